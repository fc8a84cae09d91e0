/*
 * Gives an advertisement component its loading and its default reactions. LoadAd passes the unit's
 * id and the component itself to Advertising, which answers through the listener methods. Derived
 * classes supply the id and must handle a failed load and a finished show.
 */
namespace Sablemoor;

/// <summary>What the interstitial and the rewarded advertisement share.</summary>
public abstract class AdUnit : Component, IAdLoadListener, IAdShowListener
{
    protected abstract string _adUnitId { get; }

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        Advertising.Load(_adUnitId, this);
    }

    public virtual void OnAdLoaded(string unit) { }

    public abstract void OnAdFailedToLoad(string unit, AdError error, string message);

    public virtual void OnAdShowFailed(string unit, AdError error, string message) =>
        Log.Info($"Error showing Ad Unit {unit}: {error} - {message}");

    public abstract void OnAdShowComplete(string unit, AdCompletion completion);
}
