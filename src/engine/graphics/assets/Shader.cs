namespace Vantor.Engine.Graphics;

/// <summary>Names one of the renderer's programs.</summary>
public sealed class Shader
{
    private Shader(string name) => Name = name;

    public static Shader Lit { get; } = new("Lit");

    public static Shader Unlit { get; } = new("Unlit");

    /// <summary>A lit, see-through surface with drifting ripples. The colour's alpha is its murkiness seen from above.</summary>
    public static Shader Water { get; } = new("Water");

    /// <summary>Blends the layers of a <see cref="Graphics.Terrain"/>.</summary>
    public static Shader Terrain { get; } = new("Terrain");

    /// <summary>
    /// A screen effect. Pass 0 shrinks, 1 and 2 blur vertically and horizontally, 3 and 4 do so with fewer samples.
    /// The x of "_Parameter" is the distance between samples in pixels.
    /// </summary>
    public static Shader Blur { get; } = new("Blur");

    /// <summary>A screen effect that reads "_BloodTex", "_BloodBump", "_Distortion" and "_BloodAmount".</summary>
    public static Shader Blood { get; } = new("Blood");

    public string Name { get; }
}
