namespace Vantor.Systems;

/// <summary>One entry of a container or of the carried bag.</summary>
public sealed class ContainerItemData(Item item, int amount, ItemData? customData)
{
    private const string AmountKey = "item_amount";
    private const string DataKey = "item_custom";
    private const string FurtherKey = "item_more";

    public readonly Item StoredItem = item;
    public readonly ItemData? ItemCustomData = customData;
    public int Amount = amount;

    /// <summary>One member for each item ID. Further entries of the same item ride in an array inside it.</summary>
    public static Dictionary<string, object?> Save(List<ContainerItemData> entries)
    {
        var saved = new Dictionary<string, object?>();
        foreach (var alike in entries.GroupBy(entry => entry.StoredItem.ID))
        {
            var members = alike.Select(entry =>
                new Dictionary<string, object?> { [AmountKey] = entry.Amount, [DataKey] = entry.ItemCustomData }).ToList();
            if (members.Count > 1)
                members[0][FurtherKey] = members[1..];

            saved[$"{alike.Key}"] = members[0];
        }

        return saved;
    }

    /// <summary>Replaces <paramref name="entries"/> with what was saved, leaving out items that the database does not know.</summary>
    public static void Load(SavedValues saved, Inventory inventory, List<ContainerItemData> entries)
    {
        entries.Clear();
        foreach (var (key, first) in saved.Parts())
        {
            if (int.TryParse(key, out int id) && inventory.GetItem(id) is { } item)
            {
                foreach (var entry in first.Elements(FurtherKey).Prepend(first))
                {
                    if (entry.TryRead(AmountKey, out int amount))
                        entries.Add(new ContainerItemData(item, amount, entry.ReadIfSaved<ItemData?>(DataKey, null)));
                }
            }
        }
    }
}
