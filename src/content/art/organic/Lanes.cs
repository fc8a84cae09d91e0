/*
 * Wraps a hardware vector of floats so that formulas over many places, such as those in Finish,
 * read like ordinary arithmetic. Operators work lane by lane, with no lane affecting another, and
 * return new values.
 */
using System.Runtime.CompilerServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Sablemoor.Content;

/// <summary>As many numbers as the processor works on at once. Sculptures are asked about that many places at a time.</summary>
public readonly struct Lanes(Vector<float> values)
{
    public readonly Vector<float> Values = values;

    /// <summary>
    /// Depends on the processor, for example 8 with 256-bit vectors, so loops must step by this and
    /// not by a fixed number.
    /// </summary>
    public static int Count => Vector<float>.Count;

    /// <summary>
    /// Zero and NaN don't count as positive.
    /// </summary>
    public bool AnyPositive => Vector.GreaterThanAny(Values, Vector<float>.Zero);

    public float this[int lane] => Values[lane];

    /// <summary>
    /// Fills each lane with the number, which lets 1 - x or 0.4f * x mix floats and lanes.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static implicit operator Lanes(float value) => new(new Vector<float>(value));

    [MethodImpl(AggressiveInlining)]
    public static Lanes operator +(Lanes a, Lanes b) => new(a.Values + b.Values);

    [MethodImpl(AggressiveInlining)]
    public static Lanes operator -(Lanes a, Lanes b) => new(a.Values - b.Values);

    [MethodImpl(AggressiveInlining)]
    public static Lanes operator -(Lanes a) => new(-a.Values);

    [MethodImpl(AggressiveInlining)]
    public static Lanes operator *(Lanes a, Lanes b) => new(a.Values * b.Values);

    [MethodImpl(AggressiveInlining)]
    public static Lanes operator /(Lanes a, Lanes b) => new(a.Values / b.Values);

    /// <summary>
    /// The native forms skip the extra work of uniform NaN and signed-zero handling, so those
    /// results can differ between processors.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static Lanes Min(Lanes a, Lanes b) => new(Vector.MinNative(a.Values, b.Values));

    [MethodImpl(AggressiveInlining)]
    public static Lanes Max(Lanes a, Lanes b) => new(Vector.MaxNative(a.Values, b.Values));

    [MethodImpl(AggressiveInlining)]
    public Lanes Abs() => new(Vector.Abs(Values));

    [MethodImpl(AggressiveInlining)]
    public Lanes Clamp01() => new(Vector.ClampNative(Values, Vector<float>.Zero, Vector<float>.One));
}
