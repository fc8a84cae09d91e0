/*
 * Looks up templates by saved GUID or by the template itself, and makes scene objects from them.
 * Both Instantiate methods return null for a template that is not listed.
 */
namespace Vantor.Systems;

/// <summary>The templates that a loaded game can make objects from again.</summary>
public sealed class ObjectReferences
{
    public List<ObjectReference> References = [];

    /// <summary>
    /// The first match wins, so a second reference with the same GUID would never be found.
    /// </summary>
    public ObjectReference? GetObjectReference(string guid) => References.Find(reference => reference.GUID == guid);

    public bool HasReference(string guid) => GetObjectReference(guid) is not null;

    public bool HasReference(Template template) => References.Exists(reference => reference.Object == template);

    public SceneObject? Instantiate(string guid, Vector3 position, Quaternion rotation) =>
        GetObjectReference(guid)?.Object.Instantiate(position, rotation);

    public InstantiationResult? Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        References.Find(reference => reference.Object == template) is { } found
            ? new(found, template.Instantiate(position, rotation)) : null;

    /// <summary>
    /// Hands back the reference with the new object, so that the caller has the GUID to save for
    /// it.
    /// </summary>
    public sealed record InstantiationResult(ObjectReference Reference, SceneObject Instantiation);
}
