/*
 * Turns text and drawing code into materials that look old. Sign, Page and Scrawl each hand a
 * drawing action to Aged, which wraps it in a texture whose callback is Render; Render draws on a
 * bitmap and then stains the result pixel by pixel. Sign also builds a model to carry its face,
 * while Scrawl marks its material as a transparent decal. Random details are seeded from the
 * length of the text, so the same words come out the same each time.
 */
using SkiaSharp;
using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

/// <summary>Lettering and drawings, aged as they are made: signs, pages, scrawls.</summary>
public static class Print
{
    /// <summary>
    /// A material for a <see cref="Shaper.Card"/>, drawn on a canvas of that many pixels with its origin at the top left.
    /// </summary>
    public static Material Aged(string name, int width, int height, Action<SKCanvas> draw, float age = 0.6f, float roughness = 0.8f) =>
        new()
        {
            Name = name,
            Roughness = roughness,
            MainTexture = new Texture(width, height, () => Render(width, height, draw, age)) { Name = name, Repeats = false },
        };

    /// <summary>An enamel plate that hangs by its middle. Its width follows from the text, which may have several lines.</summary>
    public static Model Sign(string text, float letterHeight = 0.07f, uint ground = 0x1E2C28, uint ink = 0xCFC8B0) =>
        Model.Cached($"Sign {text.ReplaceLineEndings(" ")}", m =>
        {
            const int Em = 56;
            string[] lines = text.Split('\n');
            // The width is an allowance of 42 pixels a character, not a measurement: EXIT gives 4
            // * 42 + 80 = 248 by 72 + 44 = 116 pixels.
            int width = lines.Max(line => line.Length) * 42 + 80, height = lines.Length * 72 + 44;
            // Model units per pixel, chosen so that a capital, Em * CapHeight pixels tall, comes
            // out at letterHeight.
            float scale = letterHeight / (Em * Typeface.CapHeight);
            var face = Aged(text, width, height, roughness: 0.45f, draw: canvas =>
            {
                canvas.Clear(Drawing.Rgb(ground));
                using var border = Drawing.Pen(ink, 3);
                canvas.DrawRoundRect(9, 9, width - 18, height - 18, 8, 8, border);
                // Baselines start at 78 and fall by the same 72 that each line adds to the height,
                // so 38 pixels remain below the last one however many lines there are.
                foreach (var (index, line) in lines.Index())
                    canvas.Typeset(line, width / 2f, 78 + index * 72, Em, ink, Typeface.Bold);
            });
            // The plate shows as a rim of 0.004 on each side. The face stands at 0.0115, clear of
            // the plate's depth of 0.01, so that the two do not flicker through each other.
            m.With(Materials.Iron).At(0, 0, 0.005f).Box(width * scale + 0.008f, height * scale + 0.008f, 0.01f);
            m.With(face).At(0, 0, 0.0115f).Card(width * scale, height * scale);
        });

    /// <summary>Letters daubed by hand, as a decal twice as wide as it is high.</summary>
    public static Material Scrawl(string text, uint ink = 0x560C08)
    {
        // Daub never clears the canvas, so everything but the strokes stays transparent. It also
        // counts on this width of 512, since it centres its lines on 256.
        var decal = Aged(text, 512, 256, canvas => Daub(canvas, text.Split('\n'), ink), age: 1, roughness: 0.5f);
        (decal.Blending, decal.IsDecal) = (Blending.Transparent, true);
        return decal;
    }

    /// <summary>A typed sheet: a legible heading over lines too small to read.</summary>
    public static Material Page(string heading) => Aged(heading, 192, 272, canvas =>
    {
        // Headings of equal length share the same arrangement of lines.
        var random = new Random(heading.Length);
        canvas.Clear(Drawing.Rgb(0xC2BAA0));
        // Up to 12 letters keep the full size of 20; beyond that the type shrinks, to 10 for a
        // heading of 25 letters.
        canvas.Typeset(heading, 96, 38, MathF.Min(20, 250f / heading.Length), 0x28241E, Typeface.Bold);
        using var type = Drawing.Pen(0x565044, 2.4f);
        // One step in six is a wider gap, which reads as a new paragraph.
        for (int y = 60; y < 250; y += random.Next(6) == 0 ? 22 : 10)
        {
            // One line in four stops short at 100. The step adds the word just drawn before the
            // next length is picked; the other way round, words would overlap or drift apart.
            for (int x = 20, word = 14, end = random.Next(4) == 0 ? 100 : 172; x + word < end; x += word + 6, word = random.Next(5, 24))
                canvas.DrawLine(x, y, x + word, y, type);
        }
    }, age: 0.9f);

    private static void Daub(SKCanvas canvas, string[] lines, uint ink)
    {
        var random = new Random(lines[0].Length);
        float Jitter(float reach) => (random.NextSingle() * 2 - 1) * reach;
        // The smaller of two limits, by number of lines and by longest line: HELP gets min(180,
        // 140) = 140. Empty text divides to infinity, and the first limit holds.
        float size = MathF.Min(180f / lines.Length, 560f / lines.Max(line => line.Length));
        using var font = Typeface.Bold.CreateFont(size);
        using var shaky = SKPathEffect.CreateDiscrete(size / 9, size / 45);
        using var paint = new SKPaint { Color = Drawing.Rgb(ink), IsAntialias = true, PathEffect = shaky };
        foreach (var (row, line) in lines.Index())
        {
            // 0.54 is half of the 1.08 by which letters are spread below, which keeps the line
            // centred.
            float x = 256 - font.MeasureText(line) * 0.54f, y = 115 + (row - lines.Length / 2f + 0.8f) * size * 1.1f;
            foreach (string letter in line.Select(character => character.ToString()))
            {
                // Each letter is moved, turned and stretched on its own; without the matching
                // Restore these would pile up along the line.
                canvas.Save();
                canvas.Translate(x, y + Jitter(size / 14));
                using var drip = Drawing.Pen(ink, size / 40 + Jitter(size / 90));
                // Drawn before the rotation, so drips hang straight while letters tilt. They end
                // between 0.2 of the size above the baseline and 0.4 below it; a space gets a line
                // of no length.
                canvas.DrawLine(size * 0.16f, -size * 0.15f, size * 0.16f, letter == " "
                    ? -size * 0.15f : size * (0.1f + Jitter(0.3f)), drip);
                canvas.RotateDegrees(Jitter(7));
                canvas.Scale(1, 1.1f + Jitter(0.14f));
                canvas.DrawText(letter, 0, 0, SKTextAlign.Left, font, paint);
                canvas.Restore();
                x += font.MeasureText(letter) * 1.08f;
            }
        }
    }

    /// <summary>
    /// Runs when the texture asks for its pixels, so the drawing action may be called well after
    /// Aged has returned.
    /// </summary>
    private static byte[] Render(int width, int height, Action<SKCanvas> draw, float age)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }

        // Read once, outside the callback, because the property builds a whole array each time.
        var drawn = bitmap.Pixels;
        return Texture.Sample(width, height, (u, v) =>
        {
            // v runs up but rows run down. u must stay below 1 and v above 0, or the index leaves
            // its row or the array.
            var pixel = drawn[(int)((1 - v) * height) * width + (int)(u * width)];
            // Noise is scaled by pixels, 400 to a repeat, so stains are equally large on any
            // canvas. Edge grows from 0 to 1 over the outer 8 percent.
            float x = u * width / 400, y = v * height / 400, edge = Ramp(0.08f, 0, MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v)));
            var aged = new Texel(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255, 1)
                .Stained(0x9A7C50, Ramp(0.4f, 1.15f, Cloud(x, y, width) + edge * 0.25f) * age).Mottled(Cloud(x * 4, y * 4), 0.12f * age);
            // Alpha comes straight from the drawing, so ageing tints strokes without showing on
            // the empty canvas.
            return Color.From(new Vector4(aged.Color, pixel.Alpha / 255f));
        });
    }
}
