namespace Vantor.Systems;

internal static class SurfaceTextures
{
    /// <summary>Whether one of the textures prevails on a terrain at a position, or is a main texture of any other object.</summary>
    public static bool ShowsAnyOf(this SceneObject surface, Texture[] textures, Vector3 position)
    {
        if (surface.TryGet(out Terrain? terrain))
            return Array.IndexOf(textures, terrain.TerrainPosToTex(position)) >= 0;
        foreach (var material in surface.Get<MeshView>()?.Materials ?? [])
        {
            if (Array.IndexOf(textures, material.MainTexture) >= 0)
                return true;
        }

        return false;
    }
}
