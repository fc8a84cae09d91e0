namespace Vantor.Engine.Interface;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : WidgetLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    protected override void Resize(Widget item, Vector2 room) => item.Size = CellSize;

    protected override void Arrange(Widget widget, List<Widget> children)
    {
        for (var i = 0; i < children.Count; i++)
            Place(children[i], new Vector2(i % Columns, i / Columns) * (CellSize + Spacing));
    }
}
