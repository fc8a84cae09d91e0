namespace Vantor.Engine.Maths;

/// <summary>Gradient noise: the same value for the same place, in every run.</summary>
public static class Noise
{
    /// <summary>In 0..1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y) => Scalar.Clamp01(0.5f + 0.62f * Signed(new Vector3(x, y, 0)));

    /// <summary>Roughly in -1..1.</summary>
    public static float Signed(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        var offset = point - new Vector3(x, y, z);
        var fade = offset * offset * offset * (offset * (offset * 6 - new Vector3(15)) + new Vector3(10));
        return float.Lerp(Face(x, y, z, offset, fade), Face(x, y, z + 1, offset - Vector3.UnitZ, fade), fade.Z);
    }

    private static float Face(int x, int y, int z, Vector3 offset, Vector3 fade) => float.Lerp(
        float.Lerp(Corner(x, y, z, offset), Corner(x + 1, y, z, offset - Vector3.UnitX), fade.X),
        float.Lerp(Corner(x, y + 1, z, offset - Vector3.UnitY), Corner(x + 1, y + 1, z, offset - new Vector3(1, 1, 0)), fade.X),
        fade.Y);

    private static float Corner(int x, int y, int z, Vector3 offset)
    {
        uint hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)z * 0xCB1AB31F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D + 0x9E3779B9;
        hash ^= hash >> 13;
        var gradient = new Vector3(hash & 255, hash >> 8 & 255, hash >> 16 & 255) / 96 - new Vector3(127.5f / 96);
        return Vector3.Dot(gradient, offset);
    }
}
