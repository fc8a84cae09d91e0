namespace Sablemoor.Content;

/// <summary>The walled grounds before the house, in a storm. They lie along +Z from a doorway, and end at a gate.</summary>
public sealed class Moor
{
    public const float GateDistance = 38;

    private const float HalfWidth = HouseModels.HalfWidth - 0.5f;
    private const float HalfGate = MoorModels.LeafWidth + 0.38f;

    private Moor(Vector3 doorway)
    {
        Land = new Land("Moor", doorway, new Rect(-40, 0, 80, 72),
            level: new Rect(-HalfWidth - 2, -10, 2 * HalfWidth + 4, GateDistance + 24));
        HouseModels.Front.PlaceSolid(Land.Root);
        Moon = Lighting.Moon(yaw: 232, pitch: 27, intensity: 1.15f);
        Storm = Storm.Over(Moon);
        Enclose();
        Leaves = [Leaf(-1), Leaf(1)];
        Dress();
    }

    public Land Land { get; }

    public Light Moon { get; }

    public Storm Storm { get; }

    /// <summary>The gate's two solid leaves, shut, each hinged on its own origin. The one at -X comes first.</summary>
    public SceneObject[] Leaves { get; }

    /// <summary>The ground between the gate's piers.</summary>
    public Vector3 Gate => Ground(0, GateDistance);

    /// <summary>Builds the grounds with their moon and storm. <paramref name="doorway"/> is the middle of the threshold.</summary>
    public static Moor Build(Vector3 doorway) => new(doorway);

    /// <summary>The world point on the ground, so many metres to the right of the doorway and ahead of it.</summary>
    public Vector3 Ground(float x, float z) => Land.At(x, z);

    internal static void Kindle(SceneObject lampPost, float range = 12)
    {
        lampPost.Require<MeshView>().CastsShadows = false;
        lampPost.FindChild("Flame")!.Add(new Light { Color = Lighting.Flame, Range = range, Intensity = 1.3f });
    }

    private void Enclose()
    {
        foreach (int side in (int[])[-1, 1])
        {
            Land.Wall(new Vector2(side * HalfWidth, HouseModels.WingDepth), new Vector2(side * HalfWidth, GateDistance));
            Land.Wall(new Vector2(side * HalfWidth, GateDistance), new Vector2(side * (HalfGate + 0.2f), GateDistance));
            Land.PutSolid(MoorModels.GatePier, side * HalfGate, GateDistance);
        }
    }

    private SceneObject Leaf(int side)
    {
        var leaf = Land.PutSolid(MoorModels.GateLeaf, side * MoorModels.LeafWidth, GateDistance, yaw: side < 0 ? 0 : 180);
        leaf.Name = side < 0 ? "Left gate leaf" : "Right gate leaf";
        leaf.Position = leaf.Position.WithY(Gate.Y);
        return leaf;
    }

    private void Dress()
    {
        Land.Trees((-11.5f, 13.5f), (10.5f, 19), (-12.5f, 25), (13.5f, 32), (-13, 34.5f), (7, 43),
            (-9, 47), (-22, 18), (23, 26), (15, 52), (-3.5f, 58));
        foreach (var (index, (x, z)) in new[] { (-11.5f, 20f), (7f, 25f), (-8.5f, 30f), (14.5f, 10f), (-14.5f, 9f), (4f, 49f) }.Index())
            Land.PutSolid(MoorModels.Boulder(index % 3), x, z, yaw: index * 83);
        for (int grave = 0; grave < 8; grave++)
            Land.PutSolid(grave % 3 == 1 ? MoorModels.Cross : MoorModels.Headstone, 6.5f + grave % 4 * 1.7f,
                10.5f + grave / 4 * 3.1f + grave % 3 * 0.3f, 170 + grave * 47 % 25);
        Land.PutSolid(Ambulance.Wreck, -6.6f, 10.6f, yaw: 112);
        Land.Put(Furniture.Wheelchair, 4.9f, 15.5f, yaw: 215).Rotate(new Vector3(0, 0, 9));
        Kindle(Land.PutSolid(MoorModels.LampPost, 3.8f, GateDistance - 5.5f), range: 17);
        Kindle(Land.PutSolid(MoorModels.LampPost, -3.2f, 4.5f));
        Land.Grow(new Rect(-HalfWidth, 3.5f, 2 * HalfWidth, 44), plantsPerSquareMetre: 1.35f);
    }
}
