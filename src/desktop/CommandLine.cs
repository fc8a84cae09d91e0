/*
 * Turns the arguments and one environment variable into a Launch, or throws a StartupException
 * that says what is wrong with them. The static options hold the syntax and the help texts. Parse
 * lets the library check the syntax first, then hands the raw values to helpers that check their
 * meaning, so a bad value is reported before any window or data folder is opened.
 */
using System.CommandLine;
using System.Globalization;
using Sablemoor.Content;
using Sablemoor.Online;

namespace Sablemoor.Desktop;

internal static class CommandLine
{
    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    /// <summary>
    /// Must stay above Scene, whose description reads it: static fields are initialised in the
    /// order they are written. The first entry is also the default scene.
    /// </summary>
    private static readonly string[] SceneChoices = [.. Game.Scenes.Select(scene => scene.Name)];

    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = $"The scene to start in: {string.Join(", ", SceneChoices)}",
    };

    private static readonly Option<string> Data =
        new("--data") { HelpName = "DIR", Description = "Where saved games and settings are kept" };
    private static readonly Option<string> Size = new("--size") { HelpName = "WxH", Description = "The window's size, such as 1280x720" };
    /// <summary>
    /// Nullable, so that a seed of 0 differs from none given, which draws a random one.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { HelpName = "N", Description = "The seed of the random numbers" };

    private static readonly Option<int?> Frames = new("--frames")
    {
        HelpName = "N",
        Description = "Run N frames of 1/60 s without waiting, then exit (with 1 if an error was logged)",
    };

    private static readonly Option<string> Screenshot =
        new("--screenshot") { HelpName = "FILE", Description = "Save the last frame as a PNG" };
    private static readonly Option<string> Backend = new("--backend") { HelpName = "URL", Description = "A server to keep the scores on" };
    private static readonly Option<bool> NoAds = new("--no-ads") { Description = "Show no advertisements" };

    /// <summary>Returns nothing when only help was wanted, which has then been printed.</summary>
    public static Launch? Parse(string[] args)
    {
        var command = new RootCommand("Sablemoor, a survival-horror game") { Scene, Data, Size, Seed, Frames, Screenshot, Backend, NoAds };
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
        // The command sets no action of its own, so one is present when an option such as --help
        // brought it. Errors bring one too, hence the check above.
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }
        // Without --frames the value is null, which compares as false here and passes.
        if (parsed.GetValue(Frames) < 1)
            throw new StartupException("--frames needs a number of at least 1.");
        return new Launch(
            ParseScene(parsed.GetValue(Scene)),
            parsed.GetValue(Data) ?? DefaultDataFolder(),
            parsed.GetValue(Size) is { } size ? ParseSize(size) : null,
            parsed.GetValue(Seed) ?? Random.Shared.Next(),
            parsed.GetValue(Frames),
            parsed.GetValue(Screenshot),
            new GameOptions
            {
                Backend = ParseAddress(parsed.GetValue(Backend)),
                Advertisements = !parsed.GetValue(NoAds),
                SaveKey = SaveKey()
            });
    }

    private static string? SaveKey()
    {
        // An empty variable counts as unset. ProblemWith is asked about null as well.
        string? key = Environment.GetEnvironmentVariable(Storage.KeyVariable) is { Length: > 0 } given ? given : null;
        return Storage.ProblemWith(key) is { } problem ? throw new StartupException(problem) : key;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise it would come
    /// back empty, and the result would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Game.Name);

    private static string ParseScene(string? name) =>
        name is null ? SceneChoices[0]
        : SceneChoices.Contains(name) ? name
        : throw new StartupException($"There is no scene \"{name}\". The scenes are {string.Join(", ", SceneChoices)}.");

    /// <summary>
    /// Needs exactly two parts around a small x: "1280x720" gives (1280, 720), while "1280X720" and
    /// "1280x720x2" are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var left, var right] && IsSide(left, out int width) && IsSide(right, out int height)
            ? (width, height)
            : throw new StartupException($"\"{text}\" is not a size. Give WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+800" and " 800" fail, as does a number too large
    /// for an int.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// TryCreate asks only for an absolute address, of whatever scheme. The rest is left to
    /// ProblemWith.
    /// </summary>
    private static Uri? ParseAddress(string? text) =>
        text is null ? null
        : !Uri.TryCreate(text, UriKind.Absolute, out var address) ? throw new StartupException($"\"{text}\" is not an http or https address.")
        : HttpBackend.ProblemWith(address) is { } problem ? throw new StartupException(problem)
        : address;
}
