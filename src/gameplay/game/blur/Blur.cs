namespace Vantor.Systems;

/// <summary>The settings of the camera blur behind menus and examined objects.</summary>
public sealed class Blur : CustomEffect
{
    public BlurEffect.Mode Mode = BlurEffect.Mode.StandardGaussian;

    /// <summary>How many times the picture is halved first.</summary>
    public int Downsample = 1;
    public int BlurIterations = 1;
    public float BlurSize = 3;

    private readonly BlurEffect effect = new();

    public override void Render(IPostContext context) => effect.Render(this, context);
}
