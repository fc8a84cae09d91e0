/*
 * Mixes the finishes that the creatures are covered with, each a plain colour with smaller or
 * larger patterns laid on it. The properties are built once and shared by all who use them, while
 * the methods mix a new finish for the colour they are given. Soiled starts from Cloth, so a
 * change to Cloth also alters stained garments.
 */
namespace Sablemoor.Content;

/// <summary>The finishes of flesh, cloth and hair.</summary>
internal static class Skins
{
    public static Finish DriedBlood { get; } = Finish.Plain(0x220C09, roughness: 0.4f).Mottled(0x3C0F0B, size: 0.02f);
    public static Finish Gore { get; } = Finish.Plain(0x4A100D, roughness: 0.25f, grain: 0.5f).Mottled(0x240606, size: 0.012f)
        .Mottled(0x8F4A3C, size: 0.007f, share: 0.2f);
    public static Finish Throat { get; } = Finish.Plain(0x100404, roughness: 1);
    public static Finish Bruise { get; } = Finish.Plain(0x1F1416, roughness: 0.6f).Mottled(0x35191A, size: 0.008f);
    public static Finish Eyeball { get; } = Finish.Plain(0xB8B29A, roughness: 0.15f, grain: 0).Mottled(0x8A4A3C, size: 0.004f, share: 0.3f);
    public static Finish Teeth { get; } = Finish.Plain(0xA89A74, roughness: 0.3f, grain: 0.05f)
        .Mottled(0x6E5634, size: 0.008f, share: 0.3f);
    public static Finish Horn { get; } = Finish.Plain(0x1A1512, roughness: 0.4f, grain: 0.3f)
        .Mottled(0x4A3E30, size: 0.03f, share: 0.35f, stretchY: 0.2f);
    public static Finish Leather { get; } = Finish.Plain(0x2A1E16, roughness: 0.55f).Mottled(0x40362A, size: 0.04f);
    public static Finish Iron { get; } = Finish.Plain(0x2C2A28, roughness: 0.45f).Mottled(0x5A3018, size: 0.02f);

    /// <summary>
    /// The closing tint depends on height in the model, not on the body part: its strength is 0.8
    /// at the ground, 0.4 at 0.2 m and zero at 0.4 m. It therefore darkens feet and shins.
    /// </summary>
    public static Finish Dead(uint rgb) => Finish.Plain(rgb, roughness: 0.55f, grain: 0.22f)
        .Mottled(0x4C4E40, size: 0.09f, share: 0.45f, strength: 0.55f)
        .Mottled(0x46363A, size: 0.06f, share: 0.28f, strength: 0.5f)
        .Veined(0x2E3440, size: 0.045f, strength: 0.6f)
        .Mottled(0x3A2018, size: 0.011f, share: 0.12f, strength: 0.7f)
        .Tinted(0x2C2218, (in p) => p.Each(at => Scalar.InverseLerp(0.4f, 0, at.Y) * 0.8f));

    public static Finish Cloth(uint rgb) =>
        Finish.Plain(rgb, roughness: 0.95f, grain: 0.3f).Mottled(0x201C18, size: 0.09f, share: 0.35f, strength: 0.25f);

    /// <summary>
    /// Goes from broad stains through long streaks to small, sparse but strong spots. The larger
    /// stretchY is, the longer the marks run along the height.
    /// </summary>
    public static Finish Soiled(uint rgb) => Cloth(rgb)
        .Mottled(0x52462E, size: 0.16f, share: 0.45f, strength: 0.45f, stretchY: 2)
        .Mottled(0x241E16, size: 0.035f, share: 0.3f, strength: 0.45f, stretchY: 7)
        .Mottled(0x30100C, size: 0.018f, share: 0.08f, strength: 0.85f);

    public static Finish Hair(uint rgb) => Finish.Plain(rgb, roughness: 0.85f, grain: 0.5f).Mottled(0x060505, size: 0.004f, stretchY: 14);
}
