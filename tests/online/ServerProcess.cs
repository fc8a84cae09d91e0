using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Sablemoor.Tests;

/// <summary>The real server program on a free loopback port. Disposing it kills it without warning.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly Regex Listening = new(@"listening on: (\S+)");

    private readonly Process process;

    // Read to the end, or the server would stop at a full pipe.
    private readonly PrintedLines output;

    /// <param name="settings">Environment variables of the server, such as those that give it a certificate.</param>
    public ServerProcess(string folder, string address = "http://127.0.0.1:0", IReadOnlyDictionary<string, string>? settings = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "sablemoor-server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--urls", address, "--data", folder]);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        output = new PrintedLines(process.StandardOutput, "The server");
        try
        {
            var listening = output.WaitFor(line => Listening.IsMatch(line), "the address it listens on", Patience);
            Address = new Uri(Listening.Match(listening).Groups[1].Value);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Uri Address { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
