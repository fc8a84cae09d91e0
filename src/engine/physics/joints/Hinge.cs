/*
 * Builds two constraints about one axis, one for the limits and one for the motor. LimitRotation
 * creates them, and setters go through Change to Apply, which writes the current settings into
 * both. Until they exist a setter only stores its value, which LimitRotation then applies.
 */
using Jitter2.Dynamics.Constraints;

namespace Vantor.Engine.Physics;

/// <summary>Lets a body turn about one axis. Angles are in degrees and grow as the object's own Euler angle about that axis does.</summary>
public sealed class Hinge : Joint
{
    private HingeAngle? swing;
    private AngularMotor? motor;

    public bool UseLimits { get; set => Change(ref field, value); }

    public float MinAngle { get; set => Change(ref field, value); }

    public float MaxAngle { get; set => Change(ref field, value); }

    public bool UseMotor { get; set => Change(ref field, value); }

    /// <summary>In degrees a second.</summary>
    public float MotorVelocity { get; set => Change(ref field, value); }

    /// <summary>The most torque the motor may use.</summary>
    public float MotorForce { get; set => Change(ref field, value); }

    /// <summary>From -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var turn = Turn;
            float sine = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Vector3.Normalize(Axis));
            // A quarter turn about the axis has a sine and W of about 0.707, so Atan2 gives 45
            // degrees, doubled to 90. Doubling can pass 180, and DeltaAngle wraps it: 270 becomes
            // -90.
            return Scalar.DeltaAngle(0, Scalar.ToDegrees(2 * MathF.Atan2(sine, turn.W)));
        }
    }

    private protected override void LimitRotation(Vector3 axis)
    {
        swing = Constrain<HingeAngle>();
        swing.Initialize(axis, AngularLimit.Full);
        swing.Softness = swing.LimitSoftness = Softness(0.001f);
        motor = Constrain<AngularMotor>();
        motor.Initialize(axis);
        Apply();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Apply();
    }

    private void Apply()
    {
        if (swing is not { IsValid: true } || motor is null)
            return;
        swing.Limit = UseLimits ? AngularLimit.FromDegree(MinAngle, MaxAngle) : AngularLimit.Full;
        motor.TargetVelocity = float.IsFinite(MotorVelocity) ? Scalar.ToRadians(MotorVelocity) : 0;
        // Switching the motor off leaves its constraint in place with no torque to use, and a
        // negative force counts as 0.
        motor.MaximumTorque = UseMotor ? MathF.Max(0, MotorForce) : 0;
        Wake();
    }
}
