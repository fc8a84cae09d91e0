/*
 * Finds the DynamicObject under the crosshair and, while Use is held, turns mouse or stick input
 * into hinge motor speed, drawer input or valve progress. With no grip, OnFrame looks for a
 * target; the first frame of a hold goes to Grasp and the later ones to Drive. The target is not
 * looked up again during a hold, so it stays the same when the crosshair slips off it. Drive
 * writes input into the target, whose own OnFrame acts on it, and Release must clear what was
 * written.
 */
namespace Vantor.Player;

/// <summary>The player's hand on a <see cref="DynamicObject"/>: holding Use grips it, and the mouse or stick then drags it.</summary>
public sealed class DynamicObjectController : Component
{
    private const float MotorScale = 10;
    private const float StickShare = 0.5f;
    private const float HintTime = 3;

    public LayerMask CullLayers;
    public int InteractLayer;
    public float MaxHoldDistance = 4;
    public float doorMoveSpeed = 26;
    public float drawerMoveSpeed = 0.3f;
    public float leverMoveSpeed = 26;
    public float valveSliderSpeed = 0.25f;
    public float doorDragSmoothing = 10;
    public float drawerDragSmoothing = 10;
    public float levelDragSmoothing = 10;

    private Vantor_GameManager gameManager = null!;
    private DelayEffect? delay;
    private DragRigidbody? dragging;
    private Camera mainCamera = null!;
    private float RayLength;

    /// <summary>The object under the crosshair, or the one being held.</summary>
    private DynamicObject? dynamicObj;
    private bool lockedPlayer;
    private bool hintShown;
    private float mouseSmooth;

    public bool isHolding { get; private set; }

    private bool isOutOfDistance =>
        dynamicObj is not null && Vector3.Distance(dynamicObj.Owner.Position, Owner.Root.Position) >= MaxHoldDistance;

    private Slider ValveSlider => gameManager.userInterface.ValveSlider;

    private static bool IsGamepad => InputHandler.CurrentDevice.IsGamepad();

    /// <summary>
    /// A stick reading of 1 counts as 0.5, while the mouse is taken in full.
    /// </summary>
    private static Vector2 mouseInput =>
        IsGamepad ? PlayerAxes.Move * StickShare : PlayerAxes.Look;

    protected override void OnCreated()
    {
        gameManager = Vantor_GameManager.Instance;
        delay = Owner.Root.GetInChildren<DelayEffect>(includeInactive: true);
        dragging = Get<DragRigidbody>();
        mainCamera = ScriptManager.Instance.MainCamera;
        RayLength = Require<InteractManager>().RaycastRange;
    }

    protected override void OnFrame()
    {
        bool UseKey = InputHandler.InputIsInitialized && InputHandler.ReadButton("Use");
        bool isOtherHolding = dragging is { isObjectHeld: true };
        // Any one of these ends the hold. Release comes before the new lookup because it still
        // needs the old target. With Use held over nothing, the lookup repeats each frame, so an
        // object swept under the crosshair is gripped on the next one.
        if (!UseKey || isOtherHolding || gameManager.isWeaponZooming || !dynamicObj.Exists() || isOutOfDistance)
        {
            if (isHolding)
                Release();

            dynamicObj = UnderCrosshair();
        }
        else if (isHolding)
        {
            Drive(dynamicObj);
        }
        else
        {
            Grasp(dynamicObj);
        }
    }

    private DynamicObject? UnderCrosshair()
    {
        var raycastObject = mainCamera.AimedObject(RayLength, CullLayers);
        return raycastObject?.Layer == InteractLayer ? raycastObject.Get<DynamicObject>() : null;
    }

    private void Grasp(DynamicObject target)
    {
        isHolding = true;
        if (target is { dynamicType: Type_Dynamic.Valve, rotateValue: < 1 })
        {
            ValveSlider.Value = target.rotateValue;
            ValveSlider.Owner.Active = true;
        }

        // Remembered for Release, which must lift the lock even if the player has changed device
        // during the hold.
        lockedPlayer = IsGamepad;
        if (lockedPlayer)
        {
            // The stick drags instead of walking. The lock switches this component off too, and only it can lift that lock.
            gameManager.LockPlayerControls(Controller: false, Interact: true, CursorVisible: false);
            Enabled = true;
        }
    }

    private void Drive(DynamicObject target)
    {
        gameManager.LockScript<MouseLook>(false);
        delay?.isEnabled = false;
        // A dragged lever that does not lock is let loose by this while it is up, and a valve
        // makes its turning sounds only while it is set.
        target.isHolding = true;
        switch (target.dynamicType)
        {
            case Type_Dynamic.Door when target.IsDragged && IsUsable(target):
                RunMotor(target.Joint, mouseInput.X, doorMoveSpeed, doorDragSmoothing);
                break;
            case Type_Dynamic.Lever when target.IsDragged:
                RunMotor(target.Joint, mouseInput.Y, leverMoveSpeed, levelDragSmoothing);
                break;
            case Type_Dynamic.Drawer or Type_Dynamic.MovableInteract when target.IsDragged && IsUsable(target):
                target.mouseSmoothing = drawerDragSmoothing;
                // An input of 2 at speed 0.3 gives 0.6, or -0.6 when reversed. StepDrawer smooths
                // it and moves the drawer by a tenth of the result each frame.
                target.mouseInput = (target.reverseMove ? -mouseInput.Y : mouseInput.Y) * drawerMoveSpeed;
                break;
            case Type_Dynamic.Valve:
                target.TurnValve(Clock.Delta * valveSliderSpeed);
                ValveSlider.Value = target.rotateValue;
                break;
        }
    }

    /// <summary>
    /// hasKey is enough even while useType still says Locked, as it does until the unlocking sound
    /// is over.
    /// </summary>
    private bool IsUsable(DynamicObject target)
    {
        if (target.hasKey || !target.GetLockStatus())
            return true;

        // Once for each hold: showing it again restarts its fade, and it would never be seen.
        if (target.customText.Length > 0 && !hintShown)
        {
            hintShown = true;
            gameManager.ShowHintPopup(target.customText, HintTime);
        }

        return false;
    }

    private void RunMotor(Hinge? hinge, float input, float speed, float smoothing)
    {
        // Starts from 0 on each call, so mouseSmooth alone carries the motion from frame to frame.
        float velocity = 0;
        mouseSmooth = Scalar.SmoothDamp(mouseSmooth, input, ref velocity, Clock.Delta * smoothing);
        if (hinge is not null)
        {
            // At speed 26, a smoothed input of 0.5 gives a velocity of 130 and a force of 260. The
            // force does not depend on the input, so with none the motor holds the hinge back
            // instead of letting it swing.
            hinge.MotorVelocity = mouseSmooth * speed * MotorScale;
            hinge.MotorForce = speed * MotorScale;
            hinge.UseMotor = true;
        }
    }

    private void Release()
    {
        if (dynamicObj is not null)
        {
            // StepDrawer reads this every frame, so a drawer would keep sliding on the last input
            // if it were left.
            dynamicObj.mouseInput = 0;
            dynamicObj.isHolding = false;
        }

        isHolding = hintShown = false;
        mouseSmooth = 0;
        delay?.isEnabled = true;
        ValveSlider.Owner.Active = false;
        ValveSlider.Value = 0;
        gameManager.LockScript<MouseLook>(true);
        // lockedPlayer needs no reset, since Grasp sets it anew before another Release can run.
        if (lockedPlayer)
            gameManager.LockPlayerControls(Controller: true, Interact: true, CursorVisible: false);
    }
}
