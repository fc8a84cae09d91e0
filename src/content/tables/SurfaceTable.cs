/*
 * Builds one shared table that ties each surface tag to its footsteps, impact sounds, marks and
 * textures. Hard and Soft differ only in the marks they choose, and both hand over to Entry, which
 * fills in the record. The table is built once, when the class is initialised.
 */
namespace Sablemoor.Content;

/// <summary>How each kind of surface sounds and scars. An object is known by its materials or, if it is not drawn, by its tag.</summary>
public static class SurfaceTable
{
    /// <summary>The entry for whatever matches no other: stone.</summary>
    public const int Fallback = 1;

    /// <summary>
    /// Order matters: Fallback is a position in this list, so Stone must stay second, at index 1,
    /// unless the constant moves with it.
    /// </summary>
    public static SurfaceDetailsScriptable Table { get; } = new()
    {
        surfaceDetails =
        [
            Hard(Tags.Wood, Sounds.StepsWood, Sounds.ImpactWood, Effects.Splinters),
            Hard(Tags.Stone, Sounds.StepsStone, Sounds.ImpactStone, Effects.Dust),
            Hard(Tags.Tile, Sounds.StepsTile, Sounds.ImpactStone, Effects.Dust),
            Hard(Tags.Metal, Sounds.StepsMetal, Sounds.ImpactMetal, Effects.Sparks),
            Hard(Tags.Carpet, Sounds.StepsCarpet, Sounds.ImpactSoft, Effects.Dust),
            Soft(Tags.Mud, Sounds.StepsMud, Sounds.ImpactDirt, Effects.Dust),
            Soft(Tags.Grass, Sounds.StepsGrass, Sounds.ImpactDirt, Effects.Dust),
            Soft(Tags.Water, Sounds.StepsWater, Sounds.Splashes, Effects.Splash),
            Soft(Tags.Flesh, Sounds.StepsMud, Sounds.ImpactFlesh, Effects.Blood),
        ],
    };

    /// <summary>
    /// Bullets and blows leave different marks here, a hole or a gash, each made with the same
    /// spray.
    /// </summary>
    private static SurfaceDetails Hard(string tag, SoundClip[] steps, SoundClip[] impacts, Template spray) =>
        Entry(tag, steps, impacts, ImpactMarks.BulletHole(spray), ImpactMarks.Gash(spray));

    /// <summary>
    /// Nothing lasting is cut into these surfaces, so a shot and a blow both get the spray alone.
    /// </summary>
    private static SurfaceDetails Soft(string tag, SoundClip[] steps, SoundClip[] impacts, Template spray) =>
        Entry(tag, steps, impacts, ImpactMarks.SprayOnly(spray), ImpactMarks.SprayOnly(spray));

    /// <summary>
    /// Textures come from the materials that carry the tag, and OfType drops those whose main
    /// texture is null. Shots and blows share the impact sounds, each in its own list.
    /// </summary>
    private static SurfaceDetails Entry(string tag, SoundClip[] steps, SoundClip[] impacts, Template shot, Template struck) => new()
    {
        SurfaceName = tag,
        SurfaceProperties = { SurfaceTag = tag, SurfaceTextures = [.. Materials.Tagged(tag).Select(m => m.MainTexture).OfType<Texture>()] },
        FootstepProperties = { SurfaceFootsteps = [.. steps] },
        ImpactProperties =
        {
            SurfaceBulletmarks = [shot],
            BulletmarkImpacts = [.. impacts],
            SurfaceMeleemarks = [struck],
            MeleemarkImpacts = [.. impacts],
        },
    };
}
