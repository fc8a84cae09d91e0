namespace Sablemoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.StartWithOneArena();
        try
        {
            if (CommandLine.Parse(args) is not { } launch)
                return 0;
            using var host = new Host(launch);
            return host.Run();
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"sablemoor: {error.Message.ReplaceLineEndings(" ")}");
            return 2;
        }
    }
}
