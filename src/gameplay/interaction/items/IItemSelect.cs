namespace Vantor.Systems;

/// <summary>A device that asks the player to hand over an item.</summary>
public interface IItemSelect
{
    /// <summary>One unit of the chosen item has already left the inventory.</summary>
    void OnItemSelect(int ID, ItemData data);
}
