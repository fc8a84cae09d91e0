/*
 * Supplies the clamping, easing and angle wrapping that the vector, rotation and curve code builds
 * on. The interpolations pass their factor through Clamp01, and the angle functions wrap through
 * Repeat. SmoothDamp borrows the vector version.
 */
namespace Vantor.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are degrees, and interpolation factors are clamped.</summary>
public static class Scalar
{
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180);

    public static float ToDegrees(float radians) => radians * (180 / MathF.PI);

    /// <summary>Unlike the library's clamp this accepts reversed ends, which tuning values may have.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends would divide by zero and give 0 instead. Reversed ends work: 7.5 between 10 and 0
    /// is 0.25.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The slope is 0 at both ends, and a factor of 0.25 gives about 0.156 of the way.
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + (target >= current ? maxStep : -maxStep);

    /// <summary>
    /// Flooring wraps negative values upwards, so -30 in 360 becomes 330. The clamp catches
    /// rounding that lands just outside the range.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// One cycle is twice the length: with a length of 3, a value of 4 comes back as 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 10 to 350 wraps to 340, which becomes -20; exactly 180 stays positive.
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>
    /// The tolerance grows with the larger number, and the tiny fixed floor serves values close to
    /// 0.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);

    /// <summary>Follows a target like a critically damped spring, over this frame's time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, Clock.Delta);

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // The motion runs along X of the vector spring, so both versions share one formula, and
        // the speed is copied back afterwards.
        var speed = new Vector3(velocity, 0, 0);
        float next = Vec.SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, deltaTime).X;
        velocity = speed.X;
        return next;
    }
}
