/*
 * Plays the opening and both chapters from start to end, taking pictures on the way; the
 * walkthroughs decide when, by calling back with the name of a sight.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Both chapters as the player sees them on the way through, numbered in that order.</summary>
internal sealed class StoryShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("story.opening", photo =>
        {
            using var game = Play.In(SceneNames.Sanatorium, options: new GameOptions());
            game.UseGamepad();
            // The picture comes before the wait, giving ten pictures from 00 to 27.
            for (int second = 0; second < 30; second += 3, game.Seconds(3))
                photo.Take($"{second:00}");
        }),
        Chapter("story.one", SceneNames.Sanatorium, (game, see) => new SanatoriumWalkthrough(game, see)),
        Chapter("story.two", SceneNames.Cellars, (game, see) => new CellarsWalkthrough(game, see)),
    ];

    private static Shot Chapter(string name, string scene, Func<Play, Action<string>, Walkthrough> walkthrough) => new(name, photo =>
    {
        using var game = Play.In(scene);
        // The callback shares this counter, so names run 01-, 02- and sort in playing order.
        int number = 0;
        walkthrough(game, sight => photo.Take($"{++number:00}-{sight}")).PlayAll();
    });
}
