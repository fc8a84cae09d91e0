/*
 * Holds one stack and turns clicks and drops on it into selecting, moving, combining or opening
 * the menu. A first click selects through Select; a click on the selected slot goes to Activate.
 * Drops go through PutItem, which swaps stacks by calling Hold on both slots, so that each stack's
 * slotID matches the slot holding it. OnAfterAnimation redraws the slot from this state and the
 * inventory's, so the other methods need not touch the slot's pictures.
 */
namespace Vantor.UI;

/// <summary>One cell of the grid. It owns its stack even while that is dragged about.</summary>
public sealed class InventorySlot : Component, IPressListener, IDropListener
{
    public Picture SlotBackground = null!;
    public Picture SlotFrame = null!;
    public Label ItemAmount = null!;

    public int slotID;
    public InventoryItemData? itemData;
    public bool isSelectable = true;
    public bool isDraggable = true;

    /// <summary>Its stack is a partner for the combine that has been begun.</summary>
    public bool isCombineCandidate;

    /// <summary>The panel is waiting for a stack to be picked, for a combine or a device.</summary>
    public bool isItemSelect;

    internal Inventory inventory = null!;
    internal bool isPointerDown;

    /// <summary>
    /// Null stands for a blank label. Starting at -1 makes the first frame write the label even
    /// when it is to be blank.
    /// </summary>
    private int? shownAmount = -1;

    public Item? slotItem => itemData?.item;

    /// <summary>
    /// An empty slot does not count as selected, even if selectedSlotID still names it, and no slot
    /// does while a shortcut is being bound.
    /// </summary>
    public bool isSelected => itemData is not null && inventory.selectedSlotID == slotID && !inventory.isShortcutBind;

    public bool contexVisible => isSelected && inventory.isContexVisible;

    public bool itemIsMoving => inventory.itemToMove is not null;

    public bool CanBeChosen => itemData is not null && isSelectable;

    /// <summary>Selected, and with neither a menu nor a move under way.</summary>
    internal bool AwaitsChoice => isSelected && isSelectable && !itemIsMoving && !contexVisible;

    public void Select()
    {
        if (itemData is { } stack)
        {
            inventory.DeselectContainerItem();
            inventory.selectedSlotID = slotID;
            inventory.content.ItemLabel.Text = stack.itemTitle;
            inventory.content.ItemDescription.Text = stack.item.Describe(stack.data);
            inventory.panels.ItemInfoPanel.Active = true;
        }
    }

    /// <summary>What a second click, or Submit, does to the selected slot.</summary>
    public void Activate()
    {
        if (isCombineCandidate || isItemSelect)
            CombineSelect();
        else
            ShowContext();
    }

    public void ShowContext()
    {
        if (slotItem is not { } item)
            return;

        bool storing = inventory.isStoring;
        bool isHandItem = item.Toggles.showItemOnUse;
        // While storing, a hand item can be examined, stored, dropped or removed, but not used,
        // combined or bound. Otherwise Use is left out only for a hand item already in the hands.
        inventory.ShowContexMenu(
            true, item, slotID,
            ctx_use: !storing && !(isHandItem && inventory.selectedSwitcherID == item.Settings.useSwitcherID),
            ctx_combine: !(storing && isHandItem) && inventory.HasCombinePartner(item),
            ctx_examine: !storing || isHandItem,
            ctx_drop: true,
            ctx_shortcut: !storing,
            ctx_store: storing,
            ctx_remove: true);
        // Asks whether the menu really came up before changing the state of the slots.
        if (inventory.isContexVisible)
            inventory.SetSlotsState(false, this);
    }

    /// <summary>For trying out an on-screen control.</summary>
    public void SendMessageToConsole() => Log.Info("Inventory Slot Button Pressed !!");

    public void CombineSelect()
    {
        if (slotItem is not null)
            inventory.CombineWith(slotItem, slotID);
    }

    /// <summary>Moves the stack here; one that was here takes its old place.</summary>
    public void PutItem(InventoryItemData stack)
    {
        // Must be read first, because Hold overwrites the stack's slotID.
        var from = inventory.Slots[stack.slotID];
        if (stack.isMoving)
        {
            // This order leaves the slot selectable when the stack is put back where it came from.
            from.isSelectable = false;
            isSelectable = true;
        }

        if (from != this)
        {
            // The old slot is served first, since Hold(stack) replaces itemData. Moving A from
            // slot 2 onto B in slot 5 gives slot 2 B, then slot 5 A; if slot 5 was empty, slot 2
            // receives null and becomes empty.
            from.Hold(itemData);
            Hold(stack);
        }

        Select();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (inventory.isContexVisible || itemIsMoving)
        {
            // This press only cancels the menu or move and selects; isPointerDown stays unset, so
            // the release does not also activate the slot.
            inventory.ResetInventory();
            Select();
        }
        else
        {
            isPointerDown = CanBeChosen;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A drag clears isPointerDown when it starts, so letting go of a dragged stack is not
        // taken for a click.
        if (isPointerDown && CanBeChosen && isSelected)
            Activate();
        else if (isPointerDown && CanBeChosen)
            Select();

        isPointerDown = false;
    }

    public void OnDrop(PointerEvent pointer)
    {
        // Relies on DraggedStack still being set, so the drop has to arrive before EndDrag clears
        // it.
        if (inventory.DraggedStack is { } stack && !isItemSelect)
            PutItem(stack);
    }

    /// <summary>
    /// Does not empty the slot the stack came from; the caller must. The slotID is set before
    /// ReturnToSlot, which uses it to find the new parent, and the shortcut is pointed at the new
    /// slot.
    /// </summary>
    internal void Hold(InventoryItemData? stack)
    {
        itemData = stack;
        if (stack is not null)
        {
            stack.slotID = slotID;
            stack.ReturnToSlot();
            inventory.UpdateShortcut(stack.shortcut, slotID);
        }
    }

    protected override void OnDisabled() => isPointerDown = false;

    protected override void OnAfterAnimation()
    {
        // A stack being dragged is drawn as if its slot were empty, though itemData still holds
        // it.
        var stack = itemData == inventory.DraggedStack ? null : itemData;
        var sprites = inventory.slotSprites;
        SlotBackground.Enabled = stack is not null;
        SlotBackground.Sprite = isSelected && !contexVisible ? sprites.SlotSelected : sprites.SlotWithItem;
        SlotBackground.Color = isSelectable ? Color.White : inventory.coloring.SlotDisabled;
        SlotFrame.Sprite = stack is null ? sprites.SlotFrameEmpty : sprites.SlotFrameItem;
        stack?.Picture.Color = isSelectable ? Color.White : inventory.coloring.ItemDisabled;

        // Items that count rounds show their number even at 0 or 1; others show it only from 2
        // upwards.
        int? amount = stack is not null && (stack.item.CountsRounds || stack.itemAmount > 1) ? stack.itemAmount : null;
        if (amount != shownAmount)
        {
            shownAmount = amount;
            ItemAmount.Text = $"{amount}";
        }
    }
}
