/*
 * Three causes, the level's start, the player's entry and an outside call to Spawn, all lead to
 * SpawnFor, which acts only on the one chosen in spawnType.
 */
namespace Vantor.Systems;

/// <summary>Creates one of its objects at random, as something that saved games keep.</summary>
public sealed class ObjectSpawner : PlayerVolume
{
    public SpawnType spawnType;
    public ObjectReference[] SpawnObjects = [];
    public SceneObject? SpawnPosition;
    public bool spawnOnce;

    private bool isSpawned;

    public enum SpawnType
    {
        OnStart,
        ByTrigger,
        ByEvent,
    }

    public void Spawn() => SpawnFor(SpawnType.ByEvent);

    protected override void OnFirstFrame() => CallAfter(1, () => SpawnFor(SpawnType.OnStart));

    protected override void OnPlayerEnter(SceneObject player) => SpawnFor(SpawnType.ByTrigger);

    private void SpawnFor(SpawnType cause)
    {
        if (cause != spawnType || isSpawned || SpawnObjects.Length == 0)
            return;
        var spawnPoint = SpawnPosition ?? Owner;
        var spawned = SaveGameHandler.Instance.InstantiateSaveableReference(SpawnObjects.Random(), spawnPoint.Position, spawnPoint.Euler);
        // Inactive items count too, so each pickup within the spawned object gets the Destroy
        // setting.
        foreach (var item in spawned.GetAllInChildren<InteractiveItem>(includeInactive: true))
            item.disableType = InteractiveItem.DisableType.Destroy;
        // Without spawnOnce this stays false, and each matching cause spawns again.
        isSpawned = spawnOnce;
    }
}
