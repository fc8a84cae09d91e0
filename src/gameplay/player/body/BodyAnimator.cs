/*
 * Translates the controller's state into animator parameters, a local offset and a target yaw.
 * OnCreated resolves the references and throws if one is missing; OnFirstFrame prepares skins and
 * ragdoll. OnFrame takes a path with or without player control, then updates visibility and
 * playback speed and ends in Die or TurnBody. AnimateMovement has to come before TurnBody, which
 * reads the localBodyAngle and bodyControl it sets.
 */
namespace Vantor.Player;

/// <summary>Keeps the player's visible body under the camera and feeds its animator from the controller.</summary>
public sealed partial class BodyAnimator : Component
{
    private const float DeadZone = 0.1f;

    public int InvisibleLayer;
    public bool enableShadows = true;
    public bool visibleToCamera = true;
    public bool proneDisableBody;

    public float animWalkSpeed = 1;
    public float animCrouchSpeed = 1;
    public float animRunSpeed = 1;
    public float animWaterSpeed = 0.5f;
    public bool velocityBasedAnim = true;
    public float turnMouseTrigger = 0.5f;
    public float animStartVelocity = 0.2f;
    public float blockStopVelocity = 0.1f;

    /// <summary>Widens, in degrees, the sector in which sideways movement still counts as forwards.</summary>
    public float dirAngleIncrease;

    public float AdjustSmooth;
    public Vector3 runningOffset;
    public Vector3 crouchOffset;
    public Vector3 jumpOffset;
    public Vector3 proneOffset;
    public Vector3 turnOffset;

    private PlayerController controller = null!;
    private HealthManager health = null!;
    private MouseLook mouseLook = null!;
    private Animator anim = null!;
    private SceneObject cam = null!;
    private List<SkinnedMeshView> skins = [];

    private Vector3 originalOffset;
    private float animationSpeed;
    /// <summary>
    /// True from a near standstill until animStartVelocity is reached again; it holds the Run flag
    /// off meanwhile.
    /// </summary>
    private bool blockWalk;

    private Vector2 movement => controller.GetMovementValue();
    private float inputMagnitude => MathF.Min(movement.Length(), 1);
    /// <summary>
    /// Only backward input makes it negative: (0.6, -0.8) gives -1, while a pure sidestep stays
    /// positive.
    /// </summary>
    private float movementInput => movement.Y < -0.01f ? -inputMagnitude : inputMagnitude;

    private Vector3 StanceOffset => controller.characterState switch
    {
        PlayerController.CharacterState.Crouch => crouchOffset,
        PlayerController.CharacterState.Prone => proneOffset,
        _ => originalOffset,
    };

    protected override void OnCreated()
    {
        controller = PlayerController.InstanceOrNone ?? throw Missing("Could not find Player Controller reference!");
        ScriptManager scripts = ScriptManager.InstanceOrNone ?? throw Missing("Could not find Script Manager reference!");
        health = controller.Get<HealthManager>() ?? throw Missing("Could not find Health Manager component in Player object!");
        mouseLook = scripts.Get<MouseLook>() ?? throw Missing("Could not find Mouse Look component!");
        cam = scripts.MainCamera?.Owner ?? throw Missing("Script Manager does not have a Main Camera assigned!");
        anim = GetInChildren<Animator>() ?? throw Missing("Could not find Animator component!");

        // Taken before ShiftTowards first moves the body, since StanceOffset returns it as the
        // standing position.
        originalOffset = Owner.LocalPosition;
        SetLocalYaw(Owner.LocalEuler.Y + bodyAngle.Y);
        // Comes after SetLocalYaw, because it derives the world heading from the local yaw.
        NoteHeading();
    }

    protected override void OnFirstFrame()
    {
        anim.SetBool("Idle", true);
        skins = GetAllInChildren<SkinnedMeshView>();
        foreach (SkinnedMeshView skin in skins)
        {
            // Can only take shadows away; a skin that casts none stays that way.
            skin.CastsShadows &= enableShadows;
            skin.Owner.Layer = visibleToCamera ? skin.Owner.Layer : InvisibleLayer;
        }

        mouseLook.SetClampRange(minBodyMaxDeadzone, maxBodyMaxDeadzone);
        ragdollParts = GetAllInChildren<Body>().ConvertAll(body => new RagdollPart(body.Get<Collider>(), body));
        // Needs the list filled just above, as Ragdoll logs an error and changes nothing when it
        // is empty.
        Ragdoll(false);
    }

    protected override void OnFrame()
    {
        if (death)
            return;

        anim.SetBool("Crouch", controller.characterState != PlayerController.CharacterState.Stand);
        anim.SetBool("ClimbLadder", controller.ladderReady);
        if (controller.isControllable && !controller.ladderReady)
        {
            ShiftTowards(MovingOffset());
            AnimateMovement();
            AnimateTurning(mouseLook.GetInputDelta().X);
        }
        else
        {
            AnimateWithoutControl();
            ShiftTowards(StanceOffset);
            localBodyAngle = 0;
        }

        // Compares the position just shifted with the prone offset, so it follows both branches
        // above.
        ShowUnlessProne();
        SetAnimationSpeed();
        if (health.isDead)
            Die();
        else
            TurnBody();
    }

    private static NullReferenceException Missing(string message) => new(message);

    /// <summary>The heading of the movement, mirrored when it goes backwards so that the body keeps facing ahead.</summary>
    private float InputAngle()
    {
        // 0 is ahead and 90 is right. With dirAngleIncrease 0, input (1, -1) gives 135, which is
        // over 90 and becomes 135 - 180 = -45; straight back becomes 0.
        float inputAngle = Scalar.ToDegrees(MathF.Atan2(movement.X, movement.Y));
        bool backwards = MathF.Abs(inputAngle) > dirAngleIncrease + 90;
        return backwards ? inputAngle - MathF.Sign(inputAngle) * (dirAngleIncrease + 180) : inputAngle;
    }

    /// <summary>
    /// The order of the tests matters: a standing player running forwards keeps the running offset
    /// even in the air, and the jump offset comes before sideways movement and stance. Where the
    /// speed is still below animStartVelocity, the current position is returned, so ShiftTowards
    /// leaves the body where it is.
    /// </summary>
    private Vector3 MovingOffset()
    {
        bool standing = controller.characterState == PlayerController.CharacterState.Stand;
        bool underWay = controller.velMagnitude >= animStartVelocity;
        if (standing && controller.isRunning && movement.Y > DeadZone)
            return underWay ? runningOffset : Owner.LocalPosition;

        if (!controller.IsGrounded())
            return jumpOffset;

        if (standing && MathF.Abs(movement.X) > DeadZone)
            return underWay ? turnOffset : Owner.LocalPosition;

        return StanceOffset;
    }

    /// <summary>
    /// Closes a part of the gap each frame: AdjustSmooth 5 at 0.02 s covers a tenth of it.
    /// </summary>
    private void ShiftTowards(Vector3 offset) => Owner.LocalPosition = Vec.Lerp(Owner.LocalPosition, offset, Clock.Delta * AdjustSmooth);

    private void AnimateMovement()
    {
        // Two thresholds keep the walk from flickering. With the defaults it starts at 0.2 and
        // stops at 0.1, and only without sideways input; at 0.15 the earlier state stays.
        if (controller.velMagnitude >= animStartVelocity)
        {
            blockWalk = false;
            anim.SetFloat("Movement", movementInput);
            localBodyAngle = InputAngle();
        }
        else if (controller.velMagnitude <= blockStopVelocity && MathF.Abs(movement.X) < DeadZone)
        {
            blockWalk = true;
            anim.SetBool("Run", false);
            anim.SetFloat("Movement", 0);
            localBodyAngle = 0;
        }

        bool grounded = controller.IsGrounded();
        // Lets TurnBody step after the view; any input of 0.1 or more ends it.
        bodyControl = grounded && inputMagnitude < DeadZone;
        anim.SetBool("Idle", bodyControl || (grounded && blockWalk));
        anim.SetBool("Jump", !grounded);
        // In the air the Run flag keeps its last value, and only the yaw target goes back to 0.
        if (grounded)
            anim.SetBool("Run", controller.isRunning && !blockWalk);
        else
            localBodyAngle = 0;
    }

    private void AnimateTurning(float mouseSpeed)
    {
        // A body that is not angled shows turning straight from the mouse. An angled one gets its
        // flags from FollowViewInSteps, so here they are only cleared once the mouse is nearly
        // still.
        if (!angledBody)
            SetTurning(mouseLook.Enabled && MathF.Abs(mouseSpeed) > turnMouseTrigger ? mouseSpeed : 0);
        else if (MathF.Abs(mouseSpeed) < DeadZone)
            SetTurning(0);
    }

    private void AnimateWithoutControl()
    {
        bool climbing = controller.ladderReady;
        // An airborne player without control only gets the Jump flag; the other parameters keep
        // their values.
        bool airborne = !climbing && !controller.IsGrounded();
        anim.SetBool("Jump", airborne);
        if (climbing)
        {
            SetTurning(0);
            anim.SetBool("Idle", false);
            anim.SetFloat("ClimbSpeed", movementInput);
        }
        else if (!airborne)
        {
            SetTurning(0);
            anim.SetBool("Run", false);
            anim.SetBool("Idle", true);
        }
    }

    private void SetTurning(float direction)
    {
        // A direction of 0 clears both flags, and they are never both true.
        anim.SetBool("TurningLeft", direction < 0);
        anim.SetBool("TurningRight", direction > 0);
    }

    private void ShowUnlessProne()
    {
        // Signed differences, not distances: with proneOffset.Y at -1 the Y test passes at -0.9
        // and anything lower, and Z must pass too. A dead player is not hidden, and as this runs
        // before Die, a hidden body reappears in the frame of death.
        Vector3 fromProne = Owner.LocalPosition - proneOffset;
        bool hidden = proneDisableBody && !health.isDead && fromProne.Y <= 0.1f && fromProne.Z <= 0.1f;
        foreach (SkinnedMeshView skin in skins)
            skin.Enabled = !hidden;
    }

    private void SetAnimationSpeed()
    {
        // The first match wins, so running in water uses the water speed. Prone on land without
        // running matches no case and keeps the last speed.
        animationSpeed = controller switch
        {
            { isInWater: true } => animWaterSpeed,
            { isRunning: true } => animRunSpeed,
            { characterState: PlayerController.CharacterState.Crouch } => animCrouchSpeed,
            { characterState: PlayerController.CharacterState.Stand } => animWalkSpeed,
            _ => animationSpeed,
        };
        // The chosen speed is then a ceiling: moving at 0.4 with a speed of 1 plays at 0.4.
        anim.SetFloat("AnimationSpeed", velocityBasedAnim ? MathF.Min(controller.velMagnitude, animationSpeed) : animationSpeed);
    }
}
