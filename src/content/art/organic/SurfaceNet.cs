namespace Sablemoor.Content;

/// <summary>Meshes a field's surface: a vertex in each grid cell that it crosses, and a quad across each crossed edge.</summary>
internal sealed class SurfaceNet
{
    private const int BlockSize = 4;

    private readonly SculptureField field;

    // The grid's lines along each axis. They lie closer where they pass through a detailed region.
    private readonly float[][] lines;

    public SurfaceNet(SculptureField field, float cellSize)
    {
        this.field = field;
        lines = [.. Enumerable.Range(0, 3).Select(axis => Lines(axis, cellSize))];
    }

    public (Vector3[] Positions, int[] Indices) Build()
    {
        var crossings = Enumerable.Range(0, lines[2].Length / BlockSize).AsParallel().AsOrdered().SelectMany(Slab).ToArray();
        var vertexAt = new Dictionary<int, int>(crossings.Length);
        for (int i = 0; i < crossings.Length; i++)
            vertexAt[crossings[i].Cell] = i;

        int[] strides = [1, lines[0].Length, lines[0].Length * lines[1].Length];
        var indices = new List<int>(crossings.Length * 6);
        foreach (var (cell, inside, _) in crossings)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if ((inside & 1) == (inside >> (1 << axis) & 1))
                    continue;
                int u = strides[(axis + 1) % 3], v = strides[(axis + 2) % 3];
                if ((inside & 1) == 0)
                    (u, v) = (v, u);
                if (vertexAt.TryGetValue(cell - u, out int b) && vertexAt.TryGetValue(cell - u - v, out int c) && vertexAt.TryGetValue(cell - v, out int d))
                    indices.AddRange(vertexAt[cell], b, c, vertexAt[cell], c, d);
            }
        }
        return (Array.ConvertAll(crossings, crossing => crossing.Position), [.. indices]);
    }

    private float[] Lines(int axis, float cellSize)
    {
        var found = new List<float> { field.Bounds.Min[axis] };
        while (found[^1] < field.Bounds.Max[axis] || found.Count % BlockSize != 1)
        {
            float at = found[^1];
            float detail = field.Sculpture.Details.Where(d => d.Region.Min[axis] <= at && at <= d.Region.Max[axis]).Max(d => (float?)d.Factor) ?? 1;
            found.Add(at + cellSize / detail);
        }
        return [.. found];
    }

    private Vector3 Corner(int x, int y, int z) => new(lines[0][x], lines[1][y], lines[2][z]);

    private List<Crossing> Slab(int layer)
    {
        var crossings = new List<Crossing>();
        float[,,] samples = new float[BlockSize + 1, BlockSize + 1, BlockSize + 1];
        for (int y = 0, z = layer * BlockSize; y + BlockSize < lines[1].Length; y += BlockSize)
        {
            for (int x = 0; x + BlockSize < lines[0].Length; x += BlockSize)
            {
                var block = new Bounds(Corner(x, y, z), Corner(x + BlockSize, y + BlockSize, z + BlockSize));
                // The margin is for rough solids and coats, whose distances run faster than true ones.
                if (MathF.Abs(field.Distance(block.Center)) < block.Extents.Length() * 1.4f + 0.004f)
                    MeshBlock(x, y, z, samples, crossings);
            }
        }
        return crossings;
    }

    private void MeshBlock(int x0, int y0, int z0, float[,,] samples, List<Crossing> crossings)
    {
        const int Side = BlockSize + 1;
        for (int i = 0; i < Side * Side * Side; i++)
        {
            int x = i % Side, y = i / Side % Side, z = i / (Side * Side);
            samples[x, y, z] = field.Distance(Corner(x0 + x, y0 + y, z0 + z));
        }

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
                if (corners[from] < 0 == corners[to] < 0)
                    continue;
                var cut = new Vector3(from & 1, from >> 1 & 1, from >> 2);
                cut[axis] = corners[from] / (corners[from] - corners[to]);
                sum += cut;
                count++;
            }
        }
        return sum / count;
    }

    /// <param name="Inside">One bit for each corner of the cell that lies within the shape.</param>
    private readonly record struct Crossing(int Cell, int Inside, Vector3 Position);
}
