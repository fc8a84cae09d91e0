/*
 * Checks the encoder that packs pixels into blocks of 4 by 4, 8 bytes each or 16 with alpha,
 * mostly by reading its output back with the decoder written here. Picture makes repeatable
 * images, Encode and Decode take them there and back, and Worst gives the largest error in a
 * channel. Other tests fix exact bytes, sizes, the order of rows and the choice of textures to
 * pack. Pixels are held row by row with red in the lowest byte and alpha in the highest.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

public sealed class BlockEncoderTests
{
    private const uint Black = 0xFF000000, White = 0xFFFFFFFF, Red = 0xFF0000FF, Blue = 0xFFFF0000;

    // Pictures of 18 by 10, so that the last column and row of blocks reach past the edge.
    private const int Width = 18, Height = 10;

    /// <summary>
    /// The number is the largest error allowed in any colour channel, on a scale of 255.
    /// </summary>
    public static TheoryData<string, int> OpaquePictures => new()
    {
        // Two colours that 5, 6 and 5 bits hold come back as they were, wherever the edge runs through a block.
        { "black and white", 0 },
        { "red and blue", 0 },
        { "ramp", 6 },
        { "coloured ramp", 14 },
        { "noise", 44 },
    };

    [Theory]
    [MemberData(nameof(OpaquePictures))]
    public void An_opaque_picture_comes_back_near_its_colours(string name, int worst)
    {
        uint[] pixels = Picture(name);
        Assert.True(BlockEncoder.IsOpaque(pixels));
        uint[] decoded = Decode(Encode(pixels, Width, Height, alpha: false), Width, Height, alpha: false);

        Assert.True(Worst(pixels, decoded, 0) <= worst, $"{name}: off by {Worst(pixels, decoded, 0)}");
        // A block without alpha whose first colour is not above its second has a transparent
        // fourth entry. Decode returns it with alpha 0, so its use would be caught here.
        Assert.All(decoded, pixel => Assert.Equal(0xFFu, pixel >> 24));
    }

    [Fact]
    public void Alpha_comes_back_near_its_levels_and_cut_outs_exactly()
    {
        uint[] ramp = Picture("ramp"), cut = Picture("black and white");
        // Alpha rises by 15 a column, from 0 to 17 * 15 = 255, while the colour bits stay as they
        // were.
        uint[] pixels = [.. ramp.Select((pixel, i) => pixel & 0xFFFFFF | (uint)(i % Width * 15) << 24)];
        // The holes keep their white colour under alpha 0, and the exact comparison at the end
        // wants that colour back too.
        uint[] holes = [.. cut.Select(pixel => pixel == White ? 0x00FFFFFFu : pixel)];

        uint[] decoded = Decode(Encode(pixels, Width, Height, alpha: true), Width, Height, alpha: true);
        Assert.True(Worst(pixels, decoded, 0) <= 10);
        // Eight levels lie a seventh of the range apart, so the nearest is at most a fourteenth
        // away: 255 / 14 is 18, and 1 more allows for rounding.
        Assert.True(Worst(pixels, decoded, 24) <= 255 / 14 + 1);
        Assert.Equal(holes, Decode(Encode(holes, Width, Height, alpha: true), Width, Height, alpha: true));
    }

    [Theory]
    [InlineData(0, 255, true)]
    [InlineData(0, 254, false)]
    [InlineData(36, 0, false)]
    public void A_picture_is_opaque_only_if_no_pixel_has_less_alpha(int at, byte alpha, bool opaque)
    {
        // Longer than a vector, and not a whole number of them.
        uint[] pixels = [.. Enumerable.Repeat(0xFF808080u, 37)];
        // 37 pixels leave a remainder after vectors of 4, 8 or 16, so index 0 lies in a first
        // vector and index 36 in the tail.
        pixels[at] = pixels[at] & 0xFFFFFF | (uint)alpha << 24;
        Assert.Equal(opaque, BlockEncoder.IsOpaque(pixels));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 1)]
    [InlineData(3, 5)]
    public void A_level_smaller_than_a_block_fills_one_and_writes_no_further(int width, int height)
    {
        // An even width gives a chequerboard, a width of 3 upright stripes, and a width of 1 only
        // red. Both colours survive 5, 6 and 5 bits, so the result can be compared exactly.
        uint[] pixels = [.. Enumerable.Range(0, width * height).Select(i => (i + i / width) % 2 == 0 ? Red : Blue)];
        foreach (bool alpha in new[] { false, true })
        {
            int size = BlockEncoder.Size(width, height, alpha);
            // Sizes round up to whole blocks: 3 by 5 takes 1 by 2 of them, which is 16 bytes
            // without alpha and 32 with it.
            Assert.Equal((width + 3) / 4 * ((height + 3) / 4) * (alpha ? 16 : 8), size);
            // Eight spare bytes follow the blocks, and a write past the end would change their
            // 0xEE.
            byte[] blocks = [.. Enumerable.Repeat((byte)0xEE, size + 8)];
            BlockEncoder.Encode(Bytes(pixels), width, height, alpha, blocks);

            Assert.All(blocks[size..], spare => Assert.Equal(0xEE, spare));
            Assert.Equal(pixels, Decode(blocks, width, height, alpha));
        }
    }

    [Fact]
    public void A_block_of_one_colour_is_laid_out_as_the_card_reads_it()
    {
        // A colour that the bits hold is the first colour, repeated, and every index is 0.
        Assert.Equal("FF FF FF FF 00 00 00 00", Hex(Encode(Solid(White), 4, 4, alpha: false)));
        // Full red is 31 << 11 = 0xF800, stored with the low byte first, and it appears twice
        // because both end colours are the same.
        Assert.Equal("00 F8 00 F8 00 00 00 00", Hex(Encode(Solid(Red), 4, 4, alpha: false)));
        // The alpha half comes first: two equal levels of 0x80 and six bytes of zero indices,
        // followed by the colour half.
        Assert.Equal("80 80 00 00 00 00 00 00 FF FF FF FF 00 00 00 00", Hex(Encode(Solid(0x80FFFFFF), 4, 4, alpha: true)));

        // One they do not is a third of the way between two, for every pixel alike.
        uint grey = 0xFF7F8081;
        byte[] block = Encode(Solid(grey), 4, 4, alpha: false);
        // Sixteen indices of two bits each: 0xAAAAAAAA is index 2 throughout and 0xFFFFFFFF index
        // 3. Either will do, since swapping the end colours swaps the two mixed ones.
        Assert.Contains(BinaryPrimitives.ReadUInt32LittleEndian(block.AsSpan(4)), new[] { 0xAAAAAAAAu, 0xFFFFFFFFu });
        Assert.True(Worst(Solid(grey), Decode(block, 4, 4, alpha: false), 0) <= 1);
    }

    [Theory]
    [InlineData(18, 10)]
    [InlineData(5, 3)]
    [InlineData(1, 4)]
    [InlineData(4, 1)]
    public void A_picture_read_from_the_top_packs_and_halves_as_it_would_turned_over(int width, int height)
    {
        // 251 is prime, so the pixels, at most 180, all differ and a misplaced row shows. The
        // largest product, 250 * 0x010203 = 16512750, stays below the alpha byte.
        uint[] topFirst = [.. Enumerable.Range(0, width * height).Select(i => 0xFF000000 | (uint)(i * 37 % 251) * 0x010203)];
        // The same picture with its rows in reverse, which makes the plain path the measure for
        // the one that reads from the top.
        uint[] bottomFirst = [.. Enumerable.Range(0, height).Reverse().SelectMany(y => topFirst.Skip(y * width).Take(width))];

        byte[] blocks = new byte[BlockEncoder.Size(width, height, alpha: false)];
        BlockEncoder.Encode(Bytes(topFirst), width, height, alpha: false, blocks, topFirst: true);
        Assert.Equal(Encode(bottomFirst, width, height, alpha: false), blocks);

        uint[] halved = new uint[topFirst.Length];
        GpuTexture.Halve(topFirst, halved, width, height, topFirst: true);
        // This call halves in place, with one array as source and target, while the one above
        // writes to a second array.
        GpuTexture.Halve(bottomFirst, bottomFirst, width, height);
        // Each side halves to no less than 1, so 5 by 3 becomes 2 by 1 and two pixels are
        // compared. What lies behind them in the arrays is left over and not part of the result.
        Assert.Equal(bottomFirst[..(Math.Max(width / 2, 1) * Math.Max(height / 2, 1))], halved[..(Math.Max(width / 2, 1) * Math.Max(height / 2, 1))]);
    }

    [Fact]
    public void Only_a_still_picture_that_may_lose_a_little_is_packed()
    {
        static Texture Plain(int width, int height) => new(width, height, () => new byte[width * height * 4]);

        Assert.True(PackedTexture.Suits(Plain(256, 192)));
        Assert.True(PackedTexture.Suits(Plain(32, 32)));
        Assert.False(PackedTexture.Suits(Plain(16, 16)));
        Assert.False(PackedTexture.Suits(new(256, 256, () => new byte[256 * 256 * 4]) { Exact = true }));
        Assert.False(PackedTexture.Suits(new DynamicTexture(256, 256)));
        Assert.False(PackedTexture.Suits(new RenderTarget(256, 256)));
    }

    private static uint[] Solid(uint color) => [.. Enumerable.Repeat(color, 16)];

    private static uint[] Picture(string name)
    {
        // The fixed seed, drawn from in pixel order, gives the same noise on each call.
        var random = new Random(7);
        return [.. Enumerable.Range(0, Width * Height).Select(i =>
        {
            int x = i % Width, y = i / Width;
            // In the coloured ramp x + y reaches 26 at most, so its channels stay within a byte:
            // 234, 250 - 234 = 16 and 60 + 104 = 164. A name not listed here gives the noise.
            return name switch
            {
                "black and white" => x + y < 12 ? Black : White,
                "red and blue" => x * 3 < y * 5 ? Red : Blue,
                "ramp" => Grey((uint)(x * 255 / (Width - 1))),
                "coloured ramp" => 0xFF000000 | (uint)((x + y) * 9) | (uint)(250 - (x + y) * 9) << 8 | (uint)(60 + (x + y) * 4) << 16,
                _ => 0xFF000000 | (uint)(random.Next(64, 128) | random.Next(64, 128) << 8 | random.Next(64, 128) << 16),
            };
        })];
    }

    private static uint Grey(uint level) => 0xFF000000 | level * 0x010101;

    private static byte[] Encode(uint[] pixels, int width, int height, bool alpha)
    {
        byte[] blocks = new byte[BlockEncoder.Size(width, height, alpha)];
        BlockEncoder.Encode(Bytes(pixels), width, height, alpha, blocks);
        return blocks;
    }

    /// <summary>
    /// Copies the memory as it lies, which is red, green, blue, alpha on a little-endian machine.
    /// </summary>
    private static byte[] Bytes(uint[] pixels) => MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();

    /// <summary>The largest difference in the channel at <paramref name="shift"/>, or in any colour channel.</summary>
    private static int Worst(uint[] expected, uint[] actual, int shift) => expected.Zip(actual).Max(pair =>
        (shift == 0 ? new[] { 0, 8, 16 } : [shift]).Max(at => Math.Abs((int)(pair.First >> at & 0xFF) - (int)(pair.Second >> at & 0xFF))));

    private static string Hex(byte[] bytes) => Convert.ToHexString(bytes).Chunk(2).Select(pair => new string(pair)).Aggregate((a, b) => $"{a} {b}");

    /// <summary>Reads the blocks as the card does.</summary>
    private static uint[] Decode(byte[] blocks, int width, int height, bool alpha)
    {
        uint[] pixels = new uint[width * height];
        int across = (width + 3) / 4, size = alpha ? 16 : 8;
        for (int block = 0; block < across * ((height + 3) / 4); block++)
        {
            var bytes = blocks.AsSpan(block * size, size);
            // The colours fill the last 8 bytes of a block of either size, starting at 0 without
            // alpha and at 8 with it.
            var colors = bytes[(size - 8)..];
            int first = BinaryPrimitives.ReadUInt16LittleEndian(colors), second = BinaryPrimitives.ReadUInt16LittleEndian(colors[2..]);
            var (a, b) = (Widen(first), Widen(second));
            // Without alpha the order of the end colours picks the palette: first above second
            // gives two mixes at the thirds, otherwise there is one halfway and a transparent
            // entry. With alpha the order does not matter.
            var palette = first > second || alpha
                ? new[] { a, b, Mix(a, b, 2, 1, 3), Mix(a, b, 1, 2, 3) }
                : [a, b, Mix(a, b, 1, 1, 2), 0];
            uint indices = BinaryPrimitives.ReadUInt32LittleEndian(colors[4..]);
            ulong levels = alpha ? BinaryPrimitives.ReadUInt64LittleEndian(bytes) : 0;
            // The lowest 16 bits hold the two end levels, and the other 48 hold sixteen indices of
            // 3 bits.
            var (most, least) = ((int)(levels & 0xFF), (int)(levels >> 8 & 0xFF));
            for (int i = 0; i < 16; i++)
            {
                // Blocks run from left to right, then row by row. In a picture 18 wide there are 5
                // across, so block 7 starts at 8, 4 and its pixel 6 is at 10, 5. Pixels past the
                // edge are skipped because the array has no room for them.
                int x = block % across * 4 + i % 4, y = block / across * 4 + i / 4;
                if (x >= width || y >= height)
                    continue;
                uint color = palette[indices >> (2 * i) & 3];
                int k = (int)(levels >> (16 + 3 * i) & 7);
                // When most is above least, indices 2 to 7 are steps between them: index 2 of 255
                // and 0 is (6 * 255 + 3) / 7 = 219. Otherwise there are only four steps, and 6 and
                // 7 mean 0 and 255. The case with the condition must stay ahead of those two, or
                // they would take its indices.
                uint level = !alpha ? color >> 24 : (uint)(k switch
                {
                    0 => most,
                    1 => least,
                    _ when most > least => ((8 - k) * most + (k - 1) * least + 3) / 7,
                    6 => 0,
                    7 => 255,
                    _ => ((6 - k) * most + (k - 1) * least + 2) / 5,
                });
                pixels[y * width + x] = color & 0xFFFFFF | level << 24;
            }
        }
        return pixels;
    }

    /// <summary>
    /// Fills the missing low bits with the highest bits of the same channel, so that 0 stays 0 and
    /// 31 becomes 248 | 7 = 255; 16 becomes 128 | 4 = 132.
    /// </summary>
    private static uint Widen(int color)
    {
        int r = color >> 11, g = color >> 5 & 63, b = color & 31;
        return 0xFF000000 | (uint)(r << 3 | r >> 2) | (uint)(g << 2 | g >> 4) << 8 | (uint)(b << 3 | b >> 2) << 16;
    }

    /// <summary>
    /// Weighs each colour channel by itself and sets alpha to 255. Adding half of parts rounds to
    /// the nearest: 255 and 0 at 2 to 1 give (510 + 1) / 3 = 170. The two weights must add up to
    /// parts, or a channel could spill into the next.
    /// </summary>
    private static uint Mix(uint a, uint b, int ofA, int ofB, int parts)
    {
        uint mixed = 0xFF000000;
        for (int shift = 0; shift < 24; shift += 8)
            mixed |= (uint)(((int)(a >> shift & 0xFF) * ofA + (int)(b >> shift & 0xFF) * ofB + parts / 2) / parts) << shift;
        return mixed;
    }
}
