/*
 * Turns a sculpture's distance field into triangles on a grid of uneven spacing. The constructor
 * lays out the grid lines, and Build then runs one Slab for each layer of blocks in parallel. A
 * slab passes over blocks that lie too far from the surface, and for the rest gathers corner
 * distances and records a Crossing for each cell with corners on both sides. The slabs share the
 * cache of measured blocks, while each has its own sample buffer and list. Build finally joins the
 * crossings into quads, looking up neighbours by cell number.
 */
namespace Sablemoor.Content;

/// <summary>Meshes a field's surface: a vertex in each grid cell that it crosses, and a quad across each crossed edge.</summary>
internal sealed class SurfaceNet
{
    /// <summary>
    /// Must be a power of two, because MeshBlock picks out the far corner with a bit mask, and its
    /// cube must be a multiple of Lanes.Count, because Measure fills whole batches.
    /// </summary>
    private const int BlockSize = 4;

    private readonly Sculpture clay;
    private readonly SculptureField field;
    private readonly float reach;

    // The grid's lines along each axis. They lie closer where they pass through a detailed region.
    private readonly float[][] lines;

    // The distances at the corners of each block that was needed. A corner has one block, so that neighbours agree on it.
    private readonly float[]?[,,] blocks;

    public SurfaceNet(Sculpture clay, float cellSize, float reach)
    {
        (this.clay, field, this.reach) = (clay, clay.Field, reach);
        lines = [.. Enumerable.Range(0, 3).Select(axis => Lines(axis, clay.Bounds.Expanded(reach * 1.5f), cellSize))];
        blocks = new float[]?[lines[0].Length / BlockSize, lines[1].Length / BlockSize, lines[2].Length / BlockSize];
    }

    public (Vector3[] Positions, int[] Indices) Build()
    {
        // The last layer of blocks gets no slab, as it only lends its corners to the one before.
        // Keeping the order makes the vertex order independent of the threads' timing.
        var crossings = Enumerable.Range(0, blocks.GetLength(2) - 1).AsParallel().AsOrdered().SelectMany(Slab).ToArray();
        var vertexAt = new Dictionary<int, int>(crossings.Length);
        for (int i = 0; i < crossings.Length; i++)
            vertexAt[crossings[i].Cell] = i;

        // These steps must match the cell numbers made in FindCrossings: one cell along X, Y or Z.
        int[] strides = [1, lines[0].Length, lines[0].Length * lines[1].Length];
        var indices = new List<int>(crossings.Length * 6);
        foreach (var (cell, inside, _) in crossings)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                // Compares the cell's lowest corner with the next one along the axis, which is
                // corner 1, 2 or 4. Looking only at these three edges means that no grid edge is
                // handled twice.
                if ((inside & 1) == (inside >> (1 << axis) & 1))
                    continue;
                int u = strides[(axis + 1) % 3], v = strides[(axis + 2) % 3];
                // Swapping the two steps reverses the winding, so that the triangles face out of
                // the solid whichever end of the edge is inside.
                if ((inside & 1) == 0)
                    (u, v) = (v, u);
                // Four cells meet at the edge. The quad is left out if a neighbour has no vertex,
                // as at the rim of the grid.
                if (vertexAt.TryGetValue(cell - u, out int b) && vertexAt.TryGetValue(cell - u - v, out int c)
                    && vertexAt.TryGetValue(cell - v, out int d))
                {
                    indices.AddRange(vertexAt[cell], b, c, vertexAt[cell], c, d);
                }
            }
        }
        return (Array.ConvertAll(crossings, crossing => crossing.Position), [.. indices]);
    }

    private float[] Lines(int axis, Bounds bounds, float cellSize)
    {
        var found = new List<float> { bounds.Min[axis] };
        // Runs on past the far bound until the lines fill whole blocks: if the ninth line passes
        // it, three more are added.
        while (found[^1] < bounds.Max[axis] || found.Count % BlockSize != 0)
        {
            float at = found[^1];
            // Only this axis is compared, so a detailed region tightens the lines across the whole
            // grid. Where regions overlap the largest factor wins, and outside them all the
            // nullable maximum is null and becomes 1.
            float detail = clay.Details.Where(d => d.Region.Min[axis] <= at && at <= d.Region.Max[axis]).Max(d => (float?)d.Factor) ?? 1;
            found.Add(at + cellSize / detail);
        }
        return [.. found];
    }

    private Vector3 Corner(int x, int y, int z) => new(lines[0][x], lines[1][y], lines[2][z]);

    private Bounds Box(int x, int y, int z, int cells) => new(Corner(x, y, z), Corner(x + cells, y + cells, z + cells));

    private List<Crossing> Slab(int layer)
    {
        var crossings = new List<Crossing>();
        float[,,] samples = new float[BlockSize + 1, BlockSize + 1, BlockSize + 1];
        for (int y = 0, z = layer * BlockSize; y + BlockSize < lines[1].Length; y += BlockSize)
        {
            // Narrows the field once for the whole row, so that the test of each block has less to
            // evaluate.
            var row = field.Within(Box(0, y, z, BlockSize).Including(Corner(lines[0].Length - 1, y, z)), reach);
            for (int x = 0; x + BlockSize < lines[0].Length; x += BlockSize)
            {
                // A surface farther from the centre than the block's corners cannot cut the block.
                var block = Box(x, y, z, BlockSize);
                // The margin is for rough solids and coats, whose distances run faster than true ones.
                if (MathF.Abs(row.Distance(block.Center)[0]) < block.Extents.Length() * 1.4f + 0.004f)
                    MeshBlock(x, y, z, samples, crossings);
            }
        }
        return crossings;
    }

    /// <summary>
    /// The arguments are line numbers that are multiples of BlockSize. No lock guards the slot, so
    /// two slabs may both measure a block, from the same lines and field.
    /// </summary>
    private float[] Block(int x, int y, int z) => blocks[x / BlockSize, y / BlockSize, z / BlockSize] ??= Measure(x, y, z);

    private float[] Measure(int x, int y, int z)
    {
        var near = field.Within(Box(x, y, z, BlockSize - 1), reach / 2);
        Span<Vector3> places = stackalloc Vector3[BlockSize * BlockSize * BlockSize];
        // X runs fastest, then Y, then Z: place 27 is (3, 2, 1). MeshBlock reads the distances in
        // this order.
        for (int i = 0; i < places.Length; i++)
            places[i] = Corner(x + i % BlockSize, y + i / BlockSize % BlockSize, z + i / (BlockSize * BlockSize));
        float[] distances = new float[places.Length];
        for (int i = 0; i < places.Length; i += Lanes.Count)
            near.Distance(Points.Of(places[i..])).Values.CopyTo(distances, i);
        return distances;
    }

    private void MeshBlock(int x0, int y0, int z0, float[,,] samples, List<Crossing> crossings)
    {
        const int Side = BlockSize + 1;
        int within = 0;
        for (int z = 0; z < Side; z++)
        {
            for (int y = 0; y < Side; y++)
            {
                int line = (z % BlockSize * BlockSize + y % BlockSize) * BlockSize, y1 = y0 + (y & BlockSize), z1 = z0 + (z & BlockSize);
                float[] own = Block(x0, y1, z1), next = Block(x0 + BlockSize, y1, z1);
                for (int x = 0; x < Side; x++)
                    within += (samples[x, y, z] = x < BlockSize ? own[line + x] : next[line]) < 0 ? 1 : 0;
            }
        }
        // If all 125 corners lie on one side, no cell here can hold a crossing.
        if (within is not (0 or Side * Side * Side))
            FindCrossings(x0, y0, z0, samples, crossings);
    }

    private void FindCrossings(int x0, int y0, int z0, float[,,] samples, List<Crossing> crossings)
    {
        Span<float> corners = stackalloc float[8];
        for (int i = 0; i < BlockSize * BlockSize * BlockSize; i++)
        {
            int x = i % BlockSize, y = i / BlockSize % BlockSize, z = i / (BlockSize * BlockSize), inside = 0;
            for (int corner = 0; corner < 8; corner++)
            {
                corners[corner] = samples[x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2)];
                inside |= corners[corner] < 0 ? 1 << corner : 0;
            }
            if (inside is 0 or 255)
                continue;
            (x, y, z) = (x0 + x, y0 + y, z0 + z);
            var position = Vector3.Lerp(Corner(x, y, z), Corner(x + 1, y + 1, z + 1), MeanCrossing(corners));
            crossings.Add(new Crossing((z * lines[1].Length + y) * lines[0].Length + x, inside, position));
        }
    }

    /// <summary>The mean of the places where the surface cuts a unit cell's edges.</summary>
    private static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int from = 0; from < 8; from++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                int to = from | 1 << axis;
                // When the axis bit is already set, both ends are the same corner and are skipped
                // here too, which leaves the cell's twelve edges.
                if (corners[from] < 0 == corners[to] < 0)
                    continue;
                var cut = new Vector3(from & 1, from >> 1 & 1, from >> 2);
                // Places the zero by linear interpolation: distances of -1 and 3 cut the edge at
                // -1 / -4 = 0.25.
                cut[axis] = corners[from] / (corners[from] - corners[to]);
                sum += cut;
                count++;
            }
        }
        // The caller passes only cells with corners on both sides, so the count is not zero.
        return sum / count;
    }

    /// <param name="Inside">One bit for each corner of the cell that lies within the shape.</param>
    private readonly record struct Crossing(int Cell, int Inside, Vector3 Position);
}
