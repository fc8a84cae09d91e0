/*
 * Receives the outcome of an Advertising.Load call for the named unit.
 */
namespace Sablemoor;

public interface IAdLoadListener
{
    void OnAdLoaded(string unit);

    void OnAdFailedToLoad(string unit, AdError error, string message);
}
