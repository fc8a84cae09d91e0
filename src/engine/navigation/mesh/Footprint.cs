namespace Vantor.Engine.Navigation;

/// <summary>The box of a blocker.</summary>
internal readonly record struct Footprint(Pose Pose, Vector3 Half)
{
    public Bounds Bounds => Bounds.Around(Pose.Position, 2 * Pose.Extents(Pose.Rotation, Half));

    public static Footprint Of(PrimitiveCollider collider)
    {
        var (half, radius) = collider.WorldShape;
        return new Footprint(collider.WorldPose, half + new Vector3(radius));
    }

    public bool IsNear(Footprint other, float tolerance) => Pose.IsNear(other.Pose, tolerance);

    /// <summary>Whether an agent of some radius standing on a spot would touch it.</summary>
    public bool Covers(Vector3 ground, float radius)
    {
        float level = Math.Clamp(Pose.Position.Y, ground.Y + FloorGrid.StepHeight, ground.Y + FloorGrid.Headroom);
        var local = Pose.ToLocal(ground.WithY(level));
        return Vector3.Distance(local, Vector3.Clamp(local, -Half, Half)) < radius;
    }
}
