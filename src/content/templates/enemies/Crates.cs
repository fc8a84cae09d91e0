/*
 * Builds a slatted crate twice over from one layout: as a whole model, and as a template of loose
 * pieces for when it breaks. Both take their places from Slats(), so each loose slat starts where
 * the whole crate showed it, give or take a roll of a degree. Breakable() places the whole model
 * and hands the template to the BreakableObject; a change to the layout therefore reaches both.
 */
namespace Sablemoor.Content;

/// <summary>Crates that can be broken open.</summary>
public static class Crates
{
    private const float Side = 0.66f;

    // Paler and flimsier than the crates that are only furniture, so that the player can tell which to strike.
    private static readonly Model Slat = new("Slat", m => m.With(Materials.Pine, 0xE0D0A8).Box(Side, 0.19f, 0.018f, 0.004f));

    private static readonly Model Whole = new("Slatted crate", m =>
    {
        foreach (var (position, euler) in Slats())
            m.At(position).Turn(euler.X, euler.Y, euler.Z + m.Vary(-1, 1)).Add(Slat);
        // The posts reach out to 0.295 + 0.025 = 0.32, just short of the slats, whose inner faces
        // lie at 0.33 - 0.009 = 0.321.
        foreach (var post in m.With(Materials.OldWood).Corners(0.295f, 0.295f))
            post.Block(0.05f, Side - 0.02f, 0.05f);
        m.With(Materials.Sacking, 0x706040).Block(0.58f, 0.6f, 0.58f);
        foreach (var face in m.With(Print.Scrawl("FRAGILE", ink: 0x401008)).Around(4))
            face.At(0, Side / 2, (Side / 2) + 0.012f).Card(0.55f, 0.18f);
    });

    private static readonly Model Packing =
        new("Packing", m => m.With(Materials.Sacking, 0x706040).At(0, 0.01f, 0).Cushion(0.6f, 0.04f, 0.6f, 0.3f));

    private static readonly Template Pieces = new("Broken crate", root =>
    {
        foreach (var (position, euler) in Slats())
        {
            var piece = Slat.Place(root, position, euler);
            piece.Layer = Layers.Debris;
            // Shorter than the slat, so that neighbours do not start inside each other and burst
            // apart: it ends 0.30 from the middle, and the adjoining side's collider begins at
            // 0.315.
            piece.Add(new BoxCollider { Size = new(Side - 0.06f, 0.19f, 0.03f) });
            piece.Add(new Body { Mass = 1.5f, AngularDrag = 0.6f });
        }

        Packing.Place(root).Add(new DestroyAfter { destroyAfter = 9 });
        Effects.Splinters.Instantiate(root).LocalPosition = Vec.Up * 0.4f;
    });

    /// <summary>A crate that two blows break, which then gives up one of the things inside.</summary>
    public static BreakableObject Breakable(SceneObject? parent, Vector3 position, float yaw = 0, params ObjectReference[] inside)
    {
        var crate = Whole.Place(parent, position, Vec.Up * yaw, solid: true);
        // Counted before this crate has its own BreakableObject, so the first under a parent is
        // number 1. Without a parent the number is null and prints as nothing.
        crate.Name = $"Crate {parent?.GetAllInChildren<BreakableObject>(includeInactive: true).Count + 1}";
        crate.Tag = Tags.Wood;
        crate.Add<NavBlocker>();
        return crate.Add(new BreakableObject
        {
            ObjectHealth = 45,
            BrokenPrefab = Pieces,
            Center = crate.AddChild("Middle", Vec.Up * 0.25f),
            ObjectsInside = inside,
            SpawnObjectInside = true,
            RandomObject = true,
            DestroyPieces = true,
            ExplosionEffect = true,
            ExplosionRadius = 1.2f,
            UpwardsModifer = 0.3f,
            BreakSound = Sounds.BreakWood[0],
        });
    }

    private static IEnumerable<(Vector3 Position, Vector3 Euler)> Slats()
    {
        // Each row gives one slat on top and one on each of four sides, fifteen in all; the side
        // rows are centred at heights 0.105, 0.32 and 0.535.
        for (int row = -1; row <= 1; row++)
        {
            yield return (new Vector3(0, Side, row * 0.22f), new Vector3(90, 0, 0));
            for (int yaw = 0; yaw < 360; yaw += 90)
                yield return (Rot.Euler(0, yaw, 0).Apply(new Vector3(0, 0.32f + (row * 0.215f), Side / 2)), Vec.Up * yaw);
        }
    }
}
