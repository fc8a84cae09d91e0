/*
 * Values index the hub's mouse button bank, and names become paths: Left gives "leftButton".
 */
namespace Vantor.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
