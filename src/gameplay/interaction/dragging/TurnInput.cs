namespace Vantor.Player;

/// <summary>The look control as a smoothed turn of something held in front of the camera.</summary>
internal struct TurnInput
{
    private Vector2 degrees;
    private Vector2 velocity;

    public void Read(float speed, float deadZone, float smoothing)
    {
        var look = InputHandler.ReadInput<Vector2>("Look", "PlayerExtra");
        var wanted = new Vector2(MathF.Abs(look.X) > deadZone ? -look.X : 0, MathF.Abs(look.Y) > deadZone ? look.Y : 0) * speed;
        degrees.X = Scalar.SmoothDamp(degrees.X, wanted.X, ref velocity.X, Clock.Delta * smoothing);
        degrees.Y = Scalar.SmoothDamp(degrees.Y, wanted.Y, ref velocity.Y, Clock.Delta * smoothing);
    }

    public readonly void Turn(SceneObject held, SceneObject camera, bool sideways = true, bool upwards = true)
    {
        var yaw = Rot.AngleAxis(sideways ? degrees.X : 0, camera.Up);
        var pitch = Rot.AngleAxis(upwards ? degrees.Y : 0, camera.Right);
        held.Rotation = Quaternion.Normalize(pitch * yaw * held.Rotation);
    }
}
