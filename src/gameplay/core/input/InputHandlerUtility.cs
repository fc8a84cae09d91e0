using static Quillan.Input.InputHandler;

namespace Quillan.Input;

public static class InputHandlerUtility
{
    public static string DeviceToGroup(this Device device) => device switch
    {
        Device.MouseKeyboard => DEFAULTGROUP_PC,
        Device.DualshockGamepad => DEFAULTGROUP_PS4,
        Device.XboxGamepad => DEFAULTGROUP_XBOX,
        _ => "",
    };

    public static string DeviceToPrettyName(this Device device) => device switch
    {
        Device.MouseKeyboard => "Mouse & Keyboard",
        Device.DualshockGamepad => "DualShock Gamepad",
        Device.XboxGamepad => "Xbox Gamepad",
        _ => "None",
    };

    /// <summary>1 for a gamepad, 0 for mouse and keyboard, -1 for no device.</summary>
    public static int IsGamepadDevice(this Device device) => device switch
    {
        Device.DualshockGamepad or Device.XboxGamepad => 1,
        Device.MouseKeyboard => 0,
        _ => -1,
    };

    public static bool IsGamepad(this Device device) => device.IsGamepadDevice() == 1;

    /// <summary>The same control on that gamepad's own layout; the path as it is for any other device.</summary>
    public static string PathOn(this Device device, string path) => (device, path.IndexOf('/')) switch
    {
        (Device.DualshockGamepad, >= 0 and var slash) => DUALSHOCK_BINDING + path[slash..],
        (Device.XboxGamepad, >= 0 and var slash) => XINPUT_BINDING + path[slash..],
        _ => path,
    };
}
