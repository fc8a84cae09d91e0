/*
 * Draws the woodwork and plaster mouldings of a wall and dresses its openings. DrawWall calls
 * DrawTrim once for each wall, with the gaps in the pen's coordinates, and then DrawOpening for
 * each hole with the pen at the middle of its sill. DrawOpening lines the hole, then adds an
 * architrave, sashes or loose bricks according to the gap's style and the palette. A palette
 * without Trim gets no mouldings, and its framed openings are made of old wood.
 */
namespace Sablemoor.Content;

// Skirting, rails, panels, cornices, and the frames of doors and windows.
public sealed partial class Room
{
    private const float Architrave = 0.13f;

    private Shaper Timber(Shaper pen) => pen.With(Palette.Trim ?? Materials.OldWood, Palette.TrimTint);

    private void DrawTrim(Shaper wall, float half, List<Rect> gaps, float dado)
    {
        if (Palette.Trim is null)
            return;

        var trim = Timber(wall).Shade(0.88f);
        // Profiles list depth from the wall, then height. The skirting reaches 0.2, which
        // DrawPanels has to clear.
        Run(trim, 0.02f, (pen, length) =>
            pen.Moulding(length, (0.03f, -0.02f), (0.03f, 0.14f), (0.018f, 0.16f), (0.016f, 0.185f), (0, 0.2f)));
        Run(wall.With(Materials.Plaster).Shade(0.6f), Size.Y - 0.2f, (pen, length) =>
            pen.Moulding(length, (0, 0), (0.025f, 0), (0.03f, 0.05f), (0.06f, 0.115f), (0.13f, 0.155f), (0.17f, 0.16f), (0.17f, 0.2f)));
        if (dado > 0)
        {
            Run(trim, dado, (pen, length) =>
                pen.Moulding(length, (0, -0.04f), (0.022f, -0.03f), (0.026f, 0), (0.045f, 0.012f), (0.045f, 0.03f), (0, 0.04f)));
        }

        if (Size.Y > 3.5f)
            Run(trim, Size.Y - 0.75f, (pen, length) => pen.Moulding(length, (0, -0.025f), (0.02f, -0.015f), (0.03f, 0.02f), (0, 0.025f)));

        // The run is tested against the gaps 0.1 below the rail, and the pen then goes back down
        // to the floor. With a dado of 1.35 the test is at 1.25: a window starting at 1 interrupts
        // the panels, one starting at 1.3 does not.
        if (Palette.Panelled)
            Run(trim, dado - 0.1f, (pen, length) => DrawPanels(pen.At(0, 0.1f - dado, 0), length, dado));

        void Run(Shaper pen, float y, Action<Shaper, float> draw)
        {
            // A sliver 0.01 high is enough to find the stretches between gaps at this height.
            // Mouldings are centred on the pen, so it goes to the middle of each piece.
            foreach (var piece in Around(new Rect(-half, y, half * 2, 0.01f), gaps))
                draw(pen.At(piece.X + piece.Width / 2, y, 0), piece.Width);
        }
    }

    private static void DrawPanels(Shaper pen, float length, float height)
    {
        // Panels come as near to 0.62 wide as fits a whole number: a length of 3 gives five of
        // 0.6, each with a field of 0.48. A piece too short for a field over 0.15 is left bare.
        int count = Math.Max(1, (int)MathF.Round(length / 0.62f));
        float width = length / count - 0.12f;
        foreach (var panel in pen.At(0, height / 2 + 0.08f, 0).Row(width > 0.15f ? count : 0, length / count))
            panel.Shade(pen.Vary(0.9f, 1.12f)).Field(width, height - 0.42f, 0.022f, 0.035f);
    }

    private void DrawOpening(Shaper sill, Hole hole)
    {
        // An outer opening is lined through the whole wall, an inner one through half of it.
        var (width, height, depth) = (hole.Gap.Width, hole.Gap.Height, hole.IsOuter ? Wall : Skin);
        bool timbered = hole.Gap.Style == GapStyle.Framed || (hole.Gap.IsWindow && Palette.Trim is not null);
        var reveal = (timbered ? Timber(sill) : sill.With(hole.Gap.Style == GapStyle.Broken ? Materials.Brick : Palette.Wall)).Shade(0.8f)
            .At(0, 0, -depth / 2);
        // Half of the lining's 0.02 thickness is added to the offset, so its face lies flush with
        // the opening and the clear width is kept.
        foreach (var jamb in reveal.BothSides())
            jamb.At(width / 2 + 0.01f, 0, 0).Block(0.02f, height, depth - 0.002f, 0);

        reveal.At(0, height, 0).Block(width, 0.02f, depth - 0.002f, 0);
        (timbered ? reveal.With(Materials.OldWood, 0xB0A090) : reveal).At(0, -0.02f, 0).Block(width, 0.02f, depth, 0);
        if (timbered)
            DrawArchitrave(Timber(sill), width, height, hole.Gap.IsWindow);

        if (hole.Gap.IsWindow)
            DrawSashes(sill, hole);
        else if (hole.Gap.Style == GapStyle.Broken)
            DrawLooseBricks(sill, width, height);
    }

    internal static void DrawArchitrave(Shaper frame, float width, float height, bool isWindow)
    {
        foreach (var jamb in frame.BothSides())
        {
            // The offset puts the inner edge exactly on the side of the opening, whatever its
            // width.
            var foot = jamb.At((width + Architrave) / 2, 0, 0.018f).Block(Architrave, height, 0.036f);
            foot.At(Architrave / 2 - 0.015f, 0, 0.012f).Block(0.034f, height, 0.04f);
            if (!isWindow)
                foot.At(0.004f, 0, 0.01f).Shade(0.85f).Block(Architrave + 0.008f, 0.24f, 0.056f);
        }

        // The head covers both jambs and passes them by 0.01 at each end: 1.3 for an opening of
        // 1.02.
        frame.At(0, height, 0.022f).Block(width + Architrave * 2 + 0.02f, 0.15f, 0.044f).At(0, 0.15f, 0.016f)
            .Block(width + 0.38f, 0.04f, 0.09f, 0.014f);
    }

    private void DrawSashes(Shaper sill, Hole hole)
    {
        var (width, height) = (hole.Gap.Width, hole.Gap.Height);
        (Palette.Trim is null ? sill.With(Materials.Concrete) : Timber(sill)).At(0, -0.04f, 0).Block(width + 0.34f, 0.05f, 0.2f, 0.014f);
        if (!hole.IsGlazed)
            return;

        var sash = sill.With(Materials.Paint, 0x605E58).At(0, 0, hole.IsOuter ? -0.2f : -Skin);
        // Rows are doubled after rounding, so that there is a middle bar where the two sashes
        // meet. A window of 1.2 by 1.9 gets three columns and four rows.
        int columns = Math.Max(2, (int)MathF.Round(width / 0.4f)), rows = Math.Max(1, (int)MathF.Round(height / 0.95f) * 2);
        for (int i = 0; i <= columns; i++)
            sash.At((float)i / columns * width - width / 2, 0, 0).Block(i % columns == 0 ? 0.13f : 0.028f, height, 0.045f, 0);

        for (int i = 0; i <= rows; i++)
            sash.At(0, (float)i / rows * height, 0).Box(width, i % rows == 0 ? 0.15f : i * 2 == rows ? 0.07f : 0.028f, 0.05f, 0);

        sill.With(hole.IsOuter ? Outlook.Pane : Materials.Glass).At(0, height / 2, hole.IsOuter ? -0.2f : -Skin)
            .Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0));
        if (hole.Gap.Style == GapStyle.BarredWindow)
        {
            var bars = sill.With(Materials.Iron).At(0, 0, -0.06f);
            // Spacing is fixed and the count rounds down, so a width of 1.1 takes seven bars.
            foreach (var bar in bars.Row((int)(width / 0.15f), 0.15f))
                bar.Tube(0.01f, Vector3.Zero, new(0, height, 0));

            // Moves add up along the chain, so the second crossbar is at 0.8 of the height.
            bars.At(0, height * 0.2f, 0).Box(width, 0.035f, 0.012f).At(0, height * 0.6f, 0).Box(width, 0.035f, 0.012f);
        }
    }

    private static void DrawLooseBricks(Shaper sill, float width, float height)
    {
        var bricks = sill.With(Materials.Concrete, 0xF0B49C);
        foreach (var jamb in bricks.BothSides())
        {
            // A course is a brick of 0.066 and a joint of 0.012.
            for (float y = 0; y < height + 0.1f; y += 0.078f)
            {
                float length = sill.Vary(0.12f, 0.34f);
                // The inner end juts 0.005 to 0.07 into the opening, while the random length
                // leaves the outer edge ragged.
                jamb.At(width / 2 + length / 2 - sill.Vary(0.005f, 0.07f), y, sill.Vary(-0.05f, -0.02f)).Shade(sill.Vary(0.55f, 1))
                    .Block(length, 0.066f, 0.11f, 0);
            }
        }

        sill.With(Materials.Concrete, 0x908878).At(0, height, 0).Block(width + 0.3f, 0.17f, 0.012f, 0);
        foreach (var brick in bricks.Row((int)(width / 0.22f), 0.225f))
        {
            brick.At(0, height + sill.Vary(-0.02f, 0.02f), -0.03f).Turn(0, 0, sill.Vary(-7, 7)).Shade(sill.Vary(0.55f, 1))
                .Block(0.21f, 0.066f, 0.11f, 0);
            // Shifted by about half a brick, so that the joints of the two courses do not line up.
            brick.At(0, height + 0.09f, -0.04f).Shade(sill.Vary(0.55f, 1)).At(0.1f, 0, 0).Block(0.21f, 0.066f, 0.11f, 0);
        }
    }
}
