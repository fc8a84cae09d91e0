using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

/// <summary>The real program on a temporary data folder, and optionally on an X server of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly TemporaryFolder folder = new();
    private readonly Process? server;
    private readonly string? display;
    private Process? game;

    public GameProcess(bool withDisplay)
    {
        if (!withDisplay)
            return;
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1024x768x24", "-noreset"]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public Dictionary<string, string> Variables { get; } = new() { ["SDL_AUDIO_DRIVER"] = "dummy" };

    public string PathOf(string name) => Path.Combine(folder.Path, name);

    public void Launch(params string[] arguments) => Launch(typeof(Renderer).Assembly, arguments);

    public void Launch(Assembly program, params string[] arguments)
    {
        string[] data = arguments.Contains("--data") ? [] : ["--data", folder.Path];
        game = Start("dotnet", [program.Location, .. data, .. arguments]);
    }

    public (int Code, string Output, string[] Errors) Finish()
    {
        Task<string> output = game!.StandardOutput.ReadToEndAsync(), errors = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        return (game.ExitCode, output.Result,
            errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    public void WaitForLog(string text)
    {
        string path = PathOf("sablemoor.log");
        bool IsLogged() => File.Exists(path) && File.ReadAllText(path).Contains(text);
        for (var waited = Stopwatch.StartNew(); !IsLogged(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience && !game!.HasExited, $"The game never logged \"{text}\".");
    }

    /// <summary>Asks the game to end, as a system that shuts down does.</summary>
    public void Terminate()
    {
        using var kill = Start("kill", ["-TERM", game!.Id.ToString(CultureInfo.InvariantCulture)]);
        Assert.True(kill.WaitForExit(Patience) && kill.ExitCode == 0, "The game could not be sent the signal.");
    }

    /// <summary>Sends real X events with xdotool.</summary>
    public void Send(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {commands} failed.");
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
