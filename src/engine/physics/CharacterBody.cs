namespace Vantor.Engine.Physics;

/// <summary>
/// An upright capsule that goes where it is told, sliding along walls and climbing steps. It has no gravity of
/// its own, and is teleported by setting its object's position.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    private readonly List<CharacterHit> hits = [];
    private CharacterMotor? motor;

    /// <summary>The steepest ground it can walk up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The gap it keeps from everything.</summary>
    public float Skin { get; set; } = 0.02f;

    public CollisionFlags Flags { get; private set; }

    public bool IsGrounded => (Flags & CollisionFlags.Below) != 0;

    /// <summary>What the last move really did, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsRunning)
            return CollisionFlags.None;
        if (!motion.IsFinite())
        {
            Log.Error($"{Owner.Path} was given a move that is not a number.");
            return Flags;
        }

        hits.Clear();
        motor ??= new CharacterMotor(this, Simulation.Current, hits);
        var (shift, flags) = motor.Move(motion);
        Owner.Position += shift;
        Flags = flags;
        if (Clock.Delta > 0)
            Velocity = shift / Clock.Delta;
        for (int i = 0; i < hits.Count; i++)
            Owner.Notify<ICharacterHit, CharacterHit>(hits[i], static (listener, hit) => listener.OnCharacterHit(hit));
        return Flags;
    }

    internal override Quaternion Orientation => Quaternion.Identity;
}
