namespace Sablemoor.Content;

/// <summary>The list of saved games, with what can be done to the chosen one beside it.</summary>
internal static class SavedGamesScreen
{
    private const float ButtonsWidth = 230;

    public static Component Build(Component canvas, Menus menus)
    {
        var saves = menus.Saves;
        var screen = canvas.AddScreen("Saved games screen");
        var page = screen.AddPage("Saved games");
        var list = page.AddScrollList("Saves").Stretched(top: 124, right: ButtonsWidth + 56);
        saves.SavedGameContent = list.Content.Owner;
        saves.EmptyText = page.AddText("Nothing has been saved yet.", Theme.Note).Across(Anchor.Top, -124, Theme.RowHeight);

        var buttons = page.AddColumn("Buttons", Theme.Gap).At(Anchor.TopRight, 0, -124, ButtonsWidth, 300);
        var load = buttons.AddButton("Load", saves.LoadSelectedSave);
        load.With(new FollowsChosenSave(saves, chosen => load.Interactable = chosen is not null));
        saves.SaveDeleteButton = buttons.AddButton("Delete", saves.DeleteSelectedSave);
        buttons.AddButton("Back", menus.Close).WithGlyph("Cancel");
        saves.SavedGamePrefab = Ui.NewTemplate("Saved game", 0, 0, row => BuildEntry(row, saves, load));
        return screen;
    }

    private static void BuildEntry(Widget row, GameLoadManager saves, Button load)
    {
        var button = row.AsListRow(new Button { Clicked = [load.Select] }, "").Sized(0, 72);
        var time = row.AddText("", Theme.Note, Anchor.Right).Stretched(right: 24);
        var entry = row.With(new SavedGame { sceneName = row.GetInChildren<Label>()!.Stretched(left: 62), dateTime = time });
        row.With(new GraphicFader
        {
            ParentSelectable = button,
            FadeObject = time,
            fadeDuration = 0.1f,
            Normal = Theme.Dim,
            Selected = Color.Grey(1.45f),
        });

        var mark = row.AddPicture("Chosen", Theme.Accent, Icons.Diamond).At(Anchor.Left, 24, 0, 20, 20);
        row.With(new FollowsChosenSave(saves, chosen => mark.Enabled = chosen == entry));
    }

    private sealed class FollowsChosenSave(GameLoadManager saves, Action<SavedGame?> show) : Component
    {
        protected override void OnFrame() => show(saves.selectedSave);
    }
}
