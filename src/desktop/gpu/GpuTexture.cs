using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

internal sealed class GpuTexture : GpuResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly Texture texture;
    private int version;
    private int firstLevel;
    private readonly bool packs;
    private readonly bool clears;

    /// <param name="clears">Whether the card can clear part of a texture, which is quicker than passing on pixels never drawn.</param>
    public GpuTexture(GL gl, Texture texture, float anisotropy, bool packs, bool clears, PackedTexture? packed = null)
    {
        (this.gl, this.texture, this.clears) = (gl, texture, clears);
        this.packs = packed is not null || packs && PackedTexture.Suits(texture);
        Handle = gl.GenTexture();
        gl.ActiveTexture(Gpu.ScratchUnit);
        gl.BindTexture(Flat, Handle);

        // Blending between levels is only worth its cost on a card that can also filter at a slant.
        var levels = anisotropy > 1 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.SetSampling(Flat, HasLevels ? levels : GLEnum.Linear, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (anisotropy > 1)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, anisotropy);
        var format = Upload(packed);
        Kind = KindOf(texture, format);
    }

    public TextureKind Kind { get; }

    public uint Handle { get; }

    private bool HasLevels => KeepsLevels(texture);

    /// <summary>The kind that the texture is, or will be once on the card, kept in the given format.</summary>
    public static TextureKind KindOf(Texture texture, InternalFormat format) =>
        new(format, texture.Repeats, texture.Width, texture.Height, KeepsLevels(texture));

    // Pages that change are kept without smaller levels, which would have to be made again after each change.
    private static bool KeepsLevels(Texture texture) => texture is not DynamicTexture;

    /// <summary>Binds to the active unit, leaving out the given number of the largest levels.</summary>
    public void Bind(int halvings)
    {
        gl.BindTexture(Flat, Handle);
        if (texture is DynamicTexture dynamic && dynamic.Version != version)
            UploadChangedRows(dynamic);
        halvings = HasLevels && Math.Min(texture.Width, texture.Height) >= 32 ? halvings : 0;
        if (halvings != firstLevel)
            gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, firstLevel = halvings);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Averages each square of four pixels into <paramref name="halved"/>, bottom row first, which may be
    /// <paramref name="pixels"/> itself. The driver can do this too, but in software it takes far longer.
    /// </summary>
    /// <param name="topFirst">Whether <paramref name="pixels"/> has its top row first, as a texture's own pixels do.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<uint> pixels, Span<uint> halved, int width, int height, bool topFirst = false)
    {
        // With a gap after each channel, all four can be added at once.
        static ulong Spread(uint pixel) => (pixel | (ulong)pixel << 24) & 0x00FF00FF00FF00FF;

        int right = width > 1 ? 1 : 0, above = height > 1 ? (topFirst ? -width : width) : 0, at = 0;
        for (int y = 0; y < Math.Max(height / 2, 1); y++)
        {
            int row = topFirst ? height - 1 - 2 * y : 2 * y;
            for (int x = 0, i = row * width; x < Math.Max(width / 2, 1); x++, i += 2)
            {
                ulong sum = Spread(pixels[i]) + Spread(pixels[i + right]) + Spread(pixels[i + above]) + Spread(pixels[i + above + right]);
                ulong mean = sum + 0x0002000200020002 >> 2 & 0x00FF00FF00FF00FF;
                halved[at++] = (uint)(mean | mean >> 24);
            }
        }
    }

    // A page of letters gains a few at a time, and passing all of it on again would take longer than a frame should.
    private void UploadChangedRows(DynamicTexture dynamic)
    {
        version = dynamic.Version;
        var (first, count) = dynamic.TakeChangedRows();
        UploadRows(first, count);
    }

    /// <summary>
    /// Passes on all that was ever drawn, not just the latest changes, since the copy is made again whenever a scene has let it go.
    /// Rows never drawn into are cleared instead, where the card can do that.
    /// </summary>
    private unsafe void UploadAll(DynamicTexture dynamic)
    {
        version = dynamic.Version;
        dynamic.TakeChangedRows();
        var (width, height) = (texture.Width, texture.Height);
        int drawn = clears ? dynamic.DrawnRows : height;
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        UploadRows(0, drawn);
        if (drawn < height)
        {
            gl.ClearTexSubImage(Handle, 0, 0, 0, 0, (uint)width, (uint)(height - drawn), 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                null);
        }
    }

    private void UploadRows(int first, int count)
    {
        if (count == 0)
            return;
        int width = texture.Width;
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        uint[] bottomFirst = ArrayPool<uint>.Shared.Rent(width * count);
        for (int row = 0; row < count; row++)
            pixels.Slice((first + row) * width, width).CopyTo(bottomFirst.AsSpan((count - 1 - row) * width));
        gl.TexSubImage2D<uint>(Flat, 0, 0, texture.Height - first - count, (uint)width, (uint)count,
            PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan(0, width * count));
        ArrayPool<uint>.Shared.Return(bottomFirst);
    }

    /// <returns>How the card keeps the pixels.</returns>
    private InternalFormat Upload(PackedTexture? packed = null)
    {
        if (texture is DynamicTexture dynamic)
        {
            UploadAll(dynamic);
            return InternalFormat.Rgba8;
        }
        if (packs)
        {
            packed ??= PackedTexture.Pack(texture);
            packed.Upload(gl);
            return packed.Format;
        }
        var (width, height) = (texture.Width, texture.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        uint[] bottomFirst = ArrayPool<uint>.Shared.Rent(width * height);
        for (int y = 0; y < height; y++)
            pixels.Slice(y * width, width).CopyTo(bottomFirst.AsSpan((height - 1 - y) * width));
        for (int level = 0; ; level++)
        {
            gl.TexImage2D<uint>(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst);
            if (!HasLevels || width * height == 1)
                break;
            Halve(bottomFirst, bottomFirst, width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
        ArrayPool<uint>.Shared.Return(bottomFirst);
        return InternalFormat.Rgba8;
    }
}
