/*
 * Resumes a routine as soon as it is started and keeps it only if it has more to do. Resume then
 * gives each kept routine its turn, after the due calls when the moment is Moment.Frame. Both
 * lists may grow while they are walked, so each loop stops at the count it began with. Finished
 * entries are removed only after a loop, which keeps the indexes valid.
 */
namespace Vantor.Engine.Scenes;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        routine.Resume(Moment.Frame, Runtime.Current.Time);
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Call(Component owner, Action action, float delay, float interval) =>
        calls.Add(new DelayedCall(owner, action, interval) { Due = Runtime.Current.Time.Now + delay });

    public void Resume(Moment moment, FrameTime time)
    {
        if (moment == Moment.Frame)
            MakeDueCalls(time.Now);
        for (int i = 0, started = routines.Count; i < started; i++)
            routines[i].Resume(moment, time);
        if (moment == Moment.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void MakeDueCalls(double now)
    {
        for (int i = 0, asked = calls.Count; i < asked; i++)
        {
            if (calls[i] is { IsOver: false } call && now >= call.Due - 1e-5)
                call.Make(now);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class DelayedCall(Component owner, Action action, float interval)
    {
        private readonly int generation = owner.CallGeneration;
        private bool spent;

        public double Due { get; set; }
        public bool IsOver => spent || owner.IsDestroyed || generation != owner.CallGeneration;

        public void Make(double now)
        {
            spent = interval <= 0;
            // Keeps the beat but skips missed beats: due at 1 with interval 0.5, a call made at
            // 1.02 is next due at 1.5, and one made at 3 at 3.0001.
            Due = Math.Max(Due + interval, now + 1e-4);
            Guard.Run(action);
        }
    }
}
