using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>
/// A picture's levels in blocks, which the card keeps at an eighth of the room of its pixels, or a quarter with alpha. Packing
/// can be done on any thread; passing the blocks to the card then costs little. Its buffers are its own, not a pool's, for the
/// loader's workers would each keep some back.
/// </summary>
internal sealed class PackedTexture
{
    // A picture this small saves too little to be worth any loss.
    private const int SmallestArea = 32 * 32;

    private readonly Texture texture;
    private readonly bool alpha;
    private readonly int[] ends;
    private readonly byte[] blocks;

    private PackedTexture(Texture texture, bool alpha, int[] ends, byte[] blocks) =>
        (this.texture, this.alpha, this.ends, this.blocks) = (texture, alpha, ends, blocks);

    /// <summary>
    /// Whether a picture may lose a little in packing. What changes, what is drawn into and what must keep its pixels as they
    /// are, such as a normal map, may not.
    /// </summary>
    public static bool Suits(Texture texture) =>
        texture is not (DynamicTexture or RenderTarget) && !texture.Exact && texture.Width * texture.Height >= SmallestArea;

    public static PackedTexture Pack(Texture texture)
    {
        byte[] pixels = texture.Pixels;
        bool alpha = !BlockEncoder.IsOpaque(MemoryMarshal.Cast<byte, uint>(pixels));
        var ends = new List<int>();
        int size = 0;
        for (var (across, up) = (texture.Width, texture.Height); ; (across, up) = (Math.Max(across / 2, 1), Math.Max(up / 2, 1)))
        {
            ends.Add(size += BlockEncoder.Size(across, up, alpha));
            if (across * up == 1)
                break;
        }
        byte[] blocks = GC.AllocateUninitializedArray<byte>(size);

        // The largest level is read where it is, and the rest need only a quarter of its room.
        var (width, height) = (texture.Width, texture.Height);
        BlockEncoder.Encode(pixels, width, height, alpha, blocks, topFirst: true);
        byte[] halved = GC.AllocateUninitializedArray<byte>(Math.Max(width / 2, 1) * Math.Max(height / 2, 1) * 4);
        var smaller = MemoryMarshal.Cast<byte, uint>(halved.AsSpan());
        for (int level = 1; level < ends.Count; level++)
        {
            if (level == 1)
                GpuTexture.Halve(MemoryMarshal.Cast<byte, uint>(pixels), smaller, width, height, topFirst: true);
            else
                GpuTexture.Halve(smaller, smaller, width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            BlockEncoder.Encode(halved, width, height, alpha, blocks, ends[level - 1]);
        }
        return new PackedTexture(texture, alpha, [.. ends], blocks);
    }

    public Texture Texture => texture;

    public InternalFormat Format => alpha ? InternalFormat.CompressedRgbaS3TCDxt5Ext : InternalFormat.CompressedRgbS3TCDxt1Ext;

    /// <summary>Gives the card every level of the bound texture.</summary>
    public void Upload(GL gl)
    {
        var format = Format;
        var (width, height) = (texture.Width, texture.Height);
        for (int level = 0, start = 0; level < ends.Length; start = ends[level++])
        {
            gl.CompressedTexImage2D<byte>(TextureTarget.Texture2D, level, format, (uint)width, (uint)height, 0,
                (uint)(ends[level] - start), blocks.AsSpan(start, ends[level] - start));
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }
}
