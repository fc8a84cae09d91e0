/*
 * Drives the input service through InputRun scenes by pressing simulated keys and pad buttons and
 * asking which actions answer. Tests of stored state use a temporary folder: an earlier run or the
 * test itself puts a file there, and the next run reads it while starting. A rebinding that
 * clashes goes through a fixed order: Rebind, a look at Duplicates, ManageRewriteDuplicate and,
 * when applying is manual, ApplyChanges. The glyph tests need no scene and query the glyph and
 * binding tables directly.
 */
using Sablemoor.Content;
using static Quillan.Input.InputHandler;

namespace Sablemoor.Tests;

public sealed class InputHandlerTests
{
    [Fact]
    public void Each_caller_hears_of_each_press_once()
    {
        using var run = new InputRun();
        // Any two distinct components will do as callers; reading for the first must not use up
        // the press for the second.
        Component first = InputHandler.Instance, second = TextsSource.Instance;
        var heard = new List<(bool, bool)>();
        // The key is pressed, held, released and pressed again, so only the first and last frames
        // count as a new press.
        foreach (bool down in new[] { true, true, false, true })
        {
            Devices.SetKey(Key.Space, down);
            run.Frames();
            heard.Add((ReadButtonOnce(first, "Jump"), ReadButtonOnce(second, "Jump")));
        }

        Assert.Equal([(true, true), (false, false), (false, false), (true, true)], heard);
        Assert.Throws<NotSupportedException>(() => ReadButton("Move"));
    }

    [Fact]
    public void A_rebinding_with_its_duplicate_question_survives_a_restart()
    {
        using var folder = new TemporaryFolder();
        using (var run = new InputRun(folder.Path))
        {
            run.Rebind("Jump", Key.W);
            // W already belongs to Move Up, so the rebinding raises a question and Jump keeps
            // Space until it is answered.
            Assert.Equal(["Move Up"], run.Duplicates);
            Assert.True(run.Answers("Jump", Key.Space));
            ManageRewriteDuplicate(accept: true);
            // The run must not be disposed before the file exists, or the second run would have
            // nothing to read.
            run.WaitUntil(() => File.Exists(InputPath));
        }

        using var again = new InputRun(folder.Path);
        Assert.True(again.Answers("Jump", Key.W));
        Assert.False(again.Answers("Jump", Key.Space));
        // Accepting took W away from Move Up, which is why the text for Move shows None.
        Assert.Equal("W and None", "{Jump} and {Move}".GetStringWithInput('{', '}'));
    }

    [Fact]
    public void Manual_rebindings_wait_for_apply_and_may_swap_controls()
    {
        using var run = new InputRun(applyManually: true);
        run.Rebind("Jump", Key.J);
        // Space is Jump's key by default, yet this raises no question, because Jump's waiting
        // change has already moved it to J. The next line then clashes with that waiting change.
        run.Rebind("Use", Key.Space);
        run.Rebind("Run", Key.J);
        Assert.Equal(["Jump"], run.Duplicates);
        // Nothing has been applied yet, so Use still answers to its old key.
        Assert.True(run.Answers("Use", Key.E));

        // Keeping the duplicate leaves Jump on J as well, so after applying, one key answers for
        // both Jump and Run.
        ManageRewriteDuplicate(accept: true, keepDuplicate: true);
        ApplyChanges();

        Assert.True(run.Answers("Use", Key.Space) && run.Answers("Jump", Key.J) && run.Answers("Run", Key.J));
    }

    [Fact]
    public void The_escape_that_gives_up_a_rebinding_does_not_also_pause()
    {
        using var run = new InputRun();
        int cancelled = 0, paused = 0;
        OnRebindCancelled += () => cancelled++;
        // Escape is also the key of Pause, so the action's own event is counted to catch a press
        // that leaks through.
        GetInputAction("Pause")!.Performed += _ => paused++;

        run.Rebind("Jump", Key.Escape);

        Assert.Equal((1, 0), (cancelled, paused));
        Assert.True(run.Answers("Pause", Key.Escape) && run.Answers("Jump", Key.Space));
    }

    /// <summary>
    /// The cases are a truncated document, an entity that would spell a valid control if expanded,
    /// and an unknown control; all three leave Jump on Space. In the last, odd nesting and a bad
    /// index are passed over and the valid binding after them still counts.
    /// </summary>
    [Theory]
    [InlineData("<InputScheme><Action", false)]
    [InlineData("<!DOCTYPE a [<!ENTITY k 'Keyboard.j'>]><a><Action Name='Jump'><Binding Index='0' Bind='&k;'/></Action></a>", false)]
    [InlineData("<InputScheme><Action Name='Jump'><Binding Index='0' Bind='Keyboard.nonsense'/></Action></InputScheme>", false)]
    [InlineData("<a><b><c/></b><Action Name='Jump'><Binding Index='x'/><Binding Index='0' Bind='Keyboard.j'/></Action></a>", true)]
    public void What_is_wrong_in_the_bindings_file_is_left_out_with_a_warning(string xml, bool rebound)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder.Path + "/Data").FullName, INPUT_FILENAME), xml);

        using var run = new InputRun(folder.Path);

        Assert.NotEmpty(run.Logged(LogLevel.Warning));
        Assert.True(run.Answers("Jump", rebound ? Key.J : Key.Space));
    }

    [Theory]
    [InlineData("9", 1)]
    [InlineData("-1", 1)]
    [InlineData("pad", 1)]
    [InlineData("1", 0)]
    public void A_stored_device_that_the_game_does_not_know_is_refused_with_a_warning(string stored, int warnings)
    {
        using var folder = new TemporaryFolder();
        // With two dollar signs only doubled braces are filled in, so the outer single ones stay
        // as JSON. The value is stored as a string even when it is a number.
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), $$"""{"{{PREFS_INPUT}}": "{{stored}}"}""");

        using var run = new InputRun(folder.Path);

        Assert.Equal(Device.MouseKeyboard, CurrentDevice);
        // Only lines naming both the preference and its value are counted, so other warnings
        // cannot disturb the result. The value 1 is accepted silently.
        Assert.Equal(warnings, run.Logged(LogLevel.Warning).Count(line => line.Contains(PREFS_INPUT) && line.Contains(stored)));
    }

    [Fact]
    public void A_gamepad_plugged_in_chosen_and_pulled_out_leaves_the_keyboard_working()
    {
        using var run = new InputRun();
        var prompted = new List<Device>();
        OnInputsUpdated += (device, _) => prompted.Add(device);
        var pad = Devices.Connect(DeviceKind.DualShock);
        run.Frames();
        // Until the pad is chosen, its button works in the UI map but not in the default one.
        Assert.False(run.Answers("Jump", down => pad.Set(PadButton.South, down)));
        Assert.True(run.Answers("Submit", down => pad.Set(PadButton.South, down), "UI"));

        MaskInputByDevice(Device.DualshockGamepad);
        Assert.True(run.Answers("Jump", down => pad.Set(PadButton.South, down)));
        Assert.False(run.Answers("Jump", Key.Space));
        Assert.True(IsCompositesSame("Crouch", "Prone"));

        // The pad is pulled out while it is the chosen device, so the keyboard must take over
        // without another call to the mask.
        Devices.Disconnect(pad);
        Assert.True(run.Answers("Pause", Key.Escape));
        // One update is expected over the whole test; plugging in and choosing the pad must add no
        // entry of their own.
        Assert.Equal([Device.MouseKeyboard], prompted);
    }

    [Fact]
    public void Every_glyph_slot_has_a_picture()
    {
        object[] groups = [Glyphs.All.PS4, Glyphs.All.XboxOne, Glyphs.All.Mouse, Glyphs.All.Keyboard];
        // A slot left null is not a Sprite and drops out of the count, so a missing picture shows
        // up as a wrong number.
        Assert.Equal([20, 19, 4, 84], groups.Select(group => group.GetType().GetFields().Count(slot => slot.GetValue(group) is Sprite)));
    }

    /// <summary>
    /// One path gives different glyphs on different devices. The question mark stands for a control
    /// that the given device lacks and for a path that names none.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/z", Device.MouseKeyboard, "Z")]
    [InlineData("<Keyboard>/numpad7", Device.MouseKeyboard, "7")]
    [InlineData("<Keyboard>/f11", Device.MouseKeyboard, "F11")]
    [InlineData("<Gamepad>/buttonSouth", Device.XboxGamepad, "A")]
    [InlineData("<Gamepad>/buttonSouth", Device.DualshockGamepad, "Cross")]
    [InlineData("<Gamepad>/buttonSouth", Device.MouseKeyboard, "?")]
    [InlineData("null", Device.XboxGamepad, "?")]
    public void A_control_has_its_glyph(string path, Device device, string glyph) =>
        Assert.Equal(glyph, Glyphs.All.GetSprite(path, device)?.Name);

    [Fact]
    public void Every_default_binding_names_a_real_control_with_a_glyph_of_its_own()
    {
        // Composites are left out because their parts carry the control paths.
        var bindings = Actions.Create().Maps.SelectMany(map => map.Actions).SelectMany(action => action.Bindings)
            .Where(b => !b.IsComposite);
        Assert.All(bindings, binding => Assert.True(Binding.NamesControl(binding.Path), binding.Path));

        var shown = Actions.Create().Maps[0].Actions.SelectMany(action => action.Bindings).Where(binding => !binding.IsComposite);
        // Device.None leaves the lookup only the path to go by, so the path must be enough to find
        // a glyph.
        Assert.All(shown, binding => Assert.NotEqual("?", Glyphs.All.GetSprite(binding.Path, Device.None)!.Name));
    }
}
