namespace Vantor.Systems;

public sealed class OnDestroyEvent : Component
{
    public DesignerEvent m_OnDestroy = [];

    protected override void OnDestroyed() => m_OnDestroy.Invoke();
}
