namespace Sablemoor.Content;

/// <summary>How a piece of a sculpture looks: its colour at each place, its gloss, and a fine grain.</summary>
public sealed record Finish(Func<Vector3, Color> ColorAt, float Roughness = 0.7f, float Grain = 0.15f)
{
    public static Finish Plain(uint rgb, float roughness = 0.7f, float grain = 0.15f) => new(_ => Color.Hex(rgb), roughness, grain);

    /// <summary>Blotched with another colour, over about the given share of the surface.</summary>
    public Finish Mottled(uint rgb, float size, float share = 0.5f, float strength = 1, float stretchY = 1)
    {
        var scale = new Vector3(1, 1 / stretchY, 1) / size;
        var shift = new Vector3(rgb % 97);
        return Tinted(rgb, p => strength * Scalar.Clamp01((Clouds(p * scale + shift) + (share - 0.5f) * 1.2f) * 3 + 0.5f));
    }

    /// <summary>Crossed by thin wandering lines: veins, cracks.</summary>
    public Finish Veined(uint rgb, float size, float strength = 0.5f, float width = 0.05f) =>
        Tinted(rgb, p => strength * Scalar.Clamp01(1 - MathF.Abs(Clouds(p / size)) / width) * Scalar.Clamp01(0.6f + 2 * Noise.Signed(p * 9)));

    public Finish Tinted(uint rgb, Func<Vector3, float> amount)
    {
        var tint = Color.Hex(rgb);
        return this with { ColorAt = p => Color.Lerp(ColorAt(p), tint, amount(p)) };
    }

    private static float Clouds(Vector3 p) => Noise.Signed(p) + 0.4f * Noise.Signed(p * 3.1f);
}
