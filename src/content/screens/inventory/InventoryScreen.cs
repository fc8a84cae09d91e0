/*
 * Builds the inventory screen and the pieces that go with it: floating icons, the examination
 * view, the objectives and the notices of new ones. AddTo creates the Inventory first, then passes
 * it to the methods that each build one part of the page and store its widgets in the inventory's
 * panels, content or context. Slots and entries are not made here; the inventory gets their
 * templates and the parents to put them under. The size constants are shared by the columns, the
 * grid and the templates, so a change to one moves them together.
 */
namespace Sablemoor.Content;

/// <summary>The inventory panel: objectives or a container at the left, the slots in the middle, the selected item at the right.</summary>
public static partial class InventoryScreen
{
    /// <summary>
    /// Feeds the layout of the grid as well as the inventory's own settings, which have to agree on
    /// how long a row is.
    /// </summary>
    public const int Columns = 4;

    private const float Cell = 156;
    private const float CellGap = 10;
    /// <summary>
    /// Four cells and the three gaps between them: 4 * 156 + 3 * 10 = 654.
    /// </summary>
    private const float GridWidth = Columns * Cell + (Columns - 1) * CellGap;
    private const float SideWidth = 430;
    /// <summary>
    /// Leaves 920 - 130 - 56 = 734 for a column, and 682 under its caption. The largest inventory,
    /// four rows, needs 4 * 156 + 3 * 10 = 654, so a fifth row would not fit.
    /// </summary>
    private const float PageHeight = 920;
    private const float ColumnTop = 130;
    private const float ColumnBottom = 56;
    private const float CaptionHeight = 52;

    /// <summary>Gives the hub its inventory, objectives and floating icons, and draws them under a full-screen widget.</summary>
    public static void AddTo(SceneObject hubObject, Vantor_GameManager hub, SceneObject canvasObject)
    {
        var canvas = canvasObject.Require<Widget>();
        AddFloatingIcons(hubObject, canvas);
        AddExamination(hub, canvas);
        // Belongs to the canvas and not to the inventory screen, so new objectives can be
        // announced while that screen is hidden. Its width matches the 900 of the notice template.
        var news = canvas.AddColumn("New objectives", 8).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, 900, 300).Owner;

        var inventory = hubObject.Add(NewInventory());
        var screen = canvas.AddBox("Inventory").Hidden();
        screen.With(new WidgetGroup());
        screen.With(new FadesIn());
        // Added before the page so that it lies behind it. Being solid, it catches a press beside
        // the page and passes it to InventoryDeselect.
        screen.AddPicture("Backdrop", Theme.Ink.WithAlpha(0.86f)).Solid().With(new InventoryDeselect());
        hub.gamePanels.TabButtonPanel = screen.Owner;

        // Wide enough for the grid and, on either side of it, a side column with one margin
        // between.
        var page = screen.AddBox("Page").Sized(GridWidth + 2 * (SideWidth + Theme.Margin), PageHeight);
        page.AddHeading("Inventory");
        AddObjectives(hubObject, page, news);
        AddContainer(inventory, page);
        AddItemInfo(inventory, page);
        AddHints(inventory, page);
        AddSlots(inventory, page);
        AddNotification(inventory, page);
        // Comes last so that the menu lies over the columns built before it.
        AddContextMenu(inventory, page);
    }

    /// <summary>
    /// Starts with 3 * 4 = 12 slots and can grow to 16. The nested braces without new set members
    /// on objects the Inventory already holds, so they rely on its creating those objects itself.
    /// </summary>
    private static Inventory NewInventory() => new()
    {
        inventoryDatabase = ItemDatabase.Asset,
        prefabs = { InventorySlot = Slot, InventoryItem = Stack, ContainerItem = ContainerRow },
        settings = { SlotAmount = 3 * Columns, SlotsInRow = Columns, MaxSlots = 4 * Columns, DropStrength = 5 },
        cpSettings = { ShortcutActions = [.. Actions.Shortcuts] },
        slotSprites = { SlotWithItem = Filled, SlotSelected = Selected, SlotFrameEmpty = EmptyFrame, SlotFrameItem = FullFrame },
        coloring =
        {
            ContextNormal = Theme.Accent.WithAlpha(0),
            ContextSelected = Theme.Accent.Scaled(0.8f),
            SlotDisabled = Color.Grey(0.45f),
            ItemDisabled = Color.Grey(0.6f, 0.3f),
        },
    };

    /// <summary>One of the three columns, with its caption over a rule.</summary>
    private static (Widget Column, Label Caption) AddSection(Widget page, string caption, Vector2 side, float width)
    {
        // Ends 56 above the bottom of the page, which clears the row of hints, 42 high, by 14.
        var column = page.AddBox(caption).At(side, 0, -ColumnTop, width, PageHeight - ColumnTop - ColumnBottom);
        var label = column.AddText(caption, Theme.Caption).Named("Caption").Across(Anchor.Top, 0, 36);
        label.AddRule(Anchor.Bottom);
        return (column, label);
    }

    /// <summary>
    /// The caption keeps its fixed text, so only the column is used. The grid stays empty until the
    /// inventory fills SlotsContent from the Slot template.
    /// </summary>
    private static void AddSlots(Inventory inventory, Widget page)
    {
        var (column, _) = AddSection(page, "Carried", Anchor.Top, GridWidth);
        var grid = column.AddBox("Slots").Stretched(top: CaptionHeight);
        grid.With(new GridLayout { CellSize = new Vector2(Cell), Spacing = new Vector2(CellGap), Columns = Columns });
        inventory.panels.SlotsContent = grid.Owner;
    }

    private static void AddItemInfo(Inventory inventory, Widget page)
    {
        var (column, _) = AddSection(page, "Item", Anchor.TopRight, SideWidth);
        var info = column.AddBox("Info").Stretched(top: CaptionHeight);
        // The parts are stacked by fixed offsets: the picture ends at 10 + 312 = 322, the title
        // runs from 344 to 394, and the description starts at 406. A larger picture means moving
        // the other two.
        info.AddPicture("Glow", Theme.Bone.WithAlpha(0.08f), Icons.Haze).At(Anchor.Top, 0, 20, SideWidth, 380);
        info.AddPicture("Picture", Color.White).At(Anchor.Top, 0, -10, 312, 312).With(new SelectedItemPicture());
        inventory.panels.ItemInfoPanel = info.Owner;
        inventory.content.ItemLabel = info.AddText("", Theme.Entry).Named("Title").Across(Anchor.Top, -344, 50);
        inventory.content.ItemDescription =
            info.AddText("", Theme.Body with { Color = Theme.Dim }, Anchor.TopLeft).Named("Description").Stretched(top: 406);
    }

    private static void AddContainer(Inventory inventory, Widget page)
    {
        var (column, caption) = AddSection(page, "Container", Anchor.TopLeft, SideWidth);
        // Takes the same place at the left as the objectives, so it starts hidden and the two
        // should not be shown together.
        inventory.panels.ContainterPanel = column.Hidden().Owner;
        // The section's caption doubles as the container's name, and the capacity is its child, so
        // it moves and hides with it.
        inventory.content.ContainerNameText = caption;
        inventory.content.ContainerCapacityText = caption.AddText("", Theme.Note with { Size = 20 }, Anchor.Right).Named("Capacity");

        var list = column.AddScrollList("Entries").Stretched(top: CaptionHeight).Content;
        list.Require<StackLayout>().Spacing = 6;
        // Entries go into the scrolling content and not the list's outer frame, or they would
        // neither stack nor scroll.
        inventory.panels.ContainterContent = list.Owner;
    }

    private static void AddObjectives(SceneObject hubObject, Widget page, SceneObject news)
    {
        var list = page.AddColumn("Objectives", 20).At(Anchor.TopLeft, 0, -ColumnTop, SideWidth, PageHeight - ColumnTop);
        // The caption is the first child of the same column that receives the objectives, so the
        // rows fall in below it without an offset.
        list.AddText("Objectives", Theme.Caption).Named("Caption").Sized(0, 36).AddRule(Anchor.Bottom);
        hubObject.Add(new ObjectiveManager
        {
            SceneObjectives = Objectives.Asset,
            ObjectivesUI = list.Owner,
            ObjectivePrefab = ObjectiveRow,
            PushObjectivesUI = news,
            PushObjectivePrefab = NotificationTemplates.Objective,
            newObjective = Sounds.ObjectiveNew,
            completeObjective = Sounds.ObjectiveDone,
            volume = 1,
        });
    }

    private static void AddContextMenu(Inventory inventory, Widget page)
    {
        // The height of 0 is only a start: the fitted layout grows the menu to the entries it
        // holds.
        var menu = page.AddPanel("Context menu").Sized(210, 0).Hidden();
        menu.With(new StackLayout { Vertical = true, Stretch = true, Fit = true, Padding = new Vector2(6) });
        inventory.panels.ContexPanel = menu.Owner;

        // Adds one row and returns its component. The row's picture is clear but solid, so it can
        // be pressed along its whole width, and it is handed over as ContexImage so that the menu
        // can colour it. OnSelect gets the sound first, then the action.
        InventoryContex Entry(string text, Action action)
        {
            var row = menu.AddPicture(text, Color.Clear).Solid().Sized(0, 50);
            row.AddText(text, Theme.Body).Stretched(left: 18);
            return row.With(new InventoryContex { ContexImage = row, OnSelect = { PlayPress, action } });
        }

        // Entries appear in the menu in the order written here, because each call adds its row as
        // the initializer runs.
        inventory.context = new()
        {
            contexStore = Entry("Store", inventory.StoreSelectedItem),
            contexUse = Entry("Use", inventory.UseSelectedItem),
            contexCombine = Entry("Combine", inventory.CombineItem),
            contexExamine = Entry("Examine", inventory.ExamineItem),
            contexShortcut = Entry("Shortcut", inventory.BindShortcutItem),
            contexDrop = Entry("Drop", inventory.DropItemGround),
            contexRemovable = Entry("Remove", () => inventory.RemoveSelectedItem()),
        };
    }

    /// <summary>
    /// Looks up the ScriptManager when an entry is pressed, so none has to exist while the menu is
    /// being built.
    /// </summary>
    private static void PlayPress() => ScriptManager.Instance.SoundEffects.PlayOneShot(Sounds.InterfacePress);

    private static void AddNotification(Inventory inventory, Widget page)
    {
        // Spans the slots and the item column from the right, and leaves the left column free. At
        // 60 high it ends above the columns, which start 130 down.
        var line = page.AddPicture("Notification", Theme.Accent.Scaled(0.6f))
            .At(Anchor.TopRight, 0, 0, GridWidth + Theme.Margin + SideWidth, 60);
        line.AddText("", Theme.Body with { Color = Color.White }, Anchor.Center);
        inventory.content.InventoryNotification = line.Hidden();
    }

    private static void AddHints(Inventory inventory, Widget page)
    {
        var row = page.AddRow("Hints", 44, Anchor.Right).Across(Anchor.Bottom, 0, 42);
        // The row starts with no width and grows to fit its glyph and text. It is returned so that
        // a hint can be made into a button, as is done for Close; the other two only inform.
        StackLayout Hint(string text, string action)
        {
            var hint = row.AddRow(text, 12).Sized(0, 42);
            hint.Fit = true;
            hint.AddGlyph(action);
            hint.AddText(text, Theme.Note).Fitted();
            return hint;
        }

        page.AddText("Select an item twice to act on it", Theme.Note).Named("Advice").At(Anchor.BottomLeft, 0, 0, 700, 42);
        Hint("Choose", "Submit");
        Hint("Move", "MoveInvItem");
        var close = Hint("Close", "Cancel");
        // Invisible, but gives the button an area that the pointer can hit between and around the
        // glyph and the text.
        close.With(new Picture { Color = Color.Clear });
        close.With(new Button { Clicked = { inventory.OpenInventory } });
    }

    /// <summary>
    /// Both views belong to the canvas and not to the page, so an object or a paper can be examined
    /// while the inventory is hidden. The name line and the paper are hidden separately, each
    /// through its own panel on the hub.
    /// </summary>
    private static void AddExamination(Vantor_GameManager hub, Widget canvas)
    {
        var name = canvas.AddBox("Examined name").At(Anchor.Bottom, 0, 150, 900, 60).Hidden();
        hub.gamePanels.ExaminePanel = name.Owner;
        hub.userInterface.ExamineText = name.AddText("", Theme.Entry with { Shadow = true }, Anchor.Center);

        var paper = canvas.AddPicture("Paper", Theme.Ink.WithAlpha(0.95f)).Hidden();
        paper.With(new WidgetGroup());
        paper.With(new FadesIn());
        var sheet = paper.AddBox("Sheet").Sized(900, 700);
        // A thin rule standing 44 to the left of the text, outside the sheet's own width.
        sheet.AddPicture("Accent", Theme.Accent).Down(Anchor.Left, -44, 2);
        hub.gamePanels.PaperReadPanel = paper.Owner;
        hub.userInterface.PaperReadText = sheet.AddText("", Theme.Body);
        hub.userInterface.PaperReadText.LineHeight = 1.55f;
    }

    /// <summary>
    /// AddTo calls this before it builds anything else on the canvas, so the icons lie beneath the
    /// inventory and the paper.
    /// </summary>
    private static void AddFloatingIcons(SceneObject hubObject, Widget canvas) => hubObject.Add(new FloatingIconManager
    {
        Layer = Layers.Solid,
        FloatingIconPrefab = FloatingMark,
        FloatingIconUI = canvas.AddBox("Floating icons").Owner,
        IsVisibleGlobal = true,
    });
}
