using System.Runtime.CompilerServices;

namespace Vantor.Engine.Navigation;

/// <summary>The navigation of one run: the active scene's meshes, one for each width of agent, and what stands on them.</summary>
internal sealed class NavWorld
{
    private const int NarrowestMargin = 2;

    private static readonly RunLocal<NavWorld> Instance = new(() => new NavWorld());

    // Baked as the scene was built; used if its ground is still as it was then.
    private static readonly ConditionalWeakTable<Scene, Baking> Prebaked = [];

    private readonly List<NavBlocker> blockers = [];
    private readonly List<NavAreas> meshes = [];
    private Scene? enteredScene;
    private Scene? bakedScene;
    private FloorGrid? grid;

    private NavWorld() => Runtime.Current.On(FramePhase.Navigation, Step);

    public static NavWorld Current => Instance.Value;

    public List<NavAgent> Agents { get; } = [];

    public PathSearch Search { get; } = new();

    /// <summary>
    /// Bakes a scene that has agents while it is being built, on the thread that builds it, so that its first frame does not take a
    /// tenth of a second more for that. Touches nothing but the scene.
    /// </summary>
    public static void Prebake(Scene scene)
    {
        var agents = new List<NavAgent>();
        foreach (var root in scene.Roots)
            root.Collect(agents, includeInactive: true);
        if (agents.Count == 0)
            return;
        var colliders = new List<Collider>();
        foreach (var root in scene.Roots.Where(root => root.Active))
            root.Collect(colliders, includeInactive: false);
        var corners = GroundOf(colliders);
        var grid = new FloorGrid(new SpanField(corners));
        var meshes = agents.Select(agent => MarginFor(agent.Radius)).Prepend(MarginFor(0)).Distinct().Select(margin =>
        {
            var mesh = new NavAreas(grid, margin);
            mesh.RebuildChangedTiles();
            return mesh;
        });
        Prebaked.AddOrUpdate(scene, new Baking(corners, grid, [.. meshes]));
    }

    public NavAreas AreasFor(float radius)
    {
        if (bakedScene != SceneDirector.Active)
            Bake();
        int margin = MarginFor(radius);
        foreach (var mesh in meshes)
        {
            if (mesh.Margin == margin)
                return mesh;
        }

        return AddMesh(new NavAreas(grid!, margin));
    }

    public void Add(NavBlocker blocker)
    {
        if (!blockers.Contains(blocker))
            blockers.Add(blocker);
    }

    public void Bake()
    {
        var scene = SceneDirector.Active;
        var corners = GroundOf(Scenes.Search.All<Collider>());

        // What came since the scene was built, such as a saved game, may have moved the ground.
        List<NavAreas> made = [];
        if (Prebaked.TryGetValue(scene, out var baking) && baking.Corners.SequenceEqual(corners))
            (grid, made) = (baking.Grid, baking.Meshes);
        else
            grid = new FloorGrid(new SpanField(corners));
        Prebaked.Remove(scene);
        enteredScene = bakedScene = scene;
        meshes.Clear();
        Carve();
        made.ForEach(mesh => AddMesh(mesh));
        AreasFor(radius: 0);
        foreach (var agent in Scenes.Search.All<NavAgent>(includeInactive: true))
            AreasFor(agent.Radius);
    }

    private static int MarginFor(float radius) => Math.Max((int)(radius / SpanField.CellSize), NarrowestMargin);

    private static List<Vector3> GroundOf(IEnumerable<Collider> colliders)
    {
        var corners = new List<Vector3>();
        foreach (var collider in colliders.Where(IsGround))
            collider.AddTriangles(corners);
        return corners;
    }

    private static bool IsGround(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: null } and not CharacterBody
        && collider.GetInParents<NavBlocker>() is null && collider.GetInParents<NavAgent>() is null;

    private NavAreas AddMesh(NavAreas mesh)
    {
        foreach (var blocker in blockers)
        {
            if (blocker.Carved is { } footprint)
                mesh.Block(footprint, 1);
        }

        mesh.RebuildChangedTiles();
        meshes.Add(mesh);
        return mesh;
    }

    private void Carve()
    {
        foreach (var blocker in blockers)
            blocker.Carve(meshes);
        foreach (var mesh in meshes)
            mesh.RebuildChangedTiles();
    }

    /// <summary>Waiting for an agent that starts inactive would put the bake in the middle of play.</summary>
    private void EnterScene()
    {
        (enteredScene, bakedScene, grid) = (SceneDirector.Active, null, null);
        meshes.Clear();
        if (Scenes.Search.First<NavAgent>(includeInactive: true) is not null)
            Bake();
    }

    private void Step()
    {
        if (bakedScene == SceneDirector.Active)
            Carve();
        else if (enteredScene != SceneDirector.Active)
            EnterScene();
        blockers.RemoveAll(static blocker => !blocker.IsRunning);
        if (Clock.Delta <= 0)
            return;
        for (int i = 0; i < Agents.Count; i++)
            Agents[i].Advance(Agents, Clock.Delta);
    }

    private sealed record Baking(List<Vector3> Corners, FloorGrid Grid, List<NavAreas> Meshes);
}
