/*
 * Turns a control's path into its picture. GetSprite cuts the path at the first slash and sends it
 * to the lookup of the layout named there; with any other layout it is first moved onto the given
 * gamepad by PathOn, or shows None when the device is no gamepad. A path with nothing before a
 * slash throws, unless it is NULL_INPUT. The lookups then strip the layout with ControlOf and
 * match the rest case-sensitively, the two gamepads sharing Directional for sticks and the D-pad.
 */
using static Quillan.Input.InputHandler;

namespace Quillan.Input;

/// <summary>The picture of each control, by its path.</summary>
public sealed partial class CrossPlatformSprites
{
    public PS4Sprites PS4 = new();
    public XboxOneSprites XboxOne = new();
    public MouseSprites Mouse = new();
    public KeyboardSprites Keyboard = new();

    /// <summary>The device decides only for a path that names no particular one.</summary>
    public Sprite? GetSprite(string bindingPath, Device device) => bindingPath.AsSpan(0, Math.Max(0, bindingPath.IndexOf('/'))) switch
    {
        "" when bindingPath != NULL_INPUT => throw new NullReferenceException(
            "The specified binding path is incorrect! The binding path should be in [<Device>/Input] format.\n"
            + "Binding Path: " + bindingPath),
        DUALSHOCK_BINDING => GetDualshockSprite(bindingPath),
        XINPUT_BINDING => GetXInputSprite(bindingPath),
        KEYBOARD_BINDING => GetKeyboardSprite(bindingPath),
        MOUSE_BINDING => GetMouseSprite(bindingPath),
        _ when device == Device.XboxGamepad => GetXInputSprite(device.PathOn(bindingPath)),
        _ when device == Device.DualshockGamepad => GetDualshockSprite(device.PathOn(bindingPath)),
        _ => Keyboard.None,
    };

    /// <summary>
    /// A path of another layout becomes an empty control here, matches no arm and ends as None
    /// through Directional.
    /// </summary>
    public Sprite? GetDualshockSprite(string path) => ControlOf(path, DUALSHOCK_BINDING) switch
    {
        "buttonSouth" => PS4.Cross,
        "buttonEast" => PS4.Circle,
        "buttonWest" => PS4.Square,
        "buttonNorth" => PS4.Triangle,
        "leftShoulder" => PS4.L1,
        "rightShoulder" => PS4.R1,
        "leftTrigger" => PS4.L2,
        "rightTrigger" => PS4.R2,
        "start" => PS4.Options,
        "select" => PS4.Share,
        "touchpadButton" => PS4.Touchpad,
        var control => Directional(PS4, control),
    };

    /// <summary>
    /// Has no arm for "touchpadButton", which therefore comes out of Directional as None.
    /// </summary>
    public Sprite? GetXInputSprite(string path) => ControlOf(path, XINPUT_BINDING) switch
    {
        "buttonSouth" => XboxOne.A,
        "buttonEast" => XboxOne.B,
        "buttonWest" => XboxOne.X,
        "buttonNorth" => XboxOne.Y,
        "leftShoulder" => XboxOne.LB,
        "rightShoulder" => XboxOne.RB,
        "leftTrigger" => XboxOne.LT,
        "rightTrigger" => XboxOne.RT,
        "start" => XboxOne.Menu,
        "select" => XboxOne.ChangeView,
        var control => Directional(XboxOne, control),
    };

    /// <summary>
    /// Movement, "delta", has a slot of its own; other controls that are not listed, such as
    /// "scroll", show None.
    /// </summary>
    public Sprite? GetMouseSprite(string path) => ControlOf(path, MOUSE_BINDING) switch
    {
        "leftButton" => Mouse.MouseLeft,
        "middleButton" => Mouse.MouseMiddle,
        "rightButton" => Mouse.MouseRight,
        "delta" => Mouse.Mouse,
        _ => Keyboard.None,
    };

    /// <summary>
    /// The patterns also test length, so "f" is a letter, "f5" gives 5 and "f12" gives 10 + 2 = 12,
    /// while "f13" matches nothing and shows None. Their ranges keep Letter, Digit and FunctionKey
    /// inside their lists. Numpad digits share the top row's pictures ("numpad7" shows Key7), and
    /// left and right modifiers share one.
    /// </summary>
    public Sprite? GetKeyboardSprite(string path) => ControlOf(path, KEYBOARD_BINDING) switch
    {
        [>= 'a' and <= 'z' and var letter] => Keyboard.Letter(letter),
        [>= '0' and <= '9' and var digit] => Keyboard.Digit(digit),
        [.. "numpad", >= '0' and <= '9' and var digit] => Keyboard.Digit(digit),
        ['f', >= '1' and <= '9' and var digit] => Keyboard.FunctionKey(digit - '0'),
        ['f', '1', >= '0' and <= '2' and var digit] => Keyboard.FunctionKey(10 + digit - '0'),
        "upArrow" => Keyboard.Arrow_UP,
        "downArrow" => Keyboard.Arrow_DOWN,
        "leftArrow" => Keyboard.Arrow_LEFT,
        "rightArrow" => Keyboard.Arrow_RIGHT,
        "escape" => Keyboard.Esc,
        "tab" => Keyboard.Tab,
        "capsLock" => Keyboard.CapsLock,
        "leftShift" or "rightShift" => Keyboard.Shift,
        "leftCtrl" or "rightCtrl" => Keyboard.Ctrl,
        "leftAlt" or "rightAlt" => Keyboard.Alt,
        "space" => Keyboard.Space,
        "enter" => Keyboard.Enter,
        "backspace" => Keyboard.Backspace,
        "insert" => Keyboard.Insert,
        "home" => Keyboard.Home,
        "pageUp" => Keyboard.PGUP,
        "delete" => Keyboard.Delete,
        "end" => Keyboard.End,
        "pageDown" => Keyboard.PGDN,
        "numpadMultiply" => Keyboard.Asterisk,
        "semicolon" => Keyboard.Semicolon,
        "leftBracket" => Keyboard.Bracket_L,
        "rightBracket" => Keyboard.Bracket_R,
        "quote" => Keyboard.Quote,
        "comma" => Keyboard.Comma,
        "period" => Keyboard.Period,
        "backslash" => Keyboard.Backslash,
        "equals" or "numpadEquals" => Keyboard.EqualsKey,
        "backquote" => Keyboard.Backquote,
        "contextMenu" => Keyboard.Context,
        "slash" or "numpadDivide" => Keyboard.NumpadSlash,
        "minus" or "numpadMinus" => Keyboard.NumpadMinus,
        "numpadPlus" => Keyboard.NumpadPlus,
        "numpadEnter" => Keyboard.NumpadEnter,
        "numpadPeriod" => Keyboard.NumpadPeriod,
        _ => Keyboard.None,
    };

    /// <summary>
    /// The slash must follow the layout at once, so a longer layout name that merely starts the
    /// same is not taken. Later slashes stay, because Directional needs "dpad/up" whole. Any other
    /// path gives an empty span instead of failing.
    /// </summary>
    private static ReadOnlySpan<char> ControlOf(string path, string layout) =>
        path.StartsWith(layout, StringComparison.Ordinal) && path.AsSpan(layout.Length) is ['/', .. var control] ? control : "";

    /// <summary>
    /// Not static, since the fallback comes from Keyboard; the caller passes its own pad's slots.
    /// </summary>
    private Sprite? Directional(GamepadSprites pad, ReadOnlySpan<char> control) => control switch
    {
        "dpad/up" => pad.DpadUp,
        "dpad/down" => pad.DpadDown,
        "dpad/left" => pad.DpadLeft,
        "dpad/right" => pad.DpadRight,
        "leftStick" => pad.LeftStick,
        "leftStickPress" => pad.LeftStickPress,
        "rightStick" => pad.RightStick,
        "rightStickPress" => pad.RightStickPress,
        _ => Keyboard.None,
    };
}
