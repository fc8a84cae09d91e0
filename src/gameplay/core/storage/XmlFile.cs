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

    // Files that their last read found damaged, or holding what writing them anew would lose. Touched on the main thread only.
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

    /// <summary>
    /// Names, in one warning, the parts of a document read from a file that its reader passed over, and has the next write keep
    /// the file as it is, since the new document would not hold them.
    /// </summary>
    /// <param name="used">The elements that the reader took something from; the elements around them count as used too.</param>
    public static void KeepUnused(string path, XElement document, IEnumerable<XElement> used)
    {
        var kept = used.SelectMany(element => element.AncestorsAndSelf()).ToHashSet();
        kept.Add(document);
        string[] unused = [.. document.Descendants().Where(element => !kept.Contains(element) && kept.Contains(element.Parent!)).Select(Describe)];
        if (unused.Length == 0)
            return;

        string name = Path.GetFileName(path);
        damaged.Value.Add(path);
        Log.Warning($"[XML] {name} holds what is not used: {string.Join(", ", unused)}. It is kept as {name}.damaged before it is written anew.");
    }

    /// <summary>A file that was found damaged is set aside first, so that writing it anew destroys nothing.</summary>
    /// <param name="report">A line to log once the file is written.</param>
    public static void Write(string path, XElement document, string? report) =>
        (lastWrite.Value = WriteAfter(lastWrite.Value, path, document.ToString(), report)).Forget();

    private static XElement Parse(string path, string entry)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        var root = XElement.Load(reader, LoadOptions.SetLineInfo);
        return root.DescendantsAndSelf(entry).Any() ? root : throw new XmlException($"It holds no {entry}.");
    }

    private static string Describe(XElement element) =>
        $"<{string.Join(' ', [element.Name.LocalName, .. element.Attributes().Select(attribute => attribute.ToString())])}>"
        + $" on line {((IXmlLineInfo)element).LineNumber}";

    private static async Task WriteAfter(Task earlier, string path, string text, string? report)
    {
        await Task.WhenAny(earlier);

        // The mark stays until the file is safe, so that a write after a failed one tries again rather than going over it.
        if (damaged.Value.Contains(path))
        {
            string? aside = await Background.Run(() => File.Exists(path) ? SafeFile.SetAside(path) : null);
            damaged.Value.Remove(path);
            if (aside is not null)
                Log.Warning($"[XML] {Path.GetFileName(path)} was set aside as {aside} before it was written anew.");
        }
        await Background.Run(() => SafeFile.Write(path, text));
        if (report is not null)
            Log.Info(report);
    }
}
