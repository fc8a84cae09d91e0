namespace Vantor.Systems;

/// <summary>Opens the menu's panels, passes "Apply" and "Cancel" to the open one, and runs the list of controls.</summary>
public sealed partial class MenuController : Singleton<MenuController>
{
    public SceneObject? GeneralPanel;
    public PanelViewData[] panelViewDatas = [];
    public bool selectFirstButton;
    public Selectable? FirstButton;
    public Selectable? FirstAltButton;

    /// <summary>The open panel is the one with the options.</summary>
    public bool optionsShown;

    private OptionsController optionsController = null!;
    private Vantor_GameManager? gameManager;
    private PanelViewData? currentPanel;
    private InputAction? applyAction;
    private InputAction? cancelAction;

    /// <summary>Selects the first of the two controls that can be used, or else nothing.</summary>
    public static void FirstOrAltButton(Selectable? first, Selectable? alt, bool sendMessage = false, bool activeCheck = true)
    {
        bool IsUsable(Selectable? control) => control.Exists() && control.Interactable && (!activeCheck || control.Owner.IsActiveInScene);

        Selection.Clear();
        var chosen = IsUsable(first) ? first : IsUsable(alt) ? alt : null;
        chosen?.Select();
        if (sendMessage)
            chosen?.Owner.Send("Select");
    }

    public void ShowPanel(string tag)
    {
        if (Array.Find(panelViewDatas, panel => panel.PanelTag == tag) is not { } found)
            return;

        currentPanel = found;
        optionsShown = found.IsSettings;
        found.Show(true);
        if (optionsShown)
            optionsController.SelectTab(0);
    }

    /// <summary>Closes the open panel, dropping whatever was not applied in it, and goes back to the general one.</summary>
    public void ResetPanels()
    {
        if (optionsShown)
        {
            optionsShown = false;
            optionsController.ResetChangedStatus();
            DropRebindings();
        }

        currentPanel?.Show(false);
        currentPanel = null;
        GeneralPanel?.Active = true;
    }

    public void ShowGeneralMenu()
    {
        if (IsGamepad)
            FirstOrAltButton(FirstButton, FirstAltButton);
    }

    public void ApplyChanges()
    {
        InputHandler.ApplyChanges();
        optionsController.ApplyOptions();
    }

    protected override void OnCreated()
    {
        gameManager = Get<Vantor_GameManager>();
        optionsController = Require<OptionsController>();
        TextsSource.Subscribe(OnInitTexts);
    }

    protected override void OnEnabled()
    {
        if (!InputHandler.HasReference)
            throw new InvalidOperationException("The InputHandler component was not found on the scene!");

        InputHandler.OnInputsUpdated += OnInputsUpdated;
        InputHandler.OnPrepareRebind += OnPrepareRebind;
        InputHandler.OnActionDuplicate += OnActionDuplicate;
        InputHandler.OnRebindCancelled += OnRebindCancelled;
        applyAction = InputHandler.GetInputAction("Apply", "UI");
        cancelAction = InputHandler.GetInputAction("Cancel", "UI");
        applyAction?.Performed += OnApply;
        cancelAction?.Performed += OnCancel;
    }

    protected override void OnPhysicsStep()
    {
        if (selectFirstButton && IsGamepad && currentPanel is null && Selection.Current is null)
            FirstOrAltButton(FirstButton, FirstAltButton);
    }

    protected override void OnDisabled()
    {
        InputHandler.OnInputsUpdated -= OnInputsUpdated;
        InputHandler.OnPrepareRebind -= OnPrepareRebind;
        InputHandler.OnActionDuplicate -= OnActionDuplicate;
        InputHandler.OnRebindCancelled -= OnRebindCancelled;
        applyAction?.Performed -= OnApply;
        cancelAction?.Performed -= OnCancel;
    }

    private void OnApply(InputAction action)
    {
        if (!rebindPending)
            currentPanel?.Events?.Apply();
    }

    private void OnCancel(InputAction action)
    {
        if (currentPanel is null && gameManager is { isPaused: true })
            gameManager.Unpause();
        else if (!rebindPending)
            currentPanel?.Events?.Cancel();
    }

    public sealed class PanelViewData
    {
        public string PanelTag = "";
        public SceneObject PanelObject = null!;
        public TabPanelEvents? Events;
        public SceneObject[] GamepadButtons = [];
        public bool IsSettings;

        internal void Show(bool shown)
        {
            PanelObject.Active = shown;
            Array.ForEach(GamepadButtons, button => button.Active = shown);
        }
    }
}
