/*
 * Keeps the list of live scenes and swaps scenes in it. Request queues builders and Track
 * registers background loads; ApplyChanges, called at the end of a frame, makes at most one
 * change, taking a finished load only when no request waits. Both routes, and hosts that open a
 * scene directly, end in Activate.
 */
namespace Vantor.Engine.Scenes;

/// <summary>A run's live scenes, and the changes waiting for the end of the frame.</summary>
internal sealed class LoadedScenes
{
    private readonly List<(Func<Construction> Build, LoadMode Mode)> requests = [];
    private readonly List<SceneLoad> loads = [];

    public LoadedScenes() => All = [new Scene("", -1), Kept];

    public event Action<Scene>? Loaded;

    /// <summary>The active scene first, and last the one for objects that outlive a load.</summary>
    public List<Scene> All { get; }
    public Scene Kept { get; } = new("Kept", -1);
    public Scene Active => All[0];
    public bool IsChanging => requests.Count > 0;

    public void Request(Func<Construction> build, LoadMode mode)
    {
        // A single load would replace whatever the earlier requests bring in, so they are dropped
        // unbuilt.
        if (mode == LoadMode.Single)
            requests.Clear();
        requests.Add((build, mode));
    }

    public SceneLoad Track(SceneLoad load)
    {
        loads.Add(load);
        return load;
    }

    public void ApplyChanges()
    {
        if (requests.Count > 0)
        {
            var (build, mode) = requests[0];
            requests.RemoveAt(0);
            TryActivate(build, mode);
        }
        else if (loads.Find(static load => load.Building.IsCompleted && load.Preparation >= 1 && load.AllowActivation) is { } load)
        {
            loads.Remove(load);
            // GetResult rethrows a failed builder's exception inside the guard, before Activate is
            // reached, so the present scenes stay.
            TryActivate(load.Building.GetAwaiter().GetResult, load.Mode);
            load.IsDone = true;
        }
    }

    public void Activate(Construction construction, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            MakeRoom();
        All.Insert(All.Count - 1, construction.Scene);
        // The new scene already sits just before Kept: [A, B, New, Kept] has four entries, so the
        // first two go and New becomes active.
        if (mode == LoadMode.Single)
            All.RemoveRange(0, All.Count - 2);
        construction.GoLive();
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Guard.Run(construction.Scene, listener);
    }

    public void UnloadAll() => SceneObject.DestroyNow([.. All.SelectMany(scene => scene.Roots)]);

    private void TryActivate(Func<Construction> build, LoadMode mode) => Guard.Run(() => Activate(build(), mode));

    private void MakeRoom()
    {
        // The load being activated has already left this list, so only the others are marked as
        // overtaken.
        foreach (var overtaken in loads)
            overtaken.IsDone = true;
        loads.Clear();

        // Leaving components may make objects of their own, such as a last sound.
        while (All.SkipLast(1).SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots)
            SceneObject.DestroyNow(roots);
        var time = Runtime.Current.Time;
        time.SceneStart = time.Now;
    }
}
