/*
 * Receives the outcome of Advertising.Initialize through one of two calls.
 */
namespace Sablemoor;

public interface IAdInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);
}
