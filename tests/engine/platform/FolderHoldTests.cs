namespace Sablemoor.Tests;

public sealed class FolderHoldTests
{
    [Fact]
    public void A_second_run_on_a_held_folder_is_refused_before_it_touches_the_log_and_the_folder_is_free_once_the_first_ends()
    {
        using var folder = new TemporaryFolder();
        string log = Path.Combine(folder.Path, "game.log");
        using (new TestRun(folder.Path))
        {
            Log.Info("The first run's line.");
            byte[] before = File.ReadAllBytes(log);

            Assert.Throws<FolderInUseException>(() => new TestRun(folder.Path));
            Assert.Equal(before, File.ReadAllBytes(log));
        }

        using var again = new TestRun(folder.Path);
    }
}
