/*
 * Turns a model's mesh to the wanted view, fits it to a square and paints its triangles into a
 * buffer of twice the final width and height. Develop drives the work: DrawTriangle finds the
 * pixels, Shade lights them, Blend stores them, and Average then reduces each block of four to one
 * texel. Colour stays linear and multiplied by its cover until that last step. An instance's
 * buffers serve a single picture.
 */
namespace Sablemoor.Content;

/// <summary>Photographs a model in software, on a clear ground under studio light, so that pictures need no graphics device.</summary>
public sealed class ModelPicture
{
    private const int Size = 192;
    private const int Fine = Size * 2;
    private const float Fill = 0.94f;

    private static readonly Vector3 Key = Vector3.Normalize(new(-0.5f, 0.65f, -0.6f));
    /// <summary>
    /// Halfway between the directions to the light and to the viewer, who is towards -Z; normals
    /// near it give the highlight.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(Key - Vector3.UnitZ);

    private readonly Vector4[] premultiplied = new Vector4[Fine * Fine];
    private readonly float[] depths = new float[Fine * Fine];
    private readonly MeshData mesh;
    private readonly Quaternion turn;
    private readonly Vector3[] points;

    private ModelPicture(MeshData shape, Quaternion rotation)
    {
        (mesh, turn) = (shape, rotation);
        Vector3[] turned = [.. mesh.Positions.Select(point => Vector3.Transform(point, turn))];
        var bounds = Bounds.Of(turned);
        // The longer side fills 0.94 of 384, about 361 pixels, leaving some 11 at each edge.
        // DrawTriangle does no clipping and relies on this margin to stay inside the buffers.
        float scale = Fine * Fill / MathF.Max(bounds.Size.X, bounds.Size.Y);
        points = [.. turned.Select(point => (point - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(Fine / 2, Fine / 2, 0))];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>The model turned by <paramref name="rotation"/>, as seen looking along +Z.</summary>
    public static Texture Of(Model model, Quaternion rotation) =>
        new(Size, Size, () => new ModelPicture(model.Mesh.Data, rotation).Develop(model.Materials)) { Name = model.Name, Repeats = false };

    private byte[] Develop(Material[] materials)
    {
        // False sorts before true, so opaque parts come first and glass is blended over them.
        // Sections and materials pair by position and must keep the same order.
        foreach (var (section, material) in mesh.Sections.Zip(materials).OrderBy(part => part.Second.Blending != Blending.Opaque))
        {
            for (int i = section.FirstIndex; i < section.FirstIndex + section.IndexCount; i += 3)
                DrawTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2], material);
        }

        return Texture.Sample(Size, Size, (u, v) => Average((int)(u * Size) * 2, (int)((1 - v) * Size) * 2));
    }

    private Color Average(int x, int y)
    {
        int i = y * Fine + x;
        var sum = premultiplied[i] + premultiplied[i + 1] + premultiplied[i + Fine] + premultiplied[i + Fine + 1];
        // Dividing by the summed cover undoes the multiplication, so an edge with one pixel of
        // four covered keeps its full colour at an alpha of 0.25. The curve then squeezes any
        // brightness below 1: light of 1 becomes about 0.89.
        float Encode(float light) => MathF.Pow(1 - MathF.Exp(-1.5f * light / sum.W), 1 / 2.2f);
        return sum.W > 0 ? new Color(Encode(sum.X), Encode(sum.Y), Encode(sum.Z), sum.W / 4) : Color.Clear;
    }

    private void DrawTriangle(int a, int b, int c, Material material)
    {
        static float Area(Vector3 p, Vector3 q, Vector3 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

        float whole = Area(points[a], points[b], points[c]);
        // With Y flipped for the screen, a positive area means the triangle faces the viewer. Back
        // faces are kept for two-sided and see-through materials, and a zero area is left out
        // because it is divided by below.
        bool isSeen = whole > 0 || (whole < 0 && (material.TwoSided || material.Blending != Blending.Opaque));
        var box = Bounds.Of([points[a], points[b], points[c]]);
        for (int y = (int)box.Min.Y; y <= box.Max.Y && isSeen; y++)
        {
            for (int x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var at = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each corner's weight is the area opposite it over the whole, so the weights sum
                // to 1 and a negative one means the point is outside.
                var share =
                    new Vector3(Area(points[b], points[c], at), Area(points[c], points[a], at), Area(points[a], points[b], at)) / whole;
                float depth = Vector3.Dot(share, new Vector3(points[a].Z, points[b].Z, points[c].Z));
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * Fine + x])
                    Blend(y * Fine + x, depth, Shade(a, b, c, share, material), material.Blending);
            }
        }
    }

    private void Blend(int pixel, float depth, Vector4 lit, Blending blending)
    {
        float cover = blending == Blending.Opaque ? 1 : lit.W;
        premultiplied[pixel] = Vector4.Lerp(premultiplied[pixel], lit with { W = 1 }, cover);
        // Only a nearly solid layer claims the depth, so thinner ones do not hide what is drawn
        // behind them later.
        depths[pixel] = cover > 0.95f ? depth : depths[pixel];
    }

    private Vector4 Shade(int a, int b, int c, Vector3 share, Material material)
    {
        var uv = (mesh.Uvs[a] * share.X + mesh.Uvs[b] * share.Y + mesh.Uvs[c] * share.Z) * material.TextureScale;
        var albedo = (mesh.Colors[a] * material.Color * Sample(material.MainTexture ?? Texture.White, uv)).ToLinear();
        var normal = turn.Apply(mesh.Normals[a] * share.X + mesh.Normals[b] * share.Y + mesh.Normals[c] * share.Z).Normalized();
        float diffuse =
            0.16f + 0.08f * normal.Y + 1.25f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Key)), 1.4f + 2 * material.Metallic);
        float gloss = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Glint)), 40) * (0.07f + 0.4f * material.Metallic);

        // The rim keeps black things apart from the black panel.
        float rim = (1 - MathF.Abs(normal.Z)) * (1 - MathF.Abs(normal.Z)) * 0.1f;
        return new Vector4(albedo.AsVector3() * diffuse + new Vector3(gloss + rim + 0.004f), albedo.W);
    }

    private static Color Sample(Texture texture, Vector2 uv)
    {
        int x = Math.Min((int)(Scalar.Repeat(uv.X, 1) * texture.Width), texture.Width - 1);
        // Rows are stored from the top while V runs upwards, hence the minus: V of 0.25 in 100
        // rows reads row 75. The Min guards against rounding up to the full height.
        int y = Math.Min((int)(Scalar.Repeat(-uv.Y, 1) * texture.Height), texture.Height - 1);
        var texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4);
        return new Color(texel[0], texel[1], texel[2], texel[3]) * (1 / 255f);
    }
}
