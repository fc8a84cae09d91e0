namespace Vantor.UI;

/// <summary>Tells whether the pointer is over its object.</summary>
public sealed class UIPointerEvent : Component, IHoverListener
{
    public bool pointerEnter;

    public void OnPointerEnter(PointerEvent pointer) => pointerEnter = true;

    public void OnPointerExit(PointerEvent pointer) => pointerEnter = false;
}
