/*
 * Hooks itself around a run's frames when it is constructed, and adds up time, allocation and full
 * collections as they pass. The means are worked out when read, so at least one frame must have
 * passed.
 */
using System.Diagnostics;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Measures each frame of a run from now on, leaving out what the scripted player does between frames.</summary>
internal sealed class FrameMeter
{
    private int frames;
    private double time;
    private long garbage;

    public FrameMeter(TestRun run, Action? draw = null) => run.AroundFrame = step =>
    {
        var (start, allocated, collections) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        step();
        draw?.Invoke();
        double taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        (frames, time, Longest) = (frames + 1, time + taken, Math.Max(Longest, taken));
        // Counts what this thread allocated, the optional drawing included; other threads'
        // allocations are left out.
        garbage += GC.GetAllocatedBytesForCurrentThread() - allocated;
        FullCollections += GC.CollectionCount(2) - collections;
    };

    public double MeanTime => time / frames;

    public double MeanGarbage => (double)garbage / frames;

    public double Longest { get; private set; }

    public int FullCollections { get; private set; }
}
