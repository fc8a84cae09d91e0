/*
 * Walks the cellars with CellarsWalkthrough, once by draining, climbing and creeping past the
 * sleepers to the chute and back up its ladder, and once into the flood and out again.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class CellarsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees what another did to the cellars.
    /// </summary>
    private readonly Play game = Play.In(SceneNames.Cellars);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sleepers_can_be_passed_and_the_chute_has_a_way_back()
    {
        var walk = new CellarsWalkthrough(game);
        walk.Drain();
        walk.Climb();
        walk.Creep();
        walk.Slide();
        Assert.All(
            Search.All<ZombieBehaviourAI>(), zombie => Assert.Equal(ZombieBehaviourAI.PrimaryBehaviour.Sleep, zombie.primaryBehaviour));
        Assert.Equal(100, game.Health.Health);

        walk.ClimbLadder("Coal hole/Ladder", towards: Vec.Back);
        Assert.Equal(walk.In("Mortuary", 0, 0).Y, game.Feet.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_flood_floats_the_crates_bars_the_culvert_and_can_be_left_at_the_quay()
    {
        var walk = new CellarsWalkthrough(game);
        // Gives the crates time to settle before their height against the water is measured.
        game.Seconds(5);
        Assert.All(game["Laundry"].GetAllInChildren<DraggableObject>().Where(prop => prop.Owner.Name == "Crate"), crate =>
            Assert.InRange(crate.Owner.Position.Y - game["Laundry/Water"].Position.Y, -0.25f, 0.15f));

        game.WalkStraightTo(walk.In("Laundry", 0, 2.8f));
        game.WalkStraightTo(walk.In("Laundry", -3, 4.6f));
        game.Press(Verb.Crouch);
        // The time-out is the wanted result: the player is crouched and still cannot get through
        // to the shaft.
        Assert.Throws<TimeoutException>(() => game.WalkStraightTo(walk.In("Shaft", 0, 0)));

        game.WalkStraightTo(walk.In("Laundry", 0, 2.8f));
        game.WalkStraightTo(walk.In("Landing", 0, 0));
        Assert.False(PlayerController.Instance.isInWater);
    }
}
