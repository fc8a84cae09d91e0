namespace Vantor.Engine.Graphics;

// Properties by name, for components that are told in the scene which one to drive, and for the shaders of screen effects.
public sealed partial class Material
{
    private const string ColorName = "_Color";
    private const string EmissionColorName = "_EmissionColor";
    private const string MainTextureName = "_MainTex";
    private const string EmissionKeyword = "_EMISSION";

    private static readonly Dictionary<string, Vector4> NoNumbers = [];
    private static readonly Dictionary<string, Texture?> NoTextures = [];

    private Dictionary<string, Vector4>? numbers;
    private Dictionary<string, Texture?>? textures;

    /// <summary>For the renderer: the floats and vectors that were set by name.</summary>
    public Dictionary<string, Vector4>.Enumerator Numbers => (numbers ?? NoNumbers).GetEnumerator();

    /// <summary>For the renderer: the textures that were set by name, but for the main one.</summary>
    public Dictionary<string, Texture?>.Enumerator Textures => (textures ?? NoTextures).GetEnumerator();

    public bool Has(string name) =>
        name is ColorName or EmissionColorName or MainTextureName
        || numbers?.ContainsKey(name) == true
        || textures?.ContainsKey(name) == true;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => numbers?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (numbers ??= [])[name] = value;

    public Color GetColor(string name) => name switch
    {
        ColorName => Color,
        EmissionColorName => EmissionColor,
        _ => throw UnknownColor(name),
    };

    public void SetColor(string name, Color value)
    {
        if (name == ColorName)
            Color = value;
        else if (name == EmissionColorName)
            EmissionColor = value;
        else
            throw UnknownColor(name);
    }

    public Texture? GetTexture(string name) => name == MainTextureName ? MainTexture : textures?.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTextureName)
            MainTexture = value;
        else
            (textures ??= [])[name] = value;
    }

    public void SetKeyword(string keyword, bool enabled) =>
        Emits = keyword == EmissionKeyword ? enabled : throw new ArgumentException($"Materials have no keyword {keyword}.");

    private static ArgumentException UnknownColor(string name) => new($"Materials have no colour {name}.");
}
