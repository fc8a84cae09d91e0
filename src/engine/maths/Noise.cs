using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vantor.Engine.Maths;

/// <summary>Gradient noise: the same value for the same place, in every run.</summary>
public static class Noise
{
    /// <summary>In 0..1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y) => Scalar.Clamp01(0.5f + 0.62f * Signed(new Vector3(x, y, 0)));

    /// <summary>Roughly in -1..1.</summary>
    public static float Signed(Vector3 point)
    {
        var cell = Vector128.Floor(point.AsVector128());
        var offset = point - cell.AsVector3();
        var fade = offset * offset * offset * (offset * (offset * 6 - new Vector3(15)) + new Vector3(10));

        // The four corners of a face are worked out at once: x changes from lane to lane, and y from pair to pair.
        var at = Vector128.ConvertToInt32Native(cell).AsUInt32();
        var hashes = (Vector128.Create(at[0]) + Vector128.Create(0u, 1, 0, 1)) * 0x8DA6B343
            ^ (Vector128.Create(at[1]) + Vector128.Create(0u, 0, 1, 1)) * 0xD8163841;
        var x = Vector128.Create(offset.X) - Vector128.Create(0f, 1, 0, 1);
        var y = Vector128.Create(offset.Y) - Vector128.Create(0f, 0, 1, 1);
        var near = Corners(hashes ^ Vector128.Create(at[2] * 0xCB1AB31F), x, y, offset.Z);
        var far = Corners(hashes ^ Vector128.Create((at[2] + 1) * 0xCB1AB31F), x, y, offset.Z - 1);
        var face = near + (far - near) * fade.Z;
        float low = face[0] + (face[1] - face[0]) * fade.X, high = face[2] + (face[3] - face[2]) * fade.X;
        return (low + (high - low) * fade.Y) / 96;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Corners(Vector128<uint> hash, Vector128<float> x, Vector128<float> y, float z)
    {
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D + Vector128.Create(0x9E3779B9);
        hash ^= hash >> 13;
        return Slope(hash) * x + Slope(hash >> 8) * y + Slope(hash >> 16) * z;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Slope(Vector128<uint> bits) =>
        Vector128.ConvertToSingle(bits.AsInt32() & Vector128.Create(255)) - Vector128.Create(127.5f);
}
