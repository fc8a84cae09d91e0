namespace Vantor.Engine.Graphics;

/// <summary>A scene's ambient light, fog and sky. The defaults are the night; the one enabled last is in force.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere Night { get; } = new();

    /// <summary>The light that falls on what faces up, with no lamp near.</summary>
    public Color AmbientAbove { get; set; } = Color.Hex(0x4A5466);

    public Color AmbientBelow { get; set; } = Color.Hex(0x35353B);

    public Color FogColor { get; set; } = Color.Hex(0x181E27);

    /// <summary>Per metre: at 1 / density, about two thirds of a thing's colour is fog.</summary>
    public float FogDensity { get; set; } = 0.025f;

    /// <summary>The sky overhead. It turns into the fog's colour at the horizon.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0x0E141F);

    public Color CloudColor { get; set; } = Color.Hex(0x3C4759);

    public float CloudCover { get; set; } = 0.65f;

    /// <summary>Lightning: 0 is none, 1 a stroke that whitens the clouds and multiplies the directional light.</summary>
    public float Flash { get; set; }

    protected override void OnEnabled() => Scenery.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Scenery.Current.Atmospheres.Remove(this);
}
