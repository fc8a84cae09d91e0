/*
 * Keeps a switched state and works out from it and the power supply what is lit. UseObject toggles
 * the state if there is power and shows the hint otherwise. OnFrame then applies it: a wall switch
 * recomputes isPoweredOn, which SimpleLight reads, while a lamp drives its own light, clip and
 * glow. For a lamp isPoweredOn is the switch position even during a power cut; for a wall switch
 * it is the position combined with the power.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A lamp the player can switch, or a wall switch for <see cref="SimpleLight"/>s to follow.</summary>
public sealed class InteractiveLight : Component, ISaveable
{
    public InteractType interactType;
    public LightType lightType;

    /// <summary>Whether it is enabled in the scene decides whether this starts switched on.</summary>
    public Light? lightObj;
    public MeshView? emissionObj;
    public Electricity? electricity;
    public string emissionKeyword = Emission.Keyword;
    public string emissionString = Emission.ColorName;
    public ClipPlayer? animationObj;
    public string animationName = "";
    public string switchOnAnim = "";
    public string switchOffAnim = "";
    public SoundClip? SwitchOn;
    public SoundClip? SwitchOff;
    public float volume = 1;

    public bool isPoweredOn;

    /// <summary>The position of the switch, which outlasts a power cut.</summary>
    private bool defaultPower;

    public enum InteractType
    {
        Lamp,
        Switch,
    }

    public enum LightType
    {
        Normal,
        Animation,
    }

    /// <summary>
    /// With no electricity assigned this is true, so such a light works on its own.
    /// </summary>
    private bool HasPower => electricity is not { isPoweredOn: false };

    public void UseObject()
    {
        if (HasPower)
            SwitchLight();
        else
            electricity?.ShowOffHint();
    }

    public void SwitchLight()
    {
        defaultPower = isPoweredOn = !isPoweredOn;
        SoundSource.PlayAt(isPoweredOn ? SwitchOn : SwitchOff, Owner.Position, volume);
        // A normal lamp needs nothing more, since OnFrame sets its light from isPoweredOn.
        if (lightType == LightType.Normal)
            return;

        if (interactType == InteractType.Switch)
        {
            Play(isPoweredOn ? switchOnAnim : switchOffAnim);
        }
        else
        {
            // The clip is started or stopped first, then the light is set directly, because
            // StepLamp leaves an animated lamp that is switched off alone while there is power.
            ResumeClip();
            lightObj?.Enabled = isPoweredOn;
        }
    }

    public void ToNormalType(bool lightEnb)
    {
        // The type changes first, so from the next frame StepLamp treats a lamp as a plain one and
        // does not restart the clip stopped here.
        lightType = LightType.Normal;
        animationObj?.Stop();
        lightObj?.Enabled = lightEnb;
        defaultPower = isPoweredOn = lightEnb;
    }

    public Dictionary<string, object?> OnSave() => new()
    {
        ["isPoweredOn"] = isPoweredOn,
        ["defaultPower"] = defaultPower,
        ["lightType"] = lightType,
    };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        isPoweredOn = saved.Read("isPoweredOn", isPoweredOn);
        defaultPower = saved.Read("defaultPower", defaultPower);
        lightType = saved.Read("lightType", lightType);
        // Needs the restored type and state, as both decide whether a clip runs.
        ResumeClip();
        if (interactType == InteractType.Lamp)
            lightObj?.Enabled = isPoweredOn && HasPower;
    }

    protected override void OnCreated()
    {
        lightObj ??= GetInChildren<Light>();
        emissionObj ??= Get<MeshView>();
        // The light's state in the scene overrides the isPoweredOn field, which counts only when
        // no light is found.
        defaultPower = isPoweredOn = lightObj?.Enabled ?? isPoweredOn;
    }

    protected override void OnFirstFrame()
    {
        lightObj?.Enabled = isPoweredOn && HasPower;
        ResumeClip();
    }

    protected override void OnFrame()
    {
        if (interactType == InteractType.Switch)
            isPoweredOn = defaultPower && HasPower;
        else if (lightObj is not null)
            StepLamp(lightObj);
    }

    private void StepLamp(Light lamp)
    {
        if (lightType == LightType.Normal)
        {
            lamp.Enabled = isPoweredOn && HasPower;
        }
        else if (!HasPower)
        {
            animationObj?.Stop();
            lamp.Enabled = false;
        }
        else if (electricity is not null && isPoweredOn && animationObj is { IsPlaying: false })
        {
            animationObj.Play();
            lamp.Enabled = true;
        }

        if (emissionObj is not null)
        {
            // Comes after the branches, so the glow matches the state the light ends the frame
            // with.
            emissionObj.Material.SetKeyword(emissionKeyword, true);
            emissionObj.Material.Glow(lamp.Enabled, emissionString);
        }
    }

    private void ResumeClip()
    {
        // A switch that is off gets no clip here; its off clip plays only at the moment of
        // switching, from SwitchLight.
        if (lightType == LightType.Animation && isPoweredOn)
            Play(interactType == InteractType.Switch ? switchOnAnim : animationName);
        else
            animationObj?.Stop();
    }

    private void Play(string clip)
    {
        // With an empty name nothing is started, and a running clip carries on.
        if (clip.Length > 0)
            animationObj?.Play(clip);
    }
}
