using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

// Reading a saved game value by value, so that one value that is missing or damaged costs only itself.
public sealed partial class SaveGameHandler
{
    private static bool IsUnreadable(Exception error) =>
        error is JsonException or InvalidDataException or InvalidOperationException or FormatException or OverflowException;

    private static void Skip(string what, string problem) =>
        Log.Warning($"[SaveGameHandler] The save's {what} {problem}. It is skipped.");

    /// <summary>A section of the save that every save has.</summary>
    private static SavedSection Section(JsonObject save, string key) => SavedSection.Of(key, save[key], required: true);

    /// <summary>
    /// A section of a save, or a part of one. A value that it lacks or cannot read is skipped with a warning that names it, and
    /// what that value would have set keeps its state. A section that is not an object is skipped whole, with one warning.
    /// </summary>
    private readonly struct SavedSection
    {
        private readonly JsonObject? members;

        private SavedSection(string name, JsonObject? members) => (Name, this.members) = (name, members);

        public string Name { get; }

        /// <summary>A value that a save may lack, as it stands; nothing when it is absent.</summary>
        public JsonNode? this[string key] => members?[key];

        public static SavedSection Of(string name, JsonNode? node, bool required)
        {
            if (node is JsonObject members)
                return new SavedSection(name, members);

            if (node is not null || required)
                Skip(name, node is null ? "is missing" : "is not a group of values");

            return new SavedSection(name, null);
        }

        /// <summary>A part that a save may lack.</summary>
        public SavedSection Part(string key) => Of($"{Name}.{key}", this[key], required: false);

        /// <summary>Each member that is itself a group of values, as a part of its own.</summary>
        public IEnumerable<(string Key, SavedSection Part)> Parts()
        {
            foreach (var (key, value) in Members(members))
                yield return (key, Of($"{Name}.{key}", value, required: true));
        }

        /// <summary>Reads a value that every save of this section holds.</summary>
        public bool TryRead<T>(string key, out T value)
        {
            value = default!;
            if (members is null)
                return false;

            if (members[key] is not { } stored)
            {
                Skip($"{Name}.{key}", "is missing");
                return false;
            }

            try
            {
                value = Plausible(stored).To<T>();
                return true;
            }
            catch (Exception error) when (IsUnreadable(error))
            {
                Skip($"{Name}.{key}", "cannot be read: " + error.Message.TrimEnd('.'));
                return false;
            }
        }

        public void Restore<T>(string key, Action<T> apply)
        {
            if (TryRead(key, out T value))
                apply(value);
        }
    }
}
