using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Vantor.Engine.Platform;

/// <summary>The few calls of the C library that .NET offers only in a form that a setting of the environment can switch off or race.</summary>
[UnsupportedOSPlatform("windows")]
internal static partial class UnixFiles
{
    private const int LockExclusive = 2, DoNotWait = 4;

    private static int AlreadyExists => 17;
    private static int WouldWait => OperatingSystem.IsLinux() ? 11 : 35;
    private static int ReadWriteCreate => OperatingSystem.IsLinux() ? 0x2 | 0x40 | 0x80000 : 0x2 | 0x200 | 0x1000000;

    /// <summary>Opens a file for reading and writing, making it private to the user if it is new.</summary>
    public static SafeFileHandle OpenOrCreate(string path)
    {
        int descriptor = open(path, ReadWriteCreate, 0b110_000_000);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>Takes a lock on the whole of an open file that lasts until it is closed. False when another holds one.</summary>
    public static bool TryLock(SafeFileHandle file, string path)
    {
        if (flock((int)file.DangerousGetHandle(), LockExclusive | DoNotWait) == 0)
            return true;
        return Marshal.GetLastPInvokeError() == WouldWait ? false : throw Failure(path);
    }

    /// <summary>
    /// Gives a file a second name, failing when that name is taken: the test and the naming are one step. False, with
    /// <paramref name="taken"/> false, when the file system refused for another reason, such as having no second names.
    /// </summary>
    public static bool TryLink(string existing, string name, out bool taken)
    {
        taken = false;
        if (link(existing, name) == 0)
            return true;
        taken = Marshal.GetLastPInvokeError() == AlreadyExists;
        return false;
    }

    private static IOException Failure(string subject)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{subject}'", error);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string existing, string name);
}
