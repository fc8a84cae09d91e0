/*
 * Plugs a virtual SDL joystick into a running game and follows its input through GamepadFeed to
 * Devices, InputHandler and the player. Frame carries each change across: it drains SDL's events
 * into the feed and then steps the game, so a change to the joystick is checked only after the
 * next call.
 */
using Sablemoor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Sablemoor.Tests;

[Collection(Easel.Collection)]
public unsafe class GamepadFeedTests
{
    [Theory]
    [InlineData(0x054c, 0x09cc, DeviceKind.DualShock)]
    [InlineData(0x1234, 0x5678, DeviceKind.Xbox)]
    public void A_pad_is_plugged_in_played_and_pulled_out(ushort vendor, ushort product, DeviceKind kind)
    {
        using var run = Lobby.Start();
        // Pad input has to count here even when no window has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var feed = new GamepadFeed();
        void Frame()
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                feed.Handle(happened);
            run.Frames();
        }
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Frame();
        var pad = Devices.Gamepad!;
        Assert.Equal(kind, pad.Kind);
        run.Seconds(1);
        InputHandler.MaskInputByDevice(kind == DeviceKind.Xbox ? InputHandler.Device.XboxGamepad : InputHandler.Device.DualshockGamepad);
        float start = run.Feet.Z;

        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL's Y axis is negative upwards, so the lowest value must read as +1, which walks the
        // player along +Z.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Frame();
        Assert.True(Devices.WasPressed(PadButton.West));
        Assert.Equal(1, Devices.LeftStick.Y, tolerance: 0.01f);
        run.Seconds(1);
        Assert.True(run.Feet.Z > start + 1);

        // The stick is still pushed when the pad goes, so the player comes to rest only if the
        // lost pad's input goes with it.
        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.NotSame(pad, Devices.Gamepad);
        run.Seconds(1);
        Assert.Equal(InputHandler.Device.MouseKeyboard, InputHandler.CurrentDevice);
        Assert.InRange(PlayerController.Instance.velMagnitude, 0, 0.1f);
    }
}
