/*
 * Stores one run's static values in boxes indexed by slot numbers that all runs share. At reads
 * without locking and turns to Create, which locks, only when it finds no box.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Engine.Scenes;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunState : IDisposable
{
    private static readonly StrongBox<int> slotsTaken = new();

    private readonly Lock gate = new();
    private readonly Stack<IDisposable> owned = new();
    private object?[] boxes = new object?[256];

    public static int NextSlot() => Interlocked.Increment(ref slotsTaken.Value);

    public ref T At<T>(int slot, Func<T>? first)
    {
        var known = boxes;
        object box = (slot < known.Length ? known[slot] : null) ?? Create(slot, first);
        // The cast is unchecked, so a slot must keep to one T. The reference points into the box
        // and so outlives a resize of the array.
        return ref Unsafe.As<StrongBox<T>>(box).Value!;
    }

    public void Dispose()
    {
        while (owned.TryPop(out var value))
            value.Dispose();
    }

    private object Create<T>(int slot, Func<T>? first)
    {
        lock (gate)
        {
            if (slot >= boxes.Length)
                Array.Resize(ref boxes, slot * 2);
            if (boxes[slot] is { } madeMeanwhile)
                return madeMeanwhile;

            // Values that first() itself creates are pushed earlier, and so disposed later, than
            // this one.
            var box = first is null ? new StrongBox<T>() : new StrongBox<T>(first());
            if (box.Value is IDisposable disposable)
                owned.Push(disposable);
            Volatile.Write(ref boxes[slot], box);
            return box;
        }
    }
}
