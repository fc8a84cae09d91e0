namespace Vantor.Systems;

public sealed partial class SaveGameHandler
{
    public const string RUNTIME_SAVEABLE_PREFIX = "RS";

    public List<SaveableDataPair> constantSaveables = [];
    public List<RuntimeSaveable> runtimeSaveables = [];

    public enum SaveableType
    {
        Constant,
        Runtime,
        None,
    }

    /// <summary>Makes an object that saved games remember. The rotation is in degrees.</summary>
    public SceneObject InstantiateSaveableReference(ObjectReference reference, Vector3 position, Vector3 rotation, string name = "") =>
        Adopt(reference.Object.Instantiate(position, Rot.Euler(rotation)), reference, name);

    /// <summary>The same for a template that the object references list; null for any other.</summary>
    public SceneObject? InstantiateSaveable(Template template, Vector3 position, Vector3 rotation, string name = "") =>
        objectReferences.Instantiate(template, position, Rot.Euler(rotation)) is { } made
            ? Adopt(made.Instantiation, made.Reference, name) : null;

    public void AddSaveableObject(SceneObject obj, string guid)
    {
        if (obj.GetSaveables() is { } blocks)
            runtimeSaveables.Add(new RuntimeSaveable(guid, obj, blocks));
    }

    /// <param name="destroy">Whether to destroy an object that was made in play.</param>
    /// <param name="forceDestroy">Whether to destroy any other object.</param>
    public void RemoveSaveableObject(SceneObject obj, bool destroy, bool forceDestroy)
    {
        var wasRegistered = runtimeSaveables.RemoveAll(saveable => saveable.Obj == obj) > 0;
        if (wasRegistered ? destroy : forceDestroy)
            obj.Destroy();
    }

    public SaveableType GetSaveableType(SceneObject obj) =>
        constantSaveables.Exists(block => block.Instance.Exists() && block.Instance.Owner == obj) ? SaveableType.Constant
        : runtimeSaveables.Exists(saveable => saveable.Obj == obj) ? SaveableType.Runtime
        : SaveableType.None;

    private static bool IsWhole(List<SaveableDataPair> blocks) => blocks.TrueForAll(block => block.Instance.Exists());

    private SceneObject Adopt(SceneObject made, ObjectReference reference, string name)
    {
        made.Name = string.IsNullOrEmpty(name) ? $"{RUNTIME_SAVEABLE_PREFIX}_{reference.Object.Name}" : name;
        AddSaveableObject(made, reference.GUID);
        return made;
    }

    /// <param name="PrefabPath">The GUID of the reference that the object was made from.</param>
    public sealed record RuntimeSaveable(string PrefabPath, SceneObject Obj, List<SaveableDataPair> Data);
}
