namespace Vantor.Engine.Interface;

/// <summary>Hears a press and release that both land on its object or its children.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}
