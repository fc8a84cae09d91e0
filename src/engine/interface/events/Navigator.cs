namespace Vantor.Engine.Interface;

/// <summary>Moves and works the selection with keys and the gamepad.</summary>
internal sealed class Navigator
{
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.11f;
    private const float StickThreshold = 0.55f;

    private Vector2 held;
    private float untilRepeat;
    private Selectable? armed;

    private static bool SubmitPressed =>
        Devices.WasPressed(Key.Enter) || Devices.WasPressed(Key.NumpadEnter) || Devices.WasPressed(PadButton.South);

    private static bool SubmitHeld => Devices.IsDown(Key.Enter) || Devices.IsDown(Key.NumpadEnter) || Devices.IsDown(PadButton.South);

    public void Step()
    {
        var control = Selection.IsFresh ? null : Selection.Current?.Get<Selectable>();
        var takesText = control is { TakesText: true };
        var direction = Direction(withLetters: !takesText);
        if (IsDue(direction))
            control?.Move(direction);

        Submit(control);
        if (control is not null && !takesText && (Devices.WasPressed(Key.Backspace) || Devices.WasPressed(PadButton.East)))
            Listeners.Nearest<ICancelListener>(control.Owner)?.OnCancel();
    }

    private static Vector2 Direction(bool withLetters)
    {
        var push = new Vector2(
            Push(Key.RightArrow, Key.D, PadButton.DpadRight, withLetters) - Push(Key.LeftArrow, Key.A, PadButton.DpadLeft, withLetters),
            Push(Key.UpArrow, Key.W, PadButton.DpadUp, withLetters) - Push(Key.DownArrow, Key.S, PadButton.DpadDown, withLetters));
        push += Devices.LeftStick;
        if (push.Length() < StickThreshold)
            return default;

        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0) : new Vector2(0, MathF.Sign(push.Y));
    }

    private static int Push(Key arrow, Key letter, PadButton button, bool withLetters) =>
        Devices.IsDown(arrow) || (withLetters && Devices.IsDown(letter)) || Devices.IsDown(button) ? 1 : 0;

    private bool IsDue(Vector2 direction)
    {
        untilRepeat -= Clock.UnscaledDelta;
        if (direction == held && untilRepeat > 0)
            return false;

        untilRepeat = direction == held ? NextRepeat : FirstRepeat;
        held = direction;
        return direction != default;
    }

    /// <summary>Acts on the release, so that the game or screen that the control opens never sees the press.</summary>
    private void Submit(Selectable? control)
    {
        if (SubmitPressed && control is { Interactable: true })
        {
            armed = control;
            armed.IsPressed = true;
        }

        if (armed is not null && !SubmitHeld)
        {
            var released = armed;
            armed = null;
            released.IsPressed = false;
            if (released.IsSelected)
                released.Submit();
        }
    }
}
