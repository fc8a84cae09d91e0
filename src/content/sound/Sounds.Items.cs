/*
 * Mixes short handling noises and gunshots from Synth layers, mostly as single clips that sound
 * the same at each play; Paper and Swings have three takes. Handled lays a cloth rustle under an
 * object's sound, Slid is a scrape ending in a clack, Magazine strings Slids into a reload, and
 * Shot makes the firearms. One scales the finished mix to the clip's peak, so a layer's level
 * matters only against the other layers of its recipe. Slid also serves the tape clips, and Shot
 * the Ultimate sting.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// What the player picks up, holds and fights with.
public static partial class Sounds
{
    public static readonly SoundClip PickUp = One("Pick up", 0.5f, 0.3f, Close, s => Handled(s, s.Knock(380, 0.06f)));
    public static readonly SoundClip PickUpKey = One("Pick up key", 0.6f, 0.3f, Close, s => Handled(s, s.Jingle(0.38f, 3300)));
    public static readonly SoundClip PickUpMetal = One("Pick up metal", 0.5f, 0.34f, Close, s => Handled(s, s.Clack(1200)));
    public static readonly SoundClip PickUpGlass = One("Pick up glass", 0.5f, 0.26f, Close, s => Handled(s, s.Clink(1700)));
    public static readonly SoundClip PickUpAmmo = One("Pick up ammunition", 0.5f, 0.32f, Close, s => Handled(s, s.Jingle(0.26f, 1900)));
    public static readonly SoundClip PutDown = One("Put down", 0.4f, 0.28f, Close, s => s.Knock(230, 0.1f).LowPass(1800));
    public static readonly SoundClip[] Paper = Takes(3, "Paper", 0.65f, 0.26f, Close, s => Crumple(s, s.About(0.42f)));

    /// <summary>
    /// The jerk rate climbs from 130 to 420 a second and drops back to 300.
    /// </summary>
    public static readonly SoundClip Zip = One("Zip", 0.65f, 0.24f, Close, s => s.Track()
        .Add(s.Creak(0.36f, Synth.Path(130, 420, 300), 1500, 3))
        .Add(s.Rustle(0.5f), 0.5f));

    public static readonly SoundClip Combine = One("Combine", 0.7f, 0.34f, Close, s =>
        Handled(s, s.Click(1500)).Add(s.Clack(1700), 1, 0.25f));

    /// <summary>
    /// At its nominal pitch the closing bubble lasts 0.025 + 35 / 190, about 0.21 s, and glides
    /// from 190 to 399 Hz; Bubble's wide spread shifts both.
    /// </summary>
    public static readonly SoundClip Pills = One("Pills", 1.3f, 0.3f, Close, s => s.Repeat(3, 0.14f, () => s.Crunch(0.1f, 1800, 6000, 600))
        .Add(s.Bubble(190), 0.6f, 0.8f));

    public static readonly SoundClip Draw = One("Draw", 0.6f, 0.26f, Close, s =>
        s.Track().Add(s.Rustle(0.4f)).Add(s.Click(1100), 0.7f, 0.3f));
    /// <summary>
    /// The rustle is itself the base and only 0.45 s long, so the thump is kept to 0.08 s and ends
    /// inside it, at 0.38 s.
    /// </summary>
    public static readonly SoundClip PutAway = One("Put away", 0.6f, 0.22f, Close, s =>
        s.Rustle(0.45f).Add(s.Thump(150, 0.08f), 0.2f, 0.3f));
    public static readonly SoundClip FlashlightClick = One("Flashlight", 0.25f, 0.3f, Close, s =>
        s.Repeat(2, 0.055f, () => s.Click(2100)));

    public static readonly SoundClip BatteryChange = One("Battery change", 1.4f, 0.3f, Close, s => s.Track()
        .Add(s.Scrape(0.3f, 1100).Swell(), 0.4f)
        .Add(s.Clack(1500), 1, 0.5f)
        .Add(s.Scrape(0.3f, 1300).Swell(), 0.4f, 0.8f));

    public static readonly SoundClip LanternDraw = One("Lantern draw", 1.1f, 0.3f, Close, s => Handled(s, s.Clang(760, 0.3f))
        .Add(s.Creak(0.3f, Synth.Path(500, 900), 1700, 30), 0.35f, 0.12f)
        .Add(Flare(s, 0.6f), 0.7f, 0.35f));

    public static readonly SoundClip LanternHide = One("Lantern hide", 0.7f, 0.26f, Close, s => Handled(s, s.Clang(640, 0.3f)));

    public static readonly SoundClip OilPour = One("Oil pour", 1.8f, 0.28f, Close, s => s.Repeat(10, 0.14f, () => s.Bubble(290))
        .Add(s.Hiss(1.5f, 900, 2600).Swell(), 0.12f));

    /// <summary>
    /// Hiss and flare start together at 0.13 s, just before the 0.16 s scratch ends, so no gap
    /// opens between strike and flame.
    /// </summary>
    public static readonly SoundClip MatchStrike = One("Match", 1.3f, 0.35f, Close, s => s.Track()
        .Add(s.Crunch(0.16f, 1500, 8000, 4000))
        .Add(s.Hiss(1, 1800, 7000).Decay(0.04f), 0.6f, 0.13f)
        .Add(Flare(s, 0.7f), 0.6f, 0.13f));

    public static readonly SoundClip BlowOut = One("Blow out", 0.6f, 0.25f, Close, s => s.Breath(0.35f, "uu").Add(Flare(s, 0.3f), 0.6f));
    public static readonly SoundClip[] Swings = Takes(3, "Swing", 0.5f, 0.4f, Close, s => s.Whoosh(0.38f, s.About(780, 0.2f)));

    public static readonly SoundClip PistolShot = One("Pistol shot", 1.5f, 0.92f, Hall, s => Shot(s, 120, 0.24f));
    public static readonly SoundClip ShotgunShot = One("Shotgun shot", 2, 0.95f, Hall, s => Shot(s, 68, 0.5f));
    public static readonly SoundClip AutomaticShot = One("Automatic shot", 0.8f, 0.75f, Chamber, s => Shot(s, 140, 0.17f));
    public static readonly SoundClip GunEmpty = One("Gun empty", 0.3f, 0.32f, Close, s => s.Clack(2300));
    public static readonly SoundClip GunDraw = One("Gun draw", 0.7f, 0.34f, Close, s =>
        s.Track().Add(s.Rustle(0.35f), 0.5f).Add(s.Clack(1400), 1, 0.25f));
    public static readonly SoundClip PistolReload = One("Pistol reload", 1.7f, 0.45f, Close, s => Magazine(s, 1500));
    public static readonly SoundClip ShotgunInsert = One("Shotgun insert", 0.45f, 0.38f, Close, s => Slid(s, 950));
    public static readonly SoundClip ShotgunPump = One("Shotgun pump", 0.75f, 0.5f, Close, s => s.Repeat(2, 0.2f, () => Slid(s, 720)));

    /// <summary>
    /// The object comes 0.02 s after the rustle begins. It was synthesised by the caller, so it
    /// takes its random draws before the rustle does.
    /// </summary>
    private static Wave Handled(Synth s, Wave thing) => s.Track().Add(thing, 1, 0.02f).Add(s.Rustle(0.32f), 0.45f);

    /// <summary>
    /// Normalize(1) fixes the crackle's peak first, so the hiss at 0.25 keeps the same balance
    /// whatever the random density produced.
    /// </summary>
    private static Wave Crumple(Synth s, float seconds) =>
        s.Specks(seconds, s.Wander(100, 3500, 8)).Between(1200, 8000).Normalize(1).Add(s.Hiss(seconds, 700, 4500), 0.25f).Swell(0.3f);

    private static Wave Flare(Synth s, float seconds) => s.Hiss(seconds, 60, 420).Swell(0.2f);

    /// <summary>
    /// The clack starts at 0.06 s, while the scrape still has 0.04 s to run, and ends at 0.26 s,
    /// inside the 0.3 s wave. That fixed length lets callers repeat it or place it anywhere.
    /// </summary>
    private static Wave Slid(Synth s, float hertz) =>
        new Wave(0.3f).Add(s.Scrape(0.1f, hertz).Swell(0.7f), 0.4f).Add(s.Clack(hertz), 1, 0.06f);

    /// <summary>
    /// Pitches are multiples of one value: 1500 gives slides at 1800, 1050 and 1500 and a last
    /// clack at 1350. The start times are fixed, and the last clack ends at 1.48 s, so a clip needs
    /// at least that length.
    /// </summary>
    private static Wave Magazine(Synth s, float hertz) => s.Track()
        .Add(Slid(s, hertz * 1.2f), 0.6f, 0.05f)
        .Add(s.Rustle(0.4f), 0.2f, 0.25f)
        .Add(Slid(s, hertz * 0.7f), 1, 0.68f)
        .Add(Slid(s, hertz), 0.7f, 1.08f)
        .Add(s.Clack(hertz * 0.9f), 1, 1.28f);

    /// <summary>
    /// The blast's low-pass falls from 7400 Hz to 611 Hz halfway and about 406 Hz at the end; it
    /// follows progress, so a longer shot darkens more slowly. Saturate comes before the final
    /// clack to leave the action's click undistorted.
    /// </summary>
    private static Wave Shot(Synth s, float body, float seconds) => s.Track()
        .Add(s.Burst(0.03f, 1200, 14000))
        .Add(s.Hiss(seconds).LowPass(p => 400 + 7000 * MathF.Exp(-7 * p)).Decay(0.0003f))
        .Add(s.Thump(body, seconds), 0.9f)
        .Saturate(5)
        .Add(s.Clack(1600), 0.15f, 0.04f);
}
