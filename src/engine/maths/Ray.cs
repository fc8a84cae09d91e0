/*
 * Pairs an origin with a direction scaled to unit length, or zero if negligibly short.
 */
namespace Vantor.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();
}
