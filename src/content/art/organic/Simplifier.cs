/*
 * Reduces a triangle mesh by merging the two ends of an edge into one vertex. Each vertex carries
 * a quadric, the summed error against the planes of the triangles that have gone into it, and that
 * sets both the price of an edge and the point where its ends meet. ReduceTo repeats Pass, which
 * gathers the corners around vertices, sorts the edges by cost, collapses those that fold nothing
 * over and closes the gaps in the index array. The arrays given to the constructor are changed in
 * place.
 */
using System.Runtime.CompilerServices;

namespace Sablemoor.Content;

/// <summary>Thins a closed mesh by collapsing, pass after pass, the edges whose loss moves the surface least.</summary>
internal sealed class Simplifier
{
    // Charges for long edges, so that flat places keep enough triangles to bend at a joint.
    private const double Evenness = 2e-4;

    /// <summary>
    /// A float that is not negative has 31 bits below its sign, and dropping the low 16 leaves 15
    /// for the grade.
    /// </summary>
    private const int Grades = 1 << 15;

    private readonly Vector3[] positions;
    private readonly Quadric[] errors;
    private readonly float[] importance;
    private readonly int[] indices;
    private readonly bool[] touched;
    private readonly VertexFans fans;

    // For each edge of a pass: its first corner, and the grade of its cost.
    private readonly (int Corner, ushort Grade)[] edges;
    private readonly int[] cheapestFirst;
    private readonly int[] gradeStarts = new int[Grades + 1];
    private int cornerCount;

    public Simplifier(Vector3[] positions, int[] indices, Func<Vector3, float> detailAt)
    {
        this.positions = positions;
        this.indices = indices;
        cornerCount = indices.Length;
        touched = new bool[positions.Length];
        fans = new VertexFans(positions.Length, indices.Length);
        // A closed mesh has half as many edges as corners, so this leaves room to spare: a
        // tetrahedron has 12 corners and 6 edges, and gets 8 entries.
        edges = new (int, ushort)[indices.Length * 2 / 3];
        cheapestFirst = new int[edges.Length];
        // Cubing makes detail count steeply: a factor of 2 makes an edge eight times as dear.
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
        // A collapse on a closed mesh takes away two triangles, so going from 10000 to 1500 allows
        // 4250 collapses. The + 1 keeps that allowance at one or more, since Pass would never meet
        // a limit of zero. A pass that collapses nothing ends the loop early.
        while (cornerCount / 3 > triangles + 1 && Pass((cornerCount / 3 - triangles) / 2))
        {
        }

        // Vertices that no triangle uses any more are left out, and the rest are numbered in the
        // order in which they first appear.
        int[] left = indices[..cornerCount], used = [.. left.Distinct()];
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return (Array.ConvertAll(used, vertex => positions[vertex]), Array.ConvertAll(left, vertex => renumbered[vertex]));
    }

    private static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private bool Pass(int mostCollapses)
    {
        // The fans are gathered once a pass and are not updated by Collapse, which is why the
        // touched marks must start afresh with them.
        fans.Gather(indices.AsSpan(0, cornerCount));
        Array.Clear(touched);
        int collapsed = 0;
        foreach (int corner in CheapestEdges())
        {
            int keep = indices[corner], drop = indices[After(corner)];
            if (touched[keep] || touched[drop])
                continue;
            var meeting = (errors[keep] + errors[drop]).LeastBetween(positions[keep], positions[drop]).Point;
            // Both ends move to the meeting point, so the triangles around either one could fold
            // over.
            if (Flips(keep, drop, meeting) || Flips(drop, keep, meeting))
                continue;
            // A merged vertex sits out the rest of the pass: its cost is out of date, and the fans
            // still list some of its corners under the dropped vertex.
            touched[keep] = touched[drop] = true;
            Collapse(keep, drop, meeting);
            if (++collapsed == mostCollapses)
                break;
        }
        DropCollapsed();
        return collapsed > 0;
    }

    private void DropCollapsed()
    {
        // Packing in place works because kept never runs ahead of i, so no triangle is overwritten
        // before it is read.
        int kept = 0;
        for (int i = 0; i < cornerCount; i += 3)
        {
            if (!IsCollapsed(i))
                (indices[kept++], indices[kept++], indices[kept++]) = (indices[i], indices[i + 1], indices[i + 2]);
        }
        cornerCount = kept;
    }

    /// <summary>The cheapest third, sorted by counting: the leading bits of a cost grade it to within a percent.</summary>
    private ReadOnlySpan<int> CheapestEdges()
    {
        Array.Clear(gradeStarts);
        int count = 0;
        for (int corner = 0; corner < cornerCount; corner++)
        {
            int a = indices[corner], b = indices[After(corner)];
            // Two neighbouring triangles run along their shared edge in opposite directions, so
            // this takes the edge from just one of them.
            if (a > b)
                continue;
            // Bits of positive floats sort as the floats do. A cost of 1 is 0x3F800000 and gets
            // grade 0x3F80, and the next grade starts at 1.0078. A cost that rounding has pushed
            // below zero has its sign bit set and lands in grade 0.
            int grade = Math.Max(BitConverter.SingleToInt32Bits(Cost(a, b)), 0) >> 16;
            edges[count++] = (corner, (ushort)grade);
            // Counting one place higher makes the running sums below give the first slot of a
            // grade. Grades 5, 5 and 9 put 2 in entry 6 and 1 in entry 10, so grade 5 starts at
            // slot 0 and grade 9 at slot 2.
            gradeStarts[grade + 1]++;
        }
        for (int grade = 1; grade < Grades; grade++)
            gradeStarts[grade] += gradeStarts[grade - 1];
        foreach (var (corner, grade) in edges.AsSpan(0, count))
            cheapestFirst[gradeStarts[grade]++] = corner;
        return cheapestFirst.AsSpan(0, count / 3);
    }

    private float Cost(int a, int b)
    {
        double least = (errors[a] + errors[b]).LeastBetween(positions[a], positions[b]).Error;
        double length = Vector3.DistanceSquared(positions[a], positions[b]);
        // Length is squared already, so this charges its fourth power, which scales with the model
        // just as area times squared distance does. An edge of 0.01 pays 2e-12 before importance.
        return (float)(least + Evenness * length * length) * float.MaxNative(importance[a], importance[b]);
    }

    private bool IsCollapsed(int first) =>
        indices[first] == indices[first + 1] || indices[first] == indices[first + 2] || indices[first + 1] == indices[first + 2];

    /// <summary>Whether moving a vertex would fold over a triangle that survives the collapse.</summary>
    private bool Flips(int vertex, int other, Vector3 target)
    {
        foreach (int corner in fans.CornersOf(vertex))
        {
            int second = After(corner), b = indices[second], c = indices[After(second)];
            // A triangle that holds both ends disappears with the collapse, and one with b == c
            // went earlier in this pass.
            if (b == other || c == other || b == c)
                continue;
            var before = Vector3.Cross(positions[b] - positions[vertex], positions[c] - positions[vertex]);
            var after = Vector3.Cross(positions[b] - target, positions[c] - target);
            // The collapse is refused if a triangle's normal would turn by more than about 66
            // degrees, whose cosine is 0.4.
            if (Vector3.Dot(before, after) < 0.4f * before.Length() * after.Length())
                return true;
        }
        return false;
    }

    private void Collapse(int keep, int drop, Vector3 meeting)
    {
        positions[keep] = meeting;
        errors[keep] += errors[drop];
        // Triangles that held both vertices now name keep twice, which is how IsCollapsed finds
        // them.
        foreach (int corner in fans.CornersOf(drop))
            indices[corner] = keep;
    }

    /// <summary>The summed squared distance to some planes, each weighed by its area.</summary>
    private readonly record struct Quadric(
        double XX, double XY, double XZ, double YY, double YZ, double ZZ, double X, double Y, double Z, double W)
    {
        public static Quadric Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            // The cross product is twice the area long. Dividing by the root of its length leaves
            // a normal whose square is that length, so squared distances come out weighed by twice
            // the area.
            double weight = 1 / Math.Sqrt(Math.Max(normal.Length(), 1e-20));
            double x = normal.X * weight, y = normal.Y * weight, z = normal.Z * weight, w = -(x * a.X + y * a.Y + z * a.Z);
            return new Quadric(x * x, x * y, x * z, y * y, y * z, z * z, x * w, y * w, z * w, w * w);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Quadric operator +(Quadric a, Quadric b) => new(
            a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.YY + b.YY, a.YZ + b.YZ, a.ZZ + b.ZZ, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

        /// <summary>Along an edge the error is a parabola.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector3 Point, double Error) LeastBetween(Vector3 from, Vector3 to)
        {
            double x = from.X, y = from.Y, z = from.Z, u = to.X - x, v = to.Y - y, w = to.Z - z;
            double riseX = XX * x + XY * y + XZ * z + X, riseY = XY * x + YY * y + YZ * z + Y, riseZ = XZ * x + YZ * y + ZZ * z + Z;
            double start = x * (riseX + X) + y * (riseY + Y) + z * (riseZ + Z) + W, slope = 2 * (u * riseX + v * riseY + w * riseZ);
            double bend = u * (XX * u + 2 * (XY * v + XZ * w)) + v * (YY * v + 2 * YZ * w) + ZZ * w * w;
            // The error at t is start + slope * t + bend * t², least at -slope / (2 * bend). With
            // 4, -8 and 8, t is 0.5 and the error 2. Without a real bend, as on a flat surface,
            // the middle is taken.
            double t = bend > 1e-18 ? double.ClampNative(-slope / (2 * bend), 0, 1) : 0.5;
            return (from + (to - from) * (float)t, start + t * (slope + t * bend));
        }
    }
}
