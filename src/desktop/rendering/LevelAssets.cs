namespace Sablemoor.Desktop;

/// <summary>Uploads everything a new level shows, so that nothing stutters later, and frees what only the last level used.</summary>
internal static class LevelAssets
{
    public static void Load(Gpu gpu)
    {
        var assets = SceneAssets.PrepareVisible(SceneDirector.Active);
        var meshes = assets.OfType<Mesh>().AsParallel().Select(mesh => (mesh, gpu.Holds(mesh) ? null : GpuMesh.Pack(mesh.Data))).ToArray();
        foreach (var (mesh, packed) in meshes)
            gpu.Get(mesh, packed);
        foreach (var texture in assets.OfType<Texture>().Where(texture => texture is not RenderTarget))
            gpu.Get(texture);
        gpu.FreeUnusedSince(gpu.Frame);
    }
}
