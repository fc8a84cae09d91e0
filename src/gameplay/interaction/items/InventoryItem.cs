namespace Vantor.Systems;

/// <summary>The inventory's note that it holds a stack of an item.</summary>
public sealed class InventoryItem(Item item, ItemData? data)
{
    public readonly Item item = item;
    public readonly ItemData? customData = data;
}
