/*
 * Makes doors, drawers, locks, switches and electrical sounds by placing clacks, creaks, knocks
 * and tones on a timeline. Shut gives doors and the cabinet their closing blow, with a lower pitch
 * for a heavier one; Drawer, Beep and Arc cover the other repeated shapes. Many start times are
 * set against the lengths inside the Synth methods, above all Clack, whose heavy stop lands 0.035
 * s after its start. Changing a duration there or here means checking the layers that follow it.
 * Loops use s.Length to fill the seam that Loop adds.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// Doors, furniture, locks and machinery.
public static partial class Sounds
{
    /// <summary>
    /// The two middle jerk rates are drawn inside the recipe, so the three takes creak along
    /// different curves.
    /// </summary>
    public static readonly SoundClip[] DoorOpen = Takes(3, "Door open", 1.9f, 0.45f, Chamber, s => s.Track()
        .Add(s.Clack(1300), 0.8f)
        .Add(s.Creak(s.About(1.15f), Synth.Path(35, s.Range(120, 300), s.Range(250, 520), 90), 480), 0.8f, 0.18f));

    public static readonly SoundClip[] DoorClose = Takes(3, "Door close", 1, 0.6f, Chamber, s => Shut(s, 85));
    public static readonly SoundClip DoorSlam = One("Door slam", 2, 0.9f, Hall, s => Shut(s, 62).Saturate(3));
    /// <summary>
    /// Creak fades its own first 15% and last 25%, here 0.69 and 1.15 s of 4.6 s, so the sound
    /// sinks around the loop's join.
    /// </summary>
    public static readonly SoundClip DoorCreak = Loop("Door creak", 4, 0.35f, Chamber, s => s.Creak(s.Length, s.Wander(40, 380, 7), 460));

    /// <summary>
    /// The knock at 0.035 s meets the clack's heavy stop and ends at 0.195 s, just inside Clack's
    /// 0.2 s wave.
    /// </summary>
    public static readonly SoundClip DoorLocked = One("Door locked", 0.95f, 0.45f, Chamber, s =>
        s.Repeat(3, 0.15f, () => s.Clack(1100).Add(s.Knock(130), 1, 0.035f)));

    public static readonly SoundClip DoorUnlock = One("Door unlock", 1.2f, 0.45f, Chamber, s => s.Track()
        .Add(s.Scrape(0.2f, 1500).Swell(), 0.35f)
        .Add(s.Click(2400), 0.5f, 0.24f)
        .Add(s.Clack(900), 1, 0.48f));

    public static readonly SoundClip MetalDoorOpen = One("Metal door open", 2.8f, 0.55f, Hall, s => s.Track()
        .Add(s.Clang(150), 0.8f)
        .Add(s.Creak(1.6f, Synth.Path(60, 330, 610, 420, 110), 610, 45), 0.9f, 0.2f));

    public static readonly SoundClip MetalDoorClose = One("Metal door close", 2, 0.7f, Hall, s => Shut(s, 70).Add(s.Clang(105, 1.2f)));

    public static readonly SoundClip DrawerOpen = One("Drawer open", 0.9f, 0.36f, Close, s => Drawer(s, 250, 0.5f));
    public static readonly SoundClip DrawerClose = One("Drawer close", 0.9f, 0.42f, Close, s => Drawer(s, 215, 1.5f));
    public static readonly SoundClip DrawerSlide = Loop("Drawer slide", 2, 0.3f, Close, s => s.Scrape(s.Length, 235).LowPass(2200));

    public static readonly SoundClip CabinetOpen = One("Cabinet open", 1, 0.35f, Close, s => s.Track()
        .Add(s.Knock(330, 0.08f), 0.7f)
        .Add(s.Creak(0.55f, Synth.Path(180, 560, 380), 880), 0.7f, 0.08f));

    public static readonly SoundClip CabinetClose = One("Cabinet close", 0.6f, 0.42f, Close, s => Shut(s, 180));

    /// <summary>
    /// The creak ends at 0.15 + 0.85 = 1 s, the moment the lid's knock lands.
    /// </summary>
    public static readonly SoundClip ChestOpen = One("Chest open", 1.7f, 0.45f, Chamber, s => s.Track()
        .Add(s.Clack(800), 0.8f)
        .Add(s.Creak(0.85f, Synth.Path(25, 90, 210, 60), 300), 0.9f, 0.15f)
        .Add(s.Knock(140), 0.6f, 1));

    public static readonly SoundClip PadlockTry = One("Padlock try", 0.7f, 0.4f, Close, s => s.Repeat(3, 0.12f, () => s.Clack(1900)));
    public static readonly SoundClip PadlockDigit = One("Padlock digit", 0.2f, 0.25f, Close, s => s.Repeat(2, 0.04f, () => s.Click(2900)));

    public static readonly SoundClip PadlockOpen = One("Padlock open", 0.9f, 0.45f, Close, s => s.Track()
        .Add(s.Clack(1600))
        .Add(s.Jingle(0.4f, 2300), 0.45f, 0.15f));

    public static readonly SoundClip KeypadPress = One("Keypad press", 0.25f, 0.2f, Close, s => Beep(s, 1320, 0.08f).Add(s.Click(1800)));

    public static readonly SoundClip AccessGranted = One("Access granted", 0.9f, 0.28f, Close, s => s.Track()
        .Add(Beep(s, 988, 0.1f), 0.6f)
        .Add(Beep(s, 1480, 0.2f), 0.6f, 0.12f)
        .Add(s.Clack(700), 1, 0.38f));

    public static readonly SoundClip AccessDenied = One("Access denied", 0.7f, 0.25f, Close, s =>
        s.Repeat(2, 0.22f, () => s.Tone(0.17f, 185, 0.8f).Fade(0.004f, 0.01f)));

    /// <summary>
    /// Click is only 0.025 s long and serves as the base, so the knock is cut to the same length
    /// instead of its default 0.16 s.
    /// </summary>
    public static readonly SoundClip SwitchOn = One("Switch on", 0.3f, 0.32f, Close, s => s.Click(1700).Add(s.Knock(420, 0.025f)));
    public static readonly SoundClip SwitchOff = One("Switch off", 0.3f, 0.3f, Close, s => s.Click(1250).Add(s.Knock(340, 0.025f)));

    /// <summary>
    /// The clang at 0.235 s coincides with the heavy stop of the clack begun at 0.2 s; move the two
    /// together.
    /// </summary>
    public static readonly SoundClip Lever = One("Lever", 1.3f, 0.6f, Chamber, s => s.Track()
        .Add(s.Creak(0.25f, Synth.Path(70, 240), 700, 30), 0.35f)
        .Add(s.Clack(600), 1, 0.2f)
        .Add(s.Clang(170, 0.6f), 0.6f, 0.235f));

    public static readonly SoundClip[] ValveTurn = Takes(3, "Valve turn", 1.1f, 0.33f, Chamber, s =>
        s.Creak(0.7f, s.Wander(260, 820, 2), 940, 40));

    public static readonly SoundClip FuseInsert = One("Fuse insert", 0.6f, 0.4f, Close, s => s.Track()
        .Add(s.Scrape(0.12f, 1200).Swell(), 0.3f)
        .Add(s.Clack(1500), 1, 0.1f));

    /// <summary>
    /// The hum climbs from 14 Hz to 50 Hz and ends at 3.6 s, while One's closing fade runs from 3.4
    /// s.
    /// </summary>
    public static readonly SoundClip PowerOn = One("Power on", 4, 0.7f, Hall, s => s.Track()
        .Add(Shut(s, 55))
        .Add(Arc(s, 0.4f), 0.4f)
        .Add(s.Tone(3.4f, Synth.Path(14, 42, 50, 50), 0.82f).LowPass(900).Swell(0.45f), 0.5f, 0.2f));

    /// <summary>
    /// Two seconds hold exactly 200 cycles of 100 Hz, so the tone meets itself in phase at the
    /// join. A length with a fraction of a cycle would not.
    /// </summary>
    public static readonly SoundClip ElectricHum = Loop("Electric hum", 2, 0.07f, Dry, s => s.Tone(s.Length, 100, 0.72f));

    /// <summary>
    /// Beats fall one second apart even across the join, from 3.7 to 4.7 s. The first waits until
    /// 0.7 s, clear of the 0.6 s seam.
    /// </summary>
    public static readonly SoundClip ClockTick = Loop("Clock", 4, 0.16f, Chamber, s => s.Track()
        .Add(s.Knock(900, 0.05f), 1, 0.7f).Add(s.Knock(680, 0.06f), 0.8f, 1.7f)
        .Add(s.Knock(900, 0.05f), 1, 2.7f).Add(s.Knock(680, 0.06f), 0.8f, 3.7f));

    /// <summary>
    /// The thump sits at 0.7 of the knock's pitch, so 85 gives 59.5 Hz. The latch clack stays at
    /// 1400 whatever the door's weight.
    /// </summary>
    private static Wave Shut(Synth s, float hertz) => s.Track()
        .Add(s.Knock(hertz, 0.32f).LowPass(2000))
        .Add(s.Thump(hertz * 0.7f, 0.3f), 0.8f)
        .Add(s.Clack(1400), 0.45f, 0.01f);

    /// <summary>
    /// The stop argument is the level of the end knock, not a time: 0.5 when opening, 1.5 when
    /// closing. The knock comes at 0.42 s, as the scrape fades out.
    /// </summary>
    private static Wave Drawer(Synth s, float body, float stop) => s.Track()
        .Add(s.Scrape(0.45f, body).LowPass(2400).Fade(0.08f, 0.05f), 0.7f)
        .Add(s.Knock(170), stop, 0.42f);

    /// <summary>
    /// The short fades keep the tone from clicking at its ends.
    /// </summary>
    private static Wave Beep(Synth s, float hertz, float seconds) => s.Tone(seconds, hertz, 0.2f).Fade(0.004f, 0.015f);

    /// <summary>
    /// High-passing at 700 Hz strips the 100 Hz fundamental and leaves its buzzing overtones, held
    /// at half peak under the sparks. The flicker count scales with length, 16 for 0.4 s, so its
    /// pace stays the same.
    /// </summary>
    private static Wave Arc(Synth s, float seconds) => s.Tone(seconds, 100, 0.93f).HighPass(700).Normalize(0.5f)
        .Add(s.Specks(seconds, _ => 900).HighPass(2000))
        .Shape(s.Wander(0, 1, (int)(seconds * 40))).Fade(0.002f, 0.05f);
}
