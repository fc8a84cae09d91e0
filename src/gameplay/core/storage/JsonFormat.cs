using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillan.Json;

/// <summary>How values look in the game's JSON files, and the way back from a node to a value.</summary>
public static class JsonFormat
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Converters =
        {
            new Coordinates<Vector2>("xy", v => new Vector4(v, 0, 0), v => v.AsVector2()),
            new Coordinates<Vector3>("xyz", v => new Vector4(v, 0), v => v.AsVector3()),
            new Coordinates<Vector4>("xyzw", v => v, v => v),
            new Coordinates<Quaternion>("xyzw", q => q.AsVector4(), v => v.AsQuaternion()),
            new Coordinates<Color>("rgba", c => new Vector4(c.R, c.G, c.B, c.A), v => new Color(v.X, v.Y, v.Z, v.W)),
        },
    };

    // A node is made by way of text, which is half as long without its layout.
    private static JsonSerializerOptions Compact { get; } = new(Options) { WriteIndented = false };

    /// <summary>A missing node fails, unless <typeparamref name="T"/> can be null.</summary>
    public static T To<T>(this JsonNode? node) => node.Deserialize<T>(Options)!;

    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Compact);

    /// <summary>Writes a value as an object with one single-letter member per coordinate.</summary>
    private sealed class Coordinates<T>(string names, Func<T, Vector4> unpack, Func<Vector4, T> pack) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var members = JsonNode.Parse(ref reader) as JsonObject ?? throw new JsonException($"Expected the coordinates '{names}'.");
            var values = Vector4.Zero;
            for (int i = 0; i < names.Length; i++)
                values[i] = members[names[i].ToString()].To<float>();

            return pack(values);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var values = unpack(value);
            writer.WriteStartObject();
            for (int i = 0; i < names.Length; i++)
            {
                writer.WritePropertyName(names.AsSpan(i, 1));
                JsonSerializer.Serialize(writer, values[i], options);
            }

            writer.WriteEndObject();
        }
    }
}
