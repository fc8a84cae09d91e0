namespace Sablemoor.Desktop;

/// <summary>How a texture is kept and sampled, as far as a driver compiles a program anew for it.</summary>
internal readonly record struct TextureKind(InternalFormat Format, bool Repeats, bool IsPowerOfTwo, bool HasLevels);
