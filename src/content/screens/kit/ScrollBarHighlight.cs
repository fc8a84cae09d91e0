namespace Sablemoor.Content;

/// <summary>Brightens the bar of the scroll view on its object while the wheel would move it.</summary>
public sealed class ScrollBarHighlight(Graphic thumb, UIPointerEvent pointer) : Component
{
    protected override void OnFrame() => thumb.FadeTint(Color.Grey(pointer.pointerEnter ? 1 : 0.55f), 0.15f);
}
