using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sablemoor.Desktop;

/// <summary>
/// Makes a coming scene's assets on all cores, and passes each to the graphics card as soon as it is ready. Pixels and vertices are
/// only kept there, and what the coming scene has no use for goes first, so two levels are never in memory together.
/// </summary>
public sealed class AssetLoader
{
    private const int SmallTexture = 256 * 256, LargeTexture = 1024 * 1024;
    private const int CollectEvery = 6 * LargeTexture;
    private const int LongestBacklog = 6;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(25);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    private readonly ConditionalWeakTable<Scene, HashSet<Asset>> needs = [];
    private readonly ConcurrentQueue<Action<Gpu>> chores = [];
    private readonly ConcurrentDictionary<Asset, bool> uploaded = [];
    private readonly int drawingThread = Environment.CurrentManagedThreadId;
    private readonly HashSet<Asset> kept = [];
    private HashSet<Asset> current = [];
    private Scene? shown;
    private int scenesUnderWay;
    private int levelsUnderWay;
    private int pixelsForgotten;
    private long lastServed;

    public AssetLoader()
    {
        // Before the first workers start, or each would already have an arena of its own.
        NativeHeap.KeepFreedMemory();

        WidenThreadPool();
    }

    /// <summary>Sets the process's thread pool as the loader needs it. The setting holds for the whole process, whoever asks.</summary>
    internal static void WidenThreadPool() =>
        // Assets wait for one another, as a normal map does for its colours, and the cores must not stand idle meanwhile.
        ThreadPool.SetMinThreads(2 * Environment.ProcessorCount, 1);

    internal Gpu? Gpu { get; set; }

    internal bool IsBusy => scenesUnderWay > 0;

    /// <summary>Whether made assets still wait to be passed to the card, a little each frame.</summary>
    internal bool HasUploadsWaiting => !chores.IsEmpty;

    // Only a level's own load makes what a guess would; a loading screen's few pictures do not.
    private bool IsLevelUnderWay => levelsUnderWay > 0;

    private bool IsServed => Stopwatch.GetElapsedTime(Volatile.Read(ref lastServed)) < Patience;

    /// <summary>Returns when all that the scene can show or play is made. Safe on any thread.</summary>
    public void Prepare(Scene scene)
    {
        var assets = SceneAssets.Find(scene);
        needs.AddOrUpdate(scene, assets);
        bool isLevel = HasWorld(assets);
        if (isLevel)
            chores.Enqueue(gpu => MakeRoomFor(assets, gpu));
        var missing = assets.Where(asset => IsWaitedFor(asset) && !uploaded.ContainsKey(asset)).ToArray();
        // Counted until this returns, for a frame drawn just after must not think a load is still under way.
        Interlocked.Increment(ref scenesUnderWay);
        if (isLevel)
            Interlocked.Increment(ref levelsUnderWay);
        try
        {
            var making = Task.WhenAll(Task.Run(() => MakeAll(missing)), Task.Run(Typeface.PrepareAll));
            if (Environment.CurrentManagedThreadId == drawingThread)
                UploadUntil(making);
            making.GetAwaiter().GetResult();
        }
        finally
        {
            Interlocked.Decrement(ref scenesUnderWay);
            if (isLevel)
                Interlocked.Decrement(ref levelsUnderWay);
        }

        // Only now, for item pictures are drawn from meshes and creatures' skins are baked from them.
        chores.Enqueue(_ => Array.ForEach([.. assets.Where(asset => asset is Texture or Mesh)], asset => asset.Forget()));
    }

    /// <summary>
    /// Makes the shapes and sounds of a level that is likely to come, most of which the other levels share. It leaves cores free
    /// for the screen that is being shown, and gives way to a level's real load.
    /// </summary>
    internal void Anticipate(SceneDefinition level, SceneDefinition loadingScreen) => Task.Run(() =>
    {
        // The loading screen comes first, and the drawing thread would wait for its large picture of the level.
        _ = Task.Run(() => PictureOf(level, loadingScreen)?.Prepare());
        var assets = SceneAssets.Find(Sample(level));
        // What the card already holds would only be made again to be forgotten.
        var wanted = LongestFirst(assets).Where(asset => !uploaded.ContainsKey(asset)).TakeWhile(_ => !IsLevelUnderWay);
        MakeEach(wanted, Math.Max(Environment.ProcessorCount / 2, 1), asset => asset.Prepare());
    });

    private static Scene Sample(SceneDefinition scene) => new Template(scene.Name, _ => scene.Build()).BuildSample();

    private static Texture? PictureOf(SceneDefinition level, SceneDefinition loadingScreen) =>
        SceneAssets.ComponentsOf(Sample(loadingScreen)).OfType<Vantor.Systems.SceneLoader>()
            .SelectMany(loader => loader.SceneInfos).FirstOrDefault(info => info.SceneBuildName == level.Name)?.Background?.Texture;

    /// <summary>For a drawing thread that has nothing else to do.</summary>
    internal void UploadUntil(Task done)
    {
        while (Gpu is not null && Task.WaitAny([done], millisecondsTimeout: chores.IsEmpty ? 2 : 0) < 0)
            DoChores(UploadTimePerFrame / 5);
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

    // A piece of music is long in the making and may well come in a second late, so the mixer is left to ask for it.
    private static bool IsWaitedFor(Asset asset) => asset is not (RenderTarget or SoundClip { Length: > 30 });

    private static int Area(Texture texture) => texture.Width * texture.Height;

    // A normal map is often the smaller of a pair, and the first to ask for both.
    private static bool IsLarge(Texture texture) => Math.Max(Area(texture), texture.PaintedWith is { } other ? Area(other) : 0) >= LargeTexture;

    private static void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void MakeEach(IEnumerable<Asset> assets, int atOnce, Action<Asset> make) => Parallel.ForEach(
        Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = atOnce }, make);

    private static IEnumerable<Asset> LongestFirst(IEnumerable<Asset> assets) =>
        assets.Where(asset => asset is not Texture).OrderBy(asset => asset is SoundClip sound ? -sound.Length : float.MinValue);

    /// <summary>
    /// Sculpted meshes and long sounds are each one long job and leave much garbage, so they come first, while memory is free. Small
    /// textures come before large ones, since item pictures are drawn from pixels that would otherwise be gone by then.
    /// </summary>
    private static IEnumerable<Asset> InOrder(Asset[] assets)
    {
        foreach (var asset in LongestFirst(assets))
            yield return asset;
        if (assets.Count(asset => asset is SoundClip) > Environment.ProcessorCount)
            CollectGarbage();
        foreach (var texture in assets.OfType<Texture>().OrderBy(Area))
            yield return texture;
    }

    private void MakeAll(Asset[] assets)
    {
        // A large texture is painted on all cores, so taking those few at a time costs nothing and saves memory.
        using var easels = new SemaphoreSlim(3);
        MakeEach(InOrder(assets), Environment.ProcessorCount, asset =>
        {
            var turn = asset is Texture texture && IsLarge(texture) ? easels : null;
            turn?.Wait();
            try
            {
                Make(asset);
            }
            finally
            {
                turn?.Release();
            }
        });
    }

    private void Make(Asset asset)
    {
        asset.Prepare();
        if (asset is Mesh mesh)
            chores.Enqueue(gpu => Upload(mesh, gpu));
        if (asset is not Texture texture)
            return;

        // Packing takes longer than passing the blocks on, so the drawing thread is left only the latter. The blocks are all that
        // is needed then.
        var packed = Gpu?.PacksTextures == true && PackedTexture.Suits(texture) ? PackedTexture.Pack(texture) : null;
        if (packed is not null)
            texture.Forget();
        chores.Enqueue(gpu => Upload(texture, packed, gpu));

        // Finished pixels must not pile up, but nobody waits for a drawing thread that is itself waiting, or gone.
        while (Area(texture) > SmallTexture && chores.Count > LongestBacklog && IsServed)
            Thread.Sleep(2);
    }

    private void Upload(Mesh mesh, Gpu gpu)
    {
        gpu.Get(mesh);
        if (kept.Contains(mesh))
            uploaded[mesh] = true;
    }

    private void Upload(Texture texture, PackedTexture? packed, Gpu gpu)
    {
        _ = packed is null ? gpu.Get(texture) : gpu.Get(packed);
        texture.Forget();
        if (kept.Contains(texture))
            uploaded[texture] = true;

        // Left to itself, the collector holds on to the room that forgotten pixels took.
        if ((pixelsForgotten += Area(texture)) > CollectEvery)
        {
            pixelsForgotten = 0;
            CollectGarbage();
        }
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

        // What is on the screen stays there too, as a loading screen's picture does while the level is made behind it.
        gpu.KeepOnly(current.Count == 0 ? kept : new HashSet<Asset>([.. kept, .. current]));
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
        CollectGarbage();
    }

    private void DoChores(TimeSpan allowed)
    {
        long start = Stopwatch.GetTimestamp();
        Volatile.Write(ref lastServed, start);
        while (Stopwatch.GetElapsedTime(start) < allowed && chores.TryDequeue(out var chore))
            chore(Gpu!);
    }
}
