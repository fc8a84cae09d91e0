namespace Vantor.Engine.Navigation;

/// <summary>The navigation of one run: the active scene's meshes, one for each width of agent, and what stands on them.</summary>
internal sealed class NavWorld
{
    private const int NarrowestMargin = 2;

    private static readonly RunLocal<NavWorld> Instance = new(() => new NavWorld());

    private readonly List<NavBlocker> blockers = [];
    private readonly List<NavAreas> meshes = [];
    private Scene? enteredScene;
    private Scene? bakedScene;
    private FloorGrid? grid;

    private NavWorld() => Runtime.Current.On(FramePhase.Navigation, Step);

    public static NavWorld Current => Instance.Value;

    public List<NavAgent> Agents { get; } = [];

    public PathSearch Search { get; } = new();

    public NavAreas AreasFor(float radius)
    {
        if (bakedScene != SceneDirector.Active)
            Bake();
        int margin = Math.Max((int)(radius / SpanField.CellSize), NarrowestMargin);
        foreach (var mesh in meshes)
        {
            if (mesh.Margin == margin)
                return mesh;
        }

        return AddMesh(margin);
    }

    public void Add(NavBlocker blocker)
    {
        if (!blockers.Contains(blocker))
            blockers.Add(blocker);
    }

    public void Bake()
    {
        var corners = new List<Vector3>();
        foreach (var collider in Scenes.Search.All<Collider>().Where(IsGround))
            collider.AddTriangles(corners);
        grid = new FloorGrid(new SpanField(corners));
        enteredScene = bakedScene = SceneDirector.Active;
        meshes.Clear();
        Carve();
        AreasFor(radius: 0);
        foreach (var agent in Scenes.Search.All<NavAgent>(includeInactive: true))
            AreasFor(agent.Radius);
    }

    private static bool IsGround(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: null } and not CharacterBody
        && collider.GetInParents<NavBlocker>() is null && collider.GetInParents<NavAgent>() is null;

    private NavAreas AddMesh(int margin)
    {
        var mesh = new NavAreas(grid!, margin);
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
}
