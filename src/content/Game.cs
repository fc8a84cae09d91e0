namespace Sablemoor.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class Game
{
    public const string Name = "Sablemoor";

    /// <summary>The main menu's level buttons go by index, so the order is fixed.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.MainMenu, MainMenu.Build),

        new(SceneNames.Loader, LoadingScreen.Build),

        new(SceneNames.Sanatorium, Sanatorium.Build),

        new(SceneNames.Lodge, Lodge.Build),

        new(SceneNames.Chapel, Chapel.Build),

        new(SceneNames.Cellars, Cellars.Build),

        new(SceneNames.CourtyardByDay, Courtyard.ByDay),

        new(SceneNames.CourtyardByNight, Courtyard.ByNight),
    ];

    /// <summary>Completes a host's options with what the game brings.</summary>
    public static RuntimeOptions Configure(RuntimeOptions options) => options with { ProductName = Name, Scenes = Scenes };

    /// <summary>Sets up the services of the current run. The host then opens a scene.</summary>
    public static void SetUp(GameOptions options)
    {
        Storage.UseKey(options.SaveKey);
        Layers.SetUpCollisions();
        MasterVolume.Follow();
        Advertising.Card = options.Advertisements ? AdCards.Template : null;
        if (options.Backend is { } server)
            BackendClient.Connect(new Online.HttpBackend(server));
    }
}
