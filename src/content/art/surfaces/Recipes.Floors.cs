/*
 * Computes floors and ground covers one point at a time, each recipe depending on nothing but u, v
 * and its settings. The usual path is to find the piece under the point with Course or Cell, take
 * noise for wear and dirt, and then pass a base Texel through a chain of changes, where later
 * steps act on the result of earlier ones. Noise coordinates are mostly scaled by whole numbers so
 * that opposite edges meet. Mud also serves as the bed of Cobbles and Grass, so a change to it
 * shows in all three.
 */
using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

internal static partial class Recipes
{
    public static Recipe Boards(uint light, uint dark, int rows, float polish) => (u, v) =>
    {
        // One board fills each row, and the shift of -1 starts every row at a random place so that
        // the butt ends do not line up.
        var board = Course(u, v, 1, rows, -1);
        // Edge is in units of u: on a repeat of 2.6 m the gap is fully dark within about 1 mm of
        // the joint and gone by 4 to 6 mm, depending on the board.
        float wear = Ramp(0.3f, 0.9f, Cloud(u, v * 2, 61)), gap = Ramp(0.0016f + board.Luck(3) * 0.0008f, 0.0004f, board.Edge);
        // Distance to the nearest nail, folded by the two Abs calls. Nails sit 0.008 either side
        // of each quarter of the length, at 0.23 and 0.77 of the width; dividing by 4 and by rows
        // brings both axes to units of u, which keeps the heads round.
        var toNail = new Vector2(MathF.Abs(Fraction(board.X * 4 + 0.5f) - 0.5f) / 4 - 0.008f, (MathF.Abs(board.Y - 0.5f) - 0.27f) / rows);
        // The cup is 0 along the middle and 1 at both long edges, and the second term tilts the
        // whole board by its luck.
        float nail = Ramp(0.002f, 0.001f, toNail.Length()), cup = (board.Y - 0.5f) * (board.Y - 0.5f) * 4 + board.Luck(2) * board.Y * 1.5f;
        return Timber(u, v * 3, light, dark, board.Id).Mottled(board.Luck(), 0.2f).Faded(0x7C705E, wear * 0.3f)
            .Roughened(wear * 0.3f - polish).Raised(cup - gap * 4 - nail).Stained(0x706050, Ramp(0.007f, 0, board.Edge) * 0.6f)
            .Stained(0x989088, Ramp(0.5f, 0.95f, Cloud(u, v * 2, 62))).Shaded((1 - gap * 0.88f) * (1 - nail * 0.7f));
    };

    /// <summary>Herringbone, of blocks four times as long as wide.</summary>
    public static Texel Parquet(float u, float v)
    {
        // Turns the plane by 45 degrees into cells one block wide. Adding 1 keeps y from going
        // negative, so the casts below round down.
        float x = (u + v) * 16, y = (v - u + 1) * 16;
        // Position in a cycle of eight cells: 0 to 3 belong to a block lying along x, 4 to 7 to
        // one along y. Column 10, row 4 gives 6, the second cell of an upright block that starts
        // at row 3.
        int column = (int)x, row = (int)y, phase = column - row & 7;
        bool lying = phase < 4;
        float along = lying ? phase + Fraction(x) : 7 - phase + Fraction(y), across = Fraction(lying ? y : x);
        var (startX, startY) = lying ? (column - phase, row) : (column, row - (7 - phase));
        // Sum and difference of the starting cell. Moving u or v by 1 changes them by 0 or 32,
        // which the masks remove, so a block cut by the texture's edge keeps its identity on the
        // other side.
        int id = (startX + startY & 31) + (startX - startY & 31) * 32;
        float gap = Ramp(0.05f, 0.01f, MathF.Min(MathF.Min(along, 4 - along), MathF.Min(across, 1 - across)));
        float wear = Ramp(0.4f, 0.72f, Cloud(u, v, 63));
        // The grain need not repeat here, since along and across start afresh in every block.
        return Timber(along / 10, across / 10, 0x7C5A38, 0x49301C, id).Mottled(Hash(id, 1), 0.22f).Faded(0x786C58, wear * 0.35f)
            .Roughened(wear * 0.4f - 0.3f).Raised(Hash(id, 2) * across * 1.2f - gap * 2).Shaded(1 - gap * 0.75f);
    }

    public static Recipe FloorTile(uint first, uint second, int count, float roughness) => (u, v) =>
    {
        var tile = Course(u, v, count, count);
        // An odd count would put two tiles of one colour side by side where the texture repeats.
        bool odd = ((int)(u * count) + (int)(v * count)) % 2 == 1;
        float vein = Ramp(0.035f, 0, MathF.Abs(Cloud(u * 2, v * 2, tile.Id) - 0.5f)), dirt = Ramp(0.42f, 0.78f, Cloud(u, v, 65));
        // About three tiles in ten are cracked, each from its own part of the pattern, so cracks
        // stop at the joints.
        float crack = tile.Luck(1) > 0.7f ? Crack(u * 2, v * 2, 0.028f, tile.Id) : 0;
        // Lowering the distance where fine noise is high lets the grout bite into the rim, which
        // looks like chipping.
        float edge = tile.Edge - Ramp(0.64f, 0.85f, Cloud(u * 7, v * 7, 4)) * 0.005f;
        float lean = (tile.Luck(2) - 0.5f) * tile.X * 3 + (tile.Luck(3) - 0.5f) * tile.Y * 3;
        // Grout comes last, so the tile's dirt and veins do not colour it.
        return new Texel(odd
            ? second : first, roughness + dirt * 0.4f + Cloud(u * 9, v * 9) * 0.15f, Ramp(0, 0.003f, edge) * 1.5f + lean - crack)
            .Faded(0x6A665C, vein * 0.16f).Mottled(tile.Luck(), 0.1f).Mottled(Cloud(u * 6, v * 6, 3), 0.1f).Shaded(1 - crack * 0.65f)
            .Faded(0x463E30, dirt * 0.45f + Ramp(0.012f, 0, edge) * 0.22f)
            .Under(new Texel(0x26221C, 0.95f, -0.5f), Ramp(0.0016f, 0.0006f, edge));
    };

    /// <summary>
    /// Pile height and tint take different seeds, so high tufts are not always the light ones.
    /// </summary>
    public static Texel Carpet(float u, float v) =>
        new Texel(0x58201E, 1, Speck(u, v) * 0.8f).Faded(0x866238, Damask(u * 0.5f, v * 4 / 7) * 0.6f).Mottled(Speck(u, v, 1), 0.14f)
            .Faded(0x4E4436, Ramp(0.48f, 0.8f, Cloud(u, v, 67)) * 0.7f);

    /// <summary>
    /// Mud covers a stone fully below an edge distance of 0.06 and is gone at 0.16, while the stone
    /// goes on rising to 0.5.
    /// </summary>
    public static Texel Cobbles(float u, float v)
    {
        var stone = Cell(u, v, 14, 16);
        return new Texel(0x6A6864, 0.3f + Cloud(u * 2, v * 2) * 0.3f, Ramp(0, 0.5f, stone.Edge) * 16 + Cloud(u * 6, v * 6) * 3)
            .Mottled(stone.Luck(), 0.25f).Mottled(Cloud(u * 7, v * 7, 2), 0.2f)
            .Under(Mud(u, v).Shaded(0.7f), Ramp(0.16f, 0.06f, stone.Edge));
    }

    public static Texel Mud(float u, float v)
    {
        // Puddles follow the same noise as the height, so they fill hollows. Ground at 0.33 stands
        // at 9.9, which meets the flat water level of 10 without a step.
        float lumps = Cloud(u * 2, v * 2, 71), puddle = Ramp(0.38f, 0.33f, lumps);
        float grit = Ramp(0.7f, 0.78f, Cloud(u * 9, v * 9, 72) * 0.7f + lumps * 0.35f);
        return new Texel(0x3E3529, 0.62f, lumps * 30 + grit * 4).Mottled(Cloud(u * 5, v * 5, 73), 0.35f).Faded(0x6C665A, grit * 0.6f)
            .Under(new Texel(0x2C261E, 0.12f, 10), puddle);
    }

    public static Texel Grass(float u, float v)
    {
        var tuft = Cell(u + Cloud(u * 4, v * 4, 74) * 0.04f, v + Cloud(u * 4, v * 4, 75) * 0.04f, 13, 13);
        // The angle round the tuft is scaled to span exactly 6, a whole number, so the blades join
        // up where Atan2 jumps from one end to the other.
        float blades = Swell(MathF.Atan2(tuft.Y, tuft.X) / MathF.Tau * 6, tuft.Luck() + tuft.Edge * 0.1f, 76);
        return new Texel(0x3A3C2A, 0.75f, blades * 7 + Cloud(u * 3, v * 3) * 14).Faded(0x5A4E36, Ramp(0.4f, 0.75f, Cloud(u * 2, v * 2, 77)))
            .Mottled(blades, 0.7f).Mottled(Cloud(u * 11, v * 11, 79), 0.5f).Shaded(0.75f + Ramp(0, 0.3f, tuft.Edge) * 0.25f)
            .Under(Mud(u, v), Ramp(0.62f, 0.78f, Cloud(u, v, 78)));
    }

    public static Texel Straw(float u, float v)
    {
        // Scaling v by 22 against 2 for u draws the noise out into stalks along u, and the inner
        // noise bends them.
        float stalks = Swell(u * 2, (v + Swell(u * 2, v * 2, 83) * 0.12f) * 22, 84);
        return new Texel(0x867040, 0.85f, stalks * 7).Mottled(stalks, 0.95f).Faded(0x4C422C, Ramp(0.5f, 0.8f, Cloud(u, v, 85)) * 0.6f);
    }

    /// <summary>The knuckle ends of long bones, with the dark between them.</summary>
    public static Texel StackedBones(float u, float v)
    {
        var end = Cell(u, v, 12, 16);
        float round = Ramp(0.62f, 0.3f, new Vector2(end.X, end.Y).Length()) * Ramp(0.02f, 0.2f, end.Edge);
        // The darks between bones keep 0.12 of their light. A groove through each centre, sloped
        // by luck, takes away up to 0.3.
        return new Texel(0xA09074, 0.7f, round * 14).Mottled(end.Luck(), 0.25f).Mottled(Cloud(u * 6, v * 6), 0.25f)
            .Shaded(0.12f + round * (0.88f - Ramp(0.12f, 0, MathF.Abs(end.X + end.Y * (end.Luck(1) - 0.5f) * 2)) * 0.3f));
    }

    public static Texel Rock(float u, float v)
    {
        // The second factor fades the cracks out over parts of the surface, so they do not form a
        // complete net.
        float form = Cloud(u, v * 2, 81), crack = Crack(u, v, 0.035f, 5) * Ramp(0.35f, 0.6f, Swell(u, v, 2));
        return new Texel(0x62615A, 0.7f, form * 36 + Cloud(u * 5, v * 5) * 5 - crack * 8).Mottled(form, 0.35f).Mottled(Speck(u, v), 0.1f)
            .Faded(0x848A62, Ramp(0.62f, 0.68f, Cloud(u * 3, v * 3, 82)) * 0.6f).Shaded(1 - crack * 0.55f);
    }

    public static Texel Coal(float u, float v)
    {
        var lump = Cell(u, v, 12, 12);
        // A random slope for each lump, measured from its centre, gives it one flat tilted face.
        float facet = lump.X * (lump.Luck(1) - 0.5f) + lump.Y * (lump.Luck(2) - 0.5f);
        return new Texel(0x2A2A2C, 0.25f + lump.Luck() * 0.3f, Ramp(0, 0.3f, lump.Edge) * 16 + facet * 50)
            .Shaded(Ramp(-0.1f, 0.25f, lump.Edge));
    }
}
