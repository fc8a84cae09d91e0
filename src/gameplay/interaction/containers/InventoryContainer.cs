/*
 * Keeps a list of entries that the shared Inventory adds to, reduces and shows. The starting items
 * go in once, through Stock, which is reached by a delayed call, by opening or by saving,
 * whichever comes first; loading a save cancels it. Take and RemoveItem work out a number of units
 * for a row and pass it to Reduce.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A chest, locker or drawer with a limited number of entries.</summary>
public sealed class InventoryContainer : ItemsContainer, ISaveable
{
    private const float StockingDelay = 1;

    public readonly List<ContainerItemData> containerItems = [];

    public List<StartingItem> startingItems = [];

    /// <summary>Stocks a random <see cref="randomCount"/> of the starting items instead of all.</summary>
    public bool randomItems;
    public int randomCount;
    public string containerName = "";
    public int containerSpace;
    public bool canStore = true;
    public SoundClip? OpenSound;
    public float Volume = 1;

    private bool canAddStartingItem = true;

    public sealed record StartingItem(int item, int amount = 1);

    protected override void OnFirstFrame() => CallAfter(StockingDelay, Stock);

    public override void Store(Item item, int amount, ItemData? customData) =>
        Inventory.Instance.AddEntry(containerItems, new ContainerItemData(item, amount, customData));

    /// <summary>
    /// Receive runs first and its result is what gets taken off here, so units that did not fit
    /// stay in the entry.
    /// </summary>
    public override void Take(ContainerItem item, bool allAmount) => Reduce(item, Inventory.Instance.Receive(item, allAmount));

    public override void IncreaseItemAmount(Item item, int amount) => Inventory.Instance.GetContainerItem(item.ID)?.amount += amount;

    /// <summary>
    /// Takes off at least one unit: with allAmount, rows of 5 and 0 are reduced by 5 and 1.
    /// </summary>
    public override void RemoveItem(ContainerItem item, bool allAmount) => Reduce(item, allAmount ? Math.Max(1, item.amount) : 1);

    public override bool ContainsID(int id) => containerItems.Exists(entry => entry.StoredItem.ID == id);

    public override int ContainerCount() => containerItems.Count;

    public override ContainerItem? GetSelectedItem() => isOpened ? Inventory.Instance.HeldRow : null;

    public override ContainerInfo GetContainerInfo() => new(containerName, containerSpace, canStore);

    public void UseObject()
    {
        SoundSource.PlayAt(OpenSound, Owner.Position, Volume);

        Stock();
        // The panel gets a copy, so adding or removing entries here later does not change the list
        // it was given.
        Inventory.Instance.ShowInventoryContainer(this, [.. containerItems], containerName);
        isOpened = true;
    }

    /// <summary>An empty map is saved too, so that an emptied container is not stocked again.</summary>
    public Dictionary<string, object?> OnSave()
    {
        Stock();
        return ContainerItemData.Save(containerItems);
    }

    public void OnLoad(JsonNode token)
    {
        // Without this the delayed Stock would add the starting items on top of the loaded
        // entries.
        canAddStartingItem = false;
        ContainerItemData.Load(SavedValues.Of(token), Inventory.Instance, containerItems);
    }

    private void Reduce(ContainerItem row, int units) => Inventory.Instance.ReduceEntry(containerItems, row, units);

    private void Stock()
    {
        if (!canAddStartingItem)
            return;

        canAddStartingItem = false;
        // The random choice shuffles the list and takes the front, so 3 out of 5 gives three
        // different entries. With fewer starting items than randomCount, such as 2 for a count of
        // 3, nothing is stocked.
        var stock = !randomItems ? startingItems
            : startingItems.Count >= randomCount ? startingItems.OrderBy(_ => Dice.Value).Take(randomCount)
            : [];
        foreach (var start in stock)
        {
            if (Inventory.Instance.GetItem(start.item) is { } item)
                containerItems.Add(new ContainerItemData(item, start.amount, null));
        }
    }
}
