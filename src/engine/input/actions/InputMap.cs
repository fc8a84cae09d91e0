/*
 * Finds actions by exact name through a dictionary built at construction, where two actions of the
 * same name throw; an unknown name gives null.
 */
namespace Vantor.Engine.Input;

/// <summary>A named, ordered group of actions.</summary>
public sealed class InputMap(string name, params IReadOnlyList<InputAction> actions)
{
    private readonly Dictionary<string, InputAction> byName = actions.ToDictionary(action => action.Name);

    public string Name => name;

    public IReadOnlyList<InputAction> Actions => actions;

    internal InputAction? Find(string action) => byName.GetValueOrDefault(action);
}
