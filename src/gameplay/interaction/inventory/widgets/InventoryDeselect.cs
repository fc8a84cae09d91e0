namespace Vantor.UI;

/// <summary>Lies behind the slots, so that a click on nothing clears the selection.</summary>
public sealed class InventoryDeselect : Component, IClickListener
{
    public void OnPointerClick(PointerEvent pointer) => Inventory.Instance.ResetInventory();
}
