/*
 * Plays the chapel by touch, mouse and keys, from the opening card to the leaderboard.
 * GameManager's gameCounter decides which stage is open, so the playthrough starts from a saved
 * count and the stage tests set it outright. Long fights run through Survive, which shoots and
 * reloads until a condition holds; the other tests drive the game in timed steps and waits.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class ChapelTests
{
    private static SimpleJoystick Stick => SimpleJoystick.Instance;

    [Fact]
    public void Playthrough_of_the_chapel_by_touch_opens_the_first_stage()
    {
        using var data = new TemporaryFolder();
        // This run writes the count into the folder and has to be closed before Play opens the
        // same folder, so that the chapel starts at 3, one short of stage two.
        using (new TestRun(data.Path))
            Preferences.Set("GameCounter", 3);
        using var game = Play.In(SceneNames.Chapel, data.Path, options: new GameOptions());
        game.Controller = new TouchController();
        var manager = game.Find<GameManager>();
        game.Tap("Card");

        game.LookAt("Porch/Flashlight");
        game.TapOn(game["Porch/Flashlight"]);
        game.Press(Verb.Light);
        game.Press(Verb.Fire);
        game.WalkTo(game["Vestry"].Position);
        game.WalkTo(Vector3.Zero);

        Survive(game, () => manager.seconds >= 125);
        // Coming to the gate before the count reaches 4 must not wake the second stage.
        game.WalkTo("Lady chapel gate", 0.3f);
        Assert.False(manager.stageTwoObjects!.Active);
        game.WalkTo(game["Nave"].Position + Vec.Back * 5.5f);
        Survive(game, () => manager.gameCounter == 4);
        Assert.Equal(149, manager.seconds);
        Assert.True(game.Shows("Advertisement"));

        game.WaitUntil(() => !game.Shows("Advertisement"), 3.1f);
        game.BurnDemons();
        game.WalkTo("Lady chapel gate", 0.3f);
        game.Seconds(2.6f);
        game.WalkTo(game["Lady chapel"].Position, 0.8f);
        Assert.True(manager.stageTwoObjects.Active);
        Assert.False(manager.stageThreeObjects!.Active);

        // Counted before the menu replaces the scene, and with inactive enemies, so that bodies
        // already switched off still count. The score is then 550 plus 100 a kill, such as 850 for
        // three.
        int kills = Search.All<NPCHealth>(includeInactive: true).Count(enemy => enemy.Health <= 0);
        game.Press(Verb.Pause);
        Assert.True(game.Shows("GAME PAUSED"));
        game.Tap("Main menu");
        game.WaitForScene(SceneNames.MainMenu);
        game.Tap("Confirm");
        game.Tap("Leaderboard");
        game.Seconds(0.3f);
        Assert.InRange(kills, 2, 4);
        Assert.Equal($"{2 * 250 + 50 + kills * 100}", game.Find<RowParentDisplay>().GetAllInChildren<Label>()[2].Text);
    }

    [Theory]
    [InlineData(8, "Baptistery", "Ossuary")]
    [InlineData(12, "Ossuary", "Founder's tomb")]
    [InlineData(16, "Founder's tomb", null)]
    public void A_later_stage_opens_at_its_count_and_its_dweller_can_be_fought(int counter, string aisle, string? next)
    {
        using var game = Play.In(SceneNames.Chapel);
        game.Controller = new TouchController();
        var manager = game.Find<GameManager>();
        game.Find<Lairs>().AreAwake = game["Mourner"].Active = false;
        manager.gameCounter = counter;
        game.Press(Verb.Fire);
        // The next aisle is tried first: at this count its dweller must still be absent. The last
        // stage has no next one.
        if (next is not null)
        {
            game.WalkTo(next + " gate", 0.3f);
            Assert.False(game[next + " dweller"].IsActiveInScene);
        }

        game.WalkTo(aisle + " gate", 0.3f);
        game.WalkTo(game[aisle + " gate"].Position.Flat() with { X = 0 });
        var dweller = game[aisle + " dweller"].Require<NPCHealth>();
        // Waits until the dweller is nearly straight ahead and within 4 of the middle line, where
        // the player stands.
        game.WaitUntil(() => game.Aim(dweller.Owner.Position) < 4 && MathF.Abs(dweller.Owner.Position.X) < 4, 60);
        if (aisle == "Founder's tomb")
            game.Tap("Ultimate button");
        // Survive has no time limit of its own, so the condition gives up after 90 seconds and the
        // check after it fails.
        float deadline = Clock.Now + 90;
        Survive(game, () => dweller.Health <= 0 || Clock.Now > deadline);
        Assert.True(dweller.Health <= 0);

        int rounds = game.Carried(Items.PistolAmmo);
        game.Use(game[aisle].GetInChildren<InteractiveItem>()!.Owner);
        Assert.True(game.Carried(Items.PistolAmmo) > rounds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Two_fingers_walk_and_look_at_once_and_either_can_lift_first(int lifted)
    {
        using var game = Play.In(SceneNames.Chapel);
        Vector2[] fingers = [new(200, 200), new(700, 500)];
        bool[] down = [true, true];
        Assert.Equal((true, true), Drag());

        down[lifted] = false;
        Devices.SetTouch(lifted, fingers[lifted], false);
        // This drag is not judged. It lets motion left over from the lifted finger die down, so
        // that the next one measures only the finger still down.
        Drag();
        Assert.Equal((down[0], down[1]), Drag());

        (bool Walked, bool Turned) Drag()
        {
            var (feet, facing) = (game.Feet, game.Eye.Forward);
            for (int frame = 0; frame < 30; frame++)
            {
                // The moved position is stored and sent in one expression. Finger 0 goes along Y
                // to walk and finger 1 along X to look.
                foreach (int finger in Enumerable.Range(0, 2).Where(finger => down[finger]))
                    Devices.SetTouch(finger, fingers[finger] += finger == 0 ? Vector2.UnitY : Vector2.UnitX, true);
                game.Frames();
            }
            return (Vector3.Distance(feet, game.Feet) > 0.3f, Vec.Angle(facing, game.Eye.Forward) > 1);
        }
    }

    [Fact]
    public void The_mouse_is_a_finger_and_the_inventory_takes_the_stick_out_of_its_hand()
    {
        using var game = Play.In(SceneNames.Chapel);
        game.PointAt(new Vector2(200, 200));
        Devices.SetMouseButton(MouseButton.Left, true);
        game.Frames(2);
        // Canvas units become pixels through Scale. A drag of 60 gives 0.6, so 100 is the full
        // throw, and the longer drag that follows stops at 1.
        game.PointAt(new Vector2(200, 200 + 60 * game.Find<GameCanvas>().Require<Canvas>().Scale));
        Assert.Equal(0.6f, Stick.VerticalValue, 2);
        game.PointAt(new Vector2(200, 500));
        Assert.Equal(1, Stick.VerticalValue, 2);

        // The mouse button is still held here. Opening the inventory has to take the stick away,
        // so the walk leaves the feet exactly where they were.
        game.Press(Key.Tab);
        var feet = game.Feet;
        game.Walk(Vector2.UnitY, 0.5f);
        Assert.Equal((false, feet), (Stick.isSelected, game.Feet));

        Devices.SetMouseButton(MouseButton.Left, false);
        game.Frames(2);
        game.ChooseFor(Items.Pistol, "Examine");
        game.Seconds(1);
        game.Click("Inventory button");
        game.Seconds(1);
        game.Walk(Vector2.UnitY, 0.5f);
        Assert.True(game.Feet.Z > feet.Z + 1);
    }

    [Fact]
    public void The_ultimate_rolls_out_the_way_the_player_faces_while_no_camera_is_the_main_one()
    {
        using var game = Play.In(SceneNames.Chapel, options: new GameOptions { Advertisements = false });
        game.Seconds(3.2f);
        var manager = game.Find<GameManager>();
        // With no main camera to read a direction from, the key must still send out dragonPunch2
        // and use up the ultimate.
        Camera.Main!.Enabled = false;
        game.Press(Key.G);
        game.Seconds(0.5f);
        Assert.True(manager.dragonPunch2.Active && !manager.getUltimate.Interactable);
    }

    [Fact]
    public void The_buttons_swing_jump_use_and_send_out_the_ultimate()
    {
        using var game = Play.In(SceneNames.Chapel, options: new GameOptions());
        game.Controller = new TouchController();
        game.Seconds(3.2f);
        var (manager, mourner) = (game.Find<GameManager>(), game["Mourner"].Require<NPCHealth>());

        game.Use("Verger's note");
        Assert.True(game.Shows("barred until morning"));
        game.Tap("Close");

        game.Press(Verb.Jump, 0.2f);
        Assert.True(HeroPlayerScript.Instance.Owner.Position.Y > 0.3f);
        game.Tap("Axe button");
        game.Seconds(1.5f);
        game.Tap("Axe button");
        Assert.True(game.Find<MeleeController>().MeleeGO.Require<ClipPlayer>().IsPlaying);

        game.WalkTo(game["Nave"].Position + Vec.Forward * 2);
        game.WaitUntil(() => game.Aim(mourner.Owner.Position) < 4 && Vector3.Distance(mourner.Owner.Position, game.Feet) < 6, 30);
        game.Controller.Turn(Vector2.Zero);
        Assert.True(game["Watch first"].Active);
        game.Tap("Ultimate button");
        // The advertisement holds the blow back: 4.8 seconds after the tap it is showing, the
        // sound is muted and the Mourner lives. At 7.3 seconds the blow has fallen and the sound
        // is back, and the next offer has to come by 18.8.
        game.Seconds(4.8f);
        Assert.True(game.Shows("Advertisement") && mourner.Health > 0 && SoundListener.Volume == 0);
        game.Seconds(2.5f);
        Assert.True(mourner.Health <= 0 && !manager.getUltimate.Interactable && SoundListener.Volume == 1);
        game.WaitUntil(() => game["Watch first"].Active, 11.5f);
        Assert.True(manager.getUltimate.Interactable);

        int rounds = game.Carried(Items.PistolAmmo);
        game.Use(game["Nave"].GetInChildren<InteractiveItem>()!.Owner);
        Assert.Equal(rounds + 16, game.Carried(Items.PistolAmmo));
    }

    [Fact]
    public void A_demon_strikes_the_framework_player_dead_and_retry_starts_over()
    {
        using var game = Play.In(SceneNames.Chapel);
        var health = game.Health;
        Demon.Template.Instantiate(Vec.Forward, Quaternion.Identity);
        game.WaitUntil(() => health.Health < 100);
        // The wait starts at the first loss of health, and 1.9 seconds later the loss must come to
        // exactly 20.
        game.Seconds(1.9f);
        Assert.Equal(80, health.Health);

        game.WaitUntil(() => health.isDead, 12);
        var feet = game.Feet.Flat();
        game.Walk(Vector2.UnitY, 1);
        Assert.Equal(feet, game.Feet.Flat());
        game.Tap("Retry");
        // The scene has the same name before and after the reload, so the old player must be gone
        // first; otherwise the next wait could end at once in the old scene. That wait also taps
        // the canvas whenever it tests its condition.
        game.WaitUntil(() => !health.Exists());
        game.WaitUntil(() => { game.Tap("Canvas"); return SceneDirector.Active.Name == SceneNames.Chapel; }, 30);
        game.Seconds(1);
        Assert.Equal((100, 30), (game.Health.Health, game.Carried(Items.PistolAmmo)));
    }

    /// <summary>
    /// Plays on until the condition holds. There is no time limit: otherwise only the player's
    /// death or a failing call ends it. A round burns demons, refills an empty magazine, shoots at
    /// one zombie in sight and lets 8 frames pass, so the condition is tested once a round.
    /// </summary>
    private static void Survive(Play game, Func<bool> until)
    {
        var pistol = game["Player"].GetInChildren<WeaponController>(includeInactive: true)!;
        while (!until())
        {
            Assert.False(game.Health.isDead);
            game.BurnDemons();
            if (pistol.bulletSettings.bulletsInMag == 0)
                game.Press(Verb.Reload);
            if (Search.All<NPCHealth>().Find(InSight) is { } zombie)
            {
                // The target is a function, so the aim can follow a moving zombie. It is the same
                // point, 0.35 up, that InSight tested.
                game.LookAt(() => zombie.Owner.Position + Vec.Up * 0.35f, withinDegrees: 3);
                game.Press(Verb.Fire);
            }
            game.Frames(8);
        }

        bool InSight(NPCHealth zombie) => zombie.Health > 0 && Vector3.Distance(zombie.Owner.Position, game.Feet) < 7
            && !Cast.Line(game.Eye.Position, zombie.Owner.Position + Vec.Up * 0.35f, out _, Layers.Solid, false);
    }
}
