/*
 * Gives a listener the reason why starting, loading or showing was refused.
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
