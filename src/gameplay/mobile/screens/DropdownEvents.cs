/// <summary>Tells of a drop-down's list opening and closing. It belongs on the list, which is made anew each time.</summary>
public sealed class DropdownEvents : Component
{
    public DesignerEvent OnShow = new();
    public DesignerEvent OnHide = new();

    protected override void OnEnabled() => OnShow.Invoke();

    protected override void OnDestroyed() => OnHide.Invoke();
}
