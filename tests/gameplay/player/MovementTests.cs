/*
 * Drives the player through small built courses and checks stances, stamina, falls, slopes,
 * stairs, ladders, water, leaning, jumping and flying. Enter takes a callback that places the
 * blocks and, where needed, a starting position; input then comes from key presses or the
 * controller stick, and results are read from the feet, the eye and the Player state. The stick
 * stays where Move left it until it is moved again, so helpers such as SpeedAhead and ClimbOff
 * centre it before they return.
 */
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;
using Stance = Vantor.Player.PlayerController.CharacterState;

namespace Sablemoor.Tests;

public sealed class MovementTests
{
    private static readonly Vector2 Ahead = Vector2.UnitY;

    /// <summary>
    /// The row without a key measures the standing player.
    /// </summary>
    [Theory]
    [InlineData(Key.None, 2.5f, 1.66f)]
    [InlineData(Key.C, 1.3f, 1.06f)]
    [InlineData(Key.V, 0.75f, 0.42f)]
    public void Each_stance_has_its_speed_and_eye_height(Key key, float speed, float eyes)
    {
        using Play game = Enter();
        game.Press(key);
        game.Seconds(1);
        Assert.Equal(eyes, game.Eye.Position.Y, 0.03);
        Assert.Equal(speed, SpeedAhead(game), 0.05);
    }

    [Fact]
    public void A_low_ceiling_keeps_the_player_down()
    {
        using Play game = Enter(_ => Blocks.Box(new(0, 1.9f, 3), new(6, 1, 3)));
        game.Press(Verb.Crouch);
        game.WalkStraightTo(new(0, 0, 3));
        game.Press(Verb.Crouch);
        // Jump also asks a crouching player to stand up, so under the block both requests have to
        // be refused. At 6 ahead the space is clear and the same jump stands the player up.
        game.Press(Verb.Jump);
        Assert.Equal(Stance.Crouch, Player.characterState);
        game.WalkStraightTo(new(0, 0, 6));
        game.Press(Verb.Jump);
        Assert.Equal(Stance.Stand, Player.characterState);
    }

    [Fact]
    public void On_a_gamepad_a_tap_crouches_a_hold_goes_prone_and_closing_a_menu_does_neither()
    {
        using Play game = Enter();
        game.UseGamepad();
        game.Press(Verb.Pause);
        game.Press(Verb.Cancel, 0.1f);
        // Leaves time for a late crouch or prone to show before the stance is checked.
        game.Seconds(0.6f);
        Assert.Equal((false, Stance.Stand), (game.Hub.isPaused, Player.characterState));

        game.Press(Verb.Crouch, 0.1f);
        Assert.Equal(Stance.Crouch, Player.characterState);
        // Starts from the crouch that the tap left, so the hold has to go on to prone and not back
        // up.
        game.Press(Verb.Crouch, 1.5f);
        Assert.Equal(Stance.Prone, Player.characterState);
    }

    [Fact]
    public void Running_and_jumping_spend_stamina_which_comes_back()
    {
        using Play game = Enter();
        game.Press(Verb.Jump, 0.2f);
        Assert.InRange(game.Feet.Y, 0.45f, 0.6f);
        game.Holding(Verb.Run, () =>
        {
            Assert.Equal(4.6f, SpeedAhead(game), 0.05);
            // Nearly empty, so it runs out during the next walk, and the speed falls to the
            // walking 2.5 although Run is still held.
            Player.currentStamina = 0.05f;
            Assert.Equal(2.5f, SpeedAhead(game), 0.05);
        });
        game.WaitUntil(() => Player.currentStamina == 1);
    }

    [Theory]
    [InlineData(3, 100)]
    [InlineData(6, 65)]
    public void A_fall_hurts_only_from_a_height(float height, float health)
    {
        using Play game = Enter(_ => Blocks.Box(new(0, height / 2, 0), new(2, height, 2)), Vec.Up * height);
        game.Walk(Ahead, 2);
        Assert.Equal(0, game.Feet.Y, 0.05);
        Assert.Equal(health, Health.Health, 2.0);
    }

    [Fact]
    public void A_steep_slope_slides_the_player_down_unhurt()
    {
        using Play game = Enter(
            _ =>
            {
                Blocks.Box(new(0, 3, 0), new(3, 6, 2));
                // The offset is turned together with the slab, which puts the upper end of its
                // surface exactly on the platform's edge at height 6. Eight units at 52 degrees
                // drop about 6.3, enough to reach the floor without a gap.
                Blocks.Box(new Vector3(0, 6, 1) + Rot.Euler(52, 0, 0).Apply(new(0, -0.1f, 4)), new(3, 0.2f, 8), new(52, 0, 0));
            },
            Vec.Up * 6);
        game.WalkStraightTo(new(0, 0, 9), until: () => Player.sliding);
        Assert.Equal(Sounds.Slide, Player.Require<FootstepsController>().footstepsAudio.Clip);
        game.WaitUntil(() => game.Feet.Y < 0.1f && Player.velMagnitude < 0.1f, 5);
        // A free fall from this height costs about 35 points, so full health shows that sliding
        // does not count as falling.
        Assert.Equal(100, Health.Health);
    }

    [Fact]
    public void The_view_glides_up_and_down_stairs()
    {
        using Play game = Enter(_ => Enumerable.Range(0, 21).ToList().ForEach(step =>
            Blocks.Box(new(0, 0, 1 + step * 0.28f), new(2, 0.36f * (11 - Math.Abs(step - 10)), 0.28f))));
        game.Controller.Move(Ahead);
        var heights = new List<float>();
        // The condition also records the eye height each time it is tested, which gives the
        // samples for the checks below.
        game.WaitUntil(() =>
        {
            heights.Add(game.Eye.Position.Y);
            return game.Feet.Z > 7.5f;
        });
        float[] rises = [.. heights.Zip(heights[1..], (before, after) => after - before)];
        // The top step at 1.98 plus the standing eye height of 1.66 makes 3.64.
        Assert.InRange(heights.Max(), 3.4f, 3.7f);
        // Compares neighbouring rises, not the rises themselves: climbing steadily is fine, but a
        // sudden jump at a step's edge would stand out.
        Assert.InRange(rises.Zip(rises[1..], (before, after) => MathF.Abs(after - before)).Max(), 0, 0.035f);
    }

    [Fact]
    public void A_ladder_is_climbed_up_and_down_with_the_hands_free()
    {
        using Play game = AtLadder();
        game.Draw(Items.Pistol);
        Mount(game);
        Assert.True(game.Shows("Exit Ladder"));
        // With a pistol drawn, the hands have to be lowered for as long as the climb lasts.
        Assert.True(game.Find<PlayerFunctions>().wallHit);
        ClimbOff(game, Ahead);
        Assert.Equal(4, game.Feet.Y, 0.05);
        Assert.False(game.Find<PlayerFunctions>().wallHit);

        // Looks down at the top end of the ladder, so that Use finds it from the upper floor.
        game.LookAt(new Vector3(0, 4.6f, 1.9f));
        Mount(game);
        ClimbOff(game, -Ahead);
        Assert.Equal(0, game.Feet.Y, 0.05);
        Assert.Equal(100, Health.Health);
    }

    [Fact]
    public void With_stamina_spent_jump_still_lets_go_of_a_ladder_but_no_longer_leaves_the_ground()
    {
        using Play game = AtLadder();
        // Otherwise stamina would return while the player drops, and the second jump would leave
        // the ground.
        Player.playerStamina.autoRegenerate = false;
        Mount(game);
        game.Walk(Ahead, 1);
        Player.currentStamina = 0;
        game.Press(Verb.Jump);
        Assert.Equal(PlayerController.MovementState.Normal, Player.movementState);

        game.WaitUntil(() => Player.IsGrounded() && game.Feet.Y < 0.05f, 3);
        game.Press(Verb.Jump, 0.2f);
        Assert.Equal(0, game.Feet.Y, 0.05);
    }

    [Fact]
    public void A_pause_holds_the_player_on_the_ladder_and_a_lock_outlasts_the_step_off()
    {
        using Play game = AtLadder();
        Mount(game);
        game.Walk(Ahead, 1);
        game.Press(Verb.Pause);
        // Jump normally lets go of the ladder; during the pause it must not, nor may it take
        // effect after the pause.
        game.Press(Verb.Jump);
        game.Press(Verb.Pause);
        Assert.True(Player.onLadder);

        game.Controller.Move(Ahead);
        game.WaitUntil(() => !Player.onLadder);
        // The player has left the ladder but is still being moved onto the ledge, so the pause has
        // to freeze that motion as well.
        game.Press(Verb.Pause);
        Vector3 midway = game.Feet;
        game.Frames(30);
        Assert.Equal(midway, game.Feet);
        game.Press(Verb.Pause);
        // Opened during the step off, the inventory takes control away, and the end of the step
        // must not hand it back.
        game.Press(Verb.Inventory);
        game.WaitUntil(() => Player.movementState == PlayerController.MovementState.Normal);
        Assert.False(Player.isControllable);
    }

    [Fact]
    public void Wading_is_slow_and_upright_and_stirs_foam_only_while_moving()
    {
        using Play game = Enter(_ =>
        {
            var pool = new SceneObject("Pool") { Layer = Layers.Water, Position = Vec.Up * 0.6f };
            // The box reaches 0.6 down from the surface at 0.6, so the water stands on the floor.
            pool.Add(new BoxCollider { Size = new(30, 0.6f, 30), Center = Vec.Down * 0.3f, IsTrigger = true });
            pool.Add<WaterTrigger>();
        });
        game.Press(Verb.Crouch);
        // Crouch was pressed before and Run is held, yet neither may change the wading speed.
        game.Holding(Verb.Run, () => Assert.Equal(1.5f, SpeedAhead(game), 0.05));
        Particles foam = game["Foam"].Require<Particles>();
        Assert.True(foam.IsEmitting);
        game.Seconds(0.5f);
        Assert.False(foam.IsEmitting);
        // Removing the water has to take the foam along after a short while.
        game.Find<WaterTrigger>().DestroyEvent();
        game.WaitUntil(() => !foam.Exists(), 3);
    }

    [Fact]
    public void Leaning_stops_at_a_wall()
    {
        using Play game = Enter(_ => Blocks.Wall(0.5f, -2, 0.5f, 2));
        // Leans towards the wall at 0.5, so the eye must stay in the middle; the other side is
        // free and allows the full lean.
        game.Press(Key.X, 1);
        Assert.Equal(0, game.Eye.Position.X, 0.01);
        game.Press(Key.Z, 1);
        Assert.InRange(game.Eye.Position.X, -0.42f, -0.3f);
    }

    [Fact]
    public void The_mouse_turns_the_view_in_the_same_frame_and_without_end()
    {
        using Play game = Enter();
        Devices.MoveMouse(Devices.MousePosition, new Vector2(100, 0));
        game.Frames();
        float perMove = Player.Owner.Euler.Y;
        Assert.InRange(perMove, 5, 25);
        // Starts at 1 because the first move is already made, which gives 100 in all. At 5 degrees
        // or more each this passes a full circle, so the sum is compared through DeltaAngle.
        for (int move = 1; move < 100; move++)
        {
            Devices.MoveMouse(Devices.MousePosition, new Vector2(100, 0));
            game.Frames();
        }

        game.Find<MouseLook>().LockLook(true);
        game.Frames(10);
        Assert.Equal(0, Scalar.DeltaAngle(Player.Owner.Euler.Y, 100 * perMove), 0.1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jump_at_a_wall_rebounds_unless_the_player_steers_in_the_air(bool airControl)
    {
        using Play game = Enter(_ => Blocks.Wall(-3, 2, 3, 2));
        Player.controllerFeatures.airControl = airControl;
        game.Controller.Move(Ahead);
        // The stick stays forward through the jump. With air control the player keeps pressing
        // towards the wall at 2, without it the rebound carries him back below 1.6.
        game.WaitUntil(() => game.Feet.Z > 1.3f);
        game.Press(Verb.Jump);
        game.Seconds(0.4f);
        Assert.Equal(airControl, game.Feet.Z > 1.6f);
    }

    [Fact]
    public void With_flying_enabled_a_jump_takes_off_and_crouching_lands()
    {
        using Play game = Enter();
        Player.controllerFeatures.enableFly = true;
        game.Press(Verb.Jump, 2);
        Assert.True(game.Feet.Y > 2);
        game.Holding(Verb.Crouch, () => game.WaitUntil(Player.IsGrounded));
    }

    [Fact]
    public void The_body_turns_towards_a_sidestep_but_faces_ahead_when_backing()
    {
        using Play game = Enter();
        SceneObject body = game.Find<BodyAnimator>().Owner;
        // Backing away keeps the body facing ahead while the walk still plays; only the sidestep
        // turns it.
        foreach ((Vector2 direction, float yaw) in new[] { (Vector2.UnitX, 90f), (-Ahead, 0), (Vector2.Zero, 0) })
        {
            game.Controller.Move(direction);
            game.Seconds(1.5f);
            Assert.Equal(0, Scalar.DeltaAngle(body.Euler.Y, yaw), 6.0);
            Assert.Equal(direction == Vector2.Zero ? "Idle" : "Walk", body.GetInChildren<Animator>()!.StateName);
        }
    }

    /// <summary>
    /// A block 4 high with its front face at 2 ahead, and a ladder of the same height against that
    /// face.
    /// </summary>
    private static Play AtLadder() => Enter(_ =>
    {
        Blocks.Box(new(0, 2, 4), new(4, 4, 4));
        Ladders.Place(null, new(0, 0, 2), 0, 4);
    });

    private static void Mount(Play game)
    {
        game.Press(Verb.Use);
        game.WaitUntil(() => Player.onLadder, 2);
    }

    /// <summary>
    /// The ladder is released before the step off has finished, so the stick is centred at once and
    /// the extra time lets the player come to rest.
    /// </summary>
    private static void ClimbOff(Play game, Vector2 direction)
    {
        game.Controller.Move(direction);
        game.WaitUntil(() => !Player.onLadder);
        game.Controller.Move(Vector2.Zero);
        game.Seconds(1.2f);
    }

    private static float SpeedAhead(Play game)
    {
        game.Controller.Move(Ahead);
        game.Seconds(1);
        game.Controller.Move(Vector2.Zero);
        // No frame passes after the stick is centred, so this still reads the walking speed.
        return Player.velMagnitude;
    }
}
