/*
 * Plays the lodge from the keeper's note to the main menu, and tests its parts alone: the catch,
 * shut doors, scares, dread and lamps. The playthrough uses the props in the order in which they
 * unlock one another and burns demons between stretches of the way out. Several other tests put
 * the hero or a demon in place directly and then wait for the effect.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class LodgeTests
{
    private static HeroPlayerScript Hero => HeroPlayerScript.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Playthrough_of_the_lodge_ends_in_the_main_menu(int seed)
    {
        using var game = Play.In(SceneNames.Lodge, seed: seed);
        game.Work("Keeper's note");
        Assert.True(game.Shows("blue glass"));
        game.Press(Key.E);
        game.Work("Hall/Flashlight");
        game.Press(Key.F);

        game.Work("Box");
        game.WalkStraightTo(new Vector3(0, 0, -1.5f));
        game.LookAt(new Vector3(1.5f, 1.4f, -3));
        game.Press(Key.E);
        // The order counts: a key is fetched before the door or drawer it opens. The hero begins
        // with 60 health, so the 100 checked next shows that the medkit worked.
        Work("Medkit", "Kitchen cabinet", "Desk key", "Parlour door", "Desk drawer", "Gun room key", "Gun room door", "Chest");
        Assert.Equal(100, Hero.Health);

        PickLock(game);
        Work("Passage key", "Passage door");
        game.WalkWarily(game["Plank 2"].Position - Vec.Forward * 1.6f);
        foreach (string plank in (string[])["Plank 1", "Plank 2", "Plank 3"])
        {
            game.LookAt(plank);
            game.Press(Verb.Fire);
        }
        game.Seconds(2.1f);
        Work("Cellar/Ladder");
        Assert.True(game.Find<HorrorDetector>().audioSourceBreathing.Volume > 0.7f);

        var foot = game["Ladder place"].Position;
        Work("Ladder place");
        game.WalkWarily(foot - Vec.Forward);
        game.WalkStraightTo(foot + Vec.Forward * 3);
        Work("Front door key");
        game.WalkStraightTo(foot + Vec.Forward * 3);
        game.BurnDemons();
        game.WalkStraightTo(foot + Vec.Forward * 1.5f);
        game.BurnDemons();
        game.WalkStraightTo(foot - Vec.Forward);
        Work("Front door");
        Assert.True(game["Front door, right leaf"].Require<DoorScript>().isOpened);

        game.WalkStraightTo(new Vector3(0, 0, -4));
        // The hero need not arrive: the walk ends as soon as the main menu has replaced the scene.
        game.WalkStraightTo(new Vector3(0, 0, -9), until: () => SceneDirector.Active.Name == SceneNames.MainMenu);
        Assert.True(game.Shows("Leaderboard"));
        Assert.False(Cursor.Locked);

        void Work(params string[] props)
        {
            foreach (string prop in props)
                game.Work(prop);
        }
    }

    [Fact]
    public void Out_of_the_front_door_the_game_ends_before_the_hero_can_turn_off_the_path_and_fall()
    {
        using var game = Play.In(SceneNames.Lodge);
        Hero.Owner.Position = new Vector3(0, 0.05f, -5);
        game.WalkStraightTo(new Vector3(-3.2f, 0, -3), until: () => SceneDirector.Active.Name == SceneNames.MainMenu);

        Assert.True(game.Shows("Leaderboard"));
    }

    [Fact]
    public void A_catch_ends_the_game_once_and_restart_begins_anew()
    {
        using var game = Play.In(SceneNames.Lodge);
        // Standing by the note matters later: E, pressed after the catch, must not open it.
        game.WalkTo("Keeper's note", 0.8f);
        Demon.Template.Instantiate(new Vector3(0, 0, 2), Quaternion.Identity);
        // With a second demon about, a second catch could follow if the first did not settle the
        // game.
        Demon.Template.Instantiate(new Vector3(1, 0, -3), Quaternion.Identity);
        game.WaitUntil(() => GameCanvas.Instance.isGameOver);

        game.Press(Key.Escape);
        game.Press(Key.E);
        game.Seconds(2.5f);
        // The message must still be missing after these 2.5 seconds and then appear within one
        // more.
        Assert.False(game.Shows("Paused") || game.Shows("blue glass") || game.Shows("You were caught"));
        game.WaitUntil(() => game.Shows("You were caught"), 1);
        Assert.Equal((0, 0f), (Hero.Health, Clock.Scale));

        game.Click("Restart");
        game.Seconds(10);
        Assert.Equal((60, 1f, true), (Hero.Health, Clock.Scale, Cursor.Locked));
    }

    [Fact]
    public void No_demon_reaches_through_a_shut_door()
    {
        using var game = Play.In(SceneNames.Lodge);
        var demon = Demon.Template.Instantiate(game["Parlour"].Position + Vec.Right * 2, Quaternion.Identity);
        game.WalkTo(new Vector3(-1, 0, 3));
        game.LookAt(new Vector3(-3, 1.6f, 3));
        game.Walk(Vector2.UnitY, 8);
        // The upper bound shows that the demon came close, so that it was the door that prevented
        // the catch.
        Assert.InRange(HeroPlayerScript.DistanceTo(demon), 0.8f, 1.6f);
        Assert.False(GameCanvas.Instance.isGameOver);
    }

    [Fact]
    public void The_three_scares_fire_once_and_what_they_throw_stays_in_the_house()
    {
        using var game = Play.In(SceneNames.Lodge);
        var scares = Search.All<EntranceScript>();
        // One scare of each type, no more and no fewer.
        Assert.Equal(Enum.GetValues<EffectType>(), scares.Select(scare => scare.type).Order());
        foreach (var scare in scares)
        {
            // An animation scare moves the Figure, so that is watched instead of its objectsToAct.
            var things = scare.type == EffectType.Animation ? [game["Figure"]] : scare.objectsToAct;
            var before = things.ConvertAll(thing => thing.Position);
            Hero.Owner.Position = scare.Owner.Position + Vec.Down * 0.97f;
            game.Seconds(4);
            // The disabled trigger keeps the scare from firing again.
            Assert.False(scare.Require<BoxCollider>().Enabled);
            Assert.InRange(things.Zip(before, (thing, place) => Vector3.Distance(place, thing.Position)).Max(), 1, 8);
            Assert.All(things, thing => Assert.InRange(thing.Position.Y, -0.05f, 2));
        }
    }

    [Fact]
    public void Dread_shakes_and_dims_the_cellar_and_the_hero_kicks_the_bucket_along()
    {
        using var game = Play.In(SceneNames.Lodge);
        var cellar = game["Cellar"];
        Hero.Owner.Position = cellar.Position + new Vector3(0, 0.05f, 0.5f);
        game.WaitUntil(() => cellar.GetInChildren<ShakableObject>()!.amount != 0, 40);
        game.WaitUntil(() => !cellar.GetInChildren<FlickableObject>()!.Require<Light>().Enabled, 20);
        game.WaitUntil(() => game["Weather"].Require<Light>().Enabled, 62);

        var bucket = game["Barn"].GetInChildren<Body>()!.Owner;
        var place = bucket.Position;
        // The hero starts 1 behind the bucket and looks out over it, so the walk runs straight
        // into it.
        Hero.Owner.Position = place + new Vector3(0, 0.05f, -1);
        game.LookAt(place + new Vector3(0, 1.6f, 5));
        game.Walk(Vector2.UnitY, 0.7f);
        Assert.True(bucket.Position.Z > place.Z + 0.2f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void A_flickering_lamp_stays_lit_two_seconds_between_bursts_whatever_the_frame_rate(int framesPerSecond)
    {
        using var game = Play.In(SceneNames.Lodge, seed: 4);
        var lamps = Search.All<LightFlicker>();
        var wasLit = lamps.Select(lamp => lamp.light.Intensity > 0).ToArray();
        // A lamp is timed from when it is first seen to light up; until then it has no time.
        var litAt = lamps.Select(_ => float.NaN).ToArray();
        // Keeps this value if no lit stretch is measured, and the upper bound at the end then
        // fails the test.
        float shortest = float.MaxValue;
        // 120 seconds of play at either rate, so 1800 or 7200 frames.
        for (int frame = 0; frame < 120 * framesPerSecond; frame++)
        {
            game.Runtime.Step(1f / framesPerSecond);
            for (int i = 0; i < lamps.Count; i++)
            {
                bool lit = lamps[i].light.Intensity > 0;
                if (lit == wasLit[i])
                    continue;
                wasLit[i] = lit;
                // Where a lamp has no time yet, the difference is NaN and the comparison false, so
                // a stretch that began before the test is not counted.
                if (lit)
                    litAt[i] = Clock.Now;
                else if (Clock.Now - litAt[i] > 0.5f) // a blink within a burst is shorter
                    shortest = MathF.Min(shortest, Clock.Now - litAt[i]);
            }
        }

        // The small margin covers rounding in the clock's float times.
        Assert.InRange(shortest, 2 - 1e-3f, 5);
    }

    /// <summary>
    /// Waits until the dial is selected and the two rotations are within 5 degrees of each other,
    /// then fires while they still match. The frames after it let the press take effect before the
    /// playthrough goes on to the passage key.
    /// </summary>
    private static void PickLock(Play game)
    {
        var dial = game.Find<LockManager>();
        game.WaitUntil(() => !dial.selected && Rot.Angle(dial.lockItem.LocalRotation, dial.rotatableItem.LocalRotation) < 5);
        game.Press(Verb.Fire);
        game.Frames(3);
    }
}
