/*
 * Applies a list of inventory changes in order on the player's first entry, each through Remove or
 * Add, then raises OnInventoryTrigger. Without an Inventory nothing happens and the trigger stays
 * armed. An Amount of 0 has a meaning of its own in both directions, and messages are shown only
 * for items given.
 */
namespace Vantor.Systems;

/// <summary>Gives the player items, or takes some away, once for each load of the level.</summary>
public sealed class TriggerInventory : PlayerVolume
{
    public List<InventoryEvent> InventoryEvents = [];
    public MessageType TypeMessage;
    public uint MessageTime = 3;
    public DesignerEvent OnInventoryTrigger = [];
    public bool IsTriggered;

    public enum MessageType
    {
        None,
        PickupHint,
        PickupMessage,
        ItemName,
    }

    private static string PickupMessage => TextsSource.GetText("Interact.PickupMessage", "Picked up");

    private static string NoInventorySpace => TextsSource.GetText("Interact.NoInventorySpace", "No inventory space!");

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (IsTriggered || !Inventory.HasReference)
            return;
        foreach (var change in InventoryEvents)
        {
            if (change.settings.RemoveItem)
                Remove(Inventory.Instance, change);
            else
                Add(Inventory.Instance, change);
        }

        OnInventoryTrigger.Invoke();
        IsTriggered = true;
    }

    private static void Remove(Inventory inventory, InventoryEvent change)
    {
        var (item, settings) = ((int)change.ItemID, change.settings);
        // Taking away an item the player does not carry is skipped in silence, even when a slot is
        // named.
        if (!inventory.CheckItemInventory(item))
            return;
        // A slot has precedence over an amount; with neither, RemoveAllStacks is what RemoveItem
        // goes by.
        if (settings.UseSlotID)
            inventory.RemoveSlotItem((int)change.SlotID, settings.RemoveAllStacks);
        else if (settings.Amount == 0)
            inventory.RemoveItem(item, settings.RemoveAllStacks, lastItem: false);
        else
            inventory.RemoveItemAmount(item, (int)settings.Amount);
    }

    private void Add(Inventory inventory, InventoryEvent change)
    {
        var (item, settings) = ((int)change.ItemID, change.settings);
        var data = new ItemData();
        foreach (var pair in settings.CustomData ?? [])
            data.data[pair.Key] = pair.Value;
        // An Amount left at 0 still gives one item.
        int amount = Math.Max(1, (int)settings.Amount);
        // Asked before adding, which would itself use up room: with 5 to give and room for 3, fits
        // is false. The add is tried all the same.
        bool fits = inventory.RoomFor(item, amount) == amount;
        if (settings.UseSlotID)
            inventory.AddItemToSlot((int)change.SlotID, item, amount, data, settings.BindShortcut);
        else
            inventory.AddItem(item, amount, data, settings.BindShortcut);

        // Lack of room is told even without AllowMessages, and takes the place of the pickup
        // message.
        if (!fits)
            Vantor_GameManager.Instance.ShowQuickMessage(NoInventorySpace, "NoSpace");
        else if (settings.AllowMessages)
            Announce(Vantor_GameManager.Instance, inventory.GetItem(item)!.Title);
    }

    private void Announce(Vantor_GameManager gameManager, string title)
    {
        // None shows nothing; PickupHint uses the timed popup and the others a quick message, with
        // ItemName giving the bare title.
        if (TypeMessage == MessageType.PickupHint)
            gameManager.ShowHintPopup($"{PickupMessage} {title}", MessageTime);
        else if (TypeMessage != MessageType.None)
            gameManager.ShowQuickMessage(TypeMessage == MessageType.ItemName ? title : $"{PickupMessage} {title}");
    }

    public readonly record struct InventoryEvent(uint ItemID, InventoryEvent.ItemSettings settings, uint SlotID = 0)
    {
        public readonly record struct ItemSettings(
            uint Amount = 0,
            bool RemoveItem = false,
            bool RemoveAllStacks = false,
            bool UseSlotID = false,
            bool BindShortcut = false,
            bool AllowMessages = false,
            ItemDataPair[]? CustomData = null);
    }
}
