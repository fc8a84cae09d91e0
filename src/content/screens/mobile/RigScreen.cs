/*
 * Builds the rig's screen on one canvas and fills in the fields of its GameCanvas, whose methods
 * the buttons call in return. Canvas and Game are made first, because the Add methods store
 * widgets in the one and most of them build inside the other. What shows during play sits in Game,
 * within the safe area; the note and the menus are added to the root afterwards and so cover it.
 * The touch flag hides the status and chooses where the beam's controls go.
 */
namespace Sablemoor.Content;

/// <summary>The screen of the mobile rig. With touch, it lies under the hub's screens and leaves health and pausing to them.</summary>
public sealed class RigScreen
{
    private static readonly Color BeamBlue = Color.Hex(0x6C9CFF);

    // Foxed, folded in four, and worn ragged at the edges.
    private static readonly Sprite OldPage = new(Texture.Paint(512, 512, (u, v) =>
    {
        // The distance to the nearest side, 0.5 in the middle and 0 at the border, less some noise
        // that makes the outline ragged. Below 0 there is no paper.
        float edge = 0.5f - MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) - Patterns.Cloud(u * 2, v * 2, 3) * 0.022f;
        // Blotches give up to 0.4 and the last 0.07 before the edge up to 0.5, so the mix stops at
        // 0.9, short of the full dark colour.
        float age = Patterns.Ramp(0.45f, 0.9f, Patterns.Cloud(u, v, 5)) * 0.4f + Patterns.Ramp(0.07f, 0, edge) * 0.5f;
        // One crease runs down the middle and one across it; the opposite signs choose which side
        // of each is shaded.
        float folds = Fold(u - 0.5f) + Fold(0.5f - v);
        // The outline goes from clear to solid within 0.003, about one and a half of the 512
        // pixels, which softens it without a visible blur.
        return Color.Lerp(Color.Hex(0xBCB298), Color.Hex(0x70583A), age).Scaled(1 - folds).WithAlpha(Patterns.Ramp(0, 0.003f, edge));

        // Shade on one side of a crease: it sets in sharply just before the line, is darkest there
        // at 0.07, and has faded out 0.07 further on.
        static float Fold(float beyond) => Patterns.Ramp(-0.003f, 0, beyond) * Patterns.Ramp(0.07f, 0, beyond) * 0.07f;
    }, repeats: false));

    /// <summary>
    /// Stays strong for the first 0.3 seconds and then fades out. The empty path means the object
    /// that plays the clip, so the ClipPlayer has to sit on the picture itself.
    /// </summary>
    private static readonly AnimationClip BloodFlash = new("BloodEffect", 1, clip =>
        clip.Property<Picture>("", static (picture, alpha) => picture.Alpha = alpha, Keys.Smooth((0, 0.9f), (0.3f, 0.8f), (1, 0))));

    public RigScreen(bool touch)
    {
        var root = Ui.NewCanvas("Rig screen", order: -1);
        Canvas = root.With(new GameCanvas { BlueLightcolor = BeamBlue.WithAlpha(0.45f), layerMaskForInteract = Layers.Solid });
        // Added before everything else on the canvas, so the other widgets lie over the blood.
        Canvas.Image_Sprite_Blood = root.AddPicture("Blood", Color.Hex(0x7A0806), Icons.Corners).Hidden();
        Canvas.Image_Sprite_Blood.With(new ClipPlayer(BloodFlash));

        var safe = root.AddBox("Safe area");
        root.With(new SafeAreaUI { SafeAreaRect = safe });
        Game = safe.AddBox("Game");
        Canvas.Panel_GameUI = Game.Owner;
        Canvas.Controller_Joystick = Game.AddStickAndPad().Owner;
        AddStatus(shown: !touch);
        AddFlashlightControls(touch);
        AddWarning();
        Guide = Game.With(new Guide(Game.AddText("", Theme.Prompt, Anchor.Center).At(Anchor.Top, 0, -Theme.Margin, 1100, 76)));
        AddNote(root);
        AddMenus(root);
    }

    public GameCanvas Canvas { get; }

    /// <summary>
    /// Has no lines at first and shows nothing until Say has been called on it.
    /// </summary>
    public Guide Guide { get; }

    /// <summary>What shows during play.</summary>
    public Widget Game { get; }

    private void AddStatus(bool shown)
    {
        var status = Game.AddBox("Status");
        // The status is hidden and not left out, so Text_Health and nicknameText are set with
        // touch as well.
        status.Owner.Active = shown;
        status.AddPicture("Crosshair", Theme.Bone.WithAlpha(0.6f), Icons.Dot).Sized(7, 7);
        status.AddPicture("Cross", Theme.Accent, Icons.Cross).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin + 10, 28, 28);
        Canvas.Text_Health = status.AddText("", Theme.Entry with { Shadow = true })
            .At(Anchor.BottomLeft, Theme.Margin + 42, Theme.Margin, 120, 48);
        Canvas.nicknameText = status.AddText("", Theme.Note with { Shadow = true })
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin + 52, 500, 32);
    }

    private void AddFlashlightControls(bool touch)
    {
        // The gauge and the touch button are children of this box, so they appear and vanish with
        // it.
        var indicator = Game.AddBox("Beam").Hidden();
        Canvas.Indicator_BlueLight = indicator.Owner;
        var gauge = indicator.AddPicture("Gauge", Theme.Hairline);
        Canvas.Image_BlueLight = gauge.AddPicture("Charge", BeamBlue);
        Canvas.Image_BlueLight.Fill = PictureFill.FromLeft;
        if (touch)
        {
            // Centred above the beam button: a right edge at -566 and a width of 108 put the
            // middle at -620, the button's own x, and 214 clears the button's top at 140 + 65 =
            // 205.
            gauge.At(Anchor.BottomRight, -566, 214, 108, 5);
            indicator.AddHoldButton(
                "Beam button", TouchIcons.Beam, new(-620, 140), size: 130, Canvas.FlashLight_BlueEffect_Down,
                Canvas.FlashLight_BlueEffect_Up);
        }
        else
        {
            gauge.At(Anchor.Bottom, 0, Theme.Margin, 320, 4);
            gauge.AddText("Blue beam: hold the right mouse button", Theme.Prompt with { Size = Theme.Note.Size }, Anchor.Center)
                .At(Anchor.Bottom, 0, 14, 600, 32);
        }
        // Made hidden with and without touch, so Button_Flashlight is set in both cases.
        Canvas.Button_Flashlight = Game
            .AddTouchButton("Flashlight button", TouchIcons.Flashlight, new(-120, 715), size: 110, Canvas.FlashLight_Click).Hidden().Owner;
    }

    private void AddWarning()
    {
        var warning = Game.AddPicture("Warning", Theme.Ink.WithAlpha(0.6f), Icons.Haze).At(Anchor.Bottom, 0, 200, 1100, 130).Hidden();
        // Only the panel is stored, so this label has to stay inside it to be reached.
        warning.AddText("", Theme.Prompt, Anchor.Center);
        Canvas.Panel_WarningPanel = warning.Owner;
    }

    private void AddNote(Component root)
    {
        var screen = root.AddPicture("Note", Theme.Ink.WithAlpha(0.7f)).Solid().Hidden();
        var page = screen.AddPicture("Page", Color.White, OldPage).At(Anchor.Center, 0, 40, 760, 760);
        var close = screen.AddButton("Close", Canvas.Hide_Note).At(Anchor.Center, 0, -400, Theme.ButtonWidth, Theme.RowHeight);
        Canvas.Panel_Note = screen.Owner;
        Canvas.Panel_Note_Text = page.AddText("", Theme.Body with { Color = Color.Hex(0x1E1810), Size = 28 }, Anchor.Left)
            .Stretched(70, 50, 70, 50).Owner;
        // The button lies in a screen that is already hidden, so a search that skips inactive
        // objects would not find its label.
        Canvas.Button_Close_Note_Text = close.GetInChildren<Label>(includeInactive: true)!;
    }

    private void AddMenus(Component root)
    {
        // Passed as out, which needs Panel_Pause to be a field; a property would not compile.
        var pause = AddMenu(root, "Paused", out Canvas.Panel_Pause);
        pause.AddMenuEntry("Continue", Canvas.Click_Continue);
        pause.AddMenuEntry("Settings", Canvas.Click_Settings);
        pause.AddMenuEntry("Restart", Canvas.Click_Restart);
        pause.AddMenuEntry("Main menu", Canvas.Click_BacktoMenu);

        // The settings are added after the pause menu and so lie over it. The returned rows aren't
        // needed here.
        Canvas.Panel_Settings = RigSettings.AddTo(root, Canvas.Click_Close_Settings).Screen;

        var over = AddMenu(root, "You were caught", out Canvas.Panel_GameOver);
        over.AddMenuEntry("Restart", Canvas.Click_Restart);
        over.AddMenuEntry("Main menu", Canvas.Click_BacktoMenu);
    }

    /// <summary>
    /// Returns the column for the entries, while the hidden screen itself comes back through panel.
    /// The column starts 130 down to clear the heading and is 900 - 420 = 480 wide.
    /// </summary>
    private static StackLayout AddMenu(Component root, string heading, out SceneObject panel)
    {
        var screen = root.AddScreen(heading, darkness: 0.78f);
        var page = screen.AddBox("Page").At(Anchor.Left, 200, 0, 900, 460);
        page.AddHeading(heading);
        panel = screen.Owner;
        return page.AddColumn("Entries").Stretched(top: 130, right: 420);
    }
}
