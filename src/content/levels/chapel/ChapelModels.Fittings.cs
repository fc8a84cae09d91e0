/*
 * Models the larger fittings of the side aisles, and the banners that also hang in the chancel and
 * vestry. Each drawing chains calls on a pen: At and Turn shift the frame for what follows, while
 * Block and its like draw and hand the frame on. Charnel, Tomb and VotiveRack are single shared
 * models, and Banner is cached by colour.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

public static partial class ChapelModels
{
    /// <summary>Long bones stacked end-on between rows of skulls, for the end wall of an aisle.</summary>
    public static readonly Model Charnel = new("Charnel stack", m =>
    {
        const float Width = 3.7f, Tier = 0.72f;
        m.With(Stone).Block(Width + 0.5f, 0.2f, 0.62f).Solid(Width + 0.5f, 2.5f, 0.62f);
        foreach (var pier in m.With(Stone).Row(2, Width + 0.24f))
            pier.Block(0.24f, 2.5f, 0.58f).At(0, 2.5f, 0).Block(0.32f, 0.12f, 0.64f);
        // Dark backing from 0.2 up to 2.16, level with the top of the highest bed, so that the
        // gaps between skulls do not show through.
        m.With(Rubber).At(0, 0.2f, -0.24f).Block(Width, 3 * Tier - 0.2f, 0.06f, 0);
        for (int tier = 0; tier < 3; tier++)
        {
            // Beds start at 0.2, 0.92 and 1.64. Each is 0.52 high, which leaves 0.2 of the tier
            // for skulls; the filter drops a few of the 15 places so that the rows look uneven.
            var bed = m.With(StackedBones).At(0, 0.2f + tier * Tier, 0).Block(Width, Tier - 0.2f, 0.5f, 0.03f);
            foreach (var place in bed.At(0, Tier - 0.2f, 0.13f).Row(15, Width / 15).Where(_ => m.Vary(0, 1) > 0.12f))
                Clutter.DrawSkull(place.Turn(m.Vary(-8, 8), m.Vary(-28, 28), m.Vary(-10, 10)));
        }
    });

    /// <summary>A chest tomb whose lid has been pushed aside. Its long side faces +Z.</summary>
    public static readonly Model Tomb = new("Tomb", m =>
    {
        var stone = m.With(Marble, 0x8C887C).Block(2.5f, 0.16f, 1.25f, 0.04f).Solid(2.5f, 1, 1.25f);
        // Each pass draws one long side and one end, so two passes close the chest. The end is
        // 0.76 deep and fits exactly between the long sides, whose inner faces lie at 0.38 either
        // way.
        foreach (var face in stone.Around(2))
        {
            face.At(0, 0.16f, 0.44f).Block(2.2f, 0.7f, 0.12f).At(1.04f, 0, -0.44f).Block(0.12f, 0.7f, 0.76f);
            foreach (var panel in face.At(0, 0.5f, 0.5f).Row(4, 0.52f))
                panel.Shade(0.75f).Field(0.4f, 0.48f, 0.03f, 0.05f);
        }
        m.With(Rubber).At(0, 0.6f, 0).Box(2, 0.02f, 0.8f, 0);
        var lid = stone.At(0.3f, 0.86f, -0.12f).Turn(0, -14, 0).Block(2.35f, 0.12f, 1.05f, 0.04f).At(0, 0.12f, 0);
        lid.At(-0.9f, 0.03f, 0).Cushion(0.36f, 0.12f, 0.55f).At(0.05f, 0.14f, 0).Scale(1.15f, 1, 0.9f).Sphere(0.115f);
        lid.At(-0.36f, 0.08f, 0).Cushion(0.8f, 0.28f, 0.5f, 0.4f).At(0.68f, -0.02f, 0).Cushion(1.15f, 0.2f, 0.36f, 0.45f);
        // The quarter turn lays z along the lid, so BothSides mirrors the arms and feet across the
        // figure and not from head to foot.
        foreach (var side in lid.Turn(0, 90, 0).BothSides())
        {
            side.Pipe(0.05f, 0.08f, new(0.24f, 0.1f, -0.62f), new(0.26f, 0.12f, -0.3f), new(0.02f, 0.3f, -0.46f));
            side.At(0.08f, 0.13f, 0.9f).Cushion(0.1f, 0.28f, 0.1f, 0.3f);
        }
    });

    /// <summary>Hangs by its pole.</summary>
    public static Model Banner(uint color) => Model.Cached($"Banner {color}", m =>
    {
        m.With(Brass).Sides(5).Rod(new(-0.5f, 0, 0.07f), new(0.5f, 0, 0.07f), 0.015f);
        // Here v runs down from the pole. The cloth is 1.7 long in the middle and 2.05 at its
        // edges, which notches the hem, and the ripple grows from nothing at the pole.
        m.With(Materials.Cloth, color).Sheet(6, 3, (u, v) =>
            new((u - 0.5f) * 0.85f, -v * (1.7f + MathF.Abs(u - 0.5f) * 0.7f), 0.05f + MathF.Sin(u * 14) * 0.03f * v));
        m.With(Materials.Cloth, 0xA08448).At(0, -0.75f, 0.075f).Box(0.08f, 0.85f, 0.008f, 0).At(0, 0.17f, 0).Box(0.46f, 0.08f, 0.012f, 0);
    });

    /// <summary>Tiers of burnt-out candles.</summary>
    public static readonly Model VotiveRack = new("Votive rack", m =>
    {
        foreach (var leg in m.With(Iron).Sides(4).BothSides())
            leg.Tube(0.015f, new(0.48f, 0, 0.2f), new(0.48f, 0.75f, 0.2f), new(0.48f, 1.05f, -0.2f), new(0.48f, 0, -0.2f));
        for (int tier = 0; tier < 3; tier++)
        {
            // Each tier is 0.13 higher and 0.17 further back than the last, following the slant of
            // the legs.
            foreach (var candle in m.With(Iron).At(0, 0.76f + tier * 0.13f, 0.17f - tier * 0.17f).Box(1, 0.015f, 0.12f, 0).Row(7, 0.13f))
                candle.With(Wax).Sides(4).Cylinder(0.018f, m.Vary(0.03f, 0.17f));
        }
    });
}
