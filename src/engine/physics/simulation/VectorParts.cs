/*
 * Reduces a vector to its smallest or largest component, signs included.
 */
namespace Vantor.Engine.Physics;

internal static class VectorParts
{
    public static float Least(this Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    public static float Most(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
