/*
 * Plays one of several channels through a shared sound source and keeps a playback time for each,
 * so that a channel resumes where it was left. The source holds the running time of the current
 * channel alone, so RememberPlace has to copy it out before the power or channel changes and
 * before saving. Receive then loads the chosen channel into the source, and SetPower brings sound,
 * colours and animation into line with isOn.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A radio whose channels each go on from where they were left.</summary>
public sealed class Radio : Component, ISaveable
{
    public SoundSource radioAudioSource = null!;
    public SoundClip? pushButton;
    public float pushVolume = 0.3f;
    public RadioChannel[] radioChannels = [];
    public bool randomChannel;
    public MeshView meshRenderer = null!;
    public Light? PowerLight;
    public Color OnColor = new(0, 1, 0, 1);
    public Color OffColor = new(1, 0, 0, 1);

    /// <summary>The needle, which slides along its local X.</summary>
    public SceneObject? tunerGO;
    public Vector2 tunerMinMax;
    public float moveSpeed = 0.25f;
    public ClipPlayer? m_animation;
    public string OnAnimation = "";
    public string OffAnimation = "";
    public bool isOn;

    private readonly RandomHelper random = new();

    public int lastChannel { get; private set; }

    private RadioChannel Current => radioChannels[lastChannel];

    public void UseObject()
    {
        SoundSource.PlayAt(pushButton, Owner.Position, pushVolume);
        RememberPlace();
        SetPower(!isOn);
    }

    public void ChangeChannel()
    {
        // Must come before lastChannel changes, or the time would be stored under the new channel.
        RememberPlace();
        radioAudioSource.Stop();
        // In turn, the last of three channels, index 2, leads back to 0. A random pick may give
        // the same channel again.
        lastChannel = randomChannel ? random.Range(0, radioChannels.Length) : (lastChannel + 1) % radioChannels.Length;
        if (tunerGO is not null)
        {
            // Ends a slide still under way, so that two routines do not pull the needle to
            // different places.
            StopRoutines();
            Run(SlideNeedle(tunerGO, Current.tunerPosition != 0 ? Current.tunerPosition : tunerMinMax.Random(), moveSpeed));
        }

        if (isOn)
            Receive();
    }

    public Dictionary<string, object?> OnSave()
    {
        // While the radio is on, the stored time is out of date until this copies the running one.
        RememberPlace();
        return new()
        {
            ["isOn"] = isOn,
            ["tunerPos"] = tunerGO?.LocalPosition.X ?? 0,
            ["lastChannel"] = lastChannel,
            ["playbackTimes"] = Array.ConvertAll(radioChannels, channel => channel.playBackTime),
        };
    }

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        if (saved.TryRead("tunerPos", out float tuner))
            tunerGO?.LocalPosition = tunerGO.LocalPosition with { X = tuner };

        lastChannel = Math.Clamp(saved.Read("lastChannel", lastChannel), 0, Math.Max(0, radioChannels.Length - 1));
        // Zip stops at the shorter list, so channels beyond the saved ones keep their present
        // times.
        foreach (var (channel, time) in radioChannels.Zip(saved.Read<float[]>("playbackTimes", [])))
            channel.playBackTime = time;

        // Comes after the channel and the times because Receive reads them. A radio that is off
        // and was saved off is skipped, so it does not play its switching-off animation on
        // loading.
        if (saved.TryRead("isOn", out bool savedOn) && (savedOn || isOn))
            SetPower(savedOn);
    }

    protected override void OnFirstFrame()
    {
        // Emission stays enabled; its colour alone tells on from off.
        meshRenderer.Material.SetKeyword(Emission.Keyword, true);
        radioAudioSource.SpatialBlend = 1;
        PowerLight?.Color = OffColor;
        PowerLight?.Enabled = true;
        if (isOn)
            SetPower(true);
    }

    /// <summary>
    /// Moves at a constant speed in units per second: at 0.25, a distance of 0.5 takes about two
    /// seconds.
    /// </summary>
    private static IEnumerator<Wait> SlideNeedle(SceneObject needle, float target, float speed)
    {
        while (!Scalar.Approximately(needle.LocalPosition.X, target))
        {
            needle.LocalPosition =
                needle.LocalPosition with { X = Scalar.MoveTowards(needle.LocalPosition.X, target, speed * Clock.SmoothDelta) };
            yield return Wait.NextFrame;
        }
    }

    private void SetPower(bool on)
    {
        isOn = on;
        if (on)
            Receive();
        else
            radioAudioSource.Pause();

        meshRenderer.Material.SetColor(Emission.ColorName, on ? OnColor : OffColor);
        PowerLight?.Color = on ? OnColor : OffColor;
        if ((on ? OnAnimation : OffAnimation) is { Length: > 0 } clip)
            m_animation?.Play(clip);
    }

    private void Receive()
    {
        radioAudioSource.Stop();
        radioAudioSource.Clip = Current.channelAudio;
        radioAudioSource.Time = Current.playBackTime;
        radioAudioSource.Loop = Current.loopable;
        radioAudioSource.Play();
    }

    private void RememberPlace()
    {
        if (isOn)
            Current.playBackTime = radioAudioSource.Time;
    }

    public sealed class RadioChannel
    {
        public SoundClip channelAudio = null!;
        public bool loopable;

        /// <summary>Where the needle stands; 0 means anywhere.</summary>
        public float tunerPosition;
        public float playBackTime;
    }
}
