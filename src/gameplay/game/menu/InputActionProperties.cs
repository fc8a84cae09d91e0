namespace Vantor.UI;

/// <summary>One row of the list of controls.</summary>
public sealed class InputActionProperties : Component
{
    private const string Request = "Press button...";

    public DisplayType consoleDisplay = DisplayType.Text;
    public DisplayType keybaordDisplay = DisplayType.Text;
    public Label? actionNameText;
    public Label displayText = null!;
    public Picture displaySprite = null!;
    public Button controlBtn = null!;
    public int bindingIndex;
    public string realActionName = "";
    public bool notRebindable;

    private DisplayType currentDisplay;

    // The binding in force, and the one that is recorded but not yet applied.
    private string oldDisplayString = "";
    private Sprite? oldDisplaySprite;
    private string ovrdDisplayString = "";
    private Sprite? ovrdDisplaySprite;
    private bool isOverride;

    public enum DisplayType
    {
        None,
        Text,
        Image,
    }

    /// <summary>The row is asking for its new control.</summary>
    public bool IsWaiting => displayText.Owner.Active && displayText.Text == Request;

    public string ActionName
    {
        get => actionNameText?.Text ?? "";
        set => actionNameText?.Text = value;
    }

    /// <param name="setOvrd">The binding is recorded, but not yet applied.</param>
    public void SetDisplay(Sprite sprite, bool setOvrd = false)
    {
        (setOvrd ? ref ovrdDisplaySprite : ref oldDisplaySprite) = sprite;
        (currentDisplay, isOverride) = (DisplayType.Image, setOvrd);
        ResetDisplay();
    }

    public void SetDisplay(string text, bool setOvrd = false)
    {
        (setOvrd ? ref ovrdDisplayString : ref oldDisplayString) = text;
        (currentDisplay, isOverride) = (DisplayType.Text, setOvrd);
        ResetDisplay();
    }

    public void ResetDisplay()
    {
        displayText.Text = isOverride ? ovrdDisplayString : oldDisplayString;
        displaySprite.Sprite = isOverride ? ovrdDisplaySprite : oldDisplaySprite;
        Show(currentDisplay);
    }

    public void StartRebind()
    {
        if (notRebindable)
            return;

        if (!MenuController.HasReference)
        {
            Log.Error("[InputControl] MenuController reference does not exist on the scene!");
            return;
        }

        displayText.Text = Request;
        Show(DisplayType.Text);
        MenuController.Instance.StartInteractiveRebind(this, realActionName, bindingIndex);
    }

    protected override void OnEnabled() => controlBtn.Interactable &= !notRebindable;

    private void Show(DisplayType display)
    {
        displayText.Owner.Active = display == DisplayType.Text;
        displaySprite.Owner.Active = display == DisplayType.Image;
    }
}
