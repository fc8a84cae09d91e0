/*
 * Turns positions on a picture into colour and alpha, through functions handed to Synthesis.Decal,
 * with v growing upwards. Round patches take their ragged outline from Blot, where the seed varies
 * the shape, while Hem hides straight edges and Shade makes the soft rectangles used for shadows.
 * Broken cuts brick or lath to a patch and rims it with plaster. The Ramp limits decide where a
 * mark ends, so widening one can push a mark against the picture's edge.
 */
using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

/// <summary>Marks for walls and floors, each a picture that fades out before its edge.</summary>
public static class Decals
{
    public static readonly Material Shadow = Shade(0.8f);
    public static readonly Material WallShadow = Shade(0.62f);

    public static readonly Material Damp = Synthesis.Decal("Damp", size: 256, roughness: 0.7f, (u, v) =>
    {
        float blot = Blot(u, v, 1);
        // The extra 0.25 of alpha lies only where blot is below 0.1, which leaves a darker tide
        // line around a fainter middle.
        return new Texel(0x2C2212, 1, 0, Ramp(0, 0.03f, blot) * (0.3f + Ramp(0.1f, 0.02f, blot) * 0.25f + Cloud(u, v, 2) * blot));
    });

    public static readonly Material Mould = Synthesis.Decal("Mould", size: 256, roughness: 1, (u, v) =>
        new Texel(0x10140C, 1, 0,
            Ramp(0.75f, 1.25f, Blot(u, v, 3) * 0.9f + Cloud(u * 5, v * 5, 4)) * Ramp(-0.1f, 0.15f, Blot(u, v, 3)) * 0.9f));

    /// <summary>Dirty water that has run down from the top edge.</summary>
    public static readonly Material Streaks = Synthesis.Decal("Streaks", size: 256, roughness: 0.5f, (u, v) =>
        new Texel(0x1E160C, 1, 0,
            Ramp(0, 0.7f, v - 1.25f + Cloud(u * 1.5f, v * 0.03f, 5) * 1.1f + Cloud(u * 0.6f, v * 0.3f) * 0.7f) * Hem(u)
            * Ramp(0, 0.2f, v) * 0.8f));

    public static readonly Material Puddle =
        Synthesis.Decal("Puddle", size: 128, roughness: 0.08f, (u, v) => new Texel(0x0C0D0C, 0, 0, Ramp(0, 0.14f, Blot(u, v, 6)) * 0.66f));

    public static readonly Material Soot =
        Synthesis.Decal("Soot", size: 128, roughness: 1, (u, v) => new Texel(0x080706, 1, 0, Ramp(-0.05f, 0.6f, Blot(u, v, 7)) * 0.9f));

    public static readonly Material BloodPool = Synthesis.Decal("Blood pool", size: 256, roughness: 0.18f, (u, v) =>
    {
        float blot = Blot(u, v, 8) - 0.2f;
        // Drops are let out past the pool's own rim at zero, down to a blot of -0.4, and Hem
        // clears them from the edges.
        float drops = Ramp(0.74f, 0.77f, Swell(u * 7, v * 7, 9) + blot * 0.2f) * Ramp(-0.4f, -0.25f, blot) * Hem(u) * Hem(v);
        return new Texel(0x4C0A07, 0, 0, MathF.Max(Ramp(0, 0.025f, blot), drops) * 0.93f).Faded(0x240403, Ramp(0, 0.3f, blot));
    });

    /// <summary>Something dragged, from the bottom edge to the top.</summary>
    public static readonly Material BloodSmear = Synthesis.Decal("Blood smear", size: 256, roughness: 0.35f, (u, v) =>
    {
        // Noise that changes slowly in v and quickly across it gives long bristle marks; shifting
        // u by a wave bends them together.
        float across = u + (Swell(0, v * 0.5f, 10) - 0.5f) * 0.3f, bristles = Cloud(across * 3, v * 0.12f, 11) + Cloud(u, v * 2) * 0.4f;
        return new Texel(0x420A07, 0, 0,
            Ramp(0.55f, 0.85f, bristles - v * 0.12f) * Ramp(0.38f, 0.18f, MathF.Abs(across - 0.5f)) * Hem(v) * 0.92f);
    });

    public static readonly Material Handprint = Synthesis.Decal("Handprint", size: 128, roughness: 0.4f, (u, v) =>
    {
        float Stroke(float x0, float y0, float x1, float y1, float width)
        {
            Vector2 from = new(u - x0, v - y0), along = new(x1 - x0, y1 - y0);
            // Clamping to the segment gives round ends. Paint is full within 0.6 of the width, so
            // the palm's 0.16 is solid to 0.096. The two ends must differ, or the division yields
            // NaN.
            return Ramp(width, width * 0.6f, (from - along * Math.Clamp(Vector2.Dot(from, along) / along.LengthSquared(), 0, 1)).Length());
        }

        // The palm comes first, then four fingers and the thumb, and last two thin runs down from
        // the palm. Overlaps add up past 1, hence the Min below.
        float hand = Stroke(0.48f, 0.5f, 0.5f, 0.44f, 0.16f) + Stroke(0.38f, 0.64f, 0.28f, 0.8f, 0.036f)
            + Stroke(0.45f, 0.67f, 0.41f, 0.9f, 0.04f)
            + Stroke(0.53f, 0.68f, 0.54f, 0.93f, 0.04f) + Stroke(0.6f, 0.65f, 0.67f, 0.88f, 0.04f)
                + Stroke(0.64f, 0.47f, 0.8f, 0.6f, 0.045f)
            + Stroke(0.44f, 0.35f, 0.44f, 0.05f, 0.014f) + Stroke(0.55f, 0.35f, 0.55f, 0.16f, 0.012f);
        return new Texel(0x480B08, 0, 0, MathF.Min(hand, 1) * Ramp(0.25f, 0.55f, Cloud(u, v, 12)) * 0.9f);
    });

    /// <summary>Plaster fallen from the brickwork, for a patch about 1.2 m across.</summary>
    public static readonly Material BareBrick =
        Synthesis.Decal("Bare brick", size: 512, roughness: 0.95f, (u, v) =>
            Broken(Recipes.Brick(u / 2, v / 2), Blot(u, 0.5f + (v - 0.5f) * 1.35f + (u - 0.5f) * 0.4f, 13)));

    /// <summary>Plaster fallen from a ceiling's laths.</summary>
    public static readonly Material Laths = Synthesis.Decal("Laths", size: 256, roughness: 0.95f, (u, v) =>
        Broken(new Texel(0x5A4630, 1).Mottled(Cloud(u, v * 9), 0.5f).Shaded(Ramp(0.2f, 0.35f, Fraction(v * 22))), Blot(u, v, 14)));

    /// <summary>Spun from the top left corner.</summary>
    public static readonly Material Cobweb = Synthesis.Decal("Cobweb", size: 256, roughness: 1, (u, v) =>
    {
        // A quarter turn times 4.45 is about 7, so the web has seven sectors, and spoke runs from
        // 0 to 1 across each.
        float reach = MathF.Sqrt(u * u + (1 - v) * (1 - v)), spoke = Fraction(MathF.Atan2(1 - v, u) * 4.45f);
        // Halfway between spokes this is 1.075 times reach, so a ring at 0.5 on a spoke hangs in
        // to about 0.465 there.
        float sag = reach * (1 + spoke * (1 - spoke) * 0.3f);
        // Multiplying by reach turns an angle into a distance; without it the spokes would widen
        // away from the corner.
        float threads = Ramp(0.016f, 0, MathF.Min(spoke, 1 - spoke) * reach)
            + Ramp(0.1f, 0, MathF.Abs(Fraction(sag * 17) - 0.5f)) * Ramp(0.4f, 0.55f, Swell(u, v));
        return new Texel(0xB0AEA4, 1, 0, MathF.Min(1, threads * 0.5f + Cloud(u, v) * (1 - reach) * 0.5f) * Ramp(0.98f, 0.7f, sag));
    });

    // Positive inside a ragged patch, up to about 0.8 in its middle.
    private static float Blot(float u, float v, int seed)
    {
        float reach = new Vector2(u - 0.5f, v - 0.5f).Length() * 2;
        // With Cloud at 0.5 this is 0.66 in the centre and 0.66 - 1 - 0.3 = -0.64 at the middle of
        // an edge. Even a Cloud of 1 leaves about -0.21 there, so limits above that end the mark
        // inside the picture.
        return 0.66f - reach + (Cloud(u * 0.7f, v * 0.7f, seed) - 0.5f) * 0.85f - Ramp(0.8f, 1, reach) * 0.3f;
    }

    private static Material Shade(float depth)
    {
        var decal = Synthesis.Decal("Shadow", size: 64, roughness: 1, (u, v) =>
            new Texel(0, 1, 0, Ramp(0, 0.28f, MathF.Min(u, 1 - u)) * Ramp(0, 0.28f, MathF.Min(v, 1 - v)) * depth));
        decal.Shader = Shader.Unlit;
        return decal;
    }

    private static float Hem(float along) => Ramp(0, 0.15f, MathF.Min(along, 1 - along));

    /// <summary>
    /// From the rim inwards come a pale plaster lip up to about 0.04, then deep shade that lifts by
    /// 0.16. Fading follows shading so that the lip is not darkened too.
    /// </summary>
    private static Texel Broken(Texel beneath, float blot) =>
        beneath.Shaded(0.35f + Ramp(0.04f, 0.16f, blot) * 0.6f)
            .Faded(0x948C7A, Ramp(0.045f, 0.035f, blot)) with
        { Alpha = Ramp(0, 0.01f, blot) };
}
