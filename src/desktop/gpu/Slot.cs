namespace Sablemoor.Desktop;

/// <summary>The samplers, named in the same way. Each keeps the texture unit of its number.</summary>
internal enum Slot
{
    Main, NormalMap, Noise, Layer1, Layer2, Probe, Mirrored, BeamShadow, Cookie, StillShadow, MovingShadow, Bloom, Occlusion,

    /// <summary>The first unit for the textures that an effect's material sets by name.</summary>
    Named,
}
