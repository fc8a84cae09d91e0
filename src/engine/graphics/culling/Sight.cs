/*
 * Finds the rooms visible from a lens by walking from the room it stands in through open portals.
 * Look must run first: it records one clip-space window per room, narrowed at each opening
 * crossed, then turns the windows into frustums. Sees and Collect test boxes against the frustums
 * of the rooms they share with the lens, until the next Look replaces them.
 */
namespace Vantor.Engine.Graphics;

/// <summary>What can be seen through a lens: the rooms, each narrowed to the openings it shows through. Made to be reused.</summary>
public sealed class Sight
{
    /// <summary>
    /// Caps the recursion, so a path crosses at most six openings.
    /// </summary>
    private const int MaxDepth = 6;

    // Closer than this to an opening's plane, its outline on the screen says nothing about what shows through it.
    private const float Threshold = 0.45f;

    private readonly Vector4[] windows = new Vector4[RoomMap.Capacity];
    private readonly Frustum[] frustums = new Frustum[RoomMap.Capacity];
    private RoomMap map = null!;

    public Lens Lens { get; private set; }

    public ulong Rooms { get; private set; }

    public void Look(in Lens lens, RoomMap rooms)
    {
        Lens = lens;
        map = rooms;
        Rooms = 0;
        Enter(map.RoomAt(lens.Position), Frustum.WholePicture, cameFrom: 0, depth: 0);
        // Clearing the lowest set bit each turn visits just the rooms in the mask: 0b1010 gives 1,
        // then 3. Frustums wait until the walk ends, because a later path can still widen a
        // window.
        for (ulong left = Rooms; left != 0; left &= left - 1)
        {
            int room = BitOperations.TrailingZeroCount(left);
            frustums[room] = new Frustum(lens.WorldToClip, windows[room]);
        }
    }

    public bool Sees(in Bounds bounds, ulong roomsOfBounds)
    {
        for (ulong left = roomsOfBounds & Rooms; left != 0; left &= left - 1)
        {
            if (frustums[BitOperations.TrailingZeroCount(left)].Touches(bounds))
                return true;
        }
        return false;
    }

    /// <summary>Adds the views in sight that are on one of the given layers.</summary>
    public void Collect(List<MeshView> views, LayerMask layers, List<MeshView> seen)
    {
        foreach (var view in views)
        {
            if (view.Mesh is null || !layers.Contains(view.Owner.Layer))
                continue;
            var bounds = view.Bounds;
            if (Sees(bounds, map.RoomsOf(view, bounds)))
                seen.Add(view);
        }
    }

    private void Enter(int room, Vector4 window, ulong cameFrom, int depth)
    {
        ulong bit = 1UL << room;
        // A second path to a room widens its window to one box around both, gap included. A clear
        // bit means the stored window is left from an earlier Look, so it is overwritten.
        windows[room] = (Rooms & bit) == 0 ? window : Union(windows[room], window);
        Rooms |= bit;
        if (depth == MaxDepth)
            return;
        foreach (var opening in map.Openings)
        {
            int next = opening.Across(room);
            // The mask holds this path's rooms only: it stops loops, yet lets another path enter
            // the same room again.
            if (next < 0 || (cameFrom & 1UL << next) != 0 || !opening.Portal.IsOpen)
                continue;
            // Distance to the opening's plane in the direction of crossing; negative once the lens
            // is past it.
            float ahead = Vector3.Dot(opening.Center - Lens.Position, opening.Normal) * (next == opening.Front ? 1 : -1);
            if (ahead < -Threshold)
                continue;
            var narrowed = IsStandingIn(opening, ahead) ? window : Intersection(window, Outline(opening));
            // An empty overlap ends the path, as does an outline with no point ahead, whose min
            // stays above its max.
            if (narrowed.X < narrowed.Z && narrowed.Y < narrowed.W)
                Enter(next, narrowed, cameFrom | bit, depth + 1);
        }
    }

    /// <summary>
    /// For a 1 by 2 opening the distance limit is 1.12 + 0.45, about 1.57.
    /// </summary>
    private bool IsStandingIn(in Opening opening, float ahead) =>
        ahead < Threshold && Vector3.Distance(opening.Center, Lens.Position) < (opening.HalfRight + opening.HalfUp).Length() + Threshold;

    private Vector4 Outline(in Opening opening)
    {
        const float justAhead = 0.01f;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // Starting from the last corner closes the loop, so the edge from 3 to 0 is clipped too.
        var previous = Corner(opening, 3);
        for (int i = 0; i < 4; i++)
        {
            var corner = Corner(opening, i);
            if (corner.W > justAhead)
                Include(corner, ref min, ref max);
            // An edge that crosses the limit is cut there, since dividing by a W of zero or less
            // would misplace the point. From W -0.99 to 1.01 the cut is halfway.
            if (corner.W > justAhead != previous.W > justAhead)
                Include(Vector4.Lerp(previous, corner, (justAhead - previous.W) / (corner.W - previous.W)), ref min, ref max);
            previous = corner;
        }
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }

    private Vector4 Corner(in Opening opening, int index)
    {
        // Corners run around the rim, so neighbouring indices share an edge, as Outline needs.
        var corner = opening.Center + opening.HalfRight * (index < 2 ? -1 : 1) + opening.HalfUp * (index is 0 or 3 ? -1 : 1);
        return Vector4.Transform(corner, Lens.WorldToClip);
    }

    private static void Include(Vector4 clip, ref Vector2 min, ref Vector2 max)
    {
        var point = clip.AsVector2() / clip.W;
        min = Vector2.Min(min, point);
        max = Vector2.Max(max, point);
    }

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    private static Vector4 Intersection(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));
}
