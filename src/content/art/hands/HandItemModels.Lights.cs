/*
 * Draws the torches, lanterns and candle, with the battery and oil can that go with them. The
 * torches and battery are turned about Z through Lengthwise, so that their pen's y runs along the
 * beam, while the lanterns and candle are built upwards from y 0. In a Lathe outline each pair is
 * a radius and a distance along the axis, and neighbouring parts overlap by a few millimetres so
 * that no gap shows. Both lanterns share Burner and Bail, and Candle joins two models by the
 * socket height.
 */
namespace Sablemoor.Content;

public static partial class HandItemModels
{
    /// <summary>
    /// The two handle heights are measured from the lantern's base to the middle of the grip,
    /// because Bail centres the grip on them.
    /// </summary>
    public const float LanternHandleHeight = 0.325f;
    public const float StormLanternHandleHeight = 0.35f;
    /// <summary>
    /// The candlestick ends at 0.138, so wax that starts at 0.135 is sunk 0.003 into the socket.
    /// </summary>
    public const float CandleSocketHeight = 0.135f;
    public const float CandleLength = 0.11f;

    /// <summary>A ribbed aluminium torch with a rubber switch.</summary>
    public static Model Flashlight { get; } = new("Flashlight", m =>
    {
        Shaper body = Lengthwise(m.With(Materials.Gunmetal), 24);
        body.Lathe(
            (0, -0.105f), (0.014f, -0.105f), (0.0185f, -0.1f), (0.0185f, -0.084f), (0.0165f, -0.083f), (0.0165f, 0.078f), (0.019f, 0.08f),
            (0.0205f, 0.092f), (0.0285f, 0.118f), (0.0285f, 0.15f));
        foreach (int rib in Enumerable.Range(0, 12))
            body.With(Materials.Rubber).At(0, -0.07f + rib * 0.008f, 0).Cylinder(0.0178f, 0.005f);

        foreach (Shaper flute in body.Shade(0.55f).Around(14))
            flute.At(0, 0.133f, 0.028f).Box(0.005f, 0.02f, 0.002f);

        Shaper steel = body.With(Materials.Steel);
        steel.At(0, 0.076f, 0).Cylinder(0.0196f, 0.004f);
        steel.At(0, -0.086f, 0).Cylinder(0.019f, 0.003f);
        // The outline goes over the rim and then back down to 0.135 as a reflector, which closes
        // the open front of the body. The glass at 0.156 lies inside this dish, in front of its
        // floor.
        steel.Lathe((0.0285f, 0.148f), (0.0302f, 0.149f), (0.0302f, 0.16f), (0.0265f, 0.161f), (0.025f, 0.155f), (0.006f, 0.135f),
            (0, 0.135f));
        body.With(Materials.Glass).At(0, 0.156f, 0).Cylinder(0.0255f, 0.001f);
        // The switch uses m, not the turned body pen, so here y is height above the beam's axis
        // and z the place along it.
        m.With(Materials.Steel).At(0, 0.015f, 0.056f).Cylinder(0.0085f, 0.003f);
        m.With(Materials.Plastic, 0x7A1E16).At(0, 0.018f, 0.056f).Scale(1, 0.55f, 1).Sphere(0.0068f);
    });

    /// <summary>A fluted tin torch with a bull's-eye lens, from the house's early days.</summary>
    public static Model OldFlashlight { get; } = new("Old flashlight", m =>
    {
        Shaper tin = Lengthwise(m.With(Materials.Steel), 24);
        tin.With(Materials.Enamel, 0x3C5240).At(0, -0.085f, 0).Cylinder(0.0172f, 0.165f);
        // Each flute is a thin six-sided rod half sunk in the barrel: 0.0162 + 0.0022 reaches
        // 0.0012 beyond the barrel's radius of 0.0172.
        foreach (Shaper flute in tin.With(Materials.Enamel, 0x4C6650).Sides(6).Around(12))
            flute.At(0, -0.075f, 0.0162f).Cylinder(0.0022f, 0.145f);

        Shaper brass = tin.With(Materials.Brass);
        brass.Lathe((0, -0.103f), (0.013f, -0.102f), (0.0195f, -0.096f), (0.0195f, -0.08f), (0.017f, -0.079f));
        brass.Lathe(
            (0.017f, 0.074f), (0.02f, 0.075f), (0.02f, 0.088f), (0.031f, 0.098f), (0.038f, 0.114f), (0.04f, 0.128f), (0.042f, 0.129f),
            (0.042f, 0.142f), (0.036f, 0.144f), (0, 0.13f));
        tin.With(Materials.BottleGlass).Lathe((0.036f, 0.142f), (0.028f, 0.151f), (0.015f, 0.156f), (0, 0.158f));
        m.With(Materials.Brass).At(0, 0.019f, 0.05f).Box(0.013f, 0.005f, 0.038f);
        m.With(Materials.Steel).At(0, 0.023f, 0.056f).Box(0.009f, 0.005f, 0.012f);
        m.With(Materials.Brass).At(0, -0.008f, -0.108f).Turn(0, 0, 90).Ring(0.011f, 0.0014f);
    });

    public static Model Battery { get; } = new("Battery", m =>
    {
        Lengthwise(m.With(Materials.Enamel, 0x27408A)).At(0, -0.03f, 0).Cylinder(0.015f, 0.042f);
        // The copper takes over at 0.012, where the enamel ends (-0.03 + 0.042), at the same
        // radius, so the two read as one cylinder.
        Lengthwise(m.With(Materials.Copper)).Lathe((0.015f, 0.012f), (0.015f, 0.03f), (0.005f, 0.03f), (0.005f, 0.033f), (0, 0.033f));
    });

    /// <summary>A square brass hand lantern with four panes.</summary>
    public static Model Lantern { get; } = new("Lantern", m =>
    {
        Shaper brass = m.With(Materials.Brass).Shade(0.8f);
        brass.Block(0.118f, 0.012f, 0.118f);
        brass.At(0, 0.012f, 0).Block(0.106f, 0.026f, 0.106f);
        brass.At(0, 0.182f, 0).Block(0.118f, 0.01f, 0.118f);
        // A lathe of four sides has its corners at the given radius. The turn of 45 degrees lines
        // its sides up with the square plate, and 0.08 at the corners gives 0.057 to each side,
        // just within the plate's 0.059.
        brass.Turn(0, 45, 0).Sides(4).Lathe((0.08f, 0.192f), (0.036f, 0.228f), (0, 0.228f));
        brass.Sides(16).Lathe((0.022f, 0.225f), (0.022f, 0.25f), (0.036f, 0.25f), (0.024f, 0.262f), (0, 0.267f));
        // The posts run from 0.036 to 0.184 and so reach 0.002 into both the base and the roof
        // plate.
        foreach (Shaper post in brass.Corners(0.05f, 0.05f))
            post.At(0, 0.036f, 0).Block(0.008f, 0.148f, 0.008f);

        foreach (Shaper side in m.Around(4))
        {
            side.With(Materials.Glass).At(0, 0.11f, 0.049f).Card(0.096f, 0.146f);
            side.With(Materials.Iron).Rod(new(-0.05f, 0.07f, 0.053f), new(0.05f, 0.07f, 0.053f), 0.0013f);
            side.With(Materials.Iron).Rod(new(-0.05f, 0.155f, 0.053f), new(0.05f, 0.155f, 0.053f), 0.0013f);
            side.With(Materials.Rubber).At(0, 0.238f, 0.0212f).Disc(0.005f, 0.001f);
        }

        Burner(m.At(0, 0.038f, 0));
        Bail(m, 0.058f, 0.19f, LanternHandleHeight);
    });

    /// <summary>A red hurricane lamp with side tubes and a wire guard.</summary>
    public static Model StormLantern { get; } = new("Storm lantern", m =>
    {
        Shaper red = m.With(Materials.Enamel, 0x7E2A1E).Sides(20);
        red.Lathe((0, 0), (0.066f, 0), (0.067f, 0.005f), (0.062f, 0.008f), (0.062f, 0.034f), (0.052f, 0.046f), (0.028f, 0.052f),
            (0, 0.052f));
        red.Lathe((0.026f, 0.05f), (0.028f, 0.066f), (0.04f, 0.07f), (0.04f, 0.075f), (0, 0.075f));
        red.Lathe((0, 0.188f), (0.037f, 0.188f), (0.029f, 0.2f), (0.027f, 0.236f), (0.044f, 0.238f), (0.03f, 0.252f), (0, 0.259f));
        // The chimney fills the gap that the red parts leave between 0.075 and 0.188, and is
        // narrower than they are at both ends.
        m.With(Materials.Glass).Sides(20).Lathe((0.032f, 0.075f), (0.045f, 0.095f), (0.049f, 0.12f), (0.043f, 0.155f), (0.031f, 0.188f));
        foreach (Shaper side in red.Sides(8).BothSides())
        {
            side.Pipe(0.0068f, 0.03f, new(0.05f, 0.036f, 0), new(0.074f, 0.06f, 0), new(0.068f, 0.22f, 0), new(0.02f, 0.226f, 0));
            // The tilt is reversed on the other side, so the two hoops cross in front of the glass
            // and behind it.
            side.With(Materials.Iron).Sides(20).At(0, 0.125f, 0).Turn(0, 0, 28).Scale(1.2f, 1, 1).Ring(0.052f, 0.0012f);
        }

        m.With(Materials.Brass).At(0.018f, 0.04f, -0.044f).Turn(-25, 0, 0).Cylinder(0.011f, 0.013f);
        Burner(m.At(0, 0.06f, 0));
        Bail(m, 0.072f, 0.205f, StormLanternHandleHeight);
    });

    /// <summary>Gripped at its origin, with the spout towards +Z.</summary>
    public static Model OilCan { get; } = new("Oil can", m =>
    {
        Shaper tin = m.With(Materials.Copper).Sides(16);
        tin.Lathe((0, -0.05f), (0.025f, -0.05f), (0.025f, 0.04f), (0.008f, 0.062f), (0, 0.062f));
        // The spout narrows from 0.006 to 0.002 and starts at 0.058, inside the body's top at
        // 0.062.
        tin.Sides(8).Sweep(t => 0.006f - 0.004f * t, Loop((0, 0.058f), (0.004f, 0.085f), (0.025f, 0.11f), (0.06f, 0.122f)));
    });

    public static Model Candlestick { get; } = new("Candlestick", m =>
    {
        m.With(Materials.Brass).Sides(20).Lathe(
            (0, 0), (0.04f, 0), (0.04f, 0.004f), (0.02f, 0.011f), (0.01f, 0.02f), (0.0115f, 0.06f), (0.009f, 0.1f), (0.014f, 0.108f),
            (0.036f, 0.113f), (0.041f, 0.121f), (0.034f, 0.117f), (0.014f, 0.117f), (0.015f, 0.134f), (0.018f, 0.138f), (0, 0.138f));
        m.With(Materials.Wax).At(-0.01f, 0.118f, -0.016f).Scale(1.3f, 0.3f, 1).Sphere(0.011f);
        m.With(Materials.Wax).At(-0.006f, 0.128f, -0.015f).Scale(1, 3.4f, 1).Sphere(0.0036f);
    });

    public static Model CandleWax { get; } = new("Wax", m =>
    {
        Shaper wax = m.With(Materials.Wax).Sides(14);
        wax.Lathe((0.0118f, 0), (0.0115f, CandleLength - 0.004f), (0.0105f, CandleLength), (0.007f, CandleLength - 0.003f),
            (0, CandleLength - 0.004f));
        foreach (Shaper side in wax.Sides(6).Around(5))
        {
            // The sphere's radius is 0.003, so scaling by run / 0.003 makes run its half height.
            // Every drip therefore starts 0.002 below the rim, whatever its length, and ends 2 *
            // run further down: a run of 0.028 reaches from 0.108 to 0.052.
            float run = side.Vary(0.008f, 0.028f);
            side.At(0, CandleLength - run - 0.002f, 0.0108f).Scale(1, run / 0.003f, 0.8f).Sphere(0.003f);
        }

        m.With(Materials.Rubber).Rod(new(0, CandleLength - 0.004f, 0), new(0.001f, CandleLength + 0.008f, 0), 0.0008f);
    });

    /// <summary>
    /// The order matters: At moves only what is added after it, so the stick stays on the origin
    /// and the wax is lifted into the socket.
    /// </summary>
    public static Model Candle { get; } = new("Candle", m => m.Add(Candlestick).At(0, CandleSocketHeight, 0).Add(CandleWax));

    private static void Burner(Shaper at)
    {
        at.With(Materials.Brass).Sides(14).Lathe((0.024f, 0), (0.022f, 0.014f), (0.014f, 0.028f), (0.007f, 0.033f), (0, 0.033f));
        at.With(Materials.Rubber).At(0, 0.033f, 0).Block(0.011f, 0.005f, 0.003f);
    }

    /// <summary>A wire hoop with a turned grip along X.</summary>
    private static void Bail(Shaper m, float reach, float foot, float top)
    {
        m.With(Materials.Iron).Pipe(0.002f, 0.02f, new(-reach, foot, 0), new(-reach, top, 0), new(reach, top, 0), new(reach, foot, 0));
        // The turn lays the lathe's axis along X, so the grip reaches 0.045 to either side of the
        // middle and has to stay shorter than twice the reach.
        m.With(Materials.DarkWood).At(0, top, 0).Turn(0, 0, -90).Sides(12)
            .Lathe((0, -0.045f), (0.007f, -0.045f), (0.0105f, -0.015f), (0.0105f, 0.015f), (0.007f, 0.045f), (0, 0.045f));
    }
}
