namespace Sablemoor;

/// <summary>Turns the camera by the touch pad or the mouse, keeps it at the hero's eyes, and shakes it.</summary>
public sealed class TouchpadFPSLook : Published<TouchpadFPSLook>
{
    private const float ShakeReach = 0.25f;
    private const float ShakeDecay = 4;
    private const float FaintestShake = 0.01f;

    public SceneObject? viewTarget;
    public SceneObject cameraTransform = null!;
    public float horizontalRotationSpeed = 250;
    public float verticalRotationSpeed = 150;
    public float rotationDampening = 0.75f;
    public float minVerticalAngle = -60;
    public float maxVerticalAngle = 60;
    public float fCamShakeImpulse;

    private float h;
    private float v;
    private Quaternion smoothed;

    /// <summary>The share of the remaining turn that is made in each frame.</summary>
    private float Smoothing => 1 / (1 + 80 * MathF.Exp(-2 / rotationDampening));

    protected override void OnFirstFrame()
    {
        smoothed = cameraTransform.Rotation;
        h = cameraTransform.Euler.Y;
        // An upward tilt reads back as nearly 360, which the clamp would turn into a look at the floor.
        v = Scalar.DeltaAngle(0, cameraTransform.Euler.X);
    }

    protected override void OnAfterAnimation()
    {
        if (viewTarget is null)
            return;

        var turn = ReadInput() * Preferences.GetFloat(PreferenceKeys.LookSensitivity, 1);
        h = (h + turn.X * horizontalRotationSpeed) % 360;
        v = Scalar.Clamp(v - turn.Y * verticalRotationSpeed, minVerticalAngle, maxVerticalAngle);
        smoothed = Rot.Euler(Rot.Slerp(smoothed, Rot.Euler(v, h, 0), Smoothing).ToEuler() with { Z = 0 });
        cameraTransform.Position = viewTarget.Position + NextShake();
        cameraTransform.Rotation = smoothed;
    }

    private static Vector2 ReadInput() => MoorlineGameManager.UsesTouch
        ? new Vector2(Touchpad.Instance.HorizontalValue, Touchpad.Instance.VerticalValue) * Clock.Delta
        : new Vector2(MoorlineInputManager.GetAxis("Mouse X"), MoorlineInputManager.GetAxis("Mouse Y"));

    private Vector3 NextShake()
    {
        if (fCamShakeImpulse <= 0)
            return Vector3.Zero;
        var offset = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * fCamShakeImpulse * ShakeReach;
        fCamShakeImpulse -= fCamShakeImpulse * ShakeDecay * Clock.Delta;
        if (fCamShakeImpulse < FaintestShake)
            fCamShakeImpulse = 0;
        return offset;
    }
}
