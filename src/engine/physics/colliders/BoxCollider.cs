/*
 * Gives the base class half the scaled size and no radius, so corners stay sharp.
 */
namespace Vantor.Engine.Physics;

public sealed class BoxCollider : PrimitiveCollider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
