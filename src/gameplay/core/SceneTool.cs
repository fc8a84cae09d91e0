namespace Quillan.Scene;

/// <summary>Scene loads for the loading screen, which either switch when ready or wait to be let through.</summary>
public static class SceneTool
{
    public const ThreadPriority High = ThreadPriority.AboveNormal;

    private static readonly RunLocal<State> state = new(() => new State());

    public static ThreadPriority threadPriority
    {
        get => state.Value.Priority;
        set => state.Value.Priority = value;
    }

    /// <summary>A held load has become ready. Never cleared.</summary>
    public static bool LoadingDone => state.Value.LoadingDone;

    public static IEnumerator<Wait> LoadSceneAsyncSwitch(string scene) =>
        Load(() => SceneDirector.LoadInBackground(scene, LoadMode.Single, threadPriority), hold: false);

    public static IEnumerator<Wait> LoadSceneAsyncSwitch(int buildIndex) =>
        Load(() => SceneDirector.LoadInBackground(buildIndex, LoadMode.Single, threadPriority), hold: false);

    public static IEnumerator<Wait> LoadSceneAsync(string scene, LoadMode mode) =>
        Load(() => SceneDirector.LoadInBackground(scene, mode, threadPriority), hold: true);

    public static IEnumerator<Wait> LoadSceneAsync(int buildIndex, LoadMode mode) =>
        Load(() => SceneDirector.LoadInBackground(buildIndex, mode, threadPriority), hold: true);

    /// <summary>The load that the loading screen started last.</summary>
    public static SceneLoad? CurrentLoad => state.Value.Latest;

    /// <summary>
    /// What a loading screen says while the built scene's graphics are made ready, which takes a while only the first time a computer
    /// shows them; null at other times.
    /// </summary>
    public static string? PreparingText(SceneLoad? load)
    {
        if (load is not { IsBeingPrepared: true })
            return null;

        // Asked every frame, it is written anew only when the figure changes.
        var known = state.Value;
        int percent = (int)MathF.Round(100 * load.Preparation);
        if (known.PreparingText is null || known.PreparedPercent != percent)
            (known.PreparedPercent, known.PreparingText) = (percent, $"Preparing the graphics for this computer: {percent}%");
        return known.PreparingText;
    }

    /// <summary>Shows <paramref name="label"/> with <see cref="PreparingText"/> while there is one, and hides it otherwise.</summary>
    public static void ShowPreparing(Label label, SceneLoad? load)
    {
        string? preparing = PreparingText(load);
        label.Owner.Active = preparing is not null;
        label.Text = preparing ?? "";
    }

    public static void AllowSceneActivation()
    {
        if (state.Value is { LoadingDone: true, Latest: { } load })
            load.AllowActivation = true;
    }

    public static string GetCurrentScene() => SceneDirector.Active.Name;

    private static IEnumerator<Wait> Load(Func<SceneLoad> start, bool hold)
    {
        Clock.Scale = 1;
        var load = state.Value.Latest = start();
        load.AllowActivation = false;
        do
        {
            yield return Wait.NextFrame;
        }
        while (!load.IsDone && load.Progress < SceneLoad.Ready);

        if (hold)
            state.Value.LoadingDone = true;
        else
            load.AllowActivation = true;

        yield return Wait.NextFrame;
    }

    private sealed class State
    {
        public ThreadPriority Priority = High;
        public bool LoadingDone;
        public SceneLoad? Latest;
        public int PreparedPercent;
        public string? PreparingText;
    }
}
