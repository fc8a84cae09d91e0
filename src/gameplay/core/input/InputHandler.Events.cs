namespace Quillan.Input;

public sealed partial class InputHandler
{
    private static readonly RunLocal<Listeners> listeners = new(() => new Listeners());

    public static event Action OnInputsInitialized
    {
        add => Events.InputsInitialized += value;
        remove => Events.InputsInitialized -= value;
    }

    /// <summary>Prompts and binding lists should be redrawn, for this device and these actions of the default map.</summary>
    public static event Action<Device, ActionBinding[]> OnInputsUpdated
    {
        add => Events.InputsUpdated += value;
        remove => Events.InputsUpdated -= value;
    }

    public static event Action<Device> OnDeviceMasked
    {
        add => Events.DeviceMasked += value;
        remove => Events.DeviceMasked -= value;
    }

    public static event Action<Device, DeviceStatus> OnDeviceStatusChanged
    {
        add => Events.DeviceStatusChanged += value;
        remove => Events.DeviceStatusChanged -= value;
    }

    public static event Action<Device[]> OnDevicesUpdated
    {
        add => Events.DevicesUpdated += value;
        remove => Events.DevicesUpdated -= value;
    }

    /// <summary>A rebinding was recorded; the argument is a copy of its part as it will be once applied.</summary>
    public static event Action<ActionBinding.CompositePart> OnPrepareRebind
    {
        add => Events.PrepareRebind += value;
        remove => Events.PrepareRebind -= value;
    }

    /// <summary>The chosen control belongs to the named binding. Answer with <see cref="ManageRewriteDuplicate"/>.</summary>
    public static event Action<string> OnActionDuplicate
    {
        add => Events.ActionDuplicate += value;
        remove => Events.ActionDuplicate -= value;
    }

    /// <summary>A rebinding ended with no question open, whether refused, cancelled or recorded.</summary>
    public static event Action OnRebindCancelled
    {
        add => Events.RebindCancelled += value;
        remove => Events.RebindCancelled -= value;
    }

    private static Listeners Events => listeners.Value;

    public static void SendInputUpdateEvent() => Events.InputsUpdated?.Invoke(Instance.activeDevice, Instance.DefaultBindings);

    private sealed class Listeners
    {
        public Action? InputsInitialized;
        public Action<Device, ActionBinding[]>? InputsUpdated;
        public Action<Device>? DeviceMasked;
        public Action<Device, DeviceStatus>? DeviceStatusChanged;
        public Action<Device[]>? DevicesUpdated;
        public Action<ActionBinding.CompositePart>? PrepareRebind;
        public Action<string>? ActionDuplicate;
        public Action? RebindCancelled;
    }
}
