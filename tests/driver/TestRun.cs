using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Sablemoor.Driver;

/// <summary>A run without a window, under a manual clock. A logged error that nobody expected throws.</summary>
public class TestRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly ConcurrentQueue<string> errors = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = new();
    private readonly ConcurrentBag<string> tolerated = [];
    private readonly TemporaryFolder? ownFolder;
    private readonly Action step;

    /// <param name="dataFolder">A folder that outlives the run, to start again on; otherwise a temporary one is used.</param>
    public TestRun(string? dataFolder = null, int seed = 1, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        DataFolder = dataFolder ?? (ownFolder = new TemporaryFolder()).Path;
        var options = new RuntimeOptions
        {
            DataFolder = DataFolder,
            DocumentsFolder = Path.Combine(DataFolder, "Documents"),
            Seed = seed,
            Lockstep = true,
            OnLog = Record,
        };
        Runtime = new Runtime(configure?.Invoke(options) ?? options);
        step = () => Runtime.Step(FrameTime);
    }

    /// <summary>Takes over a run that something else hosts, and that keeps its own log.</summary>
    protected TestRun(Runtime hosted, Action<float> step) =>
        (Runtime, DataFolder, this.step) = (hosted, App.DataFolder, () => step(FrameTime));

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; }
    public string DataFolder { get; }

    /// <summary>Is handed each frame to run, so that it can be measured.</summary>
    public Action<Action> AroundFrame { get; set; } = frame => frame();

    public IEnumerable<string> Logged(LogLevel level) => log.Where(line => line.Level == level).Select(line => line.Message);

    /// <summary>From now on, errors that contain the text do not fail the run.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    /// <summary>Replaces the scene with one built whole by the callback.</summary>
    public void Open(Action build, string name = "Test")
    {
        SceneDirector.Open(new SceneDefinition(name, build));
        ThrowOnErrors();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            AroundFrame(step);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameTime > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s of game time for {what}");
            Frames();
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    private void Record(LogLevel level, string message)
    {
        log.Enqueue((level, message));
        if (level == LogLevel.Error && !tolerated.Any(message.Contains))
            errors.Enqueue(message);
    }

    private void ThrowOnErrors()
    {
        if (errors.IsEmpty)
            return;
        string report = string.Join("\n\n", errors.Distinct().Take(5));
        errors.Clear();
        throw new InvalidOperationException("The game logged an error:\n" + report);
    }
}
