using System.Text.Json.Nodes;

namespace Vantor.Systems;

// The list beside the slots, which shows either a world container or the carried bag.
public sealed partial class Inventory
{
    /// <summary>The carried bag: unlimited, and the same wherever it is opened.</summary>
    public readonly List<ContainerItemData> FixedContainerData = [];

    /// <summary>The rows of the list that is shown.</summary>
    public readonly List<ContainerItem> ContainterItemsCache = [];

    public ContainerItem? selectedCoItem;

    private ItemsContainer? currentContainer;
    private List<ContainerItemData>? shownEntries;
    private int shownCount;

    public bool isStoring => shownEntries is not null;

    public void ShowInventoryContainer(ItemsContainer container, string name)
    {
        ShowEntries(container.containerItems, name);
        currentContainer = container;
        container.isOpened = true;
    }

    public void ShowFixedInventoryContainer(string name) => ShowEntries(FixedContainerData, name);

    public void StoreSelectedItem()
    {
        if (SelectedStack is not { } stack || shownEntries is null)
        {
            return;
        }

        if (stack.item.Toggles.isStackable && shownEntries.Find(entry => entry.StoredItem == stack.item) is { } stored)
        {
            stored.Amount += stack.itemAmount;
        }
        else if (shownEntries.Count >= currentContainer?.GetContainerInfo().ContainerSpace)
        {
            ShowNotification(ContainerNoSpace);
            ResetInventory();
            return;
        }
        else
        {
            shownEntries.Add(new ContainerItemData(stack.item, stack.itemAmount, stack.data));
            AddRow(shownEntries[^1]);
        }

        RemoveSelectedItem(true);
    }

    public void TakeBackToInventory(ContainerItem? coitem)
    {
        if (coitem is null || shownEntries is null || !ContainterItemsCache.Contains(coitem))
        {
            return;
        }

        ResetInventory();
        DeselectContainerItem();
        if (!CheckInventorySpace())
        {
            ShowNotification("No Space in Inventory!");
            return;
        }

        var entry = coitem.Entry;
        var item = entry.StoredItem;
        int units = RoomFor(item.ID, settings.TakeBackOneByOne && !item.CountsRounds ? 1 : entry.Amount);
        AddItem(item.ID, units, entry.ItemCustomData);
        entry.Amount -= units;
        if (entry.Amount <= 0)
        {
            shownEntries.Remove(entry);
            ContainterItemsCache.Remove(coitem);
            coitem.Owner.Destroy();
        }
    }

    public void DeselectContainerItem() => selectedCoItem = null;

    public Dictionary<string, object?> GetFixedContainerData() => ContainerItemData.Save(FixedContainerData);

    public void LoadFixedContainerData(JsonNode? saved) => ContainerItemData.Load(saved, this, FixedContainerData);

    private void ShowEntries(List<ContainerItemData> entries, string name)
    {
        OpenPanel();
        shownEntries = entries;
        shownCount = -1;
        entries.ForEach(AddRow);
        content.ContainerNameText.Text = name.Length == 0 ? "CONTAINER" : name.ToUpperInvariant();
        objectives.ShowObjectives(false);
        panels.ContainterPanel.Active = true;
    }

    private void AddRow(ContainerItemData entry)
    {
        var row = prefabs.ContainerItem.Instantiate(panels.ContainterContent).Require<ContainerItem>();
        row.Show(this, entry);
        ContainterItemsCache.Add(row);
    }

    private void UpdateContainerDisplay()
    {
        if (shownEntries is not null && shownEntries.Count != shownCount)
        {
            shownCount = shownEntries.Count;
            content.ContainerCapacityText.Text = currentContainer is null
                ? string.Format(ts_bagItemCount, shownCount)
                : string.Format(ts_bagCapacity, shownCount, currentContainer.GetContainerInfo().ContainerSpace);
        }
    }

    private void CloseContainer()
    {
        ContainterItemsCache.ForEach(row => row.Owner.Destroy());
        ContainterItemsCache.Clear();
        DeselectContainerItem();
        currentContainer?.isOpened = false;
        currentContainer = null;
        shownEntries = null;
        panels.ContainterPanel.Active = false;
        objectives.ShowObjectives(true);
    }
}
