/*
 * Runs the examination from frame to frame: OnFrame reads the controls, then either seeks an item
 * along the aim ray or holds, drops or steps back from the one in hand. firstExamine decides
 * between the two, and secondExamine decides whether the examine key closes the inner item or
 * drops the first. ExamineObject enters the same path with a copy instead of an item of the scene.
 * CancelExamine leaves a flag that OnFrame acts on later.
 */
namespace Vantor.Player;

/// <summary>Lifts an item into view, where it can be turned, read, opened, taken or put back.</summary>
public sealed partial class ExamineManager : Singleton<ExamineManager>
{
    public LayerMask CullLayers;
    public int InteractLayer;
    public int ExamineLayer;

    /// <summary>The layer of the first item while a second is shown over it.</summary>
    public int SecondExamineLayer;
    public LayerMask MainCameraMask;
    public LayerMask ArmsCameraMask;
    public LayerMask SecMainCameraMask;
    public LayerMask SecArmsCameraMask;
    public float pickupSpeed = 10;
    public float pickupRotateSpeed = 10;
    public float putBackTime = 10;
    public float putBackRotateTime = 10;
    public float zoomSpeed = 1;
    public float rotationDeadzone = 0.1f;
    public float rotateSpeed = 10;
    public float gamepadRotateSpeed = 3;
    public float rotateSmoothing = 1;
    public float timeToExamine = 1;
    public float spamWaitTime = 0.5f;
    public Light? examineLight;
    public SoundClip? examinedSound;
    public float examinedVolume = 1;

    private Vantor_GameManager gameManager = null!;
    private ScriptManager scriptManager = null!;
    private InteractManager interact = null!;
    private PlayerFunctions pfunc = null!;
    private Inventory inventory = null!;
    private FloatingIconManager floatingItem = null!;
    private DelayEffect? delay;
    private ItemSwitcher? itemSwitcher;
    private Camera PlayerCam = null!;
    private Camera ArmsCam = null!;
    private float pickupRange = 3;
    /// <summary>
    /// Read from the cameras on the first frame and put back by Finish, so an examination ends with
    /// the masks the cameras started with.
    /// </summary>
    private LayerMask DefaultMainCamMask;
    private LayerMask DefaultArmsCamMask;
    private InteractiveItem? objectRaycast;
    private LiftedItem? firstExamine;
    private LiftedItem? secondExamine;
    /// <summary>
    /// Set when the first item is a copy from ExamineObject, which LetGo destroys instead of
    /// putting back.
    /// </summary>
    private bool isInspect;
    private bool isCancelled;
    private float antiSpamUntil;

    /// <summary>Raised once an item has been put back.</summary>
    public event Action? OnDropObject;

    public bool isExamining => firstExamine is not null;

    private SceneObject Eye => PlayerCam.Owner;

    private Ray PlayerAim => PlayerCam.AimRay();

    private bool otherHeld => Get<DragRigidbody>() is { isObjectHeld: true };

    private bool antiSpam => Clock.Now < antiSpamUntil;

    private bool WantsToggle => examineKey && !antiSpam;

    protected override void OnCreated()
    {
        scriptManager = ScriptManager.Instance;
        itemSwitcher = scriptManager.C<ItemSwitcher>();
    }

    protected override void OnFirstFrame()
    {
        // If either is missing, interact stays null and OnFrame returns at once, so the component
        // idles instead of failing in every frame.
        if (Owner.Get<InteractManager>() is not { } ray || Owner.Get<PlayerFunctions>() is not { } functions)
        {
            Log.Error("Missing one or more scripts in " + Owner.Name);
            return;
        }

        (interact, pfunc) = (ray, functions);
        gameManager = Vantor_GameManager.Instance;
        delay = Owner.Root.GetInChildren<DelayEffect>();
        inventory = Inventory.Instance;
        floatingItem = FloatingIconManager.Instance;
        (PlayerCam, ArmsCam) = (scriptManager.MainCamera, scriptManager.ArmsCamera);
        (DefaultMainCamMask, DefaultArmsCamMask) = (PlayerCam.CullingMask, ArmsCam.CullingMask);
        // Replaces the default of 3, so that items are found at the same reach as the
        // InteractManager's ray.
        pickupRange = ray.RaycastRange;
        examineLight?.Enabled = false;
        TextsSource.Subscribe(OnInitTexts);
    }

    protected override void OnFrame()
    {
        if (interact is null)
            return;

        // Comes before the pause check, so the controls are read in paused frames too.
        ReadControls();
        if (gameManager.isPaused || gameManager.healthManager.isDead)
            return;

        if (firstExamine is null)
        {
            Seek();
        }
        else if (isCancelled || !firstExamine.Item.Exists() || (WantsToggle && secondExamine is null))
        {
            // Reached on a cancel, when the held item was destroyed from elsewhere, or on the key
            // with no second item open.
            DropObject(firstExamine);
        }
        else if (WantsToggle)
        {
            // With a second item open the key closes that one and keeps the first in hand; a later
            // press drops the first.
            SecondExaminedObject(firstExamine, null);
        }
        else
        {
            HoldObject(firstExamine);
            Handle(firstExamine);
        }
    }

    /// <summary>Shows a throw-away copy of a carried item; putting it back destroys it.</summary>
    public void ExamineObject(SceneObject copy, Vector3 rotation)
    {
        var item = copy.Require<InteractiveItem>();
        Owner.Get<DragRigidbody>()?.DropObject();
        copy.Name = "Inspect: " + item.examineTitle;
        copy.Rotation = Eye.Rotation * Rot.Euler(rotation);
        // Placed at the distance where Follow will hold it, so the copy does not fly in from
        // elsewhere.
        copy.Position = Eye.Position + Eye.Forward * item.examineDistance.value;
        copy.Get<SaveObject>()?.Destroy();
        item.isExamined = isInspect = true;
        FirstPhase(item);
    }

    /// <summary>Puts the item back on the next frame.</summary>
    public void CancelExamine()
    {
        // Stays false when nothing is held; a leftover flag would drop the next item as soon as it
        // was lifted.
        isCancelled = isExamining;
        gameManager.isExamining = false;
    }

    private void Seek()
    {
        var seen = Cast.Ray(PlayerAim, out var hit, pickupRange, CullLayers) ? hit.Object : null;
        // An item that is still gliding back has an ObjectPutter and is not offered. Lifted then,
        // it would record a point halfway as its place.
        objectRaycast = seen?.Layer == InteractLayer && seen.Get<ObjectPutter>() is null ? seen.Get<InteractiveItem>() : null;
        scriptManager.IsExamineRaycast = objectRaycast is not null;

        bool isFree = !interact.inUse && !gameManager.isWeaponZooming && !otherHeld;
        if (WantsToggle && isFree && objectRaycast is { examineType: not InteractiveItem.ExamineType.None })
            FirstPhase(objectRaycast);
    }

    /// <summary>
    /// Zoom goes to the item on top, the second if there is one, while both keep following the eye,
    /// so the first stays in view behind it.
    /// </summary>
    private void HoldObject(LiftedItem first)
    {
        interact.CrosshairVisible(false);
        pfunc.Enabled = false;
        (secondExamine ?? first).Zoom(scroll * zoomSpeed);
        secondExamine?.Follow(Eye.Position, Eye.Forward, pickupSpeed, pickupRotateSpeed);
        first.Follow(Eye.Position, Eye.Forward, pickupSpeed, pickupRotateSpeed);
    }
}
