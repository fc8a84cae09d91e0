using Device = Quillan.Input.InputHandler.Device;

namespace Vantor.Systems;

// The list of controls, and rebinding them.
public sealed partial class MenuController
{
    private static readonly RunLocal<Action?> beforeRebind = new();
    private static readonly RunLocal<Action?> afterRebind = new();

    public Template ControlPrefab = null!;
    public SceneObject ControlsParent = null!;
    public SceneObject DuplicateInputPanel = null!;
    public Label DuplicateInputText = null!;
    public Selectable? DuplicateFirstButton;

    /// <summary>Controls besides the rows that are locked during a rebinding.</summary>
    public Selectable[] DuplicateRestrict = [];

    /// <summary>Objects that only that kind of device shows.</summary>
    public SceneObject[] KeyboardMouse = [];
    public SceneObject[] Gamepad = [];

    /// <summary>A rebinding is listening, or its question is open.</summary>
    public bool rebindPending;

    private readonly List<InputActionProperties> actionProperties = [];
    private ActionBinding[] actions = [];
    private Device currentDevice;
    private InputActionProperties? currentRebind;
    private string OnDuplicateTextPC = "";
    private string OnDuplicateTextCon = "";

    public static event Action OnBeforeRebind
    {
        add => beforeRebind.Value += value;
        remove => beforeRebind.Value -= value;
    }

    public static event Action OnAfterRebind
    {
        add => afterRebind.Value += value;
        remove => afterRebind.Value -= value;
    }

    private bool IsGamepad => currentDevice.IsGamepad();

    public void StartInteractiveRebind(InputActionProperties prop, string actionName, int bindingIndex)
    {
        currentRebind = prop;
        rebindPending = true;
        RestrictSelections(false);
        InputHandler.StartInteractiveRebind(actionName, bindingIndex);
    }

    /// <summary>The player's answer when the control is taken. A gamepad has few controls, so there both actions keep it.</summary>
    public void ManageDuplicateBinding(bool rewrite)
    {
        InputHandler.ManageRewriteDuplicate(rewrite, keepDuplicate: IsGamepad);
        if (!rewrite)
        {
            // Refusing drops the earlier unapplied rebindings too.
            ShowBindingsInForce();
        }

        EndRebind();
    }

    public void SetPropertyDisplay(InputActionProperties row, ActionBinding.CompositePart part, bool setOvrd = false)
    {
        var display = IsGamepad ? row.consoleDisplay : row.keybaordDisplay;
        if (currentDevice == Device.None || display == InputActionProperties.DisplayType.None)
            return;

        if (display == InputActionProperties.DisplayType.Image
            && InputHandler.GetSprites().GetSprite(part.GetBindingPath(), currentDevice) is { } glyph)
        {
            row.SetDisplay(glyph, setOvrd);
        }
        else
        {
            row.SetDisplay(part.displayString, setOvrd);
        }
    }

    public InputActionProperties? FindActionPropertiesFor(string actionName, int bindingIndex) =>
        actionProperties.Find(row => row.realActionName == actionName && row.bindingIndex == bindingIndex);

    public void RestrictSelections(bool state)
    {
        actionProperties.ForEach(row => row.controlBtn.Interactable = state && !row.notRebindable);
        Array.ForEach(DuplicateRestrict, control => control.Interactable = state);
        (state ? afterRebind : beforeRebind).Value?.Invoke();
    }

    private void OnInitTexts()
    {
        OnDuplicateTextPC = TextsSource.GetText("MenuUI.PCActionDuplicate");
        OnDuplicateTextCon = TextsSource.GetText("MenuUI.ConActionDuplicate");
    }

    private void OnInputsUpdated(Device device, ActionBinding[] bindings)
    {
        (currentDevice, actions) = (device, bindings);
        GetAllInChildren<DeviceVariantObject>(includeInactive: true).ForEach(prompt => prompt.ChangeDevice(device));
        Array.ForEach(Gamepad, shown => shown.Active = IsGamepad);
        Array.ForEach(KeyboardMouse, shown => shown.Active = !IsGamepad);

        // The new rows show what is in force, so nothing else may be waiting for Apply.
        InputHandler.DiscardChanges();
        BuildRows();
        if (DuplicateInputPanel.Active)
            EndRebind();
    }

    private void BuildRows()
    {
        foreach (var old in actionProperties)
        {
            old.Owner.Active = false;
            old.Owner.Destroy();
        }

        actionProperties.Clear();
        var group = currentDevice.DeviceToGroup();
        actionProperties.AddRange(actions.SelectMany(action => action.actionBindings).SelectMany(list => list[group]).Select(NewRow));
        var firstRow = actionProperties.Find(row => !row.notRebindable);
        Array.Find(optionsController.optionTabs, tab => tab.IsControls)?.FirstOption = firstRow?.controlBtn;
    }

    private InputActionProperties NewRow(ActionBinding.CompositePart part) => ControlPrefab.Instantiate(ControlsParent, made =>
    {
        var row = made.Require<InputActionProperties>();
        (row.realActionName, row.bindingIndex, row.notRebindable) = (part.isPartOfAction, part.bindingIndex, part.notRebindable);
        row.ActionName = $"{part.isPartOfAction} {part.partString}";
        SetPropertyDisplay(row, part);
    }).Require<InputActionProperties>();

    private void ShowBindingsInForce()
    {
        foreach (var row in actionProperties)
            SetPropertyDisplay(row, Array.Find(actions, action => action.name == row.realActionName)![row.bindingIndex]);
    }

    private void DropRebindings()
    {
        InputHandler.DiscardChanges();
        ShowBindingsInForce();
        EndRebind();
    }

    private void OnPrepareRebind(ActionBinding.CompositePart part)
    {
        if (FindActionPropertiesFor(part.isPartOfAction, part.bindingIndex) is { } row)
            SetPropertyDisplay(row, part, setOvrd: true);
    }

    private void OnActionDuplicate(string otherAction)
    {
        _ = DuplicateInputText ?? throw new NullReferenceException("The DuplicateInputText variable is not assigned!");
        var template = (IsGamepad ? OnDuplicateTextCon : OnDuplicateTextPC) is { Length: > 0 } text ? text : DuplicateInputText.Text;
        DuplicateInputText.Text = template.RegexReplaceTag('{', '}', "action", otherAction);
        DuplicateInputPanel.Active = true;
        DuplicateFirstButton?.Select();
    }

    private void OnRebindCancelled()
    {
        currentRebind?.ResetDisplay();
        EndRebind();
    }

    private void EndRebind()
    {
        rebindPending = false;
        DuplicateInputPanel.Active = false;
        RestrictSelections(true);
        if (currentRebind is { } row && optionsShown)
        {
            // The player goes on from the row they were at, not from the top of the list.
            optionsController.ReSelectTab();
            FirstOrAltButton(row.controlBtn, null);
        }

        currentRebind = null;
    }
}
