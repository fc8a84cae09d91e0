namespace Vantor.Engine.Scenes;

/// <summary>One run of the game, from start to quit. A host feeds it time and device events, and may draw what it holds.</summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> current = new();

    private readonly List<Action>[] services = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly FolderHold hold;
    private bool ended;

    /// <summary>Starts a run with an empty scene, and makes it the current one for the caller and the work it starts.</summary>
    /// <exception cref="FolderInUseException">Another run holds the data folder; nothing in it has been touched.</exception>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        SafeFile.CreateFolder(options.DataFolder);
        string files = options.ProductName.ToLowerInvariant();

        // Taken before the log is opened, since opening it empties it.
        hold = FolderHold.Take(options.DataFolder, files + ".lock");
        SafeFile.RemoveAllLeftovers(options.DataFolder);
        try
        {
            LogFile = new LogFile(Path.Combine(options.DataFolder, files + ".log"));
        }
        catch
        {
            hold.Dispose();
            throw;
        }
        MainThread = new MainThread(options.Lockstep);
        MakeCurrent();
    }

    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No run is under way.");

    public RuntimeOptions Options { get; }
    public bool QuitRequested { get; internal set; }
    public int ErrorCount => LogFile.ErrorCount;

    /// <summary>
    /// While set, the game and its clocks stand still. Each frame only serves the devices, the interface and the sound,
    /// and calls this with its real length.
    /// </summary>
    public Action<float>? Interlude { get; set; }

    internal static Runtime? CurrentOrNone => current.Value;

    internal RunState State { get; } = new();
    internal FrameTime Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal LoadedScenes Scenes { get; } = new();
    internal MainThread MainThread { get; }
    internal LogFile LogFile { get; }

    /// <summary>Calls a service in every frame from now on.</summary>
    public void On(FramePhase phase, Action service) => services[(int)phase].Add(service);

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (Interlude is { } interlude)
        {
            StepInterlude(interlude, seconds);
            return;
        }
        Time.BeginFrame(seconds);
        Run(FramePhase.Devices);
        Lifecycle.RunFirstFrames();
        MainThread.Pump();
        Run(FramePhase.Pointer);
        StepPhysics();

        Lifecycle.Run(Hooks.Frame);
        Scheduler.Resume(Moment.Frame, Time);
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        Lifecycle.Run(Hooks.AfterAnimation);
        Lifecycle.RunFirstFrames();

        Run(FramePhase.Effects);
        Run(FramePhase.Layout);
        Run(FramePhase.Sound);
        Run(FramePhase.Draw);

        Scheduler.Resume(Moment.EndOfFrame, Time);
        Lifecycle.DestroyCondemned(Time.Now);
        Scenes.ApplyChanges();
    }

    /// <summary>Ends the run: components hear of it, files being written are finished, and everything is destroyed.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        MakeCurrent();
        foreach (var component in Search.All<Component>())
            component.Call(Hooks.Quit);
        MainThread.Finish();
        Scenes.UnloadAll();
        MainThread.Close();
        State.Dispose();
        LogFile.Dispose();
        hold.Dispose();
        current.Value = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    private void StepInterlude(Action<float> interlude, float seconds)
    {
        Time.BeginFrame(0);
        Run(FramePhase.Devices);
        Run(FramePhase.Pointer);
        Guard.Run((interlude, seconds), static call => call.interlude(call.seconds));
        Run(FramePhase.Layout);
        Run(FramePhase.Sound);
        Run(FramePhase.Draw);
    }

    private void StepPhysics()
    {
        while (Time.BeginPhysicsStep())
        {
            Lifecycle.Run(Hooks.PhysicsStep);
            Run(FramePhase.Physics);
            Scheduler.Resume(Moment.PhysicsStep, Time);
        }
    }

    private void Run(FramePhase phase)
    {
        var due = services[(int)phase];
        for (int i = 0; i < due.Count; i++)
            Guard.Run(due[i]);
    }
}
