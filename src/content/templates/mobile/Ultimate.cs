/*
 * Builds the ultimate attack and runs it. AddTo creates three inactive waves, the button that
 * fires them and a transparent advertisement button laid over it, and stores them on the
 * GameManager. A tap on the first button or the "Ultimate" input goes through Fire, which checks
 * readiness and calls for an advertisement, while a tap on the cover goes straight to Launch.
 * Launch disables the button and starts Unleash, which a frame later moves this object to the
 * player and activates the waves. The waves are children of this object, so placing and turning it
 * once aims them all.
 */
namespace Sablemoor.Content;

/// <summary>Three waves of cold fire that roll out from the player, after a rewarded advertisement has been offered.</summary>
public sealed class Ultimate : Component
{
    private const float Travel = 9;
    private const float RollSeconds = 1.6f;

    /// <summary>
    /// Distance grows evenly with time: halfway, at 0.8 s, the front is 9 * 0.8 / 1.6 = 4.5 units
    /// out. The path follows the wave's own forward, so the wave's yaw decides its direction.
    /// </summary>
    private static readonly AnimationClip Roll = new("Roll", RollSeconds, clip => clip
        .Move("Front", time => Vec.Forward * Travel * time / RollSeconds)
        .Show("Front", 0, RollSeconds - 0.02f));

    public GameManager manager = null!;
    public RewardedButtonDisplay offer = null!;
    public SceneObject player = null!;
    /// <summary>Covers the ultimate's button while an advertisement is loaded. Without one, the button under it fires at once.</summary>
    public Button watchFirst = null!;

    /// <summary>
    /// Launch clears the first condition, so further presses are refused until the button is made
    /// interactable again.
    /// </summary>
    private bool IsReady => manager.getUltimate.Interactable && ScriptManager.Instance.ScriptGlobalState;

    public static void AddTo(GameManager manager, Stage stage, Widget? touchPanel)
    {
        var root = manager.Owner.AddChild("Ultimate");
        var ultimate = root.Add(new Ultimate { manager = manager, offer = root.Add<RewardedButtonDisplay>(), player = stage.Player });
        (manager.dragonPunch1, manager.dragonPunch2, manager.dragonPunch3) = (AddWave(root, -28), AddWave(root, 0), AddWave(root, 28));
        manager.dragonPunch2.Add(new SoundSource { Clip = Sounds.Ultimate, PlayOnEnable = true, SpatialBlend = 0 });
        // Without a touch panel the left side is null and the indicator on the misc panel takes
        // its place, with the same action behind it.
        manager.getUltimate = touchPanel?.AddTouchButton("Ultimate button", TouchIcons.Ultimate, new(-120, 575), size: 110, ultimate.Fire)
            ?? AddIndicator(stage, ultimate.Fire);
        manager.Require<RewardedAdsButton>()._showAdButton = ultimate.watchFirst = AddAdBadge(manager.getUltimate, ultimate.Launch);
    }

    public void Fire()
    {
        if (!IsReady)
            return;
        offer.ShowAds();
        Launch();
    }

    protected override void OnFrame()
    {
        if (InputHandler.InputIsInitialized && InputHandler.ReadButtonOnce(this, "Ultimate"))
            Fire();
        // Runs from the wave root, not from the cover, so it can switch a cover that is inactive
        // back on.
        watchFirst.Owner.Active = watchFirst.Interactable && IsReady;
    }

    private static Button AddAdBadge(Button under, Action tapped)
    {
        var cover = under.AddPicture("Watch first", Color.Clear).Solid();
        cover.AddPicture("Badge", Theme.Ink.WithAlpha(0.6f)).At(Anchor.TopRight, 6, 4, 40, 24)
            .AddText("Ad", Theme.Caption with { Size = 16 }, Anchor.Center);
        return cover.With(new Button { Navigable = false, Clicked = [tapped] });
    }

    /// <summary>
    /// The yaw turns the whole wave, so -28, 0 and 28 make a fan 56 degrees wide. A wave starts
    /// inactive and its clip plays on enable, which makes activation the trigger for the roll.
    /// </summary>
    private static SceneObject AddWave(SceneObject parent, float yaw)
    {
        var wave = new SceneObject($"Wave {yaw}", parent) { LocalEuler = new Vector3(0, yaw, 0), Active = false };
        wave.Add(new ClipPlayer(Roll) { PlayOnEnable = true });
        var front = new SceneObject("Front", wave) { Tag = "Ultimate", Layer = Layers.Volume, LocalPosition = Vec.Forward * 0.6f };
        front.Add(new SphereCollider { IsTrigger = true, Radius = 1.1f });
        front.Add(new Body { IsKinematic = true });
        front.Add(new Light { Color = Color.Hex(0x5080FF), Intensity = 1.4f, Range = 6 });
        Effects.DemonFire.Instantiate(front, fire =>
        {
            foreach (var part in fire.GetAllInChildren<Particles>(includeInactive: true))
            {
                part.PlayOnEnable = part.Loops = true;
                part.Rate *= 3;
                part.Box = new Vector3(1.3f, 0.5f, 1.3f);
                part.Size = (part.Size.Min * 1.5f, part.Size.Max * 1.5f);
            }
        });
        return wave;
    }

    private static Button AddIndicator(Stage stage, Action fire)
    {
        var gauges = stage.Hub.gamePanels.MiscPanel.Require<Widget>();
        return gauges.AddTouchButton("Ultimate button", TouchIcons.Ultimate, new(-Theme.Margin - 24, 150), size: 64, fire);
    }

    private void Launch()
    {
        // Cleared before the coroutine waits, so a second press during that frame finds IsReady
        // false.
        manager.getUltimate.Interactable = false;
        Run(Unleash());
    }

    // The next frame only comes once the advertisement has closed. By then the view may be a cutscene's or the
    // death's, with no main camera, and the waves roll the way the player faces.
    private IEnumerator<Wait> Unleash()
    {
        yield return Wait.NextFrame;
        // Placed after the wait and before the waves are enabled, as their clips start at that
        // moment. Only the yaw is taken, so looking up or down does not tilt the waves.
        Owner.Position = player.Position;
        Owner.Euler = new Vector3(0, (Camera.Main?.Owner ?? player).Euler.Y, 0);
        manager.dragonPunch1.Active = manager.dragonPunch2.Active = manager.dragonPunch3.Active = true;
        manager.CloseUltimateFunction();
    }
}
