namespace Sablemoor.Online;

/// <summary>The back-end inside this process, with its file in <paramref name="folder"/>.</summary>
public sealed class EmbeddedBackend(string folder) : Backend
{
    private readonly BackendService service = new(folder);

    public override void Dispose() => service.Dispose();

    protected override byte[] Exchange(string operation, string? token, byte[] request) => service.Handle(operation, token, request);
}
