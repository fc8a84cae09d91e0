/*
 * Axis flags that the touch controls test with a bitwise and.
 */
namespace Sablemoor;

[Flags]
public enum ControlMovementDirection
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
