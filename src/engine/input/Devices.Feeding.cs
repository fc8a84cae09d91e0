namespace Vantor.Engine.Input;

// What the window, or a test in its place, reports between frames.
public static partial class Devices
{
    private const int MouseFinger = -1;

    public static void SetKey(Key key, bool down)
    {
        if (key != Key.None)
            Hub.Keys.Feed((int)key, down);
    }

    public static void SetMouseButton(MouseButton button, bool down)
    {
        Hub.MouseButtons.Feed((int)button, down);
        if (button == MouseButton.Left && MouseIsFinger)
            Hub.Surface.Feed(MouseFinger, Hub.Fed.Position, down);
    }

    /// <summary>Both in pixels with +Y up; the position counts from the bottom left corner.</summary>
    public static void MoveMouse(Vector2 position, Vector2 delta)
    {
        Hub.Fed.Position = position;
        Hub.Fed.Delta += delta;
        if (Hub.Surface.FirstFinger == MouseFinger)
            Hub.Surface.Feed(MouseFinger, position, down: true);
    }

    public static void Scroll(Vector2 notches) => Hub.Fed.Scroll += notches;

    public static void TypeText(string text) => Hub.FedText += text;

    /// <summary>A finger came down, moved or lifted. The first one down also works the mouse.</summary>
    public static void SetTouch(int id, Vector2 position, bool down)
    {
        bool wasFirst = Hub.Surface.FirstFinger == id;
        Hub.Surface.Feed(id, position, down);
        if (wasFirst || Hub.Surface.FirstFinger == id)
        {
            Hub.Fed.Position = position;
            Hub.MouseButtons.Feed((int)MouseButton.Left, down);
        }
    }

    public static Gamepad Connect(DeviceKind kind)
    {
        var pad = new Gamepad(kind);
        Hub.Plug(pad, DeviceStatus.Added);
        return pad;
    }

    public static void Disconnect(Gamepad pad) => Hub.Plug(pad, DeviceStatus.Removed);

    /// <summary>For a window that loses focus and will not hear of the releases.</summary>
    public static void ReleaseAll()
    {
        Hub.Keys.ReleaseAll();
        Hub.MouseButtons.ReleaseAll();
        Hub.Surface.ReleaseAll();
        Hub.Gamepads.ForEach(static pad => pad.ReleaseAll());
    }
}
