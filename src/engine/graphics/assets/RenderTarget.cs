namespace Vantor.Engine.Graphics;

/// <summary>A texture that a camera draws into, or that shows the current frame of a video. Black until then.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, () => [])
{
    /// <summary>A picture that stands in for the target's own pixels.</summary>
    public Texture? Shown { get; private set; }

    /// <summary>Counts the times the contents were thrown away.</summary>
    public int Generation { get; private set; }

    public void Show(Texture picture) => Shown = picture;

    public void Release()
    {
        Shown = null;
        Generation++;
    }
}
