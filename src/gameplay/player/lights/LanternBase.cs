/*
 * Burns oil and moves one intensity that the light and the flame's alpha share. The flag
 * isSelecting rises when a draw starts and falls when a holster starts, while isSelected follows
 * at the end of each fade; only with both set does OnFrame call Burn. Shine changes the light and
 * FlameTint, and OnFrame passes the tint to the material. Whenever the oil is set afresh, OnFilled
 * lets the subclass restart its dimming.
 */
using System.Text.Json.Nodes;

namespace Vantor.Player;

/// <summary>An oil lantern. Its light and flame fade in when drawn and out when holstered.</summary>
public abstract class LanternBase : LightItem
{
    private const float LastDrop = 0.1f;

    public SceneObject LanternGO = null!;

    /// <summary>The first child of the light's object shows the flame.</summary>
    public Light LanternLight = null!;
    public string ColorString = "_Color";

    public float oilLifeInSec = 300;
    public float oilPercentage = 100;
    public float hideIntensitySpeed;
    public float oilReloadSpeed;
    public float timeWaitToReload;

    public bool useHingeJoint;
    public Hinge? hingeLantern;

    /// <summary>How far the hinge's limits move down on the second draw.</summary>
    public float secondDrawDiff;

    public SoundClip? ShowSound;
    public SoundClip? HideSound;
    public SoundClip? ReloadOilSound;
    public float ShowVolume = 1;
    public float HideVolume = 1;
    public float ReloadVolume = 1;

    private SoundSource? audioS;
    private MeshView flame = null!;
    private Color FlameTint;
    private Routine? fade;
    /// <summary>
    /// Null until Show first records it, so the first draw finds nothing to restore.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? defaultHinge;
    private bool limitsFixed;
    private bool isSelecting;
    private float fullIntnesity;
    private float defaultOilPercentagle;

    /// <summary>The intensity to come back to when drawn.</summary>
    private float oldIntensity;

    protected override SceneObject Model => LanternGO;
    protected override float Supply => oilPercentage;

    /// <summary>Drawn, with its light neither fading in nor out.</summary>
    protected bool IsHeld => isSelected && isSelecting;

    public override void OnSwitcherSelect()
    {
        // During the fade-in isSelecting is set, and during the fade-out isSelected still is, so
        // neither can be interrupted by a new draw.
        if (isSelected || isSelecting || AnimationComp.IsPlaying)
            return;

        // Must run before Show. On the first draw no place is recorded yet; in the other order the
        // limits would already move then.
        RestoreHinge();
        Show(DrawAnim);
        audioS?.PlayOneShot(ShowSound, ShowVolume);
        fade = Run(FadeIn());
    }

    public override void OnSwitcherDeselect()
    {
        if (!isSelecting || isReloading || AnimationComp.IsPlaying)
            return;

        // Has to read the light before FadeOut starts to lower it.
        RememberIntensity();
        audioS?.PlayOneShot(HideSound, HideVolume);
        ShowLightBar(false);
        // A fade-in still running would pull the light up while FadeOut pulls it down.
        fade?.Stop();
        fade = Run(FadeOut());
    }

    public override void OnSwitcherActivate()
    {
        Show(IdleAnim);
        Shine(oldIntensity);
        isSelected = true;
    }

    public override void OnSwitcherDeactivate()
    {
        RememberIntensity();
        base.OnSwitcherDeactivate();
        PutOut();
    }

    /// <summary>
    /// In the middle of a fade the light's own intensity is only a passing value, so the remembered
    /// one is saved instead.
    /// </summary>
    public override Dictionary<string, object?> OnSave() => new()
    {
        ["lightPercentage"] = oilPercentage,
        ["lightIntensity"] = IsHeld ? LanternLight.Intensity : oldIntensity,
        ["flameAlpha"] = FlameTint.A,
    };

    public override void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        oilPercentage = saved.Read("lightPercentage", oilPercentage);
        oldIntensity = saved.Read("lightIntensity", oldIntensity);
        FlameTint.A = saved.Read("flameAlpha", FlameTint.A);
        // Comes after the oil is read, because a subclass may work out its next dimming step from
        // oilPercentage.
        OnFilled(oldIntensity);
    }

    /// <summary>Called every frame while held, to burn oil and dim the light.</summary>
    protected abstract void Burn();

    /// <summary>The oil level was set afresh, and the lantern is to shine at this intensity.</summary>
    protected virtual void OnFilled(float intensity)
    {
    }

    /// <summary>
    /// With oilLifeInSec at 300, a second takes a third of a percent. At 0.1 percent or less the
    /// rest goes at once.
    /// </summary>
    protected void UseOil() => oilPercentage = oilPercentage > LastDrop ? oilPercentage - Clock.Delta * 100 / oilLifeInSec : 0;

    protected void Shine(float intensity) => FlameTint.A = LanternLight.Intensity = intensity;

    /// <summary>One frame's step of the light towards an intensity. False once it is there.</summary>
    protected bool ShineTowards(float intensity, float speed)
    {
        // From 0.4 towards 1 at speed 2, a frame of 0.1 seconds gives 0.6. The last step lands
        // exactly on the target, so the comparison below can end the wait.
        Shine(Scalar.MoveTowards(LanternLight.Intensity, intensity, speed * Clock.Delta));
        return LanternLight.Intensity != intensity;
    }

    protected override IEnumerator<Wait> Refill()
    {
        yield return Wait.Seconds(timeWaitToReload);
        audioS?.PlayOneShot(ReloadOilSound, ReloadVolume);
        yield return Wait.While(() => ShineTowards(fullIntnesity, oilReloadSpeed));
        // Goes back to the level the lantern was created with. It is set before OnFilled, which
        // may read it.
        oilPercentage = defaultOilPercentagle;
        oldIntensity = fullIntnesity;
        isReloading = false;
        OnFilled(fullIntnesity);
    }

    protected override void OnCreated()
    {
        audioS = LanternGO.Get<SoundSource>();
        flame = LanternLight.Owner.Children[0].Require<MeshView>();
        FlameTint = flame.Material.GetColor(ColorString);
        defaultOilPercentagle = oilPercentage;
        // Read before Shine(0) darkens the light, or the full intensity would be lost.
        fullIntnesity = oldIntensity = LanternLight.Intensity;
        Shine(0);
        OnFilled(fullIntnesity);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHeld)
        {
            Burn();
            UpdateLightBar();
        }

        // Burning can overshoot zero by part of a frame's use, and this brings it back into range.
        oilPercentage = Scalar.Clamp(oilPercentage, 0, 100);
        flame.Material.SetColor(ColorString, FlameTint);
    }

    private void Show(string clip)
    {
        isSelecting = LanternGO.Active = LanternLight.Owner.Active = true;
        AnimationComp.Play(clip);
        ShowLightBar(true);
        if (useHingeJoint && hingeLantern is not null)
            defaultHinge ??= (hingeLantern.Owner.LocalPosition, hingeLantern.Owner.LocalRotation);
    }

    private void RememberIntensity()
    {
        // If a fade-in towards 1 is cut short at 0.4, isSelected is still false and 1 is kept, so
        // the next draw returns to full strength.
        oldIntensity = IsHeld ? LanternLight.Intensity : oldIntensity;
        isSelecting = false;
    }

    private void PutOut()
    {
        Shine(0);
        isSelected = LanternLight.Owner.Active = LanternGO.Active = false;
    }

    private void RestoreHinge()
    {
        if (hingeLantern is null || defaultHinge is not { } place)
            return;

        (hingeLantern.Owner.LocalPosition, hingeLantern.Owner.LocalRotation) = place;
        if (!limitsFixed)
        {
            // The limits shift by secondDrawDiff a single time, however often the lantern is drawn
            // again.
            limitsFixed = true;
            hingeLantern.MinAngle -= secondDrawDiff;
            hingeLantern.MaxAngle -= secondDrawDiff;
        }
    }

    private IEnumerator<Wait> FadeIn()
    {
        yield return Wait.While(() => ShineTowards(oldIntensity, hideIntensitySpeed));
        isSelected = true;
    }

    private IEnumerator<Wait> FadeOut()
    {
        AnimationComp.Play(HideAnim);
        // ShineTowards stands first so that the light fades while the clip plays. The other way
        // round, the fade would not begin until the clip had ended. The wait lasts until both are
        // done.
        yield return Wait.While(() => ShineTowards(0, hideIntensitySpeed) || AnimationComp.IsPlaying);
        PutOut();
    }
}
