/*
 * Moves stacks between the slots and whichever store is open, a container or the bag, and lists
 * that store's entries as rows. currentContainer is set for a container and null for the bag,
 * which isContainerFixed marks instead. The Show methods go through ShowEntries, which resets the
 * panel, fills ContainterItemsCache and only then lets them record what is open. Entries hold the
 * data and rows are their view, so AddEntry and ReduceEntry change the two together.
 * CloseContainer undoes all of this.
 */
namespace Vantor.Systems;

// Storing and taking back. Chests and the bag share one list beside the slots.
public sealed partial class Inventory
{
    /// <summary>The carried bag: unlimited, and the same wherever it is opened.</summary>
    public readonly List<ContainerItemData> FixedContainerData = [];

    /// <summary>The rows of the list that is shown, in the order of its entries.</summary>
    public readonly List<ContainerItem> ContainterItemsCache = [];

    /// <summary>
    /// Null for the bag and also when nothing is open, so code that tests this field alone takes
    /// the bag's path. Check isStoring first where the difference matters.
    /// </summary>
    private ItemsContainer? currentContainer;
    private bool isContainerFixed;
    /// <summary>
    /// The count last written to the capacity text. No real count equals -1, so that value forces a
    /// rewrite.
    /// </summary>
    private int shownCount;

    public bool isStoring => isContainerFixed || currentContainer is not null;

    public ContainerItem? selectedCoItem => currentContainer is null ? HeldRow : currentContainer.GetSelectedItem();

    internal ContainerItem? HeldRow => ContainterItemsCache.Find(static row => row.IsSelected());

    public void ShowInventoryContainer(ItemsContainer container, ContainerItemData[] containerItems, string name)
    {
        // Must run before currentContainer is set: it reaches CloseContainer through OpenPanel,
        // which would clear the field again.
        ShowEntries(containerItems, name);
        currentContainer = container;
    }

    public void ShowFixedInventoryContainer(string name)
    {
        ShowEntries([.. FixedContainerData], name);
        isContainerFixed = true;
    }

    public void StoreSelectedItem()
    {
        // With nothing selected, or neither store open, the stack stays where it is.
        if (SelectedStack is not { } stack || !isStoring)
            return;

        if (currentContainer is null)
        {
            StoreInBag(stack);
        }
        else if (!TryStoreIn(currentContainer, stack))
        {
            ShowNotification(ContainerNoSpace);
            ResetInventory();
            return;
        }

        // Spent only once the store has taken the stack, so a full container costs the player
        // nothing.
        Spend(stack, all: true);
        PutAway(stack.item);
    }

    /// <summary>
    /// The row is made even while no list is shown. CloseContainer destroys such rows before the
    /// next list is filled.
    /// </summary>
    public void StoreFixedContainerItem(Item item, int amount, ItemData? custom) =>
        AddEntry(FixedContainerData, new ContainerItemData(item, amount, custom));

    public void TakeBackToInventory(ContainerItem? coitem)
    {
        // A row that is no longer listed is ignored, so its units cannot be handed out a second
        // time.
        if (coitem is null || !ContainterItemsCache.Contains(coitem))
            return;

        // Receive runs first and reports what it really added, and ReduceEntry takes just that
        // from the bag. A container does both steps in its own Take.
        if (currentContainer is null)
            ReduceEntry(FixedContainerData, coitem, Receive(coitem, !settings.TakeBackOneByOne));
        else
            currentContainer.Take(coitem, !settings.TakeBackOneByOne);

        DeselectContainerItem();
    }

    public ContainerItem? GetContainerItem(int id)
    {
        // Entries that do not stack can share an ID, in which case the first row in list order is
        // returned.
        var row = ContainterItemsCache.Find(candidate => candidate.item.ID == id);
        if (row is null)
            Log.Error(string.Format("Item with ID ({0}) does not found!", id));

        return row;
    }

    public void DeselectContainerItem()
    {
        if (selectedCoItem is { } row)
        {
            row.Deselect();
            ClearFocus();
        }
    }

    public Dictionary<string, object?> GetFixedContainerData() => ContainerItemData.Save(FixedContainerData);

    /// <summary>Puts the saved bag back in front of what is already in it: stacks that found no slot on the same load.</summary>
    public void LoadFixedContainerData(SavedValues saved)
    {
        var stored = new List<ContainerItemData>();
        ContainerItemData.Load(saved, this, stored);
        // Unlike AddEntry this makes no rows; they are built when the bag is next shown.
        FixedContainerData.InsertRange(0, stored);
    }

    /// <summary>Adds a row's units to the slots, as far as they fit. Rounds are never taken singly.</summary>
    /// <returns>How many its entry must give up.</returns>
    internal int Receive(ContainerItem row, bool allAmount)
    {
        // Without a free slot nothing is taken, and the returned 0 makes ReduceEntry leave entry
        // and row alone.
        if (!CheckInventorySpace())
        {
            ResetInventory();
            ShowNotification("No Space in Inventory!");
            return 0;
        }

        // RoomFor may grant less than was asked: of 5 units that need a slot each, 3 free slots
        // take 3, and the row keeps 2.
        int units = RoomFor(row.item.ID, allAmount || row.item.CountsRounds ? row.amount : 1);
        AddItem(row.item.ID, units, row.customData);
        return units;
    }

    /// <summary>Appends an entry to the shown container or bag, and its row to the list.</summary>
    internal void AddEntry(List<ContainerItemData> entries, ContainerItemData entry)
    {
        entries.Add(entry);
        AddRow(entry);
    }

    /// <summary>Takes units from a row's entry. With the last of them both go.</summary>
    internal void ReduceEntry(List<ContainerItemData> entries, ContainerItem row, int units)
    {
        row.amount -= units;
        // Without the test for units, a refused take would remove an entry whose amount already
        // stands at 0.
        if (units > 0 && row.amount <= 0)
        {
            entries.Remove(row.Entry);
            ContainterItemsCache.Remove(row);
            row.Owner.Destroy();
        }
    }

    private void StoreInBag(InventoryItemData stack)
    {
        // A merge carries over only the amount; the entry keeps the data it has, and no row is
        // added.
        if (stack.item.Toggles.isStackable && FixedContainerData.Find(entry => entry.StoredItem == stack.item) is { } stored)
            stored.Amount += stack.itemAmount;
        else
            StoreFixedContainerItem(stack.item, stack.itemAmount, stack.data);
    }

    private static bool TryStoreIn(ItemsContainer container, InventoryItemData stack)
    {
        // Joining an entry needs no space, so it is tried before the capacity check. With
        // ContainerSpace 10 and a count of 10, more of a stackable item already there still goes
        // in, while a new entry is refused.
        if (stack.item.Toggles.isStackable && container.ContainsID(stack.itemID))
        {
            container.IncreaseItemAmount(stack.item, stack.itemAmount);
            return true;
        }

        bool hasSpace = container.ContainerCount() < container.GetContainerInfo().ContainerSpace;
        if (hasSpace)
            container.Store(stack.item, stack.itemAmount, stack.data);

        return hasSpace;
    }

    private void ShowEntries(ContainerItemData[] entries, string name)
    {
        // Comes first because it clears the rows of the previous list and, through CloseContainer,
        // hides the container panel and shows the objectives. The lines below reverse those last
        // two.
        OpenPanel();
        shownCount = -1;
        Array.ForEach(entries, AddRow);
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
        int count = currentContainer?.ContainerCount() ?? FixedContainerData.Count;
        // The bag's count is also the fallback while nothing is open, hence isStoring. The text is
        // formatted again only when the count has changed.
        if (isStoring && count != shownCount)
        {
            shownCount = count;
            content.ContainerCapacityText.Text = currentContainer is null
                ? string.Format(ts_bagItemCount, count)
                : string.Format(ts_bagCapacity, count, currentContainer.GetContainerInfo().ContainerSpace);
        }
    }

    private void CloseContainer()
    {
        // Also runs before each opening, so it has to work when there are no rows and no
        // container.
        ContainterItemsCache.ForEach(row => row.Owner.Destroy());
        ContainterItemsCache.Clear();
        currentContainer?.isOpened = false;
        currentContainer = null;
        isContainerFixed = false;
        panels.ContainterPanel.Active = false;
        objectives.ShowObjectives(true);
    }
}
