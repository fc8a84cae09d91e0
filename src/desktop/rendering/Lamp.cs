/*
 * Packs a light into rows for the shader, and works out its light at a point on the processor too.
 * Values are taken at construction, so later changes to the Light do not show.
 */
namespace Sablemoor.Desktop;

/// <summary>A point or spot light in the form the shaders take.</summary>
internal readonly struct Lamp
{
    private readonly Vector3 color;
    private readonly Vector3 direction;
    private readonly float coneScale;
    /// <summary>
    /// With direction and scale left at zero, this holds a point light's cone term at 1 everywhere.
    /// </summary>
    private readonly float coneOffset = 1;
    private readonly LayerMask layers;

    public Lamp(Light light, int room, Vector3 eye)
    {
        (Position, Range, Room, layers) = (light.Owner.Position, light.Range, room, light.CullingMask);
        color = light.Color.Linear() * light.Intensity;
        Importance = light.Intensity * Range * Range / (4 + Vector3.DistanceSquared(Position, eye));
        if (light.Kind != LightKind.Spot)
            return;
        float edge = MathF.Cos(float.DegreesToRadians(light.SpotAngle) / 2);
        direction = light.Owner.Forward;
        // At a SpotAngle of 60, edge is 0.866 and the scale about 11.9: no light at 30 degrees off
        // the axis, full within about 18.
        coneScale = 1.6f / MathF.Max(1 - edge, 1e-4f);
        coneOffset = -edge * coneScale;
    }

    public Vector3 Position { get; }

    public float Range { get; }

    public int Room { get; }

    public float Importance { get; }

    public bool IsSpot => coneScale > 0;

    public Vector4 Place => new(Position, 1 / (Range * Range));

    public Vector4 Color => new(color, coneScale);

    public Vector4 Cone => new(direction, coneOffset);

    /// <summary>
    /// At 0.9 of the range LightAt's falloff is under 0.01, so the rest is given up.
    /// </summary>
    public bool Reaches(in Bounds bounds, int layer) => layers.Contains(layer) && bounds.DistanceTo(Position) < Range * 0.9f;

    public Vector3 LightAt(Vector3 point)
    {
        float reach = Vector3.DistanceSquared(point, Position) / (Range * Range);
        if (reach >= 1)
            return Vector3.Zero;
        float inCone = Math.Clamp(Vector3.Dot((point - Position).Normalized(), direction) * coneScale + coneOffset, 0, 1);
        return color * ((1 - reach) * (1 - reach) * 3.2f / (1 + 14 * reach) * inCone * inCone);
    }
}
