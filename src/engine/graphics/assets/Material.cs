namespace Vantor.Engine.Graphics;

/// <summary>
/// How a surface looks. A material that views share is never changed; <see cref="MeshView.Material"/> hands out a copy that may be.
/// </summary>
public sealed partial class Material
{
    public static Material Default { get; } = new() { Name = "Default", Color = new Color(0.6f, 0.6f, 0.6f, 1) };

    public string Name { get; set; } = "";

    public Shader Shader { get; set; } = Shader.Lit;

    public Blending Blending { get; set; }

    /// <summary>Both faces are drawn and lit, as for cloth, paper and grass.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Pulled slightly towards the eye, so that a stain or a mark can lie flat on another surface.</summary>
    public bool IsDecal { get; set; }

    /// <summary>"_Color".</summary>
    public Color Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Red, green and blue hold the normal (red along u, green along v), and alpha scales the roughness.</summary>
    public Texture? NormalMap { get; set; }

    public float NormalStrength { get; set; } = 1;

    /// <summary>0 is a mirror, 1 is chalk.</summary>
    public float Roughness { get; set; } = 0.85f;

    public float Metallic { get; set; }

    /// <summary>0 to 1: how strongly large blotches, fixed in the world, hide the tiling. For walls, floors and ground.</summary>
    public float Weathering { get; set; }

    /// <summary>The keyword "_EMISSION".</summary>
    public bool Emits { get; set; }

    /// <summary>"_EmissionColor". The glow is this colour x <see cref="EmissionTint"/> x the main texture x the strength.</summary>
    public Color EmissionColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>Keeps a glow coloured while code switches <see cref="EmissionColor"/> between white and black.</summary>
    public Color EmissionTint { get; set; } = new(1, 1, 1, 1);

    /// <summary>Above about 1.5 a glow blooms. It is also the brightness of an unlit material.</summary>
    public float EmissionStrength { get; set; } = 1;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers is null ? null : new(numbers);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }
}
