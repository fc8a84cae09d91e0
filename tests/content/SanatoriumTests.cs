using Sablemoor.Content;

namespace Sablemoor.Tests;

public class SanatoriumTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_chapter_can_be_finished_from_the_hall_to_the_cellars(bool gamepad, bool reloadingAfterEachLeg)
    {
        using var game = Play.In(SceneNames.Sanatorium);
        if (gamepad)
        {
            game.UseGamepad();
        }

        var legs = new SanatoriumWalkthrough(game).Legs;
        foreach (var leg in legs)
        {
            leg();
            if (reloadingAfterEachLeg && leg != legs[^1])
            {
                game.SaveAndLoad();
            }
        }

        Assert.Equal(SceneNames.Cellars, SceneDirector.Active.Name);
    }
}
