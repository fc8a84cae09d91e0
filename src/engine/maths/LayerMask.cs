/*
 * Keeps one bit per layer in an int, and builds With and Without from Of and the bit operators.
 */
namespace Vantor.Engine.Maths;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    /// <summary>
    /// Shift counts wrap at 32, so layer 33 would set bit 1; repeated layers do no harm.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Masking after the shift discards the sign copies that a negative value shifts in.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => this | Of(layers);

    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
