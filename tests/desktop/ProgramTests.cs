/*
 * Runs the game as a process of its own and judges it from outside, by its exit code, its error
 * lines and the files it leaves. A test launches a GameProcess, may wait for a log line and send
 * input, and then calls Finish for the results; one GameProcess can be launched again on the same
 * folder. Code 0 is a good end, 1 a run that failed, and 2 a refusal, which AssertRefused checks
 * together with its single line of explanation.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sablemoor.Tests;

public sealed class ProgramTests
{
    // Turns off the locks that .NET takes by itself on the files it opens.
    private const string NoLocks = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";

    /// <summary>
    /// The second value is what the message must contain, so that the player can tell which word
    /// was at fault. The arguments are split at spaces, so no single argument here can hold one.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--scene Attic", "Attic")]
    [InlineData("--size big", "big")]
    [InlineData("--size 0x100", "0x100")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--seed soon", "soon")]
    [InlineData("--backend ftp://host", "ftp://host")]
    [InlineData("--backend http://scores.example.org", "Use https")]
    public void A_bad_command_line_is_refused_in_one_line(string arguments, string mention)
    {
        using var game = new GameProcess(withDisplay: false);
        game.Launch(arguments.Split(' '));
        AssertRefused(game, mention);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        using var game = new GameProcess(withDisplay: false);
        // A plain file stands where a parent folder would have to be, so the folder cannot be made
        // whatever rights the user has.
        File.WriteAllText(game.PathOf("file"), "");
        game.Launch("--data", game.PathOf("file/below"));
        AssertRefused(game, "cannot be written");
    }

    /// <summary>
    /// Run with .NET's own file locks and without them, so the refusal cannot rest on those locks
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_a_data_folder_in_use_is_refused_in_one_line_and_a_killed_copy_leaves_the_folder_free(
        bool withoutDotnetLocks)
    {
        using var game = new GameProcess(withDisplay: false);
        // The test assembly itself is started as the first copy, with a command that makes it hold
        // the folder.
        var saving = new ProcessStartInfo("dotnet", [GetType().Assembly.Location, KilledWhileSaving.Command, game.PathOf("")])
        {
            RedirectStandardOutput = true,
        };
        if (withoutDotnetLocks)
            saving.Environment[NoLocks] = game.Variables[NoLocks] = "1";
        using var first = Process.Start(saving)!;
        try
        {
            // Without this wait the game could reach the folder first and would not be refused.
            new PrintedLines(first.StandardOutput, "The first copy").WaitFor(line => line == "ready", "\"ready\"", TimeSpan.FromMinutes(2));
            Assert.False(first.HasExited, "The first copy did not start.");
            string log = File.ReadAllText(game.PathOf("sablemoor.log"));

            game.Launch();
            AssertRefused(game, "in use by another copy");
            // The refused copy may add to the log but must not empty or rewrite what the first one
            // wrote.
            Assert.StartsWith(log, File.ReadAllText(game.PathOf("sablemoor.log")));
        }
        finally
        {
            // Kill leaves the process no chance to tidy up, and it returns before the process is
            // gone, hence the wait. Being in the finally block, it also runs when an assertion
            // fails.
            first.Kill();
            first.WaitForExit();
        }

        // Opening the folder once more is the check that nothing of the killed copy still holds
        // it.
        using var after = new TestRun(game.PathOf(""));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = new GameProcess(withDisplay: false);
        game.Launch("--help");
        var (code, output, _) = game.Finish();
        Assert.Equal(0, code);
        Assert.Contains("--screenshot", output);
    }

    [WindowFact]
    public void No_display_and_an_old_OpenGL_are_refused_in_one_line()
    {
        using var blind = new GameProcess(withDisplay: false);
        blind.Launch();
        AssertRefused(blind, "no display");

        // Mesa then reports OpenGL 2.1, whatever the driver could do.
        using var old = new GameProcess(withDisplay: true) { Variables = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" } };
        old.Launch();
        AssertRefused(old, "OpenGL 3.3");
    }

    [WindowFact]
    public void Counted_frames_repeat_exactly_and_fail_on_a_logged_error()
    {
        using var game = new GameProcess(withDisplay: true) { Variables = { ["SDL_AUDIO_DRIVER"] = "none" } };
        (int Code, string Output, string[] Errors) Run(string screenshot)
        {
            game.Launch("--scene", "scene_night", "--size", "320x200", "--seed", "5",
                "--frames", "10", "--screenshot", game.PathOf(screenshot));
            return game.Finish();
        }
        var (code, _, errors) = Run("first.png");
        Assert.Equal(0, code);
        // A missing sound device is reported, yet the run still ends with 0.
        Assert.Contains("no sound device", Assert.Single(errors));
        Run("second.png");
        // The same seed, size and number of frames must give the same file, byte for byte.
        Assert.Equal(File.ReadAllBytes(game.PathOf("first.png")), File.ReadAllBytes(game.PathOf("second.png")));
        // A file cannot serve as a folder, so this screenshot cannot be saved, and the run must
        // say so by its code.
        Assert.Equal(1, Run("first.png/below a file.png").Code);
    }

    [WindowFact]
    public void A_terminated_game_ends_as_a_closed_window_does()
    {
        using var game = new GameProcess(withDisplay: true);
        game.Launch("--scene", "scene_night", "--size", "320x200");
        // Ending the game before it has entered the scene would test its start instead.
        game.WaitForLog("Entered scene_night");

        game.Terminate();

        var (code, _, errors) = game.Finish();
        Assert.Equal((0, []), (code, errors));
    }

    [WindowFact]
    public void Real_keys_a_mouse_move_and_a_resize_reach_the_game()
    {
        using var game = new GameProcess(withDisplay: true);
        game.Launch("--scene", "scene_night", "--size", "640x480", "--screenshot", game.PathOf("last.png"));
        game.WaitForLog("Entered scene_night");
        // With the window's corner at 0, 0, screen positions are window positions, and 200, 680
        // lies near the bottom of its 700 rows.
        game.Send("search --sync --name Sablemoor windowmove 0 0 windowsize --sync 480 700 mousemove 200 680 key 1");
        game.WaitForLog("Entered scene_day");

        // The game may have brought the pointer to the window's middle, or left it low. From either, a move to the top edge turns the eyes
        // past their limit, so the frames it is split over cannot change where they end up. Escape follows it in the server's queue.
        game.Send("mousemove 200 0");
        game.Send("keydown Escape");
        Assert.Equal(0, game.Finish().Code);

        // The walker has looked up: the middle of the picture is the day's sky.
        using var picture = SKBitmap.Decode(game.PathOf("last.png"));
        Assert.Equal((480, 700), (picture.Width, picture.Height));
        // Four points down the middle column, around the centre at 240, 350.
        Assert.All([300, 350, 400, 450], y => Assert.True(picture.GetPixel(240, y) is { Blue: > 140 } sky && sky.Blue > sky.Red));
    }

    [WindowFact]
    public void The_stored_resolution_sizes_the_window_unless_a_size_is_given()
    {
        using var game = new GameProcess(withDisplay: true);

        // The list runs downwards: the display's size, then 960x540.
        const string settings = """<Settings><Display><Option Name="resolution" Value="1" /></Display></Settings>""";
        SafeFile.Write(game.PathOf("Data/Settings.xml"), settings);
        // The stored choice is there for both runs: alone it gives a width of 960, and --size
        // overrides it with 400.
        foreach (var (arguments, width) in new[] { (Array.Empty<string>(), 960), (["--size", "400x300"], 400) })
        {
            game.Launch([.. arguments, "--frames", "6", "--screenshot", game.PathOf("last.png")]);
            Assert.Equal(0, game.Finish().Code);
            Assert.Equal(width, SKBitmap.DecodeBounds(game.PathOf("last.png")).Width);
        }
    }

    [WindowFact]
    public void The_storm_reaches_the_sound_device()
    {
        using var game = new GameProcess(withDisplay: true);
        (game.Variables["SDL_AUDIO_DRIVER"], game.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", game.PathOf("sound.raw"));
        game.Launch("--size", "320x200", "--frames", "120");
        Assert.Equal(0, game.Finish().Code);
        // SDL's disk driver writes the bare samples with no header, so the whole file can be read
        // as floats.
        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(game.PathOf("sound.raw"))).ToArray();
        // A peak of at least 0.01 rules out silence, and one of at most 1 keeps the sound within
        // full scale.
        Assert.InRange(samples.Max(MathF.Abs), 0.01f, 1);
    }

    private static void AssertRefused(GameProcess game, string mention)
    {
        var (code, _, errors) = game.Finish();
        Assert.Equal(2, code);
        Assert.Contains(mention, Assert.Single(errors));
    }
}
