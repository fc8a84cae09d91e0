using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Engine.Platform;

/// <summary>The one way to write a file: whatever happens, it holds either all of the old contents or all of the new.</summary>
public static partial class SafeFile
{
    private const string Unfinished = ".unfinished";

    // A little early, because file systems keep coarse times.
    private static readonly DateTime firstUse = DateTime.UtcNow.AddSeconds(-2);
    private static readonly RunLocal<Action<Step, string>?> beforeStep = new();

    // Written out so that the time above is taken at the first call, not whenever a field is first read: a write that found no
    // leftover would otherwise leave it unset, and a later one could take a long write under way for a leftover.
    static SafeFile()
    {
    }

    public enum Step
    {
        CreateFolder,
        Open,
        Write,
        Flush,
        Rename,
    }

    /// <summary>Hears each step and its path before it is taken. A test throws from here to stand in for a failing disk.</summary>
    public static Action<Step, string>? BeforeStep
    {
        get => Runtime.CurrentOrNone is null ? null : beforeStep.Value;
        set => beforeStep.Value = value;
    }

    public static void Write(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void Write(string path, ReadOnlySpan<byte> contents, bool ownerOnly = false) =>
        Put(path, contents, ownerOnly, replacing: true);

    /// <summary>
    /// Writes a file that must not exist yet, as safely as <see cref="Write(string, ReadOnlySpan{byte}, bool)"/>. Returns false, and
    /// leaves the file that is there alone, when the name is taken, even by a file that appeared during the write (on Unix, where the
    /// file system lets a file have two names).
    /// </summary>
    public static bool TryCreate(string path, ReadOnlySpan<byte> contents) => Put(path, contents, ownerOnly: false, replacing: false);

    private static bool Put(string path, ReadOnlySpan<byte> contents, bool ownerOnly, bool replacing)
    {
        BeforeStep?.Invoke(Step.CreateFolder, path);
        RemoveLeftovers(CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!));
        string temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{Unfinished}";
        try
        {
            BeforeStep?.Invoke(Step.Open, path);
            using (var file = new FileStream(temporary, Creating(ownerOnly)))
            {
                BeforeStep?.Invoke(Step.Write, path);
                file.Write(contents);
                BeforeStep?.Invoke(Step.Flush, path);
                file.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(Step.Rename, path);
            return MoveInto(temporary, path, replacing);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// Without replacing, the file takes its name in one step that fails when the name is taken, so two writers never share a file.
    /// On Unix a move would look for the name first and then replace what came in between, so the file is given its name as a second
    /// one, which cannot replace anything, and the temporary name is then removed.
    /// </summary>
    private static bool MoveInto(string temporary, string path, bool replacing)
    {
        if (!replacing && !OperatingSystem.IsWindows())
        {
            if (UnixFiles.TryLink(temporary, path, out bool taken))
                return true;
            if (taken)
                return false;

            // A file system without second names, where nothing better than the look and the move is to be had.
        }
        try
        {
            File.Move(temporary, path, overwrite: replacing);
            return true;
        }
        catch (IOException) when (!replacing && Path.Exists(path))
        {
            return false;
        }
    }

    /// <summary>Creates a folder and those above it that are missing, private to the user, as the files in them are.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        // .NET gives the mode only to the last folder, and makes those above it open to all.
        var folder = new DirectoryInfo(path);
        if (!folder.Exists && folder.Parent is { } above)
            CreateFolder(above.FullName);
        return Directory.CreateDirectory(folder.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Removes what unfinished writes left in a folder and in the two levels of folders below it, which is as deep as a data folder
    /// goes. Only for a folder that nobody writes into now, such as a run's data folder while the run holds it: whatever is found
    /// there was left by a process that is gone.
    /// </summary>
    public static void RemoveAllLeftovers(string folder)
    {
        var below = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 2, AttributesToSkip = FileAttributes.ReparsePoint };
        try
        {
            foreach (var leftover in new DirectoryInfo(folder).EnumerateFiles("*" + Unfinished, below).Where(IsTemporary))
                leftover.Delete();
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Tidying must not cost the run.
        }
    }

    /// <summary>Renames a damaged file, so that a new one can be written without destroying it. Returns its new path.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>A process that is killed in the middle of a write leaves its temporary file behind.</summary>
    private static void RemoveLeftovers(DirectoryInfo folder)
    {
        try
        {
            foreach (var leftover in folder.GetFiles("*" + Unfinished).Where(file => file.LastWriteTimeUtc < firstUse))
                leftover.Delete();
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Tidying must not cost the write.
        }
    }

    private static bool IsTemporary(FileInfo file) => TemporaryName().IsMatch(file.Name);

    [GeneratedRegex(@"\.[0-9]+-[0-9]+\.unfinished$")]
    private static partial Regex TemporaryName();

    private static FileStreamOptions Creating(bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
