namespace Quillan.Helpers;

/// <summary>Gives a scene's savers their common settings.</summary>
public sealed class SerializationHelper : Singleton<SerializationHelper>
{
    public SerializationSettings serializationSettings = null!;

    public static SerializationSettings Settings => Instance.serializationSettings;
}
