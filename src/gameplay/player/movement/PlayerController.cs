/*
 * Sets up the player and drives its frame. OnCreated gathers the components and managers,
 * OnFirstFrame prepares slope limit, head bob and stamina, and OnFrame runs input, stamina,
 * climbing or steering, foam, stance and finally movement. The steps share the fields of this
 * partial class, so their order matters.
 */
namespace Vantor.Player;

/// <summary>Moves the first-person player: walking, running, stances, jumps, slides, falls, ladders and wading.</summary>
public sealed partial class PlayerController : Singleton<PlayerController>
{
    public BasicSettings basicSettings = new();
    public ControllerFeatures controllerFeatures = new();
    public ControllerSettings controllerSettings = new();
    public SlidingSettings slidingSettings = new();
    public PlayerStamina playerStamina = new();
    public ControllerAutoMove autoMoveSettings = new();
    public ControllerAdjustments controllerAdjustments = new();
    public CameraHeadBob cameraHeadBob = new();
    public ArmsHeadBob armsHeadBob = new();

    public SceneObject baseKickback = null!;
    public SceneObject weaponKickback = null!;

    /// <summary>The camera holder, whose height follows the stance.</summary>
    public SceneObject mouseLook = null!;

    public LayerMask surfaceCheckMask;
    public LayerMask slidingMask;
    public float groundCheckOffset;
    public float groundCheckRadius;
    public SoundClip[] jumpSounds = [];
    public float jumpVolume = 1;

    public CharacterState characterState;
    public MovementState movementState;
    public bool isControllable;
    public bool isRunning;
    public bool sliding;
    /// <summary>
    /// Written by CameraShaker on each of its frames if it has a ClipPlayer; true while it holds
    /// shakes.
    /// </summary>
    public bool shakeCamera;
    public bool steadyArms;
    public float velMagnitude;

    private FootstepsController? footsteps;
    private HealthManager healthManager = null!;
    private Vantor_GameManager gameManager = null!;
    private ScriptManager scriptManager = null!;
    private ItemSwitcher? itemSwitcher;

    /// <summary>
    /// Looked up on first read and then kept, so it does not depend on OnCreated having run.
    /// </summary>
    public CharacterBody CharacterControl => field ??= Require<CharacterBody>();

    /// <summary>Turns the view and the arms by <paramref name="offset"/> degrees; they come back by themselves.</summary>
    public IEnumerator<Wait> ApplyKickback(Vector3 offset, float time)
    {
        Quaternion baseStart = baseKickback.LocalRotation;
        Quaternion weaponStart = weaponKickback.LocalRotation;
        // Both objects turn towards this one rotation, built from the camera's start, so the
        // weapon ends aligned with the view even if it started elsewhere.
        Quaternion end = baseStart * Rot.Euler(offset);
        for (float t = 0; t < 1;)
        {
            // Each frame adds its share of the duration: frames of 0.025 s and a time of 0.1 add
            // 0.25 each, so the turn takes about four frames.
            t += Clock.Delta / time;
            baseKickback.LocalRotation = Rot.Slerp(baseStart, end, t);
            weaponKickback.LocalRotation = Rot.Slerp(weaponStart, end, t);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreated()
    {
        footsteps = Get<FootstepsController>();
        healthManager = Require<HealthManager>();
        gameManager = Vantor_GameManager.Instance;
        scriptManager = ScriptManager.Instance;
        itemSwitcher = scriptManager.C<ItemSwitcher>();
        TextsSource.Subscribe(OnInitTexts);
        gravity = controllerSettings.baseGravity * 2;
    }

    protected override void OnFirstFrame()
    {
        slideAngleLimit = CharacterControl.SlopeLimit - SlideMargin;
        SetUpHeadBob();
        SetPlayerMaxStamina(playerStamina.playerMaxStamina);
    }

    protected override void OnFrame()
    {
        // Measured before this frame's Move and ahead of the death check, so FootstepsController
        // still reads a fresh speed when the player is dead.
        velMagnitude = CharacterControl.Velocity.Length();
        if (healthManager.isDead)
        {
            HideAbandonedHeadBob();
            return;
        }

        ReadInput();
        UpdateStamina();
        // Climb replaces both steering and stance changes on a ladder; the steps after this choice
        // run either way.
        if (movementState == MovementState.Ladder)
        {
            Climb();
        }
        else
        {
            Steer();
            ToggleStance();
        }

        UpdateFoam();
        ShapeStance();
        Move();
    }

    /// <summary>
    /// Done after the animations, so code earlier in the frame can still compare the two positions.
    /// </summary>
    protected override void OnAfterAnimation() => lastPosition = currPosition;
}
