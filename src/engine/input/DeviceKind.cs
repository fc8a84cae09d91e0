namespace Vantor.Engine.Input;

/// <summary>Keyboard and mouse are always there. Every gamepad that is not a DualShock counts as an Xbox pad.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    DualShock,
    Xbox,
}
