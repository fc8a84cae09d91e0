/*
 * Plays a range of consecutive seeds and gives exit code 1 if any of them failed. Each seed
 * settles the scene, how far the story is taken beforehand, and the random player's choices. A run
 * first opens the scene, then plays the walkthrough's legs, then lets the random player loose. An
 * exception from any of these is printed and counted as a failure, and the next seed still runs.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Long runs of the random player. A seed names its scene too, so one number repeats a failure.</summary>
internal static class Soak
{
    private const float SecondsEach = 180;

    /// <summary>
    /// A scene that is listed more often gets more of the seeds: three in eleven go to the
    /// sanatorium.
    /// </summary>
    private static readonly string[] Scenes =
    [
        SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Chapel, SceneNames.Lodge, SceneNames.MainMenu,
        SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Chapel, SceneNames.Sanatorium, SceneNames.CourtyardByNight,
        SceneNames.CourtyardByDay,
    ];

    /// <summary>A single run tells everything that the player does.</summary>
    public static int Run(int firstSeed, int runs)
    {
        int failures = Enumerable.Range(firstSeed, runs).Count(seed => !Survives(seed, narrated: runs == 1));
        Console.WriteLine($"{failures} of {runs} runs of {SecondsEach} s failed.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Legs run in order from the first. Take stops at the end of the list, so 7 steps in the
    /// cellars play all six legs, and 0 steps leave the chapel's counter alone.
    /// </summary>
    private static void AdvanceStory(Play game, string scene, int steps)
    {
        var cellars = new CellarsWalkthrough(game);
        Action[] legs = scene switch
        {
            SceneNames.Sanatorium => new SanatoriumWalkthrough(game).Legs,
            SceneNames.Cellars => [cellars.Drain, cellars.Climb, cellars.Arm, cellars.Creep, cellars.Slide, cellars.Fight],
            SceneNames.Chapel => [() => game.Find<GameManager>().gameCounter = steps * 6],
            _ => [],
        };
        foreach (var leg in legs.Take(steps))
            leg();
    }

    private static bool Survives(int seed, bool narrated)
    {
        string scene = Scenes[seed % Scenes.Length];
        // Seed 45 is scene 45 % 11 = 1, the cellars, with 45 / 11 % 10 - 2 = 2 steps. Seeds 0 to
        // 32 start with none.
        int steps = Math.Max(0, seed / Scenes.Length % 10 - 2);
        // Declared outside the try so that a failure can tell how long the player lasted; it is
        // still null if the opening legs threw.
        RandomPlayer? player = null;
        try
        {
            using var game = Play.In(scene, seed: seed, options: new GameOptions { Advertisements = steps == 0 });
            AdvanceStory(game, scene, steps);
            player = new RandomPlayer(game, seed) { Narrator = narrated ? act => Console.WriteLine($"{Clock.Frame} {act}") : null };
            player.PlayFor(SecondsEach);
            foreach (string warning in game.Logged(LogLevel.Warning).Distinct())
                Console.WriteLine($"warning {seed} {warning}");
            Console.WriteLine($"ok {seed} {scene} {player.SecondsPlayed:0} s {player.StateHash:x}");
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"FAILED {seed} {scene} {player?.SecondsPlayed:0} s {error}");
            return false;
        }
    }
}
