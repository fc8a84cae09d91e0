/*
 * Builds, compares and blends quaternions, taking angles in degrees and converting them through
 * Scalar. Look falls back on FromTo when its up vector is of no use, and RotateTowards measures
 * with Angle before it steps with Slerp.
 */
namespace Vantor.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; <c>a * b</c> applies b first.</summary>
public static class Rot
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(Scalar.ToRadians(y), Scalar.ToRadians(x), Scalar.ToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, Scalar.ToRadians(degrees))
            : Quaternion.Identity;

    public static Vector3 Apply(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>
    /// The conjugate is the inverse only for a quaternion of unit length.
    /// </summary>
    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Each angle in 0..360. Looking straight up or down, the roll is folded into the yaw.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        // Dividing by the squared length lets quaternions that have drifted from unit length
        // through.
        double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        // Near 90 degrees both arguments of the yaw and roll arctangents vanish, so yaw is read
        // from Y and W alone. The test also keeps the arcsine below within its domain.
        if (Math.Abs(sinPitch) > 0.9999999)
            return new Vector3(sinPitch > 0 ? 90 : 270, Wrapped(2 * Math.Atan2(y, w)), 0);

        return new Vector3(
            Wrapped(Math.Asin(sinPitch)),
            Wrapped(Math.Atan2(2 * (x * z + w * y), w * w + z * z - x * x - y * y)),
            Wrapped(Math.Atan2(2 * (x * y + w * z), w * w + y * y - x * x - z * z)));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vec.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        // Forward is parallel to up, so there is no sideways axis to build from and any roll will
        // do.
        if (x == Vector3.Zero)
            return FromTo(Vec.Forward, z);
        var y = Vector3.Cross(z, x);
        // The rows are the images of the X, Y and Z axes, as row vectors require.
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float w = 1 + Vector3.Dot(from, to);
        // The cross product and 1 + cosine are in the ratio of the half angle's sine and cosine:
        // for 90 degrees both are 1, and normalizing gives 0.707 each. For opposite directions
        // both vanish, so a half turn about some perpendicular axis stands in.
        return w < 1e-6f ? new Quaternion(from.Perpendicular(), 0) : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse() * b;
        // A quaternion and its negative are the same rotation; the absolute W picks the shorter
        // turn, so the result lies in 0..180.
        return Scalar.ToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    /// <summary>
    /// A limit of 10 on a 40 degree turn gives a factor of 0.25. The test for 0 guards the division
    /// when the limit is negative.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, angle > 0 ? maxDegrees / angle : 0);

    // Rounding must not turn an angle of 0 into one of 359.9999.
    private static float Wrapped(double radians)
    {
        double degrees = double.RadiansToDegrees(radians);
        // Flooring also brings negative angles up: -90 becomes 270.
        degrees -= Math.Floor(degrees / 360) * 360;
        return degrees > 359.9999 ? 0 : (float)degrees;
    }
}
