namespace Vantor.Systems;

/// <summary>What tells one surface from another.</summary>
public enum SurfaceID
{
    Tag,
    Texture,

    /// <summary>By texture if the object is drawn, otherwise by tag.</summary>
    TexOrTag,
}
