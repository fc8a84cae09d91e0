/*
 * Keeps a hand light's beam, battery and clips in step. The clips drive the beam through an event
 * that toggles isOn, while OnFrame applies isOn to the light and drains the charge. Draw, Holster
 * and Refill are routines that wait for ClipEnd before they commit their result, so isSelected and
 * the charge lag behind the animation. A subclass decides how charge turns into intensity and may
 * change what a new battery holds.
 */
using System.Text.Json.Nodes;

namespace Vantor.Player;

/// <summary>A battery light. Its draw and reload clips switch the beam on through <see cref="Event_FlashlightOn"/>.</summary>
public abstract class FlashlightBase : LightItem
{
    /// <summary>The charge at which the beam dies.</summary>
    protected const float Flat = 1;

    public SceneObject FlashlightGO = null!;
    public Light LightObject = null!;
    public SoundSource? audioSource;
    public SoundClip? ClickSound;

    public float batteryPercentage = 100;
    public float batteryLifeInSec = 300;
    public bool InfiniteBattery;

    public bool enableExtra = true;
    public string ScareAnim = "";
    public string NoPowerAnim = "";
    public float ScareAnimSpeed = 1;
    public float NoPowerAnimSpeed = 1;

    /// <summary>
    /// The wanted state of the beam. It reaches LightObject in OnFrame, not at the moment it
    /// changes.
    /// </summary>
    private bool isOn;
    private bool noPower;
    private bool scare;

    protected override SceneObject Model => FlashlightGO;
    protected override float Supply => batteryPercentage;
    protected virtual float NewBattery => 100;

    public override void OnSwitcherSelect()
    {
        if (!AnimationComp.IsPlaying && !isSelected)
            Run(Draw());
    }

    public override void OnSwitcherDeselect()
    {
        // A request during a clip or a reload is dropped, not queued. One made before Draw has set
        // isSelected is dropped too.
        if (!AnimationComp.IsPlaying && isSelected && FlashlightGO.Active && !isReloading)
            Run(Holster());
    }

    public override void OnSwitcherActivate()
    {
        Show(IdleAnim);
        isOn = isSelected = true;
    }

    public override void OnSwitcherDeactivate()
    {
        base.OnSwitcherDeactivate();
        isOn = scare = false;
    }

    public void Event_FlashlightOn() => Switch(!isOn);

    public void Event_Scare()
    {
        // Cutting into the draw or the reload would lose the event that switches the beam on.
        if (enableExtra && isOn)
        {
            AnimationComp.Play(ScareAnim);
            scare = true;
        }
    }

    public override Dictionary<string, object?>? OnSave() => InfiniteBattery ? null : new() { ["batteryPercentage"] = batteryPercentage };

    public override void OnLoad(JsonNode token)
    {
        // Matches OnSave, which writes nothing for an infinite battery.
        if (!InfiniteBattery)
            batteryPercentage = SavedValues.Of(token).Read("batteryPercentage", batteryPercentage);
    }

    /// <summary>The beam's intensity for this frame's charge.</summary>
    protected abstract float DimmedIntensity();

    protected override void ShowLightBar(bool shown)
    {
        // An infinite battery has no charge to show, so calls to show and to hide the bar both
        // stop here.
        if (!InfiniteBattery)
            base.ShowLightBar(shown);
    }

    protected override IEnumerator<Wait> Refill()
    {
        // Leaves isOn false for the reload clip's event, which toggles it; starting from true, the
        // event would put the beam out.
        Switch(false);
        yield return ClipEnd;
        batteryPercentage = NewBattery;
        isReloading = noPower = false;
    }

    protected override void OnCreated() => FlashlightGO.Active = false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (enableExtra)
        {
            AnimationComp[ScareAnim].Speed = ScareAnimSpeed;
            AnimationComp[NoPowerAnim].Speed = NoPowerAnimSpeed;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        scare &= AnimationComp.IsPlaying;
        // The bar rests during a scare, and from the moment the battery is found flat until
        // Refill.
        if (isSelected && !noPower && !scare)
            UpdateLightBar();

        LightObject.Enabled = isOn;
        if (isOn && !InfiniteBattery)
            Drain();
    }

    private void Drain()
    {
        // At a batteryLifeInSec of 300, a minute of beam takes 60 * 100 / 300 = 20 percent. The
        // clamp stops the last step from going below zero.
        batteryPercentage = Scalar.Clamp(batteryPercentage - Clock.Delta * 100 / batteryLifeInSec, 0, 100);
        LightObject.Intensity = DimmedIntensity();
        // Runs once per battery, as noPower stays set until Refill. A clip that is still playing
        // delays it.
        if (batteryPercentage <= Flat && !AnimationComp.IsPlaying && !noPower)
        {
            LightObject.Intensity = 0;
            noPower = true;
            if (enableExtra)
                AnimationComp.Play(NoPowerAnim);
        }
    }

    private void Switch(bool on)
    {
        isOn = on;
        audioSource?.PlayOneShot(ClickSound);
    }

    private void Show(string clip)
    {
        ShowLightBar(true);
        FlashlightGO.Active = true;
        AnimationComp.Play(clip);
    }

    private IEnumerator<Wait> Draw()
    {
        Show(DrawAnim);
        yield return ClipEnd;
        isSelected = true;
    }

    private IEnumerator<Wait> Holster()
    {
        ShowLightBar(false);
        AnimationComp.Play(HideAnim);
        Switch(false);
        yield return ClipEnd;
        // The inactive model is the sign ItemSwitcher waits for, so hiding it before the clip
        // ended would bring in the next item too early.
        FlashlightGO.Active = false;
        isOn = isSelected = false;
    }
}
