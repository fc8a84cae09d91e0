/*
 * Gathers input in fed fields and queues, and turns it into the state that readers see once per
 * Devices phase. The first use of Current creates the hub, whose constructor registers Advance for
 * that phase. Advance steps the buttons and touches, publishes motion and text, settles gamepad
 * changes, and only then raises Intercepting and Sampled.
 */
namespace Vantor.Engine.Input;

/// <summary>All device state of one run. What is fed between frames becomes visible together at the start of the next.</summary>
internal sealed class DeviceHub
{
    private static readonly RunLocal<DeviceHub> current = new(() => new DeviceHub());

    private readonly Queue<(Gamepad Pad, DeviceStatus Status)> plugged = [];

    private DeviceHub() => Runtime.Current.On(FramePhase.Devices, Advance);

    public event Action<DeviceKind, DeviceStatus>? Changed;

    /// <summary>Raised before <see cref="Sampled"/>, for a reader that may swallow a press.</summary>
    public event Action? Intercepting;

    public event Action? Sampled;

    public static DeviceHub Current => current.Value;

    public ButtonBank Keys { get; } = new(Enum.GetValues<Key>().Length);
    public ButtonBank MouseButtons { get; } = new(Enum.GetValues<MouseButton>().Length);
    public TouchSurface Surface { get; } = new();
    public List<Gamepad> Gamepads { get; } = [];

    public Motion Fed;
    public Motion Shown;
    public string FedText = "";
    public string Text = "";
    public bool MouseIsFinger;
    public bool CursorLocked;
    public bool CursorVisible = true;
    public Vector2 SmoothedWalk;

    public void Plug(Gamepad pad, DeviceStatus status) => plugged.Enqueue((pad, status));

    private void Advance()
    {
        Keys.Advance();
        MouseButtons.Advance();
        Surface.Advance();
        (Shown, Fed) = (Fed, new Motion { Position = Fed.Position });
        (Text, FedText) = (FedText, "");
        // Comes before the loop, so that a pad added now has its buttons advanced in this same
        // frame.
        AnnounceGamepads();
        foreach (var pad in Gamepads)
            pad.Buttons.Advance();

        NamedInput.Smooth(ref SmoothedWalk);
        // During an interlude the state above still moves on, but neither event below is raised.
        if (Runtime.Current.Interlude is not null)
            return;

        Intercepting?.Invoke();
        Sampled?.Invoke();
    }

    private void AnnounceGamepads()
    {
        // Any status but Added counts as removal, and removing a pad that is not listed raises no
        // Changed.
        while (plugged.TryDequeue(out var change))
        {
            if (change.Status == DeviceStatus.Added)
                Gamepads.Add(change.Pad);
            else if (!Gamepads.Remove(change.Pad))
                continue;

            Changed?.Invoke(change.Pad.Kind, change.Status);
        }
    }

    /// <summary>
    /// Position carries over into the next frame's feed, while Delta and Scroll start again from
    /// zero.
    /// </summary>
    internal struct Motion
    {
        public Vector2 Position, Delta, Scroll;
    }
}
