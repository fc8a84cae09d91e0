namespace Sablemoor.Content;

/// <summary>Light that all levels share.</summary>
public static class Lighting
{
    public static readonly Color Moonlight = Color.Hex(0xA9C2F0);
    public static readonly Color Bulb = Color.Hex(0xFFD2A0);
    public static readonly Color Flame = Color.Hex(0xFFB068);

    /// <summary>A flashlight's beam: a hot spot, the ring of its reflector, and a faint spill.</summary>
    public static Texture FlashlightCookie { get; } = Texture.Paint(128, 128, (u, v) =>
    {
        float radius = 2 * Vector2.Distance(new Vector2(u, v), new Vector2(0.5f));
        float light = 0.5f * Scalar.Clamp01((1 - radius) * 2.6f) + 0.5f * Bump(radius, 0, 0.36f) + 0.17f * Bump(radius, 0.56f, 0.06f)
            - 0.06f * Bump(radius, 0.44f, 0.05f);
        return Color.Grey(light * (0.88f + 0.2f * Noise.Perlin(u * 7, v * 7)));
    }, repeats: false, exact: true);

    /// <summary>The night's air and a moon that casts shadows, shining towards the given compass direction.</summary>
    public static Light Moon(float yaw, float pitch = 32, float intensity = 1)
    {
        var night = new SceneObject("Moon") { Euler = new Vector3(pitch, yaw, 0) };
        night.Add<Atmosphere>();
        return night.Add(new Light { Kind = LightKind.Directional, Color = Moonlight, Intensity = intensity, CastsShadows = true });
    }

    private static float Bump(float x, float center, float width) => MathF.Exp(-(x - center) * (x - center) / (width * width));
}
