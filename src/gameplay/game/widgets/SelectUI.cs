namespace Vantor.UI;

/// <summary>Shows one of a few texts, and goes round them with left and right.</summary>
public sealed class SelectUI : Component
{
    public string[] Items = [];
    public Label itemsText = null!;
    public int index;

    private readonly SidewaysPush push = new();

    public void SetValue(int value)
    {
        if (value >= 0 && value < Items.Length)
        {
            index = value;
            itemsText.Text = Items[value];
        }
    }

    protected override void OnFirstFrame() => SetValue(index);

    protected override void OnFrame()
    {
        if (push.Read(Owner) && Items.Length > 0)
            SetValue((index + push.Direction + Items.Length) % Items.Length);
    }
}
