/*
 * Hands the kill-while-saving trial this assembly and a temporary folder, then prints the outcome
 * it gives back: kills, finished saves, moments of the kills, loads and faults. The exit code is 0
 * only if there are no faults and as many saves loaded as were listed.
 */
using System.Diagnostics;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Kills a saving game many times over one data folder, then loads every save that it lists.</summary>
internal static class KillSave
{
    public static int Run(int kills, int seed)
    {
        using var folder = new TemporaryFolder();
        var clock = Stopwatch.StartNew();
        var outcome = KilledWhileSaving.Run(
            typeof(KillSave).Assembly, folder.Path, kills, seed, TimeSpan.FromMilliseconds(100), Console.WriteLine);

        Console.WriteLine($"{outcome.Kills} kills in {clock.Elapsed.TotalSeconds:0} s, {outcome.Finished.Length} saves finished.");
        // The commonest moments come first.
        foreach (var (moment, count) in outcome.KilledIn.OrderByDescending(pair => pair.Value))
            Console.WriteLine($"  {count,4} killed {moment}");
        Console.WriteLine($"{outcome.Listed.Length} saves listed, {outcome.Loaded.Length} loaded.");
        foreach (string fault in outcome.Faults)
            Console.WriteLine("FAULT " + fault);
        return outcome.Faults.Count == 0 && outcome.Loaded.Length == outcome.Listed.Length ? 0 : 1;
    }
}
