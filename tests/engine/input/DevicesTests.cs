/*
 * Feeds raw key, mouse and touch changes into the static Devices state, steps frames with a
 * TestRun, and checks what a reader of that state sees in each frame. Changes made between frames
 * are read only after run.Frames(). The later tests read through bindings instead, so their
 * InputAction must sit in an enabled ActionSet before the keys go down.
 */
namespace Sablemoor.Tests;

public sealed class DevicesTests
{
    [Fact]
    public void Two_taps_within_one_frame_are_both_seen()
    {
        using var run = new TestRun();
        // Four changes arrive before any frame runs. They are expected one to a frame, so frames
        // one to four alternate between press and release and the fifth is quiet.
        foreach (bool down in new[] { true, false, true, false })
            Devices.SetKey(Key.E, down);

        var seen = new List<(bool, bool)>();
        for (int frame = 0; frame < 5; frame++)
        {
            run.Frames();
            seen.Add((Devices.WasPressed(Key.E), Devices.WasReleased(Key.E)));
        }

        Assert.Equal([(true, false), (false, true), (true, false), (false, true), (false, false)], seen);
    }

    [Fact]
    public void The_first_touch_works_the_mouse_and_a_lifting_touch_counts_for_one_more_frame()
    {
        using var run = new TestRun();
        Devices.SetTouch(7, new Vector2(10, 20), down: true);
        Devices.SetTouch(8, new Vector2(500, 20), down: true);
        run.Frames();
        Assert.True(Devices.WasPressed(MouseButton.Left));
        Assert.Equal(new Vector2(10, 20), Devices.MousePosition);

        Devices.SetTouch(8, new Vector2(510, 20), down: false);
        run.Frames();
        Assert.True(Devices.IsDown(MouseButton.Left));
        // The moved distance is 510 - 500 = 10. The ended touch is still listed in this frame and
        // gone in the next.
        Assert.Equal(new Touch(8, new Vector2(510, 20), new Vector2(10, 0), TouchPhase.Ended), Devices.Touches[1]);

        run.Frames();
        Assert.Equal(7, Assert.Single(Devices.Touches).Id);
    }

    [Fact]
    public void A_mask_silences_other_groups_but_not_bindings_without_one()
    {
        using var run = new TestRun();
        // Only the first binding names a group, so the mask "Xbox" shuts out space and leaves J
        // working.
        var jump = new InputAction("Jump", ActionType.Button, new("<Keyboard>/space", "PC"), new("<Keyboard>/j"));
        new ActionSet(new InputMap("Map", jump)) { Mask = "Xbox" }.Enable();

        Devices.SetKey(Key.Space, true);
        run.Frames();
        Assert.False(jump.IsPressed);
        Devices.SetKey(Key.J, true);
        run.Frames();
        Assert.True(jump.IsPressed);
    }

    [Fact]
    public void A_composite_is_as_fast_diagonally_as_straight_ahead()
    {
        using var run = new TestRun();
        var move = new InputAction(
            "Move", ActionType.Vector, Binding.Composite(), Binding.Part("up", "<Keyboard>/w"), Binding.Part("left", "<Keyboard>/a"));
        new ActionSet(new InputMap("Map", move)).Enable();

        Devices.SetKey(Key.W, true);
        Devices.SetKey(Key.A, true);
        run.Frames();

        // Up and left add to (-1, 1), which is 1.41 long; the action must give it at length 1,
        // about (-0.71, 0.71).
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), move.Read<Vector2>());
    }
}
