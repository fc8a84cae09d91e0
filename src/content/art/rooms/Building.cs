namespace Sablemoor.Content;

/// <summary>
/// The rooms of a level. Lay them out, join them, furnish them, and call <see cref="Finish"/> last, which raises the walls
/// round whatever openings have been made by then.
/// </summary>
public sealed class Building(string name)
{
    private readonly List<Room> rooms = [];

    public SceneObject Root { get; } = new(name);

    /// <summary>A room whose floor has its middle at that point. Sizes are from wall face to wall face, along X and Z.</summary>
    public Room Room(string roomName, Vector3 center, float width, float depth, Palette palette, float height = 3.2f)
    {
        var room = new Room(this, Root.AddChild(roomName, center), new Vector3(width, height, depth), palette);
        if (rooms.Find(other => other.Bounds.Expanded(Content.Room.Wall - 0.01f).Intersects(room.Bounds)) is { } taken)
            throw new InvalidOperationException($"{roomName} runs into {taken.Name}.");

        rooms.Add(room);
        return room;
    }

    /// <summary>
    /// The night air and the moon, shining towards a compass bearing (0 is north, 90 east) and so many degrees downwards.
    /// </summary>
    public Light Moon(float bearing, float dip = 32)
    {
        var moon = Lighting.Moon(bearing, dip, intensity: 2.4f);
        Moonbeam = moon.Owner.Forward;
        return moon;
    }

    /// <summary>For a house that is only seen from inside: a misty horizon, and dead trees at these (x, z).</summary>
    public void Surround(params (float X, float Z)[] trees)
    {
        var grounds = Root.AddChild("Grounds");
        var bounds = rooms.Aggregate(Bounds.Empty, (all, room) => all.Including(room.Bounds));
        Outlook.AddHorizon(grounds, bounds);
        foreach (var (index, (x, z)) in trees.Index())
        {
            var foot = new Vector3(x, bounds.Min.Y - 1, z);
            var tree = new SceneObject($"Tree {index}", grounds) { Position = foot, Rotation = Rot.Look((bounds.Center - foot).Flat()) };
            Outlook.Trees[index % Outlook.Trees.Length].AttachTo(tree).CastsShadows = false;
        }
    }

    public void Finish() => rooms.ForEach(room => room.Finish());

    internal Vector3? Moonbeam { get; private set; }
}
