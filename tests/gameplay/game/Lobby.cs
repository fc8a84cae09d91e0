/*
 * Starts the game on small scenes built in code, so that tests of menus, saves and the hub need no
 * real level. Start first opens an empty scene, runs the caller's preparation and only then opens
 * the wanted scene. The members added to Play look up the managers and bundle steps such as
 * saving, retrying and choosing menu entries. Build makes a level and TitleScreen the main menu
 * that leads into it.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>A bare floor with the whole framework on it, and the steps that the tests of the game's flow share.</summary>
internal static class Lobby
{
    public const string First = "Lobby";
    public const string Second = "Annex";

    /// <summary>
    /// Lies on the floor made by Build, which reaches 15 to each side.
    /// </summary>
    public static readonly Vector3 Doorway = new(4, 0, -3);

    /// <param name="prepare">Sets the run up before the scene opens.</param>
    public static Play Start(
        Action<Stage>? first = null, Action<Stage>? second = null, string? folder = null, string? key = null, string scene = First,
        Action? prepare = null)
    {
        // Opening "Empty" first gives prepare a running host with a data folder, before any scene
        // has read its settings. The host's own first scene is left out and the lobby's scenes are
        // added after the rest.
        var game = Play.In("Empty", folder, options: new GameOptions { Advertisements = false, SaveKey = key }, configure: host => host with
        {
            Scenes = [.. host.Scenes.Skip(1), new(SceneNames.MainMenu, TitleScreen), new("Empty", () => { }),
                new(First, () => Build(first)), new(Second, () => Build(second))],
        });
        prepare?.Invoke();
        SceneDirector.Open(scene);
        game.WaitForScene(scene);
        return game;
    }

    extension(Play game)
    {
        // Found anew at each use, like the managers below, so it stays right when a load has
        // replaced the scene. A result kept in a variable does not.
        public Vantor_GameManager Hub => game.Find<Vantor_GameManager>();

        public SaveGameHandler Saves => game.Find<SaveGameHandler>();

        public Inventory Inventory => game.Find<Inventory>();

        public HealthManager Health => game.Find<HealthManager>();

        public bool HasControl => game.Find<PlayerController>().isControllable;

        // Empty slots hold null, which OfType leaves out, so only filled slots are listed.
        public (int Slot, int Item, int Amount)[] Stacks =>
            [.. game.Inventory.Slots.Select(slot => slot.itemData).OfType<InventoryItemData>()
                .Select(stack => (stack.slotID, stack.itemID, stack.itemAmount))];

        public void Save()
        {
            // Saving goes on after this call returns. Without the wait a test could read or load a
            // file that is not finished.
            game.Saves.SaveSerializedData(allData: true);
            game.WaitUntil(() => !game.Saves.IsSaving);
        }

        /// <summary>Goes through the loading screen into a level, and waits for the picture to clear.</summary>
        public void Arrive() => game.Arrive(First);

        public void Retry()
        {
            game.Hub.Retry();
            game.Arrive();
        }

        public void Open(params string[] path)
        {
            foreach (var caption in path)
            {
                // The pause before a choice, and the one after the last, gives the panel just
                // opened time to take input.
                game.Seconds(0.2f);
                game.Choose(caption);
            }

            game.Seconds(0.2f);
        }

        /// <summary>Plugs in a gamepad and, with it alone, chooses it in the options of the title screen.</summary>
        public void PickUpGamepad()
        {
            game.Controller = new PadController();
            game.Open("Options");
            game.NavigateTo("Play with");
            // Right changes the chosen device, but it counts only once Apply is pressed.
            game.Press(Verb.Right);
            game.Open("Apply", "Back");
        }
    }

    public static void Build(Action<Stage>? furnish = null) => Stage.Build(stage =>
    {
        // The box is 1 thick with its centre 0.5 down, so its top lies at height 0.
        new SceneObject("Floor") { Position = Vec.Down * 0.5f }.Add(new BoxCollider { Size = new Vector3(30, 1, 30) });
        furnish?.Invoke(stage);
    });

    /// <summary>A menu without a hub.</summary>
    private static void TitleScreen()
    {
        var root = new SceneObject("Menu");
        CoreServices.AddTo(root);
        root.Add(new DefaultTimeScale());
        root.Add(new WhenShown { Shown = [() => Cursor.Locked = false] });
        var canvas = Ui.NewCanvas("Canvas", root);
        var entries = canvas.AddColumn("Entries");
        entries.With(new KeepsSelection());
        var menus = Menus.AddTo(root, canvas, entries.Owner);
        // Has to be set along with ContinueButton below, which the save menu switches on or off
        // according to what is saved.
        menus.Saves.isMainMenu = true;
        entries.AddMenuEntry("Play", () => menus.Saves.NewGameScene(First));
        menus.Saves.ContinueButton = entries.AddMenuEntry("Continue", menus.Saves.Continue);
        entries.AddMenuEntry("Saved games", menus.OpenSavedGames);
        entries.AddMenuEntry("Options", menus.OpenOptions);
    }
}
