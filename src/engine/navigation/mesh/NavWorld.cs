namespace Vantor.Engine.Navigation;

/// <summary>The navigation of one run: the active scene's mesh, and the agents and blockers on it.</summary>
internal sealed class NavWorld
{
    private static readonly RunLocal<NavWorld> Instance = new(() => new NavWorld());

    private readonly List<NavBlocker> blockers = [];
    private Scene? enteredScene;
    private Scene? bakedScene;
    private NavAreas? areas;

    private NavWorld() => Runtime.Current.On(FramePhase.Navigation, Step);

    public static NavWorld Current => Instance.Value;

    public List<NavAgent> Agents { get; } = [];

    public PathSearch Search { get; } = new();

    public NavAreas Areas => bakedScene == SceneDirector.Active ? areas! : Bake();

    public void Add(NavBlocker blocker)
    {
        if (!blockers.Contains(blocker))
            blockers.Add(blocker);
    }

    public NavAreas Bake()
    {
        var corners = new List<Vector3>();
        foreach (var collider in Scenes.Search.All<Collider>().Where(IsGround))
            collider.AddTriangles(corners);
        areas = new NavAreas(new FloorGrid(new SpanField(corners)));
        enteredScene = bakedScene = SceneDirector.Active;
        blockers.ForEach(static blocker => blocker.Reset());
        Carve();
        return areas;
    }

    private static bool IsGround(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: null } and not CharacterBody
        && collider.GetInParents<NavBlocker>() is null && collider.GetInParents<NavAgent>() is null;

    private void Carve()
    {
        foreach (var blocker in blockers)
            blocker.Carve(areas!);
        areas!.RebuildChangedTiles();
    }

    /// <summary>Waiting for an agent that starts inactive would put the bake in the middle of play.</summary>
    private void EnterScene()
    {
        (enteredScene, bakedScene, areas) = (SceneDirector.Active, null, null);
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
