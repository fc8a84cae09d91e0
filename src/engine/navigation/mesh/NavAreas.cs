/*
 * Keeps the rectangles of walkable floor for one margin, in square tiles of 64 cells. The
 * constructor and Block only record what has changed; RebuildChangedTiles must follow before areas
 * and gates agree with it. That call merges the free floors of the changed tiles into new areas,
 * then links these and the tiles beside them through gates. Floors are indices into the grid's
 * heights, and isOpen, areaOf and blockers are read with the same index.
 */
namespace Vantor.Engine.Navigation;

/// <summary>
/// The open floors merged into rectangles, tile by tile, so that a swinging door only redoes its own corner of the level.
/// </summary>
internal sealed partial class NavAreas
{
    private const int TileCells = 64;

    private readonly FloorGrid grid;
    private readonly bool[] isOpen;
    /// <summary>
    /// Entries are not cleared when an area is replaced, so readers must check IsStale.
    /// </summary>
    private readonly NavArea?[] areaOf;
    /// <summary>
    /// A count rather than a flag, because blockers may overlap: a floor is free again only at 0.
    /// </summary>
    private readonly short[] blockers;
    private readonly List<NavArea>[,] tiles;
    private readonly HashSet<(int X, int Z)> changedTiles = [];
    private readonly HashSet<(int X, int Z)> tilesToLink = [];

    public NavAreas(FloorGrid grid, int margin)
    {
        this.grid = grid;
        Margin = margin;
        isOpen = grid.OpenFloors(margin);
        areaOf = new NavArea?[grid.Heights.Length];
        blockers = new short[grid.Heights.Length];
        // Rounds up: 64 cells make one tile, 65 make two.
        tiles = new List<NavArea>[((grid.Width - 1) / TileCells) + 1, ((grid.Depth - 1) / TileCells) + 1];
        for (int x = 0; x < tiles.GetLength(0); x++)
        {
            for (int z = 0; z < tiles.GetLength(1); z++)
            {
                tiles[x, z] = [];
                // With all tiles marked, the first rebuild makes the whole mesh.
                changedTiles.Add((x, z));
            }
        }
    }

    /// <summary>The cells kept from walls, drops and blockers.</summary>
    public int Margin { get; }

    /// <summary>Counts a blocker on to (1) or off (-1) the floors it covers.</summary>
    public void Block(Footprint footprint, short change)
    {
        // A margin of 2 cells keeps centres 0.25 away from the blocker, so the bounds searched
        // grow by as much.
        float clearance = Margin * SpanField.CellSize;
        var bounds = footprint.Bounds.Expanded(clearance);
        var (from, to) = (grid.CellOf(bounds.Min), grid.CellOf(bounds.Max));
        for (int z = from.Z; z <= to.Z; z++)
        {
            for (int x = from.X; x <= to.X; x++)
            {
                for (var (floor, end) = grid.FloorsAt(x, z); floor < end; floor++)
                {
                    if (!footprint.Covers(grid.CornerOf(x + 0.5f, z + 0.5f).WithY(grid.Heights[floor]), clearance))
                        continue;
                    // To take a blocker off, pass the same footprint that was counted on, or some
                    // floors keep a wrong count.
                    blockers[floor] += change;
                    changedTiles.Add((x / TileCells, z / TileCells));
                }
            }
        }
    }

    public void RebuildChangedTiles()
    {
        foreach (var (x, z) in changedTiles)
        {
            Merge(x, z);
            // The four neighbours keep their areas, but their gates may lead into ones that have
            // just gone stale. Diagonal tiles share no border.
            foreach (var tile in (ReadOnlySpan<(int X, int Z)>)[(x, z), (x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)])
            {
                // As an unsigned number, -1 becomes huge, so one comparison rejects both ends.
                if ((uint)tile.X < tiles.GetLength(0) && (uint)tile.Z < tiles.GetLength(1))
                    tilesToLink.Add(tile);
            }
        }

        // Linking waits until the last merge is done, since a gate made earlier could point to an
        // area about to be replaced.
        foreach (var (x, z) in tilesToLink)
        {
            foreach (var area in tiles[x, z])
                FindGates(area);
        }

        changedTiles.Clear();
        tilesToLink.Clear();
    }

    /// <summary>
    /// Old areas are marked stale first, which frees their floors for IsUnclaimed and tells holders
    /// of a NavPoint that theirs is gone.
    /// </summary>
    private void Merge(int tileX, int tileZ)
    {
        var areas = tiles[tileX, tileZ];
        foreach (var area in areas)
            area.IsStale = true;
        areas.Clear();
        int endX = Math.Min(grid.Width, (tileX + 1) * TileCells), endZ = Math.Min(grid.Depth, (tileZ + 1) * TileCells);
        for (int z = tileZ * TileCells; z < endZ; z++)
        {
            for (int x = tileX * TileCells; x < endX; x++)
            {
                for (var (floor, end) = grid.FloorsAt(x, z); floor < end; floor++)
                {
                    // The scan runs by rising X within rising Z, so a floor still unclaimed
                    // becomes the low corner of its area. The limits passed keep the area inside
                    // the tile.
                    if (IsUnclaimed(floor))
                        areas.Add(Grow(floor, x, z, endX - x, endZ - z));
                }
            }
        }
    }

    /// <summary>
    /// None is ruled out first, as it must not be used as an index.
    /// </summary>
    private bool IsUnclaimed(int floor) =>
        floor != FloorGrid.None && isOpen[floor] && blockers[floor] == 0 && areaOf[floor] is not { IsStale: false };

    /// <summary>
    /// Goes east as far as it can, then north while a row is free over that full width. Rows of 5,
    /// 5 and 3 free cells give an area of 5 by 2, and the 3 are left for a later one.
    /// </summary>
    private NavArea Grow(int first, int x, int z, int maxWidth, int maxDepth)
    {
        int width = RunLength(first, maxWidth), depth = 1;
        for (int row = grid.Neighbour(first, Side.North); depth < maxDepth && RunLength(row, width) == width; depth++)
            row = grid.Neighbour(row, Side.North);

        var area = new NavArea(first, x, z, width, depth, grid.CornerOf(x, z), grid.CornerOf(x + width, z + depth));
        for (int j = 0, row = first; j < depth; j++, row = grid.Neighbour(row, Side.North))
        {
            // Claiming the floors is what keeps the scan in Merge from covering them twice.
            for (int i = 0, floor = row; i < width; i++, floor = grid.Neighbour(floor, Side.East))
                areaOf[floor] = area;
        }

        return area;
    }

    private int RunLength(int floor, int limit)
    {
        int length = 0;
        for (; length < limit && IsUnclaimed(floor); length++)
            floor = grid.Neighbour(floor, Side.East);
        return length;
    }

    /// <summary>Goes once round the border, anticlockwise seen from above.</summary>
    private void FindGates(NavArea area)
    {
        // An area can outlive its neighbours, so its gates are made afresh. The order of the sides
        // matters: each walk returns the floor in the corner where the next one begins.
        area.Gates.Clear();
        var (_, _, width, depth) = area.Cells;
        int floor = FindGates(area, area.FirstFloor, width, Side.South, area.Min, Vec.Right);
        floor = FindGates(area, floor, depth, Side.East, area.Min with { X = area.Max.X }, Vec.Forward);
        floor = FindGates(area, floor, width, Side.North, area.Max, Vec.Left);
        FindGates(area, floor, depth, Side.West, area.Max with { X = area.Min.X }, Vec.Back);
    }

    /// <summary>
    /// Walks one side cell by cell and joins cells that lead to the same area. Neighbours A, A,
    /// none, A, B, B give three gates: two to A, split by the gap, and one to B.
    /// </summary>
    private int FindGates(NavArea area, int floor, int length, Side side, Vector3 corner, Vector3 along)
    {
        // The walk heads for the next side in the enum's order: along South it goes East, as (3 +
        // 1) % 4 is 0.
        var onward = (Side)(((int)side + 1) % 4);
        along *= SpanField.CellSize;
        NavArea? beyond = null;
        for (int i = 0; i < length; i++)
        {
            floor = i == 0 ? floor : grid.Neighbour(floor, onward);
            var (last, outside) = (beyond, grid.Neighbour(floor, side));
            beyond = outside != FloorGrid.None && areaOf[outside] is { IsStale: false } other ? other : null;
            var left = (corner + (along * (i + 1))).WithY(floor == FloorGrid.None ? 0 : grid.Heights[floor]);
            // The walk goes from right to left as seen when leaving, so a longer gate only moves
            // its left end.
            if (beyond is not null && beyond == last)
                area.Gates[^1] = area.Gates[^1] with { Left = left };
            else if (beyond is not null)
                area.Gates.Add(new NavArea.Gate(beyond, side, left, left - along));
        }

        return floor;
    }
}
