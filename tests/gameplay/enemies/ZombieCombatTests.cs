/*
 * Sets a zombie against the player in a yard and checks how it wakes, chases, strikes, eats, dies
 * and scores. Most tests start from Facing, which puts the zombie straight ahead, turned towards
 * the player, and lets the test tune it while the scene is being built. They then act through the
 * player's verbs or through direct damage and wait for the outcome, usually with a time limit. The
 * scoring test instead enters through the main menu and uses the zombies placed in a real scene.
 */
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Tests;

public sealed class ZombieCombatTests
{
    /// <summary>
    /// The two distances lie on either side of the shot's earshot, and the wall stands in the way,
    /// so the shot has to be heard and the wall walked round.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(14, false)]
    public void A_gunshot_brings_a_sleeper_within_earshot_round_a_wall(float distance, bool comes)
    {
        using Play game = Facing(distance, StartingSleep.StandUpBack, _ => Blocks.Wall(-3, 3, 3, 3));
        game.Draw(Items.Pistol);
        game.Seconds(1);
        game.Press(Verb.Fire);
        game.Seconds(16);
        // Waking and hurting the player are expected together: in earshot both happen, beyond it
        // neither.
        Assert.Equal((comes, comes), (Zombie.sleepBehaviour == StartingSleep.None, Health.Health < 100));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_silent_standing_sleeper_that_is_hit_comes_and_strikes_whatever_its_gait(bool runs, bool steersItself)
    {
        using Play game = Facing(4, StartingSleep.Idle, zombie =>
        {
            (zombie.behaviourSettings.enableScream, zombie.behaviourSettings.runToThreat) = (false, runs);
            // The three movement settings are switched together, so the cases cover both ways of
            // moving the zombie.
            zombie.aiSettings.rotateManually = zombie.aiSettings.accelerateManually = zombie.aiSettings.walkRootMotion = steersItself;
            zombie.damageSettings.kickbackTime = 0;
        });
        game.Seconds(2);
        // The smallest hurt is enough to wake it; two quiet seconds came first, so nothing else
        // did.
        Zombie.Require<NPCHealth>().Damage(1);
        game.WaitUntil(() => Health.Health < 100, 12);
        game.Seconds(0.5f);
        // The blow must not leave the player's view turned away: a forward Z of 0.9 allows about
        // 26 degrees off straight ahead.
        Assert.InRange(game.Eye.Forward.Z, 0.9f, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wounded_one_breaks_off_the_chase_and_eats_itself_well(bool hasRoute)
    {
        using Play game = Facing(8, StartingSleep.None, zombie =>
        {
            zombie.behaviourSettings.lowHPIgnorePlayer = true;
            // The carrion is what the wounded zombie is to eat.
            Zombies.Carrion(null, new(4, 0, 16));
            zombie.waypoints!.Owner.Active = hasRoute;
        });
        // Without an active route the zombie can report this, which must not fail the run.
        game.Tolerate("Could not set next waypoint");
        NPCHealth wounds = Zombie.Require<NPCHealth>();
        // The wound has to come during a running chase, or there would be nothing to break off.
        game.WaitUntil(() => Zombie.animator.StateName == "Run");
        game.Seconds(0.5f);
        wounds.Damage(75);
        game.Seconds(2);
        Assert.Null(Zombie.priorityThreat);
        // Without a route only the end of the chase is checked; with one, health must climb back
        // above 30 while the player stays unhurt.
        if (hasRoute)
        {
            game.WaitUntil(() => wounds.Health > 30, 20);
            Assert.Equal(100, Health.Health);
        }
    }

    [Fact]
    public void A_door_shut_in_its_face_stops_its_blows()
    {
        SceneObject door = null!;
        using Play game = Facing(4, StartingSleep.None, _ => (door = Blocks.Wall(-3, 0.5f, 3, 0.5f).Owner).Active = false);
        // The first blow proves that the zombie is within reach. Health is then reset as the door
        // shuts, so a later loss could only come through the door.
        game.WaitUntil(() => Health.Health < 100);
        (door.Active, Health.Health) = (true, 100);
        game.Seconds(4);
        Assert.Equal(100, Health.Health);
    }

    [Fact]
    public void One_that_attacks_others_is_woken_by_them_and_leaves_them_once_dead()
    {
        BreakableObject prey = null!;
        using Play game = Facing(20, StartingSleep.Idle, zombie =>
        {
            // The hearing range of 5 takes in the decoy, 4 away, but not the player, 20 away. The
            // mask must include the Enemy layer, or the decoy would not count as a threat.
            zombie.behaviourSettings.attackOthers = zombie.behaviourSettings.wakeByThreat = true;
            (zombie.sensorSettings.idleHearRange, zombie.threatMask) = (5, LayerMask.Of(Layers.Player, Layers.Enemy, Layers.BodyPart));
            SceneObject decoy = Volumes.Box("Decoy", null, new(0, 1, 16), new(0.4f));
            decoy.Layer = Layers.Enemy;
            prey = decoy.Add(new BreakableObject { ObjectHealth = 30, BrokenPrefab = new("Scraps", _ => { }) });
        });
        game.WaitUntil(() => prey.isBroken, 15);
        // A next waypoint shows that it has gone back to its route once the prey is broken.
        game.WaitUntil(() => Zombie.nextWaypoint is not null, 15);
    }

    [Fact]
    public void The_axe_hurts_once_through_the_bones_and_only_death_fires_the_objective()
    {
        using Play game = Facing(1.2f, StartingSleep.Idle, zombie =>
        {
            (zombie.sensorSettings.idleHearRange, zombie.behaviourSettings.playerInvisible) = (0, true);
            zombie.Require<NPCHealth>().corpseRemoveType = NPCHealth.CorpseRemoveType.Destroy;
            // The corpse goes after one second, so the 1.5 seconds waited after the killing blow
            // are enough to see it removed.
            zombie.Require<NPCHealth>().corpseTime = 1;
            zombie.Gives(Objectives.ReachGate);
        });
        NPCHealth wounds = Zombie.Require<NPCHealth>();
        game.Draw(Items.Axe);
        game.Walk(Vector2.UnitY, 0.5f);
        game.LookAt(Zombie.Require<NPCHealth>().Hips!);
        game.Press(Verb.Fire);
        game.Seconds(0.6f);
        // One swing can touch several bones. If each counted, health would drop below 60.
        Assert.InRange(wounds.Health, 60, 70);
        // A wound alone must not hand out the objective; it is checked again after death.
        Assert.False(ObjectiveManager.Instance.ContainsObjective(Objectives.ReachGate));

        SceneObject wave = Volumes.Box("Wave", null, Zombie.Owner.Position, new(1));
        // The tag makes this body deadly to the zombie it is placed on.
        wave.Tag = "Ultimate";
        wave.Add(new Body { IsKinematic = true });
        game.Seconds(1.5f);
        Assert.Equal((false, true), (wounds.Exists(), ObjectiveManager.Instance.ContainsObjective(Objectives.ReachGate)));
    }

    [Fact]
    public void Each_kill_posts_its_score_once()
    {
        using var game = Play.In(SceneNames.MainMenu);
        game.Seconds(1);
        SceneDirector.Load(SceneNames.Cellars);
        game.WaitForScene(SceneNames.Cellars);
        game["Gate watch"].Active = true;
        game.Frames(2);
        // The second blow falls on a porter already dead and must add nothing, so the total is
        // that of two kills.
        foreach (string victim in (string[])["Porter", "Porter", "Standing sleeper"])
            game[victim].Require<NPCHealth>().Damage(1000);

        // Requests travel side by side, so a question asked at once could overtake the scores.
        game.Frames(2);
        int? score = null;
        // The listener is attached before the question is sent, so the answer cannot arrive
        // unheard.
        UserAccountManager.OnStatisticRetrieved.AddListener(answer => score = answer.Record.Value);
        UserAccountManager.Instance.GetStatistic("GameScore");
        game.WaitUntil(() => score is not null);
        Assert.Equal(150 + 100, score);
    }

    [Fact]
    public void Timed_steps_take_the_sound_of_the_ground_and_wait_for_movement()
    {
        using Play game = Facing(16, StartingSleep.Idle, zombie =>
        {
            // The mud is centred at 18 and 14 across, so it reaches from 11 to 25 and lies under
            // the zombie at 16.
            Blocks.Box(Vec.Forward * 18, new(14, 0.04f, 14)).Owner.Add(new MeshView(Mesh.Quad, Materials.Mud));
            NPCFootsteps feet = zombie.Require<NPCFootsteps>();
            // With animation events and default steps both off, a sound can only come from the
            // timer and from an entry for this ground.
            feet.eventBasedFootsteps = feet.allowDefaultFootsteps = false;
        });
        SoundSource steps = Zombie.Require<NPCFootsteps>().footstepsAudio;
        game.Seconds(2);
        // A sleeper that stands still must make no steps even though the timer has had two
        // seconds.
        Assert.False(steps.IsPlaying);
        Zombie.WakeUp();
        game.WaitUntil(() => steps.IsPlaying, 3);
    }

    private static Play Facing(float distance, StartingSleep sleep, Action<ZombieBehaviourAI> tune) => Enter(_ =>
    {
        ZombieBehaviourAI zombie = Zombies.Place(Breed.Patient, null, Vec.Forward * distance, 180, sleep);
        // The route lies at a depth of 18 to 22, well away from the player.
        zombie.waypoints = Zombies.Route(null, "Round", new(-4, 0, 18), new(4, 0, 22));
        // Tuning comes last so that a test can override what is set here, the route included.
        tune(zombie);
    });
}
