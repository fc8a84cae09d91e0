/*
 * Makes the floors, walls, stairs, loose props and hills that the physics and navigation tests
 * stand on. Almost everything goes through Box, which sizes the collider and leaves the object's
 * scale alone. Floors have their top at height 0, and walls and stairs are placed to match.
 */
namespace Sablemoor.Tests;

/// <summary>Bare colliders to build test grounds from.</summary>
internal static class Blocks
{
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 euler = default) =>
        new SceneObject("Box") { Position = center, Euler = euler }.Add(new BoxCollider { Size = size });

    public static BoxCollider Floor(float side = 40) => Box(new(0, -0.05f, 0), new(side, 0.1f, side));

    public static BoxCollider Wall(float fromX, float fromZ, float toX, float toZ)
    {
        Vector3 from = new(fromX, 2, fromZ), to = new(toX, 2, toZ);
        // The box is long in z, and the look rotation turns that axis along the line between the
        // points.
        return Box((from + to) / 2, new(0.1f, 4, Vector3.Distance(from, to)), Rot.Look(to - from).ToEuler());
    }

    public static void Enclosure(float half)
    {
        Floor(2 * half);
        Wall(-half, -half, half, -half);
        Wall(half, -half, half, half);
        Wall(half, half, -half, half);
        Wall(-half, half, -half, -half);
    }

    /// <summary>Rises along +Z from a point.</summary>
    public static void Stairs(Vector3 foot, int steps)
    {
        // Each step is a solid block from the foot upwards: step 0 reaches 0.2 and step 1 reaches
        // 0.4, each 0.3 deep.
        for (int i = 0; i < steps; i++)
            Box(foot + new Vector3(0, 0.1f * (i + 1), 0.3f * (i + 0.5f)), new(1.4f, 0.2f * (i + 1), 0.3f));
    }

    public static Body Prop(Vector3 center, float side, float mass = 1) => Box(center, new(side)).Owner.Add(new Body { Mass = mass });

    public static void Hills(Vector3 corner, float side, float height)
    {
        // Samples lie one unit apart with both edges included, so a side of 20 takes 21 by 21.
        var heights = new float[(int)side + 1, (int)side + 1];
        for (int x = 0; x <= side; x++)
        {
            for (int z = 0; z <= side; z++)
                heights[x, z] = height * MathF.Sin(x * 0.5f) * MathF.Sin(z * 0.4f);
        }

        var ground = new SceneObject("Hills") { Position = corner };
        ground.Add(new Terrain { Size = new(side), Heights = heights });
        ground.Add<TerrainCollider>();
    }
}
