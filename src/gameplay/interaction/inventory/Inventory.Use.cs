/*
 * Applies items: using a stack, examining it, or handing it to a device. UseSelectedItem and
 * shortcuts meet in UseItem, which may run the item's action through TriggerItemAction, heal, and
 * put the item in the player's hands, then closes the panel if it is open. A device calls
 * OnInventorySelect to have fitting slots offered, and HandOver passes it the stack. Units are
 * taken through Spend, which may destroy the stack, so later steps must not count on it still
 * being in a slot.
 */
namespace Vantor.Systems;

public sealed partial class Inventory
{
    private IItemSelect? IItemSelectComponent;

    /// <summary>Set by the menu's Use entry, which unlike a shortcut always applies the item's action.</summary>
    private bool getAnimation;

    public void UseSelectedItem()
    {
        getAnimation = true;
        UseItem();
    }

    /// <summary>Uses the stack in that slot, or the selected one when no slot is given.</summary>
    public void UseItem(int slotItem = -1)
    {
        // Read and cleared before anything can return, so a failed use from the menu does not make
        // the next shortcut count as a menu use.
        bool fromMenu = getAnimation;
        getAnimation = false;
        if (ItemDataOfSlot(slotItem < 0 ? selectedSlotID : slotItem) is not { item: var item } stack)
        {
            Log.Error("[Inventory Use] Cannot use a null Item!");
            return;
        }

        if (fromMenu || item.Toggles.doActionUse)
            TriggerItemAction(stack.slotID, item.Settings.useSwitcherID);

        // The action above may already have removed this stack. Reduce ignores one that is no
        // longer in its slot, so a second Spend takes nothing.
        if (item.ItemType == ItemType.Heal)
            HealWith(stack);

        if (item.IsHandItem && itemSwitcher is not null)
        {
            itemSwitcher.SelectSwitcherItem(item.Settings.useSwitcherID);
            itemSwitcher.weaponItem = item.Settings.useSwitcherID;
        }

        Log.Info($"{item.Description} {item.ID} {item.ItemType}");
        ShowContexMenu(false);
        ResetSlotProperties(exceptSelected: true);
        // OpenInventory makes this same call to open the panel, so here it is made only while the
        // panel is showing.
        if (gameManager.isInventoryShown)
            gameManager.OnInventoryButtonClick();
    }

    public void TriggerItemAction(int itemSlot, int switcherID)
    {
        if (ItemDataOfSlot(itemSlot) is not { } stack)
            return;

        var action = stack.item.UseActionType;
        if (action == ItemAction.ItemValue && stack.item.ShowsValue && stack.data.Get<string>(ITEM_VALUE) is { } text)
        {
            HandItem(switcherID)?.Get<IItemValueProvider>()?.OnSetValue(text);
        }
        else if (action is ItemAction.Increase or ItemAction.Decrease && stack.data.TryToGet(ITEM_VALUE, out int value))
        {
            // The count lives in the stack's own data and is stored before the limit is tested.
            // With a triggerValue of 5, Increase from 4 stores 5 and fires; a further use of the
            // same stack stores 6 and fires again. Decrease mirrors this downwards.
            value += action == ItemAction.Increase ? 1 : -1;
            stack.data[ITEM_VALUE] = value;
            int limit = stack.item.CustomActions.triggerValue;
            if (action == ItemAction.Increase ? value >= limit : value <= limit)
                FireActions(stack);
        }
    }

    public void ExamineItem()
    {
        if (SelectedStack is not { } stack)
            return;

        var template = stack.item.ItemDrop?.Object;
        var copy = template?.Instantiate(Eye.Position, Quaternion.Identity);
        // Catches an item without a drop object as well as a drop that lacks the component; a copy
        // already made is destroyed.
        if (copy?.Get<InteractiveItem>() is null)
        {
            copy?.Destroy();
            Log.Error($"Examinable object {template?.Name} does not have an InteractiveItem.");
            return;
        }

        ApplyTexture(copy, stack.data);
        gameManager.ShowInventory(false, miscPanel: false, crosshair: false);
        gameManager.ShowCursor(false);
        gameManager.ShowConsoleCursor(false);
        scriptManager.Require<ExamineManager>().ExamineObject(copy, stack.item.Settings.examineRotation);
        ShowContexMenu(false);
    }

    /// <summary>
    /// Opens the panel for the player to hand one of these items to a device. With tags, a stack must also carry one of them.
    /// </summary>
    public void OnInventorySelect(int[] selectableItems, string[] tags, IItemSelect script, string selectText, string nullText)
    {
        if (!selectableItems.Any(CheckItemInventory))
        {
            if (nullText.Length > 0)
                gameManager.ShowQuickMessage(nullText, "NoItems");

            return;
        }

        OpenPanel();
        IItemSelectComponent = script;
        if (selectText.Length > 0)
            ShowNotificationFixed(selectText);

        // A tag is compared with the values in the stack's data, whatever their keys.
        OfferSlots(stack => selectableItems.Contains(stack.itemID) && (tags.Length == 0 || tags.Any(stack.data.data.ContainsValue)));
    }

    /// <summary>
    /// IDs are positions in ListOfItems, so three items give the range 0, 1, 2. The empty tag list
    /// turns the tag test off.
    /// </summary>
    public void OnInventorySelect(IItemSelect script, string selectText, string nullText) =>
        OnInventorySelect([.. Enumerable.Range(0, ListOfItems.Count)], [], script, selectText, nullText);

    private SceneObject Eye => scriptManager.MainCamera.Owner;

    private SceneObject? HandItem(int switcherID) => itemSwitcher?.ItemList.ElementAtOrDefault(switcherID);

    private void HealWith(InventoryItemData stack)
    {
        var item = stack.item;
        healthManager.ApplyHeal(item.Settings.healAmount);
        if (!healthManager.isMaximum)
        {
            PlaySound(item.Sounds.useSound, item.Sounds.useVolume);
            Spend(stack);
        }

        if (item.Toggles.restoreStamina)
            healthManager.Owner.Get<PlayerController>()?.RestoreStamina(item.Settings.staminaAmount);
    }

    private void FireActions(InventoryItemData stack)
    {
        var actions = stack.item.CustomActions;
        // Spending comes before adding, so that a stack's last unit frees its slot for the new
        // item, which might otherwise find no room and be dropped.
        if (actions.actionRemove)
            Spend(stack);

        if (actions.actionAddItem)
            AddItem(actions.triggerItemID, 1, new ItemData((ITEM_VALUE, actions.triggerCustomValue)));

        if (actions.actionRestrictCombine)
            stack.data[ITEM_COMBINE] = false;

        if (actions.actionRestrictUse)
            stack.data[ITEM_USE] = false;
    }

    private void HandOver(IItemSelect device, InventoryItemData stack)
    {
        Spend(stack);
        // Cleared before the call, so that a new request the device makes from OnItemSelect is not
        // wiped out here.
        IItemSelectComponent = null;
        device.OnItemSelect(stack.itemID, stack.data.Copy());
        gameManager.ShowInventory(false);
    }

    private void PlaySound(SoundClip? clip, float volume) => Utilities.PlayOneShot2D(Eye.Position, clip, volume);
}
