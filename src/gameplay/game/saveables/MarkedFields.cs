/*
 * Turns a component's marked public fields into a dictionary for saved games, and puts saved
 * values back. Of picks the fields, and GetAttributeKey names them alike for Save and Load, so
 * renaming a field without a custom key loses its value in older saves. Encode and Parse are a
 * pair: a type that one turns into text must be read back by the other.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Writes and reads the fields that carry <see cref="SaveableField"/>.</summary>
internal static class MarkedFields
{
    /// <summary>
    /// Constants are left out because they cannot be set on load. Sorting by token gives a steady
    /// order, which reflection does not promise.
    /// </summary>
    public static IEnumerable<FieldInfo> Of(Component component) => component.GetType().GetFields()
        .Where(field => !field.IsLiteral && field.IsDefined(typeof(SaveableField)))
        .OrderBy(field => field.MetadataToken);

    public static string GetAttributeKey(FieldInfo field) =>
        field.GetCustomAttribute<SaveableField>()!.CustomKey is { Length: > 0 } key ? key : field.Name;

    /// <summary>
    /// Two fields with the same key make ToDictionary throw, so keys must be unique within a
    /// component.
    /// </summary>
    public static Dictionary<string, object?> Save(Component component, IEnumerable<FieldInfo> fields) =>
        fields.ToDictionary(GetAttributeKey, field => Encode(field.GetValue(component)));

    /// <summary>Each field on its own: one that the save lacks, or holds in a form its type cannot take, keeps its value.</summary>
    public static void Load(Component component, IEnumerable<FieldInfo> fields, JsonNode block)
    {
        var saved = SavedValues.Of(block);
        foreach (var field in fields)
        {
            if (saved.TryRead(GetAttributeKey(field), stored => Parse(component, field, stored), required: false, out object? value))
                field.SetValue(component, value);
        }
    }

    /// <summary>A field of a type that cannot be stored keeps its value.</summary>
    private static object? Parse(Component instance, FieldInfo field, JsonNode stored)
    {
        var type = field.FieldType;
        // The current value picks the arm, except for primitives and strings, which go by the
        // declared type so that a string field holding null can still be loaded.
        return field.GetValue(instance) switch
        {
            Vector2 => stored.To<Vector2>(),
            Vector3 => stored.To<Vector3>(),
            Vector4 => stored.To<Vector4>(),
            Quaternion => stored.To<Quaternion>(),
            Color or Key => Parser.ConvertType(type, stored.ToString()),
            _ when type.IsPrimitive || type == typeof(string) => Convert.ChangeType(stored.ToString(), type, CultureInfo.InvariantCulture),
            var current => current,
        };
    }

    private static object? Encode(object? value) => value switch
    {
        Color color => "#" + Convert.ToHexString([Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A)]),
        Key key => key.ToString(),
        _ => value,
    };

    /// <summary>
    /// Clamped first, as a level above 1 would give a number too large for a byte.
    /// </summary>
    private static byte Channel(float level) => (byte)MathF.Round(Scalar.Clamp01(level) * byte.MaxValue);
}
