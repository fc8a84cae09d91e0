/*
 * Builds the options screen: a row of tabs, a hidden scroll list of rows for each of them, and the
 * buttons beneath. Build calls AddTab for each tab in turn; AddTab points the shared fields list
 * and section at the new tab and then runs its row method. The row methods call Number, Choice,
 * Cycle and Switch, which make a widget in list and register it in section through List. Row
 * helpers therefore work only while a tab is being built, and page and tabRow have to exist before
 * the first tab. Finished sections and tabs end up in menus.Options.
 */
using static Vantor.Systems.OptionsController;

namespace Sablemoor.Content;

/// <summary>The options in four tabs. Building a row also lists it with the options store.</summary>
internal sealed partial class OptionsScreen(Menus menus)
{
    /// <summary>
    /// The line under a caption is 72 narrower than its tab, so 128 at this width.
    /// </summary>
    private const float TabWidth = 200;

    /// <summary>
    /// Set by Build before the first AddTab; the null! only quiets the compiler, so nothing may
    /// read it earlier.
    /// </summary>
    private Widget page = null!;
    private StackLayout tabRow = null!;

    // The tab being built.
    private Widget list = null!;
    /// <summary>
    /// Replaced together with list: a row made after the next AddTab has begun is stored under that
    /// later tab.
    /// </summary>
    private OptionSection section = null!;

    /// <summary>
    /// The order of calls is the order in the row: one step glyph goes in before the tabs and one
    /// after, which puts them at the two ends.
    /// </summary>
    public Component Build(Component canvas)
    {
        var screen = canvas.AddScreen("Options screen");
        page = screen.AddPage("Options");
        tabRow = page.AddRow("Tabs", 0, Anchor.Right).Across(Anchor.Top, -4, 56);
        AddTabStep(-1, tabRow.AddGlyph("NavigateTab", 1, 4, 4));
        AddTab("General", AddGeneralRows);
        AddTab("Display", AddDisplayRows);
        AddTab("Graphics", AddGraphicsRows);
        // AddTab hands back the tab's data so that this one can be marked after it is built.
        AddTab("Controls", AddControlRows).IsControls = true;
        AddTabStep(1, tabRow.AddGlyph("NavigateTab", 2, 5, 5));

        var buttons = page.AddRow("Buttons", alignment: Anchor.Right).Across(Anchor.Bottom, 0, Theme.RowHeight);
        menus.Controller.DuplicateRestrict =
        [
            buttons.AddButton("Apply", menus.Controller.ApplyChanges).WithGlyph("Apply"),
            buttons.AddButton("Back", menus.Close).WithGlyph("Cancel"),
        ];
        AddDuplicateQuestion(screen);
        return screen;
    }

    private void AddGeneralRows()
    {
        Number("volume", "Volume", 0, 1, value: 1, step: 0.05f, OptionType.Volume);
        // The default is set by hand because List fills it in only for Custom rows. "0" is the
        // index of the one entry given here and agrees with value: 0.
        Choice("input_device", "Play with", OptionType.InputController, value: 0, "Mouse & Keyboard").DefaultValue = "0";
        Number("mouse_sensitivity", "Mouse sensitivity", 0.1f, 4, value: 1, step: 0.1f).VisibleType = OptionVisibleType.KeyboardOnly;

        // These two are named for the axis they turn about.
        Number("vertical_look", "Turning speed", 0.1f, 3, value: 1, step: 0.1f).VisibleType = OptionVisibleType.GamepadOnly;
        Number("horizontal_look", "Looking up and down", 0.1f, 3, value: 0.7f, step: 0.1f).VisibleType = OptionVisibleType.GamepadOnly;
        Switch("invert_look", "Invert look", OptionType.Custom, isOn: false);
    }

    private void AddDisplayRows()
    {
        // No entries are passed, so params supplies an empty array and the row is built with an
        // empty list.
        Choice("resolution", "Resolution", OptionType.Resolution, value: 0);
        // The value is an index into the entries, so 2 starts on "Windowed". Reordering the
        // captions changes what it means.
        Cycle("fullscreen", "Window", OptionType.Fullscreen, value: 2, "Full screen", "Borderless", "Windowed");
        Switch("vsync", "Vertical sync", OptionType.VSync, isOn: true);
    }

    private void AddGraphicsRows()
    {
        string[] levels = ["Low", "Medium", "High", "Very high"];
        // Made directly and not through Choice, so the preset never enters section.OptionObjects;
        // the options store gets it as GameQuality instead. "Custom" follows the four levels and
        // so has index 4.
        var preset = list.AddDropDownRow("Quality", [.. levels, "Custom"]);
        OptionObject[] details =
        [
            Choice("antialiasing", "Anti-aliasing", OptionType.Antialiasing, value: 0, "Off", "2×", "4×", "8×"),
            Choice("texture_quality", "Textures", OptionType.TextureQuality, value: 3, levels),
            Choice("shadow_resolution", "Shadows", OptionType.ShadowResolution, value: 2, levels),
        ];
        // differentValue is the index of "Custom": the levels take 0 to 3, and levels.Length is 4.
        // It stays right when a level is added, as long as "Custom" remains last. Each linked
        // drop-down is found through its row's widget, which Choice attached to it.
        menus.Options.GameQuality = preset.With(new DropdownLink
        {
            dropdown = preset,
            linkedDropdowns = [.. details.Select(row => row.Instance.Require<DropDown>())],
            differentValue = levels.Length,
        });

        Number("shadow_distance", "Shadow distance", 5, 60, value: 25, step: 1, OptionType.ShadowDistance);
        Switch("ambient_occlusion", "Ambient occlusion", OptionType.PostAmbient, isOn: true);
        Switch("bloom", "Bloom", OptionType.PostBloom, isOn: true);
        Switch("motion_blur", "Motion blur", OptionType.PostMotionBlur, isOn: true);
        Switch("grain", "Film grain", OptionType.PostGrain, isOn: true);
    }

    private TabViewData AddTab(string name, Action addRows)
    {
        var options = menus.Options;
        var contents = page.AddScrollList(name + " tab").Stretched(top: 124, bottom: 109).Hidden();
        list = contents.Content;
        // list and section must both be renewed before addRows runs, or the rows would join the
        // previous tab.
        section = new OptionSection { Section = name };
        addRows();
        // A tab whose rows registered nothing adds no section, yet still gets its button and its
        // place in optionTabs.
        if (section.OptionObjects.Count > 0)
            options.GameOptions.Add(section);

        // Made after addRows, because FirstOption is looked up among the finished rows. The button
        // takes the array's length before this tab is appended, which is the index the tab is
        // about to get: with two tabs present it is 2, and SelectTab(2) opens this one.
        var tab = new TabViewData
        {
            TabContents = contents.Owner,
            ButtonToSelect = AddTabButton(name, options.optionTabs.Length),
            FirstOption = list.GetInChildren<Selectable>(),
        };
        // A new array replaces the old one, so a reference taken earlier doesn't include this tab.
        options.optionTabs = [.. options.optionTabs, tab];
        return tab;
    }

    private UITabButton AddTabButton(string name, int position)
    {
        var button = tabRow.AddPicture(name, Color.Clear).Solid().Sized(TabWidth, 56);
        button.AddText(name, Theme.Caption, Anchor.Center).Named("Caption");
        // position is captured separately for each call, so each button keeps its own index. The
        // picture line shows no colour at rest and takes the accent colour as HoldColor.
        return button.With(new UITabButton
        {
            ButtonImage = button.AddPicture("Line", Color.Clear).At(Anchor.Bottom, 0, 2, TabWidth - 72, 2),
            NormalColor = Color.Clear,
            HoverColor = Theme.Faint,
            PressedColor = Theme.Dim,
            HoldColor = Theme.Accent,
            useTextColor = true,
            TextNormalColor = Theme.Dim.Scaled(0.8f),
            TextHoverColor = Theme.Bone,
            TextPressedColor = Theme.Bone,
            TextHoldColor = Theme.Bone,
            OnClick = [() => menus.Options.SelectTab(position)],
        });
    }

    /// <summary>The glyphs at the two ends of the tabs answer to the pointer too.</summary>
    private void AddTabStep(int step, Picture glyph)
    {
        glyph.Color = Color.Grey(0.75f);
        var look = glyph.Solid().With(new MenuEvents { ButtonHover = Color.White });
        var pointer = glyph.With(new PointerEvents());
        // Pointer events are passed on to the MenuEvents on the same glyph, which holds the hover
        // colour; a press moves by step, -1 for the first glyph and 1 for the last.
        pointer.Entered.Add(look.ButtonHoverEvent);
        pointer.Exited.Add(look.ButtonNormalEvent);
        pointer.Pressed.Add(() => menus.Options.StepTab(step));
    }

    /// <summary>
    /// The slider's own KeyStep is set to 0 and the step goes to SliderUI as moveValue. Only a step
    /// of exactly 1, as for the shadow distance, turns on whole numbers; 0.05 or 0.1 leaves
    /// fractions allowed.
    /// </summary>
    private OptionObject Number(
        string prefix, string caption, float min, float max, float value, float step, OptionType type = OptionType.Custom)
    {
        var slider = list.AddSliderRow(caption, min, max, value);
        (slider.KeyStep, slider.WholeNumbers) = (0, step == 1);
        return List(prefix, type, slider.With(new SliderUI { slider = slider, moveValue = step, repeatAfter = 0.3f, repeatEvery = 0.07f }));
    }

    private OptionObject Choice(string prefix, string caption, OptionType type, int value, params string[] entries)
    {
        var dropDown = list.AddDropDownRow(caption, entries);
        // Has to come before List, which may read the widget's present value as the default.
        dropDown.Value = value;
        return List(prefix, type, dropDown.With(new DropdownUI { dropdown = dropDown }));
    }

    private OptionObject Cycle(string prefix, string caption, OptionType type, int value, params string[] entries)
    {
        // Two components share the button: SelectUI holds the entries and the index, and
        // CyclingOption wraps it. The wrapper is what gets listed and what a click advances.
        var button = list.AddBox(caption).AsListRow(new Button(), caption);
        var option = button.With(new CyclingOption(button.With(new SelectUI
        {
            Items = entries,
            index = value,
            itemsText = button.AddValue(),
        })));
        button.Clicked.Add(option.Advance);
        return List(prefix, type, option);
    }

    private OptionObject Switch(string prefix, string caption, OptionType type, bool isOn)
    {
        var button = list.AddBox(caption).AsListRow(new Button(), caption);
        var toggle = button.With(new ToggleUI { isOn = isOn, ToggleText = button.AddValue(), EnabledText = "On", DisabledText = "Off" });
        button.Clicked.Add(toggle.ChangeToggle);
        return List(prefix, type, toggle);
    }

    /// <summary>
    /// Call this once the widget holds its starting value: a Custom row keeps that value, as text,
    /// for its default. Other types get an empty default, which a caller can replace on the
    /// returned row.
    /// </summary>
    private OptionObject List(string prefix, OptionType type, OptionBehaviour widget)
    {
        var row = new OptionObject { Prefix = prefix, Option = type, Instance = widget };
        row.DefaultValue = type == OptionType.Custom ? $"{widget.GetValue()}" : "";
        section.OptionObjects.Add(row);
        return row;
    }
}
