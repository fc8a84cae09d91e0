namespace Vantor.Engine.Scenes;

/// <summary>Work that a component spreads over frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int earliestFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    public void Stop() => steps = null;

    internal void Resume(Moment moment, FrameTime time)
    {
        try
        {
            if (IsRunning && wait.Moment == moment && IsDue(time))
                Advance(time);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, owner.Owner);
        }
    }

    private bool IsDue(FrameTime time)
    {
        if (wait.Condition is { } condition)
            return condition();
        return wait.Moment != Moment.Frame || (time.Frame >= earliestFrame && Now(time) >= waitEnd - 1e-5);
    }

    private static bool IsTimed(Wait wait) => wait is { Moment: Moment.Frame, Condition: null, Steps: null, Duration: > 0 };

    private double Now(FrameTime time) => wait.Unscaled ? time.UnscaledNow : time.Now;

    private double FrameLength(FrameTime time) => wait.Unscaled ? time.UnscaledDelta : time.Delta;

    private void Advance(FrameTime time)
    {
        // A timed wait that follows one just finished counts from when that one fell due, not from the frame that noticed it,
        // so that a loop of waits keeps time. It catches up one frame at most: waits shorter than a frame each take a whole one,
        // and the lag they pile up would otherwise be swallowed by the next long wait, which would end that much early.
        double? lastDue = IsTimed(wait) ? waitEnd : null;
        bool lastUnscaled = wait.Unscaled;
        while (IsRunning && steps is { } current)
        {
            bool waits = current.MoveNext();
            if (!IsRunning)
                return;
            if (!waits)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Steps is { } inner)
            {
                (callers ??= new()).Push(current);
                steps = inner;
            }
            else
            {
                wait = current.Current;
                earliestFrame = time.Frame + 1;
                bool follows = lastDue is not null && IsTimed(wait) && wait.Unscaled == lastUnscaled;
                waitEnd = (follows ? Math.Max(lastDue.GetValueOrDefault(), Now(time) - FrameLength(time)) : Now(time)) + wait.Duration;
                return;
            }
        }
    }
}
