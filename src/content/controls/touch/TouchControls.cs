namespace Sablemoor.Content;

/// <summary>
/// Makes one player of the two on a touch screen. The hero walks and looks; the framework's player is carried along, and has the
/// camera, the health, the weapons and the menus.
/// </summary>
public sealed class TouchControls : Component
{
    private static readonly Vector2 DegreesPerScreenHeight = new(130, 95);

    public Vantor_GameManager hub = null!;
    public HeroPlayerScript hero = null!;
    public TouchpadFPSLook look = null!;
    public GameCanvas canvas = null!;
    public PlayerControls controls = null!;

    private bool wasFree = true;

    private ItemSwitcher Switcher => controls.switcher;

    public static MobileRig AddTo(Stage stage, Vector3 feet)
    {
        var player = stage.Player.Require<PlayerController>();
        var head = player.mouseLook;
        StandStill(player);
        var rig = MobileRig.Steering(head, head.Require<ScriptManager>().MainCamera.Owner, feet);
        var touch = rig.Hero.Owner.Add(new TouchControls
        {
            hub = stage.Hub,
            hero = rig.Hero,
            look = rig.Look,
            canvas = rig.Screen.Canvas,
            controls = head.Require<PlayerControls>(),
        });
        touch.AddButtons(rig.Screen.Game, stage.Hud);
        return rig;
    }

    protected override void OnCreated() => hero.characterController.Ignore(hub.m_PlayerObj.Require<CharacterBody>());

    protected override void OnEnabled() => Devices.MouseIsFinger = true;

    protected override void OnDisabled() => Devices.MouseIsFinger = false;

    protected override void OnFrame()
    {
        bool free = ScriptManager.Instance.ScriptGlobalState;
        if (free != wasFree)
            SetFree(wasFree = free);
        if (free && InputHandler.InputIsInitialized)
            FollowKeys();
        SteadyTurnRate();
    }

    // The framework's look sets the head's rotation in every frame, so it is told where the rig has turned it.
    protected override void OnAfterAnimation()
    {
        var angles = look.Owner.Euler;
        look.Require<MouseLook>().SetRotation(angles.Y, -Scalar.DeltaAngle(0, angles.X));
    }

    private static void StandStill(PlayerController player)
    {
        player.basicSettings.walkSpeed = player.basicSettings.runSpeed = 0;
        var features = player.controllerFeatures;
        features.enableJump = features.enableRun = features.enableCrouch = features.enableProne = false;
        player.Require<HealthManager>().lowHealthSettings = false;
    }

    private void AddButtons(Widget game, Widget hud)
    {
        game.AddHoldButton("Fire button", TouchIcons.Fire, new(-270, 270), size: 200, Fire);
        game.AddHoldButton("Use button", TouchIcons.Use, new(-470, 330), size: 130, controls.interaction.InteractButtonClick,
            controls.interaction.InteractButtonRelease);
        game.AddHoldButton("Axe button", TouchIcons.Axe, new(-450, 150), size: 130, Swing);
        game.AddHoldButton("Reload button", TouchIcons.Reload, new(-290, 475), size: 110, controls.PressReload);
        game.AddHoldButton("Jump button", TouchIcons.Jump, new(-120, 435), size: 110, hero.firstPersonController.Jump);

        // These two lie over the inventory, so that it can be closed again.
        var corner = hud.AddBox("Corner buttons").At(Anchor.TopRight, 0, 0, 0, 0);
        corner.AddTouchButton("Pause button", TouchIcons.Pause, new(-90, -90), size: 100, hub.TogglePause);
        corner.AddTouchButton("Inventory button", TouchIcons.Bag, new(-90, -215), size: 100, ToggleInventory);
    }

    // No other on-screen control could put back an item that is being examined from the inventory.
    private void ToggleInventory()
    {
        if (hub.isExamining)
            look.Require<ExamineManager>().CancelExamine();
        else
            hub.OnInventoryButtonClick();
    }

    private void Fire()
    {
        if (InHand(HandItem.Pistol, Items.Pistol))
            Switcher.GetInChildren<WeaponController>()!.PlayerCanFire();
    }

    private void Swing()
    {
        if (InHand(HandItem.Axe, Items.Axe))
            Switcher.GetInChildren<MeleeController>()!.PlayerHitAxe();
    }

    /// <summary>A weapon's button draws it first, if it is carried.</summary>
    private bool InHand(HandItem weapon, int item)
    {
        if (Switcher.currentItem == (int)weapon)
            return true;
        if (Inventory.Instance.CheckItemInventory(item))
            Switcher.SelectSwitcherItem((int)weapon);
        return false;
    }

    private void SetFree(bool free)
    {
        look.Enabled = free;
        if (!free || canvas.Panel_Note.Active)
        {
            canvas.Click_ShowNote();
            return;
        }
        canvas.Show_GameUI();
        hero.ActivatePlayerInputs();
    }

    // The look multiplies a drag in pixels by the frame's time, so fixed speeds would spin the view on a slow machine or a large screen.
    private void SteadyTurnRate()
    {
        if (Clock.Delta <= 0)
            return;
        var speed = DegreesPerScreenHeight / (Viewport.Height * Clock.Delta);
        (look.horizontalRotationSpeed, look.verticalRotationSpeed) = (speed.X, speed.Y);
    }

    // A desktop has only one pointer, so the keys stand in for the second thumb.
    private void FollowKeys()
    {
        if (SimpleJoystick.Instance is { isSelected: false } stick)
            (stick.HorizontalValue, stick.VerticalValue) = (NamedInput.RawAxis("Horizontal"), NamedInput.RawAxis("Vertical"));
        if (InputHandler.ReadButtonOnce(this, "Jump"))
            hero.firstPersonController.Jump();
    }
}
