/*
 * Supplies the English wording for interaction prompts, examining, inventory, objectives and menus
 * as one shared table of key and text pairs. The part of a key before the dot groups it by the
 * area that uses it. Keys are plain strings, so the compiler will not notice one that is misspelt
 * or renamed on one side only.
 */
namespace Sablemoor.Content;

/// <summary>The texts that the game's components look up by key.</summary>
public static class Texts
{
    /// <summary>
    /// Placeholders must survive any rewording exactly: {0} and {1} are positional, while {action}
    /// goes by name. Two keys can carry nearly the same message, as Interact.NoInventorySpace and
    /// Inventory.Space do, so a change of wording may be needed in both.
    /// </summary>
    public static TextTableScriptable English { get; } = new()
    {
        textTables =
        [
            new("Interact.Take", "Take"),
            new("Interact.Use", "Use"),
            new("Interact.Grab", "Grab"),
            new("Interact.Unlock", "Unlock"),
            new("Interact.Drag", "Drag"),
            new("Interact.Examine", "Examine"),
            new("Interact.Remove", "Remove"),
            new("Interact.PickupHint", "You took the"),
            new("Interact.PickupMessage", "Picked up"),
            new("Interact.BackpacksMax", "You can't carry more backpacks!"),
            new("Interact.CantTake", "You can't take more"),
            new("Interact.NoInventorySpace", "No inventory space!"),

            new("Examine.PutAway", "Put Away"),
            new("Examine.Read", "Read"),
            new("Examine.Rotate", "Rotate"),
            new("Examine.ShowCursor", "Show Cursor"),
            new("Examine.Throw", "Throw"),

            new("GameUI.BagCapacity", "Capacity {0}/{1}"),
            new("GameUI.BagItemCount", "Items Count: {0}"),
            new("GameUI.ExitLadder", "Exit Ladder"),

            new("Inventory.CannotReload", "Cannot reload item yet!"),
            new("Inventory.ContainerSpace", "No Container Space!"),
            new("Inventory.GPShortcut", "Select Dpad Button to bind item shortcut."),
            new("Inventory.KBShortcut", "Select 1, 2, 3, 4 to bind item shortcut."),
            new("Inventory.Space", "No Inventory Space!"),

            new("Objective.Multiple", "You have new objectives, press [Inventory] to check it."),
            new("Objective.PreComplete", "Objective Pre-Completed"),
            new("Objective.Updated", "Objective Updated"),

            new("MenuUI.PCActionDuplicate", "That key is already used for {action}."),
            new("MenuUI.ConActionDuplicate", "That button is already used for {action}."),
        ],
    };
}
