/*
 * Gives one triangle of a mesh its own ray test, which solves for the distance and the two edge
 * weights u and v at once.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

internal sealed class TrianglePiece(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IPiece
{
    // Neighbours overlap by this much of a side, so that no ray slips through the edge they share.
    private const float Seam = 1e-4f;

    public Collider Collider { get; } = collider;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var face = ref Mesh.Indices[Index];
        Vector3 a = Mesh.Vertices[face.IndexA];
        Vector3 ab = (Vector3)Mesh.Vertices[face.IndexB] - a, ac = (Vector3)Mesh.Vertices[face.IndexC] - a, from = (Vector3)origin - a;
        Vector3 across = Vector3.Cross(direction, ac), up = Vector3.Cross(from, ab);
        float facing = Vector3.Dot(ab, across);
        float u = Vector3.Dot(from, across) / facing, v = Vector3.Dot(direction, up) / facing;
        normal = face.Normal;
        lambda = Vector3.Dot(ac, up) / facing;
        // Only rays against the front give a positive facing. A parallel ray gives 0, so its
        // meaningless quotients are rejected here. Lambda counts in lengths of direction.
        return facing > 0 && lambda >= 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam;
    }
}
