/*
 * Plays the mobile hero's torch, demons, keys, chest, ladders and pause menu, mostly in a scene
 * that OnFloor builds from a floor, a rig and whatever the test adds. Loading the scene called
 * Test builds it again, which the spawner test relies on. Some tests set device states directly or
 * step the runtime themselves, because their result depends on the exact frame or its length. The
 * locked door is tried in the real Lodge scene, and the virtual controls need only a TestRun.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The hero, the beam and the props, on an empty floor.</summary>
public sealed class RigTests
{
    private static HeroPlayerScript Hero => HeroPlayerScript.Instance;

    [Fact]
    public void The_beam_burns_by_time_and_not_while_paused()
    {
        using var game = OnFloor(() => At("Torch", 0, 0.5f).AsFlashlight());
        game.Press(Key.E);
        game.Press(Key.F);
        game.Seconds(0.5f);
        var demon = Demon.Template.Instantiate(Vec.Forward * 4, Quaternion.Identity).Require<DemonScript>();
        game.Holding(Verb.Zoom, () =>
        {
            float before = demon.health;
            // Forty steps of 1/20 second make 2 seconds, and 30 health lost means 15 a second.
            // Damage counted per frame would change with the step length.
            for (int frame = 0; frame < 40; frame++)
                game.Runtime.Step(1 / 20f);
            Assert.Equal(30, before - demon.health, 0.1f);

            game.Press(Key.Escape);
            before = demon.health;
            game.Seconds(10);
            Assert.Equal(before, demon.health);
            game.Press(Key.Escape);
            // At 15 a second the health left after the pause lasts less than 5 seconds, so 8 are
            // enough.
            game.WaitUntil(() => !demon.Exists(), 8);
        });
        Assert.Equal(Color.White, Hero.FlashLight.Light.Color);
    }

    [Fact]
    public void The_frame_that_lights_the_torch_starts_no_beam()
    {
        using var game = OnFloor(() => At("Torch", 0, 0.5f).AsFlashlight());
        game.Press(Key.E);
        // Key and button states are set by hand so that the right button goes down in the very
        // next frame after the torch key. That press must light no beam; a fresh one later must.
        Devices.SetKey(Key.F, true);
        game.Frames();
        Devices.SetKey(Key.F, false);
        Devices.SetMouseButton(MouseButton.Right, true);
        game.Frames();
        Assert.Equal((true, false), (Hero.FlashLight.Light.Enabled, GameCanvas.Instance.isFlashBlueNow));

        Devices.SetMouseButton(MouseButton.Right, false);
        game.Frames();
        Devices.SetMouseButton(MouseButton.Right, true);
        game.Frames();
        Assert.True(GameCanvas.Instance.isFlashBlueNow);
    }

    [Theory]
    [InlineData(1.5f, 2, 0.1f, false)]
    [InlineData(2.2f, 0, 9, true)]
    public void A_wall_shields_a_demon_from_the_beam_but_a_low_ceiling_does_not(float y, float z, float depth, bool burns)
    {
        using var game = OnFloor(() =>
        {
            At("Torch", 0, 0.5f).AsFlashlight();
            // The wall is 3 high and stands at 2, halfway to the demon at 4. The ceiling is 0.1
            // thick with its underside at about 2.15 and covers both hero and demon without
            // crossing the line between them.
            At("Slab", 0, 0).Add(new BoxCollider { Center = new Vector3(0, y, z), Size = new Vector3(9, burns ? 0.1f : 3, depth) });
        });
        game.Press(Key.E);
        game.Press(Key.F);
        game.Seconds(0.5f);
        var demon = Demon.Template.Instantiate(Vec.Forward * 4, Quaternion.Identity).Require<DemonScript>();
        game.Press(Verb.Zoom, 0.4f);
        Assert.Equal(burns, demon.health < 100);
    }

    [Fact]
    public void No_demon_rises_beside_the_hero()
    {
        // The lair lies 2 behind the hero and is due each second, yet it stays empty for three
        // until the hero has walked away.
        using var game = OnFloor(() => Demon.Spawner(period: 1, most: 1, At("Lair", 0, -2)));
        game.Seconds(3);
        Assert.Empty(EnemySpawnerScript.Instance.Demons);
        game.Walk(Vector2.UnitY, 1.8f);
        Assert.Single(EnemySpawnerScript.Instance.Demons);
    }

    [Fact]
    public void Continue_resumes_as_escape_does_and_no_prop_works_meanwhile()
    {
        using var game = OnFloor(() => At("Key", 0, 0.5f).AsKey(7));
        game.Press(Key.Escape);
        game.Press(Key.E);
        Assert.Empty(Hero.Keys_Grabbed);

        game.Click("Continue");
        Assert.True(Cursor.Locked);
        game.Press(Key.E);
        Assert.Equal([7], Hero.Keys_Grabbed);

        game.Press(Key.Escape);
        game.Click("Settings");
        // One Escape from the settings must close both panels, not step back to the pause menu.
        game.Press(Key.Escape);
        Assert.False(game.Shows("Difficulty") || game.Shows("Paused"));
    }

    [Fact]
    public void A_camera_that_starts_tilted_up_stays_so()
    {
        using var game = OnFloor(() => { }, rig => rig.Look.Owner.Euler = new Vector3(-20, 0, 0));
        // Angles are read from 0 to 360, so a tilt of -20 comes back as 340.
        Assert.Equal(340, game.Eye.Euler.X, 0.1f);
    }

    [Fact]
    public void The_chest_can_be_left_missed_and_tried_again()
    {
        using var game = OnFloor(() => At("Chest", 0, 2).AsChest(inside => inside.AddChild("Prize").AsKey(1)));
        game.Work("Chest");
        // Stepping back must close the lock, and E pressed out of reach must not open it again.
        game.Walk(-Vector2.UnitY, 1);
        Assert.False(game["Lock"].Active);
        game.Press(Key.E);
        Assert.False(game["Lock"].Active);

        game.Work("Chest");
        var dial = game.Find<LockManager>();
        game.Press(Key.Escape);
        game.Click("Continue");
        // The click on Continue must not count as an attempt at the lock.
        Assert.False(dial.selected);
        dial.lockItem.LocalEuler = new Vector3(0, 0, -2);
        // More than 60 degrees apart is a sure miss, after which the pick has to stand still for
        // the time checked below.
        game.WaitUntil(() => Rot.Angle(dial.lockItem.LocalRotation, dial.rotatableItem.LocalRotation) > 60);
        game.Press(Verb.Fire);
        var frozen = dial.rotatableItem.LocalRotation;
        game.Seconds(1.8f);
        Assert.Equal((true, frozen), (dial.isLocked, dial.rotatableItem.LocalRotation));

        // The pick is just above 0 and the mark just below.
        Devices.SetMouseButton(MouseButton.Left, true);
        // With the mark at -2, read as 358, a pick at 7 is 9 degrees away. Plain subtraction would
        // give 351 and call it a miss.
        game.WaitUntil(() => dial.rotatableItem.LocalEuler.Z is > 5 and < 10);
        Devices.SetMouseButton(MouseButton.Left, false);
        game.Frames(2);
        game.Work("Prize");
        Assert.Equal([1], Hero.Keys_Grabbed);
    }

    [Fact]
    public void Only_one_ladder_and_one_box_are_carried_at_a_time()
    {
        using var game = OnFloor(() =>
        {
            At("First ladder", 0, 2).AsLadder();
            At("Second ladder", 4, 2).AsLadder();
            At("First box", 8, 2).AsBox();
            At("Second box", 8.8f, 2).AsBox();
        });
        game.Work("First ladder");
        game.Work("Second ladder");
        Assert.Equal(game["First ladder"], Hero.Carrying_Ladder);
        Assert.Null(game["Second ladder"].Parent);

        // At 8.4 the hero stands midway between the boxes at 8 and 8.8, where one key press could
        // take both.
        game.WalkTo(new Vector3(8.4f, 0, 0));
        game.LookAt(new Vector3(8.4f, 1.6f, 9));
        game.Walk(Vector2.UnitY, 1);
        game.Press(Key.E);
        Assert.Single(Search.All<BoxScript>(), box => box.isHolding);
    }

    [Fact]
    public void A_locked_door_rattles_and_comes_to_rest_where_it_was()
    {
        using var game = Play.In(SceneNames.Lodge);
        var door = game["Front door"];
        // The door is moved a little first, so that coming to rest means returning to where it
        // stood before the shaking and not to its place in the scene as built.
        door.Position += Vec.Forward * 0.05f;
        var moved = door.Position;
        game.LookAt(door);
        game.Walk(Vector2.UnitY, 1.5f);
        game.Press(Key.E);
        game.Seconds(1.2f);
        Assert.True(game.Shows("Locked! Find the key."));
        Assert.NotEqual(moved, door.Position);
        game.Seconds(3);
        Assert.Equal((0, false), (door.Require<ShakableObject>().amount, door.Require<DoorScript>().isOpened));
        Assert.True(Vector3.Distance(moved, door.Position) < 1e-4f);
    }

    [Fact]
    public void The_spawner_counts_from_the_scenes_start_and_refills_to_its_limit()
    {
        using var game = OnFloor(() => Demon.Spawner(period: 2, most: 2, At("East", 18, 18), At("West", -18, 18)));
        game.Seconds(30);
        SceneDirector.Load("Test");
        // The period is 2, so no demon may exist at 1.8. Counting from the start of the game, with
        // 30 seconds already gone, would let one rise at once.
        game.Seconds(1.8f);
        var demons = EnemySpawnerScript.Instance.Demons;
        Assert.Empty(demons);

        game.WaitUntil(() => Search.All<DemonScript>().Exists(demon => demon.agent.Velocity.Length() > 1), 90);
        game.Seconds(5);
        Assert.Equal(2, demons.Count);
        var first = demons[0];
        first.Require<DemonScript>().GetDamage(100);
        // The killed demon must be off the list and replaced, which brings the count back to 2 and
        // no higher.
        game.Seconds(5.2f);
        Assert.True(demons.Count == 2 && !demons.Contains(first));
    }

    [Fact]
    public void Virtual_controls_give_way_to_real_ones_and_a_press_is_new_for_one_frame()
    {
        using var run = new TestRun();
        var button = new VirtualButton("Jump");
        MoorlineInputManager.RegisterVirtualButton(button);
        MoorlineInputManager.RegisterVirtualAxis(new VirtualAxis("Vertical") { Value = 0.4f });
        Assert.Equal(0.4f, MoorlineInputManager.GetAxisRaw("Vertical"));

        button.Press();
        Devices.SetKey(Key.S, true);
        var news = new List<bool>();
        // The frame advances after each reading. The press is therefore unseen in its own frame,
        // new in the next and merely held in the third.
        for (int frame = 0; frame < 3; frame++, run.Frames())
            news.Add(MoorlineInputManager.GetButtonDown("Jump"));
        Assert.Equal([false, true, false], news);
        // The real S key gives -1 and overrides the virtual 0.4, while a held virtual button reads
        // as 1 when asked for as an axis.
        Assert.Equal((-1, 1), (MoorlineInputManager.GetAxisRaw("Vertical"), MoorlineInputManager.GetAxis("Jump")));
    }

    /// <summary>
    /// Objects stand 0.01 above the floor, whose top lies at 0.
    /// </summary>
    private static SceneObject At(string name, float x, float z) => new(name) { Position = new Vector3(x, 0.01f, z) };

    /// <summary>
    /// The rig is made before adjust runs, so a test can change it before its first frame; the
    /// props come last.
    /// </summary>
    private static Play OnFloor(Action furnish, Action<MobileRig>? adjust = null) => Play.In(() =>
    {
        new SceneObject("Floor").Add(new BoxCollider { Center = Vec.Down * 0.5f, Size = new Vector3(44, 1, 44) });
        var rig = MobileRig.Alone(Vector3.Zero);
        adjust?.Invoke(rig);
        furnish();
    });
}
