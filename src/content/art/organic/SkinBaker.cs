namespace Sablemoor.Content;

/// <summary>Paints the detail that a thinned mesh has lost into its textures: colour with shaded creases, and normals with roughness.</summary>
internal sealed class SkinBaker(SculptureField field, MeshData mesh, int size)
{
    // Texels this near a triangle are painted from it, so that filtering finds no gap at a seam.
    private const float Bleed = 2.5f;

    private readonly byte[] colors = new byte[size * size * 4], normals = new byte[size * size * 4];

    public (byte[] Colors, byte[] Normals) Bake()
    {
        int[] owners = Owners();
        var frames = Enumerable.Range(0, mesh.Indices.Length / 3).Select(UvGradients).ToArray();
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++)
            {
                if (owners[y * size + x] is var triangle and >= 0)
                    Paint(x, y, triangle, frames[triangle]);
                else
                    Store(x, y, new Vector4(0.25f, 0.22f, 0.2f, 1), new Vector4(0.5f, 0.5f, 1, 0.8f));
            }
        });
        return (colors, normals);
    }

    private Vector2 Texel(int triangle, int corner) => mesh.Uvs[mesh.Indices[triangle * 3 + corner]] * size;

    private Vector3 Mix(Vector3[] values, int triangle, Vector3 weights) =>
        values[mesh.Indices[triangle * 3]] * weights.X + values[mesh.Indices[triangle * 3 + 1]] * weights.Y + values[mesh.Indices[triangle * 3 + 2]] * weights.Z;

    private int[] Owners()
    {
        int[] owners = new int[size * size];
        float[] gaps = new float[size * size];
        Array.Fill(owners, -1);
        Array.Fill(gaps, Bleed);
        for (int triangle = 0; triangle < mesh.Indices.Length / 3; triangle++)
        {
            Vector2 a = Texel(triangle, 0), b = Texel(triangle, 1), c = Texel(triangle, 2);
            var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Bleed), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Bleed), new Vector2(size - 1));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    var weights = NearestWeights(triangle, x, y);
                    float gap = Vector2.Distance(a * weights.X + b * weights.Y + c * weights.Z, new Vector2(x + 0.5f, y + 0.5f));
                    if (gap < gaps[y * size + x])
                        (gaps[y * size + x], owners[y * size + x]) = (gap, triangle);
                }
            }
        }
        return owners;
    }

    /// <summary>The barycentric weights of a texel's centre, pulled into the triangle.</summary>
    private Vector3 NearestWeights(int triangle, int x, int y)
    {
        var center = new Vector2(x + 0.5f, y + 0.5f);
        Vector2 a = Texel(triangle, 0) - center, b = Texel(triangle, 1) - center, c = Texel(triangle, 2) - center;
        var areas = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        var weights = Vector3.Max(Vector3.Sum(areas) < 0 ? -areas : areas, new Vector3(1e-9f));
        return weights / Vector3.Sum(weights);
    }

    /// <summary>The directions on a triangle in which u and v grow.</summary>
    private (Vector3 U, Vector3 V) UvGradients(int triangle)
    {
        Vector3 first = Mix(mesh.Positions, triangle, new(-1, 1, 0)), second = Mix(mesh.Positions, triangle, new(-1, 0, 1));
        Vector2 firstUv = Texel(triangle, 1) - Texel(triangle, 0), secondUv = Texel(triangle, 2) - Texel(triangle, 0);
        var normal = (Vector3.Cross(first, second) * 1e6f).Normalized();
        Vector3 alongFirst = Vector3.Cross(second, normal), alongSecond = Vector3.Cross(normal, first);
        return (alongFirst * firstUv.X + alongSecond * secondUv.X, alongFirst * firstUv.Y + alongSecond * secondUv.Y);
    }

    private void Paint(int x, int y, int triangle, (Vector3 U, Vector3 V) gradients)
    {
        var weights = NearestWeights(triangle, x, y);
        var coarse = Mix(mesh.Normals, triangle, weights).Normalized();
        var point = Mix(mesh.Positions, triangle, weights);
        float limit = field.Reach / 4;
        point -= coarse * Math.Clamp(field.Distance(point), -limit, limit);

        var fine = field.Normal(point, field.Reach / 50);
        var (color, roughness, grain) = field.Look(point);
        Vector3 u = Vec.ProjectOnPlane(gradients.U, coarse).Normalized(), v = Vec.ProjectOnPlane(gradients.V, coarse).Normalized();
        var speck = new Vector2(Noise.Signed(point * 260), Noise.Signed(point * 190 + new Vector3(31)));
        var bent = new Vector3(
            Vector3.Dot(fine, u) + speck.X * grain, Vector3.Dot(fine, v) + speck.Y * grain, MathF.Max(0.3f, Vector3.Dot(fine, coarse))).Normalized();

        var shaded = color.Scaled(Openness(point, fine) * (1 + speck.X * grain * 0.5f)).WithAlpha(1);
        Store(x, y, shaded.ToVector(), new Vector4(bent / 2 + new Vector3(0.5f), roughness));
    }

    private float Openness(Vector3 point, Vector3 normal)
    {
        float open = 0;
        foreach (float share in (ReadOnlySpan<float>)[0.25f, 0.9f])
            open += Scalar.Clamp01(field.Distance(point + normal * (field.Reach * share)) / (field.Reach * share)) / 2;
        return 0.25f + 0.75f * open;
    }

    private void Store(int x, int y, Vector4 color, Vector4 normal)
    {
        for (int channel = 0, at = ((size - 1 - y) * size + x) * 4; channel < 4; channel++)
        {
            colors[at + channel] = (byte)(Scalar.Clamp01(color[channel]) * 255 + 0.5f);
            normals[at + channel] = (byte)(Scalar.Clamp01(normal[channel]) * 255 + 0.5f);
        }
    }
}
