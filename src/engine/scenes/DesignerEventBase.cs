using System.Collections;

namespace Vantor.Engine.Scenes;

/// <summary>The calls of an event: first those the scene bound, then the listeners added at run time.</summary>
public abstract class DesignerEventBase<TCall> : IEnumerable<TCall> where TCall : Delegate
{
    // Replaced rather than changed, so that a call may add or remove others.
    private TCall[] bound = [];
    private TCall[] listeners = [];

    /// <summary>Binds a call as a piece of the scene; removing listeners leaves it alone.</summary>
    public void Add(TCall call) => bound = [.. bound, call];

    public void AddListener(TCall listener) => listeners = [.. listeners, listener];

    public void RemoveAllListeners() => listeners = [];

    public IEnumerator<TCall> GetEnumerator() => bound.Concat(listeners).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void Raise<T>(T argument, Action<TCall, T> make)
    {
        foreach (var calls in (ReadOnlySpan<TCall[]>)[bound, listeners])
        {
            foreach (var call in calls)
            {
                if (call.Target is not IDestructible { IsDestroyed: true })
                    Guard.Run((make, call, argument), static pending => pending.make(pending.call, pending.argument));
            }
        }
    }
}
