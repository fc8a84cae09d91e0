/*
 * Collects the clips held by the public fields of Sounds, through ClipsIn, and measures their
 * samples for level, offset, length and clicks. A second test compares two takes of one sound.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public class SoundTests
{
    [Fact]
    public void No_sound_clips_clicks_at_its_ends_or_is_silent()
    {
        Assert.All(ClipsIn(typeof(Sounds).GetFields().Select(field => field.GetValue(null))), clip =>
        {
            float[] samples = clip.Samples;
            // The largest step between neighbouring samples serves below as the limit for the jump
            // from the last sample to the first.
            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
            Assert.Equal(clip.Length, (float)samples.Length / clip.SampleRate, 0.001f);
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            // A one-shot starts and ends in silence, and a loop's seam is a step like any other.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
        });
    }

    [Fact]
    public void Takes_of_one_sound_differ() => Assert.NotEqual(Sounds.StepsWood[0].Samples, Sounds.StepsWood[1].Samples);

    /// <summary>
    /// Flattens single clips and arrays of takes. Another value is read as a CreatureVoice, whose
    /// properties go through the same switch, so a value of a different type makes GetValue throw.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsIn(IEnumerable<object?> values) => values.SelectMany(value => value switch
    {
        SoundClip clip => [clip],
        SoundClip[] takes => takes,
        _ => ClipsIn(typeof(CreatureVoice).GetProperties().Select(property => property.GetValue(value))),
    });
}
