namespace Sablemoor.Driver;

public sealed partial class RandomPlayer
{
    private static readonly Key[] UsefulKeys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.C, Key.V, Key.E, Key.E, Key.E, Key.Q, Key.Q, Key.R, Key.F,
        Key.Z, Key.X, Key.G, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Tab, Key.Escape, Key.Enter, Key.Backspace,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    private readonly List<Gamepad> pads = [];
    private readonly PriorityQueue<Action, int> releases = new();
    private Vector2 sweep;
    private int tick;

    private static bool UsesPad => InputHandler.HasReference && InputHandler.CurrentDevice.IsGamepadDevice() == 1;

    /// <param name="frenzy">The chance of one more act in a frame.</param>
    private void Thrash(int frames, float frenzy)
    {
        for (int end = tick + frames; tick < end; tick++)
        {
            while (releases.TryPeek(out _, out int due) && due <= tick)
                releases.Dequeue()();
            for (int acts = 0; acts < 3 && Chance(frenzy); acts++)
                Act();
            if (sweep != Vector2.Zero)
                Devices.MoveMouse(Vector2.Clamp(Devices.MousePosition + sweep, Vector2.Zero, Viewport.Size), sweep);
            Frames(1);
        }
    }

    private void Act()
    {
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
                sweep = Direction() * Pick(0, 0, 0, 3, 30, 600);
                break;
            case < 86:
                sweep = Vector2.Zero;
                Devices.MoveMouse(PlaceOnScreen(), Vector2.Zero);
                Hold("click", down => Devices.SetMouseButton(MouseButton.Left, down));
                break;
            case < 94:
                Swipe(finger: dice.Next(4), PlaceOnScreen(), Chance(0.5f) ? PlaceOnScreen() : null);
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

    private void Swipe(int finger, Vector2 from, Vector2? to)
    {
        Hold($"finger {finger}", down => Devices.SetTouch(finger, down ? from : to ?? from, down));
        if (to is { } end && releases.Count > 0)
            Devices.SetTouch(finger, Vector2.Lerp(from, end, 0.1f), down: Chance(0.9f));
    }

    private void Disturb()
    {
        int kind = dice.Next(14);
        Narrator?.Invoke($"disturbance {kind}");
        switch (kind)
        {
            case 0 or 1:
                Devices.ReleaseAll();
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
    private void Hold(string what, Action<bool> set)
    {
        int frames = Pick(0, 1, 2, 2, 5, 5, 20, 90);
        Narrator?.Invoke($"{what} for {frames}");
        set(true);
        if (frames == 0)
            set(false);
        else
            releases.Enqueue(() => set(false), tick + frames);
    }

    /// <summary>Mostly on something that answers to the pointer.</summary>
    private Vector2 PlaceOnScreen()
    {
        var controls = Search.All<Component>().Where(part => part is IPressListener or IClickListener or IDragListener)
            .Select(part => part.Get<Widget>()).OfType<Widget>().ToArray();
        if (controls.Length == 0 || Chance(0.15f))
            return (Direction() * 0.55f + new Vector2(0.5f)) * Viewport.Size;

        var control = Pick(controls);
        Narrator?.Invoke($"points at {control.Owner.Path}");
        return control.ScreenRect.Center + Direction() * control.ScreenRect.Size * 0.45f;
    }

    private void LetGoOfEverything()
    {
        releases.Clear();
        sweep = Vector2.Zero;
        Devices.ReleaseAll();
        App.HasFocus = true;
        Viewport.Size = new Vector2(1280, 720);
    }
}
