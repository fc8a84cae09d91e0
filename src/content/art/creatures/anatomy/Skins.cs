namespace Sablemoor.Content;

/// <summary>The finishes of flesh, cloth and hair.</summary>
internal static class Skins
{
    public static Finish DriedBlood { get; } = Finish.Plain(0x220C09, 0.4f).Mottled(0x3C0F0B, 0.02f);
    public static Finish Gore { get; } = Finish.Plain(0x4A100D, 0.25f, 0.5f).Mottled(0x240606, 0.012f).Mottled(0x8F4A3C, 0.007f, 0.2f);
    public static Finish Throat { get; } = Finish.Plain(0x100404, 1);
    public static Finish Bruise { get; } = Finish.Plain(0x1F1416, 0.6f).Mottled(0x35191A, 0.008f);
    public static Finish Eyeball { get; } = Finish.Plain(0xB8B29A, 0.15f, 0).Mottled(0x8A4A3C, 0.004f, 0.3f);
    public static Finish Teeth { get; } = Finish.Plain(0xA89A74, 0.3f, 0.05f).Mottled(0x6E5634, 0.008f, 0.3f);
    public static Finish Horn { get; } = Finish.Plain(0x1A1512, 0.4f, 0.3f).Mottled(0x4A3E30, 0.03f, 0.35f, stretchY: 0.2f);
    public static Finish Leather { get; } = Finish.Plain(0x2A1E16, 0.55f).Mottled(0x40362A, 0.04f);
    public static Finish Iron { get; } = Finish.Plain(0x2C2A28, 0.45f).Mottled(0x5A3018, 0.02f);

    public static Finish Dead(uint rgb) => Finish.Plain(rgb, 0.55f, 0.22f)
        .Mottled(0x4C4E40, 0.09f, 0.45f, 0.55f)
        .Mottled(0x46363A, 0.06f, 0.28f, 0.5f)
        .Veined(0x2E3440, 0.045f, 0.6f)
        .Mottled(0x3A2018, 0.011f, 0.12f, 0.7f)
        .Tinted(0x2C2218, (in p) => p.Each(at => Scalar.InverseLerp(0.4f, 0, at.Y) * 0.8f));

    public static Finish Cloth(uint rgb) => Finish.Plain(rgb, 0.95f, 0.3f).Mottled(0x201C18, 0.09f, 0.35f, 0.25f);

    public static Finish Soiled(uint rgb) => Cloth(rgb)
        .Mottled(0x52462E, 0.16f, 0.45f, 0.45f, stretchY: 2)
        .Mottled(0x241E16, 0.035f, 0.3f, 0.45f, stretchY: 7)
        .Mottled(0x30100C, 0.018f, 0.08f, 0.85f);

    public static Finish Hair(uint rgb) => Finish.Plain(rgb, 0.85f, 0.5f).Mottled(0x060505, 0.004f, stretchY: 14);
}
