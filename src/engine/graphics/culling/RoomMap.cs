namespace Vantor.Engine.Graphics;

/// <summary>The rooms of the running scenes and how they join. A set of rooms is a bit mask; number 0 is the outdoors.</summary>
public sealed class RoomMap
{
    public const int Outdoors = 0;
    public const int Capacity = 64;

    /// <summary>Things this close to a room's box, such as its walls and window frames, belong to it.</summary>
    public const float WallReach = 0.06f;

    private const float PortalReach = 0.5f;
    private const float ShellReach = 1.1f;

    private readonly List<RoomVolume> volumes = [];
    private readonly List<Portal> portals = [];
    private readonly List<Opening> openings = [];
    private readonly Bounds[] boxes = new Bounds[Capacity];
    private Bounds hull = Bounds.Empty;
    private int version = 1;
    private int surveyedVersion;

    /// <summary>The number of rooms, counting the outdoors.</summary>
    public int Count => volumes.Count + 1;

    public List<Opening> Openings => Surveyed().openings;

    public Bounds BoxOf(int room) => Surveyed().boxes[room];

    public Color AmbientTintOf(int room) => room == Outdoors ? new Color(1, 1, 1, 1) : volumes[room - 1].AmbientTint;

    /// <summary>The room a point lies in, or the nearest within <paramref name="reach"/>, or else the outdoors.</summary>
    public int RoomAt(Vector3 point, float reach = 0.3f)
    {
        if (Surveyed().hull.DistanceTo(point) >= reach)
            return Outdoors;
        int nearest = Outdoors;
        for (int room = 1; room < Count; room++)
        {
            float distance = boxes[room].DistanceTo(point);
            if (distance < reach)
                (nearest, reach) = (room, distance);
        }
        return nearest;
    }

    public ulong RoomsOf(MeshView view, in Bounds bounds)
    {
        if (view.Rooms.Version != version || view.Rooms.Bounds != bounds)
            view.Rooms = new RoomCache(bounds, version, RoomsOf(bounds));
        return view.Rooms.Rooms;
    }

    public ulong RoomsOf(in Bounds bounds)
    {
        Surveyed();
        ulong rooms = 0;
        var hull = Bounds.Empty;
        for (int room = 1; room < Count; room++)
        {
            if (!boxes[room].Expanded(WallReach).Intersects(bounds))
                continue;
            if (IsShellOf(boxes[room], bounds))
                return 1UL << room;
            rooms |= 1UL << room;
            hull = hull.Including(boxes[room]);
        }
        if (rooms == 0)
            return 1UL << Outdoors | 1UL << RoomAt(bounds.Center, PortalReach) | RoomsJoinedAt(bounds.Center);
        var overhang = Vector3.Max(hull.Min - bounds.Min, bounds.Max - hull.Max);
        return Vector3.GreaterThanAny(overhang, new Vector3(PortalReach)) ? rooms | 1UL << Outdoors : rooms;
    }

    /// <summary>The rooms that these will make once they run, as of a scene that is built but not yet live.</summary>
    public static RoomMap Of(IEnumerable<RoomVolume> volumes, IEnumerable<Portal> portals)
    {
        var map = new RoomMap();
        foreach (var volume in volumes)
            map.Add(volume);
        foreach (var portal in portals)
            map.Add(portal);
        return map;
    }

    internal void Add(RoomVolume volume)
    {
        if (Count == Capacity)
            throw new InvalidOperationException($"A level can hold at most {Capacity - 1} rooms.");
        volumes.Add(volume);
        version++;
    }

    internal void Add(Portal portal)
    {
        portals.Add(portal);
        version++;
    }

    internal void Remove(RoomVolume volume) => version += volumes.Remove(volume) ? 1 : 0;

    internal void Remove(Portal portal) => version += portals.Remove(portal) ? 1 : 0;

    // A room's own walls, floor and ceiling belong to it alone, though a sill or a stain may poke out.
    private static bool IsShellOf(in Bounds room, in Bounds bounds) =>
        Vector3.LessThanAll(Vector3.Max(Vector3.Abs(room.Min - bounds.Min), Vector3.Abs(room.Max - bounds.Max)), new Vector3(ShellReach));

    // A door leaf stands inside the wall, in neither room's box, and is seen from both.
    private ulong RoomsJoinedAt(Vector3 point)
    {
        ulong rooms = 0;
        foreach (var opening in openings)
        {
            if (Vector3.Distance(opening.Center, point) < (opening.HalfRight + opening.HalfUp).Length() + PortalReach)
                rooms |= 1UL << opening.Back | 1UL << opening.Front;
        }
        return rooms;
    }

    private RoomMap Surveyed()
    {
        if (surveyedVersion == version)
            return this;
        surveyedVersion = version;
        hull = Bounds.Empty;
        for (int i = 0; i < volumes.Count; i++)
            hull = hull.Including(boxes[i + 1] = volumes[i].Bounds);
        openings.Clear();
        foreach (var portal in portals)
        {
            var frame = portal.Owner;
            int back = RoomAt(frame.Position - frame.Forward * PortalReach, 0.1f);
            int front = RoomAt(frame.Position + frame.Forward * PortalReach, 0.1f);
            if (back != front)
                openings.Add(new Opening(portal, back, front, frame.Position,
                    frame.Right * portal.Size.X / 2, frame.Up * portal.Size.Y / 2));
        }
        return this;
    }
}
