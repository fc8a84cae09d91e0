/*
 * Makes the senseless input of a bout. Thrash runs frame by frame: it carries out what has fallen
 * due, lets Act roll for up to three new acts, moves the mouse by the current sweep and then steps
 * the game. Most presses go through Hold, which presses at once and queues the release in a list
 * ordered by tick. That list, the sweep and the connected pads outlive a bout, so
 * LetGoOfEverything must run before anyone expects idle hands.
 */
namespace Sablemoor.Driver;

public sealed partial class RandomPlayer
{
    /// <summary>
    /// Repeated entries are weights: W fills three of the 32 places, so it comes up about three
    /// times as often as A.
    /// </summary>
    private static readonly Key[] UsefulKeys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.C, Key.V, Key.E, Key.E, Key.E, Key.Q, Key.Q, Key.R, Key.F,
        Key.Z, Key.X, Key.G, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Tab, Key.Escape, Key.Enter, Key.Backspace,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    private readonly List<Gamepad> pads = [];
    private readonly PriorityQueue<Action, int> later = new();
    private Vector2 sweep;
    /// <summary>
    /// Counts only the frames stepped by Thrash. A release due after the end of a bout therefore
    /// waits for the next bout, however many other frames pass, unless LetGoOfEverything drops it.
    /// </summary>
    private int tick;

    private static bool UsesPad => InputHandler.HasReference && InputHandler.CurrentDevice.IsGamepad();

    /// <param name="frenzy">The chance of one more act in a frame.</param>
    private void Thrash(int frames, float frenzy)
    {
        for (int end = tick + frames; tick < end; tick++)
        {
            while (later.TryPeek(out _, out int due) && due <= tick)
                later.Dequeue()();
            for (int acts = 0; acts < 3 && Chance(frenzy); acts++)
                Act();
            // The position is held inside the screen but the movement is passed on whole, so a
            // sweep goes on turning the view after the pointer has reached an edge.
            if (sweep != Vector2.Zero)
                Devices.MoveMouse(Vector2.Clamp(Devices.MousePosition + sweep, Vector2.Zero, Viewport.Size), sweep);
            Frames(1);
        }
    }

    private void Act()
    {
        // Cases are tried in order, so a roll the gamepad declines falls on to the next match: 30
        // becomes a key, 48 a mouse button. With no pad connected the shares are 47 keys, 13 mouse
        // buttons, 8 sweeps, 18 clicks, 8 swipes and 6 disturbances in a hundred.
        switch (dice.Next(100))
        {
            case < 50 when pads.Count > 0 && Chance(UsesPad ? 0.9f : 0.3f):
                WorkPad(Pick([.. pads]));
                break;
            case < 47:
                var key = Chance(0.95f) ? Pick(UsefulKeys) : Pick(Enum.GetValues<Key>());
                Hold($"{key}", down => Devices.SetKey(key, down));
                break;
            case < 60:
                var button = Pick(MouseButton.Left, MouseButton.Right, Pick(Enum.GetValues<MouseButton>()));
                Hold($"mouse {button}", down => Devices.SetMouseButton(button, down));
                break;
            case < 68:
                // Three of the six speeds are zero, so half of these acts stop a sweep that is
                // under way.
                sweep = Direction() * Pick(0, 0, 0, 3, 30, 600);
                break;
            case < 86:
                sweep = Vector2.Zero;
                Devices.MoveMouse(PlaceOnScreen(), Vector2.Zero);
                Hold("click", down => Devices.SetMouseButton(MouseButton.Left, down));
                break;
            case < 94:
                var touched = PlaceOnScreen();
                Swipe(finger: dice.Next(4), touched, Chance(0.5f) ? PlaceOnScreen() : touched);
                break;
            default:
                Disturb();
                break;
        }
    }

    private void WorkPad(Gamepad pad)
    {
        var button = Pick(Pick(Enum.GetValues<PadButton>()), Pick(Enum.GetValues<PadButton>()), Pick(PadButton.South, PadButton.West));
        if (Chance(0.3f))
            pad.SetStick(Pick(PadSide.Left, PadSide.Right), Direction() * Pick(0, 1, 1));
        else
            Hold($"pad {button}", down => pad.Set(button, down));
    }

    private void Swipe(int finger, Vector2 from, Vector2 to)
    {
        int frames = Hold($"finger {finger}", down => Devices.SetTouch(finger, down ? from : to, down));
        // The finger lands at one place, moves at half time and lifts at the other: held for 5
        // frames, it moves after 2 and lifts after 5. A hold of 0 or 1 leaves no frame in between
        // to move in.
        if (frames > 1)
            later.Enqueue(() => Devices.SetTouch(finger, to, down: true), tick + frames / 2);
    }

    private void Disturb()
    {
        int kind = dice.Next(14);
        Narrator?.Invoke($"disturbance {kind}");
        // A case whose guard fails ends in the default and scrolls instead, so a fourth pad is not
        // connected and nothing is unplugged when there are no pads.
        switch (kind)
        {
            case 0 or 1:
                Devices.ReleaseAll();
                // Here pressing means losing the focus, and the queued release gives it back.
                Hold("focus loss", lost => App.HasFocus = !lost);
                break;
            case 2 or 3:
                Viewport.Size = Pick<Vector2>(new(1280, 720), new(1280, 720), new(3840, 2160), new(120, 900), new(2560, 200), Vector2.One);
                break;
            case 4 when pads.Count < 3:
                pads.Add(Devices.Connect(Pick(DeviceKind.Xbox, DeviceKind.DualShock)));
                break;
            case 5 when pads.Count > 0:
                Unplug(Pick([.. pads]));
                break;
            case 6 or 7:
                Devices.TypeText(Pick("a", " ", "<color=", "{0}", "\u202E\0", "😀", new string('W', 300)));
                break;
            case 8:
                // A frame as long as the machine's sleep, or as short as nothing.
                game.Runtime.Step(Pick(0, 0.0001f, 0.3f, 3600));
                break;
            case 9 when Hub is not null && Hero is null && PlayerController.Instance.isControllable && Chance(0.3f):
                SaveGameHandler.Instance.SaveSerializedData(allData: true);
                break;
            case 10 when Hub is not null && Clock.Scale > 0 && Chance(0.3f):
                // A blow can land whatever the hands are busy with.
                Hub.m_PlayerObj.Require<HealthManager>().ApplyDamage(Pick(10, 40));
                break;
            default:
                Devices.Scroll(Direction() * Pick(1, 3, 200));
                break;
        }
    }

    private void Unplug(Gamepad pad)
    {
        pads.Remove(pad);
        Devices.Disconnect(pad);
    }

    /// <summary>Presses now, and lets go within this frame or a good while later.</summary>
    private int Hold(string what, Action<bool> set)
    {
        // Zero frames means press and release before the game steps at all; 90 can outlast the
        // bout that began it.
        int frames = Pick(0, 1, 2, 2, 5, 5, 20, 90);
        Narrator?.Invoke($"{what} for {frames}");
        set(true);
        if (frames == 0)
            set(false);
        else
            later.Enqueue(() => set(false), tick + frames);
        return frames;
    }

    /// <summary>Mostly on something that answers to the pointer, or on what is being examined.</summary>
    private Vector2 PlaceOnScreen()
    {
        // Keeps only widgets that the overlay reports at their own centre, so one covered by
        // another screen is not aimed at.
        var controls = Search.All<Component>().Where(part => part is IPressListener or IClickListener or IDragListener)
            .Select(part => part.Get<Widget>()).OfType<Widget>()
            .Where(widget => Overlay.ObjectAt(widget.ScreenRect.Center)?.IsWithin(widget.Owner) == true).ToArray();
        if (ExamineManager.HasReference && ExamineManager.Instance.isExamining)
            return (Direction() * 0.12f + new Vector2(0.5f)) * Viewport.Size;
        // The factor 0.55 lets the point fall up to a twentieth of the screen beyond an edge;
        // above, 0.12 keeps it between 38 and 62 percent, near the middle.
        if (controls.Length == 0 || Chance(0.15f))
            return (Direction() * 0.55f + new Vector2(0.5f)) * Viewport.Size;

        var control = Pick(controls);
        Narrator?.Invoke($"points at {control.Owner.Path}");
        // Each axis strays at most 0.45 of the size from the centre, which keeps the point within
        // the control.
        return control.ScreenRect.Center + Direction() * control.ScreenRect.Size * 0.45f;
    }

    private void LetGoOfEverything()
    {
        // Clearing the queue drops the releases in it, among them the one that returns the focus,
        // so focus and screen size are put back by hand below.
        later.Clear();
        sweep = Vector2.Zero;
        Devices.ReleaseAll();
        App.HasFocus = true;
        Viewport.Size = new Vector2(1280, 720);
    }
}
