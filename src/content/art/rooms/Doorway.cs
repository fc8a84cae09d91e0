namespace Sablemoor.Content;

/// <summary>
/// A way through a wall. Its anchor lies on the threshold, in the middle of the opening and of the wall, with +Z pointing out
/// of the room that made it. Give the portal the leaf that fills it, and the far room is not drawn while that is shut.
/// </summary>
public sealed record Doorway(SceneObject Anchor, Gap Gap, Portal Portal)
{
    public Vector3 Position => Anchor.Position;

    /// <summary>The point on the floor so far beyond the doorway, or before it when negative.</summary>
    public Vector3 Beyond(float metres) => Anchor.Position + Anchor.Forward * metres;
}
