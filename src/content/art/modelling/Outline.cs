/*
 * Turns outlines and paths into the points, normals and distances that Shaper's grids are built
 * from. Extrude first puts its outline through Anticlockwise, since Rim, Inset and Triangulate
 * take the right of each edge as outside and the left as inside. Lathe and Moulding use Rim on
 * open lines instead. For tubes, Rounded softens a path's corners and Frames then gives each point
 * the axes its ring is drawn on. Nothing is kept between calls.
 */
namespace Sablemoor.Content;

/// <summary>The plane and path geometry behind turned, extruded and swept shapes.</summary>
internal static class Outline
{
    /// <summary>
    /// Cosine of about 44 degrees: a 40-degree bend (0.766) is smoothed, an octagon's 45-degree
    /// corner (0.707) stays sharp.
    /// </summary>
    private const float SmoothCosine = 0.72f;

    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(p => new Vector2(p.X, p.Y)).ToArray();
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed.
        if (points.Select((p, i) => Cross(p, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);

        return points;
    }

    /// <summary>The points with normals to their right. A sharp corner appears twice, once for each of its edges.</summary>
    public static List<(Vector2 At, Vector2 Normal, float Distance, int Corner)> Rim(Vector2[] points, bool closed)
    {
        var rim = new List<(Vector2, Vector2, float, int)>();
        // A closed outline visits its first point again with the whole perimeter as distance, so
        // texture doesn't run back to 0 across the last edge.
        int last = closed ? points.Length : points.Length - 1;
        float distance = 0;
        for (int step = 0; step <= last; step++)
        {
            int i = step % points.Length;
            // An open line's end has one edge, which serves as both before and after, so the
            // wrapping edge never bends its normal.
            var before = EdgeNormal(points, closed || step > 0 ? i - 1 : i);
            var after = EdgeNormal(points, closed || step < last ? i : i - 1);
            if (Vector2.Dot(before, after) > SmoothCosine)
            {
                rim.Add((points[i], Vector2.Normalize(before + after), distance, i));
            }
            else
            {
                rim.Add((points[i], before, distance, i));
                rim.Add((points[i], after, distance, i));
            }

            distance += Vector2.Distance(points[i], points[(i + 1) % points.Length]);
        }

        return rim;
    }

    /// <summary>
    /// Keeps the count and order of the points, so triangle indices made for the outline also fit
    /// the inset. At a square corner the dot is 0, and a margin of 0.1 moves (1, 0) to (0.9, 0.1).
    /// The floor of 0.4 limits the shift at sharp spikes.
    /// </summary>
    public static Vector2[] Inset(Vector2[] points, float margin) =>
    [
        .. points.Select((point, i) =>
        {
            Vector2 before = EdgeNormal(points, i - 1), after = EdgeNormal(points, i);
            return point - (before + after) * margin / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Clips ears off an anticlockwise polygon.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2; i %= left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            bool IsInside(int p) => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0;
            // An ear bends left and holds no other remaining point. When more than a full round
            // finds none, as with collinear points, the corner is clipped anyway, so the loop
            // ends.
            if ((Bend(a, b, c) > 0 && !left.Any(IsInside)) || misses++ > left.Count)
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
            }
        }

        return triangles;

        float Bend(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[b]);
    }

    public static Vector3[] Rounded(Vector3[] path, float bend)
    {
        var rounded = new List<Vector3> { path[0] };
        for (int i = 1; i < path.Length - 1; i++)
        {
            Vector3 back = path[i - 1] - path[i], ahead = path[i + 1] - path[i];
            // Stopping short of half the shorter edge keeps the curves of neighbouring corners
            // from overlapping.
            float reach = MathF.Min(bend, MathF.Min(back.Length(), ahead.Length()) * 0.48f);
            for (int step = 0; step <= 3; step++)
            {
                float t = step / 3f;
                // A quadratic curve with the corner as its control point, whose own term vanishes
                // because offsets are measured from it.
                rounded.Add(path[i] + (back.Normalized() * (1 - t) * (1 - t) + ahead.Normalized() * t * t) * reach);
            }
        }

        return [.. rounded, path[^1]];
    }

    /// <summary>Carries a pair of axes along a path without twisting them.</summary>
    public static (Vector3 Side, Vector3 Up, float Distance)[] Frames(Vector3[] path)
    {
        var frames = new (Vector3, Vector3, float)[path.Length];
        var up = MathF.Abs((path[1] - path[0]).Normalized().Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        float distance = 0;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 back = path[i] - path[Math.Max(i - 1, 0)], ahead = path[Math.Min(i + 1, path.Length - 1)] - path[i];
            var along = (back.Normalized() + ahead.Normalized()).Normalized();
            // Built from the previous point's up, so the axes turn only as far as the path does.
            var side = Vector3.Cross(up, along).Normalized();
            up = Vector3.Cross(along, side);
            distance += back.Length();
            frames[i] = (side, up, distance);
        }

        return frames;
    }

    /// <summary>
    /// Accepts -1 for the edge that closes the outline. A zero-length edge gives zero, not NaN, and
    /// Rim then treats its ends as sharp.
    /// </summary>
    private static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[(edge + points.Length) % points.Length];
        return along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new(along.Y, -along.X));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
