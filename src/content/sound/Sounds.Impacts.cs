/*
 * Builds impact, breakage, splash and rattle clips as recipes that mix a few Synth layers at
 * chosen levels and start times. The initialisers only store the recipes; Cook runs one on first
 * use, with a Synth seeded from the clip's name and take number. Renaming a clip or reordering its
 * random draws therefore changes how it sounds. The material impacts go through Impacts, which
 * puts the same low thump under the strike it is given.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// Things that fall, are hit and break.
public static partial class Sounds
{
    public static readonly SoundClip[] ImpactWood = Impacts("Wood impact", s => s.Knock(190, 0.22f));
    public static readonly SoundClip[] ImpactMetal = Impacts("Metal impact", s => s.Clang(s.About(380, 0.25f), 0.65f));
    public static readonly SoundClip[] ImpactGlass = Impacts("Glass impact", s => s.Clink(1350, 0.35f));
    public static readonly SoundClip[] ImpactSoft = Impacts("Soft impact", s => s.Burst(0.16f, 100, 800));
    public static readonly SoundClip[] ImpactDirt = Impacts("Dirt impact", s => s.Crunch(0.2f, 200, 2400));
    public static readonly SoundClip[] ImpactFlesh = Impacts("Flesh impact", s =>
        s.Squelch(0.28f).Normalize(1).Add(s.Burst(0.07f, 150, 1600)));

    public static readonly SoundClip[] ImpactStone = Impacts("Stone impact", s => s.Track()
        .Add(s.Burst(0.06f, 500, 5000))
        .Add(s.Crunch(0.35f, 1500, 7000, 300), 0.3f, 0.03f));

    /// <summary>
    /// Debris runs from 0.15 to 0.95 s while its level falls from 1 to 0.2, so it is over before
    /// One's closing fade starts at 1.275 s.
    /// </summary>
    public static readonly SoundClip[] BreakWood = Takes(3, "Wood break", 1.5f, 0.75f, Chamber, s => s.Track()
        .Add(s.Knock(120, 0.3f))
        .Add(s.Crunch(0.28f, 500, 5500, 900).Saturate(3))
        .Add(s.Scatter(0.8f, 9, () => s.Knock(s.Range(200, 620), 0.11f)).Shape(p => 1 - 0.8f * p), 0.6f, 0.15f));

    public static readonly SoundClip[] BreakGlass = Takes(3, "Glass break", 1.5f, 0.65f, Chamber, s => s.Track()
        .Add(s.Burst(0.25f, 1500, 11000))
        .Add(s.Knock(480, 0.06f), 0.6f)
        .Add(s.Scatter(0.95f, 45, () => s.Clink(s.Range(2200, 6500), 0.14f)).Shape(p => (1 - p) * (1 - p)), 0.8f));

    public static readonly SoundClip[] Splashes = Takes(3, "Splash", 1.7f, 0.6f, Chamber, s =>
        s.Splash(1.3f).Add(s.Thump(90, 0.3f), 0.7f));
    public static readonly SoundClip[] Shells = Takes(3, "Shell", 0.6f, 0.16f, Close, s => s.Repeat(3, 0.11f, () => s.Clink(3900, 0.14f)));

    /// <summary>
    /// s.Length includes the 0.6 s that Loop adds, so the layers also cover the seam.
    /// </summary>
    public static readonly SoundClip Rattling = Loop("Rattling", 3, 0.45f, Chamber, s => s.Track()
        .Add(s.Scatter(s.Length, 60, () => s.Knock(s.Range(140, 420), 0.09f)))
        .Add(s.Jingle(s.Length, 1900), 0.4f));

    /// <summary>
    /// The strike is made afresh for each take, so the four differ in pitch and grain.
    /// </summary>
    private static SoundClip[] Impacts(string name, Func<Synth, Wave> strike) =>
        Takes(4, name, 0.9f, 0.55f, Chamber, s => s.Track().Add(strike(s)).Add(s.Thump(105, 0.12f), 0.5f));
}
