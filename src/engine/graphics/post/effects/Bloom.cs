/*
 * Holds the glow's strength and threshold as plain settings, and draws nothing itself.
 */
namespace Vantor.Engine.Graphics;

/// <summary>Bright things glow.</summary>
public sealed class Bloom : PostEffect
{
    public float Intensity { get; set; } = 0.5f;

    public float Threshold { get; set; } = 0.9f;
}
