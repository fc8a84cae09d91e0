/*
 * Declares the error and completion codes and the three interfaces through which the advertising
 * service reports back. Starting, loading and showing each have their own interface, with one
 * method for success and one for failure.
 */
namespace Sablemoor;

public enum AdError
{
    NotSupported,
    NotInitialized,
    NotLoaded,
    AlreadyShowing,
    InvalidArgument,
}

public enum AdCompletion
{
    Skipped,
    Completed,
}

public interface IAdInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);
}

public interface IAdLoadListener
{
    void OnAdLoaded(string unit);

    void OnAdFailedToLoad(string unit, AdError error, string message);
}

public interface IAdShowListener
{
    void OnAdShowFailed(string unit, AdError error, string message);

    void OnAdShowComplete(string unit, AdCompletion completion);
}
