/// <summary>Starts the advertising service, once in a run, and fetches this scene's units.</summary>
public sealed class AdsInitializer : Component, IAdInitializationListener
{
    public string _androidGameId = "";
    public bool _testMode = true;
    public InterstitialAdExample? InterstitialAd;
    public RewardedAdsButton? rewardedAdsButton;

    private string _gameId => _androidGameId;

    public void OnInitializationComplete()
    {
        Log.Info("Advertising initialization complete.");
        // Loading waits for this call because Advertising.Load refuses units until the service has
        // started.
        LoadUnits();
    }

    public void OnInitializationFailed(AdError error, string message) =>
        Log.Info($"Advertising initialization failed: {error} - {message}");

    protected override void OnCreated()
    {
        // A scene entered after the start gets no completion call of its own, so it loads its
        // units directly. If the service has not started and has no card, nothing is started or
        // loaded.
        if (Advertising.IsInitialized)
            LoadUnits();
        else if (Advertising.IsSupported)
            Advertising.Initialize(_gameId, _testMode, this);
    }

    private void LoadUnits()
    {
        // A scene may have just one of the units or neither, and a missing one is skipped.
        InterstitialAd?.LoadAd();
        rewardedAdsButton?.LoadAd();
    }
}
