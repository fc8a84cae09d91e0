/*
 * Builds the models for the kitchen, the stores, the boiler room and the laundry. Kitchen pieces
 * and the workbench meet at the height Worktop, and the cupboards, cases, table and taps come from
 * the class's shared helpers, to which these models pass their sizes. Several models are stocked
 * by adding finished Clutter models at shelf heights written as plain numbers, so moving a shelf
 * means moving its contents too. Most pieces are fixed fields, but Chains takes a length and goes
 * through Model.Cached.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

// The kitchen, the stores, the boiler room and the laundry.
public static partial class Furniture
{
    /// <summary>The height of the range, the sink and the worktop.</summary>
    public const float Worktop = 0.9f;

    public static readonly Model Range = new("Range", m =>
    {
        // The body's 0.85 and the plate's 0.05 add up to Worktop, where the hotplates and the back
        // panel are placed. The last At returns the chain to the floor for the three bays.
        var iron = m.With(Iron).Block(2, 0.85f, 0.75f, 0.02f).At(0, 0.85f, 0).Block(2.08f, 0.05f, 0.82f, 0.015f).At(0, -0.85f, 0);
        iron.At(0, Worktop, -0.36f).Block(2, 0.6f, 0.06f).At(0, 0.5f, 0.12f).Block(1.9f, 0.025f, 0.26f);
        foreach (var bay in iron.Row(3, 0.64f))
        {
            var door = bay.With(Enamel, 0xB4AC90).At(0, 0.42f, 0.385f).Box(0.54f, 0.52f, 0.04f, 0.018f).At(0, 0, 0.02f).Field(0.38f, 0.34f);
            door.With(Brass, 0xFFFFFF).At(-0.22f, 0, 0.02f).Box(0.025f, 0.13f, 0.03f, 0);
            bay.With(Rust).At(0, Worktop, 0.08f).Cylinder(0.19f, 0.012f);
        }

        m.With(Brass)
            .Pipe(0.013f, 0.04f, new(-0.95f, 0.78f, 0.37f), new(-0.95f, 0.78f, 0.48f), new(0.95f, 0.78f, 0.48f), new(0.95f, 0.78f, 0.37f));
        m.With(Copper, 0xA0A0A0).At(0, 1.95f, 0.02f).Scale(3.6f, 1, 1.4f).Sides(4)
            .Lathe((0, 0.08f), (0.42f, 0), (0.42f, 0.12f), (0.12f, 0.62f), (0.12f, 1.25f));
        m.Solid(2.05f, Worktop, 0.8f);
    });

    public static readonly Model Sink = new("Sink", m =>
    {
        var china = m.With(Porcelain).At(-0.35f, 0.62f, 0).Block(0.76f, 0.04f, 0.5f, 0);
        // The basin's floor is at 0.62 and these walls are 0.28 high, which brings the rim to
        // Worktop. The side walls that follow are 0.002 lower, so that where they overlap at the
        // corners no two top faces share a plane.
        china.At(0, 0, 0.25f).Block(0.82f, 0.28f, 0.05f, 0.02f).At(0, 0, -0.5f).Block(0.82f, 0.28f, 0.05f, 0.02f);
        china.At(0.385f, 0, 0).Block(0.05f, 0.278f, 0.52f, 0.02f).At(-0.77f, 0, 0).Block(0.05f, 0.278f, 0.52f, 0.02f);
        m.With(Planks).At(0.43f, 0.86f, 0).Block(0.74f, 0.04f, 0.55f);
        foreach (var pier in m.With(PaintedBrick).Row(3, 0.7f))
            pier.Block(0.11f, 0.62f, 0.46f);

        // Raises the right-hand pier from 0.62 to 0.86, the underside of the draining board.
        m.With(PaintedBrick).At(0.7f, 0.62f, 0).Block(0.11f, 0.24f, 0.46f);
        m.With(Rust).Pipe(0.022f, 0.07f, new(-0.35f, 0.62f, 0), new(-0.35f, 0.3f, 0), new(-0.35f, 0.3f, -0.22f), new(-0.35f, 0, -0.22f));
        DrawTaps(m.At(-0.35f, Worktop, -0.25f).Scale(1.4f));
        m.Solid(1.55f, Worktop, 0.55f);
    });

    public static readonly Model KitchenCounter =
        new("Kitchen counter", m => DrawCupboard(m.With(Paint, 0x8C9C84), m.With(Pine), 1.5f, Worktop, 0.58f));

    public static readonly Model KitchenTable = new("Kitchen table", m => DrawTable(m.With(Pine), 2.2f, 1));

    public static readonly Model Dresser = new("Dresser", m =>
    {
        var wood = m.With(Paint, 0x8C9C84);
        DrawCupboard(wood, m.With(Pine), 1.5f, Worktop, 0.52f);
        // The case stands on the worktop, so its lowest shelf is at 0.9 + 0.12 = 1.02 and the next
        // ones are 0.333 apart.
        DrawCarcass(wood.At(0, Worktop, -0.14f), 1.4f, 1.15f, 0.24f, shelves: 3);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // Each plate's middle is 0.11 above its shelf, equal to its radius, so it stands on
            // its rim, leaning back. A place stays empty when its draw is 0.7 or more.
            foreach (var plate in m.With(Porcelain).At(0, 1.13f + shelf * 0.333f, -0.2f).Row(5, 0.255f).Where(_ => m.Vary(0, 1) < 0.7f))
                plate.Turn(78, 0, 0).Lathe((0.11f, 0.018f), (0.065f, 0.002f), (0, 0));
        }
    });

    /// <summary>Hangs from the ceiling by its origin.</summary>
    public static readonly Model PanRack = new("Pan rack", m =>
    {
        var iron = m.With(Iron).Pipe(0.012f, 0.05f, new(-0.8f, 0, 0), new(-0.8f, -0.8f, 0), new(0.8f, -0.8f, 0), new(0.8f, 0, 0));
        foreach (var hook in iron.At(0, -0.8f, 0).Row(6, 0.27f))
        {
            float radius = m.Vary(0.07f, 0.13f);
            // The handle hangs from 0 to -0.26, and the pan's centre is one radius below its end.
            // The radius drawn above therefore sets both the drop and the outline, and the rim
            // meets the handle at any size.
            var pan = hook.Turn(0, m.Vary(-40, 40), 0).At(0, -0.13f, 0).Box(0.022f, 0.26f, 0.008f)
                .With(m.Pick(Copper, Copper, Iron)).At(0, -0.13f - radius, 0).Turn(90, 0, 0);
            // The outline runs up the outside to the rim and back down the inside, 0.006 above the
            // base, so the pan has thickness and can be seen from both sides.
            pan.Lathe((0, -0.07f), (radius * 0.9f, -0.07f), (radius, 0), (radius * 0.86f, -0.064f), (0, -0.064f));
        }
    });

    /// <summary>Bare shelves, whose tops are 0.15, 0.65, 1.15 and 1.65 high.</summary>
    public static readonly Model Shelves = new("Shelves", m =>
    {
        var wood = m.With(OldWood);
        foreach (var post in wood.Corners(0.72f, 0.19f))
            post.Block(0.05f, 1.95f, 0.05f, 0).Solid(0.05f, 1.95f, 0.05f);

        // Each board has a Solid box of its own, which leaves the space between shelves open. Tops
        // come to 0.115 + 0.035 = 0.15, and 0.5 more for each shelf above.
        for (int shelf = 0; shelf < 4; shelf++)
            wood.With(Planks).At(0, 0.115f + shelf * 0.5f, 0).Block(1.52f, 0.035f, 0.42f).Solid(1.52f, 0.035f, 0.42f);

        wood.Bar(new(-0.72f, 0.2f, -0.22f), new(0.72f, 1.8f, -0.22f), 0.015f, 0.06f);
    });

    public static readonly Model StockedShelves = new("Shelves", m =>
    {
        // Adds one Solid box around the whole unit, since the shelves are full. The contents below
        // use the shelf tops of 0.15, 0.65, 1.15 and 1.65.
        m.Add(Shelves).Solid(1.52f, 1.95f, 0.44f);
        // The second offset is measured in the frame that the carton's turn of 5 degrees has left,
        // so the pot shifts a little if that angle changes.
        m.At(-0.35f, 0.15f, 0).Turn(0, 5, 0).Add(Clutter.Carton).At(0.75f, 0, 0).Add(Clutter.Pot);
        m.At(-0.3f, 0.65f, 0.03f).Add(Clutter.Tins).At(0.65f, 0, 0).Add(Clutter.Jars);
        m.At(-0.4f, 1.15f, 0.03f).Add(Clutter.Jars).At(0.75f, 0, 0).Turn(0, 170, 0).Add(Clutter.Tins);
        m.At(0.35f, 1.65f, 0).Turn(0, -8, 0).Add(Clutter.Carton).At(-0.7f, 0, 0).Add(Clutter.Bottle).At(-0.12f, 0, 0.05f)
            .Add(Clutter.Bottle);
    });

    /// <summary>A cube of 0.7.</summary>
    public static readonly Model Crate = new("Crate", m =>
    {
        m.With(Planks).At(0, 0.01f, 0).Block(0.66f, 0.68f, 0.66f, 0);
        // Each of the four turns draws a bottom board, a diagonal, a top board and one corner
        // post. A single post is enough, since the next turn supplies the one at the other end of
        // the face.
        foreach (var face in m.With(Pine, 0xC8C0B0).Around(4))
        {
            var boards = face.At(0, 0, 0.338f).Block(0.54f, 0.08f, 0.022f, 0)
                .Bar(new(-0.28f, 0.07f, -0.003f), new(0.28f, 0.63f, -0.003f), 0.018f, 0.08f, 0);
            boards.At(0, 0.62f, 0).Block(0.54f, 0.08f, 0.022f, 0).At(0.31f, -0.62f, -0.028f).Block(0.08f, 0.7f, 0.08f);
        }
    });

    /// <summary>0.9 high.</summary>
    public static readonly Model Barrel = new("Barrel", m =>
    {
        // The profile climbs the outside to 0.9, then steps in and down to 0.87, which leaves the
        // lid sunk within the staves.
        m.With(Planks).Lathe((0, 0), (0.25f, 0), (0.3f, 0.22f), (0.32f, 0.45f), (0.3f, 0.68f), (0.25f, 0.9f), (0.23f, 0.9f),
            (0.23f, 0.87f), (0, 0.87f));
        // Each hoop follows the slope of the staves about 0.005 further out. At 0.05 high the wood
        // is 0.261 from the axis and the hoop 0.266. If the barrel's profile changes, these have
        // to be worked out again.
        m.With(Rust).Lathe((0.266f, 0.05f), (0.278f, 0.1f)).Lathe((0.308f, 0.25f), (0.313f, 0.3f)).Lathe((0.313f, 0.6f), (0.308f, 0.65f))
            .Lathe((0.278f, 0.8f), (0.266f, 0.85f));
    });

    /// <summary>
    /// The bulges to 0.295 are the two rolling ribs. The last points drop to 0.86 inside the rim,
    /// and the cap stands on that sunken lid.
    /// </summary>
    public static readonly Model OilDrum = new("Oil drum", m => m.With(Enamel, 0x7A3428)
        .Lathe((0, 0), (0.29f, 0), (0.28f, 0.03f), (0.28f, 0.27f), (0.295f, 0.29f), (0.28f, 0.31f), (0.28f, 0.57f), (0.295f, 0.59f),
        (0.28f, 0.61f), (0.28f, 0.85f), (0.29f, 0.88f), (0.27f, 0.88f), (0.27f, 0.86f), (0, 0.86f))
        .With(Rust, 0xFFFFFF).At(0.17f, 0.86f, 0).Cylinder(0.035f, 0.02f));

    public static readonly Model Sacks = new("Sacks", m =>
    {
        foreach (var (x, y) in new[] { (-0.24f, 0.12f), (0.25f, 0.12f), (0.02f, 0.33f) })
        {
            // The neck is placed in the sack's own frame, so it follows the random turn. Its
            // profile narrows to 0.025 and flares to 0.07, like cloth gathered by a tie.
            m.With(Sacking).Shade(m.Vary(0.75f, 1)).At(x, y, 0).Turn(0, m.Vary(-14, 14), m.Vary(-4, 4)).Cushion(0.5f, 0.26f, 0.78f, 0.45f)
                .At(0, 0, 0.37f).Turn(90, 0, 0).Lathe((0.06f, 0), (0.025f, 0.04f), (0.07f, 0.11f), (0, 0.07f));
        }
    });

    public static readonly Model Workbench = new("Workbench", m =>
    {
        // Goes from the top, which ends at Worktop, down to a lower shelf whose upper face is at
        // 0.26, then to the floor for the legs. The clutter below is placed at that 0.26.
        var wood = m.With(Planks).At(0, 0.83f, 0).Block(1.8f, 0.07f, 0.65f).At(0, -0.6f, 0).Block(1.6f, 0.03f, 0.5f).At(0, -0.23f, 0);
        foreach (var leg in wood.With(OldWood).Corners(0.78f, 0.25f))
            leg.Block(0.09f, 0.83f, 0.09f);

        m.With(Enamel, 0x3C5468).At(-0.68f, Worktop, 0.25f).Block(0.12f, 0.07f, 0.22f).At(0, 0.06f, 0.07f).Block(0.14f, 0.07f, 0.035f)
            .At(0, 0, -0.08f).Block(0.14f, 0.07f, 0.05f)
            .With(Steel, 0xFFFFFF).Tube(0.008f, new(0, -0.02f, 0), new(0, -0.02f, 0.17f), new(0.04f, -0.17f, 0.17f));
        m.At(0.3f, 0.26f, 0).Add(Clutter.Tins).At(-0.7f, 0, 0).Add(Clutter.Toolbox);
        m.Solid(1.8f, Worktop, 0.65f);
    });

    /// <summary>3.2 long, lying along Z, with flues that rise to 4.2. "Fire" lies before its fire door.</summary>
    public static readonly Model Boiler = new("Boiler", m =>
    {
        m.With(Iron).Solid(2.1f, 2.3f, 3.3f);
        m.With(Brick).Block(2.1f, 0.85f, 2.9f, 0.03f);
        // The turn lays the lathe's axis along +Z, so heights inside the drum's frame are
        // distances from its rear end at Z -1.55. The front comes out at 1.65.
        var drum = m.With(Rust).At(0, 1.3f, -1.55f).Turn(90, 0, 0).Lathe((0, 0), (0.98f, 0), (0.98f, 3.05f), (0.8f, 3.14f), (0, 3.2f));
        for (int hoop = 0; hoop < 4; hoop++)
            drum.With(Iron).At(0, 0.1f + hoop * 0.95f, 0).Lathe((0.98f, 0), (1, 0), (1, 0.1f), (0.98f, 0.1f));

        // Around turns about the drum's own axis. The point 3.09 along and 0.89 out lies on the
        // bevel between (0.98, 3.05) and (0.8, 3.14), so the rivets sit on that slope.
        foreach (var rivet in drum.With(Iron).Sides(5).Around(28))
            rivet.At(0, 3.09f, 0.89f).Lathe((0.028f, 0), (0.02f, 0.025f), (0, 0.035f));

        var door = m.With(Iron).At(0, 0.95f, 1.6f).Disc(0.42f, 0.1f).At(0, 0, 0.1f).Disc(0.36f, 0.03f);
        // The two hinge straps move the chain down by 0.44 and the last step takes back 0.22, so
        // "Fire" ends at the door's height of 0.95, with X 0.2 and Z 2.18.
        door.At(0.2f, 0.22f, 0.03f).Box(0.5f, 0.05f, 0.03f).At(0, -0.44f, 0).Box(0.5f, 0.05f, 0.03f).At(0, 0.22f, 0.45f).Anchor("Fire");
        // The slots lie 0.002 in front of the door's plate, which is 0.03 thick, so the glow is
        // not hidden in the iron.
        foreach (var slot in door.With(Glow, 0xFF6018).At(0, 0, 0.032f).Row(6, 0.075f))
            slot.Shade(m.Vary(0.7f, 1)).Card(0.035f, 0.26f);

        Clutter.DrawDial(m.At(-0.5f, 1.78f, 1.66f), 0.15f);
        m.With(Iron).At(0.1f, 1.72f, 1.63f).Box(0.55f, 0.4f, 0.08f, 0.03f).With(Brass).At(0, 0, 0.04f).Field(0.34f, 0.14f);
        m.With(Copper).Pipe(0.02f, 0.1f, new(0.5f, 1.9f, 1.55f), new(0.5f, 1.9f, 1.75f), new(0.62f, 1.2f, 1.75f), new(0.62f, 0, 1.75f));
        // Both flues are measured from 2.2 and are 2 tall, so they end together at 4.2.
        m.With(Iron).At(0, 2.2f, -0.9f).Lathe((0.4f, 0), (0.4f, 0.14f), (0.3f, 0.2f), (0.3f, 2)).At(0, 0, 1.7f)
            .Lathe((0.3f, 0), (0.3f, 0.3f), (0.2f, 0.42f), (0.09f, 0.46f), (0.09f, 2));
    });

    public static readonly Model Tank = new("Tank", m =>
    {
        var copper = m.With(Copper).Lathe((0, 0.2f), (0.4f, 0.25f), (0.48f, 0.4f), (0.48f, 1.8f), (0.36f, 2), (0, 2.08f));
        // The bands have the radius of the tank's straight wall, 0.48, and lie at 0.7 and 1.5,
        // within its stretch from 0.4 to 1.8.
        copper.At(0, 0.7f, 0).Ring(0.48f, 0.015f).At(0, 0.8f, 0).Ring(0.48f, 0.015f);
        copper.Pipe(0.04f, 0.15f, new(0, 2, 0), new(0, 2.5f, 0), new(0, 2.5f, -0.55f));
        foreach (var leg in m.With(Iron).Around(3))
            leg.At(0, 0, 0.38f).Block(0.07f, 0.4f, 0.07f, 0);

        Clutter.DrawDial(m.At(0, 1.3f, 0.48f), 0.07f);
    });

    public static readonly Model CoalHeap = new("Coal heap", m =>
    {
        m.With(Coal).Solid(1.3f, 0.5f, 1.1f).Sheet(16, 5, (u, v) =>
        {
            // Treats u as the angle and v as the distance from the middle, so the sheet closes on
            // itself where u wraps round. The 0.001 keeps the innermost row from collapsing into a
            // single point.
            var at = new Vector2(MathF.Sin(u * MathF.Tau) * 1.1f, MathF.Cos(u * MathF.Tau) * 0.9f) * (v + 0.001f);
            // The factor falls from 1 in the middle to 0 at the rim, so the heap meets the floor
            // whatever the noise gives. At a quarter of the way out it is still 0.875.
            return new(at.X, (1 - v * MathF.Sqrt(v)) * (0.5f + Patterns.Cloud(at.X * 0.4f, at.Y * 0.4f) * 0.5f), at.Y);
        });
        for (int lump = 0; lump < 24; lump++)
        {
            // Turning by a random angle before moving out scatters the loose lumps in a ring
            // around the heap's edge; the second turn tumbles each in place.
            m.With(Coal).Turn(0, m.Vary(0, 360), 0).At(0, 0.02f, m.Vary(0.85f, 1.25f)).Turn(m.Vary(0, 90), 0, m.Vary(0, 90))
                .Box(0.08f, m.Vary(0.04f, 0.1f), 0.06f, 0);
        }
    });

    public static readonly Model WashingMachine = new("Washing machine", m =>
    {
        m.With(Enamel, 0xA8B0A4).At(0, 0.08f, 0).Block(1, 1.35f, 0.9f, 0.05f).At(0, 1.18f, 0.45f).Shade(0.6f).Box(0.86f, 0.18f, 0.03f);
        m.With(Rust).Block(0.9f, 0.1f, 0.8f, 0).Pipe(0.035f, 0.1f, new(0.3f, 1.4f, -0.2f), new(0.3f, 1.9f, -0.2f), new(0.3f, 1.9f, -0.48f));
        m.With(Steel).At(0, 0.68f, 0.46f).Turn(90, 0, 0).Ring(0.3f, 0.04f)
            .With(BottleGlass, 0x283028).Lathe((0.28f, 0), (0.18f, 0.04f), (0, 0.05f));
        m.With(Steel).At(-0.36f, 0.68f, 0.49f).Box(0.04f, 0.2f, 0.05f)
            .With(Rubber).At(0.45f, 0.58f, -0.03f).Disc(0.03f, 0.04f).At(0.16f, 0, 0).Disc(0.03f, 0.04f);
        Clutter.DrawDial(m.At(-0.25f, 1.26f, 0.46f), 0.06f);
    });

    public static readonly Model Mangle = new("Mangle", m =>
    {
        foreach (var side in m.With(Enamel, 0x34483C).BothSides())
        {
            side.At(0.4f, 0, 0).Turn(0, 90, 0).Extrude(0.04f, (-0.3f, 0), (-0.22f, 0), (0, 0.45f), (0.22f, 0), (0.3f, 0), (0.08f, 0.7f),
                (0.1f, 1.25f), (0, 1.34f), (-0.1f, 1.25f), (-0.08f, 0.7f));
        }

        // The rollers' centres are 0.16 apart and their radii add up to 0.15, which leaves a gap
        // of 0.01 around height 1 for the cloth.
        m.With(Pine).Rod(new(-0.38f, 0.92f, 0), new(0.38f, 0.92f, 0), 0.075f).Rod(new(-0.38f, 1.08f, 0), new(0.38f, 1.08f, 0), 0.075f)
            .At(0, 0.8f, 0.15f).Box(0.76f, 0.025f, 0.4f);
        foreach (var spoke in m.With(Iron).At(0.48f, 0.92f, 0).Turn(0, 0, 90).Ring(0.27f, 0.018f).Around(5))
            spoke.Tube(0.012f, new(0, 0.06f, 0), new(0, 0, 0.27f));

        // The cloth begins in that gap at height 1 and ends at 0.25. The square root carries it
        // forward first: at v = 0.25 it is already 0.21 out but only 0.05 lower. The ripple is
        // multiplied by v, so it is flat between the rollers.
        m.With(Linen)
            .Sheet(6, 4, (u, v) => new((u - 0.5f) * 0.55f, 1 - v * v * 0.75f, MathF.Sqrt(v) * 0.42f + MathF.Sin(u * 14) * 0.025f * v));
    });

    public static readonly Model Hamper = new("Hamper", m =>
    {
        m.With(Sacking).At(0, 0.1f, 0).Scale(1.35f, 1, 1).Sides(4).Lathe((0, 0), (0.4f, 0), (0.46f, 0.65f), (0.44f, 0.65f), (0.42f, 0.4f));
        m.With(Linen).At(-0.12f, 0.68f, 0).Turn(0, 20, 12).Cushion(0.56f, 0.26f, 0.5f, 0.3f).At(0.3f, -0.05f, 0.05f)
            .Cushion(0.42f, 0.26f, 0.46f, 0.3f);
        // Each tube climbs a leg and then runs 0.43 inwards to X 0, where it meets the one from
        // the opposite corner. Together they form the top rails without a separate piece.
        foreach (var leg in m.With(Steel).Corners(0.43f, 0.32f))
            leg.Tube(0.013f, new(-0.04f, 0, -0.03f), new(0.01f, 0.76f, 0.01f), new(-0.43f, 0.76f, 0.01f));
    });

    /// <summary>Leans back against a wall.</summary>
    public static readonly Model Stepladder = new("Stepladder", m =>
    {
        // Tilts about the floor before anything is placed, so the rails and rungs share one slope.
        var wood = m.With(Pine).Turn(-12, 0, 0);
        wood.At(-0.2f, 0, 0).Block(0.03f, 2.1f, 0.07f).At(0.4f, 0, 0).Block(0.03f, 2.1f, 0.07f);
        for (int rung = 1; rung < 8; rung++)
            wood.At(0, rung * 0.27f, 0).Box(0.38f, 0.025f, 0.06f, 0);
    });

    /// <summary>A food cupboard on legs, with doors of zinc gauze.</summary>
    public static readonly Model Pantry = new("Pantry", m =>
    {
        var wood = m.With(Paint, 0x7C8468).Solid(1, 1.5f, 0.55f);
        wood.At(0, 0.3f, 0).Block(0.96f, 1.16f, 0.48f).At(0, 1.16f, 0).Block(1.06f, 0.04f, 0.58f);
        foreach (var leg in wood.Corners(0.44f, 0.2f))
            leg.Block(0.06f, 0.3f, 0.06f);
        foreach (var door in wood.At(0, 0.88f, 0.25f).BothSides())
        {
            // The frame reaches from 0.0075 to 0.4625 off the middle, which leaves a slit of 0.015
            // between the two doors. The hinges would be at the outer edges, as the knobs are near
            // the slit.
            door.At(0.235f, 0, 0).Box(0.455f, 1.08f, 0.025f).At(0, -0.32f, 0.012f).Field(0.33f, 0.3f);
            door.With(Sacking, 0x4C5054).At(0.235f, 0.18f, 0.01f).Box(0.33f, 0.58f, 0.01f, 0);
            door.With(Porcelain).At(0.04f, 0, 0.03f).Sphere(0.017f);
        }
        m.At(-0.2f, 1.5f, 0).Add(Clutter.Jars).At(0.55f, 0, 0).Add(Clutter.Jug);
    });

    /// <summary>Chains with hooks, hanging from their origin.</summary>
    public static Model Chains(float length) => Model.Cached($"Chains {length}", m =>
    {
        foreach (var chain in m.With(Rust).Row(2, 0.3f))
        {
            // The cast rounds down, and each chain draws its own factor, so the two can differ. A
            // length of 1 gives 8 to 11 links, and a length too short for one leaves just the
            // hook.
            int links = (int)(length * m.Vary(0.75f, 1) / 0.09f);
            // Links are 0.11 long on a pitch of 0.09, so neighbours overlap by 0.02, and every
            // second one is turned by 90 degrees as in a real chain.
            for (int link = 0; link < links; link++)
                chain.At(0, -link * 0.09f, 0).Turn(0, link % 2 * 90, 0).Box(0.04f, 0.11f, 0.012f, 0);
            // Uses the same count of links, so the hook starts at the chain's end, with its shank
            // reaching 0.06 up into the last link.
            chain.Sides(4).At(0, -links * 0.09f, 0)
                .Pipe(0.012f, 0.05f, new(0, 0.06f, 0), new(0, -0.16f, 0), new(0.11f, -0.16f, 0), new(0.1f, -0.06f, 0));
        }
    });
}
