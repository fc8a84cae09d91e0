/*
 * Builds the default input table: Create joins a map for play, one for looking, scrolling and
 * pointer position, and one for menus. The small helpers at the end turn short control names into
 * bindings, and their order decides each binding's position. The touch screen flag swaps the mouse
 * buttons of Fire and Zoom for keys and leaves out looking by mouse.
 */
using Quillan.Input.Interactions;
using static Quillan.Input.InputHandler;

namespace Sablemoor.Content;

/// <summary>
/// The game's actions and the controls they come with. The bindings file names bindings by their position,
/// so new ones go at the end of their action.
/// </summary>
public static class Actions
{
    public const string PlayerMap = "Player";

    private const string Fixed = NotRebindableInteraction.Name;

    // Looking turns two degrees for each unit at a sensitivity of 1.
    private const float LookPerPixel = 0.05f;
    /// <summary>
    /// A stick held fully over turns 75 × 2 = 150 degrees a second; one pixel of mouse travel turns
    /// 0.05 × 2 = 0.1 degree.
    /// </summary>
    private const float LookPerSecondOfStick = 75;

    /// <summary>
    /// The order is shared with the key lists given to FourKeys, and the words also end the gamepad
    /// paths in Directions, so neither order nor spelling can change alone.
    /// </summary>
    private static readonly string[] Ways = ["up", "down", "left", "right"];

    /// <summary>
    /// Player reads indexes 0 to 3 to name its actions, so a shorter list would throw and a fifth
    /// name would get no action by itself.
    /// </summary>
    public static IReadOnlyList<string> Shortcuts { get; } = ["Shortcut1", "Shortcut2", "Shortcut3", "Shortcut4"];

    public static ActionSet Create(bool touchScreen = false) => new(Player(touchScreen), PlayerExtra(touchScreen), Interface());

    /// <summary>
    /// Crouch and Prone share buttonEast, so one press on a pad reaches both. Fire and Zoom swap
    /// their first binding in place for touch, which keeps the pad positions unchanged. Pause
    /// carries Fixed on the whole action, Move only on its stick.
    /// </summary>
    private static InputMap Player(bool touchScreen) => new(
        PlayerMap,
        new("Move", ActionType.Vector, [.. FourKeys(DEFAULTGROUP_PC, "w", "s", "a", "d"), .. Pads("leftStick", Fixed)]),
        Button("Run", Key("leftShift"), "leftStickPress"),
        Button("Jump", Key("space"), "buttonSouth"),
        Button("Crouch", Key("c"), "buttonEast"),
        Button("Prone", Key("v"), "buttonEast"),
        Button("Use", Key("e"), "buttonWest"),
        Button("Examine", Key("q"), "buttonNorth"),
        Button("Fire", touchScreen ? Key("leftCtrl") : Mouse("leftButton"), "rightTrigger"),
        Button("Zoom", touchScreen ? Key("leftAlt") : Mouse("rightButton"), "leftTrigger"),
        Button("Reload", Key("r"), "rightShoulder"),
        Button("Light", Key("f"), "leftShoulder"),
        new("LeanLeft", ActionType.Button, Key("z")),
        new("LeanRight", ActionType.Button, Key("x")),
        Button(Shortcuts[0], Key("1"), "dpad/up"),
        Button(Shortcuts[1], Key("2"), "dpad/right"),
        Button(Shortcuts[2], Key("3"), "dpad/down"),
        Button(Shortcuts[3], Key("4"), "dpad/left"),
        Button("Ultimate", Key("g"), "rightStickPress"),
        Button("Inventory", Key("tab"), "select"),
        new("Pause", ActionType.Button, [Key("escape"), .. Pads("start")]) { Interactions = Fixed },
        new("Screenshot", ActionType.Button, Key("f12")));

    private static InputMap PlayerExtra(bool touchScreen)
    {
        Binding[] mouseLook = touchScreen ? [] : [new(MOUSE_BINDING + "/delta", DEFAULTGROUP_PC) { Scale = LookPerPixel }];
        // A mouse delta is already a distance, but a stick reports how far it is held, so it needs
        // PerSecond to turn at the same speed at any frame rate.
        var stickLook = Pads("rightStick")
            .Select(stick => new Binding(stick.Path, stick.Groups) { Scale = LookPerSecondOfStick, PerSecond = true });
        return new(
            "PlayerExtra",
            new("Look", ActionType.Vector, [.. mouseLook, .. stickLook]),
            new("Scroll", ActionType.Vector, Mouse("scroll")),
            new("MousePosition", ActionType.Vector, Mouse("position")));
    }

    private static InputMap Interface() => new(
        "UI",
        Directions("Navigate"),
        Directions("NavigateAlt"),
        new("NavigateTab", ActionType.Axis, [.. Tabs(KEYBOARD_BINDING, "q", "e"), .. Tabs("<Gamepad>", "leftShoulder", "rightShoulder")]),
        MenuButton("Submit", "enter", "buttonSouth"),
        MenuButton("Cancel", "backspace", "buttonEast"),
        MenuButton("Apply", "f", "buttonNorth"),
        MenuButton("MoveInvItem", "space", "buttonWest"));

    /// <summary>
    /// Positions come out as 0 for the key or mouse button, 1 for PS4 and 2 for Xbox.
    /// </summary>
    private static InputAction Button(string name, Binding keyOrMouse, string pad) =>
        new(name, ActionType.Button, [keyOrMouse, .. Pads(pad)]);

    /// <summary>The grouped bindings give each device its glyph; those without a group answer whichever device is chosen.</summary>
    private static InputAction MenuButton(string name, string key, string pad) =>
        new(name, ActionType.Button, [Key(key), .. Pads(pad), new($"{KEYBOARD_BINDING}/{key}"), new($"<Gamepad>/{pad}")]);

    /// <summary>
    /// Each Composite opens a group that owns the four parts after it, and takes a position too:
    /// the up parts stand at 1, 6, 11 and 16.
    /// </summary>
    private static InputAction Directions(string name) => new(
        name,
        ActionType.Vector,
        [
            .. FourKeys("", "upArrow", "downArrow", "leftArrow", "rightArrow"),
            .. FourKeys("", "w", "s", "a", "d"),
            Binding.Composite(),
            .. Ways.Select(way => Binding.Part(way, "<Gamepad>/dpad/" + way)),
            Binding.Composite(),
            .. Ways.Select(way => Binding.Part(way, "<Gamepad>/leftStick/" + way)),
        ]);

    /// <summary>
    /// Zip pairs by order, so "w", "s", "a", "d" become up, down, left, right. It stops at the
    /// shorter list, so a missing key silently loses its direction.
    /// </summary>
    private static Binding[] FourKeys(string group, params string[] keys) =>
        [Binding.Composite(), .. Ways.Zip(keys, (way, key) => Binding.Part(way, $"{KEYBOARD_BINDING}/{key}", group))];

    private static Binding[] Tabs(string device, string previous, string next) =>
        [Binding.Composite(), Binding.Part("negative", $"{device}/{previous}"), Binding.Part("positive", $"{device}/{next}")];

    private static Binding Key(string key) => new($"{KEYBOARD_BINDING}/{key}", DEFAULTGROUP_PC);

    private static Binding Mouse(string control) => new($"{MOUSE_BINDING}/{control}", DEFAULTGROUP_PC);

    /// <summary>
    /// PS4 comes before Xbox wherever this is spread; swapping them would move saved positions.
    /// </summary>
    private static Binding[] Pads(string control, string interactions = "") =>
    [
        new($"{DUALSHOCK_BINDING}/{control}", DEFAULTGROUP_PS4) { Interactions = interactions },
        new($"{XINPUT_BINDING}/{control}", DEFAULTGROUP_XBOX) { Interactions = interactions },
    ];
}
