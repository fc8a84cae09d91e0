/*
 * Computes a piece of ground from noise, as a grid of heights and texture shares, and sets things
 * on it. The constructor surveys the terrain first; after that At reads heights back from it, and
 * the placing methods go through At so that what they place follows the ground. Track is used by
 * both Height and Mix, which keeps the smoother strip and the mud on the same line. Positions are
 * metres in X and Z from the origin, and Root is taken to be unrotated.
 */
namespace Sablemoor.Content;

/// <summary>A piece of moorland: terrain of grass, mud and stone with a track along +Z, and what grows and stands on it.</summary>
public sealed class Land
{
    private const float PatchSize = 11;

    private readonly Rect extent;
    private readonly Rect level;

    /// <param name="extent">In X and Z from the origin.</param>
    /// <param name="level">The ground stays gentle in here, and rises into hills around it.</param>
    public Land(string name, Vector3 origin, Rect extent, Rect level)
    {
        (this.extent, this.level) = (extent, level);
        Root = new SceneObject(name) { Position = origin };
        // The grid counts from its own corner, so the object stands at the extent's lowest X and
        // Z, while Root stays at the origin.
        var ground = Root.AddChild("Ground", new Vector3(extent.X, 0, extent.Y));
        // Survey reads both rectangles, so they have to be assigned before this.
        Terrain = ground.Add(Survey());
        ground.Tag = Tags.Grass;
        ground.Add<TerrainCollider>();
    }

    public SceneObject Root { get; }

    public Terrain Terrain { get; }

    /// <summary>Where the middle of the track is, in X.</summary>
    public static float Track(float z) => 2.4f * MathF.Sin(z * MathF.PI / 19) * Scalar.Clamp01(z / 8);

    /// <summary>The world point on the ground at (x, z) from the origin.</summary>
    public Vector3 At(float x, float z) =>
        (Root.Position + new Vector3(x, 0, z)).WithY(Terrain.HeightAt(Root.Position + new Vector3(x, 0, z)));

    public SceneObject Put(Model model, float x, float z, float yaw = 0, float scale = 1)
    {
        // At gives a world point; taking off Root's position makes it local to the parent.
        var placed = model.Place(Root, At(x, z) - Root.Position, new Vector3(0, yaw, 0));
        placed.LocalScale = new Vector3(scale);
        return placed;
    }

    public SceneObject PutSolid(Model model, float x, float z, float yaw = 0)
    {
        var placed = Put(model, x, z, yaw);
        model.AddSolids(placed);
        return placed;
    }

    public void Trees(params (float X, float Z)[] places)
    {
        // Variants repeat after four trees, but the yaw does not: trees 0 and 4 share a model and
        // stand at 0 and 548 degrees.
        foreach (var (index, (x, z)) in places.Index())
            PutSolid(MoorModels.DeadTree(index % 4), x, z, yaw: index * 137);
    }

    /// <summary>A dry-stone wall that nobody gets over.</summary>
    public void Wall(Vector2 from, Vector2 to)
    {
        // Dividing by slightly less than a section's length makes neighbours overlap by at least
        // 0.1 m. A run of 35 m gives 35 / 2.9 = 12.07, so 13 sections; a run of no length gives
        // none.
        int count = (int)MathF.Ceiling(Vector2.Distance(from, to) / (MoorModels.WallLength - 0.1f));
        for (int i = 0; i < count; i++)
        {
            Vector2 a = Vector2.Lerp(from, to, (float)i / count), b = Vector2.Lerp(from, to, (i + 1f) / count), middle = (a + b) / 2;
            var length = PutSolid(MoorModels.DryWall(i % 3), middle.X, middle.Y);
            // Pointing from one end's ground to the other's pitches the section with the slope as
            // well as turning it.
            length.Rotation = Rot.Look(At(b.X, b.Y) - At(a.X, a.Y));
        }
    }

    /// <summary>Drifts of tussocks and heather wherever there is grass, in patches that are culled one by one.</summary>
    public void Grow(Rect area, float plantsPerSquareMetre)
    {
        // The fixed seed grows the same plants each time for the same area and density.
        var random = new Random(7);
        for (float x = area.X; x < area.Max.X; x += PatchSize)
        {
            for (float z = area.Y; z < area.Max.Y; z += PatchSize)
            {
                // At 1.35 plants per square metre a patch tries 163 points, then drops those
                // outside the area, on poor grass or in bare spots. ToLookup runs the query once,
                // so both kinds of plant come from a single set of draws.
                var roots = Enumerable.Range(0, (int)(PatchSize * PatchSize * plantsPerSquareMetre))
                    .Select(_ => new Vector2(x + random.NextSingle() * PatchSize, z + random.NextSingle() * PatchSize))
                    .Where(point => area.Contains(point) && Mix(point.X, point.Y).X > 0.6f && Swell(point.X, point.Y + 50, 2.5f) > -0.06f)
                    .ToLookup(point => Swell(point.X + 40, point.Y, 6) > 0.04f, point => At(point.X, point.Y) - Root.Position);
                // A lookup gives an empty sequence for a missing key, and Undergrowth adds nothing
                // for an empty array.
                Undergrowth.Tussocks(Root, [.. roots[false]]);
                Undergrowth.Heather(Root, [.. roots[true]]);
            }
        }
    }

    /// <summary>
    /// Taking off a half lets the noise both raise and lower what it is added to. A larger number
    /// of metres gives broader swells.
    /// </summary>
    private static float Swell(float x, float z, float metres) => Noise.Perlin(x / metres + 31.7f, z / metres + 12.3f) - 0.5f;

    private static TerrainLayer Layer(Material material, float metres, float roughness) => new(material.MainTexture!, metres, roughness);

    /// <summary>
    /// Inside the level area and up to z = 3 both the hills and the roughness are zero, which
    /// leaves exactly -0.02.
    /// </summary>
    private float Height(float x, float z)
    {
        // The distance to the level area, which is zero inside it.
        float outside = Vector2.Distance(Vector2.Clamp(new Vector2(x, z), level.Min, level.Max), new Vector2(x, z));
        // Hills reach full height 20 m out; at 10 m they have half of it.
        float hills = Scalar.SmoothStep(0, 1, outside / 20) * (5 + 7 * Swell(x, z, 17));
        float rough =
            Scalar.SmoothStep(0.15f, 1, MathF.Abs(x - Track(z)) / 5) * (Swell(x, z, 8) * 1.3f + Swell(x, z, 2.7f) * 0.3f + 0.12f);

        // Level with the threshold along the house.
        return hills + rough * Scalar.SmoothStep(0, 1, (z - 3) / 6) - 0.02f;
    }

    /// <summary>The shares of grass, mud and stone.</summary>
    private static Vector3 Mix(float x, float z)
    {
        // Mud is full within about 1 m of the track's middle and gone by about 2 m. It also
        // gathers where the 8 m swell is low, the same swell that Height uses, so it lies in the
        // dips.
        float mud = Scalar.Clamp01(MathF.Max(2 - MathF.Abs(x - Track(z)) + Swell(x, z, 2), (-Swell(x, z, 8) - 0.13f) * 9));
        // A solid apron around the doorway, full to 3.5 m and gone at 4.5 m. Scaling x by 0.7
        // stretches it sideways, to 5 and about 6.4 m.
        float stone = Scalar.Clamp01(MathF.Max(4.5f - new Vector2(x * 0.7f, z).Length(), (Swell(x + 90, z, 6) - 0.27f) * 12));
        // Stone covers mud, and mud covers grass, so the shares add up to 1: mud 0.5 and stone 0.2
        // give 0.4, 0.4 and 0.2.
        return new Vector3((1 - mud) * (1 - stone), mud * (1 - stone), stone);
    }

    private Terrain Survey()
    {
        // One cell to a metre; a fraction of a metre in the extent is cut off.
        int cellsX = (int)extent.Width, cellsZ = (int)extent.Height;
        // Heights belong to the corners of cells, so there is one more each way than there are
        // shares.
        var heights = new float[cellsX + 1, cellsZ + 1];
        var shares = new float[cellsX, cellsZ, 3];
        for (int x = 0; x <= cellsX; x++)
        {
            for (int z = 0; z <= cellsZ; z++)
            {
                heights[x, z] = Height(extent.X + x, extent.Y + z);
                for (int layer = 0; layer < 3 && x < cellsX && z < cellsZ; layer++)
                    shares[x, z, layer] = Mix(extent.X + x, extent.Y + z)[layer];
            }
        }
        // The layers must keep the order of Mix's components: grass, mud, stone.
        return new Terrain
        {
            Size = new Vector3(cellsX, 0, cellsZ),
            Heights = heights,
            AlphaMap = shares,
            Layers = [Layer(Materials.Grass, 2, 2.2f), Layer(Materials.Mud, 3, 0.85f), Layer(Materials.Rock, 2.5f, 1.6f)],
            NormalMap = Materials.Mud.NormalMap,
        };
    }
}
