using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A value of a saved game that is missing, or that cannot be read as what it stands for.</summary>
public sealed class DamagedSaveException(string path, string problem, Exception? cause = null)
    : Exception($"{path} {problem}", cause)
{
    /// <summary>Where the value is in the save, such as "inventoryData.slotsData.inv_slot_1.itemAmount".</summary>
    public string Path { get; } = path;

    public string Problem { get; } = problem;
}

/// <summary>
/// A group of values of a saved game: a section, a part of one, or the block of one component. Every value of a save is read
/// through one of these, so that a value that is missing or damaged costs only itself: it is skipped with one warning that
/// names it, and what it would have set keeps its state.
/// </summary>
public readonly struct SavedValues
{
    private const double LargestNumber = 1e7;
    private const int LongestQuote = 40;

    private readonly JsonObject? members;

    private SavedValues(string name, JsonObject? members) => (Name, this.members) = (name, members);

    /// <summary>Where the group is in the save.</summary>
    public string Name { get; }

    /// <summary>The group's values as they stand; nothing when the save lacks it, or holds something else in its place.</summary>
    public JsonObject? Values => members;

    /// <summary>A value that a save may lack, as it stands; nothing when it is absent.</summary>
    public JsonNode? this[string key] => members?[key];

    /// <summary>The block that a component was handed, named by where it stands in the save.</summary>
    public static SavedValues Of(JsonNode block) => Of(PathOf(block), block, required: true);

    private static SavedValues Of(string name, JsonNode? node, bool required)
    {
        if (node is JsonObject group)
            return new SavedValues(name, group);

        if (node is not null || required)
            Skip(name, node is null ? "is missing" : "is not a group of values");

        return new SavedValues(name, null);
    }

    /// <summary>Where a node stands in the save that holds it.</summary>
    private static string PathOf(JsonNode node)
    {
        var steps = new Stack<string>();
        for (var step = node; step.Parent is { } parent; step = parent)
            steps.Push(parent is JsonArray ? step.GetElementIndex().ToString(CultureInfo.InvariantCulture) : step.GetPropertyName());

        return string.Join('.', steps);
    }

    internal static void Skip(string path, string problem) =>
        Log.Warning($"[SaveGameHandler] The save's {path} {problem}. It is skipped.");

    /// <summary>A part, which a save may lack unless it is <paramref name="required"/>.</summary>
    public SavedValues Part(string key, bool required = false) => Of(PathTo(key), this[key], required);

    /// <summary>Each member as a part of its own, except those that hold the text <paramref name="emptyMark"/>.</summary>
    public IEnumerable<(string Key, SavedValues Part)> Parts(string? emptyMark = null)
    {
        foreach (var (key, value) in members ?? [])
        {
            if (value is not null && !(value.GetValueKind() == JsonValueKind.String && value.ToString() == emptyMark))
                yield return (key, Of(PathTo(key), value, required: true));
        }
    }

    /// <summary>Each element of a list that a save may lack, as a part of its own.</summary>
    public IEnumerable<SavedValues> Elements(string key)
    {
        if (this[key] is not { } stored)
            yield break;

        if (stored is not JsonArray list)
        {
            Skip(PathTo(key), "is not a list");
            yield break;
        }

        string path = PathTo(key);
        for (int i = 0; i < list.Count; i++)
            yield return Of($"{path}.{i}", list[i], required: true);
    }

    /// <summary>Reads a value that every save of this group holds.</summary>
    public bool TryRead<T>(string key, out T value) => TryRead(key, node => node.To<T>(), required: true, out value);

    /// <summary>Reads a value that older saves lack: its absence is no damage.</summary>
    public bool TryReadIfSaved<T>(string key, out T value) => TryRead(key, node => node.To<T>(), required: false, out value);

    /// <summary>The saved value, or <paramref name="keep"/> when it is missing or damaged.</summary>
    public T Read<T>(string key, T keep) => TryRead(key, out T value) ? value : keep;

    /// <summary>The saved value; <paramref name="keep"/> when older saves lack it, or when it is damaged.</summary>
    public T ReadIfSaved<T>(string key, T keep) => TryReadIfSaved(key, out T value) ? value : keep;

    public void Restore<T>(string key, Action<T> apply)
    {
        if (TryRead(key, out T value))
            apply(value);
    }

    /// <summary>Reads a value with a conversion of its own; a missing one is damage only when it is <paramref name="required"/>.</summary>
    internal bool TryRead<T>(string key, Func<JsonNode, T> convert, bool required, out T value)
    {
        value = default!;
        if (members is null)
            return false;

        if (members[key] is not { } stored)
        {
            if (required)
                Skip(PathTo(key), "is missing");

            return false;
        }

        try
        {
            value = Convert(key, stored, convert);
            return true;
        }
        catch (DamagedSaveException damage)
        {
            Skip(damage.Path, damage.Problem);
            return false;
        }
    }

    /// <summary>
    /// The one place where a saved value is turned into what it stands for. What the conversion throws is damage to the save;
    /// anything thrown elsewhere while a save is restored is a fault of the game.
    /// </summary>
    private T Convert<T>(string key, JsonNode stored, Func<JsonNode, T> convert)
    {
        // The path is spelt out only for a warning, since most values read well.
        if (!IsPlausible(stored))
            throw new DamagedSaveException(PathTo(key), "holds a number that is out of range");

        try
        {
            return convert(stored);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or InvalidCastException
            or InvalidOperationException or ArgumentException)
        {
            throw new DamagedSaveException(PathTo(key), $"cannot be read: {Quote(stored)}", error);
        }
    }

    private string PathTo(string key) => Name.Length == 0 ? key : $"{Name}.{key}";

    private static string Quote(JsonNode stored)
    {
        string text = stored.ToJsonString();
        return text.Length > LongestQuote ? text[..LongestQuote] + "…" : text;
    }

    /// <summary>Refuses a number that no game can have written, before it gets to the physics.</summary>
    private static bool IsPlausible(JsonNode? node) => node switch
    {
        JsonObject group => group.All(member => IsPlausible(member.Value)),
        JsonArray elements => elements.All(IsPlausible),
        _ when node?.GetValueKind() == JsonValueKind.Number => Math.Abs(node.To<double>()) < LargestNumber,
        _ => node?.ToString() is not ("NaN" or "Infinity" or "-Infinity"),
    };
}
