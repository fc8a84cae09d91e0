/*
 * Fills a menu with one entry per readable save, and starts a level from it. The first frame sets
 * off ListSaves, which reads the saves in the background, adds or refreshes entries in
 * m_SavesCache and ends in ShowList. Clicking an entry only sets selectedSave, which loading and
 * deleting then act on. Each way into a level ends in Begin, which leaves the load state, save
 * name and scene in Prefs for the level to read.
 */
namespace Vantor.Systems;

/// <summary>The menu side of saved games: list, continue, load, delete, or start anew.</summary>
public sealed class GameLoadManager : Component
{
    public string sceneLoaderName = "SceneLoader";
    public Template SavedGamePrefab = null!;
    public SceneObject SavedGameContent = null!;
    public Label EmptyText = null!;
    public bool SelectFirstSave;
    public bool isMainMenu;

    /// <summary>With nothing to continue, the new-game button starts at once instead of doing what the scene bound.</summary>
    public bool setStartNewGame;
    public string NewGameBuildName = "Scene";
    public Button? SaveDeleteButton;
    public Button? ContinueButton;
    public Button? NewGameButton;
    public SavedGame? selectedSave;

    // Oldest first.
    private readonly List<SavedGame> m_SavesCache = [];
    private Vantor_GameManager? gameManager;

    private static string lastSave => Prefs.Game_SaveName();

    /// <summary>
    /// Null until the list has been read, and also when the last save is unreadable or gone.
    /// </summary>
    private SavedGame? LastSaveEntry => m_SavesCache.Find(entry => entry.save == lastSave);

    public void LoadSaves() => ListSaves().Forget();

    public void OnSelect(SavedGame entry) => selectedSave = entry;

    public void Continue()
    {
        // A last save that is not listed falls back to CarryOver, which a level honours only with
        // crossSceneSaving on.
        if (LastSaveEntry is { } entry)
            Begin(LoadStates.SaveFile, entry.save, entry.scene);
        else
            Begin(LoadStates.CarryOver, lastSave, Prefs.Game_LevelName());
    }

    public void LoadSelectedSave()
    {
        if (selectedSave is { } entry)
        {
            // The hub outlasts the panel that this menu may sit on.
            (gameManager ?? (Component)this).Run(FadeAndLoad(entry.save, entry.scene));
        }
    }

    public void DeleteSelectedSave()
    {
        if (selectedSave is not { } entry)
            return;

        // The file goes first: if deleting it throws, the entry stays listed and selected.
        File.Delete(Path.Combine(SaveFolder.Location, entry.save));
        m_SavesCache.Remove(entry);
        entry.Owner.Destroy();
        // Cleared before ShowList, which may select the newest remaining save at once.
        selectedSave = null;
        ShowList();
    }

    public void NewGame() => NewGameScene(NewGameBuildName);

    public void NewGameScene(string sceneBuildName)
    {
        if (string.IsNullOrEmpty(sceneBuildName))
        {
            Log.Error("[GameLoadManager] New Game scene is empty!");
            return;
        }

        Begin(LoadStates.NewGame, "", sceneBuildName);
    }

    public void Quit() => App.Quit();

    protected override void OnCreated()
    {
        gameManager = Vantor_GameManager.InstanceOrNone;
        sceneLoaderName = gameManager?.sceneLoaderName ?? sceneLoaderName;
        // Stays off until the list has been read and InitializeContinue knows whether there is a
        // save.
        if (isMainMenu)
            ContinueButton?.Interactable = false;
    }

    protected override void OnFirstFrame() => LoadSaves();

    protected override void OnFrame() => SaveDeleteButton?.Interactable = selectedSave is not null;

    private async Task ListSaves()
    {
        var saves = await SaveGameExtension.RetrieveSavedGames();
        // The menu may have been destroyed while the files were being read.
        if (!this.Exists())
            return;

        foreach (var save in saves)
        {
            // Matching by file name lets LoadSaves run again without listing a save twice.
            var entry = m_SavesCache.Find(listed => listed.save == save.SaveName) ?? AddEntry();
            entry.SetSavedGame(save.SaveName, save.Scene, save.LevelName, save.SaveTime);
        }

        ShowList();
    }

    private SavedGame AddEntry()
    {
        var entry = SavedGamePrefab.Instantiate(SavedGameContent).Require<SavedGame>();
        // Saves arrive oldest first and each new entry goes to the top, so A, B, C are shown as C,
        // B, A.
        entry.Owner.SiblingIndex = 0;
        entry.Require<Button>().Clicked.AddListener(() => OnSelect(entry));
        m_SavesCache.Add(entry);
        return entry;
    }

    private void ShowList()
    {
        EmptyText.Owner.Active = m_SavesCache.Count == 0;
        if (isMainMenu)
            InitializeContinue();

        // The last entry of the cache is the newest save. An empty cache does not match the
        // pattern.
        if (SelectFirstSave && m_SavesCache is [.., var newest])
        {
            OnSelect(newest);
            if (newest.Owner.IsActiveInScene)
                newest.Require<Button>().Select();
        }
    }

    private void InitializeContinue()
    {
        // A save file that is there but not listed could not be read, and leaves nothing to continue.
        var isSaveGame = LastSaveEntry is not null;
        ContinueButton?.Interactable = isSaveGame;
        // Deleting the last save comes through here too, so the button can change while the menu
        // is open.
        if (setStartNewGame && !isSaveGame)
            NewGameButton?.Clicked = [NewGame];
    }

    private IEnumerator<Wait> FadeAndLoad(string saveName, string scene)
    {
        if (gameManager is not null)
        {
            gameManager.FadeAway();
            yield return Wait.For(gameManager.UntilReadyToLeave());
        }

        Begin(LoadStates.SaveFile, saveName, scene);
    }

    private void Begin(int loadState, string saveName, string scene)
    {
        // Must come before the scene change, since the next level decides from Prefs what to
        // restore.
        Prefs.HandOver(loadState, saveName, scene);
        SceneDirector.Load(sceneLoaderName);
    }
}
