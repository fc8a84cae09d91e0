namespace Vantor.Engine.Interface;

/// <summary>
/// A rectangle placed against its parent's, with Y up. It takes its scale and its turn about Z from its object;
/// the object's position plays no part, so move it through the properties here.
/// </summary>
public class Widget : Component
{
    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor box's pivot point to the widget's.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond that of the anchor box: the whole size when both anchors are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Cuts off whatever the children draw or catch outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    public Widget? Parent => Owner.Parent?.Get<Widget>();

    public virtual Vector2 ActualSize => SizeWithin(ParentRect);

    /// <summary>The rectangle in the widget's own units, with the pivot at the origin.</summary>
    public Rect Rect => RectOfSize(ActualSize);

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => LocalPosition = Parent?.ScreenToLocal(value) ?? value;
    }

    public Rect ScreenRect => Enclose(Rect, ToScreen);

    public virtual Matrix3x2 ToScreen => ToParent(ParentRect) * (Parent?.ToScreen ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : default;

    internal static Rect Enclose(Rect rect, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
        return new Rect(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }

    internal Vector2 SizeWithin(Rect parent) => parent.Size * (AnchorMax - AnchorMin) + Size;

    internal Rect RectOfSize(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    internal Matrix3x2 ToParent(Rect parent)
    {
        var turn = Owner.LocalRotation;
        var scale = Matrix3x2.CreateScale(Owner.LocalScale.X, Owner.LocalScale.Y);
        var matrix = turn.Z == 0 ? scale : scale * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
