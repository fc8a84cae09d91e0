/*
 * Keeps the enabled canvases sorted by Order and ties them into the frame. The constructor hooks
 * pointer routing and navigation to the Pointer phase, layout to the Layout phase, and painting to
 * the DrawList. Canvases add and remove themselves as they are enabled and disabled. The one
 * sorted list serves both painting and hit tests, which walk it from the end to meet the topmost
 * canvas first.
 */
namespace Vantor.Engine.Interface;

/// <summary>Everything shown over the game: the live canvases, their layout, their input and their picture.</summary>
public sealed class Overlay
{
    private static readonly RunLocal<Overlay> current = new(() => new Overlay());

    private readonly List<Canvas> canvases = [];
    private readonly Painter painter = new();

    private Overlay()
    {
        Runtime.Current.On(FramePhase.Pointer, new PointerRouter().Step);
        Runtime.Current.On(FramePhase.Pointer, new Navigator().Step);
        Runtime.Current.On(FramePhase.Layout, ArrangeCanvases);
        DrawList.Current.Painting += list => painter.Paint(canvases, list);
    }

    internal static Overlay Current => current.Value;

    /// <summary>The topmost object that catches the pointer at a pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var canvases = Current.canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (ObjectAt(point, canvases[i], canvases[i].Rect, canvases[i].ToScreen) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Lays a branch out now instead of at the end of the frame.</summary>
    public static void Arrange(SceneObject branch)
    {
        // An inactive object, or one without a Widget, ends the walk, so nothing beneath it is
        // laid out either.
        if (!branch.Active || branch.Get<Widget>() is not { } widget)
            return;

        var layout = branch.Get<WidgetLayout>() is { Enabled: true } found ? found : null;
        branch.Get<Label>()?.FitWidget(widget);
        layout?.Prepare(widget);
        for (var i = 0; i < branch.Children.Count; i++)
            Arrange(branch.Children[i]);

        // Comes after the loop, so each child branch has fitted its labels and run its own layouts
        // before this one places them.
        layout?.Arrange(widget);
    }

    /// <summary>
    /// Goes behind the last canvas of the same or a lower order: adding order 0 to 0, 0, 5 gives
    /// index 2, and with none lower the -1 becomes 0. Orders are compared only here, so set Order
    /// before enabling the canvas.
    /// </summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// Takes the rectangle and matrix from the caller, so each level derives its children's from
    /// its own instead of climbing the parents again.
    /// </summary>
    private static SceneObject? ObjectAt(Vector2 point, Widget widget, Rect rect, Matrix3x2 toScreen)
    {
        var owner = widget.Owner;
        var isInside = Widget.Enclose(rect, toScreen).Contains(point);
        // Either case shuts out the whole branch. Without clipping, children that reach outside
        // this rectangle can still be hit.
        if ((widget.ClipsChildren && !isInside) || owner.Get<WidgetGroup>() is { CatchesPointer: false })
            return null;

        // Later siblings are asked first, and children before their owner, which catches the
        // pointer only when none of them does.
        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            if (owner.Children[i].Active && owner.Children[i].Get<Widget>() is { } child
                && ObjectAt(point, child, child.RectOfSize(child.SizeWithin(rect)), child.ToParent(rect) * toScreen) is { } found)
            {
                return found;
            }
        }

        return isInside && owner.Get<Graphic>() is { Enabled: true, CatchesPointer: true } ? owner : null;
    }

    private void ArrangeCanvases()
    {
        foreach (var canvas in canvases)
            Arrange(canvas.Owner);
    }
}
