namespace Vantor.Engine.Interface;

/// <summary>A window onto a taller widget, moved by the wheel or by dragging. Its own widget should clip.</summary>
public sealed class ScrollView : Component, IScrollListener, IDragListener
{
    private const float UnitsPerNotch = 70;

    /// <summary>A child anchored and pivoted at the top.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>Stretched over the part of its parent that stands for what is in view; hidden when everything is.</summary>
    public Widget? Thumb { get; set; }

    public Widget Viewport => Owner.Require<Widget>();

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Overflow) };
    }

    private float Overflow => MathF.Max(0, Content.ActualSize.Y - Viewport.ActualSize.Y);

    /// <summary>Scrolls just far enough to bring a part of the content into view.</summary>
    public void Reveal(Widget part)
    {
        var (inner, window) = (part.ScreenRect, Viewport.ScreenRect);
        Offset += (MathF.Max(0, window.Min.Y - inner.Min.Y) - MathF.Max(0, inner.Max.Y - window.Max.Y)) / Viewport.ToScreen.M22;
    }

    public void OnScroll(PointerEvent pointer) => Offset -= pointer.Scroll * UnitsPerNotch;

    public void OnDrag(PointerEvent pointer)
    {
        var byThumb = Thumb is not null && pointer.Position.X >= Thumb.ScreenRect.X - Thumb.ScreenRect.Width * 3;
        Offset += pointer.Delta.Y / Viewport.ToScreen.M22 * (byThumb ? -Content.ActualSize.Y / Viewport.ActualSize.Y : 1);
    }

    protected override void OnAfterAnimation()
    {
        Offset = Offset;
        if (Thumb is not null)
        {
            var height = MathF.Max(1, Content.ActualSize.Y);
            Thumb.Owner.Active = Overflow > 0.5f;
            Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / height };
            Thumb.AnchorMin = Thumb.AnchorMin with { Y = (Overflow - Offset) / height };
        }
    }
}
