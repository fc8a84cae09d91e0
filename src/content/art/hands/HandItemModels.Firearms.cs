/*
 * Draws the pistol, shotgun and automatic carbine and their loose ammunition from simple solids. A
 * gun's model adds its frame and then its other parts without any offset, so a slide, pump or bolt
 * has to be drawn in the coordinates of the whole gun. Through Profile a pair of numbers reads as
 * forward Z and height, through Lengthwise as radius and Z. Trigger and Sights go where their
 * caller puts them, while Stock has fixed coordinates and suits a receiver that ends near z 0.
 */
namespace Sablemoor.Content;

public static partial class HandItemModels
{
    public static Model PistolFrame { get; } = new("Frame", m =>
    {
        Shaper metal = m.With(Materials.Gunmetal).Shade(0.85f);
        Profile(metal).Extrude(
            0.021f, 0.003f, (0.1f, -0.01f), (-0.05f, -0.01f), (-0.068f, -0.017f), (-0.066f, -0.023f), (-0.046f, -0.028f),
                (-0.046f, -0.045f),
            (-0.068f, -0.1f), (-0.066f, -0.12f), (-0.016f, -0.12f), (0.004f, -0.05f), (0.012f, -0.028f), (0.1f, -0.024f));
        // One slab 0.031 wide passes through the 0.021 metal and stands out 0.005 on either side,
        // which makes both grip panels at once.
        Profile(m.With(Materials.DarkWood))
            .Extrude(0.031f, 0.005f, (-0.004f, -0.03f), (-0.037f, -0.03f), (-0.06f, -0.114f), (-0.024f, -0.114f));
        Trigger(metal.At(0, -0.026f, 0.022f));
        Profile(m.With(Materials.Steel))
            .Extrude(0.007f, 0.001f, (-0.046f, -0.012f), (-0.047f, 0.004f), (-0.063f, 0.009f), (-0.064f, 0.003f), (-0.055f, -0.012f));
        // A disc starts at its position and runs forward, so the barrel ends at -0.02 + 0.169 =
        // 0.149, exactly where the dark disc for the bore sits.
        m.With(Materials.Steel).At(0, 0, -0.02f).Sides(14).Disc(0.0075f, 0.169f);
        m.With(Materials.Rubber).At(0, 0, 0.149f).Disc(0.005f, 0.0005f);
        m.With(Materials.Steel).At(-0.012f, -0.015f, 0.012f).Box(0.003f, 0.005f, 0.028f);
        m.With(Materials.Steel).At(-0.012f, -0.014f, -0.038f).Box(0.004f, 0.005f, 0.016f);
    });

    public static Model PistolSlide { get; } = new("Slide", m =>
    {
        Shaper metal = m.With(Materials.Gunmetal);
        metal.At(0, 0, 0.05f).Extrude(
            0.192f, 0.0012f, (-0.0118f, -0.011f), (0.0118f, -0.011f), (0.0118f, 0.005f), (0.009f, 0.0105f), (0.004f, 0.013f),
                (-0.004f, 0.013f),
            (-0.009f, 0.0105f), (-0.0118f, 0.005f));
        metal.At(0, -0.017f, 0.123f).Box(0.017f, 0.016f, 0.045f, 0.005f);
        // The grooves are not cut: each is a dark strip 0.0242 wide across a slide of 0.0236, so
        // it stands 0.0003 out on either side.
        foreach (int groove in Enumerable.Range(0, 9))
            metal.Shade(0.45f).At(0, -0.003f, -0.04f + groove * 0.0036f).Box(0.0242f, 0.015f, 0.0014f);

        m.With(Materials.Steel).At(0.006f, 0.007f, 0.025f).Box(0.0115f, 0.0105f, 0.032f);
        Sights(m, rear: -0.038f, front: 0.136f, foot: 0.012f, top: PistolSightHeight);
    });

    public static Model PistolMagazine { get; } = new("Magazine", m =>
    {
        Profile(m.With(Materials.Steel))
            .Extrude(0.014f, 0.002f, (-0.004f, -0.03f), (-0.036f, -0.03f), (-0.056f, -0.12f), (-0.022f, -0.12f));
        m.With(Materials.Gunmetal).At(0, -0.1225f, -0.037f).Box(0.018f, 0.005f, 0.046f);
    });

    public static Model Pistol { get; } = new("Pistol", m => m.Add(PistolFrame).Add(PistolSlide).Add(PistolMagazine));

    public static Model ShotgunFrame { get; } = new("Frame", m =>
    {
        Shaper metal = m.With(Materials.Gunmetal);
        Profile(metal)
            .Extrude(0.034f, 0.007f, (0.21f, 0.016f), (0.05f, 0.016f), (0.015f, 0.008f), (0, -0.008f), (0, -0.044f), (0.21f, -0.044f));
        // The outline turns back at the muzzle and runs inside at radius 0.009 from z 0.68 to 0.6,
        // a real hole 0.08 deep. Its open rear end at z 0.2 is hidden in the receiver, which
        // reaches 0.21.
        Lengthwise(metal, 14).Lathe((0.0135f, 0.2f), (0.0115f, 0.34f), (0.011f, 0.68f), (0.009f, 0.68f), (0.009f, 0.6f), (0, 0.6f));
        metal.At(0, -0.028f, 0.2f).Sides(12).Disc(0.0115f, 0.39f);
        metal.At(0, -0.014f, 0.56f).Box(0.022f, 0.052f, 0.014f, 0.008f);
        metal.Shade(0.7f).At(0, 0.0155f, 0.44f).Box(0.007f, 0.003f, 0.47f);
        m.With(Materials.Brass).At(0, 0.02f, 0.665f).Sphere(0.003f);
        m.With(Materials.Steel).At(0.015f, -0.004f, 0.145f).Box(0.005f, 0.018f, 0.07f);
        foreach (float z in new[] { 0.04f, 0.1f })
            m.With(Materials.Steel).Rod(new(-0.0178f, -0.031f, z), new(0.0178f, -0.031f, z), 0.003f);

        Trigger(metal.At(0, -0.043f, 0.026f));
        Stock(m);
    });

    public static Model ShotgunPump { get; } = new("Pump", m =>
    {
        Shaper wood = Lengthwise(m.With(Materials.Oak).Shade(0.8f).At(0, -0.027f, 0), 14);
        wood.Lathe((0, 0.29f), (0.018f, 0.29f), (0.0215f, 0.305f), (0.0215f, 0.455f), (0.017f, 0.47f), (0, 0.47f));
        foreach (int rib in Enumerable.Range(0, 10))
            wood.Shade(1.1f).At(0, 0.31f + rib * 0.0145f, 0).Cylinder(0.0235f, 0.009f);
    });

    public static Model Shotgun { get; } = new("Shotgun", m => m.Add(ShotgunFrame).Add(ShotgunPump));

    /// <summary>A wartime machine carbine: wooden stock, pierced barrel jacket, box magazine.</summary>
    public static Model AutomaticFrame { get; } = new("Frame", m =>
    {
        Shaper metal = m.With(Materials.Gunmetal);
        Lengthwise(metal).Lathe(
            (0, -0.006f), (0.005f, -0.006f), (0.005f, 0), (0.013f, 0), (0.016f, 0.004f), (0.016f, 0.022f), (0.018f, 0.023f),
            (0.018f, 0.24f), (0.021f, 0.241f),
            (0.021f, 0.26f),
            (0.0165f, 0.261f), (0.0165f, 0.46f), (0.019f, 0.461f), (0.019f, 0.474f), (0.007f, 0.476f), (0.007f, 0.5f), (0, 0.5f));
        // No holes are cut in the jacket. Six rows of eight dark discs start inside it and end at
        // radius 0.0167, just clear of its 0.0165 surface.
        foreach (Shaper side in Lengthwise(m.With(Materials.Rubber).Shade(0.3f), 10).Around(6))
        {
            foreach (int hole in Enumerable.Range(0, 8))
                side.At(0, 0.28f + hole * 0.023f, 0.0152f).Disc(0.0052f, 0.0015f);
        }

        // This dark slot spans z 0.05 to 0.17, and the handle of AutomaticBolt leaves it at z
        // 0.16, so a change to one has to be matched in the other.
        m.With(Materials.Rubber).At(-0.0172f, 0.003f, 0.11f).Box(0.002f, 0.006f, 0.12f);
        Profile(m.With(Materials.Oak).Shade(0.75f))
            .Extrude(0.042f, 0.009f, (0.33f, -0.008f), (0, -0.008f), (-0.004f, -0.046f), (0.2f, -0.046f), (0.31f, -0.038f),
                (0.335f, -0.024f));
        Profile(metal).Extrude(
            0.022f, 0.003f, (0.19f, -0.04f), (0.15f, -0.04f), (0.156f, -0.13f), (0.174f, -0.21f), (0.212f, -0.2f), (0.196f, -0.125f));
        Sights(m, rear: 0.05f, front: 0.466f, foot: 0.016f, top: AutomaticSightHeight);
        Trigger(metal.At(0, -0.045f, 0.026f));
        Stock(m);
    });

    public static Model AutomaticBolt { get; } = new("Bolt", m =>
    {
        m.With(Materials.Steel).Rod(new(-0.016f, 0.003f, 0.16f), new(-0.036f, 0.006f, 0.16f), 0.003f);
        m.With(Materials.Steel).At(-0.038f, 0.006f, 0.16f).Sphere(0.0065f);
    });

    public static Model Automatic { get; } = new("Automatic", m => m.Add(AutomaticFrame).Add(AutomaticBolt));

    public static Model Cartridge { get; } = new("Cartridge", m =>
        Lengthwise(m.With(Materials.Brass), 8).Lathe((0, -0.011f), (0.0052f, -0.011f), (0.005f, 0.011f), (0.004f, 0.011f), (0, -0.008f)));

    /// <summary>
    /// The brass overlaps the plastic from z -0.02 to -0.018 and is slightly wider, which hides the
    /// seam. Together they span -0.032 to 0.032, so the origin is the middle of the shell.
    /// </summary>
    public static Model ShotShell { get; } = new("Shell", m =>
    {
        Lengthwise(m.With(Materials.Plastic, 0x8E1C14), 10).At(0, -0.02f, 0).Cylinder(0.0098f, 0.052f);
        Lengthwise(m.With(Materials.Brass), 10).At(0, -0.032f, 0).Cylinder(0.0104f, 0.014f);
    });

    public const float PistolSightHeight = 0.019f;
    public const float AutomaticSightHeight = 0.032f;

    /// <summary>
    /// The pen has to stand on the underside of the frame, where the trigger hangs. The points lie
    /// in the plane x 0, so scaling X leaves their course alone and only flattens the wire into a
    /// strap, about 0.0018 * 2.2 = 0.004 to either side.
    /// </summary>
    private static void Trigger(Shaper at)
    {
        at.Scale(2.2f, 1, 1).Pipe(0.0018f, 0.012f, Loop((-0.018f, -0.006f), (-0.016f, -0.027f), (0.026f, -0.027f), (0.028f, 0.002f)));
        at.With(Materials.Steel).Scale(1.8f, 1, 1).Pipe(0.0018f, 0.008f, Loop((0, 0), (-0.002f, -0.012f), (0.005f, -0.021f)));
    }

    /// <summary>
    /// The front blade and the rear ears both end at top, so the line across them is parallel to
    /// the bore. The ears leave a gap of 0.005 for the 0.003 blade. The foot belongs a little below
    /// the gun's surface, as 0.012 is under the pistol slide's 0.013, or the sights would float.
    /// </summary>
    private static void Sights(Shaper m, float rear, float front, float foot, float top)
    {
        Shaper black = m.With(Materials.Gunmetal).Shade(0.6f);
        black.At(0, foot, front).Block(0.003f, top - foot, 0.009f);
        black.At(0, foot, rear).Block(0.017f, top - foot - 0.004f, 0.005f);
        m.With(Materials.Porcelain).At(0, top - 0.0016f, front - 0.0046f).Sphere(0.0012f);
        foreach (Shaper ear in black.BothSides())
            ear.At(0.0055f, foot, rear).Block(0.006f, top - foot, 0.005f);
    }

    private static void Stock(Shaper m)
    {
        Profile(m.With(Materials.Oak).Shade(0.75f)).Extrude(
            0.036f, 0.011f, (0.006f, -0.006f), (-0.05f, -0.024f), (-0.085f, -0.04f), (-0.11f, -0.028f), (-0.32f, -0.05f), (-0.32f, -0.165f),
            (-0.115f, -0.09f), (-0.09f, -0.118f), (-0.058f, -0.11f), (-0.036f, -0.066f), (0.006f, -0.046f));
        // The plate is centred midway between the wood's end corners at y -0.05 and -0.165, and
        // overlaps the wood by 0.002 so that no gap opens.
        m.With(Materials.Rubber).At(0, -0.1075f, -0.326f).Box(0.037f, 0.118f, 0.016f, 0.006f);
    }
}
