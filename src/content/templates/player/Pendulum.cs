namespace Sablemoor.Content;

/// <summary>Swings what hangs from its object as the hand that carries it starts, stops and turns.</summary>
public sealed class Pendulum : Component
{
    private const float Stiffness = 42;
    private const float Damping = 4;
    private const float WidestSwing = 0.4f;

    private Vector3? lastPosition;
    private Vector3 lastVelocity;

    /// <summary>How far the weight is from below the pivot, level and in the world, per metre of length.</summary>
    private Vector3 swing;
    private Vector3 swingVelocity;

    protected override void OnEnabled() => (lastPosition, lastVelocity, swing, swingVelocity) = (null, default, default, default);

    protected override void OnAfterAnimation()
    {
        if (Clock.Delta == 0)
            return;

        Vector3 velocity = Vec.ClampLength((Owner.Position - (lastPosition ?? Owner.Position)).Flat() / Clock.Delta, 6);
        swingVelocity += (lastVelocity - velocity) * 0.8f - (swing * Stiffness + swingVelocity * Damping) * Clock.Delta;
        swing = Vec.ClampLength(swing + swingVelocity * Clock.Delta, WidestSwing);
        (lastPosition, lastVelocity) = (Owner.Position, velocity);

        // It leans only part of the way to plumb, or looking down would swing it into the player's face.
        SceneObject hand = Owner.Parent!;
        Owner.LocalRotation = Rot.FromTo(Vec.Down, Vec.Down * 0.7f + hand.DirectionToLocal(Vec.Down * 0.3f + swing));
    }
}
