/*
 * Builds the saved games screen and connects it to GameLoadManager, which holds the chosen save
 * and does the loading and deleting. The constructor gives the manager its list, its empty text,
 * its delete button and a row template whose rows BuildEntry fills in. FollowsChosenSave reads
 * selectedSave on each frame, so the Load button and the row marks follow the choice without being
 * told of changes. AddNewGame is a separate step that extends a finished screen.
 */
namespace Sablemoor.Content;

/// <summary>The list of saved games, with what can be done to the chosen one beside it.</summary>
internal sealed class SavedGamesScreen
{
    private readonly Menus menus;
    private readonly GameLoadManager saves;
    private readonly StackLayout buttons;

    public SavedGamesScreen(Component canvas, Menus menus)
    {
        (this.menus, saves) = (menus, menus.Saves);
        Screen = canvas.AddScreen("Saved games screen");
        var page = Screen.AddPage("Saved games");
        var list = page.AddScrollList("Saves").Stretched(top: 124, right: Theme.ButtonWidth + 56);
        saves.SavedGameContent = list.Content.Owner;
        saves.EmptyText = page.AddText("Nothing has been saved yet.", Theme.Note).Across(Anchor.Top, -124, Theme.RowHeight);

        buttons = page.AddColumn("Buttons", Theme.Gap).At(Anchor.TopRight, 0, -124, Theme.ButtonWidth, 300);
        var load = buttons.AddButton("Load", saves.LoadSelectedSave);
        // Load can be pressed only while a save is chosen.
        load.With(new FollowsChosenSave(saves, chosen => load.Interactable = chosen is not null));
        saves.SaveDeleteButton = buttons.AddButton("Delete", saves.DeleteSelectedSave);
        buttons.AddButton("Back", menus.Close).WithGlyph("Cancel");
        // Comes last because the recipe captures load, which each row's click selects.
        saves.SavedGamePrefab = Ui.NewTemplate("Saved game", 0, 0, row => BuildEntry(row, saves, load));
    }

    public Component Screen { get; }

    /// <summary>
    /// The "New game" button only opens the question; the manager's NewGame runs from "Begin".
    /// </summary>
    public void AddNewGame()
    {
        var (question, _, answers) = Screen.AddDialog("New game question", "Begin again? Your saved games stay in this list.");
        answers.AddButton("Not now", () => question.Active = false);
        answers.AddButton("Begin", saves.NewGame);
        saves.NewGameButton = buttons.AddButton("New game", () => question.Active = true);
        // The button was added after "Back"; moving it up one place keeps "Back" at the bottom.
        saves.NewGameButton.Owner.SiblingIndex--;
        saves.setStartNewGame = true;
        // Replaces the screen's cancel actions, so that cancelling first closes an open question
        // and only the next time leaves the screen.
        Screen.Require<TabPanelEvents>().OnCancel = [MenuSounds.Back, GoBack];

        void GoBack()
        {
            if (question.Active)
                question.Active = false;
            else
                menus.Close();
        }
    }

    private static void BuildEntry(Widget row, GameLoadManager saves, Button load)
    {
        var button = row.AsListRow(new Button { Clicked = [load.Select] }, "").Sized(0, 72);
        var time = row.AddText("", Theme.Note, Anchor.Right).Stretched(right: 24);
        // The name starts at 62 to clear the mark, which covers 24 to 44. GetInChildren takes the
        // first label it finds, and the row holds the time label as well, so the order of the
        // labels matters.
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
        // With nothing chosen, chosen is null and matches no row's entry, so no mark shows.
        row.With(new FollowsChosenSave(saves, chosen => mark.Enabled = chosen == entry));
    }

    private sealed class FollowsChosenSave(GameLoadManager saves, Action<SavedGame?> show) : Component
    {
        protected override void OnFrame() => show(saves.selectedSave);
    }
}
