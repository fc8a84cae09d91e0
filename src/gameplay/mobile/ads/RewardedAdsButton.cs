/// <summary>The rewarded advertisement. Its button, if it has one, works from a load until the next show.</summary>
public sealed class RewardedAdsButton : AdUnit
{
    public Button? _showAdButton;
    public string _androidAdUnitId = "Rewarded_Android";

    private bool isBound;

    protected override string _adUnitId => _androidAdUnitId;

    public void ShowAd()
    {
        _showAdButton?.Interactable = false;
        Advertising.Show(_adUnitId, this);
    }

    public override void OnAdLoaded(string unit)
    {
        Log.Info("Ad Loaded: " + unit);
        if (unit != _adUnitId || _showAdButton is null)
            return;
        if (!isBound)
            _showAdButton.Clicked.AddListener(ShowAd);
        isBound = true;
        _showAdButton.Interactable = true;
    }

    public override void OnAdFailedToLoad(string unit, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit {unit}: {error} - {message}");

    public override void OnAdShowFailed(string unit, AdError error, string message)
    {
        base.OnAdShowFailed(unit, error, message);
        // Only a load brings the button back.
        LoadAd();
    }

    public override void OnAdShowComplete(string unit, AdCompletion completion)
    {
        if (unit == _adUnitId && completion == AdCompletion.Completed)
            Log.Info("The rewarded advertisement was watched to its end.");
    }

    // The initializer may have been created first, and have loaded the unit already.
    protected override void OnCreated() => _showAdButton?.Interactable = isBound;

    protected override void OnDestroyed() => _showAdButton?.Clicked.RemoveAllListeners();
}
