/*
 * Shows items in four settings: a sheet of their pictures, the inventory panel, the player's hands
 * and the floor. The last three run in a Storeroom game that the shot stocks for itself, and drive
 * it by key presses and menu choices as a player would. Each press depends on what the one before
 * it left open or in hand, so a step taken out or moved can send later ones to the wrong screen.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Items in their pictures, in the inventory, in the hands and on the floor.</summary>
internal sealed class ItemShots : IShots
{
    /// <summary>
    /// Pairs of item and amount, shared by the panel and the floor shots; the latter adds a shotgun
    /// and a lantern.
    /// </summary>
    private static readonly (int, int)[] Loaded =
    [
        (Items.Flashlight, 1), (Items.Battery, 3), (Items.WardKey, 1), (Items.Pistol, 1), (Items.PistolAmmo, 24), (Items.Medicine, 2),
        (Items.Gauze, 1), (Items.Spirit, 1), (Items.Matches, 1), (Items.VideoTape, 1),
    ];

    public IEnumerable<Shot> All =>
    [
        new("items-pictures", Pictures),
        new("items-panel", Panel),
        new("items-hands", InTheHands),
        new("items-floor", OnTheFloor),
    ];

    private static void Pictures(Photographer photo)
    {
        using var run = new TestRun();
        var sheet = Ui.NewCanvas("Sheet").AddPicture("Ground", Color.Hex(0x222222));
        sheet.With(new GridLayout { Columns = 7, CellSize = new Vector2(268) });
        // The backpack and the first aid look are added by hand to those that the item kinds
        // supply.
        foreach (var look in ItemDatabase.Kinds.Select(kind => kind.Look).Concat([ItemModels.Backpack, ItemModels.FirstAid]))
            sheet.AddPicture(look.Model.Name, Color.White, look.Picture);

        run.Frames(2);
        photo.Take();
    }

    private static void Panel(Photographer photo)
    {
        using var game = Storeroom.With(
            _ => Containers.Hamper(null, Storeroom.OnFloor(-1.4f, 0.6f), 0, "Pantry", (Items.Tonic, 2), (Items.Oil, 1), (Items.Candle, 1)),
            Loaded);
        Objectives.Give(Objectives.FindRecords, Objectives.FindFuses, Objectives.FindKeycard);
        game.Seconds(6);
        // The choice of a shortcut waits for a key, so the picture comes before Digit1 answers it.
        game.ChooseFor(Items.Flashlight, "Shortcut");
        photo.TakeAfter(game, 1, "binding");
        game.Press(Key.Digit1);
        game.Seconds(1);
        game.ClickThrough(Items.Medicine);
        photo.Take("menu");
        game.Press(Verb.Cancel);
        game.ChooseFor(Items.Gauze, "Combine");
        photo.Take("combine");
        // The inventory is closed before the hamper is used, since the container is to open from
        // play and not over the panel.
        game.Press(Verb.Inventory);

        game.Use(game.Find<InventoryContainer>().Owner);
        // Switching to the gamepad before the picture shows the container as a gamepad player
        // meets it, with the selection moved by Left.
        game.UseGamepad();
        game.Seconds(1);
        game.Press(Verb.Left);
        photo.TakeAfter(game, 0.5f, "container");
    }

    private static void OnTheFloor(Photographer photo)
    {
        using var game = Storeroom.With(_ => { }, [.. Loaded, (Items.Shotgun, 1), (Items.Lantern, 1)]);
        // The flashlight is put to use first, to light what is dropped later.
        game.ChooseFor(Items.Flashlight, "Use");
        game.Seconds(2);
        game.ChooseFor(Items.VideoTape, "Examine");
        photo.TakeAfter(game, 1.5f, "inspect");
        game.Press(Verb.Examine);
        foreach (var (index, item) in ((int[])[Items.Pistol, Items.PistolAmmo, Items.Shotgun, Items.Lantern, Items.Matches]).Index())
        {
            // The player faces a new place before each drop, so that the items do not land in a
            // heap. The places run from -1.5 to 0.9 in steps of 0.6.
            game.LookAt(Storeroom.OnFloor(2, index * 0.6f - 1.5f) + Vec.Up);
            game.ChooseFor(item, "Drop");
            game.Press(Verb.Inventory);
        }

        game.LookAt(Storeroom.OnFloor(1.1f, -0.1f));
        photo.TakeAfter(game, 3, "dropped");
    }

    private static void InTheHands(Photographer photo)
    {
        using var game = Storeroom.With(_ =>
        {
            Pickups.JewelleryBox(null, Storeroom.OnTable(-0.4f), 180, Items.Fuse);
            Pickups.Note(null, Storeroom.OnTable(0.4f), 170, "Night report",
                "3 November. Ward B would not settle. At four the lights failed again and Orderly Finch went down to see to the fuses."
                + "\n\nHe has not come back up. I have locked the east wing and put the key in the desk.");
            Pickups.Place(Items.WardKey, null, Storeroom.OnTable(0, -0.25f), 150);
            Pickups.Place(Items.Pistol, null, Storeroom.OnTable(0, 0.15f), 60);
            LooseProps.Bucket(null, Storeroom.OnFloor(1.2f, 0.6f));
        });
        void Take(string label) => photo.TakeAfter(game, 1.6f, label);

        // Maps titles to objects before any is picked up, so later steps can still reach them. Two
        // items with one title would make ToDictionary throw.
        var pickups = Search.All<InteractiveItem>().ToDictionary(item => item.examineTitle, item => item.Owner);
        game.LookAt(pickups["Ward Key"]);
        Take("table");
        game.Press(Verb.Examine);
        Take("key");
        game.Press(Verb.Use);
        game.Seconds(0.5f);

        game.Use(pickups["Night report"], Verb.Examine);
        Take("note");
        game.Press(Verb.Use);
        Take("reading");
        // Examine is pressed a second time to leave the note before going on to the box.
        game.Press(Verb.Examine);
        game.Seconds(0.5f);

        game.Use(pickups["Jewellery Box"], Verb.Examine);
        game.Seconds(1);
        game.Press(Verb.Zoom);
        // The lid is clicked before the fuse, which lies inside the box.
        game.ClickPart(game["Lid"]);
        Take("box");
        game.ClickPart(pickups["Fuse"]);
        Take("fuse");
        game.Press(Verb.Use);
        game.Press(Verb.Examine);
        game.Seconds(0.5f);

        game.Use(game.Find<DraggableObject>().Owner, Verb.Examine);
        game.LookAt(Storeroom.OnFloor(0, 4) + Vec.Up);
        Take("carry");
        // Taken at once after a press of 0.1 seconds, as the 1.6 seconds of the local Take would
        // miss the throw.
        game.Press(Verb.Zoom, 0.1f);
        photo.Take("throw");
    }
}
