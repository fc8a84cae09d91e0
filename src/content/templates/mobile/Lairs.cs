namespace Sablemoor.Content;

/// <summary>Gives the spawner only those points that are well away from the hero, so that no demon rises at arm's length.</summary>
public sealed class Lairs(EnemySpawnerScript spawner) : Component
{
    private const float FairDistance = 6;

    public List<SceneObject> Open { get; } = [.. spawner.Points_Demon];
    public bool AreAwake { get; set; } = true;

    /// <summary>Whether a living demon is close enough for the beam to be wanted.</summary>
    public bool IsDemonNear()
    {
        foreach (var demon in spawner.Demons)
        {
            if (demon.Exists() && demon.Require<DemonScript>().health > 0 && HeroPlayerScript.DistanceTo(demon) < FairDistance)
                return true;
        }
        return false;
    }

    protected override void OnAfterAnimation()
    {
        spawner.Points_Demon.Clear();
        foreach (var lair in Open)
        {
            if (HeroPlayerScript.DistanceTo(lair) > FairDistance)
                spawner.Points_Demon.Add(lair);
        }
        spawner.canSpawn = AreAwake && spawner.Points_Demon.Count > 0;
    }
}
