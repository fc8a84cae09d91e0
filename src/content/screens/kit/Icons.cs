using SkiaSharp;

namespace Sablemoor.Content;

/// <summary>The interface's own small pictures. All are white, to be coloured where they are used.</summary>
public static class Icons
{
    private const int Pixels = 128;

    public static readonly Sprite Dot = Filled("M50 8 A42 42 0 1 1 49.9 8 Z");
    public static readonly Sprite Ring = Stroked("M50 10 A40 40 0 1 1 49.9 10 Z", 8);
    public static readonly Sprite Arc = Stroked("M50 8 A42 42 0 1 1 8 50", 5);
    public static readonly Sprite Diamond = Filled("M50 6 L94 50 L50 94 L6 50 Z");
    public static readonly Sprite Chevron = Stroked("M18 36 L50 68 L82 36", 9);
    public static readonly Sprite Cross = Filled("M37 8 H63 V37 H92 V63 H63 V92 H37 V63 H8 V37 H37 Z");
    public static readonly Sprite Flame =
        Filled("M52 4 C56 30 80 42 80 66 A30 30 0 0 1 20 66 C20 52 28 44 35 36 C37 46 40 50 45 52 C42 34 44 18 52 4 Z");
    public static readonly Sprite Lantern = Stroked(
        "M30 34 C26 0 74 0 70 34 M36 30 H64 M40 30 Q20 56 38 78 M60 30 Q80 56 62 78 M28 92 L32 78 H68 L72 92 Z M50 54 V66", 7);
    public static readonly Sprite Battery = Stroked("M30 20 H70 V92 H30 Z M43 9 H57 M54 38 L43 57 H57 L46 76", 7);
    public static readonly Sprite Cartridge =
        Filled("M50 4 C60 14 64 26 64 36 H36 C36 26 40 14 50 4 Z M35 41 H65 V84 H35 Z M32 88 H68 V96 H32 Z");
    public static readonly Sprite Warning = Stroked("M50 10 L94 88 H6 Z M50 40 V60 M50 74 V74.5", 8);

    /// <summary>A hairline border for rectangles of any size.</summary>
    public static readonly Sprite Frame = new(
        Texture.Paint(16, 16, (u, v) => Color.White.WithAlpha(MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) > 0.25f ? 1 : 0),
            repeats: false),
        Border: 4.5f,
        TexelsPerUnit: 3);

    /// <summary>Solid at the left edge, gone at the right.</summary>
    public static readonly Sprite FadeRight = Shade(256, 2, (u, _) => 1 - u);

    /// <summary>Solid at the bottom edge, gone at the top.</summary>
    public static readonly Sprite FadeUp = Shade(2, 256, (_, v) => 1 - v);

    /// <summary>A soft oval, for darkening the game behind a line of text.</summary>
    public static readonly Sprite Haze = Shade(128, 128, (u, v) => 1.25f - 2.5f * new Vector2(u - 0.5f, v - 0.5f).Length());

    /// <summary>Clear in the middle, solid in the corners.</summary>
    public static readonly Sprite Corners = Shade(256, 256, (u, v) => 1.6f * new Vector2(u - 0.5f, v - 0.5f).Length() - 0.15f);

    /// <summary>The inside of an SVG path drawn on a square of 100.</summary>
    public static Sprite Filled(string path) => Stroked(path, width: 0);

    public static Sprite Stroked(string path, float width) =>
        new(new Texture(Pixels, Pixels, () => Rasterise(path, width)) { Repeats = false, Exact = true });

    private static Sprite Shade(int width, int height, Func<float, float, float> amount) =>
        new(Texture.Paint(width, height, (u, v) => Color.White.WithAlpha(Scalar.SmoothStep(0, 1, amount(u, v))), repeats: false, exact: true));

    private static byte[] Rasterise(string path, float line)
    {
        byte[] drawn = Drawing.Pixels(Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / 100f);
            canvas.Path(path, SKColors.White, line);
        });

        // The clear pixels are made white too, or filtering would give the icon a dark fringe.
        return [.. drawn.Select((channel, index) => index % 4 == 3 ? channel : byte.MaxValue)];
    }
}
