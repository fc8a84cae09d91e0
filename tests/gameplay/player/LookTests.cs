/*
 * Checks how mouse movement, scripted turns and limits share control of the view and the body
 * below it. Tests set options on the live MouseLook, BodyAnimator or CameraShaker, feed input
 * through Sweep and read the resulting angles. Angles wrap at 360 degrees, so headings that may
 * fall below zero are compared through DeltaAngle or read from rotationX.
 */
using static Sablemoor.Tests.Yard;
using static Vantor.Player.MouseLook.RotationAxes;

namespace Sablemoor.Tests;

public sealed class LookTests
{
    [Theory]
    [InlineData(MouseXAndY, false, 1, 1, 1)]
    [InlineData(MouseXAndY, true, 1, 1, -1)]
    [InlineData(MouseX, false, 0, 0.5f, 0)]
    [InlineData(MouseY, false, 0, 0, 0.5f)]
    public void A_single_axis_turns_only_the_head_and_half_as_far(
        MouseLook.RotationAxes axes, bool inverted, float bodyYaw, float viewYaw, float viewPitch)
    {
        using Play game = Enter();
        MouseLook look = game.Find<MouseLook>();
        Sweep(game, new Vector2(100, 0));
        // The turn for 100 pixels becomes the unit, so the expected values are shares of it and do
        // not depend on the sensitivity.
        float fullTurn = look.rotationX;
        look.SetRotation(0, 0);
        game.Frames();

        (look.axes, look.lookInverted) = (axes, inverted);
        Sweep(game, new Vector2(100));
        // DeltaAngle turns a pitch such as 350 into -10, and the minus sign makes looking up
        // positive.
        Vector3 angles = new(Player.Owner.Euler.Y, look.Owner.Euler.Y, -Scalar.DeltaAngle(0, look.Owner.Euler.X));
        Assert.InRange(Vector3.Distance(new(bodyYaw, viewYaw, viewPitch), angles / fullTurn), 0, 0.01f);
    }

    [Fact]
    public void A_smoothed_look_catches_up_and_a_body_clamp_stops_it()
    {
        using Play game = Enter();
        MouseLook look = game.Find<MouseLook>();
        look.smoothLook = look.bodyClamp = true;
        look.SetClampRange(-30, 30);
        // Unclamped, this sweep would go well past 30 degrees. Smoothing shows only the first few
        // at once, and the clamp holds the rest at 30.
        Sweep(game, new Vector2(900, 0));
        Assert.InRange(Player.Owner.Euler.Y, 1, 5);
        game.Seconds(2);
        Assert.Equal(30, Player.Owner.Euler.Y, 0.1);
    }

    [Fact]
    public void An_automatic_move_turns_the_view_the_short_way_and_then_gives_it_back()
    {
        using Play game = Enter();
        // A heading of 350 is reached by turning 10 degrees back, so rotationX must end near -10
        // and not near 350.
        Player.LerpPlayer(Player.Owner.Position + Vec.Forward * 5, new Vector2(350, 0), lerpLook: true);
        // Comes during the automatic move and must be ignored; the same kind of sweep afterwards
        // has to turn the view again.
        Sweep(game, new Vector2(900, 0));
        game.WaitUntil(() => Player.isControllable, 2);
        Assert.InRange(game.Find<MouseLook>().rotationX, -10, -9);
        Sweep(game, new Vector2(300, 0));
        Assert.InRange(Player.Owner.Euler.Y, 5, 60);
    }

    [Fact]
    public void An_angled_body_stands_through_a_glance_and_steps_after_a_turn()
    {
        using Play game = Enter();
        BodyAnimator body = game.Find<BodyAnimator>();
        (body.angledBody, body.rotateBodySpeed, body.spineMaxRotation) = (true, 10, new(-90, 90));
        (body.minAngleBody, body.maxAngleBody, body.minBodyMaxDeadzone, body.maxBodyMaxDeadzone) = (-45, 45, -80, 80);
        // The cases build on each other. A view 30 degrees off stays within the limit of 45 and
        // the body stands; 60 exceeds it and the body follows. Back at 30 the gap is again 30, so
        // it stays at 60, while -5 is 65 away and turns it.
        foreach ((float view, float heading) in new[] { (30f, 0f), (60, 60), (30, 60), (-5, -5) })
        {
            game.Find<MouseLook>().SetRotation(view, 0);
            game.Seconds(2);
            Assert.Equal(0, Scalar.DeltaAngle(body.Owner.Euler.Y, heading), 1.0);
            Assert.Equal("Idle", body.GetInChildren<Animator>()!.StateName);
        }
    }

    [Fact]
    public void The_tuning_switch_shakes_once_for_each_click()
    {
        using Play game = Enter();
        CameraShaker shaker = CameraShaker.Instance!;
        (shaker.debugShake, shaker.magnitude, shaker.roughness, shaker.durationTime) = (true, 1, 3, 4);
        // The button is held for half a second, many frames long, and the shake lasts long enough
        // to be counted afterwards.
        game.Press(MouseButton.Left, 0.5f);
        Assert.Single(shaker.ShakeInstances);
    }

    private static void Sweep(Play game, Vector2 pixels)
    {
        Devices.MoveMouse(Devices.MousePosition, pixels);
        game.Frames();
    }
}
