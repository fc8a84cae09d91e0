using Device = Quillan.Input.InputHandler.Device;

namespace Vantor.Systems;

// The choice of input device, and the rows that only one kind of device has.
public sealed partial class OptionsController
{
    public bool chngeableInput;

    private Device[] inputOptions = [];

    private void OnInputsInitialized()
    {
        ShowHideOptionsByDevice(InputHandler.CurrentDevice);
        MaskInputsByOption(sendDeviceUpdateEvent: false);
    }

    private void OnDevicesUpdated(Device[] devices)
    {
        if (!chngeableInput || Find(OptionType.InputController) is not { } row)
        {
            return;
        }

        // Mouse and keyboard comes first, or a stored position would come to mean a gamepad when one is plugged in.
        inputOptions = [.. devices.Where(device => device != Device.None).OrderBy(device => device != Device.MouseKeyboard)];
        (row.Instance as DropdownUI)?.SetDropdownValues(inputOptions.Select(device => device.DeviceToPrettyName()));
        MaskInputsByOption(sendDeviceUpdateEvent: true);
    }

    private void MaskInputsByOption(bool sendDeviceUpdateEvent)
    {
        if (inputOptions.Length == 0 || !InputHandler.Instance.maskInputManually || !InputHandler.InputIsInitialized
            || !GetOptionValueRef(OptionType.InputController, out int position, out var row))
        {
            return;
        }

        // The choice itself is kept, so that a gamepad that comes back takes over again.
        position = position >= 0 && position < inputOptions.Length ? position : 0;
        row!.SettledValue = TextOf(position);
        row.Instance.SetValue(row.SettledValue);
        row.IsChanged = false;

        InputHandler.MaskInputByDevice(inputOptions[position]);
        ShowHideOptionsByDevice(inputOptions[position]);
        if (sendDeviceUpdateEvent)
        {
            InputHandler.SendInputUpdateEvent();
        }

        ReSelectTab();
    }

    private void ShowHideOptionsByDevice(Device device)
    {
        var own = device.IsGamepadDevice() == 1 ? OptionVisibleType.GamepadOnly : OptionVisibleType.KeyboardOnly;
        foreach (var row in Rows)
        {
            if (!IsOffered(row))
            {
                row.Instance.Owner.Active = false;
            }
            else if (row.VisibleType != OptionVisibleType.Both && device != Device.None)
            {
                row.Instance.Owner.Active = row.VisibleType == own;
            }
        }
    }
}
