namespace Vantor.Systems;

/// <summary>A world object whose entries the inventory panel can show beside the slots, and move items to and from.</summary>
public abstract class ItemsContainer : Component
{
    /// <summary>The player is looking into it.</summary>
    public bool isOpened;

    /// <summary>Makes a new entry.</summary>
    public abstract void Store(Item item, int amount, ItemData? customData);

    /// <summary>Moves one unit of the entry, or all of them, into the inventory. What does not fit stays.</summary>
    public abstract void Take(ContainerItem item, bool allAmount);

    public abstract void IncreaseItemAmount(Item item, int amount);

    public abstract void RemoveItem(ContainerItem item, bool allAmount);

    public abstract bool ContainsID(int id);

    public abstract int ContainerCount();

    public abstract ContainerItem? GetSelectedItem();

    public abstract ContainerInfo GetContainerInfo();
}
