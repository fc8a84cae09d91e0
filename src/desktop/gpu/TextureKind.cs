namespace Sablemoor.Desktop;

/// <summary>
/// How a texture is kept and sampled, as far as a driver compiles a program anew for it. A side that is a power of two is sampled
/// otherwise than one that is not, and each side counts.
/// </summary>
internal readonly record struct TextureKind(
    InternalFormat Format, bool Repeats, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo, bool HasLevels)
{
    public TextureKind(InternalFormat format, bool repeats, int width, int height, bool hasLevels)
        : this(format, repeats, BitOperations.IsPow2(width), BitOperations.IsPow2(height), hasLevels)
    {
    }
}
