/*
 * Holds the models that are set out on the moor, each drawn around the point where it meets the
 * ground, and mostly begun below it so that a slope shows no gap. Fixed models are fields; those
 * with variants go through Model.Cached, whose name must contain the variant to keep them apart.
 * Vary supplies the irregularities. The dead tree is the one recursive shape: Branch sweeps a limb
 * and calls itself for the smaller ones.
 */
namespace Sablemoor.Content;

/// <summary>What stands on the moor.</summary>
public static class MoorModels
{
    /// <summary>
    /// Land.Wall spaces its sections by this and DryWall is drawn to it, so a change reaches both.
    /// </summary>
    public const float WallLength = 3;
    /// <summary>
    /// Also the distance of each hinge from the middle of the gateway, so that two shut leaves meet
    /// at x = 0.
    /// </summary>
    public const float LeafWidth = 1.7f;

    public static readonly Model GatePier = new("Gate pier", m =>
    {
        var stone = m.With(Materials.Stone).At(0, -0.4f, 0);
        // The solid goes up to 4.6 m, well above the stonework.
        stone.Block(0.95f, 0.9f, 0.95f).Block(0.75f, 3.2f, 0.75f).Solid(0.8f, 5, 0.8f);
        var cap = m.With(Materials.Rock).At(0, 2.8f, 0).Block(0.98f, 0.16f, 0.98f, 0.03f);
        cap.Sides(10).Lathe((0.36f, 0.16f), (0.12f, 0.3f), (0.1f, 0.38f), (0.22f, 0.48f), (0.25f, 0.62f), (0.17f, 0.78f), (0, 0.85f));
    });

    /// <summary>Hinged at its origin, reaching along +X.</summary>
    public static readonly Model GateLeaf = new("Gate leaf", m =>
    {
        const int bars = 11;
        var iron = m.With(Materials.Iron).Sides(4);
        foreach (float y in (float[])[0.2f, 0.95f, 1.15f, 2.15f])
            iron.At(LeafWidth / 2, y, 0).Box(LeafWidth, 0.05f, 0.03f, 0);
        // Eleven gaps need twelve bars, hence the <=.
        for (int i = 0; i <= bars; i++)
        {
            // A quarter of a sine wave takes the bars from 2.35 m at the hinge to 2.95 m at the
            // free end, so a shut pair peaks in the middle.
            float along = (float)i / bars, top = 2.35f + 0.6f * MathF.Sin(along * MathF.PI / 2);
            var bar = iron.At(0.03f + along * (LeafWidth - 0.06f), 0.08f, 0);
            bar.Cylinder(i is 0 or bars ? 0.035f : 0.018f, top).At(0, top, 0).Lathe((0, -0.04f), (0.04f, 0.03f), (0, 0.2f));
            // Each ring sits in the gap after its bar, half a spacing along and at y = 1.05,
            // midway between two rails. The last bar has no gap after it.
            if (i < bars)
                bar.Sides(8).At(0.075f, 0.97f, 0).Turn(90, 0, 0).Ring(0.06f, 0.01f);
        }
        iron.At(LeafWidth / 2, 0, 0).Solid(LeafWidth, 4, 0.1f);
    });

    public static readonly Model LampPost = new("Lamp post", m =>
    {
        var iron = m.With(Materials.Iron).Sides(8);
        iron.Lathe((0.16f, -0.2f), (0.16f, 0.25f), (0.1f, 0.35f), (0.085f, 0.9f), (0.11f, 0.95f),
            (0.05f, 1.05f), (0.035f, 2.7f), (0.1f, 2.8f));
        // The pen goes up for the crossbar and back down by the same amount, so that the solid
        // starts at the ground.
        iron.At(0, 2.55f, 0).Box(0.6f, 0.03f, 0.03f).At(0, -2.55f, 0).Solid(0.25f, 2.8f, 0.25f);
        var head = iron.At(0, 2.8f, 0).Sides(4);
        head.With(Materials.Glow, 0xFFC078).Cylinder(0.1f, 0.36f, 0.19f);
        // Moor.Kindle looks up the anchor by the name "Flame" and relies on finding it.
        head.Lathe((0, 0.36f), (0.28f, 0.36f), (0.07f, 0.54f), (0, 0.7f)).At(0, 0.1f, 0).Anchor("Flame");
    });

    public static readonly Model Headstone = new("Headstone", m => m.With(Materials.Rock).Turn(-7, 0, 4).Solid(0.6f, 0.9f, 0.14f)
        .Extrude(0.12f, 0.015f, (-0.3f, -0.3f), (0.3f, -0.3f), (0.3f, 0.72f), (0.2f, 0.76f),
            (0.12f, 0.9f), (-0.12f, 0.9f), (-0.2f, 0.76f), (-0.3f, 0.72f)));

    /// <summary>
    /// The solid is made before the turn, so it stays upright while the cross leans.
    /// </summary>
    public static readonly Model Cross =
        new("Cross", m => m.With(Materials.Rock).At(0, -0.2f, 0).Block(0.6f, 0.4f, 0.45f).Solid(0.5f, 1.5f, 0.4f)
        .Turn(5, 0, -6).Block(0.17f, 1.65f, 0.13f).At(0, 1.22f, 0).Box(0.7f, 0.17f, 0.12f));

    public static Model DeadTree(int variant) => Model.Cached($"Dead tree {variant}", m =>
    {
        // Four levels of forking make 1 + 3 + 9 + 27 + 54 = 94 limbs, so one level more is costly.
        // Only the trunk gets a solid.
        Branch(m.With(Materials.Bark), new Vector3(0, -0.4f, 0), Vec.Up, length: 3 + variant * 0.35f, radius: 0.3f, forks: 4);
        m.Solid(0.5f, 3, 0.5f);
    });

    /// <summary>An outcrop of gritstone, weathered into tilted beds.</summary>
    public static Model Boulder(int variant) => Model.Cached($"Boulder {variant}", m =>
    {
        const int corners = 7;
        var bed = m.With(Materials.Rock).Solid(1.4f, 1.2f, 1.4f).Turn(m.Vary(8, 16), 0, m.Vary(-10, 10)).At(0, -0.3f, 0);
        // The shrinking radius ends the loop, after 3 beds at the quickest and 14 at the slowest.
        for (float radius = 1.25f; radius > 0.7f; radius -= m.Vary(0.04f, 0.22f))
        {
            float thickness = m.Vary(0.24f, 0.44f), reach = radius;
            // Corners stray by at most 0.3 of a step, so neighbours cannot change places and the
            // outline stays in order. The query is lazy: its random draws happen when Extrude
            // spreads it, after those for shade and turn.
            var outline = Enumerable.Range(0, corners).Select(i => MathF.SinCos((i + m.Vary(-0.3f, 0.3f)) * MathF.Tau / corners))
                .Select(turn => (turn.Cos * reach * m.Vary(0.8f, 1.1f), turn.Sin * reach * m.Vary(0.65f, 0.9f)));
            bed.Shade(m.Vary(0.7f, 1)).At(0, thickness / 2, 0).Turn(90, m.Vary(0, 50), 0).Extrude(thickness, 0.06f, [.. outline]);
            // The next bed starts 3 cm inside this one, which hides the joint.
            bed = bed.At(m.Vary(0, 0.2f), thickness - 0.03f, m.Vary(-0.12f, 0.12f));
        }
    });

    /// <summary>Runs along Z.</summary>
    public static Model DryWall(int variant) => Model.Cached($"Dry wall {variant}", m =>
    {
        m.With(Materials.WetStone).At(0, -0.5f, 0).Block(0.55f, 1.9f, WallLength, 0.05f).Solid(0.6f, 5, WallLength);
        // Turned so that the row of eleven runs along Z, over the whole length of the wall.
        foreach (var cope in m.With(Materials.Rock).At(0, 1.47f, 0).Turn(0, 90, 0).Row(11, WallLength / 11))
            cope.Turn(m.Vary(-6, 6), m.Vary(-8, 8), m.Vary(4, 22)).Shade(m.Vary(0.6f, 1))
                .Box(m.Vary(0.14f, 0.24f), m.Vary(0.22f, 0.46f), 0.5f, 0);
    });

    // The wind has bent everything the same way.
    private static void Branch(Shaper bark, Vector3 from, Vector3 direction, float length, float radius, int forks)
    {
        const float taper = 0.6f;
        // Four points for the thicker limbs, three at one fork and two for a twig.
        var path = new Vector3[Math.Min(forks + 2, 4)];
        path[0] = from;
        for (int i = 1; i < path.Length; i++)
        {
            // The push towards +X and up is added at each step, so the bend grows along the limb.
            // Normalizing also takes care of the longer direction that the recursive call passes
            // in.
            direction = (direction + Wander(bark) * (forks == 4 ? 0.16f : 0.4f) + new Vector3(0.07f, 0.08f, 0)).Normalized();
            path[i] = path[i - 1] + direction * length / (path.Length - 1);
        }
        // A limb thins to 0.6 of its radius, about what its first child starts with; a twig thins
        // to a tenth.
        bark.Sides(Math.Max(forks + 2, 3)).Sweep(t => radius * float.Lerp(forks == 4 ? 1.25f : 1, forks > 0 ? taper : 0.1f, t), path);
        for (int i = 0; forks > 0 && i < (forks > 1 ? 3 : 2); i++)
        {
            var aside = Vector3.Cross(direction, Wander(bark)).Normalized();
            // The first two children start a little way back inside the tip, which closes the
            // joint; the third leaves from one point further down.
            var start = i < 2 ? path[^1] - direction * radius * 0.4f : path[^2];
            Branch(bark, start, direction + aside * (0.35f + 0.45f * i), length * bark.Vary(0.55f, 0.78f),
                radius * (taper - 0.08f * i), forks - 1);
        }
    }

    private static Vector3 Wander(Shaper pen) => new(pen.Vary(-1, 1), pen.Vary(-1, 1), pen.Vary(-1, 1));
}
