/*
 * Drives the hero's character body from keys or joystick, one step per frame. A frame first takes
 * the jump key, then applies gravity, then tests for ground, and last moves the body with the
 * resulting vertical speed. The ground result is therefore used by the gravity step of the
 * following frame. Turning happens after animation, when the camera's yaw is copied to the hero.
 */
namespace Sablemoor;

/// <summary>Walks, jumps and drops the hero, who always faces the way the camera does.</summary>
public sealed class FirstPersonController : Published<FirstPersonController>
{
    private const float JumpCooldown = 1;
    private const float GroundPressure = -2;
    private const float SpeedTolerance = 0.1f;

    public float MoveSpeed = 4;
    public float SpeedChangeRate = 10;
    public float JumpHeight = 1.2f;
    public float Gravity = -15;
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.5f;
    public LayerMask GroundLayers;
    public bool Grounded = true;

    private CharacterBody body = null!;
    private SceneObject? camera;
    private float verticalVelocity;
    private bool canJump = true;

    /// <summary>Only the cooldown limits jumping; the ground plays no part.</summary>
    public void Jump()
    {
        if (!canJump)
            return;
        // Take-off speed that peaks at JumpHeight, from v² = 2gh: 1.2 * -2 * -15 is 36, so 6 units
        // a second. Gravity has to be negative, or the root is not a number.
        verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);
        Grounded = false;
        AudioManager.InstanceOrNone?.Play_Jump();
        canJump = false;
        CallAfter(JumpCooldown, () => canJump = true);
    }

    protected override void OnFirstFrame()
    {
        body = Require<CharacterBody>();
        camera = Camera.Main?.Owner;
    }

    protected override void OnFrame()
    {
        // A scene without a manager lets the key jump; with one, both its jump flag and the
        // key-and-mouse scheme are required.
        bool keyMayJump = MoorlineGameManager.InstanceOrNone is null or { canJump: true, controllerType: ControllerType.PcAndConsole };
        if (keyMayJump && Devices.WasReleased(Key.Space))
            Jump();
        Fall();
        // The negative offset raises the sphere: its centre is 0.14 above the hero's position and,
        // with radius 0.5, it reaches 0.36 below.
        Grounded = Cast.Touches(Owner.Position - Vec.Up * GroundedOffset, GroundedRadius, GroundLayers, triggers: false);
        Move(ReadInput());
    }

    protected override void OnAfterAnimation()
    {
        if (camera is not null)
            Owner.Euler = Owner.Euler with { Y = camera.Euler.Y };
    }

    private static Vector2 ReadInput() => MoorlineGameManager.UsesTouch
        ? new Vector2(SimpleJoystick.Instance.HorizontalValue, SimpleJoystick.Instance.VerticalValue)
        : new Vector2(MoorlineInputManager.GetAxisRaw("Horizontal"), MoorlineInputManager.GetAxisRaw("Vertical"));

    private void Fall()
    {
        // Stops fall speed from piling up while standing, yet keeps a slight downward press.
        // Upward speed is left alone, or a jump would be cancelled while the sphere still touches
        // the ground.
        if (Grounded && verticalVelocity < 0)
            verticalVelocity = GroundPressure;
        verticalVelocity += Gravity * Clock.Delta;
    }

    private void Move(Vector2 input)
    {
        bool walking = input != Vector2.Zero;
        if (walking)
            AudioManager.InstanceOrNone?.Play_Player_Walk();
        // Normalizing keeps diagonals no faster than straight walking; it also means that a
        // half-tilted joystick walks at full speed.
        var direction = (Owner.Right * input.X + Owner.Forward * input.Y).Normalized();
        body.Move((direction * SpeedTowards(walking ? MoveSpeed : 0) + Vec.Up * verticalVelocity) * Clock.Delta);
    }

    /// <summary>
    /// Eases from the speed the body really reached, so a hero stopped by a wall builds up again
    /// from there. From 0 towards 4 with a frame of 0.02 s, the share is 0.2 and the result 0.8.
    /// Within the tolerance it snaps to the target.
    /// </summary>
    private float SpeedTowards(float target)
    {
        float current = body.Velocity.Flat().Length();
        return MathF.Abs(current - target) > SpeedTolerance
            ? MathF.Round(Scalar.Lerp(current, target, Clock.Delta * SpeedChangeRate), 3)
            : target;
    }
}
