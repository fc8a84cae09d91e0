namespace Sablemoor.Content;

/// <summary>Carries the actions that no component reads by itself to the components that act on them.</summary>
public sealed class PlayerControls : Component
{
    public InteractManager interaction = null!;
    public ItemSwitcher switcher = null!;

    private List<WeaponController> firearms = [];
    private bool isUseDown;
    private bool reloadPressed;

    /// <summary>False from a lock until both triggers are let go, so that the click that ends a menu or a throw fires nothing.</summary>
    private bool triggersArmed;

    private static bool IsFree =>
        ScriptManager.Instance.ScriptGlobalState && Vantor_GameManager.Instance is { isPaused: false, isInventoryShown: false };

    /// <summary>For the on-screen button.</summary>
    public void PressReload() => reloadPressed = true;

    protected override void OnCreated() => firearms = switcher.GetAllInChildren<WeaponController>(includeInactive: true);

    protected override void OnFrame()
    {
        if (!InputHandler.InputIsInitialized)
            return;

        // Presses are read even under a lock, which uses them up.
        bool free = IsFree;
        if (InputHandler.ReadButtonOnce(this, "Submit", "UI") && CutsceneManager.HasReference)
            CutsceneManager.Instance.SkipCutscene();

        if (InputHandler.ReadButtonOnce(this, "Light") && free)
            ToggleFlashlight();

        PassOnUse(free);
        WorkFirearms(free);
    }

    private void PassOnUse(bool free)
    {
        bool wasDown = isUseDown;
        isUseDown = InputHandler.ReadButton("Use");
        if (isUseDown && !wasDown && free)
            interaction.InteractButtonClick();
        else if (wasDown && !isUseDown)
            interaction.InteractButtonRelease();
    }

    private void ToggleFlashlight()
    {
        // The older flashlight answers the action itself.
        Inventory bag = Inventory.Instance;
        if (bag.CheckItemInventory(Items.Flashlight) && !bag.CheckItemInventory(Items.OldFlashlight))
            switcher.SelectSwitcherItem((int)HandItem.Flashlight);
    }

    private void WorkFirearms(bool free)
    {
        bool fire = InputHandler.ReadButton("Fire");
        bool zoom = InputHandler.ReadButton("Zoom");
        bool reload = free && (reloadPressed || InputHandler.ReadButton("Reload"));
        reloadPressed = false;
        triggersArmed = free && ScriptManager.Instance.ScriptEnabledGlobal && (triggersArmed || (!fire && !zoom));
        foreach (WeaponController firearm in firearms)
        {
            firearm.fireControl = triggersArmed && fire;
            firearm.zoomControl = triggersArmed && zoom;
            firearm.reloadControl = reload;
        }
    }
}
