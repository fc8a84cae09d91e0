/*
 * Collects vertices and triangle indices, which Join later packs into one mesh. Shapes are entered
 * through Add and then Triangle, Quad or Grid, while Append copies in a finished geometry under a
 * pose. Indices come in threes and count from this geometry's own first vertex, so both Join and
 * Append must shift them.
 */
namespace Sablemoor.Content;

/// <summary>The triangles of one material while a model is being made.</summary>
internal sealed class Geometry
{
    private readonly List<(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Tint)> vertices = [];
    private readonly List<int> indices = [];

    public int Count => vertices.Count;

    /// <summary>
    /// The inverse transpose keeps normals square to a surface that is scaled unevenly: halving Y
    /// turns a normal along (1, 1, 0) towards (1, 2, 0). A pose that flattens has no inverse and is
    /// used as it is.
    /// </summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 pose) => Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;

    /// <summary>One mesh with a section for each part.</summary>
    public static MeshData Join(IEnumerable<Geometry> parts)
    {
        var whole = new Geometry();
        var sections = new List<MeshSection>();
        foreach (var part in parts)
        {
            int first = whole.Count;
            // An empty part still gets a section, which keeps sections in step with the materials.
            sections.Add(new MeshSection(whole.indices.Count, part.indices.Count));
            whole.vertices.AddRange(part.vertices);
            whole.indices.AddRange(part.indices.Select(index => first + index));
        }

        return new MeshData
        {
            Positions = [.. whole.vertices.Select(v => v.Position)],
            Normals = [.. whole.vertices.Select(v => v.Normal)],
            Uvs = [.. whole.vertices.Select(v => v.Uv)],
            Colors = [.. whole.vertices.Select(v => v.Tint)],
            Indices = [.. whole.indices],
            Sections = [.. sections],
        };
    }

    public void Trim() => (vertices.Capacity, indices.Capacity) = (vertices.Count, indices.Count);

    public int Add(Vector3 position, Vector3 normal, Vector2 uv, Color tint)
    {
        // At the pole of a sheet there is no normal, and one of no length would poison the whole picture.
        vertices.Add((position, normal.LengthSquared() > 0.5f ? normal : Vector3.UnitY, uv, tint));
        return vertices.Count - 1;
    }

    /// <summary>Faces the way its vertices' normals point, whatever their order, so shapes may be mirrored freely.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // Drops triangles with next to no area, such as those at a pole where corners coincide, as
        // they have no direction to compare with the normals.
        if (facing.LengthSquared() > 1e-18f)
        {
            bool forwards = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
            indices.AddRange(a, forwards ? b : c, forwards ? c : b);
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        // The corners must go round the edge in order, since the split runs from a to c.
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Grid(int columns, int rows, Func<int, int, int> vertex)
    {
        var grid = new int[columns, rows];
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                // Called once for each grid point, column by column, so the other three corners
                // exist when a quad is made. A grid of 2 by 10 gives 9 quads.
                grid[i, j] = vertex(i, j);
                if (i > 0 && j > 0)
                    Quad(grid[i - 1, j - 1], grid[i, j - 1], grid[i, j], grid[i - 1, j]);
            }
        }
    }

    public void Append(Geometry other, Matrix4x4 pose, Color tint)
    {
        // Taken before any vertex is added, as the copied indices are shifted by it. The other
        // geometry must not be this one, whose list grows during the loop.
        int first = Count;
        var normalPose = NormalMatrix(pose);
        foreach (var (position, normal, uv, own) in other.vertices)
            Add(Vector3.Transform(position, pose), Vector3.TransformNormal(normal, normalPose).Normalized(), uv, own * tint);

        // A mirroring pose reverses the winding but carries the normals along correctly, so the
        // last two corners trade places. Triangle's own check is not run here.
        int swap = pose.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < other.indices.Count; i += 3)
            indices.AddRange(first + other.indices[i], first + other.indices[i + 1 + swap], first + other.indices[i + 2 - swap]);
    }
}
