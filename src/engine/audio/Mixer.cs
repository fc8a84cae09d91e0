namespace Vantor.Engine.Audio;

/// <summary>Sums the run's voices. Take <see cref="Current"/> on the main thread; <see cref="Read"/> may be called from any.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const float Ceiling = 0.97f;
    private const float LimiterRecovery = 1f / (0.25f * SampleRate);

    /// <summary>The device runs a little behind the game, so a finished voice is left this long to ring out.</summary>
    private const float TailSeconds = 0.4f;

    private static readonly RunLocal<Mixer> current = new(() => new Mixer());

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    private Mixer() => Runtime.Current.On(FramePhase.Sound, Advance);

    public static Mixer Current => current.Value;

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.MixInto(stereo);

            Limit(stereo);
        }
    }

    internal void Add(Voice voice)
    {
        voice.FollowSource(SoundListener.Active);
        lock (gate)
        {
            voices.Add(voice);
        }
    }

    private void Advance()
    {
        SoundListener? listener = SoundListener.Active;
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.FollowSource(listener);
                voice.Advance(Clock.UnscaledDelta);
            }

            voices.RemoveAll(static voice => voice.SecondsOver > TailSeconds);
        }
    }

    /// <summary>Ducks at once under a peak and recovers slowly, which keeps a crowd of sounds from clipping.</summary>
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            limiterGain = peak * limiterGain > Ceiling ? Ceiling / peak : limiterGain;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
