namespace Sablemoor.Tests;

/// <summary>This assembly started again as a program, for what a test cannot do in the process that runs it.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => arguments is [KilledWhileSaving.Command, var folder]
        ? KilledWhileSaving.SaveUntilKilled(folder)
        : PlaythroughInWindowTests.PlayInWindow(arguments);
}
