/*
 * Holds the preferences in memory and writes the whole set to disk whenever something has changed.
 * The constructor reads the file once, then every Draw phase checks the changed flag and queues a
 * write on a background task. Dispose saves what is left and waits for the queue.
 */
using System.Text.Json;

namespace Vantor.Engine.Platform;

/// <summary>The preferences of one run, kept as a JSON object of texts.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private static readonly JsonSerializerOptions format = new() { WriteIndented = true };

    private readonly string path;
    private readonly SortedDictionary<string, string?> values = new(StringComparer.Ordinal);
    private Task writing = Task.CompletedTask;
    private bool changed;

    public PreferenceFile(string path)
    {
        this.path = path;
        Read();
        Runtime.Current.On(FramePhase.Draw, SaveInBackground);
    }

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Compared before the value is stored, so that setting the same value again causes no
            // write. A missing key reads as null, so removing it changes nothing either.
            changed |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    private void SaveInBackground()
    {
        // Serialized on the calling thread, so that the background task gets a finished text and
        // never touches the dictionary.
        if (changed)
            QueueWrite(JsonSerializer.Serialize(values, format));
        changed = false;
    }

    public void Dispose()
    {
        SaveInBackground();
        writing.Wait();
    }

    private void QueueWrite(string json) =>
        writing =
            writing.ContinueWith(_ => Write(json), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

    private void Write(string json)
    {
        try
        {
            SafeFile.Write(path, json);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The preferences could not be saved: {error.Message}");
        }
    }

    private void Read()
    {
        try
        {
            // Setting a damaged file aside keeps the next save from overwriting it.
            if (File.Exists(path) && !TryParse(File.ReadAllBytes(path)))
                Log.Warning($"The preferences are damaged and were set aside as {SafeFile.SetAside(path)}.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
        }
    }

    private bool TryParse(byte[] json)
    {
        try
        {
            // Parsing finishes before the first value is stored, so a damaged file leaves the
            // dictionary empty.
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [])
                values[key] = value;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
