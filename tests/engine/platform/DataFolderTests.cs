namespace Sablemoor.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void The_folders_that_the_game_creates_are_private_to_the_user()
    {
        using var folder = new TemporaryFolder();
        string data = Path.Combine(folder.Path, "config", "Sablemoor");
        using var run = new TestRun(data);
        SafeFile.Write(Path.Combine(data, "Data", "SavedGame", "Save0.sav"), "{}");

        if (OperatingSystem.IsWindows())
            return;
        foreach (string path in (string[])[Path.GetDirectoryName(data)!, data, Path.Combine(data, "Data"), Path.Combine(data, "Data", "SavedGame")])
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_run_starts_by_clearing_away_what_writes_cut_short_left_in_its_folder()
    {
        using var folder = new TemporaryFolder();
        string saves = Directory.CreateDirectory(Path.Combine(folder.Path, "Data", "SavedGame")).FullName;
        string[] left = [Path.Combine(saves, "Save1.sav.4242-25.unfinished"), Path.Combine(folder.Path, "device-id.4242-1.unfinished")];
        string[] others = [Path.Combine(saves, "Save0.sav"), Path.Combine(saves, "notes.unfinished")];
        foreach (string path in (string[])[.. left, .. others])
            File.WriteAllText(path, "");

        using var run = new TestRun(folder.Path);

        Assert.Equal([false, false, true, true], left.Concat(others).Select(File.Exists));
    }

    [Fact]
    public void A_new_file_goes_to_only_one_of_the_writers_that_race_for_its_name()
    {
        using var folder = new TemporaryFolder();
        const int writers = 8;
        for (int round = 0; round < 200; round++)
        {
            string path = Path.Combine(folder.Path, $"Save{round}.sav");
            using var start = new Barrier(writers);
            bool[] won = new bool[writers];
            Thread[] threads = [.. Enumerable.Range(0, writers).Select(writer => new Thread(() =>
            {
                start.SignalAndWait();
                won[writer] = SafeFile.TryCreate(path, [(byte)('a' + writer)]);
            }))];
            Array.ForEach(threads, thread => thread.Start());
            Array.ForEach(threads, thread => thread.Join());

            int winner = Assert.Single(Enumerable.Range(0, writers), writer => won[writer]);
            Assert.Equal([(byte)('a' + winner)], File.ReadAllBytes(path));
        }
    }
}
