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

    public Wave Copy()
    {
        var copy = new Wave(Seconds);
        Samples.CopyTo(copy.Samples, 0);
        return copy;
    }

    /// <summary>What comes out of a body with these resonances when this wave drives it; the higher ones are weaker.</summary>
    public Wave Through(float resonance, params float[] hertz)
    {
        var body = new Wave(Seconds);
        for (int i = 0; i < hertz.Length; i++)
            body.Add(Copy().BandPass(hertz[i], resonance), 1 / (1 + 0.45f * i));
        return body;
    }

    /// <summary>Adds the echoes of a place, from eight delay lines that feed each other.</summary>
    public Wave In(Acoustics place)
    {
        if (place.Wet <= 0)
            return this;

        ReadOnlySpan<float> milliseconds = [17.3f, 21.7f, 26.9f, 31.1f, 37.9f, 43.1f, 49.7f, 57.1f];
        var lines = new float[milliseconds.Length][];
        Span<float> feedback = stackalloc float[lines.Length];
        Span<float> damped = stackalloc float[lines.Length];
        Span<int> cursor = stackalloc int[lines.Length];
        for (int n = 0; n < lines.Length; n++)
        {
            float delay = milliseconds[n] * 0.001f * place.Size;
            lines[n] = new float[Count(delay)];
            feedback[n] = MathF.Exp(-6.9f * delay / place.Tail);
        }

        float[] input = Copy().Diffuse(0.0047f).Diffuse(0.0083f).Diffuse(0.0127f).Samples;
        float brightness = 1 - MathF.Exp(-MathF.Tau * place.Brightness / Rate);
        for (int i = 0; i < Samples.Length; i++)
        {
            float sum = 0, echo = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                damped[n] += brightness * (lines[n][cursor[n]] * feedback[n] - damped[n]);
                sum += damped[n];
                echo += n % 2 == 0 ? damped[n] : -damped[n];
            }
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][cursor[n]] = input[i] + damped[(n + 1) % lines.Length] - sum * 2 / lines.Length + Floor;
                cursor[n] = cursor[n] + 1 == lines[n].Length ? 0 : cursor[n] + 1;
            }
            Samples[i] += echo * place.Wet * 0.35f;
        }
        return this;
    }

    private Wave Diffuse(float delay)
    {
        var line = new float[Count(delay)];
        for (int i = 0; i < Samples.Length; i++)
        {
            ref float stored = ref line[i % line.Length];
            float fed = Samples[i] + 0.6f * stored + Floor;
            Samples[i] = stored - 0.6f * fed;
            stored = fed;
        }
        return this;
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    private Wave Filter(Pass pass, Contour hertz, float resonance)
    {
        float damping = 1 / resonance;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Samples.Length), 5, Rate * 0.45f) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float input = Samples[i] + Floor;
            float band = scale * (bandState + tuning * (input - lowState));
            float low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            Samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => input - damping * band - low,
            };
        }
        return this;
    }
}
