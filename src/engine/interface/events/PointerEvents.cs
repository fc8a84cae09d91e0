namespace Vantor.Engine.Interface;

/// <summary>Lets a scene bind operations to the pointer's doings, as for an on-screen control that is held.</summary>
public sealed class PointerEvents : Component, IHoverListener, IPressListener
{
    public DesignerEvent Entered { get; } = new();

    public DesignerEvent Exited { get; } = new();

    public DesignerEvent Pressed { get; } = new();

    public DesignerEvent Released { get; } = new();

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => Entered.Invoke();

    void IHoverListener.OnPointerExit(PointerEvent pointer) => Exited.Invoke();

    void IPressListener.OnPointerDown(PointerEvent pointer) => Pressed.Invoke();

    void IPressListener.OnPointerUp(PointerEvent pointer) => Released.Invoke();
}
