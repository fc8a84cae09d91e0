using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>
/// Packs a picture into blocks of 4 by 4 pixels that the card samples as they are. An opaque block takes 8 bytes: two colours
/// of 5, 6 and 5 bits and, for each pixel, which of those two or of the two colours between them it has. A block with alpha
/// has 8 bytes more before those: two levels and, for each pixel, one of those or of the six between them.
/// </summary>
internal static class BlockEncoder
{
    public const int Side = 4;

    private const int Pixels = Side * Side;

    // Fewer blocks than this are done on the calling thread alone.
    private const int BlocksToShare = 4096;
    private const int RowsAtOnce = 8;

    // A block whose pixels are this near their colours, in squared steps summed over the channels, is not fitted again: about
    // three steps in each, which a second fit would seldom better by much.
    private const float CloseEnough = 512;

    // For each pixel of a block, where its index goes: two bits each for colours, three for alpha.
    private static readonly int[] ColorPlaces = [.. Enumerable.Range(0, Pixels).Select(i => 1 << (2 * i))];
    private static readonly int[] AlphaPlaces = [.. Enumerable.Range(0, Pixels).Select(lane => 1 << (3 * (lane % 8)))];

    // For each level of a channel, the two ends whose point a third of the way along comes nearest it.
    private static readonly (byte First, byte Second)[] FiveBitPairs = NearestPairs(5), SixBitPairs = NearestPairs(6);

    private static int Lanes => Vector<float>.Count;

    private static int Runs => Pixels / Vector<float>.Count;

    public static int BlockBytes(bool alpha) => alpha ? 16 : 8;

    public static int Size(int width, int height, bool alpha) => Across(width) * Across(height) * BlockBytes(alpha);

    public static bool IsOpaque(ReadOnlySpan<uint> pixels)
    {
        var all = Vector<uint>.AllBitsSet;
        var whole = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        foreach (var vector in whole)
            all &= vector;
        uint rest = uint.MaxValue;
        foreach (uint pixel in pixels[(whole.Length * Vector<uint>.Count)..])
            rest &= pixel;
        return Vector.EqualsAll(Vector.ShiftRightLogical(all, 24), new Vector<uint>(255)) && rest >> 24 == 255;
    }

    /// <summary>
    /// Encodes pixels of four bytes each (red, green, blue, alpha), row after row, into <paramref name="blocks"/> from
    /// <paramref name="at"/> on, where <see cref="Size"/> bytes go. The blocks are in the order of the rows, bottom first, and
    /// pixels past an edge repeat it. A large picture is shared out among the cores.
    /// </summary>
    /// <param name="topFirst">Whether the rows of <paramref name="pixels"/> run from the top, as a texture's own do.</param>
    public static void Encode(byte[] pixels, int width, int height, bool alpha, byte[] blocks, int at = 0, bool topFirst = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        ArgumentOutOfRangeException.ThrowIfLessThan(blocks.Length - at, Size(width, height, alpha));
        var picture = new Picture(width, height, topFirst);
        int rows = Across(height);
        if (rows * Across(width) < BlocksToShare)
        {
            EncodeRows(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), picture, alpha, blocks.AsSpan(at), 0, rows);
            return;
        }
        Parallel.For(0, (rows + RowsAtOnce - 1) / RowsAtOnce, part => EncodeRows(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()),
            picture, alpha, blocks.AsSpan(at), part * RowsAtOnce, Math.Min(rows, (part + 1) * RowsAtOnce)));
    }

    private static int Across(int pixels) => (pixels + Side - 1) / Side;

    private static void EncodeRows(ReadOnlySpan<uint> pixels, Picture picture, bool alpha, Span<byte> blocks, int first, int end)
    {
        Span<uint> block = stackalloc uint[Pixels];
        Span<Vector<float>> lanes = stackalloc Vector<float>[4 * Runs];
        int across = Across(picture.Width), bytes = BlockBytes(alpha);
        for (int row = first; row < end; row++)
        {
            for (int column = 0; column < across; column++)
            {
                Gather(pixels, picture, column * Side, row * Side, block);
                var output = blocks.Slice((row * across + column) * bytes, bytes);
                if (alpha)
                    BinaryPrimitives.WriteUInt64LittleEndian(output, EncodeAlpha(block));
                BinaryPrimitives.WriteUInt64LittleEndian(output[(bytes - 8)..], EncodeColor(block, lanes));
            }
        }
    }

    private static void Gather(ReadOnlySpan<uint> pixels, Picture picture, int left, int bottom, Span<uint> block)
    {
        var (width, height) = (picture.Width, picture.Height);
        for (int y = 0; y < Side; y++)
        {
            int row = Math.Min(bottom + y, height - 1), from = (picture.TopFirst ? height - 1 - row : row) * width;
            if (left + Side <= width)
            {
                MemoryMarshal.Write(MemoryMarshal.AsBytes(block[(y * Side)..]),
                    MemoryMarshal.Read<UInt128>(MemoryMarshal.AsBytes(pixels.Slice(from + left, Side))));
                continue;
            }
            for (int x = 0; x < Side; x++)
                block[y * Side + x] = pixels[from + Math.Min(left + x, width - 1)];
        }
    }

    /// <summary>
    /// The two colours lie at the ends of the line along which the pixels differ most, and are then fitted once more to the
    /// pixels that each step along the line was given. <paramref name="lanes"/> has room for red, green, blue and the steps of
    /// all the pixels, one vector after another.
    /// </summary>
    private static ulong EncodeColor(ReadOnlySpan<uint> block, Span<Vector<float>> lanes)
    {
        var pixels = MemoryMarshal.Cast<uint, Vector<uint>>(block);
        var (rgb, channel) = (new Vector<uint>(0xFFFFFF), new Vector<uint>(0xFF));
        var only = new Vector<uint>(block[0] & 0xFFFFFF);
        bool isFlat = true;
        foreach (var run in pixels)
            isFlat &= Vector.EqualsAll(run & rgb, only);
        if (isFlat)
            return Flat(block[0]);

        Span<Vector<float>> r = lanes[..Runs], g = lanes[Runs..(2 * Runs)], b = lanes[(2 * Runs)..(3 * Runs)];
        var (sumR, sumG, sumB) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero);
        for (int i = 0; i < Runs; i++)
        {
            r[i] = Vector.ConvertToSingle(Vector.AsVectorInt32(pixels[i] & channel));
            g[i] = Vector.ConvertToSingle(Vector.AsVectorInt32(Vector.ShiftRightLogical(pixels[i], 8) & channel));
            b[i] = Vector.ConvertToSingle(Vector.AsVectorInt32(Vector.ShiftRightLogical(pixels[i], 16) & channel));
            (sumR, sumG, sumB) = (sumR + r[i], sumG + g[i], sumB + b[i]);
        }
        var mean = new Vector3(Vector.Sum(sumR), Vector.Sum(sumG), Vector.Sum(sumB)) / Pixels;

        // The spread of the colours about their mean: the six distinct entries of a symmetric matrix.
        var (meanR, meanG, meanB) = (new Vector<float>(mean.X), new Vector<float>(mean.Y), new Vector<float>(mean.Z));
        var (rr, gg, bb, rg, rb, gb) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero,
            Vector<float>.Zero, Vector<float>.Zero);
        for (int i = 0; i < Runs; i++)
        {
            var (dr, dg, db) = (r[i] - meanR, g[i] - meanG, b[i] - meanB);
            (rr, gg, bb, rg, rb, gb) = (rr + dr * dr, gg + dg * dg, bb + db * db, rg + dr * dg, rb + dr * db, gb + dg * db);
        }
        var (spreadR, spreadG, spreadB) = (
            new Vector3(Vector.Sum(rr), Vector.Sum(rg), Vector.Sum(rb)),
            new Vector3(Vector.Sum(rg), Vector.Sum(gg), Vector.Sum(gb)),
            new Vector3(Vector.Sum(rb), Vector.Sum(gb), Vector.Sum(bb)));

        // From the column of the widest channel, a few multiplications turn the axis towards the largest spread.
        var axis = spreadR.X >= spreadG.Y && spreadR.X >= spreadB.Z ? spreadR : spreadG.Y >= spreadB.Z ? spreadG : spreadB;
        for (int i = 0; i < 3; i++)
        {
            axis = new Vector3(Vector3.Dot(axis, spreadR), Vector3.Dot(axis, spreadG), Vector3.Dot(axis, spreadB));
            axis /= MathF.Max(MathF.Max(MathF.Abs(axis.X), MathF.Abs(axis.Y)), MathF.Max(MathF.Abs(axis.Z), 1e-30f));
        }
        axis = Vector3.Normalize(axis);

        var (lowest, highest) = (new Vector<float>(float.MaxValue), new Vector<float>(float.MinValue));
        for (int i = 0; i < Runs; i++)
        {
            var along = (r[i] - meanR) * axis.X + (g[i] - meanG) * axis.Y + (b[i] - meanB) * axis.Z;
            (lowest, highest) = (Vector.Min(lowest, along), Vector.Max(highest, along));
        }
        var (a, z) = (To565(mean + axis * Highest(highest)), To565(mean - axis * Highest(-lowest)));

        uint indices = Fit(lanes, a, z);
        float error = Error(lanes, a, z);
        if (error > CloseEnough && Refit(lanes, mean * Pixels, out var fitA, out var fitZ))
        {
            var (refitA, refitZ) = (To565(fitA), To565(fitZ));
            uint refitted = Fit(lanes, refitA, refitZ);
            if (Error(lanes, refitA, refitZ) < error)
                (a, z, indices) = (refitA, refitZ, refitted);
        }
        return Ordered(a, z, indices);
    }

    /// <summary>The four-colour form needs the first colour above the second. Swapping them swaps the low bit of each index.</summary>
    private static ulong Ordered(ushort a, ushort z, uint indices) =>
        a > z ? a | (ulong)z << 16 | (ulong)indices << 32
        : a < z ? z | (ulong)a << 16 | (ulong)(indices ^ 0x55555555) << 32
        : a | (ulong)a << 16;

    /// <summary>Every pixel takes the colour a third of the way between two, which comes nearer than either alone.</summary>
    private static ulong Flat(uint color)
    {
        var (red, green, blue) = (FiveBitPairs[color & 0xFF], SixBitPairs[color >> 8 & 0xFF], FiveBitPairs[color >> 16 & 0xFF]);
        ushort a = (ushort)(red.First << 11 | green.First << 5 | blue.First);
        ushort z = (ushort)(red.Second << 11 | green.Second << 5 | blue.Second);
        return Ordered(a, z, 0xAAAAAAAA);
    }

    private static (byte, byte)[] NearestPairs(int bits)
    {
        int most = (1 << bits) - 1;
        var pairs = new (byte, byte)[256];
        for (int level = 0; level < 256; level++)
        {
            float nearest = float.MaxValue;
            for (int first = 0; first <= most; first++)
            {
                for (int second = 0; second <= most; second++)
                {
                    float miss = MathF.Abs((2 * Widen(first, bits) + Widen(second, bits)) / 3f - level);

                    // Of equal pairs the closer one is kept, as it suffers least from how a card rounds.
                    miss += Math.Abs(first - second) * 1e-4f;
                    if (miss < nearest)
                        (nearest, pairs[level]) = (miss, ((byte)first, (byte)second));
                }
            }
        }
        return pairs;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Highest(Vector<float> values)
    {
        float highest = values[0];
        for (int i = 1; i < Lanes; i++)
            highest = MathF.Max(highest, values[i]);
        return highest;
    }

    /// <summary>
    /// Gives each pixel the nearest of the four colours along the line from <paramref name="a"/> to <paramref name="z"/>, and
    /// keeps its step, 0 to 3 from a, in the last lanes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Fit(Span<Vector<float>> lanes, ushort a, ushort z)
    {
        var (start, line) = (From565(a), From565(z) - From565(a));
        float length = line.LengthSquared();
        line *= length > 0 ? 3 / length : 0;
        var (startR, startG, startB) = (new Vector<float>(start.X), new Vector<float>(start.Y), new Vector<float>(start.Z));

        // Bits of different pixels add up without carrying.
        var placed = Vector<int>.Zero;
        for (int i = 0; i < Runs; i++)
        {
            var along = (lanes[i] - startR) * line.X + (lanes[Runs + i] - startG) * line.Y + (lanes[2 * Runs + i] - startB) * line.Z;
            var step = Vector.Min(Vector.Max(Vector.Floor(along + new Vector<float>(0.5f)), Vector<float>.Zero), new Vector<float>(3));
            lanes[3 * Runs + i] = step;

            // The steps 0, 1, 2 and 3 from a towards z are the indices 0, 2, 3 and 1.
            var next = Vector.ConvertToInt32(step) + Vector<int>.One & new Vector<int>(3);
            var index = next ^ (Vector.ShiftRightArithmetic(~next, 1) & Vector<int>.One);
            placed += index * new Vector<int>(ColorPlaces, i * Lanes);
        }
        return (uint)Vector.Sum(placed);
    }

    /// <summary>The squared distance of the pixels from the colours of their steps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Error(Span<Vector<float>> lanes, ushort a, ushort z)
    {
        var (start, line) = (From565(a), (From565(z) - From565(a)) / 3);
        var (startR, startG, startB) = (new Vector<float>(start.X), new Vector<float>(start.Y), new Vector<float>(start.Z));
        var error = Vector<float>.Zero;
        for (int i = 0; i < Runs; i++)
        {
            var step = lanes[3 * Runs + i];
            var (dr, dg, db) = (lanes[i] - (startR + step * line.X), lanes[Runs + i] - (startG + step * line.Y),
                lanes[2 * Runs + i] - (startB + step * line.Z));
            error += dr * dr + dg * dg + db * db;
        }
        return Vector.Sum(error);
    }

    /// <summary>The two colours that best give the pixels their colours, by least squares, for the steps they were given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Refit(Span<Vector<float>> lanes, Vector3 sum, out Vector3 a, out Vector3 z)
    {
        // Each pixel takes w of a and 1 - w of z.
        var (shares, squares, red, green, blue) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero,
            Vector<float>.Zero, Vector<float>.Zero);
        for (int i = 0; i < Runs; i++)
        {
            var w = Vector<float>.One - lanes[3 * Runs + i] * (1 / 3f);
            (shares, squares) = (shares + w, squares + w * w);
            (red, green, blue) = (red + w * lanes[i], green + w * lanes[Runs + i], blue + w * lanes[2 * Runs + i]);
        }
        float w1 = Vector.Sum(shares), w2 = Vector.Sum(squares);
        float aa = w2, zz = Pixels - 2 * w1 + w2, az = w1 - w2, determinant = aa * zz - az * az;
        (a, z) = (default, default);
        if (determinant < 1e-3f)
            return false;
        var towardsA = new Vector3(Vector.Sum(red), Vector.Sum(green), Vector.Sum(blue));
        var towardsZ = sum - towardsA;
        a = Vector3.Clamp((towardsA * zz - towardsZ * az) / determinant, Vector3.Zero, new Vector3(255));
        z = Vector3.Clamp((towardsZ * aa - towardsA * az) / determinant, Vector3.Zero, new Vector3(255));
        return true;
    }

    /// <summary>The two levels are the least and the most in the block, and each pixel takes the nearest of the eight.</summary>
    private static ulong EncodeAlpha(ReadOnlySpan<uint> block)
    {
        var pixels = MemoryMarshal.Cast<uint, Vector<uint>>(block);
        var (least, most) = (Vector.ShiftRightLogical(pixels[0], 24), Vector.ShiftRightLogical(pixels[0], 24));
        for (int i = 1; i < Runs; i++)
            (least, most) = (Vector.Min(least, Vector.ShiftRightLogical(pixels[i], 24)), Vector.Max(most, Vector.ShiftRightLogical(pixels[i], 24)));
        var (low, high) = (least[0], most[0]);
        for (int i = 1; i < Lanes; i++)
            (low, high) = (Math.Min(low, least[i]), Math.Max(high, most[i]));
        ulong encoded = high | low << 8;
        if (high == low)
            return encoded;

        var scale = new Vector<float>(7f / (high - low));
        ulong indices = 0;
        for (int i = 0; i < Runs; i++)
        {
            // Sevenths of the way up from the least: 7 is the first level, 0 the second, and 6 down to 1 the indices 2 to 7.
            var above = Vector.ConvertToSingle(Vector.AsVectorInt32(Vector.ShiftRightLogical(pixels[i], 24)) - new Vector<int>((int)low));
            var steps = Vector.ConvertToInt32(above * scale + new Vector<float>(0.5f));
            var index = Vector.ConditionalSelect(Vector.Equals(steps, new Vector<int>(7)), Vector<int>.Zero,
                Vector.ConditionalSelect(Vector.Equals(steps, Vector<int>.Zero), Vector<int>.One, new Vector<int>(8) - steps));

            // Eight pixels' indices fill 24 bits, which is as many as are summed at once.
            var placed = index * new Vector<int>(AlphaPlaces);
            for (int part = 0; part < Lanes; part += 8)
            {
                int sum = 0;
                for (int lane = part; lane < Math.Min(part + 8, Lanes); lane++)
                    sum += placed[lane];
                indices |= (ulong)(uint)sum << (3 * (i * Lanes + part));
            }
        }
        return encoded | indices << 16;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ushort To565(Vector3 c)
    {
        c = Vector3.Clamp(c, Vector3.Zero, new Vector3(255));
        return (ushort)((int)(c.X * (31 / 255f) + 0.5f) << 11 | (int)(c.Y * (63 / 255f) + 0.5f) << 5 | (int)(c.Z * (31 / 255f) + 0.5f));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 From565(ushort c) => new(c >> 11 << 3 | c >> 13, (c >> 5 & 63) << 2 | (c >> 9 & 3), (c & 31) << 3 | (c >> 2 & 7));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Widen(int value, int bits) => value << (8 - bits) | value >> (2 * bits - 8);

    private readonly record struct Picture(int Width, int Height, bool TopFirst);
}
