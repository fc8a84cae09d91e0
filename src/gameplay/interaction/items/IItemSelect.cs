namespace Vantor.Systems;

/// <summary>Receives the answer to <see cref="Inventory.OnInventorySelect(IItemSelect, string, string)"/>.</summary>
public interface IItemSelect
{
    /// <summary>One unit of the chosen item has already left the inventory.</summary>
    void OnItemSelect(int ID, ItemData data);
}
