/*
 * Plays whole scenes with zombies in them and checks what they do: waking, hunting, noticing,
 * answering noises, walking waypoints and carrying on after a load. Some tests use the Cellars
 * scene; the others build a bare floor with OpenGround, put a zombie on it with Place and steer it
 * through its settings or by calls such as WakeUp and SoundReaction. Progress is awaited with
 * WaitUntil, often under a limit in seconds, so that a zombie that gets stuck fails the test. A
 * load replaces the zombies, so a reference taken before it must be looked up again.
 */
using System.Text.Json.Nodes;
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Tests;

public sealed class ZombieTests
{
    /// <summary>
    /// Read anew at each call, so that it can be polled in a wait and used again after a load.
    /// </summary>
    private static string Pose => Zombie.animator.StateName;

    [Fact]
    public void A_sleeper_wakes_hunts_loses_feeds_is_lured_and_is_shot_dead_for_good()
    {
        using var game = Play.In(SceneNames.Cellars);
        var (zombie, door) = (game["Sleeper on its back"].Require<ZombieBehaviourAI>(), game["Mortuary door"]);
        var walk = new CellarsWalkthrough(game);
        string State() => zombie.animator.StateName;
        // With the other two sleepers out of the scene, nothing but this one can wake, hurt the
        // player or answer the noise.
        game["Sleeper on its face"].Active = game["Standing sleeper"].Active = false;
        PlayerController.Instance.PlaceAt(walk.In("Store", 1, 1) + Vec.Up, Quaternion.Identity);
        game.Draw(Items.Pistol);
        game.Use(door);
        // Opening the door and standing in the next room for a while must not wake it; coming
        // within 1.3 of it, below, does.
        game.Seconds(1.5f);
        Assert.Equal("LieOnBack", State());

        game.WalkTo(zombie.Owner.Position, within: 1.3f);
        game.WaitUntil(() => State() == "StandUpBack");
        game.WaitUntil(() => State() == "Scream");
        // Lost health is the proof that the chase ended in a blow.
        game.WaitUntil(() => Health.Health < 100);

        // Round the slab and out, shutting the door behind.
        game.Holding(Verb.Run, () => game.WalkTo(walk.In("Mortuary", 3.6f, 1.5f)));
        // The player waits inside until the zombie has come far enough round. Leaving sooner could
        // let it follow through the door, and the check after the door is shut needs it on the
        // mortuary's side.
        game.WaitUntil(() => zombie.Owner.Position.X > walk.In("Mortuary", 0.5f, 0).X);
        game.Holding(Verb.Run, () => game.WalkTo(walk.In("Store", 2.9f, 1.2f)));
        game.LookAt(door);
        game.Press(Verb.Use);
        // Patrol is the sign that it has given the player up. Only then can hunger take it on to
        // its meal.
        game.WaitUntil(() => zombie.secondaryBehaviour == SecondaryBehaviour.Patrol, 20);
        Assert.True(zombie.Owner.Position.X > door.Position.X);
        game.WaitUntil(() => State() == "Walk", 20);
        game.WaitUntil(() => State() == "Eat", 60);
        // Flat drops the height, so only the distance along the floor to the meal counts.
        Assert.InRange((zombie.Owner.Position - game["Meal"].Position).Flat().Length(), 0, 1);

        game.Use("Store/Bottle", Verb.Examine);
        // Looks ahead and about 17 degrees down (0.3 down for 1 forward) before the button is
        // pressed. The noise this leads to has to turn the zombie from its meal within 3 seconds.
        game.LookAt(game.Eye.Position + Vec.Forward + (Vec.Down * 0.3f));
        game.Press(Verb.Zoom);
        game.WaitUntil(() => State() == "Turn", 3);
        // The lure must bring it to the door and leave it standing there, so that it is close when
        // the door opens.
        game.WaitUntil(() => Vector3.Distance(zombie.Owner.Position, door.Position) < 3.5f && State() == "Idle", 15);

        game.Use(door);
        game.Seconds(1);
        var head = zombie.Require<NPCHealth>().head!;
        // Any of the three shows that it has noticed the player, and which comes first is left
        // open.
        game.WaitUntil(() => State() == "Scream" || State() == "Run" || zombie.secondaryBehaviour == SecondaryBehaviour.Reaction);
        // The aim is passed as a function because the head is moving by now; a point read
        // beforehand would soon be out of date.
        game.LookAt(() => head.Bounds.Center);
        game.Press(Verb.Fire);
        // One shot in the head has to kill, and the flag must be set without any further wait.
        Assert.True(zombie.isDead);
        // The height is measured once the body has come to rest. Between 0.05 and 0.9 above the
        // floor the head has neither sunk through it nor stayed up at standing height.
        game.WaitUntil(() => head.Body!.IsSleeping);
        Assert.InRange(head.Bounds.Center.Y - walk.In("Store", 0, 0).Y, 0.05f, 0.9f);

        game.SaveAndLoad();
        // Switching the loaded zombie on by hand must not bring it back: after a frame it is off
        // again, because its death was saved.
        game["Sleeper on its back"].Active = true;
        game.Frames();
        Assert.False(game["Sleeper on its back"].Active);
    }

    /// <summary>
    /// The first two rows put the limit of sight straight ahead between 8.5 and 9.5, the next two
    /// put the edge of its view at distance 5 between 50 and 62 degrees. The last has the player
    /// behind its back, yet near enough to be noticed.
    /// </summary>
    [Theory]
    [InlineData(0, 8.5f, true)]
    [InlineData(0, 9.5f, false)]
    [InlineData(50, 5, true)]
    [InlineData(62, 5, false)]
    [InlineData(180, 1.5f, true)]
    public void It_notices_a_player_ahead_or_right_behind_it(float turnedAway, float distance, bool notices)
    {
        // A yaw of 180 faces the player, so turnedAway is the angle between its gaze and the
        // player. It has no route in reach, since walking off would change both angle and
        // distance, and it may not see the player until it has settled.
        using var game =
            OpenGround(() => Place(new(0, 0, distance), 180 + turnedAway).behaviourSettings.playerInvisible = true, route: false);
        game.Seconds(1.5f);
        Zombie.behaviourSettings.playerInvisible = false;
        game.Seconds(3);
        // Compares both ways: a zombie that should notice must be chasing, and one that should not
        // must still be doing something else.
        Assert.Equal(notices, Zombie.primaryBehaviour == PrimaryBehaviour.Chase);
    }

    [Theory]
    [InlineData("StandUpFront", 0)]
    [InlineData("Agony", 0)]
    [InlineData("Agony", 120)]
    [InlineData("Eat", 0)]
    public void A_noise_draws_it_whatever_it_was_doing(string pose, float bearing)
    {
        using var game = OpenGround(() =>
        {
            // It starts asleep face down so that StandUpFront can be met at all, and the changed
            // settings bring on agony and hunger within the wait below. The carrion, about 3.6
            // away from it, gives it something to eat.
            var settings = Place(new(0, 0, 16), 0, StartingSleep.StandUpFront).behaviourSettings;
            (settings.agonyNext, settings.hungerTime) = (new(12), 3);
            Zombies.Carrion(null, Stage.LoadPoint + new Vector3(2, 0, 19));
        });
        game.Seconds(2);
        Zombie.WakeUp();
        game.WaitUntil(() => Pose == pose, 60);
        // Half a second in, the noise falls in the middle of the pose and not on its first frame.
        game.Seconds(0.5f);

        // The noise lies 4 away, measured from where the zombie faces: bearing 0 is straight
        // ahead, 120 is behind it to one side, so that it has to turn first.
        var noise = Zombie.Owner.PointToWorld(Rot.Euler(0, bearing, 0).Apply(Vec.Forward * 4));
        Zombie.SoundReaction(noise, closeSound: false);
        game.WaitUntil(() => Vector3.Distance(Zombie.Owner.Position, noise) < 1.2f, 8);
        // Having looked into the noise it must return to its round, or the reaction would have
        // left it stuck.
        game.WaitUntil(() => Pose == "Walk", 30);
    }

    [Fact]
    public void It_walks_its_waypoints_in_order_and_skips_one_that_is_taken()
    {
        using var game = OpenGround(() =>
        {
            // A route without points, wanted only for its object, which later stands in as the one
            // who occupies Point 3.
            Zombies.Route(null, "Empty");
            var zombie = Place(new(0, 0, 16), 0);
            zombie.zombieBehaviour = GeneralBehaviour.Waypoint2Waypoint;
            // Order is only predictable without random choice, and agony or a meal on the way
            // would hold up the walk.
            zombie.behaviourSettings = new() { randomWaypoint = false, enableAgony = false, enableHunger = false };
        });
        game["Point 3"].Require<Waypoint>().occupiedBy = game["Empty"];
        var visits = new List<Waypoint?>();
        // Records a waypoint whenever the target changes. The list starts empty, so the first wait
        // is for anything but null. A target that went back to null between two points would be
        // recorded as well and break the comparison.
        while (visits.Count < 4)
        {
            game.WaitUntil(() => Zombie.nextWaypoint != visits.LastOrDefault(), 30);
            visits.Add(Zombie.nextWaypoint);
        }

        // Point 3 is left out because it is taken, and after Point 4 the round begins again at
        // Point 1.
        Assert.Equal(["Point 1", "Point 2", "Point 4", "Point 1"], visits.Select(point => point!.Owner.Name));
        // It dies on its way to the last recorded waypoint, which it had claimed. The claim has to
        // go with it, or that point would be skipped from then on.
        Zombie.Require<NPCHealth>().Damage(100);
        Assert.False(visits[^1]!.isOccupied);
    }

    [Fact]
    public void One_saved_awake_or_never_active_carries_on_after_a_load()
    {
        using var game = OpenGround(() =>
        {
            Place(new(0, 0, 16), 0, StartingSleep.StandUpBack);
            // Switched off before the save, so it has never run when it is saved. It must not be
            // taken for one that had already started.
            Zombies.Place(Breed.Orderly, null, Stage.LoadPoint + new Vector3(4, 0, 16), name: "Latecomer").Owner.Active = false;
        });
        game.Seconds(2);
        Zombie.WakeUp();
        game.WaitUntil(() => Pose == "Walk");
        game.SaveAndLoad();
        // Checked straight after the load, without a wait: it must not go back to sleep and stand
        // up again.
        Assert.Equal("Walk", Pose);

        game["Latecomer"].Active = true;
        // Getting a waypoint within 2 seconds shows that it started up normally once it was
        // switched on.
        game.WaitUntil(() => game["Latecomer"].Require<ZombieBehaviourAI>().nextWaypoint is not null, 2);
    }

    [Fact]
    public void One_saved_on_its_way_to_a_waypoint_walks_on_to_it_after_a_load_and_then_to_the_next()
    {
        using var game = OpenGround(() => Place(new(0, 0, 16), 0).behaviourSettings =
            new() { randomWaypoint = false, enableAgony = false, enableHunger = false });
        game.WaitUntil(() => Zombie.nextWaypoint?.Owner.Name == "Point 3", 60);
        // A second after choosing Point 3 it is somewhere between two waypoints, which is the
        // state the save has to catch.
        game.Seconds(1);

        game.SaveAndLoad();

        Assert.Equal("Point 3", Zombie.nextWaypoint?.Owner.Name);
        var target = Zombie.nextWaypoint!.Owner.Position;
        // Patrol marks the stop at a waypoint. The place is compared too, since a stop anywhere
        // else would look the same.
        game.WaitUntil(() => Zombie.secondaryBehaviour == SecondaryBehaviour.Patrol, 30);
        Assert.InRange(Vector3.Distance(Zombie.Owner.Position.Flat(), target.Flat()), 0, 1.5f);
        // The order must go on from the restored point, and not begin again at Point 1.
        game.WaitUntil(() => Zombie.nextWaypoint?.Owner.Name == "Point 4", 30);
    }

    /// <summary>
    /// The seeds vary the random choices, so that the sleepers set out for different waypoints from
    /// run to run.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Sleepers_woken_and_saved_on_their_way_go_back_to_their_own_waypoints_after_a_load(int seed)
    {
        using var game = Play.In(SceneNames.Cellars, seed: seed);
        string[] names = ["Sleeper on its back", "Sleeper on its face"];
        // Looks the sleeper up by name at each call, because the load puts a new object in its
        // place; null while there is none.
        ZombieBehaviourAI? Sleeper(int i) => Search.Named(names[i])?.Get<ZombieBehaviourAI>();
        var before = names.Select((_, i) => Sleeper(i)!).ToArray();
        foreach (var sleeper in before)
            sleeper.WakeUp();
        game.WaitUntil(() => before.All(sleeper => sleeper.nextWaypoint is not null));
        // Names and positions are copied out now, since the waypoints themselves do not outlast
        // the load.
        var saved = before.Select(sleeper => sleeper.nextWaypoint!.Owner).Select(point => (point.Name, point.Position)).ToArray();

        // The first waypoint each heads for once restored, and where it first stops. A waypoint close by may be reached before
        // the load is over.
        var heads = new string?[names.Length];
        var stops = new Vector3?[names.Length];
        game.Stepped += () =>
        {
            // Nothing is recorded while there is no save handler or it is still restoring, as
            // targets may still change then.
            if (Search.First<SaveGameHandler>() is not { IsRestoring: false })
                return;
            for (int i = 0; i < names.Length; i++)
            {
                // Skips a sleeper that is missing or is still the one from before the load.
                if (Sleeper(i) is not { } sleeper || sleeper == before[i])
                    continue;
                // Only the first target is kept. A waypoint that the sleeper heads for without
                // occupying it gets a suffix, so the comparison of names below also checks the
                // claim.
                if (heads[i] is null && sleeper.nextWaypoint is { } point)
                    heads[i] = point.occupiedBy == sleeper.Owner ? point.Owner.Name : $"{point.Owner.Name}, unclaimed";
                if (stops[i] is null && sleeper.secondaryBehaviour == SecondaryBehaviour.Patrol)
                    stops[i] = sleeper.Owner.Position;
            }
        };
        game.SaveAndLoad();
        game.WaitUntil(() => stops.All(stop => stop is not null), 30);

        Assert.Equal(saved.Select(point => point.Name), heads);
        for (int i = 0; i < names.Length; i++)
            Assert.InRange(Vector3.Distance(stops[i]!.Value.Flat(), saved[i].Position.Flat()), 0, 1.5f);
    }

    [Fact]
    public void One_loaded_before_it_has_a_group_first_walks_to_its_saved_waypoint_even_where_none_stands_now()
    {
        using var game = OpenGround(() => Place(new(0, 0, 16), 0, StartingSleep.StandUpBack));
        game.Seconds(2);
        Zombie.WakeUp();
        game.WaitUntil(() => Zombie.nextWaypoint is not null);
        game.Save();

        // As though the waypoint had been moved since the save: there is nothing to claim there now.
        var spot = Stage.LoadPoint + new Vector3(0, 0, 20);
        // The file can be read here because Save has waited for the writing to end.
        string path = Path.Combine(SaveFolder.Location, game.Saves.lastSave);
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        // Yields a block and then the blocks nested in it, at any depth. Arrays and plain values
        // end the search.
        static IEnumerable<JsonObject> Blocks(JsonNode? node) => node is JsonObject block
            ? block.Select(entry => entry.Value).SelectMany(Blocks).Prepend(block)
            : [];
        // Single also guards the setup: the test fails here unless exactly one block holds a last
        // waypoint. The new spot is about 4.5 from the nearest point of the round, so stopping
        // within 1.5 of it cannot be a stop at a real waypoint.
        Blocks(save).Single(block => block.ContainsKey("last_waypoint"))["last_waypoint"] = JsonFormat.ToNode(spot);
        File.WriteAllText(path, save.ToJsonString());
        var before = Zombie;
        game.Hub.Retry();
        // Until the old zombie is gone, Zombie could still mean the one from before the retry.
        game.WaitUntil(() => !before.Exists());
        game.WaitForScene("Test");
        game.WaitUntil(() => Zombie.secondaryBehaviour == SecondaryBehaviour.Patrol, 30);

        Assert.InRange(Vector3.Distance(Zombie.Owner.Position.Flat(), spot.Flat()), 0, 1.5f);
    }

    [Fact]
    public void Ten_zombies_under_random_noises_never_freeze_leave_the_floor_or_enter_a_wall()
    {
        using var game = Play.In(SceneNames.Cellars);
        game["Round"].Active = false;
        new Template("Crowd", crowd =>
        {
            // Twelve points in two rows of six: x runs from -4 to 4 in steps of 1.6, with z at
            // -2.2 for the first row and 1.8 for the second.
            Zombies.Route(
                crowd, "Long round", [.. Enumerable.Range(0, 12).Select(i => new Vector3((i % 6 * 1.6f) - 4, 0, i < 6 ? -2.2f : 1.8f))]);
            // Seven extras side by side, each turned 50 degrees further than the one before,
            // taking the four lowest values of StartingSleep in turn.
            for (int i = 0; i < 7; i++)
                Zombies.Place(Breed.Patient, crowd, new(i - 3, 0, 1.5f), 50 * i, (StartingSleep)(i % 4), $"Extra {i}");
        }).Instantiate(game["Cellars/Mortuary"]);
        var (room, zombies) = (game["Cellars/Mortuary"].Position, Search.All<ZombieBehaviourAI>());
        var lastSeen = zombies.ToDictionary(zombie => zombie, zombie => (Place: zombie.Owner.Position, Time: 0));
        // Seven extras and the three already in the scene.
        Assert.Equal(10, zombies.Count);

        for (int second = 0; second < 600; second++)
        {
            game.Seconds(1);
            // In about six of ten seconds one zombie hears a noise, one in five of them a close
            // one. The last 60 seconds bring none, so that they also have to find back to their
            // round by themselves.
            if (second < 540 && Dice.Value < 0.6f)
                Dice.Pick(zombies).SoundReaction(room + (Dice.InsideSphere * new Vector3(8, 1, 6)), closeSound: Dice.Value < 0.2f);
            foreach (var zombie in zombies)
            {
                var place = zombie.Owner.Position;
                Assert.InRange(place.Y - room.Y, 0.85f, 1.25f);
                Assert.False(Cast.Touches(place, 0.2f, Layers.Solid, triggers: false), $"{zombie} is in a wall at {place - room}");
                // The clock starts again once a zombie is more than 0.5 from the place last noted,
                // so slow progress adds up, and it does not run for sleepers. One last noted at
                // second 100 fails at second 160.
                if (Vector3.Distance(place, lastSeen[zombie].Place) > 0.5f || zombie.sleepBehaviour != StartingSleep.None)
                    lastSeen[zombie] = (place, second);
                Assert.True(
                    second - lastSeen[zombie].Time < 60,
                    $"{zombie} froze in {zombie.animator.StateName}, {zombie.secondaryBehaviour} at {place - room}");
            }
        }
    }

    private static ZombieBehaviourAI Place(Vector3 fromPlayer, float yaw, StartingSleep sleep = StartingSleep.None) =>
        Zombies.Place(Breed.Patient, null, Stage.LoadPoint + fromPlayer, yaw, sleep);

    /// <summary>Open ground. Without a route in reach a zombie stays where it is put.</summary>
    private static Play OpenGround(Action populate, bool route = true) => Play.In(() => Stage.Build(_ =>
    {
        // The floor and the route come first and populate last, so a test adds its zombies to
        // finished ground. The route that is out of reach hangs 20 and more above it.
        Blocks.Floor(60);
        if (route)
            Zombies.Route(null, "Round", new(-4, 0, 12), new(-4, 0, 18), new(4, 0, 18), new(4, 0, 12));
        else
            Zombies.Route(null, "Out of reach", new(0, 20, 0), new(0, 30, 0));
        populate();
    }));
}
