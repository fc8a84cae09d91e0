/*
 * Turns look input into yaw and pitch. OnFrame reads the look action or, while the look is locked,
 * eases the angles towards the target of LerpLook; Turn then adds input and offsets, clamps the
 * angles and writes the rotations. With both axes in use, yaw goes to the root object and pitch to
 * this one. The angles count from the rotations saved in OnFirstFrame, and sensitivity and
 * inversion are read again when the options or the input device change.
 */
namespace Vantor.Player;

/// <summary>Turns the player's body (yaw) and the camera holder (pitch) by the look action, or towards a given heading.</summary>
public sealed class MouseLook : Component
{
    // The look slows as the view zooms in. At these fields of view the sensitivity counts as it is set.
    private const float TwoAxisFov = 30;
    private const float OneAxisFov = 60;

    /// <summary>How much faster than the pitch the yaw follows a given heading.</summary>
    private const float YawLead = 1.5f;

    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    public RotationAxes axes;
    public bool isLocalCamera;
    public bool smoothLook;
    public float smoothTime = 5;
    public float sensitivityX = 15;
    public float sensitivityY = 15;
    public float minimumX = -60;
    public float maximumX = 60;
    public float minimumY = -60;
    public float maximumY = 60;
    public bool bodyClamp;

    /// <summary>Extra degrees, added once.</summary>
    public float offsetX;
    public float offsetY;

    public float rotationX;
    public float rotationY;
    public bool lookInverted;
    /// <summary>
    /// The heading from which rotationX is counted; OnFirstFrame takes it from the root object.
    /// </summary>
    public Quaternion playerOriginalRotation = Quaternion.Identity;

    public string mouseSensitivity = "mouse_sensitivity";
    public string verticalSensitivity = "vertical_look";
    public string horizontalSensitivity = "horizontal_look";
    public string invertLook = "invert_look";

    private readonly Timekeeper timekeeper = new();
    private Camera? mainCamera;
    private SceneObject player = null!;
    private Quaternion originalRotation;
    private float deltaInputX;
    private float deltaInputY;
    private Vector2 clampRange;
    private bool lockLook;
    private bool doLerpLook;
    private Vector2 lerpRotation;
    private float lerpSpeed;

    public static float ClampAngle(float angle, float min, float max) => Scalar.Clamp(Utilities.FixAngle(angle), min, max);

    public float ClampBodyAngle(float angle) => Scalar.Clamp(angle, clampRange.X, clampRange.Y);

    /// <summary>
    /// The limits are relative to the present yaw: at 20, a range of -30 to 30 becomes -10 to 50
    /// before FixAngle. Turn applies it only with both axes in use and bodyClamp on.
    /// </summary>
    public void SetClampRange(float min, float max) =>
        clampRange = new Vector2(Utilities.FixAngle(rotationX + min), Utilities.FixAngle(rotationX + max));

    public Vector2 GetInputDelta() => new(deltaInputX, deltaInputY);

    /// <summary>Yaw and pitch in degrees; a positive pitch looks up.</summary>
    public Vector2 GetRotation() => new(rotationX, rotationY);

    public void SetRotation(float x, float y) => (rotationX, rotationY) = (x, y);

    public void LockLook(bool state)
    {
        lockLook = state;
        // OnFrame reads no input while locked, so a delta left here would keep turning the view.
        deltaInputX = deltaInputY = 0;
    }

    /// <summary>Turns the view to a yaw and pitch, and keeps it there until the look is unlocked.</summary>
    public void LerpLook(float x, float y, float speed, bool lockLook)
    {
        lerpRotation = new Vector2(x, y);
        lerpSpeed = speed;
        LockLook(lockLook);
        Run(LerpLookWait());
    }

    public void OnOptionsUpdated()
    {
        // Without an options controller, the values set on the component stay in force.
        if (!OptionsController.HasReference)
            return;

        // A gamepad has separate options for the two sensitivities, while the mouse uses one for
        // both.
        bool gamepad = InputHandler.HasReference && InputHandler.CurrentDevice.IsGamepad();
        ReadOption(gamepad ? verticalSensitivity : mouseSensitivity, ref sensitivityX);
        ReadOption(gamepad ? horizontalSensitivity : mouseSensitivity, ref sensitivityY);
        ReadOption(invertLook, ref lookInverted);
    }

    protected override void OnCreated()
    {
        player = Owner.Root;
        // These handlers must be taken off again in OnDestroyed, or the events would go on calling
        // a destroyed component.
        OptionsController.OnOptionsUpdated += OnOptionsUpdated;
        InputHandler.OnDeviceMasked += OnDeviceMasked;
    }

    protected override void OnFirstFrame()
    {
        mainCamera = isLocalCamera ? Get<Camera>() : Utilities.MainPlayerCamera();
        if (isLocalCamera)
        {
            Cursor.Visible = false;
            Cursor.Locked = true;
        }

        Get<Body>()?.FreezeRotation = true;
        // The angles are applied to these starting rotations instead of being added to the last
        // frame's, so rounding errors do not build up.
        originalRotation = Owner.LocalRotation;
        playerOriginalRotation = player.LocalRotation;
        OnOptionsUpdated();
    }

    protected override void OnFrame()
    {
        timekeeper.UpdateTime();
        if (!lockLook)
        {
            // Unlocking ends any easing under way, and the view continues from the angle it has
            // reached.
            doLerpLook = false;
            Vector2 look = PlayerAxes.Look;
            (deltaInputX, deltaInputY) = (look.X, lookInverted ? -look.Y : look.Y);
        }
        else if (doLerpLook)
        {
            // Each frame covers a share of the remaining angle, so the turn slows towards its end.
            // A speed of 5 and a frame of 0.02 s give 0.15 for yaw and 0.1 for pitch.
            rotationX = Scalar.LerpAngle(rotationX, lerpRotation.X, lerpSpeed * YawLead * timekeeper.deltaTime);
            rotationY = Scalar.LerpAngle(rotationY, lerpRotation.Y, lerpSpeed * timekeeper.deltaTime);
        }

        // The view moves only while the cursor is locked. At a field of view of 60 the input is
        // doubled for both axes together and unchanged for a single one; zooming to 30 halves
        // either.
        if (Cursor.Locked && mainCamera is not null)
            Turn(GetInputDelta() * mainCamera.FieldOfView / (axes == RotationAxes.MouseXAndY ? TwoAxisFov : OneAxisFov));
    }

    /// <summary>
    /// GetInputDelta would otherwise go on reporting the last input while the component is off.
    /// </summary>
    protected override void OnDisabled() => deltaInputX = deltaInputY = 0;

    protected override void OnDestroyed()
    {
        OptionsController.OnOptionsUpdated -= OnOptionsUpdated;
        InputHandler.OnDeviceMasked -= OnDeviceMasked;
    }

    private static void ReadOption<T>(string name, ref T setting)
        where T : struct
    {
        // If the option cannot be read, the setting keeps its present value.
        if (OptionsController.GetOptionValue(name, out T value))
            setting = value;
    }

    private void OnDeviceMasked(InputHandler.Device device) => OnOptionsUpdated();

    private IEnumerator<Wait> LerpLookWait()
    {
        yield return Wait.EndOfFrame;
        // Waiting for the end of the frame makes the easing start with the next OnFrame. If the
        // look is not locked by then, OnFrame clears this and no easing happens.
        doLerpLook = true;
    }

    private void Turn(Vector2 turn)
    {
        if (axes != RotationAxes.MouseY)
            rotationX = ClampAngle(rotationX + sensitivityX * turn.X + offsetX, minimumX, maximumX);

        if (axes != RotationAxes.MouseX)
            rotationY = ClampAngle(rotationY + sensitivityY * turn.Y + offsetY, minimumY, maximumY);

        // Cleared after use so that a kick is not added again next frame; this also drops an
        // offset for an axis not in use.
        offsetX = offsetY = 0;
        Quaternion pitched = originalRotation * Rot.AngleAxis(rotationY, Vec.Left);
        if (axes != RotationAxes.MouseXAndY)
        {
            // With a single axis only this object turns, at once and without smoothing; the root
            // is left alone.
            Owner.LocalRotation = axes == RotationAxes.MouseY ? pitched : originalRotation * Rot.AngleAxis(rotationX, Vec.Up);
            return;
        }

        // The body range narrows the yaw after the general limits, and the result is stored so
        // that input cannot pile up beyond it.
        rotationX = bodyClamp ? ClampBodyAngle(rotationX) : rotationX;
        // A share of 1 goes straight to the target. With smoothing, a smoothTime of 5 and a frame
        // of 0.02 s cover 0.1 of the remaining turn, so a larger value follows faster.
        float share = smoothLook ? smoothTime * timekeeper.deltaTime : 1;
        player.LocalRotation = Rot.Slerp(player.LocalRotation, playerOriginalRotation * Rot.AngleAxis(rotationX, Vec.Up), share);
        Owner.LocalRotation = Rot.Slerp(Owner.LocalRotation, pitched, share);
    }
}
