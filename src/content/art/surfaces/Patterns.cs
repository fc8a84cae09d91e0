using System.Runtime.CompilerServices;

namespace Sablemoor.Content;

/// <summary>
/// Patterns that repeat when u or v grows by 1, so scaling them by whole numbers keeps a texture tileable. The costly ones
/// are computed once into tables; a seed only shifts the table.
/// </summary>
public static class Patterns
{
    private const int Size = 512;

    // A table repeats its first row and column at the end, so that a sample never has to wrap.
    private const int Stride = Size + 1;

    private static readonly Vector2[] centers =
        [.. Enumerable.Range(0, 131 * 131).Select(cell => new Vector2(Hash(cell, 1), Hash(cell, 2)) * 0.8f + new Vector2(0.1f))];

    private static readonly Lazy<float[]> clouds = new(() => Table((u, v) => Octaves(u, v, 7, 0.62f)));
    private static readonly Lazy<float[]> swells = new(() => Table((u, v) => Octaves(u, v, 2, 0.4f)));
    private static readonly Lazy<float[]> seams =
        new(() => Table((u, v) => Cell(u + Cloud(u, v, 1) * 0.07f, v + Cloud(u, v, 2) * 0.07f, 6, 6).Edge));

    /// <summary>Ragged noise with detail at every scale, about four blotches across; mostly between 0.2 and 0.8.</summary>
    public static float Cloud(float u, float v, int seed = 0) => Sample(clouds.Value, u, v, seed);

    /// <summary>As <see cref="Cloud"/>, without the fine detail.</summary>
    public static float Swell(float u, float v, int seed = 0) => Sample(swells.Value, u, v, seed);

    /// <summary>1 on a net of wandering hairlines, 0 elsewhere.</summary>
    public static float Crack(float u, float v, float width, int seed = 0) => Ramp(width, 0, Sample(seams.Value, u, v, seed));

    /// <summary>Grit: unrelated from one texel to the next.</summary>
    public static float Speck(float u, float v, int seed = 0) => Hash(Whole(u * 1024), Whole(v * 1024), seed);

    /// <summary>Runs of dirt down a wall, from 0 to 1.</summary>
    public static float Runs(float u, float v, int seed = 0) =>
        Ramp(0.48f, 0.85f, Swell(u * 14, v, seed) * 0.35f + Swell(u * 37, v, seed + 1) * 0.2f + Cloud(u * 2, v, seed + 2) * 0.45f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        bits = unchecked((bits ^ bits >> 16) * 0x7FEB352D);
        bits = unchecked((bits ^ bits >> 15) * 0x846CA68B);
        return (int)((bits ^ bits >> 16) & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Rises smoothly from 0 at one value to 1 at another, which may be the lower.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ramp(float from, float to, float value)
    {
        float t = float.ClampNative((value - from) * (1 / (to - from)), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>Rows of blocks, each row shifted by a part of a block, or at random if that is negative. Edge is in units of u.</summary>
    public static Piece Course(float u, float v, int columns, int rows, float shift = 0)
    {
        int row = Whole(Fraction(v) * rows);
        float across = Fraction(u + (shift < 0 ? Hash(row, rows) : row * shift / columns)) * columns;
        float x = Fraction(across), y = Fraction(Fraction(v) * rows);
        float edge = float.MinNative(float.MinNative(x, 1 - x) / columns, float.MinNative(y, 1 - y) / rows);
        return new Piece(Whole(across) + row * 131, x, y, edge);
    }

    /// <summary>Irregular cells, up to 131 a side. X and Y run from the cell's centre, and Edge is in cell widths.</summary>
    public static Piece Cell(float u, float v, int columns, int rows)
    {
        var point = new Vector2(Fraction(u) * columns, Fraction(v) * rows);
        var (nearest, second, id, from) = (81f, 81f, 0, Vector2.Zero);
        for (int y = Whole(point.Y) - 1, lastY = y + 2; y <= lastY; y++)
        {
            for (int x = Whole(point.X) - 1, lastX = x + 2; x <= lastX; x++)
            {
                int cell = Wrap(x, columns) + Wrap(y, rows) * 131;
                var offset = point - new Vector2(x, y) - centers[cell];
                float squared = offset.X * offset.X + offset.Y * offset.Y;
                second = float.MinNative(second, float.MaxNative(nearest, squared));
                if (squared < nearest)
                    (nearest, id, from) = (squared, cell, offset);
            }
        }

        return new Piece(id, from.X, from.Y, MathF.Sqrt(second) - MathF.Sqrt(nearest));
    }

    // A plain cast also deals with numbers out of range, and takes several times as long.
    private static int Whole(float value) => float.ConvertToIntegerNative<int>(value);

    private static int Wrap(int index, int count) => index < 0 ? index + count : index >= count ? index - count : index;

    private static float Sample(float[] table, float u, float v, int seed)
    {
        float x = u * Size, y = v * Size, left = MathF.Floor(x), low = MathF.Floor(y);
        int corner = (Whole(low) + seed * 311 & Size - 1) * Stride + (Whole(left) + seed * 197 & Size - 1);
        float below = float.Lerp(table[corner], table[corner + 1], x - left);
        return float.Lerp(below, float.Lerp(table[corner + Stride], table[corner + Stride + 1], x - left), y - low);
    }

    private static float[] Table(Func<float, float, float> pattern)
    {
        var table = new float[Stride * Stride];
        Parallel.For(0, Stride, y =>
        {
            for (int x = 0; x < Stride; x++)
                table[y * Stride + x] = pattern((float)(x % Size) / Size, (float)(y % Size) / Size);
        });
        return table;
    }

    private static float Octaves(float u, float v, int count, float gain)
    {
        float sum = 0, weight = 1;
        for (int octave = 0; octave < count; octave++, weight *= gain)
            sum += Gradient(u + octave * 0.137f, v + octave * 0.291f, 4 << octave) * weight;

        return Math.Clamp(0.5f + sum * 0.62f, 0, 1);
    }

    private static float Gradient(float u, float v, int period)
    {
        int x = Whole(u * period), y = Whole(v * period);
        float across = u * period - x, up = v * period - y;
        float Slope(int dx, int dy)
        {
            int i = x + dx & period - 1, j = y + dy & period - 1;
            return (Hash(i, j, period) * 2 - 1) * (across - dx) + (Hash(i, j, period + 1) * 2 - 1) * (up - dy);
        }

        float blend = Ramp(0, 1, across);
        return float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), blend), float.Lerp(Slope(0, 1), Slope(1, 1), blend), Ramp(0, 1, up));
    }
}
