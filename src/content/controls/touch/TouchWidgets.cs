/*
 * Builds the touch screen's widgets as extension methods on the component that is to hold them.
 * AddDisc draws the glass disc and its rim, and serves both the stick's base and AddTouchButton.
 * AddHoldButton wraps AddTouchButton with an empty tap action and adds Held, which turns the press
 * and release of the pointer into the two callbacks.
 */
namespace Sablemoor.Content;

/// <summary>On-screen controls. A button's place is its middle, measured from the bottom right corner.</summary>
public static class TouchWidgets
{
    private static readonly Color Glass = Theme.Ink.WithAlpha(0.4f);
    private static readonly TextStyle Caption = Theme.Note with { Size = 20, Shadow = true };

    /// <summary>The left part of the screen is the stick's, the rest the pad's.</summary>
    public static Widget AddStickAndPad(this Component parent)
    {
        // Shared by both zones, so that they meet without a gap or an overlap: the stick has 0 to
        // 0.4 of the width and the pad 0.4 to 1.
        const float Split = 0.4f;
        var both = parent.AddBox("Stick and pad");

        var pad = both.AddBox("Touch pad");
        pad.AnchorMin = new Vector2(Split, 0);
        pad.With(new EmptyGraphic());
        pad.With(new Touchpad { Friction = 25 });

        var zone = both.AddBox("Joystick");
        zone.AnchorMax = new Vector2(Split, 1);
        zone.With(new EmptyGraphic());
        zone.With(new SimpleJoystick
        {
            MovementRange = 100,
            JoystickBase = zone.AddDisc("Base", Anchor.BottomLeft, new(300, 330), 290),
            Stick = Centered(zone.AddPicture("Stick", Theme.Bone.WithAlpha(0.35f), Icons.Dot), Anchor.BottomLeft, new(300, 330), 120),
        });
        return both;
    }

    /// <param name="name">Its first word is the caption under the button.</param>
    public static Button AddTouchButton(this Component parent, string name, Sprite icon, Vector2 place, float size, Action tapped)
    {
        var disc = parent.AddDisc(name, Anchor.BottomRight, place, size).Solid();
        var button = disc.With(new Button { Navigable = false, Clicked = [tapped] });
        button.Lights(disc.AddPicture("Icon", Theme.Bone, icon).Sized(size * 0.46f, size * 0.46f));
        disc.AddText(name.Split(' ')[0], Caption, Anchor.Center).At(Anchor.Bottom, 0, -22, 200, 24);
        return button;
    }

    /// <summary>A button that acts as it goes down, and again as it comes up.</summary>
    public static void AddHoldButton(
        this Component parent, string name, Sprite icon, Vector2 place, float size, Action down, Action? up = null) =>
        parent.AddTouchButton(name, icon, place, size, () => { }).With(new Held(down, up));

    private static Picture AddDisc(this Component parent, string name, Vector2 corner, Vector2 place, float size)
    {
        var disc = Centered(parent.AddPicture(name, Glass, Icons.Dot), corner, place, size);
        disc.AddPicture("Rim", Theme.Bone.WithAlpha(0.3f), TouchIcons.Rim);
        return disc;
    }

    /// <summary>
    /// The pivot moves to the middle so that place means the centre: a button of size 200 at (-270,
    /// 270) reaches from 170 to 370 in from the right edge, and as far up from the bottom.
    /// </summary>
    private static Picture Centered(Picture picture, Vector2 corner, Vector2 place, float size)
    {
        picture.At(corner, place.X, place.Y, size, size).Widget.Pivot = Anchor.Center;
        return picture;
    }

    /// <summary>
    /// isDown pairs the calls: up runs at most once for each down, whether the finger lifts or the
    /// button is disabled under it. Without OnDisabled, a Use press cut short by hiding the button
    /// could stay unreleased.
    /// </summary>
    private sealed class Held(Action down, Action? up) : Component, IPressListener
    {
        private bool isDown;

        public void OnPointerDown(PointerEvent pointer)
        {
            isDown = true;
            down();
        }

        public void OnPointerUp(PointerEvent pointer) => LetGo();

        protected override void OnDisabled() => LetGo();

        private void LetGo()
        {
            if (isDown)
                up?.Invoke();
            isDown = false;
        }
    }
}
