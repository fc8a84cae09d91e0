namespace Vantor.Engine.Graphics;

/// <summary>A texture that its one owner redraws: write into <see cref="Texture.Pixels"/>, then call <see cref="MarkChanged"/>.</summary>
public sealed class DynamicTexture(int width, int height) : Texture(width, height, () => new byte[width * height * 4])
{
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>What was drawn could not be made again, so it stays.</summary>
    public override void Forget() { }
}
