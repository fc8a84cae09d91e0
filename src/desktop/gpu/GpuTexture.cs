using System.Buffers;

namespace Sablemoor.Desktop;

internal sealed class GpuTexture : GpuResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly Texture texture;
    private int version;
    private int firstLevel;

    public GpuTexture(GL gl, Texture texture, float anisotropy)
    {
        (this.gl, this.texture) = (gl, texture);
        Handle = gl.GenTexture();
        gl.ActiveTexture(Gpu.ScratchUnit);
        gl.BindTexture(Flat, Handle);

        // Blending between levels is only worth its cost on a card that can also filter at a slant.
        var levels = anisotropy > 1 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.SetSampling(Flat, HasLevels ? levels : GLEnum.Linear, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (anisotropy > 1)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, anisotropy);
        Upload();
    }

    public uint Handle { get; }

    private bool HasLevels => texture is not DynamicTexture;

    /// <summary>Binds to the active unit, leaving out the given number of the largest levels.</summary>
    public void Bind(int halvings)
    {
        gl.BindTexture(Flat, Handle);
        if (texture is DynamicTexture dynamic && dynamic.Version != version)
            Upload();
        halvings = HasLevels && Math.Min(texture.Width, texture.Height) >= 32 ? halvings : 0;
        if (halvings != firstLevel)
            gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, firstLevel = halvings);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    private void Upload()
    {
        version = (texture as DynamicTexture)?.Version ?? 0;
        int row = texture.Width * 4;
        byte[] pixels = texture.Pixels, bottomFirst = ArrayPool<byte>.Shared.Rent(row * texture.Height);
        for (int y = 0; y < texture.Height; y++)
            pixels.AsSpan(y * row, row).CopyTo(bottomFirst.AsSpan((texture.Height - 1 - y) * row));
        gl.TexImage2D<byte>(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst);
        ArrayPool<byte>.Shared.Return(bottomFirst);
        if (HasLevels)
            gl.GenerateMipmap(Flat);
    }
}
