namespace Vantor.Engine.Graphics;

/// <summary>
/// A picture made on first use. Pixels are four bytes each (red, green, blue, straight alpha), top row first.
/// Texture coordinates start at the bottom left.
/// </summary>
public class Texture : Asset
{
    private readonly Lazy<byte[]> pixels;

    public Texture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(paint);
    }

    public static Texture White { get; } = Paint(4, 4, (_, _) => Color.White);

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels continue outwards.</summary>
    public bool Repeats { get; init; } = true;

    public virtual byte[] Pixels => pixels.Value;

    public override void Prepare() => _ = Pixels;

    /// <summary>A texture whose colour is a function of the texture coordinates (u, v).</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = true) =>
        new(width, height, () => Sample(width, height, colorAt)) { Repeats = repeats };

    public static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        for (int y = 0, at = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var color = colorAt((x + 0.5f) / width, 1 - (y + 0.5f) / height);
                bytes[at++] = ToByte(color.R);
                bytes[at++] = ToByte(color.G);
                bytes[at++] = ToByte(color.B);
                bytes[at++] = ToByte(color.A);
            }
        }
        return bytes;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
