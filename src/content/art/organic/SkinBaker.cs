/*
 * Gives each texel of a skin to its nearest triangle and then asks the sculpture's field what the
 * surface looks like there. Bake first finds the owners, turns them into a chain of texels for
 * each triangle, and paints the triangles in parallel. PaintTriangle narrows the field and hands
 * the texels on in batches of lanes, and Paint works out colour, normal, roughness and shading for
 * a batch. The two pixel arrays are shared by the threads, without locks, because a texel belongs
 * to one chain at most.
 */
using System.Runtime.CompilerServices;

namespace Sablemoor.Content;

/// <summary>Paints what a thinned mesh has lost into its textures: colour with shaded creases, and normals with roughness.</summary>
internal sealed class SkinBaker(SculptureField field, float reach, MeshData mesh, int size)
{
    // Texels this near a triangle are painted from it, so that filtering finds no gap at a seam.
    private const float Bleed = 2.5f;

    private const int BandRows = 16;

    private readonly byte[] colors = new byte[size * size * 4], normals = new byte[size * size * 4];

    public (byte[] Colors, byte[] Normals) Bake()
    {
        int[] owners = Owners(), firstTexel = new int[mesh.Indices.Length / 3];
        Array.Fill(firstTexel, -1);

        // Each texel's owner gives way to the next texel of the same triangle.
        for (int texel = 0; texel < owners.Length; texel++)
        {
            // If triangle 7 owns texels 10, 11 and 20, its chain starts at 20 and runs on to 11,
            // then 10, then -1. Texels without an owner get a fixed colour and a flat normal.
            if (owners[texel] is var triangle and >= 0)
                (owners[texel], firstTexel[triangle]) = (firstTexel[triangle], texel);
            else
                Store(texel, new Vector3(0.25f, 0.22f, 0.2f), new Vector4(0.5f, 0.5f, 1, 0.8f));
        }
        Parallel.For(0, firstTexel.Length, triangle => PaintTriangle(triangle, firstTexel[triangle], owners));
        return (colors, ReliefSize(size) < size ? Halved(normals) : normals);
    }

    /// <summary>The eye takes sharpness from the colours, so a large skin has half as fine a relief.</summary>
    public static int ReliefSize(int colorSize) => colorSize > 512 ? colorSize / 2 : colorSize;

    private byte[] Halved(byte[] pixels)
    {
        byte[] half = new byte[pixels.Length / 4];
        for (int y = 0, at = 0, row = size * 4; y < size; y += 2)
        {
            // Steps through the four channels of a pixel and then over the pixel beside it: 0, 1,
            // 2, 3, 8. The size must be even. Adding 2 rounds the mean, so 10, 10, 11 and 11 give
            // 11.
            for (int i = y * row; i < (y + 1) * row; i += i % 4 == 3 ? 5 : 1)
                half[at++] = (byte)((pixels[i] + pixels[i + 4] + pixels[i + row] + pixels[i + row + 4] + 2) / 4);
        }
        return half;
    }

    private Vector3 Corner(int triangle, int corner) => mesh.Positions[mesh.Indices[triangle * 3 + corner]];

    private Vector2 Texel(int triangle, int corner) => mesh.Uvs[mesh.Indices[triangle * 3 + corner]] * size;

    private Points Mix(Vector3[] values, int triangle, in Points weights) =>
        (Points)values[mesh.Indices[triangle * 3]] * weights.X
        + (Points)values[mesh.Indices[triangle * 3 + 1]] * weights.Y
        + (Points)values[mesh.Indices[triangle * 3 + 2]] * weights.Z;

    private int[] Owners()
    {
        int[] owners = new int[size * size];
        float[] gaps = new float[size * size];
        Array.Fill(owners, -1);
        // Starting at the bleed leaves texels farther than that from the triangles at -1.
        Array.Fill(gaps, Bleed);

        var reaches = new (Vector2 Min, Vector2 Max)[mesh.Indices.Length / 3];
        for (int triangle = 0; triangle < reaches.Length; triangle++)
        {
            Vector2 a = Texel(triangle, 0), b = Texel(triangle, 1), c = Texel(triangle, 2);
            reaches[triangle] = (Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Bleed), Vector2.Zero),
                Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Bleed), new Vector2(size - 1)));
        }

        // Each band of rows takes every triangle in turn, so a tie goes to the same triangle as it would in a single pass.
        Parallel.For(0, (size + BandRows - 1) / BandRows, band =>
        {
            // A band writes to its own rows alone, so the bands can run side by side. A size of
            // 512 makes 32 of them.
            int top = band * BandRows, bottom = Math.Min(top + BandRows, size) - 1;
            for (int triangle = 0; triangle < reaches.Length; triangle++)
            {
                var (min, max) = reaches[triangle];
                if (max.Y < top || (int)min.Y > bottom)
                    continue;
                Vector2 a = Texel(triangle, 0), b = Texel(triangle, 1), c = Texel(triangle, 2);
                for (int y = Math.Max((int)min.Y, top); y <= max.Y && y <= bottom; y++)
                {
                    for (int x = (int)min.X; x <= max.X; x++)
                    {
                        var weights = NearestWeights(a, b, c, x, y);
                        // The gap is about zero inside the triangle, and outside it is the
                        // distance to the point that the weights were pulled to.
                        float gap = Vector2.Distance(a * weights.X + b * weights.Y + c * weights.Z, new Vector2(x + 0.5f, y + 0.5f));
                        if (gap < gaps[y * size + x])
                            (gaps[y * size + x], owners[y * size + x]) = (gap, triangle);
                    }
                }
            }
        });
        return owners;
    }

    /// <summary>The barycentric weights of a texel's centre, pulled into the triangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 NearestWeights(Vector2 a, Vector2 b, Vector2 c, int x, int y)
    {
        var center = new Vector2(x + 0.5f, y + 0.5f);
        (a, b, c) = (a - center, b - center, c - center);
        var areas = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        // Each area lies opposite its corner, and the sign is turned for triangles wound the other
        // way. Outside, an area is negative and is raised to almost nothing: -0.2, 0.5 and 0.7
        // become about 0, 0.417 and 0.583.
        var weights = Vector3.MaxNative(Vector3.Sum(areas) < 0 ? -areas : areas, new Vector3(1e-9f));
        return weights / Vector3.Sum(weights);
    }

    /// <summary>The directions on a triangle in which u and v grow.</summary>
    private (Vector3 U, Vector3 V) UvGradients(int triangle)
    {
        Vector3 first = Corner(triangle, 1) - Corner(triangle, 0), second = Corner(triangle, 2) - Corner(triangle, 0);
        Vector2 firstUv = Texel(triangle, 1) - Texel(triangle, 0), secondUv = Texel(triangle, 2) - Texel(triangle, 0);
        // Edges of 0.001 have a cross product of about 1e-6, so it is scaled up first; normalising
        // takes the factor out again.
        var normal = (Vector3.Cross(first, second) * 1e6f).Normalized();
        // Each direction is at right angles to the other edge, so moving along it changes the
        // share of one corner without the other's. The lengths are not divided by the area, as
        // Tangent normalises them later.
        Vector3 alongFirst = Vector3.Cross(second, normal), alongSecond = Vector3.Cross(normal, first);
        return (alongFirst * firstUv.X + alongSecond * secondUv.X, alongFirst * firstUv.Y + alongSecond * secondUv.Y);
    }

    private void PaintTriangle(int triangle, int texel, int[] nextTexel)
    {
        var box = Bounds.Of([Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2)]);
        // The wide field must reach as far as Openness looks, up to 0.9 of the reach from the
        // surface. The narrower one below holds fewer strokes, which makes the normals and colours
        // quicker.
        var around = field.Within(box.Expanded(reach), reach);
        var patch = new Patch(triangle, around.Within(box.Expanded(reach / 8), reach / 2), around, UvGradients(triangle));
        Vector2 a = Texel(triangle, 0), b = Texel(triangle, 1), c = Texel(triangle, 2);
        Span<int> texels = stackalloc int[Lanes.Count];
        Span<Vector3> weights = stackalloc Vector3[Lanes.Count];
        while (texel >= 0)
        {
            int count = 0;
            for (; count < Lanes.Count && texel >= 0; texel = nextTexel[texel])
                (texels[count], weights[count++]) = (texel, NearestWeights(a, b, c, texel % size, texel / size));
            // A short last batch has its spare lanes filled by Points.Of, and Paint stores just as
            // many texels as it is given.
            Paint(patch, texels[..count], Points.Of(weights[..count]));
        }
    }

    private void Paint(in Patch patch, ReadOnlySpan<int> texels, in Points weights)
    {
        var coarse = Mix(mesh.Normals, patch.Triangle, weights).Normalized();
        var places = Mix(mesh.Positions, patch.Triangle, weights);
        // The thinned mesh lies a little off the sculpted surface, so places are moved back onto
        // it along the normal, by a quarter of the reach at most.
        places -= coarse * Lanes.Max(Lanes.Min(patch.Near.Distance(places), reach / 4), -reach / 4);

        var fine = patch.Near.Normal(places, reach / 50);
        var (color, roughness, grain) = patch.Near.Look(places);
        Lanes speckU = (places * 260).Noise() * grain, speckV = (places * 190 + new Vector3(31)).Noise() * grain;
        Lanes alongU = fine.Dot(Tangent(patch.Gradients.U, coarse)), alongV = fine.Dot(Tangent(patch.Gradients.V, coarse));
        // The floor of 0.3 keeps the normal pointing out of the mesh. Halving and adding 0.5 fits
        // -1 to 1 into 0 to 1, so a normal that is not bent becomes 0.5, 0.5, 1.
        var bent = new Points(alongU + speckU, alongV + speckV, Lanes.Max(0.3f, fine.Dot(coarse))).Normalized() * 0.5f + new Vector3(0.5f);
        var shaded = color * (Openness(patch.Around, places, fine) * (1 + speckU * 0.5f));
        for (int lane = 0; lane < texels.Length; lane++)
            Store(texels[lane], shaded[lane], new Vector4(bent[lane], roughness[lane]));
    }

    /// <summary>
    /// Taking away the part along the normal leaves a direction that lies in the surface.
    /// </summary>
    private static Points Tangent(in Points direction, in Points normal) => (direction - normal * direction.Dot(normal)).Normalized();

    private Lanes Openness(SculptureField around, in Points places, in Points normal)
    {
        Lanes open = 0;
        // In the open, the distance is as great as the step taken and a sample counts in full. If
        // the near sample is free and the far one touches something, open is 0.5 and the result
        // 0.625.
        foreach (float share in (ReadOnlySpan<float>)[0.25f, 0.9f])
            open += (around.Distance(places + normal * (reach * share)) / (reach * share)).Clamp01() / 2;
        return 0.25f + 0.75f * open;
    }

    private void Store(int texel, Vector3 color, Vector4 normal)
    {
        // Rows are stored in reverse: at size 4, texel 1 of row 0 goes to pixel 13.
        int pixel = (size - 1 - texel / size) * size + texel % size;
        Texture.Store(colors, pixel, new Vector4(color, 1));
        Texture.Store(normals, pixel, normal);
    }

    /// <summary>A triangle, with the strokes that touch it and those that may shade it.</summary>
    private readonly record struct Patch(int Triangle, SculptureField Near, SculptureField Around, (Vector3 U, Vector3 V) Gradients);
}
