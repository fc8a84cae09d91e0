namespace Vantor.Engine.Interface;

public interface IDragListener
{
    /// <summary>How many pixels the pointer must travel before a press becomes a drag.</summary>
    float DragThreshold => 8;

    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
