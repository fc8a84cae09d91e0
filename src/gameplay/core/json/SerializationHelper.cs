/*
 * Exposes the singleton's settings statically, so callers need no reference to the component.
 */
namespace Quillan.Helpers;

public sealed class SerializationHelper : Singleton<SerializationHelper>
{
    public SerializationSettings serializationSettings = null!;

    public static SerializationSettings Settings => Instance.serializationSettings;
}
