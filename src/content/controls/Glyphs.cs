/*
 * Draws the button pictures for keyboard, mouse and both gamepads and gathers them in All, built
 * once when the class is initialised. Keys, MouseButtons, DualShock and Xbox choose names and
 * symbols; Plate, Stick and Shape supply the drawing, and Glyph turns the canvas and wraps the
 * result in a sprite. Coordinates are pixels on a 96 by 96 canvas with y pointing down.
 */
using SkiaSharp;
using static Quillan.Input.CrossPlatformSprites;

namespace Sablemoor.Content;

/// <summary>The picture of every key and button: bone white on near black, all square.</summary>
public static class Glyphs
{
    /// <summary>
    /// The paths and plates are written for 96, so changing this alone moves the centre and crops
    /// or pads the pictures without scaling them.
    /// </summary>
    private const int Size = 96;
    private const float Middle = Size / 2f;
    private const float Line = 4;
    /// <summary>
    /// Points up and is centred on (48, 48), so Cap can turn it into the other three arrows without
    /// shifting it.
    /// </summary>
    private const string Arrow = "M48 68 V29 M32 44 L48 28 L64 44";
    private const string MouseOutline = "M22 36 Q22 6 48 6 Q74 6 74 36 V62 Q74 90 48 90 Q22 90 22 62 Z";
    private const string DpadOutline = "M35 6 H61 V35 H90 V61 H61 V90 H35 V61 H6 V35 H35 Z";
    private const string PadOutline = "M24 26 H72 Q84 26 88 46 L92 66 Q90 80 78 72 L66 60 H30 L18 72 Q6 80 4 66 L8 46 Q12 26 24 26 Z";

    private static readonly SKColor Bone = Drawing.Rgb(0xE4DCCB);
    /// <summary>
    /// The first byte is alpha: 0xE0 is 224 of 255, so plates are about 88% opaque.
    /// </summary>
    private static readonly SKColor Ink = new(0xE0141210);

    /// <summary>
    /// Keep this below Bone and Ink. Static initialisers run from top to bottom, and a glyph drawn
    /// while this is being built would otherwise find both colours still at their defaults.
    /// </summary>
    public static CrossPlatformSprites All { get; } =
        new() { Keyboard = Keys(), Mouse = MouseButtons(), PS4 = DualShock(), XboxOne = Xbox() };

    /// <summary>
    /// The initialiser sets the special keys first, then WithPlainCaps adds digits, letters and
    /// function keys to the same object. Where a symbol is given, the first argument only names the
    /// sprite and is not written on the cap.
    /// </summary>
    private static KeyboardSprites Keys() => WithPlainCaps(new KeyboardSprites
    {
        None = Cap("?"),
        Arrow_UP = Cap("Up", Arrow),
        Arrow_RIGHT = Cap("Right", Arrow, turn: 90),
        Arrow_DOWN = Cap("Down", Arrow, turn: 180),
        Arrow_LEFT = Cap("Left", Arrow, turn: 270),
        Esc = Cap("Esc"),
        Tab = Cap("Tab"),
        CapsLock = Cap("Caps"),
        Shift = Cap("Shift"),
        Ctrl = Cap("Ctrl"),
        Alt = Cap("Alt"),
        Space = Cap("Space"),
        Enter = Cap("Enter", "M68 30 V54 H28 M41 41 L28 54 L41 67"),
        Backspace = Cap("Backspace", "M19 48 L35 31 H74 V65 H35 Z M47 42 L59 54 M59 42 L47 54"),
        Context = Cap("Menu", "M30 33 H66 M30 48 H66 M30 63 H66"),
        Insert = Cap("Ins"),
        Home = Cap("Home"),
        PGUP = Cap("PgUp"),
        Delete = Cap("Del"),
        End = Cap("End"),
        PGDN = Cap("PgDn"),
        Asterisk = Cap("*"),
        Semicolon = Cap(";"),
        Bracket_L = Cap("["),
        Bracket_R = Cap("]"),
        Quote = Cap("'"),
        Comma = Cap(","),
        Period = Cap("."),
        Backslash = Cap("\\"),
        EqualsKey = Cap("="),
        Backquote = Cap("`"),
        NumpadSlash = Cap("/"),
        NumpadMinus = Cap("-"),
        NumpadPlus = Cap("+"),
        NumpadEnter = Cap("Enter"),
        NumpadPeriod = Cap("Num ."),
    });

    /// <summary>
    /// The tuples pair by position, so a name added on one side needs its cap at the same place on
    /// the other.
    /// </summary>
    private static KeyboardSprites WithPlainCaps(KeyboardSprites keys)
    {
        (keys.Key0, keys.Key1, keys.Key2, keys.Key3, keys.Key4, keys.Key5, keys.Key6, keys.Key7, keys.Key8, keys.Key9) =
            (Cap("0"), Cap("1"), Cap("2"), Cap("3"), Cap("4"), Cap("5"), Cap("6"), Cap("7"), Cap("8"), Cap("9"));
        (keys.A, keys.B, keys.C, keys.D, keys.E, keys.F, keys.G, keys.H, keys.I) =
            (Cap("A"), Cap("B"), Cap("C"), Cap("D"), Cap("E"), Cap("F"), Cap("G"), Cap("H"), Cap("I"));
        (keys.J, keys.K, keys.L, keys.M, keys.N, keys.O, keys.P, keys.Q, keys.R) =
            (Cap("J"), Cap("K"), Cap("L"), Cap("M"), Cap("N"), Cap("O"), Cap("P"), Cap("Q"), Cap("R"));
        (keys.S, keys.T, keys.U, keys.V, keys.W, keys.X, keys.Y, keys.Z) =
            (Cap("S"), Cap("T"), Cap("U"), Cap("V"), Cap("W"), Cap("X"), Cap("Y"), Cap("Z"));
        (keys.F1, keys.F2, keys.F3, keys.F4, keys.F5, keys.F6) =
            (Cap("F1"), Cap("F2"), Cap("F3"), Cap("F4"), Cap("F5"), Cap("F6"));
        (keys.F7, keys.F8, keys.F9, keys.F10, keys.F11, keys.F12) =
            (Cap("F7"), Cap("F8"), Cap("F9"), Cap("F10"), Cap("F11"), Cap("F12"));
        return keys;
    }

    /// <summary>
    /// The highlights reuse the outline's own curve at the top corners, so a filled button fits the
    /// body exactly; change them together with MouseOutline.
    /// </summary>
    private static MouseSprites MouseButtons() => new()
    {
        Mouse = Shape("Mouse", MouseOutline, "M46 18 H50 V34 H46 Z"),
        MouseLeft = Shape("Left button", MouseOutline, "M22 46 V36 Q22 6 48 6 V46 Z"),
        MouseRight = Shape("Right button", MouseOutline, "M74 46 V36 Q74 6 48 6 V46 Z"),
        MouseMiddle = Shape("Middle button", MouseOutline, "M40 16 H56 V46 H40 Z"),
    };

    /// <summary>
    /// Circle is made of two half arcs, from x 27 to 69 and back, because a single arc ending where
    /// it starts draws nothing.
    /// </summary>
    private static PS4Sprites DualShock() => WithSticksAndDpad(new PS4Sprites
    {
        PS4Gamepad = Shape("DualShock", PadOutline, "M38 32 H58 V44 H38 Z"),
        Triangle = Round("Triangle", "M48 26 L68 62 H28 Z"),
        Circle = Round("Circle", "M27 48 A21 21 0 1 0 69 48 A21 21 0 1 0 27 48"),
        Cross = Round("Cross", "M31 31 L65 65 M65 31 L31 65"),
        Square = Round("Square", "M31 31 H65 V65 H31 Z"),
        L1 = Shoulder("L1"),
        R1 = Shoulder("R1"),
        L2 = Trigger("L2"),
        R2 = Trigger("R2"),
        Options = Shoulder("Options"),
        Share = Shoulder("Share"),
        Touchpad = Shoulder("Touch"),
    });

    /// <summary>
    /// A, B, X and Y pass no symbol, so their names are written as the letters; Menu and View show
    /// only their drawn symbols.
    /// </summary>
    private static XboxOneSprites Xbox() => WithSticksAndDpad(new XboxOneSprites
    {
        XboxGamepad = Shape("Xbox", PadOutline, "M43 38 A5 5 0 1 0 53 38 A5 5 0 1 0 43 38"),
        Y = Round("Y"),
        B = Round("B"),
        A = Round("A"),
        X = Round("X"),
        LB = Shoulder("LB"),
        RB = Shoulder("RB"),
        LT = Trigger("LT"),
        RT = Trigger("RT"),
        Menu = Round("Menu", "M31 35 H65 M31 48 H65 M31 61 H65"),
        ChangeView = Round("View", "M40 42 H68 V64 H40 Z M30 54 H28 V31 H56 V33"),
    });

    /// <summary>
    /// Being generic, it returns the caller's own sprite type, so it can wrap an object
    /// initialiser.
    /// </summary>
    private static T WithSticksAndDpad<T>(T pad)
        where T : GamepadSprites
    {
        // Only the upper arm is described. Turning rotates the outline as well, but the cross
        // looks the same after each quarter turn, so just the lit arm appears to move.
        const string Arm = "M35 6 H61 V35 L48 46 L35 35 Z";
        (pad.DpadUp, pad.DpadRight) = (Shape("Dpad up", DpadOutline, Arm), Shape("Dpad right", DpadOutline, Arm, turn: 90));
        (pad.DpadDown, pad.DpadLeft) = (Shape("Dpad down", DpadOutline, Arm, turn: 180), Shape("Dpad left", DpadOutline, Arm, turn: 270));
        (pad.LeftStick, pad.LeftStickPress) = (Stick("L", pressed: false), Stick("L", pressed: true));
        (pad.RightStick, pad.RightStickPress) = (Stick("R", pressed: false), Stick("R", pressed: true));
        return pad;
    }

    private static Sprite Cap(string name, string? symbol = null, float turn = 0) =>
        Plate(name, new SKRect(5, 5, 91, 91), 14, symbol, turn);

    /// <summary>
    /// A corner radius of 48 exceeds half of the plate's 86, which rounds the square into a circle.
    /// </summary>
    private static Sprite Round(string name, string? symbol = null) => Plate(name, new SKRect(5, 5, 91, 91), Middle, symbol);

    private static Sprite Shoulder(string name) => Plate(name, new SKRect(3, 20, 93, 76), 22);

    private static Sprite Trigger(string name) => Plate(name, new SKRect(10, 4, 86, 92), 30);

    /// <summary>
    /// The turn applies to plate, text and symbol together. That suits the arrow caps, whose square
    /// plate is unchanged by quarter turns; a turned label would be written sideways.
    /// </summary>
    private static Sprite Plate(string name, SKRect plate, float corner, string? symbol = null, float turn = 0) =>
        Glyph(name, turn, canvas =>
    {
        canvas.Box(plate, corner, Ink);
        canvas.Box(plate, corner, Bone, Line);
        // Without a symbol the name itself is the label, at 54 for one character and 40 for longer
        // ones. Width is limited to 14 less than the plate, so 86 leaves 72 for "Backspace"-sized
        // words on a cap.
        if (symbol is null)
            canvas.Write(name, Middle, Middle, name.Length == 1 ? 54 : 40, Bone, maxWidth: plate.Width - 14);
        else
            canvas.Path(symbol, Bone, line: 6);
    });

    /// <summary>
    /// Pressing swaps the colours: line width 0 fills the inner disc with Bone, so the letter must
    /// turn to Ink to stay readable. Released, the disc is a thin ring and the letter is Bone.
    /// </summary>
    private static Sprite Stick(string side, bool pressed) => Glyph($"{side} stick{(pressed ? " press" : "")}", 0, canvas =>
    {
        canvas.Circle(Middle, Middle, 43, Ink);
        canvas.Circle(Middle, Middle, 43, Bone, Line);
        canvas.Circle(Middle, Middle, 31, Bone, pressed ? 0 : 2);
        canvas.Write(side, Middle, Middle, 42, pressed ? Ink : Bone);
    });

    /// <summary>
    /// The highlight goes on last and is filled, not stroked, so it must enclose an area; an open
    /// line such as Arrow would not show as a line here.
    /// </summary>
    private static Sprite Shape(string name, string outline, string highlight, float turn = 0) => Glyph(name, turn, canvas =>
    {
        canvas.Path(outline, Ink);
        canvas.Path(outline, Bone, Line);
        canvas.Path(highlight, Bone);
    });

    private static Sprite Glyph(string name, float turn, Action<SKCanvas> draw) => new(
        Drawing.Texture(name, Size, Size, canvas =>
        {
            // The canvas must turn before draw runs, since a rotation affects only what is drawn
            // after it. Positive degrees go clockwise, so 90 makes an upward shape point right.
            canvas.RotateDegrees(turn, Middle, Middle);
            draw(canvas);
        }, exact: true),
        name);
}
