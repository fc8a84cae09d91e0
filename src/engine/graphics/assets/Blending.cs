namespace Vantor.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below one half.</summary>
    Cutout,
    Transparent,
    Additive,
}
