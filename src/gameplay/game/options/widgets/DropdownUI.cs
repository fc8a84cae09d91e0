/*
 * Lets a drop-down serve as an option whose text is either the chosen position or the entry's
 * name. Accepts and SetValue both go through PositionOf, so a text that matches no entry leaves
 * the choice alone.
 */
namespace Vantor.UI;

public sealed class DropdownUI : OptionBehaviour
{
    public DropDown dropdown = null!;

    /// <summary>The value is the chosen entry's text instead of its position.</summary>
    public bool useOptionName;

    public override object GetValue() => useOptionName ? dropdown.Text : dropdown.Value;

    public override void SetValue(string value) => dropdown.Value = Accepts(value) ? PositionOf(value) : dropdown.Value;

    /// <summary>
    /// With three entries, "2" is accepted and "3" is not, so the entries must be filled in before
    /// a stored value is checked.
    /// </summary>
    public override bool Accepts(string value) => PositionOf(value) is var position and >= 0 && position < dropdown.Options.Count;

    public void SetDropdownValues(IEnumerable<string> entries) => dropdown.SetOptions(entries);

    protected override void OnCreated()
    {
        _ = dropdown ?? throw new NullReferenceException($"The option {Owner.Name} has no drop-down.");
        dropdown.Changed.AddListener(_ => ReportChange());
    }

    private int PositionOf(string value) =>
        useOptionName ? dropdown.Options.IndexOf(value) : int.TryParse(value, out var position) ? position : -1;
}
