namespace Sablemoor.Content;

/// <summary>
/// One room of a <see cref="Building"/>. Places in it are measured from the middle of its floor, x to the east and z to the
/// north; "along" a wall is that same x or z.
/// </summary>
public sealed partial class Room
{
    /// <summary>The thickness of a wall between two rooms.</summary>
    public const float Wall = 0.3f;

    private readonly Building building;
    private readonly List<Hole>[] holes = [[], [], [], []];

    internal Room(Building building, SceneObject root, Vector3 size, Palette palette)
    {
        this.building = building;
        (Root, Size, Palette) = (root, size, palette);
        root.Add(new RoomVolume { Center = new Vector3(0, size.Y / 2, 0), Size = size, AmbientTint = Color.Hex(palette.Ambient) });
    }

    public SceneObject Root { get; }

    public string Name => Root.Name;

    public Vector3 Size { get; }

    public Palette Palette { get; }

    public Bounds Bounds => Bounds.Around(At(0, Size.Y / 2, 0), Size);

    /// <summary>A place in the room, as a point of the world.</summary>
    public Vector3 At(float x, float y, float z) => Root.Position + new Vector3(x, y, z);

    /// <summary>A new room behind one of the walls, its middle shifted along that wall, and its floor raised or sunk.</summary>
    public Room Annex(Side side, string name, float width, float depth, Palette palette, float along = 0, float height = 3.2f,
        float rise = 0)
    {
        float reach = Wall + MathF.Abs(Vector3.Dot(new Vector3(width, 0, depth), side.Outward)) / 2;
        return building.Room(name, Root.Position + OnWall(side, along, rise, -reach), width, depth, palette, height);
    }

    /// <summary>Opens the wall to a neighbour, by default in the middle of what they share, at the higher of the two floors.</summary>
    public Doorway DoorTo(Room other, float? along = null, Gap? gap = null, float? sill = null)
    {
        gap ??= Gap.Door;
        var side = SideTowards(other);
        var shared = new Bounds(Vector3.Max(Bounds.Min, other.Bounds.Min), Vector3.Min(Bounds.Max, other.Bounds.Max));
        float middle = Vector3.Dot(shared.Center - Root.Position, side.Along), place = along ?? middle;
        if (MathF.Abs(place - middle) + gap.Width / 2 > Vector3.Dot(shared.Size, side.Along) / 2 + 0.001f)
            throw new InvalidOperationException($"The opening from {Name} misses {other.Name}.");

        var offset = other.Root.Position - Root.Position;
        float bottom = sill ?? MathF.Max(0, offset.Y);
        other.holes[side.Opposite.Index].Add(new Hole(place - Vector3.Dot(offset, side.Along), bottom - offset.Y, gap, IsOuter: false,
            IsGlazed: false));
        return Open($"Doorway to {other.Name}", side, new Hole(place, bottom, gap, IsOuter: false));
    }

    /// <summary>A doorway to the outdoors.</summary>
    public Doorway Exit(Side side, float along = 0, Gap? gap = null, float sill = 0) =>
        Open("Exit", side, new Hole(along, sill, gap ?? Gap.Door, IsOuter: true));

    /// <summary>A window on the night, with rain outside it. Its anchor lies on the sill.</summary>
    public Doorway Window(Side side, float along = 0, Gap? gap = null, float sill = 0.95f)
    {
        var window = Open("Window", side, new Hole(along, sill, gap ?? Gap.Window, IsOuter: true));
        Outlook.AddRain(window);
        return window;
    }

    /// <summary>An empty, named child: a place for an item, a device or an enemy.</summary>
    public SceneObject Spot(string name, float x, float y, float z, float yaw = 0) =>
        new(Root.FreeName(name), Root) { LocalPosition = new Vector3(x, y, z), LocalEuler = new Vector3(0, yaw, 0) };

    /// <summary>The same on a wall's face, with +Z pointing into the room.</summary>
    public SceneObject Spot(string name, Side side, float along, float y, float inset = 0)
    {
        var place = OnWall(side, along, y, inset);
        return Spot(name, place.X, place.Y, place.Z, side.Opposite.Yaw);
    }

    private Doorway Open(string name, Side side, Hole hole)
    {
        holes[side.Index].Add(hole);
        var anchor = Spot(name, side, hole.Along, hole.Bottom, -Wall / 2);
        anchor.LocalEuler = new Vector3(0, side.Yaw, 0);
        var portal = anchor.AddChild("Portal", new Vector3(0, hole.Gap.Height / 2, 0));
        return new Doorway(anchor, hole.Gap, portal.Add(new Portal { Size = new Vector2(hole.Gap.Width, hole.Gap.Height) }));
    }

    private Side SideTowards(Room other)
    {
        foreach (var side in Side.All)
        {
            var between = other.Root.Position + other.OnWall(side.Opposite, 0, 0, 0) - Root.Position - OnWall(side, 0, 0, 0);
            if (MathF.Abs(Vector3.Dot(between, side.Outward) - Wall) < 0.01f)
                return side;
        }

        throw new InvalidOperationException($"{Name} and {other.Name} share no wall.");
    }

    private Vector3 OnWall(Side side, float along, float y, float inset) =>
        side.Outward * (Size / 2 - new Vector3(inset)) + side.Along * along + Vector3.UnitY * y;

    private float LengthOf(Side side) => Vector3.Dot(Size, side.Along);

    private sealed record Hole(float Along, float Bottom, Gap Gap, bool IsOuter, bool IsGlazed = true)
    {
        public Rect Area => new(Along - Gap.Width / 2, Bottom, Gap.Width, Gap.Height);
    }
}
