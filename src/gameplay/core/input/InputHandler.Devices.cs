/*
 * Decides which device the player is using and limits the action asset to that device's bindings.
 * GetConnectedDevices refreshes the list and picks the active device, either when CurrentDevice is
 * read before any is known or when OnDeviceChanged reports a change. MaskInputByDevice overrides
 * that pick with the player's choice and stores it for later runs, so the next refresh tries it
 * first.
 */
using System.Globalization;

namespace Quillan.Input;

public sealed partial class InputHandler
{
    private readonly List<Device> connectedDevices = [];
    /// <summary>
    /// Null until the preference is first needed, then cached, so a bad stored value is not warned
    /// about at each refresh.
    /// </summary>
    private Device? prefsInputDevice;
    private Device activeDevice;

    public enum Device
    {
        None,
        MouseKeyboard,
        DualshockGamepad,
        XboxGamepad,
    }

    public static Device CurrentDevice
    {
        get
        {
            var handler = Instance;
            if (handler.activeDevice == Device.None)
                handler.GetConnectedDevices();

            return handler.activeDevice;
        }
    }

    /// <summary>The player's choice of device: only its bindings act from now on, in this run and the next.</summary>
    public static void MaskInputByDevice(Device device)
    {
        var handler = Instance;
        var masked = device;
        // With exactly one device connected the mask falls back to it; with none or several this
        // throws before any preference or state has changed.
        if (!handler.connectedDevices.Contains(device))
        {
            masked = handler.connectedDevices is [var only]
                ? only
                : throw new InvalidOperationException("Input cannot be masked! The specified device is not connected!");
            handler.Trace("The specified device is not connected! The input will be masked by the first connected device.");
        }

        Preferences.Set(PREFS_INPUT, (int)device);
        handler.prefsInputDevice = handler.activeDevice = device;
        handler.inputActionAsset.Mask = masked.DeviceToGroup();
        Events.DeviceMasked?.Invoke(device);
    }

    /// <summary>
    /// The left mouse button counts whatever the device, so a click is heard even while a gamepad
    /// is active.
    /// </summary>
    public static bool AnyInputPressed() => CurrentDevice switch
    {
        Device.MouseKeyboard => Devices.AnyMouseButtonDown || Devices.AnyKeyDown,
        Device.None => Devices.IsDown(MouseButton.Left),
        _ => Devices.Gamepad is { AnyButtonDown: true } || Devices.IsDown(MouseButton.Left),
    };

    public static Vector2 GetMousePosition() => Devices.MousePosition;

    private static Device Classify(DeviceKind? kind) => kind switch
    {
        DeviceKind.DualShock => Device.DualshockGamepad,
        DeviceKind.Xbox => Device.XboxGamepad,
        DeviceKind.Keyboard or DeviceKind.Mouse => Device.MouseKeyboard,
        _ => Device.None,
    };

    private void GetConnectedDevices()
    {
        var pad = Classify(Devices.Gamepad?.Kind);
        SetConnected(Device.DualshockGamepad, pad == Device.DualshockGamepad);
        SetConnected(Device.XboxGamepad, pad == Device.XboxGamepad);
        // Added without a check, which keeps the list from being empty and connectedDevices[0]
        // below valid.
        SetConnected(Device.MouseKeyboard, connected: true);

        var chosen = prefsInputDevice ??= StoredDevice();
        // Without a stored choice, chosen is None, which is never listed, so the preferred device
        // is tried next.
        activeDevice = connectedDevices.Contains(chosen) ? chosen
            : connectedDevices.Contains(prefferedDevice) ? prefferedDevice
            : connectedDevices[0];
    }

    /// <summary>The device that an earlier run masked by. One that the game does not know is refused aloud.</summary>
    private static Device StoredDevice()
    {
        string stored = Preferences.GetString(PREFS_INPUT);
        bool known = int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            && Enum.IsDefined((Device)number);
        if (Preferences.Has(PREFS_INPUT) && !known)
            Log.Warning($"[Input] The preference {PREFS_INPUT} cannot be \"{stored}\", and is ignored.");

        // An undefined number, say 9, matches no connected device, so GetConnectedDevices passes
        // over it as it does None.
        return (Device)Preferences.GetInt(PREFS_INPUT, 0);
    }

    private void SetConnected(Device device, bool connected)
    {
        if (!connected)
            connectedDevices.Remove(device);
        else if (!connectedDevices.Contains(device))
            connectedDevices.Add(device);
    }

    private void OnDeviceChanged(DeviceKind kind, DeviceStatus status)
    {
        // A disconnect does not change the player's stored choice, so when the chosen pad returns
        // the refresh makes it active again.
        var before = activeDevice;
        GetConnectedDevices();
        Events.DevicesUpdated?.Invoke([.. connectedDevices]);
        Events.DeviceStatusChanged?.Invoke(Classify(kind), status);
        if (isReaded && activeDevice != before)
        {
            // A mask left on a gamepad that is gone would leave the player without any control.
            rebindOperation?.Cancel();
            inputActionAsset.Mask = activeDevice.DeviceToGroup();
            Events.DeviceMasked?.Invoke(activeDevice);
            SendInputUpdateEvent();
        }
    }
}
