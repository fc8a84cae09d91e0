/*
 * Runs two steps in each OnFrame: SpendPress uses the object found in the previous frame, then
 * Look finds the next one and prompts for it. Button calls merely set flags, which SpendPress
 * consumes: UsePressed is a press in force, isPressed marks it as spent, and isReleased asks for
 * its end. Target keeps RaycastObject and the component fields in step, so the prompts describe
 * the object that a press would use.
 */
namespace Vantor.Player;

/// <summary>Finds what the player is looking at, prompts for it, and uses it when asked to.</summary>
public sealed partial class InteractManager : Component
{
    public float RaycastRange = 3;
    public LayerMask cullLayers;
    public LayerMask interactLayers;
    public Sprite? defaultCrosshair;
    public Sprite? interactCrosshair;
    public int crosshairSize = 5;
    public int interactSize = 10;

    public bool isHeld;

    /// <summary>The player is locked: nothing is prompted or used.</summary>
    public bool inUse;
    public SceneObject? RaycastObject;
    public bool UsePressed;

    private Vantor_GameManager gameManager = null!;
    private ItemSwitcher? itemSelector;
    private Inventory inventory = null!;
    private Camera mainCamera = null!;
    private DynamicObject? dynamicObj;
    private InteractiveItem? interactItem;
    private UIObjectInfo? objectInfo;
    private DraggableObject? dragRigidbody;
    private SceneObject? LastRaycastObject;
    /// <summary>
    /// Copied from the public fields at creation and put back by each Look, so a later change to
    /// those fields does not last.
    /// </summary>
    private Sprite? default_interactCrosshair;
    private int default_interactSize;
    private int default_crosshairSize;
    private bool isPressed;
    private bool isReleased;

    public Picture CrosshairUI => gameManager.userInterface.Crosshair;

    protected override void OnCreated()
    {
        inventory = Inventory.Instance;
        gameManager = Vantor_GameManager.Instance;
        mainCamera = ScriptManager.Instance.MainCamera;
        itemSelector = ScriptManager.Instance.C<ItemSwitcher>();
        (default_interactCrosshair, default_interactSize, default_crosshairSize) = (interactCrosshair, interactSize, crosshairSize);
        if (TextsSource.HasReference)
            TextsSource.Subscribe(OnInitTexts);
    }

    protected override void OnFrame()
    {
        SpendPress();
        Look();
    }

    /// <summary>Latches a press, which uses one object at most.</summary>
    public void InteractButtonClick()
    {
        // A release followed by a press between two frames starts a fresh press. A repeated click
        // without a release leaves isPressed set, so it cannot use a second object.
        isPressed &= !isReleased;
        isReleased = false;
        UsePressed = true;
    }

    /// <summary>Ends the press once it has had its frame, so that even the shortest tap counts.</summary>
    public void InteractButtonRelease() => isReleased = true;

    public bool GetInteractBool() => RaycastObject is not null;

    public void CrosshairVisible(bool state) => CrosshairUI.Enabled = state;

    /// <summary>Forgets the look that an object's reticle gave the crosshair.</summary>
    public void ResetCrosshair() =>
        (interactCrosshair, interactSize, crosshairSize) = (default_interactCrosshair, default_interactSize, default_crosshairSize);

    public void CrosshairChange(bool useTexture)
    {
        CrosshairUI.Sprite = useTexture ? interactCrosshair : defaultCrosshair;
        CrosshairUI.Widget.Size = new Vector2(useTexture ? interactSize : crosshairSize);
    }

    private void SpendPress()
    {
        bool handsAreFree = !isHeld && !inUse && !gameManager.isWeaponZooming;
        // A press made while the hands are busy stays latched and can still fire once they are
        // free. Exists is asked because the object may have been destroyed since it was found.
        if (UsePressed && !isPressed && handsAreFree && RaycastObject is { } currentInteract && currentInteract.Exists())
        {
            isPressed = true;
            Log.Info(currentInteract.Name);
            Interact(currentInteract);
        }

        // Clearing comes after the use. A tap within one frame arrives with UsePressed and
        // isReleased true, fires above, and leaves all three flags false.
        UsePressed &= !isReleased;
        isPressed &= UsePressed;
        isReleased = false;
    }

    private void Look()
    {
        var seen = mainCamera.AimedObject(RaycastRange, cullLayers);
        // RaycastObject still holds the previous frame's target here. With nothing seen now and
        // nothing targeted before, the press is dropped, so it does not wait for whatever comes
        // into view next.
        if (seen is null && RaycastObject is null)
            UsePressed = false;

        bool isCorrectLayer = seen is not null && interactLayers.CompareLayer(seen.Layer) && !gameManager.isWeaponZooming
            && !IsSwitchedOffItem(seen);
        Target(isCorrectLayer ? seen : null);
        bool isNew = RaycastObject != LastRaycastObject;
        LastRaycastObject = RaycastObject;
        // Clears the prompts of the previous object; otherwise its second prompt could linger
        // beside a new object that has one.
        if (isNew || !isCorrectLayer || inUse)
            gameManager.HideSprites(HudPrompts.Interaction);

        // Reset first, or the last reticle would stay on; CrosshairChange below reads the result.
        ResetCrosshair();
        if (RaycastObject?.Get<CrosshairReticle>() is { } reticle && !IsLocked)
            (interactCrosshair, interactSize) = (reticle.interactSprite, reticle.size);

        CrosshairChange(isCorrectLayer);
        if (isCorrectLayer && !inUse)
            Prompt();
    }

    // A switched-off item may still be solid, like a tape inside a machine, but it is not there to be taken.
    private static bool IsSwitchedOffItem(SceneObject seen) => seen.Get<InteractiveItem>() is { Enabled: false };

    private void Target(SceneObject? target)
    {
        RaycastObject = target;
        dragRigidbody = target?.Get<DraggableObject>();
        interactItem = target?.Get<InteractiveItem>();
        dynamicObj = target?.Get<DynamicObject>();
        objectInfo = target?.Get<UIObjectInfo>();
    }
}
