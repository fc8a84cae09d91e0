/*
 * Computes the surfaces of furniture, metal, cloth and other objects, again as functions of the
 * point alone. Timber and Scratches are shared helpers: Timber underlies the wooden recipes,
 * including the floors, and shows through chipped Paint, while Scratches marks wood, metal and
 * smooth surfaces. Rust is a recipe of its own and also the layer that appears in Iron and Enamel.
 * Where one noise value drives several effects, as in Enamel, they are meant to coincide, so their
 * thresholds must be changed together.
 */
using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

internal static partial class Recipes
{
    public static Recipe Wood(uint light, uint dark, float polish) => (u, v) =>
    {
        // The seeds are fixed, so timbers made here share one figure and differ only in colours
        // and polish.
        float wear = Ramp(0.2f, 1.1f, Cloud(u, v * 3, 91));
        return Timber(u, v, light, dark, 0).Faded(0x8A7A62, wear * 0.14f + Scratches(u, v) * 0.25f).Roughened(wear * 0.16f - polish);
    };

    public static Texel Paint(float u, float v)
    {
        // The narrow ramp from 0.68 to 0.7 gives chips a hard edge. Scaling v more than u
        // stretches them along the grain.
        float chip = Ramp(0.68f, 0.7f, Cloud(u, v * 3, 92) * 0.65f + Cloud(u * 3, v * 6, 93) * 0.35f);
        return new Texel(0xD6D3C8, 0.5f, Swell(u, v * 24) * 0.25f + 0.4f).Stained(0xA89C84, Ramp(0.4f, 0.85f, Cloud(u, v, 94)) * 0.7f)
            .Under(Timber(u, v, 0x6C5A44, 0x40342A, 1), chip);
    }

    public static Texel Enamel(float u, float v)
    {
        // One value for stain and damage: the stain starts at 0.5 and bare rust at 0.645, so each
        // chip is ringed by discoloured enamel.
        float decay = Swell(u, v, 95) * 0.35f + Cloud(u * 7, v * 7, 96) * 0.55f;
        return new Texel(0xC8C8C0, 0.32f + Cloud(u * 2, v * 2) * 0.2f, 0.5f + Swell(u * 2, v * 2) * 1.2f)
            .Stained(0xB48C58, Ramp(0.5f, 0.7f, decay) * 0.45f).Stained(0xA09880, Ramp(0.35f, 1, Cloud(u, v, 3)) * 0.5f)
            .Shaded(1 - Scratches(u, v) * 0.3f).Under(Rust(u, v).Shaded(1.3f), Ramp(0.645f, 0.67f, decay));
    }

    /// <summary>
    /// Height and mottling share the same noise, so raised scale differs in tone from the pits.
    /// </summary>
    public static Texel Rust(float u, float v)
    {
        float scale = Cloud(u * 4, v * 4, 97);
        return new Texel(0x4A3428, 0.82f, scale * 1.2f + Speck(u, v) * 0.2f)
            .Faded(0x7A4C2E, Ramp(0.3f, 0.9f, Cloud(u * 3, v * 3, 98)) * 0.7f)
            .Faded(0x302C2A, Ramp(0.4f, 0.85f, Cloud(u, v, 99)) * 0.5f).Mottled(scale, 0.18f).Mottled(Speck(u, v), 0.1f);
    }

    public static Recipe Metal(uint bright, uint tarnish, float roughness) => (u, v) =>
    {
        // Brushing is squeezed twelvefold in v, which leaves fine streaks along u.
        float dull = Ramp(0.3f, 1, Cloud(u, v, 101)), brushing = Cloud(u, v * 12, 102);
        return new Texel(bright, roughness + dull * 0.25f + brushing * 0.1f, Swell(u * 2, v * 2) * 0.4f)
            .Faded(tarnish, dull * 0.7f).Mottled(brushing, 0.08f).Shaded(1 + Scratches(u, v) * 0.3f);
    };

    /// <summary>
    /// Rust is mixed in at no more than 0.7, so some iron shows through even the worst patches.
    /// </summary>
    public static Texel Iron(float u, float v) => new Texel(0x38383A, 0.5f + Cloud(u * 2, v * 2) * 0.2f, Cloud(u * 6, v * 6) * 0.7f)
        .Mottled(Cloud(u * 3, v * 3, 1), 0.2f).Under(Rust(u, v), Ramp(0.5f, 0.9f, Cloud(u, v, 103)) * 0.7f);

    /// <summary>
    /// Noise adds up to 0.15 to the roughness given, so 0.85 is the most that stays within 1. Dirt
    /// scales the strength of the stain.
    /// </summary>
    public static Recipe Smooth(uint color, float roughness, float dirt) => (u, v) =>
        new Texel(color, roughness + Cloud(u * 2, v * 2) * 0.15f).Stained(0x9C8C6C, Ramp(0.35f, 1.1f, Cloud(u, v, 104)) * dirt)
            .Mottled(Speck(u, v), 0.02f).Shaded(1 - Scratches(u, v) * 0.12f);

    /// <summary>
    /// Veins lie where the noise crosses 0.5, which traces thin winding lines.
    /// </summary>
    public static Texel Marble(float u, float v) => new Texel(0xB8B5AC, 0.3f).Mottled(Cloud(u * 2, v * 2), 0.12f)
        .Faded(0x5C5C5A, Ramp(0.04f, 0, MathF.Abs(Cloud(u, v, 105) - 0.5f)) * 0.35f);

    public static Recipe Weave(uint color, int threads, float stains) => (u, v) =>
    {
        // The product of two waves makes a chequer of raised and sunk threads, from 0 to 1.
        // Threads must be a whole number for the cloth to repeat.
        float weave = MathF.Sin(u * threads * MathF.Tau) * MathF.Sin(v * threads * MathF.Tau) * 0.5f + 0.5f;
        // Slub joins noise stretched along each axis, for uneven threads both ways. Crease has a
        // sharp valley wherever its noise passes 0.5.
        float slub = (Swell(u * 2, v * 40) + Swell(u * 40, v * 2, 1)) / 2, crease = MathF.Abs(Swell(u, v * 2, 106) - 0.5f);
        var cloth = new Texel(color, 0.95f, weave * 0.25f + crease * 14).Mottled(weave, 0.06f).Mottled(slub, 0.14f)
            .Mottled(Cloud(u, v, 2), 0.1f);
        // Mixes the clean cloth with a stained copy of itself, so stains sets how strongly the
        // marks show: 0.6 for sacking, 1 for linen.
        return cloth.Under(Tidemarked(cloth, Cloud(u, v, 107) * 0.4f + Swell(u, v, 108) * 0.6f), stains);
    };

    public static Recipe Ticking()
    {
        // Built outside the returned function, so it is not created again for every point.
        var cloth = Weave(0x9C9684, 128, 1);
        return (u, v) => cloth(u, v).Stained(0x70788C, Ramp(0.3f, 0.6f, MathF.Sin(u * 32 * MathF.Tau)) * 0.7f)
            .Stained(0x7A5434, Ramp(0.58f, 0.8f, Cloud(u, v, 109)));
    }

    /// <summary>Cloth that hangs in gathers, which are finer than its mesh could be.</summary>
    public static Texel Drape(float u, float v)
    {
        // Nine gathers across. The term that ignores v spaces them unevenly all the way down, and
        // the weaker one lets each wander a little.
        float fold = MathF.Sin((u * 9 + Swell(u, v, 110) * 0.1f + Swell(u, 0, 9) * 1.5f) * MathF.Tau) * 0.5f + 0.5f;
        return new Texel(0xD0CCC0, 0.95f, fold * 34).Shaded(0.55f + fold * 0.45f).Mottled(Cloud(u * 2, v), 0.1f)
            .Mottled(Speck(u, v), 0.04f);
    }

    public static Texel Leather(float u, float v)
    {
        // A width of 0.1 makes broad creases, and wear fades the colour most inside them, by up to
        // 0.7 against 0.2 elsewhere.
        float crease = Crack(u * 5, v * 5, 0.1f), wear = Ramp(0.4f, 1, Cloud(u, v, 111));
        return new Texel(0x48322A, 0.42f + wear * 0.35f, Swell(u * 2, v * 2) * 4 - crease * 0.2f)
            .Mottled(Cloud(u * 2, v * 2), 0.12f).Faded(0x7C6650, wear * (0.2f + crease * 0.5f));
    }

    public static Texel Bark(float u, float v)
    {
        // Folding the noise about 0.5 turns its crossings into sharp furrows, drawn out along u.
        float ridge = MathF.Abs(Cloud(u, v * 5, 112) - 0.5f) * 3;
        return new Texel(0x463C32, 0.85f, ridge * 12).Mottled(ridge, 0.4f).Faded(0x566044, Ramp(0.55f, 0.75f, Cloud(u, v, 113)) * 0.6f);
    }

    /// <summary>
    /// The dark patches come after the pale ones and so cover them where both fall.
    /// </summary>
    public static Texel Flesh(float u, float v) => new Texel(0x441612, 0.35f, Cloud(u * 2, v * 4) * 4)
        .Faded(0x74503E, Ramp(0.55f, 0.75f, Cloud(u, v * 3, 114))).Faded(0x2A0808, Ramp(0.5f, 0.7f, Cloud(u * 2, v * 2, 115)));

    public static Texel Glass(float u, float v)
    {
        // The weights add up to 1, so dirt stays within 0 and 1 and the opacity below runs from
        // 0.16 for clean glass to 0.51.
        float dirt = Ramp(0.4f, 0.9f, Cloud(u, v, 116)) * 0.6f + Runs(u, v, 117) * 0.4f;
        return new Texel(0xA4B0B0, 0.06f + dirt * 0.5f, Swell(u * 2, v * 2) * 1.5f, 0.16f + dirt * 0.35f);
    }

    // Growth rings cut at a slant, with pores along them. The grain runs along u.
    private static Texel Timber(float u, float v, uint light, uint dark, int seed)
    {
        // 24 rings to a repeat, pushed aside by up to 2.6 rings of slow noise, so they curve as in
        // a slanting cut.
        float ring = Fraction(v * 24 + Swell(u, v * 2, seed) * 2.6f + Cloud(u, v * 4, seed + 1) * 0.3f);
        // Late wood darkens slowly up to 0.9 of a ring and then drops quickly. It is 0 at both
        // ends, which hides the jump where Fraction goes back to 0.
        float late = Ramp(0.3f, 0.9f, ring) * Ramp(1, 0.9f, ring), pores = Swell(u * 2, v * 44, seed + 2);
        // The sum can fall to -0.1, hence the clamp.
        return new Texel(light, 0.68f + pores * 0.12f, pores * 0.35f + late * 0.12f)
            .Faded(dark, Math.Clamp(late * 0.4f + Swell(u, v * 9, seed + 3) * 0.7f - 0.1f, 0, 1)).Mottled(pores, 0.12f);
    }

    /// <summary>
    /// Two sets of lines, one nearly along u and one steep, kept to patches by the last factor. The
    /// slant comes from whole multiples of both u and v, which still repeat; Max keeps crossings
    /// from counting twice.
    /// </summary>
    private static float Scratches(float u, float v) =>
        Ramp(0.8f, 0.88f, MathF.Max(Swell(u * 2 + v * 30, u - v * 2, 118), Swell(u * 28 - v * 17, u + v * 2, 119)))
            * Ramp(0.45f, 0.6f, Swell(u, v, 120));
}
