namespace Quillan.Helpers;

/// <summary>A range whose ends may be given in either order, and a value.</summary>
public record struct MinMaxValue(float min, float max, float value)
{
    public MinMaxValue(float min, float max)
        : this(min, max, min)
    {
    }

    public readonly bool Flipped => max < min;

    public readonly float RealMin => MathF.Min(min, max);

    public readonly float RealMax => MathF.Max(min, max);

    public static implicit operator Vector2(MinMaxValue range) => new(range.RealMin, range.RealMax);

    public static implicit operator MinMaxValue(Vector2 ends) => new(ends.X, ends.Y, 0);

    public readonly MinMaxValue Flip() => new(max, min);
}
