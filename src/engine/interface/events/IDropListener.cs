namespace Vantor.Engine.Interface;

/// <summary>Hears <see cref="PointerEvent.Dragged"/> being let go over its object, before that drag ends.</summary>
public interface IDropListener
{
    void OnDrop(PointerEvent pointer);
}
