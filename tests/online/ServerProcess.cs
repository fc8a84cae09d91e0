using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Sablemoor.Tests;

/// <summary>The real server program on a free loopback port. Disposing it kills it without warning.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    /// <param name="settings">Environment variables of the server, such as those that give it a certificate.</param>
    public ServerProcess(string folder, string address = "http://127.0.0.1:0", IReadOnlyDictionary<string, string>? settings = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "sablemoor-server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--urls", address, "--data", folder]);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        Address = AwaitAddress();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public Uri Address { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private Uri AwaitAddress()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Regex.Match(line, @"listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        throw new InvalidOperationException("The server ended before it listened.");
    }
}
