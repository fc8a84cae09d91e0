/*
 * Decides from the load state in Prefs what a starting level gets back, and carries it out.
 * BeginRestore runs RestoreFile for a save on disk, or RestoreCarryOver for what
 * _dataBetweenScenes brought from the previous level. Both hand their data to LoadSerializedData,
 * which restores it section by section and then has Loaded raised. A save that cannot be used
 * turns the start into a new game.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

// What a starting level restores. It always waits a frame: components set themselves up before their first, which would undo it.
public sealed partial class SaveGameHandler
{
    /// <summary>
    /// HasReference comes first, so that without a handler the answer is false and Instance is not
    /// touched.
    /// </summary>
    public static bool GameBeingLoaded => HasReference && Instance.CheckLoadState(Prefs.Game_LoadState());

    /// <summary>True from the level's creation until what it loads has been put in place.</summary>
    public bool IsRestoring { get; private set; }

    /// <summary>
    /// A save file counts only if it exists and the level to load is this very scene. Carrying over
    /// depends on crossSceneSaving alone.
    /// </summary>
    public bool CheckLoadState(int loadState) => Prefs.Exist(Prefs.LoadSaveName) && loadState switch
    {
        LoadStates.SaveFile => SaveFolder.Holds(Prefs.Game_SaveName()) && Owner.Scene.Name == Prefs.Game_LevelName(),
        LoadStates.CarryOver => crossSceneSaving,
        _ => false,
    };

    private bool CanLoad()
    {
        if (IsWhole(constantSaveables))
            return true;

        Log.Error("[SaveGameHandler] Some of Saveable Instances are missing or destroyed. "
            + "To fix this message, click the Find Saveables button again." + (forceSaveLoad ? "" : " Loading is prevented!"));
        // Missing instances stop the load unless forceSaveLoad is set. They are logged either way.
        return forceSaveLoad;
    }

    private void BeginRestore(int loadState)
    {
        switch (loadState)
        {
            case LoadStates.NewGame:
                _dataBetweenScenes = null;
                break;
            case LoadStates.SaveFile when CheckLoadState(loadState):
                Run(RestoreFile(Prefs.Game_SaveName()));
                break;
            // Reached only when the check above has failed. A CarryOver that fails its check
            // matches no case, and nothing is restored.
            case LoadStates.SaveFile:
                StartAnewInsteadOf(Prefs.Game_SaveName());
                break;
            case LoadStates.CarryOver when CheckLoadState(loadState):
                // Carried data serves once, so the state is reset and GameBeingLoaded is false
                // from here on.
                Prefs.Game_LoadState(LoadStates.NewGame);
                Run(RestoreCarryOver());
                break;
        }
    }

    private IEnumerator<Wait> RestoreFile(string name)
    {
        IsRestoring = true;
        // Reading starts before the frame's wait, so the two overlap.
        var reading = SaveGameExtension.TryRead(SaveFolder.NewManager(debug: true), name);
        yield return Wait.NextFrame;
        yield return Wait.For(reading);
        if (reading.Result is { } save)
        {
            // Set only once the file has proved readable.
            lastSave = name;
            LoadSerializedData(save, fromFile: true);
        }
        else
        {
            StartAnewInsteadOf(name);
            // Unlike a failed check in BeginRestore, this path hands out the starting items
            // itself.
            inventory.AddStartingItems();
        }

        IsRestoring = false;
    }

    private IEnumerator<Wait> RestoreCarryOver()
    {
        if (_dataBetweenScenes is not { } carried)
            yield break;

        // Let go of before the wait. The local keeps the data for this one restore.
        _dataBetweenScenes = null;
        IsRestoring = true;
        yield return Wait.NextFrame;
        LoadSerializedData(carried, fromFile: false);
        IsRestoring = false;
    }

    private void StartAnewInsteadOf(string name)
    {
        Log.Warning("<color=yellow>[SaveGameHandler]</color> Could not load file: " + name);
        Prefs.Game_LoadState(LoadStates.NewGame);

        // A retry in a level without a save names no file, and has lost nothing.
        if (name.Length > 0)
        {
            CallAfter(1, () => Hub.ShowQuickMessage(TextsSource.GetText("Save.Unreadable", "The saved game could not be loaded"),
                "LoadFailed", true));
        }
    }

    private void LoadSerializedData(JsonObject save, bool fromFile)
    {
        var root = SavedValues.Of(save);
        Attempt("playerData", () => RestorePlayer(root.Part("playerData", required: true), fromFile));
        Attempt("itemSwitcherData", () => RestoreHandItems(root.Part("itemSwitcherData", required: true)));
        Attempt("inventoryData", () => RestoreInventory(root.Part("inventoryData", required: true)));
        Attempt("objectivesData", () => RestoreObjectives(root.Part("objectivesData")));
        // Collect writes these blocks only with allData, and they describe the saved level, so
        // carried data skips them.
        if (fromFile)
        {
            RestoreConstantSaveables(root.Part("saveablesData"));
            foreach (var (_, entry) in root.Part("runtime_saveablesData").Parts())
                Attempt(entry.Name, () => RestoreRuntimeObject(entry));
        }

        Run(AnnounceLoaded());
    }

    private static IEnumerator<Wait> AnnounceLoaded()
    {
        // By the time Loaded is raised, the restoring coroutine has already set IsRestoring back
        // to false.
        yield return Wait.PhysicsStep;
        shared.Value.Loaded?.Invoke();
    }
}
