namespace Vantor.UI;

/// <summary>An option that is on or off, shown as a word. Left and right both flip it.</summary>
public sealed class ToggleUI : OptionBehaviour
{
    public bool isOn;
    public Label ToggleText = null!;
    public string EnabledText = "Enabled";
    public string DisabledText = "Disabled";

    private readonly SidewaysPush push = new();

    public override object GetValue() => isOn;

    public override void SetValue(string value) => isOn = bool.Parse(value);

    public override bool Accepts(string value) => bool.TryParse(value, out _);

    public void ChangeToggle()
    {
        isOn = !isOn;
        ReportChange();
    }

    protected override void OnFrame()
    {
        if (push.Read(Owner))
            ChangeToggle();

        ToggleText.Text = isOn ? EnabledText : DisabledText;
    }
}
