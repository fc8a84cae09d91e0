namespace Vantor.Engine.Input;

/// <summary>The keyboard, the mouse, gamepads and touches as they stand in this frame.</summary>
public static partial class Devices
{
    /// <summary>A gamepad was plugged in or pulled out. <see cref="Gamepad"/> is already up to date.</summary>
    public static event Action<DeviceKind, DeviceStatus> Changed
    {
        add => Hub.Changed += value;
        remove => Hub.Changed -= value;
    }

    /// <summary>In pixels from the bottom left corner. Follows the first touch.</summary>
    public static Vector2 MousePosition => Hub.Shown.Position;

    public static Vector2 MouseDelta => Hub.Shown.Delta;

    /// <summary>Notches of the wheel; +Y is away from the player.</summary>
    public static Vector2 ScrollDelta => Hub.Shown.Scroll;

    public static string TypedText => Hub.Text;

    public static IReadOnlyList<Touch> Touches => Hub.Surface.Touches;

    public static bool AnyKeyDown => Hub.Keys.AnyDown;

    public static bool AnyMouseButtonDown => Hub.MouseButtons.AnyDown;

    /// <summary>The gamepad plugged in last.</summary>
    public static Gamepad? Gamepad => Hub.Gamepads is [.., var last] ? last : null;

    public static Vector2 LeftStick => Gamepad?.Stick(PadSide.Left) ?? Vector2.Zero;

    /// <summary>For touch screens played on a desktop: the left button makes a touch, and the cursor is never captured.</summary>
    public static bool MouseIsFinger
    {
        get => Hub.MouseIsFinger;
        set
        {
            Hub.Surface.Feed(MouseFinger, Hub.Fed.Position, down: false);
            Hub.MouseIsFinger = value;
        }
    }

    private static DeviceHub Hub => DeviceHub.Current;

    public static bool IsDown(Key key) => Hub.Keys.IsDown((int)key);

    public static bool WasPressed(Key key) => Hub.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Hub.Keys.WasReleased((int)key);

    public static bool IsDown(MouseButton button) => Hub.MouseButtons.IsDown((int)button);

    public static bool WasPressed(MouseButton button) => Hub.MouseButtons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Hub.MouseButtons.WasReleased((int)button);

    public static bool IsDown(PadButton button) => Gamepad?.Buttons.IsDown((int)button) ?? false;

    public static bool WasPressed(PadButton button) => Gamepad?.Buttons.WasPressed((int)button) ?? false;

    public static bool WasReleased(PadButton button) => Gamepad?.Buttons.WasReleased((int)button) ?? false;
}
