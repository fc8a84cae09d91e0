namespace Vantor.Engine.Interface;

public interface IScrollListener
{
    void OnScroll(PointerEvent pointer);
}
