/*
 * Photographs the interface by playing the game through its own buttons, keys and menus. The
 * display and menu shots start from InTheHall, which skips the cutscenes, while the opening lets
 * them run and the loader shot starts from an empty scene. The steps of a script build on each
 * other, since each click needs the page that the one before it opened.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The display, the menus, the loading screen and the opening.</summary>
internal sealed class ScreenShots : IShots
{
    public IEnumerable<Shot> All =>
        [new("screens.opening", Opening), new("screens.display", HeadsUp), new("screens.menus", Menus), new("screens.loader", Loader)];

    /// <summary>
    /// The caller owns the returned run and has to dispose it.
    /// </summary>
    private static Play InTheHall()
    {
        var game = Play.In(SceneNames.Sanatorium);
        var cutscenes = game.Find<CutsceneManager>();
        // Submit is pressed for as long as a cutscene plays, so several in a row are passed too.
        while (cutscenes.IsPlaying)
            game.Press(Verb.Submit);

        game.Seconds(1.5f);
        return game;
    }

    private static void Opening(Photographer photo)
    {
        using var game = Play.In(SceneNames.Sanatorium);
        // The wait comes before each picture, so pictures 0 to 5 show 3.4 to 20.4 seconds into the
        // scene.
        for (var picture = 0; picture < 6; picture++)
            photo.TakeAfter(game, 3.4f, $"{picture}");
    }

    private static void HeadsUp(Photographer photo)
    {
        using var game = InTheHall();
        var hub = game.Find<Vantor_GameManager>();
        // Switched off first, so that the prompts set by hand below are the ones in the picture.
        game.Find<InteractManager>().Enabled = false;
        hub.ShowQuickMessage("Picked up battery");
        hub.ShowQuickMessage("You have maximum health", isWarning: true);
        hub.ShowHintPopup("It is too dark to go on without a light.", 5,
            [new() { InputAction = "Light", Message = "Draw the flashlight" }]);
        hub.ShowInteractInfo("Ward key");
        hub.ShowInteractSprite(1, "Take", "<Keyboard>/e");
        hub.ShowInteractSprite(2, "Examine", "<Keyboard>/q");
        hub.ShowGrabSprites();
        hub.ShowLightUI(70);
        hub.ShowSaveIcon();
        Objectives.Give(Objectives.FindFuses);
        photo.TakeAfter(game, 1.5f);
    }

    private static void Menus(Photographer photo)
    {
        using var game = InTheHall();
        // Clicks a caption and lets the page settle. Without a label no picture is taken, which
        // suits steps that just lead to another page.
        void Choose(string caption, string? label = null)
        {
            game.Click(caption);
            game.Seconds(0.3f);
            if (label is not null)
                photo.Take(label);
        }

        // Saving comes before the pause, so that the page of saved games has something to list.
        game.Find<SaveGameHandler>().SaveSerializedData(allData: true);
        game.Find<SaveGameHandler>().SaveSerializedData(allData: true);
        game.Press(Verb.Pause, seconds: 0.3f);
        photo.Take("pause");
        Choose("Saved games", "saves");
        Choose("Back");
        Choose("Options", "general");
        Choose("Graphics");
        Choose("Textures", "graphics");
        Choose("High");
        Choose("Controls");
        Choose("Jump", "controls");
        // C answers the prompt for a new Jump key and brings up the question about a key already
        // in use, which "Keep old" then closes.
        game.Press(Key.C, seconds: 0.3f);
        photo.Take("duplicate");
        Choose("Keep old");

        game.Controller = new PadController();
        Choose("General");
        game.Choose("Play with");
        game.Seconds(0.2f);
        game.Choose("Xbox Gamepad");
        game.Press(PadButton.North);
        game.Press(PadButton.LeftShoulder, seconds: 0.3f);
        photo.Take("gamepad");

        // Leaves the menu, so that the damage and the four seconds after it play out in the
        // running game.
        game.Press(Verb.Pause);
        game.Find<HealthManager>().ApplyDamage(100);
        photo.TakeAfter(game, 4, "dead");
    }

    private static void Loader(Photographer photo)
    {
        foreach (var level in (string[])[SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Lodge, SceneNames.Chapel])
        {
            using var game = Play.In(() => { });
            // The level name is stored before the loader scene opens, and the loader can be found
            // only after that. Switching by hand keeps its screen up for the picture.
            Prefs.Game_LevelName(level);
            SceneDirector.Open(SceneNames.Loader);
            game.Find<SceneLoader>().SwitchManually = true;
            photo.TakeAfter(game, 1.5f, level);
        }
    }
}
