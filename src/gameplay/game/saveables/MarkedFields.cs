using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Writes and reads the fields that carry <see cref="SaveableField"/>.</summary>
internal static class MarkedFields
{
    public static IEnumerable<FieldInfo> Of(Component component) => component.GetType().GetFields()
        .Where(field => !field.IsLiteral && field.IsDefined(typeof(SaveableField)))
        .OrderBy(field => field.MetadataToken);

    public static string GetAttributeKey(FieldInfo field) =>
        field.GetCustomAttribute<SaveableField>()!.CustomKey is { Length: > 0 } key ? key : field.Name;

    public static Dictionary<string, object?> Save(Component component, IEnumerable<FieldInfo> fields) =>
        fields.ToDictionary(GetAttributeKey, field => Encode(field.GetValue(component)));

    /// <summary>Each field on its own: one that is stored in a form its type cannot take keeps its value.</summary>
    public static void Load(Component component, IEnumerable<FieldInfo> fields, JsonNode block)
    {
        foreach (var field in fields)
        {
            if (block[GetAttributeKey(field)] is not { } stored)
                continue;

            try
            {
                SetValue(component, field, stored);
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException)
            {
                Log.Warning($"[SaveGameHandler] The saved {component.GetType().Name}.{GetAttributeKey(field)} cannot be read: "
                    + $"{error.Message.TrimEnd('.')}. It is skipped.");
            }
        }
    }

    /// <summary>A field of a type that cannot be stored keeps its value.</summary>
    private static void SetValue(Component instance, FieldInfo field, JsonNode stored)
    {
        var type = field.FieldType;
        object? value = field.GetValue(instance) switch
        {
            Vector2 => stored.To<Vector2>(),
            Vector3 => stored.To<Vector3>(),
            Vector4 => stored.To<Vector4>(),
            Quaternion => stored.To<Quaternion>(),
            Color or Key => Parser.ConvertType(type, stored.ToString()),
            _ when type.IsPrimitive || type == typeof(string) => Convert.ChangeType(stored.ToString(), type, CultureInfo.InvariantCulture),
            var current => current,
        };
        field.SetValue(instance, value);
    }

    private static object? Encode(object? value) => value switch
    {
        Color color => "#" + Convert.ToHexString([Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A)]),
        Key key => key.ToString(),
        _ => value,
    };

    private static byte Channel(float level) => (byte)MathF.Round(Scalar.Clamp01(level) * byte.MaxValue);
}
