namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    public string sceneLoaderName = "SceneLoader";

    private bool isLeaving;

    /// <summary>Loads a scene at once: no fade, no loading screen, nothing carried over.</summary>
    public void ChangeScene(string SceneName) => SceneDirector.Load(SceneLoader.ExistingOrMainMenu(SceneName));

    /// <summary>Goes on to another level with health, hand items, inventory and objectives.</summary>
    public void LoadNextScene(string scene)
    {
        if (saveHandler is not { crossSceneSaving: true } || isLeaving)
            return;

        saveHandler.SaveNextSceneData(scene);
        FadeAway();
        Run(LoadScene(scene, LoadStates.CarryOver));
    }

    /// <summary>Goes back to the level's last save, or to its start when it has none.</summary>
    public void Retry()
    {
        if (!isLeaving)
        {
            saveHandler?.fadeControl?.FadeIn();
            Run(LoadScene(currentScene.Name, LoadStates.SaveFile));
        }
    }

    public IEnumerator<Wait> LoadScene(string scene, int loadstate)
    {
        isLeaving = true;
        yield return Wait.EndOfFrame;
        yield return Wait.For(UntilReadyToLeave());
        Prefs.HandOver(loadstate, saveHandler?.lastSave ?? "", scene);
        SceneDirector.Load(sceneLoaderName);
    }

    internal void FadeAway()
    {
        isLeaving = true;
        if (!isPaused)
            LockPlayerControls(Controller: false, Interact: false, CursorVisible: false);

        saveHandler?.fadeControl?.FadeIn();
    }

    /// <summary>A save that finished later would overwrite the hand-over preferences.</summary>
    internal IEnumerator<Wait> UntilReadyToLeave()
    {
        while (saveHandler is { IsSaving: true } or { fadeControl.IsFadedIn: false })
            yield return Wait.NextFrame;
    }
}
