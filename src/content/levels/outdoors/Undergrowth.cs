/*
 * Turns a list of root points into a single mesh, so that hundreds of plants are drawn as one
 * object. Tussocks and Heather differ only in material, size and colours; both go through Plant,
 * which makes the object, and Cards, which builds two upright pictures at right angles for each
 * root. Cards adds four corners per picture, and the UVs and indices rely on that number and on
 * their order.
 */
namespace Sablemoor.Content;

/// <summary>Many plants as one mesh of crossed pictures.</summary>
public static class Undergrowth
{
    /// <summary>
    /// In the order in which Cards adds corners: left foot, right foot, right tip, left tip.
    /// </summary>
    private static readonly Vector2[] CardUvs = [new(0, 0.01f), new(1, 0.01f), new(1, 0.99f), new(0, 0.99f)];

    // Each picture is there twice, back to back, so that both its faces are lit as the ground is.
    private static readonly int[] BothFaces = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2];

    public static void Tussocks(SceneObject parent, Vector3[] roots) =>
        Plant(parent, roots, Foliage.Tussock, new Vector2(1, 0.62f), Color.Hex(0x6C7048), Color.Hex(0xB09C6C));

    public static void Heather(SceneObject parent, Vector3[] roots) =>
        Plant(parent, roots, Foliage.Heather, new Vector2(1.35f, 0.55f), Color.Hex(0x585C3C), Color.Hex(0x745850));

    private static void Plant(SceneObject parent, Vector3[] roots, Material plant, Vector2 size, Color fresh, Color dry)
    {
        // Without roots no object is made. The mesh gets a function that still refers to the
        // array, so callers must not alter it afterwards.
        if (roots.Length > 0)
            parent.AddChild(plant.Name).Add(new MeshView(new Mesh(() => Cards(roots, size, fresh, dry)), plant) { CastsShadows = false });
    }

    private static MeshData Cards(Vector3[] roots, Vector2 size, Color fresh, Color dry)
    {
        // Seeded by the number of roots, so the same roots give the same plants.
        var random = new Random(roots.Length);
        List<Vector3> positions = [];
        List<Color> colors = [];
        foreach (var root in roots)
        {
            var (scale, yaw, tip) = (0.55f + random.NextSingle() * 0.7f, random.Next(360), Color.Lerp(fresh, dry, random.NextSingle()));
            // The foot is sunk 6 cm to hide its edge on uneven ground, and the tip leans towards
            // +X, as the trees do.
            Vector3 foot = root + Vec.Down * 0.06f, up = new Vector3(0.15f, 1, 0) * size.Y * scale;
            foreach (int turn in (int[])[0, 90])
            {
                var half = Rot.Euler(0, yaw + turn, 0).Apply(Vec.Right) * size.X * scale / 2;
                positions.AddRange(foot - half, foot + half, foot + half + up, foot - half + up);
                // The two lower corners are darkened to 0.45, which shades the plant towards its
                // root.
                colors.AddRange(tip.Scaled(0.45f), tip.Scaled(0.45f), tip, tip);
            }
        }
        // One root gives 2 pictures, 8 corners and 24 indices, since each picture has two
        // triangles on either face.
        return new MeshData
        {
            Positions = [.. positions],
            Colors = [.. colors],
            Normals = [.. positions.Select(_ => Vec.Up)],
            Uvs = [.. positions.Select((_, i) => CardUvs[i % 4])],
            Indices = [.. Enumerable.Range(0, positions.Count / 4).SelectMany(card => BothFaces.Select(corner => card * 4 + corner))],
        };
    }
}
