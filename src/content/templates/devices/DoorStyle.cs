/*
 * Draws the door leaves from boxes, bars and rods, and pairs each with a mass and two sounds. The
 * wooden styles go through Wooden and DrawPanels, the steel one through DrawSteel, and all end in
 * DrawIronmongery. X runs from -0.5 at the hinges to 0.5 at the lock, Y upwards from the bottom
 * edge, and Z through the thickness. Doors relies on the fixed size, and on both faces being
 * alike, to hang a leaf from either side. In the drawing, Block stands on its point while Box is
 * centred on it.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>The look, weight and sounds of a door leaf. The leaf's middle stands on its origin, and it is alike from both sides.</summary>
public sealed record DoorStyle(Model Leaf, float Mass, SoundClip Open, SoundClip Close)
{
    public const float Width = 1;
    public const float Height = 2.1f;
    public const float Thickness = 0.044f;

    public static readonly DoorStyle Panelled = Wooden(new("Panelled leaf", m => DrawPanels(m.With(DarkWood), glazed: false)), take: 0);

    public static readonly DoorStyle Painted =
        Wooden(new("Painted leaf", m => DrawPanels(m.With(Paint, 0x9C9A84), glazed: false)), take: 1);

    /// <summary>With a pane too dirty to see through, and a kick plate.</summary>
    public static readonly DoorStyle Ward = Wooden(new("Ward leaf", m => DrawPanels(m.With(Paint, 0x66806C), glazed: true)), take: 2);

    public static readonly DoorStyle Steel = new(new("Steel leaf", DrawSteel), Mass: 60, Sounds.MetalDoorOpen, Sounds.MetalDoorClose);

    /// <summary>Points along -X from its spindle, on both faces of the leaf.</summary>
    public static readonly Model Handle = new("Handle", m =>
    {
        // The pipe starts at 0.02, just under the leaf's face at 0.022, so that no gap shows.
        foreach (var face in BothFaces(m.With(Brass)))
            face.Pipe(0.009f, 0.02f, new(0, 0, 0.02f), new(0, 0, 0.065f), new(-0.11f, 0, 0.065f)).At(-0.11f, 0, 0.065f).Sphere(0.011f);
    });

    private static DoorStyle Wooden(Model leaf, int take) => new(leaf, Mass: 28, Sounds.DoorOpen[take], Sounds.DoorClose[take]);

    private static Shaper[] BothFaces(Shaper pen) => [pen, pen.Scale(1, 1, -1)];

    private static void DrawPanels(Shaper wood, bool glazed)
    {
        const float Stile = 0.125f, Between = Width - 2 * Stile;
        foreach (var side in wood.BothSides())
            side.At((Width - Stile) / 2, 0, 0).Block(Stile, Height, Thickness, 0.005f);

        // These rails fill 0 to 0.24 and 0.86 to 1.08, and the top one starts at 1.975. The panels
        // must fit between them: 0.24 + 0.62 = 0.86, and 1.08 + 0.895 = 1.975.
        wood.Block(Between, 0.24f, Thickness, 0.005f).At(0, 0.86f, 0).Block(Between, 0.22f, Thickness, 0.005f);
        wood.At(0, Height - Stile, 0).Block(Between, Stile, Thickness, 0.005f);
        DrawPanelPair(wood, 0.24f, 0.62f);
        if (glazed)
        {
            wood.With(BottleGlass, 0x56625E).At(0, 1.08f, 0).Block(Between, 0.9f, 0.008f, 0);
            // The bars differ in depth, 0.034 and 0.032, so that their faces do not coincide and
            // flicker where they cross.
            wood.At(0, 1.08f, 0).Block(0.03f, 0.9f, 0.034f).At(0, 0.44f, 0).Block(Between, 0.03f, 0.032f);
            // Written with its class, since plain Steel in here is the door style of that name.
            wood.With(Materials.Steel, 0x8C8C84).At(0, 0.015f, 0).Block(Width - 0.06f, 0.2f, Thickness + 0.004f, 0);
        }
        else
        {
            DrawPanelPair(wood, 1.08f, 0.895f);
        }

        // White takes the paint's tint off again, or the brass would be coloured like the leaf.
        DrawIronmongery(wood.With(Brass).Tint(Color.White));
    }

    private static void DrawPanelPair(Shaper wood, float bottom, float height)
    {
        wood.At(0, bottom, 0).Block(0.1f, height, Thickness, 0.005f);
        // The centres lie 0.2125 either side of the middle. Each opening is 0.325 wide and its
        // board 0.33, so the edges vanish 2.5 mm into the wood around them.
        foreach (var panel in wood.At(0, bottom + height / 2, 0).Row(2, 0.425f))
        {
            panel.Shade(0.62f).Box(0.33f, height, 0.012f, 0);
            panel.Shade(0.92f).Box(0.245f, height - 0.085f, 0.038f, 0.016f);
        }
    }

    private static void DrawSteel(Shaper m)
    {
        var plate = m.With(Enamel, 0x56605C).Block(Width, Height, Thickness - 0.014f, 0.004f);
        foreach (float y in (float[])[0.06f, 0.72f, 1.38f, Height - 0.06f])
        {
            var strap = plate.With(Rust).Tint(Color.White).At(0, y, 0).Box(Width, 0.11f, Thickness, 0.004f);
            // One rod makes the heads on both faces, standing 6 mm out from the strap on each.
            foreach (var rivet in strap.With(Iron).Sides(6).Row(7, 0.145f))
                rivet.Rod(new(0, 0, -0.028f), new(0, 0, 0.028f), 0.011f);
        }

        foreach (var side in plate.Shade(0.7f).BothSides())
            side.At(0.465f, 0, 0).Block(0.07f, Height, Thickness - 0.004f, 0.004f);

        // The quarter turn stacks the row upwards and lays each slat flat, 0.36 wide and 0.018
        // high, with centres from 1.62 to 1.78.
        foreach (var slat in plate.Shade(0.45f).At(0, 1.7f, 0).Turn(0, 0, 90).Row(5, 0.04f))
            slat.Box(0.018f, 0.36f, Thickness, 0.006f);

        DrawIronmongery(m.With(Iron));
    }

    private static void DrawIronmongery(Shaper metal)
    {
        // The plate is thicker than the leaf and the keyhole thicker than the plate, so each shows
        // on both faces.
        var plate = metal.At(0.43f, 0.97f, 0).Box(0.05f, 0.2f, Thickness + 0.008f, 0.003f);
        plate.With(Rubber).At(0, -0.05f, 0).Box(0.008f, 0.026f, Thickness + 0.01f, 0);
        foreach (float y in (float[])[0.22f, 1.0f, 1.8f])
            metal.Sides(6).At(-0.49f, y, -Thickness / 2).Cylinder(0.009f, 0.11f);
    }
}
