namespace Vantor.Engine.Interface;

/// <summary>A texture made ready for the interface.</summary>
/// <param name="Border">The texels at each edge that keep their size when a picture is sliced.</param>
/// <param name="TexelsPerUnit">How many texels of the border go into one canvas unit.</param>
public sealed record Sprite(Texture Texture, string Name = "", float Border = 0, float TexelsPerUnit = 1)
{
    public float Aspect => (float)Texture.Width / Texture.Height;
}
