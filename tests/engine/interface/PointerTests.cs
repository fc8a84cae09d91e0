/*
 * Drives the pointer and touches over small controls and checks which object hears which event,
 * and in what order. Recorders write into one shared list, so the order across objects is tested
 * as well as the order within one. Other tests ask Overlay.ObjectAt directly, or count what a
 * Button or Slider reports.
 */
namespace Sablemoor.Tests;

public sealed class PointerTests
{
    [Fact]
    public void A_drag_ends_after_its_drop_and_the_release_goes_to_what_was_pressed()
    {
        using var run = new InterfaceRun();
        var heard = new List<string>();
        var slot = run.Control(new Recorder(heard), 0, 0, name: "from");
        // This picture covers the left half of the slot and has no listener, so a press at x 10
        // lands on it and must be passed up to the recorder on its parent.
        run.Box(0, 0, 50, 40, slot).Owner.Add(new Picture());
        run.Control(new Recorder(heard), 200, 0, name: "to");
        // Pointer events have to work while game time stands still.
        Clock.Scale = 0;

        run.Point(10, 10, down: true);
        // Three pixels are too few to begin a drag, so the release still counts as a click.
        run.Point(13, 10);
        run.Point(13, 10, down: false);
        Assert.Equal(["from down", "from up", "from click"], heard);

        heard.Clear();
        run.Point(10, 10, down: true);
        run.Point(250, 10);
        run.Point(250, 10, down: false);
        // The long move turns the press into a drag, so no click follows. The slot that was
        // pressed hears the release, although the pointer is over the other one by then.
        Assert.Equal(["from down", "from drag", "from up", "to drop", "from end"], heard);
    }

    [Fact]
    public void Each_finger_holds_its_own_control_and_the_first_does_not_press_twice()
    {
        using var run = new InterfaceRun();
        var heard = new List<string>();
        run.Control(new Recorder(heard), 0, 0, name: "left");
        run.Control(new Recorder(heard), 200, 0, name: "right");

        // Finger 1 also works the mouse, which must not add a second "left down". Finger 2 comes
        // and goes while finger 1 is held, so the two presses overlap.
        foreach (var (finger, x, down) in new[] { (1, 10, true), (2, 210, true), (2, 210, false), (1, 10, false) })
        {
            Devices.SetTouch(finger, new Vector2(x, 10), down);
            run.Frames(2);
        }

        Assert.Equal(["left down", "right down", "right up", "right click", "left up", "left click"], heard);
    }

    [Fact]
    public void The_pointer_misses_what_is_clipped_or_switched_off_and_everything_while_it_is_locked()
    {
        using var run = new InterfaceRun();
        var window = run.Box(0, 0, 50, 50);
        window.ClipsChildren = true;
        var clicks = 0;
        var button = run.Control(new Button { Clicked = [() => clicks++] }, 0, 0, window);
        // The button is 100 wide but its window only 50, so x 40 hits it and x 60 falls in the
        // part clipped away.
        Assert.Same(button.Owner, Overlay.ObjectAt(new Vector2(40, 10)));
        Assert.Null(Overlay.ObjectAt(new Vector2(60, 10)));

        Cursor.Locked = true;
        run.Point(10, 10, down: true);
        run.Point(10, 10, down: false);
        Assert.Equal(0, clicks);

        window.Owner.Add(new WidgetGroup { CatchesPointer = false });
        Assert.Null(Overlay.ObjectAt(new Vector2(40, 10)));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_reports_only_real_changes()
    {
        using var run = new InterfaceRun();
        var slider = run.Control(new Slider { Max = 10, WholeNumbers = true }, 100, 0);
        var values = new List<float>();
        slider.Changed.Add(values.Add);

        run.Point(131, 10, down: true);
        run.Point(133, 10);
        run.Point(900, 300);
        slider.Value = 12;
        slider.Value = 4;

        // The slider spans x 100 to 200 for values up to 10. At 131 it gives 3.1, rounded to 3;
        // 133 gives 3 again and is not reported; 900 is held to 10. Setting 12 is also held to 10,
        // so only the 4 is new.
        Assert.Equal([3, 10, 4], values);
    }

    private sealed class Recorder(List<string> heard) : Component, IPressListener, IClickListener, IDragListener, IDropListener
    {
        public void OnPointerDown(PointerEvent pointer) => Note("down");

        public void OnPointerUp(PointerEvent pointer) => Note("up");

        public void OnPointerClick(PointerEvent pointer) => Note("click");

        public void OnDrag(PointerEvent pointer) => Note("drag");

        public void OnDragEnd(PointerEvent pointer) => Note("end");

        public void OnDrop(PointerEvent pointer) => Note("drop");

        private void Note(string what) => heard.Add($"{Owner.Name} {what}");
    }
}
