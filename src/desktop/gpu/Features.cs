/*
 * Names the switches a program is built with; Gpu.Use keeps one program per fragment and
 * combination, so each new combination costs another compile.
 */
namespace Sablemoor.Desktop;

/// <summary>Switches compiled into a shader: FourLamps defines FOUR_LAMPS.</summary>
[Flags]
internal enum Features
{
    None = 0,
    /// <summary>
    /// Each switch needs its own bit: Skinned | Cutout is 3, distinct from Detailed at 4.
    /// </summary>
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
    OneShaped = 1 << 19,
}
