namespace Sablemoor.Tests;

/// <summary>Counts the bytes that the calling thread allocates.</summary>
internal static class Allocations
{
    /// <summary>The bytes that <paramref name="action"/> allocates on this thread: exactly none when it allocates nothing.</summary>
    public static long During(Action action)
    {
        // A background collection that ends meanwhile voids what is left of every thread's allocation chunk and counts it as allocated.
        // A collection now leaves this thread with no chunk, and a thread that allocates nothing takes none.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
