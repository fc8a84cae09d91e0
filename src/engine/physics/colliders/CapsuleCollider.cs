namespace Vantor.Engine.Physics;

public class CapsuleCollider : PrimitiveCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. At less than twice the radius the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The way it lies in its object's space. Any other than up suits only an object that is scaled evenly.</summary>
    public Vector3 Direction
    {
        init => Tilt = Rot.FromTo(Vec.Up, value);
    }

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vec.Up * MathF.Max(0, (Height * scale.Y / 2) - radius), radius);
    }
}
