namespace Vantor.Engine.Scenes;

/// <summary>The objects of one loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place in the run's list of scenes, or -1.</summary>
    public int Index { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object, depth first, inactive ones too.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndDescendants());

    internal List<SceneObject> RootList { get; } = [];
}
