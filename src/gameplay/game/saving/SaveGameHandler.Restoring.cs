using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

// Putting each section of a saved game back into the level.
public sealed partial class SaveGameHandler
{
    private const double LargestNumber = 1e7;

    /// <summary>Where every loaded file puts the player, wherever it was saved.</summary>
    public static readonly Vector3 LoadPoint = new(0.53f, 1.08f, -3.73f);

    private static IEnumerable<(string Key, JsonNode Value)> Members(JsonNode? node) =>
        (node as JsonObject ?? []).Where(member => member.Value is not null).Select(member => (member.Key, member.Value!));

    private static int NumberIn(string key) => int.Parse(key.AsSpan(key.LastIndexOf('_') + 1), CultureInfo.InvariantCulture);

    private static bool IsKnown(bool known, string what, int number)
    {
        if (!known)
            Log.Warning($"[SaveGameHandler] The save names {what} {number}, which does not exist. It is skipped.");

        return known;
    }

    /// <summary>Refuses a piece with a number that no game can have written, before it gets to the physics.</summary>
    private static JsonNode Plausible(JsonNode piece) =>
        IsPlausible(piece) ? piece : throw new InvalidDataException("It holds a number that is out of range.");

    private static bool IsPlausible(JsonNode? node) => node switch
    {
        JsonObject members => members.All(member => IsPlausible(member.Value)),
        JsonArray elements => elements.All(IsPlausible),
        _ when node?.GetValueKind() == JsonValueKind.Number => Math.Abs(node.To<double>()) < LargestNumber,
        _ => node?.ToString() is not ("NaN" or "Infinity" or "-Infinity"),
    };

    private void RestorePlayer(SavedSection data, bool fromFile)
    {
        if (fromFile)
        {
            player.PlaceAt(LoadPoint, Quaternion.Identity);
            data.Restore<Vector2>("cameraRotation", angles => look.SetRotation(angles.X, angles.Y));
            data.Restore<PlayerController.CharacterState>("characterState", stance =>
            {
                if (IsKnown(Enum.IsDefined(stance), "stance", (int)stance))
                    player.SetPlayerState(stance);
            });
        }

        data.Restore<float>("playerHealth", health => player.Require<HealthManager>().Health = health);
    }

    private void RestoreHandItems(SavedSection data)
    {
        data.Restore<int>("switcherWeaponItem", id => switcher.weaponItem = HandItem(id));
        foreach (var item in switcher.ItemList)
        {
            var stored = data.Part(HandItemKey(item));
            foreach (var part in item.GetAll<ISaveableArmsItem>())
            {
                if (stored[part.GetType().Name] is { } state)
                    Attempt($"{stored.Name}.{part.GetType().Name}", () => part.OnLoad(Plausible(state)));
            }
        }

        if (data.TryRead("switcherActiveItem", out int active) && HandItem(active) is var held and not -1)
            switcher.ActivateItem(held);
    }

    private int HandItem(int id) => IsKnown(id >= -1 && id < switcher.ItemList.Count, "hand item", id) ? id : -1;

    private void RestoreInventory(SavedSection data)
    {
        data.Restore<int>("inv_slots_count",
            count => inventory.ExpandSlots(Math.Min(count, inventory.settings.MaxSlots) - inventory.Slots.Count));
        var placed = RestoreStacks(Members(data["slotsData"]).Select(slot => slot.Value).OfType<JsonObject>());
        foreach (var (key, shortcut) in data.Part("shortcutsData").Parts())
        {
            Attempt(shortcut.Name, () =>
            {
                if (shortcut.TryRead("itemID", out int itemID) && shortcut.TryRead("shortcutKey", out string control)
                    && placed.TryGetValue(NumberIn(key), out var slot) && inventory.IsItemInSlot(slot, itemID))
                {
                    inventory.ShortcutBind(itemID, slot, control);
                }
            });
        }

        inventory.LoadFixedContainerData(data["fixedContainerData"]);
    }

    /// <summary>Returns where each saved slot's stack ended up: the level's starting items may have taken its place.</summary>
    private Dictionary<int, int> RestoreStacks(IEnumerable<JsonObject> stacks)
    {
        bool IsFree(int slot) => slot >= 0 && slot < inventory.Slots.Count && !inventory.IsAnyItemInSlot(slot);

        var placed = new Dictionary<int, int>();
        foreach (var stack in stacks.OrderByDescending(stack => IsFree(stack["slotID"].To<int>())).ToList())
        {
            var (saved, itemID, amount) = (stack["slotID"].To<int>(), stack["itemID"].To<int>(), stack["itemAmount"].To<int>());
            if (!IsKnown(inventory.GetItem(itemID) is not null, "item", itemID))
                continue;

            var custom = stack["itemData"].To<ItemData?>();
            var slot = IsFree(saved) ? saved : Enumerable.Range(0, inventory.Slots.Count).FirstOrDefault(IsFree, -1);
            if (slot < 0)
            {
                inventory.FixedContainerData.Add(new ContainerItemData(inventory.GetItem(itemID)!, amount, custom));
                continue;
            }

            inventory.AddItemToSlot(slot, itemID, amount, custom, autoShortcut: false);

            // An empty gun is a stack of 0, which adding would turn into one round.
            inventory.ItemDataOfSlot(slot)!.itemAmount = amount;
            placed[saved] = slot;
        }

        return placed;
    }

    private void RestoreObjectives(SavedSection data)
    {
        static ObjectiveModel Fill(ObjectiveModel model, SavedSection progress)
        {
            progress.Restore<int>("completion", completion => model.completion = completion);
            progress.Restore<bool>("isCompleted", completed => model.isCompleted = completed);
            return model;
        }

        foreach (var (key, progress) in data.Part("activeObjectives").Parts())
            Attempt(progress.Name, () => objectives.AddObjectiveModel(Fill(new ObjectiveModel { identifier = NumberIn(key) }, progress)));

        foreach (var (key, progress) in data.Part("touchedObjectives").Parts())
        {
            Attempt(progress.Name, () =>
            {
                foreach (var model in objectives.objectives.Where(model => model.identifier == NumberIn(key)))
                    Fill(model, progress).isTouched = true;
            });
        }
    }

    private void RestoreConstantSaveables(JsonObject? data)
    {
        foreach (var block in constantSaveables)
        {
            if (block.Instance.Exists() && data?[block.BlockKey] is { } state)
                Attempt($"saveablesData.{block.BlockKey}", () => block.Load(Plausible(state)));
        }
    }

    private void RestoreRuntimeObject(JsonNode entry)
    {
        if (entry["runtimeData"] is not JsonObject { Count: > 0 } blocks)
            return;

        if (objectReferences.GetObjectReference(entry["prefabPath"].To(whenMissing: "")) is not { } reference)
        {
            Log.Error("[Runtime Saveable Load] Cannot instantiate null object.");
            return;
        }

        var made = reference.Object.Instantiate(Vector3.Zero, Quaternion.Identity);
        AddSaveableObject(made, reference.GUID);
        var targets = SaveableDataPair.Of(made);
        foreach (var (key, block) in Members(blocks))
            RestoreRuntimeBlock(targets, key.Split('_')[0], block);

        made.Get<InteractiveItem>()?.disableType = InteractiveItem.DisableType.Destroy;
    }

    private static void RestoreRuntimeBlock(List<SaveableDataPair> targets, string typeName, JsonNode block)
    {
        if (block["block_data"] is not JsonObject { Count: > 0 } state)
            return;

        var type = block["block_type"].To<SaveableDataPair.DataBlockType>();
        if (targets.Find(target => target.BlockType == type && target.Instance.GetType().Name == typeName) is { } found)
            found.Load(state);
        else if (type == SaveableDataPair.DataBlockType.Attribute)
            Log.Error(typeName + " was not found!");
    }
}
