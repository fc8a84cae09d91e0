/*
 * Translates SDL's scancodes and buttons into the game's own values. Keys go through a table built
 * once by matching enum names, buttons through plain switches. An unknown button gives null, which
 * lets a caller's pattern skip the event, while an unknown scancode gives the default Key.
 */
using static SDL.SDL_GamepadButton;

namespace Sablemoor.Desktop;

/// <summary>From SDL's names for keys and buttons to ours.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Key.Enter becomes SDL_SCANCODE_RETURN, for example. A new Key whose name matches no
    /// scancode, or the same one as another key, makes this initialiser throw, so it may need a
    /// case in ScancodeName.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<SDL_Scancode>("SDL_SCANCODE_" + ScancodeName(key), ignoreCase: true));

    public static Key Of(SDL_Scancode scancode) => Keys.GetValueOrDefault(scancode);

    public static MouseButton? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    public static PadButton? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_TOUCHPAD => PadButton.Touchpad,
        _ => null,
    };

    /// <summary>
    /// LeftShift becomes LShift, and case is ignored in the parse. The range goes by the enum's
    /// order, so only modifiers may stand between LeftShift and RightAlt: an arrow key there would
    /// have its Left or Right cut short.
    /// </summary>
    private static string ScancodeName(Key key) => key switch
    {
        Key.Enter => "RETURN",
        Key.ContextMenu => "APPLICATION",
        Key.Quote => "APOSTROPHE",
        Key.Backquote => "GRAVE",
        >= Key.LeftShift and <= Key.RightAlt => key.ToString().Replace("Left", "L").Replace("Right", "R"),
        _ => key.ToString().Replace("Digit", "").Replace("Arrow", "").Replace("Numpad", "KP_"),
    };
}
