namespace Vantor.Engine.Graphics;

public abstract class PostEffect
{
    public bool Enabled { get; set; } = true;
}

/// <summary>Bright things glow.</summary>
public sealed class Bloom : PostEffect
{
    public float Intensity { get; set; } = 0.5f;

    public float Threshold { get; set; } = 0.9f;
}

public sealed class ColorGrading : PostEffect
{
    /// <summary>From -100, grey, to 100.</summary>
    public float Saturation { get; set; }

    /// <summary>In stops.</summary>
    public float Exposure { get; set; }

    public Color ShadowTint { get; set; } = new(1, 1, 1, 1);

    public Color HighlightTint { get; set; } = new(1, 1, 1, 1);
}

public sealed class Grain : PostEffect
{
    public float Intensity { get; set; } = 0.3f;
}

/// <summary>Smears the world while the camera turns or moves.</summary>
public sealed class MotionBlur : PostEffect
{
    /// <summary>The share of a frame's movement that is smeared.</summary>
    public float Shutter { get; set; } = 0.5f;
}

/// <summary>Darkens creases and the ground near things.</summary>
public sealed class AmbientOcclusion : PostEffect
{
    public float Intensity { get; set; } = 1;

    public float Radius { get; set; } = 0.45f;
}

public sealed class ChromaticAberration : PostEffect
{
    public float Intensity { get; set; }
}

/// <summary>Darkens the corners. The vignettes of stacked cameras add up.</summary>
public sealed class Vignette : PostEffect
{
    public float Intensity { get; set; }
}
