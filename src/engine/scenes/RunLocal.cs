namespace Vantor.Engine.Scenes;

/// <summary>
/// A static value that belongs to the current <see cref="Runtime"/>, so that every run starts afresh and runs can go on side by side.
/// This is the only home for static state. A disposable first value is disposed with its run.
/// </summary>
public sealed class RunLocal<T>(Func<T>? first = null)
{
    private readonly int slot = RunState.NextSlot();

    public ref T Value => ref Runtime.Current.State.At(slot, first);
}
