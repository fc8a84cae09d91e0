using System.Net;

namespace Sablemoor.Online;

/// <summary>An operation that was refused or could not be carried out. The message never holds a credential.</summary>
public sealed class BackendException(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;

    public string Report => $"The back-end request failed with {(int)Status} ({Status}): {Message}";
}
