namespace Vantor.Engine.Physics;

/// <summary>The ground of the terrain on its object.</summary>
public sealed class TerrainCollider : MeshCollider
{
    private protected override Mesh? Surface => field ??= Get<Terrain>()?.ToMesh();
}
