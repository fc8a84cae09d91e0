/*
 * Builds things that hang on walls or lie about as paper, and paints the images on them. Framed
 * sets a Material inside a border from DrawFrame, so portraits, landscape, mirror and certificate
 * share one path. Portrait and Crayon draw on a Skia canvas supplied through Print.Aged, while
 * Landscape goes to Synthesis.Material and works out one Texel for a given u and v. Noticeboard
 * and Strew deal out the shared Pages in turn.
 */
using SkiaSharp;
using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

/// <summary>Paintings and paperwork. What is framed hangs by its middle.</summary>
public static class Pictures
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above any field whose
    /// initialiser comes to read it directly.
    /// </summary>
    private static readonly Material[] Pages = [Print.Page("CASE NOTES"), Print.Page("NIGHT REPORT"), Print.Page("ADMISSIONS")];

    public static readonly Model Founder = Framed("Portrait", 1.1f, 1.45f,
        Print.Aged("Founder", 300, 400, canvas => Portrait(canvas, 0x14120F, bearded: true), age: 0.9f, roughness: 0.5f));
    public static readonly Model Matron = Framed("Portrait", 0.62f, 0.82f,
        Print.Aged("Matron", 300, 400, canvas => Portrait(canvas, 0x232A36, bearded: false), age: 0.9f, roughness: 0.5f));
    public static readonly Model Moor = Framed("Landscape", 1.1f, 0.7f, Synthesis.Material("Moor", 1, 256, Landscape));
    public static readonly Model Mirror = Framed("Mirror", 0.5f, 0.7f, Materials.Mirror);
    public static readonly Model Certificate = Framed("Certificate", 0.3f, 0.42f, Print.Page("DIPLOMA"));

    public static readonly Model EyeChart = new("Eye chart", m => m.With(Print.Aged("Eye chart", 200, 400, canvas =>
    {
        canvas.Clear(Drawing.Rgb(0xC4BEA8));
        // Rows shrink and close up: the type goes from 110 to 59 to 41, and the steps down from 73
        // to 62 to 52. The square term would bring a ninth row level with the eighth. Read on from
        // row to row, the letters say "They never sleep at night", so rows cannot be swapped
        // freely.
        foreach (var (row, line) in new[] { "T", "H E", "Y N E", "V E R S", "L E E P A", "T N I G H T" }.Index())
            canvas.Typeset(line, 100, 105 + row * 78 - row * row * 5.2f, 110 / (1 + row * 0.85f), 0x181614, Typeface.Bold);
    })).At(0, 0, 0.004f).Card(0.36f, 0.72f)
        .With(Materials.DarkWood).At(0, 0.36f, 0).Box(0.4f, 0.02f, 0.014f).At(0, -0.72f, 0).Box(0.4f, 0.02f, 0.014f));

    public static readonly Model Noticeboard = new("Noticeboard", m =>
    {
        DrawFrame(m.With(Materials.Oak), 1.2f, 0.8f, 0.04f);
        m.With(Materials.Cloth, 0x3C4C38).At(0, 0, 0.008f).Box(1.2f, 0.8f, 0.01f);
        for (int i = 0; i < 7; i++)
        {
            // Integer division and remainder deal the sheets into a row of four and a row of
            // three. Each lies 0.001 further out than the last, so overlapping sheets never share
            // a plane, and the shifts and tilts are small enough to keep them on the board.
            m.With(Pages[i % 3]).Shade(m.Vary(0.7f, 1))
                .At(i % 4 * 0.28f - 0.42f + m.Vary(-0.03f, 0.03f), 0.17f - i / 4 * 0.34f + m.Vary(-0.04f, 0.04f), 0.016f + i * 0.001f)
                .Turn(0, 0, m.Vary(-9, 9)).Card(0.21f, 0.29f).With(Materials.Brass).At(0, 0.125f, 0).Sphere(0.007f);
        }
    });

    /// <summary>The patients' own work, pinned to the wall: the same tall figure on every sheet.</summary>
    public static readonly Model Drawings = new("Drawings", m =>
    {
        // Fixed seeds make Crayon repeat the same strokes on every run.
        var sheets = Enumerable.Range(0, 3).Select(seed => Print.Aged("Crayon", 160, 224, canvas => Crayon(canvas, new Random(seed))))
            .ToArray();
        for (int i = 0; i < 8; i++)
        {
            m.With(sheets[i % 3]).Shade(m.Vary(0.7f, 1))
                .At(i / 2 * 0.34f - 0.5f + m.Vary(-0.06f, 0.06f), i % 2 * 0.4f - 0.2f + m.Vary(-0.06f, 0.06f), 0.008f + i * 0.001f)
                .Turn(0, 0, m.Vary(-10, 10)).Card(0.26f, 0.36f);
        }
    });

    /// <summary>Sheets strewn over about two metres of floor.</summary>
    public static readonly Model Litter = new("Litter", m => Strew(m, 13, 1));

    /// <summary>A few sheets on a desk.</summary>
    public static readonly Model Papers = new("Papers", m => Strew(m, 4, 0.1f));

    private static void Strew(Shaper m, int count, float reach)
    {
        for (int i = 0; i < count; i++)
        {
            // Turning before moving out scatters the sheets in a circle, at 0.1 to 1 times reach
            // from the middle. The second Turn lays the card flat and spins it, and the rising
            // height keeps overlapping sheets apart.
            m.With(Pages[i % 3]).Shade(m.Vary(0.6f, 0.95f)).Turn(0, m.Vary(0, 360), 0).At(0, 0.006f + i * 0.0008f, m.Vary(0.1f, 1) * reach)
                .Turn(-90, m.Vary(0, 360), 0).Card(0.21f, 0.29f);
        }
    }

    private static Model Framed(string name, float width, float height, Material picture) => new(name, m =>
    {
        DrawFrame(m.With(width > 0.6f ? Materials.Brass : Materials.DarkWood).Shade(0.8f), width, height, 0.03f + width * 0.07f);
        m.With(picture).At(0, 0, 0.014f).Card(width, height);
    });

    private static void DrawFrame(Shaper m, float width, float height, float rim)
    {
        for (int side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (width, height) : (height, width);
            // Scale puts the profile in units of rim, from just inside the picture's edge at -0.05
            // to the outer edge at 1. The length gains a rim at both ends so that the four sides
            // meet at the corners.
            m.Turn(0, 0, side * 90).At(0, reach / 2, 0).Scale(1, rim, rim)
                .Moulding(length + rim * 2, (0.1f, -0.05f), (0.3f, 0.05f), (0.28f, 0.4f), (0.55f, 0.7f), (0.55f, 0.95f), (0, 1));
        }
    }

    // Lit from the left and lost in varnish. Somebody has scratched the eyes out.
    private static void Portrait(SKCanvas canvas, uint clothes, bool bearded)
    {
        // Skia takes radii here, so width and height are half the size of the oval. Later dabs
        // cover earlier ones, which makes the order of the calls below matter.
        void Dab(uint color, float x, float y, float width, float height, float blur)
        {
            using var brush = Drawing.Brush(Drawing.Rgb(color), blur: blur);
            canvas.DrawOval(x, y, width, height, brush);
        }

        canvas.Clear(Drawing.Rgb(0x1C1810));
        Dab(0x584A2C, 125, 150, 105, 135, 40);
        Dab(clothes, 150, 400, 135, 185, 3);
        Dab(0x9C947C, 148, 232, bearded ? 25 : 48, bearded ? 52 : 30, 2);
        Dab(bearded ? 0x3C362Cu : 0xA8A088u, 150, 122, bearded ? 52 : 64, 60, 3);
        Dab(0x5C402C, 150, 150, 43, 62, 2);
        Dab(0xB4926C, 140, 142, 31, 50, 7);
        Dab(0xCCB088, 138, 113, 22, 13, 6);
        Dab(0x6C4C34, 124, 172, 7, 16, 5);
        Dab(0x4C3222, 156, 160, 6, 17, 3);
        Dab(0xCCAC84, 147, 156, 4, 16, 2);
        // Without a beard the radius across is 0, which leaves an oval with no area.
        Dab(0x58524A, 149, 200, bearded ? 32 : 0, 28, 5);
        Dab(0x38201A, 149, 186, 15, 2.5f, 1.5f);
        // The fixed seed gives both portraits the same scratches, though the two eyes differ
        // because they draw on one sequence.
        var random = new Random(3);
        using var scratch = Drawing.Pen(0x0A0806, 1.4f);
        foreach (int x in (ReadOnlySpan<int>)[131, 168])
        {
            Dab(0x1C100A, x, 140, 13, 9, 3.5f);
            for (int stroke = 0; stroke < 9; stroke++)
                canvas.DrawLine(x - random.Next(15), 128 + random.Next(24), x + random.Next(15), 128 + random.Next(24), scratch);
        }
    }

    private static void Crayon(SKCanvas canvas, Random random)
    {
        canvas.Clear(Drawing.Rgb(0xB4AC94));
        using SKPaint black = Drawing.Pen(0x181410, 2), red = Drawing.Pen(0x8C1810, 5);
        void Scribble(float x0, float y0, float x1, float y1, int spread, int strokes)
        {
            int Stray() => random.Next(-spread, spread + 1);
            for (int i = 0; i < strokes; i++)
                canvas.DrawLine(x0 + Stray(), y0 + Stray(), x1 + Stray(), y1 + Stray(), black);
        }

        // The arms reach at most 54 to a side, so with x from 60 to 99 the hands stay on the 160
        // wide sheet. The feet are fixed near 203, so a smaller head value means a taller figure.
        // Every stroke uses up random numbers, so changing a count also changes the arms drawn
        // later.
        int x = random.Next(60, 100), head = random.Next(28, 60);
        Scribble(x, head, x, head, 14, 70);
        Scribble(x, head + 12, x, 150, 11, 30);
        Scribble(20, 205, 140, 205, 4, 4);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Scribble(x + side * 8, head + 24, x + side * random.Next(30, 55), random.Next(130, 185), 3, 6);
            Scribble(x + side * 5, 145, x + side * 14, 203, 3, 7);
            canvas.DrawPoint(x + side * 6, head - 1, red);
        }
    }

    private static Texel Landscape(float u, float v)
    {
        var view = new Texel(0xA09468, 0.5f, Cloud(u * 5, v * 9) * 1.5f)
            .Faded(0x30363A, Ramp(0.5f, 1.1f, v * 0.6f + Cloud(u * 0.6f, v * 1.5f, 3) * 0.8f));
        // Ridges are painted from far to near. Each crest is 0.13 lower than the one before, at
        // 0.36, 0.23 and 0.10 before the swell is added, and each hill is darker, so nearer ones
        // cover the feet of those behind.
        for (int ridge = 0; ridge < 3; ridge++)
        {
            var hill = new Texel(0x5C5C4C, 0.5f).Faded(0x2A2412, ridge * 0.45f).Mottled(Cloud(u * 2, v * 6, ridge), 0.15f + ridge * 0.2f);
            // The ramp runs backwards, from 0 at 0.006 above the crest to 1 at the crest, which
            // gives the hill a narrow soft edge.
            view = view.Under(hill, Ramp(0.006f, 0, v - 0.36f + ridge * 0.13f - Swell(u * 0.5f, ridge * 0.3f) * 0.24f));
        }

        return view;
    }
}
