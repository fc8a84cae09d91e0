using System.Runtime.CompilerServices;

namespace Sablemoor.Content;

/// <summary>One point of a surface: its colour (sRGB, 0 to 1), roughness, height in millimetres, and opacity.</summary>
public readonly record struct Texel(Vector3 Color, float Roughness, float Height = 0, float Alpha = 1)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Texel(uint rgb, float roughness, float height = 0, float alpha = 1)
        : this(Rgb(rgb), roughness, height, alpha)
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Rgb(uint rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;

    /// <summary>Lays another surface over this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Texel Under(Texel cover, float amount) => new(
        Vector3.Lerp(Color, cover.Color, amount),
        float.Lerp(Roughness, cover.Roughness, amount),
        float.Lerp(Height, cover.Height, amount),
        float.Lerp(Alpha, cover.Alpha, amount));

    /// <summary>Soaks a colour in: it can only darken, and what is beneath shows through.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Texel Stained(uint rgb, float amount) => this with { Color = Color * Vector3.Lerp(Vector3.One, Rgb(rgb), amount) };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Texel Faded(uint rgb, float amount) => this with { Color = Vector3.Lerp(Color, Rgb(rgb), amount) };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Texel Shaded(float brightness) => this with { Color = Color * brightness };

    /// <summary>Lightens and darkens by a pattern that averages one half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Texel Mottled(float pattern, float strength) => Shaded(1 + (pattern - 0.5f) * 2 * strength);

    public Texel Raised(float millimetres) => this with { Height = Height + millimetres };

    public Texel Roughened(float amount) => this with { Roughness = Roughness + amount };
}
