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
        process = Process.Start(StartInfo(folder, address, settings))!;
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

    /// <summary>Runs a server that is expected to refuse to start, and gives its exit code and the lines it wrote to stderr.</summary>
    public static (int Code, string[] Errors) Refusing(string folder, string address, IReadOnlyDictionary<string, string> settings)
    {
        var start = StartInfo(folder, address, settings);
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        _ = new PrintedLines(process.StandardOutput, "The server");
        var errors = new PrintedLines(process.StandardError, "The server's error output");
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail("The server started.");
        }
        return (process.ExitCode, [.. errors.ToEnd(Patience).Where(line => line.Length > 0)]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static ProcessStartInfo StartInfo(string folder, string address, IReadOnlyDictionary<string, string>? settings)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "sablemoor-server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--urls", address, "--data", folder]);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return start;
    }
}
