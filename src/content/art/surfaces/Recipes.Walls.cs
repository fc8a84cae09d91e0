/*
 * Works out colour, roughness and relief for walls, ceilings and roofs, one point (u, v) at a
 * time, from noise and tile grids. Methods returning a Texel are recipes themselves, those
 * returning a Recipe capture their settings for one, and Damask and Stripes give Wallpaper the
 * strength of its print. Layers are joined with Under, and Plaster and Brick also lie beneath
 * other recipes, so changing them shows there too. Synthesis runs a recipe on parallel rows, so
 * the result must depend on its arguments alone.
 */
using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

/// <summary>What each material of the catalogue looks like.</summary>
internal static partial class Recipes
{
    public static Texel Plaster(float u, float v)
    {
        // The Swell ramp confines cracks to some regions: none below 0.5, full depth from 0.62.
        float trowel = Cloud(u * 3, v * 3, 3), crack = Crack(u, v, 0.018f) * Ramp(0.5f, 0.62f, Swell(u, v, 4));
        return new Texel(0xB9B3A4, 0.9f, trowel * 2.2f + Speck(u, v) * 0.25f - crack * 1.5f)
            .Mottled(Cloud(u, v, 5), 0.16f).Mottled(trowel, 0.08f).Mottled(Speck(u, v), 0.03f).Shaded(1 - crack * 0.55f);
    }

    public static Texel Ceiling(float u, float v)
    {
        float damp = Cloud(u, v, 8) * 0.3f + Swell(u, v, 9) * 0.62f;
        // Damp makes flaking easier: at damp 0.6 the noise must pass about 0.67 for a flake to
        // start, at damp 0.2 about 0.97.
        float flake = Ramp(0.67f, 0.68f, Cloud(u * 5, v * 5, 2) * 0.6f + damp * 0.45f);
        return Tidemarked(Plaster(u, v), damp).Shaded(0.8f).Stained(0xC8C2B6, flake).Raised(-flake * 2);
    }

    /// <summary>Paint that has crazed, lifted and dropped off in flakes, over an older coat and the plaster.</summary>
    public static Recipe PeelingPaint(uint color, float gloss) => (u, v) =>
    {
        var flake = Cell(u + Cloud(u * 4, v * 4, 1) * 0.025f, v + Cloud(u * 4, v * 4, 2) * 0.025f, 44, 36);
        float decay = Swell(u, v, 11) * 0.4f + Cloud(u, v, 14) * 0.3f + Cloud(u * 3, v * 2, 12) * 0.31f;
        // Luck shifts a whole flake, so paint breaks along flake borders. At decay 0.6, a luck of
        // 0.9 gives 0.624, past 0.617 and gone; a luck of 0.5 leaves 0.6 and the paint stays.
        float loss = decay + (flake.Luck() - 0.5f) * 0.06f;
        float crazing = Ramp(0.1f, 0, flake.Edge) * Ramp(0.52f, 0.6f, decay);
        var paint = new Texel(color, 1 - gloss, 1.2f + Cloud(u * 5, v * 5) * 0.9f + Ramp(0.3f, 0, flake.Edge) * Ramp(0.54f, 0.61f, decay))
            .Mottled(Cloud(u * 2, v, 13), 0.13f).Shaded(1 - crazing * 0.3f).Roughened(Cloud(u * 2, v * 2, 3) * 0.3f - 0.1f);
        // The 0.6 shade beside the paint acts as its shadow and eases to 0.82 further in. The
        // older coat follows decay, not loss, and gives way to plaster from 0.66 to 0.67.
        var beneath = Plaster(u, v).Shaded(0.6f + 0.22f * Ramp(0.615f, 0.635f, loss)).Raised(-1.5f)
            .Stained(0xCDBFA6, Ramp(0.67f, 0.66f, decay));
        return Grimy(paint.Under(beneath, Ramp(0.612f, 0.617f, loss)), u, v);
    };

    /// <summary>Paper hung in five lengths, which tears away along the seams and shows its pale core at the tear.</summary>
    public static Recipe Wallpaper(uint ground, uint figure, Func<float, float, float> motif) => (u, v) =>
    {
        // Holding v at 0.5, midway up the single row, makes Edge answer only to the seams between
        // lengths.
        var length = Course(u, 0.5f, 5, 1);
        float print = motif(u, v) * Ramp(-0.1f, 0.55f, Cloud(u * 4, v * 4, 6));
        float tear = Cloud(u * 2, v, 21) * 0.35f + Swell(u, v, 22) * 0.62f + Ramp(0.045f, 0, length.Edge) * 0.07f;
        var paper = new Texel(ground, 0.85f, 1 + Swell(u * 9, v * 3) * 2.5f)
            .Under(new Texel(figure, 0.6f, 1.2f + Swell(u * 9, v * 3) * 2.5f), print)
            .Mottled(length.Luck(), 0.05f).Mottled(Cloud(u, v, 23), 0.11f).Mottled(Speck(u, v), 0.04f)
            .Shaded(1 - Ramp(0.0016f, 0, length.Edge) * 0.45f);
        // The core is complete at 0.676 but the wall starts only at 0.684, so a tear of 0.68 with
        // noise 0.5 shows core alone. If the ranges met, the pale strip would vanish.
        paper = paper.Under(new Texel(0xA89C80, 0.95f, 3.4f), Ramp(0.672f, 0.676f, tear + Cloud(u * 5, v * 5, 2) * 0.03f - 0.015f));
        var wall = Plaster(u, v).Stained(0xC4BEA8, 1).Shaded(0.45f + 0.25f * Ramp(0.684f, 0.705f, tear));
        return Grimy(Tidemarked(paper, Cloud(u, v, 24) * 0.5f + Swell(u * 2, v, 25) * 0.5f).Under(wall, Ramp(0.684f, 0.688f, tear)), u, v);
    };

    /// <summary>A leafy medallion inside an ogee trellis, in a half drop.</summary>
    public static float Damask(float u, float v)
    {
        float x = Fraction(u * 10) * 2 - 1, y = Fraction(v * 7) * 2 - 1;
        // Negative inside the ogee, whose half width is 0.96 at y = 0 and 0.04 at y = ±1. A point
        // outside moves to the medallion centred on the cell's corner: (0.9, 0.8) becomes (0.1,
        // -0.2). That drops the sign of x, which is harmless because only its square and size are
        // used afterwards.
        float trellis = MathF.Abs(x) - 0.5f - 0.46f * MathF.Cos(y * MathF.PI);
        if (trellis > 0)
            (x, y) = (1 - MathF.Abs(x), y - MathF.CopySign(1, y));

        float reach = MathF.Sqrt(x * x * 1.15f + y * y * 1.3f), angle = MathF.Atan2(MathF.Abs(x), y + 0.12f);
        float leaf = 0.36f + 0.26f * MathF.Abs(MathF.Cos(angle * 3.5f + reach * 2.2f)) + 0.1f * MathF.Cos(angle * 2);
        float veins = Ramp(0.12f, 0.34f, MathF.Abs(MathF.Cos(angle * 3.5f + reach * 2.2f))) * Ramp(0.015f, 0.05f, MathF.Abs(reach - 0.17f));
        return MathF.Max(Ramp(0.03f, -0.03f, reach - leaf) * veins, Ramp(0.065f, 0.02f, MathF.Abs(trellis)) * 0.75f);
    }

    public static float Stripes(float u, float v)
    {
        // x is 0 midway through a stripe and 0.5 at its borders, so the sprig sits in the middle
        // and the solid band straddles the borders.
        float x = MathF.Abs(Fraction(u * 20) - 0.5f), sprig = x * 1.6f + MathF.Abs(Fraction(v * 26) - 0.5f) * 0.9f;
        return MathF.Max(MathF.Max(Ramp(0.33f, 0.36f, x), Ramp(0.03f, 0.01f, MathF.Abs(x - 0.27f))), Ramp(0.2f, 0.14f, sprig) * 0.8f);
    }

    public static Recipe GlazedTile(uint glaze, int columns, int rows, float shift) => (u, v) =>
    {
        var tile = Course(u, v, columns, rows, shift);
        float crack = tile.Luck(1) > 0.72f ? Crack(u * 2, v * 2, 0.03f, tile.Id) : 0;
        float lean = (tile.Luck(2) - 0.5f) * tile.X * 2.5f + (tile.Luck(3) - 0.5f) * tile.Y * 1.5f, dirt = Cloud(u, v, 31);
        var face = new Texel(glaze, 0.14f + Ramp(0.4f, 0.8f, dirt) * 0.4f, Ramp(0, 0.005f, tile.Edge) * 2 + lean - crack * 0.5f)
            .Mottled(tile.Luck(), 0.07f).Shaded(1 - crack * 0.6f)
            .Stained(0x9C8C6C, Ramp(0.012f, 0, tile.Edge) * Ramp(0.35f, 0.75f, dirt) * 0.8f);
        var bed = new Texel(0x6E675A, 0.95f, MathF.Sin(v * 900) * 0.7f - 3).Mottled(Cloud(u * 6, v * 6), 0.4f)
            .Shaded(0.6f + Ramp(0, 0.01f, tile.Edge) * 0.4f);
        // Above 0.985 the whole tile is gone; between 0.96 and 0.985 only a corner. With noise
        // 0.5, X 0.9 and Y 0.8 sum to 1.88 and fall, while 0.2 and 0.2 give 0.82 and stay.
        bool fallen = tile.Luck(4) > 0.985f || (tile.Luck(4) > 0.96f && tile.X + tile.Y * 0.6f + Cloud(u * 5, v * 5) > 1.4f);
        return Grimy((fallen ? bed : face)
            .Under(new Texel(0x4A4438, 0.95f, -0.5f).Mottled(dirt, 0.6f), Ramp(0.0019f, 0.0009f, tile.Edge)), u, v);
    };

    public static Texel Brick(float u, float v)
    {
        var brick = Course(u, v, 10, 30, 0.5f);
        float pits = Cloud(u * 8, v * 8, brick.Id), edge = brick.Edge + (Cloud(u * 7, v * 7, 2) - 0.5f) * 0.005f;
        var clay = new Texel(0x7C5242, 0.85f, Ramp(0.001f, 0.005f, edge) * 4 + pits * 3 + brick.Luck(2) * 2.5f)
            .Faded(0x94684A, brick.Luck() * brick.Luck()).Faded(0x3A2E2C, Ramp(0.7f, 1.1f, brick.Luck(1))).Mottled(pits, 0.18f)
            .Mottled(Speck(u, v), 0.07f);
        var wall = clay.Under(new Texel(0x443F38, 0.95f, Speck(u, v)).Mottled(Cloud(u * 3, v * 3), 0.4f), Ramp(0.0028f, 0.0016f, edge));
        return Grimy(wall.Faded(0xA8A294, Ramp(0.6f, 0.95f, Cloud(u, v, 34)) * pits * 0.7f)
            .Stained(0x888480, Ramp(0.4f, 0.9f, Swell(u, v, 35))), u, v);
    }

    public static Texel PaintedBrick(float u, float v)
    {
        var brick = Brick(u, v);
        var limewash = new Texel(0x9C9A8C, 0.7f, brick.Height * 0.8f + 1).Shaded(0.7f + Ramp(0, 5, brick.Height) * 0.3f)
            .Mottled(Cloud(u * 2, v * 2, 3), 0.15f);
        // These Course arguments must match those in Brick, or Luck(5) would change partway across
        // a brick.
        float wear = Swell(u, v, 36) * 0.3f + Cloud(u * 7, v * 7, 37) * 0.45f + Course(u, v, 10, 30, 0.5f).Luck(5) * 0.2f;
        // Wear up to 0.56 keeps the full coat; from 0.68 a quarter of it still remains.
        return brick.Under(Grimy(limewash, u, v), 0.25f + Ramp(0.68f, 0.56f, wear) * 0.75f);
    }

    public static Recipe Masonry(int columns, int rows, float wetness) => (u, v) =>
    {
        var block = Course(u + (Swell(u * 3, v * 3, 1) - 0.5f) * 0.012f, v + (Swell(u * 3, v * 3, 2) - 0.5f) * 0.012f, columns, rows, -1);
        float face = Cloud(u * 3, v * 3, block.Id), edge = block.Edge + (Cloud(u * 5, v * 5, 3) - 0.5f) * 0.008f;
        float wet = Ramp(0.4f, 0.6f, Cloud(u, v, 41)) * wetness;
        var stone = new Texel(0x7C7A72, 0.88f, Ramp(0, 0.012f, edge) * 8 + face * 9 + block.Luck(2) * 3)
            .Faded(0x7E705A, block.Luck(1) * 0.7f).Mottled(block.Luck(), 0.17f).Mottled(face, 0.3f).Mottled(Speck(u, v), 0.07f);
        // Wetness comes last so that it also covers mortar and moss. At wet 1, bare stone drops
        // from roughness 0.88 to 0.26.
        return stone.Under(new Texel(0x3C3932, 0.95f, 2 + Speck(u, v) * 2), Ramp(0.0036f, 0.0016f, edge))
            .Stained(0x7C8E58, Ramp(0.02f, 0, edge) * Ramp(0.45f, 0.7f, Cloud(u * 2, v * 2, 42)))
            .Shaded(1 - wet * 0.3f).Roughened(-wet * 0.62f);
    };

    public static Texel Concrete(float u, float v)
    {
        float crack = Crack(u, v, 0.02f, 3) * Ramp(0.42f, 0.6f, Swell(u, v, 5));
        float pit = Ramp(0.68f, 0.76f, (Cloud(u * 11, v * 11, 6) + Cloud(u * 7, v * 7, 8)) / 2);
        // Full wetness cuts roughness to 0.38 and the noise relief to 30%, as if water filled the
        // hollows.
        float wet = Ramp(0.5f, 0.85f, Cloud(u, v, 44));
        return new Texel(0x7A776F, 0.88f - wet * 0.5f, Cloud(u * 4, v * 4) * 2.5f * (1 - wet * 0.7f) - crack * 3 - pit * 1.5f)
            .Mottled(Cloud(u * 2, v * 2, 45), 0.14f).Mottled(Speck(u, v), 0.08f)
            .Shaded((1 - crack * 0.6f) * (1 - pit * 0.3f) * (1 - wet * 0.18f));
    }

    public static Texel Slate(float u, float v)
    {
        var slate = Course(u, v, 8, 12, 0.5f);
        // Height falls from 9 mm at Y 0 to nothing at Y 1, so the next course starts with a step;
        // the shade from Y 0.7 on darkens the part beside it.
        return new Texel(0x454A52, 0.35f + slate.Luck(1) * 0.25f, (1 - slate.Y) * 9 + Cloud(u * 6, v * 3, slate.Id) * 2)
            .Mottled(slate.Luck(), 0.22f).Shaded(Ramp(-0.002f, 0.003f, slate.Edge) * (1 - Ramp(0.7f, 1, slate.Y) * 0.5f))
            .Faded(0x58603C, Ramp(0.6f, 0.75f, Cloud(u * 2, v * 2, 7)) * 0.6f);
    }

    /// <summary>
    /// Stains multiply the colour, so call this after laying the layers it should dirty. The spots
    /// need both ramps: fine noise above 0.66 within a broad patch above 0.6.
    /// </summary>
    private static Texel Grimy(Texel wall, float u, float v) =>
        wall.Stained(0x7A6C54, Runs(u, v, 50) * 0.55f)
            .Stained(0x60625A, Ramp(0.66f, 0.8f, Cloud(u * 13, v * 13, 51)) * Ramp(0.6f, 0.85f, Cloud(u, v, 52)) * 0.7f);

    // Damp dries to a brown line at its edge.
    private static Texel Tidemarked(Texel wall, float damp) =>
        wall.Stained(0xC8B898, Ramp(0.5f, 0.75f, damp) * 0.6f).Stained(0xA88C64, Ramp(0.01f, 0, MathF.Abs(damp - 0.62f)) * 0.25f);
}
