using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sablemoor.Desktop;

/// <summary>Finds the meshes, textures, clips and sounds that a scene's components and their templates refer to.</summary>
internal static class SceneAssets
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    public static HashSet<Asset> Find(Scene scene) => [.. Reachable(scene).OfType<Asset>()];

    /// <summary>What draws in the scene, whether placed, put away or in a template.</summary>
    public static SceneDrawing DrawnBy(Scene scene)
    {
        var placed = ComponentsOf(scene).ToHashSet();
        var reachable = Reachable(scene);
        reachable.UnionWith(placed);
        var lights = reachable.OfType<Light>().ToLookup(placed.Contains);
        bool mayHaveBeam = lights.SelectMany(group => group).Any(LightRig.IsBeam);
        var effects = reachable.OfType<PostVolume>().SelectMany(volume => volume.Profile?.Effects ?? []).ToList();
        return new SceneDrawing([.. ViewsAmong(reachable)], [.. reachable.OfType<Particles>()], [.. lights[true]],
            lights[false].Count(), mayHaveBeam, effects, [.. reachable.OfType<IImageEffect>()]);
    }

    /// <summary>The views among things, with a ground's sample where the ground has not yet made its pieces, as it does once live.</summary>
    public static IEnumerable<MeshView> ViewsAmong(IEnumerable<object> things) =>
        things.OfType<MeshView>().Concat(things.OfType<Terrain>().Where(ground => !ground.IsCreated).Select(ground => ground.Sample));

    private static HashSet<object> Reachable(Scene scene)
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
        return visited;
    }

    public static IEnumerable<Component> ComponentsOf(Scene scene) => scene.Objects.SelectMany(sceneObject => sceneObject.Components);

    private static IEnumerable HeldBy(object holder) => holder switch
    {
        Template template => ComponentsOf(template.BuildSample()),
        VideoClip film => film.Frames.Append<Asset?>(film.Sound),

        // A bare list of textures only tells surfaces apart. What is drawn hangs on a material, a sprite or a light.
        Asset or List<Texture> => Array.Empty<object>(),

        // The loading screen has a picture for each level, and shows only one.
        Vantor.Systems.SceneLoader.SceneInfo => Array.Empty<object>(),
        Array array when !CanHoldAssets(array.GetType().GetElementType()!) => Array.Empty<object>(),
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(index => tuple[index]),
        IDictionary dictionary => dictionary.Values,
        IList list => list,
        _ => Fields.GetOrAdd(holder.GetType(), OwnFields).Select(field => field.GetValue(holder)),
    };

    private static bool CanHoldAssets(Type type) =>
        !type.IsValueType || type.IsAssignableTo(typeof(ITuple)) || Fields.GetOrAdd(type, OwnFields).Length > 0;

    // Only our own types are looked into, which leaves out delegates, tasks and the like.
    private static FieldInfo[] OwnFields(Type? type) =>
        type?.Assembly.GetName().Name?.Split('.')[0] is "Vantor" or "Sablemoor" && type != typeof(Component)
            ? [
                .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(field => CanHoldAssets(field.FieldType)),
                .. OwnFields(type.BaseType),
            ]
            : [];
}
