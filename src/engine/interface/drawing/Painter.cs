namespace Vantor.Engine.Interface;

/// <summary>Walks the canvases and turns their graphics into screen quads.</summary>
internal sealed class Painter
{
    private static readonly Vector2[] HaloOffsets = [new(-1, 0), new(1, 0), new(0, 1), new(-1, -1), new(1, -1), new(0, -2)];

    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];

    private readonly GlyphAtlas atlas = new();
    private DrawList list = null!;
    private Matrix3x2 toScreen;
    private Color color;

    public void Paint(List<Canvas> canvases, DrawList target)
    {
        list = target;
        atlas.ClearIfCrowded();
        foreach (var canvas in canvases)
            Paint(canvas, canvas.Rect, canvas.ToScreen, 1);
    }

    /// <summary>Adds a rectangle of the graphic being drawn. An upright one is fitted to whole pixels, and never to none.</summary>
    public void Quad(Texture? texture, Rect rect, Rect texels, float blur = 0)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        list.Blur = blur * MathF.Abs(toScreen.M11);
        if (toScreen is { M12: 0, M11: > 0, M22: > 0 })
        {
            var min = Vector2.Round(Vector2.Transform(rect.Min, toScreen));
            var size = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Transform(rect.Max, toScreen)) - min);
            Add(texture, new Rect(min.X, min.Y, size.X, size.Y), texels, Matrix3x2.Identity, color);
        }
        else
        {
            Add(texture, rect, texels, toScreen, color);
        }

        list.Blur = 0;
    }

    /// <summary>Adds one upright line of text, starting at a point of its baseline.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 start, Label style)
    {
        var size = style.FontSize * new Vector2(toScreen.M11, toScreen.M12).Length();
        var pen = Vector2.Round(Vector2.Transform(start, toScreen));
        if (style.Shadow)
        {
            var (reach, dark) = (MathF.Ceiling(size / style.FontSize), new Color(0, 0, 0, color.A * color.A * 0.5f));
            foreach (var offset in HaloOffsets)
                Letter(text, pen + offset * reach, style, size, dark);
        }

        Letter(text, pen, style, size, color);
    }

    private void Paint(Widget widget, Rect rect, Matrix3x2 matrix, float alpha)
    {
        var owner = widget.Owner;
        alpha *= owner.Get<WidgetGroup>()?.Alpha ?? 1;
        if (owner.Get<Graphic>() is { Enabled: true } graphic)
            Draw(graphic, rect, matrix, alpha);

        var outerClip = list.Clip;
        if (widget.ClipsChildren)
        {
            var own = Widget.Enclose(rect, matrix);
            list.Clip = own.Intersection(outerClip ?? own);
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i].Active && owner.Children[i].Get<Widget>() is { } child)
                Paint(child, child.RectOfSize(child.SizeWithin(rect)), child.ToParent(rect) * matrix, alpha);
        }

        list.Clip = outerClip;
    }

    private void Draw(Graphic graphic, Rect rect, Matrix3x2 matrix, float alpha)
    {
        color = graphic.Color * graphic.Tint * Color.White.WithAlpha(alpha);
        toScreen = matrix;
        if (color.A > 0.002f)
            graphic.Draw(this, rect);
    }

    private void Letter(ReadOnlySpan<char> text, Vector2 pen, Label style, float size, Color ink)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            pen.X += i > 0 ? style.Typeface.Kerning(text[i - 1], character) * size : 0;
            var pixel = MathF.Floor(pen.X);
            if (atlas.Find(style.Typeface, character, size, pen.X - pixel) is { Page: not null } glyph)
                Add(glyph.Page, glyph.Box, glyph.Texels, Matrix3x2.CreateTranslation(pixel, pen.Y), ink);

            pen.X += (style.Typeface.Advance(character) + style.Tracking) * size;
        }
    }

    private void Add(Texture? texture, Rect rect, Rect texels, Matrix3x2 matrix, Color ink)
    {
        Span<FlatVertex> quad = stackalloc FlatVertex[Corners.Length];
        for (var i = 0; i < quad.Length; i++)
        {
            quad[i] =
                new FlatVertex(Vector2.Transform(rect.Min + rect.Size * Corners[i], matrix), texels.Min + texels.Size * Corners[i], ink);
        }

        list.AddQuad(texture, quad[0], quad[1], quad[2], quad[3]);
    }
}
