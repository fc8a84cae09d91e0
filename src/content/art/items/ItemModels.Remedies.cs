/*
 * Shapes the medical supplies from simple solids, each drawn from a pen that is moved and turned
 * about the model's origin. Bottles take a printed label from Label and Wrap, while Cross paints
 * the mark on the dressing and the first-aid box. Labels and marks sit a hair outside the surface
 * beneath, so a changed radius or depth must be followed there.
 */
namespace Sablemoor.Content;

public static partial class ItemModels
{
    public static Model Medicine { get; } = new("Painkillers", m =>
    {
        m.With(Materials.BottleGlass, 0xC07428).Sides(20)
            .Lathe((0, 0), (0.021f, 0), (0.023f, 0.003f), (0.023f, 0.058f), (0.016f, 0.068f), (0, 0.068f));
        m.With(Materials.Plastic).Sides(20).At(0, 0.067f, 0).Cylinder(0.019f, 0.015f);
        // The label's radius of 0.0235 clears the glass at 0.023. Its height of 0.042 about 0.03
        // spans 0.009 to 0.051, within the straight wall from 0.003 to 0.058.
        Wrap(m.At(0, 0.03f, 0), Label("Pill label", 220, 150, Cream, Red, "CODEINE", "TWO WHEN NEEDED"), 0.0235f, 0.042f);
    });

    public static Model Tonic { get; } = new("Nerve tonic", m =>
    {
        var glass = m.With(Materials.BottleGlass, 0x3858C8);
        glass.Block(0.055f, 0.095f, 0.028f, 0.007f);
        // The profile starts off the axis, which leaves the neck open below. That end is hidden
        // because the neck starts at 0.092 and the body reaches 0.095.
        glass.Sides(14).Lathe((0.013f, 0.092f), (0.009f, 0.102f), (0.009f, 0.122f), (0.012f, 0.123f), (0.012f, 0.128f), (0, 0.128f));
        m.With(Materials.Cardboard).At(0, 0.128f, 0).Cylinder(0.0075f, 0.012f, 0.0088f);
        m.With(Label("Tonic label", 140, 200, Cream, 0x243868, "TONIC", "FOR THE NERVES")).At(0, 0.047f, 0.0144f).Card(0.041f, 0.062f);
    });

    public static Model Spirit { get; } = new("Surgical spirit", m =>
    {
        m.With(Materials.BottleGlass, 0x68B080).Sides(20)
            .Lathe((0, 0), (0.028f, 0), (0.03f, 0.004f), (0.03f, 0.09f), (0.024f, 0.105f), (0.011f, 0.116f), (0.011f, 0.14f), (0, 0.14f));
        m.With(Materials.Plastic, 0x303030).At(0, 0.134f, 0).Cylinder(0.013f, 0.016f);
        Wrap(m.At(0, 0.048f, 0), Label("Spirit label", 220, 170, Cream, 0x2C4A34, "SPIRIT", "NOT TO BE TAKEN"), 0.0305f, 0.06f);
    });

    public static Model Gauze { get; } = new("Gauze", m =>
    {
        // The pen is as high as the roll's outer radius, so the roll touches the ground. The turn
        // lays its length along X, from -0.03 to 0.03.
        var roll = m.With(Materials.Linen).At(-0.03f, 0.024f, 0).Turn(0, 0, -90).Sides(20);
        roll.Lathe((0.006f, 0.01f), (0.006f, 0), (0.023f, 0), (0.024f, 0.003f), (0.024f, 0.057f), (0.023f, 0.06f),
            (0.006f, 0.06f), (0.006f, 0.01f));
        foreach (float radius in (float[])[0.01f, 0.015f, 0.02f])
        {
            roll.Shade(0.7f).Ring(radius, 0.0008f);
            roll.Shade(0.7f).At(0, 0.06f, 0).Ring(radius, 0.0008f);
        }

        m.With(Materials.Linen).Sheet(2, 10, (u, v) =>
            new(0.058f * (u - 0.5f) + 0.012f * v * v, 0.002f + 0.002f * MathF.Sin(v * 11), 0.085f * v));
    });

    public static Model Dressing { get; } = new("Dressing", m =>
    {
        m.With(Materials.Cloth).Cushion(0.1f, 0.075f, 0.028f, 0.8f);
        m.With(Materials.Linen).Box(0.046f, 0.077f, 0.03f, 0.005f);
        Cross(m.At(0, 0, 0.0152f), 0.034f);
    });

    public static ItemLook FirstAid { get; } = new(new Model("First aid", m =>
    {
        m.With(Materials.Enamel).Box(0.24f, 0.16f, 0.07f, 0.008f);
        m.With(Materials.Enamel, 0xC8C8C0).At(0, 0, 0.022f).Box(0.246f, 0.166f, 0.01f, 0.003f);
        m.With(Materials.Steel)
            .Pipe(0.004f, 0.01f, new(-0.04f, 0.08f, 0), new(-0.04f, 0.1f, 0), new(0.04f, 0.1f, 0), new(0.04f, 0.08f, 0));
        Cross(m.At(0, 0, 0.0352f), 0.09f);
    }), ItemLook.OnBack);

    private static void Cross(Shaper m, float size)
    {
        var paint = m.With(Materials.Plastic, 0x2C7040);
        // The bars differ in thickness so that their faces do not coincide and flicker where they
        // cross.
        paint.Box(size, size / 3, 0.0006f, 0);
        paint.Box(size / 3, size, 0.0008f, 0);
    }
}
