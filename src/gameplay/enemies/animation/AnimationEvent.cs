namespace Vantor.Systems;

/// <summary>Raises the designer events that animation events ask for by name.</summary>
public sealed class AnimationEvent : Component
{
    public AnimEvents[] AnimationEvents = [];

    public void SendEvent(string name)
    {
        foreach (var entry in AnimationEvents)
        {
            if (entry.EventCallName == name)
                entry.CallEvent.Invoke();
        }
    }

    public sealed record AnimEvents(string EventCallName, DesignerEvent CallEvent);
}
