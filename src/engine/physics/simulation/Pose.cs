/*
 * Converts points and poses between a frame's own space and the world. ToLocal undoes ToWorld only
 * while the rotation has unit length, because the conjugate stands in for the inverse.
 */
namespace Vantor.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(SceneObject thing) => new(thing.Position, thing.Rotation);

    /// <summary>How far a turned box reaches along each world axis.</summary>
    public static Vector3 Extents(Quaternion rotation, Vector3 half)
    {
        // The matrix rows are the box's turned axes. Half sizes (2, 1, 1) turned 90 degrees about
        // Y reach (1, 1, 2).
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z);
    }

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the nearer of the two counts. For
    /// small turns their difference is about half the angle in radians, so one tolerance serves as
    /// a length and as half an angle.
    /// </summary>
    public bool IsNear(Pose other, float tolerance) =>
        Vector3.DistanceSquared(Position, other.Position) <= tolerance * tolerance
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) <= tolerance * tolerance;
}
