/*
 * Names the window's states; the default value is ExclusiveFullScreen, though Display starts
 * Windowed.
 */
namespace Vantor.Engine.Graphics;

public enum WindowMode
{
    ExclusiveFullScreen,
    FullScreenWindow,
    Windowed,
}
