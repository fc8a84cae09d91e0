using SkiaSharp;

namespace Sablemoor.Content;

/// <summary>Flat pictures drawn with lines and letters. Coordinates are pixels from the top left corner.</summary>
public static class Drawing
{
    /// <param name="opaque">A promise to cover the whole canvas, which makes drawing a third quicker.</param>
    public static Texture Texture(string name, int width, int height, Action<SKCanvas> draw, bool opaque = false, bool exact = false) =>
        new(width, height, () => Pixels(width, height, draw, opaque)) { Name = name, Repeats = false, Exact = exact };

    public static byte[] Pixels(int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>Bold text centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float size, SKColor color, float maxWidth =
        float.MaxValue)
    {
        using var font = Typeface.Bold.CreateFont(size);
        using var paint = Brush(color);
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>Filled, or outlined when a line width is given.</summary>
    public static void Box(this SKCanvas canvas, SKRect rect, float corner, SKColor color, float line = 0)
    {
        using var paint = Brush(color, line);
        canvas.DrawRoundRect(rect, corner, corner, paint);
    }

    public static void Circle(this SKCanvas canvas, float x, float y, float radius, SKColor color, float line = 0) =>
        canvas.Box(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, color, line);

    /// <summary>Draws path data such as "M0 0 L10 10 Z".</summary>
    public static void Path(this SKCanvas canvas, string data, SKColor color, float line = 0)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = Brush(color, line);
        canvas.DrawPath(path, paint);
    }

    /// <summary>One line of print, centred on x and standing on y.</summary>
    public static void Typeset(this SKCanvas canvas, string text, float x, float y, float size, uint ink, Typeface? typeface = null)
    {
        using var font = (typeface ?? Typeface.Regular).CreateFont(size);
        using var paint = Brush(Rgb(ink));
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    public static SKPaint Pen(uint rgb, float width) => Brush(Rgb(rgb), line: width);

    /// <summary>It fills, or outlines when a line width is given.</summary>
    public static SKPaint Brush(SKColor color, float line = 0, float blur = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = line > 0,
        StrokeWidth = line,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
