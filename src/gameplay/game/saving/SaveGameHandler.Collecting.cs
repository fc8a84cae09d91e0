/*
 * Builds the nested dictionary that becomes a saved game. Collect asks one method per section, and
 * the Restore methods read the same keys back, so a key changed here must change there too. With
 * allData it describes the level as well: header, place of the player and saveable objects.
 * Without it, only health, hand items, inventory and objectives are gathered.
 */
using System.Globalization;
using Section = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantor.Systems;

// The layout of a saved game, in the order it is written.
public sealed partial class SaveGameHandler
{
    /// <summary>
    /// Written for a slot without a stack. ReadStacks hands the same mark to Parts when it reads
    /// the slots.
    /// </summary>
    private const string EmptySlot = "null";

    /// <summary>
    /// The invariant culture keeps keys the same on every system: "inv_slot_" and 3 give
    /// "inv_slot_3".
    /// </summary>
    private static string Key(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    private static Section Progress(IEnumerable<ObjectiveModel> models)
    {
        var section = new Section();
        foreach (var model in models)
            section[Key("", model.identifier)] = new { model.completion, model.isCompleted };

        return section;
    }

    private static Section Blocks(IEnumerable<SaveableDataPair> blocks, Func<SaveableDataPair, Section, object> wrap)
    {
        var section = new Section();
        foreach (var block in blocks)
        {
            // A destroyed component must be ruled out before Save is called on it. One that gives
            // no state leaves no key.
            if (block.Instance.Exists() && block.Save() is { } state)
                section[block.BlockKey] = wrap(block, state);
        }

        return section;
    }

    private Section Collect(bool allData)
    {
        var save = allData ? CollectHeader() : [];
        save["playerData"] = CollectPlayer(allData);
        save["itemSwitcherData"] = CollectHandItems();
        save["inventoryData"] = CollectInventory();
        // The two lists are restored differently: active objectives are added as new models,
        // touched ones are matched by identifier with the level's own.
        save["objectivesData"] = new
        {
            activeObjectives = Progress(objectives.activeObjectives),
            touchedObjectives = Progress(objectives.objectives.Where(model => model.isTouched)),
        };

        if (allData && constantSaveables.Count > 0)
            save["saveablesData"] = Blocks(constantSaveables, (_, state) => state);

        if (allData && runtimeSaveables.Count > 0)
            save["runtime_saveablesData"] = CollectRuntimeObjects();

        return save;
    }

    private Section CollectHeader()
    {
        var scene = Owner.Scene.Name;
        // Level details left from another scene are ignored, and the scene's name then serves as
        // the level name.
        var info = SceneLoader.CurrentInfo?.SceneBuildName == scene ? SceneLoader.CurrentInfo : null;
        // RetrieveSavedGames sorts the time as plain text, which works because it runs from year
        // to second in fixed widths.
        return new Section
        {
            ["scene"] = scene,
            ["levelName"] = info is { LevelName.Length: > 0 } ? info.LevelName : scene,
            ["levelNameKey"] = info?.LevelNameKey,
            ["dateTime"] = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        };
    }

    private Section CollectPlayer(bool allData)
    {
        var section = new Section();
        if (allData)
        {
            section["playerPosition"] = player.Owner.Position;
            section["cameraRotation"] = look.GetRotation();
            // Stored as a number, so renumbering the stances would change what existing saves
            // mean.
            section["characterState"] = (int)player.characterState;
        }

        section["playerHealth"] = player.Require<HealthManager>().Health;
        return section;
    }

    private Section CollectHandItems()
    {
        var section = new Section { ["switcherActiveItem"] = switcher.currentItem, ["switcherWeaponItem"] = switcher.weaponItem };
        foreach (var item in switcher.ItemList)
        {
            // Parts are filed under their type name, so ToDictionary throws if an item has two of
            // one type, and a renamed type no longer finds its state.
            if (item.GetAll<ISaveableArmsItem>() is { Count: > 0 } parts)
                section[HandItemKey(item)] = parts.ToDictionary(part => part.GetType().Name, part => part.OnSave());
        }

        return section;
    }

    private Section CollectInventory()
    {
        var slots = new Section();
        for (var slot = 0; slot < inventory.Slots.Count; slot++)
        {
            // The member names become the keys that ReadStacks looks for, so renaming one on the
            // stack breaks loading.
            slots[Key("inv_slot_", slot)] = inventory.ItemDataOfSlot(slot) is { } stack
                ? new { stack.slotID, stack.itemID, stack.itemAmount, itemData = stack.data }
                : EmptySlot;
        }

        var section = new Section { ["inv_slots_count"] = inventory.Slots.Count, ["slotsData"] = slots };
        if (inventory.Shortcuts.Count > 0)
        {
            // The slot is kept only in the key, as in "shortcut_4", from where RestoreInventory
            // reads it back.
            section["shortcutsData"] = inventory.Shortcuts.ToDictionary(
                shortcut => Key("shortcut_", shortcut.slot),
                shortcut => new { itemID = shortcut.item.ID, shortcutKey = shortcut.shortcut });
        }

        if (inventory.FixedContainerData.Count > 0)
            section["fixedContainerData"] = inventory.GetFixedContainerData();

        return section;
    }

    private Section? CollectRuntimeObjects()
    {
        var section = new Section();
        foreach (var saveable in runtimeSaveables.Where(saveable => saveable.PrefabPath.Length > 0 && IsWhole(saveable.Data)))
        {
            // The random digits keep objects of the same name apart. Loading ignores this key and
            // goes by prefabPath.
            section[$"{saveable.Obj.Name}_{Guid.NewGuid():N}"] = new
            {
                prefabPath = saveable.PrefabPath,
                runtimeData = Blocks(saveable.Data, (block, state) => new { block_type = (int)block.BlockType, block_data = state }),
            };
        }

        return section.Count > 0 ? section : null;
    }
}
