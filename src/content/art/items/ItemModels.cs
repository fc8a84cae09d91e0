/*
 * Draws tapes, keys, ammunition, bags and notes from solids and printed cards, with Key, Carton,
 * Wrap and Label holding what several items share. A plain Model puts off its drawing until it is
 * needed, but an ItemLook reads its model's bounds while being constructed. Those drawings can
 * therefore run during the class's static initialisation and must not lean on a static that is set
 * later. The order of drawing matters too: a material's first use fixes its place among the mesh's
 * sections, and the first material of all decides the surface tag.
 */
namespace Sablemoor.Content;

/// <summary>The items that are never seen in the hands. Each stands upright with its face to +Z.</summary>
public static partial class ItemModels
{
    private const uint Ink = 0x26221C;
    private const uint Red = 0x8E1C14;
    private const uint Cream = 0xD6CDB0;

    /// <summary>
    /// Kept in a field because the cassette and TapeLabel must share one material, so that the
    /// picture handed out is the one the model wears. It is built from constants, so it needs no
    /// other static of this class to be set first.
    /// </summary>
    private static readonly Material Tape = Label("Tape label", 320, 110, Cream, Red, "Ward C", "3 NOV 87   DO NOT ERASE");

    public static Texture TapeLabel => Tape.MainTexture!;

    public static Model Of(int item) => ItemDatabase.Kinds[item].Look.Model;

    /// <summary>The label is the first material, since that is the one whose picture a tape's data replaces.</summary>
    public static Model VideoTape { get; } = new("Video tape", m =>
    {
        // The card lies at 0.0131, just before the shell's front at 0.0125. Its half width of
        // 0.042 stops short of the windows, which start at 0.066 - 0.02 = 0.046.
        m.With(Tape).At(0, 0.044f, 0.0131f).Card(0.084f, 0.042f);
        m.With(Materials.Plastic, 0x26262A).Block(0.187f, 0.103f, 0.025f, 0.002f);
        m.With(Materials.Plastic, 0x3A3A40).At(0, 0.088f, 0).Block(0.189f, 0.016f, 0.027f, 0.002f);
        foreach (var side in m.At(0, 0.044f, 0.0125f).BothSides())
        {
            side.With(Materials.Plastic, 0x101012).At(0.066f, 0, 0).Box(0.04f, 0.052f, 0.001f);
            // From here the discs grow thicker as they grow smaller, so each inner one stands out
            // from the one around it.
            side.With(Materials.Plastic, 0x4A3426).Sides(20).At(0.066f, 0, 0).Disc(0.019f, 0.0008f);
            side.With(Materials.Plastic).Sides(12).At(0.066f, 0, 0).Disc(0.011f, 0.0014f);
            side.With(Materials.Plastic, 0x101012).Sides(6).At(0.066f, 0, 0).Disc(0.005f, 0.0018f);
        }
    });

    public static Model WardKey { get; } = new("Ward key", m =>
    {
        Key(m.With(Materials.Brass));
        var tag = m.At(0.03f, 0.066f, 0).Turn(0, 0, -62);
        // The cord starts on the key's bow and ends on the tag's long axis, about 0.0215 from its
        // centre and so just inside its edge at 0.025. A moved or turned tag needs a new end
        // point.
        m.With(Materials.Linen).Tube(0.0008f, new(0.008f, 0.098f, 0.003f), new(0.017f, 0.096f, 0.002f), new(0.02f, 0.085f, 0.001f));
        tag.With(Materials.Cardboard).Box(0.05f, 0.022f, 0.001f);
        // Ground and bands share a colour, so no bands show. The shift of 0.003 keeps the print
        // away from the cord.
        tag.With(Label("Key tag", 160, 70, Cream, Cream, "EAST", "WING")).At(0.003f, 0, 0.0008f).Card(0.04f, 0.02f);
    });

    public static Model GateKey { get; } = new("Gate key", m => Key(m.With(Materials.Gunmetal).Scale(1.7f)));

    public static Model Fuse { get; } = new("Fuse", m =>
    {
        m.With(Materials.Porcelain).Sides(18).At(0, 0.015f, 0).Cylinder(0.014f, 0.07f);
        Wrap(m.At(0, 0.05f, 0), Label("Fuse band", 128, 128, Cream, Red, "60A", "440 V"), 0.0144f, 0.03f);
        // The second pen is mirrored from the far end, taking a height y to 0.1 - y: the cap from
        // 0.008 to 0.026 comes out from 0.092 down to 0.074. The mirroring is harmless because
        // triangles are wound to suit their normals. With the blades the whole fuse reaches from
        // -0.008 to 0.108.
        foreach (var end in (Shaper[])[m, m.At(0, 0.1f, 0).Scale(1, -1, 1)])
        {
            end.With(Materials.Brass).Sides(18).Lathe((0, 0.008f), (0.0135f, 0.008f), (0.0155f, 0.01f), (0.0155f, 0.026f), (0, 0.026f));
            end.With(Materials.Copper).At(0, -0.008f, 0).Block(0.014f, 0.017f, 0.003f);
        }
    });

    public static Model Keycard { get; } = new("Keycard", m =>
    {
        m.With(Materials.Plastic).Box(0.086f, 0.054f, 0.002f, 0.0008f);
        m.With(Materials.Plastic, 0x1A1612).At(0, 0.014f, -0.0011f).Box(0.085f, 0.011f, 0.0003f);
        m.With(Print.Aged("Keycard", 340, 212, canvas =>
        {
            canvas.Clear(Drawing.Rgb(0xD2D0C4));
            canvas.Box(new(0, 0, 340, 56), 0, Drawing.Rgb(0x24485A));
            canvas.Box(new(20, 76, 116, 192), 4, Drawing.Rgb(0x8A9294));
            canvas.Circle(68, 122, 24, Drawing.Rgb(0x34383A));
            canvas.Box(new(32, 150, 104, 192), 16, Drawing.Rgb(0x34383A));
            // The bar runs from 136 to 320, so its middle is 228, the centre given to both lines
            // of small text.
            canvas.Box(new(136, 160, 320, 190), 3, Drawing.Rgb(Red));
            canvas.Typeset("SABLEMOOR", 170, 40, 32, Cream, Typeface.Bold);
            canvas.Typeset("SUPERINTENDENT", 228, 118, 20, Ink, Typeface.Bold);
            canvas.Typeset("ALL AREAS", 228, 183, 20, Cream, Typeface.Bold);
        }, age: 0.35f, roughness: 0.4f)).At(0, 0, 0.0012f).Card(0.084f, 0.052f);
    });

    public static Model Matches { get; } = new("Matches", m =>
    {
        m.With(Materials.Cardboard, 0x806050).Box(0.042f, 0.06f, 0.016f, 0.0005f);
        m.With(Label("Match label", 140, 200, 0xC8A83C, Red, "BEACON", "SAFETY MATCHES")).At(0, 0, 0.0083f).Card(0.041f, 0.059f);
        m.With(Materials.Paper).At(0, 0.036f, -0.003f).Box(0.039f, 0.02f, 0.008f, 0.0005f);
        foreach (var match in m.At(0, 0.03f, 0.003f).Row(6, 0.006f))
        {
            // Drawn once and kept, since the head must sit at the end of its own stick and another
            // call could give another length.
            float length = m.Vary(0.01f, 0.019f);
            match.With(Materials.Pine).Block(0.0026f, length, 0.0026f, 0);
            match.With(Materials.Plastic, Red).Sides(6).At(0, length, 0).Scale(1, 1.4f, 1).Sphere(0.0024f);
        }
    });

    public static Model PistolAmmo { get; } = new("Pistol rounds", m =>
    {
        Carton(m, new(0.085f, 0.04f, 0.05f), 0x5A7058, Label("Pistol box", 255, 120, 0x3E5A40, Cream, "9 mm", "BALL  12 ROUNDS", Cream));
        // Two rows of six make the twelve rounds printed on the carton. They start at 0.036,
        // inside the carton's height of 0.04, so their lower ends are hidden.
        foreach (var round in ((float[])[-0.012f, 0.004f]).SelectMany(z => m.At(0, 0.036f, z).Row(6, 0.0125f)))
        {
            round.With(Materials.Brass).Sides(8).Cylinder(0.005f, 0.014f);
            round.With(Materials.Copper).Sides(8).Lathe((0.0045f, 0.014f), (0.0038f, 0.02f), (0.002f, 0.024f), (0, 0.025f));
        }
    });

    public static Model Shells { get; } = new("Shotgun shells", m =>
    {
        Carton(m, new(0.08f, 0.05f, 0.05f), 0xE0D0A0, Label("Shell box", 240, 150, 0xC8B070, Red, "12 BORE", "GAME LOAD"));
        foreach (var shell in ((float[])[-0.011f, 0.011f]).SelectMany(z => m.At(0, 0.045f, z).Row(3, 0.023f)))
            shell.At(0, m.Vary(0, 0.008f), 0).Turn(90, 0, 0).Add(HandItemModels.ShotShell);
    });

    public static Model AutomaticAmmo { get; } = new("Automatic rounds", m =>
    {
        (float, float)[] curve = [(-0.005f, 0), (0.04f, 0.012f), (0.024f, 0.08f), (0.02f, 0.15f), (-0.024f, 0.15f), (-0.02f, 0.07f)];
        m.With(Materials.Gunmetal).Extrude(0.022f, 0.002f, curve);
        foreach (var rib in m.With(Materials.Steel).Row(2, 0.018f))
            rib.Tube(0.002f, new(0.015f, 0.018f, 0.0105f), new(0.002f, 0.076f, 0.0105f), new(-0.002f, 0.135f, 0.0105f));

        // Laid on its side, the round runs along X from -0.022 to 0.021, about the width of the
        // magazine's mouth. At 0.154 with a radius of 0.0055, it sinks slightly into the top at
        // 0.15.
        var round = m.At(-0.022f, 0.154f, 0).Turn(0, 0, -90).Sides(10);
        round.With(Materials.Brass).Cylinder(0.0055f, 0.028f);
        round.With(Materials.Copper).Lathe((0.005f, 0.028f), (0.004f, 0.036f), (0, 0.043f));
    });

    public static ItemLook Backpack { get; } = new(new Model("Backpack", m =>
    {
        var canvas = m.With(Materials.Cloth, 0x5E6244);
        canvas.At(0, 0.2f, 0).Cushion(0.31f, 0.4f, 0.19f);
        // The flap is larger than the body in width and depth, so it wraps over the top instead of
        // being swallowed by it. The shade sets it apart from the same cloth below.
        canvas.Shade(0.85f).At(0, 0.355f, 0.012f).Cushion(0.32f, 0.13f, 0.21f);
        canvas.Shade(1.1f).At(0, 0.13f, 0.1f).Cushion(0.2f, 0.16f, 0.07f, 0.8f);
        foreach (var side in m.BothSides())
        {
            side.With(Materials.Cloth, 0x545840).At(0.16f, 0.14f, 0).Cushion(0.06f, 0.17f, 0.12f);
            side.With(Materials.Leather).Bar(new(0.065f, 0.38f, 0.116f), new(0.065f, 0.22f, 0.102f), 0.022f, 0.005f);
            side.With(Materials.Brass).At(0.065f, 0.27f, 0.112f).Turn(90, 0, 0).Ring(0.015f, 0.0025f);
            side.With(Materials.Leather)
                .Pipe(0.009f, 0.05f, new(0.05f, 0.37f, -0.08f), new(0.08f, 0.32f, -0.15f), new(0.11f, 0.05f, -0.08f));
        }
    }));

    /// <summary>
    /// The box is drawn without its lid, and the steep tip lets the picture look down into it.
    /// </summary>
    public static ItemLook JewelleryBox { get; } = new(new Model("Jewellery box", m =>
    {
        m.With(Materials.DarkWood).At(0, 0.006f, 0).Block(0.18f, 0.012f, 0.12f);
        m.With(Materials.Cloth, 0x6A1420).At(0, 0.018f, 0).Block(0.16f, 0.003f, 0.1f);
        // Each pass makes one long and one short wall, and the half turn supplies the opposite
        // pair. The short walls are 0.1 long to fit between the inner faces of the long ones, at
        // 0.05 either side.
        foreach (var side in m.With(Materials.DarkWood).At(0, 0.018f, 0).Around(2))
        {
            side.At(0, 0, 0.054f).Block(0.176f, 0.04f, 0.008f);
            side.At(0.084f, 0, 0).Block(0.008f, 0.04f, 0.1f);
        }

        foreach (var corner in m.With(Materials.Brass).Corners(0.08f, 0.05f))
        {
            corner.At(0, 0.006f, 0).Sphere(0.007f);
            corner.At(0.004f, 0.018f, 0.004f).Block(0.011f, 0.04f, 0.011f);
        }

        m.With(Materials.Brass).At(0, 0.042f, 0.058f).Disc(0.009f, 0.002f);
        m.With(Materials.Rubber).At(0, 0.041f, 0.06f).Box(0.002f, 0.008f, 0.001f);
    }), tip: 42);

    /// <summary>Hinged along its origin.</summary>
    public static Model JewelleryLid { get; } = new("Lid", m =>
    {
        // Moved forward by half the depth of 0.12, so that the back edge lies on the origin and
        // turning the model swings it like a hinge.
        var lid = m.At(0, 0, 0.06f);
        lid.With(Materials.DarkWood).Block(0.18f, 0.014f, 0.12f, 0.004f);
        lid.With(Materials.Oak).At(0, 0.014f, 0).Block(0.14f, 0.003f, 0.082f, 0.002f);
        lid.With(Materials.Brass).At(0, 0.017f, 0).Scale(1.5f, 0.6f, 1).Ring(0.02f, 0.0022f);
        lid.With(Materials.Bone).At(0, 0.017f, 0).Scale(1.5f, 0.15f, 1).Sphere(0.018f);
        lid.With(Materials.Mirror).At(0, -0.001f, 0).Box(0.14f, 0.001f, 0.08f);
    });

    public static ItemLook Note(string title)
    {
        // The title is the cache key, so notes of the same title share one sheet, while each call
        // still makes its own ItemLook.
        var sheet = Model.Cached($"Note {title}", m =>
        {
            m.With(Materials.Paper).Box(0.17f, 0.24f, 0.001f, 0);
            m.With(Print.Page(title)).At(0, 0, 0.0008f).Card(0.17f, 0.24f);
        });
        return new ItemLook(sheet, ItemLook.OnBack, yaw: 0, tip: -6);
    }

    private static void Key(Shaper metal)
    {
        metal.Sides(10).Cylinder(0.0032f, 0.074f);
        metal.Sides(10).Lathe((0, 0.062f), (0.0055f, 0.064f), (0.0035f, 0.068f), (0.006f, 0.072f), (0, 0.075f));
        // The ring is made lying flat and the turn stands it up to face the front. Its centre line
        // comes down to 0.087 - 0.012 = 0.075, where the collar ends.
        metal.At(0, 0.087f, 0).Scale(1.25f, 1, 1).Turn(90, 0, 0).Sides(20).Ring(0.012f, 0.003f);
        // The outline starts at the shaft's axis so that the bit is rooted in the metal. The step
        // in to -0.011 between 0.01 and 0.014 cuts the notch.
        metal.Extrude(0.003f, (0, 0.004f), (-0.018f, 0.004f), (-0.018f, 0.01f), (-0.011f, 0.01f), (-0.011f, 0.014f), (-0.018f, 0.014f),
            (-0.018f, 0.023f), (0, 0.023f));
    }

    private static void Carton(Shaper m, Vector3 size, uint tint, Material label)
    {
        m.With(Materials.Paper, tint).Block(size.X, size.Y, size.Z, 0.001f);
        // The half turn puts the same label on the front and back. To avoid stretching the print,
        // give it the proportions of the face: 255 by 120 suits 0.085 by 0.04.
        foreach (var face in m.With(label).Around(2))
            face.At(0, size.Y / 2, size.Z / 2 + 0.0003f).Card(size.X * 0.96f, size.Y * 0.94f);
    }

    /// <summary>A label round the front of something turned, centred on the pen.</summary>
    private static void Wrap(Shaper m, Material label, float radius, float height) => m.With(label).CurvedCard(radius, height, 150);

    /// <summary>A printed label: a name between two bands, over a smaller line.</summary>
    private static Material Label(string name, int width, int height, uint ground, uint bands, string title, string small, uint ink =
        Ink) =>
        Print.Aged(name, width, height, canvas =>
        {
            canvas.Clear(Drawing.Rgb(ground));
            canvas.Box(new(0, 0, width, height * 0.15f), 0, Drawing.Rgb(bands));
            canvas.Box(new(0, height * 0.9f, width, height), 0, Drawing.Rgb(bands));
            // Long titles are limited by width and short ones by height. On a label of 240 by 150,
            // "12 BORE" has seven characters and gets min(57, 41.1) = 41.1.
            float size = MathF.Min(height * 0.38f, width * 1.2f / title.Length);
            canvas.Typeset(title, width / 2f, height * 0.55f, size, ink, Typeface.Bold);
            canvas.Typeset(small, width / 2f, height * 0.78f, MathF.Min(height * 0.18f, width * 1.35f / small.Length), ink);
        });
}
