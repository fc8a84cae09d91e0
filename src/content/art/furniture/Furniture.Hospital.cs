/*
 * Builds the furniture of the wards and the mortuary as static models, with private helpers for
 * what several of them share. The beds start from DrawBedstead, the gurneys and the trolley from
 * DrawTrolley, and the two sheeted models add DrawShroud, which shapes a DrawDrape cloth. DrawTaps
 * serves any ledge whose top is its origin. The helpers use fixed heights, such as a trolley's
 * lower shelf at 0.3, and their callers place mattresses and clutter by those numbers, so a change
 * in a helper has to be followed into its callers.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

// The wards and the mortuary.
public static partial class Furniture
{
    /// <summary>Beds have their head at -Z, and their mattress 0.62 high.</summary>
    public static readonly Model Bed = new("Bed", m =>
    {
        DrawBedstead(m);
        m.With(Ticking).At(0, 0.54f, 0).Cushion(0.88f, 0.16f, 1.92f, 0.82f);
        m.With(Linen).At(0.04f, 0.66f, -0.7f).Turn(8, 9, 0).Cushion(0.6f, 0.13f, 0.38f, 0.5f);
    });

    public static readonly Model MadeBed = new("Bed", m =>
    {
        // Starts from the finished Bed and lays a blanket over it. Bed is declared above and
        // static initialisers run in textual order, so it is already set even if this lambda runs
        // during construction.
        m.Add(Bed);
        // The blanket's top starts at 0.645 to clear the mattress at 0.62, and it covers Z -0.46
        // to 0.98 so that the pillow stays visible.
        DrawDrape(m.With(Materials.Cloth, 0x6C7478).At(0, 0, 0.26f), 0.96f, 1.44f, (x, z) =>
            0.645f + Patterns.Swell(x * 0.3f, z * 0.6f) * 0.05f, hem: 0.32f);
        m.Solid(0.95f, 0.65f, 2.05f);
    });

    /// <summary>With somebody under the sheet.</summary>
    public static readonly Model OccupiedBed = new("Bed", m =>
    {
        // No mattress is drawn, since the shroud's cloth covers the bed and hangs to 0.28, below
        // the side rails.
        DrawBedstead(m);
        DrawShroud(m, 0.92f, 0.6f);
    });

    public static readonly Model BareBed = new("Bed", m =>
    {
        DrawBedstead(m);
        for (int slat = 0; slat < 12; slat++)
            m.With(Rust).At(0, 0.45f, slat * 0.16f - 0.88f).Box(0.88f, 0.005f, 0.03f);

        // The mattress is pushed together at the head. It is 0.34 thick around 0.62, so its
        // underside is at 0.45, the height of the slats.
        m.With(Ticking).At(0, 0.62f, -0.66f).Turn(0, 6, 0).Cushion(0.86f, 0.34f, 0.52f, 0.55f);
    });

    /// <summary>0.8 high.</summary>
    public static readonly Model BedsideLocker = new("Bedside locker", m =>
    {
        // The last At undoes the 0.2 and 0.575 before it, which leaves the variable at floor level
        // for the door and the legs.
        var steel = m.With(Enamel, 0xB8B8A8).At(0, 0.2f, 0).Block(0.4f, 0.4f, 0.38f).At(0, 0.575f, 0).Block(0.44f, 0.025f, 0.42f)
            .At(0, -0.775f, 0);
        DrawDoor(steel.At(0.18f, 0.22f, 0.195f), 0.36f, 0.36f, panels: 1);
        foreach (var leg in steel.Corners(0.19f, 0.18f))
            leg.Tube(0.013f, Vector3.Zero, new(0, 0.78f, 0));
    });

    public static readonly Model Wheelchair = new("Wheelchair", m =>
    {
        m.With(Leather).At(0, 0.5f, 0.02f).Cushion(0.46f, 0.06f, 0.44f, 0.75f).At(0, 0.3f, -0.24f).Turn(-8, 0, 0)
            .Cushion(0.46f, 0.42f, 0.04f, 0.8f);
        foreach (var side in m.With(Steel, 0xB0A8A0).BothSides())
        {
            side.At(0.24f, 0, 0).Pipe(0.012f, 0.06f, new(0, 0.2f, -0.17f), new(0, 1.03f, -0.26f), new(0, 1.03f, -0.42f))
                .Pipe(0.012f, 0.06f, new(0, 0.72f, -0.22f), new(0, 0.72f, 0.2f), new(0, 0.14f, 0.24f))
                .Pipe(0.012f, 0.06f, new(0, 0.47f, -0.2f), new(0, 0.47f, 0.28f), new(-0.03f, 0.12f, 0.42f));
            side.At(0.12f, 0.12f, 0.46f).Turn(-12, 0, 0).Box(0.19f, 0.012f, 0.15f);
            // The second At counts from the armrest: 0.735 - 0.665 puts the front wheel's centre
            // at 0.07, equal to its radius, so it touches the floor.
            side.With(Rubber).At(0.24f, 0.735f, 0).Box(0.05f, 0.024f, 0.3f).At(-0.012f, -0.665f, 0.24f).Turn(0, 90, 0).Disc(0.07f, 0.025f);
            // The turn points the ring's axis sideways. The tyre's 0.296 plus its thickness of
            // 0.014 equals the hub height of 0.31, which sets the wheel on the floor.
            var wheel = side.At(0.3f, 0.31f, -0.15f).Turn(0, 0, -90).Sides(20).Ring(0.28f, 0.008f);
            wheel.With(Rubber).Ring(0.296f, 0.014f);
            foreach (var spoke in wheel.Sides(3).Around(14))
                spoke.Tube(0.003f, new(0.015f, 0.015f, 0), new(0, 0, 0.28f));
        }
    });

    /// <summary>Along Z, its top 0.82 high.</summary>
    public static readonly Model Gurney = new("Gurney", m =>
    {
        DrawTrolley(m, 0.62f, 1.85f, 0.76f);
        m.With(Leather, 0x90A098).At(0, 0.79f, 0).Cushion(0.6f, 0.07f, 1.8f, 0.85f);
    });

    public static readonly Model ShroudedGurney = new("Gurney", m =>
    {
        DrawTrolley(m, 0.62f, 1.85f, 0.76f);
        DrawShroud(m, 0.68f, 0.79f);
    });

    /// <summary>0.85 high.</summary>
    public static readonly Model Trolley = new("Trolley", m =>
    {
        DrawTrolley(m, 0.7f, 0.45f, 0.85f);
        // The 0.3 is the top of the lower shelf that DrawTrolley draws, whatever height it is
        // given.
        m.At(0.1f, 0.3f, 0).Add(Clutter.Basin);
    });

    public static readonly Model DripStand = new("Drip stand", m =>
    {
        var steel = m.With(Steel).Tube(0.011f, new(0, 0.08f, 0), new(0, 1.85f, 0));
        steel.Tube(0.006f, new(-0.16f, 1.88f, 0), new(-0.13f, 1.83f, 0), new(0.13f, 1.83f, 0), new(0.16f, 1.88f, 0));
        foreach (var foot in steel.Around(4))
            foot.Tube(0.01f, new(0, 0.12f, 0), new(0, 0.07f, 0.22f), new(0, 0, 0.25f));

        // The bottle hangs neck down: its profile starts narrow at 1.58, where the tube begins,
        // and ends at 1.82, just under the bar's bend at 1.83.
        m.With(BottleGlass, 0xC08060).At(0.13f, 1.58f, 0)
            .Lathe((0, 0), (0.014f, 0), (0.016f, 0.04f), (0.045f, 0.08f), (0.045f, 0.22f), (0, 0.24f));
        m.With(Plastic, 0x8C5038)
            .Pipe(0.004f, 0.2f, new(0.13f, 1.58f, 0), new(0.15f, 0.8f, 0.04f), new(0.04f, 0.7f, 0.1f), new(0.01f, 1.1f, 0.02f));
        m.Solid(0.2f, 1.8f, 0.2f);
    });

    /// <summary>Three folding leaves of gathered cloth.</summary>
    public static readonly Model Screen = new("Screen", m =>
    {
        // For each side leaf the chain moves to the edge of the middle one at 0.33, turns there as
        // on a hinge, then moves half a leaf further. Turning after the full distance would pull
        // the edges apart.
        foreach (var leaf in new[] { m, m.At(0.33f, 0, 0).Turn(0, -32, 0).At(0.33f, 0, 0), m.At(-0.33f, 0, 0).Turn(0, 38, 0)
            .At(-0.33f, 0, 0) })
        {
            leaf.With(Enamel).Pipe(0.012f, 0.08f, new(-0.31f, 0, 0), new(-0.31f, 1.75f, 0), new(0.31f, 1.75f, 0), new(0.31f, 0, 0))
                .Solid(0.66f, 1.75f, 0.06f);
            // The cloth is 0.61 wide at top and bottom and 0.56 halfway up. The two steps in
            // height are what give it that middle row.
            leaf.With(Linen, 0xC0D0C4).Sheet(16, 2, (u, v) =>
                new((u - 0.5f) * (0.56f + MathF.Abs(v - 0.5f) * 0.1f), 0.3f + v * 1.4f, MathF.Sin(u * 25 + v * 2) * 0.02f));
        }
    });

    public static readonly Model MedicineCabinet = new("Medicine cabinet", m =>
    {
        var steel = m.With(Enamel, 0xC0C0B4);
        DrawCarcass(steel, 0.9f, 1.8f, 0.36f, shelves: 4);
        DrawDoor(steel.At(0.42f, 0.11f, 0.19f), 0.84f, 0.82f, panels: 1);
        steel.At(0, 0.93f, 0.175f).Block(0.03f, 0.8f, 0.02f, 0);
        // The phials stand on the third and fourth shelves: DrawCarcass puts those tops at 0.945
        // and, 0.4125 higher, at 1.3575.
        m.At(0, 0.945f, 0).Add(Clutter.Phials).At(0.1f, 0.412f, 0).Turn(0, 180, 0).Add(Clutter.Phials);
        // The pane covers X 0 to 0.42 and heights 0.93 to 1.73, the same stretch as the post
        // beside it.
        m.With(Glass).At(0.21f, 1.33f, 0.18f).Card(0.42f, 0.8f);
    });

    public static readonly Model Washbasin = new("Washbasin", m =>
    {
        var china = m.With(Porcelain).Lathe((0.14f, 0), (0.08f, 0.1f), (0.07f, 0.55f), (0.11f, 0.68f));
        china.At(0, 0.66f, 0.04f).Scale(1.3f, 1, 1)
            .Lathe((0.08f, 0), (0.2f, 0.08f), (0.24f, 0.18f), (0.21f, 0.185f), (0.16f, 0.09f), (0, 0.05f));
        china.At(0, 0.78f, -0.17f).Block(0.58f, 0.1f, 0.1f, 0.03f);
        DrawTaps(m.At(0, 0.88f, -0.17f));
    });

    public static readonly Model Bath = new("Bath", m =>
    {
        m.With(Enamel).Scale(1, 1, 2.2f)
            .Lathe((0, 0.12f), (0.26f, 0.14f), (0.33f, 0.3f), (0.36f, 0.6f), (0.39f, 0.62f), (0.35f, 0.64f), (0.3f, 0.32f), (0, 0.2f));
        // Uses the same 2.2 stretch as the tub, so the surface follows its oval. At 0.42 the inner
        // wall is about 0.316 out, and the radius of 0.32 tucks the edge into it.
        m.With(Blood).At(0, 0.42f, 0).Scale(1, 1, 2.2f).Lathe((0.32f, 0), (0, 0));
        foreach (var foot in m.With(Iron).Corners(0.22f, 0.45f))
            foot.Lathe((0.04f, 0), (0.025f, 0.06f), (0.06f, 0.22f));

        DrawTaps(m.At(0, 0.63f, -0.78f));
    });

    /// <summary>A mortuary table along Z, 0.9 high.</summary>
    public static readonly Model Slab = new("Slab", m =>
    {
        var china = m.With(Porcelain).At(0, 0.78f, 0).Block(0.85f, 0.1f, 2.05f, 0.035f);
        foreach (var side in china.BothSides())
            side.At(0.4f, 0.08f, 0).Block(0.05f, 0.05f, 2.03f, 0.02f);

        // Two turns of 180 degrees give each end its lip and its pedestal from one description.
        foreach (var end in m.With(Porcelain).Around(2))
        {
            end.At(0, 0.86f, 1).Block(0.83f, 0.05f, 0.05f, 0.02f);
            end.At(0, 0, 0.55f).Lathe((0.26f, 0), (0.25f, 0.08f), (0.15f, 0.16f), (0.13f, 0.62f), (0.24f, 0.78f));
        }

        // Lies 0.002 above the slab's face at 0.88, so the two surfaces do not share a plane.
        m.With(Decals.BloodSmear).At(0, 0.882f, 0).Turn(-90, 0, 0).Card(0.7f, 1.7f);
        m.Solid(0.85f, 0.88f, 2.05f);
    });

    public static readonly Model ColdStore = new("Cold store", m =>
    {
        var steel = m.With(Steel, 0xA0A4A0).Shade(0.8f).Block(2.2f, 2.1f, 0.6f, 0.02f).Solid(2.2f, 2.1f, 0.7f).Tint(0xC0C4C0);
        for (int row = 0; row < 3; row++)
        {
            foreach (var hatch in steel.At(0, 0.42f + row * 0.64f, 0.31f).Row(3, 0.7f))
            {
                hatch.With(Rubber).Card(0.56f, 0.5f);
                // Moves to the right edge, turns, and moves back, so the door swings on that edge.
                // One choice in five leaves it open by 24 degrees, which brings the dark card
                // behind it into view.
                var door = hatch.At(0.3f, 0, 0.02f).Turn(0, m.Pick(0, 0, 0, 0, 24), 0).At(-0.3f, 0, 0).Box(0.6f, 0.54f, 0.06f, 0.018f);
                door.With(Gunmetal).At(-0.22f, 0, 0.05f).Box(0.035f, 0.2f, 0.04f, 0).At(0.49f, 0.17f, -0.015f).Box(0.12f, 0.04f, 0.02f, 0)
                    .At(0, -0.34f, 0).Box(0.12f, 0.04f, 0.02f, 0);
                door.With(Paper).At(0, 0.14f, 0.032f).Card(0.12f, 0.06f);
            }
        }
    });

    private static void DrawBedstead(Shaper m)
    {
        var iron = m.With(Enamel, 0xBCB8A4);
        foreach (var (z, height) in new[] { (-1f, 1.15f), (1f, 0.88f) })
        {
            var end = iron.At(0, 0, z)
                .Pipe(0.019f, 0.16f, new(-0.45f, 0, 0), new(-0.45f, height, 0), new(0.45f, height, 0), new(0.45f, 0, 0));
            end.Tube(0.014f, new(-0.45f, 0.44f, 0), new(0.45f, 0.44f, 0));
            foreach (var bar in end.Row(6, 0.125f))
                bar.Tube(0.0075f, new(0, 0.44f, 0), new(0, height, 0));
        }

        iron.At(-0.44f, 0.44f, 0).Box(0.03f, 0.05f, 2, 0).At(0.88f, 0, 0).Box(0.03f, 0.05f, 2, 0);
        m.Solid(0.95f, 0.62f, 2.05f);
    }

    private static void DrawShroud(Shaper m, float width, float height)
    {
        // A bump that is 1 at its centre and fades smoothly to nothing, with x and z in the
        // drape's range of -1 to 1 rather than in lengths.
        static float Mound(float x, float z, float along, float wide, float length) =>
            MathF.Exp(-MathF.Pow(x / wide, 2) - MathF.Pow((z - along) / length, 2));
        // The bumps along Z are head, chest, legs and feet, with the head at -Z. Taking the
        // absolute value of x splits the last one into two peaks at 0.24 on either side. On the
        // occupied bed, the head lifts the sheet from 0.6 to about 0.82.
        DrawDrape(m.With(Linen), width, 1.88f, hem: height - 0.32f, top: (x, z) => height
            + Mound(x, z, -0.74f, 0.27f, 0.12f) * 0.2f + Mound(x, z, -0.3f, 0.66f, 0.27f) * 0.23f
                + Mound(x, z, 0.28f, 0.5f, 0.34f) * 0.14f + Mound(MathF.Abs(x) - 0.24f, z, 0.82f, 0.2f, 0.09f) * 0.2f);
    }

    private static void DrawTrolley(Shaper m, float width, float depth, float height)
    {
        // The second offset cancels the height, so the lower shelf's top is at 0.3 for any
        // trolley. The height must therefore be well above 0.3.
        var steel = m.With(Steel, 0xB8B8B0).At(0, height - 0.025f, 0).Block(width, 0.025f, depth).At(0, 0.3f - height, 0)
            .Block(width - 0.04f, 0.025f, depth - 0.04f);
        foreach (var leg in steel.At(0, -0.275f, 0).Corners(width / 2 - 0.03f, depth / 2 - 0.03f))
        {
            leg.Tube(0.014f, new(0, 0.08f, 0), new(0, height - 0.01f, 0))
                .With(Rubber).At(-0.014f, 0.048f, 0.015f).Turn(0, 90, 0).Disc(0.048f, 0.028f);
        }

        m.Solid(width, height, depth);
    }

    private static void DrawTaps(Shaper ledge)
    {
        // The origin is the top of the ledge. The two taps stand 0.1 either side of it and their
        // spouts reach 0.11 towards +Z; scaling the Shaper passed in scales these distances too.
        foreach (var tap in ledge.With(Brass, 0xFFFFFF).Row(2, 0.2f))
        {
            tap.Pipe(0.012f, 0.03f, Vector3.Zero, new(0, 0.07f, 0), new(0, 0.07f, 0.11f), new(0, 0.03f, 0.11f));
            tap.At(0, 0.07f, 0.01f).Cylinder(0.008f, 0.05f).At(0, 0.05f, 0).Box(0.06f, 0.01f, 0.01f).Box(0.01f, 0.011f, 0.06f);
        }
    }
}
