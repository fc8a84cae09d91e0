namespace Sablemoor.Content;

// Whole screens, and the larger pieces they share.
public static partial class Ui
{
    private const float PageWidth = 1280;
    private const float PageHeight = 900;

    /// <summary>A hidden, darkened sheet over the whole screen. It fades in, and keeps one of its controls selected.</summary>
    public static Picture AddScreen(this Component parent, string name, float darkness = 0.88f)
    {
        var screen = parent.AddPicture(name, Theme.Ink.WithAlpha(darkness)).Solid().Hidden();
        screen.With(new WidgetGroup { TrapsSelection = true });
        screen.With(new FadesIn());
        screen.With(new KeepsSelection());
        return screen;
    }

    /// <summary>The area that a screen's content keeps to, with its heading in the top 110 units.</summary>
    public static Widget AddPage(this Component screen, string heading)
    {
        var page = screen.AddBox("Page").Sized(PageWidth, PageHeight);
        page.AddHeading(heading);
        return page;
    }

    /// <summary>A hidden question over a darkened screen. Add the answers to its row of buttons.</summary>
    public static (SceneObject Screen, Label Text, StackLayout Buttons) AddDialog(this Component parent, string name, string question)
    {
        var screen = parent.AddScreen(name, darkness: 0.7f);
        var card = screen.AddPanel("Card").Sized(820, 300);
        card.AddRule(Anchor.Top, Theme.Accent, 3);
        var text = card.AddText(question, Theme.Body, Anchor.Center).Stretched(56, 32, 56, 120);
        return (screen.Owner, text, card.AddRow("Buttons", alignment: Anchor.Center).Across(Anchor.Bottom, 44, Theme.RowHeight));
    }

    /// <summary>A column that scrolls within its widget, and follows the selection. Add the rows to its content.</summary>
    public static ScrollView AddScrollList(this Component parent, string name)
    {
        var frame = parent.AddBox(name);
        return frame.With(ScrollingIn(frame));
    }

    /// <summary>Fills a widget with a glyph and a label, in that order, and makes it as wide as the two.</summary>
    public static Widget AsKeyRow(this Widget row, string text = "", float glyphSize = 42)
    {
        row.Sized(0, glyphSize).With(new StackLayout { Spacing = 12, Alignment = Anchor.Left, Fit = true });
        row.AddPicture("Glyph", Color.White).Sized(glyphSize, glyphSize).KeepAspect = true;
        row.AddText(text, Theme.Prompt).Named("Label").Fitted();
        return row;
    }

    /// <summary>The black sheet for fades, over everything added before it. The scene starts black, and clears.</summary>
    public static UIFadePanel AddFadePanel(this Component parent)
    {
        var holder = parent.AddBox("Fade");
        return holder.With(new UIFadePanel
        {
            FadeImage = holder.AddPicture("Black", Color.Black),
            FadeInSpeed = 2.2f,
            FadeOutSpeed = 1.1f,
            startFadeOut = true,
        });
    }

    private static ScrollView ScrollingIn(Widget frame)
    {
        frame.ClipsChildren = true;
        frame.With(new Picture { Color = Color.Clear });
        frame.With(new ScrollRectAutoScroll { scrollMargin = 0.5f });
        var content = frame.AddColumn("Content").Across(Anchor.Top, 0, 0);
        content.Fit = true;
        var thumb = frame.AddBox("Scroll bar").Down(Anchor.Right, 0, 4).AddPicture("Thumb", Theme.Dim);
        frame.With(new ScrollBarHighlight(thumb, frame.With(new UIPointerEvent())));
        return new ScrollView { Content = content.Require<Widget>(), Thumb = thumb.Widget };
    }
}
