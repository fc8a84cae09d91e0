namespace Vantor.Engine.Scenes;

/// <summary>Holds back the hooks of new objects until a whole scene or template stands.</summary>
internal sealed class Construction(Scene scene)
{
    private static readonly ThreadLocal<Construction?> current = new();

    private readonly List<SceneObject> made = [];
    private readonly List<(IDestructible Thing, float AfterSeconds)> condemned = [];

    public static Construction? Current => current.Value;

    public Scene Scene { get; } = scene;

    public void Include(SceneObject sceneObject)
    {
        sceneObject.UnderConstruction = true;
        made.Add(sceneObject);
    }

    public void CondemnOnceLive(IDestructible thing, float afterSeconds) => condemned.Add((thing, afterSeconds));

    /// <summary>Runs the builder on this thread. All objects that it makes belong to this construction.</summary>
    public void Build(Action builder)
    {
        var outer = current.Value;
        current.Value = this;
        try
        {
            builder();
        }
        finally
        {
            current.Value = outer;
        }
    }

    public void GoLive()
    {
        var components = new List<Component>();
        foreach (var top in made.Where(sceneObject => sceneObject.Parent is not { UnderConstruction: true }))
            top.Collect(components, includeInactive: false);
        foreach (var sceneObject in made)
            sceneObject.UnderConstruction = false;
        foreach (var (thing, afterSeconds) in condemned)
            Lifecycle.Condemn(thing, afterSeconds);
        Lifecycle.Wake(components);
    }
}
