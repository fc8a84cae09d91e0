/*
 * Builds the models for the chapel, the lodge and the barn, each as a static field holding a name
 * and a lambda that draws on the Shaper it is given. Sizes are written out as numbers that must
 * agree from one call to the next, because a chained At counts from the place the chain has
 * reached. Standing pieces have the floor at Y 0, while those hung on a wall have their back near
 * Z 0. Cot gets its blanket from DrawDrape, and GunRack adds a finished model; the others are
 * drawn from basic shapes.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

// The chapel, the lodge and its barn.
public static partial class Furniture
{
    public static readonly Model Pew = new("Pew", m =>
    {
        // The variable ends up in the frame of the back, already tilted by 8 degrees, so the cap
        // rail and the ledge behind it lean along with the back.
        var wood = m.With(DarkWood).At(0, 0.42f, 0.02f).Block(2.3f, 0.04f, 0.42f).At(0, 0.05f, -0.21f).Turn(-8, 0, 0)
            .Block(2.3f, 0.45f, 0.03f);
        wood.At(0, 0.45f, 0).Block(2.3f, 0.045f, 0.07f, 0.016f).At(0, -0.2f, -0.07f).Block(2.3f, 0.02f, 0.12f);
        foreach (var end in m.With(DarkWood).BothSides())
        {
            // After the turn, the profile's first number runs along Z and its second is the
            // height. The high points at negative values therefore stand at the back of the seat.
            end.At(1.17f, 0, 0).Turn(0, -90, 0)
                .Extrude(0.055f, 0.01f, (-0.34f, 0), (0.26f, 0), (0.26f, 0.6f), (0.2f, 0.67f), (0, 0.7f), (-0.09f, 0.82f), (-0.1f, 1),
                (-0.22f, 1.14f), (-0.34f, 1))
                .At(-0.04f, 0.33f, -0.027f).Turn(0, 180, 0).Field(0.42f, 0.44f);
        }
    });

    /// <summary>1.0 high.</summary>
    public static readonly Model Altar = new("Altar", m =>
    {
        var stone = m.With(Marble, 0xA8A49C).Block(2.1f, 0.14f, 0.95f, 0.03f).Block(1.8f, 0.9f, 0.7f).Solid(2.1f, 1, 0.95f);
        stone.At(0, 0.88f, 0).Block(2.1f, 0.12f, 0.95f, 0.03f);
        // The columns start on the 0.14 foot and are 0.74 tall, which brings them to 0.88, the
        // underside of the top slab.
        foreach (var column in stone.At(0, 0.14f, 0.39f).Row(4, 0.6f))
            column.Lathe((0.07f, 0), (0.045f, 0.07f), (0.04f, 0.64f), (0.075f, 0.74f));

        // The hanging part starts at 0.45 and is 0.556 high, so it ends at 1.006, level with the
        // upper face of the cloth on top.
        m.With(Materials.Cloth, 0x5C1C20).At(0, 1, 0).Block(0.5f, 0.006f, 0.96f).At(0, -0.55f, 0.48f).Block(0.5f, 0.556f, 0.006f);
        m.With(Brass).At(0, 1, -0.25f).Lathe((0.12f, 0), (0.1f, 0.04f), (0.025f, 0.1f)).Block(0.045f, 0.8f, 0.03f).At(0, 0.56f, 0)
            .Box(0.4f, 0.045f, 0.032f);
    });

    public static readonly Model Lectern = new("Lectern", m =>
    {
        m.With(DarkWood).Lathe((0.26f, 0), (0.24f, 0.06f), (0.07f, 0.14f), (0.05f, 0.5f), (0.08f, 0.6f), (0.045f, 0.7f), (0.06f, 1.12f))
            .At(0, 1.14f, 0).Turn(24, 0, 0).Box(0.56f, 0.03f, 0.42f);
        // The pages repeat the 24 degree slope of the board so that they lie on it, and each then
        // tips another 4 degrees about the fold.
        foreach (var leaf in m.With(Paper).At(0, 1.17f, 0.01f).Turn(24, 0, 0).BothSides())
            leaf.At(0.11f, 0, 0).Turn(0, 0, 4).Box(0.22f, 0.035f, 0.32f, 0.012f);
    });

    /// <summary>
    /// The liquid is a flat disc at 0.94, where the inner wall is about 0.317 from the axis. Its
    /// radius of 0.34 buries the edge in the stone, so no gap shows.
    /// </summary>
    public static readonly Model Font = new("Font", m => m.With(Rock).Sides(8)
        .Lathe((0.42f, 0), (0.42f, 0.12f), (0.2f, 0.22f), (0.17f, 0.6f), (0.44f, 0.78f), (0.44f, 1.02f), (0.35f, 1.02f), (0.3f, 0.9f))
        .With(Blood).Lathe((0.34f, 0.94f), (0, 0.94f)));

    /// <summary>Its dish, for <see cref="Fixture.Candles"/>, is 1.3 high.</summary>
    public static readonly Model CandleStand = new("Candle stand", m =>
    {
        var iron = m.With(Iron)
            .Lathe((0.014f, 0.2f), (0.014f, 0.7f), (0.035f, 0.74f), (0.014f, 0.78f), (0.014f, 1.25f), (0.14f, 1.3f), (0, 1.3f));
        foreach (var foot in iron.Around(3))
            foot.Pipe(0.011f, 0.12f, new(0, 0.3f, 0), new(0, 0.2f, 0.18f), new(0, 0, 0.22f));
    });

    public static readonly Model Coffin = new("Coffin", m =>
    {
        (float, float)[] plan = [(-0.17f, -0.95f), (0.17f, -0.95f), (0.31f, 0.5f), (0.2f, 0.95f), (-0.2f, 0.95f), (-0.31f, 0.5f)];
        // Turning by 90 degrees lays the outline flat, and local -Z then points up. The box fills
        // 0 to 0.36; the lid's -0.21 lifts its middle to 0.39, so it covers 0.36 to 0.42, where
        // the brass cross lies. The turn of 3 degrees leaves the lid slightly askew.
        m.With(DarkWood).At(0, 0.18f, 0).Turn(90, 0, 0).Extrude(0.36f, 0.01f, plan).At(0.03f, 0, -0.21f).Turn(0, 0, 3)
            .Scale(1.06f, 1.02f, 1).Extrude(0.06f, 0.025f, plan);
        m.With(Brass).At(0.01f, 0.42f, 0.35f).Block(0.03f, 0.006f, 0.36f).At(0, 0, 0.07f).Block(0.2f, 0.007f, 0.03f);
    });

    /// <summary>A wooden bed with its head at -Z.</summary>
    public static readonly Model Cot = new("Cot", m =>
    {
        var wood = m.With(Oak).At(0, 0.25f, 0).Block(1, 0.14f, 2).At(0, -0.25f, 0).Solid(1.05f, 0.58f, 2.05f);
        foreach (var (z, height) in new[] { (-1f, 1.05f), (1f, 0.72f) })
        {
            // The outline starts 0.3 up, so its crest is 0.02 below the given height and its
            // shoulders 0.12 below. For the head that is 1.03 and 0.93, between posts of 1.05.
            wood.At(0, 0.3f, z).Extrude(0.035f, (-0.48f, 0), (0.48f, 0), (0.48f, height - 0.42f), (0.2f, height - 0.32f),
                (-0.2f, height - 0.32f), (-0.48f, height - 0.42f));
            foreach (var post in wood.At(0, 0, z).Row(2, 1))
                post.Block(0.07f, height, 0.07f).At(0, height + 0.03f, 0).Sphere(0.042f);
        }

        m.With(Ticking).At(0, 0.46f, 0).Cushion(0.94f, 0.18f, 1.92f, 0.8f)
            .With(Linen).At(0, 0.13f, -0.7f).Cushion(0.62f, 0.14f, 0.4f, 0.5f);
        // The blanket's flat part runs from Z -0.41 to 0.89, which leaves the pillow around -0.7
        // uncovered.
        DrawDrape(m.With(Materials.Cloth, 0x6A4034).At(0, 0, 0.24f), 1.02f, 1.3f, (x, z) =>
            0.56f + Patterns.Swell(x * 0.3f, z * 0.6f, 2) * 0.07f, hem: 0.22f);
    });

    /// <summary>A stag's skull on a shield, which hangs by its origin.</summary>
    public static readonly Model Antlers = new("Antlers", m =>
    {
        m.With(DarkWood).At(0, 0, 0.015f)
            .Extrude(0.03f, 0.008f, (-0.15f, 0.16f), (0.15f, 0.16f), (0.16f, -0.06f), (0, -0.26f), (-0.16f, -0.06f));
        m.With(Bone).At(0, 0.08f, 0.07f).Turn(160, 0, 0)
            .Lathe((0, -0.04f), (0.07f, 0), (0.072f, 0.08f), (0.038f, 0.17f), (0.028f, 0.3f), (0, 0.31f));
        foreach (var side in m.With(Bone, 0xB0A088).BothSides())
        {
            Vector3[] beam = [new(0.04f, 0.1f, 0.08f), new(0.17f, 0.22f, 0.1f), new(0.32f, 0.4f, 0.12f), new(0.36f, 0.6f, 0.18f),
                new(0.28f, 0.8f, 0.24f)];
            // The radius shrinks from 0.021 at the skull to 0.002 at the tip. Starting from 1.1
            // rather than 1 keeps it above zero at the end.
            side.Sweep(t => 0.019f * (1.1f - t), beam).With(Rubber).At(0.048f, 0.02f, 0.125f).Sphere(0.02f);
            // Takes points 1, 2 and 3, so tines grow neither from the base of the beam nor from
            // its tip.
            foreach (var root in beam[1..4])
            {
                side.Sweep(t =>
                    0.012f * (1.05f - t), root, root + new Vector3(-0.03f, 0.05f, 0.1f), root + new Vector3(-0.06f, 0.17f, 0.16f));
            }
        }
    });

    public static readonly Model Logs = new("Logs", m =>
    {
        for (int row = 0; row < 3; row++)
        {
            // Rows hold 5, 4 and 3 logs. As a row is centred, one log fewer shifts it by half a
            // pitch, and the logs settle into the hollows below. For a radius of 0.07 and a pitch
            // of 0.145 that needs a rise of about 0.12, the step used here.
            foreach (var log in m.Sides(7).At(0, 0.07f + row * 0.12f, -0.22f).Row(5 - row, 0.145f))
            {
                float length = m.Vary(0.4f, 0.5f);
                // The back ends line up and the front ends vary. The sawn face is a separate lathe
                // in another material and must use the same length to close the bark.
                log.With(Bark).Turn(90, m.Vary(-4, 4), 0).Lathe((0, 0), (0.07f, 0), (0.07f, length))
                    .With(Pine).Lathe((0.07f, length), (0, length));
            }
        }
    });

    public static readonly Model Bales = new("Bales", m =>
    {
        m.Solid(1.9f, 0.8f, 0.6f);
        foreach (var (x, y) in new[] { (-0.48f, 0f), (0.48f, 0f), (-0.1f, 0.4f) })
        {
            var bale = m.With(Straw).At(x, y + 0.2f, 0).Turn(0, m.Vary(-9, 9), 0).Cushion(0.94f, 0.43f, 0.54f, 0.85f);
            // The twine is 0.005 larger than the bale in height and depth, so that it stands just
            // clear of the straw. Its row is taken from the turned bale and follows that angle.
            foreach (var twine in bale.With(Leather).Row(2, 0.44f))
                twine.Box(0.014f, 0.435f, 0.545f, 0.05f);
        }
    });

    /// <summary>Leans back on a wall.</summary>
    public static readonly Model CartWheel = new("Cart wheel", m =>
    {
        // The order matters: tilting first pivots the wheel about the floor, then it is raised to
        // its hub, and the last turn points the lathe's axis along Z.
        var hub = m.With(OldWood).Turn(-12, 0, 0).At(0, 0.66f, 0).Turn(90, 0, 0);
        // The first point is repeated at the end to close the rim's cross-section into a loop.
        hub.Sides(16).Lathe((0.56f, -0.03f), (0.65f, -0.03f), (0.65f, 0.03f), (0.56f, 0.03f), (0.56f, -0.03f));
        hub.With(Rust).At(0, -0.09f, 0).Cylinder(0.1f, 0.2f, 0.07f);
        foreach (var spoke in hub.Around(12))
            spoke.At(0, 0, 0.33f).Box(0.04f, 0.03f, 0.5f, 0);
    });

    /// <summary>A pitchfork, a scythe and a coil of rope, hung by their rail.</summary>
    public static readonly Model ToolRail = new("Tool rail", m =>
    {
        var wood = m.With(Pine).At(0, 0, 0.015f).Box(1.7f, 0.1f, 0.03f).At(0, 0, 0.04f).Sides(5);
        wood.Rod(new(-0.65f, 0, 0), new(-0.65f, -1.4f, 0), 0.016f);
        wood.Tube(0.018f, new(-0.25f, 0.2f, 0), new(-0.18f, -0.5f, 0), new(-0.27f, -1, 0), new(-0.22f, -1.45f, 0));
        wood.With(Rust).At(-0.25f, 0.2f, 0).Extrude(0.005f, (0, 0), (0, -0.1f), (0.35f, -0.07f), (0.75f, -0.2f), (0.4f, 0.02f));
        foreach (float x in (float[])[-0.09f, 0, 0.09f])
            wood.With(Rust).At(-0.65f, 0, 0).Tube(0.007f, new(0, 0, 0), new(x, 0.06f, 0), new(x * 1.1f, 0.36f, 0.04f));
        // Each loop is set 0.015 aside and forward and is 8% longer than the one before, so the
        // three do not fall into one another.
        for (int turn = 0; turn < 3; turn++)
            m.With(Sacking).At(0.62f + turn * 0.015f, -0.28f, 0.04f + turn * 0.015f).Scale(0.55f, 1 + turn * 0.08f, 1).Turn(90, 0, 0)
                .Ring(0.27f, 0.013f);
    });

    /// <summary>A rack for four guns with one left in it, hung by its middle.</summary>
    public static readonly Model GunRack = new("Gun rack", m =>
    {
        m.With(DarkWood).At(0, 0, 0.015f).Box(1.25f, 0.95f, 0.03f).With(Materials.Cloth, 0x8C7858).Box(1.13f, 0.83f, 0.036f);
        foreach (var pegs in m.With(Brass).At(0, 0, 0.03f).Row(2, 0.5f))
        {
            for (int row = 0; row < 4; row++)
                pegs.Sides(5).At(0, 0.27f - row * 0.19f, 0).Disc(0.01f, 0.08f);
        }
        // The pegs are at heights 0.27, 0.08, -0.11 and -0.30. The gun's origin at 0.13 puts it
        // just above the second pair.
        m.At(-0.2f, 0.13f, 0.07f).Turn(0, 90, 0).Add(HandItemModels.Shotgun);
    });
}
