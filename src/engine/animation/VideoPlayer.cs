namespace Vantor.Engine.Animation;

/// <summary>Plays a film into a render target, with its sound on a source. Like sound, it goes on at time scale 0.</summary>
public sealed class VideoPlayer : Animated
{
    private float time;

    public VideoClip? Clip { get; set; }
    public RenderTarget? Target { get; set; }
    public SoundSource? Sound { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPrepared { get; private set; }
    public double Time => time;

    /// <summary>Setting it seeks.</summary>
    public long Frame
    {
        get => (long)(time * (Clip?.FramesPerSecond ?? 0) + 1e-3f);
        set
        {
            time = Clip is null ? 0 : Math.Clamp(value / Clip.FramesPerSecond, 0, Clip.Length);
            Sound?.Time = time;
        }
    }

    /// <summary>Lists the frames. Their pixels are made when first shown, unless loading the scene already has.</summary>
    public void Prepare() => IsPrepared = Clip?.Frame(0) is not null;

    public void Play()
    {
        if (Clip is not null && !IsPlaying)
        {
            IsPlaying = IsPrepared = true;
            time = time < Clip.Length ? time : 0;
            PlaySound();
        }
    }

    public void Pause()
    {
        IsPlaying = false;
        Sound?.Pause();
    }

    public void Stop()
    {
        IsPlaying = IsPrepared = false;
        time = 0;
        Sound?.Stop();
    }

    protected override void OnDisabled() => Stop();

    internal override void Advance(float seconds)
    {
        if (!IsPlaying || Clip is null)
            return;

        time += Clock.UnscaledDelta;
        IsPlaying = Loop || time < Clip.Length;
        time = Loop ? Scalar.Repeat(time, Clip.Length) : MathF.Min(time, Clip.Length);
        Target?.Show(Clip.Frame(Frame));
    }

    private void PlaySound()
    {
        if (Sound is not null)
        {
            Sound.Clip = Clip?.Sound;
            Sound.Loop = Loop;
            Sound.Time = time;
            Sound.Play();
        }
    }
}
