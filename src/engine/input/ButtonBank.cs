namespace Vantor.Engine.Input;

/// <summary>
/// The buttons of one device. Each button changes at most once a frame and further changes queue up,
/// so that a press shorter than a frame is still seen.
/// </summary>
internal sealed class ButtonBank(int count)
{
    private const int LongestQueue = 4;

    private readonly State[] buttons = new State[count];

    public bool AnyDown { get; private set; }

    public bool IsDown(int index) => buttons[index].Down;

    public bool WasPressed(int index) => buttons[index] is { Down: true, Changed: true };

    public bool WasReleased(int index) => buttons[index] is { Down: false, Changed: true };

    public void Feed(int index, bool down)
    {
        ref var button = ref buttons[index];
        if (button.Fed == down)
            return;

        button.Fed = down;
        button.Queued += button.Queued < LongestQueue ? 1 : -1;
    }

    /// <summary>Hides this frame's press from all later readers.</summary>
    public void Swallow(int index) => buttons[index].Changed = false;

    public void ReleaseAll()
    {
        for (int i = 0; i < buttons.Length; i++)
            Feed(i, false);
    }

    public void Advance()
    {
        AnyDown = false;
        foreach (ref var button in buttons.AsSpan())
        {
            button.Changed = button.Queued > 0;
            if (button.Changed)
            {
                button.Down = !button.Down;
                button.Queued--;
            }

            AnyDown |= button.Down;
        }
    }

    private struct State
    {
        public bool Fed, Down, Changed;
        public int Queued;
    }
}
