/*
 * Plays the game through simulated input and checks that progress survives finishing, dying and
 * quitting. Full runs start from Story.Launch and go through the menus, while the death tests
 * enter a chapter directly with Play.In. Both then drive walkthrough objects, whose steps must be
 * called in story order because each continues from where the last one left the player. The
 * autosave test also keeps one data folder and a set of fired volumes across several launches.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The story from end to end, by input devices alone.</summary>
public sealed class PlaythroughTests
{
    private const float SafeDistance = 8;

    [Fact]
    public void From_a_first_start_through_both_chapters_and_back_to_the_menu()
    {
        using var game = Story.Launch();
        game.GiveName();
        game.StartNewGame();
        new SanatoriumWalkthrough(game).PlayAll();
        Assert.Equal((1, 1), (game.Carried(Items.Pistol), game.Carried(Items.Axe)));
        Assert.Contains(game.Inventory.FixedContainerData, stored => stored.StoredItem.ID == Items.Lantern);

        new CellarsWalkthrough(game).PlayAll();
        game.Seconds(2);
        game.Open("Saved games");
        Assert.True(game.Shows("Cellars"));
    }

    [Fact]
    public void Ending_the_run_at_every_autosave_and_going_on_with_continue()
    {
        using var data = new TemporaryFolder();
        // Both sets outlive the individual runs: volumes gathers the names found at each launch,
        // and fired holds those that have already ended a run.
        HashSet<string> volumes = [], fired = [];
        string? level = null;
        // Because leg is declared out here, it survives a restart. An exception skips leg++, so a
        // run cut short in leg 4 continues the save and calls leg 4 again.
        for (int leg = 0, run = 1; level != SceneNames.MainMenu; run++)
        {
            using var game = Story.Launch(data.Path, seed: run);
            if (level is null)
            {
                game.GiveName();
                game.StartNewGame();
            }
            else
            {
                game.Continue(level);
            }

            volumes.UnionWith(Search.All<Autosave>(includeInactive: true).Select(volume => volume.Owner.Name));
            // The handler throws from inside a step, so the exception unwinds through the running
            // leg to the catch below.
            game.Stepped += () => EndRunAtNewAutosave(game, fired);
            try
            {
                for (var legs = game.Legs; leg < legs.Length; leg++)
                    legs[leg]();
            }
            catch (OperationCanceledException)
            {
                // Checked before the game is disposed, while the zombies still stand where the
                // save caught them.
                Assert.DoesNotContain(Search.All<ZombieBehaviourAI>(), zombie => IsAThreat(game, zombie));
            }

            level = SceneDirector.Active.Name;
        }

        Assert.Equal(volumes.Order(), fired.Order());
    }

    [Fact]
    public void By_gamepad_alone_after_choosing_it_in_the_options()
    {
        using var game = Story.Launch();
        game.Controller = new PadController();
        // The name is confirmed without typing one, unlike in GiveName.
        game.Open("Confirm");
        game.PickUpGamepad();
        game.StartNewGame();
        Array.ForEach(game.Legs, leg => leg());
    }

    [Fact]
    public void Chapter_one_goes_on_from_its_last_autosave_after_a_death()
    {
        using var game = Play.In(SceneNames.Sanatorium);
        var walk = new SanatoriumWalkthrough(game);
        walk.Hall();
        walk.Reception();
        walk.Corridor();
        walk.EnterKitchen();
        DieAndRetry(game, "Sleeper");

        Assert.Equal((1, 1), (game.Carried(Items.Flashlight), game.Carried(Items.WardKey)));
        // The retry resumes before this step, so Corridor is played again but Hall and Reception
        // are not.
        walk.Corridor();
        walk.Store();
    }

    [Fact]
    public void Chapter_two_is_finished_from_empty_pockets_even_after_a_death()
    {
        using var game = Play.In(SceneNames.Cellars);
        var walk = new CellarsWalkthrough(game);
        walk.Drain();
        walk.Climb();
        walk.Creep();
        DieAndRetry(game, "Standing sleeper");

        // Leaves out Legs[0] and replays the rest, so the retry must resume beyond that first leg.
        Array.ForEach(walk.Legs[1..], leg => leg());
    }

    private static void DieAndRetry(Play game, string zombie)
    {
        // Read before dying, so that Arrive waits for the same level.
        string level = SceneDirector.Active.Name;
        game.WalkTo(zombie);
        game.WaitUntil(() => game.Shows("You are dead"), 90);
        game.Seconds(2);
        game.Open("Retry");
        game.Arrive(level);
        Assert.Equal(100, game.Health.Health);
    }

    private static void EndRunAtNewAutosave(Play game, HashSet<string> fired)
    {
        if (!SaveGameHandler.HasReference || !SaveGameHandler.Instance.IsSaving)
            return;
        var underfoot = Search.All<Autosave>().Select(volume => volume.Owner)
            .Where(volume => Vector3.Distance(volume.Position, game.Feet) < 3);
        // Add returns true only for a new name, so a volume that already ended a run lets the next
        // one pass.
        if (underfoot.Any(volume => fired.Add(volume.Name)))
            throw new OperationCanceledException();
    }

    /// <summary>
    /// The distance limit is exclusive: an awake, living zombie 7.9 away counts, one at exactly 8
    /// does not.
    /// </summary>
    private static bool IsAThreat(Play game, ZombieBehaviourAI zombie) =>
        !zombie.isDead && zombie.primaryBehaviour != ZombieBehaviourAI.PrimaryBehaviour.Sleep
        && Vector3.Distance(zombie.Owner.Position, game.Feet) < SafeDistance;
}
