using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

/// <summary>The real program on a temporary data folder, and optionally on an X server of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    // A playthrough in the window, the longest run, takes about two minutes on two busy cores, and a start a few seconds. Past these
    // the game is stuck.
    private static readonly TimeSpan RunPatience = TimeSpan.FromMinutes(6), StepPatience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder folder = new();
    private readonly Process? server;
    private readonly string? display;
    private Process? game;
    private PrintedLines? output, errors;

    public GameProcess(bool withDisplay)
    {
        if (!withDisplay)
            return;
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1024x768x24", "-noreset"]);
        var number = new PrintedLines(server.StandardOutput, "Xvfb");
        display = ":" + number.WaitFor(line => line.Length > 0, "its display's number", StepPatience);
    }

    public Dictionary<string, string> Variables { get; } = new() { ["SDL_AUDIO_DRIVER"] = "dummy" };

    public string PathOf(string name) => Path.Combine(folder.Path, name);

    public void Launch(params string[] arguments) => Launch(typeof(Renderer).Assembly, arguments);

    public void Launch(Assembly program, params string[] arguments)
    {
        string[] data = arguments.Contains("--data") ? [] : ["--data", folder.Path];
        game = Start("dotnet", [program.Location, .. data, .. arguments]);
        output = new PrintedLines(game.StandardOutput, "The game");
        errors = new PrintedLines(game.StandardError, "The game's error output");
    }

    public (int Code, string Output, string[] Errors) Finish()
    {
        Assert.True(game!.WaitForExit(RunPatience), $"The game did not end. {LastPrinted}");
        return (game.ExitCode, string.Join('\n', output!.ToEnd(RunPatience)), [.. errors!.ToEnd(RunPatience)
            .Select(line => line.Trim()).Where(line => line.Length > 0)]);
    }

    public void WaitForLog(string text)
    {
        string path = PathOf("sablemoor.log");
        string Log() => File.Exists(path) ? File.ReadAllText(path) : "";
        var waited = Stopwatch.StartNew();

        // Waiting on the game's end, not just sleeping, notices at once a game that ended without logging it.
        while (!Log().Contains(text))
        {
            bool over = game!.WaitForExit(50) || waited.Elapsed > StepPatience;
            Assert.False(over && !Log().Contains(text), $"The game never logged \"{text}\". {LastPrinted}");
        }
    }

    /// <summary>Asks the game to end, as a system that shuts down does.</summary>
    public void Terminate()
    {
        using var kill = Start("kill", ["-TERM", game!.Id.ToString(CultureInfo.InvariantCulture)]);
        Assert.True(kill.WaitForExit(StepPatience) && kill.ExitCode == 0, "The game could not be sent the signal.");
    }

    /// <summary>Sends real X events with xdotool.</summary>
    public void Send(string commands)
    {
        try
        {
            Xdotool.Send(commands, display);
        }
        catch (TimeoutException error)
        {
            Assert.Fail($"{error.Message} {LastPrinted}");
        }
    }

    public void Dispose()
    {
        foreach (var process in (Process?[])[game, server])
        {
            process?.Kill();
            process?.WaitForExit();
            process?.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>The end of what the game printed and logged, to show where it stood.</summary>
    private string LastPrinted
    {
        get
        {
            string path = PathOf("sablemoor.log");
            string[] logged = File.Exists(path) ? File.ReadAllLines(path) : [];
            return $"{output?.Last}\n{errors?.Last}\nIt last logged: {string.Join('\n', logged.TakeLast(10))}";
        }
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
