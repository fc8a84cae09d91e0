namespace Vantor.Engine.Scenes;

/// <summary>A recipe for an object. Each instance is built whole, and configured, before any of its hooks runs.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Makes an instance at its parent's origin, or wherever the recipe puts it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? configure = null)
    {
        if (Construction.Current is not null)
            return Build(parent, configure);

        SceneObject? instance = null;
        var construction = new Construction(SceneDirector.Active);
        construction.Build(() => instance = Build(parent, configure));
        construction.GoLive();
        return instance!;
    }

    /// <summary>Makes an instance with a pose in the world.</summary>
    public SceneObject Instantiate(
        Vector3 position, Quaternion rotation, SceneObject? parent = null, Action<SceneObject>? configure = null) =>
        Instantiate(parent, instance =>
        {
            instance.Position = position;
            instance.Rotation = rotation;
            configure?.Invoke(instance);
        });

    /// <summary>An instance in a scene of its own that never goes live, to see what it is made of. Safe on any thread.</summary>
    public Scene BuildSample()
    {
        var construction = new Construction(new Scene(Name, -1));
        construction.Build(() => Build(parent: null, configure: null));
        return construction.Scene;
    }

    public override string ToString() => Name;

    private SceneObject Build(SceneObject? parent, Action<SceneObject>? configure)
    {
        var instance = new SceneObject(Name, parent);
        build(instance);
        configure?.Invoke(instance);
        return instance;
    }
}
