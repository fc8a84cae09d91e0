namespace Vantor.UI;

/// <summary>One stack, and the picture that stands for it in its slot. Its first child shows the shortcut's glyph.</summary>
public sealed class InventoryItemData : Component, IDragListener
{
    public int slotID;
    public int itemAmount;

    /// <summary>The action that uses this stack, or empty text.</summary>
    public string shortcut = "";

    private Inventory inventory = null!;
    private string? shownShortcut;

    public Item item { get; private set; } = null!;

    public ItemData data { get; private set; } = new();

    public int itemID => item.ID;

    public string itemTitle => item.Title;

    public bool isDraggable => inventory.Slots[slotID].isDraggable;

    /// <summary>It is being moved from slot to slot with the pad.</summary>
    public bool isMoving => inventory.itemToMove == this;

    public bool CanCombine => data.Get<bool>(Inventory.ITEM_COMBINE);

    internal Picture Picture => Owner.Require<Picture>();

    private Picture ShortcutImg => Owner.Children[0].Require<Picture>();

    private bool itemDrag => inventory.DraggedStack == this;

    public void OnDragStart(PointerEvent pointer)
    {
        if (!isDraggable || inventory.isDragging)
            return;

        inventory.Slots[slotID].isPointerDown = false;
        inventory.ResetInventory();
        inventory.DraggedStack = this;

        // Above every slot, and out of the way of the pointer that looks for one to drop on.
        Owner.SetParent(inventory.panels.SlotsContent.Parent, keepWorld: false);
        Picture.CatchesPointer = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (itemDrag)
            Picture.Widget.ScreenPosition = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer) => EndDrag();

    internal void InitializeData(Inventory owner, Item kind, int amount, ItemData ownData)
    {
        (inventory, item, itemAmount, data) = (owner, kind, amount, ownData);
        Owner.Name = itemTitle;
        Picture.Sprite = kind.ItemSprite;
    }

    internal void EndDrag()
    {
        if (itemDrag)
        {
            inventory.DraggedStack = null;
            Picture.CatchesPointer = true;
            ReturnToSlot();
            inventory.ResetInventory();
        }
    }

    internal void ReturnToSlot()
    {
        Owner.SetParent(inventory.Slots[slotID].Owner, keepWorld: false);
        Picture.Widget.AnchoredPosition = Vector2.Zero;
    }

    // The device or the bindings may have changed while the panel was closed.
    protected override void OnEnabled() => shownShortcut = null;

    protected override void OnAfterAnimation()
    {
        if (shortcut != shownShortcut)
        {
            shownShortcut = shortcut;
            string? path = shortcut.Length == 0 ? null : InputHandler.CompositeOf(shortcut)?.GetBindingPath();
            ShortcutImg.Sprite = path is null ? null : InputHandler.GetSprites()?.GetSprite(path, InputHandler.Device.None);
            ShortcutImg.Enabled = ShortcutImg.Sprite is not null;
        }
    }
}
