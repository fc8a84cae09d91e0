using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantor.UI;

/// <summary>What sets one item apart from others of its kind, as named texts, numbers and truth values.</summary>
[JsonConverter(typeof(ItemDataConverter))]
public sealed class ItemData
{
    public readonly Dictionary<string, object> data;

    public ItemData() : this(new Dictionary<string, object>())
    {
    }

    /// <summary>Adopts the map itself.</summary>
    public ItemData(Dictionary<string, object> pairs)
    {
        data = pairs;
        data.TryAdd(Inventory.ITEM_USE, true);
        data.TryAdd(Inventory.ITEM_COMBINE, true);
    }

    public ItemData(params (string Key, object Value)[] pairs) : this()
    {
        foreach (var (key, value) in pairs)
            data[key] = value;
    }

    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public object? this[string key]
    {
        get => data.GetValueOrDefault(key);
        set => data[key] = value;
    }

    public bool Exist(string key) => data.ContainsKey(key);

    /// <summary>
    /// Goes through the value's text, since a saved number may come back as another type. One that does not parse is absent.
    /// </summary>
    public bool TryToGet<T>(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out T result) where T : IParsable<T>
    {
        string? text = this[key] is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
        return T.TryParse(text, CultureInfo.InvariantCulture, out result);
    }

    public T? Get<T>(string key) where T : IParsable<T> => TryToGet<T>(key, out var result) ? result : default;

    public ItemData Copy() => new(new Dictionary<string, object>(data));
}
