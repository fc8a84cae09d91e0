/*
 * Moves the hands from one item to another. SelectSwitcherItem draws at once when every model is
 * hidden; otherwise SwitchTo holsters the held item and DrawOnceHidden waits until all models are
 * inactive before drawing the next. Until that wait ends, currentItem still names the old item.
 * DisableItems and ActivateItem skip the animations. Each frame first repairs an interrupted item,
 * then handles walls, then reads the scroll wheel.
 */
namespace Vantor.Player;

/// <summary>Draws and holsters the hand items, one at a time. Switcher IDs index <see cref="ItemList"/>.</summary>
public sealed partial class ItemSwitcher : Component
{
    private const int None = -1;
    private const float ScrollPauseAfterGrab = 1;

    public List<SceneObject> ItemList = [];
    public int currentItem = None;

    /// <summary>The weapon held last, which scrolling up draws.</summary>
    public int weaponItem = None;

    public bool startWithCurrentItem;
    public bool startWithoutAnimation;
    public int startingItemID = None;

    private Inventory inventory = null!;
    private Vantor_GameManager gameManager = null!;
    private ScriptManager scriptManager = null!;
    private Routine? switching;
    private bool wasInterrupted;
    private float scrollAgainAt;

    private bool antiSpam => Clock.Now < scrollAgainAt;
    private SwitcherBehaviour? Held => GetCurrentItem()?.Get<SwitcherBehaviour>();

    public int GetIDByObject(SceneObject item) => ItemList.IndexOf(item);

    public SceneObject? GetCurrentItem() => currentItem == None ? null : ItemList[currentItem];

    public bool IsItemsDeactivated() => ItemList.TrueForAll(IsHidden);

    public bool IsBusy() =>
        Owner.Root.GetInChildren<ExamineManager>() is { isExamining: true }
            || Owner.Root.GetInChildren<DragRigidbody>() is { isObjectHeld: true };

    /// <summary>Takes an item into the hands, after putting away the one held. Selecting the held item only puts it away.</summary>
    public void SelectSwitcherItem(int switchID)
    {
        if (IsBusy())
            return;

        // With empty hands and an ID of None the two are equal as well, and DeselectItems then
        // does nothing.
        if (switchID == currentItem)
        {
            DeselectItems();
        }
        else if (IsItemsDeactivated())
        {
            // A routine may still be waiting to resume here. Left alone, it would reset
            // currentItem and draw its own item after this one.
            switching?.Stop();
            Draw(switchID);
        }
        else if (currentItem != None && switchID >= 0)
        {
            SwitchTo(switchID);
        }
    }

    public void DeselectItems()
    {
        if (currentItem != None)
            SwitchTo(None);
    }

    /// <summary>Empties the hands at once.</summary>
    public void DisableItems()
    {
        // Stopped first, or a pending switch would still draw its item into the emptied hands.
        switching?.Stop();
        // Held is looked up through currentItem, so this call must come before currentItem is
        // cleared.
        Held?.OnSwitcherDeactivate();
        currentItem = None;
    }

    /// <summary>Shows an item at once.</summary>
    public void ActivateItem(int switchID)
    {
        currentItem = switchID;
        Held?.OnSwitcherActivate();
    }

    protected override void OnCreated()
    {
        inventory = Inventory.Instance;
        gameManager = Vantor_GameManager.Instance;
        scriptManager = ScriptManager.Instance;

        // A loaded game brings its own hands and inventory.
        if (startWithCurrentItem && SaveGameHandler.GameBeingLoaded)
        {
            startWithCurrentItem = false;
            currentItem = None;
        }
    }

    protected override void OnFirstFrame()
    {
        if (startWithCurrentItem)
            Run(TakeStartingItem());
    }

    /// <summary>
    /// Tells a deactivated object, which counts as an interruption, from this component merely
    /// being disabled.
    /// </summary>
    protected override void OnDisabled() => wasInterrupted = !Owner.IsActiveInScene;

    protected override void OnFrame()
    {
        ResumeAfterInterruption();
        KeepOffWalls();
        if (scriptManager.ScriptGlobalState)
        {
            ReadScroll();
            Held?.OnSwitcherDisable(gameManager.isGrabbed);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (weaponItem != None && !inventory.CheckSwitcherItemInventory(weaponItem))
            weaponItem = None;
    }

    private static bool IsHidden(SceneObject item) => !item.Children[0].Active;

    private void SwitchTo(int newItem)
    {
        // The latest request wins. If item 2 is asked for while item 0 is being holstered, and
        // then item 3, the wait for 2 is dropped and only 3 is drawn.
        switching?.Stop();
        Held?.OnSwitcherDeselect();
        switching = Run(DrawOnceHidden(newItem));
    }

    private IEnumerator<Wait> DrawOnceHidden(int newItem)
    {
        yield return Wait.Until(IsItemsDeactivated);
        currentItem = None;
        if (newItem != None)
            Draw(newItem);
    }

    private void Draw(int newItem)
    {
        if (ItemList[newItem].TryGet(out SwitcherBehaviour? item))
        {
            item.OnSwitcherSelect();
            // Set only for an item that has a SwitcherBehaviour, since Held and its callers work
            // through that component.
            currentItem = newItem;
        }
        else
        {
            Log.Error("[Item Switcher] Object does not contains SwitcherBehaviour subcalss!");
        }
    }

    private IEnumerator<Wait> TakeStartingItem()
    {
        yield return Wait.Until(() => InputHandler.InputIsInitialized);
        if (startingItemID >= 0)
            inventory.AddItem(startingItemID, 1, autoShortcut: true);

        // The item shown is currentItem, a switcher ID set beforehand. The startingItemID added
        // above is an inventory ID, a separate number.
        if (startWithoutAnimation)
            ActivateItem(currentItem);
        else
            Held?.OnSwitcherSelect();
    }

    /// <summary>A cutscene hides the hands with the camera, which ends whatever the item was in the middle of.</summary>
    private void ResumeAfterInterruption()
    {
        if (wasInterrupted && Held is { } item)
        {
            // Deactivating clears what the broken-off routine left behind; activating then shows
            // the item without a draw animation.
            item.OnSwitcherDeactivate();
            item.OnSwitcherActivate();
        }

        wasInterrupted = false;
    }

    private void ReadScroll()
    {
        // The wheel also moves a carried object, and must not go on to change weapons.
        if (gameManager.isGrabbed)
            scrollAgainAt = Clock.Now + ScrollPauseAfterGrab;

        // While an object is carried, the deadline moves on every frame. If it is let go at 10
        // seconds, scrolling counts as zero until 11.
        float scroll = antiSpam ? 0 : PlayerAxes.Scroll;
        if (scroll < 0)
            DeselectItems();
        else if (scroll > 0 && CanDrawLastWeapon())
            SelectSwitcherItem(weaponItem);
    }

    /// <summary>
    /// Asks the inventory again, because weaponItem is cleared only in the physics step and a frame
    /// may read the wheel before that.
    /// </summary>
    private bool CanDrawLastWeapon() =>
        weaponItem != None
        && weaponItem != currentItem
        && ItemList[weaponItem].Get<WeaponController>() is not null
        && inventory.CheckSwitcherItemInventory(weaponItem);
}
