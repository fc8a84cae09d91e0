/*
 * Raises chromatic aberration and vignette towards a peak and lets them sink again, while the
 * player's breath plays loud and is later faded. Scare sets the peaks and flags and schedules two
 * delayed calls, one to start calming the breath and one to end the view effects; OnFrame reads
 * the flags and does the gradual work. OnFirstFrame must run before Scare, which needs
 * PlayerBreath and defaultVolume.
 */
namespace Vantor.Systems;

/// <summary>What a fright does to the player: a shaking, fringed and narrowed view, a failing flashlight, and panting.</summary>
public sealed class JumpscareEffects : Component
{
    private const float FaintestBreath = 0.05f;

    public float scareEffectSpeed;
    public float chromaticOutSpeed;
    public float vignetteOutSpeed;
    public float lerpSpeed = 1;

    private ChromaticAberration? chromatic;
    private Vignette? vignette;
    private ItemSwitcher? itemSwitcher;
    private SoundSource PlayerBreath = null!;
    private float defaultVolume;
    private float chromaticMax;
    private float vigneteMax;
    private bool isFeelingBetter;
    private bool enableEffects;

    public void Scare(
        CameraShakeInstance shakeInstance, float chromaticAmount, float vigneteAmount, float scaredBreath, float effectsTime,
        SoundClip? scaredBreathSound = null)
    {
        CameraShaker.Instance?.Shake(shakeInstance);
        (chromaticMax, vigneteMax) = (chromaticAmount, vigneteAmount);
        itemSwitcher?.GetCurrentItem()?.Get<FlashlightItem>()?.Event_Scare();
        (enableEffects, isFeelingBetter) = (true, false);
        PlayerBreath.Clip = scaredBreathSound ?? PlayerBreath.Clip;
        // CalmBreath may have left the volume near zero, so a new scare starts again from the
        // level read in OnFirstFrame.
        PlayerBreath.Volume = defaultVolume;
        PlayerBreath.Play();
        // Drops the timers of an earlier scare, which would otherwise calm the breath or end the
        // effects too early for this one.
        CancelCalls();
        CallAfter(scaredBreath, () => isFeelingBetter = true);
        CallAfter(effectsTime, () => enableEffects = false);
    }

    protected override void OnFirstFrame()
    {
        FindEffects(ScriptManager.Instance.ArmsCamera);
        itemSwitcher = GetInChildren<ItemSwitcher>();
        // The player's template keeps the breath as the first child of its second.
        PlayerBreath = PlayerController.Instance.Owner.Children[1].Children[0].Require<SoundSource>();
        defaultVolume = PlayerBreath.Volume;
    }

    protected override void OnFrame()
    {
        if (isFeelingBetter)
            CalmBreath();
        chromatic?.Intensity = Ease(chromatic.Intensity, chromaticMax, chromaticOutSpeed);
        vignette?.Intensity = Ease(vignette.Intensity, vigneteMax, vignetteOutSpeed);
    }

    private void FindEffects(Camera armsCamera)
    {
        string name = armsCamera.Owner.Name;
        if (armsCamera.Get<PostVolume>()?.Profile is not { } profile)
        {
            Log.Error($"[PostProcessing] {name} has no post-processing volume!");
            return;
        }

        (chromatic, vignette) = (profile.Get<ChromaticAberration>(), profile.Get<Vignette>());
        if (chromatic is null)
            Log.Error($"[PostProcessing] Please add Chromatic Aberration Effect to a {name} profile in order to use Jumpscare Effects!");
        if (vignette is null)
            Log.Error($"[PostProcessing] Please add Vignette Effect to a {name} profile in order to use Jumpscare Effects!");
    }

    private void CalmBreath()
    {
        // True until the volume is at or below 0.05; then the source is stopped once. From 1, at a
        // lerpSpeed of 1, that takes about 0.95 seconds.
        isFeelingBetter = PlayerBreath.Volume > FaintestBreath;
        if (isFeelingBetter)
            PlayerBreath.Volume = Scalar.MoveTowards(PlayerBreath.Volume, 0, lerpSpeed * Clock.Delta);
        else
            PlayerBreath.Stop();
    }

    /// <summary>
    /// While effects are on the larger value wins, so a weaker scare does not dim a stronger one:
    /// at 0.8 with a peak of 0.3 the view stays at 0.8. Once they are off it sinks to 0 at
    /// outSpeed.
    /// </summary>
    private float Ease(float intensity, float peak, float outSpeed) => enableEffects
        ? MathF.Max(intensity, Scalar.MoveTowards(intensity, peak, scareEffectSpeed * Clock.Delta))
        : Scalar.MoveTowards(intensity, 0, outSpeed * Clock.Delta);
}
