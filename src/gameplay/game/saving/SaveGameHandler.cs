using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Saves a level into a file or for the next level, and restores either when a level starts.</summary>
public sealed partial class SaveGameHandler : Singleton<SaveGameHandler>
{
    private static readonly RunLocal<Shared> shared = new(() => new Shared());

    public ObjectReferences objectReferences = new();
    public bool crossSceneSaving;

    /// <summary>Save and load even though a listed component is gone.</summary>
    public bool forceSaveLoad;
    public UIFadePanel? fadeControl;

    /// <summary>The file last written or loaded in this level.</summary>
    public string lastSave = "";

    private ItemSwitcher switcher = null!;
    private Inventory inventory = null!;
    private ObjectiveManager objectives = null!;
    private PlayerController player = null!;
    private MouseLook look = null!;

    public static event Action OnGameSaved
    {
        add => shared.Value.Saved += value;
        remove => shared.Value.Saved -= value;
    }

    public static event Action OnGameLoaded
    {
        add => shared.Value.Loaded += value;
        remove => shared.Value.Loaded -= value;
    }

    /// <summary>What the last level handed on to the next.</summary>
    private static ref JsonObject? _dataBetweenScenes => ref shared.Value.CarryOver;

    private Vantor_GameManager Hub => Require<Vantor_GameManager>();

    protected override void OnCreated()
    {
        inventory = Require<Inventory>();
        objectives = Require<ObjectiveManager>();
        player = PlayerController.Instance;
        switcher = ScriptManager.Instance.C<ItemSwitcher>()!;
        look = ScriptManager.Instance.C<MouseLook>()!;
        if (CanLoad())
            BeginRestore(Prefs.Game_LoadState());
    }

    private static string HandItemKey(SceneObject item) => "switcher_item_" + item.Name.ToLowerInvariant().Replace(' ', '_');

    private sealed class Shared
    {
        public Action? Saved;
        public Action? Loaded;
        public JsonObject? CarryOver;
    }
}
