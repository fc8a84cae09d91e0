/*
 * Plays the sanatorium to its end as the legs of SanatoriumWalkthrough, one run with a save and
 * load between legs, the other on a gamepad without them. Just before the last leg it checks that
 * the earlier ones did their work.
 */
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
            // The last leg ends in another scene, so the sanatorium's objects and its open
            // objective have to be checked before it. By then a reloading run has saved once after
            // each earlier leg, hence Length - 1.
            if (leg == legs[^1])
            {
                AssertNothingWasSkipped(game, savesByHand: reloadingAfterEachLeg ? legs.Length - 1 : 0);
            }

            leg();
            if (reloadingAfterEachLeg && leg != legs[^1])
            {
                game.SaveAndLoad();
            }
        }

        Assert.Equal(SceneNames.Cellars, SceneDirector.Active.Name);
    }

    private static void AssertNothingWasSkipped(Play game, int savesByHand)
    {
        Assert.Equal([Objectives.ReachCellar], ObjectiveManager.Instance.activeObjectives.Where(o => !o.isCompleted)
            .Select(o => o.identifier));
        Assert.Equal(0, Vector3.Distance(game["Sleeper"].Position.Flat(), game["Sleeper spot"].Position.Flat()), tolerance: 0.5f);

        // A load disarms the autosaves that were earned but not yet walked through.
        int autosaves = Directory.GetFiles(SerializationPath.GameSavesPath.Folder(), "*.sav").Length - savesByHand;
        // Without loads the range is 5 to 5, so exactly five.
        Assert.InRange(autosaves, savesByHand > 0 ? 2 : 5, 5);
    }
}
