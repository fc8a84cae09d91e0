namespace Sablemoor.Content;

/// <summary>
/// The words that screens are written in. Each "Add" makes a child widget, which fills its parent until it is placed:
/// <c>panel.AddText("Paused", Theme.Heading).At(Anchor.TopLeft, 64, -64, 600, 60)</c>. Any component stands for its object.
/// </summary>
public static partial class Ui
{
    public static Canvas NewCanvas(string name, SceneObject? parent = null, int order = 0) =>
        new SceneObject(name, parent) { Layer = Layers.Interface }.Add(new Canvas { Order = order });

    /// <summary>A template whose root is a widget of that size.</summary>
    public static Template NewTemplate(string name, float width, float height, Action<Widget> build) => new(name, root =>
    {
        root.Layer = Layers.Interface;
        build(root.Add(new Widget { Size = new Vector2(width, height) }));
    });

    public static Widget AddBox(this Component parent, string name) =>
        new SceneObject(name, parent.Owner) { Layer = Layers.Interface }.Add(new Widget()).Stretched();

    /// <summary>A picture that the pointer passes through, unless it is made <see cref="Solid"/>.</summary>
    public static Picture AddPicture(this Component parent, string name, Color color, Sprite? sprite = null) =>
        parent.AddBox(name).With(new Picture { Color = color, Sprite = sprite, CatchesPointer = false });

    /// <summary>A label on an object named after its text. It is aligned left unless told otherwise.</summary>
    public static Label AddText(this Component parent, string text, TextStyle style, Vector2? alignment = null) =>
        parent.AddBox(text.Length is > 0 and < 30 ? text : "Text").With(new Label
        {
            Text = style.Capitals ? text.ToUpperInvariant() : text,
            Typeface = style.Typeface,
            FontSize = style.Size,
            Color = style.Color,
            Tracking = style.Tracking,
            Shadow = style.Shadow,
            Alignment = alignment ?? Anchor.Left,
            CatchesPointer = false,
        });

    /// <summary>Stacks its children from the top, each as wide as itself.</summary>
    public static StackLayout AddColumn(this Component parent, string name, float spacing = 0, Vector2? alignment = null) =>
        parent.AddBox(name).With(new StackLayout
        {
            Vertical = true,
            Stretch = true,
            Spacing = spacing,
            Alignment = alignment ?? Anchor.TopLeft,
        });

    public static StackLayout AddRow(this Component parent, string name, float spacing = Theme.Gap, Vector2? alignment = null) =>
        parent.AddBox(name).With(new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Left });

    /// <summary>A dark card with a hairline border.</summary>
    public static Picture AddPanel(this Component parent, string name)
    {
        var panel = parent.AddPicture(name, Theme.Panel).Solid();
        panel.AddPicture("Border", Theme.Hairline, Icons.Frame).Widget.IgnoresLayout = true;
        return panel;
    }

    /// <summary>A line along the top or the bottom of its parent.</summary>
    public static Picture AddRule(this Component parent, Vector2 edge, Color? color = null, float thickness = 1) =>
        parent.AddPicture("Rule", color ?? Theme.Hairline).Across(edge, 0, thickness);

    /// <summary>A heading with the short red line under it, in its parent's top left corner.</summary>
    public static Label AddHeading(this Component parent, string text)
    {
        var heading = parent.AddText(text, Theme.Heading).Across(Anchor.Top, 0, 60);
        heading.AddPicture("Accent", Theme.Accent).At(Anchor.BottomLeft, 2, -18, 56, 3);
        return heading;
    }

    /// <summary>Adds a component to the same object, and returns the new one.</summary>
    public static T With<T>(this Component widget, T component)
        where T : Component => widget.Owner.Add(component);

    /// <summary>Pins the same point of the widget and of its parent together, then shifts it right by x and up by y.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float width, float height)
        where T : Component => widget.Anchored(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>As wide as its parent, at the top, middle or bottom of it.</summary>
    public static T Across<T>(this T widget, Vector2 edge, float y, float height)
        where T : Component => widget.Anchored(edge with { X = 0 }, edge with { X = 1 }, edge, new Vector2(0, y), new Vector2(0, height));

    /// <summary>As high as its parent, at the left, middle or right of it.</summary>
    public static T Down<T>(this T widget, Vector2 edge, float x, float width)
        where T : Component => widget.Anchored(edge with { Y = 0 }, edge with { Y = 1 }, edge, new Vector2(x, 0), new Vector2(width, 0));

    /// <summary>Fills its parent, less a margin at each side.</summary>
    public static T Stretched<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Component =>
        widget.Anchored(Vector2.Zero, Vector2.One, Anchor.Center,
            new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A fixed size: in the middle of its parent, or wherever a row or column puts it.</summary>
    public static T Sized<T>(this T widget, float width, float height)
        where T : Component => widget.At(Anchor.Center, 0, 0, width, height);

    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Owner.Active = false;
        return widget;
    }

    /// <summary>Makes a graphic catch the pointer, even a clear one.</summary>
    public static T Solid<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    /// <summary>Makes a label exactly as wide as its text, for use in a row.</summary>
    public static Label Fitted(this Label label)
    {
        label.FitWidth = true;
        return label.Sized(0, label.FontSize * label.LineHeight);
    }

    private static T Anchored<T>(this T placed, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size)
        where T : Component
    {
        var widget = placed.Require<Widget>();
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.AnchoredPosition, widget.Size) = (min, max, pivot, position, size);
        return placed;
    }
}
