namespace Vantor.Engine.Platform;

/// <summary>
/// A run's claim on its data folder, so that a second run on the same folder cannot mix its files with the first's. The claim is a
/// lock that the operating system holds on an open file, so it ends with the process however the process ends; the file itself
/// is left in place and means nothing while nobody holds it.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    private readonly FileStream file;

    private FolderHold(FileStream file) => this.file = file;

    /// <exception cref="FolderInUseException">Another run holds the folder.</exception>
    public static FolderHold Take(string folder, string name)
    {
        string path = Path.Combine(folder, name);
        try
        {
            return new FolderHold(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException && File.Exists(path))
        {
            throw new FolderInUseException(folder, error);
        }
    }

    public void Dispose() => file.Dispose();
}
