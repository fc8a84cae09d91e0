using Jitter2.Dynamics.Constraints;

namespace Vantor.Engine.Physics;

/// <summary>A ragdoll's ball joint. The axis runs along the limb, which swings within a cone and twists a little.</summary>
public sealed class LimbJoint : Joint
{
    public float Swing { get; init; } = 45;

    public float Twist { get; init; } = 20;

    private protected override void LimitRotation(Vector3 axis)
    {
        Constrain<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Swing));
        Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
