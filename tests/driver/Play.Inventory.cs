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
        if (!Hub.isInventoryShown)
            Press(Verb.Inventory);
        ClickThrough(item);
        if (Inventory.panels.ContexPanel.FindChild(entry) is not { IsActiveInScene: true } offered)
            throw new InvalidOperationException($"The menu does not offer \"{entry}\".");
        if (Controller is PadController)
            StepTo(() => offered.Require<InventoryContex>().isSelected, Verb.Down);
        else
            Click(offered);
    }

    /// <summary>Takes the first thing out of the open container.</summary>
    public void TakeFromContainer()
    {
        if (Controller is PadController)
            StepTo(() => Inventory.selectedCoItem is not null, Verb.Left);
        else
            Click(Find<ContainerItem>().Owner);
    }

    public void CloseInventory()
    {
        if (Hub.isInventoryShown)
            Press(Verb.Inventory);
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
        if (Controller is PadController)
        {
            bool isBehind = Inventory.Slots.Exists(other => other.isSelected && other.Owner.SiblingIndex > slot.SiblingIndex);
            StepTo(() => slot.Require<InventorySlot>().isSelected, isBehind ? Verb.Left : Verb.Right);
            return;
        }

        if (!slot.Require<InventorySlot>().isSelected)
            Click(slot);
        Click(slot);
    }

    /// <summary>Clicks a part of the object being examined. The cursor must be shown.</summary>
    public void ClickPart(SceneObject part)
    {
        var pixel = Camera.Main!.WorldToScreen(MiddleOf(part)).AsVector2();
        if (Controller is PadController)
            SteerCursorTo(pixel);
        else
            PointAt(pixel);
        Press(Verb.Fire);
    }

    private void StepTo(Func<bool> isSelected, Verb way)
    {
        for (int presses = 0; presses < Inventory.Slots.Count && !isSelected(); presses++)
            Press(way);
        Press(Verb.Submit);
    }

    private void SteerCursorTo(Vector2 pixel)
    {
        var cursor = Hub.userInterface.ConsoleCursor!.Widget;
        WaitUntil(
            () =>
            {
                Controller.Move((pixel - cursor.ScreenPosition).Normalized() * 0.4f);
                return Vector2.Distance(pixel, cursor.ScreenPosition) < 6;
            },
            what: "the cursor to arrive");
        Controller.Move(Vector2.Zero);
    }
}
