/*
 * Combines two carried stacks by the rules of the first item. CombineItem remembers the selected
 * stack in firstCandidate and marks the slots that fit; CombineWith takes the player's pick,
 * checks for room and calls Combine, which either refills a hand item from an ItemPart or spends
 * the ingredients and adds the result. If a device waits in IItemSelectComponent, the pick goes to
 * it instead. Room is checked before anything is spent, so a refusal leaves both stacks as they
 * were.
 */
using CombineSettings = Vantor.Systems.InventoryScriptable.ItemMapper.CombineSettings;

namespace Vantor.Systems;

public sealed partial class Inventory
{
    private InventoryItemData? firstCandidate;

    public void CombineItem()
    {
        firstCandidate = SelectedStack;
        OfferSlots(stack => IsCombineSlot(stack.slotID));
        Slots.ForEach(slot => slot.isCombineCandidate = slot.isSelectable);
    }

    /// <summary>
    /// The rule is looked up on the selected item, so the order of the two matters. With nothing
    /// selected the lookup gives null and no slot fits.
    /// </summary>
    public bool IsCombineSlot(int slotID) =>
        ItemDataOfSlot(slotID) is { CanCombine: true } partner && SelectedStack?.item.RuleFor(partner.item) is not null;

    public bool HasCombinePartner(Item item) =>
        item.CombineSettings.Exists(rule => GetItem(rule.combineWithID) is { } partner && CanAnyCombine(partner));

    public bool CanAnyCombine(Item item) => Slots.Exists(slot => slot.slotItem == item && slot.itemData is { CanCombine: true });

    /// <summary>Answers the choice that the panel was waiting for: the partner of a combine, or the item for a device.</summary>
    public void CombineWith(Item SecondItem, int slotID)
    {
        // A pick that matches no stack is ignored, and the panel goes on waiting for another.
        if (ItemDataOfItem(SecondItem.ID, slotID) is not { } second)
            return;

        if (IItemSelectComponent is not null)
        {
            HandOver(IItemSelectComponent, second);
        }
        else if (firstCandidate is not { } first)
        {
            Log.Error("Selected Slot ID cannot be null!");
        }
        else if (first != second && first.item.RuleFor(SecondItem) is { } rule)
        {
            if (!HasRoomForResult(first, second, rule))
            {
                gameManager.ShowQuickMessage(InventoryNoSpace, "InventorySpace", isWarning: true);
                return;
            }

            Combine(first, second, rule);
        }

        ResetInventory();
    }

    /// <summary>Has the player pick one of the stacks that pass the test.</summary>
    private void OfferSlots(Func<InventoryItemData, bool> accepts)
    {
        foreach (var slot in Slots)
        {
            slot.isSelectable = slot.itemData is not null && accepts(slot.itemData);
            slot.isDraggable = false;
            slot.isItemSelect = true;
        }

        ShowContexMenu(false);
    }

    /// <summary>
    /// Room is needed just when an item is made. A place for one more will do, and so will a slot
    /// that an ingredient is about to leave.
    /// </summary>
    private bool HasRoomForResult(InventoryItemData first, InventoryItemData second, CombineSettings rule) =>
        !MakesItem(first.item, rule) || RoomFor(rule.resultCombineID, 1) > 0 || FreesItsSlot(first) || FreesItsSlot(second);

    private static bool MakesItem(Item first, CombineSettings rule) =>
        first is { ItemType: not ItemType.ItemPart, Toggles: { isCombinable: true, combineAddItem: true } } && rule.resultCombineID >= 0;

    private static bool IsSpentByCombining(Item item) => !item.Toggles.combineKeepItem && !item.CustomActions.actionRemove;

    /// <summary>
    /// A spent stack of 1 leaves its slot and a stackable one of 3 does not, as 2 remain. An item
    /// that does not stack leaves it at any amount.
    /// </summary>
    private static bool FreesItsSlot(InventoryItemData stack) =>
        IsSpentByCombining(stack.item) && (stack.itemAmount <= 1 || !stack.item.Toggles.isStackable);

    private void Combine(InventoryItemData first, InventoryItemData second, CombineSettings rule)
    {
        bool isRefill = first.item.ItemType == ItemType.ItemPart;
        bool drawsHandItem = !isRefill && first.item.Toggles.combineShowItem && rule.combineSwitcherID >= 0;
        // Comes before the sound, the actions and the spending, so a busy switcher or an item
        // already in hand costs the player nothing.
        if (drawsHandItem && (itemSwitcher is null || itemSwitcher.IsBusy() || selectedSwitcherID == rule.combineSwitcherID))
            return;

        // Sound and volume come from the same item, the second if the first has no combine sound.
        var sounds = first.item.Sounds.combineSound is null ? second.item.Sounds : first.item.Sounds;
        PlaySound(sounds.combineSound, sounds.combineVolume);
        foreach (var stack in (ReadOnlySpan<InventoryItemData>)[first, second])
        {
            if (stack.item.Toggles.doActionCombine)
                TriggerItemAction(stack.slotID, rule.combineSwitcherID);
        }

        // Sound and actions have run by now, but nothing is spent and no result is made.
        if (!first.item.Toggles.isCombinable)
            return;

        if (isRefill)
        {
            Refill(second.item, first);
            return;
        }

        if (drawsHandItem)
            itemSwitcher?.SelectSwitcherItem(rule.combineSwitcherID);

        // A result of -1 stands for no item made.
        Exchange(first, second, MakesItem(first.item, rule) ? rule.resultCombineID : -1);
    }

    /// <summary>The result takes the place of a single ingredient that was used up, unless it has a stack to join.</summary>
    private void Exchange(InventoryItemData first, InventoryItemData second, int resultID)
    {
        // With amounts 1 and 4 the first is the single one, with 4 and 1 the second. Chosen before
        // Spend changes the amounts.
        var single = first.itemAmount <= 1 ? first : second;
        Spend(IsSpentByCombining(first.item) ? first : null);
        Spend(IsSpentByCombining(second.item) ? second : null);
        // Asked after the spending, to tell whether the single stack was used up. If it was, its
        // old slotID is where the result goes.
        if (IsCarried(single) || CheckItemInventoryStack(resultID))
            AddItem(resultID, 1);
        else
            AddItemToSlot(single.slotID, resultID, 1);
    }

    /// <summary>
    /// Looks up the hand item through the partner's useSwitcherID. The part is spent just when that
    /// item has a LightItem that can reload; otherwise a log entry or a message is the outcome. The
    /// inventory closes in all three cases.
    /// </summary>
    private void Refill(Item partner, InventoryItemData part)
    {
        var handItem = HandItem(partner.Settings.useSwitcherID);
        if (handItem?.Get<LightItem>() is not { } refillable)
        {
            Log.Error($"{handItem?.Name} object does not have script with CanReload property!");
        }
        else if (refillable.CanReload)
        {
            handItem.Send("Reload");
            Spend(part);
        }
        else
        {
            gameManager.ShowQuickMessage(CannotReload);
        }

        gameManager.ShowInventory(false);
    }
}
