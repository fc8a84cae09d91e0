using SkiaSharp;

namespace Vantor.Engine.Interface;

/// <summary>Letters rasterised on first use at the pixel size they are shown in, packed in shelves onto pages.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const float LargestSize = 600;

    // A letter is kept in a few versions shifted by part of a pixel, or small text would be spaced unevenly.
    private const int Shifts = 3;

    private readonly Dictionary<(Typeface Typeface, char Character, float Size, int Shift), Glyph> glyphs = [];
    private readonly List<DynamicTexture> pages = [];
    private int page;
    private int nextX;
    private int shelfY;
    private int shelfHeight;

    public Glyph Find(Typeface typeface, char character, float size, float shift)
    {
        var key = (typeface, character, Size: MathF.Min(MathF.Round(size * 4) / 4, LargestSize), Shift: (int)(shift * Shifts));
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = char.IsControl(character) ? default : Rasterise(typeface, character, key.Size, (float)key.Shift / Shifts);

        return glyph;
    }

    /// <summary>Resizing the window leaves many sizes behind that nobody uses any more.</summary>
    public void ClearIfCrowded()
    {
        if (page >= MostPages)
        {
            glyphs.Clear();
            page = nextX = shelfY = shelfHeight = 0;
        }
    }

    private Glyph Rasterise(Typeface typeface, char character, float size, float shift)
    {
        using var font = typeface.CreateFont(size);
        font.MeasureText(character.ToString(), out var bounds);
        if (bounds.IsEmpty)
            return default;

        var box = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 2, 2);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(character.ToString(), shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);

        var (x, y) = Reserve(box.Width, box.Height);
        Copy(bitmap, pages[page], x, y);
        const float Texel = 1f / PageSize;
        var texels = new Rect(x * Texel, 1 - (y + box.Height) * Texel, box.Width * Texel, box.Height * Texel);
        return new Glyph(pages[page], new Rect(box.Left, -box.Bottom, box.Width, box.Height), texels);
    }

    private static void Copy(SKBitmap coverage, DynamicTexture target, int x, int y)
    {
        var source = coverage.GetPixelSpan();
        for (var row = 0; row < coverage.Height; row++)
        {
            var line = target.Pixels.AsSpan(((y + row) * PageSize + x) * 4, coverage.Width * 4);
            line.Fill(byte.MaxValue);
            for (var column = 0; column < coverage.Width; column++)
                line[column * 4 + 3] = source[row * coverage.RowBytes + column];
        }

        target.MarkChanged(y, coverage.Height);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (nextX + width > PageSize)
            (nextX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        if (shelfY + height > PageSize)
            (page, nextX, shelfY, shelfHeight) = (page + 1, 0, 0, 0);

        if (page == pages.Count)
            pages.Add(new DynamicTexture(PageSize, PageSize) { Name = "Glyphs", Repeats = false });

        shelfHeight = Math.Max(shelfHeight, height);
        nextX += width;
        return (nextX - width, shelfY);
    }

    /// <summary>The box is in pixels from the pen. A blank has no page.</summary>
    public readonly record struct Glyph(Texture? Page, Rect Box, Rect Texels);
}
