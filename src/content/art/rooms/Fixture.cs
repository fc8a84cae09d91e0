/*
 * Defines lamps as a body, a glowing bulb and the settings of a light, and puts them into the
 * scene. Each static fixture holds only the shared description, and Install makes the objects for
 * one lamp from it at a given place. Body, bulb and light are all placed from the same origin, so
 * LightAt has to be moved along with the models. The light often sits clear of the bulb, not at
 * its middle.
 */
namespace Sablemoor.Content;

/// <summary>A kind of lamp. Ceiling fixtures hang from their origin, wall fixtures have it on the wall, the rest stand on it.</summary>
public sealed record Fixture(Model Body, Model Bulb, Vector3 LightAt, uint Tint, float Intensity, float Range)
{
    public static readonly Fixture Pendant = new(
        new("Pendant lamp", m =>
        {
            // The cord ends at -0.55, inside the shade, whose top is at -0.7 + 0.19 = -0.51.
            m.With(Materials.Iron).Lathe((0, -0.05f), (0.04f, -0.04f), (0.06f, 0)).Tube(0.006f, Vector3.Zero, new(0, -0.55f, 0));
            m.With(Materials.Enamel, 0x4C6C58).At(0, -0.7f, 0).Lathe((0.23f, 0), (0.2f, 0.04f), (0.06f, 0.11f), (0.04f, 0.18f), (0, 0.19f));
            // Lists its points from the axis out to the rim, the other way from the enamel above,
            // to line the inside of the shade. Both meet at a radius of 0.23.
            m.With(Materials.Porcelain).At(0, -0.7f, 0).Lathe((0, 0.1f), (0.06f, 0.1f), (0.195f, 0.035f), (0.23f, 0));
        }),
        Globe(0, -0.69f, 0, 0.045f),
        LightAt: new(0, -0.62f, 0), Tint: 0xFFC98C, Intensity: 1, Range: 7)
    { Shaded = true };

    /// <summary>
    /// The glass ends at about -0.49 - 0.036 * 1.25 = -0.535, so the light hangs 0.085 below it.
    /// </summary>
    public static readonly Fixture BareBulb = new(
        new("Bare bulb", m =>
            m.With(Materials.Rubber).Tube(0.005f, Vector3.Zero, new(0, -0.4f, 0)).At(0, -0.46f, 0).Cylinder(0.022f, 0.07f)),
        Globe(0, -0.49f, 0, 0.036f),
        LightAt: new(0, -0.62f, 0), Tint: 0xFFC890, Intensity: 0.55f, Range: 6.5f);

    public static readonly Fixture StripLight = new(
        new("Strip light", m =>
        {
            // The housing reaches from -0.26 up to -0.21, so the wires that end at -0.22 run into
            // it.
            m.With(Materials.Enamel).At(0, -0.26f, 0).Block(1.3f, 0.05f, 0.2f);
            foreach (var end in m.With(Materials.Iron).BothSides())
                end.Tube(0.005f, new(0.5f, 0, 0), new(0.5f, -0.22f, 0)).At(0.62f, -0.31f, 0).Block(0.025f, 0.05f, 0.14f);
        }),
        new("Bulb", m => m.Rod(new(-0.61f, -0.29f, 0.04f), new(0.61f, -0.29f, 0.04f), 0.015f)),
        LightAt: new(0, -0.7f, 0), Tint: 0xCFEBD8, Intensity: 0.6f, Range: 7.5f);

    public static readonly Fixture Sconce = new(
        new("Sconce", m => m.With(Materials.Brass).Disc(0.06f, 0.02f)
            .Pipe(0.009f, 0.07f, Vector3.Zero, new(0, -0.08f, 0.1f), new(0, -0.08f, 0.19f), new(0, 0.03f, 0.19f))
            .At(0, 0.02f, 0.19f).Cylinder(0.02f, 0.03f, 0.045f)),
        new("Bulb", m => m.At(0, 0.05f, 0.19f).Lathe((0.035f, 0), (0.07f, 0.05f), (0.065f, 0.11f), (0.085f, 0.16f), (0, 0.12f))),
        LightAt: new(0, 0.14f, 0.42f), Tint: 0xFFB870, Intensity: 0.7f, Range: 6.5f);

    /// <summary>
    /// Must stay above Emergency, which is copied from it: static fields are set in the order they
    /// are written, and this one would still be null.
    /// </summary>
    public static readonly Fixture Bulkhead = new(
        new("Bulkhead lamp", m =>
        {
            // The stretch along X stays on the pen, so the wires below are spread by it too: 0.045
            // becomes about 0.065.
            var cage = m.With(Materials.Iron).Scale(1.45f, 1, 1).Disc(0.095f, 0.04f);
            foreach (var wire in cage.Row(3, 0.045f))
                wire.Pipe(0.004f, 0.06f, new(0, -0.08f, 0.03f), new(0, -0.08f, 0.125f), new(0, 0.08f, 0.125f), new(0, 0.08f, 0.03f));
        }),
        new("Bulb", m => m.At(0, 0, 0.04f).Scale(1.45f, 1, 1).Sphere(0.072f)),
        LightAt: new(0, 0, 0.4f), Tint: 0xFFD09A, Intensity: 0.7f, Range: 6.5f);

    /// <summary>Runs on its own battery, so it burns when the power is out.</summary>
    public static readonly Fixture Emergency = Bulkhead with { Tint = 0xFF3820, Intensity = 0.7f };

    public static readonly Fixture DeskLamp = new(
        new("Desk lamp", m =>
        {
            m.With(Materials.Brass).Lathe((0.085f, 0), (0.08f, 0.02f), (0.02f, 0.035f), (0, 0.035f))
                .Pipe(0.008f, 0.08f, new(0, 0, -0.02f), new(0, 0.37f, -0.08f), new(0, 0.37f, 0.04f));
            m.With(Materials.Porcelain, 0x2C7C4C).At(0, 0.35f, 0.06f).Cushion(0.27f, 0.08f, 0.14f, 0.5f);
        }),
        new("Bulb", m => m.At(0, 0.312f, 0.06f).Box(0.18f, 0.016f, 0.06f)),
        LightAt: new(0, 0.42f, 0.2f), Tint: 0xFFD08A, Intensity: 0.6f, Range: 5);

    public static readonly Fixture OilLamp = new(
        new("Oil lamp", m => m.With(Materials.Brass).Lathe((0.07f, 0), (0.06f, 0.015f), (0.018f, 0.04f), (0.018f, 0.09f), (0.07f, 0.13f),
            (0.06f, 0.17f), (0.025f, 0.19f), (0.035f, 0.21f), (0, 0.21f))),
        new("Bulb", m => m.At(0, 0.21f, 0).Lathe((0.028f, 0), (0.048f, 0.05f), (0.026f, 0.12f), (0.022f, 0.2f), (0, 0.2f))),
        LightAt: new(0, 0.45f, 0), Tint: 0xFFA858, Intensity: 0.7f, Range: 6)
    { Wavers = true };

    public static readonly Fixture Candles = new(
        new("Candles", m =>
        {
            // The glow is set on a copy, because the shared wax would otherwise light up wherever
            // it is used.
            var litWax = Materials.Wax.Copy();
            (litWax.Emits, litWax.EmissionColor) = (true, Color.Hex(0x7C5830));
            m.With(Materials.Wax, 0x989088).Scale(1.3f, 1, 1).Lathe((0.085f, 0), (0.06f, 0.008f), (0, 0.012f));
            // The same list places the flames in the bulb model, so each stays on top of its own
            // candle.
            foreach (var (x, height, z) in Wicks)
                m.With(litWax).At(x, 0, z).Lathe((0.028f, 0), (0.02f, 0.025f), (0.02f, height), (0, height - 0.006f));
        }),
        new("Bulb", m => Array.ForEach(Wicks, wick => m.At(wick.X, wick.Height, wick.Z).Lathe((0, 0), (0.008f, 0.014f), (0, 0.048f)))),
        LightAt: new(0, 0.36f, 0), Tint: 0xFF9C48, Intensity: 0.5f, Range: 5)
    { Wavers = true };

    /// <summary>Whether its light is never still, as that of a flame or of a bulb in a draught.</summary>
    public bool Wavers { get; init; }

    /// <summary>Whether a shade throws its light downwards, in a pool.</summary>
    public bool Shaded { get; init; }

    /// <summary>
    /// Built afresh at each use. A static field here would still be null if a model were drawn
    /// while the fixtures above were being set.
    /// </summary>
    private static (float X, float Height, float Z)[] Wicks => [(-0.05f, 0.16f, 0), (0.01f, 0.1f, 0.035f), (0.055f, 0.06f, -0.02f)];

    /// <summary>
    /// Adds the body, bulb and light to the place and hands back the parts that a Lamp controls. An
    /// unlit lamp gets them too, with the glow and the light turned off.
    /// </summary>
    public Lamp Install(SceneObject place, bool lit = true)
    {
        // The light sits close to the body, which would otherwise throw large shadows over the
        // room.
        Body.AttachTo(place).CastsShadows = false;
        // Each lamp has its own glass, so that a change to one bulb's glow does not show on others
        // of its kind. The mesh is shared.
        var glass = new Material
        {
            Name = "Bulb",
            Color = Color.Grey(0.6f),
            Roughness = 0.25f,
            Emits = lit,
            EmissionColor = Color.White,
            EmissionTint = Color.Hex(Tint),
            EmissionStrength = 3.5f,
        };
        var bulb = place.AddChild("Bulb").Add(new MeshView(Bulb.Mesh, glass) { CastsShadows = false });
        var light = place.AddChild("Light", LightAt)
            .Add(new Light { Color = Color.Hex(Tint), Intensity = Intensity, Range = Range, Enabled = lit });
        // Turned 90 degrees about X to face down. The cone of 172 degrees covers nearly everything
        // below the lamp and nothing above it.
        if (Shaded)
            (light.Kind, light.SpotAngle, light.Owner.LocalEuler) = (LightKind.Spot, 172, new Vector3(90, 0, 0));

        if (Wavers)
            light.Owner.Add<Waver>();

        return new Lamp(place, light, bulb);
    }

    /// <summary>
    /// Stretched upright by a quarter: a radius of 0.045 reaches about 0.056 up and down.
    /// </summary>
    private static Model Globe(float x, float y, float z, float radius) =>
        new("Bulb", m => m.At(x, y, z).Scale(1, 1.25f, 1).Sphere(radius));
}
