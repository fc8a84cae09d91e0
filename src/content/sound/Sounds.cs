namespace Sablemoor.Content;

/// <summary>
/// Every sound of the game, as a recipe that is cooked on first use. An array holds takes of one sound. Levels are set against
/// each other here, so a source can play any clip at volume 1. Each entry reads: name (which seeds its chance), seconds, peak,
/// the place it echoes in, recipe.
/// </summary>
public static partial class Sounds
{
    private const float SeamSeconds = 0.6f;

    private static SoundClip One(string name, float seconds, float peak, Acoustics place, Func<Synth, Wave> recipe) =>
        new(name, seconds, () => Cook(name, seconds, place, recipe).Fade(0.0005f, seconds * 0.15f).Normalize(peak).Samples);

    private static SoundClip[] Takes(int count, string name, float seconds, float peak, Acoustics place, Func<Synth, Wave> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => One($"{name} {take}", seconds, peak, place, recipe))];

    private static SoundClip Loop(string name, float seconds, float peak, Acoustics place, Func<Synth, Wave> recipe) =>
        new(name, seconds, () => Cook(name, seconds + SeamSeconds, place, recipe).Looped(seconds).Normalize(peak).Samples);

    private static Wave Cook(string name, float seconds, Acoustics place, Func<Synth, Wave> recipe)
    {
        // A string's own hash code changes from one process to the next.
        int seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 7919 + letter));
        var made = recipe(new Synth(seed, seconds));
        // Laid into a track of the clip's length only if it is not one already.
        var fitted = made.Samples.Length == Wave.Count(seconds) ? made.Normalize(1) : new Wave(seconds).Add(made);
        return fitted.In(place).HighPass(24);
    }
}
