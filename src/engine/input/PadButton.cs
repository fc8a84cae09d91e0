/*
 * The order matters: Control.NameOf sorts buttons into path groups by comparing with North and
 * DpadRight.
 */
namespace Vantor.Engine.Input;

public enum PadButton
{
    South, East, West, North,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    LeftStickPress, RightStickPress,
    Start, Select, Touchpad,
}
