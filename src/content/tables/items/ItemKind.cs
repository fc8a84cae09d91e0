/*
 * Describes one kind of item and fills in its database record step by step. The constructor makes
 * a record that can be examined and dropped, tied to a template that builds the pick-up; the
 * chained methods then switch on toggles and settings, and return the same object. Several of them
 * end in Stackable, which writes the amount and the limit anew, so the last such call decides
 * both.
 */
namespace Sablemoor.Content;

/// <summary>All that the game knows of one kind of item: its database record, and how it appears as a pick-up.</summary>
public sealed class ItemKind
{
    public ItemKind(int id, string title, string description, ItemLook look)
    {
        Look = look;
        // The template holds this kind itself, not a copy. A drop made after the chained calls
        // thus sees their results, though the template is created before them.
        var drop = ObjectReference.To(new Template(title, root => Pickups.MakeDropped(root, this)));
        // The nested braces set members on the toggles and settings that the record already has,
        // and leave their other members as they are.
        Record = new()
        {
            ID = id,
            Title = title,
            Description = description,
            itemSprite = look.Picture,
            DropObject = drop,
            PackDropObject = drop,
            itemToggles = { canExamine = true, isDroppable = true },
            itemSettings = { examineRotation = look.Facing },
        };
    }

    public InventoryScriptable.ItemMapper Record { get; }

    public ItemLook Look { get; }

    /// <summary>How many units one pick-up usually gives.</summary>
    public int Amount { get; private set; } = 1;

    public SoundClip Sound { get; init; } = Sounds.PickUp;

    public List<ItemDataPair> Data { get; } = [];

    /// <summary>The controls that a hint teaches when the item is taken, as (action, what it does).</summary>
    public (string Action, string Effect)[] Tips { get; init; } = [];

    public bool IsHandItem => Record.itemToggles.showItemOnUse;

    /// <summary>The story cannot go on without it, so it cannot be thrown away.</summary>
    public ItemKind Essential()
    {
        Record.itemToggles.isDroppable = false;
        return this;
    }

    /// <summary>
    /// Amount stays with the kind, while the limit goes to the record. Chained after
    /// Ammunition(12), a plain Stackable() would put the amount back to 1.
    /// </summary>
    public ItemKind Stackable(int amount = 1, int limit = 0)
    {
        Amount = amount;
        Record.itemToggles.isStackable = true;
        Record.itemSettings.maxStackAmount = limit;
        return this;
    }

    public ItemKind InHands(HandItem handItem)
    {
        Record.itemToggles.isUsable = Record.itemToggles.canBindShortcut = Record.itemToggles.showItemOnUse = true;
        Record.itemSettings.useSwitcherID = (int)handItem;
        return this;
    }

    public ItemKind Firearm(HandItem handItem)
    {
        Record.itemType = Vantor.Systems.ItemType.Weapon;
        return InHands(handItem);
    }

    public ItemKind Ammunition(int amount)
    {
        Record.itemType = Vantor.Systems.ItemType.Bullets;
        return Stackable(amount);
    }

    public ItemKind Heals(int health, SoundClip sound, int stamina = 0)
    {
        Record.itemType = Vantor.Systems.ItemType.Heal;
        Record.itemToggles.isUsable = Record.itemToggles.canBindShortcut = true;
        // Painkillers pass no stamina and leave this false; the tonic passes 100 and turns it on.
        Record.itemToggles.restoreStamina = stamina > 0;
        (Record.itemSettings.healAmount, Record.itemSettings.staminaAmount) = (health, stamina);
        Record.itemSounds.useSound = sound;
        return Stackable();
    }

    public ItemKind Refills(params int[] lights)
    {
        Record.itemType = Vantor.Systems.ItemType.ItemPart;
        Record.itemToggles.isCombinable = true;
        // One setting per light: the battery gets two, for the IDs 0 and 15. They name no result,
        // unlike the one in Makes.
        Record.combineSettings.AddRange(lights.Select(light =>
            new InventoryScriptable.ItemMapper.CombineSettings { combineWithID = light }));
        return Stackable(limit: 6);
    }

    /// <summary>
    /// Covers one direction only. The gauze gets partner 21 and result 22; the spirit needs its own
    /// call, with partner 20.
    /// </summary>
    public ItemKind Makes(int result, int with)
    {
        Record.itemToggles.isCombinable = Record.itemToggles.combineAddItem = Record.itemToggles.isRemovable = true;
        Record.combineSettings.Add(new() { combineWithID = with, resultCombineID = result });
        Record.itemSounds.combineSound = Sounds.Combine;
        return Stackable();
    }

    /// <summary>Combined with <paramref name="with"/> it puts a lit candle in the hands, and does its action to its "Value".</summary>
    public ItemKind LightsCandle(int with, ItemAction action, int value)
    {
        Record.useActionType = action;
        // True for the matches, which count down, and false for the candle, whose action is
        // ItemValue.
        Record.useActionSettings.actionRemove = action == ItemAction.Decrease;
        Record.itemToggles.isCombinable = Record.itemToggles.combineShowItem = Record.itemToggles.doActionCombine = true;
        Record.combineSettings.Add(new() { combineWithID = with, combineSwitcherID = (int)HandItem.Candle });
        Record.itemSounds.combineSound = Sounds.MatchStrike;
        return Carrying(Inventory.ITEM_VALUE, $"{value}");
    }

    public ItemKind Carrying(string key, string value)
    {
        Data.Add(new ItemDataPair(key, value));
        // Or-ed in so that a later pair cannot clear it: the tape adds its value first, then tag
        // and path, and the toggle stays on.
        Record.itemToggles.bagDescription |= key == Inventory.ITEM_VALUE;
        return this;
    }
}
