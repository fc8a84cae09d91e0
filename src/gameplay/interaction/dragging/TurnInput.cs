/*
 * Read smooths the look control into two angles, and Turn applies them about the camera's axes, so
 * the turn follows the view however the object lies. The smoothing carries over between frames
 * inside this mutable struct, so call Read on the stored field, not on a copy.
 */
namespace Vantor.Player;

/// <summary>The look control as a smoothed turn of something held in front of the camera.</summary>
internal struct TurnInput
{
    private Vector2 smoothRotation;
    private Vector2 rotationVelocity;

    public void Read(float speed, float deadZone, float smoothing)
    {
        var lookVector = PlayerAxes.Look;
        var rotateValue = speed * new Vector2(-Beyond(deadZone, lookVector.X), Beyond(deadZone, lookVector.Y));
        smoothRotation.X = Scalar.SmoothDamp(smoothRotation.X, rotateValue.X, ref rotationVelocity.X, Clock.Delta * smoothing);
        smoothRotation.Y = Scalar.SmoothDamp(smoothRotation.Y, rotateValue.Y, ref rotationVelocity.Y, Clock.Delta * smoothing);
    }

    public readonly void Turn(SceneObject held, SceneObject camera, bool sideways = true, bool upwards = true)
    {
        var yaw = Rot.AngleAxis(sideways ? smoothRotation.X : 0, camera.Up);
        var pitch = Rot.AngleAxis(upwards ? smoothRotation.Y : 0, camera.Right);
        held.Rotation = Quaternion.Normalize(pitch * yaw * held.Rotation);
    }

    /// <summary>
    /// Input past the zone is passed on whole: with 0.1, 0.08 gives 0 and 0.2 gives 0.2.
    /// </summary>
    private static float Beyond(float deadZone, float input) => MathF.Abs(input) > deadZone ? input : 0;
}
