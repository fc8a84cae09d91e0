namespace Vantor.Engine.Audio;

/// <summary>
/// One playing of a clip. The game's clock decides when it is over; the sound device follows with a cursor of its own.
/// The main thread writes the settings, and only <see cref="MixInto"/> touches the cursor.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool followsLoop)
{
    /// <summary>Gains glide over about four milliseconds, so that no change clicks.</summary>
    private const float Glide = 1 / 200f;
    private const float Silence = 1e-4f;

    // Its own reference, so that a sound that outlives its scene plays on when the clip is forgotten.
    private short[]? heldSamples;
    private double cursor;
    private float seekTo = -1;
    private Vector2 gain;
    private Vector2 targetGain;
    private float pitch = 1;
    private bool loops;
    private bool hasSounded;

    public float Time { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsOver => IsStopped || (!loops && Time >= clip.Length);
    public float SecondsOver { get; private set; }

    public void Seek(float time)
    {
        Time = time;
        Volatile.Write(ref seekTo, time);
    }

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            SecondsOver += seconds;
        }
        else if (!IsPaused)
        {
            Time += seconds * pitch;
            Time = loops ? Scalar.Repeat(Time, clip.Length) : Time;
        }
    }

    public void FollowSource(SoundListener? listener)
    {
        if (!IsOver)
        {
            loops = followsLoop && source.Loop;
            pitch = MathF.Max(0, source.Pitch);
            targetGain = listener is null ? Vector2.Zero : source.GainAt(listener) * volume * SoundListener.Volume;
        }
    }

    public void MixInto(Span<float> stereo)
    {
        float seek = Interlocked.Exchange(ref seekTo, -1);
        if (seek >= 0)
        {
            cursor = (double)seek * clip.SampleRate;
            hasSounded |= seek > 0;
        }

        bool held = IsPaused || IsStopped;
        Vector2 target = held ? Vector2.Zero : targetGain;
        if ((held && gain.Length() < Silence) || (heldSamples ??= clip.SamplesIfReady()) is not { Length: > 0 } samples)
            return;

        // A clip played from its start keeps its attack; one entered midway fades in.
        gain = hasSounded ? gain : target;
        hasSounded = true;
        int frames = samples.Length / clip.Channels;
        double step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        if (target == Vector2.Zero && gain.Length() < Silence)
        {
            cursor += step * stereo.Length / 2;
            return;
        }

        for (int i = 0; i + 1 < stereo.Length && (loops || cursor < frames); i += 2, cursor += step)
        {
            cursor = cursor < frames ? cursor : cursor % frames;
            gain += (target - gain) * Glide;
            Vector2 value = SampleAtCursor(samples, frames) * gain;
            stereo[i] += value.X;
            stereo[i + 1] += value.Y;
        }
    }

    private Vector2 SampleAtCursor(short[] samples, int frames)
    {
        int frame = (int)cursor;
        int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
        int width = clip.Channels;
        var from = new Vector2(samples[frame * width], samples[frame * width + width - 1]);
        var to = new Vector2(samples[next * width], samples[next * width + width - 1]);
        return Vector2.Lerp(from, to, (float)(cursor - frame)) / SoundClip.FullScale;
    }
}
