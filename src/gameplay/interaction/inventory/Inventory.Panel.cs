namespace Vantor.Systems;

// The panel's state: what is selected, the context menu and the notification line.
public sealed partial class Inventory
{
    /// <summary>The panel or the pause menu is shown.</summary>
    public bool preventUse;
    public bool isContexVisible;
    public int selectedSlotID = -1;

    private readonly List<InventoryContex> InventoryContexts = [];
    private int selectedContex;
    private Fader fader = null!;
    private bool fadeNotification;
    private bool owesCloseReset;

    public InventoryItemData? SelectedStack => ItemDataOfSlot(selectedSlotID);

    public bool isDragging => DraggedStack is not null;

    internal InventoryItemData? DraggedStack { get; set; }

    public void SelectSlot(InventorySlot slot)
    {
        if (slot.itemData is { } stack)
        {
            DeselectContainerItem();
            selectedSlotID = slot.slotID;
            content.ItemLabel.Text = stack.item.Title;
            content.ItemDescription.Text = stack.item.Describe(stack.data);
            panels.ItemInfoPanel.Active = true;
        }
    }

    /// <summary>Back to the plain panel with nothing selected, unless it is waiting for a device's item or a shortcut.</summary>
    public void ResetInventory()
    {
        if (IItemSelectComponent is not null || isShortcutBind)
        {
            return;
        }

        ReleaseMovedStack();
        HideContexMenu();
        ResetSlotProperties();
        firstCandidate = null;
        selectedSlotID = -1;
        content.ItemLabel.Text = content.ItemDescription.Text = "";
        panels.ItemInfoPanel.Active = false;
    }

    /// <summary>Opens the menu beside the slot with what can be done with its stack, if there is anything.</summary>
    public void ShowContexMenu(InventorySlot slot)
    {
        HideContexMenu();
        if (slot.itemData is not { } stack)
        {
            return;
        }

        ChooseContextEntries(stack);
        InventoryContexts.AddRange(panels.ContexPanel.GetAllInChildren<InventoryContex>(includeInactive: true).Where(entry =>
            entry.Owner.Active));
        if (InventoryContexts.TrueForAll(entry => entry == context.contexShortcut))
        {
            return;
        }

        bool endsRow = (slot.slotID + 1) % settings.SlotsInRow == 0;
        var slotRect = slot.Require<Widget>().ScreenRect;
        var menu = panels.ContexPanel.Require<Widget>();
        menu.Pivot = endsRow ? Anchor.TopRight : Anchor.TopLeft;
        menu.ScreenPosition = new Vector2(endsRow ? slotRect.Min.X : slotRect.Max.X, slotRect.Max.Y);
        panels.ContexPanel.Active = isContexVisible = true;
        SelectContextEntry(0);
        SelectableOnly(slot);
    }

    public void ShowNotification(string text) => Notify(text, untilSignal: false);

    public void ShowNotificationFixed(string text) => Notify(text, untilSignal: true);

    private void FollowPanel()
    {
        preventUse = gameManager.isInventoryShown || gameManager.isPaused;
        if (preventUse)
        {
            owesCloseReset = true;
        }
        else if (owesCloseReset)
        {
            ResetOnClose();
        }
    }

    /// <summary>Opens the panel clean, even if it was closed so recently that it has not been reset yet.</summary>
    private void OpenPanel()
    {
        ResetOnClose();
        owesCloseReset = true;
        gameManager.ShowInventory(true);
    }

    private void ResetOnClose()
    {
        owesCloseReset = isShortcutBind = fadeNotification = false;
        IItemSelectComponent = null;
        DraggedStack?.EndDrag();
        ResetInventory();
        CloseContainer();
        fader.FadeOutSignal();
    }

    private void ResetSlotProperties()
    {
        foreach (var slot in Slots)
        {
            slot.isSelectable = slot.isDraggable = true;
            slot.isItemSelect = false;
        }
    }

    private void SelectableOnly(InventorySlot kept)
    {
        foreach (var slot in Slots)
        {
            slot.isSelectable = slot == kept;
        }
    }

    private void ChooseContextEntries(InventoryItemData stack)
    {
        var toggles = stack.item.Toggles;
        bool isInHands = toggles.showItemOnUse && itemSwitcher?.currentItem == stack.item.Settings.useSwitcherID;
        context.contexUse.Owner.Active = toggles.isUsable && stack.data.Get<bool>(ITEM_USE) && !isStoring && !isInHands;
        context.contexCombine.Owner.Active =
            toggles.isCombinable && stack.CanCombine && HasCombinePartner(stack.item) && !(isStoring && toggles.showItemOnUse);
        context.contexExamine.Owner.Active = toggles.canExamine && (!isStoring || toggles.showItemOnUse);
        context.contexDrop.Owner.Active = toggles.isDroppable;
        context.contexShortcut.Owner.Active = toggles.canBindShortcut && !isStoring;
        context.contexStore.Owner.Active = isStoring && currentContainer?.GetContainerInfo().IsStoreable != false;
        context.contexRemovable.Owner.Active = toggles.isRemovable;
    }

    private void SelectContextEntry(int index)
    {
        InventoryContexts[selectedContex].Deselect();
        selectedContex = Math.Clamp(index, 0, InventoryContexts.Count - 1);
        InventoryContexts[selectedContex].Select();
    }

    private void HideContexMenu()
    {
        panels.ContexPanel.Active = isContexVisible = false;
        InventoryContexts.Clear();
        selectedContex = 0;
    }

    private Label NotificationText => content.InventoryNotification.Owner.Children[0].Require<Label>();

    private void Notify(string text, bool untilSignal)
    {
        NotificationText.Text = text;
        fadeNotification = true;
        fader.Fade(new Fader.FadeSettings
        {
            startValue = 0,
            endValue = 0.8f,
            fadeInSpeed = 1.2f,
            fadeOutSpeed = 3,
            fadeOutWait = untilSignal ? 0 : 4,
            fadeOutAfterSignal = untilSignal,
            destroyFader = false,
        });
    }

    private void UpdateNotification()
    {
        fadeNotification &= !fader.IsFadedOut;
        content.InventoryNotification.Owner.Active = fadeNotification;
        content.InventoryNotification.Alpha = NotificationText.Alpha = fader.FadingValue;
    }
}
