/// <summary>Counts play time in cycles that pace the advertisements and the stages, and re-arms the ultimate.</summary>
public sealed class GameManager : Published<GameManager>
{
    /// <summary>
    /// Four cycles of 150 seconds make ten minutes of play for each stage.
    /// </summary>
    private const int CyclesPerStage = 4;
    private const float CycleSeconds = 150;
    /// <summary>
    /// The highest whole second a cycle reaches, as the remainder by 150 runs from 0 to just under
    /// 150. It has to change along with CycleSeconds.
    /// </summary>
    private const int LastSecond = 149;
    private const float UltimateSeconds = 3;
    private const float UltimateRechargeSeconds = 10;

    /// <summary>
    /// Finished cycles, continued from the stored count, so stages already earned stay due in a
    /// later session.
    /// </summary>
    public int gameCounter;
    public float waitToSpawn;
    public SceneObject? roomOneZombieOne;
    public SceneObject? roomOneZombieTwo;
    public HealthManager healthManager = null!;
    public Label gamePausedText = null!;
    public SoundClip clipOne = null!;
    public SoundClip clipTwo = null!;
    public SceneObject? stageTwoObjects;
    public SceneObject? stageThreeObjects;
    public SceneObject? stageFourObjects;
    public SceneObject? stageFiveObjects;
    public SceneObject dragonPunch1 = null!;
    public SceneObject dragonPunch2 = null!;
    public SceneObject dragonPunch3 = null!;
    public Button getUltimate = null!;
    public int seconds;

    private SoundSource audioSource = null!;
    /// <summary>
    /// Double precision, so that tiny frame times still add up exactly enough after hours of play.
    /// </summary>
    private double deltaTime;
    /// <summary>
    /// True until the last second of a cycle has been handled, and again once that second is over.
    /// </summary>
    private bool canShowIntAds = true;

    /// <summary>The manager created last. It stays after its scene is gone, so that the counter can still be saved.</summary>
    public static GameManager? instance => Instance;

    /// <summary>
    /// Runs the routine on this component, for callers that cannot run one themselves.
    /// </summary>
    public void CloseUltimateFunction() => Run(CloseUltimate());

    /// <summary>
    /// Ends the ultimate in two steps: the punches vanish after 3 seconds, and the button works
    /// again 10 seconds later, 13 after the start. The rewarded ad is requested in between, which
    /// gives it the recharge time to load.
    /// </summary>
    public IEnumerator<Wait> CloseUltimate()
    {
        yield return Wait.Seconds(UltimateSeconds);
        dragonPunch1.Active = dragonPunch2.Active = dragonPunch3.Active = false;
        Search.First<RewardedAdsButton>()?.LoadAd();
        yield return Wait.Seconds(UltimateRechargeSeconds);
        getUltimate.Interactable = true;
    }

    /// <summary>
    /// Safe to repeat for each entry into the room, since activating an active zombie again asks
    /// for nothing new; a missing zombie is skipped.
    /// </summary>
    public IEnumerator<Wait> SpawnRoomOne()
    {
        yield return Wait.Seconds(waitToSpawn);
        roomOneZombieOne?.Active = true;
        roomOneZombieTwo?.Active = true;
    }

    /// <summary>A further stage opens with every four cycles of play, once the player reaches the volume with its tag.</summary>
    internal void OpenStageIfDue(string tag)
    {
        // With a counter of 9, "Stage2" (from 4) and "Stage3" (from 8) open, but "Stage4" (from
        // 12) gives null and nothing happens. An unknown tag also gives null.
        var stage = tag switch
        {
            "Stage2" when gameCounter >= CyclesPerStage => stageTwoObjects,
            "Stage3" when gameCounter >= 2 * CyclesPerStage => stageThreeObjects,
            "Stage4" when gameCounter >= 3 * CyclesPerStage => stageFourObjects,
            "Stage5" when gameCounter >= 4 * CyclesPerStage => stageFiveObjects,
            _ => null,
        };
        stage?.Active = true;
    }

    protected override void OnFirstFrame()
    {
        // Needed before the sound routine runs, because PlayThrough uses it.
        audioSource = Require<SoundSource>();
        Run(PlaySounds());
        ShowInterstitial();
        gameCounter = Preferences.GetInt(PreferenceKeys.GameCounter);
    }

    protected override void OnFrame()
    {
        deltaTime += Clock.Delta;
        // At 310.5 seconds of play the remainder is 10.5, so this is 10.
        seconds = (int)(deltaTime % CycleSeconds);
        // Set in every frame, so the pause screen has the right text whenever it is opened.
        gamePausedText.Text = healthManager.Health <= 0 ? "YOU ARE DEAD !" : "GAME PAUSED";
        // Repeated while unfocused, so that a volume set by other code in the meantime does not
        // last. OnFocusChanged brings the proper volume back.
        if (!App.HasFocus)
            SoundListener.Volume = 0;

        // The last second spans many frames, and the flag lets only the first of them count the
        // cycle and show an ad.
        if (seconds == LastSecond && canShowIntAds)
        {
            gameCounter++;
            Log.Info("Int ads here !!");
            ShowInterstitial();
        }
        // Has to follow the check above: set earlier, it would already be false in the very frame
        // that should count.
        canShowIntAds = seconds != LastSecond;
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Goes through MasterVolume instead of setting 1, so a player who switched sound off is
        // not met with noise on return.
        if (focused)
            MasterVolume.Apply();
    }

    /// <summary>
    /// A scene without the ad component simply shows none.
    /// </summary>
    private static void ShowInterstitial() => Search.First<InterstitialAdExample>()?.ShowAd();

    private IEnumerator<Wait> PlaySounds()
    {
        while (true)
        {
            yield return PlayThrough(clipOne);
            yield return PlayThrough(clipTwo);
            // Guarantees that each round gives up at least one frame, whatever the clip lengths,
            // so the endless loop cannot hang the game.
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Starts the clip and hands back a wait of its length; the caller must yield it, or the next
    /// clip would cut this one off.
    /// </summary>
    private Wait PlayThrough(SoundClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
        return Wait.Seconds(clip.Length);
    }
}
