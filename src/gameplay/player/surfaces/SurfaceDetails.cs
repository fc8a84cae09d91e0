/*
 * Holds the data of one surface entry, with shortcuts over its lists. The Has properties tell
 * whether a list contains anything, so a caller can check before asking the matching method for a
 * random pick. SurfaceDetailsScriptable finds entries by their textures or tag and reads the
 * footstep clips from them.
 */
namespace Vantor.Systems;

/// <summary>One kind of surface: how it is recognised, how it sounds underfoot, and what a hit leaves on it.</summary>
public sealed class SurfaceDetails
{
    public string SurfaceName = "";
    public Surface SurfaceProperties = new();
    public Footsteps FootstepProperties = new();
    public ImpactMark ImpactProperties = new();

    public bool HasFootsteps => FootstepProperties.SurfaceFootsteps.Count > 0;
    public bool HasBulletmarks => ImpactProperties.SurfaceBulletmarks.Count > 0;
    public bool HasBulletImpacts => ImpactProperties.BulletmarkImpacts.Count > 0;
    public bool HasMeleemarks => ImpactProperties.SurfaceMeleemarks.Count > 0;
    public bool HasMeleeImpacts => ImpactProperties.MeleemarkImpacts.Count > 0;

    /// <summary>
    /// Draws again on each call, so two calls may give different templates; keep the result if it
    /// is needed twice.
    /// </summary>
    public Template Bulletmark() => Dice.Pick(ImpactProperties.SurfaceBulletmarks);

    public SoundClip BulletImpact() => Dice.Pick(ImpactProperties.BulletmarkImpacts);

    public Template Meleemark() => Dice.Pick(ImpactProperties.SurfaceMeleemarks);

    public SoundClip MeleeImpact() => Dice.Pick(ImpactProperties.MeleemarkImpacts);

    public sealed class Surface
    {
        public List<Texture> SurfaceTextures = [];
        /// <summary>
        /// Matched by exact equality, including upper and lower case.
        /// </summary>
        public string SurfaceTag = "";
        /// <summary>
        /// When false, the table's GetSurfaceFootsteps returns no clips even if some are listed.
        /// </summary>
        public bool AllowFootsteps = true;
        public bool AllowImpactMark = true;
    }

    public sealed class Footsteps
    {
        public List<SoundClip> SurfaceFootsteps = [];
    }

    public sealed class ImpactMark
    {
        public List<Template> SurfaceBulletmarks = [];
        public List<SoundClip> BulletmarkImpacts = [];
        public List<Template> SurfaceMeleemarks = [];
        public List<SoundClip> MeleemarkImpacts = [];
        public float ImpactVolume = 1;
    }
}
