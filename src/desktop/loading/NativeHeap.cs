using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>Steers glibc's allocator, where a software renderer keeps its textures. Does nothing on other systems.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>What glibc reads its limit on arenas from, at the start.</summary>
    public const string ArenaLimit = "MALLOC_ARENA_MAX";

    /// <summary>A software renderer frees and takes large blocks in every frame, and each would be handed back to the system.</summary>
    public static void KeepFreedMemory()
    {
        const int trimThreshold = -1, mapThreshold = -3, mostArenas = -8;
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(trimThreshold, 1 << 30);
        setOption(mapThreshold, 32 << 20);

        // Each thread's arena would keep its own high-water mark. Where the program could not start with the limit, this at least
        // keeps the workers to come from making more.
        setOption(mostArenas, 1);
    }

    /// <summary>
    /// The runtime's own first threads have made arenas before any code of ours runs, and each arena keeps its high-water mark, so
    /// memory freed by one thread is not found by another. glibc takes a limit only from the start, so the program starts once more,
    /// in place, with the limit among its surroundings. Returns if that cannot be done, or has been.
    /// </summary>
    public static void StartWithOneArena()
    {
        var execute = (delegate* unmanaged<byte*, byte**, byte**, int>)Find("execve");
        if (execute is null || Environment.GetEnvironmentVariable(ArenaLimit) is not null
            || Entries("/proc/self/cmdline") is not { Count: > 0 } arguments || Entries("/proc/self/environ") is not { } surroundings)
            return;
        surroundings.Add(System.Text.Encoding.UTF8.GetBytes($"{ArenaLimit}=1"));
        byte** argv = ToNative(arguments), envp = ToNative(surroundings);

        // A UTF-8 literal ends in a zero byte.
        fixed (byte* program = "/proc/self/exe"u8)
            execute(program, argv, envp);

        // Still here: the program goes on as it is.
        Free(argv);
        Free(envp);
    }

    public static void GiveBackFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    // As the system holds them: each entry ends in a zero byte, and is not always text.
    private static List<byte[]>? Entries(string path)
    {
        try
        {
            var entries = new List<byte[]>();
            byte[] all = File.ReadAllBytes(path);
            for (int start = 0, end; start < all.Length; start = end + 1)
            {
                end = Array.IndexOf(all, (byte)0, start) is var zero and >= 0 ? zero : all.Length;
                entries.Add(all[start..end]);
            }
            return entries;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A list of zero-ended strings that ends in a null, as exec wants it.
    private static byte** ToNative(List<byte[]> entries)
    {
        byte** list = (byte**)NativeMemory.AllocZeroed((nuint)(entries.Count + 1), (nuint)sizeof(byte*));
        for (int i = 0; i < entries.Count; i++)
        {
            list[i] = (byte*)NativeMemory.AllocZeroed((nuint)entries[i].Length + 1);
            entries[i].CopyTo(new Span<byte>(list[i], entries[i].Length));
        }
        return list;
    }

    private static void Free(byte** list)
    {
        for (byte** entry = list; *entry is not null; entry++)
            NativeMemory.Free(*entry);
        NativeMemory.Free(list);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) ? NativeLibrary.GetExport(libc, function) : 0;
}
