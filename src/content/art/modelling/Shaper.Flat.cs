namespace Sablemoor.Content;

// Shapes with flat faces.
public sealed partial class Shaper
{
    /// <summary>A box centred on this point, its grain along its longest side. Edges get a bevel to suit unless one is given.</summary>
    public Shaper Box(float width, float height, float depth, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        float thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        float edge = MathF.Min(bevel ?? (thinnest < 0.009f ? 0 : MathF.Min(0.008f, thinnest * 0.3f)), thinnest * 0.98f);
        var target = Target;
        int first = BoxFaces(target, half, edge);
        if (edge > 0)
            BoxEdges(target, first);

        return this;
    }

    /// <summary>A box standing on this point.</summary>
    public Shaper Block(float width, float height, float depth, float? bevel = null)
    {
        At(0, height / 2, 0).Box(width, height, depth, bevel);
        return this;
    }

    /// <summary>A length of timber or bar between two points.</summary>
    public Shaper Bar(Vector3 from, Vector3 to, float width, float height, float? bevel = null)
    {
        var along = (to - from).Normalized();
        var up = MathF.Abs(along.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        At((from + to) / 2).Turn(Rot.Look(along, up)).Box(width, height, Vector3.Distance(from, to), bevel);
        return this;
    }

    /// <summary>An upright rectangle showing its whole texture once, to someone on its +Z side: signs, papers, screens, stains.</summary>
    public Shaper Card(float width, float height)
    {
        var target = Target;
        int Corner(float u, float v) => Point(target, new((0.5f - u) * width, (v - 0.5f) * height, 0), Vector3.UnitZ, new(u, v));
        target.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return this;
    }

    /// <summary>A <see cref="Card"/> bent round Y through an arc of so many degrees: the label on a bottle.</summary>
    public Shaper CurvedCard(float radius, float height, float degrees)
    {
        const int Facets = 12;
        var target = Target;
        target.Grid(Facets + 1, 2, (i, j) =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * (0.5f - (float)i / Facets)));
            return Point(target, new(sin * radius, (j - 0.5f) * height, cos * radius), new(sin, 0, cos), new((float)i / Facets, j));
        });
        return this;
    }

    /// <summary>An outline in X and Y, which may be concave, given a depth centred on Z.</summary>
    public Shaper Extrude(float depth, params (float X, float Y)[] outline) => Extrude(depth, 0, outline);

    public Shaper Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        var points = Outline.Anticlockwise(outline);
        var rim = Outline.Rim(points, closed: true);
        var inset = Outline.Inset(points, bevel);
        var caps = Outline.Triangulate(points);
        var (target, patch, wall) = (Target, FreshPatch(), depth / 2 - bevel);
        target.Grid(rim.Count, 2, (i, j) =>
        {
            float z = j == 0 ? -wall : wall;
            return Point(target, new(rim[i].At, z), new(rim[i].Normal, 0), patch + new Vector2(rim[i].Distance, z));
        });
        foreach (float face in (ReadOnlySpan<float>)[-1, 1])
        {
            int first = target.Count;
            foreach (var point in inset)
                Point(target, new(point, face * depth / 2), new(0, 0, face), patch + point);

            foreach (var (a, b, c) in caps)
                target.Triangle(first + a, first + b, first + c);

            if (bevel > 0)
            {
                target.Grid(rim.Count, 2, (i, j) => j == 0
                    ? first + rim[i].Corner
                    : Point(target, new(rim[i].At, face * wall), new(rim[i].Normal, 0), patch + rim[i].At));
            }
        }

        return this;
    }

    /// <summary>A moulding along X, centred on this point. Its section is an open line of (out along Z, up), from bottom to top.</summary>
    public Shaper Moulding(float length, params (float Out, float Up)[] section)
    {
        var rim = Outline.Rim([.. section.Select(p => new Vector2(p.Out, p.Up))], closed: false);
        var (target, patch) = (Target, FreshPatch());
        target.Grid(rim.Count, 2, (i, j) =>
        {
            var (at, normal, x) = (rim[i].At, rim[i].Normal, (j - 0.5f) * length);
            return Point(target, new(x, at.Y, at.X), new(0, normal.Y, normal.X), patch + new Vector2(x, rim[i].Distance));
        });
        return this;
    }

    /// <summary>A raised panel with sloping edges on the surface behind it, facing +Z: for doors, drawers and wainscot.</summary>
    public Shaper Field(float width, float height, float rise = 0.01f, float slope = 0.02f)
    {
        var (target, patch) = (Target, FreshPatch());
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        int Corner(int index, bool top, Vector3 normal)
        {
            var at = corners[index % 4] * (new Vector2(width, height) / 2 - new Vector2(top ? slope : 0));
            return Point(target, new(at, top ? rise : 0), normal, patch + (width > height ? at : new(at.Y, at.X)));
        }

        target.Quad(Corner(0, true, Vector3.UnitZ), Corner(1, true, Vector3.UnitZ), Corner(2, true, Vector3.UnitZ),
            Corner(3, true, Vector3.UnitZ));
        for (int i = 0; i < 4; i++)
        {
            var normal = new Vector3((corners[i] + corners[(i + 1) % 4]) / 2 * rise, slope);
            target.Quad(Corner(i, false, normal), Corner(i + 1, false, normal), Corner(i + 1, true, normal), Corner(i, true, normal));
        }

        return this;
    }

    /// <summary>A flat grid in X and Y that faces +Z, without the cells that lie in its holes, and shaded at its crossings.</summary>
    internal void Face(float[] columns, float[] rows, List<Rect> holes, Vector2 patch, Func<float, float, float> shade,
        bool upright = false)
    {
        var target = Target;
        int first = target.Count;
        foreach (var (x, y) in columns.SelectMany(x => rows.Select(y => (x, y))))
            Shade(shade(x, y)).Point(target, new(x, y, 0), Vector3.UnitZ, patch + (upright ? new Vector2(y, x) : new(x, y)));

        for (int i = 1; i < columns.Length; i++)
        {
            for (int j = 1; j < rows.Length; j++)
            {
                var middle = new Vector2(columns[i - 1] + columns[i], rows[j - 1] + rows[j]) / 2;
                int corner = first + i * rows.Length + j;
                if (!holes.Any(hole => hole.Contains(middle)))
                    target.Quad(corner, corner - 1, corner - 1 - rows.Length, corner - rows.Length);
            }
        }
    }

    private int BoxFaces(Geometry target, Vector3 half, float edge)
    {
        int first = target.Count;
        var patch = FreshPatch();
        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2, u = (axis + 1) % 3, v = (axis + 2) % 3;
            for (int corner = 0; corner < 4; corner++)
            {
                Vector3 position = default, normal = default;
                normal[axis] = face % 2 * 2 - 1;
                position[axis] = normal[axis] * half[axis];
                position[u] = (corner % 2 * 2 - 1) * (half[u] - edge);
                position[v] = (corner / 2 * 2 - 1) * (half[v] - edge);
                bool lengthwise = Materials.IsCoursed(material) && axis != 1 ? v == 1 : half[u] >= half[v];
                Point(target, position, normal,
                    patch + (lengthwise ? new Vector2(position[u], position[v]) : new(position[v], position[u])));
            }

            int start = first + face * 4;
            target.Quad(start, start + 1, start + 3, start + 2);
        }

        return first;
    }

    // The bevels share the faces' vertices, so their normals blend and the edge catches light as if it were round.
    private static void BoxEdges(Geometry target, int first)
    {
        int Vertex(int axis, int corner) =>
            first + (axis * 2 + (corner >> axis & 1)) * 4 + (corner >> (axis + 1) % 3 & 1) + (corner >> (axis + 2) % 3 & 1) * 2;

        for (int corner = 0; corner < 8; corner++)
        {
            target.Triangle(Vertex(0, corner), Vertex(1, corner), Vertex(2, corner));
            for (int axis = 0; axis < 3; axis++)
            {
                int far = corner | 1 << axis, u = (axis + 1) % 3, v = (axis + 2) % 3;
                if (far != corner)
                    target.Quad(Vertex(u, corner), Vertex(u, far), Vertex(v, far), Vertex(v, corner));
            }
        }
    }
}
