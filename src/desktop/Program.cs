/*
 * Runs the game and turns the outcome into the exit code: 0 after printing help, 2 for a
 * StartupException, otherwise what Host.Run returns.
 */
namespace Sablemoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Checked before parsing, since CommandLine does not declare this flag.
        if (args is [SideCompilers.ServeFlag, var threads] && int.TryParse(threads, out int count))
            return SideCompilers.Serve(count);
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
