using Device = Quillan.Input.InputHandler.Device;

namespace Vantor.Systems;

// The choice of input device, and the rows that only one kind of device has.
public sealed partial class OptionsController
{
    public bool chngeableInput;

    private InputOption[] inputOptions = [];

    private void OnInputsInitialized()
    {
        ShowHideOptionsByDevice(InputHandler.CurrentDevice.IsGamepadDevice());
        MaskInputsByOption(sendDeviceUpdateEvent: false);
    }

    private void OnDevicesUpdated(Device[] devices)
    {
        if (!chngeableInput || Find(OptionType.InputController) is not { } row)
            return;

        // Mouse and keyboard comes first, or a stored position would come to mean a gamepad when one is plugged in.
        inputOptions =
        [
            .. devices.OrderBy(device => device != Device.MouseKeyboard)
                .Select(device => new InputOption(device.DeviceToPrettyName(), device)),
        ];
        (row.Instance as DropdownUI)?.SetDropdownValues(inputOptions.Select(option => option.PrettyName));

        // The choice outlasts a gamepad that drops out in play, so that it takes over again when it is back.
        var chosen = row.OverrideValue;
        MaskInputsByOption(sendDeviceUpdateEvent: true);
        row.OverrideValue = chosen;
    }

    private void MaskInputsByOption(bool sendDeviceUpdateEvent)
    {
        if (inputOptions.Length == 0 || !InputHandler.Instance.maskInputManually || !InputHandler.InputIsInitialized
            || !GetOptionValueRef(OptionType.InputController, out int position, out var row))
        {
            return;
        }

        position = position >= 0 && position < inputOptions.Length ? position : 0;
        row!.OverrideValue = row.SettledValue = TextOf(position);
        row.Instance.SetValue(row.SettledValue);
        row.IsChanged = false;

        InputHandler.MaskInputByDevice(inputOptions[position].Device);
        ShowHideOptionsByDevice(inputOptions[position].Device.IsGamepadDevice());
        if (sendDeviceUpdateEvent)
            InputHandler.SendInputUpdateEvent();

        ReSelectTab();
    }

    /// <param name="deviceType">1 for a gamepad, 0 for mouse and keyboard, -1 for none.</param>
    private void ShowHideOptionsByDevice(int deviceType)
    {
        var own = deviceType == 1 ? OptionVisibleType.GamepadOnly : OptionVisibleType.KeyboardOnly;
        foreach (var row in Rows)
        {
            if (!IsOffered(row))
                row.Instance.Owner.Active = false;
            else if (row.VisibleType != OptionVisibleType.Both && deviceType >= 0)
                row.Instance.Owner.Active = row.VisibleType == own;
        }
    }

    private readonly record struct InputOption(string PrettyName, Device Device);
}
