/*
 * Spawns demons at random points while fewer than MaxDemonCountAlive exist. OnFrame checks this
 * whenever more than EnemyBornPeriod has passed, and adds at most one demon per check. RandomPoint
 * also gives DemonScript its patrol goals.
 */
namespace Sablemoor;

/// <summary>Keeps a few demons alive. Its points are where they appear and where they patrol.</summary>
public sealed class EnemySpawnerScript : Published<EnemySpawnerScript>
{
    public List<SceneObject> Points_Demon = [];
    public Template DemonTemplate = null!;
    public int MaxDemonCountAlive = 3;
    public float EnemyBornPeriod;
    public bool canSpawn = true;
    public List<SceneObject> Demons = [];

    private float LastCheckTime;

    public SceneObject? RandomPoint() => Points_Demon.Count > 0 ? Dice.Pick(Points_Demon) : null;

    protected override void OnFirstFrame()
    {
        // The points are needed only for their positions, so their objects are switched off.
        foreach (var point in Points_Demon)
            point.Active = false;
    }

    protected override void OnFrame()
    {
        if (!canSpawn || Clock.SinceSceneLoad - LastCheckTime <= EnemyBornPeriod)
            return;

        LastCheckTime = Clock.SinceSceneLoad;
        // Destroyed demons stay in the list until this call and would otherwise fill the limit for
        // good. A corpse still counts until it is destroyed.
        Demons.RemoveAll(static demon => !demon.Exists());
        // Without points RandomPoint gives null, and nothing is spawned.
        if (Demons.Count < MaxDemonCountAlive && RandomPoint() is { } randomPosition)
            Demons.Add(DemonTemplate.Instantiate(randomPosition.Position, Quaternion.Identity));
    }
}
