/*
 * Describes furniture as static Model fields, each pairing a name with a callback that draws the
 * piece through the Shaper it is given. The callbacks chain calls and rely on At, Turn and With
 * returning a changed shaper while the one they were called on keeps its place, so a variable like
 * wood can be used again from the same origin. BothSides, Around and Row repeat a part that is
 * written once. Pieces of one kind share a helper such as DrawTable, DrawSeat or DrawCarcass,
 * while Rug builds a model per size through Model.Cached.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>The catalogue of furniture. Each piece stands on its origin and faces +Z.</summary>
public static partial class Furniture
{
    /// <summary>The height of every table and desk, for standing things on them.</summary>
    public const float TableTop = 0.78f;

    public static readonly Model Table = new("Table", m => DrawTable(m.With(Oak), 1.5f, 0.85f));
    public static readonly Model SideTable = new("Side table", m => DrawTable(m.With(DarkWood), 0.8f, 0.45f));

    public static readonly Model RoundTable = new("Round table", m =>
    {
        var wood = m.With(DarkWood);
        // Lathe points are pairs of radius and height. This profile starts and ends at radius 0,
        // which closes the top below and above, and it finishes at TableTop so that things stood
        // at that height rest on it.
        wood.Lathe((0, 0.73f), (0.52f, 0.73f), (0.55f, 0.755f), (0.54f, TableTop), (0, TableTop));
        wood.Lathe((0, 0.18f), (0.09f, 0.2f), (0.05f, 0.3f), (0.1f, 0.42f), (0.045f, 0.62f), (0.1f, 0.73f));
        foreach (var foot in wood.Around(3))
            foot.Extrude(0.05f, (0.04f, 0.2f), (0.2f, 0.13f), (0.33f, 0), (0.42f, 0), (0.36f, 0.06f), (0.24f, 0.23f), (0.04f, 0.32f));

        // The solid is 0.9 square while the top is 1.1 across, so the rim overhangs it by 0.1 at
        // the middle of each side.
        m.Solid(0.9f, TableTop, 0.9f);
    });

    public static readonly Model Chair = new("Chair", m =>
    {
        // The result is kept in wood, so the last At has to undo the lift of 0.43; without it the
        // legs and back below would start from seat height.
        var wood = m.With(Oak).At(0, 0.43f, 0).Block(0.42f, 0.035f, 0.42f, 0.014f).At(0, -0.43f, 0);
        foreach (var side in wood.BothSides())
        {
            side.Bar(new(0.185f, 0, 0.185f), new(0.175f, 0.43f, 0.175f), 0.034f, 0.034f, 0)
                .Bar(new(0.18f, 0, -0.22f), new(0.18f, 0.45f, -0.185f), 0.034f, 0.034f, 0);
            // The back post starts where the rear leg ended and leans back 0.065 over a rise of
            // 0.47. That is about 8 degrees, which the -8 turns of the rails and slats match;
            // change one and the others must follow.
            side.Bar(new(0.18f, 0.45f, -0.185f), new(0.18f, 0.92f, -0.25f), 0.034f, 0.03f, 0)
                .Bar(new(0.18f, 0.18f, -0.2f), new(0.18f, 0.18f, 0.18f), 0.018f, 0.024f, 0);
        }

        // The second At comes after Turn, so its 0.32 runs down along the leaning back and the
        // lower rail stays in line with the posts.
        wood.At(0, 0.88f, -0.245f).Turn(-8, 0, 0).Box(0.4f, 0.09f, 0.022f).At(0, -0.32f, 0).Box(0.35f, 0.035f, 0.018f, 0);
        foreach (var slat in wood.At(0, 0.71f, -0.221f).Turn(-8, 0, 0).Row(3, 0.085f))
            slat.Box(0.032f, 0.28f, 0.012f);
    });

    public static readonly Model Stool = new("Stool", m =>
    {
        var wood = m.With(Pine).Lathe((0, 0.46f), (0.16f, 0.46f), (0.175f, 0.48f), (0.16f, 0.5f), (0, 0.495f));
        // The thin tube is a stretcher to the next leg. At height 0.2 this leg has come in to z
        // 0.157, and the same point turned by 120 degrees is (0.136, -0.078), so three copies
        // close a triangle. Moving the legs means working out both ends again.
        foreach (var leg in wood.Around(3))
            leg.Tube(0.018f, new(0, 0, 0.2f), new(0, 0.47f, 0.1f)).Tube(0.01f, new(0, 0.2f, 0.157f), new(0.136f, 0.2f, -0.078f));
    });

    public static readonly Model Armchair = new("Armchair", m => DrawSeat(m.With(Leather), 1));
    public static readonly Model GreenArmchair = new("Armchair", m => DrawSeat(m.With(Materials.Cloth, 0x58664C), 1));
    public static readonly Model Sofa = new("Sofa", m => DrawSeat(m.With(Materials.Cloth, 0x70443C), 3));

    public static readonly Model Bench = new("Bench", m =>
    {
        var wood = m.With(Oak);
        for (int slat = 0; slat < 3; slat++)
        {
            // Seat slats lie at z -0.12, 0.02 and 0.16, which leaves gaps of 0.02 between them.
            wood.At(0, 0.44f, slat * 0.14f - 0.12f).Box(1.7f, 0.03f, 0.12f);
            // Each back slat sits 0.022 further back for 0.13 of rise, close to the slope of its
            // own 10 degree turn, so the three read as one leaning back.
            wood.At(0, 0.6f + slat * 0.13f, -0.225f - slat * 0.022f).Turn(-10, 0, 0).Box(1.7f, 0.1f, 0.025f);
        }

        foreach (var end in m.With(Iron).BothSides())
        {
            end.At(0.76f, 0, 0).Pipe(0.018f, 0.1f, new(0, 0, -0.28f), new(0, 0.42f, -0.22f), new(0, 0.92f, -0.305f))
                .Pipe(0.018f, 0.08f, new(0, 0, 0.22f), new(0, 0.66f, 0.24f), new(0, 0.66f, -0.26f))
                .Tube(0.016f, new(0, 0.41f, -0.22f), new(0, 0.41f, 0.23f));
        }
    });

    public static readonly Model Bookcase = new("Bookcase", m =>
    {
        DrawCarcass(m.With(DarkWood), 1.2f, 2.1f, 0.34f, shelves: 5);
        // The rows of books start at 0.12 and rise by 0.39 to 1.68. Their count and spacing are
        // set here by hand, so they must be changed together with the height and shelves given to
        // DrawCarcass.
        for (int shelf = 0; shelf < 5; shelf++)
            Clutter.DrawBooks(m.At(0, 0.12f + shelf * 0.39f, 0.02f), 1.1f);
    });

    public static readonly Model Wardrobe = new("Wardrobe", m =>
    {
        DrawCarcass(m.With(DarkWood), 1.15f, 2, 0.55f, shelves: 1);
        // Each door hangs from the outer edge at 0.555 and is 0.55 wide, so a shut pair leaves
        // 0.01 between its leaves. Pick is called once per door, so one can stand 7 degrees open
        // beside a shut one.
        foreach (var door in m.With(DarkWood).BothSides())
            DrawDoor(door.At(0.555f, 0.11f, 0.28f).Turn(0, m.Pick(0, 0, 7), 0), 0.55f, 1.8f, panels: 2);
    });

    public static readonly Model Sideboard = new("Sideboard", m => DrawCupboard(m.With(DarkWood), m.With(DarkWood), 1.5f, 0.88f, 0.48f));

    /// <summary>Its "Door" anchor is the hinge for <see cref="CabinetDoor"/>, and "Shelf" a place for an item.</summary>
    public static readonly Model Cabinet = new("Cabinet", m =>
    {
        DrawCarcass(m.With(Oak), 0.7f, 1.5f, 0.45f, shelves: 3);
        // From this hinge at x 0.33 a CabinetDoor, 0.66 wide, reaches to -0.33 and covers the
        // heights from 0.11 to 1.43.
        m.At(0.33f, 0.11f, 0.24f).Anchor("Door");
        m.At(0, 1.02f, 0.03f).Anchor("Shelf");
        // Separate thin solids for the back, shelf, top and sides leave the front and inside open,
        // where a single box would fill the cabinet. Offsets add up along the chain: the shelf
        // solid starts at 0.97 and is 0.05 thick, so its top meets the "Shelf" anchor at 1.02, and
        // the next starts at 1.45 and ends at the full 1.5.
        m.At(0, 0, -0.2f).Solid(0.7f, 1.5f, 0.05f).At(0, 0.97f, 0.2f).Solid(0.7f, 0.05f, 0.42f).At(0, 0.48f, 0).Solid(0.7f, 0.05f, 0.45f);
        m.At(-0.335f, 0, 0).Solid(0.03f, 1.5f, 0.45f).At(0.67f, 0, 0).Solid(0.03f, 1.5f, 0.45f);
    });

    /// <summary>Hinged at its origin; the leaf reaches along -X.</summary>
    public static readonly Model CabinetDoor = new("Cabinet door", m => DrawDoor(m.With(Oak), 0.66f, 1.32f, panels: 2));

    public static readonly Model LongcaseClock = new("Longcase clock", m =>
    {
        var wood = m.With(DarkWood).Block(0.56f, 0.1f, 0.34f).Block(0.5f, 0.52f, 0.3f).Block(0.38f, 1.6f, 0.24f);
        // The two At calls add up to 1.52, where the hood's ledge and case both begin. The case is
        // 0.54 high and ends at 2.06, the height at which the crown below is set.
        wood.At(0, 0.52f, 0).Block(0.45f, 0.05f, 0.28f, 0.02f).At(0, 1, 0).Block(0.54f, 0.06f, 0.33f, 0.02f).Block(0.48f, 0.54f, 0.28f);
        wood.At(0, 0.3f, 0.15f).Field(0.36f, 0.3f);
        wood.At(0, 2.06f, 0).Extrude(0.34f, (-0.29f, 0), (0.29f, 0), (0.29f, 0.05f), (0.16f, 0.1f), (0.07f, 0.2f), (0, 0.12f),
            (-0.07f, 0.2f), (-0.16f, 0.1f), (-0.29f, 0.05f));
        m.With(BottleGlass, 0x202020).At(0, 1.04f, 0.12f).Field(0.24f, 0.8f, 0.002f);
        m.With(Brass).At(0, 0.8f, 0.124f).Disc(0.07f, 0.006f).Tube(0.005f, Vector3.Zero, new(0, 0.63f, 0));
        Clutter.DrawDial(m.At(0, 1.82f, 0.14f), 0.18f);
    });

    public static readonly Model CoatStand = new("Coat stand", m =>
    {
        var wood = m.With(DarkWood).Lathe((0.03f, 0.15f), (0.022f, 0.9f), (0.034f, 0.95f), (0.02f, 1.8f), (0.036f, 1.85f), (0, 1.9f));
        foreach (var arm in wood.Around(4))
        {
            arm.Pipe(0.014f, 0.2f, new(0, 0.5f, 0.02f), new(0, 0.16f, 0.08f), new(0, 0, 0.28f))
                .Pipe(0.009f, 0.1f, new(0, 1.62f, 0), new(0, 1.64f, 0.17f), new(0, 1.8f, 0.2f));
        }

        m.With(Materials.Cloth, 0x3C4046).At(0, 0, 0.16f).Sheet(14, 5, (u, v) =>
        {
            // The coat widens with the square root of v, from 0.015 at the hook to about 0.165 at
            // the hem, and its folds deepen on the way down. The 5 folds must stay a whole number,
            // or the edges at u 0 and u 1 would not meet.
            float girth = MathF.Sqrt(v) * (0.15f + MathF.Sin(u * MathF.Tau * 5) * 0.03f * v) + 0.015f;
            return new(MathF.Sin(u * MathF.Tau) * girth * 1.4f, 1.7f - v * v * 1.1f, MathF.Cos(u * MathF.Tau) * girth * 0.7f);
        });
        m.Solid(0.35f, 1.8f, 0.35f);
    });

    /// <summary>A steamer trunk, 0.55 high.</summary>
    public static readonly Model Trunk = new("Trunk", m =>
    {
        // The lid starts at 0.404 to leave a thin seam above the body, and ends at 0.544. The oak
        // straps below are 0.554 high so that they stand proud of it.
        m.With(Leather).Block(0.95f, 0.4f, 0.52f, 0.015f).At(0, 0.404f, 0).Block(0.96f, 0.14f, 0.53f, 0.04f);
        foreach (var side in m.BothSides())
        {
            side.With(Oak).At(0.27f, 0, 0).Block(0.05f, 0.554f, 0.548f, 0.03f);
            side.With(Brass).At(0.455f, 0, 0).Block(0.055f, 0.06f, 0.535f).At(-0.185f, 0.34f, 0.275f).Block(0.045f, 0.1f, 0.014f);
            side.With(Iron).Pipe(0.008f, 0.03f, new(0.475f, 0.3f, -0.07f), new(0.5f, 0.24f, -0.07f), new(0.5f, 0.24f, 0.07f),
                new(0.475f, 0.3f, 0.07f));
        }

        m.With(Brass).At(0, 0.385f, 0).Block(0.965f, 0.02f, 0.535f, 0).At(0, -0.01f, 0.265f).Disc(0.04f, 0.018f);
    });

    /// <summary>Its "Fire" anchor lies before the glowing grate. The flue rises 2.3 metres and turns into the wall behind.</summary>
    public static readonly Model Stove = new("Stove", m =>
    {
        var iron = m.With(Iron).Lathe((0, 0.18f), (0.3f, 0.18f), (0.31f, 0.24f), (0.24f, 0.28f), (0.3f, 0.42f), (0.33f, 0.6f),
            (0.29f, 0.82f), (0.22f, 0.96f), (0.3f, 1), (0.3f, 1.04f), (0, 1.05f));
        iron.At(0, 0.8f, 0).Ring(0.3f, 0.018f);
        iron.Pipe(0.075f, 0.2f, new(0, 1, -0.06f), new(0, 2.3f, -0.06f), new(0, 2.3f, -0.5f)).At(0, 1.6f, -0.06f).Ring(0.078f, 0.01f);
        // Turning by 45 degrees first puts the legs on the diagonals, clear of the door in front.
        // Each is swept upwards from the floor, so it is thinnest at the foot.
        foreach (var leg in iron.Turn(0, 45, 0).Around(4))
            leg.Sweep(t => 0.02f + t * 0.025f, new(0, 0, 0.34f), new(0, 0.09f, 0.28f), new(0, 0.2f, 0.26f));

        var door = iron.At(0, 0.55f, 0.31f).Box(0.32f, 0.3f, 0.07f, 0.02f);
        // The door is 0.07 deep and its face lies at 0.035, so the glowing cards at 0.036 sit just
        // in front of it instead of sharing its plane.
        foreach (var slot in door.With(Glow, 0xFF7A24).At(0, 0, 0.036f).Row(5, 0.05f))
            slot.Shade(m.Vary(0.8f, 1)).Card(0.026f, 0.19f);

        door.With(Brass).At(0.145f, 0, 0.04f).Sphere(0.018f);
        m.At(0, 0.6f, 0.7f).Anchor("Fire");
        m.Solid(0.62f, 1.05f, 0.66f);
    });

    /// <summary>A chimney piece with a cold grate; "Fire" lies in it, and its shelf is 1.36 high.</summary>
    public static readonly Model Fireplace = new("Fireplace", m =>
    {
        var stone = m.With(Marble, 0x9A968E).At(0, 0, 0.16f).Block(1.9f, 0.05f, 0.75f).At(0, 0, -0.16f);
        // The frieze starts on top of the jambs at 1.02, and the heights above it add up to the
        // shelf: 1.02 + 0.24 + 0.05 + 0.05 = 1.36. The solid at the end repeats that figure.
        stone.At(0, 1.02f, 0).Block(1.6f, 0.24f, 0.38f).At(0, 0.24f, 0.015f).Block(1.7f, 0.05f, 0.42f, 0.02f).At(0, 0.05f, 0.015f)
            .Block(1.84f, 0.05f, 0.48f);
        stone.At(0, 1.14f, 0.19f).Field(0.9f, 0.14f);
        foreach (var jamb in stone.BothSides())
            jamb.At(0.66f, 0, 0).Block(0.26f, 1.02f, 0.36f).Block(0.31f, 0.2f, 0.41f).At(0, 0.61f, 0.18f).Field(0.15f, 0.68f, 0.02f);

        m.With(Brick, 0x383430).At(0, 0, -0.13f).Block(1.1f, 1.03f, 0.04f, 0);
        m.With(Coal).At(0, 0.14f, 0.02f).Cushion(0.6f, 0.2f, 0.26f, 0.2f).Anchor("Fire");
        foreach (var bar in m.With(Iron).At(0, 0.27f, 0.18f).Box(0.7f, 0.025f, 0.025f).Row(8, 0.09f))
            bar.Tube(0.009f, new(0, -0.22f, -0.03f), new(0, 0.07f, 0.01f));

        m.Solid(1.7f, 1.36f, 0.42f);
    });

    public static readonly Model Piano = new("Piano", m =>
    {
        var wood = m.With(DarkWood, 0xA09090).Block(1.45f, 1.25f, 0.36f).At(0, 1.25f, 0).Block(1.5f, 0.03f, 0.41f).At(0, -1.25f, 0);
        wood.At(0, 0.62f, 0.3f).Block(1.45f, 0.08f, 0.28f).At(0, 0.09f, -0.08f).Turn(-12, 0, 0).Block(1.32f, 0.15f, 0.025f);
        foreach (var side in wood.BothSides())
        {
            side.At(0.69f, 0, 0.36f).Lathe((0.045f, 0), (0.025f, 0.1f), (0.05f, 0.46f), (0.03f, 0.54f), (0.045f, 0.62f))
                .At(0, 0.7f, -0.06f).Block(0.07f, 0.07f, 0.28f, 0.02f);
            side.At(0.33f, 1.04f, 0.18f).Field(0.56f, 0.28f).At(0, -0.7f, 0).Field(0.56f, 0.42f);
        }

        // The row holds the 35 white keys, five octaves starting from C.
        foreach (var (index, key) in m.With(Bone).At(0, 0.7f, 0.35f).Row(35, 0.037f).Index())
        {
            key.Shade(m.Vary(0.7f, 1)).Block(0.034f, m.Pick(0.02f, 0.02f, 0.02f, 0.02f, 0.006f), 0.16f, 0);
            // Within an octave, indices 2 and 6 are E and B, which have no black key after them.
            // The others get one half a key's pitch to the side, 25 in all, and the last white
            // key, index 34, is a B and gets none.
            if (index % 7 is not (2 or 6))
                key.With(Rubber).At(0.018f, 0.02f, -0.035f).Block(0.018f, 0.012f, 0.09f, 0);
        }
    });

    public static readonly Model Radiator = new("Radiator", m =>
    {
        var iron = m.With(Enamel, 0x9C9888);
        // Scale stretches only the depth, turning each round rib into a flat one 0.15 deep. X
        // keeps a scale of 1, so the pitch of 0.075 in Row is not affected.
        foreach (var rib in iron.Sides(6).Scale(1, 1, 2.8f).Row(12, 0.075f))
            rib.Lathe((0, 0.1f), (0.027f, 0.15f), (0.027f, 0.74f), (0, 0.8f));

        iron.Rod(new(-0.46f, 0.72f, 0), new(0.46f, 0.72f, 0), 0.024f).At(-0.41f, 0, 0).Block(0.04f, 0.15f, 0.13f, 0).At(0.82f, 0, 0)
            .Block(0.04f, 0.15f, 0.13f, 0);
        m.With(Copper).Pipe(0.015f, 0.04f, new(-0.45f, 0.18f, 0), new(0.54f, 0.18f, 0), new(0.54f, 0, 0)).At(0.52f, 0.19f, 0)
            .Cylinder(0.012f, 0.06f, 0.03f);
    });

    public static readonly Model Chandelier = new("Chandelier", m =>
    {
        // This piece is built downwards from its origin, which belongs at the ceiling. The tilt is
        // part of the shaper kept in brass, so the body, ring, arms and candles all lean together
        // while the rod above hangs straight.
        var brass = m.With(Brass).Tube(0.012f, Vector3.Zero, new(0, -1.1f, 0)).Lathe((0, -0.1f), (0.1f, -0.06f), (0.2f, 0))
            .At(0, -1.65f, 0).Turn(4, 0, 3);
        brass.Lathe((0, -0.16f), (0.1f, -0.04f), (0.035f, 0.08f), (0.07f, 0.22f), (0.02f, 0.36f), (0.05f, 0.48f), (0, 0.58f))
            .Ring(0.45f, 0.012f);
        foreach (var arm in brass.Around(8))
        {
            arm.Pipe(0.011f, 0.16f, new(0, 0.1f, 0.03f), new(0, 0.18f, 0.26f), new(0, -0.16f, 0.5f), new(0, -0.06f, 0.72f),
                new(0, 0.12f, 0.7f));
            arm.At(0, 0.1f, 0.7f).Sides(8).Lathe((0, 0), (0.065f, 0.025f), (0, 0.02f))
                .With(Wax).Sides(5).Cylinder(0.016f, m.Vary(0.06f, 0.2f));
        }
    });

    /// <summary>Something chair-shaped under a dust sheet.</summary>
    public static readonly Model SheetedChair = new("Sheeted chair", m => DrawDrape(m.With(Linen), 0.85f, 0.85f, (x, z) =>
        0.5f + Patterns.Ramp(-0.1f, -0.6f, z) * 0.52f
            + Patterns.Ramp(0.45f, 0.85f, MathF.Abs(x)) * Patterns.Ramp(-0.6f, -0.1f, z) * 0.16f));

    /// <summary>Something the size of a man under a dust sheet.</summary>
    public static readonly Model SheetedStatue = new("Sheeted statue", m => m.With(Linen).Sheet(28, 14, (u, v) =>
    {
        // Here u runs round the figure and v from crown to hem. The curve for drop moves slowly at
        // first, which spends more rows on the head; the head swells as a dome and reaches its
        // full 0.105 at drop 1/16.
        float drop = v * v * 0.75f + v * 0.25f, angle = u * MathF.Tau, head = MathF.Sqrt(Math.Min(1, drop * 16)) * 0.105f;
        float shoulders = Patterns.Ramp(0.11f, 0.22f, drop);
        // The bracket stays between 0.02 and 0.12, so folds only push the sheet outwards, and
        // multiplying by drop leaves the crown smooth.
        float fold = (MathF.Sin(angle * 7 + MathF.Sin(angle * 3) * 2) * 0.05f + 0.07f) * drop;
        // Shoulders add 0.15 across but 0.05 in depth, giving a body wider than it is thick. The
        // last term holds the head 0.04 forward until the shoulders take over.
        return new(MathF.Sin(angle) * (head + shoulders * 0.15f + fold), 1.85f * (1 - drop),
            MathF.Cos(angle) * (head + shoulders * 0.05f + fold) + (1 - shoulders) * 0.04f);
    }));

    public static Model Rug(float width, float length) => Model.Cached($"Rug {width} by {length}", m =>
    {
        // The layers overlap and each wider one is 0.003 lower, so the borders show as steps
        // without surfaces in the same plane. Both sides must be longer than 0.24 for the carpet
        // to have any size.
        m.With(Carpet).Block(width - 0.24f, 0.014f, length - 0.24f, 0);
        m.With(Materials.Cloth, 0x7C6240).Block(width - 0.16f, 0.011f, length - 0.16f, 0).Tint(0x3E201E).Block(width, 0.008f, length, 0);
    });
}
