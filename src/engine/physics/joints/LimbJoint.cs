using Jitter2.Dynamics.Constraints;

namespace Vantor.Engine.Physics;

/// <summary>A ragdoll's ball joint. The axis runs along the limb, which swings within a cone and twists a little.</summary>
public sealed class LimbJoint : Joint
{
    // Rigid limits fight one another where a body lies on a bent limb, and it twitches for ever.
    private const float LimitSoftness = 0.2f;

    public float Swing { get; init; } = 45;

    public float Twist { get; init; } = 20;

    private protected override void LimitRotation(Vector3 axis)
    {
        var (cone, twist) = (Constrain<ConeLimit>(), Constrain<TwistAngle>());
        cone.Initialize(axis, AngularLimit.FromDegree(0, Swing));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        cone.Softness = twist.Softness = LimitSoftness;
    }
}
