using InventoryEvent = Vantor.Systems.TriggerInventory.InventoryEvent;

namespace Sablemoor.Content;

/// <summary>Boxes that act when the player walks in. A centre is in the parent's space.</summary>
public static class Volumes
{
    public static SceneObject Box(string name, SceneObject? parent, Vector3 center, Vector3 size)
    {
        var volume = new SceneObject(name, parent) { Layer = Layers.Volume, LocalPosition = center };
        volume.Add(new BoxCollider { Size = size, IsTrigger = true });
        return volume;
    }

    /// <summary>A trigger box standing on the floor of a room.</summary>
    public static SceneObject Zone(this Room room, string name, float x, float z, float width, float depth) =>
        Box(name, room.Root, new Vector3(x, 1, z), new Vector3(width, 2, depth));

    /// <summary>An entry that counts once does so once in a game, and is not repeated on loading.</summary>
    public static TriggerEvent OnEntry(this SceneObject zone, Action action, bool once = true) =>
        zone.Add(new TriggerEvent { Mode = once ? TriggerEvent.Modes.Once : TriggerEvent.Modes.Infinite, OnTriggerEvent = [action] });

    /// <param name="text">May name one action in braces, which is shown as its control: "Hold {Run} to run".</param>
    public static TriggerHint Hint(string name, SceneObject? parent, Vector3 center, Vector3 size, string text, float after = 0)
    {
        var volume = Box(name, parent, center, size);
        volume.Add<SoundSource>();
        return volume.Add(new TriggerHint { Hint = text, TimeShow = 5, ShowAfter = after, HintSound = Sounds.Hint });
    }

    public static AmbienceZone Ambience(string name, SceneObject? parent, Vector3 center, Vector3 size, SoundClip loop, float volume = 1) =>
        Box(name, parent, center, size).Add(new AmbienceZone { Ambience = loop, TargetVolume = volume, FadeSpeed = 0.7f });

    public static TriggerEvent Event(string name, SceneObject? parent, Vector3 center, Vector3 size, Action action) =>
        Box(name, parent, center, size).OnEntry(action);

    public static DamageOverTime Damage(string name, SceneObject? parent, Vector3 center, Vector3 size, int damage = 10) =>
        Box(name, parent, center, size).Add(new DamageOverTime { Damage = damage });

    public static TriggerInventory Gives(string name, SceneObject? parent, Vector3 center, Vector3 size, int item, int amount = 1) =>
        InventoryChange(Box(name, parent, center, size), new((uint)item, new((uint)amount, AllowMessages: true)));

    public static TriggerInventory Takes(string name, SceneObject? parent, Vector3 center, Vector3 size, int item) =>
        InventoryChange(Box(name, parent, center, size), new((uint)item, new(RemoveItem: true, RemoveAllStacks: true)));

    /// <summary>Drops one of the choices at a place in the parent's space, once in a game.</summary>
    public static ObjectSpawner Spawner(
        string name, SceneObject? parent, Vector3 center, Vector3 size, Vector3 place, params ObjectReference[] choices)
    {
        var volume = SpentForGood(Box(name, parent, center, size));
        return volume.Add(new ObjectSpawner
        {
            spawnType = ObjectSpawner.SpawnType.ByTrigger,
            SpawnObjects = choices,
            SpawnPosition = volume.AddChild("Place", place - center),
            spawnOnce = true,
        });
    }

    public static NextLevelTrigger NextLevel(string name, SceneObject? parent, Vector3 center, Vector3 size, string scene) =>
        Box(name, parent, center, size).Add(new NextLevelTrigger { nextLevelName = scene, triggerChange = true });

    /// <summary>Catches whatever falls below a height.</summary>
    public static OutOfBoundary OutOfBounds(float below) =>
        Box("Out of bounds", null, Vec.Up * (below - 10), new(400, 20, 400)).Add(new OutOfBoundary { objTeleportOffset = Vec.Up * 0.3f });

    private static TriggerInventory InventoryChange(SceneObject volume, InventoryEvent change) =>
        SpentForGood(volume).Add(new TriggerInventory
        {
            InventoryEvents = [change],
            TypeMessage = TriggerInventory.MessageType.PickupMessage,
        });

    /// <summary>
    /// For volumes that save nothing themselves: the object switches itself off after the first entry, and that is saved.
    /// </summary>
    private static SceneObject SpentForGood(SceneObject volume)
    {
        volume.Add(new SaveObject { saveType = SaveObject.SaveType.ObjectActive });
        var entry = volume.Add<TriggerEvent>();
        entry.OnTriggerEvent.Add(() => entry.CallAfter(0, () => volume.Active = false));
        return volume;
    }
}
