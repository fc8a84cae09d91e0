namespace Sablemoor.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void At_time_scale_zero_only_real_waits_pass()
    {
        using var run = new TestRun();
        var owner = new SceneObject("owner").Add(new Probe([]));
        Routine scaled = owner.Run(After(Wait.Seconds(1))), real = owner.Run(After(Wait.RealSeconds(1))),
            physics = owner.Run(After(Wait.PhysicsStep));
        Clock.Scale = 0;
        run.Frames(59);
        Assert.True(real.IsRunning);
        run.Frames();
        Assert.Equal((true, false, true), (scaled.IsRunning, real.IsRunning, physics.IsRunning));

        Clock.Scale = 1;
        run.Seconds(1);
        Assert.False(scaled.IsRunning || physics.IsRunning);
    }

    [Theory]
    [InlineData(0.06f, 75, false, 270)]
    [InlineData(0.001f, 10, false, 10)]
    [InlineData(0.06f, 10, true, 50)]
    public void A_timed_wait_straight_after_another_is_counted_from_when_that_one_fell_due(
        float seconds, int count, bool frameBetween, int frames)
    {
        using var run = new TestRun();
        var owner = new SceneObject("owner").Add(new Probe([]));
        var resumed = new List<(int Frame, float Early)>();
        IEnumerator<Wait> Waits()
        {
            float due = Clock.Now;
            for (int i = 0; i < count; i++)
            {
                if (frameBetween)
                {
                    yield return Wait.NextFrame;
                    due = Clock.Now;
                }

                due += seconds;
                yield return Wait.Seconds(seconds);
                resumed.Add((Clock.Frame, due - Clock.Now));
            }
        }

        var routine = owner.Run(Waits());
        run.WaitUntil(() => !routine.IsRunning);

        Assert.InRange(resumed[^1].Frame, frames - 1, frames + 1);
        Assert.DoesNotContain(resumed, step => step.Early > 1e-4f);
        Assert.Equal(count, resumed.DistinctBy(step => step.Frame).Count());
    }

    [Theory]
    [InlineData(0.005f, 30, 60)]
    [InlineData(0.05f, 10, 10)]
    [InlineData(0.02f, 40, 15)]
    public void A_long_wait_after_a_run_of_waits_shorter_than_a_frame_ends_at_most_a_frame_early(
        float seconds, int count, int framesPerSecond)
    {
        using var run = new TestRun();
        var owner = new SceneObject("owner").Add(new Probe([]));
        float began = 0, ended = 0;
        IEnumerator<Wait> Waits()
        {
            for (int i = 0; i < count; i++)
                yield return Wait.Seconds(seconds);
            began = Clock.Now;
            yield return Wait.Seconds(1);
            ended = Clock.Now;
        }

        var routine = owner.Run(Waits());
        while (routine.IsRunning)
            run.Runtime.Step(1f / framesPerSecond);

        Assert.InRange(ended - began, 1 - 1f / framesPerSecond - 1e-4f, 1 + 1f / framesPerSecond);
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation_and_calls_outlive_both()
    {
        using var run = new TestRun();
        var owner = new SceneObject("owner").Add(new Probe([]));
        var routine = owner.Run(After(Wait.For(After(Wait.Seconds(9)))));
        int calls = 0;
        owner.CallRepeating(0.5f, 1, () => calls++);

        owner.Enabled = false;
        Assert.True(routine.IsRunning);
        (owner.Owner.Active, owner.Owner.Active) = (false, true);
        Assert.False(routine.IsRunning);

        owner.StopRoutines();
        run.Seconds(3);
        owner.CancelCalls();
        run.Seconds(3);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Awaiting_background_work_goes_on_in_a_frame_on_the_main_thread()
    {
        using var run = new TestRun();
        (int Worker, int Resumed, int Frame) seen = default;
        async Task Work() =>
            seen = (await Background.Run(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId, Clock.Frame);

        Work().Forget();
        run.Frames();
        Assert.NotEqual(Environment.CurrentManagedThreadId, seen.Worker);
        Assert.Equal((Environment.CurrentManagedThreadId, 1), (seen.Resumed, seen.Frame));
    }

    private static IEnumerator<Wait> After(Wait wait)
    {
        yield return wait;
    }
}
