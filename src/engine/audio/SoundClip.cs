namespace Vantor.Engine.Audio;

/// <summary>A sound of known length whose samples (-1..1, interleaved when stereo) are made on first use.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    : Asset
{
    private readonly Lazy<float[]> data = new(samples);
    private int requested;

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public float[] Samples => data.Value;

    /// <summary>The samples if they are made; otherwise starts making them, since the sound device must never wait.</summary>
    internal float[]? SamplesIfReady()
    {
        if (data.IsValueCreated)
        {
            return data.Value;
        }

        if (Interlocked.Exchange(ref requested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => clip.Prepare(), this, preferLocal: false);
        }

        return null;
    }

    public override void Prepare() => _ = data.Value;

    public override string ToString() => name;
}
