namespace Sablemoor.Desktop;

/// <summary>The uniforms of our own shaders, where each is named with a leading "u".</summary>
internal enum Uniform
{
    WorldToClip, Model, Bones, Tiling, Color, Glow, Finish, Layers, Room, Eye, Fog, Ambient,
    Lamps, Shaped, ShapedCount, Beam, WorldToBeam, Sun, WorldToSun, ShadowLift,
    Sky, ClipToDirection, Texel, Parameter, Samples, Grade, ClipToEarlierClip,
}
