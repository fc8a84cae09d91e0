/*
 * Composes music, stings and interface cues from note lists and tuned layers. Tune turns keyboard
 * numbers into frequencies and asks an instrument, usually Piano, for a wave per note; the result
 * is laid on one track. Strings supplies the stings' dissonant cluster, and Ultimate reuses Shot
 * under a chord. In the looped menu piece, beat, note count and start offset must add up to the
 * clip's length.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// Music, stings, and the interface.
public static partial class Sounds
{
    /// <summary>
    /// Eight bass notes of 4.4 s span 32 melody beats of 1.1 s, or 35.2 s; with the 0.8 s lead that
    /// fills the 36 s loop exactly. The lead also keeps the first notes clear of the 0.6 s seam.
    /// The melody lists 28 beats and rests for four.
    /// </summary>
    public static readonly SoundClip MenuMusic = Loop("Menu music", 36, 0.4f, Vault, s => s.Track()
        .Add(Tune(s, 1.1f, pitch => Piano(s, pitch, 5),
            74, 0, 77, 76, 0, 0, 69, 0, 70, 0, 74, 73, 0, 0, 0, 0, 74, 0, 77, 81, 0, 79, 76, 0, 77, 0, 73, 74), 1, 0.8f)
        .Add(Tune(s, 4.4f, pitch => Piano(s, pitch, 7), 50, 45, 46, 45, 50, 43, 45, 38), 0.8f, 0.8f)
        .Add(s.Pad(s.Length, 0.4f, 73.4f, 110, 146.8f), 0.2f));

    /// <summary>
    /// The closing 78 is F sharp over a bass D, turning the earlier F natural (77) to major. Both
    /// start at beat eight, 8.8 s.
    /// </summary>
    public static readonly SoundClip EndingMusic = One("Ending music", 16, 0.42f, Vault, s => s.Track()
        .Add(Tune(s, 1.1f, pitch => Piano(s, pitch, 5), 74, 0, 77, 81, 0, 79, 76, 0, 78))
        .Add(Tune(s, 4.4f, pitch => Piano(s, pitch, 7), 46, 45, 50), 0.8f)
        .Add(s.Pad(15, 0.4f, 73.4f, 110, 220).Swell(), 0.3f));

    public static readonly SoundClip MusicBox = One("Music box", 6, 0.26f, Chamber, s =>
        Tune(s, 0.36f, pitch => s.Ring(pitch, 1.8f, 1, 5.4f, 8.9f), 86, 89, 88, 81, 82, 86, 85, 0, 86, 0, 0, 73));

    public static readonly SoundClip[] Stings = Takes(3, "Sting", 4, 0.88f, Hall, s => s.Track()
        .Add(Strings(s, 3, s.About(620, 0.2f)).Decay(0.008f))
        .Add(s.Thump(46, 1.6f))
        .Add(s.Clang(88, 2.5f), 0.6f)
        .Saturate(2.2f));

    public static readonly SoundClip Scream = One("Scream", 3, 0.85f, Hall, s =>
        Roar(s, Throat.Woman, 1.5f, "aaeaa", 1, 1.55f, 1.6f, 1.45f, 0.9f));

    /// <summary>
    /// Modes 2 and 2.01 lie about 1.5 Hz apart (293.6 and 295.1), which makes the bell throb
    /// slowly.
    /// </summary>
    public static readonly SoundClip Bell = One("Bell", 6, 0.5f, Vault, s => s.Ring(146.8f, 5.5f, 1, 2, 2.01f, 2.38f, 3, 4, 5.3f, 6.7f));
    public static readonly SoundClip Ultimate = One("Ultimate", 3.5f, 0.8f, Hall, s =>
        Shot(s, 45, 1.4f).Add(s.Pad(2.6f, 0.6f, 294, 440, 587).Decay(0.1f), 0.6f));

    public static readonly SoundClip InterfaceMove = One("Interface move", 0.12f, 0.09f, Dry, s => s.Knock(760, 0.04f).LowPass(3000));
    public static readonly SoundClip InterfacePress = One("Interface press", 0.35f, 0.2f, Close, s => s.Knock(330, 0.11f).LowPass(2600));
    public static readonly SoundClip InterfaceBack = One("Interface back", 0.35f, 0.17f, Close, s => s.Knock(210, 0.12f).LowPass(1600));
    /// <summary>
    /// Piano takes hertz, not a key number; 880 is key 81.
    /// </summary>
    public static readonly SoundClip Hint = One("Hint", 1.6f, 0.14f, Hall, s => Piano(s, 880, 1.3f));
    public static readonly SoundClip Discovery = One("Discovery", 1.8f, 0.16f, Hall, s =>
        Tune(s, 0.1f, pitch => Piano(s, pitch, 1.3f), 81, 86));
    public static readonly SoundClip ObjectiveNew = One("New objective", 2.8f, 0.26f, Hall, s =>
        Tune(s, 0.28f, pitch => Piano(s, pitch, 2.3f), 50, 57));
    public static readonly SoundClip ObjectiveDone = One("Objective done", 2.8f, 0.26f, Hall, s =>
        Tune(s, 0.17f, pitch => Piano(s, pitch, 2.2f), 62, 69, 74));

    /// <summary>One note a beat, by keyboard number (69 is concert A); 0 is a rest.</summary>
    private static Wave Tune(Synth s, float beat, Func<float, Wave> instrument, params ReadOnlySpan<int> notes)
    {
        // A rest still uses its beat, because time comes from the index. Notes may come late by up
        // to 3% of a beat but not early.
        var wave = s.Track();
        for (int i = 0; i < notes.Length; i++)
        {
            // Dividing by 12f matters: in whole numbers, key 70 would give 1 / 12 = 0 and sound as
            // 69. Key 57 gives 2^-1, or 220 Hz.
            if (notes[i] > 0)
                wave.Add(instrument(440 * MathF.Pow(2, (notes[i] - 69) / 12f)), s.Range(0.7f, 1), beat * (i + s.Range(0, 0.03f)));
        }
        return wave;
    }

    /// <summary>An upright nobody has tuned in years: two stiff strings a note, beating against each other.</summary>
    private static Wave Piano(Synth s, float hertz, float seconds)
    {
        // The partials lie slightly above whole multiples, as in stiff strings. The second string
        // is 0.4% sharp, so at 440 Hz the pair beats about 1.8 times a second. No closing fade is
        // needed, since Ring fades its own end.
        ReadOnlySpan<float> partials = [1, 2.002f, 3.008f, 4.02f, 5.04f, 6.07f];
        return s.Ring(hertz, seconds, partials).Normalize(1)
            .Add(s.Ring(hertz * 1.004f, seconds, partials), 0.6f)
            .Add(s.Thump(130, 0.06f), 0.12f)
            .LowPass(900 + hertz * 1.5f).Fade(0.003f, 0);
    }

    /// <summary>A cluster of bowed notes a semitone or so apart, each shaking.</summary>
    private static Wave Strings(Synth s, float seconds, float hertz)
    {
        // The close ratios, such as 1 with 1.06 and 1.41 with 1.5, make the discord. Each note
        // wanders within 1.5% of its pitch, with 48 turns in a 3 s sting.
        var wave = new Wave(seconds);
        foreach (float interval in (ReadOnlySpan<float>)[0.5f, 1, 1.06f, 1.41f, 1.5f, 2.12f, 2.25f])
            wave.Add(s.Tone(seconds, s.Wander(hertz * interval * 0.985f, hertz * interval * 1.015f, (int)(seconds * 16)), 0.72f));
        return wave.Add(s.Hiss(seconds, 2000, 6000), 0.6f);
    }
}
