/*
 * Builds each plant from many overlapping strokes in shades of grey. Plant owns the loop, the
 * random numbers and the pen, and calls the plant's own function once per stroke with the pen's
 * colour already set. In those functions y grows downwards, so heights are subtracted from Size.
 */
using SkiaSharp;

namespace Sablemoor.Content;

/// <summary>Cut-out pictures of plants, rooted at the middle of their bottom edge. They are pale, to take any tint.</summary>
public static class Foliage
{
    private const int Size = 256;

    public static readonly Material Tussock = Plant("Tussock", strokes: 90, (canvas, pen, random) =>
    {
        // Leaning blades are shorter: upright ones reach up to 250 pixels, fully leaning ones 160,
        // which keeps the tuft rounded and inside the canvas.
        float lean = random.Between(-1, 1), foot = 128 + lean * 34, height = random.Between(0.45f, 1) * (250 - 90 * MathF.Abs(lean));
        using var blade = new SKPathBuilder();
        blade.MoveTo(foot - 3.2f, Size);
        blade.QuadTo(foot + lean * 12, Size - height * 0.8f, foot + lean * random.Between(30, 88), Size - height);
        blade.QuadTo(foot + lean * 12 + 4, Size - height * 0.8f, foot + 3.2f, Size);
        using var outline = blade.Detach();
        canvas.DrawPath(outline, pen);
    });

    public static readonly Material Heather = Plant("Heather", strokes: 110, (canvas, pen, random) =>
    {
        float lean = random.Between(-1, 1), length = random.Between(0.4f, 1);
        var foot = new Vector2(128 + lean * 50, Size);
        var tip = new Vector2(128 + lean * 118, Size - length * (245 - 150 * lean * lean));
        for (float along = 0.3f; along < 1; along += 0.035f)
        {
            var sprig = Vector2.Lerp(foot, tip, along);
            canvas.DrawCircle(sprig.X + random.Between(-4, 4), sprig.Y, 5.2f - along * 3, pen);
        }
    });

    public static readonly Material Ivy = Plant("Ivy", strokes: 900, (canvas, pen, random) =>
    {
        // Multiplying two random numbers crowds the leaves towards the root. Floor picks a whole
        // stem, so 2.4 gives 2 and -1.3 gives -2.
        float rise = random.Between(0, 1) * random.Between(0.3f, 1), stem = MathF.Floor(random.Between(-2, 3));
        float x = 128 + stem * (22 + rise * 24) + MathF.Sin(rise * 9 + stem * 2) * 11 + random.Between(-22, 22) * (1 - rise);
        // Without Save and Restore, each leaf's shift and turn would add to those before it.
        canvas.Save();
        canvas.Translate(x, Size - rise * (245 - MathF.Abs(stem) * 35));
        canvas.RotateDegrees(random.Between(-50, 50));
        using var leaf = SKPath.ParseSvgPathData("M0 -3 L4 -4 L5 1 L2 2 L0 6 L-2 2 L-5 1 L-4 -4 Z");
        canvas.DrawPath(leaf, pen);
        canvas.Restore();
    });

    private delegate void Stroke(SKCanvas canvas, SKPaint pen, Random random);

    // The later strokes lie in front, and catch more light.
    private static Material Plant(string name, int strokes, Stroke draw) => new()
    {
        Name = name,
        Blending = Blending.Cutout,
        Roughness = 1,
        MainTexture = Drawing.Texture(name, Size, Size, canvas =>
        {
            // A fixed seed repeats the same plant each time, but changing the stroke count
            // reshuffles it all.
            var random = new Random(strokes);
            using var pen = new SKPaint { IsAntialias = true };
            for (int i = 0; i < strokes; i++)
            {
                // Stays below 195 + 60 = 255, so the cast to byte cannot wrap.
                byte grey = (byte)(random.Between(130, 195) + 60f * i / strokes);
                pen.Color = new SKColor(grey, grey, grey);
                draw(canvas, pen, random);
            }
        }),
    };
}
