namespace Vantor.Engine.Input;

/// <summary>What the game asks of the mouse pointer. It outlives scenes.</summary>
public static class Cursor
{
    public static bool Locked
    {
        get => DeviceHub.Current.CursorLocked;
        set => DeviceHub.Current.CursorLocked = value;
    }

    public static bool Visible
    {
        get => DeviceHub.Current.CursorVisible;
        set => DeviceHub.Current.CursorVisible = value;
    }

    /// <summary>Whether the window holds the mouse, which then points at nothing.</summary>
    public static bool IsCaptured => Locked && !Devices.MouseIsFinger;

    /// <summary>Whether the window draws the pointer.</summary>
    public static bool IsShown => Devices.MouseIsFinger || (Visible && !Locked);
}
