using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantor.Engine.Interface;

/// <summary>One weight of the game's typeface. Safe on any thread.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    public static readonly Typeface Light = new("Light");
    public static readonly Typeface Regular = new("Regular");
    public static readonly Typeface Bold = new("SemiBold");

    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> face;
    private readonly Lazy<KerningTable> pairs;
    private readonly ConcurrentDictionary<char, float> advances = new();
    private readonly ConcurrentDictionary<char, ushort> glyphs = new();
    private readonly ConcurrentDictionary<(char First, char Second), float> kernings = new();

    private Typeface(string weight)
    {
        face = new(() => SKTypeface.FromData(SKData.CreateCopy(TypefacePackage.Read(weight))));
        pairs = new(() => new KerningTable(face.Value.GetTableData(KerningTable.Tag)));
    }

    /// <summary>
    /// Reads every weight, measures the common letters and lays out a line, which would otherwise hold up the frame that first
    /// shows a text: the layout's own code is made ready on its first run.
    /// </summary>
    public static void PrepareAll()
    {
        foreach (var typeface in (Typeface[])[Light, Regular, Bold])
        {
            _ = typeface.pairs.Value;
            for (char character = ' '; character <= '~'; character++)
                (_, _) = (typeface.Advance(character), typeface.GlyphOf(character));
            new TextBlock().Set("Kerning — “quoted”, it’s…", typeface, 0, 4);
        }
    }

    /// <summary>A font for drawing text into textures. The caller disposes of it.</summary>
    public SKFont CreateFont(float size) =>
        new(face.Value, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true, LinearMetrics = true };

    /// <summary>How far a character moves the pen, in ems.</summary>
    public float Advance(char character) => advances.GetOrAdd(character, static (c, self) => self.Measure(c), this);

    /// <summary>What to add to the first character's advance when the second follows it, in ems.</summary>
    public float Kerning(char first, char second) => kernings.GetOrAdd((first, second), static (pair, self) => self.Kern(pair), this);

    // A font is made for each new letter rather than for each new pair of them.
    private float Kern((char First, char Second) pair) =>
        (float)pairs.Value.Between(GlyphOf(pair.First), GlyphOf(pair.Second)) / face.Value.UnitsPerEm;

    private ushort GlyphOf(char character) => glyphs.GetOrAdd(character, static (c, self) =>
    {
        using var font = self.CreateFont(MeasuringSize);
        return font.GetGlyph(c);
    }, this);

    private float Measure(char character)
    {
        using var font = CreateFont(MeasuringSize);
        return char.IsControl(character) ? 0 : font.MeasureText(character.ToString()) / MeasuringSize;
    }
}
