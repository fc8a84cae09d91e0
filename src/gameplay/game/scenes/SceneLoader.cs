namespace Vantor.Systems;

/// <summary>Runs the loading screen: shows what is known of the level named by "LevelToLoad", and loads it behind the picture.</summary>
public sealed class SceneLoader : Component
{
    public const string MainMenu = "Scene_MainMenu";

    private static readonly RunLocal<SceneInfo?> currentInfo = new();

    public List<SceneInfo> SceneInfos = [];
    public TipsManager? TipsManager;
    public UIFadePanel? BlackScreenFade;
    public SceneObject Spinner = null!;
    public SceneObject ManualSwitchText = null!;
    public Label LevelNameText = null!;
    public Label LevelDescriptionText = null!;
    public Picture LevelBackground = null!;

    /// <summary>Says how far the level's graphics are made ready, when that takes a while.</summary>
    public Label? PreparingText;

    /// <summary>Whether the loaded level waits for a tap.</summary>
    public bool SwitchManually;
    public bool WaitBeforeLoad = true;
    public ThreadPriority LoadPriority = SceneTool.High;
    public int TimeBeforeLoad;

    /// <summary>The last listed level that went through the loading screen.</summary>
    public static SceneInfo? CurrentInfo => currentInfo.Value;

    public void LoadLevelAsync(string scene)
    {
        if (SceneInfos.Find(listed => listed.SceneBuildName == scene) is { } info)
        {
            currentInfo.Value = info;
            (LevelNameText.Text, LevelDescriptionText.Text, LevelBackground.Sprite) =
                (info.LevelName, info.LevelDescription, info.Background);
        }
        else
        {
            LevelNameText.Text = scene;
            LevelDescriptionText.Text = SceneInfos.Count == 0 ? "No scene infos!" : $"No info for \"{scene}\" scene!";
        }

        Run(Load(ExistingOrMainMenu(scene)));
    }

    /// <summary>Takes a title and a description for each level in turn.</summary>
    public void OnLocalizationUpdate(string[] values)
    {
        for (var i = 0; i < Math.Min(SceneInfos.Count, values.Length / 2); i++)
            SceneInfos[i] = SceneInfos[i] with { LevelName = values[2 * i], LevelDescription = values[2 * i + 1] };
    }

    internal static string ExistingOrMainMenu(string scene)
    {
        if (SceneDirector.Has(scene))
            return scene;

        Log.Error($"There is no scene \"{scene}\". Going to the main menu instead.");
        return MainMenu;
    }

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        SceneTool.threadPriority = LoadPriority;
        ManualSwitchText.Active = false;
        Spinner.Active = Prefs.Exist(Prefs.LevelToLoad);
        if (!Spinner.Active)
            throw new InvalidOperationException("Loading Error: Could not retrieve the scene from registry that should be loaded!");

        LoadLevelAsync(Prefs.Game_LevelName());
    }

    protected override void OnFrame()
    {
        if (PreparingText is not null)
            SceneTool.ShowPreparing(PreparingText, SceneTool.CurrentLoad);
    }

    /// <summary>Brings the objects that outlive scenes into this one, so that they go with it.</summary>
    private static void TakeBackKeptObjects()
    {
        SceneObject? holder = null;
        foreach (var kept in Search.All<DontDestroyLoad>())
            kept.Owner.SetParent(holder ??= new SceneObject("_Temp"));
    }

    private IEnumerator<Wait> Load(string scene)
    {
        if (WaitBeforeLoad)
            yield return Wait.Seconds(TimeBeforeLoad);

        yield return Wait.For(SwitchManually ? LoadAndAwaitTap(scene) : SceneTool.LoadSceneAsyncSwitch(scene));
    }

    private IEnumerator<Wait> LoadAndAwaitTap(string scene)
    {
        yield return Wait.For(SceneTool.LoadSceneAsync(scene, LoadMode.Single));
        Spinner.Active = false;
        ManualSwitchText.Active = true;
        TipsManager?.TipsText?.Owner.Active = false;
        yield return Wait.Until(() => Devices.WasPressed(MouseButton.Left));

        TakeBackKeptObjects();
        if (BlackScreenFade is { } fade)
        {
            fade.FadeIn();
            yield return Wait.Until(() => fade.IsFadedIn);
        }

        SceneTool.AllowSceneActivation();
    }

    public sealed record SceneInfo(
        string SceneBuildName, string LevelName, string LevelDescription, Sprite? Background, string? LevelNameKey = null);
}
