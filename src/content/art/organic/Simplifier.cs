namespace Sablemoor.Content;

/// <summary>Thins a closed mesh by collapsing, pass after pass, the edges whose loss moves the surface least.</summary>
internal sealed class Simplifier
{
    // Charges for long edges, so that flat places keep enough triangles to bend at a joint.
    private const double Evenness = 2e-4;

    private readonly Vector3[] positions;
    private readonly Quadric[] errors;
    private readonly float[] importance;
    private int[] indices;
    private VertexFans fans = null!;

    public Simplifier(Vector3[] positions, int[] indices, Func<Vector3, float> detailAt)
    {
        this.positions = positions;
        this.indices = indices;
        importance = Array.ConvertAll(positions, position => MathF.Pow(detailAt(position), 3));
        errors = new Quadric[positions.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var plane = Quadric.Of(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            foreach (int vertex in indices.AsSpan(i, 3))
                errors[vertex] += plane;
        }
    }

    public (Vector3[] Positions, int[] Indices) ReduceTo(int triangles)
    {
        while (indices.Length / 3 > triangles + 1 && Pass((indices.Length / 3 - triangles) / 2))
        {
        }

        int[] used = [.. indices.Distinct()];
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return (Array.ConvertAll(used, vertex => positions[vertex]), Array.ConvertAll(indices, vertex => renumbered[vertex]));
    }

    private bool Pass(int mostCollapses)
    {
        fans = new VertexFans(positions.Length, indices);
        var edges = EdgesByCost();
        bool[] touched = new bool[positions.Length];
        int collapsed = 0;
        foreach (var (keep, drop, meeting) in edges.AsSpan(0, edges.Length / 3))
        {
            if (touched[keep] || touched[drop] || Flips(keep, drop, meeting) || Flips(drop, keep, meeting))
                continue;
            touched[keep] = touched[drop] = true;
            Collapse(keep, drop, meeting);
            if (++collapsed == mostCollapses)
                break;
        }

        var kept = new List<int>(indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (!IsCollapsed(i))
                kept.AddRange(indices.AsSpan(i, 3));
        }
        indices = [.. kept];
        return collapsed > 0;
    }

    private (int Keep, int Drop, Vector3 Meeting)[] EdgesByCost()
    {
        var edges = new List<(int, int, Vector3)>(indices.Length / 2);
        var costs = new List<float>(indices.Length / 2);
        for (int i = 0; i < indices.Length; i++)
        {
            int a = indices[i], b = indices[i % 3 == 2 ? i - 2 : i + 1];
            if (a > b)
                continue;
            var error = errors[a] + errors[b];
            var (meeting, least) = error.LeastBetween(positions[a], positions[b]);
            double length = Vector3.DistanceSquared(positions[a], positions[b]);
            edges.Add((a, b, meeting));
            costs.Add((float)((least + Evenness * length * length) * MathF.Max(importance[a], importance[b])));
        }
        var sorted = edges.ToArray();
        Array.Sort(costs.ToArray(), sorted);
        return sorted;
    }

    private bool IsCollapsed(int first) => indices[first] == indices[first + 1] || indices[first] == indices[first + 2] || indices[first + 1] == indices[first + 2];

    /// <summary>Whether moving a vertex would fold over a triangle that survives the collapse.</summary>
    private bool Flips(int vertex, int other, Vector3 target)
    {
        foreach (int corner in fans.CornersOf(vertex))
        {
            int first = corner - corner % 3, b = indices[first + (corner + 1) % 3], c = indices[first + (corner + 2) % 3];
            if (b == other || c == other || IsCollapsed(first))
                continue;
            var before = Vector3.Cross(positions[b] - positions[vertex], positions[c] - positions[vertex]);
            var after = Vector3.Cross(positions[b] - target, positions[c] - target);
            if (Vector3.Dot(before, after) < 0.4f * before.Length() * after.Length())
                return true;
        }
        return false;
    }

    private void Collapse(int keep, int drop, Vector3 meeting)
    {
        positions[keep] = meeting;
        errors[keep] += errors[drop];
        foreach (int corner in fans.CornersOf(drop))
            indices[corner] = keep;
    }

    /// <summary>The summed squared distance to some planes, each weighed by its area.</summary>
    private readonly record struct Quadric(double XX, double XY, double XZ, double YY, double YZ, double ZZ, double X, double Y, double Z, double W)
    {
        public static Quadric Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            double weight = 1 / Math.Sqrt(Math.Max(normal.Length(), 1e-20));
            double x = normal.X * weight, y = normal.Y * weight, z = normal.Z * weight, w = -(x * a.X + y * a.Y + z * a.Z);
            return new Quadric(x * x, x * y, x * z, y * y, y * z, z * z, x * w, y * w, z * w, w * w);
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(
            a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.YY + b.YY, a.YZ + b.YZ, a.ZZ + b.ZZ, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

        /// <summary>Along an edge the error is a parabola, which three samples fix.</summary>
        public (Vector3 Point, double Error) LeastBetween(Vector3 from, Vector3 to)
        {
            double start = At(from), middle = At((from + to) / 2), end = At(to);
            double bend = 2 * (start + end) - 4 * middle, slope = end - start - bend;
            double t = bend > 1e-18 ? Math.Clamp(-slope / (2 * bend), 0, 1) : 0.5;
            return (Vector3.Lerp(from, to, (float)t), start + t * (slope + t * bend));
        }

        private double At(Vector3 p) =>
            p.X * (XX * p.X + 2 * (XY * p.Y + XZ * p.Z + X)) + p.Y * (YY * p.Y + 2 * (YZ * p.Z + Y)) + p.Z * (ZZ * p.Z + 2 * Z) + W;
    }
}
