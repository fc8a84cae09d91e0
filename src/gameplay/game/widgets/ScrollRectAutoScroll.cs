namespace Vantor.UI;

/// <summary>Scrolls the view on its object to a control that has been selected out of sight.</summary>
public sealed class ScrollRectAutoScroll : Component
{
    /// <summary>The room kept beyond the control, in heights of it.</summary>
    public float scrollMargin = 1;

    private SceneObject? oldSelected;

    protected override void OnFrame()
    {
        var scrollRect = Require<ScrollView>();
        if (Selection.Current is { } selected && selected != oldSelected && selected.IsWithin(scrollRect.Content.Owner))
        {
            Overlay.Arrange(Owner);
            ScrollTo(scrollRect, selected.Require<Widget>().ScreenRect);
        }

        oldSelected = Selection.Current;
    }

    private void ScrollTo(ScrollView scrollRect, Rect item)
    {
        var view = scrollRect.Viewport.ScreenRect;
        var margin = item.Height * scrollMargin;
        var pixels =
            item.Max.Y > view.Max.Y + 0.5f ? view.Max.Y - item.Max.Y - margin : item.Y < view.Y - 0.5f ? view.Y - item.Y + margin : 0;
        scrollRect.Offset += pixels / scrollRect.Viewport.ToScreen.M22;
    }
}
