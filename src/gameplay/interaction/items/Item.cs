/*
 * Presents one database record as read-only fields and answers questions derived from them:
 * whether a stack needs just one slot, whether the item is held in the hand, how its description
 * reads for a given stack, and which rule combines it with a partner.
 */
using System.Globalization;
using ItemMapper = Vantor.Systems.InventoryScriptable.ItemMapper;

namespace Vantor.Systems;

/// <summary>A kind of item, as its database record describes it.</summary>
public sealed class Item(int ItemID, ItemMapper Mapper)
{
    private const string ValuePlaceholder = "{value}";

    /// <summary>
    /// Taken from the constructor argument, not from the record's own ID field.
    /// </summary>
    public readonly int ID = ItemID;
    public readonly string Title = Mapper.Title;
    public readonly string Description = Mapper.Description;
    public readonly ItemType ItemType = Mapper.itemType;
    public readonly ItemAction UseActionType = Mapper.useActionType;
    public readonly Sprite? ItemSprite = Mapper.itemSprite;
    public readonly ObjectReference? ItemDrop = Mapper.DropObject;
    public readonly ObjectReference? ItemPackDrop = Mapper.PackDropObject;
    /// <summary>
    /// This and the fields below refer to the record's own objects, so a change inside them shows
    /// here too.
    /// </summary>
    public readonly ItemMapper.Toggles Toggles = Mapper.itemToggles;
    public readonly ItemMapper.Sounds Sounds = Mapper.itemSounds;
    public readonly ItemMapper.Settings Settings = Mapper.itemSettings;
    public readonly ItemMapper.CustomActionSettings CustomActions = Mapper.useActionSettings;
    public readonly List<ItemMapper.CombineSettings> CombineSettings = Mapper.combineSettings;

    /// <summary>The amount is a number of rounds: always shown, and never split between slots.</summary>
    public bool CountsRounds => ItemType is ItemType.Weapon or ItemType.Bullets;

    public bool FitsOneSlot => Toggles.isStackable || CountsRounds;

    public bool IsHandItem => ItemType == ItemType.Weapon || Toggles.showItemOnUse;

    public bool ShowsValue => Description.Contains(ValuePlaceholder);

    public string Describe(ItemData data)
    {
        // A numeric value is rounded for display, so 7.6 reads "8"; other text is used unchanged.
        // With no value the placeholder stays in the description.
        string? value = data.TryToGet(Inventory.ITEM_VALUE, out double number)
            ? Math.Round(number).ToString(CultureInfo.InvariantCulture)
            : data.Get<string>(Inventory.ITEM_VALUE);
        return value is null ? Description : Description.Replace(ValuePlaceholder, value);
    }

    /// <summary>
    /// Searches this item's rules only. If several name the same partner the last one wins; null
    /// means none does.
    /// </summary>
    public ItemMapper.CombineSettings? RuleFor(Item partner) => CombineSettings.FindLast(rule => rule.combineWithID == partner.ID);
}
