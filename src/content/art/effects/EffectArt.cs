/*
 * Paints the textures for fire, sparks, smoke and water in code and wraps them in materials. Each
 * field gives a function of a point to Glowing, for additive light, or to Lit, for white pictures
 * with varying transparency. Both go through Picture, which maps texture coordinates from 0..1 to
 * -1..1 and paints once, when the class is initialised. Billow supplies noise and Tongue the flame
 * outline.
 */
namespace Sablemoor.Content;

/// <summary>The pictures that effects are made of. Each is a function of a point from -1 to 1.</summary>
internal static class EffectArt
{
    public static readonly Material Flame = Glowing(strength: 2.6f, size: 64, p =>
    {
        // Squaring heat keeps the pale colour to the core: at 0.5 the blend is a quarter of the
        // way, while alpha is already 0.75.
        float heat = Tongue(p);
        return Color.Lerp(Color.Hex(0xFF6414), Color.Hex(0xFFE2A0), heat * heat).WithAlpha(Scalar.Clamp01(heat * 1.5f));
    });

    /// <summary>One ragged lick of a larger fire.</summary>
    public static readonly Material Blaze = Glowing(strength: 3.2f, size: 128, p =>
    {
        // The factor p.Y + 1.1 grows from 0.1 at the bottom to 2.1 at the top, so the foot stays
        // put and the tip wanders.
        float sway = (Billow(new Vector2(p.X * 0.9f, p.Y * 0.7f)) - 0.5f) * (p.Y + 1.1f) * 0.8f;
        // Noise runs fast across and slowly upward, which draws it out into upright strands.
        float strands = 0.45f + Billow(new Vector2((p.X + sway) * 2.6f, p.Y * 0.45f)) * 1.2f;
        return Color.White.WithAlpha(Scalar.Clamp01(Tongue(p with { X = (p.X + sway) * 1.05f }) * strands));
    });

    public static readonly Material Spark = Glowing(strength: 7, size: 16, p => Color.White.WithAlpha(Scalar.Clamp01(1 - p.Length())));

    public static readonly Material Star = Glowing(strength: 3.5f, size: 128, p =>
    {
        // Dividing by the length leaves little but direction, so each ray keeps one noise value
        // from centre to tip. The 0.01 prevents division by zero at the centre.
        float rays = Billow(p / (p.Length() + 0.01f) * 1.3f);
        // Ray length is 0.2 + 2 * rays², so 0.5 gives 0.7; the cap of 1 keeps rays inside the
        // picture.
        float heat = Scalar.Clamp01(1 - p.Length() / MathF.Min(1, 0.2f + rays * rays * 2)) * (0.4f + Billow(p * 1.5f));
        return Color.Lerp(Color.Hex(0xFF8428), Color.Hex(0xFFF0C8), heat).WithAlpha(Scalar.Clamp01(heat * heat * 1.6f));
    });

    public static readonly Material Drop = Lit(size: 16, p => Scalar.Clamp01((1 - p.Length()) * 2));

    public static readonly Material Smoke = Lit(size: 64, p => Scalar.SmoothStep(0, 1, 1 - p.Length()) * (0.15f + Billow(p)));

    /// <summary>
    /// A ring at radius 0.8 that fades out 1/9 to either side, from about 0.69 to 0.91, and is
    /// broken up by noise.
    /// </summary>
    public static readonly Material Ripple = Lit(size: 128, p => Scalar.Clamp01(1 - MathF.Abs(p.Length() - 0.8f) * 9) * Billow(p * 2));

    /// <summary>
    /// Weights add up to 1, so the sum keeps the range of a single Perlin sample.
    /// </summary>
    private static float Billow(Vector2 p) =>
        Noise.Perlin(p.X * 2 + 9, p.Y * 2 + 5) * 0.65f + Noise.Perlin(p.X * 5 + 20, p.Y * 5 + 9) * 0.35f;

    // Round at the foot and drawn out to a point.
    private static float Tongue(Vector2 p)
    {
        // Splits the shape at Y -0.4. Both halves are 0.5 wide there, so they join without a seam;
        // they end near -0.95 and 0.98. Up to Y 1 the narrowing width stays above 0.13, so it
        // never reaches zero.
        float rise = p.Y + 0.4f;
        var stretched = rise < 0 ? new Vector2(p.X / 0.5f, rise / 0.55f) : new Vector2(p.X / (0.5f - 0.26f * rise), rise / 1.38f);
        return Scalar.SmoothStep(0, 1, 1 - stretched.Length());
    }

    private static Material Glowing(float strength, int size, Func<Vector2, Color> colorAt) => new()
    {
        Shader = Shader.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
        EmissionStrength = strength,
        MainTexture = Picture(size, colorAt),
    };

    private static Material Lit(int size, Func<Vector2, float> alphaAt) =>
        new() { Blending = Blending.Transparent, MainTexture = Picture(size, p => Color.White.WithAlpha(alphaAt(p))) };

    private static Texture Picture(int size, Func<Vector2, Color> colorAt) =>
        Texture.Paint(size, size, (u, v) => colorAt(new Vector2(u, v) * 2 - Vector2.One), repeats: false);
}
