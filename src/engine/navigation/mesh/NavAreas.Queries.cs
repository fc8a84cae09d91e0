/*
 * Answers where a position lies on the mesh and how far a straight walk gets from there. Locate
 * turns a bare position into a NavPoint, while Sees and Slide start from one whose area must not
 * be null. Both rest on Walk, which passes from area to area through the gates that Beyond picks.
 * The borders are tested without regard to height, so Locate and Slide take the height from
 * OnGround at the end.
 */
namespace Vantor.Engine.Navigation;

internal sealed partial class NavAreas
{
    /// <summary>How far from walkable ground a point may be and still count as being there.</summary>
    private const float SearchRadius = 2.5f;

    /// <summary>Whether a straight walk leads from one point to the other.</summary>
    public static bool Sees(NavPoint from, NavPoint to) =>
        Walk(from.Area!, from.Position, to.Position, out _, out var wall) == to.Area && wall is null;

    /// <summary>The nearest ground. A point at chest height belongs to the floor under it rather than to anything beside it.</summary>
    public NavPoint Locate(Vector3 point)
    {
        if (!point.IsFinite())
            return default;
        var (x, z) = grid.CellOf(point);
        var (best, nearest) = (default(NavPoint), SearchRadius);
        for (var (floor, end) = grid.FloorsAt(x, z); floor < end; floor++)
        {
            // An entry of areaOf outlives the area it names, so replaced areas have to be skipped
            // here. The tile lists below hold current ones only.
            if (areaOf[floor] is { IsStale: false } area)
                Consider(area, point, ref best, ref nearest);
        }

        // A hit closer than one cell, 0.125, is good enough and spares the scan of the surrounding
        // tiles.
        if (nearest < SpanField.CellSize)
            return best;
        var (from, to) = (grid.CellOf(point - new Vector3(SearchRadius)), grid.CellOf(point + new Vector3(SearchRadius)));
        for (int tileX = from.X / TileCells; tileX <= to.X / TileCells; tileX++)
        {
            for (int tileZ = from.Z / TileCells; tileZ <= to.Z / TileCells; tileZ++)
            {
                foreach (var area in tiles[tileX, tileZ])
                    Consider(area, point, ref best, ref nearest);
            }
        }

        return best;
    }

    /// <summary>Moves towards a target, along any wall that is in the way.</summary>
    public NavPoint Slide(NavPoint from, Vector3 target)
    {
        var area = Walk(from.Area!, from.Position, target, out var reached, out var wall);
        if (wall is not null)
        {
            // Pinning the coordinate across the wall leaves a run along it: stopped by an east
            // wall at X 2.996, a target of X 5, Z 7 becomes X 2.996, Z 7. A second wall ends the
            // slide.
            target = wall is Side.East or Side.West ? target with { X = reached.X } : target with { Z = reached.Z };
            area = Walk(area, reached, target, out reached, out _);
        }

        return OnGround(area, reached);
    }

    /// <summary>Follows a line from area to area, to its end or to the wall that stops it.</summary>
    private static NavArea Walk(NavArea area, Vector3 from, Vector3 to, out Vector3 reached, out Side? wall)
    {
        var run = to - from;
        while (true)
        {
            // Both values are fractions of the whole run, even several areas on. Going from X 1 to
            // 5 in an area that ends at 3 gives 0.5. An axis without movement gets 2, and a
            // minimum of 1 or more means that the target comes before the border.
            float alongX = run.X == 0 ? 2 : ((run.X > 0 ? area.Max.X : area.Min.X) - from.X) / run.X;
            float alongZ = run.Z == 0 ? 2 : ((run.Z > 0 ? area.Max.Z : area.Min.Z) - from.Z) / run.Z;
            float leaves = MathF.Min(alongX, alongZ);
            reached = area.Clamp(Vec.Lerp(from, to, leaves));
            wall = leaves >= 1 ? null : alongX < alongZ ? (run.X > 0 ? Side.East : Side.West) : (run.Z > 0 ? Side.North : Side.South);
            if (wall is null || Beyond(area, wall.Value, reached) is not { } next)
                return area;
            area = next;
        }
    }

    /// <summary>
    /// The point must project between both ends of a gate, the ends included. Null means a wall.
    /// </summary>
    private static NavArea? Beyond(NavArea area, Side side, Vector3 point)
    {
        foreach (var gate in area.Gates)
        {
            if (gate.Side == side && Vector3.Dot((point - gate.Left).Flat(), gate.Right - gate.Left) >= 0
                && Vector3.Dot((point - gate.Right).Flat(), gate.Left - gate.Right) >= 0)
            {
                return gate.To;
            }
        }

        return null;
    }

    private void Consider(NavArea area, Vector3 point, ref NavPoint best, ref float nearest)
    {
        const float ChestHeight = 1.4f;
        var inside = area.Clamp(point);
        float distance = Vector3.Distance(inside, point);
        // Height can only add to the distance, so an area too far off sideways is dropped before
        // its floor is looked up.
        if (distance >= nearest)
            return;
        var ground = OnGround(area, inside);
        float above = point.Y - ground.Position.Y;
        // Being 1.8 above a floor adds 0.4. Below it, whatever exceeds a step counts double, which
        // favours the floor underneath.
        distance += above < 0 ? 2 * MathF.Max(0, -above - FloorGrid.StepHeight) : MathF.Max(0, above - ChestHeight);
        if (distance < nearest)
            (best, nearest) = (ground, distance);
    }

    /// <summary>
    /// An area has at most one floor in a column. If none there belongs to it, the height passed in
    /// stays.
    /// </summary>
    private NavPoint OnGround(NavArea area, Vector3 point)
    {
        var (x, z) = grid.CellOf(point);
        for (var (floor, end) = grid.FloorsAt(x, z); floor < end; floor++)
        {
            if (areaOf[floor] == area)
                point.Y = grid.Heights[floor];
        }

        return new NavPoint(area, point);
    }
}
