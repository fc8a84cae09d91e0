namespace Vantor.Systems;

public sealed partial class Inventory
{
    /// <summary>A slot's position here is its ID.</summary>
    public readonly List<InventorySlot> Slots = [];

    private readonly List<SlotGrid> SlotsGrid = [];

    /// <summary>One entry for each stack.</summary>
    private readonly List<InventoryItem> ItemsCache = [];

    private readonly record struct SlotGrid(int row, int column, int slotID);

    /// <summary>Adds at least one unit. Those that do not fit are dropped; ask <see cref="RoomFor"/> first to keep them.</summary>
    /// <returns>The shortcut action that was bound, or empty text.</returns>
    public string AddItem(int itemID, int amount, ItemData? customData = null, bool autoShortcut = false)
    {
        if (ItemDataOfItem(itemID) is { item.Toggles.isStackable: true } held)
        {
            held.itemAmount += Math.Max(1, amount);
            return "";
        }

        return FillSlots(null, itemID, amount, customData, autoShortcut);
    }

    /// <summary>Like <see cref="AddItem"/>, but into the given slot unless something else is in it.</summary>
    public string AddItemToSlot(int slotID, int itemID, int amount, ItemData? customData = null, bool autoShortcut = false)
    {
        if (IsItemInSlot(slotID, itemID) && ItemDataOfSlot(slotID) is { item.Toggles.isStackable: true } held)
        {
            held.itemAmount += Math.Max(1, amount);
            return "";
        }

        return GetSlot(slotID) is { itemData: null } slot
            ? FillSlots(slot, itemID, amount, customData, autoShortcut)
            : AddItem(itemID, amount, customData, autoShortcut);
    }

    public void ExpandSlots(int SlotsAmount)
    {
        CreateSlots(SlotsAmount);
        settings.SlotAmount = Slots.Count;
    }

    public void SetItemAmount(int ID, int Amount)
    {
        foreach (var slot in Slots)
        {
            if (slot.itemData?.itemID == ID)
                slot.itemData.itemAmount = Amount;
        }
    }

    public void RemoveSlotItem(int slotID, bool all = false) => Spend(ItemDataOfSlot(slotID), all);

    public void RemoveItem(int ID, bool all = false, bool lastItem = false) => RemoveSlotItem(GetItemSlotID(ID, lastItem), all);

    public void RemoveItemAmount(int ID, int Amount) => Reduce(ItemDataOfSlot(GetItemSlotID(ID, reverse: true)), Amount);

    public void RemoveSelectedItemAmount(int Amount) => Reduce(SelectedStack, Amount);

    public void RemoveSelectedItem(bool all = false)
    {
        var stack = SelectedStack;
        Spend(stack, all);

        // The hands cannot keep what is no longer carried.
        if (stack is not null && !CheckSwitcherItemInventory(stack.item.Settings.useSwitcherID))
            PutAway(stack.item);
    }

    public void RemoveAllItems() => Slots.ForEach(slot => Spend(slot.itemData, all: true));

    /// <summary>Data with a "Tag" matches only entries that share one of its very values; any other matches the whole item.</summary>
    public void RemoveFromCache(Item item, ItemData? customData = null, bool all = false)
    {
        var values = customData?.Exist(ITEM_TAG) == true ? customData.data.Values : null;
        bool Matches(InventoryItem entry) => entry.item.ID == item.ID
            && (values is null || entry.customData?.data.Values.Intersect(values, ReferenceEqualityComparer.Instance).Any() == true);

        if (all)
        {
            ItemsCache.RemoveAll(Matches);
        }
        else if ((ItemsCache.Find(entry => Matches(entry) && entry.customData == customData) ?? ItemsCache.Find(Matches)) is { } found)
        {
            // Copies share their values, so a stack's own entry goes first: another's might never be matched again.
            ItemsCache.Remove(found);
        }
    }

    private void CreateSlots(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var slot = prefabs.InventorySlot.Instantiate(panels.SlotsContent).Require<InventorySlot>();
            slot.inventory = this;
            slot.slotID = Slots.Count;
            Slots.Add(slot);
            SlotsGrid.Add(new SlotGrid(slot.slotID / settings.SlotsInRow, slot.slotID % settings.SlotsInRow, slot.slotID));
        }
    }

    private string FillSlots(InventorySlot? preferred, int itemID, int amount, ItemData? customData, bool autoShortcut)
    {
        if (GetItem(itemID) is not { } item)
            return "";

        int units = Math.Max(1, amount);
        int perSlot = item.FitsOneSlot ? units : 1;
        InventorySlot? filled = null;
        for (var slot = preferred ?? FirstFreeSlot(); slot is not null && units > 0; slot = FirstFreeSlot())
        {
            var stack = prefabs.InventoryItem.Instantiate(slot.Owner).Require<InventoryItemData>();
            stack.InitializeData(this, item, perSlot, customData?.Copy() ?? new ItemData());
            slot.Hold(stack);
            ItemsCache.Add(new InventoryItem(item, stack.data));
            units -= perSlot;
            filled = slot;
        }

        if (units > 0)
            PutIntoWorld(item, units, customData ?? new ItemData(), force: 0);

        return filled is not null && autoShortcut ? AutoBindShortcut(filled.slotID, itemID) : "";
    }

    /// <summary>Takes away one unit, or the whole stack if asked to or if it cannot be split.</summary>
    private void Spend(InventoryItemData? stack, bool all = false) =>
        Reduce(stack, all || stack is { item.Toggles.isStackable: false } ? int.MaxValue : 1);

    private void Reduce(InventoryItemData? stack, int units)
    {
        if (stack is null || !IsCarried(stack))
            return;

        if (units < stack.itemAmount)
        {
            stack.itemAmount -= units;
            return;
        }

        stack.EndDrag();
        Shortcuts.RemoveAll(binding => binding.slot == stack.slotID);
        Slots[stack.slotID].itemData = null;
        stack.Owner.Active = false;
        stack.Owner.Destroy();
        RemoveFromCache(stack.item, stack.data);
        ResetInventory();
    }

    private bool IsCarried(InventoryItemData stack) => Slots[stack.slotID].itemData == stack;

    private bool IsInHands(Item item) => selectedSwitcherID >= 0 && selectedSwitcherID == item.Settings.useSwitcherID;

    private void PutAway(Item item)
    {
        if (IsInHands(item))
            itemSwitcher?.DeselectItems();
    }
}
