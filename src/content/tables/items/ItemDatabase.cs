/*
 * Builds the fixed catalogue of items once. Four methods each list one group; the lists are
 * joined, sorted by ID and kept in one array, from which the inventory asset, the drop templates
 * and the lookups are taken. Each entry is an ItemKind made with its texts and look, then given
 * its behaviour by chained calls such as InHands or Heals. Guns, rounds and keys go through small
 * helpers that fix what each group shares. IDs must run from 0 without gaps or repeats, since
 * lookups use them as array positions.
 */
namespace Sablemoor.Content;

/// <summary>Every item of the game, the same in all levels.</summary>
public static class ItemDatabase
{
    /// <summary>
    /// The video tape carries this path as data, and the asset files the label's picture under it;
    /// the two must agree for the path to lead to the picture.
    /// </summary>
    private const string TapeLabelPath = "Tapes/Ward";

    /// <summary>
    /// Sorting puts each kind at the index equal to its ID, whatever order the lists have: the 25
    /// entries carry 0 to 24. A second kind with ID 5 would land at index 6 and shift the rest, so
    /// that asking for 6, the lantern, gave the wrong item.
    /// </summary>
    private static readonly ItemKind[] kinds = [.. Lights().Concat(Arms()).Concat(Remedies()).Concat(Keys()).OrderBy(kind =>
        kind.Record.ID)];

    /// <summary>
    /// Must stay below the array: static initializers run in the order they are written, and above
    /// it this one would find null and throw. The records are the very objects that the kinds hold,
    /// in ID order.
    /// </summary>
    public static InventoryScriptable Asset { get; } = new()
    {
        ItemDatabase = [.. kinds.Select(kind => kind.Record)],
        Textures = { [TapeLabelPath] = ItemModels.TapeLabel },
    };

    /// <summary>The templates from which dropped items are made again on loading.</summary>
    public static IEnumerable<ObjectReference> References => kinds.Select(kind => kind.Record.DropObject!);

    public static IReadOnlyList<ItemKind> Kinds => kinds;

    /// <summary>
    /// Uses the ID as an index, so Items.Fuse, which is 5, reads the sixth entry. An ID below 0 or
    /// past the last one throws.
    /// </summary>
    public static ObjectReference DropOf(int item) => kinds[item].Record.DropObject!;

    /// <summary>
    /// Battery and oil name the lights they refill, so a new light that runs on either must be
    /// added to that Refills call as well.
    /// </summary>
    private static ItemKind[] Lights() =>
    [
        new ItemKind(Items.Flashlight, "Flashlight", "The night porter's. It eats batteries.", Held(HandItem.Flashlight, roll: 30))
        {
            Sound = Sounds.PickUpMetal,
            Tips = [("Light", "Draw or put away"), ("Inventory", "Inventory")],
        }.InHands(HandItem.Flashlight).Essential(),
        new ItemKind(Items.OldFlashlight, "Old Flashlight", "Dented, and older than the wiring.", Held(HandItem.OldFlashlight, roll: 30))
        {
            Sound = Sounds.PickUpMetal,
            Tips = [("Light", "Draw or put away")],
        }.InHands(HandItem.OldFlashlight),
        new ItemKind(Items.Battery, "Battery", "Combine it with a failing flashlight while you hold that in your hand.",
            new(HandItemModels.Battery, yaw: -70, roll: 55))
        {
            Tips = [("Inventory", "Combine it with a flashlight")],
        }.Refills(Items.Flashlight, Items.OldFlashlight),
        new ItemKind(Items.Lantern, "Lantern", "Lights all around you, but not far. Burns oil.", new(HandItemModels.Of(HandItem.Lantern)))
        {
            Sound = Sounds.PickUpGlass,
            Tips = [Shortcut],
        }.InHands(HandItem.Lantern),
        new ItemKind(Items.StormLantern, "Storm Lantern", "Made for the moor. It burns bright until the oil is nearly gone.",
            new(HandItemModels.Of(HandItem.StormLantern)))
        {
            Sound = Sounds.PickUpGlass,
            Tips = [Shortcut],
        }.InHands(HandItem.StormLantern),
        new ItemKind(Items.Oil, "Lamp Oil", "Combine it with a guttering lantern while you hold that in your hand.",
            new(HandItemModels.OilCan, yaw: -70))
        {
            Sound = Sounds.PickUpMetal,
            Tips = [("Inventory", "Combine it with a lantern")],
        }.Refills(Items.Lantern, Items.StormLantern),
        new ItemKind(Items.Candle, "Candle", "Combine it with matches to light it. {value}% of it is left.",
            new(HandItemModels.Of(HandItem.Candle)))
        {
            // Candle and matches name each other, so each has its own combine setting. The candle
            // starts with the value 100 and the matches with 6, for the {value} in their
            // descriptions.
            Tips = [("Inventory", "Combine it with matches")],
        }.LightsCandle(Items.Matches, ItemAction.ItemValue, 100),
        new ItemKind(Items.Matches, "Matches", "The box is damp. Matches that might still strike: {value}.",
            new(ItemModels.Matches, ItemLook.OnBack, roll: 12)).LightsCandle(Items.Candle, ItemAction.Decrease, 6),
    ];

    /// <summary>
    /// Neither helper records which rounds fit which gun; in these entries only the texts say it.
    /// </summary>
    private static ItemKind[] Arms() =>
    [
        new ItemKind(Items.Axe, "Axe", "From the fire point. It goes through crates and planks, and through worse.",
            new(HandItemModels.Of(HandItem.Axe), ItemLook.OnSide, yaw: 90, tip: 0, roll: -35))
        {
            // The axe goes through InHands and not Firearm, so it can be drawn, but its record is
            // not typed as a weapon.
            Tips = [("Fire", "Swing"), Shortcut],
        }.InHands(HandItem.Axe).Essential(),
        Gun(Items.Pistol, "Pistol", "Signed out to the night guard, and never signed back in.", HandItem.Pistol, roll: 10),
        Gun(Items.Shotgun, "Shotgun", "The gamekeeper's. Slow to load, and best at arm's length.", HandItem.Shotgun, roll: 38),
        Gun(Items.Automatic, "Automatic", "No hospital has a use for this. It empties quickly.", HandItem.Automatic, roll: 30),
        Rounds(Items.PistolAmmo, "Pistol Rounds", "Nine millimetre, for the pistol.", ItemModels.PistolAmmo, amount: 12),
        Rounds(Items.Shells, "Shotgun Shells", "Twelve bore, in waxed paper.", ItemModels.Shells, amount: 6),
        Rounds(Items.AutomaticAmmo, "Automatic Rounds", "Loaded in a magazine, ready for the automatic.", ItemModels.AutomaticAmmo,
            amount: 30),
    ];

    /// <summary>
    /// Gauze and spirit each name the other as partner and the dressing as result. Change one and
    /// the other must follow, or their records disagree on the outcome.
    /// </summary>
    private static ItemKind[] Remedies() =>
    [
        new ItemKind(Items.Medicine, "Painkillers", "Long out of date. They restore some health.", new(ItemModels.Medicine, yaw: -4))
        {
            Sound = Sounds.PickUpGlass,
            Tips = [("Inventory", "Use them when you are hurt")],
        }.Heals(health: 35, Sounds.Pills),
        new ItemKind(Items.Tonic, "Nerve Tonic", "Bitter. It restores a little health, and all your breath.", new(ItemModels.Tonic))
        {
            Sound = Sounds.PickUpGlass,
        }.Heals(health: 15, Sounds.OilPour, stamina: 100),
        new ItemKind(Items.Gauze, "Gauze", "Too dirty to use as it is. Combine it with surgical spirit.",
            new(ItemModels.Gauze, yaw: -40, tip: 25)).Makes(Items.Dressing, with: Items.Spirit),
        new ItemKind(Items.Spirit, "Surgical Spirit", "Combine it with gauze to make a clean dressing.", new(ItemModels.Spirit, yaw: -4))
        {
            Sound = Sounds.PickUpGlass,
        }.Makes(Items.Dressing, with: Items.Gauze),
        new ItemKind(Items.Dressing, "Dressing", "It will sting. It restores most of your health.",
            new(ItemModels.Dressing, ItemLook.OnBack, roll: 10)).Heals(health: 70, Sounds.Heal),
    ];

    /// <summary>
    /// All five entries end up Essential, so none can be dropped. Only the tape carries data of its
    /// own.
    /// </summary>
    private static ItemKind[] Keys() =>
    [
        Key(Items.WardKey, "Ward Key", "Brass, and worn smooth. It opens the door to the wards.", ItemModels.WardKey),
        Key(Items.GateKey, "Gate Key", "Black iron, as long as your hand.", ItemModels.GateKey),
        new ItemKind(Items.Fuse, "Fuse", "A porcelain cartridge for the main board in the boiler room.",
            new(ItemModels.Fuse, ItemLook.OnBack, yaw: 0, roll: -40)) { Sound = Sounds.PickUpGlass }.Stackable().Essential(),
        new ItemKind(Items.Keycard, "Keycard", "The superintendent's own pass. It opens the cellars.",
            new(ItemModels.Keycard, ItemLook.OnBack, roll: 12)).Essential(),
        new ItemKind(Items.VideoTape, "Video Tape", "Somebody has written on the label: {value}.",
            new(ItemModels.VideoTape, ItemLook.OnBack, roll: 10))
            .Carrying(Inventory.ITEM_VALUE, "Ward C, 3 Nov").Carrying(Inventory.ITEM_TAG, Items.TapeTag)
            .Carrying(Inventory.ITEM_PATH, TapeLabelPath).Essential(),
    ];

    /// <summary>
    /// A property, so it is evaluated when the lists ask for it. As a static field down here it
    /// would still be unset while the array above is being built.
    /// </summary>
    private static (string, string) Shortcut => (InteractiveItem.MessageTip.BoundShortcut, "Draw or put away");

    private static ItemLook Held(HandItem item, float roll) => new(HandItemModels.Of(item), yaw: -65, tip: 10, roll: roll);

    /// <summary>
    /// The hand item is given once and serves for both the model and the switcher ID, so the
    /// picture matches the gun that is drawn.
    /// </summary>
    private static ItemKind Gun(int id, string title, string description, HandItem gun, float roll) =>
        new ItemKind(id, title, description, new(HandItemModels.Of(gun), ItemLook.OnSide, yaw: -85, tip: 8, roll: roll))
        {
            Sound = Sounds.PickUpMetal,
            Tips = [("Fire", "Fire"), ("Zoom", "Aim"), ("Reload", "Reload"), Shortcut],
        }.Firearm(gun);

    /// <summary>
    /// The amount is what one pick-up gives, not a cap: 12 pistol rounds come at a time, and the
    /// stack limit keeps its default.
    /// </summary>
    private static ItemKind Rounds(int id, string title, string description, Model model, int amount) =>
        new ItemKind(id, title, description, new(model, yaw: -25, tip: 22)) { Sound = Sounds.PickUpAmmo }.Ammunition(amount);

    /// <summary>
    /// Sets nothing about locks: a door names its key by ID, through Doors.LockedWith.
    /// </summary>
    private static ItemKind Key(int id, string title, string description, Model model) =>
        new ItemKind(id, title, description, new(model, ItemLook.OnBack, roll: 40)) { Sound = Sounds.PickUpKey }.Essential();
}
