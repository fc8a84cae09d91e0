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
            return Bounds.Around(WorldCenter, 2 * (Pose.Extents(Orientation, half) + new Vector3(radius)));
        }
    }

    internal Vector3 WorldCenter => Owner.Position + Orientation.Apply(Center * Owner.WorldScale);

    internal (Vector3 Half, float Radius) WorldShape => Measure(Vector3.Abs(Owner.WorldScale));

    public override bool Contains(Vector3 point)
    {
        var (half, radius) = WorldShape;
        var local = Orientation.Inverse().Apply(point - WorldCenter);
        return Vector3.Distance(local, Vector3.Clamp(local, -half, half)) <= radius + 1e-5f;
    }

    internal override void AddPieces(Pose pose, Vector3 scale)
    {
        var (half, radius) = Measure(Vector3.Abs(scale));
        Pieces.Add(new RoundedBox(this, pose with { Position = pose.ToWorld(Center * scale) }, half, radius));
    }

    internal override void AddTriangles(List<Vector3> corners)
    {
        var (half, radius) = WorldShape;
        var pose = new Pose(WorldCenter, Orientation);
        foreach (int corner in BoxFaces)
        {
            var side = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            corners.Add(pose.ToWorld(side * (half + new Vector3(radius))));
        }
    }

    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected override bool HasSize(Vector3 scale)
    {
        var (half, radius) = Measure(scale);
        return (half + Center + new Vector3(radius)).IsFinite() && half.Least() + radius > 0;
    }
}
