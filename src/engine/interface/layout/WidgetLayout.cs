namespace Vantor.Engine.Interface;

/// <summary>Places the active children of its widget anew in every frame.</summary>
public abstract class WidgetLayout : Component
{
    private readonly List<Widget> items = [];

    /// <summary>The margin at each side (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Runs before the children lay themselves out, for sizes that they depend on.</summary>
    internal void Prepare(Widget widget)
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child.Get<Widget>() is { IgnoresLayout: false } item)
            {
                item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
                items.Add(item);
                Resize(item, widget.ActualSize - 2 * Padding);
            }
        }
    }

    internal void Arrange(Widget widget) => Arrange(widget, items);

    protected abstract void Resize(Widget item, Vector2 room);

    protected abstract void Arrange(Widget widget, List<Widget> children);

    /// <summary>Puts an item's top left corner at an offset, right and down, from the padded corner.</summary>
    protected void Place(Widget item, Vector2 offset) =>
        item.AnchoredPosition = (offset + Padding) * new Vector2(1, -1) + item.Size * (item.Pivot - Anchor.TopLeft);
}
