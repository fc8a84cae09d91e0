using System.Diagnostics;
using System.Reflection;
using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>
/// A process that plays chapter one and saves it again and again into one data folder, killed outright at a random moment, many times
/// over. Then a player lists the saves as the load screen does, and loads each one as the load screen does.
/// </summary>
public static class KilledWhileSaving
{
    /// <summary>The arguments, before the data folder, that have a program call <see cref="SaveUntilKilled"/>.</summary>
    public const string Command = "save-until-killed";

    private const string Ready = "ready", Saved = "saved ", Playing = "playing";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>What a run found. A run has gone well when <see cref="Faults"/> is empty.</summary>
    public sealed record Outcome(
        int Kills, string[] Finished, Dictionary<string, int> KilledIn, string[] Listed, string[] Loaded, List<string> Faults);

    /// <summary>The saving process: plays and saves until it is killed. It prints each step of a write before it takes it.</summary>
    public static int SaveUntilKilled(string folder)
    {
        using var game = Play.In(SceneNames.Sanatorium, folder);
        game.Seconds(0.5f);
        SafeFile.BeforeStep = (step, path) => Console.WriteLine($"{step} {Path.GetFileName(path)}");
        Console.WriteLine(Ready);
        while (true)
        {
            game.Save();
            Console.WriteLine(Saved + game.Saves.lastSave);
            Console.WriteLine(Playing);
            game.Seconds(0.1f);
        }
    }

    /// <param name="program">Is started with <see cref="Command"/> and the data folder, as the saving process.</param>
    /// <param name="longest">The longest that a process saves before it is killed.</param>
    public static Outcome Run(
        Assembly program, string folder, int kills, int seed, TimeSpan longest, Action<string>? progress = null)
    {
        ProcessStartInfo start(string data) => new("dotnet", [program.Location, Command, data]);
        var random = new Random(seed);
        var finished = new List<string>();
        var killedIn = new Dictionary<string, int>();
        var faults = new List<string>();
        for (int kill = 0; kill < kills; kill++)
        {
            var delay = longest * random.NextDouble();

            // The first process lives to finish a save, so that there is always something to load.
            var (lastLine, saves) = KillOne(start(folder), delay, untilSaved: kill == 0, faults);
            finished.AddRange(saves);
            killedIn[lastLine] = killedIn.GetValueOrDefault(lastLine) + 1;
            progress?.Invoke($"kill {kill + 1}: after {delay.TotalMilliseconds:0} ms, {saves.Length} saves, in \"{lastLine}\"");
        }

        var (listed, loaded) = LoadEach(folder, finished, faults, progress);
        return new Outcome(kills, [.. finished], killedIn, listed, loaded, faults);
    }

    /// <summary>Returns the last thing that the process printed, and the saves that it finished.</summary>
    private static (string LastLine, string[] Saves) KillOne(
        ProcessStartInfo start, TimeSpan delay, bool untilSaved, List<string> faults)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;

        // Read on threads of their own, so that the kill follows the line it is timed from by the seeded delay and no more.
        var lines = new PrintedLines(process.StandardOutput, "The saving process");
        var errors = new PrintedLines(process.StandardError, "The saving process's error output");
        try
        {
            lines.WaitFor(line => line == Ready && !untilSaved || IsSaved(line), untilSaved ? "a save" : Ready, Patience);
        }
        catch (TimeoutException error)
        {
            Stop(process);
            faults.Add($"The saving process never got to save. {error.Message} {errors.Last}");
            return ("not started", []);
        }

        Thread.Sleep(delay);
        if (process.HasExited)
            faults.Add($"The saving process ended by itself with code {process.ExitCode}. {errors.Last}");
        Stop(process);
        string[] all = lines.ToEnd(Patience);
        return (Moment(all[^1]), [.. all.Where(IsSaved).Select(line => line[Saved.Length..])]);
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    private static bool IsSaved(string line) => line.StartsWith(Saved, StringComparison.Ordinal);

    /// <summary>Names the last step that was begun, by the kind of file rather than by the one file.</summary>
    private static string Moment(string line) => line.Split(' ', 2) switch
    {
        [Ready] => "while taking the first snapshot",
        [Playing] => "while playing between saves",
        _ when IsSaved(line) => "once a save was written",
        [var step, var file] when file.EndsWith(SaveFolder.Extension, StringComparison.Ordinal) => $"after the step {step} of a save",
        [var step, var file] => $"after the step {step} of {file}",
        _ => line,
    };

    /// <summary>Lists the saves as the load screen does, and loads each from the pause menu of the level, as a player would.</summary>
    private static (string[] Listed, string[] Loaded) LoadEach(
        string folder, List<string> finished, List<string> faults, Action<string>? progress)
    {
        using var game = Play.In(SceneNames.MainMenu, folder);
        if (game.Shows("Confirm"))
            game.Open("Confirm");

        var listing = SaveGameExtension.RetrieveSavedGames();
        game.WaitUntil(() => listing.IsCompleted, 120);
        var saves = listing.Result;
        string[] listed = [.. saves.Select(save => save.SaveName)];
        string[] stored = Directory.Exists(SaveFolder.Location)
            ? [.. Directory.GetFiles(SaveFolder.Location).Select(path => Path.GetFileName(path))]
            : [];
        foreach (string file in stored.Except(listed).Where(file => file.EndsWith(SaveFolder.Extension, StringComparison.Ordinal)))
            faults.Add($"{file} is kept but cannot be read.");
        bool IsWhole(string name) => stored.Contains(name) && name.EndsWith(SaveFolder.Extension, StringComparison.Ordinal);
        foreach (string name in listed.Where(name => !IsWhole(name)))
            faults.Add($"{name} is listed, but is not a whole save.");
        foreach (string name in finished.Except(listed))
            faults.Add($"{name} was saved, but is not listed.");
        foreach (string aside in Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories))
            faults.Add($"{Path.GetFileName(aside)} was found damaged.");

        var loaded = new List<string>();

        // Continue takes up the save that the preferences name.
        if (saves.Find(save => save.SaveName == Prefs.Game_SaveName()) is { } last)
        {
            var continuing = game.Find<GameLoadManager>().ContinueButton!;
            Load(game, last, loaded, faults, () =>
            {
                game.WaitUntil(() => continuing.Interactable, 120);
                game.Open("Continue");
            });
        }

        // Otherwise the menu's own list of saves is opened.
        if (SceneDirector.Active.Name == SceneNames.MainMenu)
            game.Open("Saved games");

        foreach (var save in saves.Where(save => !loaded.Contains(save.SaveName)))
        {
            Load(game, save, loaded, faults, () =>
            {
                // The level's menu lists the saves on its first frame, as it does for a player.
                var menu = game.Find<GameLoadManager>();
                SavedGame? entry = null;
                game.WaitUntil(
                    () => (entry = Search.All<SavedGame>(includeInactive: true).Find(each => each.save == save.SaveName)) is not null, 120);
                menu.OnSelect(entry!);
                menu.LoadSelectedSave();
            });
            progress?.Invoke($"loaded {loaded.Count} of {listed.Length}");
        }
        return (listed, [.. loaded]);
    }

    /// <summary>
    /// Begins a load and checks that the level takes up the save without a complaint, with the player in place. A fault in one load
    /// is noted, and the next is tried.
    /// </summary>
    private static void Load(Play game, SavedData save, List<string> loaded, List<string> faults, Action begin)
    {
        int warnings = game.Logged(LogLevel.Warning).Count();
        try
        {
            begin();
            game.Arrive(save.Scene);
            game.WaitUntil(() => !game.Saves.IsRestoring);
            game.Frames(12);
            string[] complaints = [.. game.Logged(LogLevel.Warning).Skip(warnings).Where(line =>
                line.Contains("[SaveGameHandler]", StringComparison.Ordinal) || line.Contains("cannot be read", StringComparison.Ordinal))];
            var at = PlayerController.Instance.Owner.Position - SaveGameHandler.LoadPoint;
            if (game.Saves.lastSave != save.SaveName || complaints.Length > 0)
                faults.Add($"{save.SaveName} did not load: the level began with \"{game.Saves.lastSave}\". {string.Join(' ', complaints)}");
            else if (new Vector2(at.X, at.Z).Length() > 0.5f || MathF.Abs(at.Y) > 1)
                faults.Add($"{save.SaveName} put the player out of place, at {PlayerController.Instance.Owner.Position}.");
            else
                loaded.Add(save.SaveName);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            faults.Add($"{save.SaveName} did not load: {error.Message}");
        }
    }
}
