/*
 * Takes the sections that LoadSerializedData hands out and applies them to the player, the hand
 * items, the inventory, the objectives and the saveable objects. Numbers that name a stance, a
 * hand item or an inventory item pass through IsKnown, which warns of one the game does not have,
 * and the caller then does without it. In the inventory the order matters: slots are added first,
 * then stacks are placed, then shortcuts follow the stacks to where they ended up.
 */
namespace Vantor.Systems;

// Putting each section of a saved game back into the level.
public sealed partial class SaveGameHandler
{
    /// <summary>Where every loaded file puts the player, wherever it was saved.</summary>
    public static readonly Vector3 LoadPoint = new(0.53f, 1.08f, -3.73f);

    /// <summary>
    /// Hands the answer back unchanged, so that a check and its warning fit into one condition.
    /// </summary>
    private static bool IsKnown(bool known, string what, int number)
    {
        if (!known)
            Log.Warning($"[SaveGameHandler] The save names {what} {number}, which does not exist. It is skipped.");

        return known;
    }

    private void RestorePlayer(SavedValues data, bool fromFile)
    {
        // Carried data leaves the player where the new level put them, and brings only health.
        if (fromFile)
        {
            player.PlaceAt(LoadPoint, Quaternion.Identity);
            data.Restore<Vector2>("cameraRotation", angles => look.SetRotation(angles.X, angles.Y));
            data.Restore<PlayerController.CharacterState>("characterState", stance =>
            {
                // Any number converts to the enum, so one that names no stance has to be caught
                // here.
                if (IsKnown(Enum.IsDefined(stance), "stance", (int)stance))
                    player.SetPlayerState(stance);
            });
        }

        data.Restore<float>("playerHealth", health => player.Require<HealthManager>().Health = health);
    }

    private void RestoreHandItems(SavedValues data)
    {
        data.Restore<int>("switcherWeaponItem", id => switcher.weaponItem = HandItem(id));
        foreach (var item in switcher.ItemList)
        {
            var stored = data.Part(HandItemKey(item));
            foreach (var part in item.GetAll<ISaveableArmsItem>())
            {
                if (stored.Part(part.GetType().Name) is { Values: { } state } block)
                    Attempt(block.Name, () => part.OnLoad(state));
            }
        }

        // Activated after the parts have their state back. An id of -1 means no item, and then
        // nothing is activated.
        if (data.TryRead("switcherActiveItem", out int active) && HandItem(active) is var held and not -1)
            switcher.ActivateItem(held);
    }

    /// <summary>
    /// With three items, -1 to 2 pass unchanged, while 5 is warned about and becomes -1.
    /// </summary>
    private int HandItem(int id) => IsKnown(id >= -1 && id < switcher.ItemList.Count, "hand item", id) ? id : -1;

    private void RestoreInventory(SavedValues data)
    {
        // Comes before the stacks, because RestoreStacks only uses slots that exist. With 12
        // saved, a maximum of 10 and 8 present, 2 are added.
        data.Restore<int>("inv_slots_count",
            count => inventory.ExpandSlots(Math.Min(count, inventory.settings.MaxSlots) - inventory.Slots.Count));
        var placed = RestoreStacks(ReadStacks(data.Part("slotsData", required: true)));
        foreach (var (key, shortcut) in data.Part("shortcutsData").Parts())
        {
            Attempt(shortcut.Name, () =>
            {
                // The key names the saved slot, and placed turns it into the present one. If the
                // stack from slot 2 now lies in slot 5, the shortcut is bound to 5, provided the
                // item is really there.
                if (shortcut.TryRead("itemID", out int itemID) && shortcut.TryRead("shortcutKey", out string control)
                    && placed.TryGetValue(NumberIn(key, shortcut), out var slot) && inventory.IsItemInSlot(slot, itemID))
                {
                    inventory.ShortcutBind(itemID, slot, control);
                }
            });
        }

        inventory.LoadFixedContainerData(data.Part("fixedContainerData"));
    }

    private readonly record struct SavedStack(int Slot, int ItemID, int Amount, ItemData? Custom);

    /// <summary>A stack that has lost its place, its item or its count is left out; one that has lost its own data is not.</summary>
    private static List<SavedStack> ReadStacks(SavedValues slots)
    {
        var stacks = new List<SavedStack>();
        foreach (var (_, stack) in slots.Parts(emptyMark: EmptySlot))
        {
            if (stack.TryRead("slotID", out int slot) && stack.TryRead("itemID", out int itemID)
                && stack.TryRead("itemAmount", out int amount))
            {
                stacks.Add(new SavedStack(slot, itemID, amount, stack.Read<ItemData?>("itemData", null)));
            }
        }

        return stacks;
    }

    /// <summary>Returns where each saved slot's stack ended up: the level's starting items may have taken its place.</summary>
    private Dictionary<int, int> RestoreStacks(List<SavedStack> stacks)
    {
        bool IsFree(int slot) => slot >= 0 && slot < inventory.Slots.Count && !inventory.IsAnyItemInSlot(slot);

        var placed = new Dictionary<int, int>();
        // Stacks whose own slot is free go first, so that displaced ones cannot take it. Say slot
        // 0 of three holds a starting item, and stacks were saved for 0 and 1: the second goes to
        // 1, then the first to 2. In saved order, the first would take 1 and push the second out.
        foreach (var (saved, itemID, amount, custom) in stacks.OrderByDescending(stack => IsFree(stack.Slot)).ToList())
        {
            if (!IsKnown(inventory.GetItem(itemID) is not null, "item", itemID))
                continue;

            // The saved slot if it is free, else the lowest free one, else -1.
            var slot = IsFree(saved) ? saved : Enumerable.Range(0, inventory.Slots.Count).FirstOrDefault(IsFree, -1);
            if (slot < 0)
            {
                // With no slot left, the stack goes to the fixed container instead of being lost.
                // It gets no entry in placed, so its shortcut is not bound.
                inventory.FixedContainerData.Add(new ContainerItemData(inventory.GetItem(itemID)!, amount, custom));
                continue;
            }

            // Automatic shortcuts stay off, because RestoreInventory binds the saved ones
            // afterwards.
            inventory.AddItemToSlot(slot, itemID, amount, custom, autoShortcut: false);

            // An empty gun is a stack of 0, which adding would turn into one round.
            inventory.ItemDataOfSlot(slot)!.itemAmount = amount;
            placed[saved] = slot;
        }

        return placed;
    }

    private void RestoreObjectives(SavedValues data)
    {
        // A value missing from the save leaves the model's own in place.
        static ObjectiveModel Fill(ObjectiveModel model, SavedValues progress)
        {
            progress.Restore<int>("completion", completion => model.completion = completion);
            progress.Restore<bool>("isCompleted", completed => model.isCompleted = completed);
            return model;
        }

        foreach (var (key, progress) in data.Part("activeObjectives").Parts())
        {
            Attempt(progress.Name,
                () => objectives.AddObjectiveModel(Fill(new ObjectiveModel { identifier = NumberIn(key, progress) }, progress)));
        }

        foreach (var (key, progress) in data.Part("touchedObjectives").Parts())
        {
            Attempt(progress.Name, () =>
            {
                // These models already belong to the level, so they are updated where they are. An
                // identifier that the level lacks changes nothing.
                foreach (var model in objectives.objectives.Where(model => model.identifier == NumberIn(key, progress)))
                    Fill(model, progress).isTouched = true;
            });
        }
    }

    private void RestoreConstantSaveables(SavedValues saveables)
    {
        // Goes through the level's blocks, not the file's: a component without a saved block keeps
        // its state, and a saved block without a component is ignored.
        foreach (var block in constantSaveables)
        {
            if (block.Instance.Exists() && saveables.Part(block.BlockKey) is { Values: { } state } stored)
                Attempt(stored.Name, () => block.Load(state));
        }
    }

    private void RestoreRuntimeObject(SavedValues entry)
    {
        // Checked before anything is made, so an entry without blocks or prefab leaves no bare
        // object behind.
        if (entry.Part("runtimeData") is not { Values.Count: > 0 } blocks || !entry.TryRead("prefabPath", out string guid))
            return;

        if (objectReferences.GetObjectReference(guid) is not { } reference)
        {
            Log.Error("[Runtime Saveable Load] Cannot instantiate null object.");
            return;
        }

        // The origin is only a start. A saved position or rotation arrives with the blocks below.
        var made = reference.Object.Instantiate(Vector3.Zero, Quaternion.Identity);
        AddSaveableObject(made, reference.GUID);
        var targets = SaveableDataPair.Of(made);
        // The new object's keys end in fresh random digits, so only the type name can match:
        // "SaveObject_12ab" is looked up as "SaveObject".
        foreach (var (key, block) in blocks.Parts())
            RestoreRuntimeBlock(targets, key.Split('_')[0], block);

        // Comes last, so that no loaded block can overwrite it.
        made.Get<InteractiveItem>()?.disableType = InteractiveItem.DisableType.Destroy;
    }

    private static void RestoreRuntimeBlock(List<SaveableDataPair> targets, string typeName, SavedValues block)
    {
        if (block.Part("block_data") is not { Values: { Count: > 0 } state } stored
            || !block.TryRead("block_type", out SaveableDataPair.DataBlockType type))
        {
            return;
        }

        // The block type must match too, since a component that saves itself and also has marked
        // fields owns one block of each type.
        if (targets.Find(target => target.BlockType == type && target.Instance.GetType().Name == typeName) is { } found)
            Attempt(stored.Name, () => found.Load(state));
        else if (type == SaveableDataPair.DataBlockType.Attribute)
            Log.Error(typeName + " was not found!");
    }
}
