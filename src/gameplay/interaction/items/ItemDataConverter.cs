/*
 * Keeps the map inside a single member and rebuilds the item data through its constructor, which
 * adds the use and combine flags if the save lacks them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.UI;

/// <summary>Writes item data as <c>{"data": {...}}</c> and reads its values back as plain texts, numbers and truth values.</summary>
public sealed class ItemDataConverter : JsonConverter<ItemData>
{
    private const string Member = "data";

    public override ItemData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var pairs = new Dictionary<string, object>();
        // Without the member, the result holds only the constructor's defaults.
        if (JsonElement.ParseValue(ref reader).TryGetProperty(Member, out var stored))
        {
            foreach (var pair in stored.EnumerateObject())
                pairs[pair.Name] = Plain(pair.Value);
        }

        return new ItemData(pairs);
    }

    public override void Write(Utf8JsonWriter writer, ItemData value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(Member);
        JsonSerializer.Serialize(writer, value.data, options);
        writer.WriteEndObject();
    }

    /// <summary>
    /// A whole number such as 3 comes back as a double, which ItemData's text conversion still
    /// reads as an int. Null becomes an empty text, and nested objects or arrays become their JSON
    /// text.
    /// </summary>
    private static object Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number => value.GetDouble(),
        _ => value.ToString(),
    };
}
