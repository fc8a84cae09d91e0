/*
 * Turns the item's state into a named-value map and puts it back from JSON, both methods using the
 * same keys. The order in OnLoad matters. The item's data comes first, since the path in it
 * decides whether to detach before the placement is restored. The pack step comes last, since it
 * builds its title from the restored amount and the refreshed title.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

public sealed partial class InteractiveItem
{
    public Dictionary<string, object?> OnSave()
    {
        var saved = new Dictionary<string, object?>();
        // An examined or enclosed item gets no placement keys, and OnLoad then leaves it where it
        // stands.
        if (!isExamining && !isChild)
        {
            saved["position"] = Owner.Position;
            saved["rotation"] = Owner.Euler;
        }

        saved["inv_id"] = inventoryID;
        saved["inv_amount"] = itemAmount;
        saved["weapon_id"] = switcherID;
        saved["examined"] = isExamined;
        saved["customData"] = itemData;
        // The other two disable types store true, which OnLoad reads but does not apply.
        saved["stateDisable"] = disableType switch
        {
            DisableType.DisableObject => Owner.Active,
            DisableType.DisableRenderer => !IsHidden,
            _ => true,
        };
        saved["floatingIcon"] = floatingIconState;
        if (isPack)
            saved["pack"] = true;

        return saved;
    }

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);

        // Saved as nothing when the item had no data of its own.
        itemData = saved["customData"] is null ? null : saved.Read("customData", itemData);
        if (saved["position"] is not null && saved["rotation"] is not null)
        {
            if (itemData?.Get<string>(PathKey) == Owner.Name)
            {
                // Saved without a parent, so it was dropped and must not ride in its old drawer again.
                Detach();
            }

            saved.Restore<Vector3>("position", position => Owner.Position = position);
            saved.Restore<Vector3>("rotation", rotation => Owner.Euler = rotation);
        }

        inventoryID = saved.Read("inv_id", inventoryID);
        itemAmount = saved.Read("inv_amount", itemAmount);
        switcherID = saved.Read("weapon_id", switcherID);
        isExamined = saved.Read("examined", isExamined);
        floatingIconState = saved.Read("floatingIcon", floatingIconState);
        // Has to follow both the data swap and Detach, or the data would keep the path from the
        // save.
        RememberPath();

        if (saved.TryRead("stateDisable", out bool present))
        {
            if (disableType == DisableType.DisableObject)
                Owner.Active = present;
            else if (disableType == DisableType.DisableRenderer)
                SetPresent(present);
        }

        OnInventoryItemUpdate();
        // The item type is not saved, so this flag is what turns a loaded pack back into an
        // InventoryItem.
        if (saved.ReadIfSaved("pack", false))
            BecomePack();
    }
}
