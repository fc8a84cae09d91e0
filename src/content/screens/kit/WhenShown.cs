namespace Sablemoor.Content;

/// <summary>Raises an event in the first frame that its object is shown.</summary>
public sealed class WhenShown : Component
{
    public DesignerEvent Shown = new();

    protected override void OnFirstFrame() => Shown.Invoke();
}
