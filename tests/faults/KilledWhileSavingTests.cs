using System.Diagnostics;
using Xunit.Abstractions;

namespace Sablemoor.Tests;

public sealed class KilledWhileSavingTests(ITestOutputHelper output)
{
    [Fact]
    public void A_game_killed_again_and_again_while_saving_lists_only_whole_saves_and_each_one_loads()
    {
        using var folder = new TemporaryFolder();
        var clock = Stopwatch.StartNew();

        var outcome = KilledWhileSaving.Run(GetType().Assembly, folder.Path, kills: 5, seed: 1, TimeSpan.FromMilliseconds(100), output.WriteLine);

        output.WriteLine($"{outcome.Finished.Length} saves in {clock.Elapsed.TotalSeconds:0.0} s");
        Assert.True(outcome.Faults.Count == 0, string.Join('\n', outcome.Faults));
        Assert.NotEmpty(outcome.Listed);
        Assert.Equal(outcome.Listed.Order(), outcome.Loaded.Order());
    }
}
