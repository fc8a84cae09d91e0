/// <summary>The full-screen advertisement, which fetches its successor after each show.</summary>
public sealed class InterstitialAdExample : AdUnit
{
    public string _androidAdUnitId = "Interstitial_Android";
    public string _iOsAdUnitId = "Interstitial_iOS";

    /// <summary>
    /// Every platform other than iOS, the desktop included, uses the Android id.
    /// </summary>
    protected override string _adUnitId => App.Platform == PlatformKind.Ios ? _iOsAdUnitId : _androidAdUnitId;

    public void ShowAd()
    {
        Log.Info("Showing Ad: " + _adUnitId);
        // Needs an earlier load. Without one the answer is OnAdShowFailed, which here only logs.
        Advertising.Show(_adUnitId, this);
    }

    public override void OnAdFailedToLoad(string unit, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit: {unit} - {error} - {message}");

    /// <summary>
    /// The completion is ignored: a skipped card and one watched to its end both lead to the next
    /// load.
    /// </summary>
    public override void OnAdShowComplete(string unit, AdCompletion completion) => LoadAd();
}
