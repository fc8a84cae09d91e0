using Stroke = Sablemoor.Content.Sculpture.Stroke;

namespace Sablemoor.Content;

/// <summary>Answers questions about places near a sculpture's surface. It is quickest when narrowed to a small region.</summary>
internal readonly struct SculptureField(Stroke[] strokes)
{
    /// <summary>The field for places inside a box. Distances stay true up to the reach; farther out they may be too large.</summary>
    public SculptureField Within(Bounds box, float reach)
    {
        Span<int> near = stackalloc int[strokes.Length];
        int count = 0;

        // Rough solids' distances run faster than true ones.
        float radius = box.Extents.Length() * 1.25f;
        Points center = box.Center;
        for (int i = 0; i < strokes.Length; i++)
        {
            var stroke = strokes[i];
            float range = stroke.Blend + (stroke.Tool == Sculpture.Tool.Coat ? 0 : reach);
            if (stroke.Solid.Bounds.Expanded(range).Intersects(box) && stroke.Solid.Distance(center)[0] < radius + range)
                near[count++] = i;
        }
        Stroke[] kept = count == 0 ? [] : new Stroke[count];
        for (int i = 0; i < count; i++)
            kept[i] = strokes[near[i]];
        return new SculptureField(kept);
    }

    public Lanes Distance(in Points places)
    {
        Lanes distance = 1;
        foreach (var stroke in strokes)
        {
            if (stroke.Shapes)
                stroke.Apply(places, ref distance);
        }
        return distance;
    }

    public Points Normal(in Points places, float step)
    {
        Points gradient = default;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            gradient += (Points)corner * Distance(places + corner * step);
        return gradient.Normalized();
    }

    /// <summary>Mixes the finishes that show at places on the surface.</summary>
    public (Points Color, Lanes Roughness, Lanes Grain) Look(in Points places)
    {
        Span<Lanes> shares = stackalloc Lanes[strokes.Length];
        Lanes distance = 1;
        for (int i = 0; i < strokes.Length; i++)
            shares[i] = strokes[i].Apply(places, ref distance);

        Points color = default, latest = default;
        Finish? latestFinish = null;
        Lanes roughness = 0, grain = 0, uncovered = 1;
        for (int i = strokes.Length - 1; i >= 0; i--)
        {
            var weight = uncovered * shares[i];
            if (!(weight - 0.002f).AnyPositive || strokes[i].Finish is not { } finish)
                continue;
            if (!ReferenceEquals(finish, latestFinish))
                (latestFinish, latest) = (finish, finish.ColorAt(places));
            color += latest * weight;
            roughness += finish.Roughness * weight;
            grain += finish.Grain * weight;
            uncovered -= weight;
        }
        return (color, roughness, grain);
    }

    /// <summary>How strongly each bone of a skeleton holds a point of the surface.</summary>
    public float[] Influences(Vector3 point, Skeleton skeleton)
    {
        float[] weights = new float[skeleton.Count];
        Lanes distance = 1;
        foreach (var stroke in strokes)
        {
            float share = stroke.Apply(point, ref distance)[0];
            if (stroke.Bone is null || share == 0)
                continue;
            foreach (ref float weight in weights.AsSpan())
                weight *= 1 - share;
            weights[skeleton.IndexOf(stroke.Bone)] += share;
        }
        return weights;
    }
}
