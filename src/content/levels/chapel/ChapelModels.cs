/*
 * Models the chapel's stonework, gate, cross, bell and rose window. The fixed pieces are static
 * models drawn by their own lambdas; Surround makes one per opening size and caches it. The rose
 * window is a flat card whose glass is painted by DrawRose into a texture. Sizes here are tied to
 * the rooms: Arch is made for the nave's width of 9 and height of 8.
 */
using SkiaSharp;
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>The chapel's stonework and fittings.</summary>
public static partial class ChapelModels
{
    private const float RoseRadius = 1.7f;

    /// <summary>
    /// The rose is a disc on a square card, and the cutout blending drops the corners that DrawRose
    /// leaves unpainted. Static fields are initialised in textual order, so this stays above
    /// RoseWindow.
    /// </summary>
    private static readonly Material StainedGlass = new()
    {
        Name = "Stained glass",
        Shader = Shader.Unlit,
        Blending = Blending.Cutout,
        EmissionStrength = 1.1f,
        MainTexture = Drawing.Texture("Rose window", 512, 512, DrawRose),
    };

    /// <summary>A pointed arch on clustered columns, which spans the nave.</summary>
    public static readonly Model Arch = new("Arch", m =>
    {
        const float Half = 4.25f, Spring = 3.9f, Apex = 7.7f;
        foreach (var side in m.With(Marble, 0x8C887C).BothSides())
        {
            // Only the pier is solid, up to the spring of the arch; the ribs overhead have no
            // collision.
            var pier = side.At(Half, 0, 0).Block(0.6f, 0.45f, 0.72f, 0.05f).Solid(0.55f, Spring, 0.65f);
            pier.At(0, Spring - 0.12f, 0).Block(0.62f, 0.2f, 0.74f, 0.05f);
            foreach (var (x, z, radius) in new[] { (-0.06f, 0f, 0.17f), (0.12f, 0.22f, 0.1f), (0.12f, -0.22f, 0.1f) })
            {
                pier.Sides(6).At(x, 0.45f, z).Lathe((radius * 1.3f, 0), (radius, 0.14f), (radius, 3.05f), (radius * 1.45f, 3.35f));
                side.Sides(4).Tube(radius, [.. Enumerable.Range(0, 8).Select(step => Rib(step / 7f, x, z))]);
            }
        }

        // Follows a curve from the pier (share 0) to the crown (share 1), scaled to end at x 0 and
        // height Apex + x. Halfway, with x 0, it gives about (3.09, 6.20). Stopping at 1.2
        // radians, short of a quarter turn, leaves a slope at the crown, so the mirrored halves
        // meet in a point.
        static Vector3 Rib(float share, float x, float z)
        {
            float turn = share * 1.2f;
            return new((Half + x) * (1 - (1 - MathF.Cos(turn)) / (1 - MathF.Cos(1.2f))),
                Spring + (Apex + x - Spring) * MathF.Sin(turn) / MathF.Sin(1.2f), z);
        }
    });

    public static readonly Model Gate = new("Gate", m =>
    {
        // Thirteen bars at 0.155 span 1.86, just inside the crossbars' width of 2.
        foreach (var bar in m.With(Iron).Sides(4).Row(13, 0.155f))
            bar.Lathe((0, 0), (0.028f, 0.12f), (0.014f, 0.16f), (0.014f, 2.6f));
        foreach (float y in (float[])[0.35f, 1.3f, 2.3f])
            m.With(Rust).At(0, y, 0).Box(2, 0.06f, 0.12f);
    });

    /// <summary>Hangs by its middle.</summary>
    public static readonly Model RoseWindow = new("Rose window", m =>
    {
        m.With(StainedGlass).At(0, 0, 0.02f).Card(2 * RoseRadius, 2 * RoseRadius);
        m.With(Marble, 0x77736A).Sides(32).At(0, 0, 0.05f).Turn(90, 0, 0).Ring(RoseRadius + 0.06f, 0.13f);
    });

    public static readonly Model Cross = new("Cross", m =>
    {
        m.With(Marble, 0x8C887C).Block(0.9f, 0.5f, 0.5f, 0.04f);
        m.With(DarkWood).Block(0.18f, 3.4f, 0.14f).At(0, 2.6f, 0).Box(1.5f, 0.18f, 0.15f);
        m.With(Brass).At(0, 2.6f, 0.06f).Turn(90, 0, 0).Ring(0.4f, 0.03f);
    });

    public static readonly Model Bell = new("Bell", m =>
    {
        m.With(Copper).Lathe((0.62f, 0), (0.6f, 0.07f), (0.46f, 0.25f), (0.36f, 0.6f), (0.33f, 0.9f), (0.22f, 1.02f), (0, 1.05f));
        // The inner shell, seen because the bell lies toppled in the tower. Its points run from
        // crown to lip, opposite to the outer shell, and end at the same radius of 0.62, so the
        // two meet.
        m.With(Iron).Lathe((0, 0.9f), (0.28f, 0.85f), (0.4f, 0.25f), (0.62f, 0)).At(0, 1.1f, 0).Turn(90, 0, 0).Ring(0.1f, 0.035f);
        m.With(Iron).Rod(new(0, 0.9f, 0), new(0, 0.1f, -0.35f), 0.03f).At(0, 0.12f, -0.35f).Sphere(0.09f);
    });

    /// <summary>Columns and a pointed hood round an opening. It hangs by the middle of the threshold.</summary>
    public static Model Surround(Gap gap) => Model.Cached($"Surround {gap.Width} by {gap.Height}", m =>
    {
        // Sets the columns just clear of the opening: a gap of 2.2 gives 1.2, and a column of
        // radius 0.09 starts at 1.11. Only width and height are in the cache key, so nothing else
        // of the gap may shape the drawing.
        float half = gap.Width / 2 + 0.1f;
        foreach (var side in m.With(Marble, 0x8C887C).At(0, 0, 0.03f).Sides(6).BothSides())
        {
            side.At(half, 0, 0).Block(0.24f, 0.3f, 0.22f).Cylinder(0.09f, gap.Height).At(0, gap.Height - 0.08f, 0)
                .Block(0.26f, 0.14f, 0.24f);
            // The hood rises 1 above the opening, so the wall needs that much room over the gap.
            side.At(0, gap.Height, 0).Tube(0.08f, new(half, 0, 0), new(half * 0.88f, 0.38f, 0), new(half * 0.55f, 0.72f, 0), new(0, 1, 0));
        }
    });

    private static void DrawRose(SKCanvas canvas)
    {
        const string Petal = "M256 190 L218 76 Q222 34 256 20 Q290 34 294 76 Z";
        var lead = Drawing.Rgb(0x0A0A0C);
        canvas.Circle(256, 256, 255, Drawing.Rgb(0x16244A));
        for (int petal = 0; petal < 12; petal++)
        {
            canvas.Path(Petal, Drawing.Rgb(petal % 2 == 0 ? 0x9C2A22u : 0x34589Cu));
            canvas.Path(Petal, lead, 9);
            canvas.Path("M256 190 V100 M234 124 L256 100 L278 124 M244 156 H268", lead, 3);
            canvas.Circle(256, 68, 21, Drawing.Rgb(petal % 2 == 0 ? 0xC89A48u : 0x4C8460u));
            canvas.Circle(256, 68, 21, lead, 5);
            // Every petal is drawn upright and the canvas turns under it. Twelve turns of 30
            // degrees make a full circle, so the count and the angle must change together, and an
            // even count keeps the two colours alternating.
            canvas.RotateDegrees(30, 256, 256);
        }
        // Largest first, or the wider discs would cover the smaller. The outer one, with its lead,
        // hides the petals' inner tips 66 from the centre.
        foreach (var (radius, glass) in new[] { (64, 0xB87C34u), (38, 0x8C1C1Cu), (14, 0xD8C890u) })
        {
            canvas.Circle(256, 256, radius, Drawing.Rgb(glass));
            canvas.Circle(256, 256, radius, lead, 7);
        }
    }
}
