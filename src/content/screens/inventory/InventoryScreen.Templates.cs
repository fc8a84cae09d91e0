/*
 * Defines the sprites and templates from which the inventory's repeated parts are made: slots,
 * item stacks, container entries, objectives and floating icons. Tile and Outlined paint the
 * sprites in code. Each template builds its widgets and gives the component that runs them
 * references to the parts it changes, while the other half of the class hands the templates to the
 * inventory and the managers. Static fields are filled in the order written, so the sprites stand
 * above the templates that use them.
 */
namespace Sablemoor.Content;

public static partial class InventoryScreen
{
    private static readonly Sprite Filled = Tile(Color.Hex(0x34332F), Color.Hex(0x18191A));
    private static readonly Sprite Selected = Tile(Color.Hex(0x7A2C26), Color.Hex(0x34120F));
    private static readonly Sprite EmptyFrame = Outlined(0.09f);
    private static readonly Sprite FullFrame = Outlined(0.24f);

    private static readonly Template Slot = Ui.NewTemplate("Slot", Cell, Cell, slot =>
    {
        var frame = slot.AddPicture("Frame", Color.White, EmptyFrame).Solid();
        slot.With(new InventorySlot
        {
            SlotBackground = slot.With(new Picture { Enabled = false }),
            SlotFrame = frame,
            ItemAmount = frame.AddText("", Theme.Prompt with { Size = 25 }, Anchor.BottomRight).Stretched(right: 8, bottom: 3),
        });
    });

    /// <summary>
    /// At 156 - 32 = 124 it leaves 16 of the slot free on each side when centred.
    /// </summary>
    private static readonly Template Stack = Ui.NewTemplate("Stack", Cell - 32, Cell - 32, stack =>
    {
        stack.With(new Picture());
        stack.AddPicture("Shortcut", Color.White).At(Anchor.TopLeft, -10, 10, 36, 36);
        stack.With(new InventoryItemData());
    });

    private static readonly Template ContainerRow = Ui.NewTemplate("Entry", 0, 78, row =>
    {
        row.With(new Picture());
        row.With(new ContainerItem
        {
            ItemSprite = row.AddPicture("Picture", Color.White).At(Anchor.Left, 12, 0, 62, 62),
            ItemTitle = row.AddText("", Theme.Body with { Size = 24 }).Named("Title").Stretched(left: 92, right: 64),
            ItemCount = row.AddText("", Theme.Note, Anchor.Right).Named("Count").Stretched(right: 18),
            NormalColor = Color.Hex(0x1C1D1D),
            HoverColor = Color.Hex(0x34332F),
            PressedColor = Color.Hex(0x46443E),
            HoldColor = Color.Hex(0x5A201B),
        });
    });

    private static readonly Template ObjectiveRow = Ui.NewTemplate("Objective", 0, 72, row =>
    {
        row.With(new StackLayout { Vertical = true, Stretch = true, Fit = true, Padding = new Vector2(28, 0) });
        row.AddText("", Theme.Body, Anchor.TopLeft).Sized(0, 36).FitHeight = true;
        // Taken out of the layout, which would otherwise stack it as a second line. The row's
        // padding of 28 leaves room for it beside the text.
        row.AddPicture("Mark", Theme.Accent, Icons.Diamond).At(Anchor.TopLeft, 0, -10, 14, 14).Widget.IgnoresLayout = true;
    });

    private static readonly Template FloatingMark = Ui.NewTemplate("Icon", 16, 16, icon =>
    {
        // Pivoted well below itself, so that it floats over the object instead of hiding it.
        icon.Pivot = new Vector2(0.5f, -2.2f);
        icon.With(new Picture { Sprite = Icons.Diamond, Color = Theme.Bone, CatchesPointer = false });
        icon.With(new FloatingIcon());
    });

    /// <summary>
    /// Blends by distance from a point just off the centre: the factor is 0 at (0.5, 0.55), 0.75 at
    /// the middle of the left side, and about 1.1 in the corner at (0, 0).
    /// </summary>
    private static Sprite Tile(Color middle, Color edge) =>
        new(Texture.Paint(64, 64, (u, v) => Color.Lerp(middle, edge, 1.5f * new Vector2(u - 0.5f, v - 0.55f).Length()), repeats: false, exact: true));

    /// <summary>
    /// The frame is at most two of the eight pixels deep, which keeps it within the border of 3
    /// when the sprite is stretched over a cell.
    /// </summary>
    private static Sprite Outlined(float alpha) => new(
        Texture.Paint(8, 8, (u, v) =>
            Theme.Bone.WithAlpha(MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) > 0.25f ? alpha : 0.015f), false),
        Border: 3);
}
