using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Sablemoor.Desktop;

/// <summary>Finds the meshes, textures and sounds that a scene's components refer to, and makes them on all cores.</summary>
public static class SceneAssets
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>Returns when all there is to see is ready. Sounds follow in the background, since few are needed at once.</summary>
    public static void Prepare(Scene scene)
    {
        PrepareVisible(scene);
        var rest = Find(scene).Where(asset => asset is not (Mesh or Texture)).ToArray();
        var gently = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Task.Run(() => Parallel.ForEach(rest, gently, asset => asset.Prepare()));
    }

    internal static Asset[] PrepareVisible(Scene scene)
    {
        var assets = Find(scene).Where(asset => asset is Mesh or Texture).ToArray();

        // Assets wait for one another, as a normal map does for its colours, and the cores must not stand idle meanwhile.
        ThreadPool.SetMinThreads(3 * Environment.ProcessorCount, 1);
        Parallel.ForEach(Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), asset => asset.Prepare());
        return assets;
    }

    private static IEnumerable<Asset> Find(Scene scene)
    {
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(scene.Objects.SelectMany(sceneObject => sceneObject.Components));
        while (pending.TryPop(out object? holder))
        {
            if (holder is Asset asset)
            {
                yield return asset;
                continue;
            }
            foreach (object? held in HeldBy(holder))
            {
                if (held is not (null or Component or SceneObject or string) && visited.Add(held))
                    pending.Push(held);
            }
        }
    }

    private static IEnumerable HeldBy(object holder) => holder switch
    {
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
