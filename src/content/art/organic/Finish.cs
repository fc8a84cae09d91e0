namespace Sablemoor.Content;

/// <summary>How a piece of a sculpture looks: its colour at each place, its gloss, and a fine grain.</summary>
public sealed record Finish(Func<Points, Points> ColorAt, float Roughness = 0.7f, float Grain = 0.15f)
{
    public static Finish Plain(uint rgb, float roughness = 0.7f, float grain = 0.15f) => new(_ => Texel.Rgb(rgb), roughness, grain);

    /// <summary>Blotched with another colour, over about the given share of the surface.</summary>
    public Finish Mottled(uint rgb, float size, float share = 0.5f, float strength = 1, float stretchY = 1)
    {
        var scale = new Vector3(1, 1 / stretchY, 1) / size;
        var shift = new Vector3(rgb % 97);
        return Tinted(rgb, (in p) => strength * ((Clouds(p * scale + shift) + (share - 0.5f) * 1.2f) * 3 + 0.5f).Clamp01());
    }

    /// <summary>Crossed by thin wandering lines: veins, cracks.</summary>
    public Finish Veined(uint rgb, float size, float strength = 0.5f, float width = 0.05f) =>
        Tinted(rgb, (in p) => strength * (1 - Clouds(p * (1 / size)).Abs() / width).Clamp01() * (0.6f + 2 * (p * 9).Noise()).Clamp01());

    public Finish Tinted(uint rgb, Field amount)
    {
        Points tint = Texel.Rgb(rgb);
        Points Mix(Points places)
        {
            var beneath = ColorAt(places);
            return beneath + (tint - beneath) * amount(places).Clamp01();
        }

        return this with { ColorAt = Mix };
    }

    private static Lanes Clouds(in Points p) => p.Noise() + 0.4f * (p * 3.1f).Noise();
}
