/*
 * Builds the furniture for reception and the offices, and sets the measurements that let a
 * separate Drawer model slot into a desk or a chest. DrawDesk and ChestOfDrawers leave bays open
 * and mark each with an anchor at the middle of the missing front, which is also Drawer's origin.
 * DrawDrawerFront draws the same front for fixed and loose drawers, so the two match. A change to
 * the size of a front or a bay has to be carried through all of these.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

// Reception and the offices.
public static partial class Furniture
{
    /// <summary>
    /// The sitter's side faces +Z. Two bays are empty: their anchors "Drawer 0" and "Drawer 1" each take a <see cref="Drawer"/>.
    /// </summary>
    public static readonly Model Desk = new("Desk", m => DrawDesk(m, Oak));

    /// <summary>A desk whose drawers are all part of it.</summary>
    public static readonly Model ShutDesk = new("Desk", m =>
    {
        DrawDesk(m, DarkWood);
        // Fills the two bays that DrawDesk leaves open. The offset must equal the one its anchors
        // use.
        foreach (var bay in m.With(DarkWood).BothSides())
            DrawDrawerFront(bay.At(0.52f, 0.655f, 0.36f));
    });

    /// <summary>Its origin is the middle of its front, and it slides out along +Z by up to 0.36. "Inside" lies on its bottom.</summary>
    public static readonly Model Drawer = new("Drawer", m =>
    {
        DrawDrawerFront(m.With(Oak));
        // The tray reaches from just behind the front to 0.48 back, so with the drawer pulled out
        // by 0.36 its last 0.12 is still inside the bay.
        var tray = m.With(Pine).At(0, -0.065f, -0.245f).Block(0.38f, 0.008f, 0.47f);
        tray.At(-0.187f, 0, 0).Block(0.012f, 0.11f, 0.47f).At(0.374f, 0, 0).Block(0.012f, 0.11f, 0.47f);
        tray.At(0, 0, -0.23f).Block(0.38f, 0.11f, 0.012f);
        // The offset of 0.008 is the thickness of the bottom, so things placed here rest on the
        // wood instead of sinking into it.
        tray.At(0, 0.008f, 0.08f).Anchor("Inside");
    });

    /// <summary>0.92 high, with the anchors "Drawer 0" (the top one) and "Drawer 1" for a <see cref="Drawer"/> each.</summary>
    public static readonly Model ChestOfDrawers = new("Chest of drawers", m =>
    {
        var wood = m.With(Oak).At(0, 0.88f, 0).Block(0.56f, 0.04f, 0.58f, 0.012f).Solid(0.56f, 0.04f, 0.58f).At(0, -0.88f, 0);
        // The core stops at 0.54, which leaves the space up to the top open for the two loose
        // drawers. The thin sheet at the back closes that space from behind.
        wood.Shade(0.8f).Block(0.46f, 0.54f, 0.5f).Block(0.52f, 0.08f, 0.55f).Solid(0.5f, 0.53f, 0.52f).At(0, 0, -0.255f)
            .Block(0.46f, 0.88f, 0.02f, 0);
        wood.At(-0.235f, 0, 0).Block(0.035f, 0.88f, 0.53f).Solid(0.03f, 0.88f, 0.53f).At(0.47f, 0, 0).Block(0.035f, 0.88f, 0.53f)
            .Solid(0.03f, 0.88f, 0.53f);
        // Counts from the top: the fronts are centred at 0.795, 0.635, 0.475, 0.315 and 0.155. The
        // first two become anchors and the other three are drawn in place.
        for (int row = 0; row < 5; row++)
        {
            var front = wood.At(0, 0.795f - row * 0.16f, 0.26f);
            if (row < 2)
                front.Anchor($"Drawer {row}");
            else
                DrawDrawerFront(front);
        }
    });

    public static readonly Model OfficeChair = new("Office chair", m =>
    {
        var wood = m.With(Oak);
        m.With(Leather).At(0, 0.47f, 0).Cushion(0.5f, 0.09f, 0.48f).At(0, 0.36f, -0.25f).Turn(-10, 0, 0).Cushion(0.44f, 0.24f, 0.07f);
        m.With(Iron).At(0, 0.14f, 0).Cylinder(0.028f, 0.3f);
        // The 45 degree turn makes the legs point to the corners of the seat. Each castor's centre
        // is at its radius of 0.025, so it touches the floor.
        foreach (var leg in wood.Turn(0, 45, 0).Around(4))
            leg.Bar(new(0, 0.2f, 0), new(0, 0.06f, 0.31f), 0.04f, 0.045f, 0).With(Iron).At(0, 0.025f, 0.3f).Sides(5).Sphere(0.025f);

        foreach (var arm in wood.BothSides())
        {
            arm.Pipe(0.017f, 0.07f, new(0.23f, 0.45f, 0.16f), new(0.27f, 0.69f, 0.2f), new(0.25f, 0.7f, -0.2f), new(0.16f, 0.8f, -0.27f));
            arm.Tube(0.015f, new(0.12f, 0.45f, -0.2f), new(0.12f, 0.8f, -0.28f));
        }
    });

    /// <summary>1.32 high.</summary>
    public static readonly Model FilingCabinet = new("Filing cabinet", m =>
    {
        var steel = m.With(Enamel, 0x6A7464).Block(0.48f, 1.32f, 0.6f, 0.012f);
        for (int row = 0; row < 4; row++)
        {
            // The third drawer from the floor stands open by 0.1. Its box grows by that much and
            // its centre moves by half, so the back stays at Z 0.285 while the face moves from
            // 0.315 to 0.415.
            float open = row == 2 ? 0.1f : 0;
            var front = steel.At(0, 0.2f + row * 0.31f, 0.3f + open / 2).Box(0.42f, 0.28f, 0.03f + open).At(0, 0, 0.016f + open / 2);
            front.With(Steel, 0xFFFFFF).Tube(0.007f, new(-0.06f, 0, 0), new(-0.05f, 0, 0.03f), new(0.05f, 0, 0.03f), new(0.06f, 0, 0));
            front.With(Paper, 0xFFFFFF).At(0, 0.075f, 0.001f).Card(0.09f, 0.04f);
        }
    });

    public static readonly Model Lockers = new("Lockers", m =>
    {
        var steel = m.With(Enamel, 0x5C6E7A);
        steel.Shade(0.6f).Block(1.17f, 1.85f, 0.45f, 0.012f);
        foreach (var bay in steel.At(0.18f, 0.1f, 0.23f).Row(3, 0.38f))
        {
            // Each door is turned about its right edge and then moved half its width to the left,
            // so that it swings open instead of spinning about its middle.
            var door = bay.Turn(0, m.Pick(0, 2, 12), 0).At(-0.18f, 0, 0).Block(0.355f, 1.7f, 0.02f);
            door.With(Steel, 0xFFFFFF).At(-0.13f, 0.85f, 0.02f).Block(0.018f, 0.13f, 0.02f, 0);
            // Integer division splits the slots into two groups of four. Slots 0 to 3 are at 0.14
            // to 0.26 and slots 4 to 7 are 1.3 higher; slot 5, for example, is at 1.48.
            for (int slot = 0; slot < 8; slot++)
                door.With(Rubber).At(0, 0.14f + slot % 4 * 0.04f + slot / 4 * 1.3f, 0.011f).Card(0.2f, 0.012f);
        }
    });

    /// <summary>The public side faces +Z. Its top is 1.08 high.</summary>
    public static readonly Model Counter = new("Counter", m =>
    {
        var wood = m.With(Oak).Block(2.4f, 1.03f, 0.45f).Block(2.45f, 0.14f, 0.5f);
        wood.With(DarkWood).At(0, 1.03f, 0).Block(2.55f, 0.05f, 0.62f, 0.02f);
        // Each place gets a panel on the public side and, 0.45 further back and turned round, a
        // matching one on the other.
        foreach (var panel in wood.At(0, 0.58f, 0.225f).Row(4, 0.58f))
            panel.Shade(0.85f).Field(0.46f, 0.68f, 0.02f, 0.035f).At(0, 0, -0.45f).Turn(0, 180, 0).Field(0.46f, 0.68f);
    });

    /// <summary>Hangs on a wall by the middle of its back.</summary>
    public static readonly Model Pigeonholes = new("Pigeonholes", m =>
    {
        var wood = m.With(Oak).At(0, 0, 0.11f);
        wood.Shade(0.45f).At(0, 0, -0.1f).Box(1.4f, 0.8f, 0.015f);
        foreach (var upright in wood.Row(8, 0.2f))
            upright.Box(0.016f, 0.8f, 0.21f);

        for (int row = 0; row < 5; row++)
        {
            // Eight uprights enclose seven holes, and the fifth board is the top, so it asks for a
            // row of none. A hole gets papers when its draw is under 0.4. Where filters while the
            // loop runs, so that draw comes just before the draws for the hole's contents.
            foreach (var hole in wood.At(0, row * 0.2f - 0.4f, 0).Box(1.43f, 0.016f, 0.22f).Row(row < 4 ? 7 : 0, 0.2f)
                .Where(_ => m.Vary(0, 1) < 0.4f))
            {
                hole.With(Paper).At(0.04f, 0.008f, m.Vary(0, 0.05f)).Turn(0, 0, m.Vary(-18, 40)).Block(0.008f, 0.12f, 0.2f);
            }
        }
    });

    /// <summary>0.95 high.</summary>
    public static readonly Model Safe = new("Safe", m =>
    {
        m.With(Enamel, 0x30403A).At(0, 0.07f, 0).Block(0.66f, 0.88f, 0.6f, 0.03f).At(0, 0.44f, 0.3f).Box(0.52f, 0.72f, 0.04f)
            .At(0, 0, 0.02f).Field(0.4f, 0.6f, 0.004f);
        m.With(Iron).Block(0.58f, 0.07f, 0.52f, 0).At(0.27f, 0.25f, 0.32f).Cylinder(0.018f, 0.1f).At(0, 0.42f, 0).Cylinder(0.018f, 0.1f);
        m.With(Brass).At(0, 0.64f, 0.32f).Disc(0.055f, 0.02f).Disc(0.025f, 0.045f).At(-0.12f, -0.18f, 0).Disc(0.018f, 0.05f)
            .Rod(new(-0.06f, 0.02f, 0.05f), new(0.06f, -0.02f, 0.05f), 0.01f);
    });

    private static void DrawDesk(Shaper m, Material timber)
    {
        var wood = m.With(timber);
        wood.At(0, TableTop - 0.04f, 0).Block(1.6f, 0.04f, 0.8f, 0.014f).Solid(1.6f, 0.04f, 0.8f);
        // This panel closes the side away from the sitter and rises from 0.1 to 0.74.
        wood.At(0, 0.1f, -0.35f).Block(1.5f, 0.64f, 0.025f, 0).Solid(1.5f, 0.64f, 0.03f);
        m.With(Materials.Cloth, 0x2C4434).At(0, TableTop, 0.08f).Block(0.75f, 0.002f, 0.48f);
        // The position in BothSides becomes the number in the anchor's name, so the order in which
        // the sides come decides which bay is "Drawer 0".
        foreach (var (index, side) in wood.BothSides().Index())
        {
            var pedestal = side.At(0.52f, 0, 0);
            // The core ends at 0.57 while the side boards go on to 0.74. The gap between them is
            // the bay for the loose drawer, and its Solid box stops at 0.56 for the same reason.
            pedestal.Shade(0.75f).Block(0.44f, 0.57f, 0.7f, 0).Block(0.52f, 0.08f, 0.76f).Solid(0.48f, 0.56f, 0.72f);
            pedestal.At(-0.23f, 0, 0).Block(0.03f, 0.74f, 0.73f).At(0.46f, 0, 0).Block(0.03f, 0.74f, 0.73f).Solid(0.03f, 0.74f, 0.73f);
            pedestal.At(0, 0.41f, -0.364f).Turn(0, 180, 0).Field(0.34f, 0.5f);
            pedestal.At(0.245f, 0.41f, 0).Turn(0, 90, 0).Field(0.56f, 0.5f);
            pedestal.At(0, 0.655f, 0.36f).Anchor($"Drawer {index}");
            // Fronts at 0.17, 0.33 and 0.49 leave the next step, about 0.65, to the anchor.
            for (int row = 0; row < 3; row++)
                DrawDrawerFront(pedestal.At(0, 0.17f + row * 0.16f, 0.36f));
        }
    }

    /// <summary>
    /// The front is centred on the origin. At 0.15 high on the rows' pitch of 0.16, it leaves a gap
    /// of 0.01 between drawers.
    /// </summary>
    private static Shaper DrawDrawerFront(Shaper front) => front.Box(0.42f, 0.15f, 0.022f, 0.006f)
        .With(Brass)
        .Tube(0.005f, new(-0.05f, 0.01f, 0.01f), new(-0.04f, -0.008f, 0.034f), new(0.04f, -0.008f, 0.034f), new(0.05f, 0.01f, 0.01f));
}
