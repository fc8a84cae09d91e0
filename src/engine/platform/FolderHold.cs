using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Vantor.Engine.Platform;

/// <summary>
/// A run's claim on its data folder, so that a second run on the same folder cannot mix its files with the first's. The claim is a
/// lock that the operating system holds on an open file, so it ends with the process however the process ends; the file itself
/// is left in place and means nothing while nobody holds it.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    // Windows refuses to open a file that another has open without sharing.
    private const int SharingViolation = 32, LockViolation = 33;

    private readonly SafeFileHandle file;

    private FolderHold(SafeFileHandle file) => this.file = file;

    /// <exception cref="FolderInUseException">Another run holds the folder.</exception>
    /// <exception cref="IOException">The lock file cannot be opened or locked, for another reason that the message gives.</exception>
    public static FolderHold Take(string folder, string name)
    {
        string path = Path.Combine(folder, name);
        if (OperatingSystem.IsWindows())
            return new FolderHold(OpenUnshared(folder, path));
        return new FolderHold(OpenLocked(folder, path));
    }

    public void Dispose() => file.Dispose();

    // .NET's own lock on Unix can be switched off from the environment, so the lock is taken here, on a handle .NET never locked.
    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle OpenLocked(string folder, string path)
    {
        var handle = UnixFiles.OpenOrCreate(path);
        try
        {
            return TryLockAwhile(handle, path) ? handle : throw new FolderInUseException(folder, null);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // A process that this one is starting shares its open files, and with them the lock, until it becomes the program it runs: a few
    // microseconds, in which a run that has just ended still seems to hold the folder. Another run holds it for good.
    [UnsupportedOSPlatform("windows")]
    private static bool TryLockAwhile(SafeFileHandle handle, string path)
    {
        var waited = Stopwatch.StartNew();
        while (!UnixFiles.TryLock(handle, path))
        {
            if (waited.ElapsedMilliseconds > 100)
                return false;
            Thread.Sleep(1);
        }
        return true;
    }

    private static SafeFileHandle OpenUnshared(string folder, string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when ((error.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            throw new FolderInUseException(folder, error);
        }
    }
}
