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

    /// <summary>Null for a file that is not there, and after a warning for one that cannot be read.</summary>
    public static async Task<XElement?> Read(string path)
    {
        await Task.WhenAny(lastWrite.Value);
        try
        {
            return File.Exists(path) ? await Background.Run(() => Parse(path)) : null;
        }
        catch (Exception error) when (error is XmlException || SafeFile.IsFileError(error))
        {
            Log.Warning($"[XML] {Path.GetFileName(path)} is ignored: {error.Message}");
            return null;
        }
    }

    /// <param name="report">A line to log once the file is written.</param>
    public static void Write(string path, XElement document, string? report) =>
        (lastWrite.Value = WriteAfter(lastWrite.Value, path, document.ToString(), report)).Forget();

    private static XElement Parse(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        return XElement.Load(reader);
    }

    private static async Task WriteAfter(Task earlier, string path, string text, string? report)
    {
        await Task.WhenAny(earlier);
        await Background.Run(() => SafeFile.Write(path, text));
        if (report is not null)
        {
            Log.Info(report);
        }
    }
}
