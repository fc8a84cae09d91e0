/*
 * Builds radio, tape and screen sounds, layering programme material over noise. Static supplies
 * the noise bed at the full length of the clip; Broadcast narrows, distorts and fades a programme
 * before adding that bed. Tune and Word make what is broadcast, and Transport gives the tape deck
 * its clack, motor and second clack.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// The radio, the tape player and the screens.
public static partial class Sounds
{
    public static readonly SoundClip RadioStatic = Loop("Radio static", 5, 0.2f, Close, s => Static(s)
        .Add(s.Tone(s.Length, s.Wander(700, 2400, 4)).Shape(s.Wander(0, 1, 5)), 0.12f));

    /// <summary>A station that calls with a few tones and then reads out something never quite made out.</summary>
    public static readonly SoundClip RadioVoice = Loop("Radio voice", 14, 0.24f, Close, s => Broadcast(s, s.Track()
        .Add(Tune(s, 0.42f, pitch => Beep(s, pitch, 0.36f), 81, 77, 74, 0, 81, 77, 73), 0.45f, 0.7f)
        .Add(s.Repeat(11, 0.85f, () => Word(s)), 1, 4.2f)));

    /// <summary>
    /// The bass has 24 beats of 0.6 s, exactly the 14.4 s loop, in threes. The melody lists 22 and
    /// rests for the last two. Changing the beat or the bass count means changing the loop's length
    /// too.
    /// </summary>
    public static readonly SoundClip RadioMusic = Loop("Radio music", 14.4f, 0.3f, Close, s => Broadcast(s, s.Track()
        .Add(Tune(s, 0.6f, pitch => Piano(s, pitch, 2), 69, 0, 72, 76, 0, 74, 72, 0, 71, 69, 0, 0, 65, 0, 69, 72, 0, 71, 68, 0, 71, 64))
        .Add(Tune(s, 0.6f, pitch => Piano(s, pitch, 1),
            45, 57, 60, 45, 57, 60, 40, 56, 59, 45, 57, 60, 41, 57, 60, 41, 57, 60, 40, 56, 59, 40, 56, 59), 0.6f)));

    public static readonly SoundClip RadioTune = One("Radio tune", 0.7f, 0.22f, Close, s => Static(s)
        .Add(s.Tone(0.6f, Synth.Path(2600, 500, 1900)).Swell(), 0.5f).Swell(0.2f));

    public static readonly SoundClip TapeInsert = One("Tape insert", 2, 0.38f, Close, s => Transport(s, 1.1f, 95).Add(Slid(s, 520)));
    public static readonly SoundClip TapeEject = One("Tape eject", 1.7f, 0.38f, Close, s =>
        Transport(s, 0.8f, 120).Add(Slid(s, 480), 1, 1.1f));
    public static readonly SoundClip TapePlay = One("Tape play", 1.1f, 0.3f, Close, s => Transport(s, 0.5f, 140));
    public static readonly SoundClip TapeStop = One("Tape stop", 0.6f, 0.3f, Close, s => Transport(s, 0.15f, 110));

    public static readonly SoundClip TapeRewind = Loop("Tape rewind", 3, 0.16f, Close, s => s.Tone(s.Length, s.Wander(305, 325, 9), 0.7f)
        .Add(s.Scrape(s.Length, 900), 1.2f));

    /// <summary>What is heard on the ward's tape: mains hum, hiss, and somebody breathing near the camera.</summary>
    public static readonly SoundClip TapeRecording = One("Tape recording", 16, 0.32f, Chamber, s => Static(s).Normalize(0.2f)
        .Add(s.Tone(s.Length, 50, 0.7f), 0.15f)
        .Add(s.Repeat(6, 2.3f, () => s.Breath(1.3f, "oau", 1.15f)), 0.5f, 0.5f)
        .Add(s.Repeat(3, 0.5f, () => s.Knock(110)), 0.9f, 7)
        .Add(s.Voice(Throat.Zombie, 2, "uoau", 0.7f, 1.2f, 0.6f), 0.8f, 11.5f));

    public static readonly SoundClip ScreenOn = One("Screen on", 1.1f, 0.3f, Close, s => s.Track()
        .Add(s.Click(1200))
        .Add(s.Tone(0.7f, 50, 0.8f).Decay(0.01f), 0.7f, 0.03f)
        .Add(s.Crunch(0.7f, 3000, 9000, 500), 0.3f, 0.1f));

    public static readonly SoundClip ScreenOff = One("Screen off", 0.6f, 0.28f, Close, s => s.Track()
        .Add(s.Click(1000))
        .Add(s.Tone(0.35f, Synth.Path(3000, 400, 120)).Decay(), 0.3f));

    /// <summary>
    /// The click is added after Decay, so it keeps its level while the static dies away.
    /// </summary>
    public static readonly SoundClip ChannelChange = One("Channel change", 0.35f, 0.25f, Close, s => Static(s).Decay().Add(s.Click(1400)));

    /// <summary>
    /// The count of level changes follows the length, 80 for 16 s, so the static wavers at the same
    /// pace in any clip.
    /// </summary>
    private static Wave Static(Synth s) => s.Track()
        .Add(s.Hiss(s.Length, 450, 3600).Shape(s.Wander(0.55f, 1, (int)(s.Length * 5))), 0.7f)
        .Add(s.Specks(s.Length, _ => 35).Between(600, 4000));

    /// <summary>
    /// Static goes in last, outside the filter, the saturation and the fading, so it stays steady
    /// while the station drifts.
    /// </summary>
    private static Wave Broadcast(Synth s, Wave programme) =>
        programme.Between(320, 2800).Saturate(1.8f).Shape(s.Wander(0.55f, 1, 12)).Add(Static(s), 0.16f);

    private static Wave Word(Synth s)
    {
        // The cast drops the fraction, so a draw of 3.7 picks index 3, "oa".
        string[] words = ["uai", "ou", "ei", "oa", "aie", "eo"];
        var reader = new Throat(Pitch: 205, Size: 0.86f, Rasp: 0.04f, Air: 0.25f);
        return new Wave(0.6f)
            .Add(s.Hiss(0.08f, 2200, 5000).Swell(), s.Range(0, 0.3f))
            .Add(s.Voice(reader, s.About(0.4f, 0.25f), words[(int)s.Range(0, words.Length)], 1.05f, 1, 0.85f), 1, 0.06f);
    }

    /// <summary>
    /// The band starts at 200 Hz, above the motor's own pitch, so it is heard through its
    /// overtones. The second clack falls 0.04 s before the motor stops: for 1.1 s, at 1.16 against
    /// 1.2 s.
    /// </summary>
    private static Wave Transport(Synth s, float seconds, float motor) => s.Track()
        .Add(s.Clack(800), 0.8f)
        .Add(s.Tone(seconds, Synth.Path(motor * 0.6f, motor, motor, motor * 0.9f), 0.85f)
            .Between(200, 2400).Fade(0.04f, 0.04f), 0.3f, 0.1f)
        .Add(s.Clack(620), 0.8f, seconds + 0.06f);
}
