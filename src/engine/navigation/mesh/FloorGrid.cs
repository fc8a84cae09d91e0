/*
 * Flattens the floors of a span field into one array, column after column, so that a floor is just
 * an index. The constructor must collect all heights before Link can join floors in adjacent
 * columns that are within a step of each other. OpenFloors then reads those links to make a fresh
 * mask for one agent width, shrinking the ground from its edges and discarding the scraps, without
 * changing the grid.
 */
namespace Vantor.Engine.Navigation;

/// <summary>Every cell an agent can stand in, with its four neighbours. A column holds one floor for each storey.</summary>
internal sealed class FloorGrid
{
    public const int None = -1;
    public const float Headroom = 1.7f;
    /// <summary>
    /// The greatest height difference between two floors that still count as neighbours.
    /// </summary>
    public const float StepHeight = 0.32f;

    /// <summary>Anything smaller than two square metres is the top of some furniture.</summary>
    private const int SmallestIsland = 128;

    /// <summary>
    /// Has one entry more than there are columns, so a column's floors end where the next one's
    /// start; an empty column has two equal entries.
    /// </summary>
    private readonly int[] columnStarts;
    /// <summary>
    /// Four slots for each floor, at 4 * floor + side.
    /// </summary>
    private readonly int[] neighbours;

    public FloorGrid(SpanField field)
    {
        (Origin, Width, Depth) = (field.Origin, field.Width, field.Depth);
        var heights = new List<float>(field.SpanCount);
        columnStarts = new int[(Width * Depth) + 1];
        for (int column = 0; column < Width * Depth; column++)
        {
            field.AddFloors(column, heights);
            columnStarts[column + 1] = heights.Count;
        }

        Heights = [.. heights];
        neighbours = new int[4 * Heights.Length];
        // Index 0 is a real floor, so empty slots need None before linking.
        Array.Fill(neighbours, None);
        Link();
    }

    public Vector3 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public float[] Heights { get; }

    /// <summary>Marks the floors that lie at least a number of cells from every wall and drop.</summary>
    public bool[] OpenFloors(int margin)
    {
        bool[] isOpen = new bool[Heights.Length];
        Array.Fill(isOpen, true);

        // Squares and diamonds by turns add up to nearly a circle.
        for (int pass = 0; pass < margin; pass++)
            Erode(isOpen, diagonally: pass % 2 == 0);
        // This comes after the erosion, which can cut narrow ground into pieces. It runs even with
        // a margin of 0.
        DropIslands(isOpen);
        return isOpen;
    }

    public (int First, int End) FloorsAt(int x, int z) => (columnStarts[(z * Width) + x], columnStarts[(z * Width) + x + 1]);

    /// <summary>
    /// Accepting None lets steps be chained across an edge without a check between them.
    /// </summary>
    public int Neighbour(int floor, Side side) => floor == None ? None : neighbours[(4 * floor) + (int)side];

    /// <summary>
    /// Points outside the grid go to the nearest border cell.
    /// </summary>
    public (int X, int Z) CellOf(Vector3 point) => (
        Math.Clamp((int)((point.X - Origin.X) / SpanField.CellSize), 0, Width - 1),
        Math.Clamp((int)((point.Z - Origin.Z) / SpanField.CellSize), 0, Depth - 1));

    public Vector3 CornerOf(float x, float z) => Origin + (new Vector3(x, 0, z) * SpanField.CellSize);

    private void Link()
    {
        for (int z = 0; z < Depth - 1; z++)
        {
            for (int x = 0; x < Width - 1; x++)
            {
                for (var (floor, end) = FloorsAt(x, z); floor < end; floor++)
                {
                    // Looking east and north is enough, because each link is written in both
                    // directions.
                    Link(floor, FloorsAt(x + 1, z), Side.East, Side.West);
                    Link(floor, FloorsAt(x, z + 1), Side.North, Side.South);
                }
            }
        }
    }

    private void Link(int floor, (int First, int End) column, Side there, Side back)
    {
        for (int other = column.First; other < column.End; other++)
        {
            // Floors at 1.0 and 1.3 are joined, but 1.0 and 1.4 are not. If several floors of the
            // column are in reach, the last one takes the slot.
            if (MathF.Abs(Heights[other] - Heights[floor]) <= StepHeight)
                (neighbours[(4 * floor) + (int)there], neighbours[(4 * other) + (int)back]) = (other, floor);
        }
    }

    private void Erode(bool[] isOpen, bool diagonally)
    {
        // Tests read this copy, so one pass takes off a single layer; reading the live mask would
        // let the erosion run on across the ground.
        bool[] wasOpen = [.. isOpen];
        for (int floor = 0; floor < wasOpen.Length; floor++)
        {
            for (int side = 0; side < 4 && isOpen[floor]; side++)
            {
                int next = Neighbour(floor, (Side)side);
                // A missing neighbour counts as closed, so walls and drops eat inwards. The
                // diagonal pass goes on from each neighbour to the next side, which reaches the
                // four diagonal cells only if Side numbers its directions round the compass.
                isOpen[floor] = WasOpen(next) && (!diagonally || WasOpen(Neighbour(next, (Side)((side + 1) % 4))));
            }
        }

        bool WasOpen(int floor) => floor != None && wasOpen[floor];
    }

    private void DropIslands(bool[] isOpen)
    {
        // Flood uses up these marks, while the mask itself loses only the floors of small islands.
        bool[] unvisited = [.. isOpen];
        var island = new List<int>();
        for (int seed = 0; seed < unvisited.Length; seed++)
        {
            if (!unvisited[seed])
                continue;
            Flood(seed, unvisited, island);
            if (island.Count < SmallestIsland)
                island.ForEach(floor => isOpen[floor] = false);
        }
    }

    private void Flood(int seed, bool[] unvisited, List<int> island)
    {
        island.Clear();
        island.Add(seed);
        unvisited[seed] = false;
        // The list is also the queue and grows during the walk, so it is read by index; a foreach
        // would throw.
        for (int i = 0; i < island.Count; i++)
        {
            foreach (int next in neighbours.AsSpan(4 * island[i], 4))
            {
                if (next == None || !unvisited[next])
                    continue;
                // Marked when queued, not when visited, so that a floor reached from two sides is
                // counted once.
                unvisited[next] = false;
                island.Add(next);
            }
        }
    }
}
