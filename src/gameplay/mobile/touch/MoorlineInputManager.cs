/*
 * Merges the engine's named input with virtual controls registered under the same names. Each name
 * maps to a list, so several controls can share it. The static members reach the two dictionaries
 * through one instance held in a RunLocal. Button queries accept either source, while both axis
 * queries pass the real value to Combine, which decides between it and the registered controls.
 */
namespace Sablemoor;

/// <summary>Named virtual axes and buttons, laid over the engine's own. A real control that is in use comes first.</summary>
public sealed class MoorlineInputManager
{
    private static readonly RunLocal<MoorlineInputManager> instance = new(() => new MoorlineInputManager());

    private readonly Dictionary<string, List<VirtualAxis>> axes = [];
    private readonly Dictionary<string, List<VirtualButton>> buttons = [];

    public static int TouchCount => Devices.Touches.Count;

    private static Dictionary<string, List<VirtualAxis>> Axes => instance.Value.axes;
    private static Dictionary<string, List<VirtualButton>> Buttons => instance.Value.buttons;

    public static Touch GetTouch(int touchIndex) => Devices.Touches[touchIndex];

    public static float GetAxis(string axisName) => Combine(axisName, NamedInput.Axis(axisName));

    public static float GetAxisRaw(string axisName) => Combine(axisName, NamedInput.RawAxis(axisName));

    public static bool AxisExists(string name) => Axes.ContainsKey(name);

    public static bool ButtonExists(string name) => Buttons.ContainsKey(name);

    public static bool GetButton(string name) => NamedInput.IsDown(name) || AnyButton(name, static button => button.GetButton);

    public static bool GetButtonDown(string name) => NamedInput.WasPressed(name) || AnyButton(name, static button => button.GetButtonDown);

    public static bool GetButtonUp(string name) => NamedInput.WasReleased(name) || AnyButton(name, static button => button.GetButtonUp);

    public static void RegisterVirtualAxis(VirtualAxis axis) => Register(Axes, axis.Name, axis);

    public static void RegisterVirtualButton(VirtualButton button) => Register(Buttons, button.Name, button);

    public static void UnregisterVirtualAxis(VirtualAxis axis)
    {
        // Removes this one instance and leaves the list in place even when it is emptied, so
        // AxisExists stays true for the name.
        if (!Axes.TryGetValue(axis.Name, out var registered))
            Log.Error($"Trying to unregister an axis {axis.Name} is not registered");
        else if (!registered.Remove(axis))
            Log.Error($"Requested axis {axis.Name} exists.");
    }

    public static void UnregisterVirtualButton(VirtualButton button)
    {
        if (!Buttons.TryGetValue(button.Name, out var registered))
            Log.Error("Trying to unregister a button that was never registered");
        else if (!registered.Remove(button))
            Log.Error("Requested button axis exists, but there's no such virtual button that you're trying to unregister");
    }

    private static void Register<T>(Dictionary<string, List<T>> registry, string name, T control)
    {
        // The first control of a name creates its list. Registering the same control twice stores
        // it twice, and it then takes two removals.
        if (!registry.TryGetValue(name, out var registered))
            registry[name] = registered = [];
        registered.Add(control);
    }

    private static float Combine(string name, float real)
    {
        // With no axis list for the name, a held virtual button of that name reads as 1, ahead of
        // the real value.
        if (!Axes.TryGetValue(name, out var registered))
            return AnyButton(name, static button => button.IsPressed) ? 1 : real;
        // Virtual axes are searched in order of registration, and the first that has moved wins:
        // values 0, -0.5 and 0.8 give -0.5.
        return IsMoved(real) ? real : registered.Find(static axis => IsMoved(axis.Value))?.Value ?? 0;
    }

    private static bool IsMoved(float value) => !Scalar.Approximately(value, 0);

    private static bool AnyButton(string name, Predicate<VirtualButton> test) =>
        Buttons.TryGetValue(name, out var registered) && registered.Exists(test);
}
