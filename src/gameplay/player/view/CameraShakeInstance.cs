/*
 * Computes the offset of one shake from Perlin noise. UpdateShake samples the noise at tick, moves
 * currentFadeTime between 0 and 1, and scales the sample by it. While sustain is true the shake
 * rises or holds; once false it only falls, and at 0 it counts as inactive.
 */
namespace Vantor.Player;

/// <summary>One noisy wobble of the camera that fades in and out.</summary>
public sealed class CameraShakeInstance
{
    public float Magnitude;
    public float Roughness;
    public Vector3 PositionInfluence;
    public Vector3 RotationInfluence;
    public bool DeleteOnInactive = true;

    private float fadeInDuration;
    private float fadeOutDuration;
    private float currentFadeTime;
    private bool sustain = true;
    /// <summary>
    /// A random start in the noise keeps shakes with equal settings from moving alike.
    /// </summary>
    private float tick = Dice.Range(-100, 100);

    /// <summary>A shake that lasts from <see cref="StartFadeIn"/> to <see cref="StartFadeOut"/>.</summary>
    public CameraShakeInstance(float magnitude, float roughness)
    {
        Magnitude = magnitude;
        Roughness = roughness;
    }

    public CameraShakeInstance(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
        : this(magnitude, roughness)
    {
        fadeInDuration = fadeInTime;
        fadeOutDuration = fadeOutTime;
        // Without a fade-in the shake begins at full strength and is already fading out.
        sustain = fadeInTime > 0;
        currentFadeTime = sustain ? 0 : 1;
    }

    public float ScaleRoughness { get; set; } = 1;
    public float ScaleMagnitude { get; set; } = 1;
    public float NormalizedFadeTime => currentFadeTime;

    /// <summary>
    /// A shake about to fade in is still at 0, so sustain has to count as shaking or it would be
    /// removed before it began.
    /// </summary>
    public bool IsShaking => currentFadeTime > 0 || sustain;
    public bool IsFadingOut => !sustain && currentFadeTime > 0;
    public bool IsFadingIn => currentFadeTime < 1 && sustain && fadeInDuration > 0;

    /// <summary>
    /// IsShaking is also true during both fades, so it has to be tested after them.
    /// </summary>
    public CameraShakeState CurrentState =>
        IsFadingIn ? CameraShakeState.FadingIn
        : IsFadingOut ? CameraShakeState.FadingOut
        : IsShaking ? CameraShakeState.Sustained
        : CameraShakeState.Inactive;

    /// <summary>Moves the shake on by a frame and gives its offset.</summary>
    public Vector3 UpdateShake()
    {
        // Perlin noise lies around 0.5, so subtracting that centres the wobble on zero.
        Vector3 amt = new Vector3(Noise.Perlin(tick, 0), Noise.Perlin(0, tick), Noise.Perlin(tick, tick)) - new Vector3(0.5f);
        // At full strength, a shake with both durations turns straight to its fade-out. One with
        // no fade-out time holds until StartFadeOut.
        if (IsFadingIn)
            currentFadeTime = MathF.Min(1, currentFadeTime + Clock.Delta / fadeInDuration);
        else if (fadeInDuration > 0 && fadeOutDuration > 0)
            sustain = false;

        // With a fade-out of 2 and a frame of 0.02 s, each call takes off 0.01.
        if (!sustain)
            currentFadeTime = fadeOutDuration > 0 ? MathF.Max(0, currentFadeTime - Clock.Delta / fadeOutDuration) : 0;

        // The noise also slows as the shake fades, so it calms down as well as shrinking.
        tick += Clock.Delta * Roughness * ScaleRoughness * (sustain ? 1 : currentFadeTime);
        return amt * (Magnitude * ScaleMagnitude * currentFadeTime);
    }

    public void StartFadeOut(float time)
    {
        (fadeInDuration, fadeOutDuration, sustain) = (0, time, false);
        // A positive time fades from the present strength, so a shake stopped halfway through its
        // rise does not jump.
        currentFadeTime = time == 0 ? 0 : currentFadeTime;
    }

    public void StartFadeIn(float time)
    {
        (fadeInDuration, fadeOutDuration, sustain) = (time, 0, true);
        currentFadeTime = time == 0 ? 1 : currentFadeTime;
    }
}
