/*
 * Answers what is held, where it is and how much more would fit. Whether an item is held at all is
 * read from ItemsCache, while positions, amounts and free space come from Slots. Lookups by slot
 * ID pass through GetSlot, so an ID outside the grid, such as the -1 for no selection, yields null
 * or false and does not throw.
 */
namespace Vantor.Systems;

// Hand items ask these every frame, so they are plain loops.
public sealed partial class Inventory
{
    public bool CheckInventorySpace() => FirstFreeSlot() is not null;

    public bool AnyItemInventroy() => FirstPopulatedSlot() is not null;

    public bool CheckItemInventory(int ID) => Cached(ID) is not null;

    /// <summary>
    /// False both for an item that is not held and for one that does not stack.
    /// </summary>
    public bool CheckItemInventoryStack(int ID) => Cached(ID) is { Toggles.isStackable: true };

    public bool CheckSwitcherItemInventory(int switcherID)
    {
        foreach (var entry in ItemsCache)
        {
            if (entry.item.Settings.useSwitcherID == switcherID)
                return true;
        }

        return false;
    }

    public InventorySlot? GetSlot(int slotID) => slotID >= 0 && slotID < Slots.Count ? Slots[slotID] : null;

    public Item? GetSlotItem(int slotID) => GetSlot(slotID)?.slotItem;

    public bool IsAnyItemInSlot(int slotID) => GetSlotItem(slotID) is not null;

    /// <summary>
    /// An empty or missing slot gives null, which equals no ID.
    /// </summary>
    public bool IsItemInSlot(int slotID, int itemID) => GetSlotItem(slotID)?.ID == itemID;

    public InventoryItemData? ItemDataOfSlot(int slotID) => GetSlot(slotID)?.itemData;

    /// <summary>The stack of the item in that slot, or its first stack when no slot is given.</summary>
    public InventoryItemData? ItemDataOfItem(int itemID, int slotID = -1) =>
        slotID < 0 || IsItemInSlot(slotID, itemID) ? ItemDataOfSlot(slotID < 0 ? GetItemSlotID(itemID) : slotID) : null;

    public int GetItemSlotID(int itemID, bool reverse = false)
    {
        for (int i = 0; i < Slots.Count; i++)
        {
            // In reverse the last slot comes first: with 20 slots, i = 0 looks at slot 19.
            int slotID = reverse ? Slots.Count - 1 - i : i;
            if (IsItemInSlot(slotID, itemID))
                return slotID;
        }

        return -1;
    }

    /// <summary>The amount of the item's first stack, or -1.</summary>
    public int GetItemAmount(int itemID) => ItemDataOfItem(itemID)?.itemAmount ?? -1;

    /// <summary>How many of these units the slots would take.</summary>
    public int RoomFor(int itemID, int amount)
    {
        // Asks for at least one unit, so an entry whose amount is 0 can still be taken.
        int units = Math.Max(1, amount);
        return GetItem(itemID) switch
        {
            null => 0,
            { FitsOneSlot: true } => CheckInventorySpace() || CheckItemInventoryStack(itemID) ? units : 0,
            _ => Math.Min(units, Slots.Count(slot => slot.itemData is null)),
        };
    }

    public InventorySlot? FirstPopulatedSlot() => Slots.Find(static slot => slot.itemData is not null);

    private InventorySlot? FirstFreeSlot() => Slots.Find(static slot => slot.itemData is null);

    private Item? Cached(int ID)
    {
        foreach (var entry in ItemsCache)
        {
            if (entry.item.ID == ID)
                return entry.item;
        }

        return null;
    }
}
