namespace Vantor.Engine.Input;

/// <summary>Every gamepad that is not a DualShock counts as an Xbox pad.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    DualShock,
    Xbox,
}
