/*
 * Owns a fresh, uniquely named temporary folder until Dispose, which accepts that it is already
 * gone.
 */
namespace Sablemoor.Driver;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sablemoor-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
