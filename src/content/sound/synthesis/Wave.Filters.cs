using System.Runtime.Intrinsics;

namespace Sablemoor.Content;

public sealed partial class Wave
{
    private const float Flat = 0.707f;
    private const int RetuneEvery = 32;

    // Keeps dying tails out of the denormal range, where arithmetic is a hundred times slower.
    private const float Floor = 1e-18f;

    private enum Pass { Low, Band, High }

    public Wave LowPass(float hertz) => Filter(Pass.Low, _ => hertz, Flat);

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filter(Pass.Low, hertz, resonance);

    public Wave HighPass(float hertz) => Filter(Pass.High, _ => hertz, Flat);

    public Wave Between(float low, float high) => HighPass(low).LowPass(high);

    public Wave BandPass(float hertz, float resonance) => Filter(Pass.Band, _ => hertz, resonance);

    public Wave BandPass(Contour hertz, float resonance) => Filter(Pass.Band, hertz, resonance);

    public Wave Copy() => new Wave(Seconds).CopyOf(this);

    /// <summary>Takes on the samples of a wave as long as this one, so that a scratch wave serves a whole loop.</summary>
    internal Wave CopyOf(Wave other)
    {
        other.Samples.CopyTo(Samples, 0);
        return this;
    }

    /// <summary>What comes out of a body with these resonances when this wave drives it; the higher ones are weaker.</summary>
    public Wave Through(float resonance, params float[] hertz)
    {
        var (body, scratch) = (new Wave(Seconds), new Wave(Seconds));
        for (int i = 0; i < hertz.Length; i++)
            body.Add(scratch.CopyOf(this).BandPass(hertz[i], resonance), 1 / (1 + 0.45f * i));
        return body;
    }

    /// <summary>Adds the echoes of a place, from eight delay lines that feed each other.</summary>
    public Wave In(Acoustics place)
    {
        if (place.Wet <= 0)
            return this;

        ReadOnlySpan<float> milliseconds = [17.3f, 21.7f, 26.9f, 31.1f, 37.9f, 43.1f, 49.7f, 57.1f];
        Span<float> feedback = stackalloc float[milliseconds.Length];
        Span<int> delays = stackalloc int[milliseconds.Length];
        for (int n = 0; n < delays.Length; n++)
        {
            float delay = milliseconds[n] * 0.001f * place.Size;
            delays[n] = Count(delay);
            feedback[n] = MathF.Exp(-6.9f * delay / place.Tail);
        }

        // The lines share one ring, which holds all eight values of each moment.
        int wrap = (int)BitOperations.RoundUpToPowerOf2((uint)delays[^1] + 1) * delays.Length - 1;
        float[] ring = new float[wrap + 1], input = Copy().Diffuse(0.0047f).Diffuse(0.0083f).Diffuse(0.0127f).Samples;
        float brightness = 1 - MathF.Exp(-MathF.Tau * place.Brightness / Rate);
        Vector256<float> losses = Vector256.Create<float>(feedback), damped = default;
        for (int i = 0; i < input.Length; i++)
        {
            damped += (Vector256.Create(ring, i * 8 & wrap) * losses - damped) * brightness;
            float shared = input[i] - Vector256.Sum(damped) / 4 + Floor;
            var fed = Vector256.Shuffle(damped, Vector256.Create(1, 2, 3, 4, 5, 6, 7, 0)) + Vector256.Create(shared);
            for (int n = 0; n < delays.Length; n++)
                ring[(i + delays[n]) * 8 + n & wrap] = fed[n];
            Samples[i] += Vector256.Dot(damped, Vector256.Create(1f, -1, 1, -1, 1, -1, 1, -1)) * place.Wet * 0.35f;
        }
        return this;
    }

    private Wave Diffuse(float delay)
    {
        float[] line = new float[Count(delay)], samples = Samples;
        for (int i = 0, cursor = 0; i < samples.Length; i++, cursor = cursor + 1 == line.Length ? 0 : cursor + 1)
        {
            float fed = samples[i] + 0.6f * line[cursor] + Floor;
            samples[i] = line[cursor] - 0.6f * fed;
            line[cursor] = fed;
        }
        return this;
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    private Wave Filter(Pass pass, Contour hertz, float resonance)
    {
        float damping = 1 / resonance;
        float bandState = 0, lowState = 0;
        var (ofInput, ofBand, ofLow) = pass switch
        {
            Pass.Low => (0f, 0f, 1f),
            Pass.Band => (0f, damping, 0f),
            _ => (1f, -damping, -1f),
        };
        for (int start = 0; start < Samples.Length; start += RetuneEvery)
        {
            float tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)start / Samples.Length), 5, Rate * 0.45f) / Rate);
            float first = 1 / (1 + tuning * (tuning + damping)), second = tuning * first, third = tuning * second;
            foreach (ref float sample in Samples.AsSpan(start, Math.Min(RetuneEvery, Samples.Length - start)))
            {
                float input = sample + Floor, excess = input - lowState;
                float band = first * bandState + second * excess, low = lowState + second * bandState + third * excess;
                (bandState, lowState) = (band + band - bandState, low + low - lowState);
                sample = ofInput * input + ofBand * band + ofLow * low;
            }
        }
        return this;
    }
}
