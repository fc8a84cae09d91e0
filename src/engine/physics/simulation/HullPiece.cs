/*
 * Gives the solver a convex hull of a point cloud that still knows its collider.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

internal sealed class HullPiece(Collider collider, JVector[] points) : PointCloudShape(points.AsSpan()), IPiece
{
    public Collider Collider { get; } = collider;
}
