/// <summary>A text in English or, on a Turkish system, in Turkish.</summary>
public sealed class LocalizationDisplay : Component
{
    public string english = "";
    public string turkish = "";

    protected override void OnEnabled()
    {
        string text = App.Language == "tr" ? turkish : english;
        Get<Label>()?.Text = text;
        Get<WorldText>()?.Text = text;
    }
}
