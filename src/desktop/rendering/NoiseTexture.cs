/*
 * Paints one shared texture from octaves of smoothed lattice noise, whose corners are hashed from
 * position and seed alone, so each run gives the same picture.
 */
namespace Sablemoor.Desktop;

/// <summary>Tiling noise for weathering, clouds and ripples: cloudy in red, smooth in green and blue.</summary>
internal static class NoiseTexture
{
    /// <summary>
    /// Octaves take seeds 1 to 6, 20 to 21 and 40 to 41, so no two channels share one.
    /// </summary>
    public static Texture Shared { get; } =
        Texture.Paint(256, 256, (u, v) => new Color(Layered(u, v, 5, 6, 1), Layered(u, v, 8, 2, 20), Layered(u, v, 8, 2, 40), 1), exact: true);

    private static float Layered(float u, float v, int cells, int octaves, int seed)
    {
        float sum = 0, total = 0, weight = 1;
        for (int octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.6f)
        {
            sum += Smooth(u * cells, v * cells, cells, seed + octave) * weight;
            total += weight;
        }
        // Dividing by the summed weights keeps the result within 0 to 1.
        return sum / total;
    }

    private static float Smooth(float x, float y, int period, int seed)
    {
        // The far corner wraps, so opposite edges meet: with 5 cells, left 4 gives right 0.
        int left = (int)x, bottom = (int)y, right = (left + 1) % period, top = (bottom + 1) % period;
        float across = Ease(x - left);
        return float.Lerp(
            float.Lerp(Corner(left, bottom, seed), Corner(right, bottom, seed), across),
            float.Lerp(Corner(left, top, seed), Corner(right, top, seed), across),
            Ease(y - bottom));
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Corner(int x, int y, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
