using System.Runtime.CompilerServices;

namespace Sablemoor.Tests;

public sealed class StorageTests
{
    public static TheoryData<SafeFile.Step> Steps => [.. Enum.GetValues<SafeFile.Step>()];

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_failed_write_leaves_the_old_file_and_nothing_else(SafeFile.Step failing)
    {
        using var run = new TestRun();
        string folder = Path.Combine(run.DataFolder, "files"), path = Path.Combine(folder, "file.txt");
        SafeFile.Write(path, "old");
        SafeFile.BeforeStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException("The disk is full.");
        };

        Assert.Throws<IOException>(() => SafeFile.Write(path, "new"));
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
    }

    [Fact]
    public void A_write_clears_away_what_a_killed_process_left_but_not_what_is_being_written()
    {
        using var folder = new TemporaryFolder();

        // A file younger than the writer's first use is work of this process under way. That moment is taken when the writer is first
        // called; taken now, it comes before the file under way however slow the test.
        RuntimeHelpers.RunClassConstructor(typeof(SafeFile).TypeHandle);
        string[] names = ["a.1-1.unfinished", "b.2-1.unfinished", "c.tmp"];
        string[] paths = [.. names.Select(name => Path.Combine(folder.Path, name))];
        foreach (string path in paths)
        {
            File.WriteAllText(path, "");
            if (path != paths[1])
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(-1));
        }

        SafeFile.Write(Path.Combine(folder.Path, "d"), "new");
        Assert.Equal([false, true, true], paths.Select(File.Exists));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Music\": \"1")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_set_aside_and_new_ones_outlast_the_run(string damaged)
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, damaged);
        using (var run = new TestRun(folder.Path))
        {
            Assert.Equal(7, Preferences.GetInt("Music", 7));
            Assert.Single(run.Logged(LogLevel.Warning));
            Preferences.Set("Speed", 0.5f);
        }

        using var again = new TestRun(folder.Path);
        Assert.Equal(0.5f, Preferences.GetFloat("Speed"));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }
}
