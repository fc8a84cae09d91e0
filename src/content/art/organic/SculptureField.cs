using Stroke = Sablemoor.Content.Sculpture.Stroke;

namespace Sablemoor.Content;

/// <summary>Answers questions about places near a sculpture's surface, asking only the strokes that reach there.</summary>
internal sealed class SculptureField
{
    private readonly float cellSize;
    private readonly int countX, countY, countZ;
    private readonly Cell?[] cells;

    public SculptureField(Sculpture sculpture, float reach)
    {
        Sculpture = sculpture;
        Reach = cellSize = reach;
        Bounds = sculpture.Strokes.Where(stroke => stroke.Tool == Sculpture.Tool.Add)
            .Aggregate(Bounds.Empty, (all, stroke) => all.Including(stroke.Solid.Bounds)).Expanded(reach * 1.5f);
        var counts = Bounds.Size / cellSize + Vector3.One;
        (countX, countY, countZ) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        cells = new Cell?[countX * countY * countZ];
    }

    public Sculpture Sculpture { get; }
    public Bounds Bounds { get; }

    /// <summary>Distances are true this near the surface. Farther out they are only known to be larger.</summary>
    public float Reach { get; }

    public float Distance(Vector3 point)
    {
        float distance = 1;
        foreach (var stroke in CellAt(point).Shaping)
            stroke.Apply(point, ref distance);
        return distance;
    }

    public Vector3 Normal(Vector3 point, float step)
    {
        var gradient = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            gradient += corner * Distance(point + corner * step);
        return (gradient / step).Normalized();
    }

    /// <summary>Mixes the finishes that show at a point of the surface.</summary>
    public (Color Color, float Roughness, float Grain) Look(Vector3 point)
    {
        var strokes = CellAt(point).All;
        Span<float> shares = stackalloc float[strokes.Length];
        float distance = 1;
        for (int i = 0; i < strokes.Length; i++)
            shares[i] = strokes[i].Apply(point, ref distance);

        Vector4 color = default, latest = default;
        Finish? latestFinish = null;
        float roughness = 0, grain = 0, uncovered = 1;
        for (int i = strokes.Length - 1; i >= 0 && uncovered > 0.004f; i--)
        {
            if (shares[i] <= 0 || strokes[i].Finish is not { } finish)
                continue;
            if (!ReferenceEquals(finish, latestFinish))
                (latestFinish, latest) = (finish, finish.ColorAt(point).ToVector());
            float weight = uncovered * shares[i];
            color += latest * weight;
            roughness += finish.Roughness * weight;
            grain += finish.Grain * weight;
            uncovered -= weight;
        }
        return (Color.From(color), roughness, grain);
    }

    /// <summary>How strongly each bone of a skeleton holds a point of the surface.</summary>
    public float[] Influences(Vector3 point, Skeleton skeleton)
    {
        float[] weights = new float[skeleton.Count];
        float distance = 1;
        foreach (var stroke in CellAt(point).Shaping)
        {
            float share = stroke.Apply(point, ref distance);
            if (stroke.Bone is null)
                continue;
            foreach (ref float weight in weights.AsSpan())
                weight *= 1 - share;
            weights[skeleton.IndexOf(stroke.Bone)] += share;
        }
        return weights;
    }

    private Cell CellAt(Vector3 point)
    {
        var place = (point - Bounds.Min) / cellSize;
        int x = Math.Clamp((int)place.X, 0, countX - 1), y = Math.Clamp((int)place.Y, 0, countY - 1), z = Math.Clamp((int)place.Z, 0, countZ - 1);
        return cells[(z * countY + y) * countX + x] ??= Gather(Bounds.Min + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * cellSize);
    }

    private Cell Gather(Vector3 center)
    {
        bool Reaches(Stroke stroke)
        {
            float range = cellSize + stroke.Blend + (stroke.Tool == Sculpture.Tool.Coat ? 0 : Reach);
            return stroke.Solid.Bounds.Expanded(range).Contains(center) && stroke.Solid.Distance(center) < range;
        }

        Stroke[] near = [.. Sculpture.Strokes.Where(Reaches)];
        return new Cell(near, Array.FindAll(near, stroke => stroke.Shapes));
    }

    private sealed record Cell(Stroke[] All, Stroke[] Shaping);
}
