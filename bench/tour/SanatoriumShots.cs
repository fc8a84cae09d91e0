/*
 * Photographs the rooms of the sanatorium from a table of standpoints, once with the electricity
 * off and once with it on. Both shots go through Walk, which opens the scene, waits for a calm
 * moment, hides the player and the interface, and then aims a separate camera at each view. The
 * dark shot takes every entry, while the powered one takes a single entry for each room.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Every room of chapter one, from places measured from the middle of its floor.</summary>
internal sealed class SanatoriumShots : IShots
{
    /// <summary>
    /// Order matters within a room: the powered shot keeps the first entry it meets for each Room,
    /// so of the six Hall views it takes just "hall". The 25 entries give 13 powered pictures.
    /// </summary>
    private static readonly RoomView[] Views =
    [
        new("hall", "Hall", new(0, 1.66f, -4.9f), new(0, 2.1f, 2)),
        new("hall-cellar", "Hall", new(3.2f, 1.66f, 2), new(2.4f, 1.5f, 6.5f), Flashlight: true),
        new("hall-door", "Hall", new(-0.6f, 1.66f, -2), new(1, 1.5f, -6.5f), Flashlight: true),
        new("hall-gallery", "Hall", new(-2.5f, 4.7f, 4.8f), new(1, 1.2f, -4)),
        new("hall-landing", "Hall", new(0.3f, 4.72f, 5.6f), new(-1.3f, 3.8f, 4.2f)),
        new("hall-stove", "Hall", new(0.5f, 1.66f, -1), new(-4.5f, 1.2f, -2.8f)),
        new("reception", "Reception", new(-2.6f, 1.66f, 0.9f), new(2, 1.1f, -0.8f)),
        new("reception-desk", "Reception", new(0.9f, 1.66f, 0.2f), new(1.4f, 0.9f, -2.2f), Flashlight: true),
        new("seclusion", "Seclusion", new(-1.2f, 1.6f, 0.8f), new(1.5f, 1.2f, -0.2f), Flashlight: true),
        new("corridor", "Corridor", new(6.4f, 1.66f, 0.1f), new(0, 1.3f, -0.2f)),
        new("corridor-hole", "Corridor", new(3.6f, 1.66f, 0.7f), new(2.4f, 0.8f, -1.3f), Flashlight: true),
        new("ward", "Ward", new(-4.5f, 1.66f, -1.8f), new(3, 1.3f, 2)),
        new("ward-door", "Ward", new(0, 1.66f, -3.3f), new(0.6f, 1.1f, 2), Flashlight: true),
        new("ward-east", "Ward", new(2.4f, 1.66f, -0.4f), new(6.5f, 0.8f, -1), Flashlight: true),
        new("ward-west", "Ward", new(-1.5f, 1.66f, 0), new(-7, 1.2f, -1.4f), Flashlight: true),
        new("boiler-lane", "Boiler room", new(3, 1.66f, -2.4f), new(-5, 1.4f, -3.4f), Flashlight: true),
        new("boiler-room", "Boiler room", new(4.3f, 2.6f, 1), new(-2, 1.2f, -1)),
        new("day-room", "Day room", new(0.6f, 1.66f, -3), new(-1, 1.3f, 3)),
        new("day-room-piano", "Day room", new(-0.2f, 1.66f, 1.8f), new(4, 1.1f, -1)),
        new("security", "Security office", new(-2, 1.66f, -0.4f), new(2, 1.1f, 1), Flashlight: true),
        new("office", "Office", new(-3, 1.66f, 1.9f), new(2, 1.2f, -1)),
        new("cellar-stair", "Cellar stair", new(0, 3.46f, -2.9f), new(0, 1.2f, 3)),
        new("passage", "Passage", new(0.2f, 1.66f, -3.9f), new(-0.2f, 1.4f, 4), Flashlight: true),
        new("kitchen", "Kitchen", new(2.8f, 1.66f, 2.5f), new(-1, 1.1f, -1.5f), Flashlight: true),
        new("store", "Store", new(0.6f, 1.66f, -2.4f), new(-0.2f, 1.1f, 3), Flashlight: true),
    ];

    public IEnumerable<Shot> All =>
        [new("sanatorium", photo => Walk(photo, powered: false)), new("powered", photo => Walk(photo, powered: true))];

    private static void Walk(Photographer photo, bool powered)
    {
        using var game = Play.In(SceneNames.Sanatorium);
        // The scene starts with a cutscene, which has to end before the room can be posed.
        game.WaitUntil(() => !CutsceneManager.Instance.IsPlaying, 90);
        game.Find<Electricity>().SwitchElectricity(powered);
        game.Seconds(2);
        // A lightning flash would light the rooms falsely. From does not advance the run, so this
        // one wait serves all the pictures below.
        game.WaitUntil(() => Search.First<Atmosphere>()!.Flash == 0);
        Search.Tagged(Tags.Player)!.GetAllInChildren<MeshView>().ToList().ForEach(view => view.Enabled = false);
        Search.All<Canvas>().ToList().ForEach(canvas => canvas.Owner.Active = false);
        foreach (var (label, room, eye, target, flashlight) in powered ? Views.DistinctBy(view => view.Room) : Views)
        {
            // Room must match the name of an object under House. Eye and target are added to its
            // position without any rotation, so they run along the world axes.
            var middle = Search.Named($"House/{room}")!.Position;
            // With the power on, the lamps light the room and the flashlight stays off even where
            // the table asks for it.
            photo.From(middle + eye, middle + target, label, flashlight: flashlight && !powered);
        }
    }
}
