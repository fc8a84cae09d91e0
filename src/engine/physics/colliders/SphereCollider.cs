/*
 * Has no box part; the largest axis of the scale sets the radius.
 */
namespace Vantor.Engine.Physics;

public sealed class SphereCollider : PrimitiveCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Vector3.Zero, Radius * scale.Most());
}
