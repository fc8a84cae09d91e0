namespace Sablemoor.Content;

/// <summary>A sculpture as one continuous mesh with baked textures, skinned if it has a skeleton. Made on first use.</summary>
public sealed class SculptedModel
{
    private const int WeightSmoothingPasses = 2;

    private readonly Skeleton? skeleton;
    private readonly Lazy<SculptureField> field;

    /// <param name="cellSize">The finest feature that the mesh can follow; the textures go finer.</param>
    public SculptedModel(string name, Skeleton? skeleton, int triangles, Action<Sculpture> sculpt, float cellSize = 0.008f, int textureSize = 512)
    {
        this.skeleton = skeleton;
        field = new Lazy<SculptureField>(() =>
        {
            var sculpture = new Sculpture();
            sculpt(sculpture);
            return new SculptureField(sculpture, reach: cellSize * 4.5f);
        });
        Mesh = new Mesh(() => BuildMesh(triangles, cellSize, textureSize)) { Name = name };
        var maps = new MapPair(() => new SkinBaker(field.Value, Mesh.Data, textureSize).Bake());
        Material = new Material
        {
            Name = name,
            Roughness = 1,
            MainTexture = new Texture(textureSize, textureSize, maps.TakeColours) { Name = name, Repeats = false },
            NormalMap = new Texture(textureSize, textureSize, maps.TakeNormals) { Name = name + " normals", Repeats = false },
        };
    }

    public Mesh Mesh { get; }
    public Material Material { get; }

    /// <summary>Adds the bones and the skin below an object, on its layer.</summary>
    public MeshView Build(SceneObject root)
    {
        var bones = skeleton?.Build(root);
        var skin = new SceneObject("Skin", root) { Layer = root.Layer };
        return skin.Add(bones is null ? new MeshView(Mesh, Material) : new SkinnedMeshView(Mesh, bones, Material));
    }

    private MeshData BuildMesh(int triangles, float cellSize, int textureSize)
    {
        var shape = field.Value;
        var (positions, indices) = new SurfaceNet(shape, cellSize).Build();
        (positions, indices) = new Simplifier(positions, indices, shape.Sculpture.DetailAt).ReduceTo(triangles);
        var smooth = new MeshData { Positions = positions, Indices = indices };
        smooth.RecalculateNormals();
        var skin = skeleton is null ? null : Weigh(positions, indices, skeleton);

        var (sources, uvs, cutIndices) = new Unwrapper(positions, indices, shape.Sculpture.DetailAt).Unwrap(textureSize);
        return new MeshData
        {
            Positions = Array.ConvertAll(sources, source => positions[source]),
            Normals = Array.ConvertAll(sources, source => smooth.Normals[source]),
            Skin = skin is null ? [] : Array.ConvertAll(sources, source => skin[source]),
            BindPoses = skeleton?.BindPoses() ?? [],
            Uvs = uvs,
            Indices = cutIndices,
        };
    }

    /// <summary>Takes the weights from the lumps, then lets them run along the surface so that joints bend softly.</summary>
    private BoneWeights[] Weigh(Vector3[] positions, int[] indices, Skeleton bones)
    {
        float[][] weights = Array.ConvertAll(positions, position => field.Value.Influences(position, bones));
        for (int pass = 0; pass < WeightSmoothingPasses; pass++)
        {
            float[][] spread = Array.ConvertAll(weights, own => Array.ConvertAll(own, weight => weight * 3));
            for (int corner = 0; corner < indices.Length; corner++)
            {
                float[] into = spread[indices[corner]], neighbour = weights[indices[corner % 3 == 2 ? corner - 2 : corner + 1]];
                for (int bone = 0; bone < into.Length; bone++)
                    into[bone] += neighbour[bone];
            }
            weights = Array.ConvertAll(spread, Normalised);
        }
        return Array.ConvertAll(weights, Strongest);
    }

    private static float[] Normalised(float[] weights)
    {
        float sum = MathF.Max(weights.Sum(), 1e-9f);
        return Array.ConvertAll(weights, weight => weight / sum);
    }

    private static BoneWeights Strongest(float[] weights)
    {
        var top = weights.Index().OrderByDescending(bone => bone.Item).Concat(Enumerable.Repeat((Index: 0, Item: 0f), 3)).Take(4).ToArray();
        var shares = new Vector4(Normalised([.. top.Select(bone => bone.Item)]));
        return new BoneWeights((byte)top[0].Index, (byte)top[1].Index, (byte)top[2].Index, (byte)top[3].Index, shares);
    }
}
