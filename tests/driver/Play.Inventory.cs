namespace Sablemoor.Driver;

public sealed partial class Play
{
    public Inventory Inventory => Find<Inventory>();

    /// <summary>The units of an item in the slots. A weapon counts as one, whatever is in its magazine.</summary>
    public int Carried(int item) => Inventory.Slots.Select(slot => slot.itemData).Where(stack => stack?.itemID == item)
        .Sum(stack => stack!.item.ItemType == Vantor.Systems.ItemType.Weapon ? 1 : stack.itemAmount);

    public SceneObject SlotOf(int item) =>
        Inventory.GetSlot(Inventory.GetItemSlotID(item))?.Owner ?? throw new InvalidOperationException($"Item {item} is not carried.");

    /// <summary>Opens the panel if need be, and clicks an entry of the item's context menu.</summary>
    public void ChooseFor(int item, string entry)
    {
        if (!Vantor_GameManager.Instance.isInventoryShown)
            Press(Verb.Inventory);
        ClickThrough(item);
        Click(Inventory.panels.ContexPanel.FindChild(entry) is { IsActiveInScene: true } offered
            ? offered
            : throw new InvalidOperationException($"The menu does not offer \"{entry}\"."));
    }

    public void Combine(int item, int partner)
    {
        ChooseFor(item, "Combine");
        ClickThrough(partner);
    }

    /// <summary>Selects the item's slot and clicks it again, which opens its menu or answers what the panel asks.</summary>
    public void ClickThrough(int item)
    {
        var slot = SlotOf(item);
        if (!slot.Require<InventorySlot>().isSelected)
            Click(slot);
        Click(slot);
    }

    /// <summary>Clicks a part of the object being examined. The cursor must be shown.</summary>
    public void ClickPart(SceneObject part)
    {
        PointAt(Camera.Main!.WorldToScreen(MiddleOf(part)).AsVector2());
        Press(MouseButton.Left);
    }
}
