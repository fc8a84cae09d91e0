namespace Vantor.Engine.Graphics;

/// <summary>
/// Triangles, clockwise seen from the front: cross(b - a, c - a) points out of the face.
/// Every per-vertex array but the positions may be left empty.
/// </summary>
public sealed class MeshData
{
    public required Vector3[] Positions { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>Left empty, the mesh is shaded smoothly across shared vertices.</summary>
    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Multiplies the material's colour: tint, dirt and darkened corners.</summary>
    public Color[] Colors { get; init; } = [];

    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Section n is drawn with the view's material n. Left empty, the whole mesh is one section.</summary>
    public MeshSection[] Sections { get; init; } = [];

    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var weighted = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += weighted;
            Normals[b] += weighted;
            Normals[c] += weighted;
        }
        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
    }

    internal Bounds MeasureBounds() => Positions.Length > 0 ? Bounds.Of(Positions) : default;
}
