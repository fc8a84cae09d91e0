/*
 * Finds the level's services, prepares the display and connects input to the pause and inventory
 * code. OnCreated fetches components and subscribes, OnFirstFrame hides panels and calls Unpause
 * to bring the game into its running state, and OnDestroyed takes the input handlers off again. In
 * between, OnFrame moves the greyscale fade and OnPhysicsStep trims quick messages. Fields such as
 * scriptManager and healthManager are shared with the pausing and locking methods, so they must be
 * set before those run.
 */
namespace Vantor.Systems;

/// <summary>The hub of a level: pause, inventory panel, player lock, heads-up display and scene changes.</summary>
public sealed partial class Vantor_GameManager : Singleton<Vantor_GameManager>
{
    public static readonly bool LocalizationEnabled = false;

    public SceneObject m_PlayerObj = null!;
    public GamePanels gamePanels = new();
    public Popups popups = new();
    public UserInterface userInterface = new();
    public InteractUI interactUI = new();
    public HelpPanelUI helpUI = new();

    // Each of these is written by whoever owns the activity.
    public bool isHeld;
    public bool canGrab;
    public bool isGrabbed;
    public bool isExamining;
    public bool isWeaponZooming;

    /// <summary>
    /// May be absent: LoadNextScene then does nothing, while Retry goes on without a save or a
    /// fade.
    /// </summary>
    private SaveGameHandler? saveHandler;
    private CutsceneManager? cutscene;
    private MenuController menuUI = null!;
    private ScriptManager scriptManager = null!;
    internal HealthManager healthManager = null!;
    private InputAction? pauseAction;
    private InputAction? inventoryAction;
    private bool isGamepad;

    public Scene currentScene => Owner.Scene;

    protected override void OnCreated()
    {
        scriptManager = ScriptManager.Instance;
        menuUI = Require<MenuController>();
        saveHandler = Get<SaveGameHandler>();
        cutscene = Get<CutsceneManager>();
        healthManager = m_PlayerObj.Require<HealthManager>();
        // Needs scriptManager, set above, to reach the arms camera.
        FindColorGrading();

        InputHandler.OnInputsUpdated += OnInputsUpdated;
        TextsSource.Subscribe(OnInitTexts);
        pauseAction = InputHandler.GetInputAction("Pause");
        inventoryAction = InputHandler.GetInputAction("Inventory");
        pauseAction?.Performed += OnPause;
        inventoryAction?.Performed += OnInventory;
    }

    protected override void OnFirstFrame()
    {
        SetUpDisplay();
        // Reuses the closing path to show the main panel, free the controls and, with pauseTime,
        // set the clock going. The listeners are collected further down, so they hear nothing of
        // this call.
        Unpause();
        if (useGreyscale && colorGrading is not null)
        {
            colorGrading.Enabled = true;
            colorGrading.Saturation = 0;
        }

        // Inactive objects are searched too, as they may be switched on later. The search runs
        // once, so a listener created afterwards is not told of pauses.
        if (pauseTime)
            PauseEvents.AddRange(Search.All<IPauseEvent>(includeInactive: true));
    }

    protected override void OnFrame() => FadeGreyscale();

    protected override void OnPhysicsStep() => TrimQuickMessages();

    protected override void OnDestroyed()
    {
        // The event belongs to InputHandler and not to this object, so staying subscribed would
        // leave it calling a destroyed manager.
        InputHandler.OnInputsUpdated -= OnInputsUpdated;
        pauseAction?.Performed -= OnPause;
        inventoryAction?.Performed -= OnInventory;
        // Puts the colour back in case the level ends while the picture is grey or partway through
        // a fade.
        colorGrading?.Saturation = 0;
    }

    private void OnInputsUpdated(InputHandler.Device device, ActionBinding[] bindings)
    {
        // Stored first, because ShowCursor reads it. Changing to a gamepad hides the cursor;
        // changing back shows it if a menu, the inventory or the death screen is open.
        isGamepad = device != InputHandler.Device.MouseKeyboard;
        ShowCursor(!isGamepad && (menuUI.optionsShown || isPaused || isInventoryShown || isDeadPanelShown));
    }

    private void SetUpDisplay()
    {
        gamePanels.TabButtonPanel.Active = false;
        HideSprites(HudPrompts.HelpKeys);
        gamePanels.HintMessagePanel.Active = false;
        gamePanels.ExaminePanel.Active = false;
        userInterface.SaveIcon?.Alpha = 0;
        userInterface.SaveIcon?.Owner.Active = false;
        HideSprites(HudPrompts.Interaction);
    }
}
