namespace Vantor.Systems;

/// <summary>Raises its event as its object is destroyed, also when the scene ends.</summary>
public sealed class OnDestroyEvent : Component
{
    public DesignerEvent m_OnDestroy = [];

    protected override void OnDestroyed() => m_OnDestroy.Invoke();
}
