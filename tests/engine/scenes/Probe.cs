namespace Sablemoor.Tests;

/// <summary>Writes each of its hooks into a shared journal.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Hurt(int amount) => Note($"hurt {amount}");

    private void Note(string what) => journal.Add($"{Owner.Name} {what}");
}
