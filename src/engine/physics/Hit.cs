namespace Vantor.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Owner;
}
