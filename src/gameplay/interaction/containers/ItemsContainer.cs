namespace Vantor.Systems;

/// <summary>A world object whose entries the inventory panel can show beside the slots, and move items to and from.</summary>
public abstract class ItemsContainer : Component
{
    public readonly List<ContainerItemData> containerItems = [];
    public bool isOpened;

    public abstract ContainerInfo GetContainerInfo();
}
