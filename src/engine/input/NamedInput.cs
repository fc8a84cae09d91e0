namespace Vantor.Engine.Input;

/// <summary>
/// Fixed controls by name, for code that does without actions: the axes "Horizontal", "Vertical", "Mouse X" and "Mouse Y",
/// and the buttons "Jump" and "Fire2". Other names read as at rest.
/// </summary>
public static class NamedInput
{
    private const float UnitsPerPixel = 0.1f;
    private const float SmoothingRate = 6;

    /// <summary>As <see cref="RawAxis"/>, but the two walking axes ease towards their value.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => DeviceHub.Current.SmoothedWalk.X,
        "Vertical" => DeviceHub.Current.SmoothedWalk.Y,
        _ => RawAxis(name),
    };

    public static float RawAxis(string name) => name switch
    {
        "Horizontal" => Math.Clamp(Either(Key.D, Key.RightArrow) - Either(Key.A, Key.LeftArrow) + Devices.LeftStick.X, -1, 1),
        "Vertical" => Math.Clamp(Either(Key.W, Key.UpArrow) - Either(Key.S, Key.DownArrow) + Devices.LeftStick.Y, -1, 1),
        "Mouse X" => Devices.MouseDelta.X * UnitsPerPixel,
        "Mouse Y" => Devices.MouseDelta.Y * UnitsPerPixel,
        _ => 0,
    };

    public static bool IsDown(string name) => name == "Fire2" ? Devices.IsDown(MouseButton.Right) : Devices.IsDown(KeyOf(name));

    public static bool WasPressed(string name) => name == "Fire2" ? Devices.WasPressed(MouseButton.Right) : Devices.WasPressed(KeyOf(name));

    public static bool WasReleased(string name) =>
        name == "Fire2" ? Devices.WasReleased(MouseButton.Right) : Devices.WasReleased(KeyOf(name));

    internal static void Smooth(ref Vector2 walk)
    {
        float step = SmoothingRate * Clock.UnscaledDelta;
        walk.X = Scalar.MoveTowards(walk.X, RawAxis("Horizontal"), step);
        walk.Y = Scalar.MoveTowards(walk.Y, RawAxis("Vertical"), step);
    }

    private static Key KeyOf(string button) => button == "Jump" ? Key.Space : Key.None;

    private static float Either(Key first, Key second) => Devices.IsDown(first) || Devices.IsDown(second) ? 1 : 0;
}
