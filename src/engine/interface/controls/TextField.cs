namespace Vantor.Engine.Interface;

/// <summary>One line of text, typed while the field is selected.</summary>
public sealed class TextField : Selectable
{
    private const float FirstErase = 0.45f;
    private const float NextErase = 0.05f;

    private string text = "";
    private bool isSuggestion;
    private float untilErase;

    /// <summary>Text that is set from code is a suggestion: the first character typed replaces it.</summary>
    public string Text
    {
        get => text;
        set => (text, isSuggestion) = (value, true);
    }

    public int MaxLength { get; set; } = 25;

    /// <summary>Shows the text, aligned left.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of <see cref="Display"/>, anchored at its left edge.</summary>
    public Graphic? Caret { get; set; }

    public DesignerEvent Submitted { get; } = new();

    internal override bool TakesText => Interactable;

    internal override void Submit() => Submitted.Invoke();

    protected override void OnFrame()
    {
        var isEditing = IsSelected && Interactable;
        if (isEditing)
        {
            Erase();
            Type();
        }

        Display.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
        Caret?.Enabled = isEditing && Clock.UnscaledNow % 1 < 0.6f;
        Caret?.Widget.AnchoredPosition = new Vector2(Display.TextSize.X + 2, 0);
    }

    private void Erase()
    {
        untilErase -= Clock.UnscaledDelta;
        var isNew = Devices.WasPressed(Key.Backspace);
        if (Text.Length > 0 && (isNew || (Devices.IsDown(Key.Backspace) && untilErase <= 0)))
        {
            (text, isSuggestion) = (text[..^1], false);
            untilErase = isNew ? FirstErase : NextErase;
        }
    }

    private void Type()
    {
        foreach (var character in Devices.TypedText)
        {
            if (char.IsControl(character) || char.IsSurrogate(character))
                continue;
            if (isSuggestion)
                (text, isSuggestion) = ("", false);
            if (text.Length < MaxLength)
                text += character;
        }
    }
}
