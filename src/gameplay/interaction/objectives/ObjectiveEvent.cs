namespace Vantor.Systems;

/// <summary>What the scene does when the objective with this event ID is completed.</summary>
public sealed class ObjectiveEvent : Component
{
    public string EventID = "";
    public DesignerEvent CompleteEvent = new();

    public void ExecuteEvent() => CompleteEvent.Invoke();
}
