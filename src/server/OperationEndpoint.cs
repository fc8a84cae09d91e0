/*
 * Reads the whole HTTP body and the bearer token, passes both to the service and returns its JSON
 * bytes, or, when the request is refused, a Refusal with the matching status code.
 */
using System.Net;
using Sablemoor.Online;

namespace Sablemoor.Server;

/// <summary>Turns an HTTP request into a call of the service, and its answer or refusal into a response.</summary>
internal sealed class OperationEndpoint(BackendService service, ILogger log)
{
    private const string Scheme = "Bearer ";

    public async Task<IResult> Answer(string operation, HttpRequest request)
    {
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            return Results.Bytes(service.Handle(operation, TokenOf(request), body.ToArray()), "application/json");
        }
        catch (BadHttpRequestException e)
        {
            return Refuse(e.StatusCode, e.Message);
        }
        catch (BackendException e)
        {
            // The service gives this status only when the store failed, so ordinary refusals stay
            // out of the log.
            if (e.Status == HttpStatusCode.InternalServerError)
                log.LogError("{Report}", e.Report);
            return Refuse((int)e.Status, e.Message);
        }
    }

    private static string? TokenOf(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        // A missing header reads as empty text and gives null, which the logins accept and the
        // service otherwise answers with 401.
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? header[Scheme.Length..] : null;
    }

    private static IResult Refuse(int status, string message) => Results.Json(new Refusal(message), statusCode: status);
}
