using System.Runtime.InteropServices;

namespace Sablemoor.Content;

/// <summary>Mono samples being worked on. Every operation changes the wave in place and returns it, so recipes chain.</summary>
public sealed partial class Wave(float seconds)
{
    public const int Rate = Mixer.SampleRate;

    private const float Silence = 1e-9f;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => (float)Samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes in another wave with its peak at <paramref name="level"/>, dropping whatever runs past the end.</summary>
    public Wave Add(Wave other, float level = 1, float at = 0)
    {
        int start = Count(MathF.Max(0, at));
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        float gain = level / other.Peak();
        for (int i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Shape(Contour gain)
    {
        float step = 1f / Samples.Length;
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(i * step);
        return this;
    }

    /// <summary>Rises to a smooth crest at the given share of the length and falls back to silence.</summary>
    public Wave Swell(float crest = 0.5f) => Shape(p => Scalar.SmoothStep(0, 1, p < crest ? p / crest : (1 - p) / (1 - crest)));

    /// <summary>Dies away by 60 dB over the length, after a short rise.</summary>
    public Wave Decay(float attack = 0.001f)
    {
        float fall = MathF.Exp(-6.9f / Samples.Length);
        float gain = 1;
        for (int i = 0; i < Samples.Length; i++, gain *= fall)
            Samples[i] *= gain;
        return Fade(attack, Seconds * 0.1f);
    }

    public Wave Fade(float rise, float fall)
    {
        int head = Math.Min(Count(rise), Samples.Length);
        int tail = Math.Min(Count(fall), Samples.Length);
        for (int i = 0; i < head; i++)
            Samples[i] *= (float)i / head;
        for (int i = 0; i < tail; i++)
            Samples[^(i + 1)] *= (float)i / tail;
        return this;
    }

    public Wave Normalize(float peak)
    {
        float gain = peak / Peak();
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Rounds off the peaks, which thickens the sound; a drive of 1 is gentle and 8 is harsh.</summary>
    public Wave Saturate(float drive)
    {
        Normalize(drive);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i]);
        return this;
    }

    /// <summary>A copy of the given length whose end runs into its start: the surplus is cross-faded over the beginning.</summary>
    public Wave Looped(float length)
    {
        var loop = new Wave(length);
        int count = loop.Samples.Length;
        int overlap = Samples.Length - count;
        Array.Copy(Samples, loop.Samples, count);

        // Alike ends (a hum) add up more than unlike ones (noise); allowing for that keeps the seam as loud as the rest.
        float likeness = MathF.Max(-0.5f, Correlation(Samples.AsSpan(0, overlap), Samples.AsSpan(count)));
        for (int i = 0; i < overlap; i++)
        {
            float rising = (float)i / overlap;
            float falling = 1 - rising;
            float power = rising * rising + falling * falling + 2 * rising * falling * likeness;
            loop.Samples[i] = (Samples[i] * rising + Samples[count + i] * falling) / MathF.Sqrt(power);
        }
        return loop;
    }

    private float Peak()
    {
        var peaks = Vector4.Zero;
        foreach (var four in MemoryMarshal.Cast<float, Vector4>(Samples))
            peaks = Vector4.MaxNative(peaks, Vector4.Abs(four));
        float peak = Silence;
        foreach (float sample in (ReadOnlySpan<float>)[peaks.X, peaks.Y, peaks.Z, peaks.W, .. Samples.AsSpan(Samples.Length / 4 * 4)])
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static float Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double ab = 0, aa = Silence, bb = Silence;
        for (int i = 0; i < a.Length; i++)
        {
            ab += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return (float)(ab / Math.Sqrt(aa * bb));
    }
}
