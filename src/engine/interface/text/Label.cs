namespace Vantor.Engine.Interface;

/// <summary>Text, drawn at the size it has on screen so that it is always crisp.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    public Typeface Typeface { get; set; } = Typeface.Regular;

    /// <summary>The height of the em, in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.35f;

    public Vector2 Alignment { get; set; } = Anchor.Left;

    public bool Wrap { get; set; } = true;

    /// <summary>Makes the widget as wide as the text, which then never wraps.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>A dark halo round the letters keeps them readable over the game.</summary>
    public bool Shadow { get; set; }

    /// <summary>The room the text takes in the widget as it is now.</summary>
    public Vector2 TextSize => Measure(Widget.ActualSize.X);

    internal void FitWidget(Widget widget)
    {
        if (FitWidth || FitHeight)
        {
            var size = Measure(widget.ActualSize.X);
            widget.Size = new Vector2(FitWidth ? size.X : widget.Size.X, FitHeight ? size.Y : widget.Size.Y);
        }
    }

    internal override void Draw(Painter painter, Rect rect)
    {
        var top = rect.Max.Y - (rect.Height - Measure(rect.Width).Y) * (1 - Alignment.Y);
        var baseline = top - (LineHeight + Typeface.CapHeight) / 2 * FontSize;
        foreach (var line in block.Lines)
        {
            var start = new Vector2(rect.X + (rect.Width - line.Width * FontSize) * Alignment.X, baseline);
            painter.Text(Text.AsSpan(line.Start, line.Length), start, this);
            baseline -= LineHeight * FontSize;
        }
    }

    private Vector2 Measure(float width)
    {
        block.Set(Text, Typeface, Tracking, Wrap && !FitWidth ? width / FontSize : float.MaxValue);
        return new Vector2(block.Width, block.Lines.Count * LineHeight) * FontSize;
    }
}
