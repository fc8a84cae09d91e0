namespace Vantor.Engine.Interface;

/// <summary>Hears presses on its object or its children. The release comes here wherever the pointer has gone.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}
