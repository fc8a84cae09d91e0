namespace Sablemoor.Content;

/// <summary>The top-level manager with what it drives: the account, the advertisements and the ultimate.</summary>
public static class PlayManager
{
    /// <param name="touchPanel">Takes the ultimate's on-screen button. Without one, it is a small sign among the gauges.</param>
    /// <returns>The manager, for the level to give its stages and its first room's zombies.</returns>
    public static GameManager AddTo(Stage stage, Widget? touchPanel = null)
    {
        LeaderboardScreen.NewAccount();
        var root = new SceneObject("Game manager");
        root.Add(new SoundSource { SpatialBlend = 0, Volume = 0.25f });
        root.Add(new AdsInitializer
        {
            _androidGameId = "sablemoor",
            _testMode = false,
            InterstitialAd = root.Add<InterstitialAdExample>(),
            rewardedAdsButton = root.Add<RewardedAdsButton>(),
        });
        var manager = root.Add(new GameManager
        {
            waitToSpawn = 4,
            healthManager = stage.Player.Require<HealthManager>(),
            gamePausedText = stage.Hub.gamePanels.PauseGamePanel.GetInChildren<Label>(includeInactive: true)!,
            clipOne = Sounds.Wind,
            clipTwo = Sounds.RainIndoors,
        });
        Ultimate.AddTo(manager, stage, touchPanel);
        return manager;
    }

    /// <summary>Posts score whenever the player comes well into the room.</summary>
    public static void Scores(this Room room, bool isRoomOne = false) =>
        room.Zone("Room score", 0, 0, room.Size.X - 1.5f, room.Size.Z - 1.5f).Add(new RoomDisplay { isRoomOne = isRoomOne });
}
