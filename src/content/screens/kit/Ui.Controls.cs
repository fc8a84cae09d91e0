/*
 * Builds menu controls by making a box or picture, adding the control component to it, then
 * hanging the control's graphics under it as children. Slider, drop-down and toggle rows pass
 * through AsListRow for their shared background, caption and mark, then add their own parts at the
 * right. Graphics go through Lights or Reveals, which append to the control's Tints, so the
 * control has to exist before its graphics. Drop-downs share two static templates, and their
 * entries are list rows as well.
 */
namespace Sablemoor.Content;

// Buttons, and the rows of a settings list. Each is on an object named after its text.
public static partial class Ui
{
    private const float Inset = 24;
    private const float ValueWidth = 420;

    private static readonly Color Unlit = Color.Grey(0.66f);
    private static readonly Color Unavailable = Color.Grey(0.3f);
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// The height is 7.5 rows of 58, or 435 units, so a longer list ends in a half row that hints
    /// at more.
    /// </summary>
    private static readonly Template DropDownList = NewTemplate("List", ValueWidth + Inset, 7.5f * Theme.RowHeight, list =>
    {
        list.AddPanel("Card");
        list.AddScrollList("Entries");

        // While the list is open, "Cancel" closes it and not the screen under it.
        TabPanelEvents? screen = null;
        // The panel found on showing is kept, so that hiding re-enables that same one. If none is
        // found, both actions do nothing.
        list.With(new DropdownEvents
        {
            OnShow = [() => (screen = Search.First<TabPanelEvents>())?.SetInvokeEnable(false)],
            OnHide = [() => screen?.SetInvokeEnable(true)],
        });
    });

    private static readonly Template DropDownEntry = NewTemplate("Entry", 0, Theme.RowHeight, entry => entry.AsListRow(new Button(), ""));

    /// <summary>One large line of a menu, for a column.</summary>
    public static Button AddMenuEntry(this Component parent, string text, params IEnumerable<Action> onClick)
    {
        // The picture is clear but solid, so the whole 480 by 66 area takes the pointer and not
        // just the letters.
        var button = parent.AddPicture(text, Color.Clear).Solid().Sized(480, 66).With(NewButton(onClick));
        button.Lights(button.AddText(text, Theme.Entry));
        // Spans 40 to 16 units left of the entry, outside its bounds, so the text does not shift
        // when the mark appears.
        button.Reveals(button.AddPicture("Mark", Theme.Accent).At(Anchor.Left, -40, 0, 24, 3));
        return button;
    }

    /// <summary>A small framed button.</summary>
    public static Button AddButton(this Component parent, string text, params IEnumerable<Action> onClick)
    {
        var button =
            parent.AddPicture(text, Theme.Bone.WithAlpha(0.3f), Icons.Frame).Solid().Sized(Theme.ButtonWidth, Theme.RowHeight)
                .With(NewButton(onClick));
        button.Lights(button.Require<Picture>());
        // Added before the text, so that it lies behind it.
        button.Reveals(button.AddPicture("Fill", Theme.Accent.Scaled(0.8f)));
        button.Lights(button.AddText(text, Theme.Caption with { Color = Theme.Bone }, Anchor.Center));
        return button;
    }

    /// <summary>Makes a widget one selectable line of a list, with its text at the left.</summary>
    public static T AsListRow<T>(this Widget row, T control, string text)
        where T : Selectable
    {
        // The width of 0 relies on a column that stretches its children. The picture has to be
        // added before Require looks for it below.
        row.Sized(0, Theme.RowHeight).With(new Picture { Color = Theme.Wash });
        row.With(control).Reveals(row.Require<Picture>());
        control.Lights(row.AddText(text, Theme.Body).Named("Caption").Stretched(left: Inset));
        control.Reveals(row.AddPicture("Mark", Theme.Accent).Down(Anchor.Left, 0, 3));
        row.AddRule(Anchor.Bottom, Theme.Wash);
        return control;
    }

    /// <summary>The label at the right end of a list row.</summary>
    public static Label AddValue(this Selectable row, string text = "", float indent = 0) =>
        row.Lights(row.AddText(text, Theme.Body, Anchor.Right).Named("Value").Down(Anchor.Right, -Inset - indent, ValueWidth));

    public static Slider AddSliderRow(this Component parent, string text, float min, float max, float value)
    {
        var slider = parent.AddBox(text).AsListRow(new Slider { Min = min, Max = max, Value = value }, text);
        // Ends 120 units from the right and is 324 wide. Its left end thus meets that of the value
        // label, at 444, and 96 units stay free for the number.
        var track = slider.AddPicture("Track", Theme.Faint).At(Anchor.Right, -Inset - 96, 0, ValueWidth - 96, 2);
        slider.Fill = slider.Lights(track.AddPicture("Fill", Theme.Bone)).Widget;
        slider.Handle = slider.Lights(track.AddPicture("Handle", Theme.Bone, Icons.Dot).Sized(20, 20)).Widget;
        slider.With(new SliderValue { ValueText = slider.AddValue() });
        return slider;
    }

    public static DropDown AddDropDownRow(this Component parent, string text, params IEnumerable<string> options)
    {
        var dropDown = parent.AddBox(text).AsListRow(new DropDown { ListTemplate = DropDownList, EntryTemplate = DropDownEntry }, text);
        dropDown.Options.AddRange(options);
        // The arrow covers 24 to 44 units from the right edge. The indent ends the text at 60,
        // which leaves a gap of 16.
        dropDown.Caption = dropDown.AddValue(indent: 36);
        dropDown.Lights(dropDown.AddPicture("Arrow", Theme.Dim, Icons.Chevron).At(Anchor.Right, -Inset, 0, 20, 20));
        return dropDown;
    }

    public static Toggle AddToggleRow(this Component parent, string text, bool isOn = false)
    {
        var toggle = parent.AddBox(text).AsListRow(new Toggle { IsOn = isOn }, text);
        var box = toggle.Lights(toggle.AddPicture("Box", Theme.Bone, Icons.Frame).At(Anchor.Right, -Inset, 0, 28, 28));
        // Margins of 6 leave a tick of 16 by 16 inside the box of 28.
        toggle.Mark = box.AddPicture("Tick", Theme.Accent).Stretched(6, 6, 6, 6);
        return toggle;
    }

    public static TextField AddTextField(this Component parent, string name, string placeholder)
    {
        var field = parent.AddPicture(name, Theme.Wash).Solid().Sized(520, 66).With(new TextField());
        // The text does not wrap, so a long entry would otherwise run out past the field.
        field.Widget.ClipsChildren = true;
        field.AddRule(Anchor.Bottom, Theme.Faint, 2);
        // Lies exactly over the faint rule, and covers it while the field is selected.
        field.Reveals(field.AddRule(Anchor.Bottom, Theme.Accent, 2));
        field.Placeholder = field.AddText(placeholder, Theme.Body with { Color = Theme.Faint }).Stretched(left: Inset + 8);
        field.Display = field.AddText("", Theme.Body).Stretched(left: Inset);
        field.Display.Wrap = false;
        // A child of the text, so it is placed relative to the text's left edge and not the
        // field's.
        field.Caret = field.Display.AddPicture("Caret", Theme.Bone).At(Anchor.Left, 0, 0, 2, 30);
        return field;
    }

    /// <summary>Keeps a graphic dimmed until its control is selected.</summary>
    public static T Lights<T>(this Selectable control, T graphic)
        where T : Graphic
    {
        control.Tints.Add(new StateTints(graphic, Unlit, Color.White, Color.Grey(0.85f), Unavailable));
        return graphic;
    }

    /// <summary>Keeps a graphic invisible until its control is selected.</summary>
    public static T Reveals<T>(this Selectable control, T graphic)
        where T : Graphic
    {
        // Unseen also stands last, for an unavailable control, where Lights would still show the
        // graphic darkly.
        control.Tints.Add(new StateTints(graphic, Unseen, Color.White, Color.Grey(0.75f), Unseen));
        return graphic;
    }

    /// <summary>
    /// The sound comes first in the list, ahead of the caller's actions, and is there even when
    /// none are given.
    /// </summary>
    private static Button NewButton(IEnumerable<Action> onClick) => new() { Clicked = [MenuSounds.Press, .. onClick] };
}
