namespace Vantor.Systems;

/// <summary>Raises its event when it is switched on, or when it is switched off.</summary>
public sealed class DisableEnableEvent : Component
{
    public EventOn eventOn;
    public DesignerEvent m_Event = [];
    public bool isEnabled;

    public enum EventOn
    {
        Disable,
        Enable,
    }

    protected override void OnEnabled()
    {
        if (eventOn == EventOn.Enable && !isEnabled)
            m_Event.Invoke();
        isEnabled = true;
    }

    protected override void OnDisabled()
    {
        if (eventOn == EventOn.Disable && isEnabled)
            m_Event.Invoke();
        isEnabled = false;
    }
}
