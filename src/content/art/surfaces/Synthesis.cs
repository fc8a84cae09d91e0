namespace Sablemoor.Content;

/// <summary>Turns recipes into materials. No pixel is computed until a texture is first drawn.</summary>
public static class Synthesis
{
    /// <summary>A material with colour, normal and roughness maps, whose pattern repeats every so many metres.</summary>
    public static Material Material(string name, float metres, int size, Recipe recipe)
    {
        var maps = new Lazy<(byte[] Colour, byte[] Normal)>(() => Bake(recipe, size, metres));
        return new Material
        {
            Name = name,
            MainTexture = new Texture(size, size, () => maps.Value.Colour) { Name = name },
            NormalMap = new Texture(size, size, () => maps.Value.Normal) { Name = name + " relief" },
            TextureScale = new Vector2(1 / metres),
            Roughness = 1,
        };
    }

    /// <summary>A see-through picture for a <see cref="Shaper.Card"/> that lies on another surface.</summary>
    public static Material Decal(string name, int size, float roughness, Recipe recipe) => new()
    {
        Name = name,
        MainTexture = new Texture(size, size, () => Bake(recipe, size, 1).Colour) { Name = name, Repeats = false },
        Blending = Blending.Transparent,
        IsDecal = true,
        Roughness = roughness,
    };

    private static (byte[] Colour, byte[] Normal) Bake(Recipe recipe, int size, float metres)
    {
        byte[] colour = new byte[size * size * 4], normal = new byte[size * size * 4];
        var heights = new float[size * size];
        Parallel.For(0, size, y =>
        {
            for (int x = 0, i = y * size; x < size; x++, i++)
            {
                var texel = recipe((x + 0.5f) / size, 1 - (y + 0.5f) / size);
                Store(colour, i, texel.Colour);
                colour[i * 4 + 3] = ToByte(texel.Alpha);
                normal[i * 4 + 3] = ToByte(MathF.Max(texel.Roughness, 0.08f));
                heights[i] = texel.Height;
            }
        });

        float twoTexels = 2000 * metres / size;
        float Height(int x, int y) => heights[(y + size) % size * size + (x + size) % size];
        for (int i = 0; i < heights.Length; i++)
        {
            var (y, x) = Math.DivRem(i, size);
            var facing = new Vector3(Height(x - 1, y) - Height(x + 1, y), Height(x, y + 1) - Height(x, y - 1), twoTexels);
            Store(normal, i, Vector3.Normalize(facing) / 2 + new Vector3(0.5f));
        }

        return (colour, normal);
    }

    private static void Store(byte[] pixels, int texel, Vector3 value) =>
        (pixels[texel * 4], pixels[texel * 4 + 1], pixels[texel * 4 + 2]) = (ToByte(value.X), ToByte(value.Y), ToByte(value.Z));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
