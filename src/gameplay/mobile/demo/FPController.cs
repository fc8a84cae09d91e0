/// <summary>A plain keyboard-and-mouse walker for trying scenes out.</summary>
public sealed class FPController : Component
{
    private const float PitchLimit = 60;

    public float speed = 6;
    public float mouseSensitivity = 5;
    public float jumpSpeed = 10;

    private CharacterBody body = null!;
    private SceneObject camera = null!;
    private float verticalRotation;
    private float verticalVelocity;

    protected override void OnFirstFrame()
    {
        // OnFrame relies on both fields, so the object needs a CharacterBody and a camera among
        // its children.
        body = Require<CharacterBody>();
        camera = GetInChildren<Camera>()!.Owner;
    }

    protected override void OnFrame()
    {
        // The whole body turns sideways but only the camera tilts, so looking up or down does not
        // change the walking direction.
        Owner.Rotation *= Rot.Euler(0, NamedInput.Axis("Mouse X") * mouseSensitivity, 0);
        // The tilt is summed in a field and held between -60 and 60: at 58, a further 5 stops at
        // 60.
        verticalRotation = Scalar.Clamp(verticalRotation - NamedInput.Axis("Mouse Y") * mouseSensitivity, -PitchLimit, PitchLimit);
        camera.LocalEuler = new Vector3(verticalRotation, 0, 0);

        // Standing must not build up a fall that strikes at the next ledge.
        if (body.IsGrounded)
            verticalVelocity = NamedInput.WasPressed("Jump") ? jumpSpeed : 0;
        // Added after the reset above, so gravity also acts in the frame in which a jump starts.
        verticalVelocity += PhysicsRules.Gravity.Y * Clock.Delta;

        // Shift doubles only this axis: at speed 6 the walker goes 12 forward but still 6
        // sideways.
        float forward = NamedInput.Axis("Vertical") * speed * (Devices.IsDown(Key.LeftShift) ? 2 : 1);
        body.Move(Owner.Rotation.Apply(new Vector3(NamedInput.Axis("Horizontal") * speed, verticalVelocity, forward)) * Clock.Delta);
    }
}
