namespace Sablemoor.Desktop;

/// <summary>The uniforms of our own shaders, where each is named with a leading "u".</summary>
internal enum Uniform
{
    WorldToClip, Model, Bones, Tiling, Color, Glow, Finish, Layers, Room, Eye, Fog, Ambient,
    Lamps, Shaped, ShapedCount, Beam, WorldToBeam, Sun, WorldToSun, ShadowLift,
    Sky, ClipToDirection, Texel, Parameter, Samples, Grade, ClipToEarlierClip,
}

/// <summary>The samplers, named in the same way. Each keeps the texture unit of its number.</summary>
internal enum Slot
{
    Main, NormalMap, Noise, Layer1, Layer2, Probe, Mirrored, BeamShadow, Cookie, StillShadow, MovingShadow, Bloom, Occlusion,

    /// <summary>The first unit for the textures that an effect's material sets by name.</summary>
    Named,
}

/// <summary>Switches compiled into a shader: FourLamps defines FOUR_LAMPS.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Cutout = 1 << 1,
    Detailed = 1 << 2,
    FourLamps = 1 << 3,
    Unlit = 1 << 4,
    Water = 1 << 5,
    Terrain = 1 << 6,
    Beam = 1 << 7,
    Sun = 1 << 8,
    Probe = 1 << 9,
    Plain = 1 << 10,
    Backdrop = 1 << 11,
    Bright = 1 << 12,
    Quick = 1 << 13,
    Aberration = 1 << 14,
    Smear = 1 << 15,
    Occlusion = 1 << 16,
    Bloom = 1 << 17,
    AnyLamps = 1 << 18,
}
