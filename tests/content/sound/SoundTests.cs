using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class SoundTests
{
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / 60;

    [Fact]
    public void In_the_hall_the_rain_is_heard_and_steps_and_a_door_stand_out_from_it()
    {
        foreach (var clip in ClipsIn(typeof(Sounds).GetFields().Select(field => field.GetValue(null))))
            clip.Prepare();
        using var game = Play.In(SceneNames.Sanatorium);
        var levels = new List<double>();
        float[] frame = new float[SamplesPerFrame];
        game.Stepped += () =>
        {
            Mixer.Current.Read(frame);
            levels.Add(10 * Math.Log10(frame.Average(sample => sample * sample)));
        };
        double[] Hear(Action steps)
        {
            levels.Clear();
            steps();
            return [.. levels];
        }

        new SanatoriumWalkthrough(game).Hall();
        game.Find<Storm>().StopRoutines();
        game.Seconds(9);
        double ambience = Hear(() => game.Seconds(3)).Average();

        Assert.InRange(ambience, -42, -29);
        Assert.InRange(Hear(() => game.WalkTo("Reception door")).Max() - ambience, 9, 25);
        game.LookAt("Reception door");
        Assert.InRange(Hear(() => game.Press(Verb.Use, seconds: 1)).Max() - ambience, 9, 25);
    }

    [Fact]
    public void No_sound_clips_clicks_at_its_ends_or_is_silent()
    {
        Assert.All(ClipsIn(typeof(Sounds).GetFields().Select(field => field.GetValue(null))), clip =>
        {
            float[] samples = clip.Samples;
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

    private static IEnumerable<SoundClip> ClipsIn(IEnumerable<object?> values) => values.SelectMany(value => value switch
    {
        SoundClip clip => [clip],
        SoundClip[] takes => takes,
        _ => ClipsIn(typeof(CreatureVoice).GetProperties().Select(property => property.GetValue(value))),
    });
}
