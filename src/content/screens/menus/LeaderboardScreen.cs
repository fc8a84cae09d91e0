/*
 * Builds the screen of best scores and the account manager that gets the template for its rows.
 * AddTo registers the screen as a panel of the menus and returns the action that shows it and asks
 * the account for the scores. The headings and the rows share AddColumns, which keeps their
 * columns in line.
 */
namespace Sablemoor.Content;

/// <summary>The main menu's table of the best scores.</summary>
public static class LeaderboardScreen
{
    private const string Tag = "Leaderboard";

    private static readonly Template Row = Ui.NewTemplate("Row", 0, Theme.RowHeight, row =>
    {
        AddColumns(row, Theme.Body, "", "", "");
        row.AddRule(Anchor.Bottom, Theme.Wash);
    });

    /// <summary>The account's manager, which signs in by itself and outlives its scene.</summary>
    public static UserAccountManager NewAccount() => new SceneObject("Account").Add(new UserAccountManager { rowTemplate = Row });

    /// <returns>What opens the screen.</returns>
    public static Action AddTo(Menus menus, Component canvas, UserAccountManager account)
    {
        var screen = canvas.AddScreen("Leaderboard screen");
        screen.With(new LeaderboardDisplay());
        var page = screen.AddPage("Leaderboard");
        // The titles end 164 below the top of the page, just above the rows, which start at 168.
        var titles = page.AddBox("Titles").Across(Anchor.Top, -120, 44);
        AddColumns(titles, Theme.Caption, "Rank", "Name", "Score");
        titles.AddRule(Anchor.Bottom);
        page.AddColumn("Rows").Stretched(top: 168, bottom: 100).With(new RowParentDisplay());
        page.AddText("Kills, scares and rooms entered all count.", Theme.Note, Anchor.Right)
            .At(Anchor.BottomRight, 0, 0, 800, Theme.RowHeight);
        page.AddButton("Back", menus.Close).At(Anchor.BottomLeft, 0, 0, Theme.ButtonWidth, Theme.RowHeight);
        menus.AddPanel(Tag, screen);
        // Each opening asks for the scores again, after the panel has been shown.
        return () =>
        {
            menus.Open(Tag);
            account.GetLeaderBoard();
        };
    }

    private static void AddColumns(Widget row, TextStyle style, string rank, string name, string score)
    {
        // The name takes what the side columns leave: the rank ends at 24 + 110 = 134, before 150,
        // and the score needs 24 + 240 = 264 of the 280 kept free. Wrapping is off because a row
        // has a fixed height.
        row.AddText(rank, style with { Color = Theme.Dim }).Down(Anchor.Left, 24, 110);
        row.AddText(name, style).Stretched(left: 150, right: 280).Wrap = false;
        row.AddText(score, style, Anchor.Right).Down(Anchor.Right, -24, 240);
    }
}
