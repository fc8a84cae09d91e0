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

    private Shown inForce;
    private Shown? pending;

    public enum DisplayType
    {
        None,
        Text,
        Image,
    }

    /// <summary>The row is asking for its new control.</summary>
    public bool IsWaiting => displayText.Text == Request;

    public string ActionName
    {
        get => actionNameText?.Text ?? "";
        set => actionNameText?.Text = value;
    }

    /// <param name="setOvrd">The binding is recorded, but not yet applied.</param>
    public void SetDisplay(Sprite sprite, bool setOvrd = false) => Remember(new Shown(null, sprite), setOvrd);

    public void SetDisplay(string text, bool setOvrd = false) => Remember(new Shown(text, null), setOvrd);

    public void ResetDisplay() => Show(pending ?? inForce);

    public void StartRebind()
    {
        if (notRebindable)
        {
            return;
        }

        if (!MenuController.HasReference)
        {
            Log.Error("[InputControl] MenuController reference does not exist on the scene!");
            return;
        }

        Show(new Shown(Request, null));
        MenuController.Instance.StartInteractiveRebind(this, realActionName, bindingIndex);
    }

    protected override void OnEnabled() => controlBtn.Interactable &= !notRebindable;

    private void Remember(Shown binding, bool isOverride)
    {
        inForce = isOverride ? inForce : binding;
        pending = isOverride ? binding : null;
        ResetDisplay();
    }

    private void Show(Shown binding)
    {
        displayText.Text = binding.Text ?? "";
        displayText.Owner.Active = binding.Text is not null;
        displaySprite.Sprite = binding.Glyph;
        displaySprite.Owner.Active = binding.Glyph is not null;
    }

    private readonly record struct Shown(string? Text, Sprite? Glyph);
}
