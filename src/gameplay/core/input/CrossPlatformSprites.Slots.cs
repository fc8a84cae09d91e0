/*
 * Holds the picture slots of each kind of device, from which GetSprite chooses by path. A slot may
 * stay null, and that null then reaches the caller as it is; only a control without any slot falls
 * back to the keyboard's None. The keyboard's helpers turn a character or number into a zero-based
 * position and leave the choice to Nth.
 */
namespace Quillan.Input;

public sealed partial class CrossPlatformSprites
{
    /// <summary>
    /// Shared by both pads so that Directional can serve either through one type.
    /// </summary>
    public abstract class GamepadSprites
    {
        public Sprite? DpadUp, DpadDown, DpadLeft, DpadRight;
        public Sprite? LeftStick, LeftStickPress, RightStick, RightStickPress;
    }

    public sealed class PS4Sprites : GamepadSprites
    {
        public Sprite? PS4Gamepad;
        public Sprite? Triangle, Circle, Cross, Square;
        public Sprite? L1, R1, L2, R2;
        public Sprite? Options, Share, Touchpad;
    }

    public sealed class XboxOneSprites : GamepadSprites
    {
        public Sprite? XboxGamepad;
        public Sprite? Y, B, A, X;
        public Sprite? LB, RB, LT, RT;
        public Sprite? Menu, ChangeView;
    }

    public sealed class MouseSprites
    {
        public Sprite? MouseLeft, MouseMiddle, MouseRight, Mouse;
    }

    public sealed class KeyboardSprites
    {
        /// <summary>Shown for every control that has no picture of its own.</summary>
        public Sprite? None;

        public Sprite? Key0, Key1, Key2, Key3, Key4, Key5, Key6, Key7, Key8, Key9;
        public Sprite? A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z;
        public Sprite? F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12;
        public Sprite? Arrow_UP, Arrow_DOWN, Arrow_LEFT, Arrow_RIGHT;
        public Sprite? Esc, Tab, CapsLock, Shift, Ctrl, Alt, Space, Enter, Backspace, Context;
        public Sprite? Insert, Home, PGUP, Delete, End, PGDN;
        public Sprite? Asterisk, Semicolon, Bracket_L, Bracket_R, Quote, Comma, Period, Backslash, EqualsKey, Backquote;
        public Sprite? NumpadSlash, NumpadMinus, NumpadPlus, NumpadEnter, NumpadPeriod;

        /// <summary>
        /// '7' - '0' is 7, the position of Key7; reordering the arguments would shift the pictures.
        /// </summary>
        internal Sprite? Digit(char digit) => Nth(digit - '0', Key0, Key1, Key2, Key3, Key4, Key5, Key6, Key7, Key8, Key9);

        internal Sprite? Letter(char lower) =>
            Nth(lower - 'a', A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z);

        /// <summary>
        /// Function keys count from one, so F12 sits at position 11.
        /// </summary>
        internal Sprite? FunctionKey(int number) => Nth(number - 1, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12);

        /// <summary>
        /// A position outside the list throws IndexOutOfRangeException, so callers must check the
        /// range first.
        /// </summary>
        private static Sprite? Nth(int position, params ReadOnlySpan<Sprite?> glyphs) => glyphs[position];
    }
}
