namespace Sablemoor.Content;

/// <summary>Makes a <see cref="SelectUI"/> an option, whose value is the position of the text it shows.</summary>
public sealed class CyclingOption(SelectUI selector) : OptionBehaviour
{
    private int reported = selector.index;

    public override object GetValue() => selector.index;

    public override void SetValue(string value) => selector.SetValue(reported = Parser.Convert<int>(value));

    public override bool Accepts(string value) =>
        int.TryParse(value, out var position) && position >= 0 && position < selector.Items.Length;

    public void Advance() => selector.SetValue((selector.index + 1) % selector.Items.Length);

    protected override void OnAfterAnimation()
    {
        if (selector.index != reported)
        {
            reported = selector.index;
            ReportChange();
        }
    }
}
