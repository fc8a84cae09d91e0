/*
 * Describes a box with rounded edges to the solver, which finds contacts through SupportMap and
 * sorts pairs by CalculateBoundingBox. Directions and rays are turned into the box's own frame,
 * answered there and turned back, steps that are skipped when the pose has no rotation.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

/// <summary>A box grown by a radius, placed within its body.</summary>
internal sealed class RoundedBox(Collider collider, Pose pose, Vector3 half, float radius) : RigidBodyShape, IPiece
{
    private readonly bool isTurned = !pose.Rotation.IsIdentity;

    public Collider Collider { get; } = collider;

    /// <summary>How far its box in the solver's tree reaches beyond the shape all round.</summary>
    public float Slack { get; set; }

    public override void GetCenter(out JVector point) => point = pose.Position;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 world = direction;
        // The farthest corner takes its signs from the direction: half sides (1, 2, 3) and
        // direction (1, -1, 0) give (1, -2, 3). The radius is then added along the direction
        // itself, which rounds edges and corners.
        var corner = Vector3.CopySign(half, isTurned ? Vector3.Transform(world, Quaternion.Conjugate(pose.Rotation)) : world);
        var point = pose.Position + (isTurned ? Vector3.Transform(corner, pose.Rotation) : corner);
        result = radius > 0 ? point + (world.Normalized() * radius) : point;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var center = (Vector3)position + Vector3.Transform(pose.Position, rotation);
        var reach = Pose.Extents(isTurned ? rotation * pose.Rotation : rotation, half) + new Vector3(radius + Slack);
        box = new JBoundingBox(center - reach, center + reach);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (radius > 0)
            return NarrowPhase.RayCast(this, origin, direction, out lambda, out normal);

        Vector3 from = (Vector3)origin - pose.Position, along = direction;
        if (isTurned)
        {
            var back = Quaternion.Conjugate(pose.Rotation);
            (from, along) = (Vector3.Transform(from, back), Vector3.Transform(along, back));
        }

        var facing = Vector3.CopySign(half, along);
        // Where the ray crosses the near and far plane of each axis. For half sides of 1, a ray
        // from (-3, 0, 0) along x enters at 2 and leaves at 4; the other axes give infinities that
        // limit nothing.
        Vector3 enters = (-facing - from) / along, leaves = (facing - from) / along;
        lambda = MathF.Max(0, enters.Most());
        var face = lambda == enters.X ? Vector3.UnitX : lambda == enters.Y ? Vector3.UnitY : Vector3.UnitZ;
        face = Vector3.CopySign(face, -along);
        normal = isTurned ? Vector3.Transform(face, pose.Rotation) : face;
        // A hit needs the last entry to come before the first exit. A box behind the ray has a
        // negative exit, while lambda is at least 0, so it is missed.
        return lambda <= leaves.Least();
    }
}
