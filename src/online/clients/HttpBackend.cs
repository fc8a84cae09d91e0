using System.Net;
using System.Net.Http.Headers;

namespace Sablemoor.Online;

/// <summary>The back-end on a server. Nothing is retried, since posting a score twice would count it twice.</summary>
public sealed class HttpBackend(Uri server, TimeSpan? patience = null) : Backend
{
    private const int MaxAnswerBytes = 1024 * 1024;

    // A redirect would hand the device's identifier to a host that the player never chose.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/v1/"),
        Timeout = patience ?? TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public override void Dispose() => http.Dispose();

    protected override byte[] Exchange(string operation, string? token, byte[] request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, operation) { Content = new ByteArrayContent(request) };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (token != null)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

        try
        {
            using var response = http.Send(message);
            return BodyOf(response);
        }
        catch (OperationCanceledException)
        {
            throw new BackendException(HttpStatusCode.GatewayTimeout, "The server did not answer in time.");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or ObjectDisposedException or NotSupportedException)
        {
            throw new BackendException(HttpStatusCode.ServiceUnavailable, $"The server could not be reached: {e.Message}");
        }
    }

    private static byte[] BodyOf(HttpResponseMessage response)
    {
        using var buffer = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(buffer);
        var body = buffer.ToArray();
        if (response.IsSuccessStatusCode)
            return body;

        var reason = Protocol.Read<Refusal>(body)?.Message ?? "The server refused the request.";
        throw new BackendException(response.StatusCode, PlainText.Of(reason, maxLength: 200));
    }
}
