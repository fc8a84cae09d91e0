/*
 * Shows the picture of one chosen camera on a monitor, with the cameras sharing a single render
 * target. TurnOnOff, ChangeChannel and OnLoad change isOn and channel, and OnFrame applies both to
 * cameras, screen and lights every frame, so no other refresh is needed. Without cameras no render
 * target is made and OnFrame does nothing.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A monitor that shows one of several security cameras.</summary>
public sealed class CCTV : Component, ISaveable
{
    private const float ChannelVolume = 0.5f;

    public List<Camera> Cameras = [];
    public (int Width, int Height) renderTextureSize = (512, 512);
    public int channel;

    /// <summary>Seconds before the channel can be changed again.</summary>
    public float antiSpam = 1;

    public MeshView PowerButton = null!;
    public MeshView Display = null!;
    public Light? PowerLight;
    public Material OffMaterial = null!;
    public Material RenderMaterial = null!;
    public SoundClip? OnSound;
    public SoundClip? OffSound;
    public SoundClip? ChangeChannelSound;
    public bool isOn;

    private RenderTarget? currentRender;
    private bool canChange = true;

    public void TurnOnOff()
    {
        if (Get<SoundSource>() is { } audioSource)
        {
            // isOn still holds the old state here, so a monitor that is on gets OffSound. A
            // missing sound leaves the source's present clip in place.
            audioSource.Clip = (isOn ? OffSound : OnSound) ?? audioSource.Clip;
            audioSource.Play();
        }

        isOn = !isOn;
    }

    public void ChangeChannel()
    {
        if (isOn && canChange && Cameras.Count > 0)
        {
            SoundSource.PlayAt(ChangeChannelSound, Owner.Position, ChannelVolume);
            // Wraps round: with three cameras, channel 2 is followed by 0.
            channel = (channel + 1) % Cameras.Count;
            canChange = false;
            CallAfter(antiSpam, () => canChange = true);
        }
    }

    public Dictionary<string, object?> OnSave() => new() { ["isOn"] = isOn, ["channel"] = channel };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        // A saved channel of 5 with three cameras becomes 2. The inner Max keeps the upper bound
        // at 0 for an empty list, since Clamp throws when the maximum is below the minimum.
        channel = Math.Clamp(saved.Read("channel", channel), 0, Math.Max(0, Cameras.Count - 1));
        isOn = saved.Read("isOn", isOn);
    }

    protected override void OnFirstFrame()
    {
        if (Cameras.Count == 0)
        {
            Log.Error("[CCTV] Please assign at least one cctv camera.");
            return;
        }

        currentRender = new RenderTarget(renderTextureSize.Width, renderTextureSize.Height);
    }

    protected override void OnFrame()
    {
        if (currentRender is null)
            return;

        // Null while the monitor is off, so the comparison below disables the cameras.
        var renderCamera = isOn ? Cameras[channel] : null;
        foreach (var camera in Cameras)
        {
            camera.Target = currentRender;
            camera.Enabled = camera == renderCamera;
        }

        Display.ShowPicture(isOn ? currentRender : null, RenderMaterial, OffMaterial);
        PowerButton.Material.SetKeyword(Emission.Keyword, isOn);
        PowerLight?.Enabled = isOn;
    }
}
