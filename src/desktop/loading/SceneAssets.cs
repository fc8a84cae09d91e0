using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Sablemoor.Desktop;

/// <summary>Finds the meshes, textures, clips and sounds that a scene's components and their templates refer to.</summary>
internal static class SceneAssets
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    public static HashSet<Asset> Find(Scene scene)
    {
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(ComponentsOf(scene));
        while (pending.TryPop(out object? holder))
        {
            foreach (object? held in HeldBy(holder))
            {
                bool isOwn = holder is Template || held is not (Component or SceneObject or Scene or string);
                if (held is not null && isOwn && visited.Add(held))
                    pending.Push(held);
            }
        }
        return [.. visited.OfType<Asset>()];
    }

    private static IEnumerable<Component> ComponentsOf(Scene scene) => scene.Objects.SelectMany(sceneObject => sceneObject.Components);

    private static IEnumerable HeldBy(object holder) => holder switch
    {
        Template template => ComponentsOf(template.BuildSample()),
        VideoClip film => film.Frames.Append<Asset?>(film.Sound),

        // A bare list of textures only tells surfaces apart. What is drawn hangs on a material, a sprite or a light.
        Asset or List<Texture> => Array.Empty<object>(),

        // The loading screen has a picture for each level, and shows only one.
        Vantor.Systems.SceneLoader.SceneInfo => Array.Empty<object>(),
        Array array when array.GetType().GetElementType()!.IsValueType => Array.Empty<object>(),
        IDictionary dictionary => dictionary.Values,
        IList list => list,
        _ => Fields.GetOrAdd(holder.GetType(), OwnFields).Select(field => field.GetValue(holder)),
    };

    // Only our own types are looked into, which leaves out delegates, tasks and the like.
    private static FieldInfo[] OwnFields(Type? type) =>
        type?.Assembly.GetName().Name?.Split('.')[0] is "Vantor" or "Sablemoor" && type != typeof(Component)
            ? [
                .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(field => !field.FieldType.IsValueType),
                .. OwnFields(type.BaseType),
            ]
            : [];
}
