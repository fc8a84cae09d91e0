namespace Vantor.Systems;

/// <summary>The item database. An item's ID is the position of its record.</summary>
public sealed class InventoryScriptable
{
    public List<ItemMapper> ItemDatabase = [];

    /// <summary>The only pictures that an item's "Path" can name, so a saved game cannot point outside the game.</summary>
    public Dictionary<string, Texture> Textures = [];

    public sealed class ItemMapper
    {
        public string Title = "";
        public int ID;

        /// <summary>May hold "{value}", which shows the stack's "Value".</summary>
        public string Description = "";
        public ItemType itemType;
        public ItemAction useActionType;
        public Sprite? itemSprite;
        public ObjectReference? DropObject;
        public ObjectReference? PackDropObject;
        public Toggles itemToggles = new();
        public Sounds itemSounds = new();
        public Settings itemSettings = new();
        public CustomActionSettings useActionSettings = new();
        public List<CombineSettings> combineSettings = [];

        public ItemMapper Clone() => (ItemMapper)MemberwiseClone();

        public sealed class Toggles
        {
            public bool isStackable;
            public bool isUsable;
            public bool isCombinable;
            public bool isDroppable;
            public bool isRemovable;
            public bool restoreStamina;
            public bool canExamine;
            public bool canBindShortcut;
            public bool combineAddItem;
            public bool combineKeepItem;
            public bool combineShowItem;
            public bool showItemOnUse;
            public bool bagDescription;
            public bool doActionUse;
            public bool doActionCombine;
        }

        public sealed class Sounds
        {
            public SoundClip? useSound;
            public float useVolume = 1;
            public SoundClip? combineSound;
            public float combineVolume = 1;
        }

        public sealed class Settings
        {
            /// <summary>Pick-ups are refused once this many are carried; 0 is no limit.</summary>
            public int maxStackAmount;
            public int useSwitcherID = -1;
            public int healAmount;
            public int staminaAmount;
            public Vector3 examineRotation;
        }

        /// <summary>What happens once a stack's "Value" has been counted to <see cref="triggerValue"/>.</summary>
        public sealed class CustomActionSettings
        {
            public int triggerValue;
            public int triggerItemID;
            public string triggerCustomValue = "";
            public bool actionRemove;
            public bool actionAddItem;
            public bool actionRestrictUse;
            public bool actionRestrictCombine;
        }

        public sealed class CombineSettings
        {
            public int combineWithID;
            public int resultCombineID = -1;
            public int combineSwitcherID = -1;
        }
    }
}
