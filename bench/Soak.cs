using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Long runs of the random player. A seed names its scene too, so one number repeats a failure.</summary>
internal static class Soak
{
    private const float SecondsEach = 180;

    private static readonly string[] Scenes =
    [
        SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Chapel, SceneNames.Lodge, SceneNames.MainMenu,
        SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Chapel, SceneNames.Sanatorium, SceneNames.CourtyardByNight,
    ];

    /// <summary>A single run tells everything that the player does.</summary>
    public static int Run(int firstSeed, int runs)
    {
        int failures = Enumerable.Range(firstSeed, runs).Count(seed => !Survives(seed, narrated: runs == 1));
        Console.WriteLine($"{failures} of {runs} runs of {SecondsEach} s failed.");
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, bool narrated)
    {
        string scene = Scenes[seed % Scenes.Length];
        RandomPlayer? player = null;
        try
        {
            using var game = Play.In(scene, seed: seed, options: new GameOptions { Advertisements = seed % 3 == 0 });
            player = new RandomPlayer(game, seed) { Narrator = narrated ? act => Console.WriteLine($"{Clock.Frame} {act}") : null };
            player.PlayFor(SecondsEach);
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
