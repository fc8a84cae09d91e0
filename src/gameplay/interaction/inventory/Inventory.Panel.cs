namespace Vantor.Systems;

// The panel's state: what is selected, what may be, and the notification line.
public sealed partial class Inventory
{
    /// <summary>The panel or the pause menu is shown.</summary>
    public bool preventUse;
    public int selectedSlotID = -1;

    private Fader fader = null!;
    private bool fadeNotification;

    /// <summary>Set once a closed panel has been tidied, so that this happens only once.</summary>
    private bool inventoryOpened = true;

    public InventoryItemData? SelectedStack => ItemDataOfSlot(selectedSlotID);

    /// <summary>The hand item being held, or -1.</summary>
    public int selectedSwitcherID => itemSwitcher?.currentItem ?? -1;

    public bool isDragging => DraggedStack is not null;

    internal InventoryItemData? DraggedStack { get; set; }

    private Label NotificationText => content.InventoryNotification.Owner.Children[0].Require<Label>();

    /// <summary>Back to the plain panel with nothing selected, unless it is waiting for a device's item or a shortcut.</summary>
    public void ResetInventory()
    {
        if (IItemSelectComponent is null && !isShortcutBind)
        {
            ClearFocus();
            ReleaseMovedStack();
            Deselect(selectedSlotID);
        }
    }

    public void ResetSlotProperties(bool exceptSelected = false)
    {
        firstCandidate = null;
        selectedSlotID = exceptSelected ? selectedSlotID : -1;
        foreach (var slot in Slots)
        {
            slot.isSelectable = slot.isDraggable = true;
            slot.isCombineCandidate = slot.isItemSelect = false;
        }
    }

    /// <summary>Makes every slot selectable, or all but the listed ones unselectable. With none listed, that changes nothing.</summary>
    public void SetSlotsState(bool state, params InventorySlot[] except)
    {
        foreach (var slot in Slots)
        {
            if (state || (except.Length > 0 && !except.Contains(slot)))
                slot.isSelectable = state;
        }
    }

    public void Deselect(int slotID)
    {
        GetSlot(slotID)?.SlotBackground.Color = Color.White;
        content.ItemLabel.Text = content.ItemDescription.Text = "";
        ShowContexMenu(false);
        ResetSlotProperties();
    }

    public void ShowNotification(string text) => Notify(text, untilSignal: false);

    public void ShowNotificationFixed(string text) => Notify(text, untilSignal: true);

    private void FollowPanel()
    {
        preventUse = gameManager.isInventoryShown || gameManager.isPaused;
        if (preventUse)
            inventoryOpened = false;
        else if (!inventoryOpened)
            ResetOnClose();
    }

    /// <summary>Opens the panel clean, even if it was closed so recently that it has not been reset yet.</summary>
    private void OpenPanel()
    {
        ResetOnClose();
        inventoryOpened = false;
        gameManager.ShowInventory(true);
    }

    private void ResetOnClose()
    {
        inventoryOpened = true;
        fadeNotification = panels.ItemInfoPanel.Active = false;
        IItemSelectComponent = null;
        EndShortcutBind();
        DraggedStack?.EndDrag();
        ResetInventory();
        CloseContainer();
    }

    /// <summary>A death closes the panel too, but then the focus is already that of the death screen.</summary>
    private void ClearFocus()
    {
        if (!healthManager.isDead)
            Selection.Clear();
    }

    private void Notify(string text, bool untilSignal)
    {
        NotificationText.Text = text;
        fader.Fade(new Fader.FadeSettings
        {
            startValue = fadeNotification ? content.InventoryNotification.Alpha : 0,
            endValue = 0.8f,
            fadeInSpeed = 1.2f,
            fadeOutSpeed = 3,
            fadeOutWait = untilSignal ? 0 : 4,
            fadeOutAfterSignal = untilSignal,
            destroyFader = false,
        });
        fadeNotification = true;
    }

    private void UpdateNotification()
    {
        fadeNotification &= !fader.IsFadedOut;
        content.InventoryNotification.Owner.Active = fadeNotification;
        content.InventoryNotification.Alpha = NotificationText.Alpha = fader.FadingValue;
    }
}
