namespace Vantor.Engine.Scenes;

public abstract partial class Component
{
    // Routines and calls remember the generation they began in, so that stopping them all is one increment.
    internal int RoutineGeneration { get; private set; }
    internal int CallGeneration { get; private set; }

    /// <summary>Runs the steps at once, up to their first wait. They end when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
            routine.Stop();
        else
            Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls once, after scaled time. Only <see cref="CancelCalls"/> or destruction prevents it.</summary>
    public void CallAfter(float seconds, Action action) => Runtime.Current.Scheduler.Call(this, action, seconds, interval: 0);

    public void CallRepeating(float delay, float interval, Action action) => Runtime.Current.Scheduler.Call(this, action, delay, interval);

    public void CancelCalls() => CallGeneration++;
}
