namespace Vantor.Engine.Physics;

public class CapsuleCollider : PrimitiveCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. At less than twice the radius the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The local axis it lies along: 0 for X, 1 for Y, 2 for Z.</summary>
    public int Axis { get; init; } = 1;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        var half = Vector3.Zero;
        half[Axis] = MathF.Max(0, (Height * scale[Axis] / 2) - radius);
        return (half, radius);
    }
}
