/*
 * Each value is an index into the hub's key bank, and its name supplies the last part of a
 * keyboard path in Control.
 */
namespace Vantor.Engine.Input;

/// <summary>Keys by their position on a US keyboard.</summary>
public enum Key
{
    /// <summary>
    /// Must stay first: SetKey drops it, and Control skips the first value when it lists the keys.
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    /// <summary>
    /// Must stay consecutive, because Control names this whole range by its last character: Digit7
    /// becomes "7".
    /// </summary>
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Escape, Tab, CapsLock, Space, Enter, Backspace, ContextMenu,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
    Insert, Delete, Home, End, PageUp, PageDown,
    Semicolon, LeftBracket, RightBracket, Quote, Comma, Period, Slash, Backslash, Minus, Equals, Backquote,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    NumpadMultiply, NumpadDivide, NumpadMinus, NumpadPlus, NumpadEnter, NumpadPeriod, NumpadEquals,
}
