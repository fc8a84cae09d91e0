using System.Net.Sockets;
using System.Security.Cryptography;
using Sablemoor.Online;
using Sablemoor.Server;

var builder = WebApplication.CreateSlimBuilder(args);
if (builder.Configuration["data"] is not { Length: > 0 } folder)
{
    Console.Error.WriteLine("Usage: sablemoor-server --data DIR [--urls http://127.0.0.1:5080]");
    return 2;
}

builder.WebHost.UseUrls(builder.Configuration["urls"] ?? "http://127.0.0.1:5080");

// The certificate of an https address comes from the usual Kestrel settings, such as Kestrel:Certificates:Default:Path.
builder.WebHost.UseKestrelHttpsConfiguration();
builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = Protocol.MaxBodyBytes);
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

var app = builder.Build();
using var service = new BackendService(folder, warning => app.Logger.LogWarning("{Warning}", warning));
app.MapPost("/v1/{operation}", new OperationEndpoint(service, app.Logger).Answer);
try
{
    app.Run();
    return 0;
}
catch (Exception error) when (WhyItCouldNotStart(error) is { } reason)
{
    Console.Error.WriteLine($"The server could not start: {reason.ReplaceLineEndings(" ")}");
    return 1;
}

// What a taken port, a bad address or a certificate that cannot be used raises while the server starts. Requests
// never reach here: the server answers their faults itself.
static string? WhyItCouldNotStart(Exception error) => error switch
{
    CryptographicException => $"its certificate or key cannot be read. {error.Message}",
    IOException or UnauthorizedAccessException or ArgumentException or SocketException or FormatException or InvalidOperationException =>
        error.Message,
    _ => null,
};
