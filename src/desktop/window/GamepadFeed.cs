/*
 * Keeps the game's pads in step with SDL's gamepad events. An added pad is opened, connected to
 * the game and entered in a table under its joystick id; later button and axis events find it
 * there until its removal takes it out. Events for an id that is not in the table change nothing.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;

namespace Sablemoor.Desktop;

internal sealed unsafe class GamepadFeed : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, Gamepad> pads = [];

    public GamepadFeed()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used ({SDL_GetError()}).");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A second arrival of the same id would otherwise connect a second pad to the game.
            case SDL_EVENT_GAMEPAD_ADDED when !pads.ContainsKey(happened.gdevice.which):
                Plug(happened.gdevice.which);
                break;
            // Remove both tests for the pad and takes it out, so one that failed to open is passed
            // over.
            case SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(happened.gdevice.which, out var pad):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                Devices.Disconnect(pad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyMap.Of(happened.gbutton.Button) is { } button:
                pads.GetValueOrDefault(happened.gbutton.which)?.Set(button, happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when pads.TryGetValue(happened.gaxis.which, out var pad):
                // A stick is set as a pair, so one axis event reads both sticks and both triggers
                // afresh.
                ReadAxes(SDL_GetGamepadFromID(happened.gaxis.which), pad);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static void ReadAxes(SDL_Gamepad* device, Gamepad pad)
    {
        // SDL counts a stick's Y downwards; the minus makes up positive.
        pad.SetStick(PadSide.Left, new Vector2(Axis(device, SDL_GAMEPAD_AXIS_LEFTX), -Axis(device, SDL_GAMEPAD_AXIS_LEFTY)));
        pad.SetStick(PadSide.Right, new Vector2(Axis(device, SDL_GAMEPAD_AXIS_RIGHTX), -Axis(device, SDL_GAMEPAD_AXIS_RIGHTY)));
        pad.SetTrigger(PadSide.Left, Axis(device, SDL_GAMEPAD_AXIS_LEFT_TRIGGER));
        pad.SetTrigger(PadSide.Right, Axis(device, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER));
    }

    /// <summary>
    /// A stick reading of 32767 gives 1, and 16384 gives about 0.5.
    /// </summary>
    private static float Axis(SDL_Gamepad* device, SDL_GamepadAxis axis) => SDL_GetGamepadAxis(device, axis) / (float)short.MaxValue;

    private void Plug(SDL_JoystickID id)
    {
        // A pad that cannot be opened stays out of the table, so its later events are ignored.
        var device = SDL_OpenGamepad(id);
        if (device is null)
            return;
        bool isDualShock = SDL_GetGamepadType(device)
            is SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5;
        pads[id] = Devices.Connect(isDualShock ? DeviceKind.DualShock : DeviceKind.Xbox);
    }
}
