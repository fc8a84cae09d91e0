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
