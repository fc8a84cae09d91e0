namespace Vantor.Engine.Graphics;

/// <summary>
/// The renderer's services to an effect. An effect that draws nothing into the destination leaves the picture as it was.
/// </summary>
public interface IPostContext
{
    Texture Source { get; }

    RenderTarget Destination { get; }

    RenderTarget GetTemporary(int width, int height);

    void Release(RenderTarget temporary);

    /// <summary>Fills the target with the source, copied or drawn through one pass of a material.</summary>
    void Blit(Texture source, RenderTarget target, Material? material = null, int pass = 0);
}
