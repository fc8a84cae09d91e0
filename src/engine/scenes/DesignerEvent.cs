namespace Vantor.Engine.Scenes;

/// <summary>The wire by which a level connects one component to others.</summary>
public sealed class DesignerEvent : DesignerEventBase<Action>
{
    public void Invoke() => Raise(0, static (call, _) => call());
}

public sealed class DesignerEvent<T> : DesignerEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (call, value) => call(value));
}
