namespace Vantor.UI;

/// <summary>Ties a drop-down of presets to the drop-downs of its details.</summary>
public sealed class DropdownLink : Component
{
    public DropDown dropdown = null!;
    public DropDown[] linkedDropdowns = [];

    /// <summary>The preset entry that stands for a mix of the player's own.</summary>
    public int differentValue;

    private bool isLinking;

    /// <summary>Shows the preset that the details amount to.</summary>
    public void Refresh()
    {
        var positions = linkedDropdowns.Select(detail => detail.Value).Distinct().ToList();
        Link(() => dropdown.Value = positions is [var common] ? common : differentValue);
    }

    protected override void OnCreated()
    {
        dropdown.Changed.AddListener(preset => Link(() => ApplyPreset(preset)));
        foreach (var detail in linkedDropdowns)
            detail.Changed.AddListener(_ => Link(() => dropdown.Value = differentValue));
    }

    private void ApplyPreset(int preset)
    {
        if (preset != differentValue)
            Array.ForEach(linkedDropdowns, detail => detail.Value = preset);
    }

    /// <summary>Makes a change without answering the changes that it causes.</summary>
    private void Link(Action change)
    {
        if (!isLinking)
        {
            isLinking = true;
            change();
            isLinking = false;
        }
    }
}
