using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Reads saved games without loading them.</summary>
public static class SaveGameExtension
{
    private const int LongestName = 32;

    /// <summary>The readable saves, oldest first.</summary>
    public static async Task<List<SavedData>> RetrieveSavedGames()
    {
        var jsonManager = SaveFolder.NewManager(debug: false);
        var saves = new List<SavedData>();
        bool IsThere(string name) => File.Exists(jsonManager.PathOf(name));

        // The player can delete a save while the list is being read, before its turn or after.
        foreach (var name in SaveFolder.Names(jsonManager.GetCurrentPath()).Where(IsThere))
        {
            if (await TryRead(jsonManager, name) is { } save)
                saves.Add(new SavedData(name, $"{save["levelName"]}", $"{save["scene"]}", $"{save["dateTime"]}"));
        }

        saves.RemoveAll(save => !IsThere(save.SaveName));

        // Within one second, the higher number is the later save.
        return [.. saves.OrderBy(save => save.SaveTime, StringComparer.Ordinal)
            .ThenBy(save => save.SaveName.PadLeft(LongestName), StringComparer.Ordinal)];
    }

    /// <summary>Warns of an unreadable or foreign file, and gives null for it.</summary>
    internal static async Task<JsonObject?> TryRead(JsonManager jsonManager, string name)
    {
        try
        {
            jsonManager.ClearArray();
            await jsonManager.DeserializeDataAsync(name);
            var save = jsonManager.Json();
            return save["playerData"] is JsonObject ? save : throw new JsonException("It holds no player.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is JsonException or CryptographicException or ArgumentException)
        {
            Log.Warning($"The saved game {name} cannot be read: {error.Message}");
            return null;
        }
    }
}
