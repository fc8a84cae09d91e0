namespace Vantor.Engine.Animation;

/// <summary>Turns keys, given in time order, into functions of time that hold their end values.</summary>
public static class Keys
{
    /// <summary>Eases out of the first key and into the last, and flows through the others without overshooting.</summary>
    public static Func<float, float> Smooth(params (float Time, float Value)[] keys) => time =>
    {
        int i = Segment(keys, time);
        if (i + 1 == keys.Length)
        {
            return keys[i].Value;
        }

        float span = keys[i + 1].Time - keys[i].Time;
        float t = Scalar.InverseLerp(keys[i].Time, keys[i + 1].Time, time);
        float rise = keys[i + 1].Value - keys[i].Value;
        float bend = ((1 - t) * Slope(keys, i) - t * Slope(keys, i + 1)) * span * t * (1 - t);
        return keys[i].Value + rise * t * t * (3 - 2 * t) + bend;
    };

    public static Func<float, Vector3> Smooth(params (float Time, float X, float Y, float Z)[] keys)
    {
        Func<float, float> x = Smooth(Array.ConvertAll(keys, key => (key.Time, key.X)));
        Func<float, float> y = Smooth(Array.ConvertAll(keys, key => (key.Time, key.Y)));
        Func<float, float> z = Smooth(Array.ConvertAll(keys, key => (key.Time, key.Z)));
        return time => new Vector3(x(time), y(time), z(time));
    }

    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys) =>
        Smooth(Array.ConvertAll(keys, key => (key.Time, key.Value.X, key.Value.Y, key.Value.Z)));

    /// <summary>Jumps from value to value.</summary>
    public static Func<float, float> Steps(params (float Time, float Value)[] keys) => time => keys[Segment(keys, time)].Value;

    private static int Segment((float Time, float Value)[] keys, float time)
    {
        int i = 0;
        while (i + 1 < keys.Length && keys[i + 1].Time <= time)
        {
            i++;
        }

        return i;
    }

    /// <summary>The harmonic mean of the neighbouring slopes, or flat at a turning point.</summary>
    private static float Slope((float Time, float Value)[] keys, int i)
    {
        if (i == 0 || i + 1 == keys.Length)
        {
            return 0;
        }

        float before = (keys[i].Value - keys[i - 1].Value) / MathF.Max(1e-5f, keys[i].Time - keys[i - 1].Time);
        float after = (keys[i + 1].Value - keys[i].Value) / MathF.Max(1e-5f, keys[i + 1].Time - keys[i].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
