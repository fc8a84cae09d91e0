/*
 * Makes footsteps, slides and the player's voice and breath. Most surfaces pass a contact recipe
 * to Steps, which plays it twice over a thump; water and ladder steps call Takes directly and get
 * one contact. Vocal clips vary Throat.Man through copies made by "with", so the shared voice
 * stays as it was. The looped Breathing clip depends on its cycles adding up to the clip's length.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// The player's feet and body.
public static partial class Sounds
{
    /// <summary>
    /// The creak's level is drawn from 0 to 0.16 for each contact, so some steps hardly creak.
    /// </summary>
    public static readonly SoundClip[] StepsWood = Steps("Wood step", Chamber, s => s.Track()
        .Add(s.Knock(125, 0.2f).LowPass(1700))
        .Add(s.Creak(0.22f, s.Wander(50, 170, 1), 420), s.Range(0, 0.16f), 0.05f));

    public static readonly SoundClip[] StepsStone = Steps("Stone step", Chamber, s => s.Track()
        .Add(s.Burst(0.07f, 220, 2200))
        .Add(s.Crunch(0.12f, 1800, 7000), 0.25f));

    public static readonly SoundClip[] StepsTile = Steps("Tile step", Chamber, s => s.Track()
        .Add(s.Knock(520, 0.05f))
        .Add(s.Crunch(0.08f, 2500, 8000, 700), 0.2f));

    public static readonly SoundClip[] StepsCarpet = Steps("Carpet step", Close, s => s.Hiss(0.16f, 90, 650).Decay(0.012f), 0.4f);
    public static readonly SoundClip[] StepsMetal = Steps("Metal step", Chamber, s => s.Clang(190, 0.35f).LowPass(3200));
    /// <summary>
    /// Grain density falls from 7000 to 1400 over the crunch, well above Crunch's default of 1800
    /// at the start.
    /// </summary>
    public static readonly SoundClip[] StepsGrass = Steps("Grass step", Dry, s => s.Crunch(0.26f, 1400, 6500, 7000), 0.5f);
    public static readonly SoundClip[] StepsMud = Steps("Mud step", Dry, s => s.Squelch(0.3f));
    /// <summary>
    /// Splash scales its bubble count with its length, about 39 for 0.65 s, so a longer take is not
    /// a thinner one.
    /// </summary>
    public static readonly SoundClip[] StepsWater = Takes(5, "Water step", 0.9f, 0.45f, Chamber, s => s.Splash(s.About(0.65f)));

    public static readonly SoundClip[] StepsLadder = Takes(4, "Ladder step", 0.6f, 0.45f, Chamber, s => s.Track()
        .Add(s.Clang(310, 0.4f).LowPass(2400))
        .Add(s.Thump(110), 0.7f)
        .Add(s.Rustle(0.25f), 0.15f, 0.1f));

    public static readonly SoundClip Slide = Loop("Slide", 3, 0.4f, Close, s => s.Scrape(s.Length, 260)
        .Add(s.Specks(s.Length, _ => 160).Between(1500, 7000), 0.6f));

    public static readonly SoundClip[] Jumps = Takes(3, "Jump", 0.45f, 0.3f, Close, s => s.Track()
        .Add(s.Voice(Throat.Man with { Air = 1.6f }, 0.17f, "ou", 1.1f, 0.85f))
        .Add(s.Rustle(0.3f), 0.4f));

    public static readonly SoundClip[] Pain = Takes(4, "Pain", 0.8f, 0.6f, Close, s => s.Track()
        .Add(s.Voice(Throat.Man with { Rasp = 0.35f }, s.About(0.34f, 0.25f), "aao", 1.3f, 1.55f, 0.9f))
        .Add(s.Breath(0.35f, "ou"), 0.2f, 0.3f));

    /// <summary>
    /// The body lands at 0.85 s, before the cry ends at 1.1 s, and the last breath starts between
    /// them at 0.9 s.
    /// </summary>
    public static readonly SoundClip Death = One("Death", 2.6f, 0.65f, Hall, s => s.Track()
        .Add(s.Voice(Throat.Man with { Rasp = 0.45f }, 1.1f, "aaou", 1.6f, 1.8f, 1.1f, 0.55f))
        .Add(s.Breath(0.9f, "ou"), 0.25f, 0.9f)
        .Add(s.Thump(55, 0.4f), 0.9f, 0.85f));

    /// <summary>
    /// Four cycles of 1.1 s make up the 4.4 s loop, so the rhythm carries across the join. In each,
    /// the first breath ends at 0.42 s and the second runs from 0.46 to 0.98 s, inside a 1.05 s
    /// wave that does not reach the next cycle.
    /// </summary>
    public static readonly SoundClip Breathing = Loop("Breathing", 4.4f, 0.26f, Close, s => s.Repeat(4, 1.1f, () => new Wave(1.05f)
        .Add(s.Breath(0.42f, "oe", 0.9f), 0.6f)
        .Add(s.Breath(0.52f, "ao"), 1, 0.46f)));

    /// <summary>
    /// The breath's level trembles between 0.3 and 1, and it begins 0.25 s after the voice stops.
    /// </summary>
    public static readonly SoundClip[] Gasps = Takes(3, "Gasp", 1.5f, 0.45f, Close, s => s.Track()
        .Add(s.Voice(Throat.Man with { Air = 4 }, 0.3f, "oae", 1.4f, 2.1f))
        .Add(s.Breath(0.8f, "aou").Shape(s.Wander(0.3f, 1, 9)), 0.5f, 0.55f));

    public static readonly SoundClip Heal = One("Heal", 1.6f, 0.35f, Close, s => s.Track()
        .Add(s.Crunch(0.35f, 900, 6000, 3000))
        .Add(s.Breath(0.9f, "aou"), 0.6f, 0.5f));

    /// <summary>The heel lands with the body's weight, and the sole follows more softly.</summary>
    private static SoundClip[] Steps(string name, Acoustics place, Func<Synth, Wave> contact, float peak = 0.55f) =>
        Takes(6, name, 0.6f, peak, place, s => s.Track()
            .Add(s.Thump(80, 0.13f), 0.4f)
            .Add(contact(s))
            .Add(contact(s), s.Range(0.25f, 0.45f), s.Range(0.06f, 0.1f))
            .Saturate(1.6f));
}
