using System.Diagnostics;
using System.Globalization;
using Sablemoor.Content;
using Sablemoor.Desktop;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The measurements that <see cref="ProgramFigures"/> starts a process for. Each prints its numbers on one line.</summary>
internal sealed class Trials
{
    public const string Hasty = "hasty", Hitch = "hitch", Save = "save", Memory = "memory", Still = "still", Foreseen = "foreseen";

    // Long enough for what a level makes only once play has begun.
    private const double SecondsOfPlay = 10;

    // About what a player spends in the menu. The game uses that time, so a hasty player is measured too.
    private const double MenuSeconds = 4;

    // Twenty-five changes: a scene that is repeated is loaded again, as after a death.
    private static readonly string[] Lap =
    [
        .. new[] { SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Chapel }.SelectMany(scene => Enumerable.Repeat(scene, 3)),
        .. Enumerable.Repeat(SceneNames.Lodge, 3),
        .. Enumerable.Range(0, 12).Select(i => i % 2 == 0 ? SceneNames.CourtyardByDay : SceneNames.CourtyardByNight),
        SceneNames.MainMenu,
    ];

    private double[] results = [];

    /// <summary>The levels, each of which has a longest frame of its own.</summary>
    public static IEnumerable<string> Levels => Figures.Scenes.Where(scene => scene != SceneNames.MainMenu);

    public static int Run(string name)
    {
        var trial = new Trials();
        double[] numbers = name switch
        {
            Hitch => [LongestFrame(SceneNames.Sanatorium, StepFigures.PlayChapterOne)],
            _ when name.StartsWith($"{Hitch}.", StringComparison.Ordinal) => [LongestFrame(name[(Hitch.Length + 1)..], PlayFirstRooms)],
            _ when name.StartsWith($"{Foreseen}.", StringComparison.Ordinal) => [Unforeseen(name[(Foreseen.Length + 1)..])],
            Save => [LongestSave()],
            Memory => trial.InWindow(trial.VisitEveryLevel()),
            Hasty => trial.InWindow(trial.LoadFromMenu(SceneNames.Sanatorium, after: 0)),
            _ when name.StartsWith($"{Still}.", StringComparison.Ordinal) => trial.InWindow(trial.LoadAndPlay(name[(Still.Length + 1)..])),
            _ => trial.InWindow(trial.LoadFromMenu(name, after: MenuSeconds)),
        };
        Console.Write(string.Join(' ', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))));
        return 0;
    }

    private static double LongestFrame(string level, Action<Play> play) => PlayDrawn(level, play, checksDraws: false).Longest;

    /// <summary>
    /// How many states the driver met in the first rooms' play that the level's rehearsal had not shown it, each drawn frame checked.
    /// Each is named on the error output, and any fails the trial.
    /// </summary>
    private static double Unforeseen(string level)
    {
        var unforeseen = PlayDrawn(level, PlayFirstRooms, checksDraws: true).Unforeseen;
        foreach (string state in unforeseen)
            Console.Error.WriteLine($"Not foreseen: {state}");
        return unforeseen.Count > 0 ? throw new InvalidOperationException($"{unforeseen.Count} states of {level} were not foreseen.") : 0;
    }

    /// <summary>
    /// Plays the level with few and small pictures drawn, the first and then one in 80 frames, so that what stands out is something
    /// made on first use. Says how long the longest frame took, and what states the driver met unforeseen if draws are checked.
    /// </summary>
    private static (double Longest, IReadOnlyList<string> Unforeseen) PlayDrawn(string level, Action<Play> play, bool checksDraws)
    {
        var assets = new AssetLoader();
        using var window = GlWindow.OffScreen();
        using var renderer = new Renderer(window.Gl, assets) { ChecksDraws = checksDraws };
        using var game = Play.In(level, configure: options => options with { PrepareScene = assets.Prepare });
        Viewport.Size = new Vector2(480, 270);
        void Draw()
        {
            renderer.Draw();
            renderer.WaitUntilDrawn();
        }

        Draw();
        int frame = 0;
        var meter = new FrameMeter(game, () => (++frame % 80 == 0 ? Draw : (Action?)null)?.Invoke());
        play(game);
        return (meter.Longest, [.. renderer.Unforeseen]);
    }


    /// <summary>The first legs of a chapter's walkthrough, or a walk about a level that has none, as the step figures take.</summary>
    private static void PlayFirstRooms(Play game)
    {
        Action[]? legs = SceneDirector.Active.Name switch
        {
            SceneNames.Sanatorium => new SanatoriumWalkthrough(game).Legs,
            SceneNames.Cellars => new CellarsWalkthrough(game).Legs,
            _ => null,
        };
        if (legs is null)
            StepFigures.WalkAbout(game);
        else
            Array.ForEach(legs[..3], leg => leg());
    }

    /// <summary>The first save of the process counts too.</summary>
    private static double LongestSave()
    {
        using var game = Play.In(SceneNames.Sanatorium);
        game.Seconds(10);
        return Enumerable.Range(0, 5).Max(_ =>
        {
            double stall = Figures.Milliseconds(() => SaveGameHandler.Instance.SaveSerializedData(allData: true));
            game.WaitUntil(() => !SaveGameHandler.Instance.IsSaving);
            return stall;
        });
    }

    /// <summary>Without the garbage and the freed blocks of the last few frames, which vary by more than any leak would.</summary>
    private static double MemoryInUse()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
        return Environment.WorkingSet;
    }

    private static IEnumerable<object?> Stay(double seconds, Action? eachFrame = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; eachFrame?.Invoke())
            yield return null;
    }

    /// <summary>Ends once the scene's first frame is on the screen.</summary>
    private static IEnumerable<object?> Enter(string scene)
    {
        var left = SceneDirector.Active;
        Prefs.HandOver(LoadStates.NewGame, "", scene);
        SceneDirector.Load(SceneNames.Loader);
        while (SceneDirector.Active == left || SceneDirector.Active.Name != scene)
            yield return null;
    }

    /// <summary>Runs the program's own host in real time, and takes the script a step further in each frame.</summary>
    private double[] InWindow(IEnumerable<object?> script)
    {
        using var folder = new TemporaryFolder();
        using var host = new Host(CommandLine.Parse(["--data", folder.Path, "--size", "1280x720"])!);
        using var steps = script.GetEnumerator();
        Runtime.Current.On(FramePhase.Devices, () =>
        {
            if (!steps.MoveNext())
                App.Quit();
        });
        host.Run();
        return results;
    }

    /// <summary>The seconds from leaving the menu to the level's first picture, and the longest that the spinner stood still.</summary>
    private IEnumerable<object?> LoadFromMenu(string scene, double after)
    {
        foreach (object? frame in Stay(after))
            yield return frame;
        var clock = Stopwatch.StartNew();
        double longest = 0;
        foreach (object? frame in Enter(scene))
        {
            var (start, isSpinning) = (clock.Elapsed, SceneDirector.Active.Name == SceneNames.Loader);
            yield return frame;
            if (isSpinning && SceneDirector.Active.Name == SceneNames.Loader)
                longest = Math.Max(longest, (clock.Elapsed - start).TotalMilliseconds);
        }
        results = [clock.Elapsed.TotalSeconds, longest];
    }

    /// <summary>
    /// The seconds from leaving the menu to the level's first picture; the longest frame from then until some seconds into the
    /// level, its first frame included; and of the first frames of play, the first and the longest of the rest.
    /// </summary>
    private IEnumerable<object?> LoadAndPlay(string scene)
    {
        const int framesOfPlay = 300;
        foreach (object? frame in Stay(MenuSeconds))
            yield return frame;
        var clock = Stopwatch.StartNew();
        var (lastFrame, longest) = (TimeSpan.Zero, 0.0);
        var played = new List<double>();
        double Time()
        {
            double milliseconds = (clock.Elapsed - lastFrame).TotalMilliseconds;
            (longest, lastFrame) = (Math.Max(longest, milliseconds), clock.Elapsed);
            return milliseconds;
        }
        foreach (object? frame in Enter(scene))
        {
            yield return frame;
            Time();
        }
        double toPicture = clock.Elapsed.TotalSeconds;
        foreach (object? frame in Stay(SecondsOfPlay, () => played.Add(Time())))
            yield return frame;
        var first = played.Take(framesOfPlay).ToList();
        results = [toPicture, longest, first.FirstOrDefault(), first.Skip(1).DefaultIfEmpty().Max()];
    }

    /// <summary>The most memory the process ever held, and its growth over 50 changes that follow a first visit to each.</summary>
    private IEnumerable<object?> VisitEveryLevel()
    {
        static void LookAround() => Devices.MoveMouse(Devices.MousePosition, new Vector2(200, 0));

        // Both counts are taken in the menu once its music is made, which happens in the background after it first plays.
        var firstLap = Lap.Distinct().SelectMany(scene => Enter(scene).Concat(Stay(0.5, LookAround)));
        foreach (object? frame in Stay(MenuSeconds).Concat(firstLap).Concat(Stay(MenuSeconds)))
            yield return frame;
        double before = MemoryInUse();
        var laps = Lap.Concat(Lap).SelectMany(Enter);
        foreach (object? frame in laps.Concat(Stay(MenuSeconds)))
            yield return frame;
        using var process = Process.GetCurrentProcess();
        results = [process.PeakWorkingSet64 / 1048576.0, 100 * (MemoryInUse() / before - 1)];
    }
}
