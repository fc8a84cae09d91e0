/*
 * Finds a way between two NavPoints and writes it to a NavPath. Explore spreads over the areas and
 * leaves in each one's Visit how it was reached; Find follows these notes back from the last area
 * to collect the corridor of gates. PullString then lays the shortest string through the corridor,
 * and CutCorners removes points that a straight walk can skip. The notes live on the areas
 * themselves, so they must be used before another search overwrites them.
 */
namespace Vantor.Engine.Navigation;

/// <summary>A* over the areas, then a string pulled tight through the gates it passed.</summary>
internal sealed class PathSearch
{
    /// <summary>Corners keep this far from the ends of a gate, to stay clear of the walls they round.</summary>
    private const float CornerMargin = 0.02f;

    private readonly PriorityQueue<NavArea, float> open = new();
    private readonly List<NavArea.Gate> corridor = [];
    /// <summary>
    /// Notes from another round count as unknown, which saves clearing them. It is 1 in the first
    /// search, so the default Visit with round 0 is never taken for current.
    /// </summary>
    private int round;

    /// <summary>
    /// False only when an end is off the mesh. A goal out of reach still gives true, with a partial
    /// path to the area that came nearest.
    /// </summary>
    public bool Find(NavPoint start, NavPoint goal, NavPath path)
    {
        path.Clear();
        if (start.Area is null || goal.Area is null)
            return false;
        var last = Explore(start, goal);
        path.Status = last == goal.Area ? NavPathStatus.Complete : NavPathStatus.Partial;
        var end = last == goal.Area ? goal.Position : last.Clamp(goal.Position).WithY(last.Visit.Entry.Y);

        corridor.Clear();
        // The end joins as a gate of no width, so PullString needs no special case for it. The
        // corridor is gathered from the end backwards, and the start area, which has no From,
        // stops the loop.
        corridor.Add(new NavArea.Gate(last, default, end, end));
        for (var area = last; area.Visit.From is { } from; area = from)
            corridor.Add(Narrowed(from.Gates[area.Visit.Gate]));
        corridor.Reverse();
        PullString(start, path);
        CutCorners(path);
        return true;
    }

    /// <summary>Positive when <paramref name="point"/> is to the right of the line.</summary>
    private static float SideOf(Vector3 from, Vector3 to, Vector3 point) =>
        ((to.Z - from.Z) * (point.X - from.X)) - ((to.X - from.X) * (point.Z - from.Z));

    /// <summary>
    /// The narrowest gate is one cell, 0.125 wide, which leaves 0.085, so the ends cannot swap.
    /// </summary>
    private static NavArea.Gate Narrowed(NavArea.Gate gate)
    {
        var inward = (gate.Right - gate.Left).Flat().Normalized() * CornerMargin;
        return gate with { Left = gate.Left + inward, Right = gate.Right - inward };
    }

    /// <summary>The point of a gate that makes the way from one point to another through it shortest.</summary>
    private static Vector3 Crossing(in NavArea.Gate gate, Vector3 from, Vector3 to)
    {
        var (across, along) = gate.Side is Side.East or Side.West ? (0, 2) : (2, 0);
        float before = MathF.Abs(from[across] - gate.Left[across]), after = MathF.Abs(to[across] - gate.Left[across]);
        // A straight line splits its sideways travel in proportion to the distances before and
        // after the gate. With 1 before, 3 after and a shift from 0 to 8, it crosses at 2. The
        // tiny term avoids dividing zero by zero.
        float best = float.Lerp(from[along], to[along], before / (before + after + 1e-6f));
        return Vec.Lerp(gate.Left, gate.Right, (best - gate.Left[along]) / (gate.Right[along] - gate.Left[along]));
    }

    /// <summary>Drops the corners that only came from the choice of areas, and round no wall.</summary>
    private static void CutCorners(NavPath path)
    {
        for (int i = 0; i < path.Points.Count - 2; i++)
        {
            // Tries the farthest point first, at most 6 ahead, so that one success drops as many
            // corners as possible. From 0 to 4 it removes points 1 to 3.
            for (int j = Math.Min(path.Points.Count - 1, i + 6); j > i + 1; j--)
            {
                if (!NavAreas.Sees(new NavPoint(path.Areas[i], path.Points[i]), new NavPoint(path.Areas[j], path.Points[j])))
                    continue;
                path.Points.RemoveRange(i + 1, j - i - 1);
                path.Areas.RemoveRange(i + 1, j - i - 1);
                break;
            }
        }
    }

    /// <summary>
    /// Points and Areas run in parallel: the area at an index is the one its point lies in. Change
    /// both together.
    /// </summary>
    private static void AddCorner(NavPath path, NavArea area, Vector3 point)
    {
        path.Points.Add(point);
        path.Areas.Add(area);
    }

    /// <summary>
    /// A gate lies on the border, where a point would belong to neither area, so the crossing
    /// becomes two points, one just inside each. Within a single area one is enough.
    /// </summary>
    private static void AddCrossing(NavPath path, NavArea from, NavArea to, Vector3 point)
    {
        AddCorner(path, from, from.Clamp(point));
        if (to != from)
            AddCorner(path, to, to.Clamp(point));
    }

    /// <summary>Returns the goal's area, or failing that the reachable one nearest to the goal.</summary>
    private NavArea Explore(NavPoint start, NavPoint goal)
    {
        round++;
        open.Clear();
        start.Area!.Visit = new Visit(round, null, 0, start.Position, 0, false);
        open.Enqueue(start.Area, 0);
        var (nearest, gap) = (start.Area, float.MaxValue);
        while (open.TryDequeue(out var area, out _))
        {
            // The goal counts when it is taken from the queue, not when first reached, as a better
            // way in may still turn up before that.
            if (area == goal.Area)
                return area;
            // Relax queues an area again instead of changing its priority, so outdated copies
            // surface here.
            if (area.Visit.IsDone)
                continue;
            area.Visit = area.Visit with { IsDone = true };
            // Remembers the area whose closest point, at the height of entry, is nearest to the
            // goal, in case the goal is never reached.
            float distance = Vector3.Distance(area.Clamp(goal.Position).WithY(area.Visit.Entry.Y), goal.Position);
            if (distance < gap)
                (nearest, gap) = (area, distance);
            for (int i = 0; i < area.Gates.Count; i++)
                Relax(area, i, goal.Position);
        }

        return nearest;
    }

    /// <summary>
    /// Offers an area a new way in through one gate. Finished areas are left alone, and a known way
    /// stays unless the new estimate, cost so far plus straight distance to the goal, is lower.
    /// </summary>
    private void Relax(NavArea area, int index, Vector3 goal)
    {
        var gate = area.Gates[index];
        var (here, known) = (area.Visit, gate.To.Visit);
        if (known.Round == round && known.IsDone)
            return;
        var entry = Crossing(gate, here.Entry, goal);
        float cost = here.Cost + Vector3.Distance(here.Entry, entry), estimate = cost + Vector3.Distance(entry, goal);
        if (known.Round == round && known.Cost + Vector3.Distance(known.Entry, goal) <= estimate)
            return;
        gate.To.Visit = new Visit(round, area, index, entry, cost, false);
        open.Enqueue(gate.To, estimate);
    }

    /// <summary>
    /// Keeps a funnel from the apex, bounded by the left end of one gate and the right end of
    /// another. When a gate falls wholly outside it, the string bends at the end on that side,
    /// which becomes the next apex.
    /// </summary>
    private void PullString(NavPoint start, NavPath path)
    {
        AddCorner(path, start.Area!, start.Position);
        var apex = start.Position;
        int left = 0, right = 0, passed = 0;
        for (int i = 1; i < corridor.Count; i++)
        {
            var gate = corridor[i];
            bool crossesLeft = SideOf(apex, corridor[left].Left, gate.Right) < 0;
            if (crossesLeft || SideOf(apex, corridor[right].Right, gate.Left) > 0)
            {
                int rounded = crossesLeft ? left : right;
                apex = crossesLeft ? corridor[rounded].Left : corridor[rounded].Right;
                AddLeg(path, passed, rounded, apex);
                // The loop adds one more to i. After rounding gate 2, gate 3 forms the new funnel
                // and gate 4 is looked at next.
                i = left = right = passed = rounded + 1;
                continue;
            }

            // An end that would widen the funnel is ignored; only one on or inside the present
            // edge moves it.
            if (SideOf(apex, corridor[left].Left, gate.Left) >= 0)
                left = i;
            if (SideOf(apex, corridor[right].Right, gate.Right) <= 0)
                right = i;
        }

        AddLeg(path, passed, corridor.Count - 1, corridor[^1].Left);
    }

    /// <summary>A leg that grazes a wall is led through each of its gates, so that every step of a path can really be walked.</summary>
    private void AddLeg(NavPath path, int firstGate, int lastGate, Vector3 end)
    {
        var from = new NavPoint(path.Areas[^1], path.Points[^1]);
        // The area from which the last gate is crossed. With no gate in between, the path is
        // already in it.
        var before = lastGate > firstGate ? corridor[lastGate - 1].To : path.Areas[^1];
        if (!NavAreas.Sees(from, new NavPoint(before, before.Clamp(end))))
        {
            // The start of the leg stays fixed, so the crossings aim along one line instead of
            // bending from gate to gate.
            for (int i = firstGate; i < lastGate; i++)
                AddCrossing(path, path.Areas[^1], corridor[i].To, Crossing(corridor[i], from.Position, end));
        }

        // For the final leg both areas are the same, so the end is added once.
        AddCrossing(path, before, corridor[lastGate].To, end);
    }

    /// <summary>
    /// Gate is an index into the gates of From, so it holds only until those are rebuilt. Cost is
    /// the length from the start to Entry.
    /// </summary>
    internal readonly record struct Visit(int Round, NavArea? From, int Gate, Vector3 Entry, float Cost, bool IsDone);
}
