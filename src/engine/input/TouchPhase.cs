/*
 * Every touch opens with Began and closes with Ended, one phase per frame.
 */
namespace Vantor.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}
