using System.Runtime.CompilerServices;

namespace Vantor.Engine.Maths;

/// <summary>Gradient noise: the same value for the same place, in every run.</summary>
public static class Noise
{
    /// <summary>In 0..1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y) => Scalar.Clamp01(0.5f + 0.62f * Signed(new Vector3(x, y, 0)));

    /// <summary>Roughly in -1..1.</summary>
    public static float Signed(Vector3 point) => Signed(new(point.X), new(point.Y), new(point.Z))[0];

    /// <summary>The noise at as many places as the processor works on at once.</summary>
    public static Vector<float> Signed(Vector<float> x, Vector<float> y, Vector<float> z)
    {
        Axis across = new(x, 0x8DA6B343), up = new(y, 0xD8163841), along = new(z, 0xCB1AB31F);
        var near = Face(across, up, along.Low, along.Offset);
        var far = Face(across, up, along.High, along.Offset - Vector<float>.One);
        return Vector.Lerp(near, far, along.Fade) / 96;
    }

    private static Vector<float> Face(in Axis x, in Axis y, Vector<uint> hash, Vector<float> z)
    {
        Vector<float> left = x.Offset, right = left - Vector<float>.One, below = y.Offset, above = below - Vector<float>.One;
        return Vector.Lerp(
            Vector.Lerp(Corner(x.Low ^ y.Low ^ hash, left, below, z), Corner(x.High ^ y.Low ^ hash, right, below, z), x.Fade),
            Vector.Lerp(Corner(x.Low ^ y.High ^ hash, left, above, z), Corner(x.High ^ y.High ^ hash, right, above, z), x.Fade),
            y.Fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Corner(Vector<uint> hash, Vector<float> x, Vector<float> y, Vector<float> z)
    {
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D + new Vector<uint>(0x9E3779B9);
        hash ^= hash >> 13;
        return Slope(hash) * x + Slope(hash >> 8) * y + Slope(hash >> 16) * z;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Slope(Vector<uint> bits) =>
        Vector.ConvertToSingle((Vector<int>)bits & new Vector<int>(255)) - new Vector<float>(127.5f);

    /// <summary>A coordinate, split into the hashes of the grid lines on either side and the way from one to the other.</summary>
    private readonly struct Axis
    {
        public readonly Vector<uint> Low, High;
        public readonly Vector<float> Offset, Fade;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Axis(Vector<float> place, uint multiplier)
        {
            var line = Vector.Floor(place);
            var t = Offset = place - line;
            Low = (Vector<uint>)Vector.ConvertToInt32Native(line) * multiplier;
            High = Low + new Vector<uint>(multiplier);
            Fade = t * t * t * (t * (t * 6 - new Vector<float>(15)) + new Vector<float>(10));
        }
    }
}
