namespace Vantor.Engine.Interface;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : WidgetLayout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretch { get; set; }

    /// <summary>Makes the widget as long as its children and padding together.</summary>
    public bool Fit { get; set; }

    private int Along => Vertical ? 1 : 0;

    protected override void Resize(Widget item, Vector2 room)
    {
        if (Stretch)
            item.Size = item.Size.WithElement(1 - Along, room[1 - Along]);
    }

    protected override void Arrange(Widget widget, List<Widget> children)
    {
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += child.Size[Along];

        if (Fit)
            widget.Size = widget.Size.WithElement(Along, length + 2 * Padding[Along]);

        var room = widget.ActualSize - 2 * Padding;
        var lean = new Vector2(Alignment.X, 1 - Alignment.Y);
        var next = (room[Along] - length) * lean[Along];
        foreach (var child in children)
        {
            Place(child, ((room - child.Size) * lean).WithElement(Along, next));
            next += child.Size[Along] + Spacing;
        }
    }
}
