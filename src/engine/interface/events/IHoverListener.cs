namespace Vantor.Engine.Interface;

/// <summary>Hears the pointer come onto and leave its object, children included.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
