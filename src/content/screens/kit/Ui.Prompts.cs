using Device = Quillan.Input.InputHandler.Device;

namespace Sablemoor.Content;

// Glyphs of the "UI" actions. They follow the device while they lie under the menu controller's object.
public static partial class Ui
{
    /// <summary>The glyph of one of the action's bindings: by default a key, then a button of each kind of gamepad.</summary>
    public static Picture AddGlyph(this Component parent, string action, int key = 0, int dualShock = 1, int xbox = 2)
    {
        var glyph = parent.AddPicture(action + " glyph", Color.White).Sized(38, 38);
        glyph.With(new DeviceVariantObject
        {
            actionReference = new InputActionRef("UI", action),
            deviceChangeActions = [new(Device.MouseKeyboard, key), new(Device.DualshockGamepad, dualShock), new(Device.XboxGamepad, xbox)],
        });
        return glyph;
    }

    /// <summary>Shows on a button which control works it from anywhere on the screen.</summary>
    public static Button WithGlyph(this Button button, string action)
    {
        button.GetInChildren<Label>()!.Stretched(left: 36);
        button.AddGlyph(action).At(Anchor.Left, 14, 0, 34, 34);
        return button;
    }
}
