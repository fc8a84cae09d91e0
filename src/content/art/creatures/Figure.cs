namespace Sablemoor.Content;

/// <summary>A creature's objects in a scene. The root stands on the floor and faces +Z; its animator goes there.</summary>
public sealed record Figure(SceneObject Root, MeshView View, MeshView Eyes)
{
    public SceneObject this[string bone] => Root.SelfAndDescendants().First(candidate => candidate.Name == bone);
}
