using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sablemoor.Desktop;

/// <summary>
/// Makes a coming scene's assets on all cores, and passes each to the graphics card as soon as it is ready. Pixels are only kept
/// there, and what the coming scene has no use for goes first, so two levels are never in memory together.
/// </summary>
public sealed class AssetLoader
{
    private const int LargeTexture = 1024 * 1024;
    private const float LongSound = 2;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(25);

    private readonly ConditionalWeakTable<Scene, HashSet<Asset>> needs = [];
    private readonly ConcurrentQueue<Action<Gpu>> chores = [];
    private readonly ConcurrentDictionary<Asset, bool> uploaded = [];
    private readonly int drawingThread = Environment.CurrentManagedThreadId;
    private readonly HashSet<Asset> kept = [];
    private HashSet<Asset> current = [];
    private Scene? shown;
    private int scenesUnderWay;

    // Assets wait for one another, as a normal map does for its colours, and the cores must not stand idle meanwhile.
    public AssetLoader() => ThreadPool.SetMinThreads(2 * Environment.ProcessorCount, 1);

    internal Gpu? Gpu { get; set; }

    internal bool IsBusy => scenesUnderWay > 0;

    internal bool HasUploadsWaiting => !chores.IsEmpty;

    /// <summary>Returns when all that the scene can show or play is made. Safe on any thread.</summary>
    public void Prepare(Scene scene)
    {
        var assets = SceneAssets.Find(scene);
        needs.AddOrUpdate(scene, assets);
        if (HasWorld(assets))
            chores.Enqueue(gpu => MakeRoomFor(assets, gpu));
        var missing = assets.Where(asset => asset is not RenderTarget && !uploaded.ContainsKey(asset)).OrderBy(Turn).ToArray();
        Interlocked.Increment(ref scenesUnderWay);
        var making = Task.Run(() => MakeAll(missing));
        making.ContinueWith(_ => Interlocked.Decrement(ref scenesUnderWay), TaskScheduler.Default);
        if (Environment.CurrentManagedThreadId == drawingThread)
            UploadUntil(making);
        making.GetAwaiter().GetResult();
        chores.Enqueue(_ => Array.ForEach([.. assets.OfType<Texture>()], texture => texture.Forget()));
    }

    /// <summary>For a drawing thread that has nothing else to do.</summary>
    internal void UploadUntil(Task done)
    {
        while (Gpu is not null && Task.WaitAny([done], millisecondsTimeout: 2) < 0)
            DoChores(UploadTimePerFrame);
    }

    /// <summary>Uploads a little, or all that is left when the scene has changed.</summary>
    internal void BeginFrame()
    {
        if (shown == SceneDirector.Active)
            DoChores(UploadTimePerFrame);
        else
            Enter(SceneDirector.Active);
    }

    // A scene without a world only lies between two levels, which have much in common, so it displaces nothing.
    private static bool HasWorld(HashSet<Asset> assets) => assets.Any(asset => asset is Mesh);

    private static bool IsLarge(Asset asset) => asset is Texture texture && texture.Width * texture.Height >= LargeTexture;

    // Sculpted meshes and long sounds are each one long job, so they start first. Small textures come before larger ones,
    // since item pictures are drawn from pixels that would otherwise be gone by then.
    private static float Turn(Asset asset) => asset switch
    {
        Mesh => float.MinValue,
        SoundClip sound => sound.Length > LongSound ? -sound.Length : float.MaxValue,
        Texture texture => texture.Width * texture.Height,
        _ => 0,
    };

    /// <summary>A large texture is painted on all cores, so taking those few at a time costs nothing and saves memory.</summary>
    private void MakeAll(Asset[] assets) => Parallel.Invoke(
        () => MakeEach(assets.Where(asset => !IsLarge(asset)), atOnce: Environment.ProcessorCount),
        () => MakeEach(assets.Where(IsLarge), atOnce: 2));

    private void MakeEach(IEnumerable<Asset> assets, int atOnce) => Parallel.ForEach(
        Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = atOnce }, Make);

    private void Make(Asset asset)
    {
        asset.Prepare();
        if (asset is Mesh mesh)
            chores.Enqueue(gpu => gpu.Get(mesh));
        if (asset is Texture texture)
            chores.Enqueue(gpu => Upload(texture, gpu));
    }

    private void Upload(Texture texture, Gpu gpu)
    {
        gpu.Get(texture);
        texture.Forget();
        if (kept.Contains(texture))
            uploaded[texture] = true;
    }

    private void MakeRoomFor(HashSet<Asset> coming, Gpu gpu)
    {
        foreach (var asset in kept.Where(asset => !coming.Contains(asset) && !current.Contains(asset)).ToArray())
        {
            kept.Remove(asset);
            uploaded.TryRemove(asset, out _);
            asset.Forget();
        }
        kept.UnionWith(coming);
        gpu.KeepOnly(kept);
        NativeHeap.GiveBackFreedMemory();
    }

    private void Enter(Scene scene)
    {
        (shown, current) = (scene, []);
        if (!needs.TryGetValue(scene, out _))
            Prepare(scene);
        current = needs.GetOrCreateValue(scene);
        DoChores(TimeSpan.MaxValue);
        if (!HasWorld(current))
            return;

        // What loading left behind goes now, while nobody sees the pause.
        MakeRoomFor(current, Gpu!);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void DoChores(TimeSpan allowed)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < allowed && chores.TryDequeue(out var chore))
            chore(Gpu!);
    }
}
