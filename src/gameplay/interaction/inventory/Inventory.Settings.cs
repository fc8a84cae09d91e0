/*
 * Groups the references and values that the rest of the inventory reads, with no logic of its own.
 * The groups exist from the start, but the references in them are null until they are filled in,
 * which must happen before the panel is used. Several carry demands on how the scene is built,
 * noted beside them.
 */
namespace Vantor.Systems;

// What the scene gives the inventory.
public sealed partial class Inventory
{
    /// <summary>
    /// Its Textures are looked up by the path in an item's data when the item is dropped.
    /// </summary>
    public InventoryScriptable inventoryDatabase = null!;
    public InventoryPanels panels = new();
    public InventoryPrefabs prefabs = new();
    public ContentObjects content = new();
    public ContextButtons context = new();
    public InventoryColoring coloring = new();
    public SlotSprites slotSprites = new();
    public InventorySettings settings = new();
    public CrossPlatformSettings cpSettings = new();
    public StartingItems startingItems = new();

    public sealed class InventoryPanels
    {
        public SceneObject ContainterPanel = null!;
        public SceneObject ItemInfoPanel = null!;
        public SceneObject ContexPanel = null!;
        public SceneObject SlotsContent = null!;
        /// <summary>
        /// Parent of the rows that AddRow creates.
        /// </summary>
        public SceneObject ContainterContent = null!;
    }

    public sealed class InventoryPrefabs
    {
        public Template InventorySlot = null!;
        public Template InventoryItem = null!;
        /// <summary>
        /// Must carry a ContainerItem component, which AddRow requires of each copy.
        /// </summary>
        public Template ContainerItem = null!;
    }

    public sealed class ContentObjects
    {
        public Label ItemLabel = null!;
        public Label ItemDescription = null!;
        public Label ContainerNameText = null!;
        public Label ContainerCapacityText = null!;
        /// <summary>
        /// The first child of its owner must carry a Label, because NotificationText reads
        /// Children[0].
        /// </summary>
        public Picture InventoryNotification = null!;
    }

    /// <summary>
    /// These entries must lie under ContexPanel, since ShowContexMenu gathers what it offers from
    /// that panel's children.
    /// </summary>
    public sealed class ContextButtons
    {
        public InventoryContex contexUse = null!;
        public InventoryContex contexCombine = null!;
        public InventoryContex contexExamine = null!;
        public InventoryContex contexDrop = null!;
        public InventoryContex contexStore = null!;
        public InventoryContex contexShortcut = null!;
        public InventoryContex contexRemovable = null!;
    }

    public sealed class InventoryColoring
    {
        public Color ContextNormal;
        public Color ContextSelected;
        public Color SlotDisabled;
        public Color ItemDisabled;
    }

    public sealed class SlotSprites
    {
        public Sprite? SlotWithItem;
        public Sprite? SlotSelected;
        public Sprite? SlotFrameEmpty;
        public Sprite? SlotFrameItem;
    }

    public sealed class InventorySettings
    {
        public int SlotAmount;
        /// <summary>
        /// Must not be 0: PlaceContexMenu divides by it. It is also the step between a slot and the
        /// one above or below.
        /// </summary>
        public int SlotsInRow;
        public int MaxSlots;
        public int DropStrength;
        /// <summary>
        /// Takes a single unit at a time when set, except for items that count rounds, which are
        /// asked for whole.
        /// </summary>
        public bool TakeBackOneByOne;
    }

    public sealed class CrossPlatformSettings
    {
        /// <summary>
        /// The order matters. FreeShortcut hands out the first action with no stack and stops
        /// searching at a name the control scheme lacks, and of several pressed in one frame the
        /// earliest here wins.
        /// </summary>
        public string[] ShortcutActions = [];
    }

    public sealed class StartingItems
    {
        public List<StartingItem> startingItems = [];
    }

    public sealed class StartingItem
    {
        public int itemID;
        public int amount;
        public bool autoShortcut;
        public List<ItemDataPair> data = [];
    }
}
