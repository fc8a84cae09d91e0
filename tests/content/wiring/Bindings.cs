/*
 * Walks by reflection from a component through its public fields, the entries of lists and the
 * objects nested in them, and yields a Binding with a readable path for each value it meets. The
 * walk is lazy. SceneTests filters the result for missing references and for templates.
 */
using System.Collections;
using System.Reflection;

namespace Sablemoor.Tests;

/// <summary>Reads what a scene has set on the game's components: their public fields, and the settings and lists inside those.</summary>
internal static class Bindings
{
    private static readonly Assembly gameplay = typeof(Inventory).Assembly;

    public static IEnumerable<Binding> Of(Component component) =>
        Within(component, $"{component.Owner.Path}: {component.GetType().Name}", new NullabilityInfoContext(), depth: 0);

    private static IEnumerable<Binding> Within(object holder, string path, NullabilityInfoContext nullability, int depth)
    {
        // Only objects of the game's own assembly are opened, and none deeper than 5, which also
        // ends a circle of settings that refer to each other.
        if (holder.GetType().Assembly != gameplay || depth > 5)
            yield break;

        var fields = holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Select(field => (field.Name, Value: field.GetValue(holder), nullability.Create(field).ReadState));
        // A reference is reduced to the object it points to, which then counts as mandatory unless
        // it is a list.
        if (holder is ObjectReference reference)
            fields = [(nameof(reference.Object), reference.Object, NullabilityState.NotNull)];

        foreach (var (name, value, state) in fields)
        {
            // An empty list yields nothing. A null list is no IList, so it comes out as a single
            // null, mandatory if its field is annotated as not null.
            foreach (object? item in value is IList list ? list.Cast<object?>() : [value])
            {
                yield return new Binding($"{path}.{name}", item, Mandatory: state == NullabilityState.NotNull && value is not IList);
                // Another component is reported but not entered, so the walk stays with the one it
                // was asked about.
                if (item is null or Component)
                    continue;
                foreach (var inner in Within(item, $"{path}.{name}", nullability, depth + 1))
                    yield return inner;
            }
        }
    }

    internal sealed record Binding(string Path, object? Value, bool Mandatory);
}
