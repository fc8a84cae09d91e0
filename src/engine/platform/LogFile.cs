using System.Globalization;
using System.Text;

namespace Vantor.Engine.Platform;

/// <summary>One run's log on disk. A log that cannot be written never stops the game.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    // An error raised every frame must not fill the disk.
    private const long MostBytes = 16 << 20;

    private readonly Lock gate = new();
    private FileStream? file = new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    public int ErrorCount { get; private set; }

    public void Append(LogLevel level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n");
        lock (gate)
        {
            ErrorCount += level == LogLevel.Error ? 1 : 0;
            try
            {
                if (file is { Position: < MostBytes })
                    file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // There is nowhere left to report it; the terminal still gets the line.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
