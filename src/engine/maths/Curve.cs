/*
 * Evaluate finds the two keys around a time and blends them with a cubic whose slopes at the keys
 * come from Slope, so neighbouring pieces meet without a kink.
 */
namespace Vantor.Engine.Maths;

/// <summary>A smooth function through keys in rising time. It never overshoots them, and is level at and beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time < keys[0].Time)
            return keys[0].Value;
        // Written as a negation so that a NaN time ends here as well.
        if (!(time < keys[^1].Time))
            return keys[^1].Value;

        // The last key is later than the time, so the search stops inside the array.
        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        return Scalar.SmoothStep(from.Value, to.Value, t) + span * t * (1 - t) * ((1 - t) * Slope(next - 1) - t * Slope(next));
    }

    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        float before = Gradient(key - 1), after = Gradient(key);
        // The harmonic mean leans to the gentler side, which prevents overshoot: gradients 1 and 3
        // give 1.5. At a peak, a dip or a flat piece it is 0.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    /// <summary>
    /// The floor on the time difference avoids dividing by zero when two keys share a time.
    /// </summary>
    private float Gradient(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(1e-5f, keys[key + 1].Time - keys[key].Time);
}
