/*
 * Keeps the row's binding in KeyBind apart from the text on its button: RebindKey changes both,
 * KeyText changes only the text, and ResetKey puts the stored binding back on show.
 */
namespace Vantor.UI;

/// <summary>A row that names an action and shows its key on a button.</summary>
public sealed class KeybindUI : Component
{
    public Button KeybindButton = null!;
    public Label ActionNameText = null!;
    public string KeyBind = "";
    public string ActionName = "";

    public void Initialize(string binding, string action, string name = "")
    {
        ActionNameText.Text = name.Length > 0 ? name : action;
        ActionName = action;
        RebindKey(binding);
    }

    public void RebindKey(string newBinding) => KeyText(KeyBind = newBinding);

    public void ResetKey() => KeyText(KeyBind);

    public void KeyText(string text) => KeybindButton.GetInChildren<Label>()!.Text = text;
}
