namespace Sablemoor.Content;

/// <summary>Sees that a menu always has a selected control, so that keys or a gamepad can pick it up at any moment.</summary>
public sealed class KeepsSelection : Component
{
    private readonly List<Selectable> controls = [];

    protected override void OnEnabled()
    {
        controls.Clear();
        controls.AddRange(GetAllInChildren<Selectable>(includeInactive: true));
        if (Selection.Current?.IsWithin(Owner) != true)
            SelectFirst();
    }

    protected override void OnAfterAnimation()
    {
        if (Selection.Current is not { } current || (current.IsWithin(Owner) && current.Get<Selectable>() is { Interactable: false }))
            SelectFirst();
    }

    private static bool IsUsable(Selectable control) =>
        control is { Interactable: true, Navigable: true, IsDestroyed: false, Owner.IsActiveInScene: true };

    private void SelectFirst() => controls.Find(IsUsable)?.Select();
}
