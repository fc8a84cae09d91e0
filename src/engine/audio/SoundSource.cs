namespace Vantor.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it, from its object's place. Sound goes on at time scale 0.</summary>
public sealed class SoundSource : Component
{
    /// <summary>A sound fully to one side is still faintly heard by the other ear.</summary>
    private const float WidestPan = 0.85f;

    private readonly List<Voice> voices = [];
    private Voice? main;
    private float startTime;

    /// <summary>Choosing another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopMain();
                field = value;
            }
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere, 1 comes wholly from the object's place.</summary>
    public float SpatialBlend { get; set; } = 1;

    /// <summary>Within this distance the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>At this distance the sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 35;

    /// <summary>Seconds into the clip; set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Time
    {
        get => main is { IsOver: false } ? main.Time : startTime;
        set
        {
            if (main is { IsOver: false })
                main.Seek(value);

            startTime = main is { IsOver: false, IsPaused: false } ? 0 : value;
        }
    }

    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver && !voice.IsPaused);

    /// <summary>Goes on if paused, and otherwise starts the clip anew.</summary>
    public void Play()
    {
        if (main is { IsOver: false, IsPaused: true })
        {
            startTime = 0;
            Resume();
            return;
        }

        float from = startTime;
        StopMain();
        main = Start(Clip, 1, from, followsLoop: true);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, 0, followsLoop: false);

    /// <summary>Plays a clip at a point, on an object that removes itself afterwards.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
        {
            new Template("OneShotAudio", o => o.Add(new SoundSource { Clip = clip, Volume = volume, PlayOnEnable = true }))
                .Instantiate(position, Quaternion.Identity)
                .Destroy(clip.Length);
        }
    }

    public void Pause() => voices.ForEach(static voice => voice.IsPaused = true);

    public void Resume() => voices.ForEach(static voice => voice.IsPaused = false);

    public void Stop()
    {
        StopMain();
        voices.ForEach(static voice => voice.IsStopped |= !voice.IsOver);
        voices.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>The left and right gain of this source for a listener.</summary>
    internal Vector2 GainAt(SoundListener listener)
    {
        Vector3 offset = Owner.Position - listener.Owner.Position;
        float distance = offset.Length();
        float fade = 1 - Scalar.InverseLerp(MathF.Max(MinDistance, MaxDistance / 2), MaxDistance, distance);
        float loudness = distance > MinDistance ? MinDistance / distance * fade : 1;

        // Inside arm's reach a sound drifts to the middle, so that passing through it does not flip ears.
        float pan = Vector3.Dot(offset, listener.Owner.Right) / MathF.Max(distance, 1) * WidestPan;
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * (loudness * 0.85f);
        return Vector2.Lerp(Vector2.One, placed, Scalar.Clamp01(SpatialBlend)) * Volume;
    }

    private Voice? Start(SoundClip? clip, float volume, float from, bool followsLoop)
    {
        if (clip is null || !IsRunning)
            return null;

        var voice = new Voice(this, clip, volume, followsLoop);
        voice.Seek(from < clip.Length ? from : 0);
        voices.RemoveAll(static old => old.IsOver);
        voices.Add(voice);
        Mixer.Current.Add(voice);
        return voice;
    }

    private void StopMain()
    {
        if (main is { IsOver: false })
            main.IsStopped = true;

        main = null;
        startTime = 0;
    }
}
