using System.Diagnostics;
using System.Net.Sockets;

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

    // A process this one starts holds a copy of the lock until it has become the program it runs, so a run that ends and one that
    // begins at once must not take that moment for another run.
    [Fact]
    public async Task A_folder_freed_by_its_run_can_be_taken_again_at_once_while_the_process_starts_others()
    {
        using var folder = new TemporaryFolder();
        using var stop = new CancellationTokenSource();
        var starting = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
                Process.Start(new ProcessStartInfo("true") { UseShellExecute = false })!.WaitForExit();
        });
        try
        {
            for (int run = 0; run < 200; run++)
                new TestRun(folder.Path).Dispose();
        }
        finally
        {
            await stop.CancelAsync();
            await starting;
        }
    }

    [Fact]
    public void A_lock_file_that_cannot_be_opened_is_a_failure_of_its_own_and_not_another_run()
    {
        using var folder = new TemporaryFolder();
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder.Path, "game.lock")));

        var error = Assert.Throws<IOException>(() => new TestRun(folder.Path));
        Assert.Contains("game.lock", error.Message);
    }
}
