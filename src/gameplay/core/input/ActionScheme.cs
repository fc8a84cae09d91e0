/*
 * Finds one action's bindings in its map by exact, case-sensitive name, comparing them in turn;
 * the indexer throws for an unknown name where Find gives null.
 */
namespace Quillan.Input;

/// <summary>The handler's table of one action map.</summary>
public sealed class ActionScheme(string name, ActionBinding[] bindings)
{
    public string SchemeName => name;

    public ActionBinding[] ActionBindings => bindings;

    public ActionBinding this[string action] =>
        Find(action) ?? throw new KeyNotFoundException($"Cannot find action '{action}' in Action Scheme!");

    public ActionBinding? Find(string action)
    {
        foreach (var binding in bindings)
        {
            if (binding.name == action)
                return binding;
        }

        return null;
    }
}
