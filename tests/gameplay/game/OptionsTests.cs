/*
 * Checks the options menu from both ends: what a choice does to the engine and to the stored
 * files, and what stored files, good or damaged, do to the next start. Tests write files in the
 * prepare step of Lobby.Start, before the scene that reads them opens, or work the menu by
 * caption, key and gamepad. Choices count only after Apply. Files that Apply is about to replace
 * are kept under a name ending in ".damaged" if they could not be read or held something unused.
 */
using System.Xml.Linq;
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// Depends on the data folder of the current run, so it must be read in prepare or later, not
    /// before Lobby.Start.
    /// </summary>
    private static string SettingsPath => Path.Combine(App.DataFolder, "Data", OptionsController.SETTINGS_FILE);

    [Fact]
    public void Applied_options_reach_the_engine_and_the_next_run_and_abandoned_ones_reach_nothing()
    {
        // Both runs share this folder; the stored settings are all that passes from the first to
        // the second.
        using var folder = new TemporaryFolder();
        using (var game = Lobby.Start(folder: folder.Path))
        {
            game.Seconds(1);
            game.Press(Verb.Pause);
            game.Open("Options", "Display", "Window", "Window", "Apply", "Back");
            // Left by Back without Apply. Bloom must therefore stay on and Low must not reach the
            // texture limit, which the second run confirms with true and 0.
            game.Open("Options", "Graphics", "Bloom", "Quality", "Low", "Back");
            game.Open("Options", "Graphics", "Film grain", "Anti-aliasing", "4×", "Display", "Resolution", "960x540", "Apply");
            Assert.Equal((960, WindowMode.FullScreenWindow), (Display.Resolution?.Width, Display.Mode));
        }

        // The first run has been disposed of by now, so these values can only come from the stored
        // file.
        using var again = Lobby.Start(folder: folder.Path);
        var effects = again.Find<ScriptManager>().MainPostProcess.Profile;
        Assert.Equal((true, false), (effects.Get<Bloom>()!.Enabled, effects.Get<Grain>()!.Enabled));
        Assert.Equal((4, 0, 960), (Quality.Antialiasing, Quality.TextureLimit, Display.Resolution?.Width));
    }

    [Fact]
    public void A_size_given_for_the_run_holds_over_the_stored_one_and_leaves_it_stored()
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu, prepare: () =>
        {
            // SizeIsGiven stands for a size fixed for this run, which the stored resolution and
            // window mode must not override.
            Store("<Option Name='resolution' Value='2'/><Option Name='fullscreen' Value='1'/>");
            Display.SizeIsGiven = true;
        });
        game.Open("Options", "Apply");

        Assert.Equal((null, WindowMode.Windowed), (Display.Resolution, Display.Mode));
        // The row was stored in single quotes and is found in double quotes, so Apply did write
        // the file anew and kept the value 2.
        Assert.Contains("""<Option Name="resolution" Value="2" />""", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_chosen_gamepad_hands_over_to_the_keyboard_while_it_is_pulled_out()
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu);
        game.PickUpGamepad();
        game.Open("Play");
        game.Arrive();

        // From here the keyboard must work at once, without a visit to the options, and the cursor
        // comes back with it.
        Devices.Disconnect(Devices.Gamepad!);
        game.Press(Key.Escape);
        Assert.True(game.Hub.isPaused && Cursor.IsShown);

        Devices.Connect(DeviceKind.Xbox);
        game.Frames();
        // The choice of the gamepad was kept while it was out, so a new one takes over after a
        // frame and the cursor goes again.
        game.Press(PadButton.Start);
        Assert.False(game.Hub.isPaused || Cursor.IsShown);
    }

    [Theory]
    [InlineData("General", "Play with")]
    [InlineData("Graphics", "Quality")]
    public void A_list_that_is_open_when_a_gamepad_comes_closes_and_leaves_cancel_working(string tab, string row)
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu);
        game.Open("Options", tab, row);
        // Held so that the test can tell whether this very list is gone, not just out of sight.
        var list = game.Find<DropdownEvents>();

        Devices.Connect(DeviceKind.Xbox);
        game.Frames(2);
        Assert.False(list.Exists());

        // If the closed list still held on to the input, this Cancel would be lost and the row
        // would remain on show.
        game.Press(Verb.Cancel);
        Assert.False(game.Shows(row));
    }

    [Fact]
    public void On_a_console_a_row_that_is_not_for_one_is_hidden_and_ends_its_section()
    {
        using var game = Lobby.Start(
            prepare: () => Store("<Option Name='volume' Value='0.5'/><Option Name='invert_look' Value='True'/>"),
            first: stage =>
            {
                stage.Menus.Options.platformMode = OptionsController.PlatformMode.Console;
                stage.Menus.Options.GameOptions[0].OptionObjects[2].EnabledOnConsole = false;
            });
        OptionsController.GetOptionValue("invert_look", out bool inverted);
        // The volume is taken from the file, but invert_look stays false although True is stored:
        // the hidden row ended its section.
        Assert.Equal((0.5f, false), (SoundListener.Volume, inverted));

        game.Seconds(1);
        game.Press(Verb.Pause);
        game.Open("Options", "Apply");

        Assert.False(game.Shows("Mouse sensitivity"));
        // Apply leaves out the cut section altogether, so only these two are in the file.
        Assert.Equal(["Display", "Graphics"], XElement.Load(SettingsPath).Elements().Select(section => section.Name.LocalName));
    }

    [Fact]
    public void A_gamepad_works_every_kind_of_row_and_its_cancel_closes_one_thing_at_a_time()
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu);
        game.PickUpGamepad();
        game.Open("Options");
        // A short press moves the volume a single step, from 1 to 0.95.
        game.Press(Verb.Left, seconds: 0.25f);
        game.NavigateTo("Turning speed");
        // Held long enough to run the slider up to 3, where it is checked below.
        game.Press(Verb.Right, seconds: 3);
        game.NavigateTo("Invert look");
        // Holding the direction for a second must leave the switch on and not flip it back and
        // forth.
        game.Press(Verb.Right, seconds: 1);
        game.Press(PadButton.RightShoulder);
        game.Press(PadButton.RightShoulder);
        game.Open("Quality", "High", "Quality", "Custom", "Shadows");
        // The list of Shadows is open, so this Cancel may close only that; the page behind it,
        // with Film grain, stays.
        game.Press(Verb.Cancel);
        Assert.True(game.Shows("Film grain"));

        // Does the work of Apply, which is not chosen by name in this test.
        game.Press(PadButton.North);

        Assert.Equal((0.95f, 4, 1, 2), (SoundListener.Volume, Quality.Antialiasing, Quality.TextureLimit, Quality.ShadowResolution));
        Assert.True(OptionsController.GetOptionValue("invert_look", out bool inverted) && inverted);
        Assert.True(OptionsController.GetOptionValue("vertical_look", out float turning) && turning == 3);
        // With no list open any more, the same button now leaves the options for the title screen.
        game.Press(Verb.Cancel);
        Assert.True(game.Shows("Play"));
    }

    [Theory]
    [InlineData("<Option Name='volume' Value='loud'/><Option Name='antialiasing' Value='7'/>", false)]
    [InlineData("<Option Name='volume' Value='NaN'/><Option Name='input_device' Value='3'/>", false)]
    [InlineData("<Option Name='volume'", true)]
    public void A_bad_value_costs_its_row_and_a_bad_file_is_ignored(string rows, bool verticalSync)
    {
        // The vsync row shows how far the harm goes. After a bad value it is still read and gives
        // false; in the third case the cut-off tag spoils the whole file, so vsync keeps its
        // default of true.
        using var game = Lobby.Start(prepare: () => Store(rows + "<Option Name='vsync' Value='False'/>"));

        // "loud" is no number, while "NaN" does parse as one and has to be turned down separately.
        // In both cases the volume stays at 1.
        Assert.Equal((1, 0, verticalSync), (SoundListener.Volume, Quality.Antialiasing, Quality.VerticalSync));
        Assert.True(OptionsController.GetOptionValue("mouse_sensitivity", out float sensitivity) && sensitivity == 1);
        Assert.Equal(InputHandler.Device.MouseKeyboard, InputHandler.CurrentDevice);
    }

    [Fact]
    public void Damaged_settings_and_controls_are_left_alone_at_start_and_set_aside_before_apply_writes_them_anew()
    {
        const string damaged = "<Settings><Option Name='volume'";
        string[] paths = [];
        using var game = Lobby.Start(scene: SceneNames.MainMenu, prepare: () =>
        {
            // Filled in here because the data folder is known only once the run has been set up.
            paths = [SettingsPath, Path.Combine(App.DataFolder, "Data", InputHandler.INPUT_FILENAME)];
            Array.ForEach(paths, path => SafeFile.Write(path, damaged));
        });
        game.Seconds(0.5f);
        // Starting up may read the files but must not touch them, so the player can still rescue
        // them.
        Assert.All(paths, path => Assert.Equal(damaged, File.ReadAllText(path)));

        // A changed key gives Apply a reason to write the controls as well as the settings.
        game.Open("Options", "Controls", "Run");
        game.Press(Key.K);
        game.Open("Apply");

        // The files are written in the background, so both the copies and the new files are
        // awaited.
        game.WaitUntil(() => paths.All(path => File.Exists(path + ".damaged") && File.Exists(path)));
        Assert.All(paths, path => Assert.Equal(damaged, File.ReadAllText(path + ".damaged")));
        // Loading throws on anything that is not well-formed, and that is the whole check here.
        Assert.All(paths, path => XElement.Load(path));
        Assert.Equal(2, game.Logged(LogLevel.Warning).Count(line => line.Contains(".damaged")));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_written_over_and_the_next_apply_sets_it_aside()
    {
        const string damaged = "<Settings><Option Name='volume'";
        string aside = "";
        using var game = Lobby.Start(scene: SceneNames.MainMenu, prepare: () =>
        {
            SafeFile.Write(SettingsPath, damaged);
            // A folder of that name blocks the place where the damaged file would be put.
            aside = Directory.CreateDirectory(SettingsPath + ".damaged").FullName;
        });
        game.Tolerate(aside);
        game.Open("Options", "Apply");
        game.WaitUntil(() => game.Logged(LogLevel.Error).Any());
        // Keeping the damaged text goes before storing the new options.
        Assert.Equal(damaged, File.ReadAllText(SettingsPath));

        Directory.Delete(aside);
        game.Open("Apply");

        // File.Exists is false for a folder, so only the file set aside can end this wait.
        game.WaitUntil(() => File.Exists(aside));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void What_the_files_of_settings_hold_unused_is_named_in_a_warning_and_kept_aside_before_they_are_written_anew()
    {
        // Unused in here are the row for field_of_view, the second General section and Notes. The
        // layout matters, because the warning below names the line each of them stands on.
        const string settings = """
            <Settings>
              <General>
                <Option Name="volume" Value="0.5" />
                <Option Name="field_of_view" Value="90" />
              </General>
              <General>
                <Option Name="volume" Value="0.2" />
              </General>
              <Notes />
            </Settings>
            """;
        const string controls = """
            <InputScheme>
              <Action Name="Prone"><Binding Index="0" Bind="Keyboard.c" /></Action>
              <Action Name="Prone"><Binding Index="0" Bind="Keyboard.x" /></Action>
            </InputScheme>
            """;
        string[] paths = [];
        using var game = Lobby.Start(scene: SceneNames.MainMenu, prepare: () =>
        {
            paths = [SettingsPath, Path.Combine(App.DataFolder, "Data", InputHandler.INPUT_FILENAME)];
            SafeFile.Write(paths[0], settings);
            SafeFile.Write(paths[1], controls);
        });
        game.Seconds(0.5f);

        // The two files settle duplicates differently: the first General section wins, so the
        // volume is 0.5, but the last Prone wins, so the key is x.
        Assert.Equal((0.5f, "<Keyboard>/x"), (SoundListener.Volume, InputHandler.CompositeOf("Prone")!.GetBindingPath()));
        string[] warnings = [.. game.Logged(LogLevel.Warning)];
        Assert.Contains(
            """<Option Name="field_of_view" Value="90"> on line 4, <General> on line 6, <Notes> on line 9""",
            Assert.Single(warnings, line => line.Contains(OptionsController.SETTINGS_FILE)));
        Assert.Contains("""<Action Name="Prone"> on line 2""", Assert.Single(warnings, line => line.Contains(InputHandler.INPUT_FILENAME)));

        game.Open("Options", "Controls", "Run");
        game.Press(Key.K);
        game.Open("Apply");

        game.WaitUntil(() => paths.All(path => File.Exists(path + ".damaged")));
        // The copies must hold the full text as it was, including what was not used.
        Assert.Equal([settings, controls], paths.Select(path => File.ReadAllText(path + ".damaged")));
    }

    [Fact]
    public void The_list_of_controls_shows_exactly_what_apply_will_do()
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu);
        // Looks the row up by name at each call and reads its label, which is what the player
        // sees.
        string Shown(string row) => game[row].Require<InputActionProperties>().displayText.Text;
        void Rebind(string row, Key key)
        {
            game.Open(row);
            game.Press(key);
        }

        game.Open("Options", "Controls");
        Rebind("Run", Key.K);
        // Leaving by Back drops the change to K, so the list has to show the key still in force.
        game.Open("Back", "Options", "Controls");
        Assert.Equal("Left Shift", Shown("Run"));

        Rebind("Run", Key.L);
        Rebind("Jump", Key.C);
        game.Open("Keep old");
        Rebind("Jump", Key.Escape);
        // Neither row may show a new key after Keep old and an Escape, which here calls off the
        // rebinding instead of being bound.
        Assert.Equal(("Left Shift", "Space"), (Shown("Run"), Shown("Jump")));

        Rebind("Jump", Key.W);
        game.Seconds(0.2f);
        Assert.True(game.Shows("already used for Move Up"));
        game.Open("Use it", "Apply");
        // Taking W for Jump empties the row that had it. The list shows that loss, and the binding
        // read below agrees with it.
        Assert.Equal(("Left Shift", "W", "None"), (Shown("Run"), Shown("Jump"), Shown("Move forward")));
        Assert.Equal("<Keyboard>/w", InputHandler.CompositeOf("Jump")!.GetBindingPath());
    }

    [Fact]
    public void A_gamepad_rebinds_a_row_out_of_sight_even_to_the_button_that_works_the_menu()
    {
        using var game = Lobby.Start(scene: SceneNames.MainMenu);
        game.PickUpGamepad();
        game.Open("Options");
        game.Press(PadButton.LeftShoulder);
        game.Open("Ultimate");
        // The row lies further down the list. Being the topmost thing at its own centre proves
        // that the list has scrolled to bring it into view.
        Assert.Same(game["Ultimate"], Overlay.ObjectAt(Play.CenterOf(game["Ultimate"])));

        // This button also chooses entries in the menu. While a rebinding waits it must be taken
        // as the new binding only.
        game.Press(PadButton.South);
        game.Open("Use it");
        // The selection is back on the same row, so the press did not set off anything else.
        Assert.Same(game["Ultimate"], Selection.Current);
        game.Press(PadButton.North);

        // On the gamepad both actions keep the button, whereas on the keyboard the earlier owner
        // is left with none.
        Assert.All(["Ultimate", "Jump"], action => Assert.EndsWith("/buttonSouth", InputHandler.CompositeOf(action)!.GetBindingPath()));
    }

    /// <summary>
    /// The rows go in unchecked and outside any section, so a test can also store values or XML
    /// that cannot be read.
    /// </summary>
    private static void Store(string rows) => SafeFile.Write(SettingsPath, $"<Settings>{rows}</Settings>");
}
