namespace Vantor.UI;

/// <summary>What "Cancel" and "Apply" do while a panel is open.</summary>
public sealed class TabPanelEvents : Component
{
    public DesignerEvent OnCancel = new();
    public DesignerEvent OnApply = new();
    public bool canInvoke = true;

    public void Cancel() => Raise(OnCancel);

    public void Apply() => Raise(OnApply);

    public void SetInvokeEnable(bool enable) => canInvoke = enable;

    private void Raise(DesignerEvent calls)
    {
        if (canInvoke)
            calls.Invoke();
    }
}
