namespace Sablemoor.Driver;

/// <summary>
/// What a child process prints, read line by line on a thread of its own from the moment the child starts. A busy thread pool cannot
/// delay a line, a child that prints a lot never blocks on a full pipe, and a wait for a line has an end and says what came instead.
/// </summary>
public sealed class PrintedLines
{
    private const int Remembered = 20;

    private readonly List<string> lines = [];
    private readonly Thread reader;
    private bool ended;

    /// <param name="name">Names the child in what a failed wait reports.</param>
    public PrintedLines(TextReader output, string name)
    {
        Name = name;
        reader = new Thread(() => Read(output)) { IsBackground = true, Name = $"{name}'s output" };
        reader.Start();
    }

    public string Name { get; }

    /// <summary>Every line so far, in order.</summary>
    public string[] All
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>The last few lines, for a report of what went wrong.</summary>
    public string Last => $"{Name} last printed: {(All is { Length: > 0 } all ? string.Join('\n', all.TakeLast(Remembered)) : "nothing")}";

    /// <summary>
    /// Returns the first line, counted from the child's start, that <paramref name="wanted"/> accepts. Throws a
    /// <see cref="TimeoutException"/> that names <paramref name="awaited"/> when the child ends or the time is up without one.
    /// </summary>
    public string WaitFor(Func<string, bool> wanted, string awaited, TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        lock (lines)
        {
            for (int seen = 0; ; seen++)
            {
                while (seen == lines.Count)
                {
                    var left = deadline - DateTime.UtcNow;
                    if (ended || left <= TimeSpan.Zero || !Monitor.Wait(lines, left) && seen == lines.Count)
                        throw new TimeoutException($"{Name} {(ended ? "ended" : $"went on for {patience.TotalSeconds:0} s")} without "
                            + $"printing {awaited}. {Last}");
                }
                if (wanted(lines[seen]))
                    return lines[seen];
            }
        }
    }

    /// <summary>Waits until the child's end of the pipe is closed, as when it has exited, and returns every line.</summary>
    public string[] ToEnd(TimeSpan patience)
    {
        if (!reader.Join(patience))
            throw new TimeoutException($"{Name} kept its output open for {patience.TotalSeconds:0} s. {Last}");
        return All;
    }

    private void Read(TextReader output)
    {
        try
        {
            while (output.ReadLine() is { } line)
            {
                lock (lines)
                {
                    lines.Add(line);
                    Monitor.PulseAll(lines);
                }
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // The pipe went with the process.
        }
        finally
        {
            lock (lines)
            {
                ended = true;
                Monitor.PulseAll(lines);
            }
        }
    }
}
