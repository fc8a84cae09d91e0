/*
 * Keeps one table per action map, found by exact name or by position; positions matter because
 * reading the bindings file picks the default map by its number.
 */
namespace Quillan.Input;

/// <summary>The handler's tables of all action maps.</summary>
public sealed class ActionSchemeList
{
    public readonly List<ActionScheme> list = [];

    public ActionScheme this[int index] => list[index];

    public ActionScheme this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"Cannot find action scheme '{name}' in '{this}'");

    public ActionScheme? Find(string name)
    {
        foreach (var scheme in list)
        {
            if (scheme.SchemeName == name)
                return scheme;
        }

        return null;
    }
}
