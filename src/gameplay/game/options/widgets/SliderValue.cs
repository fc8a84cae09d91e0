using System.Globalization;

namespace Vantor.UI;

/// <summary>Keeps the slider on its object to two decimals, and shows its number.</summary>
public sealed class SliderValue : Component
{
    public Label ValueText = null!;

    private float value = float.NaN;

    protected override void OnFrame()
    {
        var slider = Require<Slider>();
        if (slider.Value != value)
        {
            slider.Value = value = MathF.Round(slider.Value, 2);
            ValueText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
