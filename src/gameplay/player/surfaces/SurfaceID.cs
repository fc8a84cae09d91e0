namespace Vantor.Systems;

/// <summary>How an object is looked up in the surface table.</summary>
public enum SurfaceID
{
    Tag,
    Texture,

    /// <summary>By texture if the object is drawn, otherwise by tag.</summary>
    TexOrTag,
}
