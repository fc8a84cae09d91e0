/*
 * Models small props in code. Each Model pairs a name with a function that draws through a Shaper,
 * whose At and Turn hand back a moved pen: offsets add up along a chain, while the pen it began
 * from stays where it was. Y points up, lengths are in metres, and Lathe takes pairs of radius and
 * height. Labels and fittings stand about a millimetre proud of what they cover, so that the
 * surfaces do not flicker through each other. DrawRow, DrawBooks and DrawDial hold the layouts
 * that several props or other classes can use.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>Small things that tell what a room was for. Each stands on its origin, unless it says that it hangs.</summary>
public static class Clutter
{
    /// <summary>
    /// The label's radius is 1 mm larger than the glass and it ends at 0.13, within the straight
    /// wall that stops at 0.17.
    /// </summary>
    public static readonly Model Bottle = new("Bottle", m =>
    {
        m.With(BottleGlass, 0x487C48)
            .Lathe((0, 0), (0.038f, 0), (0.038f, 0.17f), (0.028f, 0.205f), (0.014f, 0.235f), (0.014f, 0.3f), (0, 0.3f));
        m.With(Paper).Lathe((0.039f, 0.05f), (0.039f, 0.13f));
    });

    /// <summary>
    /// Only heights scale with size. The label's top is fixed at 0.06, which still fits below the
    /// lowest shoulder, 0.75 * 0.1 = 0.075.
    /// </summary>
    public static readonly Model Phials = new("Phials", m => DrawRow(m, 7, 0.09f, (pen, size) =>
    {
        // The first colour is listed twice, so an even pick lands on it half the time.
        pen.Sides(6).With(BottleGlass, m.Pick(0xA06428u, 0xA06428u, 0x4060A0u, 0xD0D8D0u))
            .Lathe((0.028f, 0), (0.028f, size * 0.1f), (0.011f, size * 0.12f), (0.013f, size * 0.15f), (0, size * 0.15f));
        // Needs the same six sides as the glass. With another count the corners of the glass, only
        // 1 mm further in, would poke through the label.
        pen.Sides(6).With(Paper).Lathe((0.029f, 0.02f), (0.029f, 0.06f));
    }));

    public static readonly Model Jars = new("Jars", m => DrawRow(m, 4, 0.14f, (pen, size) =>
    {
        pen.Sides(8)
            .With(BottleGlass, m.Pick(0xA07838u, 0x803028u, 0x78803Cu)).Lathe((0.055f, 0), (0.058f, size * 0.15f), (0.04f, size * 0.18f));
        // The lid sits at the height where the glass profile ends, so both must use size * 0.18.
        pen.With(Rust).At(0, size * 0.18f, 0).Cylinder(0.044f, 0.018f);
    }));

    public static readonly Model Tins = new("Tins", m => DrawRow(m, 5, 0.115f, (pen, size) =>
        pen.With(Steel).Cylinder(0.047f, size * 0.12f)
            .With(Paper, m.Pick(0xB04838u, 0x6C8C58u, 0xD0B060u)).Lathe((0.048f, 0.012f), (0.048f, size * 0.105f))));

    public static readonly Model Books = new("Books", m =>
    {
        for (int i = 0; i < 4; i++)
        {
            // One book is exactly 0.04 thick: a 0.005 cover, 0.03 of paper and another cover.
            // Change any of these and the step per book must follow, or the pile gapes or
            // overlaps.
            var book = m.At(0, i * 0.04f, 0).Turn(0, m.Vary(-18, 18), 0);
            book.With(Paper).At(0.004f, 0.005f, 0).Block(0.16f, 0.03f, 0.23f, 0);
            book.With(Materials.Cloth, BookCloth(m)).Block(0.17f, 0.005f, 0.24f).At(0, 0.035f, 0).Block(0.17f, 0.005f, 0.24f)
                .At(-0.083f, -0.035f, 0).Block(0.006f, 0.04f, 0.24f);
        }
    });

    public static readonly Model Ledgers = new("Ledgers", m => DrawBooks(m, 0.5f));

    /// <summary>0.3 high.</summary>
    public static readonly Model Carton = new("Carton", m =>
    {
        var card = m.With(Cardboard).Block(0.46f, 0.3f, 0.34f, 0.006f);
        // Moves to the box's edge, turns there, then steps back by half a flap, so that the flap
        // swings about its hinge and not its middle. Lying flat, each would stop 6 mm short of the
        // centre line.
        foreach (var flap in card.At(0, 0.3f, 0).Around(2))
            flap.At(0, 0, 0.17f).Turn(m.Vary(3, 22), 0, 0).At(0, 0, -0.082f).Block(0.455f, 0.004f, 0.164f);

        m.With(Paper).At(0.08f, 0.16f, 0.171f).Card(0.16f, 0.1f);
    });

    public static readonly Model Suitcase = new("Suitcase", m =>
    {
        m.With(Leather).Block(0.64f, 0.42f, 0.19f, 0.03f)
            .Pipe(0.01f, 0.03f, new(-0.07f, 0.41f, 0), new(-0.06f, 0.465f, 0), new(0.06f, 0.465f, 0), new(0.07f, 0.41f, 0));
        foreach (var strap in m.Row(2, 0.36f))
        {
            // Slightly larger than the case in height and depth, so the strap wraps it: it starts
            // 2 mm below the base and ends 5 mm above the top.
            strap.With(Leather, 0x807060).At(0, -0.002f, 0).Block(0.035f, 0.427f, 0.198f, 0.017f)
                .With(Brass, 0xFFFFFF).At(0, 0.33f, 0.1f).Box(0.045f, 0.04f, 0.006f);
        }
    });

    /// <summary>
    /// The profile climbs the outside, crosses the rim and returns down the inside to a floor at
    /// 0.015, because the open top shows both faces. Basin, Mug and Jug are drawn the same way.
    /// </summary>
    public static readonly Model Bucket = new("Bucket", m =>
        m.With(Steel, 0xB0B0A8).Lathe((0, 0), (0.11f, 0), (0.15f, 0.28f), (0.143f, 0.28f), (0.105f, 0.015f), (0, 0.015f))
        .Pipe(0.004f, 0.14f, new(-0.15f, 0.26f, 0), new(-0.13f, 0.2f, 0.17f), new(0.13f, 0.2f, 0.17f), new(0.15f, 0.26f, 0)));

    /// <summary>Leans back against a wall.</summary>
    public static readonly Model Broom = new("Broom", m =>
        m.Turn(-11, 0, 0).With(Pine).Tube(0.013f, new(0, 0.1f, 0), new(0, 1.45f, 0)).At(0, 0.08f, 0).Block(0.32f, 0.04f, 0.06f)
            .With(Bark).At(0, -0.08f, 0).Block(0.34f, 0.08f, 0.07f, 0));

    /// <summary>Leans back against a wall.</summary>
    public static readonly Model Shovel = new("Shovel", m => m.Turn(-14, 0, 0).With(Iron)
        .Extrude(0.008f, (-0.13f, 0), (0.13f, 0), (0.12f, 0.3f), (0.025f, 0.34f), (0.02f, 0.45f), (-0.02f, 0.45f), (-0.025f, 0.34f),
        (-0.12f, 0.3f))
        .With(Pine).Tube(0.017f, new(0, 0.35f, 0), new(0, 1.1f, 0)).Rod(new(-0.07f, 1.1f, 0), new(0.07f, 1.1f, 0), 0.016f));

    /// <summary>
    /// One profile makes both pot and lid: past 0.225 it closes in to 0.015, then widens again for
    /// the knob.
    /// </summary>
    public static readonly Model Pot = new("Pot", m =>
    {
        m.With(Copper).Lathe((0, 0), (0.14f, 0), (0.155f, 0.03f), (0.155f, 0.22f), (0.165f, 0.225f), (0.1f, 0.255f), (0.015f, 0.265f),
            (0.025f, 0.3f), (0, 0.3f));
        foreach (var handle in m.With(Iron).BothSides())
            handle.Tube(0.006f, new(0.15f, 0.18f, -0.04f), new(0.2f, 0.19f, -0.03f), new(0.2f, 0.19f, 0.03f), new(0.15f, 0.18f, 0.04f));
    });

    /// <summary>
    /// The spout tapers from a radius of 0.02 to 0.01 and starts at X 0.09, inside the body, which
    /// hides its open root.
    /// </summary>
    public static readonly Model Kettle = new("Kettle", m => m.With(Enamel, 0x8098A8)
        .Lathe((0, 0), (0.1f, 0), (0.11f, 0.05f), (0.085f, 0.13f), (0.04f, 0.155f), (0.01f, 0.16f), (0.014f, 0.18f), (0, 0.185f))
        .Sweep(t => 0.02f - t * 0.01f, new(0.09f, 0.04f, 0), new(0.14f, 0.08f, 0), new(0.17f, 0.15f, 0))
        .With(Iron, 0xFFFFFF)
        .Pipe(0.007f, 0.06f, new(-0.07f, 0.13f, 0), new(-0.07f, 0.26f, 0), new(0.07f, 0.26f, 0), new(0.07f, 0.13f, 0)));

    public static readonly Model Basin = new("Basin", m =>
        m.With(Enamel).Lathe((0, 0), (0.09f, 0), (0.15f, 0.07f), (0.17f, 0.085f), (0.14f, 0.07f), (0.085f, 0.01f), (0, 0.01f)));

    public static readonly Model Jug = new("Jug", m =>
        m.With(Enamel).Lathe((0, 0), (0.07f, 0), (0.078f, 0.06f), (0.045f, 0.19f), (0.058f, 0.26f), (0.04f, 0.19f), (0, 0.1f))
        .Pipe(0.008f, 0.05f, new(0.05f, 0.22f, 0), new(0.13f, 0.22f, 0), new(0.12f, 0.1f, 0), new(0.07f, 0.07f, 0)));

    public static readonly Model Mug =
        new("Mug", m => m.With(Porcelain).Lathe((0, 0), (0.038f, 0), (0.042f, 0.09f), (0.037f, 0.09f), (0.034f, 0.03f), (0, 0.03f))
        .At(0.05f, 0.048f, 0).Turn(90, 0, 0).Ring(0.024f, 0.005f));

    /// <summary>
    /// Plates are 0.02 high but only 0.012 apart, so they nest.
    /// </summary>
    public static readonly Model Plates = new("Plates", m =>
    {
        for (int i = 0; i < 5; i++)
            m.With(Porcelain).At(m.Vary(-0.006f, 0.006f), i * 0.012f, 0).Lathe((0.06f, 0), (0.115f, 0.02f), (0.065f, 0.008f), (0, 0.008f));
    });

    /// <summary>
    /// Everything after the lid is placed from the lid's base at 0.143. The latch is centred on
    /// that height and so bridges the joint between box and lid.
    /// </summary>
    public static readonly Model Toolbox =
        new("Toolbox", m => m.With(Enamel, 0x8C3024).Block(0.44f, 0.14f, 0.2f).At(0, 0.143f, 0).Block(0.45f, 0.05f, 0.21f, 0.02f)
        .With(Steel, 0xFFFFFF).Pipe(0.006f, 0.02f, new(-0.08f, 0.04f, 0), new(-0.08f, 0.09f, 0), new(0.08f, 0.09f, 0),
        new(0.08f, 0.04f, 0)).At(0, 0, 0.106f).Box(0.04f, 0.05f, 0.006f));

    public static readonly Model Telephone = new("Telephone", m =>
    {
        // Extrude draws a side view, and the turn of -90 makes the outline's X run towards the
        // front.
        var shell = m.With(Plastic, 0x202020);
        shell.Turn(0, -90, 0).Extrude(0.14f, 0.012f, (-0.09f, 0), (0.11f, 0), (0.11f, 0.03f), (0, 0.095f), (-0.08f, 0.095f));
        shell.At(0, 0.125f, -0.04f)
            .Pipe(0.014f, 0.03f, new(-0.1f, -0.02f, 0), new(-0.08f, 0.005f, 0), new(0.08f, 0.005f, 0), new(0.1f, -0.02f, 0));
        shell.At(-0.1f, 0.075f, -0.04f).Cylinder(0.032f, 0.035f, 0.02f).At(0.2f, 0, 0).Cylinder(0.032f, 0.035f, 0.02f);
        shell.Pipe(0.004f, 0.06f, new(0.11f, 0.09f, -0.04f), new(0.17f, 0.005f, 0), new(0.14f, 0.005f, 0.1f), new(0.07f, 0.01f, 0));
        // Laid on the sloping front, which falls from 0.095 to 0.03 over a depth of 0.11. Halfway
        // it is 0.063 high, and the slope is about 31 degrees, so height, depth and turn here all
        // depend on the shell's outline.
        m.With(Steel).At(0, 0.063f, 0.055f).Turn(31, 0, 0).Cylinder(0.04f, 0.006f).With(Paper).Cylinder(0.018f, 0.008f);
    });

    public static readonly Model Typewriter = new("Typewriter", m =>
    {
        m.With(Enamel, 0x303434).Turn(0, -90, 0)
            .Extrude(0.32f, 0.01f, (-0.15f, 0), (0.17f, 0), (0.17f, 0.025f), (0.02f, 0.07f), (0, 0.13f), (-0.15f, 0.13f));
        m.With(Rubber).Rod(new(-0.21f, 0.15f, -0.1f), new(0.21f, 0.15f, -0.1f), 0.024f)
            .With(Paper).At(0, 0.15f, -0.115f).Turn(-18, 0, 0).Block(0.21f, 0.19f, 0.001f);
        for (int row = 0; row < 3; row++)
        {
            // Rows hold 9, 10 and 9 keys, which staggers them by half a key. Each row is 0.04
            // further back and 0.013 higher, close to the slope of the case beneath.
            foreach (var key in m.With(Bone).Sides(5).At(0, 0.052f + row * 0.013f, 0.135f - row * 0.04f).Row(9 + row % 2, 0.028f))
                key.Lathe((0.009f, -0.01f), (0.01f, 0.004f), (0, 0.004f));
        }
    });

    public static readonly Model Bell = new("Bell", m => m.With(Brass)
        .Lathe((0.05f, 0), (0.048f, 0.012f), (0.04f, 0.015f), (0.036f, 0.04f), (0.005f, 0.055f), (0.008f, 0.072f), (0, 0.072f)));

    public static readonly Model DeadPlant = new("Dead plant", m =>
    {
        m.With(Porcelain, 0x6C8078).Lathe((0.13f, 0), (0.12f, 0.04f), (0.21f, 0.24f), (0.19f, 0.38f), (0.22f, 0.42f), (0.18f, 0.41f))
            .With(Mud, 0xFFFFFF).Lathe((0.19f, 0.37f), (0, 0.38f));
        foreach (var frond in m.At(0, 0.37f, 0).Around(9))
        {
            // Drawn once per frond, so the whole blade shares one height and reach.
            float height = m.Vary(0.4f, 1.05f), reach = m.Vary(0.2f, 0.45f);
            // Height peaks at t = 0.65, where t * 2.4 passes a quarter turn, and falls to about
            // two thirds of the peak at the tip, so the frond droops while t * t bends it outward.
            Vector3 Stem(float t) => new(0, MathF.Sin(t * 2.4f) * height, t * t * reach);
            // The blade is 0.012 wide at both ends and widest, about 0.09, at v = 0.71.
            frond.With(Materials.Cloth, 0x585438).Shade(m.Vary(0.5f, 0.9f))
                .Sheet(1, 7, (u, v) => Stem(v) + Vector3.UnitX * (u - 0.5f) * (0.012f + MathF.Sin(v * v * MathF.PI) * 0.08f));
        }

        m.Solid(0.4f, 0.6f, 0.4f);
    });

    /// <summary>Hangs by its origin.</summary>
    public static readonly Model WallClock = new("Wall clock", m => DrawDial(m.With(DarkWood).Disc(0.21f, 0.05f).At(0, 0, 0.04f), 0.17f));

    /// <summary>Hangs by its origin.</summary>
    public static readonly Model Extinguisher = new("Extinguisher", m =>
        m.At(0, -0.3f, 0.085f).With(Enamel, 0xA02820).Lathe((0, 0), (0.08f, 0), (0.08f, 0.44f), (0.05f, 0.51f), (0, 0.52f))
        .With(Paper, 0xFFFFFF).Lathe((0.081f, 0.2f), (0.081f, 0.33f))
        .With(Brass).At(0, 0.51f, 0).Cylinder(0.022f, 0.06f).Bar(new(0, 0.06f, 0), new(-0.1f, 0.09f, 0), 0.02f, 0.008f)
        .With(Rubber).Pipe(0.009f, 0.06f, new(0, 0.03f, 0), new(0.11f, 0.03f, 0), new(0.1f, -0.35f, 0.02f)));

    /// <summary>Hangs by its origin.</summary>
    public static readonly Model Crucifix =
        new("Crucifix", m => m.With(DarkWood).At(0, 0, 0.012f).Box(0.045f, 0.5f, 0.022f).At(0, 0.1f, 0).Box(0.28f, 0.045f, 0.024f));

    /// <summary>Hangs by its origin, with conduit that runs 2.5 metres up.</summary>
    public static readonly Model JunctionBox = new("Junction box", m =>
    {
        // The box is centred on Z 0.07, half its depth, so that its back touches the wall. The
        // second step of 0.07 reaches the front face.
        m.With(Enamel, 0x68706C).At(0, 0, 0.07f).Box(0.4f, 0.5f, 0.14f, 0.012f).At(0, 0, 0.07f).Field(0.34f, 0.44f)
            .With(Paper, 0xE0C040).At(0, 0.08f, 0.011f).Turn(0, 0, 45).Card(0.1f, 0.1f);
        foreach (var conduit in m.With(Iron).Row(3, 0.09f))
            conduit.Tube(0.012f, new(0, 0.25f, 0.03f), new(0, 2.5f, 0.03f));
    });

    public static readonly Model Rubble = new("Rubble", m =>
    {
        // Multiples of 9 must be tested before multiples of 3, which include them. Of the 34
        // pieces, 4 become timbers, 8 bricks and 22 lumps of plaster.
        for (int i = 0; i < 34; i++)
        {
            float reach = m.Vary(0, 0.7f);
            // Turning first and then stepping out by reach scatters the pieces in a circle. The
            // height allowed shrinks with reach, from 0.11 in the middle to nothing at 0.7, which
            // makes a heap.
            var piece = m.Turn(0, m.Vary(0, 360), 0).At(0, 0.02f + (0.7f - reach) * m.Vary(0, 0.16f), reach)
                .Turn(m.Vary(-20, 20), m.Vary(0, 180), m.Vary(-20, 20));
            if (i % 9 == 0)
                piece.With(OldWood).Box(0.04f, 0.012f, m.Vary(0.5f, 1));
            else if (i % 3 == 0)
                piece.With(Concrete, 0xE09070).Box(m.Vary(0.1f, 0.21f), 0.065f, 0.1f, 0);
            else
                piece.With(Plaster).Shade(m.Vary(0.5f, 0.9f)).Sides(5).Scale(1, 1, m.Vary(0.5f, 1)).Cylinder(m.Vary(0.05f, 0.16f), 0.025f);
        }
    });

    /// <summary>A skull without its jaw, in few enough triangles to be stacked by the dozen.</summary>
    public static void DrawSkull(Shaper at)
    {
        var bone = at.With(Bone).Shade(at.Vary(0.55f, 0.85f));
        bone.Sides(6).Turn(0, 30, 0).Lathe((0.05f, 0.04f), (0.082f, 0.1f), (0.07f, 0.155f), (0, 0.185f));
        bone.At(0, 0, 0.045f).Extrude(0.07f, (-0.03f, 0), (0.03f, 0), (0.064f, 0.07f), (0.05f, 0.125f), (-0.05f, 0.125f), (-0.064f, 0.07f));
        // Sockets are flat dark cards, 1 mm in front of the face, whose front lies at 0.045 + 0.07
        // / 2 = 0.08. BothSides mirrors each offset and tilt.
        foreach (var hollow in at.With(Rubber).Shade(0.2f).At(0, 0, 0.081f).BothSides())
        {
            hollow.At(0.029f, 0.088f, 0).Turn(0, 0, -12).Card(0.038f, 0.032f);
            hollow.At(0.005f, 0.052f, 0).Turn(0, 0, 18).Card(0.011f, 0.028f);
            hollow.At(0.009f, 0.01f, 0).Card(0.005f, 0.02f);
        }
    }

    public static readonly Model Bones = new("Bones", m =>
    {
        m.With(Flesh).At(0, 0.03f, 0).Cushion(0.3f, 0.12f, 0.5f, 0.1f).At(0.22f, -0.01f, 0.3f).Cushion(0.16f, 0.07f, 0.24f, 0.1f);
        for (int rib = 0; rib < 5; rib++)
        {
            // The inner ends vary for each side separately, so no pair of ribs matches.
            foreach (var side in m.With(Bone, 0xA07868).At(0, 0, rib * 0.06f - 0.15f).BothSides())
                side.Pipe(0.007f, 0.07f, new(0.08f, 0.02f, 0), new(0.17f, 0.1f, 0), new(m.Vary(0.03f, 0.1f), m.Vary(0.16f, 0.19f), 0.03f));
        }

        // Three bones lie around the body, 0.4 out. Lathe builds them upright along Y, and the
        // turn of 90 lays them down.
        foreach (var limb in m.With(Bone, 0x9C7864).Around(3))
        {
            limb.At(0.4f, 0.022f, 0).Turn(90, m.Vary(-50, 50), 0)
                .Lathe((0, -0.2f), (0.026f, -0.18f), (0.012f, -0.13f), (0.012f, 0.13f), (0.024f, 0.18f), (0, 0.2f));
        }
    });

    /// <summary>A row of books along X, with gaps where some have been taken.</summary>
    internal static void DrawBooks(Shaper shelf, float length)
    {
        // Stops when less than 0.07 is left, the greatest thickness, so an upright book cannot
        // overrun the end. A length of 0.07 or less draws nothing.
        for (float x = -length / 2; x < length / 2 - 0.07f;)
        {
            float thickness = shelf.Vary(0.035f, 0.07f), height = shelf.Vary(0.2f, 0.3f);
            // About one book in ten leans, and only where over 0.2 of the shelf remains to take
            // its shift and tilt.
            bool leans = shelf.Vary(0, 1) < 0.1f && x < length / 2 - 0.2f;
            // A tilt of 19 degrees carries the top of a 0.3 high book about 0.1 to the side; the
            // shift of 0.09 makes room for it against its neighbour.
            var book = shelf.At(x + thickness / 2 + (leans ? 0.09f : 0), 0, shelf.Vary(-0.02f, 0.02f)).Turn(0, 0, leans ? 19 : 0);
            book.With(Materials.Cloth, BookCloth(shelf)).Block(thickness - 0.003f, height, 0.19f, 0).Tint(0xB09858)
                .At(0, height * 0.74f, 0.096f).Card(thickness * 0.7f, 0.024f);
            // The gap after a leaning book is at least 0.1, more than its shift of 0.09, so the
            // next one clears its foot.
            x += thickness + (leans ? shelf.Vary(0.1f, 0.3f) : 0);
        }
    }

    /// <summary>The face of a clock or a gauge, looking along +Z.</summary>
    internal static void DrawDial(Shaper center, float radius)
    {
        // Ring lies flat by default, so it is turned 90 degrees to face +Z.
        center.With(Brass, 0xFFFFFF).At(0, 0, 0.018f).Turn(90, 0, 0).Ring(radius, radius * 0.07f);
        var face = center.With(Paper, 0xFFFFFF).Disc(radius, 0.016f).With(Rubber).At(0, 0, 0.018f);
        // Turning before moving out sets the twelve marks on a circle, 30 degrees apart.
        for (int hour = 0; hour < 12; hour++)
            face.Turn(0, 0, hour * 30).At(0, radius * 0.76f, 0).Card(radius * 0.05f, radius * 0.2f);

        // Layers are 1 mm apart: marks at 0.018, this hand at 0.019 and the longer one at 0.020,
        // all in front of the 0.016 thick disc. Each hand is centred off the pivot, so a short
        // tail shows behind it.
        face.Turn(0, 0, 98).At(0, radius * 0.2f, 0.001f).Card(radius * 0.08f, radius * 0.55f);
        face.Turn(0, 0, -40).At(0, radius * 0.3f, 0.002f).Card(radius * 0.05f, radius * 0.8f);
    }

    private static uint BookCloth(Shaper m) => m.Pick(0x5C2824u, 0x2C4034u, 0x2C3448u, 0x64502Cu, 0x3C2C24u, 0x7C7058u);

    /// <summary>
    /// Sets out count places along X and calls draw at each with a pen shifted up to 0.07 in depth
    /// and a size from 0.75 to 1.3. Size is only a number: draw must apply it, and spacing must
    /// exceed the widest item, as 0.115 does for tins 0.096 across.
    /// </summary>
    private static void DrawRow(Shaper m, int count, float spacing, Action<Shaper, float> draw)
    {
        foreach (var place in m.Row(count, spacing))
            draw(place.At(0, 0, m.Vary(-0.07f, 0.07f)), m.Vary(0.75f, 1.3f));
    }
}
