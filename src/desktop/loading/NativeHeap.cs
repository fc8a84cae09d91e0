using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>Steers glibc's allocator, where a software renderer keeps its textures. Does nothing on other systems.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>A software renderer frees and takes large blocks in every frame, and each would be handed back to the system.</summary>
    public static void KeepFreedMemory()
    {
        const int trimThreshold = -1, mapThreshold = -3, mostArenas = -8;
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(trimThreshold, 1 << 30);
        setOption(mapThreshold, 32 << 20);

        // Each thread's arena would keep its own high-water mark. glibc fixes the number for good once a few threads have made
        // arenas, so this must come before any pool of workers.
        setOption(mostArenas, 1);
    }

    public static void GiveBackFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) ? NativeLibrary.GetExport(libc, function) : 0;
}
