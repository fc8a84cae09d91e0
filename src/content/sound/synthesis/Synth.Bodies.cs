namespace Sablemoor.Content;

// Things that are struck, rubbed and stirred.
public sealed partial class Synth
{
    public Wave Burst(float seconds, float low, float high) => Hiss(seconds, low, high).Decay();

    /// <summary>The dull weight under a blow: a low tone that sags as it dies.</summary>
    public Wave Thump(float hertz, float seconds = 0.22f)
    {
        float pitch = About(hertz);
        return Tone(seconds, p => pitch * (1 + 0.8f * MathF.Exp(-14 * p))).Add(Hiss(seconds).LowPass(pitch * 3), 0.7f).Decay(0.002f);
    }

    /// <summary>A struck body that rings at the given multiples of its pitch; higher modes die sooner.</summary>
    public Wave Ring(float hertz, float seconds, params ReadOnlySpan<float> modes)
    {
        var wave = new Wave(seconds);
        foreach (float mode in modes)
        {
            double turn = Math.Tau * hertz * mode / Wave.Rate;
            if (turn > 2.6)
                continue;
            double fall = Math.Exp(-6.9 * Math.Sqrt(mode) / wave.Samples.Length);
            double pull = 2 * fall * Math.Cos(turn);
            double before = 0, now = Math.Sin(turn) * Range(0.45f, 1) / Math.Sqrt(mode);
            for (int i = 1; i < wave.Samples.Length; i++)
            {
                wave.Samples[i] += (float)now;
                (before, now) = (now, pull * now - fall * fall * before);
            }
        }
        return wave.Fade(0, seconds * 0.1f);
    }

    public Wave Knock(float hertz, float seconds = 0.16f) =>
        Ring(About(hertz), seconds, 1, About(1.6f), About(2.3f), About(3.4f), About(4.9f), About(7.2f))
            .Normalize(1).Add(Burst(seconds * 0.5f, hertz, hertz * 12), 0.7f);

    public Wave Clang(float hertz, float seconds = 0.7f) =>
        Ring(About(hertz), seconds, 1, About(1.48f), About(2.1f), About(2.76f), About(3.9f), About(5.4f), About(6.8f), About(8.9f))
            .Normalize(1).Add(Burst(0.03f, 1500, 9000), 0.6f);

    public Wave Clink(float hertz, float seconds = 0.25f) =>
        Ring(About(hertz, 0.2f), seconds, 1, About(2.32f), About(4.25f), About(6.6f)).Normalize(1).Add(Burst(0.008f, 3000, 12000), 0.4f);

    /// <summary>A small mechanism snapping over.</summary>
    public Wave Click(float hertz) =>
        Burst(0.025f, hertz * 0.5f, hertz * 4).Normalize(1).Add(Ring(About(hertz), 0.025f, 1, 1.7f, 2.9f), 0.8f);

    /// <summary>Steel parts meeting: a catch, and a moment later the heavier stop.</summary>
    public Wave Clack(float hertz) => new Wave(0.2f)
        .Add(Click(hertz * 1.6f), 0.55f)
        .Add(Click(hertz), 1, 0.035f)
        .Add(Clang(hertz * 0.6f, 0.12f), 0.45f, 0.035f)
        .Add(Thump(170, 0.07f), 0.4f, 0.035f);

    /// <summary>Stick and slip: a train of jerks, so many a second, sounding through a body of the given pitch.</summary>
    public Wave Creak(float seconds, Contour slips, float body, float resonance = 14)
    {
        var jerks = new Wave(seconds);
        var unsteady = Wander(0.85f, 1.15f, (int)(seconds * 14));
        for (float i = 0; i < jerks.Samples.Length - 1;)
        {
            float progress = i / jerks.Samples.Length;
            float strength = Range(0.6f, 1);
            jerks.Samples[(int)i] = strength * (1 - i % 1);
            jerks.Samples[(int)i + 1] = strength * (i % 1);
            i += Wave.Rate / About(slips(progress) * unsteady(progress), 0.025f);
        }
        float pitch = About(body);
        return jerks.Through(resonance, pitch, pitch * 1.83f, pitch * 2.9f, pitch * 4.3f, pitch * 6.1f)
            .Shape(Wander(0.35f, 1, (int)(seconds * 7)))
            .Fade(seconds * 0.15f, seconds * 0.25f);
    }

    /// <summary>One rough surface drawn over another.</summary>
    public Wave Scrape(float seconds, float body) =>
        Specks(seconds, Wander(500, 3000, (int)(seconds * 20))).Through(4, body, body * 2.2f, body * 4.1f, body * 7.7f)
            .Shape(Wander(0.45f, 1, (int)(seconds * 25)));

    public Wave Crunch(float seconds, float low, float high, float density = 1800) =>
        Specks(seconds, p => density * (1 - 0.8f * p)).Between(low, high).Swell(0.15f);

    public Wave Rustle(float seconds) => Hiss(seconds, 500, 3200).Shape(Wander(0.15f, 1, (int)(seconds * 28))).Swell(0.35f);

    public Wave Whoosh(float seconds, float hertz) =>
        Hiss(seconds).BandPass(Path(hertz * 0.3f, hertz, hertz * 0.35f), 2.2f).Swell().Swell();

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public Wave Bubble(float hertz)
    {
        float pitch = About(hertz, 0.5f);
        return Tone(0.025f + 35 / pitch, p => pitch * (1 + 1.1f * p)).Decay();
    }

    public Wave Splash(float seconds) => new Wave(seconds)
        .Add(Hiss(seconds, 500, 6000).Shape(Wander(0.3f, 1, (int)(seconds * 50))).Decay(0.03f))
        .Add(Scatter(seconds, (int)(seconds * 60), () => Bubble(1100)).Shape(p => 1 - p), 0.5f)
        .Add(Scatter(seconds * 0.6f, 5, () => Bubble(320)), 0.5f);

    public Wave Squelch(float seconds) =>
        Specks(seconds, _ => 1400).BandPass(Wander(400, 2200, (int)(seconds * 22)), 4).Swell(0.2f);

    public Wave Jingle(float seconds, float hertz) => Scatter(seconds, (int)(seconds * 26), () => Clink(About(hertz, 0.3f), 0.13f));

    public Wave Wind(float seconds, float hertz)
    {
        var gust = Wander(0.3f, 1, (int)(seconds * 0.6f));
        var air = Hiss(seconds).LowPass(p => hertz * gust(p)).HighPass(45);
        var wave = new Wave(seconds).Add(air);
        // Once laid in, the first hiss gives its room to the second: a long wave is megabytes of garbage.
        return wave.Add(HissInto(air).BandPass(p => hertz * (0.7f + 0.9f * gust(p)), 22), 0.4f).Shape(gust);
    }

    /// <summary>A slow, uneasy chord: each pitch is doubled slightly out of tune and breathes by itself.</summary>
    public Wave Pad(float seconds, float edge, params ReadOnlySpan<float> pitches)
    {
        // Every pair is made in the same two waves.
        var (wave, first, second) = (new Wave(seconds), new Wave(seconds), new Wave(seconds));
        foreach (float pitch in pitches)
        {
            float twin = pitch * Range(1.003f, 1.008f);
            var pair = ToneInto(first, _ => pitch, edge).Normalize(1).Add(ToneInto(second, _ => twin, edge), 0.7f);
            wave.Add(pair.Shape(Wander(0.15f, 1, (int)(seconds * 0.35f))));
        }
        return wave;
    }
}
