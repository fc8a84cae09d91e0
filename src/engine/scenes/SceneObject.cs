namespace Vantor.Engine.Scenes;

/// <summary>A thing in a scene: a name, a place in the hierarchy, a pose, and components.</summary>
public sealed partial class SceneObject : IDestructible
{
    public const string NoTag = "Untagged";

    private readonly List<SceneObject> children = [];
    private Scene scene;

    /// <summary>Makes an object at its parent's origin. Without a parent it joins the scene being built, or else the active one.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        scene = parent?.Scene ?? Construction.Current?.Scene ?? SceneDirector.Active;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        Construction.Current?.Include(this);
    }

    /// <summary>Raised on an object and all below it when it has been given another parent.</summary>
    public event Action? Reparented;
    public event Action? LayerChanged;

    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root.scene;
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch. Changing it enables or disables the components below at once.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>While set, the object is being put together and no hook of its components runs.</summary>
    internal bool UnderConstruction { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? scene.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be placed inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        scene = Scene;
        Parent = parent;
        Siblings.Add(this);
        if (keepWorld)
            KeepWorldPose(position, rotation, scale);
        MarkMoved();
        RefreshActivity();
        RaiseReparented();
    }

    /// <summary>True for the object itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by a path such as "Arm/Hand". Inactive ones count.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first, inactive ones too.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Destroys the object with its children at the end of the frame.</summary>
    public void Destroy(float afterSeconds = 0) => Lifecycle.Condemn(this, afterSeconds);

    public override string ToString() => Path;

    /// <summary>Everything is disabled before anything is destroyed, so that leaving components still find each other.</summary>
    internal static void DestroyNow(SceneObject[] tops)
    {
        foreach (var top in tops)
            top.Active = false;
        var doomed = tops.SelectMany(top => top.SelfAndDescendants()).ToList();
        foreach (var component in doomed.SelectMany(sceneObject => sceneObject.components))
            component.End();
        foreach (var sceneObject in doomed)
            sceneObject.IsDestroyed = true;
        foreach (var top in tops)
            top.Siblings.Remove(top);
    }

    internal void MoveTo(Scene destination)
    {
        SetParent(null);
        Siblings.Remove(this);
        scene = destination;
        Siblings.Add(this);
    }

    private void RefreshActivity()
    {
        bool active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        var affected = new List<Component>();
        SpreadActivity(active, affected);
        if (active)
        {
            Lifecycle.Wake(affected);
            return;
        }
        foreach (var component in affected)
        {
            component.StopRoutines();
            component.Refresh();
        }
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        if (!UnderConstruction)
            affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.SpreadActivity(active, affected);
        }
    }

    private void RaiseReparented()
    {
        Reparented?.Invoke();
        for (int i = 0; i < children.Count; i++)
            children[i].RaiseReparented();
    }
}
