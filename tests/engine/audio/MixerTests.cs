/*
 * Tests the mixer by listening to it: Hear advances the game one frame at a time and reads as much
 * sound as a device would play meanwhile. Clips of a constant level or a plain ramp make each
 * expected sample easy to work out. X is the left channel and Y the right, and the ears start at
 * the origin.
 */
namespace Sablemoor.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly SoundListener listener = new SceneObject("Ears").Add<SoundListener>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_source_is_louder_on_its_own_side_and_fades_with_distance()
    {
        Vector2 LevelAt(Vector3 place, float blend = 1)
        {
            SoundSource source = Source(Steady(0.5f, 1), place);
            source.SpatialBlend = blend;
            source.Play();
            // The last sample is taken, when the level has had 0.1 seconds to settle. The wait
            // after Destroy lets this source die away before the next is measured.
            Vector2 level = Hear(0.1f)[^1];
            source.Owner.Destroy();
            Hear(0.1f);
            return level;
        }

        Vector2 left = LevelAt(Vec.Left * 2);
        Assert.True(left.X > 2 * left.Y);
        // Four times as far is a quarter as loud, and at 40 nothing is left. A blend of 0 ignores
        // place altogether.
        Assert.Equal(left.X / 4, LevelAt(Vec.Left * 8).X, 0.005);
        Assert.Equal(Vector2.Zero, LevelAt(Vec.Left * 40));
        Assert.Equal(new Vector2(0.5f), LevelAt(Vec.Left * 40, blend: 0));

        // From here on the changes add up: the ears stay turned round, so the source on the left
        // is heard on the right, and the volume stays halved.
        listener.Owner.Euler = new Vector3(0, 180, 0);
        Assert.Equal(left.X, LevelAt(Vec.Left * 2).Y, 0.005);
        SoundListener.Volume = 0.5f;
        Assert.Equal(left.X / 2, LevelAt(Vec.Left * 2).Y, 0.005);
        listener.Enabled = false;
        Assert.Equal(Vector2.Zero, LevelAt(Vec.Left * 2));
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_a_stop_never_clicks()
    {
        SoundSource source = Source(null);
        for (int i = 0; i < 40; i++)
            source.PlayOneShot(Steady(0.9f, 2));

        // Forty sounds of 0.9 would add up to 36, yet the output must stay within 1 and be no
        // quieter than one of them alone.
        Assert.All(Hear(0.2f), sample => Assert.InRange(sample.X, 0.9f, 1));
        source.Stop();
        Vector2[] tail = Hear(0.2f);
        // Compares each sample with the next. A step of at most 0.01 means that the sound fades
        // out over many samples instead of breaking off.
        Assert.All(tail.Zip(tail[1..]), pair => Assert.InRange(pair.First.X - pair.Second.X, -0.01f, 0.01f));
        Assert.Equal(0, tail[^1].X);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void Playing_follows_the_clock_without_a_device_and_through_a_stopped_game(float pitch, float lasts)
    {
        // Loading the samples would throw, so the test also shows that playing without a device
        // never asks for them.
        SoundSource source = Source(new SoundClip("Unheard", 1, () => throw new InvalidOperationException("Nobody listens.")));
        source.Pitch = pitch;
        Clock.Scale = 0;
        source.Play();
        // Checks two frames on either side of the end: 58 and 62 at pitch 1, 28 and 32 at pitch 2.
        run.Frames((int)(lasts * 60) - 2);
        Assert.True(source.IsPlaying);
        run.Frames(4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_can_be_entered_midway_paused_and_resumed()
    {
        // The level is half the time in seconds, so a sample tells where in the clip it comes
        // from. From 0.8, another 0.4 wraps round to 0.2, which sounds as 0.1.
        var ramp = new SoundClip("Ramp", 1, () => [.. Enumerable.Range(0, 24000).Select(i => i / 48000f)], sampleRate: 24000);
        ramp.Prepare();
        SoundSource source = Source(ramp);
        (source.Loop, source.SpatialBlend, source.Time) = (true, 0, 0.8f);
        source.Play();
        Assert.Equal(0.1f, Hear(0.4f)[^1].X, 0.01);

        source.Pause();
        Assert.Equal(0, Hear(0.5f)[^1].X);
        Assert.Equal(0.2f, source.Time, 0.02);
        source.Play();
        // Resumes at 0.2 and runs for 0.3, so the level is half of 0.5.
        Assert.Equal(0.25f, Hear(0.3f)[^1].X, 0.03);
    }

    [Fact]
    public void A_sound_plays_on_when_a_change_of_scene_forgets_its_clip()
    {
        SoundSource source = Source(Steady(0.5f, 1));
        source.SpatialBlend = 0;
        source.Play();
        Hear(0.1f);
        source.Clip!.Forget();
        Assert.All(Hear(0.1f), level => Assert.Equal(0.5f, level.X, 0.01));
    }

    private static SoundClip Steady(float level, float seconds)
    {
        var clip = new SoundClip("Steady", seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate))]);
        clip.Prepare();
        return clip;
    }

    private static SoundSource Source(SoundClip? clip, Vector3 place = default) =>
        new SceneObject("Source") { Position = place }.Add(new SoundSource { Clip = clip });

    /// <summary>Runs the game and a sound device side by side.</summary>
    private Vector2[] Hear(float seconds)
    {
        var heard = new List<Vector2>();
        // Holds one frame's worth of sound, with left and right samples taking turns.
        float[] frame = new float[2 * Mixer.SampleRate / 60];
        // Rounded, because a product a hair under a whole number would otherwise change the count
        // of frames.
        for (int i = 0; i < MathF.Round(seconds * 60); i++)
        {
            run.Frames();
            Mixer.Current.Read(frame);
            heard.AddRange(frame.Chunk(2).Select(pair => new Vector2(pair)));
        }

        return [.. heard];
    }
}
