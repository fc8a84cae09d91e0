namespace Sablemoor.Content;

/// <summary>The raw sources of one clip. Each take has its own seed, so takes differ and every run hears the same ones.</summary>
public sealed partial class Synth(int seed, float length)
{
    private readonly Random random = new(seed);

    /// <summary>The seconds that the finished clip lasts.</summary>
    public float Length => length;

    /// <summary>An empty wave as long as the clip, to lay sounds into.</summary>
    public Wave Track() => new(length);

    public float Range(float low, float high) => random.Between(low, high);

    public float About(float value, float spread = 0.1f) => value * Range(1 - spread, 1 + spread);

    /// <summary>A contour through evenly spaced values.</summary>
    public static Contour Path(params float[] values) => progress =>
    {
        float position = Scalar.Clamp01(progress) * (values.Length - 1);
        int index = Math.Min(float.ConvertToIntegerNative<int>(position), values.Length - 2);
        return Scalar.SmoothStep(values[index], values[index + 1], position - index);
    };

    /// <summary>A contour that changes its mind <paramref name="turns"/> times.</summary>
    public Contour Wander(float low, float high, int turns)
    {
        var values = new float[turns + 2];
        for (int i = 0; i < values.Length; i++)
            values[i] = Range(low, high);
        return Path(values);
    }

    public Wave Hiss(float seconds) => HissInto(new Wave(seconds));

    private Wave HissInto(Wave wave)
    {
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = Range(-1, 1);
        return wave;
    }

    public Wave Hiss(float seconds, float low, float high) => Hiss(seconds).Between(low, high);

    /// <summary>A pitched source; <paramref name="edge"/> runs from a pure sine at 0 to a buzz near 1.</summary>
    public Wave Tone(float seconds, Contour hertz, float edge = 0) => ToneInto(new Wave(seconds), hertz, edge);

    private static Wave ToneInto(Wave wave, Contour hertz, float edge)
    {
        const int RetuneEvery = 16;
        float[] samples = wave.Samples;
        double cos = 1, sin = 0;
        for (int start = 0; start < samples.Length; start += RetuneEvery)
        {
            // A point is turned round the circle, which is much quicker than taking a sine for each sample.
            var step = Math.SinCos(Math.Tau * hertz(MathF.Min((start + RetuneEvery / 2f) / samples.Length, 1)) / Wave.Rate);
            foreach (ref float sample in samples.AsSpan(start, Math.Min(RetuneEvery, samples.Length - start)))
            {
                (cos, sin) = (cos * step.Cos - sin * step.Sin, sin * step.Cos + cos * step.Sin);

                // The closed form of harmonics that each fall by `edge`, which hardly aliases.
                sample = (float)sin / (1 + edge * edge - 2 * edge * (float)cos);
            }
        }
        return wave;
    }

    public Wave Tone(float seconds, float hertz, float edge = 0) => Tone(seconds, _ => hertz, edge);

    /// <summary>Specks of sound at a changing number a second, most of them faint: grit, rain, embers, crumpling.</summary>
    public Wave Specks(float seconds, Contour perSecond)
    {
        var wave = new Wave(seconds);
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            if (random.NextSingle() * Wave.Rate < perSecond((float)i / wave.Samples.Length))
                wave.Samples[i] = MathF.Pow(Range(-1, 1), 3);
        }
        return wave;
    }

    /// <summary>Lays <paramref name="count"/> sounds at random moments and strengths.</summary>
    public Wave Scatter(float seconds, int count, Func<Wave> make)
    {
        var wave = new Wave(seconds);
        for (int i = 0; i < count; i++)
        {
            var one = make();
            wave.Add(one, Range(0.2f, 1), Range(0, MathF.Max(0, seconds - one.Seconds)));
        }
        return wave;
    }

    /// <summary>Lays a sound at a steady interval, a little unevenly.</summary>
    public Wave Repeat(int count, float interval, Func<Wave> make)
    {
        var wave = Track();
        for (int i = 0; i < count; i++)
            wave.Add(make(), Range(0.65f, 1), interval * (i + Range(0, 0.15f)));
        return wave;
    }
}
