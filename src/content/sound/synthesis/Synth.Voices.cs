/*
 * Synthesises speech-like sounds by driving a noisy sawtooth, or filtered noise for a breath,
 * through four moving band-pass filters that act as the resonances of a mouth. Voice takes its
 * source from Folds, sends it through Mouth, then roughens, dulls and fades the result. Random
 * choices draw on the Synth's one seeded generator, so adding or reordering a draw changes the
 * sounds that follow.
 */
namespace Sablemoor.Content;

public sealed partial class Synth
{
    /// <summary>
    /// An utterance that glides through <paramref name="vowels"/> (a, e, i, o, u) along a contour of multiples of the throat's
    /// pitch.
    /// </summary>
    public Wave Voice(Throat throat, float seconds, string vowels, params float[] melody)
    {
        // Path reads neighbouring pairs, so melody and vowels each need at least two entries; a
        // single one throws.
        var source = Folds(throat, seconds, Path(melody));
        return Mouth(source, vowels, throat.Size).Shape(Wander(0.55f, 1, (int)(seconds * 9))).Saturate(1 + 2.5f * throat.Rasp)
            .LowPass(6500 / throat.Size).Fade(MathF.Min(0.09f, seconds * 0.12f), seconds * 0.4f);
    }

    /// <summary>Air through a mouth with no voice in it.</summary>
    public Wave Breath(float seconds, string vowels, float size = 1) => Mouth(Hiss(seconds, 250, 5000), vowels, size).Swell(0.35f);

    private Wave Folds(Throat throat, float seconds, Contour melody)
    {
        var wave = new Wave(seconds);
        var waver = Wander(0.94f, 1.06f, (int)(seconds * 11));
        float pitch = About(throat.Pitch);
        // Starting at 1 makes the first sample open a cycle, which sets step and strength.
        float phase = 1, step = 0, strength = 0;
        for (int i = 0, cycle = 0; i < wave.Samples.Length; i++, phase += step)
        {
            if (phase >= 1)
            {
                // A growl is folds that close unevenly: ragged periods, and every other one weak.
                float progress = (float)i / wave.Samples.Length;
                // Carrying the overshoot on, say 0.02 from 1.02, keeps the pitch from drifting as
                // a reset to 0 would.
                phase -= 1;
                step = About(pitch * melody(progress) * waver(progress), 0.008f + 0.16f * throat.Rasp) / Wave.Rate;
                // With a Rasp of 0.9, even cycles get 0.64 to 1 and odd ones 0.1 to 0.64.
                strength = 1 - throat.Rasp * (cycle++ % 2 == 0 ? Range(0, 0.4f) : Range(0.4f, 1));
            }
            wave.Samples[i] = strength * (1 - 2 * phase + throat.Air * Range(-1, 1) * (1 - 0.7f * phase));
        }
        return wave;
    }

    private Wave Mouth(Wave source, string vowels, float size)
    {
        ReadOnlySpan<float> levels = [1, 0.65f, 0.3f, 0.15f];
        var (wave, scratch) = (new Wave(source.Seconds), new Wave(source.Seconds));
        float scale = About(1 / size, 0.05f);
        for (int formant = 0; formant < levels.Length; formant++)
        {
            var hertz = new float[vowels.Length];
            for (int i = 0; i < hertz.Length; i++)
                hertz[i] = Formants(vowels[i])[formant] * scale;
            // BandPass overwrites scratch, so each formant needs a fresh copy of the source. Add
            // scales by peak, so the levels hold however little a filter lets through.
            wave.Add(scratch.CopyOf(source).BandPass(Path(hertz), 6 + 2 * formant), levels[formant]);
        }
        return wave;
    }

    private static float[] Formants(char vowel) => vowel switch
    {
        'a' => [730, 1090, 2440, 3400],
        'e' => [530, 1840, 2480, 3500],
        'i' => [290, 2250, 3000, 3700],
        'o' => [520, 840, 2410, 3300],
        'u' => [320, 870, 2240, 3300],
        _ => throw new ArgumentOutOfRangeException(nameof(vowel)),
    };
}
