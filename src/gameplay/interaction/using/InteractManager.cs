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
    private Inventory inventory = null!;
    private Camera mainCamera = null!;
    private bool isPressed;
    private bool isReleased;

    public Picture CrosshairUI => gameManager.userInterface.Crosshair;

    /// <summary>The ray through the middle of the picture.</summary>
    public Ray Aim => mainCamera.ViewportRay(new Vector2(0.5f));

    protected override void OnCreated()
    {
        inventory = Inventory.Instance;
        gameManager = Vantor_GameManager.Instance;
        mainCamera = ScriptManager.Instance.MainCamera;
        if (TextsSource.HasReference)
        {
            TextsSource.Subscribe(OnInitTexts);
        }
    }

    protected override void OnFrame()
    {
        SpendPress();
        Look();
    }

    /// <summary>Latches a press, which uses one object at most.</summary>
    public void InteractButtonClick()
    {
        isPressed &= !isReleased;
        isReleased = false;
        UsePressed = true;
    }

    /// <summary>Ends the press once it has had its frame, so that even the shortest tap counts.</summary>
    public void InteractButtonRelease() => isReleased = true;

    public bool GetInteractBool() => RaycastObject is not null;

    public void CrosshairVisible(bool state) => CrosshairUI.Enabled = state;

    private void SpendPress()
    {
        if (UsePressed && RaycastObject.Exists() && !isPressed && !isHeld && !inUse && !gameManager.isWeaponZooming)
        {
            isPressed = true;
            Interact(RaycastObject);
        }

        UsePressed &= !isReleased;
        isPressed &= UsePressed;
        isReleased = false;
    }

    private void Look()
    {
        var seen = Cast.Ray(Aim, out var hit, RaycastRange, cullLayers) ? hit.Object : null;
        if (seen is null && RaycastObject is null)
        {
            UsePressed = false;
        }

        var target = seen is not null && interactLayers.CompareLayer(seen.Layer) && !gameManager.isWeaponZooming ? seen : null;
        if (target is null || target != RaycastObject || inUse)
        {
            gameManager.HideSprites(0);
        }

        RaycastObject = target;
        CrosshairChange(target);
        if (target is not null && !inUse)
        {
            Prompt(target);
        }
    }

    private void CrosshairChange(SceneObject? target)
    {
        var (sprite, size) = target is null ? (defaultCrosshair, crosshairSize) : (interactCrosshair, interactSize);
        if (target?.Get<CrosshairReticle>() is { } reticle && !IsLocked(target.Get<DynamicObject>()))
        {
            (sprite, size) = (reticle.interactSprite, reticle.size);
        }

        CrosshairUI.Sprite = sprite;
        CrosshairUI.Widget.Size = new Vector2(size);
    }
}
