namespace Vantor.Systems;

public sealed class ItemEvent : Component, IItemEvent
{
    public DesignerEvent InteractEvent = new();
    public bool eventExecuted;

    public void OnItemEvent()
    {
        if (!eventExecuted)
        {
            InteractEvent.Invoke();
        }
    }
}
