using System.Text.Json.Nodes;

namespace Vantor.Systems;

public sealed partial class InteractiveItem
{
    public Dictionary<string, object?> OnSave()
    {
        var saved = new Dictionary<string, object?>();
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
        itemData = token["customData"]?.To<ItemData>();
        if (token["position"] is { } position && token["rotation"] is { } rotation)
        {
            if (itemData?.Get<string>(PathKey) == Owner.Name)
            {
                // Saved without a parent, so it was dropped and must not ride in its old drawer again.
                Detach();
            }

            Owner.Position = position.To<Vector3>();
            Owner.Euler = rotation.To<Vector3>();
        }

        inventoryID = token["inv_id"].To<int>();
        itemAmount = token["inv_amount"].To<int>();
        switcherID = token["weapon_id"].To<int>();
        isExamined = token["examined"].To<bool>();
        floatingIconState = token["floatingIcon"].To<bool>();
        RememberPath();

        bool present = token["stateDisable"].To<bool>();
        if (disableType == DisableType.DisableObject)
            Owner.Active = present;
        else if (disableType == DisableType.DisableRenderer)
            SetPresent(present);

        OnInventoryItemUpdate();
        if (token["pack"].To(whenMissing: false))
            BecomePack();
    }
}
