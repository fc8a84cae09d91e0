namespace Sablemoor.Content;

/// <summary>One capsule of a ragdoll, in its bone's space. It may swing so many degrees about its parent limb.</summary>
public sealed record Limb(string Bone, string? Parent, Vector3 From, Vector3 To, float Radius, float Mass, float Swing)
{
    /// <summary>For a knee or an elbow: the only way in which it swings.</summary>
    public Vector3? Folds { get; init; }
}
