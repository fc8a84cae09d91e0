/*
 * Finds the entry for an object or a point on a terrain. Objects are matched by their materials'
 * main textures or by tag, as the SurfaceID says; terrains go by the texture at a position,
 * whatever the SurfaceID. GetSurfaceFootsteps goes on from the entry to its clips and turns a
 * missing entry into an empty list.
 */
namespace Vantor.Systems;

/// <summary>The surface table. Where several entries match, the first one counts.</summary>
public sealed class SurfaceDetailsScriptable
{
    public List<SurfaceDetails> surfaceDetails = [];

    public SurfaceDetails? GetSurfaceDetails(string tag) =>
        tag.Length == 0 ? null : surfaceDetails.Find(surface => surface.SurfaceProperties.SurfaceTag == tag);

    /// <summary>
    /// One shared texture is enough for a match. The order of the entries decides between several,
    /// not the order of the materials.
    /// </summary>
    public SurfaceDetails? GetSurfaceDetails(params Texture?[] textures) =>
        surfaceDetails.Find(surface => surface.SurfaceProperties.SurfaceTextures.Exists(textures.Contains));

    public SurfaceDetails? GetSurfaceDetails(SceneObject target, SurfaceID surfaceID)
    {
        // A drawn object is judged by its textures alone: if none matches, the result is null and
        // its tag is not tried, even with TexOrTag.
        if (surfaceID != SurfaceID.Tag && target.Get<MeshView>() is { } view)
            return GetSurfaceDetails(Array.ConvertAll(view.Materials, material => material.MainTexture));

        return surfaceID == SurfaceID.Texture ? null : GetSurfaceDetails(target.Tag);
    }

    public SurfaceDetails? GetTerrainSurfaceDetails(Terrain terrain, Vector3 worldPos) => terrain.Layers.Length > 0
        ? GetSurfaceDetails(Utilities.TerrainPosToTex(terrain, worldPos))
        : throw new InvalidOperationException("The terrain must have at least one terrain layer assigned to it.");

    /// <summary>The surface of a terrain at a point, or else of the object as a whole.</summary>
    public SurfaceDetails? GetSurfaceAt(SceneObject target, Vector3 point, SurfaceID surfaceID) =>
        target.Get<Terrain>() is { } terrain ? GetTerrainSurfaceDetails(terrain, point) : GetSurfaceDetails(target, surfaceID);

    /// <param name="target">A terrain or a scene object.</param>
    public IReadOnlyList<SoundClip> GetSurfaceFootsteps(object target, SceneObject player, SurfaceID surfaceID)
    {
        // An empty table gives null before the terrain is examined, so a terrain without layers
        // throws only when there are entries.
        SurfaceDetails? surface = target switch
        {
            Terrain terrain => surfaceDetails.Count > 0 ? GetTerrainSurfaceDetails(terrain, player.Position) : null,
            SceneObject sceneObject => GetSurfaceDetails(sceneObject, surfaceID),
            _ => throw new ArgumentException("You have entered wrong type '" + target.GetType().Name + "'."),
        };
        return surface is { SurfaceProperties.AllowFootsteps: true } ? surface.FootstepProperties.SurfaceFootsteps : [];
    }
}
