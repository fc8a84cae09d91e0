/*
 * Paints whole loading pictures with a few strokes on a Skia canvas, in a fixed space of 1920 by
 * 1080 units. Landscape and Vault each clear the canvas and then work through their layers, so a
 * later stroke covers an earlier one and the order of calls decides what hides what. The strokes
 * get their paint from Brush, and each caller disposes of the paint it gets. Ripples, clouds,
 * ridges, trees and rain draw from one shared Random, so a seed repeats its picture only while the
 * number and order of random draws stay the same.
 */
using SkiaSharp;

namespace Sablemoor.Content;

/// <summary>The strokes that the loading pictures are made of. Y runs down.</summary>
internal sealed class Easel(SKCanvas canvas, Random random)
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static readonly Color Building = Color.Hex(0x0B0E12);

    private static readonly Color Mist = Color.Hex(0x66757F);
    private static readonly Color Lamplight = Color.Hex(0xE8A550);

    public void Landscape(Action<Easel> subject)
    {
        canvas.Clear(Skia(Color.Hex(0x0C1016)));
        Glow(1380, 300, 1100, Mist.WithAlpha(0.8f));
        Glow(1450, 230, 240, Color.Hex(0xC9D3D8, 0.55f));
        // The arc ends 0.1 to the right of its start, because an arc that ends where it starts
        // draws nothing. With a radius of 46 its centre falls at 1450, 230, the same as the glow
        // above.
        Fill("M1450 184 a46 46 0 1 0 0.1 0 Z", Color.Hex(0xD5DCDD), blur: 1.5f);
        Clouds(60, 460, Color.Hex(0x11161C, 0.2f), 46);
        Ridge(600, 120, Color.Hex(0x252E36));
        Clouds(590, 680, Mist.WithAlpha(0.1f), 22);
        // The subject goes between the far ridge and the near ones. With noise from 0 to 1, the
        // next ridge's skyline stays between 654 and 735, so a building drawn down to 760 has its
        // foot hidden.
        subject(this);
        Ridge(690, 36, Color.Hex(0x0E1216));
        Clouds(680, 780, Mist.WithAlpha(0.08f), 24);
        Ridge(830, 90, Color.Hex(0x07090B));
        Tree(330, 850, 175);
        Rain();
    }

    /// <summary>Arches going away towards a lamp, over standing water.</summary>
    public void Vault()
    {
        const float X = 1240, Y = 520;
        canvas.Clear(Skia(Color.Hex(0x1B1712)));
        Glow(X, Y - 20, 170, Lamplight.WithAlpha(0.9f));
        Fill($"M{X - 14} {Y + 52} l3 -50 l-5 -4 l5 -32 l8 -4 a8 9 0 1 1 9 0 l9 5 l5 38 l-5 2 l1 45 h-10 l-4 -36 l-5 36 Z",
            Building, blur: 1.2f);
        // Each pass paints a wall over the whole canvas but for its opening, which is wound the
        // other way round and so stays a hole. Going from small to large leaves the farther arches
        // visible inside: half grows from 58 to 855.
        for (var arch = 0; arch < 9; arch++)
        {
            // The cast keeps fractions out of the path text, where interpolation would write the
            // decimal sign of the current culture.
            var half = (int)(58 * MathF.Pow(1.4f, arch));
            var stone = Color.Lerp(Color.Hex(0x5A4226), Color.Hex(0x07090B), MathF.Pow(arch / 8f, 0.55f));
            Fill($"M0 0 V{Height} H{Width} V0 Z M{X - half} {Y + half} V{Y - half / 2} a{half} {half} 0 0 1 {2 * half} 0 V{Y + half} Z",
                stone, blur: 0.8f);
            Joints(X, Y - half / 2, half);
        }

        for (var ripple = 0; ripple < 140; ripple++)
        {
            // Depth 0 is the far water and 1 the near. Squaring it below crowds the ripples
            // towards the lamp: they lie from 582 down to 912, growing longer and thicker as they
            // fade to nothing.
            var depth = random.Between(0, 1);
            var (length, x) = (random.Between(14, 50) * (1 + 3 * depth), X + random.Between(-1, 1) * (30 + 130 * depth));
            Line(x - length / 2, Y + 62 + 330 * depth * depth, length, 0, 1 + 2 * depth, Lamplight.WithAlpha(0.2f * (1 - depth)));
        }

        Clouds(520, 760, Mist.WithAlpha(0.035f), 20);
    }

    /// <summary>
    /// The outline must be valid SVG path data: the parser gives null for text it cannot read, and
    /// DrawPath throws on null.
    /// </summary>
    public void Fill(string outline, Color color, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Brush(color, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The light counts only when the window is lit, and falls back to Lamplight. An unlit pane
    /// gets a glow with an alpha of 0, which leaves no mark.
    /// </summary>
    public void Window(int x, int y, int width, int height, bool lit, Color? light = null)
    {
        var glass = lit ? light ?? Lamplight : Color.Hex(0x1A2128);
        Glow(x + width / 2, y + height / 2, height * 2.2f, glass.WithAlpha(lit ? 0.3f : 0));
        // The curve's control point lies 12 above its ends, so the curve rises half of that, 6,
        // and its top comes out at y exactly.
        Fill($"M{x} {y + height} V{y + 6} q{width / 2} -12 {width} 0 V{y + height} Z", glass);
        Line(x + width / 2f, y, 0, height, 2, Building);
        Line(x, y + height * 0.45f, width, 0, 2, Building);
    }

    /// <summary>A bare tree, bent by the wind.</summary>
    public void Tree(float x, float y, float length, float lean = 0.1f)
    {
        // The lean is an angle from the vertical in radians, positive to the right; the cosine is
        // negated because up is negative.
        var (dx, dy) = (MathF.Sin(lean) * length, -MathF.Cos(lean) * length);
        Line(x, y, dx, dy, MathF.Pow(length, 1.35f) / 42, Color.Hex(0x07090B));
        // Side takes the values -1 and 1, so a branch longer than 12 splits in two. Each child is
        // at most 0.82 of its parent, which ends the recursion: from 175, after 6 to 14
        // generations. The added 0.06 bends each generation further to the right.
        for (var side = -1; side <= 1 && length > 12; side += 2)
            Tree(x + dx, y + dy, length * random.Between(0.6f, 0.82f), lean + side * random.Between(0.15f, 0.7f) + 0.06f);
    }

    private static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    // Dithered, since wide and dark gradients would show bands.
    private static SKPaint Brush(Color color, float blur = 0)
    {
        var brush = Drawing.Brush(Skia(color), blur: blur);
        brush.IsDither = true;
        return brush;
    }

    private void Glow(float x, float y, float radius, Color color)
    {
        // The shader supplies the colour, and opaque white leaves its alpha as it is. Alpha falls
        // to 35% at 0.42 of the radius and to 0 at the rim, so the circle shows no edge.
        using var paint = Brush(Color.White);
        SKColor[] falloff = [Skia(color), Skia(color.WithAlpha(color.A * 0.35f)), Skia(color.WithAlpha(0))];
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, falloff, [0, 0.42f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>The mortar of an arch that springs from either side of a point, and of the piers under it.</summary>
    private void Joints(float x, float y, float half)
    {
        // The joints reach 0.4 of half outwards, to about where the next arch opens: 58 + 23.2 is
        // 81.2, and the next half is 81. So they span the band of stone that stays visible.
        var (mortar, width, thickness) = (Building.WithAlpha(0.5f), half * 0.4f, 0.6f + half / 130);
        for (var joint = 0; joint <= 17; joint++)
        {
            var (sin, cos) = MathF.SinCos(joint * MathF.PI / 17);
            Line(x + cos * half, y - sin * half, cos * width, -sin * width, thickness, mortar);
        }

        // Courses run down from the springing line. Course 0 would repeat the first and last
        // joints of the arch, and course 7 lies at 1.33 of half, above the pier's foot at 1.5.
        for (var course = 1; course < 8; course++)
        {
            Line(x - half, y + course * half * 0.19f, -width, 0, thickness, mortar);
            Line(x + half, y + course * half * 0.19f, width, 0, thickness, mortar);
        }
    }

    private void Line(float x, float y, float dx, float dy, float thickness, Color color)
    {
        using var paint = Brush(color);
        paint.StrokeWidth = thickness;
        canvas.DrawLine(x, y, x + dx, y + dy, paint);
    }

    private void Clouds(float top, float bottom, Color color, int count)
    {
        using var paint = Brush(color, blur: 18);
        // The last two values are radii, so a cloud is up to 840 wide. Top and bottom bound the
        // centres only.
        for (var cloud = 0; cloud < count; cloud++)
            canvas.DrawOval(random.Between(0, Width), random.Between(top, bottom), random.Between(140, 420), random.Between(10, 34), paint);
    }

    private void Ridge(float level, float relief, Color color)
    {
        // A random row of the noise gives each ridge its own skyline, made of a broad swell and a
        // finer roughness.
        var row = random.Between(0, 100);
        int HeightAt(int x) => (int)(level + relief * (1 - 2 * Noise.Perlin(x / 520f, row)) + 9 * Noise.Perlin(x / 31f, row + 7));
        // The extra point makes 321, the last at 320 * 6 = 1920. Without it the ridge would stop
        // at 1914 and leave a gap at the right edge.
        var skyline = string.Concat(Enumerable.Range(0, Width / 6 + 1).Select(step => $" L{step * 6} {HeightAt(step * 6)}"));
        Fill($"M0 {Height}{skyline} V{Height} Z", color, blur: 1);
    }

    private void Rain()
    {
        for (var drop = 0; drop < 900; drop++)
        {
            var length = random.Between(24, 80);
            Line(random.Between(0, Width), random.Between(-60, Height), length * 0.22f, length, 1,
                Mist.WithAlpha(random.Between(0.04f, 0.16f)));
        }
    }
}
