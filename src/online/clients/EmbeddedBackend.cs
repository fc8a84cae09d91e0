namespace Sablemoor.Online;

/// <summary>The back-end inside this process, with its file in <paramref name="folder"/>.</summary>
/// <param name="warn">Told of what the store had to leave out; it may be called on any thread.</param>
public sealed class EmbeddedBackend(string folder, Action<string>? warn = null) : Backend
{
    private readonly BackendService service = new(folder, warn);

    public override void Dispose() => service.Dispose();

    protected override byte[] Exchange(string operation, string? token, byte[] request) => service.Handle(operation, token, request);
}
