namespace Vantor.Engine.Scenes;

/// <summary>A value that is made on first use, on any thread, and made again if it is needed after being forgotten.</summary>
internal sealed class Remade<T>(Func<T> make) where T : class
{
    private readonly Lock making = new();
    private volatile T? made;

    public T Value => made ?? Make();

    public T? IfMade => made;

    public void Forget() => made = null;

    private T Make()
    {
        lock (making)
            return made ??= make();
    }
}
