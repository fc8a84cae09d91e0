/*
 * Gives the hero a task to find two fuses, each of which counts one step when picked up, and
 * follows it past a load. The counter completions sits outside the game, so it keeps its value
 * when the scene is loaded again.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class ObjectiveTests
{
    [Fact]
    public void A_counted_objective_advances_by_pickups_and_stays_completed_after_a_load()
    {
        int completions = 0;
        using var game = Storeroom.With(stage =>
        {
            Volumes.Box("Task", null, Storeroom.OnFloor(0, 0) + Vec.Up, Vector3.One).Gives(Objectives.FindFuses);
            Objectives.WhenCompleted(Objectives.FindFuses, stage.Hub.Owner, () => completions++);
            Pickups.Place(Items.Fuse, null, Storeroom.OnTable(-0.3f)).Completes(Objectives.FindFuses);
            Pickups.Place(Items.Fuse, null, Storeroom.OnTable(0.3f)).Completes(Objectives.FindFuses);
        });
        var fuses = Search.All<InteractiveItem>();
        game.Use(fuses[0].Owner);
        game.Press(Verb.Inventory);
        Assert.True(game.Shows("(1/2)"));
        game.Press(Verb.Inventory);
        game.Use(fuses[1].Owner);
        Assert.True(game.Shows("Objective Updated"));

        game.SaveAndLoad();
        // The objective was completed before the save. Completing it again must neither list it
        // twice nor raise the event a second time.
        Objectives.Complete(Objectives.FindFuses);
        Assert.True(Assert.Single(ObjectiveManager.Instance.activeObjectives).isCompleted);
        Assert.Equal(1, completions);
    }
}
