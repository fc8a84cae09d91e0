namespace Sablemoor.Content;

/// <summary>Sees that a menu always has a selected control, so that keys or a gamepad can pick it up at any moment.</summary>
public sealed class KeepsSelection : Component
{
    private readonly List<Selectable> controls = [];

    // The control this selected, while it stays selected. Until the player moves on, a control before it that becomes usable takes
    // its place, as the main menu's Continue does once the saved games are read.
    private SceneObject? chosen;

    protected override void OnEnabled()
    {
        controls.Clear();
        controls.AddRange(GetAllInChildren<Selectable>(includeInactive: true));
        chosen = null;
        if (Selection.Current?.IsWithin(Owner) != true)
            SelectFirst();
    }

    protected override void OnAfterAnimation()
    {
        var current = Selection.Current;
        if (current is not null && current != chosen)
            chosen = null;
        if (current is null || (current.IsWithin(Owner) && current.Get<Selectable>() is { Interactable: false }) || IsOvertaken())
            SelectFirst();
    }

    private static bool IsUsable(Selectable control) =>
        control is { Interactable: true, Navigable: true, IsDestroyed: false, Owner.IsActiveInScene: true };

    private bool IsOvertaken() => chosen is not null && controls.Find(IsUsable) is { } first && first.Owner != chosen;

    private void SelectFirst()
    {
        var first = controls.Find(IsUsable);
        first?.Select();
        chosen = first?.Owner;
    }
}
