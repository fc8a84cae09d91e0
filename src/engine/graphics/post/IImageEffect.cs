namespace Vantor.Engine.Graphics;

/// <summary>A component on a camera's object that redraws the camera's picture, after the profile's effects.</summary>
public interface IImageEffect
{
    void OnImage(IPostContext context);

    /// <summary>The materials that the effect may draw the picture with, so that a renderer can make them ready ahead.</summary>
    IEnumerable<Material> Materials => [];
}
