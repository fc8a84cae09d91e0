/*
 * Counts down a prop's health and, when it reaches zero, hides the prop and spawns its broken
 * template in its place. ApplyDamage leads to Break, which can also release an item through
 * Release, time the removal of pieces through ScheduleRemoval, push them apart and play a sound.
 * The prop is only deactivated, so its health and broken state can still be saved, and OnLoad
 * hides it again without repeating the break.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A prop that swaps itself for its pieces when its health runs out, and may give up what it held.</summary>
public sealed class BreakableObject : DamageBehaviour, ISaveable
{
    public ObjectReference[] ObjectsInside = [];
    public SceneObject? Center;
    public bool SpawnObjectInside;
    public bool RandomObject;
    public Template? BrokenPrefab;
    public float ObjectHealth;
    public bool DestroyPieces;
    public (int Min, int Max) PiecesKeepRange = (10, 20);
    public Vector3 BrokenRotation;
    public Vector3 SpawnedRotation;
    public bool ExplosionEffect;
    public float UpwardsModifer = 1.5f;
    public float ExplosionPower = 200;
    public float ExplosionRadius = 0.5f;
    public SoundClip? BreakSound;
    public float BreakVolume = 1;
    public bool isBroken;

    /// <summary>
    /// With health 30, a hit of 20 leaves 10 and a second one gives -10, which breaks the prop and
    /// is stored as 0. Hits after that are ignored.
    /// </summary>
    public override void ApplyDamage(int damageAmount)
    {
        if (isBroken)
            return;
        ObjectHealth -= damageAmount;
        if (ObjectHealth > 0)
            return;
        Break();
        (ObjectHealth, isBroken) = (0, true);
    }

    public override bool IsAlive() => !isBroken;

    public Dictionary<string, object?> OnSave() => new() { ["breakable_health"] = ObjectHealth, ["is_broken"] = isBroken };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        ObjectHealth = saved.Read("breakable_health", ObjectHealth);
        isBroken = saved.Read("is_broken", isBroken);
        // Break is not called here, so loading spawns neither pieces nor the item inside, and
        // plays no sound.
        if (isBroken)
            Owner.Active = false;
    }

    private void Break()
    {
        if (BrokenPrefab is null)
        {
            Log.Error("[Breakable Object] Broken Prefab is missing!");
            return;
        }

        Owner.Active = false;
        // BrokenRotation is added to the prop's own angles, as a correction for a template that is
        // oriented differently.
        var broken = BrokenPrefab.Instantiate(Owner.Position, Rot.Euler(Owner.Euler + BrokenRotation));
        if (SpawnObjectInside && ObjectsInside.Length > 0)
            Release(RandomObject ? ObjectsInside.Random() : ObjectsInside[0]);
        if (DestroyPieces)
            ScheduleRemoval(broken);
        // The blast starts at Center, so without one there is no push. Only direct children that
        // carry a Body are moved.
        if (ExplosionEffect && Center is not null)
        {
            foreach (var piece in broken.Children)
                piece.Get<Body>()?.AddExplosionForce(ExplosionPower, Center.Position, ExplosionRadius, UpwardsModifer);
        }

        SoundSource.PlayAt(BreakSound, Owner.Position, BreakVolume);
    }

    /// <summary>
    /// The item appears at Center, or at the prop itself when there is none, and is registered with
    /// the floating icons after it is created.
    /// </summary>
    private void Release(ObjectReference content)
    {
        var released = SaveGameHandler.Instance.InstantiateSaveableReference(content, (Center ?? Owner).Position, SpawnedRotation);
        FloatingIconManager.Instance.FloatingIcons.Add(released);
    }

    private void ScheduleRemoval(SceneObject broken)
    {
        // Tracks the longest delay so that the parent does not take its children with it early:
        // with delays of 12, 19 and 15 the parent goes at 19. Without children it stays 0.
        int longest = 0;
        foreach (var piece in broken.Children)
        {
            int keep = Dice.Range(PiecesKeepRange.Min, PiecesKeepRange.Max);
            piece.Add<DestroyAfterCall>().DestroyObject(keep);
            longest = Math.Max(longest, keep);
        }

        broken.Add<DestroyAfterCall>().DestroyObject(longest);
    }
}
