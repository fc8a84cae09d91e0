namespace Vantor.Systems;

public sealed partial class Inventory
{
    /// <summary>An action has at most one slot, and a slot at most one action. A binding ends with its stack.</summary>
    public readonly List<ShortcutModel> Shortcuts = [];

    public bool isShortcutBind;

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
        ShowNotificationFixed(InputHandler.CurrentDevice == InputHandler.Device.MouseKeyboard ? KBShortcutBind : GPShortcutBind);
        isShortcutBind = true;
    }

    /// <summary>A stack that had the action before gets this stack's old one in exchange, if there was one.</summary>
    public void ShortcutBind(int itemID, int slotID, string control)
    {
        if ((ItemDataOfItem(itemID, slotID) ?? ItemDataOfItem(itemID)) is { } stack)
        {
            if (StackBoundTo(control) is { } rival)
            {
                SetShortcut(rival, stack.shortcut);
            }

            SetShortcut(stack, control);
        }

        isShortcutBind = false;
        fader.FadeOutSignal();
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
        {
            ShortcutBind(itemID, slotID, control);
        }

        return control;
    }

    public void UpdateShortcut(string control, int newSlotID) => Shortcuts.Find(binding => binding.shortcut == control)?.slot = newSlotID;

    /// <returns>The first of the actions that was pressed in this frame, or empty text.</returns>
    public string IsSpecificActionPressed(string[] specificActions)
    {
        string pressed = "";
        foreach (string action in specificActions)
        {
            pressed = InputHandler.ReadButtonOnce(this, action) && pressed.Length == 0 ? action : pressed;
        }

        return pressed;
    }

    private void UpdateShortcuts()
    {
        // Read in every state, so that a press made in a menu is not found again after it.
        string pressed = InputHandler.InputIsInitialized ? IsSpecificActionPressed(cpSettings.ShortcutActions) : "";
        if (pressed.Length == 0 || gameManager.isPaused)
        {
            return;
        }

        if (isShortcutBind && SelectedStack is { } selected)
        {
            ShortcutBind(selected.itemID, selected.slotID, pressed);
        }
        else if (!preventUse && !gameManager.IgnoresToggles && StackBoundTo(pressed) is { } stack)
        {
            UseItem(stack.slotID);
        }
    }

    private InventoryItemData? StackBoundTo(string control) => Slots.Find(slot => slot.itemData?.shortcut == control)?.itemData;

    private void SetShortcut(InventoryItemData stack, string control)
    {
        stack.shortcut = control;
        Shortcuts.RemoveAll(binding => binding.slot == stack.slotID);
        if (control.Length > 0)
        {
            Shortcuts.Add(new ShortcutModel(stack.item, stack.slotID, control));
        }
    }

    private string FreeShortcut()
    {
        if (cpSettings.ShortcutActions.Length == 0)
        {
            Log.Error("[AutoBind] ShortcutActions are Empty!");
        }

        foreach (string action in cpSettings.ShortcutActions)
        {
            if (!InputHandler.IsActionExist(action))
            {
                Log.Error($"[AutoBind] Shortcut ({action}) does not exist in control scheme!");
                break;
            }

            if (StackBoundTo(action) is null)
            {
                return action;
            }
        }

        return "";
    }
}
