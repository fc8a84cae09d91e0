/*
 * Derives bounds, containment, pieces and triangles from a half-extent and a radius, which
 * subclasses supply through Measure. World-space questions go through WorldPose and WorldShape,
 * while AddPieces places the same shape in the pose it is handed.
 */
namespace Vantor.Engine.Physics;

/// <summary>Boxes, spheres and capsules are all a box, possibly flat or a point, grown by a radius.</summary>
public abstract class PrimitiveCollider : Collider
{
    private static readonly int[] BoxFaces =
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 0, 1, 5, 0, 5, 4];

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public override Bounds Bounds
    {
        get
        {
            var (half, radius) = WorldShape;
            return Bounds.Around(WorldPose.Position, 2 * (Pose.Extents(WorldPose.Rotation, half) + new Vector3(radius)));
        }
    }

    internal Pose WorldPose => new Pose(Owner.Position, Orientation).ToWorld(new Pose(Center * Owner.WorldScale, Tilt));

    internal (Vector3 Half, float Radius) WorldShape => Measure(Vector3.Abs(Owner.WorldScale));

    private protected Quaternion Tilt { get; init; } = Quaternion.Identity;

    public override bool Contains(Vector3 point)
    {
        var (half, radius) = WorldShape;
        var local = WorldPose.ToLocal(point);
        // Clamping finds the nearest point of the inner box. With a half of (0, 0.5, 0) and a
        // radius of 0.5, the point (0.4, 0.8, 0) clamps to (0, 0.5, 0), 0.5 away, and counts as
        // inside.
        return Vector3.Distance(local, Vector3.Clamp(local, -half, half)) <= radius + 1e-5f;
    }

    internal override void AddPieces(Pose pose, Vector3 scale)
    {
        var (half, radius) = Measure(Vector3.Abs(scale));
        Pieces.Add(new RoundedBox(this, pose.ToWorld(new Pose(Center * scale, Tilt)), half, radius));
    }

    internal override void AddTriangles(List<Vector3> corners)
    {
        var (half, radius) = WorldShape;
        var pose = WorldPose;
        foreach (int corner in BoxFaces)
        {
            // Each bit of the corner number picks a side of one axis: 5 gives (1, -1, 1).
            var side = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            // The radius widens the box, so a sphere or capsule yields the box that encloses it.
            corners.Add(pose.ToWorld(side * (half + new Vector3(radius))));
        }
    }

    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected override bool HasSize(Vector3 scale)
    {
        var (half, radius) = Measure(scale);
        // A flat or point-like box passes only if it has a radius.
        return (half + Center + new Vector3(radius)).IsFinite() && half.Least() + radius > 0;
    }
}
