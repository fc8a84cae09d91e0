namespace Vantor.Engine.Scenes;

/// <summary>Changes scenes. A change takes place at the end of a frame.</summary>
public static class SceneDirector
{
    /// <summary>Raised after a scene's components were created and enabled, before their first frame.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    public static Scene Active => Scenes.Active;
    public static IReadOnlyList<SceneDefinition> Definitions => Runtime.Current.Options.Scenes;

    private static LoadedScenes Scenes => Runtime.Current.Scenes;

    public static bool Has(string name) => Definitions.Any(scene => scene.Name == name);

    public static void Load(string name, LoadMode mode = LoadMode.Single) => Load(IndexOf(name), mode);

    public static void Load(int index, LoadMode mode = LoadMode.Single) => Scenes.Request(Builder(index), mode);

    /// <summary>Replaces the loaded scenes at once. For hosts, between frames.</summary>
    public static void Open(SceneDefinition definition) => Prebuild(definition)();

    public static void Open(string name) => Prebuild(name)();

    /// <summary>Builds a scene, on any thread, and returns the call that opens it.</summary>
    public static Action Prebuild(string name) => Prebuild(Definitions[IndexOf(name)]);

    public static SceneLoad LoadInBackground(
        string name, LoadMode mode = LoadMode.Single, ThreadPriority priority = ThreadPriority.Normal) =>
        LoadInBackground(IndexOf(name), mode, priority);

    public static SceneLoad LoadInBackground(int index, LoadMode mode = LoadMode.Single, ThreadPriority priority = ThreadPriority.Normal)
    {
        var build = Builder(index);
        var building = Background.Run(() =>
        {
            Thread.CurrentThread.Priority = priority;
            return build();
        });
        return Scenes.Track(new SceneLoad(building, mode));
    }

    /// <summary>Takes an object out of its scene, so that it lives until it is destroyed or the run ends.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject) => sceneObject.MoveTo(Scenes.Kept);

    private static Action Prebuild(SceneDefinition definition)
    {
        var built = Build(definition, Definitions.ToList().FindIndex(scene => scene.Name == definition.Name));
        return () => Scenes.Activate(built, LoadMode.Single);
    }

    private static int IndexOf(string name) =>
        Definitions.ToList().FindIndex(scene => scene.Name == name) is var index and >= 0
            ? index
            : throw new ArgumentException($"There is no scene named \"{name}\".");

    private static Func<Construction> Builder(int index)
    {
        var definition = Definitions.ElementAtOrDefault(index) ?? throw new ArgumentException($"There is no scene with index {index}.");
        return () => Build(definition, index);
    }

    private static Construction Build(SceneDefinition definition, int index)
    {
        var construction = new Construction(new Scene(definition.Name, index));
        construction.Build(definition.Build);
        NavWorld.Prebake(construction.Scene);
        Runtime.Current.Options.PrepareScene?.Invoke(construction.Scene);
        return construction;
    }
}
