using System.Xml;
using System.Xml.Linq;

namespace Quillan.Helpers;

/// <summary>
/// Reads and writes the small XML files of settings off the main thread. All of a run's operations take turns,
/// so the latest document ends up in its file, and a new scene reads what the last one applied.
/// </summary>
internal static class XmlFile
{
    private static readonly RunLocal<Task> lastWrite = new(() => Task.CompletedTask);

    // Files found damaged by their last read. Touched on the main thread only.
    private static readonly RunLocal<HashSet<string>> damaged = new(() => []);

    /// <summary>Null for a file that is not there, and after a warning for one that cannot be read.</summary>
    /// <param name="entry">The name of an element, without which the file is not of the expected kind.</param>
    public static async Task<XElement?> Read(string path, string entry)
    {
        await Task.WhenAny(lastWrite.Value);
        damaged.Value.Remove(path);
        try
        {
            return File.Exists(path) ? await Background.Run(() => Parse(path, entry)) : null;
        }
        catch (Exception error) when (error is XmlException || SafeFile.IsFileError(error))
        {
            if (error is XmlException)
                damaged.Value.Add(path);
            Log.Warning($"[XML] {Path.GetFileName(path)} is ignored: {error.Message}");
            return null;
        }
    }

    /// <summary>A file that was found damaged is set aside first, so that writing it anew destroys nothing.</summary>
    /// <param name="report">A line to log once the file is written.</param>
    public static void Write(string path, XElement document, string? report)
    {
        bool setAside = damaged.Value.Remove(path);
        (lastWrite.Value = WriteAfter(lastWrite.Value, path, document.ToString(), setAside, report)).Forget();
    }

    private static XElement Parse(string path, string entry)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        var root = XElement.Load(reader);
        return root.DescendantsAndSelf(entry).Any() ? root : throw new XmlException($"It holds no {entry}.");
    }

    private static async Task WriteAfter(Task earlier, string path, string text, bool setAside, string? report)
    {
        await Task.WhenAny(earlier);
        await Background.Run(() =>
        {
            if (setAside && File.Exists(path))
                Log.Warning($"[XML] {Path.GetFileName(path)} was damaged, and was set aside as {SafeFile.SetAside(path)}.");
            SafeFile.Write(path, text);
        });
        if (report is not null)
            Log.Info(report);
    }
}
