using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A chest, locker or drawer with a limited number of entries.</summary>
public sealed class InventoryContainer : ItemsContainer, ISaveable
{
    private const float StockingDelay = 1;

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

    public override ContainerInfo GetContainerInfo() => new(containerName, containerSpace, canStore);

    public void UseObject()
    {
        if (OpenSound is not null)
        {
            SoundSource.PlayAt(OpenSound, Owner.Position, Volume);
        }

        Stock();
        Inventory.Instance.ShowInventoryContainer(this, containerName);
    }

    /// <summary>An empty map is saved too, so that an emptied container is not stocked again.</summary>
    public Dictionary<string, object?> OnSave()
    {
        Stock();
        return ContainerItemData.Save(containerItems);
    }

    public void OnLoad(JsonNode token)
    {
        canAddStartingItem = false;
        ContainerItemData.Load(token, Inventory.Instance, containerItems);
    }

    private void Stock()
    {
        if (!canAddStartingItem)
        {
            return;
        }

        canAddStartingItem = false;
        var stock = !randomItems ? startingItems
            : startingItems.Count >= randomCount ? startingItems.OrderBy(_ => Dice.Value).Take(randomCount)
            : [];
        foreach (var start in stock)
        {
            if (Inventory.Instance.GetItem(start.item) is { } item)
            {
                containerItems.Add(new ContainerItemData(item, start.amount, null));
            }
        }
    }
}
