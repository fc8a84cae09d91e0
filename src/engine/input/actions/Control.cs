/*
 * Maps control paths, in any letter case, to functions that read a DeviceHub. The table is built
 * once from the key, button and side enums, so renaming a member there changes its path. A Control
 * keeps no device state: Binding and ControlPicker pass in the hub, and gamepad controls look up
 * the pad at each read. Only controls backed by a ButtonBank can have a press taken; the rest just
 * give a value.
 */
using System.Collections.Frozen;

namespace Vantor.Engine.Input;

/// <summary>What a path such as "&lt;Keyboard&gt;/space" stands for. A button reads as 0 or 1 in X.</summary>
internal sealed class Control
{
    /// <summary>
    /// Compared with the stick after its dead zone is taken out: straight along an axis, a raw
    /// 0.575 gives (0.575 - 0.15) / 0.85 = 0.5, and only more than that presses.
    /// </summary>
    private const float StickPress = 0.5f;

    private static readonly FrozenDictionary<string, Control> byPath = List()
        .ToFrozenDictionary(c => c.Path, StringComparer.OrdinalIgnoreCase);

    private readonly Func<DeviceHub, Vector2> read;
    private readonly Func<DeviceHub, ButtonBank?>? bank;
    private readonly int button;

    private Control(string path, Func<DeviceHub, Vector2> read) => (Path, this.read) = (path, read);

    /// <summary>
    /// Without a matching gamepad the bank is null, and the button reads as up.
    /// </summary>
    private Control(string path, Func<DeviceHub, ButtonBank?> bank, int button)
        : this(path, hub => bank(hub)?.IsDown(button) == true ? Vector2.UnitX : Vector2.Zero) => (this.bank, this.button) = (bank, button);

    public static IEnumerable<Control> All => byPath.Values;

    public string Path { get; }

    /// <summary>
    /// False for the four directions of a stick, which have no bank, so ControlPicker does not
    /// offer them.
    /// </summary>
    public bool IsButton => bank is not null;

    public bool IsStick { get; private init; }

    /// <summary>The kind of gamepad, for a control of one particular kind.</summary>
    public DeviceKind? PadKind { get; private init; }

    /// <summary>
    /// Also true for the general gamepad paths, whose PadKind is null.
    /// </summary>
    public bool IsOnGamepad { get; private init; }

    /// <summary>
    /// Null when no control has this path.
    /// </summary>
    public static Control? Find(string path) => byPath.GetValueOrDefault(path);

    public Vector2 Read(DeviceHub hub) => read(hub);

    /// <summary>Whether the button went down in this frame; nobody who asks later sees that press.</summary>
    public bool TakePress(DeviceHub hub)
    {
        if (bank?.Invoke(hub) is not { } buttons || !buttons.WasPressed(button))
            return false;

        buttons.Swallow(button);
        return true;
    }

    /// <summary>
    /// Skipping the first key leaves out Key.None, which is no control.
    /// </summary>
    private static IEnumerable<Control> List() =>
    [
        .. Enum.GetValues<Key>().Skip(1).Select(key => new Control("<Keyboard>/" + NameOf(key), hub => hub.Keys, (int)key)),
        .. Enum.GetValues<MouseButton>().Select(b => new Control($"<Mouse>/{Camel(b)}Button", hub => hub.MouseButtons, (int)b)),
        new("<Mouse>/delta", hub => hub.Shown.Delta),
        new("<Mouse>/position", hub => hub.Shown.Position),
        new("<Mouse>/scroll", hub => hub.Shown.Scroll),
        new("<Touchscreen>/press", hub => hub.Surface.Touches.Count > 0 ? Vector2.UnitX : Vector2.Zero),
        .. PadControls("<Gamepad>", null),
        .. PadControls("<DualShockGamepad>", DeviceKind.DualShock),
        .. PadControls("<XInputController>", DeviceKind.Xbox),
    ];

    private static IEnumerable<Control> PadControls(string layout, DeviceKind? kind)
    {
        // Looks only at the pad plugged in last: if that is an Xbox pad, the DualShock paths are
        // at rest even with a DualShock connected before it.
        Gamepad? Pad(DeviceHub hub) => hub.Gamepads is [.., var pad] && (kind is null || pad.Kind == kind) ? pad : null;

        foreach (var button in Enum.GetValues<PadButton>())
            yield return new($"{layout}/{NameOf(button)}", hub => Pad(hub)?.Buttons, (int)button) { IsOnGamepad = true, PadKind = kind };

        (string Name, Vector2 Way)[] ways =
            [("up", Vector2.UnitY), ("down", -Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];
        foreach (var side in Enum.GetValues<PadSide>())
        {
            Vector2 Stick(DeviceHub hub) => Pad(hub)?.Stick(side) ?? Vector2.Zero;

            string path = $"{layout}/{Camel(side)}Stick";
            yield return new(path, Stick) { IsOnGamepad = true, PadKind = kind, IsStick = true };
            foreach (var (name, way) in ways)
                yield return new($"{path}/{name}", hub => Leans(Stick(hub), way) ? Vector2.UnitX : Vector2.Zero) { IsOnGamepad = true };
        }
    }

    /// <summary>A stick used as four buttons presses one at a time, so that menus never get a diagonal.</summary>
    private static bool Leans(Vector2 stick, Vector2 way)
    {
        // The lean along the way must be at least as large as the lean across it. A stick at (0.6,
        // 0.7) presses "up", as 0.7 >= 0.6, but not "right", as 0.6 < 0.7.
        float along = Vector2.Dot(stick, way);
        return along > StickPress && along >= (stick - way * along).Length();
    }

    private static string NameOf(Key key) => key is >= Key.Digit0 and <= Key.Digit9 ? key.ToString()[^1..] : Camel(key);

    /// <summary>
    /// The arms rely on enum order and run top down: South gives "buttonSouth", DpadUp "dpad/up",
    /// LeftTrigger "leftTrigger".
    /// </summary>
    private static string NameOf(PadButton button) => button switch
    {
        <= PadButton.North => "button" + button,
        <= PadButton.DpadRight => "dpad/" + button.ToString()["Dpad".Length..].ToLowerInvariant(),
        PadButton.Touchpad => "touchpadButton",
        _ => Camel(button),
    };

    private static string Camel(Enum value) => char.ToLowerInvariant(value.ToString()[0]) + value.ToString()[1..];
}
