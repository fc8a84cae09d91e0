/*
 * Runs the panel from four UI actions, which OnEnabled hooks up through Listen and OnDisabled
 * releases. Each press is read according to the panel's state: a selected container row, an open
 * menu, a stack being moved or a plain slot. The order of the tests in a handler decides which
 * state wins. OnInventoryMove starts a move by setting itemToMove, direction presses carry the
 * stack along, and ReleaseMovedStack ends it on Submit or Cancel.
 */
namespace Vantor.Systems;

// The panel under keys and the gamepad.
public sealed partial class Inventory
{
    /// <summary>The stack being moved from slot to slot with the pad.</summary>
    public InventoryItemData? itemToMove;

    /// <summary>
    /// Holds just the handlers that were really attached, so that OnDisabled detaches them from the
    /// same action objects.
    /// </summary>
    private readonly List<(InputAction Action, Action<InputAction> Handler)> listening = [];

    private bool isNavDisabled => !gameManager.isInventoryShown || gameManager.isPaused || healthManager.isDead;

    private bool isNavContainer => selectedCoItem is not null;

    private bool IsNavigable => !isNavDisabled && !isDragging && !isShortcutBind;

    protected override void OnEnabled()
    {
        if (InputHandler.HasReference)
        {
            Listen("NavigateAlt", OnNavigateAlt);
            Listen("MoveInvItem", OnInventoryMove);
            Listen("Submit", OnSubmit);
            Listen("Cancel", OnCancel);
        }
    }

    protected override void OnDisabled()
    {
        listening.ForEach(pair => pair.Action.Performed -= pair.Handler);
        // Left in the list, old pairs would pile up with each enabling.
        listening.Clear();
    }

    /// <summary>The stack straight above or below, or else the nearest selectable one in that row; left wins a tie.</summary>
    public InventorySlot? GetCloseSlot(int selected, bool nextLine)
    {
        int target = selected + (nextLine ? settings.SlotsInRow : -settings.SlotsInRow);
        // Also true when the target lies outside the grid, where null is returned. Past this line
        // the target exists and is empty.
        if (GetSlot(target) is not { itemData: null })
            return GetSlot(target);

        var (row, column, _) = SlotsGrid[target];
        // OrderBy is stable, so slots at equal distance keep their grid order.
        return SlotsGrid.Where(cell => cell.row == row).OrderBy(cell => Math.Abs(cell.column - column))
            .Select(cell => Slots[cell.slotID]).FirstOrDefault(slot => slot.CanBeChosen);
    }

    private void Listen(string name, Action<InputAction> handler)
    {
        if (InputHandler.GetInputAction(name, "UI") is { } action)
        {
            action.Performed += handler;
            listening.Add((action, handler));
        }
    }

    private void OnNavigateAlt(InputAction action)
    {
        var value = action.Read<Vector2>();
        if (!IsNavigable || value == Vector2.Zero)
            return;

        // A diagonal leaves both values 0, so among the slots it does nothing. Up is positive Y
        // while rows count downwards, hence the minus: (0, 1) gives down = -1.
        int across = value.Y == 0 ? MathF.Sign(value.X) : 0;
        int down = value.X == 0 ? -MathF.Sign(value.Y) : 0;
        // Rows get the vertical sign directly, so here a diagonal still moves up or down the list.
        if (isNavContainer)
            NavigateContainer(across, -MathF.Sign(value.Y));
        else if (SelectedStack is null)
            SelectSomething(preferContainer: across < 0);
        else if (isContexVisible)
            SelectContextEntry(selectedContex + down);
        else if (itemToMove is not null)
            GetSlot(itemToMove.slotID + across + down * settings.SlotsInRow)?.PutItem(itemToMove);
        else if (down != 0)
            GetCloseSlot(selectedSlotID, down > 0)?.Select();
        else if (across != 0)
            NavigateRow(across);
    }

    private void NavigateContainer(int across, int down)
    {
        if (across > 0)
        {
            FirstPopulatedSlot()?.Select();
        }
        else if (down != 0 && selectedCoItem is { } entry)
        {
            int count = ContainterItemsCache.Count;
            // Wraps at both ends. Adding count keeps the sum from going negative: from row 0 of 3
            // going up, (0 - 1 + 3) % 3 is 2.
            ContainterItemsCache[(ContainterItemsCache.IndexOf(entry) + down + count) % count].Select();
        }
    }

    private void SelectSomething(bool preferContainer)
    {
        var slot = FirstPopulatedSlot();
        // Rows are chosen on a push to the left, or when no slot holds a stack. With neither rows
        // nor stacks nothing happens.
        if (ContainterItemsCache.Count > 0 && (preferContainer || slot is null))
            ContainterItemsCache[0].Select();
        else
            slot?.Select();
    }

    private void NavigateRow(int step)
    {
        // Steps by slot ID, so it runs on into the neighbouring row and ends where GetSlot returns
        // null, past either end of the grid.
        for (int id = selectedSlotID + step; GetSlot(id) is { } slot; id += step)
        {
            if (slot.CanBeChosen)
            {
                slot.Select();
                return;
            }
        }

        if (step < 0 && ContainterItemsCache.Count > 0)
        {
            // Clears the slot's selection first, so that a slot and a row are not selected
            // together.
            ResetInventory();
            ContainterItemsCache[0].Select();
        }
    }

    private void OnInventoryMove(InputAction action)
    {
        if (IsNavigable && GetSlot(selectedSlotID) is { AwaitsChoice: true, isItemSelect: false } slot)
        {
            // Leaves only this slot selectable until ReleaseMovedStack frees the others and fades
            // the message.
            SetSlotsState(false, slot);
            itemToMove = slot.itemData;
            ShowNotificationFixed("Move selected item where do you want.");
        }
    }

    private void OnSubmit(InputAction action)
    {
        if (!IsNavigable)
            return;

        if (isNavContainer)
            TakeBackToInventory(selectedCoItem);
        else if (itemToMove is not null)
            ReleaseMovedStack();
        else if (isContexVisible)
            InventoryContexts[selectedContex].Click();
        else if (GetSlot(selectedSlotID) is { AwaitsChoice: true } slot)
            slot.Activate();
    }

    private void OnCancel(InputAction action)
    {
        // Does not ask IsNavigable, because Cancel must also work while a shortcut is awaited.
        if (isNavDisabled || menuController.optionsShown)
            return;

        // Closes the panel only when there is nothing smaller to cancel. This has to be tested
        // before the calls below, which end all three states.
        if (itemToMove is null && !isContexVisible && !isShortcutBind)
            gameManager.ShowInventory(false);

        ClearFocus();
        EndShortcutBind();
        ReleaseMovedStack();
        ShowContexMenu(false);
        ResetSlotProperties(exceptSelected: true);
    }

    private void ReleaseMovedStack()
    {
        // ResetInventory calls this whether or not a stack is moving. Without the check it would
        // free locked slots and fade messages that belong to something else.
        if (itemToMove is not null)
        {
            itemToMove = null;
            SetSlotsState(true);
            fader.FadeOutSignal();
        }
    }
}
