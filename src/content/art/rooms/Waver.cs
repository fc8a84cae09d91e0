/*
 * Keeps the light's intensity and local position from creation, then each frame sets both from
 * those values plus noise, so the offsets never build up.
 */
namespace Sablemoor.Content;

/// <summary>Makes the light on its object swell and sway as a flame's does.</summary>
public sealed class Waver : Component
{
    private Light flame = null!;
    private Vector3 rest;
    private float intensity;
    /// <summary>
    /// Comes from the length of the owner's position, so flames at different distances waver out of
    /// step.
    /// </summary>
    private float phase;

    protected override void OnCreated()
    {
        flame = Owner.Require<Light>();
        (rest, intensity, phase) = (Owner.LocalPosition, flame.Intensity, Owner.Position.Length() * 7);
    }

    protected override void OnFrame()
    {
        float time = (float)Clock.Now + phase;
        float swell = Noise.Perlin(time * 6, 0.5f) - 0.5f, sway = Noise.Perlin(time * 2.3f, 7.5f) - 0.5f;
        flame.Intensity = intensity * (1 + swell * 0.5f);
        Owner.LocalPosition = rest + new Vector3(sway, swell, -sway) * 0.04f;
    }
}
