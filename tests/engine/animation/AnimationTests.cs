/*
 * Tests clips, the animator, timelines, tweens and video by running frames and comparing poses and
 * notes with worked values. Each test gets a new chest with a lid two levels down, and a Recorder
 * on the chest that gathers what clip events, timeline signals and animator states report. The
 * expected numbers rest on 60 frames to the second and on the lid's resting height of 1, to which
 * the clips add their own movement.
 */
using System.Runtime.CompilerServices;

namespace Sablemoor.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The lid turns 270 degrees in a second. The events call Recorder's Note by its name, so the
    /// two must be renamed together.
    /// </summary>
    private static readonly AnimationClip Open = new("Open", 1, c => c
        .Turn("Lid", (0, 0, 0, 0), (1, 0, 270, 0))
        .Event(0, "Note", "start").Event(0.5f, "Note", "middle").Event(1, "Note", "end"));

    /// <summary>
    /// Fields are set in the order they are written, so the run exists before the first scene
    /// object is made.
    /// </summary>
    private readonly TestRun run = new();
    private readonly SceneObject chest = new("Chest");
    private readonly SceneObject lid;
    private readonly Recorder recorder;

    public AnimationTests()
    {
        lid = chest.AddChild("Hinge").AddChild("Lid", Vec.Up);
        recorder = chest.Add<Recorder>();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The 1.8 seconds reach into a second pass without finishing it. A loop raises start before
    /// end where the passes meet, and PingPong is on its way back past the middle at 1.5 and has
    /// not reached the start again.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1, "start middle end", false)]
    [InlineData(WrapMode.Once, -1, "end middle start", false)]
    [InlineData(WrapMode.ClampForever, 1, "start middle end", true)]
    [InlineData(WrapMode.Loop, 1, "start middle start end middle", true)]
    [InlineData(WrapMode.PingPong, 1, "start middle end middle", true)]
    public void Each_event_is_raised_once_a_pass(WrapMode wrap, float speed, string events, bool stillPlaying)
    {
        ClipPlayer player = chest.Add(new ClipPlayer(Open));
        (player["Open"].Wrap, player["Open"].Speed) = (wrap, speed);
        player.Play("Open");
        Assert.True(player.IsPlaying);
        run.Seconds(1.8f);
        Assert.Equal(events, string.Join(' ', recorder.Notes));
        Assert.Equal(stillPlaying, player.IsPlaying);
    }

    [Fact]
    public void A_clip_is_not_restarted_by_asking_again_and_keeps_its_last_pose()
    {
        lid.LocalEuler = new Vector3(0, 10, 0);
        ClipPlayer player = chest.Add(new ClipPlayer(Open));
        for (int frame = 0; frame < 30; frame++)
        {
            player.Play("Open");
            run.Frames();
        }

        // Half a second gives 135 of the 270 degrees, on top of the 10 that the lid had at rest.
        // Restarting on each call would have kept it near 10, and turning the short way would have
        // gone backwards.
        Assert.Equal(145, lid.LocalEuler.Y, 0.5);
        run.Seconds(2);
        Assert.Equal(280, lid.LocalEuler.Y, 0.1);
    }

    [Fact]
    public void A_cross_fade_blends_and_the_new_clip_drives_properties()
    {
        Light light = lid.Add<Light>();
        var bright = new AnimationClip(
            "Bright", 9, c => c.Move("Lid", _ => Vec.Up * 3).Property<Light>("Lid", (l, v) => l.Intensity = v, _ => 5));
        ClipPlayer player = chest.Add(new ClipPlayer(Lift("Low", 1), bright));
        player.Play();
        run.Frames();
        player.CrossFade("Bright", 1);
        run.Frames(15);
        // Low holds the lid at 1 + 1 = 2 and Bright at 1 + 3 = 4. After 15 of the fade's 60 frames
        // a quarter of the way is done: 2 + 0.25 × 2 = 2.5.
        Assert.Equal(2.5f, lid.LocalPosition.Y, 0.01);
        run.Seconds(1);
        Assert.Equal((4, 5), (lid.LocalPosition.Y, light.Intensity));
        Assert.False(player.IsPlayingClip("Low"));
    }

    [Fact]
    public void An_animator_keeps_a_trigger_reports_entries_and_restarts_on_activation()
    {
        var graph = new AnimatorGraph();
        AnimatorState idle = graph.State("Idle", Lift("Idle", 1)).With(new Reporter());
        AnimatorState open = graph.State("Open", new AnimationClip("Open", 1, _ => { }), speed: 2).With(new Reporter());
        // Needs the trigger and the flag together. The trigger is set a second before the flag, so
        // it has to be kept until then.
        idle.To(open, 0.25f).On("Go").When("Ready");
        open.To(idle).AtEnd().Unless("Ready");
        Animator animator = chest.Add(new Animator(graph));

        animator.SetTrigger("Go");
        run.Seconds(1);
        animator.SetBool("Ready", true);
        run.Frames(3);
        // Idle holds the lid at 2 and the empty Open clip leaves it at 1. Three frames are 0.05 of
        // the 0.25 second fade, a fifth of the way down: 1.8.
        Assert.Equal(1.8f, lid.LocalPosition.Y, 0.01);
        run.Seconds(1);
        Assert.Equal(1, lid.LocalPosition.Y);

        chest.Active = false;
        chest.Active = true;
        run.Seconds(1);
        // Open lasts 1 second at speed 2, hence 500. The last entry comes from the reactivation,
        // and no second Open follows it, so the trigger was used up.
        Assert.Equal(["Idle 1000", "Open 500", "Idle 1000"], recorder.Notes);
    }

    [Fact]
    public void Root_motion_adds_up_across_loops_and_blends()
    {
        static AnimationClip Gait(float speed) => new("Gait", 0.7f, WrapMode.Loop, c => c.RootMotion(Vec.Forward * speed));
        var graph = new AnimatorGraph();
        graph.Blend("Move", "Pace", (0, Gait(0)), (1, Gait(1)), (2, Gait(3)));
        Animator animator = chest.Add(new Animator(graph));
        chest.Euler = new Vector3(0, 90, 0);
        // A pace of 1.5 lies halfway between the gaits of speed 1 and 3, which makes 2 a second,
        // or 6 in 180 frames. The chest faces along X, and the clip of 0.7 seconds loops four
        // times on the way, so any loss at the seams would show.
        animator.SetFloat("Pace", 1.5f);
        for (int frame = 0; frame < 180; frame++)
        {
            run.Frames();
            // The animator works out where the root should be, and the test has to move the chest
            // there.
            chest.Position = animator.RootPosition;
        }

        Assert.Equal(6, chest.Position.X, 0.01);
    }

    [Fact]
    public void A_timeline_signals_once_and_its_shot_lasts_until_the_next()
    {
        SceneObject first = new("First") { Active = false }, second = new("Second") { Active = false };
        float progress = 0;
        Timeline opening =
            chest.Add(new Timeline(1).Shot(0, first).During(0.2f, 0.6f, t => progress = t).Signal(1, () => recorder.Note("end")));
        opening.Play();
        run.Seconds(2);
        // The timeline is 1 second long and 2 have passed, yet its shot is still active. Only the
        // next timeline's shot turns it off.
        Assert.Equal((1, true), (progress, first.Active));
        Assert.Equal(["end"], recorder.Notes);

        chest.Add(new Timeline(1).Shot(0, second)).Play();
        run.Frames();
        Assert.Equal((false, true), (first.Active, second.Active));
    }

    [Fact]
    public void A_shot_lets_its_camera_go_with_the_level_that_is_left()
    {
        // Kept out of line so that no local of the test itself still refers to the camera when the
        // collection runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Shoot()
        {
            SceneObject camera = null!;
            run.Open(() => new SceneObject("Director").Add(new Timeline(1).Shot(0, camera = new SceneObject("Camera"))).Play());
            run.Seconds(2);
            return new WeakReference(camera);
        }

        var shot = Shoot();
        // Opening an empty level leaves the one with the camera. A shot outlasts its timeline, so
        // this shows that it does not also hold on to its camera.
        run.Open(() => { });
        run.Frames(2);
        GC.Collect();
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_tween_makes_headway_when_restarted_every_frame_and_then_arrives()
    {
        for (int frame = 0; frame < 30; frame++)
        {
            Tween.MoveTo(chest, Vec.Right * 10, 1);
            // The point looked at lies beyond the goal of 10, so the chest never reaches it and
            // the direction stays along X.
            Tween.LookAt(chest, Vec.Right * 20, 0.1f);
            run.Frames();
        }

        Assert.InRange(chest.Position.X, 5, 8);
        run.Seconds(1.1f);
        Assert.Equal(10, chest.Position.X);
        Assert.Equal(1, chest.Forward.X, 0.001);
    }

    [Fact]
    public void A_video_shows_its_frames_pauses_and_seeks_with_its_sound()
    {
        var film = new VideoClip("Film", 3, 10, i => new Texture(1, 1, () => []) { Name = $"{i}" }, new SoundClip("Track", 3, () => []));
        VideoPlayer video = chest.Add(new VideoPlayer { Clip = film, Target = new RenderTarget(4, 4), Sound = chest.Add<SoundSource>() });
        video.Play();
        // At 10 pictures a second, 33 frames are 0.55 seconds, in the middle of picture 5, where a
        // small error in time changes nothing. From picture 20 the same stretch leads to 25.
        run.Frames(33);
        video.Pause();
        run.Seconds(1);
        Assert.Equal(("5", 5), (video.Target!.Shown!.Name, video.Frame));

        video.Play();
        video.Frame = 20;
        run.Frames(33);
        Assert.Equal("25", video.Target.Shown.Name);
        Assert.Equal(video.Time, video.Sound!.Time, 0.02);
        run.Seconds(1);
        Assert.False(video.IsPlaying);
    }

    private static AnimationClip Lift(string name, float height) => new(name, 1, WrapMode.Loop, c => c.Move("Lid", _ => Vec.Up * height));

    public sealed class Recorder : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);
    }

    private sealed class Reporter : IStateBehaviour
    {
        /// <summary>
        /// Looks for the Recorder on the animator's own object, so the animator must be added to
        /// the chest.
        /// </summary>
        public void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
            animator.Require<Recorder>().Note($"{state.Name} {state.Length * 1000:0}");
    }
}
