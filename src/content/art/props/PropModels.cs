/*
 * Builds each prop from a drawing function that receives a pen, here called m. Calls that place,
 * turn or colour return a pen to draw with, so a chain carries its position along, and a second At
 * counts from the first. Many sizes are tied to each other by hand, within a model and between the
 * chest and its lid, so changing one means changing its partners.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>The mobile props' own models. The first material of each is the one that blinks.</summary>
public static class PropModels
{
    public const float LadderLength = 3.3f;

    /// <summary>Ledged and braced. It is hinged at its origin, and reaches along +X.</summary>
    public static readonly Model Door = new("Plank door", m =>
    {
        // Six boards spaced 0.166 apart but 0.161 wide leave gaps of 0.005 and span about 1.
        foreach (var board in m.With(OldWood, 0xC8B090).At(0.5f, 0.01f, 0).Row(6, 0.166f))
            board.Shade(m.Vary(0.75f, 1)).Block(0.161f, 2.09f, 0.04f, 0.006f);
        foreach (float side in (float[])[-1, 1])
        {
            // The negative scale mirrors Z, so that both faces of the door get the same fittings.
            var face = m.Scale(1, 1, side).At(0, 0, 0.03f);
            // The brace runs between the facing edges of the ledges: 0.35 + 0.07 = 0.42 and 1.75 -
            // 0.07 = 1.68.
            face.With(OldWood, 0xA08868).Bar(new(0.1f, 0.42f, 0), new(0.9f, 1.68f, 0), 0.02f, 0.12f);
            foreach (float y in (float[])[0.35f, 1.75f])
            {
                face.With(OldWood, 0xA08868).At(0.5f, y, 0).Box(0.94f, 0.14f, 0.026f);
                face.With(Iron).At(0, y, 0.015f)
                    .Extrude(0.008f, (0, -0.03f), (0.55f, -0.016f), (0.6f, -0.04f), (0.68f, 0), (0.6f, 0.04f), (0.55f, 0.016f), (0, 0.03f));
            }
            face.With(Iron).At(0.88f, 1.02f, 0).Box(0.12f, 0.2f, 0.016f).At(0, -0.02f, 0.02f).Turn(80, 0, 0).Ring(0.05f, 0.008f);
        }
    });

    public static readonly Model Chest = new("Chest", m =>
    {
        var wood = m.With(DarkWood).Block(0.96f, 0.3f, 0.56f);
        foreach (var side in wood.BothSides())
        {
            // The walls start at 0.3, on top of the base, and end flush with it: 0.46 + 0.02 is
            // half of 0.96.
            side.At(0.46f, 0.3f, 0).Block(0.04f, 0.16f, 0.56f);
            side.With(Iron).At(0.32f, 0, 0).Block(0.06f, 0.3f, 0.575f).At(0, 0.3f, 0.283f).Block(0.06f, 0.16f, 0.009f);
            side.With(Iron).At(0.49f, 0.28f, 0).Turn(0, 0, 80).Ring(0.05f, 0.008f);
        }
        // The second offset counts from the front wall, so the back one stands at 0.26 - 0.52 =
        // -0.26.
        wood.At(0, 0.3f, 0.26f).Block(0.88f, 0.16f, 0.04f).At(0, 0, -0.52f).Block(0.88f, 0.16f, 0.04f);
        m.With(Materials.Cloth, 0x5C1C20).At(0, 0.31f, 0).Cushion(0.86f, 0.1f, 0.46f).At(0, 0.06f, 0).Anchor("Inside");
        m.With(Brass).At(0, 0.37f, 0.285f).Box(0.12f, 0.14f, 0.02f).With(Iron).Disc(0.015f, 0.014f);
    });

    /// <summary>Hinged at its origin, and reaches along +Z.</summary>
    public static readonly Model ChestLid = new("Chest lid", m =>
    {
        (float, float)[] vault = [(0, 0), (0.56f, 0), (0.56f, 0.06f), (0.48f, 0.14f), (0.36f, 0.18f), (0.2f, 0.18f),
            (0.08f, 0.14f), (0, 0.06f)];
        m.With(DarkWood).Turn(0, -90, 0).Extrude(0.96f, 0.01f, vault);
        // The bands stand slightly proud of the wood: 0.56 * 1.025 is 0.574, and the shift of
        // -0.007 leaves 0.007 over at each end.
        foreach (var band in m.With(Iron).BothSides())
            band.At(0.32f, 0, -0.007f).Scale(1, 1.04f, 1.025f).Turn(0, -90, 0).Extrude(0.06f, vault);
    });

    public static readonly Model Ladder = new("Ladder", m =>
    {
        foreach (var rail in m.With(Pine).BothSides())
            rail.At(0.3f, 0, 0).Block(0.045f, LadderLength, 0.08f);
        // Makes eleven rungs, the last at 0.28 + 10 * 0.29 = 3.18, just under the limit of 3.2.
        for (float y = 0.28f; y < LadderLength - 0.1f; y += 0.29f)
            m.With(Pine).Shade(m.Vary(0.7f, 1)).Rod(new(-0.3f, y, 0), new(0.3f, y, 0), 0.02f);
    });

    public static readonly Model Plank = new("Plank", m =>
    {
        m.With(Pine, 0xB8A890)
            .Extrude(0.03f, 0.005f, (-0.7f, -0.09f), (0.66f, -0.09f), (0.71f, -0.02f), (0.67f, 0.02f), (0.7f, 0.09f), (-0.68f, 0.09f));
        foreach (var nail in m.With(Rust).BothSides())
            nail.At(0.6f, 0.04f, -0.022f).Disc(0.01f, 0.044f).At(-0.02f, -0.08f, 0).Disc(0.01f, 0.044f);
    });

    public static readonly Model Note = new("Note", m => m.With(Print.Page("")).At(0, 0.004f, 0).Turn(-90, 0, 0).Card(0.21f, 0.29f));

    /// <summary>A gate key, large enough to be seen across a room.</summary>
    public static readonly Model Key = new("Key", m =>
    {
        var brass = m.With(Brass).At(0, 0.01f, 0).Rod(new(-0.04f, 0, 0), new(0.09f, 0, 0), 0.007f);
        brass.At(-0.066f, 0, 0).Ring(0.028f, 0.007f);
        // Both teeth start 0.001 from the shaft's middle: 0.018 - 0.017 and 0.014 - 0.013.
        brass.At(0.078f, 0, 0.018f).Box(0.012f, 0.007f, 0.034f).At(-0.02f, 0, -0.004f).Box(0.012f, 0.007f, 0.026f);
    });

    public static readonly Model MedKit = new("Medkit", m =>
    {
        m.With(Enamel).Block(0.28f, 0.1f, 0.2f, 0.015f);
        // The bars of the cross differ in height, 0.002 against 0.003, so that their tops do not
        // share a plane where they overlap.
        m.With(Paint, 0x2C6C44).At(0, 0.1f, 0).Block(0.12f, 0.002f, 0.04f, 0).Block(0.04f, 0.003f, 0.12f, 0);
        m.With(Steel)
            .Pipe(0.005f, 0.015f, new(-0.05f, 0.05f, 0.1f), new(-0.05f, 0.05f, 0.13f), new(0.05f, 0.05f, 0.13f), new(0.05f, 0.05f, 0.1f));
    });
}
