using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Each device of chapter one, as the player sees it on the way through.</summary>
internal sealed class ChapterOneShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("devices", photo =>
        {
            using var game = Play.In(SceneNames.Sanatorium);
            Array.ForEach(new SanatoriumWalkthrough(game, photo.Take).Legs, leg => leg());
        }),
    ];
}
