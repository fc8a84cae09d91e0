/*
 * Draws the wreck as a single model. The lambda sets up one sunken, tilted frame, draws the body
 * and nose in it, and passes each mirrored half to DrawSide, so every detail keeps its place on
 * the body if the tilt changes.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>The sanatorium's ambulance, left where it sank.</summary>
public static class Ambulance
{
    private const float HalfWidth = 0.92f;

    public static readonly Model Wreck = new("Ambulance", m =>
    {
        // Solid comes before the shift and turn, so the collision box stays upright while the
        // drawn body leans.
        var body = m.Solid(2 * HalfWidth, 2.2f, 4.7f).At(0, -0.14f, 0).Turn(2, 0, -5);
        // The outline is a side view of (forward, up) points; the quarter turn makes the extrusion
        // run across the width.
        body.With(PeelingPaint).Turn(0, -90, 0).Extrude(2 * HalfWidth, 0.09f,
            (-2.3f, 0.45f), (1.2f, 0.45f), (1.2f, 1.35f), (0.85f, 2.1f), (0.4f, 2.3f), (-2.05f, 2.3f), (-2.3f, 2.05f));
        body.With(Rust).Turn(0, -90, 0).Extrude(1.15f, 0.12f, (1.1f, 0.5f), (2.3f, 0.5f), (2.27f, 1.22f), (1.1f, 1.38f));
        body.With(Iron).At(0, 0.46f, 2.42f).Turn(0, 0, 7).Box(1.85f, 0.11f, 0.07f);
        body.With(Rubber).At(0, 0.58f, 2.29f).Block(0.62f, 0.55f, 0.04f);
        foreach (var bar in body.With(Steel).At(0, 0.58f, 2.32f).Row(7, 0.09f))
            bar.Block(0.025f, 0.55f, 0.02f, 0);
        body.With(Enamel, 0x24407C).At(0, 2.28f, 0.2f).Cylinder(0.11f, 0.18f, 0.08f);
        foreach (var side in body.BothSides())
            DrawSide(side);
    });

    private static void DrawSide(Shaper side)
    {
        var pane = side.With(Enamel, 0x0C1014);
        // Lies on the outline's slope from (1.2, 1.35) to (0.85, 2.1): the middle is at 1.025
        // forward, and 0.35 back over 0.75 up is 25 degrees.
        pane.At(0.41f, 1.74f, 1.025f).Turn(-25, 0, 0).Box(0.72f, 0.56f, 0.02f);
        pane.At(0.42f, 1.7f, -2.3f).Box(0.5f, 0.4f, 0.02f);
        pane.At(HalfWidth, 0, 0).Turn(0, -90, 0).Extrude(0.02f, (0.1f, 1.42f), (1, 1.42f), (0.74f, 1.98f), (0.1f, 1.98f));
        side.With(Rust).At(HalfWidth, 1.25f, -0.55f).Box(0.03f, 0.05f, 3.3f);
        side.With(Rubber).At(HalfWidth, 0.55f, -0.02f).Block(0.01f, 1.55f, 0.025f, 0);
        side.With(Paint, 0x7C1C18).At(HalfWidth, 1.72f, -1.15f).Box(0.012f, 0.62f, 0.19f, 0).Box(0.016f, 0.19f, 0.62f, 0);
        side.With(Steel).At(0.68f, 1.05f, 2.05f).Disc(0.12f, 0.14f).With(Porcelain).Disc(0.095f, 0.15f);
        foreach (float z in (float[])[-1.4f, 1.65f])
        {
            // Turned so the discs face sideways. The centre is as high as the tyre's radius, 0.4.
            var wheel = side.At(0.74f, 0.4f, z).Turn(0, 90, 0).Sides(12);
            wheel.With(Rubber).Disc(0.4f, 0.22f).With(Rust).Disc(0.22f, 0.24f);
            wheel.With(Rust).At(0, 0, 0.05f).Extrude(0.42f, 0.02f, (-0.62f, 0), (-0.5f, 0), (-0.3f, 0.42f), (0.3f, 0.42f), (0.5f, 0),
                (0.62f, 0), (0.38f, 0.52f), (-0.38f, 0.52f));
        }
    }
}
