/*
 * Turns a sculpting callback into a mesh, a colour texture and a normal texture, with the heavy
 * work put off behind delegates. BuildMesh takes the surface from the clay, thins it, weighs it
 * against the bones and cuts it open for its textures; SkinBaker then paints from the same clay
 * and the finished mesh. A second constructor mirrors an existing model and shares its material,
 * and Build puts either kind into a scene.
 */
namespace Sablemoor.Content;

/// <summary>A sculpture as one continuous mesh with baked textures, skinned if it has a skeleton. Made on first use.</summary>
public sealed class SculptedModel
{
    private const int WeightSmoothingPasses = 2;

    // How far from the surface a sculpture's lumps are still felt.
    private const float ReachInCells = 4.5f;

    private readonly Skeleton? skeleton;

    /// <param name="cellSize">The finest feature that the mesh can follow; the textures go finer.</param>
    public SculptedModel(
        string name, Skeleton? skeleton, int triangles, Action<Sculpture> sculpt, float cellSize = 0.008f, int textureSize = 512)
    {
        this.skeleton = skeleton;
        // The mesh and the baker share this one sculpture, so the callback runs once however often
        // either of them is made again.
        var clay = new Lazy<Sculpture>(() =>
        {
            var sculpture = new Sculpture();
            sculpt(sculpture);
            return sculpture;
        });
        // The skin is baked from the mesh again whenever its textures are made again, and sculpting takes long.
        Mesh = new Mesh(() => BuildMesh(clay.Value, triangles, cellSize, textureSize)) { Name = name, KeepsVertices = true };
        // Baking reads Mesh.Data, so the textures depend on the mesh and not the other way round.
        // The default cell size gives a reach of 0.008 * 4.5 = 0.036.
        var maps = new MapPair(() => new SkinBaker(clay.Value.Field, cellSize * ReachInCells, Mesh.Data, textureSize).Bake());
        // This must be the size that Bake returns its normals in: colours of 1024 go with normals
        // of 512.
        int reliefSize = SkinBaker.ReliefSize(textureSize);
        var colors = new Texture(textureSize, textureSize, maps.TakeColors) { Name = name, Repeats = false };
        Material = new Material
        {
            Name = name,
            Roughness = 1,
            MainTexture = colors,
            NormalMap = new Texture(reliefSize, reliefSize, maps.TakeNormals)
            {
                Name = name + " normals",
                Repeats = false,
                Exact = true,
                PaintedWith = colors,
            },
        };
    }

    /// <summary>The mirror image in X of another model, whose textures it shares.</summary>
    public SculptedModel(string name, Skeleton skeleton, SculptedModel original)
    {
        this.skeleton = skeleton;
        Mesh = new Mesh(() => Mirror(original.Mesh.Data, skeleton)) { Name = name };
        Material = original.Material;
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

    /// <summary>
    /// Negating X turns the triangles inside out, and reversing the whole index list turns them
    /// back: 0 1 2, 3 4 5 becomes 5 4 3, 2 1 0. The skin keeps its bone numbers, so the mirrored
    /// skeleton must list its joints in the same order as the original's.
    /// </summary>
    private static MeshData Mirror(MeshData original, Skeleton bones) => new()
    {
        Positions = Array.ConvertAll(original.Positions, position => position with { X = -position.X }),
        Normals = Array.ConvertAll(original.Normals, normal => normal with { X = -normal.X }),
        Skin = original.Skin,
        BindPoses = bones.BindPoses(),
        Uvs = original.Uvs,
        Indices = [.. Enumerable.Reverse(original.Indices)],
    };

    private MeshData BuildMesh(Sculpture clay, int triangles, float cellSize, int textureSize)
    {
        var (field, reach) = (clay.Field, cellSize * ReachInCells);
        var (positions, indices) = new SurfaceNet(clay, cellSize, reach).Build();
        (positions, indices) = new Simplifier(positions, indices, clay.DetailAt).ReduceTo(triangles);
        // Normals and weights are worked out before the unwrapper cuts the mesh. The copies of a
        // vertex on either side of a cut then take the same values through sources, and no seam
        // shows in the shading or opens at a joint.
        var smooth = new MeshData { Positions = positions, Indices = indices };
        smooth.RecalculateNormals();
        float[] Influences(Vector3 at) => field.Within(new Bounds(at, at), reach).Influences(at, skeleton);
        var skin = skeleton is null ? null : Smooth(Array.ConvertAll(positions, Influences), indices);

        var (sources, uvs, cutIndices) = new Unwrapper(positions, indices, clay.DetailAt).Unwrap(textureSize);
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

    /// <summary>Lets the lumps' weights run along the surface, so that joints bend softly.</summary>
    private static BoneWeights[] Smooth(float[][] weights, int[] indices)
    {
        // A vertex counts three times and each neighbour once. With six neighbours it keeps 3/9 of
        // its own weights, if the weights of each add up to 1.
        for (int pass = 0; pass < WeightSmoothingPasses; pass++)
        {
            float[][] spread = Array.ConvertAll(weights, own => Array.ConvertAll(own, weight => weight * 3));
            for (int corner = 0; corner < indices.Length; corner++)
            {
                // A corner adds only the next one in its triangle; on a closed mesh the triangle
                // across the edge adds the other direction. Sums go into spread while weights
                // stays as it was, so the order of corners does not matter.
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
        // The floor leaves weights that are all zero at zero instead of dividing by zero.
        float sum = MathF.Max(weights.Sum(), 1e-9f);
        return Array.ConvertAll(weights, weight => weight / sum);
    }

    private static BoneWeights Strongest(float[] weights)
    {
        // The padding gives a skeleton of one to three bones its four entries, with bone 0 at no
        // weight. Bone numbers are stored as bytes, so they must stay below 256.
        var top = weights.Index().OrderByDescending(bone => bone.Item).Concat(Enumerable.Repeat((Index: 0, Item: 0f), 3)).Take(4).ToArray();
        // Dropping the weaker bones loses weight, so the rest is scaled up: 0.4, 0.3, 0.1 and 0.1
        // add up to 0.9, and the first becomes 0.444.
        var shares = new Vector4(Normalised([.. top.Select(bone => bone.Item)]));
        return new BoneWeights((byte)top[0].Index, (byte)top[1].Index, (byte)top[2].Index, (byte)top[3].Index, shares);
    }
}
