/*
 * Makes the ambient sounds from synthesised noise and tones, with no recordings. Each field gives
 * Loop, One or Takes a name, a length, a peak level, a place and a recipe that mixes layers from a
 * Synth. Layers of a loop run for s.Length so that they fill it, while the single sounds use fixed
 * lengths that end before the clip does. Rainfall is the rain layer shared by the rain loops and
 * the moor, and Drone fixes the length and the place for most zone tones.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// Weather, the elements, and the tone of each zone.
public static partial class Sounds
{
    public static readonly SoundClip Rain = Loop("Rain", 9, 0.2f, Dry, s => Rainfall(s, 9000));

    /// <summary>
    /// The low brightness takes away the high hiss, as walls would: specks stop at 1300 where the
    /// open rain reaches 9000. The clinks are laid over that.
    /// </summary>
    public static readonly SoundClip RainIndoors = Loop("Rain indoors", 9, 0.13f, Chamber, s => Rainfall(s, 1300)
        .Add(s.Scatter(s.Length, 110, () => s.Clink(1500, 0.025f)), 0.3f));

    public static readonly SoundClip Wind = Loop("Wind", 14, 0.2f, Dry, s => s.Wind(s.Length, 520));

    /// <summary>
    /// A crack of varying strength, then a rumble 0.08 later whose cutoff starts at 675 and sinks
    /// towards 75. Saturate comes last so that it thickens both together.
    /// </summary>
    public static readonly SoundClip[] Thunder = Takes(3, "Thunder", 7.5f, 0.85f, OpenAir, s => s.Track()
        .Add(s.Crunch(0.8f, 250, 3500, 2500), s.Range(0.25f, 0.7f))
        .Add(s.Hiss(7).LowPass(p => 75 + 600 * MathF.Exp(-6 * p)).Shape(s.Wander(0.15f, 1, 34)).Swell(0.04f), 1, 0.08f)
        .Saturate(2));

    public static readonly SoundClip Fire = Loop("Fire", 7, 0.24f, Close, s => s.Track()
        .Add(s.Hiss(s.Length, 45, 260).Shape(s.Wander(0.5f, 1, 30)), 0.5f)
        .Add(s.Specks(s.Length, s.Wander(8, 90, 25)).Between(900, 6500))
        .Add(s.Scatter(s.Length, 9, () => s.Click(s.Range(700, 1900))), 0.7f));

    /// <summary>
    /// The broad hiss is the base; the second is squeezed into a narrow band drifting between 2700
    /// and 3000, which gives a faint whistle.
    /// </summary>
    public static readonly SoundClip Steam = Loop("Steam", 4, 0.3f, Close, s => s.Hiss(s.Length, 1700, 8500).Shape(s.Wander(0.75f, 1, 40))
        .Add(s.Hiss(s.Length).BandPass(s.Wander(2700, 3000, 6), 25), 0.25f));

    /// <summary>
    /// The band falls from 4500 to 900 as the hiss dies, and the clang comes at 1.2, while it is
    /// still fading.
    /// </summary>
    public static readonly SoundClip SteamStop = One("Steam stop", 2.4f, 0.38f, Chamber, s =>
        s.Hiss(2).BandPass(Synth.Path(4500, 2200, 900), 1.2f).Fade(0.02f, 1.8f).Add(s.Clang(130), 0.4f, 1.2f));

    public static readonly SoundClip Drips = Loop("Drips", 11, 0.2f, Vault, s => s.Scatter(s.Length, 13, () => s.Bubble(1250)));

    public static readonly SoundClip WaterLapping = Loop("Water lapping", 7, 0.2f, Hall, s => s.Track()
        .Add(s.Hiss(s.Length).BandPass(s.Wander(280, 800, 16), 2).Shape(s.Wander(0.1f, 1, 11)))
        .Add(s.Scatter(s.Length, 50, () => s.Bubble(620)), 0.5f));

    /// <summary>
    /// Fade follows both Add calls and so shapes the whole mix. The layers last 6.4 of the 7, which
    /// leaves the hall time to ring out.
    /// </summary>
    public static readonly SoundClip WaterDrain = One("Water drain", 7, 0.5f, Hall, s => s.Track()
        .Add(s.Hiss(6.4f).BandPass(Synth.Path(260, 420, 950), 1.6f))
        .Add(s.Scatter(6.4f, 190, () => s.Bubble(270)), 0.9f).Fade(0.6f, 2.2f));

    public static readonly SoundClip[] HouseCreaks = Takes(4, "House creak", 2.6f, 0.22f, Hall, s =>
        s.Creak(s.About(1.1f, 0.3f), s.Wander(14, 110, 2), 230).LowPass(1500));

    /// <summary>
    /// The pad is normalised before the other layers join, so their weights are relative to a known
    /// level. Moving Normalize to the end would change the balance.
    /// </summary>
    public static readonly SoundClip DroneHouse = Drone("House drone", 0.08f, s => s.Pad(s.Length, 0.35f, 55, 82.4f, 116.5f)
        .Normalize(0.6f)
        .Add(s.Wind(s.Length, 300), 0.8f)
        .Add(s.Scatter(s.Length, 2, () => s.Creak(1.2f, s.Wander(14, 80, 2), 210)), 0.3f));

    public static readonly SoundClip DroneWard = Drone("Ward drone", 0.08f, s => s.Pad(s.Length, 0.4f, 49, 69.3f, 103.8f)
        .Normalize(1)
        .Add(s.Pad(s.Length, 0, 932, 988, 1397), 0.07f)
        .Add(s.Scatter(s.Length, 3, () => s.Breath(2.6f, "uoau", 1.3f)), 0.25f));

    public static readonly SoundClip DroneBoiler = Drone("Boiler drone", 0.11f, s => s.Pad(s.Length, 0.65f, 41.2f, 50)
        .Normalize(1)
        .Add(s.Hiss(s.Length, 30, 150), 0.8f)
        .Add(s.Scatter(s.Length, 7, () => s.Clang(s.Range(110, 260)).LowPass(1100)), 0.45f));

    public static readonly SoundClip DroneCellar = Drone("Cellar drone", 0.11f, s => s.Pad(s.Length, 0.5f, 36.7f, 55, 77.8f)
        .Normalize(1)
        .Add(s.Wind(s.Length, 170), 0.7f)
        .Add(s.Scatter(s.Length, 8, () => s.Bubble(1100)), 0.25f));

    /// <summary>
    /// Uses Loop directly because Drone would place it in the Vault, and the open moor is Dry.
    /// </summary>
    public static readonly SoundClip DroneMoor = Loop("Moor drone", 16, 0.11f, Dry, s => s.Track()
        .Add(s.Wind(s.Length, 430))
        .Add(Rainfall(s, 6000), 0.45f)
        .Add(s.Pad(s.Length, 0.4f, 43.7f, 65.4f), 0.22f));

    public static readonly SoundClip DroneChapel = Drone("Chapel drone", 0.09f, s => s.Pad(s.Length, 0.5f, 73.4f, 110, 146.8f, 174.6f)
        .Normalize(1)
        .Add(s.Pad(s.Length, 0.8f, 220, 233).Through(7, 520, 840), 0.3f));

    /// <summary>
    /// Sixteen thumps one apart fill the 16 of Drone exactly, so the beat runs on evenly across the
    /// loop's seam. Changing the length there means changing the count here.
    /// </summary>
    public static readonly SoundClip DroneDread = Drone("Dread drone", 0.15f, s => s.Pad(s.Length, 0.7f, 46.2f, 49, 65.4f)
        .Normalize(1)
        .Add(s.Pad(s.Length, 0.5f, 740, 784, 831, 1175).Shape(s.Wander(0.3f, 1, 150)), 0.22f)
        .Add(s.Repeat(16, 1, () => s.Thump(48, 0.5f)), 0.9f));

    /// <summary>
    /// The length of 16 is relied on by the beat in DroneDread.
    /// </summary>
    private static SoundClip Drone(string name, float peak, Func<Synth, Wave> recipe) => Loop(name, 16, peak, Vault, recipe);

    /// <summary>
    /// Three layers: a wavering hiss, single drops and a low rumble. Brightness sets the top of the
    /// first two: 9000 gives hiss up to 5400 and drops up to 9000. It must stay above 700, where
    /// the drops' band begins.
    /// </summary>
    private static Wave Rainfall(Synth s, float brightness) => s.Track()
        .Add(s.Hiss(s.Length, 350, brightness * 0.6f).Shape(s.Wander(0.75f, 1, 8)), 0.6f)
        .Add(s.Specks(s.Length, _ => 900).Between(700, brightness))
        .Add(s.Hiss(s.Length, 60, 300), 0.25f);
}
