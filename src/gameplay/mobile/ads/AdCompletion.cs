/*
 * Tells a show's listener whether the card was dismissed early or ran its full time.
 */
namespace Sablemoor;

public enum AdCompletion
{
    Skipped,
    Completed,
}
