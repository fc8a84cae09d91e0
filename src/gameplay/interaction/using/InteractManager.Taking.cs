/*
 * Carries out a use: it shows the object's remark, takes its item and messages the object.
 * CanTakeWhole decides between two paths. A take that fits goes through Take, InteractEvent and
 * Announce in that order; one that does not goes to TakeWhatFits, which may move part of a stack
 * and leaves the rest in the item. Room is measured by inventory.RoomFor, and the stack limit is
 * checked separately by IsAtLimit.
 */
namespace Vantor.Player;

public sealed partial class InteractManager
{
    /// <summary>Uses the object, taking its item if it has one. A refused take sends no "UseObject".</summary>
    public void Interact(SceneObject target)
    {
        var item = target.Get<InteractiveItem>();
        if (item?.itemType == InteractiveItem.ItemType.OnlyExamine)
            return;

        // Shown before the room check, so the remark appears even if the take is then refused.
        if (target.Get<Message>() is { } message)
            Show(message);

        if (item is null)
        {
            InteractEvent(target);
        }
        else if (CanTakeWhole(item))
        {
            // Taken before the message goes out, so receivers find an inventory item already
            // added; the shortcut is kept for the announcement.
            string shortcut = Take(item);
            InteractEvent(target);
            Announce(item, shortcut);
        }
        else
        {
            TakeWhatFits(item);
        }
    }

    public void InteractEvent(SceneObject target)
    {
        gameManager.HideSprites(HudPrompts.Interaction);
        target.Send("UseObject");
    }

    /// <summary>
    /// Backpacks must fit entirely: 10 slots plus 4 fail against a maximum of 12. An inventory item
    /// needs room for its whole amount, and an amount of 0 still needs room for one. Anything else
    /// can be taken.
    /// </summary>
    public bool CanTakeWhole(InteractiveItem item) => item.itemType switch
    {
        InteractiveItem.ItemType.BackpackExpand => inventory.settings.SlotAmount + item.invExpandAmount <= inventory.settings.MaxSlots,
        _ when item.GoesIntoInventory =>
            !IsAtLimit(item) && inventory.RoomFor(item.inventoryID, item.itemAmount) >= Math.Max(1, item.itemAmount),
        _ => true,
    };

    internal void ShowNoSpace() => gameManager.ShowQuickMessage(NoInventorySpace, "NoSpace");

    /// <summary>
    /// A maxStackAmount of 0 or less means no limit, and an item for which GetItem gives null is
    /// not at its limit either.
    /// </summary>
    private bool IsAtLimit(InteractiveItem item) =>
        inventory.GetItem(item.inventoryID)?.Settings.maxStackAmount is > 0 and int limit
        && inventory.GetItemAmount(item.inventoryID) >= limit;

    /// <returns>The shortcut action that the item was bound to, or empty text.</returns>
    private string Take(InteractiveItem item)
    {
        if (item.itemType == InteractiveItem.ItemType.BackpackExpand)
            inventory.ExpandSlots(item.invExpandAmount);

        string shortcut = item.GoesIntoInventory ? AddUnits(item, item.itemAmount) : "";
        if (item.itemType == InteractiveItem.ItemType.SwitcherItem && itemSelector is not null)
        {
            if (item.autoSwitch)
                itemSelector.SelectSwitcherItem(item.switcherID);

            if (inventory.GetItem(item.inventoryID)?.ItemType == Systems.ItemType.Weapon)
                itemSelector.weaponItem = item.switcherID;
        }

        return shortcut;
    }

    private string AddUnits(InteractiveItem item, int units)
    {
        // The itemData accompanies InventoryItem alone; other types are added with null.
        var data = item.itemType == InteractiveItem.ItemType.InventoryItem ? item.itemData : null;
        return inventory.AddItem(item.inventoryID, units, data, item.autoShortcut);
    }

    private void TakeWhatFits(InteractiveItem item)
    {
        if (item.itemType == InteractiveItem.ItemType.BackpackExpand)
        {
            gameManager.ShowQuickMessage(BackpacksMax, isWarning: true);
            return;
        }

        int room = inventory.RoomFor(item.inventoryID, item.itemAmount);
        if (room > 0 && IsAtLimit(item))
        {
            gameManager.ShowQuickMessage($"{CantTake} {inventory.GetItem(item.inventoryID)?.Title}", "MaxItemCount");
            return;
        }

        // With 5 units and room for 3, three are added and the item keeps 2. The notice below then
        // covers the rest, and also the case of no room.
        if (room > 0)
        {
            AddUnits(item, room);
            item.itemAmount -= room;
        }

        ShowNoSpace();
    }

    private void Show(Message note)
    {
        string text = note.messageType switch
        {
            Message.MessageType.PickupHint => $"{PickupHint} {note.message}",
            Message.MessageType.ItemName => $"{PickupMessage} {note.message}",
            _ => note.message,
        };
        if (note.messageType is Message.MessageType.Hint or Message.MessageType.PickupHint)
            gameManager.ShowHintPopup(text, note.messageTime);
        else
            gameManager.ShowQuickMessage(text);
    }

    private void Announce(InteractiveItem item, string shortcut)
    {
        switch (item.messageType)
        {
            case InteractiveItem.MessageType.ItemName:
                gameManager.ShowQuickMessage($"{PickupMessage} {item.titleOrMsg}");
                break;
            case InteractiveItem.MessageType.Message:
                gameManager.ShowQuickMessage(item.titleOrMsg);
                break;
            case InteractiveItem.MessageType.PickupHint:
                // Puts the real shortcut in place of the marker in the item's own tip, which the
                // array below refers to.
                item.messageTips.Find(tip => tip.InputAction == InteractiveItem.MessageTip.BoundShortcut)?.InputAction = shortcut;
                string text = item.useDefaultHint ? $"{PickupHint} {item.titleOrMsg.ToLowerInvariant()}" : item.titleOrMsg;
                gameManager.ShowHintPopup(text, item.messageTime, [.. item.messageTips]);
                break;
        }
    }
}
