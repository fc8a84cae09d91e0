/*
 * Lists joints in the order they are added, and a joint's number in that list is the bone number
 * that skin weights use. A parent must be added before its children, which Build relies on.
 */
namespace Sablemoor.Content;

/// <summary>Named joints at their places in a model's rest pose. At rest no bone is turned.</summary>
public sealed class Skeleton
{
    private readonly List<(string Name, int Parent, Vector3 Position)> joints = [];
    private readonly Dictionary<string, int> indices = [];

    public int Count => joints.Count;

    /// <summary>A joint's place in the model.</summary>
    public Vector3 this[string name] => joints[IndexOf(name)].Position;

    public Skeleton Add(string name, string? parent, Vector3 position)
    {
        // A name that is already taken throws here, before the list changes.
        indices.Add(name, joints.Count);
        joints.Add((name, parent is null ? -1 : IndexOf(parent), position));
        return this;
    }

    public int IndexOf(string name) => indices[name];

    /// <summary>
    /// With no bone turned at rest, undoing a joint's position is the whole inverse.
    /// </summary>
    internal Matrix4x4[] BindPoses() => [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];

    internal SceneObject[] Build(SceneObject root)
    {
        var bones = new SceneObject[joints.Count];
        foreach (var (i, (name, parent, position)) in joints.Index())
        {
            // Objects are placed relative to their parent: a joint at height 1.5 under one at 1
            // gets 0.5.
            bones[i] = parent < 0 ? root.AddChild(name, position) : bones[parent].AddChild(name, position - joints[parent].Position);
            bones[i].Layer = root.Layer;
        }
        return bones;
    }
}
