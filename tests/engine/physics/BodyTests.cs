/*
 * Runs the physics simulation on grounds from Blocks and checks bodies, hinges, cloth, triggers,
 * collisions and casts by their outcome after some simulated time. Most expected values are
 * ranges, since the solver settles only approximately. Each test has its own instance and so its
 * own run, and the private Listener records the callbacks that its object receives.
 */
using static Sablemoor.Tests.Blocks;

namespace Sablemoor.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_small_fast_prop_never_passes_a_thin_wall_or_the_ground()
    {
        Enclosure(3);
        // A lid closes the room, so any prop found outside the bounds went through something.
        Box(new(0, 4, 0), new(6, 0.1f, 6));
        Hills(new(20, 0, -20), 40, 0.5f);
        var indoors = new List<Body>();
        var outdoors = new List<Body>();
        for (int i = 0; i < 60; i++)
        {
            indoors.Add(Prop(Vec.Up * 2 + Dice.InsideSphere * 1.5f, 0.05f, 0.1f));
            // At 15 units a second a prop covers 0.25 in a sixtieth of a second, five times its
            // own side and more than the 0.1 of a wall.
            indoors[i].Velocity = Dice.InsideSphere.Normalized() * 15;
            outdoors.Add(Prop(new Vector3(40, 3, 0) + Dice.InsideSphere * 2, 0.05f, 0.1f));
            outdoors[i].Velocity = (Vec.Down * 3 + Dice.InsideSphere).Normalized() * 15;
        }

        run.Seconds(4);

        Assert.All(indoors, prop => Assert.True(new Bounds(new(-3, -0.02f, -3), new(3, 4, 3)).Contains(prop.Owner.Position)));
        Assert.All(outdoors, prop => Assert.InRange(prop.Owner.Position.Y, -0.55f, 0.6f));
    }

    [Fact]
    public void A_stack_stands_and_falls_when_its_base_is_taken()
    {
        Floor();
        var crates = Enumerable.Range(0, 5).Select(i => Prop(new(0, 0.3f + 0.6f * i, 0), 0.6f, 8)).ToList();
        run.Seconds(6);
        Assert.True(crates[4].IsSleeping);
        // The centres start at 0.3 + 0.6 * i, which puts the top crate at 2.7.
        Assert.InRange(Vector3.Distance(crates[4].Owner.Position, new(0, 2.7f, 0)), 0, 0.06f);

        crates[0].Owner.Active = false;
        run.Seconds(2);
        // Without its base the stack drops by 0.6 to about 2.1, or lower if it topples.
        Assert.InRange(crates[4].Owner.Position.Y, 0, 2.15f);
    }

    [Theory]
    [InlineData(900, 100)]
    [InlineData(-900, -10)]
    public void A_door_driven_hard_stops_at_its_limit_without_sagging(float speed, float limit)
    {
        var door = new SceneObject("Door") { Position = new(2, 0, 3), Euler = new(0, 30, 0) };
        var leaf = door.Add(new BoxCollider { Size = new(0.9f, 2, 0.05f), Center = new(0.45f, 1.02f, 0) });
        door.Add(new Body { Mass = 20 });
        var hinge = door.Add(new Hinge { UseLimits = true, MinAngle = -10, MaxAngle = 100 });
        // The hinge counts from the pose it was added in, at 30 degrees. Turning the door to 70
        // starts it at a hinge angle of 40, and the limits stay at 20 and 130 in the world.
        door.Euler = new(0, 70, 0);
        (hinge.UseMotor, hinge.MotorForce, hinge.MotorVelocity) = (true, 500, speed);

        run.Seconds(3);

        Assert.InRange(hinge.Angle, limit - 2, limit + 2);
        // DeltaAngle compares the angles across the jump at 360.
        Assert.InRange(Scalar.DeltaAngle(30 + limit, door.Euler.Y), -2, 2);
        // The leaf's lower edge starts at 1.02 - 1 = 0.02 with no floor beneath, so the hinge
        // alone carries its weight.
        Assert.InRange(leaf.Bounds.Min.Y, 0.01f, 0.03f);
    }

    [Fact]
    public void Forces_act_at_once_and_for_one_step()
    {
        var prop = Prop(Vector3.Zero, 1, mass: 2);
        prop.UseGravity = false;
        prop.AddForce(Vec.Right * 100);
        prop.AddImpulse(Vec.Forward * 4);
        prop.AddExplosionForce(300, Vec.Down * 0.1f, radius: 1);
        run.Seconds(1);
        // With mass 2, the force gives 100 * 0.02 / 2 = 1 over one step of 0.02 seconds, and the
        // impulse 4 / 2 = 2. The blast starts inside the cube and acts in full: 300 * 0.02 / 2 = 3
        // upwards. A force that lasted longer would give far more after a second.
        Assert.InRange(Vector3.Distance(prop.Velocity, new(1, 3, 2)), 0, 1e-3f);
    }

    [Fact]
    public void A_moving_body_is_shown_evenly_although_steps_and_frames_differ()
    {
        var prop = Prop(Vector3.Zero, 1);
        (prop.UseGravity, prop.Velocity) = (false, Vec.Right * 6);
        run.Frames(12);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = prop.Owner.Position.X;
            run.Frames();
            // At 6 units a second a frame of a sixtieth shows 0.1. Without smoothing, steps of
            // 0.02 seconds would show 0.12 in some frames and nothing in others.
            Assert.Equal(0.1f, prop.Owner.Position.X - before, tolerance: 0.005f);
        }
    }

    [Fact]
    public void Triggers_report_enter_stay_and_exit_but_no_exit_for_a_disabled_collider()
    {
        Floor();
        var volume = Box(Vec.Up, new(2));
        volume.IsTrigger = true;
        var heard = volume.Owner.Add<Listener>();
        var prop = Prop(new(0, 0.25f, 0), 0.5f);
        var heardByProp = prop.Owner.Add<Listener>();
        // The prop is asleep before it is moved, so leaving has to be noticed for a sleeping body
        // as well.
        run.WaitUntil(() => heard.Stays > 100 && prop.IsSleeping);

        prop.Owner.Position = new(5, 0.25f, 0);
        run.Frames(3);
        prop.Owner.Position = new(0, 0.25f, 0);
        run.Frames(3);
        // Switching the collider off inside the volume ends the contact silently, so the list
        // stops at the second "enter".
        prop.Require<Collider>().Enabled = false;
        run.Frames(3);

        Assert.Equal(["enter", "exit", "enter"], heard.Events);
        Assert.Equal(heard.Events, heardByProp.Events);
    }

    [Fact]
    public void A_landing_is_one_collision_at_the_speed_of_the_fall_and_an_ignored_floor_gives_way()
    {
        var floor = Floor();
        var prop = Prop(new(0, 1.5f, 0), 0.5f);
        var heard = prop.Owner.Add<Listener>();
        run.Seconds(3);
        // The underside falls 1.25, which gives the square root of 2 * 9.81 * 1.25, about 4.95.
        // Single also fails if the prop bounces into a second collision.
        Assert.InRange(Assert.Single(heard.Impacts), 4.6f, 5.3f);

        floor.Ignore(prop.Require<Collider>());
        run.Seconds(1);
        Assert.True(prop.Owner.Position.Y < -2);
    }

    [Fact]
    public void Casts_follow_masks_triggers_scale_and_this_frames_moves()
    {
        var near = Box(new(0, 0, 3), new(1));
        var far = Box(new(0, 0, 6), new(1));
        (near.IsTrigger, far.Owner.Layer) = (true, 7);
        Collider? Seen(LayerMask? mask = null, bool triggers = true, float from = 0) =>
            Cast.Ray(Vec.Forward * from, Vec.Forward, out var hit, 20, mask, triggers) ? hit.Collider : null;

        // The first ray stops at the trigger; leaving triggers out or asking for layer 7 reaches
        // the far box. The last ray starts inside the near box, which is then not reported.
        Assert.Equal([near, far, far, far], [Seen(), Seen(triggers: false), Seen(LayerMask.Of(7)), Seen(from: 3)]);
        near.Owner.Position += Vec.Up * 2;
        far.Owner.LocalScale = new(4);
        Assert.True(Cast.Sphere(Vector3.Zero, 0.5f, Vec.Forward, out var swept, 20));
        // No frame has run since the boxes changed. The far box now has its front at 6 - 2 = 4,
        // and the sphere's radius takes off another 0.5.
        Assert.Equal(3.5f, swept.Distance, tolerance: 0.01f);
        Assert.InRange(Vec.Angle(swept.Normal, Vec.Back), 0, 1);
        Assert.Equal([near], Cast.Overlap(new(0, 2, 2), 0.6f, []));

        Hills(new(20, 0, 0), 8, 1);
        Assert.True(Cast.Ray(new(24, 5, 4), Vec.Down, out _), "A ray through a vertex of the terrain must not slip through.");
    }

    [Fact]
    public void Bad_values_are_refused_by_name_and_the_simulation_goes_on()
    {
        run.Tolerate("Culprit");
        Floor();
        Box(Vec.Up, Vector3.Zero).Owner.Name = "Culprit";
        var prop = Prop(Vec.Up, 0.5f);
        prop.Owner.Name = "Culprit";
        prop.AddForce(new(float.NaN));
        run.Seconds(2);
        // One error for the box without size and one for the force that is not a number, not one
        // for each step.
        Assert.Equal(2, run.Logged(LogLevel.Error).Count());
        // The refused force leaves the prop falling as usual, to rest at half its side.
        Assert.Equal(0.25f, prop.Owner.Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void A_curtain_stirs_without_stretching()
    {
        var curtain = new SceneObject("Curtain");
        var view = curtain.Add<MeshView>();
        curtain.Add(new Cloth { Size = new(1, 2) });
        float widestSwing = 0;
        for (int second = 0; second < 40; second++)
        {
            run.Seconds(1);
            widestSwing = MathF.Max(widestSwing, view.Mesh!.Bounds.Size.Z);
            // The cloth hangs 2 down from its object, so the lower bound allows a stretch of 0.05.
            Assert.InRange(view.Mesh.Bounds.Min.Y, -2.05f, -1.8f);
        }

        Assert.InRange(widestSwing, 0.08f, 0.7f);
    }

    [Fact]
    public void A_click_reaches_the_collider_under_the_pointer()
    {
        new SceneObject("Camera") { Tag = "MainCamera" }.Add<Camera>();
        var heard = Box(new(0, 0, 4), new(1)).Owner.Add<Listener>();
        // The first click is near a corner of the screen and must miss; the second, in the middle,
        // meets the box straight ahead of the camera. One "press" is therefore right.
        foreach (var pointer in new[] { Vector2.One, new Vector2(Viewport.Width, Viewport.Height) / 2 })
        {
            Devices.MoveMouse(pointer, Vector2.Zero);
            Devices.SetMouseButton(MouseButton.Left, true);
            run.Frames(2);
            Devices.SetMouseButton(MouseButton.Left, false);
            run.Frames(2);
        }

        Assert.Equal(["press"], heard.Events);
    }

    [Fact]
    public void A_prop_rides_on_a_sliding_tray_until_a_wall_holds_it_back()
    {
        var tray = Prop(Vector3.Zero, 2);
        tray.IsKinematic = true;
        var prop = Prop(new(0, 1.05f, 0), 0.1f);
        // The wall's lower edge is at 1.02, just above the tray's top at 1, so the tray passes
        // beneath and only the prop is stopped.
        Box(new(0.8f, 1.52f, 0), new(0.02f, 1, 2));
        // The prop is asleep when the tray starts, so the movement has to wake it.
        run.WaitUntil(() => Clock.Now > 0.2f && prop.IsSleeping);
        void Slide(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The tray is moved by its position and not by a velocity, so the engine must work
                // out its speed to carry the prop.
                tray.Owner.Position += Vec.Right * 0.02f;
                run.Frames();
            }
        }

        Slide(25);
        Assert.InRange(Vector3.Distance(prop.Owner.Position, new(0.5f, 1.05f, 0)), 0, 0.03f);
        Slide(30);
        // The wall's face is at 0.79, which holds the centre of the prop at 0.79 - 0.05 = 0.74
        // while the tray goes on to 1.1.
        Assert.InRange(prop.Owner.Position.X, 0.7f, 0.76f);
    }

    [Fact]
    public void Steps_and_casts_allocate_nothing()
    {
        Floor();
        Box(Vec.Up, new(3)).IsTrigger = true;
        // A body that cannot sleep keeps its contact with the floor in work during every step.
        Box(Vec.Up * 0.5f, new(1)).Owner.Add(new Body { CanSleep = false });
        List<Collider> found = [];
        void ASecond()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                Runtime.Current.Step(1 / 60f);
                Cast.Ray(Vec.Up * 5, Vec.Down, out _);
                Cast.Sphere(Vec.Up * 5, 0.2f, Vec.Down, out _, 10);
                Cast.Overlap(Vec.Up, 1, found);
            }
        }

        // The first pass lets code compile and buffers grow, so that the second measures the
        // steady state.
        ASecond();
        Assert.Equal(0, Allocations.During(ASecond));
    }

    /// <summary>
    /// Collects callbacks for the test to read afterwards. Stays are only counted, since their
    /// number depends on how long the overlap lasts, and collisions go to a list of their own as
    /// speeds, so Events holds just the order of the rest.
    /// </summary>
    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, IColliderPress
    {
        public List<string> Events { get; } = [];

        public List<float> Impacts { get; } = [];

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Events.Add("enter");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Events.Add("exit");

        public void OnColliderPress() => Events.Add("press");

        public void OnCollisionEnter(Contact contact) => Impacts.Add(contact.RelativeVelocity.Length());
    }
}
