using System.Net.Sockets;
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
catch (Exception error) when (error is IOException or SocketException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine($"The server could not start: {error.Message}");
    return 1;
}
