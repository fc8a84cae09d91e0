namespace Vantor.Engine.Animation;

/// <summary>Turns keys, given in time order, into functions of time that hold their end values.</summary>
public static class Keys
{
    /// <summary>Eases out of the first key and into the last, and flows through the others without overshooting.</summary>
    public static Func<float, float> Smooth(params (float Time, float Value)[] keys) => new Curve(keys).Evaluate;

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
    public static Func<float, float> Steps(params (float Time, float Value)[] keys) => time =>
    {
        int i = 0;
        while (i + 1 < keys.Length && keys[i + 1].Time <= time)
            i++;

        return keys[i].Value;
    };
}
