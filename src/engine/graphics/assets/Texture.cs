using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vantor.Engine.Graphics;

/// <summary>
/// A picture made on first use. Pixels are four bytes each (red, green, blue, straight alpha), top row first.
/// Texture coordinates start at the bottom left.
/// </summary>
public class Texture : Asset
{
    private readonly Remade<byte[]> pixels;

    public Texture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        pixels = new Remade<byte[]>(paint);
    }

    public static Texture White { get; } = Paint(4, 4, (_, _) => Color.White);

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels continue outwards.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>
    /// Whether the card must keep every pixel as it is, as for normals and other numbers, or for lines that must stay crisp.
    /// Otherwise it may keep the picture in a form that takes far less room and loses a little.
    /// </summary>
    public bool Exact { get; init; }

    /// <summary>A texture that comes of the same painting, as colours do with their normal map, so that making either costs the more.</summary>
    public Texture? PaintedWith { get; init; }

    public virtual byte[] Pixels => pixels.Value;

    public override void Prepare() => _ = Pixels;

    public override void Forget() => pixels.Forget();

    /// <summary>A texture whose colour is a function of the texture coordinates (u, v).</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = true, bool exact = false) =>
        new(width, height, () => Sample(width, height, colorAt)) { Repeats = repeats, Exact = exact };

    public static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                Store(bytes, y * width + x, colorAt((x + 0.5f) / width, 1 - (y + 0.5f) / height).ToVector());
        }
        return bytes;
    }

    /// <summary>Writes one pixel from channels of 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Store(byte[] pixels, int index, Vector4 channels)
    {
        var levels = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(levels.AsVector128()).AsByte();
        MemoryMarshal.Write(pixels.AsSpan(index * 4), Vector128.Shuffle(whole, Vector128.Create(0x0C080400).AsByte()).AsInt32()[0]);
    }
}
