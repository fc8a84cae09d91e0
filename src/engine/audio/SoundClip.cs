namespace Vantor.Engine.Audio;

/// <summary>A sound of known length whose samples (-1..1, interleaved when stereo) are made on first use.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    : Asset
{
    internal const float FullScale = 32768;

    private readonly Remade<short[]> data = new(() => Pack(samples()));
    private int requested;

    public float Length => seconds;
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public float[] Samples => Array.ConvertAll(data.Value, sample => sample / FullScale);

    /// <summary>The samples if they are made; otherwise starts making them, since the sound device must never wait.</summary>
    internal short[]? SamplesIfReady()
    {
        if (data.IfMade is { } made)
            return made;

        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => Guard.Run(clip.Prepare), this, preferLocal: false);

        return null;
    }

    public override void Prepare() => _ = data.Value;

    public override void Forget()
    {
        data.Forget();
        requested = 0;
    }

    public override string ToString() => name;

    private static short[] Pack(float[] made)
    {
        short[] packed = new short[made.Length];
        for (int i = 0; i < made.Length; i++)
            packed[i] = (short)Math.Clamp(MathF.Round(made[i] * FullScale), short.MinValue, short.MaxValue);

        return packed;
    }
}
