namespace Vantor.Engine.Graphics;

/// <summary>Darkens the corners. The vignettes of stacked cameras add up.</summary>
public sealed class Vignette : PostEffect
{
    public float Intensity { get; set; }
}
