/*
 * Turns the player's input into grabbing, carrying, turning and letting go of one prop. Each frame
 * reads the controls and then acts on GrabObject: false drops, true with empty hands tries to
 * grab, and true with a prop moves it. After that the state is passed on to the game manager and
 * InteractManager, Look finds the prop in view, and the turn is applied. A grab therefore takes
 * the prop that Look found the frame before. While play is interrupted new input is ignored, but a
 * held prop still follows the view.
 */
namespace Vantor.Player;

/// <summary>Lets the player carry, turn, drop and throw a loose prop.</summary>
public sealed partial class DragRigidbody : Component
{
    public LayerMask CullLayers;
    public int InteractLayer;
    public float ThrowStrength = 2;
    public float DragSmoothing = 10;
    public float minDistanceZoom = 1.5f;
    public float maxDistanceZoom = 3;
    public float maxDistanceGrab = 4;
    public float spamWaitTime = 0.5f;
    public float rotateSpeed = 10;
    public float rotateSmoothing = 1;
    public float rotationDeadzone = 0.1f;
    public float objectZoomSpeed = 3;
    public bool FreezeRotation = true;
    public bool enableObjectPull = true;
    public bool enableObjectRotation = true;
    public bool enableObjectZooming = true;
    public bool dragHideWeapon;

    /// <summary>Parents the prop to the camera while it is held.</summary>
    public bool fixedHold;

    private Vantor_GameManager gameManager = null!;
    private ScriptManager scriptManager = null!;
    private InteractManager interact = null!;
    private PlayerFunctions pfunc = null!;
    private DelayEffect? delay;
    private ItemSwitcher? itemSwitcher;
    private Camera playerCam = null!;
    /// <summary>
    /// What the next grab will take; during a hold, the held prop itself.
    /// </summary>
    private DraggableObject? objectRaycast;
    private TurnInput turn;
    private float PickupRange = 3;
    private bool RotateButton;

    /// <summary>The player wants a prop in the hands.</summary>
    private bool GrabObject;
    private bool isRotatePressed;
    private bool tookZoom;
    private float zoomInputY;
    private float antiSpamUntil;

    public bool isObjectHeld => heldDraggable is not null;

    /// <summary>
    /// Holds back the grab button for dropping as well as grabbing, but not a throw: after a grab
    /// at 10 with a wait of 0.5, the button counts again from 10.5.
    /// </summary>
    private bool antiSpam => Clock.Now < antiSpamUntil;

    protected override void OnCreated()
    {
        scriptManager = ScriptManager.Instance;
        gameManager = Vantor_GameManager.Instance;
        interact = Owner.Require<InteractManager>();
        pfunc = Owner.Require<PlayerFunctions>();
        delay = Owner.Root.GetInChildren<DelayEffect>();
        itemSwitcher = scriptManager.C<ItemSwitcher>();
        playerCam = scriptManager.MainCamera;
        PickupRange = interact.RaycastRange;
    }

    protected override void OnFrame()
    {
        if (InputHandler.InputIsInitialized)
            ReadControls();

        // Runs every frame with empty hands too, where ResetDrag returns at once.
        if (!GrabObject)
            DropObject();
        else if (heldDraggable is null)
            TryDragObject();
        else
            HoldObject(heldDraggable);

        gameManager.isHeld = interact.isHeld = isObjectHeld;
        bool seesAnything = Look();
        if (objectHeld is not null && !gameManager.IsPlayInterrupted)
            Rotate(objectHeld, seesAnything);
    }

    public bool CheckHold() => isObjectHeld;

    public void DropObject() => ResetDrag(throwObj: false);

    public void ThrowObject() => ResetDrag(throwObj: true);

    private void ReadControls()
    {
        // Both buttons are read before the interruption check, so a press made during an
        // interruption is used up there and does not act afterwards.
        bool grab = InputHandler.ReadButtonOnce(this, "Examine");
        bool hurl = InputHandler.ReadButtonOnce(this, "Zoom");
        if (gameManager.IsPlayInterrupted)
        {
            zoomInputY = 0;
            return;
        }

        RotateButton = InputHandler.ReadButton("Fire");
        turn.Read(rotateSpeed, rotationDeadzone, rotateSmoothing);
        zoomInputY = ReadZoom();
        // With a prop in the hands this always gives false, which OnFrame turns into a drop in the
        // same frame. With empty hands it gives true only if InteractManager is not in use.
        if (grab && !antiSpam && !gameManager.isWeaponZooming)
            GrabObject = !GrabObject && !interact.inUse;
        else if (hurl)
            ThrowObject();

        // The control that throws also zooms the view, so it must be let go before it may do that again.
        if (tookZoom && !isObjectHeld && !InputHandler.ReadButton("Zoom"))
        {
            tookZoom = false;
            pfunc.zoomEnabled = true;
        }
    }

    private float ReadZoom()
    {
        if (InputHandler.CurrentDevice == InputHandler.Device.MouseKeyboard)
            return PlayerAxes.Scroll * objectZoomSpeed;

        // Without a mouse wheel the forward and back movement control does the zooming, but only
        // while the rotate button is down.
        return RotateButton ? PlayerAxes.Move.Y : 0;
    }

    private bool Look()
    {
        var seen = playerCam.AimedObject(PickupRange, CullLayers);
        // A held prop stays the answer whatever the ray meets. Otherwise the object needs both the
        // right layer and a DraggableObject.
        objectRaycast = heldDraggable ?? (seen?.Layer == InteractLayer ? seen.Get<DraggableObject>() : null);
        gameManager.canGrab = scriptManager.IsGrabRaycast = objectRaycast is not null;
        // True for anything the ray meets, not just a prop; Rotate depends on it.
        return seen is not null;
    }

    private void Rotate(SceneObject held, bool seesAnything)
    {
        // If the view meets nothing while the button is down, neither branch runs, and controls
        // locked by a turn stay locked until the button is let go.
        if (RotateButton && enableObjectRotation && seesAnything)
        {
            // Keeps physics from turning the prop against the player, even if the FreezeRotation
            // option is off; LetGo frees it.
            heldRigidbody.FreezeRotation = true;
            gameManager.LockPlayerControls(Controller: false, Interact: false, CursorVisible: false);
            turn.Turn(held, Eye);
            isRotatePressed = true;
        }
        else if (isRotatePressed && !RotateButton)
        {
            // Gives back movement only, since the hold goes on; ResetDrag gives back interaction.
            gameManager.LockPlayerControls(Controller: true, Interact: false, CursorVisible: false);
            isRotatePressed = false;
        }
    }
}
