namespace Vantor.Systems;

/// <summary>Passes the taking of its item on to whatever the scene binds.</summary>
public sealed class ItemEvent : Component, IItemEvent
{
    public DesignerEvent InteractEvent = new();
    public bool eventExecuted;

    public void OnItemEvent()
    {
        if (!eventExecuted)
            InteractEvent.Invoke();
    }
}
