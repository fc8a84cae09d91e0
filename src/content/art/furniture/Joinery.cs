using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>Doors that never open, with their frames. They hang flat on a wall by the middle of their threshold.</summary>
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

        Room.DrawArchitrave(wood.At(0, 0, 0.03f).Scale(1.4f), 2.2f / 1.4f, 2.9f / 1.4f, isWindow: false);
        wood.At(0, 3.17f, 0.08f).Extrude(0.16f, 0.02f, (-1.4f, 0), (1.4f, 0), (0, 0.55f));
    });

    private static void DrawLeaf(Shaper leaf, float width, float height)
    {
        leaf.At(0, 0, 0.025f).Block(width - 0.006f, height, 0.05f);
        foreach (var panel in leaf.Shade(0.85f).At(0, 0, 0.05f).Row(2, width * 0.43f))
        {
            panel.At(0, height * 0.23f, 0).Field(width * 0.32f, height * 0.28f, 0.016f, 0.035f).At(0, height * 0.47f, 0).Field(width * 0.32f, height * 0.46f, 0.016f, 0.035f);
        }

        leaf.With(Brass, 0xFFFFFF).At(0.08f - width / 2, 1.02f, 0.052f).Box(0.05f, 0.18f, 0.006f).Disc(0.01f, 0.05f).At(0, 0, 0.055f).Sphere(0.028f);
    }
}
