namespace Sablemoor.Content;

/// <summary>Everything that a level gets from the framework: the hub and its managers, the screens, and the player.</summary>
public sealed partial class Stage
{
    private Stage(Vector3 start, bool touchScreen)
    {
        var root = new SceneObject("Hub");
        CoreServices.AddTo(root, touchScreen);
        Hub = root.Add(new Vantor_GameManager { pauseTime = true, sceneLoaderName = SceneNames.Loader });
        root.Add(new Screenshot { crossPlatformInput = true, screenshotAction = "Screenshot" });

        Canvas = Ui.NewCanvas("Canvas", root);
        Hud = Canvas.AddBox("Game");
        Hub.gamePanels.MainGamePanel = Hud.Owner;
        Content.Hud.AddGauges(Hud, Hub);
        InventoryScreen.AddTo(root, Hub, Hud.Owner);
        Content.Hud.AddNotices(Hud, Hub);
        Menus = LevelMenus.AddTo(Hub, Canvas);

        var fade = Ui.NewCanvas("Curtain", root, order: 100).AddFadePanel();
        Saves = root.Add(new SaveGameHandler { crossSceneSaving = true, fadeControl = fade });
        Cutscenes = root.Add(new CutsceneManager { fadePanel = fade });
        Hub.m_PlayerObj = PlayerTemplate.Build(Hub, start);
    }

    /// <summary>The floor under the point where a loaded game puts the player.</summary>
    public static Vector3 LoadPoint => SaveGameHandler.LoadPoint.WithY(0);

    public Vantor_GameManager Hub { get; }

    public SaveGameHandler Saves { get; }

    public CutsceneManager Cutscenes { get; }

    public Menus Menus { get; }

    public Canvas Canvas { get; }

    /// <summary>The full-screen widget that is shown during play, and hidden by the pause, death and cutscenes.</summary>
    public Widget Hud { get; }

    public SceneObject Player => Hub.m_PlayerObj;

    public Inventory Inventory => Hub.Require<Inventory>();

    /// <summary>Builds a level inside the framework, and then lists whatever in it can be saved.</summary>
    /// <param name="start">The floor under the player, who faces +Z; the load point unless given.</param>
    public static Stage Build(Action<Stage> level, Vector3? start = null, bool touchScreen = false)
    {
        var stage = new Stage(start ?? LoadPoint, touchScreen);
        level(stage);
        stage.GatherSaveables();
        stage.GatherReferences();
        return stage;
    }

    /// <summary>A volume that saves when the player passes through. It is inactive: bind the result to what earns the save.</summary>
    public Action Autosave(string name, Vector3 center, Vector3 size, bool active = false)
    {
        var volume = Volumes.Box(name, null, center, size);
        volume.Add(new Autosave());
        volume.Active = active;
        return () => volume.Active = true;
    }

    /// <summary>A block's key follows from scene, path and type. Namesakes are told apart by their order.</summary>
    private void GatherSaveables()
    {
        var scene = Hub.Owner.Scene;
        var seen = new Dictionary<string, int>();
        foreach (var block in scene.Objects.SelectMany(SaveableDataPair.Of))
        {
            var identity = $"{scene.Name}:{block.Instance.Owner.Path}:{block.Instance.GetType().Name}:{block.BlockType}";
            var earlier = seen.GetValueOrDefault(identity);
            seen[identity] = earlier + 1;
            Saves.constantSaveables.Add(block.WithKeyFrom(earlier == 0 ? identity : $"{identity}:{earlier}"));
        }
    }

    /// <summary>Lists the templates that play can make objects from, so that a loaded game can make them again.</summary>
    private void GatherReferences()
    {
        var objects = Hub.Owner.Scene.Objects.ToList();
        var released = objects.SelectMany(owner => owner.GetAll<BreakableObject>()).SelectMany(breakable => breakable.ObjectsInside);
        var spawned = objects.SelectMany(owner => owner.GetAll<ObjectSpawner>()).SelectMany(spawner => spawner.SpawnObjects);
        Saves.objectReferences.References = [.. ItemDatabase.References.Union(released).Union(spawned)];
    }
}
