/*
 * Synthesises the voices of three creatures and the sounds of their feet. VoiceOf applies one set
 * of recipes to each creature, so that only the throat and the place tell them apart, and a change
 * there alters all three. Most cries go through Roar, which sings the same vowels and melody
 * twice, the second time at 0.47 of the pitch and from a throat 1.35 times the size.
 */
using static Sablemoor.Content.Acoustics;

namespace Sablemoor.Content;

// The voices and feet of everything but the player.
public static partial class Sounds
{
    public static readonly CreatureVoice Zombie = VoiceOf("Zombie", Throat.Zombie, Chamber);
    public static readonly CreatureVoice Boss = VoiceOf("Boss", Throat.Boss, OpenAir);
    public static readonly CreatureVoice Demon = VoiceOf("Demon", Throat.Demon, Hall);

    /// <summary>
    /// The scrape starts 0.1 after the thump and varies in length, so the foot lands and then
    /// drags, a little differently in each take.
    /// </summary>
    public static readonly SoundClip[] ZombieSteps = Takes(4, "Zombie step", 0.8f, 0.6f, Chamber, s => s.Track()
        .Add(s.Thump(72))
        .Add(s.Burst(0.06f, 250, 1700), 0.5f)
        .Add(s.Scrape(s.About(0.32f, 0.3f), 380).Swell(), 0.28f, 0.1f));

    /// <summary>
    /// Saturate acts on the thump alone, before the squelch is added, so the squelch stays
    /// undistorted.
    /// </summary>
    public static readonly SoundClip[] BossSteps = Takes(4, "Boss step", 1, 0.7f, OpenAir, s => s.Track()
        .Add(s.Thump(46, 0.5f).Saturate(2))
        .Add(s.Squelch(0.3f), 0.35f));

    /// <summary>
    /// 36 clicks 0.048 apart take about 1.73, which fits in the clip's 2.
    /// </summary>
    public static readonly SoundClip RatScurry = One("Rat scurry", 2, 0.2f, Close, s =>
        s.Repeat(36, 0.048f, () => s.Click(s.About(2600, 0.4f))).Swell());

    /// <summary>
    /// Utterances that recur get several takes and the rest a single clip. Random lengths and
    /// pitches are drawn inside the recipes, so takes differ. Some layers overlap on purpose: the
    /// idle voice enters at 0.5, before its breath of 0.6 is over, and the bubbling of a death
    /// starts at 1.1 under a roar of 1.8 and outlasts it by 0.2.
    /// </summary>
    private static CreatureVoice VoiceOf(string name, Throat throat, Acoustics place) => new(
        Idle: Takes(4, name + " idle", 3, 0.42f, place, s => s.Track()
            .Add(s.Breath(0.6f, "ue", throat.Size), 0.25f)
            .Add(s.Voice(throat, s.About(1.6f, 0.2f), "uoaou", 0.7f, s.Range(0.85f, 1.25f), s.Range(0.7f, 1.1f), 0.5f), 1, 0.5f)),
        Alert: Takes(3, name + " alert", 1.7f, 0.6f, place, s => Roar(s, throat, s.About(0.9f), "uoae", 0.8f, 1.1f, 1.7f, 1.2f)),
        Attack: Takes(4, name + " attack", 1.3f, 0.7f, place, s => Roar(s, throat, s.About(0.6f, 0.2f), "eaao", 1.4f, 2.1f, 1.1f)),
        Hurt: Takes(3, name + " hurt", 1, 0.65f, place, s => Roar(s, throat, s.About(0.38f, 0.2f), "aeu", 2.2f, 1.8f, 1)),
        Die: Takes(2, name + " die", 3, 0.7f, place, s => Roar(s, throat, 1.8f, "aaoou", 2, 1.6f, 0.9f, 0.5f, 0.25f)
            .Add(s.Scatter(0.9f, 14, () => s.Bubble(260)), 0.25f, 1.1f)),
        Scream: One(name + " scream", 3, 0.82f, place, s => Roar(s, throat, 1.9f, "oaaeao", 1.3f, 3, 3.3f, 3, 2.6f, 1.2f)),
        Agony: One(name + " agony", 3.6f, 0.6f, place, s => Roar(s, throat, 2.7f, "uoaoeau", 1, 1.9f, 1.2f, 2.2f, 1.5f, 0.7f)),
        Eat: One(name + " eat", 3.6f, 0.42f, place, s =>
            s.Repeat(7, 0.44f, () => s.Squelch(0.3f).Normalize(1).Add(s.Crunch(0.1f, 700, 4000, 500)))
            .Add(s.Voice(throat, 2.8f, "uouou", 0.6f, 0.8f, 0.55f, 0.75f).LowPass(700), 0.35f)));

    /// <summary>Two voices in one throat, the second far lower, which no living thing has.</summary>
    private static Wave Roar(Synth s, Throat throat, float seconds, string vowels, params float[] melody) => s.Track()
        .Add(s.Voice(throat, seconds, vowels, melody))
        .Add(s.Voice(throat with { Pitch = throat.Pitch * 0.47f, Size = throat.Size * 1.35f }, seconds, vowels, melody), 0.6f);
}
