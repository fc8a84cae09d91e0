namespace Quillan.Helpers;

/// <summary>Where the game keeps its files, and whether saves are encrypted.</summary>
public sealed class SerializationSettings
{
    public bool EncryptData;
    public SerializationPath SerializePath = SerializationPath.GameDataPath;

    /// <summary>Its UTF-8 bytes are the AES key, so there must be 16, 24 or 32 of them.</summary>
    public string EncryptionKey = "";

    public string GetSerializationPath() => SerializePath.Folder();
}
