namespace Vantor.Engine.Scenes;

/// <summary>Holds back the hooks of new objects until a whole scene or template stands.</summary>
internal sealed class Construction(Scene scene)
{
    private static readonly ThreadLocal<Construction?> current = new();

    private readonly List<SceneObject> made = [];

    public static Construction? Current => current.Value;

    public Scene Scene { get; } = scene;

    public void Include(SceneObject sceneObject)
    {
        sceneObject.UnderConstruction = true;
        made.Add(sceneObject);
    }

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
        Lifecycle.Wake(components);
    }
}
