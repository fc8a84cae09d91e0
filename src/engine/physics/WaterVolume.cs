namespace Vantor.Engine.Physics;

/// <summary>Still water that fills the trigger collider on its object.</summary>
public sealed class WaterVolume : Component
{
    public float Density { get; set; } = 1;

    /// <summary>The height of the surface above or below a point.</summary>
    public float LevelAt(Vector3 point)
    {
        var bounds = Require<Collider>().Bounds;
        return bounds.Max.Y + Ripple(point);
    }

    public Vector3 NormalAt(Vector3 point)
    {
        const float Reach = 0.1f;
        float here = Ripple(point);
        return new Vector3(here - Ripple(point + (Vec.Right * Reach)), Reach, here - Ripple(point + (Vec.Forward * Reach))).Normalized();
    }

    /// <summary>The volume that a closed mesh encloses at a scale.</summary>
    public static float MeshVolume(Mesh mesh, Vector3 scale)
    {
        var (points, indices) = (mesh.Positions, mesh.Indices);
        float sum = 0;
        for (int i = 0; i < indices.Length; i += 3)
            sum += Vector3.Dot(points[indices[i]], Vector3.Cross(points[indices[i + 1]], points[indices[i + 2]]));
        return MathF.Abs(sum / 6 * scale.X * scale.Y * scale.Z);
    }

    // Just enough swell to keep floating things from looking frozen in.
    private static float Ripple(Vector3 point) => 0.012f * MathF.Sin((Clock.Now * 1.3f) + (point.X * 1.7f) + (point.Z * 1.1f));
}
