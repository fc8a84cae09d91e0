/*
 * Offers the actions for one stack in a menu beside its slot. ShowContexMenu first closes and
 * empties the menu, so calling it with false is also how other code closes it. If something is on
 * offer, it fills InventoryContexts, places the panel and selects the first entry.
 * SelectContextEntry then moves selectedContex, an index into that list, which is usable only
 * while the menu is shown.
 */
namespace Vantor.Systems;

// The menu of what can be done with the selected stack.
public sealed partial class Inventory
{
    public bool isContexVisible;

    private readonly List<InventoryContex> InventoryContexts = [];
    private int selectedContex;

    /// <summary>Opens the menu beside a slot. An entry is offered when both its switch and the item allow it.</summary>
    public void ShowContexMenu(
        bool show, Item? item = null, int slot = -1, bool ctx_use = true, bool ctx_combine = true, bool ctx_examine = true,
        bool ctx_drop = true, bool ctx_shortcut = false, bool ctx_store = false, bool ctx_remove = false)
    {
        panels.ContexPanel.Active = isContexVisible = false;
        InventoryContexts.Clear();
        selectedContex = 0;
        if (!show || item is null || ItemDataOfSlot(slot) is not { } stack)
            return;

        var toggles = item.Toggles;
        context.contexUse.Owner.Active = ctx_use && toggles.isUsable && stack.data.Get<bool>(ITEM_USE);
        context.contexCombine.Owner.Active = ctx_combine && toggles.isCombinable && stack.CanCombine;
        context.contexExamine.Owner.Active = ctx_examine && toggles.canExamine;
        context.contexDrop.Owner.Active = ctx_drop && toggles.isDroppable;
        context.contexShortcut.Owner.Active = ctx_shortcut && toggles.canBindShortcut;
        // Only a container that is not storeable withholds this entry. For the bag
        // currentContainer is null, and null != false is true.
        context.contexStore.Owner.Active = ctx_store && currentContainer?.GetContainerInfo().IsStoreable != false;
        context.contexRemovable.Owner.Active = ctx_remove && toggles.isRemovable;

        // The panel was switched off above, so its children must be searched with inactive ones
        // included.
        var offered = panels.ContexPanel.GetAllInChildren<InventoryContex>(includeInactive: true).FindAll(entry => entry.Owner.Active);
        // A shortcut entry alone does not open the menu.
        if (offered.Exists(entry => entry != context.contexShortcut))
        {
            InventoryContexts.AddRange(offered);
            PlaceContexMenu(Slots[slot]);
            panels.ContexPanel.Active = isContexVisible = true;
            SelectContextEntry(0);
        }
    }

    private void PlaceContexMenu(InventorySlot slot)
    {
        // In the last column the menu opens to the left of the slot. With 4 slots in a row, slot 3
        // gives 4 % 4 == 0.
        bool endsRow = (slot.slotID + 1) % settings.SlotsInRow == 0;
        var slotRect = slot.Require<Widget>().ScreenRect;
        var menu = panels.ContexPanel.Require<Widget>();
        menu.Pivot = endsRow ? Anchor.TopRight : Anchor.TopLeft;
        menu.ScreenPosition = new Vector2(endsRow ? slotRect.Min.X : slotRect.Max.X, slotRect.Max.Y);
    }

    private void SelectContextEntry(int index)
    {
        InventoryContexts[selectedContex].Deselect();
        // Stops at the ends instead of wrapping: of 3 entries, index 3 becomes 2 and the last is
        // selected again.
        selectedContex = Math.Clamp(index, 0, InventoryContexts.Count - 1);
        InventoryContexts[selectedContex].Select();
    }
}
