/*
 * Starts child processes and turns what they take or print into figures. The first two time the
 * real program from outside, while the others start this assembly again with the trial command and
 * read the numbers it writes. Building the list starts nothing; a process runs only once a figure
 * is measured. Results are kept by trial, so figures that pick different numbers from one trial
 * share a single process.
 */
using System.Diagnostics;
using System.Globalization;
using Sablemoor.Content;
using Sablemoor.Desktop;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>What can only be measured in a fresh process with a window: off screen, unless there is a display.</summary>
internal sealed class ProgramFigures : IFigures
{
    /// <summary>
    /// By trial name, with " cold" added for runs with an emptied store, as the same trial gives
    /// other numbers there.
    /// </summary>
    private readonly Dictionary<string, double[]> trials = [];

    /// <summary>
    /// The index picks a number from the trial's line, so it must match the order in which Trials
    /// puts its results.
    /// </summary>
    public IEnumerable<Figure> All =>
    [
        new("load.first", "s", () => Figures.Median(warmUp: 1, samples: 3, () => FirstFrame(shadersCached: true))),
        new("load.first.uncached", "s", () => FirstFrame(shadersCached: false)),
        .. Levels.SelectMany(scene => new Figure[]
        {
            new($"load.{scene}", "s", () => Trial(scene)[0]),
            new($"load.{scene}.spinner", "ms", () => Trial(scene)[1]),
        }),
        .. Levels.SelectMany(scene => new Figure[]
        {
            new($"load.{scene}.still", "ms", () => Trial($"{Trials.Still}.{scene}")[1]),
            new($"load.cold.{scene}", "s", () => Trial($"{Trials.Still}.{scene}", emptyDriverStore: true)[0]),
            new($"load.cold.{scene}.still", "ms", () => Trial($"{Trials.Still}.{scene}", emptyDriverStore: true)[1]),
        }),
        new("load.hasty", "s", () => Trial(Trials.Hasty)[0]),
        new("load.hitch", "ms", () => Trial(Trials.Hitch)[0]),
        .. Trials.Levels.Select(level => new Figure($"load.hitch.{level}", "ms", () => Trial($"{Trials.Hitch}.{level}")[0])),
        .. Trials.Levels.Select(level => new Figure($"draws.unforeseen.{level}", "", () => Trial($"{Trials.Foreseen}.{level}")[0])),
        new("save.stall", "ms", () => Trial(Trials.Save)[0]),
        new("memory.peak", "MB", () => Trial(Trials.Memory)[0]),
        new("memory.growth", "%", () => Trial(Trials.Memory)[1]),
    ];

    private static string[] Levels => [SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Lodge, SceneNames.Chapel];

    /// <summary>The real program, from its start until it has drawn the menu once and ended.</summary>
    private static double FirstFrame(bool shadersCached)
    {
        using var folder = new TemporaryFolder();
        var start = Command(typeof(Renderer).Assembly.Location, "--data", folder.Path, "--frames", "1");
        // With the cache on, the caller's warm-up start fills it before the three that count.
        start.Environment["MESA_SHADER_CACHE_DISABLE"] = shadersCached ? "false" : "true";
        return Figures.Milliseconds(() => Run(start)) / 1000;
    }

    private static ProcessStartInfo Command(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // The pattern covers both a missing and an empty DISPLAY, and the whole test holds only on
        // Linux.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        return start;
    }

    private static string Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        // Read to the end before waiting: a child that fills the pipe would otherwise block, and
        // the wait would never end.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // A failed child ends the whole report, since nothing above catches this. So
        // draws.unforeseen prints 0 or stops the report.
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{string.Join(' ', start.ArgumentList)} failed.");
    }

    /// <summary>Runs a trial once; with an emptied store, the driver compiles every program anew, as on a machine new to the game.</summary>
    private double[] Trial(string name, bool emptyDriverStore = false)
    {
        string key = emptyDriverStore ? $"{name} cold" : name;
        if (!trials.TryGetValue(key, out double[]? results))
        {
            // The folder must last until the child has exited. When it is null, the using does
            // nothing.
            using var store = emptyDriverStore ? new TemporaryFolder() : null;
            var start = Command(typeof(Trials).Assembly.Location, "trial", name);
            if (store is not null)
                start.Environment["MESA_SHADER_CACHE_DIR"] = store.Path;
            string[] numbers = Run(start).Split(' ');
            // Trials writes its numbers in the invariant culture, so they are read back in it
            // whatever the machine's settings. A run that throws is not stored.
            trials[key] = results = Array.ConvertAll(numbers, number => double.Parse(number, CultureInfo.InvariantCulture));
        }
        return results;
    }
}
