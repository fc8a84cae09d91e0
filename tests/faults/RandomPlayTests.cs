/*
 * Plays scenes with a seeded random player for a fixed stretch and reduces the outcome to a state
 * hash, so one helper serves both the hunt for failures and the check that the seed decides the
 * game.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class RandomPlayTests
{
    public static TheoryData<string> Scenes => [.. Game.Scenes.Select(scene => scene.Name).Where(name => name != SceneNames.Loader)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Random_input_breaks_nothing(string scene) => HashAfterPlaying(scene, seed: 1);

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        long first = HashAfterPlaying(SceneNames.Chapel, seed: 2);
        // Without a differing hash from another seed, a constant hash would pass the equality
        // below.
        Assert.NotEqual(first, HashAfterPlaying(SceneNames.Chapel, seed: 3));
        Assert.Equal(first, HashAfterPlaying(SceneNames.Chapel, seed: 2));
    }

    private static long HashAfterPlaying(string scene, int seed)
    {
        using var game = Play.In(scene, seed: seed, options: new GameOptions());
        var player = new RandomPlayer(game, seed);
        player.PlayFor(40);
        return player.StateHash;
    }
}
