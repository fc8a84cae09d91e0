/*
 * Draws the shared pieces for this class's models: tables, upholstered seats, open cases, hinged
 * doors, cupboards and draped cloth. Each helper takes a Shaper that already carries a position
 * and adds shapes in its frame, with Y up and the front towards +Z. At, Turn and With hand back a
 * further Shaper and leave the one they were called on where it was, so offsets add up along a
 * chain while the variable stays put. DrawCupboard gets its doors from DrawDoor; the other helpers
 * stand alone.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

// What several pieces have in common.
public static partial class Furniture
{
    private static void DrawTable(Shaper wood, float width, float depth)
    {
        wood.At(0, TableTop - 0.04f, 0).Block(width, 0.04f, depth, 0.012f).At(0, -0.1f, 0).Shade(0.8f)
            .Block(width - 0.14f, 0.1f, depth - 0.14f, 0);
        foreach (var leg in wood.Corners(width / 2 - 0.09f, depth / 2 - 0.09f))
        {
            // The turned part is 0.6 high and the square block on it 0.14, so a leg ends at 0.74
            // whatever TableTop is. The two have to change together.
            leg.Lathe((0.018f, 0), (0.026f, 0.08f), (0.02f, 0.11f), (0.038f, 0.48f), (0.022f, 0.55f), (0.034f, 0.6f)).At(0, 0.6f, 0)
                .Block(0.066f, 0.14f, 0.066f, 0);
        }
    }

    private static void DrawSeat(Shaper cover, int places)
    {
        // Two places give 1.12, which sets the arms 0.63 out from the middle and makes the base
        // 1.32 wide.
        float width = places * 0.56f;
        cover.At(0, 0.11f, 0).Shade(0.85f).Block(width + 0.2f, 0.22f, 0.72f, 0.04f);
        foreach (var place in cover.Row(places, 0.56f))
        {
            place.At(0, 0.39f, 0.07f).Turn(cover.Vary(-3, 3), 0, cover.Vary(-2, 2)).Cushion(0.57f, 0.16f, 0.64f);
            place.At(0, 0.68f, -0.31f).Turn(-10, 0, 0).Cushion(0.68f, 0.74f, 0.22f);
        }

        foreach (var side in cover.BothSides())
        {
            side.At(width / 2 + 0.07f, 0.3f, 0).Block(0.13f, 0.26f, 0.7f, 0.03f).At(0.015f, 0.28f, 0.01f)
                .Cushion(0.19f, 0.16f, 0.76f, 0.55f);
        }

        foreach (var foot in cover.With(DarkWood, 0xFFFFFF).Corners(width / 2 + 0.03f, 0.29f))
            foot.Lathe((0.022f, 0), (0.042f, 0.08f), (0.03f, 0.12f));
    }

    /// <summary>An open-fronted case with a plinth and a cornice. The lowest shelf's top is 0.12 high.</summary>
    private static void DrawCarcass(Shaper wood, float width, float height, float depth, int shelves)
    {
        wood.Block(width + 0.04f, 0.1f, depth + 0.03f).At(0, height - 0.07f, 0).Block(width + 0.03f, 0.04f, depth + 0.04f);
        wood.At(0, height - 0.03f, 0).Block(width + 0.1f, 0.035f, depth + 0.1f, 0.014f);
        wood.Shade(0.5f).At(0, 0, 0.012f - depth / 2).Block(width - 0.02f, height - 0.04f, 0.02f, 0);
        wood.At(0.015f - width / 2, 0, 0).Block(0.03f, height - 0.04f, depth).At(width - 0.03f, 0, 0).Block(0.03f, height - 0.04f, depth);
        // Shelves share out height - 0.15 evenly. A case 1.8 high with four has tops at 0.12,
        // 0.5325, 0.945 and 1.3575, and models that stand things in a case repeat these numbers.
        for (int shelf = 0; shelf < shelves; shelf++)
            wood.Shade(0.85f).At(0, 0.095f + shelf * (height - 0.15f) / shelves, 0).Block(width - 0.06f, 0.025f, depth - 0.03f, 0);
    }

    private static void DrawDoor(Shaper hinge, float width, float height, int panels)
    {
        // The origin is the hinge edge and the leaf reaches from it towards -X, so turning the
        // Shaper passed in swings the door. The knob goes near the far edge.
        var leaf = hinge.At(-width / 2, 0, 0).Block(width - 0.006f, height, 0.024f);
        for (int panel = 0; panel < panels; panel++)
            leaf.At(0, height * (panel + 0.5f) / panels, 0.012f).Shade(0.88f).Field(width - 0.14f, height / panels - 0.14f, 0.012f);

        leaf.With(Brass, 0xFFFFFF).At(0.04f - width / 2, height * 0.55f, 0.028f).Sphere(0.016f);
    }

    private static void DrawCupboard(Shaper body, Shaper top, float width, float height, float depth)
    {
        body.Shade(0.55f).Block(width - 0.06f, 0.1f, depth - 0.08f, 0).At(0, 0.1f, 0).Block(width - 0.04f, height - 0.14f, depth - 0.05f);
        top.At(0, height - 0.04f, 0).Block(width, 0.04f, depth + 0.02f, 0.012f);
        // A width of 1.5 gives three bays of 0.48. The width must be above 0.25, or the count
        // rounds to zero.
        int bays = (int)MathF.Round(width / 0.5f);
        float bay = (width - 0.06f) / bays;
        foreach (var front in body.At(0, 0, depth / 2 - 0.015f).Row(bays, bay))
        {
            DrawDoor(front.At(bay / 2, 0.11f, 0).Turn(0, body.Pick(0, 0, 0, 9), 0), bay, height - 0.33f, panels: 1);
            front.At(0, height - 0.13f, body.Pick(0, 0, 0.02f)).Box(bay - 0.015f, 0.14f, 0.05f)
                .With(Brass, 0xFFFFFF).At(0, 0, 0.036f).Sphere(0.016f);
        }
    }

    /// <summary>A cloth over a shape whose height is given for x and z from -1 to 1, falling in folds to the hem.</summary>
    private static void DrawDrape(Shaper cloth, float width, float depth, Func<float, float, float> top, float hem = 0.01f) =>
        cloth.Cover(20, 28, (u, v) =>
        {
            // The outer three cells all round hang over the edge.
            var spread = new Vector2((u * 2 - 1) * 10 / 7, (v * 2 - 1) * 14 / 11);
            var on = Vector2.Clamp(spread, -Vector2.One, Vector2.One);
            // Rescales the overhang to run from 0 at the edge to 1 at the hem on each axis. A
            // corner reaches 1.41, hence the cap on the fall.
            var over = (spread - on) * new Vector2(7, 11) / 3;
            float fall = MathF.Min(1, over.Length());
            float fold = MathF.Sin((on.X * width + on.Y * depth) * 11 + over.X * 2 + MathF.Sin(on.Y * 4) * 2);
            // The 0.3 keeps the divisor above zero on the flat part, where there is no overhang.
            var at = on * new Vector2(width, depth) / 2 + over / (over.Length() + 0.3f) * (0.05f + fold * 0.04f * fall);
            return new(at.X, float.Lerp(top(on.X, on.Y), hem, fall * (fall + 0.6f) / 1.6f), at.Y);
        });
}
