/*
 * Declares the settings that the rest of the class acts on, with their defaults. The item type
 * decides whether UseObject works at all and whether the item takes its title from the inventory,
 * and the disable type decides what becomes of it once used. The title flags also change how many
 * translated texts the item consumes.
 */
namespace Vantor.Systems;

public sealed partial class InteractiveItem
{
    public enum ItemType { OnlyExamine, GenericItem, InventoryItem, SwitcherItem, BackpackExpand }

    public enum ExamineType { None, Object, AdvancedObject, Paper }

    public enum ExamineRotate { None, Horizontal, Vertical, Both }

    public enum MessageType { None, PickupHint, Message, ItemName }

    public enum DisableType { None, DisableRenderer, DisableObject, Destroy }

    public ItemType itemType = ItemType.GenericItem;
    /// <summary>
    /// Left at None, a used item stays visible and active, because Vanish has no case for it.
    /// </summary>
    public DisableType disableType;
    public int inventoryID;
    public int switcherID;
    public int invExpandAmount = 5;
    public int itemAmount = 1;
    /// <summary>
    /// Copied into the item's data at creation, unless it already has data; a later pair replaces
    /// an earlier one with the same key.
    /// </summary>
    public List<ItemDataPair> itemCustomData = [];
    public bool autoShortcut;
    public bool autoSwitch;
    public SoundClip? pickupSound;
    public float pickupVolume = 1;
    public bool floatingIcon = true;

    public MessageType messageType;
    /// <summary>
    /// The order counts: translated texts are handed out to the tips from first to last.
    /// </summary>
    public List<MessageTip> messageTips = [];
    public string titleOrMsg = "";
    public float messageTime = 3;
    /// <summary>
    /// When set, the translations must not include a pick-up title.
    /// </summary>
    public bool useInvTitle;
    public bool useDefaultHint = true;

    public ExamineType examineType;
    public ExamineRotate examineRotate;
    public MinMaxValue examineDistance = new(0.3f, 0.5f);
    public string examineTitle = "";
    public bool useItemTitle;
    public bool interactShowTitle;
    public string paperText = "";
    public int paperFontSize = 15;
    public bool allowExamineTake = true;
    public bool faceCamera;
    public Vector3 faceRotation;
    public bool enableCursor;
    public bool mouseClickPickup;
    public SoundClip? examineSound;
    public float examineVolume = 1;
    public List<Collider> collidersDisable = [];
    public List<Collider> collidersEnable = [];

    /// <summary>The items inside this one, which can be lifted out while it is examined.</summary>
    public List<InteractiveItem> allowedInteracts = [];

    public sealed class MessageTip
    {
        /// <summary>As an action, stands for the shortcut that the pick-up was bound to.</summary>
        public const string BoundShortcut = "?";

        public string InputAction = "";
        public string Message = "";
        public bool TextUppercased;
    }
}
