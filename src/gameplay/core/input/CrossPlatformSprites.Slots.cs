namespace Quillan.Input;

public sealed partial class CrossPlatformSprites
{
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

        /// <summary>0 to 9, A to Z and F1 to F12, each in order.</summary>
        public Sprite?[] Digits = new Sprite?[10], Letters = new Sprite?[26], FunctionKeys = new Sprite?[12];

        public Sprite? Arrow_UP, Arrow_DOWN, Arrow_LEFT, Arrow_RIGHT;
        public Sprite? Esc, Tab, CapsLock, Shift, Ctrl, Alt, Space, Enter, Backspace, Context;
        public Sprite? Insert, Home, PGUP, Delete, End, PGDN;
        public Sprite? Asterisk, Semicolon, Bracket_L, Bracket_R, Quote, Comma, Period, Backslash, EqualsKey, Backquote;
        public Sprite? NumpadSlash, NumpadMinus, NumpadPlus, NumpadEnter, NumpadPeriod;
    }
}
