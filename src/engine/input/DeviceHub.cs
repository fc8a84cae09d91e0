namespace Vantor.Engine.Input;

/// <summary>All device state of one run. What is fed between frames becomes visible together at the start of the next.</summary>
internal sealed class DeviceHub
{
    private static readonly RunLocal<DeviceHub> current = new(() => new DeviceHub());

    private readonly Queue<(DeviceKind Kind, Gamepad? Pad, DeviceStatus Status)> plugged = [];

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
    public bool HasKeyboard = true;
    public bool HasMouse = true;
    public bool MouseIsFinger;
    public bool CursorLocked;
    public bool CursorVisible = true;
    public Vector2 SmoothedWalk;

    public void Plug(DeviceKind kind, Gamepad? pad, DeviceStatus status) => plugged.Enqueue((kind, pad, status));

    private void Advance()
    {
        Keys.Advance();
        MouseButtons.Advance();
        Surface.Advance();
        (Shown, Fed) = (Fed, new Motion { Position = Fed.Position });
        (Text, FedText) = (FedText, "");
        AnnounceChanges();
        foreach (var pad in Gamepads)
        {
            pad.Buttons.Advance();
        }

        NamedInput.Smooth(ref SmoothedWalk);
        if (Runtime.Current.Interlude is not null)
        {
            return;
        }

        Intercepting?.Invoke();
        Sampled?.Invoke();
    }

    private void AnnounceChanges()
    {
        while (plugged.TryDequeue(out var change))
        {
            if (TakeEffect(change.Kind, change.Pad, change.Status == DeviceStatus.Added))
            {
                Changed?.Invoke(change.Kind, change.Status);
            }
        }
    }

    /// <summary>False when the device already was there, or already was gone.</summary>
    private bool TakeEffect(DeviceKind kind, Gamepad? pad, bool added)
    {
        if (pad is null)
        {
            ref bool present = ref kind == DeviceKind.Keyboard ? ref HasKeyboard : ref HasMouse;
            bool changed = present != added;
            present = added;
            return changed;
        }

        if (added)
        {
            Gamepads.Add(pad);
        }

        return added || Gamepads.Remove(pad);
    }

    internal struct Motion
    {
        public Vector2 Position, Delta, Scroll;
    }
}
