/*
 * Builds shut doors, and columns whose height the caller chooses. ShutDoor and FrontDoor get their
 * leaves from DrawLeaf and their surround from Room.DrawArchitrave, and FrontDoor mirrors one leaf
 * into a pair. Pilaster and IronColumn go through Model.Cached under a name that includes the
 * height, so different heights do not share a name.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>Columns, and doors that never open. What belongs on a wall hangs there by the middle of its foot.</summary>
public static class Joinery
{
    public static readonly Model ShutDoor = new("Shut door", m =>
    {
        var paint = m.With(Paint, 0x5C6860);
        DrawLeaf(paint, 1.02f, 2.12f);
        Room.DrawArchitrave(paint.At(0, 0, 0.03f).Shade(0.85f), 1.02f, 2.12f, isWindow: false);
    });

    public static readonly Model FrontDoor = new("Front door", m =>
    {
        var wood = m.With(DarkWood);
        foreach (var side in wood.BothSides())
        {
            DrawLeaf(side.At(0.552f, 0, 0), 1.1f, 2.9f);
            side.With(Iron).At(0.75f, 0.35f, 0.058f).Box(0.66f, 0.06f, 0.012f).At(0, 2.2f, 0).Box(0.66f, 0.06f, 0.012f);
        }

        // Dividing by the scale keeps the opening at 2.2 by 2.9, while sizes the architrave sets
        // for itself come out 1.4 times larger.
        Room.DrawArchitrave(wood.At(0, 0, 0.03f).Scale(1.4f), 2.2f / 1.4f, 2.9f / 1.4f, isWindow: false);
        wood.At(0, 3.17f, 0.08f).Extrude(0.16f, 0.02f, (-1.4f, 0), (1.4f, 0), (0, 0.55f));
    });

    /// <summary>A flat, fluted column against a wall, to break up a tall room.</summary>
    public static Model Pilaster(float height) => Model.Cached($"Pilaster {height}", m =>
    {
        var stone = m.With(Marble, 0x8C8A80).At(0, 0, 0.04f).Block(0.42f, height, 0.1f, 0).Block(0.5f, 1.42f, 0.16f)
            .Block(0.56f, 0.24f, 0.21f, 0.02f);
        stone.At(0, 1.4f, 0).Block(0.57f, 0.09f, 0.22f, 0.03f).At(0, -0.58f, 0.08f).Field(0.34f, 0.9f);
        stone.At(0, height - 0.8f, 0).Block(0.5f, 0.12f, 0.18f, 0.03f).At(0, 0.12f, 0).Block(0.6f, 0.14f, 0.28f, 0.04f);
        // The flutes run from 1.6 to height - 0.9, between pedestal and capital: at height 4, from
        // 1.6 to 3.1. The height must be over 2.5 to leave them any length.
        foreach (var flute in stone.At(0, height / 2 + 0.35f, 0.05f).Row(4, 0.095f))
            flute.Field(0.07f, height - 2.5f, 0.025f, 0.03f);
    });

    /// <summary>
    /// Foot and head keep their size and only the shaft between 1.12 and height - 0.5 stretches, so
    /// the height must exceed 1.62 for the profile to keep rising.
    /// </summary>
    public static Model IronColumn(float height) =>
        Model.Cached($"Iron column {height}", m => m.With(Enamel, 0x68746C).Sides(12).Solid(0.26f, height, 0.26f)
        .Lathe((0.18f, 0), (0.18f, 0.12f), (0.125f, 0.2f), (0.12f, 1), (0.145f, 1.04f), (0.09f, 1.12f), (0.075f, height - 0.5f),
        (0.11f, height - 0.46f), (0.08f, height - 0.4f), (0.2f, height - 0.05f), (0.2f, height)));

    private static void DrawLeaf(Shaper leaf, float width, float height)
    {
        leaf.At(0, 0, 0.025f).Block(width - 0.006f, height, 0.05f);
        foreach (var panel in leaf.Shade(0.85f).At(0, 0, 0.05f).Row(2, width * 0.43f))
        {
            panel.At(0, height * 0.23f, 0).Field(width * 0.32f, height * 0.28f, 0.016f, 0.035f).At(0, height * 0.47f, 0)
                .Field(width * 0.32f, height * 0.46f, 0.016f, 0.035f);
        }

        // The handle sits 0.08 in from the leaf's -X edge, so on the mirrored front doors the two
        // handles meet near the middle.
        leaf.With(Brass, 0xFFFFFF).At(0.08f - width / 2, 1.02f, 0.052f).Box(0.05f, 0.18f, 0.006f).Disc(0.01f, 0.05f).At(0, 0, 0.055f)
            .Sphere(0.028f);
    }
}
