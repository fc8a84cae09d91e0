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

    /// <summary>Choosing this slot answers a combine or a device instead of opening the menu.</summary>
    public bool isItemSelect;

    internal Inventory inventory = null!;
    internal bool isPointerDown;

    private int? shownAmount = -1;

    public Item? slotItem => itemData?.item;

    public bool isSelected => itemData is not null && inventory.selectedSlotID == slotID;

    public bool CanBeChosen => itemData is not null && isSelectable;

    public void Select() => inventory.SelectSlot(this);

    /// <summary>What a second click, or Submit, does to the selected slot.</summary>
    public void Activate()
    {
        if (isItemSelect)
        {
            CombineSelect();
        }
        else
        {
            ShowContext();
        }
    }

    public void ShowContext() => inventory.ShowContexMenu(this);

    public void CombineSelect()
    {
        if (slotItem is not null)
        {
            inventory.CombineWith(slotItem, slotID);
        }
    }

    /// <summary>Moves the stack here; one that was here takes its old place.</summary>
    public void PutItem(InventoryItemData stack)
    {
        if (stack != itemData)
        {
            inventory.Slots[stack.slotID].Hold(itemData);
            Hold(stack);
        }

        Select();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (inventory.isContexVisible || inventory.itemToMove is not null)
        {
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
        if (isPointerDown && CanBeChosen && isSelected)
        {
            Activate();
        }
        else if (isPointerDown && CanBeChosen)
        {
            Select();
        }

        isPointerDown = false;
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (inventory.DraggedStack is { } stack && !isItemSelect)
        {
            PutItem(stack);
        }
    }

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
        var stack = itemData == inventory.DraggedStack ? null : itemData;
        var sprites = inventory.slotSprites;
        bool isLit = inventory.itemToMove is null ? isSelectable || (isSelected && inventory.isShortcutBind) : isSelected;
        SlotBackground.Enabled = stack is not null;
        SlotBackground.Sprite = isSelected && !inventory.isContexVisible ? sprites.SlotSelected : sprites.SlotWithItem;
        SlotBackground.Color = isLit ? Color.White : inventory.coloring.SlotDisabled;
        SlotFrame.Sprite = stack is null ? sprites.SlotFrameEmpty : sprites.SlotFrameItem;
        stack?.Picture.Color = isLit ? Color.White : inventory.coloring.ItemDisabled;

        int? amount = stack is not null && (stack.item.CountsRounds || stack.itemAmount > 1) ? stack.itemAmount : null;
        if (amount != shownAmount)
        {
            shownAmount = amount;
            ItemAmount.Text = $"{amount}";
        }
    }
}
