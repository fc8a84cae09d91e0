/*
 * Carries vectors through the sculpting maths in SIMD batches: X, Y and Z are each a Lanes, and
 * one lane read across the three is one vector. Lists come in through Of, a single vector spreads
 * over the lanes through the implicit conversion, the operators and Dot work lane by lane, and the
 * indexer takes one lane out again. The fields are read-only, so each step makes a new value.
 */
using System.Runtime.CompilerServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Sablemoor.Content;

/// <summary>A place, a direction or a colour in each of the <see cref="Lanes"/>.</summary>
[method: MethodImpl(AggressiveInlining)]
public readonly struct Points(Lanes x, Lanes y, Lanes z)
{
    public readonly Lanes X = x, Y = y, Z = z;

    public Vector3 this[int lane] => new(X[lane], Y[lane], Z[lane]);

    [MethodImpl(AggressiveInlining)]
    public static implicit operator Points(Vector3 value) => new(value.X, value.Y, value.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator +(in Points a, in Points b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator -(in Points a, in Points b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator *(in Points a, in Points b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator *(in Points a, Lanes scale) => new(a.X * scale, a.Y * scale, a.Z * scale);

    /// <summary>Takes the first places of a list. The last one fills any lanes that are left.</summary>
    public static Points Of(ReadOnlySpan<Vector3> places)
    {
        Span<float> x = stackalloc float[Lanes.Count], y = stackalloc float[Lanes.Count], z = stackalloc float[Lanes.Count];
        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            // With eight lanes and three places, lanes 3 to 7 repeat places[2]. The list must hold
            // at least one place, because an empty one gives index -1 and throws.
            var place = places[Math.Min(lane, places.Length - 1)];
            (x[lane], y[lane], z[lane]) = (place.X, place.Y, place.Z);
        }
        return new Points(new(new(x)), new(new(y)), new(new(z)));
    }

    [MethodImpl(AggressiveInlining)]
    public Lanes Dot(in Points other) => X * other.X + Y * other.Y + Z * other.Z;

    [MethodImpl(AggressiveInlining)]
    public Lanes Length() => new(Vector.SquareRoot(Dot(this).Values));

    /// <summary>
    /// The floor on the length keeps a zero vector at zero, where 1 / 0 would turn it into NaN.
    /// </summary>
    public Points Normalized() => this * (1 / Lanes.Max(Length(), 1e-12f));

    public Lanes Noise() => new(Vantor.Engine.Maths.Noise.Signed(X.Values, Y.Values, Z.Values));

    /// <summary>For what can only be worked out one place at a time, which is much slower.</summary>
    public Lanes Each(Func<Vector3, float> valueAt)
    {
        Span<float> values = stackalloc float[Lanes.Count];
        for (int lane = 0; lane < values.Length; lane++)
            values[lane] = valueAt(this[lane]);
        return new Lanes(new(values));
    }
}
