namespace Vantor.Systems;

public sealed partial class Inventory
{
    /// <summary>Pairs actions with slots, one to one. A binding ends with its stack.</summary>
    public readonly List<ShortcutModel> Shortcuts = [];

    /// <summary>The slot that is waiting for its shortcut, or -1.</summary>
    private int selectedBind = -1;

    /// <summary>The action that was pressed for it, which is bound in the following frame.</summary>
    private string bindControl = "";

    public bool isShortcutBind => selectedBind >= 0;

    private bool isBindPressed => bindControl.Length > 0;

    public sealed class ShortcutModel(Item item, int slot, string control)
    {
        public Item item = item;
        public int slot = slot;
        public string shortcut = control;
    }

    /// <summary>Waits for the player to press the shortcut that the selected stack shall have.</summary>
    public void BindShortcutItem()
    {
        if (cpSettings.ShortcutActions.Length == 0)
        {
            Log.Error("[Shortcut Bind] ShortcutActions are Empty!");
            return;
        }

        OfferSlots(_ => false);
        ShowNotificationFixed(InputHandler.CurrentDevice.IsGamepad() ? GPShortcutBind : KBShortcutBind);
        selectedBind = selectedSlotID;
    }

    /// <summary>A stack that had the action before gets this stack's old one in exchange, if there was one.</summary>
    public void ShortcutBind(int itemID, int slotID, string control)
    {
        if ((ItemDataOfItem(itemID, slotID) ?? ItemDataOfItem(itemID)) is { } stack)
        {
            if (StackBoundTo(control) is { } rival)
                SetShortcut(rival, stack.shortcut);

            SetShortcut(stack, control);
        }

        EndShortcutBind();
        ResetInventory();
    }

    /// <returns>The free action that was bound, or empty text.</returns>
    public string AutoBindShortcut(int slotID, int itemID)
    {
        if (ItemDataOfItem(itemID, slotID) is not { item.Toggles: { canBindShortcut: true, isUsable: true } })
        {
            Log.Error("[AutoBind] Cannot bind shortcut!");
            return "";
        }

        string control = FreeShortcut();
        if (control.Length > 0)
            ShortcutBind(itemID, slotID, control);

        return control;
    }

    public void UpdateShortcut(string control, int newSlotID) => Shortcuts.Find(binding => binding.shortcut == control)?.slot = newSlotID;

    /// <returns>The first of the actions that was pressed in this frame, or empty text.</returns>
    public string IsSpecificActionPressed(string[] specificActions)
    {
        string pressed = "";
        foreach (string action in specificActions)
            pressed = InputHandler.ReadButtonOnce(this, action) && pressed.Length == 0 ? action : pressed;

        return pressed;
    }

    private void UpdateShortcuts()
    {
        // Read in every state, so that a press made in a menu is not found again after it.
        string pressed = InputHandler.InputIsInitialized ? IsSpecificActionPressed(cpSettings.ShortcutActions) : "";
        if (gameManager.isPaused)
            return;

        if (isBindPressed)
            ShortcutBind(GetSlotItem(selectedBind)?.ID ?? -1, selectedBind, bindControl);
        else if (isShortcutBind)
            bindControl = pressed;
        else if (pressed.Length > 0 && !preventUse && !gameManager.IgnoresToggles)
            UseShortcut(pressed);
    }

    private void UseShortcut(string control)
    {
        if (StackBoundTo(control) is { } stack)
            UseItem(stack.slotID);
    }

    private void EndShortcutBind()
    {
        (selectedBind, bindControl) = (-1, "");
        fader.FadeOutSignal();
    }

    private InventoryItemData? StackBoundTo(string control) => Slots.Find(slot => slot.itemData?.shortcut == control)?.itemData;

    private void SetShortcut(InventoryItemData stack, string control)
    {
        stack.shortcut = control;
        if (control.Length == 0)
            Shortcuts.RemoveAll(binding => binding.slot == stack.slotID);
        else if (Shortcuts.Find(binding => binding.slot == stack.slotID) is { } own)
            own.shortcut = control;
        else
            Shortcuts.Add(new ShortcutModel(stack.item, stack.slotID, control));
    }

    private string FreeShortcut()
    {
        if (cpSettings.ShortcutActions.Length == 0)
            Log.Error("[AutoBind] ShortcutActions are Empty!");

        foreach (string action in cpSettings.ShortcutActions)
        {
            if (!InputHandler.IsActionExist(action))
            {
                Log.Error($"[AutoBind] Shortcut ({action}) does not exist in control scheme!");
                break;
            }

            if (StackBoundTo(action) is null)
                return action;
        }

        return "";
    }
}
