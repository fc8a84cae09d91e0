namespace Sablemoor.Content;

/// <summary>A volume, given by the distance to its surface: negative inside.</summary>
public sealed record Solid(Func<Vector3, float> Distance, Bounds Bounds)
{
    public static Solid Ball(Vector3 center, float radius) =>
        new(p => Vector3.Distance(p, center) - radius, Bounds.Around(center, new Vector3(2 * radius)));

    /// <summary>A tapering rod with round ends.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        var measure = axis / axis.LengthSquared();
        return new Solid(
            p =>
            {
                float along = Math.Clamp(Vector3.Dot(p - from, measure), 0, 1);
                return Vector3.Distance(p, from + axis * along) - float.Lerp(fromRadius, toRadius, along);
            },
            Bounds.Of([from, to]).Expanded(MathF.Max(fromRadius, toRadius)));
    }

    /// <summary>A tapering rod that bends towards a point: a horn, a rib, a tail.</summary>
    public static Solid Arc(Vector3 from, Vector3 towards, Vector3 to, float fromRadius, float toRadius)
    {
        const int Pieces = 6;
        Vector3 PointAt(float t) => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);
        Solid Piece(float start, float end) =>
            Limb(PointAt(start), PointAt(end), float.Lerp(fromRadius, toRadius, start), float.Lerp(fromRadius, toRadius, end));
        return Union([.. Enumerable.Range(0, Pieces).Select(i => Piece(i / (float)Pieces, (i + 1f) / Pieces))]);
    }

    /// <summary>An ellipsoid, turned by Euler angles.</summary>
    public static Solid Egg(Vector3 center, Vector3 radii, Vector3 turn = default)
    {
        float least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        var egg = new Solid(
            p =>
            {
                float scaled = (p / radii).Length(), slope = (p / (radii * radii)).Length();
                return slope > 1e-6f ? scaled * (scaled - 1) / slope : -least;
            },
            Bounds.Around(Vector3.Zero, 2 * radii));
        return egg.Placed(center, Rot.Euler(turn));
    }

    public static Solid Block(Vector3 center, Vector3 size, float rounding = 0, Vector3 turn = default)
    {
        var core = size / 2 - new Vector3(rounding);
        var block = new Solid(
            p =>
            {
                var beyond = Vector3.Abs(p) - core;
                float inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
                return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
            },
            Bounds.Around(Vector3.Zero, size));
        return block.Placed(center, Rot.Euler(turn));
    }

    public static Solid Union(params Solid[] solids) => new(
        p =>
        {
            float nearest = float.MaxValue;
            foreach (var solid in solids)
                nearest = float.MinNative(nearest, solid.Distance(p));
            return nearest;
        },
        solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds)));

    public Solid Placed(Vector3 position, Quaternion rotation, float scale = 1)
    {
        var toWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(toWorld, out var toLocal);
        return new Solid(p => Distance(Vector3.Transform(p, toLocal)) * scale, Bounds.Transformed(toWorld));
    }

    /// <summary>This solid, which lies at positive X, and its mirror image.</summary>
    public Solid Paired() => new(p => Distance(p with { X = MathF.Abs(p.X) }), Bounds.Including(Mirrored().Bounds));

    public Solid Mirrored() => new(p => Distance(p with { X = -p.X }), Bounds.Transformed(Matrix4x4.CreateScale(-1, 1, 1)));

    public Solid Without(Solid hole) => new(p => float.MaxNative(Distance(p), -hole.Distance(p)), Bounds);

    public Solid Within(Solid region) => new(p => float.MaxNative(Distance(p), region.Distance(p)), Bounds);

    /// <summary>Lumpy or ragged by up to a depth, with features of about a size.</summary>
    public Solid Rough(float depth, float size) => new(
        p =>
        {
            float distance = Distance(p), fade = Scalar.Clamp01(3 - MathF.Abs(distance) / (depth + 0.004f));
            return fade > 0 ? distance + fade * depth * (Noise.Signed(p / size) + 0.5f * Noise.Signed(p * (2.7f / size))) : distance;
        },
        Bounds.Expanded(depth * 1.5f));
}
