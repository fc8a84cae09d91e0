/*
 * Checks what reaches the disk: the layout of an encrypted file, the old file's survival of a
 * failed write, background writes and independence from the culture. The tests look at the stored
 * bytes or text, or read them back through the class that wrote them. StoreFiles plays one fixed
 * session and returns the files it leaves, and Under runs such work beneath a given culture so
 * that results can be compared.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class StoredFilesTests
{
    /// <summary>
    /// Sixteen ASCII characters make sixteen bytes in UTF-8, a key length that AES accepts.
    /// </summary>
    private static readonly SerializationSettings Encrypted = new() { EncryptData = true, EncryptionKey = "0123456789abcdef" };

    [Fact]
    public void An_encrypted_file_is_the_vector_followed_by_the_cipher_text()
    {
        using var run = new TestRun();
        var json = new JsonManager(Encrypted);
        // The first 16 bytes are the vector. The text has 17 bytes, which padding brings to 32,
        // the length of the second part. A fixed sample keeps existing files readable even if both
        // directions change together.
        byte[] known = Convert.FromHexString(
            "000102030405060708090a0b0c0d0e0f" + "e51ae15cf17107e0cd563aa53326fbbf7da3ce0dd8bf6101b4d08d5e7d98681d");
        Assert.Equal("""{"scene":"Scene"}""", json.DecryptData(known));

        json.Add("scene", "Scene");
        json.SerializeJsonData("Save0.sav");

        byte[] file = File.ReadAllBytes(json.PathOf("Save0.sav"));
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Encrypted.EncryptionKey);
        // The text is encrypted again with the platform's AES and the vector taken from the file,
        // so the check does not lean on the manager's own encryption.
        Assert.Equal(aes.EncryptCbc(Encoding.UTF8.GetBytes(json.JsonOut()), file[..16]), file[16..]);
        // The same text encrypted again must begin with another vector.
        Assert.NotEqual(file[..16], json.EncryptData(json.JsonOut())[..16]);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var run = new TestRun();
        var json = new JsonManager(SerializationPath.GameSavesPath);
        json.Add("version", 1);
        json.SerializeJsonData("save");
        // This entry exists only in memory, so finding it after the reload would mean that the
        // failed write had reached the file.
        json.Add("more", 2);

        SafeFile.BeforeStep = (step, _) =>
        {
            if (step == SafeFile.Step.Flush)
                throw new IOException("The disk is full.");
        };
        // OpenOrCreate does not empty the file, so the old content is still there when the write
        // begins.
        var write = json.SerializeJsonDataAsync(File.Open(json.PathOf("save"), FileMode.OpenOrCreate));
        // IsCompleted is also true of a faulted task, so the wait ends whichever way the write
        // goes.
        run.WaitUntil(() => write.IsCompleted);

        Assert.True(write.IsFaulted);
        json.DeserializeData("save.json");
        Assert.False(json.HasKey("more"));
    }

    [Fact]
    public void A_handler_writes_in_the_background_the_very_file_that_it_reads()
    {
        using var run = new TestRun();
        var handler = new JsonHandler { JsonFilename = "notes", FilePath = SerializationPath.DocumentsDataPath };
        run.Open(() => new SceneObject("Notes").Add(handler));
        handler.Add("pages", new[] { 4, 7 });

        var write = handler.SerializeJsonDataAsync();
        run.WaitUntil(() => write.IsCompletedSuccessfully);
        // With memory cleared, the 7 asserted below can only come from the file.
        handler.ClearArray();
        handler.DeserializeData();

        Assert.True(handler.FileExist());
        Assert.Equal("7", handler.JString("pages[1]"));
    }

    /// <summary>
    /// German writes decimals with a comma, and Turkish changes the case of the letter i
    /// differently.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Stored_files_and_numbers_do_not_depend_on_the_culture(string culture)
    {
        string[] expected = Under(CultureInfo.InvariantCulture, StoreFiles);

        Assert.Equal(expected, Under(new CultureInfo(culture), StoreFiles));
        // Both separators are read as a decimal mark: "1,5" gives 1.5, not 15.
        Assert.Equal([0.5f, 1.5f],
            Under(new CultureInfo(culture), () => new[] { Parser.Convert<float>("0.5"), Parser.Convert<float>("1,5") }));
    }

    private static string[] StoreFiles()
    {
        using var game = Lobby.Start();
        game.Inventory.AddItem(Items.Flashlight, 1, null, autoShortcut: true);
        game.Seconds(1);
        game.Press(Verb.Pause);
        game.Open("Options", "Mouse sensitivity", "Controls", "Jump");
        game.Press(Key.I);
        game.Open("Apply");
        game.Save();

        string Read(string name) => File.ReadAllText(Path.Combine(InputHandler.SerializationFolder, name));
        // The two sessions are saved at different moments, so time stamps are cut out before
        // comparing.
        string save = Regex.Replace(Read("SavedGame/Save0.sav"), @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d", "");
        return [Read(InputHandler.INPUT_FILENAME), Read(OptionsController.SETTINGS_FILE), save];
    }

    private static T Under<T>(CultureInfo culture, Func<T> work)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return work();
        }
        finally
        {
            // Restoring in finally keeps a failing session from leaving its culture to whatever
            // runs next.
            CultureInfo.CurrentCulture = before;
        }
    }
}
