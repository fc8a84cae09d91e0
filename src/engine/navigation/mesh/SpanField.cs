using System.Runtime.InteropServices;

namespace Vantor.Engine.Navigation;

/// <summary>The level's triangles as a grid of columns, each a list of the solid spans in it from the bottom up.</summary>
internal sealed class SpanField
{
    public const float CellSize = 0.125f;

    /// <summary>Ground farther than this from the middle of a level is scenery.</summary>
    private const float Reach = 80;
    private const float SteepestSlope = 45;

    private readonly int[] lowest;
    private Span[] spans;
    private int count = 1;

    public SpanField(List<Vector3> corners)
    {
        var points = CollectionsMarshal.AsSpan(corners);
        var bounds = points.IsEmpty ? default : Bounds.Of(points);
        var half = Vector3.Min(bounds.Extents, new Vector3(Reach));

        // Levels are laid out on round numbers; the odd offset keeps their faces off the borders between cells.
        Origin = (Vector3.Round(bounds.Center - half) - new Vector3(1 + (CellSize / 3))).Flat();
        (Width, Depth) = ((int)(((2 * half.X) + 3) / CellSize), (int)(((2 * half.Z) + 3) / CellSize));
        lowest = new int[Width * Depth];
        spans = new Span[lowest.Length + 1];
        for (int i = 0; i < points.Length; i += 3)
            AddTriangle(ToGrid(points[i]), ToGrid(points[i + 1]), ToGrid(points[i + 2]));
    }

    public Vector3 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public int SpanCount => count;

    /// <summary>Adds the height of each walkable top in a column that has room above it.</summary>
    public void AddFloors(int column, List<float> heights)
    {
        for (int i = lowest[column]; i != 0; i = spans[i].Next)
        {
            var span = spans[i];
            if (span.IsWalkable && (span.Next == 0 || spans[span.Next].Bottom - span.Top >= FloorGrid.Headroom))
                heights.Add(span.Top);
        }
    }

    private Vector3 ToGrid(Vector3 point) => ((point - Origin) / CellSize).WithY(point.Y);

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float upness = (normal * new Vector3(1, CellSize, 1)).Normalized().Y;

        // An underside adds nothing that the sides and the top of the same solid do not.
        if (upness < -0.5f || normal == Vector3.Zero)
            return;
        bool isWalkable = upness >= MathF.Cos(Scalar.ToRadians(SteepestSlope));
        var slope = upness > 0.05f ? new Vector2(normal.X, normal.Z) / -normal.Y : default;
        float spread = isWalkable ? 0 : upness > 0.05f ? (MathF.Abs(slope.X) + MathF.Abs(slope.Y)) / 2 : float.PositiveInfinity;
        var whole = Bounds.Of([a, b, c]);
        for (int z = Math.Max(0, (int)whole.Min.Z); z <= Math.Min(Depth - 1, (int)whole.Max.Z); z++)
        {
            var row = InRow(a, b, z).Including(InRow(b, c, z)).Including(InRow(c, a, z));
            for (int x = Math.Max(0, (int)row.Min.X); x <= Math.Min(Width - 1, (int)row.Max.X); x++)
            {
                float height = a.Y + (slope.X * (x + 0.5f - a.X)) + (slope.Y * (z + 0.5f - a.Z));
                float bottom = Math.Clamp(height - spread, row.Min.Y, row.Max.Y), top = Math.Clamp(height + spread, row.Min.Y, row.Max.Y);
                Insert((z * Width) + x, new Span(bottom, top, isWalkable, 0));
            }
        }
    }

    /// <summary>The box around the part of an edge that lies in one row of cells.</summary>
    private static Bounds InRow(Vector3 from, Vector3 to, int row)
    {
        if (MathF.Max(from.Z, to.Z) < row || MathF.Min(from.Z, to.Z) > row + 1)
            return Bounds.Empty;
        float run = to.Z - from.Z;
        return run == 0
            ? Bounds.Of([from, to])
            : Bounds.Of([Vec.Lerp(from, to, (row - from.Z) / run), Vec.Lerp(from, to, (row + 1 - from.Z) / run)]);
    }

    private void Insert(int column, Span added)
    {
        const float Touching = 0.03f;
        if (count == spans.Length)
            Array.Resize(ref spans, count * 2);
        ref int link = ref lowest[column];
        while (link != 0 && spans[link].Top < added.Bottom - Touching)
            link = ref spans[link].Next;
        int slot = 0, above = link;
        for (; above != 0 && spans[above].Bottom <= added.Top + Touching; above = spans[above].Next)
            (added, slot) = (added.MergedWith(spans[above]), above);
        link = slot != 0 ? slot : count++;
        spans[link] = added with { Next = above };
    }

    private struct Span(float bottom, float top, bool isWalkable, int next)
    {
        public readonly float Bottom = bottom;
        public readonly float Top = top;
        public readonly bool IsWalkable = isWalkable;
        public int Next = next;

        /// <summary>The higher top decides whether it can be stood on, unless the two are nearly level.</summary>
        public readonly Span MergedWith(Span other)
        {
            float highest = MathF.Max(Top, other.Top), level = highest - 0.1f;
            bool walkable = (IsWalkable && Top >= level) || (other.IsWalkable && other.Top >= level);
            return new Span(MathF.Min(Bottom, other.Bottom), highest, walkable, 0);
        }
    }
}
