/*
 * Judges sound by numbers: loudness as mean power in decibels, peaks, and the steps between
 * neighbouring samples. The scene tests read one frame of the mix at every game step, so sound and
 * game advance together, and they prepare the clips before the game opens. The clips are found by
 * reflection over the public fields of Sounds, so a sound added there is checked without a change
 * here.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// A sixtieth of a second with two floats for each sample instant; a rate of 48000 would give
    /// 1600.
    /// </summary>
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / 60;

    [Fact]
    public void In_the_hall_the_rain_is_heard_and_steps_and_a_door_stand_out_from_it()
    {
        PrepareEveryClip();
        using var game = Play.In(SceneNames.Sanatorium);
        var levels = new List<double>();
        float[] frame = new float[SamplesPerFrame];
        game.Stepped += () =>
        {
            Mixer.Current.Read(frame);
            // A mean square of 1 is 0 decibels and one of 0.001 is -30. A wholly silent frame
            // gives negative infinity, which would pull the average of its stretch down with it.
            levels.Add(10 * Math.Log10(frame.Average(sample => sample * sample)));
        };
        // Returns one loudness for each game step made while the given steps run. The list is
        // shared with the Stepped handler, so it is cleared first and copied before another call
        // can clear it.
        double[] Hear(Action steps)
        {
            levels.Clear();
            steps();
            return [.. levels];
        }

        new SanatoriumWalkthrough(game).Hall();
        // The storm's routines are stopped before the ambience is measured, and nine seconds let
        // what already sounds die away; otherwise it would raise the level that the steps and the
        // door are compared with.
        game.Find<Storm>().StopRoutines();
        game.Seconds(9);
        double ambience = Hear(() => game.Seconds(3)).Average();

        Assert.InRange(ambience, -42, -29);
        Assert.InRange(Hear(() => game.WalkTo("Reception door")).Max() - ambience, 9, 25);
        game.LookAt("Reception door");
        Assert.InRange(Hear(() => game.Press(Verb.Use, seconds: 1)).Max() - ambience, 9, 25);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Sanatorium)]
    [InlineData(SceneNames.Lodge)]
    [InlineData(SceneNames.Chapel)]
    [InlineData(SceneNames.Cellars)]
    [InlineData(SceneNames.CourtyardByDay)]
    [InlineData(SceneNames.CourtyardByNight)]
    public void Every_scene_is_heard_from_its_start_and_never_clips(string scene)
    {
        PrepareEveryClip();
        using var game = Play.In(scene);
        var mix = new List<float>();
        float[] frame = new float[SamplesPerFrame];
        game.Stepped += () =>
        {
            Mixer.Current.Read(frame);
            mix.AddRange(frame);
        };
        game.Seconds(4);
        double level = 10 * Math.Log10(mix.Average(sample => sample * sample));
        Assert.InRange(level, -50, -12);
        Assert.InRange(mix.Max(MathF.Abs), 0.001f, 0.99f);
    }

    [Fact]
    public void No_sound_clips_clicks_at_its_ends_or_is_silent()
    {
        Assert.All(ClipsIn(typeof(Sounds).GetFields().Select(field => field.GetValue(null))), clip =>
        {
            float[] samples = clip.Samples;
            // The largest jump between neighbouring samples is the clip's own measure of what is
            // normal, and the seam is held to it below.
            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
            Assert.Equal(clip.Length, (float)samples.Length / clip.SampleRate, 0.001f);
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
            // A mean away from zero is a constant offset, which can click when the clip starts or
            // stops.
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            // A one-shot starts and ends in silence, and a loop's seam is a step like any other.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
        });
    }

    /// <summary>
    /// Arrays are compared by content here, so two separate arrays with the same samples would
    /// still fail.
    /// </summary>
    [Fact]
    public void Takes_of_one_sound_differ() => Assert.NotEqual(Sounds.StepsWood[0].Samples, Sounds.StepsWood[1].Samples);

    private static void PrepareEveryClip()
    {
        foreach (var clip in ClipsIn(typeof(Sounds).GetFields().Select(field => field.GetValue(null))))
            clip.Prepare();
    }

    /// <summary>
    /// A field holds one clip, an array of takes, or a CreatureVoice, whose properties are searched
    /// in the same way. A value of another type makes the reflection call throw instead of being
    /// passed over.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsIn(IEnumerable<object?> values) => values.SelectMany(value => value switch
    {
        SoundClip clip => [clip],
        SoundClip[] takes => takes,
        _ => ClipsIn(typeof(CreatureVoice).GetProperties().Select(property => property.GetValue(value))),
    });
}
