/*
 * Answers questions about actions by name: their current value, whether they are pressed, and
 * which bindings and display texts they have. Map names pass through MapName, which swaps
 * "Default" for the configured map; without one the answer is null, false or zero. Values come
 * from the action asset, binding data from the tables. The public composite lookups hand out
 * copies, so setting a field on one does not touch the live tables.
 */
using System.Text.RegularExpressions;
using static Quillan.Input.ActionBinding;

namespace Quillan.Input;

public sealed partial class InputHandler
{
    /// <summary>
    /// Matches empty gaps, so replacing inserts a space and loses nothing: the first half splits
    /// "leftShift" before the S, the second splits "XMLFile" into "XML File" and keeps the run of
    /// capitals together.
    /// </summary>
    private static readonly Regex WordBoundary = new("(?<=[^A-Z ])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][^A-Z$])");

    /// <summary>
    /// One entry per caller and action name, present from the first reading of a press until a
    /// reading finds the button up.
    /// </summary>
    private readonly HashSet<ButtonInstance> buttonInstances = [];

    /// <summary>An empty map name searches them all. Null only when "Default" is asked for and there is no default map.</summary>
    public static InputAction? GetInputAction(string actionName, string actionMap = Default) =>
        MapName(actionMap) is { } map ? Instance.inputActionAsset.Find(actionName, map) : null;

    public static object? ReadInput(string actionName, string actionMap = Default) => GetInputAction(actionName, actionMap) switch
    {
        null => null,
        { Type: ActionType.Vector } action => action.Read<Vector2>(),
        var action => action.Read<float>(),
    };

    public static T ReadInput<T>(string actionName, string actionMap = Default)
        where T : struct => GetInputAction(actionName, actionMap)?.Read<T>() ?? default;

    public static bool ReadButton(string actionName, string actionMap = Default) => GetInputAction(actionName, actionMap) switch
    {
        null => false,
        { Type: ActionType.Button } action => action.IsPressed,
        _ => throw new NotSupportedException("The Input Action must be a button type!"),
    };

    /// <summary>True once per press for each caller. The caller must ask while the button is up before it hears of another.</summary>
    public static bool ReadButtonOnce(Component caller, string actionName, string actionMap = Default)
    {
        var press = new ButtonInstance(caller, actionName);
        // Over three calls while the button is held, Add gives true, false, false; a call after
        // release removes the entry and so arms the next press.
        if (ReadButton(actionName, actionMap))
            return Instance.buttonInstances.Add(press);

        Instance.buttonInstances.Remove(press);
        return false;
    }

    /// <summary>
    /// Returns the live table, not a copy. An unknown map gives null, while an unknown action
    /// throws.
    /// </summary>
    public static ActionBinding? BindingOf(string actionName, string actionMap = Default) =>
        MapName(actionMap) is { } map ? Instance.actionSchemes.Find(map)?[actionName] : null;

    /// <summary>A copy of the action's first part on the current device.</summary>
    public static CompositePart? CompositeOf(string actionName, string actionMap = Default) =>
        CompositeOfGroup(actionName, CurrentDevice.DeviceToGroup(), -1, actionMap);

    public static CompositePart? CompositeOf(string actionName, int bindingIndex, string actionMap = Default) =>
        Copy(CompositeOfRef(actionName, bindingIndex, actionMap));

    /// <summary>A negative index stands for any.</summary>
    public static CompositePart? CompositeOfGroup(string actionName, string group, int bindingIndex = -1, string actionMap = Default) =>
        Copy(Scheme(actionMap)?[actionName].Find(group, bindingIndex < 0 ? null : bindingIndex));

    /// <summary>Whether two actions come with the same control; the player's rebindings do not count.</summary>
    public static bool IsCompositesSame(string firstAction, string secondAction, string group = Default, string actionMap = Default)
    {
        group = group == Default ? CurrentDevice.DeviceToGroup() : group;
        return Scheme(actionMap) is { } scheme && PathIn(scheme[firstAction], group) == PathIn(scheme[secondAction], group);

        // Throwing stops two missing bindings from comparing equal as null.
        static string PathIn(ActionBinding binding, string group) =>
            binding.Find(group, null)?.bindingPath ?? throw new KeyNotFoundException($"'{binding.name}' has no binding in '{group}'.");
    }

    public static bool IsActionExist(string action, string actionMap = Default) => Scheme(actionMap)?.Find(action) is not null;

    /// <summary>"&lt;Keyboard&gt;/leftShift" reads "Left Shift".</summary>
    public static string RealDisplayString(string bindingPath)
    {
        string control = bindingPath.Contains('/') ? WordBoundary.Replace(bindingPath.Split('/')[1].Trim(), " ") : bindingPath;
        return control.Trim().TitleCase();
    }

    /// <summary>
    /// An index out of range gives null and a composite's head is no single control, so both fail
    /// the pattern and throw. The player's override wins over the default path.
    /// </summary>
    public static string DisplayToControlString(InputAction action, int bindingIndex) =>
        action.Bindings.ElementAtOrDefault(bindingIndex) is { IsComposite: false } binding
            ? DisplayOf(binding.Override ?? binding.Path)
            : throw new NotSupportedException($"Binding {bindingIndex} of '{action.Name}' has no display text.");

    private static string DisplayOf(string path) => path == NULL_INPUT ? "None" : RealDisplayString(path);

    /// <summary>
    /// The live part, which rebinding writes to; public callers get it through Copy.
    /// </summary>
    private static CompositePart? CompositeOfRef(string actionName, int bindingIndex, string actionMap = Default) =>
        Scheme(actionMap)?[actionName].Find(group: null, bindingIndex);

    /// <summary>
    /// Shallow: fields can be set on the copy alone, but the groups array is shared with the live
    /// part.
    /// </summary>
    private static CompositePart? Copy(CompositePart? part) => part is null ? null : part with { };

    private static ActionScheme? Scheme(string actionMap) => MapName(actionMap) is { } map ? Instance.actionSchemes[map] : null;

    /// <summary>
    /// Any other name, the empty one included, passes unchanged; null means the default map's name
    /// is not set.
    /// </summary>
    private static string? MapName(string actionMap) =>
        actionMap != Default ? actionMap : Instance.defaultMapString is { Length: > 0 } name ? name : null;

    /// <summary>This caller has already been told of the current press of this action.</summary>
    private readonly record struct ButtonInstance(Component caller, string action);
}
