/*
 * Adds directions, limits, angles and spring motion to the library's vectors. Normalized returns
 * zero instead of dividing by a negligible length, and the projection and angle functions lean on
 * that for degenerate input. The spring keeps no state of its own: the caller holds the velocity
 * and passes it in again each step.
 */
namespace Vantor.Engine.Maths;

/// <summary>What vectors lack for a left-handed world: X right, Y up, Z forward.</summary>
public static class Vec
{
    /// <summary>
    /// Vectors no longer than this count as having no direction.
    /// </summary>
    private const float Negligible = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => new(0, 0, -1);

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Negligible ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Negligible ? v / length : Vector2.Zero;

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    /// <summary>
    /// A NaN or infinite component carries into the sum, and opposite infinities add up to NaN, so
    /// one test covers all three.
    /// </summary>
    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(current, target);
        // The test for 0 avoids dividing by zero when the step is negative and the target already
        // reached.
        return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
    }

    public static Vector3 ClampLength(Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        // A zero normal stays zero, and the vector then comes back unchanged.
        normal = normal.Normalized();
        return v - normal * Vector3.Dot(v, normal);
    }

    public static float Angle(Vector3 a, Vector3 b)
    {
        (a, b) = (a.Normalized(), b.Normalized());
        // The arctangent of sine and cosine stays accurate near 0 and 180 degrees, where an
        // arccosine loses precision.
        return a == Vector3.Zero || b == Vector3.Zero ? 0 : Scalar.ToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
    }

    /// <summary>Positive when the turn is clockwise, looking down the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 v) =>
        Vector3.Cross(v, MathF.Abs(v.Normalized().Y) < 0.9f ? Up : Right).Normalized();

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, Clock.Delta);

    /// <summary>The exact step of a critically damped spring, stopped at the target.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        // No time has passed, so the velocity must survive untouched.
        if (deltaTime <= 0)
            return current;

        // The floor keeps the stiffness finite when the smoothing time is 0.
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * deltaTime;
        // This solves the spring's equation exactly, so the result barely depends on the frame
        // rate while nothing overshoots. With a smoothing time of 1, a step of 0.5, an offset of 1
        // and no velocity, drift is 1, decay 0.368 and the new offset 0.736.
        var nextOffset = (offset + drift) * decay;
        // A negative product means the new offset lies on the far side of the target; the motion
        // then ends there with no velocity left.
        bool overshot = Vector3.Dot(offset, nextOffset) < 0;
        velocity = overshot ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + nextOffset;
    }
}
