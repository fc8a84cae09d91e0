/*
 * Runs a battery light held in the hands. Selecting and deselecting start the Draw and Holster
 * routines, which play a clip and change IsSelected only after it ends; activating skips that
 * wait. OnFrame copies isOn to the light and, while it is on, has Drain lower the charge and ask
 * the subclass for an intensity. Refill swaps the battery and clears noPower. The flags isOn,
 * noPower and scare are the state these paths share.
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

    private bool isOn;
    private bool noPower;
    private bool scare;

    protected override SceneObject Model => FlashlightGO;
    protected override float Supply => batteryPercentage;
    protected virtual float NewBattery => 100;

    public override void OnSwitcherSelect()
    {
        if (!Clips.IsPlaying && !IsSelected)
        {
            Run(Draw());
        }
    }

    public override void OnSwitcherDeselect()
    {
        if (!Clips.IsPlaying && IsSelected && FlashlightGO.Active && !IsReloading)
        {
            Run(Holster());
        }
    }

    public override void OnSwitcherActivate()
    {
        Show(IdleAnim);
        // The idle clip is not one that switches the beam on, so isOn is set here, without the
        // click that Switch plays.
        isOn = IsSelected = true;
    }

    public override void OnSwitcherDeactivate()
    {
        base.OnSwitcherDeactivate();
        isOn = scare = false;
    }

    /// <summary>
    /// A toggle, so it lights the beam only if isOn is false when the clip's event fires. Holster
    /// and Refill both switch it off beforehand.
    /// </summary>
    public void Event_FlashlightOn() => Switch(!isOn);

    public void Event_Scare()
    {
        // Cutting into the draw or the reload would lose the event that switches the beam on.
        if (enableExtra && isOn)
        {
            Clips.Play(ScareAnim);
            scare = true;
        }
    }

    public override Dictionary<string, object?>? OnSave() => InfiniteBattery ? null : new() { ["batteryPercentage"] = batteryPercentage };

    public override void OnLoad(JsonNode token)
    {
        if (!InfiniteBattery)
        {
            batteryPercentage = token["batteryPercentage"].To<float>();
        }
    }

    /// <summary>The beam's intensity for this frame's charge.</summary>
    protected abstract float DimmedIntensity();

    protected override void ShowLightBar(bool shown)
    {
        if (!InfiniteBattery)
        {
            base.ShowLightBar(shown);
        }
    }

    protected override IEnumerator<Wait> Refill()
    {
        Switch(false);
        yield return ClipEnd;
        batteryPercentage = NewBattery;
        IsReloading = noPower = false;
    }

    protected override void OnCreated() => FlashlightGO.Active = false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (enableExtra)
        {
            Clips[ScareAnim].Speed = ScareAnimSpeed;
            Clips[NoPowerAnim].Speed = NoPowerAnimSpeed;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Holds until no clip is playing, then drops. Only Event_Scare raises it again.
        scare &= Clips.IsPlaying;
        if (IsSelected && !noPower && !scare)
        {
            UpdateLightBar();
        }

        LightObject.Enabled = isOn;
        if (isOn && !InfiniteBattery)
        {
            Drain();
        }
    }

    private void Drain()
    {
        // A full charge lasts batteryLifeInSec seconds of beam. With 300, a frame of 0.03 seconds
        // takes 0.03 * 100 / 300 = 0.01 percent.
        batteryPercentage = Scalar.Clamp(batteryPercentage - Clock.Delta * 100 / batteryLifeInSec, 0, 100);
        LightObject.Intensity = DimmedIntensity();
        // Waits for a running clip to end, so the no-power clip does not cut it off. Once set,
        // noPower keeps this from repeating until Refill clears it.
        if (batteryPercentage <= Flat && !Clips.IsPlaying && !noPower)
        {
            LightObject.Intensity = 0;
            noPower = true;
            if (enableExtra)
            {
                Clips.Play(NoPowerAnim);
            }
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
        Clips.Play(clip);
    }

    private IEnumerator<Wait> Draw()
    {
        Show(DrawAnim);
        yield return ClipEnd;
        IsSelected = true;
    }

    private IEnumerator<Wait> Holster()
    {
        ShowLightBar(false);
        Clips.Play(HideAnim);
        Switch(false);
        yield return ClipEnd;
        // ItemSwitcher waits for the model to go inactive before it draws the next item, so this
        // comes only after the clip.
        FlashlightGO.Active = false;
        isOn = IsSelected = false;
    }
}
