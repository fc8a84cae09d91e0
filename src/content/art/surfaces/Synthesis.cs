using System.Runtime.CompilerServices;

namespace Sablemoor.Content;

/// <summary>Turns recipes into materials. No pixel is computed until a texture is first drawn.</summary>
public static class Synthesis
{
    // The eye takes sharpness from the colours, so a finer relief would only cost memory.
    private const int ReliefTexelsPerMetre = 280;

    /// <summary>A material with colour, normal and roughness maps, whose pattern repeats every so many metres.</summary>
    public static Material Material(string name, float metres, int size, Recipe recipe)
    {
        int reliefSize = size >= 512 && size / metres > ReliefTexelsPerMetre ? size / 2 : size;
        var maps = new MapPair(() => Bake(recipe, size, reliefSize, metres));
        var colors = new Texture(size, size, maps.TakeColors) { Name = name };
        return new Material
        {
            Name = name,
            MainTexture = colors,
            NormalMap = new Texture(reliefSize, reliefSize, maps.TakeNormals) { Name = name + " relief", Exact = true, PaintedWith = colors },
            TextureScale = new Vector2(1 / metres),
            Roughness = 1,
        };
    }

    /// <summary>A see-through picture for a <see cref="Shaper.Card"/> that lies on another surface.</summary>
    public static Material Decal(string name, int size, float roughness, Recipe recipe) => new()
    {
        Name = name,
        MainTexture = new Texture(size, size, () => Paint(recipe, size, surface: null)) { Name = name, Repeats = false },
        Blending = Blending.Transparent,
        IsDecal = true,
        Roughness = roughness,
    };

    private static (byte[] Color, byte[] Normal) Bake(Recipe recipe, int size, int reliefSize, float metres)
    {
        var surface = new Vector2[reliefSize, reliefSize];
        return (Paint(recipe, size, surface), Relief(surface, metres));
    }

    /// <summary>Returns the colours, and leaves the mean height and roughness under each of its texels in the surface.</summary>
    private static byte[] Paint(Recipe recipe, int size, Vector2[,]? surface)
    {
        byte[] colors = GC.AllocateUninitializedArray<byte>(size * size * 4);
        int fold = size / (surface?.GetLength(0) ?? size);
        float share = 1f / (fold * fold);
        Parallel.For(0, size / fold, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (row) =>
        {
            for (int y = row * fold; y < (row + 1) * fold; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    var texel = recipe((x + 0.5f) / size, 1 - (y + 0.5f) / size);
                    Texture.Store(colors, y * size + x, new Vector4(texel.Color, texel.Alpha));
                    surface?[row, x / fold] += new Vector2(texel.Height, float.MaxNative(texel.Roughness, 0.08f)) * share;
                }
            }
        });
        return colors;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Relief(Vector2[,] surface, float metres)
    {
        int size = surface.GetLength(0);
        byte[] normals = GC.AllocateUninitializedArray<byte>(size * size * 4);
        float twoTexels = 2000 * metres / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0, above = (y + size - 1) % size, below = (y + 1) % size; x < size; x++)
            {
                int left = x == 0 ? size - 1 : x - 1, right = x == size - 1 ? 0 : x + 1;
                var facing = new Vector3(surface[y, left].X - surface[y, right].X, surface[below, x].X - surface[above, x].X, twoTexels);
                Texture.Store(normals, y * size + x, new Vector4(Vector3.Normalize(facing) / 2 + new Vector3(0.5f), surface[y, x].Y));
            }
        }
        return normals;
    }
}
