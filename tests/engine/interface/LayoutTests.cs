/*
 * Checks where widgets land on screen, how a stack arranges its children, and how text is measured
 * and drawn. Screen size is changed after the widgets are built, so the expected rectangles also
 * show that layout follows the viewport. The text tests look at measured sizes and at the vertices
 * in DrawList rather than at pixels.
 */
namespace Sablemoor.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller ratio of screen to reference size: 500 by 375 against 1000 by 500
    /// gives 0.5 and 0.75, so 0.5.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 2)]
    [InlineData(500, 375, 0.5f)]
    [InlineData(2100, 500, 1)]
    public void A_corner_widget_keeps_its_place_and_shape_on_any_screen(int width, int height, float scale)
    {
        using var run = new InterfaceRun();
        var corner = run.Box(-20, -20, 100, 40);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.TopRight;

        Viewport.Size = new Vector2(width, height);

        // The pivot sits 20 units inside the top right corner, so the left edge is 20 + 100 = 120
        // units from the right and the bottom 20 + 40 = 60 from the top.
        Assert.Equal(new Rect(width - 120 * scale, height - 60 * scale, 100 * scale, 40 * scale), corner.ScreenRect);
        corner.ScreenPosition = new Vector2(30, 70);
        Assert.Equal(new Vector2(30, 70), corner.ScreenRect.Max);
    }

    [Fact]
    public void A_column_wraps_its_text_skips_hidden_children_and_fits_itself_in_one_frame()
    {
        using var run = new InterfaceRun();
        var column = run.Box(0, 0, 120, 0);
        column.Owner.Add(new StackLayout { Vertical = true, Stretch = true, Fit = true, Spacing = 5, Padding = new Vector2(10) });
        var text = run.Box(0, 0, 0, 0, column).Owner.Add(new Label
        {
            Text = "seven eight nine\nten",
            FontSize = 20,
            LineHeight = 1,
            FitHeight = true,
        });
        run.Box(0, 0, 10, 300, column).Owner.Active = false;
        var last = run.Box(0, 0, 10, 30, column);

        run.Frames();

        // Padding leaves 120 - 20 = 100 for the text, which wraps to three lines of 20. From the
        // bottom, the last child fills 10 to 40, spacing adds 5, and the text starts at 45;
        // counting the hidden child would push it 300 higher.
        Assert.Equal(new Rect(10, 45, 100, 60), text.Widget.ScreenRect);
        Assert.Equal(new Rect(10, 10, 100, 30), last.ScreenRect);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Letters_of_every_alphabet_are_drawn_texel_for_pixel(int scale)
    {
        using var run = new InterfaceRun();
        run.Box(10.3f, 10.3f, 400, 40).Owner.Add(new Label { Text = "AğЖ" });
        Viewport.Size *= scale;

        DrawList.Current.Repaint();

        var atlas = Assert.Single(DrawList.Current.Batches).Texture!;
        // Each letter is six vertices, of which numbers 0 and 2 are opposite corners.
        var letters = DrawList.Current.Vertices.Chunk(6).ToList();
        // Three different sizes show that each letter has its own shape, not one shared by unknown
        // letters.
        Assert.Equal(3, letters.Select(quad => quad[2].Position - quad[0].Position).Distinct().Count());
        Assert.All(letters, quad =>
        {
            Assert.Equal(Vector2.Round(quad[0].Position), quad[0].Position);
            Assert.Equal(quad[2].Position - quad[0].Position, (quad[2].Uv - quad[0].Uv) * atlas.Width);
            Assert.InRange(quad[2].Position.Y - quad[0].Position.Y, 17 * scale, 30 * scale);
        });
    }

    [Theory]
    [InlineData("To", true)]
    [InlineData("AV", true)]
    [InlineData("Го", true)]
    [InlineData("nn", false)]
    public void Letters_that_fit_into_each_other_are_set_closer(string pair, bool closer)
    {
        using var run = new InterfaceRun();
        var label = run.Box(0, 0, 400, 200).Owner.Add(new Label { Text = pair, FontSize = 100 });
        // Compares the plain sum of advances at size 100 with the measured width, so the result is
        // the space saved by kerning.
        float saved = 100 * pair.Sum(label.Typeface.Advance) - label.TextSize.X;
        Assert.InRange(saved, closer ? 3 : -0.01f, closer ? 20 : 0.01f);
    }
}
