namespace Vantor.Systems;

// The panel under keys and the gamepad.
public sealed partial class Inventory
{
    /// <summary>The stack being moved from slot to slot with the pad.</summary>
    public InventoryItemData? itemToMove;

    private readonly List<(InputAction Action, Action<InputAction> Handler)> listening = [];

    private bool isNavDisabled => !gameManager.isInventoryShown || gameManager.isPaused || healthManager.isDead;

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
        listening.Clear();
    }

    /// <summary>The stack straight above or below, or else the nearest selectable one in that row; left wins a tie.</summary>
    public InventorySlot? GetCloseSlot(int selected, bool nextLine)
    {
        int target = selected + (nextLine ? settings.SlotsInRow : -settings.SlotsInRow);
        if (GetSlot(target) is not { itemData: null })
        {
            return GetSlot(target);
        }

        return Slots
            .Where(slot => slot.slotID / settings.SlotsInRow == target / settings.SlotsInRow && slot.CanBeChosen)
            .MinBy(slot => Math.Abs(slot.slotID - target));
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
        {
            return;
        }

        int across = value.Y == 0 ? MathF.Sign(value.X) : 0;
        int down = value.X == 0 ? -MathF.Sign(value.Y) : 0;
        if (selectedCoItem is { } entry)
        {
            NavigateContainer(entry, across, -MathF.Sign(value.Y));
        }
        else if (SelectedStack is null)
        {
            SelectSomething(preferContainer: across < 0);
        }
        else if (isContexVisible)
        {
            SelectContextEntry(selectedContex + down);
        }
        else if (itemToMove is not null)
        {
            GetSlot(itemToMove.slotID + across + down * settings.SlotsInRow)?.PutItem(itemToMove);
        }
        else if (down != 0)
        {
            GetCloseSlot(selectedSlotID, down > 0)?.Select();
        }
        else if (across != 0)
        {
            NavigateRow(across);
        }
    }

    private void NavigateContainer(ContainerItem entry, int across, int down)
    {
        if (across > 0)
        {
            FirstPopulatedSlot()?.Select();
        }
        else if (down != 0)
        {
            int count = ContainterItemsCache.Count;
            ContainterItemsCache[(ContainterItemsCache.IndexOf(entry) + down + count) % count].Select();
        }
    }

    private void SelectSomething(bool preferContainer)
    {
        var slot = Slots.Find(candidate => candidate.CanBeChosen);
        if (ContainterItemsCache.Count > 0 && (preferContainer || slot is null))
        {
            ContainterItemsCache[0].Select();
        }
        else
        {
            slot?.Select();
        }
    }

    private void NavigateRow(int step)
    {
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
            ResetInventory();
            ContainterItemsCache[0].Select();
        }
    }

    private void OnInventoryMove(InputAction action)
    {
        if (IsNavigable && itemToMove is null && !isContexVisible
            && GetSlot(selectedSlotID) is { CanBeChosen: true, isItemSelect: false } slot)
        {
            itemToMove = slot.itemData;
            ShowNotificationFixed("Move selected item where do you want.");
        }
    }

    private void OnSubmit(InputAction action)
    {
        if (!IsNavigable)
        {
            return;
        }

        if (selectedCoItem is not null)
        {
            TakeBackToInventory(selectedCoItem);
        }
        else if (itemToMove is not null)
        {
            ReleaseMovedStack();
        }
        else if (isContexVisible)
        {
            InventoryContexts[selectedContex].Click();
        }
        else if (GetSlot(selectedSlotID) is { CanBeChosen: true } slot)
        {
            slot.Activate();
        }
    }

    private void OnCancel(InputAction action)
    {
        if (isNavDisabled || menuController.optionsShown)
        {
            return;
        }

        if (itemToMove is null && !isContexVisible && !isShortcutBind)
        {
            gameManager.ShowInventory(false);
        }

        isShortcutBind = false;
        fader.FadeOutSignal();
        ReleaseMovedStack();
        HideContexMenu();
        ResetSlotProperties();
    }

    private void ReleaseMovedStack()
    {
        if (itemToMove is not null)
        {
            itemToMove = null;
            fader.FadeOutSignal();
        }
    }
}
