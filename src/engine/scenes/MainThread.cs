using System.Collections.Concurrent;

namespace Vantor.Engine.Scenes;

/// <summary>Brings finished background work and awaiting code back into the frame.</summary>
internal sealed class MainThread(bool lockstep) : SynchronizationContext
{
    private static readonly TimeSpan patienceAtExit = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly ConcurrentQueue<(Task Work, Action Deliver)> underWay = new();
    private volatile bool closed;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (!closed)
            posted.Enqueue((callback, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    public Task<T> Start<T>(Func<T> work)
    {
        // A thread of its own: the work blocks on files, and in lockstep the frame blocks on it.
        var running = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var result = new TaskCompletionSource<T>();
        underWay.Enqueue((running, () => result.SetFromTask(running)));
        return result.Task;
    }

    public void Pump() => Pump(lockstep ? Timeout.InfiniteTimeSpan : TimeSpan.Zero);

    /// <summary>Lets files being written, and what follows on them, come to an end.</summary>
    public void Finish()
    {
        const int LongestChain = 8;
        for (int round = 0; round < LongestChain && !(underWay.IsEmpty && posted.IsEmpty); round++)
            Pump(patienceAtExit / LongestChain);
    }

    public void Close() => closed = true;

    private void Pump(TimeSpan patience)
    {
        for (int left = underWay.Count; left > 0 && underWay.TryDequeue(out var job); left--)
        {
            if (job.Work.IsCompleted || (patience != TimeSpan.Zero && Task.WaitAny([job.Work], patience) == 0))
                job.Deliver();
            else
                underWay.Enqueue(job);
        }
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var call); left--)
            Guard.Run(call, static call => call.Callback(call.State));
    }
}
