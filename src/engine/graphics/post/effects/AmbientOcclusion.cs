namespace Vantor.Engine.Graphics;

/// <summary>Darkens creases and the ground near things.</summary>
public sealed class AmbientOcclusion : PostEffect
{
    public float Intensity { get; set; } = 1;

    public float Radius { get; set; } = 0.45f;
}
