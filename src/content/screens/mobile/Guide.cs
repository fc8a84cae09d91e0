namespace Sablemoor.Content;

/// <summary>A standing hint, for what the rig's three-second warnings are too brief to teach. The first line that applies shows.</summary>
public sealed class Guide(Label label) : Component
{
    private readonly List<(Func<bool> Applies, string Text)> lines = [];

    public Guide Say(string text, Func<bool> when)
    {
        lines.Add((when, text));
        return this;
    }

    protected override void OnFrame() => label.Text = GameCanvas.Instance.isGameOver ? "" : FirstThatApplies();

    private string FirstThatApplies()
    {
        foreach (var (applies, text) in lines)
        {
            if (applies())
                return text;
        }
        return "";
    }
}
