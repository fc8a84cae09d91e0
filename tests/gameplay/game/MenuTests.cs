/*
 * Goes through the menus as a player would, by their captions: title screen, pause, saved games,
 * death and loading screens. Most tests run on the scenes of Lobby, and health serves as a marker
 * that tells which save, or none, has been loaded. Those that must see the loading screen call
 * LingerOnLoadingScreens before they leave a scene.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pause_saved_games_and_death_work_with_either_device_alone(bool gamepad)
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu);
        if (gamepad)
            game.PickUpGamepad();

        game.Open("Play");
        game.Arrive();
        // Two saves, the first at health 100 and the second at 80. Delete below removes the newer
        // one, so the Load after death has to bring back 100.
        game.Save();
        game.Health.ApplyDamage(20);
        game.Save();

        game.Press(Verb.Pause);
        // Time stands still with either device, but the cursor appears only for the mouse.
        Assert.Equal((0, !gamepad), (Clock.Scale, Cursor.IsShown));
        game.Open("Saved games", "Delete");
        game.Press(Verb.Cancel);
        game.Open("Resume");
        Assert.True(game.HasControl);
        // Feet on the floor show that the press on Resume did not also make the player jump.
        Assert.InRange(game.Feet.Y, -0.05f, 0.05f);

        game.Press(Verb.Pause);
        game.Press(Verb.Cancel);
        game.Seconds(0.5f);
        Assert.False(game.Hub.isPaused);
        // Likewise, the Cancel that ends the pause must not also make the player crouch.
        Assert.Equal(PlayerController.CharacterState.Stand, game.Find<PlayerController>().characterState);

        game.Health.ApplyDamage(100);
        game.WaitUntil(() => game.Shows("You are dead"));
        game.Open("Saved games", "Back", "Saved games", "Load");
        game.Arrive();
        Assert.Equal(100, game.Health.Health);

        game.Health.ApplyDamage(100);
        game.Open("Retry");
        game.Arrive();
        game.Press(Verb.Pause);
        game.Open("Main menu");
        game.WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_list_is_newest_first_without_the_unreadable_and_continue_ends_with_its_save()
    {
        using var game = Lobby.Start();
        game.Save();
        game.Save();
        // Named like a save but unreadable: it must neither be listed nor count as something to
        // continue.
        File.WriteAllText(Path.Combine(SaveFolder.Location, "Save7.sav"), "rubbish");
        game.Hub.ChangeScene(SceneNames.MainMenu);
        game.WaitForScene(SceneNames.MainMenu);
        var resume = game.Find<GameLoadManager>().ContinueButton!;
        Assert.True(resume.Interactable);

        game.Open("Saved games");
        Assert.Equal(["Save1.sav", "Save0.sav"], Search.All<SavedGame>().Select(entry => entry.save));
        game.Open("Delete");
        // Continue goes out with the first Delete, although one more save remains in the list for
        // the second.
        Assert.False(resume.Interactable);
        game.Open("Delete");
        Assert.True(game.Shows("Nothing has been saved"));
    }

    [Fact]
    public void A_new_game_asks_first_only_while_there_is_one_to_continue_and_the_music_follows_into_it()
    {
        // Puts the bare lobby in place of the Sanatorium scene and leaves the others as they are.
        using var game = Play.In(SceneNames.MainMenu, configure: host => host with
        {
            Scenes = [.. host.Scenes.Select(scene => scene.Name == SceneNames.Sanatorium ? new(scene.Name, () => Lobby.Build()) : scene)],
        });
        LingerOnLoadingScreens();
        var music = game["Menu music"].Require<SoundSource>();
        // Nothing has been saved, so New game leads straight to the loading screen without a
        // question.
        game.Open("Confirm", "Saved games", "New game");
        game.WaitForScene(SceneNames.Loader);
        Assert.True(music.IsPlaying && SoundListener.Active is not null);
        game.Arrive(SceneNames.Sanatorium);
        // The music crosses into the level and has to be gone within 4 seconds.
        game.WaitUntil(() => !music.Exists(), seconds: 4);

        // Leaves a save at health 80. This time New game asks: Cancel backs out, Begin goes ahead,
        // and 100 at the end proves a new game and not the save.
        game.Health.ApplyDamage(20);
        game.Save();
        game.Press(Verb.Pause);
        game.Open("Main menu", "Saved games", "New game");
        game.Press(Verb.Cancel);
        game.Open("New game", "Begin");
        game.Arrive(SceneNames.Sanatorium);
        Assert.Equal(100, game.Health.Health);
    }

    [Fact]
    public void A_manual_loading_screen_waits_for_a_tap_and_takes_back_what_outlives_scenes()
    {
        using var game = Lobby.Start(_ => new SceneObject("Music").Add(new DontDestroyLoad()));
        // Has to come before the change of scene, since it sets the longer wait when the loading
        // screen opens. That leaves time to set SwitchManually.
        LingerOnLoadingScreens();
        var music = game["Music"];
        game.Hub.LoadNextScene(Lobby.Second);
        game.WaitForScene(SceneNames.Loader);
        game.Find<SceneLoader>().SwitchManually = true;

        // Well past the 2 seconds of the longer wait, so the screen would have moved on by now if
        // it did not wait for the tap.
        game.Seconds(6);
        Assert.True(game.Shows("Click to go on") && music.Exists());
        game.Press(MouseButton.Left);
        game.WaitForScene(Lobby.Second);

        Assert.False(music.Exists());
    }

    [Fact]
    public void A_level_that_does_not_exist_leads_to_the_main_menu()
    {
        using var game = Lobby.Start();
        LingerOnLoadingScreens();
        // The error is expected here, so it is announced before it can be logged.
        game.Tolerate("There is no scene \"Attic\"");

        game.Hub.LoadNextScene("Attic");

        game.WaitUntil(() => game.Shows("No info for \"Attic\" scene!") && game.Find<TipsManager>().TipsText!.Alpha == 1);
        // A brace would mean that a placeholder in the tip was never filled in.
        Assert.DoesNotContain("{", game.Find<TipsManager>().TipsText!.Text);
        game.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>Without a window a level is ready at once, too soon to look at the screen.</summary>
    private static void LingerOnLoadingScreens() => SceneDirector.Loaded += _ => Search.First<SceneLoader>()?.TimeBeforeLoad = 2;
}
