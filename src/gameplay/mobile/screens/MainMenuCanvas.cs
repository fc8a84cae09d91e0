namespace Sablemoor;

/// <summary>The main menu: the player's name, and the way into a new game or a level.</summary>
public sealed class MainMenuCanvas : Component
{
    private const int BarSteps = 100;
    private const float BarStepSeconds = 0.01f;

    public string SceneName_GamePlay = "";
    public SceneObject Panel_MainMenu = null!;
    public SceneObject Panel_Settings = null!;
    public SceneObject nicknamePanel = null!;
    public SceneObject Panel_Loading = null!;
    public SceneObject ButtonStart = null!;
    public TextField nicknameInputText = null!;
    public TextField nicknameChangeInputText = null!;
    public Picture image_Progress = null!;
    public Label text_Progress = null!;

    /// <summary>Where a level started straight from the menu says how far its graphics are made ready, on a first start.</summary>
    public Label? text_Preparing;

    private SceneLoad? load;
    private string saveNickname = "";
    private bool nameIsWiped;

    public void SetMyName() => Remember(nicknameInputText.Text);

    public void ChangeMyName()
    {
        Remember(nicknameChangeInputText.Text);
        UserAccountManager.InstanceOrNone?.SetDisplayName(saveNickname);
    }

    public void Click_Settings() => ShowSettings(true);

    public void Click_Close_Settings() => ShowSettings(false);

    /// <summary>A new game starts from empty preferences; only the name is brought back.</summary>
    public void Click_PlayGame()
    {
        Panel_MainMenu.Active = false;
        Run(LoadGame());
        Preferences.Clear();
        nameIsWiped = true;
    }

    public void Click_Start() => load?.AllowActivation = true;

    public void Click_Exit() => App.Quit();

    // In the background, so that the window stays alive while a level is built.
    public void LoadScene2() => load = SceneDirector.LoadInBackground(2);

    public void LoadScene3() => load = SceneDirector.LoadInBackground(3);

    public void LoadScene4() => load = SceneDirector.LoadInBackground(4);

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        saveNickname = Preferences.GetString(PreferenceKeys.Nickname);
        if (saveNickname.Length > 0)
        {
            nicknamePanel.Active = false;
        }
        else
        {
            nicknameInputText.Text = $"Player {Dice.Range(1, 100_000)}";
            SetMyName();
        }
        nicknameChangeInputText.Text = saveNickname;
    }

    protected override void OnFrame()
    {
        if (text_Preparing is not null)
            SceneTool.ShowPreparing(text_Preparing, load);
    }

    protected override void OnQuit() => RestoreName();

    private void Remember(string nickname)
    {
        saveNickname = nickname;
        Preferences.Set(PreferenceKeys.Nickname, nickname);
    }

    private void RestoreName()
    {
        if (nameIsWiped)
            Remember(saveNickname);
        nameIsWiped = false;
    }

    // The bar is a fixed animation; the start button may be pressed before the scene is ready.
    private IEnumerator<Wait> LoadGame()
    {
        Panel_Loading.Active = true;
        yield return Wait.Seconds(1);
        RestoreName();
        load = SceneDirector.LoadInBackground(SceneName_GamePlay);
        load.AllowActivation = false;

        for (int step = 0; step <= BarSteps; step++)
        {
            image_Progress.FillAmount = (float)step / BarSteps;
            text_Progress.Text = $"%{step}";
            yield return Wait.Seconds(BarStepSeconds);
        }

        // Offered only once the level can come without a pause, which on a first start may take a while longer.
        while (!load.IsDone && load.Progress < SceneLoad.Ready)
        {
            if (SceneTool.PreparingText(load) is { } preparing)
                text_Progress.Text = preparing;
            yield return Wait.NextFrame;
        }
        ButtonStart.Active = true;
        text_Progress.Owner.Parent!.Active = false;
    }

    private void ShowSettings(bool shown)
    {
        Panel_Settings.Active = shown;
        Panel_MainMenu.Active = !shown;
    }
}
