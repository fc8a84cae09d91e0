using static SDL.SDL_EventType;
using static SDL.SDL_TouchDeviceType;

namespace Sablemoor.Desktop;

/// <summary>Passes the window's events on to the game.</summary>
internal sealed unsafe class DeviceFeed : IDisposable
{
    private readonly GameWindow window;
    private readonly GamepadFeed gamepads = new();

    public DeviceFeed(GameWindow window)
    {
        this.window = window;

        // The game makes a mouse of the first finger by itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    public void Dispose() => gamepads.Dispose();

    private static Vector2 OnPicture(Vector2 fromTopLeft) => new Vector2(fromTopLeft.X, 1 - fromTopLeft.Y) * Viewport.Size;

    // A trackpad reports fingers too, and each would be a click somewhere on the screen. A device that SDL no longer
    // knows is let through, or a finger on a screen that was just pulled out would never lift.
    private static void Touch(in SDL_TouchFingerEvent finger, bool down)
    {
        if (SDL_GetTouchDeviceType(finger.touchID) is not (SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TOUCH_DEVICE_INDIRECT_RELATIVE))
            Devices.SetTouch((int)((ulong)finger.fingerID & int.MaxValue), OnPicture(new Vector2(finger.x, finger.y)), down);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.HasFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.ReleaseAll();
                App.HasFocus = false;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                Devices.SetKey(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Devices.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                Devices.MoveMouse(OnPicture(new Vector2(motion.x, motion.y) / window.PointSize), new Vector2(motion.xrel, -motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.Of(happened.button.Button) is { } button:
                // The pointer may not have moved since the window opened under it.
                Devices.MoveMouse(OnPicture(new Vector2(happened.button.x, happened.button.y) / window.PointSize), Vector2.Zero);
                Devices.SetMouseButton(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Devices.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, down: happened.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            default:
                gamepads.Handle(happened);
                break;
        }
    }
}
