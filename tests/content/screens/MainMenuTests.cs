/*
 * Works the main menu by mouse, keyboard and gamepad, and checks what it leaves behind in the
 * preferences, the account and the load state handed to the next scene. Tests about a later start
 * run several games in turn on one temporary data folder, each disposed before the next opens,
 * because Preferences and UserAccountManager are reached statically. Tests that do not care about
 * the name prompt begin with Named, which is already past it.
 */
using Sablemoor.Content;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void A_first_start_leads_through_name_play_and_start_into_chapter_one()
    {
        using var game = Play.In(SceneNames.MainMenu, options: new GameOptions());
        Assert.Matches(@"^Player \d{1,5}$", Preferences.GetString("Nickname"));
        game.Type("Ada");
        game.Press(Key.Enter);
        string name = Preferences.GetString("Nickname");
        Assert.Equal("Ada", name);

        // A counter is planted so that its removal can be seen. Three seconds after Play it must
        // be gone and the nickname present, with the menu still the active scene.
        Preferences.Set("GameCounter", 9);
        game.Click("Play");
        game.WaitUntil(() => game.Shows("%42"));
        game.Seconds(3);
        Assert.Equal((name, false, SceneNames.MainMenu),
            (Preferences.GetString("Nickname"), Preferences.Has("GameCounter"), SceneDirector.Active.Name));

        game.Click("Start");
        game.WaitForScene(SceneNames.Sanatorium);
        Assert.True(game.Shows("Advertisement"));
        // Escape has to close the advertisement without pausing the game as well, and the short
        // wait gives a pause time to show.
        game.Press(Key.Escape);
        game.Seconds(0.2f);
        Assert.False(game.Shows("Advertisement") || game.Hub.isPaused);
    }

    [Fact]
    public void Quitting_just_after_play_keeps_the_name_and_the_account()
    {
        using var data = new TemporaryFolder();
        string name, player;
        using (var game = Named(data.Path))
        {
            (name, player) = (Preferences.GetString("Nickname"), UserAccountManager.backendPlayerId);
            game.Click("Play");
            // Play takes the nickname out of the preferences for a while. The using block ends
            // within that gap, so this game shuts down while the name is missing.
            Assert.False(Preferences.Has("Nickname"));
        }

        // This start has a seed of its own, so that the same name and account should come from the
        // data folder and not from random numbers drawn alike.
        using var again = Play.In(SceneNames.MainMenu, data.Path, seed: 2);
        Assert.Equal((name, player), (Preferences.GetString("Nickname"), UserAccountManager.backendPlayerId));
        Assert.False(again.Shows("Confirm"));
        string identity = Path.Combine(data.Path, "device-id");
        // The content of the identity file is compared as a whole, so it must not turn up inside
        // any info line of the log.
        Assert.DoesNotContain(again.Logged(LogLevel.Info), line => line.Contains(File.ReadAllText(identity)));
        // Windows has no Unix file modes, and asking for one there throws. Elsewhere only the
        // owner may read and write the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(identity));
    }

    [Theory]
    [InlineData("Sanatorium", SceneNames.Sanatorium)]
    [InlineData("Lodge", SceneNames.Lodge)]
    [InlineData("Chapel", SceneNames.Chapel)]
    public void A_gamepad_alone_starts_each_level_afresh(string button, string scene)
    {
        using var game = Play.In(SceneNames.MainMenu);
        game.Controller = new PadController();
        game.Frames(5);
        // A save for another scene is handed over first, so NewGame at the end shows that the
        // level button replaced it.
        Prefs.HandOver(LoadStates.SaveFile, "Save7.sav", SceneNames.Cellars);
        game.Choose("Confirm");
        game.Choose("Settings");
        game.Press(Verb.Cancel);
        game.NavigateTo("Quit");
        // One more Down is pressed from Quit, so the level button has to be reachable from
        // wherever that leads the selection.
        game.Press(Verb.Down);
        game.Choose(button);
        game.WaitForScene(scene);
        Assert.Equal(LoadStates.NewGame, Prefs.Game_LoadState());
    }

    [Fact]
    public void Continue_goes_back_to_the_last_save()
    {
        using var data = new TemporaryFolder();
        using (var first = Play.In(SceneNames.Sanatorium, data.Path))
        {
            // Health and counter get marked values, which tell a loaded game from a fresh one as
            // long as neither is a default.
            first.Health.Health = 73;
            first.Find<GameManager>().gameCounter = 5;
            first.Saves.SaveSerializedData(allData: true);
            first.Seconds(1);
        }

        using var game = Named(data.Path);
        game.Click("Continue");
        // Enter is pressed at every check, which confirms whatever prompt comes up on the way. The
        // wait ends once the sanatorium is active.
        game.WaitUntil(() => { game.Press(Key.Enter); return SceneDirector.Active.Name == SceneNames.Sanatorium; }, 30);
        game.Seconds(1);
        Assert.Equal((73, 5), (game.Health.Health, game.Find<GameManager>().gameCounter));
    }

    [Fact]
    public void Continue_is_offered_first_on_every_start_once_there_is_something_to_continue()
    {
        using var data = new TemporaryFolder();
        using (var level = Play.In(SceneNames.Sanatorium, data.Path))
        {
            // Each save is read in a frame of its own, so with three the menu comes before Continue can be used.
            for (int save = 0; save < 3; save++)
                level.Save();
        }

        // The first start asks for a name, the next ones do not, and Enter continues each time.
        for (int start = 0; start < 3; start++)
        {
            // Each pass disposes its game, so the next start finds the folder as a finished
            // session left it, with the name confirmed in the first pass.
            using var game = Play.In(SceneNames.MainMenu, data.Path, seed: start + 1);
            if (start == 0)
                game.Press(Key.Enter);
            game.Seconds(1);
            Assert.Equal(game["Continue"], Selection.Current);
            game.Press(Key.Enter);
            game.WaitForScene(SceneNames.Sanatorium);
            // Counted from 0, Save2.sav is the last of the three saves. Continue must choose it on
            // each start, not just on the first.
            Assert.Equal((LoadStates.SaveFile, "Save2.sav"), (Prefs.Game_LoadState(), Prefs.Game_SaveName()));
        }
    }

    [Fact]
    public void The_leaderboard_ranks_a_renamed_player_among_others_whose_names_are_plain_text()
    {
        using var game = Named();
        // The rival signs in through a separate backend on the same data folder, which is closed
        // before the player's scores are sent.
        using (var rival = new EmbeddedBackend(game.DataFolder))
        {
            rival.LoginWithCustomId("rival", createAccount: true);
            // The name hides a line break, a right-to-left override and an escape character
            // between its letters. The table below must show plain Eve.
            rival.UpdateDisplayName("E\nv\u202Ee\u001B");
            rival.UpdateStatistics(new Statistic("GameScore", 500));
        }
        // These points must add up to the 400 expected below, not replace one another. That stays
        // under the rival's 500 and so fixes the order of the rows.
        foreach (int points in (int[])[100, 50, 250])
            UserAccountManager.Instance.SendLeaderboard(points);

        game.Click("Settings");
        game.Click("New name");
        game.Type("Bea");
        game.Click("Rename");
        game.Click("Back");
        // The second visit must show the same six cells, which fails if rows are added to those of
        // the first.
        for (int visits = 0; visits < 2; visits++)
        {
            game.Click("Leaderboard");
            game.Frames(3);
            var cells = game.Find<RowParentDisplay>().GetAllInChildren<Label>().Select(label => label.Text);
            Assert.Equal(["1", "Eve", "500", "2", "Bea", "400"], cells);
            game.Press(Verb.Cancel);
        }
        Assert.Equal("Bea", Preferences.GetString("Nickname"));
    }

    [Fact]
    public void Sound_stays_off_across_scenes_and_focus_without_becoming_the_volume_option()
    {
        using var game = Named();
        game.Click("Settings");
        game.Click("Difficulty");
        game.Press(Verb.Cancel);
        Assert.False(game.Shows("Hard"));
        game.Click("Difficulty");
        game.Click("Hard");
        Assert.Equal(2, Preferences.GetInt("Difficulty"));
        game.Click("Sound");
        game.Click("Back");
        game.Click("Chapel");
        game.WaitForScene(SceneNames.Chapel);
        Assert.Equal(0, AfterLosingFocus());

        // The preference is changed behind the menu's back, and the volume has to follow it once
        // focus returns.
        Preferences.Set("Music", 1);
        Assert.Equal(1, AfterLosingFocus());

        // Takes the focus away for two frames, insists on silence meanwhile, and returns the
        // volume two frames after focus is back: 0 if sound stayed off, 1 if it returned in full.
        float AfterLosingFocus()
        {
            App.HasFocus = false;
            game.Frames(2);
            Assert.Equal(0, SoundListener.Volume);
            App.HasFocus = true;
            game.Frames(2);
            return SoundListener.Volume;
        }
    }

    [Fact]
    public void Cancel_closes_an_open_list_first_and_the_options_only_after_that()
    {
        using var game = Named();
        game.Click("Options");
        game.Click("Graphics");
        game.Click("Quality");
        // The list is fetched while it is open, so that Exists can be asked of it after Cancel.
        var list = game.Find<DropdownEvents>();
        game.Press(Verb.Cancel);
        Assert.True(!list.Exists() && game.Shows("Quality"));
        game.Press(Verb.Cancel);
        Assert.False(game.Shows("Quality"));
    }

    [Fact]
    public void With_the_server_down_the_game_plays_on_signed_out()
    {
        // No server is expected on this port of the same machine, so signing in fails without any
        // outside network.
        using var game = Play.In(SceneNames.MainMenu, options: new GameOptions { Backend = new Uri("http://127.0.0.1:1") });
        game.Tolerate("Not signed in");
        game.Click("Confirm");
        game.Click("Leaderboard");
        game.Frames(3);
        Assert.Equal("", UserAccountManager.backendPlayerId);
        Assert.Contains(game.Logged(LogLevel.Info), line => line.Contains("Unsuccessful Login"));
        // The failed login may leave one error and no more, even though the leaderboard was opened
        // while signed out.
        Assert.Single(game.Logged(LogLevel.Error));
    }

    /// <summary>
    /// Accepts whatever name the prompt suggests, so that a test starts at the menu itself. The
    /// caller owns the game and must dispose it.
    /// </summary>
    private static Play Named(string? dataFolder = null)
    {
        var game = Play.In(SceneNames.MainMenu, dataFolder);
        game.Click("Confirm");
        return game;
    }
}
