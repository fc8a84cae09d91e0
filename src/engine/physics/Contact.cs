namespace Vantor.Engine.Physics;

/// <summary>A touch with another collider, whose velocity relative to ours is taken from before the bounce.</summary>
public readonly record struct Contact(Collider Collider, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's own object.</summary>
    public SceneObject Object => Collider.Owner;
}
