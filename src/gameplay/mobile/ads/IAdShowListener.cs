/*
 * Receives the outcome of a show: refused at once, or finished later.
 */
namespace Sablemoor;

public interface IAdShowListener
{
    void OnAdShowFailed(string unit, AdError error, string message);

    void OnAdShowComplete(string unit, AdCompletion completion);
}
