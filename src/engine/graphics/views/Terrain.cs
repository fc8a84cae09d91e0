namespace Vantor.Engine.Graphics;

/// <summary>Ground as a grid of heights with up to three blended layers. It reaches from its unrotated object along +X and +Z.</summary>
public sealed class Terrain : Component
{
    private const int ChunkCells = 16;

    private Material? material;
    private MeshView? sample;

    /// <summary>The extent along X and Z in metres; Y is not used.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Metres above the object, indexed [x, z], at the corners of the cells.</summary>
    public required float[,] Heights { get; init; }

    public TerrainLayer[] Layers { get; init; } = [];

    /// <summary>The weight of each layer, indexed [x, z, layer].</summary>
    public float[,,] AlphaMap { get; init; } = new float[1, 1, 3];

    /// <summary>Fine relief shared by all layers, as in <see cref="Material.NormalMap"/>. It repeats with the first layer.</summary>
    public Texture? NormalMap { get; init; }

    public int AlphaMapWidth => AlphaMap.GetLength(0);

    public int AlphaMapHeight => AlphaMap.GetLength(1);

    private int CellsX => Heights.GetLength(0) - 1;

    private int CellsZ => Heights.GetLength(1) - 1;

    /// <summary>The weight of every layer in one cell of the alpha map. A cell outside the map counts as the nearest one.</summary>
    public float[] WeightsAt(int x, int z)
    {
        var weights = new float[Layers.Length];
        for (int layer = 0; layer < weights.Length; layer++)
            weights[layer] = Weight(x, z, layer);
        return weights;
    }

    /// <summary>The world height of the ground below or above a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var local = point - Owner.Position;
        float gridX = Math.Clamp(local.X / Size.X, 0, 1) * CellsX, gridZ = Math.Clamp(local.Z / Size.Z, 0, 1) * CellsZ;
        int x = (int)gridX, z = (int)gridZ;
        float near = float.Lerp(Height(x, z), Height(x + 1, z), gridX - x);
        float far = float.Lerp(Height(x, z + 1), Height(x + 1, z + 1), gridX - x);
        return Owner.Position.Y + float.Lerp(near, far, gridZ - z);
    }

    /// <summary>The whole surface in the object's space, for a collider.</summary>
    public Mesh ToMesh() => new(() => Patch(0, 0, CellsX, CellsZ));

    /// <summary>
    /// A view of the whole ground, as it will be drawn once the scene goes live, standing where it will but in no scene: what a
    /// renderer makes ready for the ground before its pieces exist.
    /// </summary>
    public MeshView Sample => sample ??= MakeSample();

    private Material Material => material ??= MakeMaterial();

    protected override void OnCreated()
    {
        for (int x = 0; x < CellsX; x += ChunkCells)
        {
            for (int z = 0; z < CellsZ; z += ChunkCells)
            {
                var chunk = new Mesh(Patch(x, z, Math.Min(ChunkCells, CellsX - x), Math.Min(ChunkCells, CellsZ - z)));
                new SceneObject("Chunk", Owner) { Layer = Owner.Layer }.Add(new MeshView(chunk, Material) { CastsShadows = false });
            }
        }
    }

    private Material MakeMaterial()
    {
        var made = new Material { Shader = Shader.Terrain, NormalMap = NormalMap, Weathering = 0.8f };
        Vector4 repeats = default, roughness = default;
        for (int i = 0; i < Layers.Length; i++)
        {
            made.SetTexture(i == 0 ? "_MainTex" : $"_Layer{i}", Layers[i].Texture);
            (repeats[i], roughness[i]) = (1 / Layers[i].TileSize, Layers[i].Roughness);
        }
        made.SetVector("_LayerRepeats", repeats);
        made.SetVector("_LayerRoughness", roughness);
        return made;
    }

    private MeshView MakeSample()
    {
        MeshView? made = null;
        new Construction(new Scene("Ground", -1)).Build(() =>
            made = new SceneObject("Ground") { Position = Owner.Position, Layer = Owner.Layer }
                .Add(new MeshView(ToMesh(), Material) { CastsShadows = false }));
        return made!;
    }

    private float Height(int x, int z) => Heights[Math.Clamp(x, 0, CellsX), Math.Clamp(z, 0, CellsZ)];

    private float Weight(int x, int z, int layer) =>
        layer < Layers.Length ? AlphaMap[Math.Clamp(x, 0, AlphaMapWidth - 1), Math.Clamp(z, 0, AlphaMapHeight - 1), layer] : 0;

    // The layer weights travel in the vertex colours.
    private MeshData Patch(int firstX, int firstZ, int cellsX, int cellsZ)
    {
        int count = (cellsX + 1) * (cellsZ + 1);
        var patch = new MeshData
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uvs = new Vector2[count],
            Colors = new Color[count],
            Indices = GridIndices(cellsX, cellsZ),
        };
        float stepX = Size.X / CellsX, stepZ = Size.Z / CellsZ;
        for (int i = 0; i < count; i++)
        {
            int x = firstX + i % (cellsX + 1), z = firstZ + i / (cellsX + 1);
            int mapX = x * AlphaMapWidth / CellsX, mapZ = z * AlphaMapHeight / CellsZ;
            float slopeX = (Height(x + 1, z) - Height(x - 1, z)) / (2 * stepX);
            float slopeZ = (Height(x, z + 1) - Height(x, z - 1)) / (2 * stepZ);
            patch.Positions[i] = new Vector3(x * stepX, Height(x, z), z * stepZ);
            patch.Normals[i] = Vector3.Normalize(new Vector3(-slopeX, 1, -slopeZ));
            patch.Uvs[i] = new Vector2(x * stepX, z * stepZ);
            patch.Colors[i] = new Color(Weight(mapX, mapZ, 0), Weight(mapX, mapZ, 1), Weight(mapX, mapZ, 2), 1);
        }
        return patch;
    }

    private static int[] GridIndices(int cellsX, int cellsZ)
    {
        var indices = new List<int>();
        for (int cell = 0; cell < cellsX * cellsZ; cell++)
        {
            int near = cell + cell / cellsX, far = near + cellsX + 1;
            indices.AddRange(near, far, far + 1, near, far + 1, near + 1);
        }
        return [.. indices];
    }
}
