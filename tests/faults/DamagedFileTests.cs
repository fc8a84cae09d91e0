using System.Text;
using System.Text.RegularExpressions;
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class DamagedFileTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    private const string Save = "Save0.sav";

    /// <summary>Each file, and a word of the complaint about it.</summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        [Save] = "save",
        ["Settings.xml"] = "[XML]",
        ["UserInputs.xml"] = "UserInputs.xml",
        ["preferences.json"] = "preferences",
        ["device-id"] = "identity",
        ["backend.db"] = "store",
    };

    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["bit-flipped"] = bytes => [.. bytes.Select((value, index) => (byte)(index % 29 == 0 ? value ^ (0x80 >> index % 8) : value))],
        ["wrong shape"] = bytes => Encoding.UTF8.GetBytes(bytes[0] == '<' ? "<a><b><c/></b></a>" : """{"playerData": [1, {}]}"""),
        ["huge numbers"] = bytes => WithNumbers(bytes, "1e30"),
        ["largest integers"] = bytes => WithNumbers(bytes, "2147483647"),
    };

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var (file, damage) in Files.Keys.SelectMany(file => Damages.Keys.Select(damage => (file, damage))))
                cases.Add(file, damage);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_says_what_it_skipped_and_destroys_nothing(string file, string damage)
    {
        using var folder = played.Copy();
        string path = Directory.GetFiles(folder.Path, file, SearchOption.AllDirectories).Single();
        byte[] damaged = Damages[damage](File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);

        string[] complaints = StartAndPlay(folder.Path);

        // A file that still makes sense is used as it stands, and may be written to in the ordinary course of play.
        if (StillMakesSense(file, damage))
            return;
        Assert.Contains(complaints, line => line.Contains(Files[file], StringComparison.OrdinalIgnoreCase));
        string[] kept = Directory.GetFiles(Path.GetDirectoryName(path)!, file + "*");
        Assert.Contains(kept, candidate => File.ReadAllBytes(candidate).SequenceEqual(damaged));
    }

    private static bool StillMakesSense(string file, string damage) => (file, damage) is
        ("preferences.json", "huge numbers" or "largest integers") or ("backend.db", "emptied");

    private static byte[] WithNumbers(byte[] bytes, string number) => Encoding.Latin1.GetBytes(
        Regex.Replace(Encoding.Latin1.GetString(bytes), @"(?<=: |: ""|=""|^|format )-?\d[\d.E-]*(?=[,""\s\0])|^[\da-f]{32}$", number));

    private static string[] StartAndPlay(string folder)
    {
        using var game = Play.In(SceneNames.MainMenu, folder);
        game.Tolerate("[SaveGameHandler] Could not restore");
        game.Tolerate("Not signed in");
        game.Tolerate("The store failed");
        if (game.Shows("Confirm"))
            game.Open("Confirm");
        game.Open("Leaderboard", "Back");
        game.Open(game.Find<GameLoadManager>().ContinueButton!.Interactable ? "Continue" : "Lodge");
        game.WaitUntil(() => Camera.Main is not null && SceneDirector.Active.Index > 1);
        new RandomPlayer(game, seed: 1).PlayFor(3);
        return [.. game.Logged(LogLevel.Warning), .. game.Logged(LogLevel.Error)];
    }
}
