/*
 * Lets a slider serve as a number option, with its value carried as culture-independent text. Each
 * frame OnFrame either steps at once on a new push or runs two timers, and Step moves the slider
 * and restarts the second one.
 */
using System.Globalization;

namespace Vantor.UI;

/// <summary>A number option. Left and right step it, and repeat when held.</summary>
public sealed class SliderUI : OptionBehaviour
{
    public Slider slider = null!;
    public float repeatAfter;
    public float repeatEvery;
    public float moveValue = 0.1f;
    public bool roundValue;

    private readonly SidewaysPush push = new();
    private bool repeat;
    private float time;
    private float repeater;

    public override object GetValue() => slider.Value.ToString(CultureInfo.InvariantCulture);

    public override void SetValue(string value) => slider.Value = float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Both ends of the range count as valid. "NaN" parses but fails the comparisons, so it is
    /// refused.
    /// </summary>
    public override bool Accepts(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number >= slider.Min && number <= slider.Max;

    protected override void OnCreated() => slider.Changed.AddListener(_ => ReportChange());

    /// <summary>
    /// The two waits add up: with repeatAfter 0.5 and repeatEvery 0.1, the first repeat comes about
    /// 0.6 seconds after the push and later ones about 0.1 apart.
    /// </summary>
    protected override void OnFrame()
    {
        if (push.Read(Owner))
        {
            (repeat, time) = (true, 0);
            Step();
        }
        else if (push.Direction == 0)
        {
            repeat = false;
        }
        else if (time < repeatAfter)
        {
            time += Clock.UnscaledDelta;
        }
        else if (repeater < repeatEvery)
        {
            repeater += Clock.UnscaledDelta;
        }
        else if (repeat)
        {
            Step();
        }
    }

    private void Step()
    {
        var value = slider.Value + push.Direction * (slider.WholeNumbers ? 1 : moveValue);
        // Rounding to one decimal stops float drift from piling up, but needs a moveValue large
        // enough to survive it: 0.5 plus 0.04 goes back to 0.5.
        slider.Value = roundValue ? MathF.Round(value, 1) : value;
        repeater = 0;
    }
}
