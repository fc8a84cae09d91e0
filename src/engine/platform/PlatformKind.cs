/*
 * Tells platforms apart; App.Platform yields Desktop for anything but Android and iOS.
 */
namespace Vantor.Engine.Platform;

public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
}
