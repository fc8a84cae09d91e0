/*
 * Holds colour settings as plain values: saturation and exposure start at 0, and both tints start
 * as opaque white.
 */
namespace Vantor.Engine.Graphics;

public sealed class ColorGrading : PostEffect
{
    /// <summary>From -100, grey, to 100.</summary>
    public float Saturation { get; set; }

    /// <summary>In stops.</summary>
    public float Exposure { get; set; }

    public Color ShadowTint { get; set; } = new(1, 1, 1, 1);

    public Color HighlightTint { get; set; } = new(1, 1, 1, 1);
}
