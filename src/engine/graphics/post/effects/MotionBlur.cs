namespace Vantor.Engine.Graphics;

/// <summary>Smears the world while the camera turns or moves.</summary>
public sealed class MotionBlur : PostEffect
{
    /// <summary>The share of a frame's movement that is smeared.</summary>
    public float Shutter { get; set; } = 0.5f;
}
