/*
 * Gives each triangle of a mesh a place in a square texture. Unwrap drives the work: Cut grows
 * patches of triangles that face roughly the same way, Flatten picks a projection for each, and
 * Pack sets their origins, at a smaller scale after each failure. Only then are vertices copied
 * and their coordinates written, because these depend on the final scale and origins. Detail
 * stretches a patch's projection, and so earns it more texels.
 */
namespace Sablemoor.Content;

/// <summary>Cuts a mesh into patches that are flat enough to project, and packs them into one square texture.</summary>
internal sealed class Unwrapper(Vector3[] positions, int[] indices, Func<Vector3, float> detailAt)
{
    /// <summary>
    /// The least cosine between a triangle's normal and its seed's, which allows about 65 degrees.
    /// </summary>
    private const float Flatness = 0.42f;
    private const int Gutter = 2;

    /// <summary>For each new vertex, the old one that it copies and its place in the texture.</summary>
    public (int[] Sources, Vector2[] Uvs, int[] Indices) Unwrap(int textureSize)
    {
        var patches = Cut().Select(Flatten).OrderByDescending(patch => patch.Size.Y).ToList();
        // Starts from the scale at which the patches would fill the texture with no waste: a total
        // area of 4 in 1024 texels gives 512. Gutters and gaps then force it down.
        float texelsPerMetre = textureSize / MathF.Sqrt(patches.Sum(patch => patch.Size.X * patch.Size.Y));
        while (!Pack(patches, texelsPerMetre, textureSize))
            texelsPerMetre *= 0.98f;

        List<int> sources = [], newIndices = [];
        List<Vector2> uvs = [];
        foreach (var patch in patches)
        {
            // One map for each patch, so a vertex on a seam is copied once for every patch that
            // uses it and can have different coordinates in each.
            var copies = new Dictionary<int, int>();
            foreach (int vertex in patch.Corners)
            {
                if (copies.TryAdd(vertex, sources.Count))
                {
                    sources.Add(vertex);
                    uvs.Add((patch.Origin + (patch.Project(positions[vertex]) - patch.Min) * texelsPerMetre) / textureSize);
                }
                newIndices.Add(copies[vertex]);
            }
        }
        return ([.. sources], [.. uvs], [.. newIndices]);
    }

    /// <summary>
    /// Points along the normal, with twice the triangle's area as its length, which serves for
    /// sorting.
    /// </summary>
    private Vector3 Area(int triangle) =>
        Vector3.Cross(Corner(triangle, 1) - Corner(triangle, 0), Corner(triangle, 2) - Corner(triangle, 0));

    private Vector3 Corner(int triangle, int which) => positions[indices[triangle * 3 + which]];

    private IEnumerable<(List<int> Triangles, Vector3 Normal, float Detail)> Cut()
    {
        var fans = new VertexFans(positions.Length, indices.Length);
        fans.Gather(indices);
        var triangles = Enumerable.Range(0, indices.Length / 3).ToArray();
        // A triangle with sides of 0.001 has a cross product of about 1e-6, so it is scaled up
        // before it is normalised. The direction stays the same.
        var normals = Array.ConvertAll(triangles, triangle => (Area(triangle) * 1e6f).Normalized());
        float[] details = Array.ConvertAll(triangles, triangle => detailAt(Corner(triangle, 0)));
        bool[] taken = new bool[triangles.Length];
        // The filter runs lazily, as the loop advances, so it also drops triangles that earlier
        // patches have taken.
        foreach (int seed in triangles.OrderByDescending(triangle => Area(triangle).Length()).Where(triangle => !taken[triangle]))
        {
            List<int> patch = [seed];
            taken[seed] = true;
            // Counts edges, three to a triangle, and the patch grows while this runs: 7 is the
            // edge from corner 1 to corner 2 of the patch's third triangle.
            for (int next = 0; next < patch.Count * 3; next++)
            {
                int first = patch[next / 3] * 3, edgeEnd = indices[first + (next + 1) % 3];
                foreach (int corner in fans.CornersOf(indices[first + next % 3]))
                {
                    int neighbour = corner / 3;
                    if (taken[neighbour] || !indices.AsSpan(neighbour * 3, 3).Contains(edgeEnd))
                        continue;
                    // Compares with the seed and not with the adjoining triangle, so a patch
                    // cannot creep round a curve by small steps. One that fails stays free for
                    // another patch.
                    taken[neighbour] = details[neighbour] == details[seed] && Vector3.Dot(normals[neighbour], normals[seed]) > Flatness;
                    if (taken[neighbour])
                        patch.Add(neighbour);
                }
            }
            yield return (patch, normals[seed] == Vector3.Zero ? Vec.Up : normals[seed], details[seed]);
        }
    }

    /// <summary>Tries a few turns of the projection and keeps the one that wastes least, lying on its long side.</summary>
    private Patch Flatten((List<int> Triangles, Vector3 Normal, float Detail) cut)
    {
        int[] corners = [.. cut.Triangles.SelectMany(triangle => indices.Skip(triangle * 3).Take(3))];
        // Twelve steps of 15 stop short of a half turn, which would give a box of the same size
        // again.
        return Enumerable.Range(0, 12)
            .Select(step => Rot.AngleAxis(step * 15, cut.Normal).Apply(cut.Normal.Perpendicular()) * cut.Detail)
            .Select(across => new Patch(corners, across, Vector3.Cross(across, cut.Normal), positions))
            .MinBy(patch => patch.Size.X * patch.Size.Y * (patch.Size.X >= patch.Size.Y ? 1 : 2))!;
    }

    /// <summary>Drops each patch, tallest first, where the skyline of those before it is lowest.</summary>
    private static bool Pack(List<Patch> patches, float texelsPerMetre, int textureSize)
    {
        // For each column, the first row that is still free.
        int[] skyline = new int[textureSize];
        foreach (var patch in patches)
        {
            // The cast rounds down, so one is added: 10.4 texels become 10 + 4 + 1 = 15.
            int width = (int)(patch.Size.X * texelsPerMetre) + 2 * Gutter + 1,
                height = (int)(patch.Size.Y * texelsPerMetre) + 2 * Gutter + 1;
            (int X, int Y) best = (0, textureSize);
            for (int x = 0; x + width <= textureSize; x++)
            {
                // On a level stretch, starting one column further left is never worse, so only its
                // first column is tried.
                if ((x > 0 && skyline[x] == skyline[x - 1]) || skyline[x] >= best.Y)
                    continue;
                int top = 0;
                foreach (int column in skyline.AsSpan(x, width))
                    top = Math.Max(top, column);
                best = top < best.Y ? (x, top) : best;
            }
            // Also reached when the patch is wider than the texture, as the search then never
            // runs. The caller retries with a smaller scale, and origins set so far are
            // overwritten.
            if (best.Y + height > textureSize)
                return false;
            skyline.AsSpan(best.X, width).Fill(best.Y + height);
            patch.Origin = new Vector2(best.X + Gutter, best.Y + Gutter);
        }
        return true;
    }

    private sealed class Patch
    {
        private readonly Vector3 across, up;

        /// <summary>
        /// The axes must be assigned before Project is called to measure the box.
        /// </summary>
        public Patch(int[] corners, Vector3 across, Vector3 up, Vector3[] positions)
        {
            (Corners, this.across, this.up) = (corners, across, up);
            var flat = Array.ConvertAll(corners, vertex => Project(positions[vertex]));
            Min = flat.Aggregate(Vector2.Min);
            Size = flat.Aggregate(Vector2.Max) - Min;
        }

        public int[] Corners { get; }
        public Vector2 Min { get; }
        public Vector2 Size { get; }
        public Vector2 Origin { get; set; }

        public Vector2 Project(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));
    }
}
