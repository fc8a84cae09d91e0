using System.Text;

namespace Sablemoor.Content;

/// <summary>Where the game's files go, and the key that saves are encrypted with, if the player gave one.</summary>
public static class Storage
{
    public const string KeyVariable = "SABLEMOOR_SAVE_KEY";

    private static readonly RunLocal<string?> saveKey = new();

    public static SerializationSettings Settings => new() { EncryptData = saveKey.Value is not null, EncryptionKey = saveKey.Value ?? "" };

    /// <summary>Why a key cannot be used, or null. The answer never holds the key.</summary>
    public static string? ProblemWith(string? key) =>
        key is null || Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32 ? null : $"{KeyVariable} must be 16, 24 or 32 bytes long.";

    public static void UseKey(string? key) => saveKey.Value = ProblemWith(key) is { } problem ? throw new ArgumentException(problem) : key;
}
