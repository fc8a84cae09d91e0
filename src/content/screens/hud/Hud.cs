/*
 * Builds the widgets drawn over the game and stores them in the fields of the hub, which is how
 * the game reaches them afterwards. AddGauges makes what lies under the inventory and AddNotices
 * what lies over it, so the caller has to add them on either side of that screen. Nothing here
 * updates a value: labels start empty, and the panels that matter only at times start hidden until
 * other code shows them.
 */
namespace Sablemoor.Content;

/// <summary>The heads-up display: builds its widgets and binds them to the hub.</summary>
public static class Hud
{
    private const float Edge = Theme.Margin;

    /// <summary>
    /// Has no size of its own. AddHint hands it to the hub as the prefab for the key tips in a
    /// hint.
    /// </summary>
    private static readonly Template HintTip = Ui.NewTemplate("Tip", 0, 0, row => row.AsKeyRow());

    /// <summary>What lies under the inventory: the crosshair, prompts and gauges.</summary>
    public static void AddGauges(Widget panel, Vantor_GameManager hub)
    {
        var controls = hub.userInterface;
        controls.Crosshair = panel.AddPicture("Crosshair", Theme.Bone.WithAlpha(0.75f), Icons.Dot).Sized(5, 5);

        // The gauges share this box, so hiding MiscPanel hides them all at once. The crosshair is
        // added to the panel itself and is not affected.
        var misc = panel.AddBox("Gauges");
        hub.gamePanels.MiscPanel = misc.Owner;
        controls.HealthText = AddHealth(misc);
        controls.StaminaSlider = AddBar(misc, "Stamina").At(Anchor.Bottom, 0, Edge, 320, 3).Hidden();
        controls.StaminaSlider.With(new WidgetGroup());
        controls.ValveSlider = AddBar(misc, "Valve").At(Anchor.Center, 0, 48, 180, 4).Hidden();
        AddLight(misc, hub);
        AddAmmunition(misc, hub);
        AddInteractionPrompt(misc, hub);
        AddHint(misc, hub);
    }

    /// <summary>What stays readable over the inventory and over a page being read.</summary>
    public static void AddNotices(Widget panel, Vantor_GameManager hub)
    {
        // The column is 900 wide, like the message template. Its 200 of height holds four messages
        // of 44 with gaps of 6, which take 194; a fifth would run over.
        hub.popups.QuickMessageContent = panel.AddColumn("Messages", 6, Anchor.BottomLeft).At(Anchor.BottomLeft, Edge, 220, 900, 200).Owner;
        hub.popups.QuickMessagePrefab = NotificationTemplates.QuickMessage;
        hub.QMWarningSprite = Icons.Warning;

        var help = panel.AddRow("Help keys", 44, Anchor.Center).Across(Anchor.Bottom, Edge + 28, 48).Hidden();
        // Makes a new box in the row at each call. The initializer below runs in the order
        // written, so the buttons stand from left to right as they are numbered.
        SceneObject Slot() => help.AddBox("Help key").AsKeyRow().Owner;
        hub.gamePanels.HelpKeysPanel = help.Owner;
        hub.helpUI = new() { HelpButton1 = Slot(), HelpButton2 = Slot(), HelpButton3 = Slot(), HelpButton4 = Slot() };
        hub.userInterface.ConsoleCursor = panel.AddPicture("Gamepad cursor", Theme.Bone, Icons.Ring).Sized(26, 26).Hidden();

        var saving = panel.AddBox("Saving").At(Anchor.TopRight, -Edge, -Edge, 240, 34).Hidden();
        saving.AddText("Saving", Theme.Caption with { Shadow = true }, Anchor.Right).Named("Caption").Stretched(right: 50);
        // The pivot is moved to the centre so that the arc turns about its own middle. The offset
        // of -17, half its width, then keeps its right edge on the edge of the box.
        saving.AddSpinner(34).At(Anchor.Right, -17, 0, 34, 34).Widget.Pivot = Anchor.Center;
        // With returns the component it adds, so SaveIcon holds the group and not the box.
        hub.userInterface.SaveIcon = saving.With(new WidgetGroup());
    }

    /// <summary>
    /// Sets neither position nor pivot. A caller has to centre the pivot, or the arc may swing
    /// round an edge.
    /// </summary>
    public static Picture AddSpinner(this Component parent, float size)
    {
        var spinner = parent.AddPicture("Spinner", Theme.Bone, Icons.Arc).Sized(size, size);
        spinner.With(new Spinner { RotateSpeed = 260 });
        return spinner;
    }

    private static Label AddHealth(Widget parent)
    {
        var health = parent.AddBox("Health").At(Anchor.BottomLeft, Edge, Edge - 12, 200, 48);
        health.AddPicture("Icon", Theme.Accent.Scaled(1.3f), Icons.Cross).At(Anchor.Left, 2, 0, 24, 24);
        // Starts 42 in, which leaves 16 after the icon, whose right edge is at 2 + 24 = 26.
        return health.AddText("", Theme.Entry with { Shadow = true }).Stretched(left: 42);
    }

    /// <summary>
    /// The dim picture is the track and also carries the slider, and its brighter child is the
    /// fill. The slider is not interactable because it only displays a value.
    /// </summary>
    private static Slider AddBar(Component parent, string name)
    {
        var track = parent.AddPicture(name, Theme.Bone.WithAlpha(0.18f));
        return track.With(new Slider { Interactable = false, Fill = track.AddPicture("Fill", Theme.Bone.WithAlpha(0.85f)).Widget });
    }

    private static void AddLight(Widget parent, Vantor_GameManager hub)
    {
        // Sits above the health box, whose top is at Edge - 12 + 48 = Edge + 36, with a gap of 16.
        var light = parent.AddBox("Light gauge").At(Anchor.BottomLeft, Edge, Edge + 52, 200, 30).Hidden();
        light.With(new WidgetGroup());
        light.AddPicture("Icon", Theme.Bone).At(Anchor.Left, -1, 0, 30, 30).KeepAspect = true;
        hub.userInterface.LightSlider = AddBar(light, "Charge").At(Anchor.Left, 44, 0, 130, 3);
        hub.gamePanels.LightPanel = light.Owner;
        hub.DefaultLightIcon = Icons.Battery;
    }

    private static void AddAmmunition(Widget parent, Vantor_GameManager hub)
    {
        var ammunition = parent.AddRow("Ammunition", 12, Anchor.Right).At(Anchor.BottomRight, -Edge, Edge - 12, 300, 48).Hidden();
        var spare = Theme.Prompt with { Color = Theme.Dim };
        // The row lays its children out in the order they are added: rounds, slash, magazines,
        // icon. Each text is fitted to its content, so the row closes up as the numbers change
        // length.
        hub.userInterface.BulletsText = ammunition.AddText("", Theme.Entry with { Shadow = true }).Fitted();
        ammunition.AddText("/", spare).Fitted();
        hub.userInterface.MagazinesText = ammunition.AddText("", spare).Fitted();
        ammunition.AddPicture("Icon", Theme.Dim, Icons.Cartridge).Sized(28, 28);
        hub.gamePanels.AmmoPanel = ammunition.Owner;
    }

    private static void AddInteractionPrompt(Widget parent, Vantor_GameManager hub)
    {
        // The name is a sibling of the key row, not its child. Each is hidden by itself and has to
        // be shown by itself.
        var name = parent.AddText("", Theme.Prompt with { Typeface = Typeface.Bold }, Anchor.Center).Named("Object name");
        var keys = parent.AddRow("Prompt", 36, Anchor.Center).Across(Anchor.Center, -132, 48).Hidden();
        hub.gamePanels.InteractPanel = keys.Owner;
        hub.interactUI = new()
        {
            InteractInfoText = name.Across(Anchor.Center, -82, 40).Hidden(),
            KeyboardButton1 = keys.AddBox("First key").AsKeyRow().Owner,
            KeyboardButton2 = keys.AddBox("Second key").AsKeyRow().Owner,
        };
    }

    private static void AddHint(Widget parent, Vantor_GameManager hub)
    {
        var hint = parent.AddBox("Hint").At(Anchor.Bottom, 0, 170, 1100, 150).Hidden();
        // The negative margins let the shade spread past the box on every side, so that it fades
        // out beyond the text.
        hint.AddPicture("Shade", Color.Grey(0.02f), Icons.Haze).Stretched(-60, -20, -60, -40);
        var lines = hint.AddColumn("Lines", 12, Anchor.Center);
        hub.userInterface.HintText = lines.AddText("", Theme.Prompt with { Size = 28 }, Anchor.Center);
        hub.userInterface.HintText.FitHeight = true;
        var tips = lines.AddRow("Tips", 44, Anchor.Center).Sized(0, 44);
        hub.gamePanels.HintMessagePanel = hint.Owner;
        // One row serves both as the panel that is shown or hidden and as the parent for the tips.
        hub.gamePanels.HintTipsPanel = hub.popups.HintTipsContent = tips.Owner;
        hub.popups.HintTipPrefab = HintTip;
    }
}
