/*
 * Describes shapes as functions from a batch of points to signed distances, each paired with
 * bounds for its surface. The static methods make basic shapes, and the instance methods wrap an
 * existing function in a new one, so a finished shape is a tree of closures that is run from its
 * root for each batch. Nothing is altered in place. Bounds are worked out once, when a solid is
 * made, and the distance functions never consult them.
 */
namespace Sablemoor.Content;

/// <summary>A volume, given by the distance to its surface: negative inside.</summary>
public sealed record Solid(Field Distance, Bounds Bounds)
{
    public static Solid Ball(Vector3 center, float radius) =>
        new((in p) => (p - center).Length() - radius, Bounds.Around(center, new Vector3(2 * radius)));

    /// <summary>A tapering rod with round ends.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        // Dividing by the squared length makes the dot product below a fraction of the rod: with
        // an axis of (0, 2, 0), an offset of (0, 1, 0) gives 0.5. The two ends must differ, or
        // this divides by zero.
        var measure = axis / axis.LengthSquared();
        return new Solid(
            (in p) =>
            {
                var offset = p - from;
                var along = offset.Dot(measure).Clamp01();
                return (offset - (Points)axis * along).Length() - (fromRadius + (toRadius - fromRadius) * along);
            },
            Bounds.Of([from, to]).Expanded(MathF.Max(fromRadius, toRadius)));
    }

    /// <summary>A tapering rod that bends towards a point: a horn, a rib, a tail.</summary>
    public static Solid Arc(Vector3 from, Vector3 towards, Vector3 to, float fromRadius, float toRadius)
    {
        const int Pieces = 6;
        // A quadratic curve: halfway along it is a quarter of each end plus half of the bend
        // point, so it leans towards that point without reaching it.
        Vector3 PointAt(float t) => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);
        Solid Piece(float start, float end) =>
            Limb(PointAt(start), PointAt(end), float.Lerp(fromRadius, toRadius, start), float.Lerp(fromRadius, toRadius, end));
        return Union([.. Enumerable.Range(0, Pieces).Select(i => Piece(i / (float)Pieces, (i + 1f) / Pieces))]);
    }

    /// <summary>An ellipsoid, turned by Euler angles.</summary>
    public static Solid Egg(Vector3 center, Vector3 radii, Vector3 turn = default)
    {
        var shrink = Vector3.One / radii;
        var egg = new Solid(
            (in p) =>
            {
                // The very middle has no slope, so it is just missed.
                var onBall = new Points(p.X.Abs() + 1e-7f, p.Y, p.Z) * shrink;
                var scaled = onBall.Length();
                // Dividing by the slope turns the ratio back into a length. With radii (2, 1, 1)
                // and a point at (4, 0, 0), scaled is 2 and the divisor 1, which gives 2.
                return scaled * (scaled - 1) / (onBall * shrink).Length();
            },
            Bounds.Around(Vector3.Zero, 2 * radii));
        return egg.Placed(center, Rot.Euler(turn));
    }

    public static Solid Block(Vector3 center, Vector3 size, float rounding = 0, Vector3 turn = default)
    {
        // The rounding comes off here and is given back at the end: a size of 2 with rounding 0.25
        // has a core of 0.75, and a point 1.5 along X gets 0.75 - 0.25 = 0.5.
        var core = size / 2 - new Vector3(rounding);
        var block = new Solid(
            (in p) =>
            {
                Lanes x = p.X.Abs() - core.X, y = p.Y.Abs() - core.Y, z = p.Z.Abs() - core.Z;
                var inside = Lanes.Min(Lanes.Max(x, Lanes.Max(y, z)), 0);
                return new Points(Lanes.Max(x, 0), Lanes.Max(y, 0), Lanes.Max(z, 0)).Length() + inside - rounding;
            },
            Bounds.Around(Vector3.Zero, size));
        return block.Placed(center, Rot.Euler(turn));
    }

    public static Solid Union(params Solid[] solids) => new(
        (in p) =>
        {
            Lanes nearest = float.MaxValue;
            foreach (var solid in solids)
                nearest = Lanes.Min(nearest, solid.Distance(p));
            return nearest;
        },
        solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds)));

    public Solid Placed(Vector3 position, Quaternion rotation, float scale = 1)
    {
        var toWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(toWorld, out var toLocal);
        Points x = toLocal.X.AsVector3(), y = toLocal.Y.AsVector3(), z = toLocal.Z.AsVector3(), origin = toLocal.Translation;
        // Local lengths are world lengths divided by the scale, so the result is multiplied back.
        // The scale must be positive: zero has no inverse, and a negative one would swap inside
        // and outside.
        return new Solid((in p) => Distance(x * p.X + y * p.Y + z * p.Z + origin) * scale, Bounds.Transformed(toWorld));
    }

    /// <summary>This solid, which lies at positive X, and its mirror image.</summary>
    public Solid Paired() => new((in p) => Distance(new(p.X.Abs(), p.Y, p.Z)), Bounds.Including(Mirrored().Bounds));

    public Solid Mirrored() => new((in p) => Distance(new(-p.X, p.Y, p.Z)), Bounds.Transformed(Matrix4x4.CreateScale(-1, 1, 1)));

    /// <summary>
    /// Cutting cannot enlarge a solid, so its own bounds still hold.
    /// </summary>
    public Solid Without(Solid hole) => new((in p) => Lanes.Max(Distance(p), -hole.Distance(p)), Bounds);

    public Solid Within(Solid region) => new((in p) => Lanes.Max(Distance(p), region.Distance(p)), Bounds);

    /// <summary>Lumpy or ragged by up to a depth, with features of about a size.</summary>
    public Solid Rough(float depth, float size) => new(
        (in p) =>
        {
            // Full strength within twice the padded depth and none beyond three times: a depth of
            // 0.01 is padded to 0.014, so the noise fades out between 0.028 and 0.042.
            Lanes distance = Distance(p), fade = (3 - distance.Abs() / (depth + 0.004f)).Clamp01();
            return fade.AnyPositive ? distance + fade * depth * ((p * (1 / size)).Noise() + 0.5f * (p * (2.7f / size)).Noise()) : distance;
        },
        Bounds.Expanded(depth * 1.5f));
}
