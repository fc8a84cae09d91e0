/*
 * Turns a mesh into collision pieces: a triangle piece for each usable face when the rig has no
 * body, or a single hull piece when it has one. Geometry is read through Surface, which a subclass
 * may override to supply another mesh. AddPieces can count on a mesh because Build calls HasSize
 * first.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

/// <summary>The one-sided triangles of a mesh. On a body it is the convex hull of the mesh instead.</summary>
public class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    public override Bounds Bounds
    {
        get
        {
            var (local, scale) = (Surface!.Bounds, Owner.WorldScale);
            return Bounds.Around(Owner.PointToWorld(local.Center), Pose.Extents(Orientation, Vector3.Abs(local.Size * scale)));
        }
    }

    private protected virtual Mesh? Surface => Mesh;

    /// <summary>Takes the mesh for convex: a point is inside when it is behind every face.</summary>
    public override bool Contains(Vector3 point)
    {
        var (points, indices) = (Surface!.Positions, Surface.Indices);
        var local = Owner.PointToLocal(point);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = points[indices[i]];
            // The cross product points to the front of the face, so a positive dot product puts
            // the point outside. It is not normalised, so the tolerance is weighed against
            // distance times twice the face's area.
            if (Vector3.Dot(local - a, Vector3.Cross(points[indices[i + 1]] - a, points[indices[i + 2]] - a)) > 1e-7f)
                return false;
        }

        return true;
    }

    internal override void AddPieces(Pose pose, Vector3 scale)
    {
        var source = Surface!.Positions;
        var points = new JVector[source.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = pose.ToWorld(source[i] * scale);
        if (Rig!.Body is not null)
        {
            Pieces.Add(new HullPiece(this, points));
            return;
        }

        // Degenerate faces are left out, so the loop below counts the triangles kept here and not
        // those of the mesh.
        var triangles = new TriangleMesh(points, Surface.Indices, ignoreDegenerated: true);
        for (int i = 0; i < triangles.Indices.Length; i++)
            Pieces.Add(new TrianglePiece(this, triangles, i));
    }

    internal override void AddTriangles(List<Vector3> corners)
    {
        var points = Surface!.Positions;
        foreach (int index in Surface.Indices)
            corners.Add(Owner.PointToWorld(points[index]));
    }

    private protected override bool HasSize(Vector3 scale) => Surface is { Indices.Length: > 0 } && scale.Least() > 0;
}
