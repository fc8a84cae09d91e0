using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;

namespace Sablemoor.Online;

/// <summary>The back-end on a server. Nothing is retried, since posting a score twice would count it twice.</summary>
public sealed class HttpBackend : Backend
{
    private const int MaxAnswerBytes = 1024 * 1024;

    private readonly HttpClient http;

    /// <summary>The server's certificate is checked as the system checks any other.</summary>
    /// <exception cref="ArgumentException">When <see cref="ProblemWith"/> finds fault with the address.</exception>
    public HttpBackend(Uri server, TimeSpan? patience = null)
        : this(server, patience, new SocketsHttpHandler())
    {
    }

    /// <summary>Trusts one certificate authority in place of the system's, and checks the server's certificate against it alone.</summary>
    internal HttpBackend(Uri server, TimeSpan? patience, X509Certificate2 authority)
        : this(server, patience, TrustingOnly(authority))
    {
    }

    /// <summary>Goes through <paramref name="proxy"/> wherever the system's proxy would be used.</summary>
    internal HttpBackend(Uri server, TimeSpan? patience, IWebProxy proxy)
        : this(server, patience, new SocketsHttpHandler { Proxy = proxy })
    {
    }

    private HttpBackend(Uri server, TimeSpan? patience, SocketsHttpHandler handler)
    {
        if (ProblemWith(server) is { } problem)
            throw new ArgumentException(problem, nameof(server));

        // A redirect would hand the device's identifier to a host that the player never chose.
        handler.AllowAutoRedirect = false;
        // Plain http only ever goes to this computer, and a proxy on the way would read the key in the clear. Over
        // https a proxy sees no more than the host it tunnels to, so the environment's proxy is kept for that.
        handler.UseProxy = server.Scheme != Uri.UriSchemeHttp;
        http = new HttpClient(handler)
        {
            BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/v1/"),
            Timeout = patience ?? TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    /// <summary>
    /// Why the device's identifier and token must not be sent to this address, or null when they may. Plain http is
    /// only for a server on this computer, since anyone on the way could read them.
    /// </summary>
    public static string? ProblemWith(Uri server) => server switch
    {
        { IsAbsoluteUri: false } or { Scheme: not ("http" or "https") } => $"\"{server}\" is not an http or https address.",
        { Scheme: "http", IsLoopback: false } =>
            $"\"{server}\" is plain http to another computer, which would show the account's key to anyone on the way. Use https.",
        _ => null,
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

    private static SocketsHttpHandler TrustingOnly(X509Certificate2 authority)
    {
        var handler = new SocketsHttpHandler();
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { authority },
            // As the system's own check of a server does.
            RevocationMode = X509RevocationMode.NoCheck,
        };
        return handler;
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
