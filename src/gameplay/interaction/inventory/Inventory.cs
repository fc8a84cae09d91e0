/*
 * Starts the inventory up and holds what its operations share: the item list, the partner scripts
 * and the panel's texts. OnCreated finds the partners, builds the slots, fills ListOfItems, then
 * calls the listeners and marks the inventory ready; OnFirstFrame adds the starting items unless a
 * saved game is being loaded. The ready flag and the listeners are reached through a static field,
 * so other code can subscribe before an inventory exists, and OnDestroyed clears them.
 */
namespace Vantor.Systems;

/// <summary>
/// The player's slots and everything that can be done with the stacks in them. No operation loses or duplicates a unit:
/// what does not fit stays at its source, or falls at the player's feet.
/// </summary>
public sealed partial class Inventory : Singleton<Inventory>
{
    /// <summary>
    /// Read as text for ItemAction.ItemValue, but as a whole number for Increase and Decrease, so
    /// the stored type must suit the item's action.
    /// </summary>
    public const string ITEM_VALUE = "Value";
    public const string ITEM_PATH = "Path";
    public const string ITEM_TAG = "Tag";
    public const string ITEM_COMBINE = "CanCombine";
    public const string ITEM_USE = "CanUse";
    public const string ITEM_STARTING = "StartingItem";

    private static readonly RunLocal<Readiness> readiness = new(() => new Readiness());

    /// <summary>
    /// An item's ID is its position here, so entries must not be reordered or removed once IDs are
    /// in use.
    /// </summary>
    private readonly List<Item> ListOfItems = [];
    private Vantor_GameManager gameManager = null!;
    private ObjectiveManager objectives = null!;
    private MenuController menuController = null!;
    private ScriptManager scriptManager = null!;
    private HealthManager healthManager = null!;
    /// <summary>
    /// The one partner that may be missing; the others are set, or FindPartners has thrown.
    /// </summary>
    private ItemSwitcher? itemSwitcher;

    private string ts_bagCapacity = "Capacity {0}/{1}";
    private string ts_bagItemCount = "Items Count: {0}";
    private string ContainerNoSpace = "No Container Space!";
    private string InventoryNoSpace = "No Inventory Space!";
    private string KBShortcutBind = "Select 1, 2, 3, 4 to bind item shortcut.";
    private string GPShortcutBind = "Select Dpad Button to bind item shortcut.";
    private string CannotReload = "Cannot reload item yet!";

    /// <summary>
    /// Adding a listener here does not call it if the items are already known; Subscribe does.
    /// </summary>
    public static event Action? OnInventoryInitialized
    {
        add => readiness.Value.Listeners += value;
        remove => readiness.Value.Listeners -= value;
    }

    public static bool IsInitialized
    {
        get => readiness.Value.IsReady;
        set => readiness.Value.IsReady = value;
    }

    /// <summary>Calls the action when the items are known, which is at once if they already are.</summary>
    public static void Subscribe(Action action)
    {
        // The action stays listed even when it is called at once, until OnDestroyed empties the
        // list.
        OnInventoryInitialized += action;
        if (IsInitialized)
            action();
    }

    /// <summary>
    /// Null for an ID outside the list: with three items, -1 and 3 both give null. Before OnCreated
    /// has filled the list, that holds for every ID.
    /// </summary>
    public Item? GetItem(int ID) => ID >= 0 && ID < ListOfItems.Count ? ListOfItems[ID] : null;

    public void AddStartingItems() => startingItems.startingItems.ForEach(AddStartingItem);

    public void OpenInventory() => gameManager.OnInventoryButtonClick();

    protected override void OnCreated()
    {
        TextsSource.Subscribe(OnInitTexts);
        // Throws at the first required partner that is missing, so no slots are built and the
        // inventory is not marked ready.
        FindPartners();
        fader = Fader.Instance(Owner, "[Fader]");
        CreateSlots(settings.SlotAmount);
        // Each Item gets a clone, which keeps it apart from the record in the database.
        ListOfItems.AddRange(inventoryDatabase.ItemDatabase.Select((record, id) => new Item(id, record.Clone())));
        // Slots and items both exist by now, so a listener may look items up or add them.
        readiness.Value.Listeners?.Invoke();
        IsInitialized = true;
    }

    protected override void OnFirstFrame()
    {
        ResetOnClose();
        if (!SaveGameHandler.GameBeingLoaded)
            AddStartingItems();
    }

    protected override void OnFrame()
    {
        FollowPanel();
        UpdateContainerDisplay();
        UpdateShortcuts();
        UpdateNotification();
    }

    protected override void OnDestroyed()
    {
        // This state outlives the instance. Left as it was, Subscribe would go on calling actions
        // at once with no inventory there, and the next OnCreated would call old listeners.
        IsInitialized = false;
        readiness.Value.Listeners = null;
    }

    private void FindPartners()
    {
        Expect(inventoryDatabase, "Inventory Database was not set!");
        gameManager = Expect(Get<Vantor_GameManager>(), "Vantor_GameManager script not found on object " + Owner.Name);
        objectives = Expect(Get<ObjectiveManager>(), "ObjectiveManager script not found on object " + Owner.Name);
        menuController = Expect(Get<MenuController>(), "MenuController script not found on object " + Owner.Name);
        scriptManager = Expect(Search.First<ScriptManager>(), "ScriptManager script not found on scene!");
        healthManager = Expect(
            Search.First<PlayerController>()?.Get<HealthManager>(),
            "PlayerController or HealthManager script not found on Player object!");
        itemSwitcher = scriptManager.C<ItemSwitcher>();
    }

    private static T Expect<T>(T? found, string complaint) where T : class => found ?? throw new InvalidOperationException(complaint);

    private void AddStartingItem(StartingItem start)
    {
        // Items already carried are skipped, so calling AddStartingItems again does not add to
        // them. An amount below one still gives one unit, because AddItem raises it.
        if (!CheckItemInventory(start.itemID))
        {
            var data = new ItemData([(ITEM_STARTING, ""), .. start.data.Select(pair => (pair.Key, (object)pair.Value))]);
            AddItem(start.itemID, start.amount, data, start.autoShortcut);
        }
    }

    private void OnInitTexts()
    {
        // Each call passes the field's present text along, which on a later run may be an earlier
        // translation instead of the English default.
        ts_bagCapacity = TextsSource.GetText("GameUI.BagCapacity", ts_bagCapacity);
        ts_bagItemCount = TextsSource.GetText("GameUI.BagItemCount", ts_bagItemCount);
        ContainerNoSpace = TextsSource.GetText("Inventory.ContainerSpace", ContainerNoSpace);
        InventoryNoSpace = TextsSource.GetText("Inventory.Space", InventoryNoSpace);
        KBShortcutBind = TextsSource.GetText("Inventory.KBShortcut", KBShortcutBind);
        GPShortcutBind = TextsSource.GetText("Inventory.GPShortcut", GPShortcutBind);
        CannotReload = TextsSource.GetText("Inventory.CannotReload", CannotReload);
    }

    /// <summary>
    /// A class, so that changes made through readiness.Value reach the one shared object and not a
    /// copy.
    /// </summary>
    private sealed class Readiness
    {
        public bool IsReady;
        public Action? Listeners;
    }
}
