/*
 * Plays through saves, loads and level changes and checks that the game on the far side matches
 * the one before. State travels by two routes: LoadNextScene carries it into the next level, while
 * Retry and the menu's Continue bring it back from a save, and some tests take both to hold them
 * to the same result. Where the file itself matters, Read parses it for checking or for editing
 * before a load. Marked is a small component whose two fields show how marked fields are saved and
 * restored.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The first game is disposed before the second starts, so the folder alone joins the two runs.
    /// Both rows must restore the same state, with and without a key.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("sixteen byte key")]
    public void Continue_in_a_new_run_brings_back_what_the_autosave_kept(string? key)
    {
        // Both runs build the level with this one function, so that the saved objects have
        // counterparts to be restored to.
        static void Furnish(Stage stage)
        {
            // Taking the torch runs earnSave, so the torch has to be used before the walk to the
            // doorway.
            var earnSave = stage.Autosave("Autosave", Lobby.Doorway + Vec.Up, new Vector3(1, 2, 1));
            Pickups.Place(Items.Flashlight, null, new Vector3(0.5f, 0.9f, -1.5f)).OnTaken(earnSave).Gives(Objectives.FindFuses).Owner.Name =
                "Torch";
            new SceneObject("Crate").Add(new SaveObject()).Owner.Add(new Marked());
        }

        using var folder = new TemporaryFolder();
        (int, int, int)[] stacks;
        Vector3 facing, droppedAt;
        using (var game = Lobby.Start(Furnish, folder: folder.Path, key: key))
        {
            game.Use("Torch");
            game.Inventory.AddItem(Items.Pistol, 1, null, autoShortcut: true);
            // A pistol with an amount of 0 is still owned and keeps its shortcut; a load that
            // dropped empty stacks would lose both.
            game.Inventory.SetItemAmount(Items.Pistol, 0);
            game.Inventory.AddItem(Items.Battery, 3);
            // Two entries of the same item must come back as two, which a bag stored by item alone
            // would not manage.
            game.Inventory.FixedContainerData.AddRange(new(game.Inventory.GetItem(Items.Axe)!, 1, null),
                new(game.Inventory.GetItem(Items.Axe)!, 1, null));
            Objectives.Complete(Objectives.FindFuses);
            game.Health.ApplyDamage(30);
            game["Crate"].Position = new Vector3(-5, 0, 2);
            (game.Find<Marked>().count, game.Find<Marked>().tint) = (2.5f, new Color(1, 0, 0));
            var dropped = game.Saves.InstantiateSaveableReference(ItemDatabase.DropOf(Items.Fuse), new Vector3(-3, 0.2f, 0), default);
            // Gives the dropped fuse time to come to rest. Its place is read only after the
            // autosave, so it must not move in between.
            game.Seconds(3);
            game.Press(Verb.Crouch);

            game.WalkStraightTo(Lobby.Doorway);
            game.WaitUntil(() => game.Saves.lastSave == "Save0.sav");
            (stacks, facing, droppedAt) = (game.Stacks, game.Eye.Forward, dropped.Position);
            // Without a key the file is plain JSON and shows the tint (1, 0, 0) as "#FF0000FF";
            // with a key that text must not be found.
            Assert.Equal(key is null, File.ReadAllText(Path.Combine(SaveFolder.Location, "Save0.sav")).Contains("\"#FF0000FF\""));
        }

        using var again = Lobby.Start(Furnish, folder: folder.Path, key: key, scene: SceneNames.MainMenu);
        again.Open("Continue");
        again.Arrive();

        // A load puts the player at the load point and not at the doorway where the autosave ran,
        // while the view and the crouch are restored.
        Assert.Equal(Stage.LoadPoint, again.Feet.Flat());
        Assert.InRange(Vec.Angle(facing, again.Eye.Forward), 0, 3);
        Assert.Equal(PlayerController.CharacterState.Crouch, again.Find<PlayerController>().characterState);
        Assert.Equal(70, again.Health.Health);
        Assert.Equal((int)HandItem.Flashlight, again.Find<ItemSwitcher>().currentItem);
        Assert.Equal(stacks, again.Stacks);
        Assert.Equal(Items.Pistol, Assert.Single(again.Inventory.Shortcuts).item.ID);
        Assert.Equal(2, again.Inventory.FixedContainerData.Count);
        Assert.Equal(1, Assert.Single(again.Find<ObjectiveManager>().activeObjectives).completion);
        Assert.False(again["Torch"].Require<MeshView>().IsRunning);
        Assert.Equal(new Vector3(-5, 0, 2), again["Crate"].Position);
        Assert.Equal((2.5f, new Color(1, 0, 0)), (again.Find<Marked>().count, again.Find<Marked>().tint));
        Assert.InRange(Vector3.Distance(droppedAt, Assert.Single(again.Saves.runtimeSaveables).Obj.Position), 0, 0.05f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("sixteen byte key")]
    public void The_next_level_gets_what_was_carried_beside_its_own_starting_items_and_can_save_it(string? key)
    {
        using var game = Lobby.Start(
            first: _ => new SceneObject("Doomed").Add(new SaveObject()),
            second: stage => stage.Inventory.startingItems.startingItems.Add(new() { itemID = Items.Matches, amount = 1 }),
            key: key);
        game.Inventory.AddItem(Items.Axe, 1, null, autoShortcut: true);
        game.Press(Key.Digit1);
        game.Inventory.FixedContainerData.Add(new(game.Inventory.GetItem(Items.Oil)!, 1, null));
        game.Inventory.AddItem(Items.Battery, 2);
        game.Inventory.ExpandSlots(4);
        game.Health.ApplyDamage(45);
        Objectives.Give(Objectives.FindWayOut);
        // A missing saveable makes an ordinary save fail, but it must not stop the player's things
        // from going on to the next level.
        game["Doomed"].Destroy();
        game.Frames();

        game.Hub.LoadNextScene(Lobby.Second);
        game.Arrive(Lobby.Second);

        // Checked twice: first after the carry-over, then after a save and a load of the second
        // level, which must not add the starting items again.
        AssertCarried();
        game.Save();
        game.Hub.Retry();
        game.Arrive(Lobby.Second);
        AssertCarried();

        void AssertCarried()
        {
            // The axe was picked up first and had slot 0, but the Matches of the new level hold
            // that slot. The battery keeps slot 1, so the axe goes to slot 2, and its shortcut
            // must follow it there.
            Assert.Equal([(0, Items.Matches, 1), (1, Items.Battery, 2), (2, Items.Axe, 1)], game.Stacks);
            Assert.Equal(2, Assert.Single(game.Inventory.Shortcuts).slot);
            Assert.Single(game.Inventory.FixedContainerData);
            Assert.Equal((int)HandItem.Axe, game.Find<ItemSwitcher>().currentItem);
            // The 12 slots of a lobby and 4 added make 16; 100 health less 45 leaves 55.
            Assert.Equal((16, 55), (game.Inventory.Slots.Count, game.Health.Health));
            Assert.True(game.Find<ObjectiveManager>().ContainsObjective(Objectives.FindWayOut));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stacks_that_find_no_slot_on_a_load_go_to_the_bag_beside_what_it_held(bool fromFile)
    {
        using var game = Lobby.Start(second: stage =>
            stage.Inventory.startingItems.startingItems.Add(new() { itemID = Items.Matches, amount = 1 }));
        game.Inventory.FixedContainerData.Add(new(game.Inventory.GetItem(Items.Oil)!, 2, null));
        // Twelve kinds of item for the twelve slots of a lobby, so that a single starting item in
        // the next level already leaves one stack without a slot.
        int[] carried = [Items.Battery, Items.WardKey, Items.Medicine, Items.Fuse, Items.VideoTape, Items.PistolAmmo, Items.Keycard,
            Items.Candle, Items.Gauze, Items.Spirit, Items.Dressing, Items.Tonic];
        foreach (var item in carried)
            game.Inventory.AddItem(item, 2);

        Dictionary<int, int> expected;
        if (fromFile)
        {
            // Written by a game whose inventory had grown beyond what this level allows.
            game.Save();
            var path = Path.Combine(SaveFolder.Location, "Save0.sav");
            var save = JsonNode.Parse(File.ReadAllText(path))!;
            var inventory = save["inventoryData"]!;
            inventory["inv_slots_count"] = game.Inventory.settings.MaxSlots + 2;
            // Fills each slot from the present count up to two beyond the limit. With 12 slots and
            // a limit of 16 these are slots 12 to 17, which gives the 6 gate keys expected below.
            for (int slot = game.Inventory.Slots.Count; slot < game.Inventory.settings.MaxSlots + 2; slot++)
            {
                inventory["slotsData"]![$"inv_slot_{slot}"] = new JsonObject
                {
                    ["slotID"] = slot,
                    ["itemID"] = Items.GateKey,
                    ["itemAmount"] = 1,
                    ["itemData"] = new JsonObject(),
                };
            }

            File.WriteAllText(path, save.ToJsonString());
            expected = new(Units()) { [Items.GateKey] = 6 };
            game.Retry();
        }
        else
        {
            expected = new(Units()) { [Items.Matches] = 1 };
            game.Hub.LoadNextScene(Lobby.Second);
            game.Arrive(Lobby.Second);
        }

        // Both sides are sorted because a dictionary promises no order.
        Assert.Equal(expected.OrderBy(units => units.Key), Units().OrderBy(units => units.Key));
        Assert.Contains(game.Inventory.FixedContainerData, entry => entry.StoredItem.ID == Items.Oil);

        // Adds up slots and bag for each item, so the test asks only that nothing is lost or
        // doubled and leaves open which stack goes to the bag.
        Dictionary<int, int> Units() => game.Stacks.Select(stack => (stack.Item, stack.Amount))
            .Concat(game.Inventory.FixedContainerData.Select(entry => (entry.StoredItem.ID, entry.Amount)))
            .GroupBy(units => units.Item1, units => units.Item2)
            .ToDictionary(alike => alike.Key, alike => alike.Sum());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_asked_for_while_a_level_is_being_restored_holds_the_restored_game(bool fromFile)
    {
        using var game = Lobby.Start();
        game.Health.ApplyDamage(40);
        game.Save();
        (fromFile ? game.Hub.Retry : (Action)(() => game.Hub.LoadNextScene(Lobby.Second)))();
        // The handler is missing for a while during a scene change; the pattern simply fails on
        // null, and the wait goes on until the new one is restoring.
        game.WaitUntil(() => Search.First<SaveGameHandler>() is { IsRestoring: true });

        game.Save();

        // A save that caught the level before its values were restored would hold the 100 health
        // of a fresh start.
        Assert.Equal(60, (int)Read("Save1.sav")["playerData"]!["playerHealth"]!);
    }

    [Fact]
    public async Task Saves_deleted_while_the_list_is_read_are_not_listed()
    {
        using var game = Lobby.Start();
        for (int saves = 0; saves < 3; saves++)
            game.Save();

        // The task is left running on purpose, so that the folder disappears while the listing is
        // under way. The listing has to take that as an empty result and not throw.
        var listing = SaveGameExtension.RetrieveSavedGames();
        Directory.Delete(SaveFolder.Location, recursive: true);
        game.WaitUntil(() => listing.IsCompleted);
        Assert.Empty(await listing);
    }

    [Fact]
    public void Dying_on_the_way_into_an_autosave_saves_nothing()
    {
        using var game = Lobby.Start(stage =>
        {
            // The autosave and the trap share one box, so the step that sets off the save is also
            // the one that kills.
            var (center, size) = (Stage.LoadPoint + new Vector3(0, 1, 2), new Vector3(2, 2, 1));
            stage.Autosave("Autosave", center, size, active: true);
            Volumes.Event("Trap", stage.Hub.Owner, center, size, () => stage.Player.Require<HealthManager>().InstantDeath());
        });
        game.Walk(Vector2.UnitY, 2);
        Assert.True(game.Health.isDead);
        Assert.False(SaveFolder.Holds("Save0.sav"));
    }

    [Fact]
    public void A_level_gives_its_title_to_its_own_saves_only()
    {
        using var game = Lobby.Start();
        game.Hub.LoadNextScene(Lobby.Second);
        game.WaitUntil(() => Search.First<SceneLoader>() is not null);
        // The title is added while the loader is there and for the second level only. The first
        // level has none, so its save falls back to the scene name and must not keep "The Annex"
        // from the level before.
        game.Find<SceneLoader>().SceneInfos.Add(new(Lobby.Second, "The Annex", "", null));
        game.Arrive(Lobby.Second);
        game.Save();
        game.Hub.ChangeScene(Lobby.First);
        game.WaitForScene(Lobby.First);
        game.Save();

        Assert.Equal(("The Annex", Lobby.First), ($"{Read("Save0.sav")["levelName"]}", $"{Read("Save1.sav")["levelName"]}"));
    }

    [Fact]
    public void A_load_never_takes_slots_away_and_a_long_way_down_to_the_load_point_does_not_hurt()
    {
        using var game = Lobby.Start(second: stage =>
        {
            // Turns the case around: the new level has 16 slots and the player arrives with 12, so
            // applying the carried count as it stands would take four away.
            stage.Inventory.settings.SlotAmount += 4;
            stage.Player.Position += Vec.Up * 30;
            // The top of the roof is at 29.5 + 0.5 = 30, level with the player's start. Being
            // moved from there to the load point must not count as a fall.
            new SceneObject("Roof") { Position = Vec.Up * 29.5f }.Add(new BoxCollider { Size = new Vector3(30, 1, 30) });
        });
        game.Hub.LoadNextScene(Lobby.Second);
        game.Arrive(Lobby.Second);
        game.Save();
        game.Hub.Retry();
        game.Arrive(Lobby.Second);

        Assert.Equal((16, 100), (game.Inventory.Slots.Count, game.Health.Health));
        Assert.InRange(game.Feet.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_write_that_ends_during_a_level_change_leaves_the_carry_over_alone()
    {
        using var game = Lobby.Start();
        // Starts a write at 100 health without waiting for it. If its end touched the carry-over,
        // the next level would start with 100 and not 55.
        game.Saves.SaveSerializedData(allData: true);
        game.Health.ApplyDamage(45);

        game.Hub.LoadNextScene(Lobby.Second);
        game.Arrive(Lobby.Second);

        Assert.Equal(55, game.Health.Health);
    }

    [Fact]
    public void Saves_in_quick_succession_keep_their_order_their_layout_and_the_files_before_them()
    {
        // A culture with "." between hours and minutes and "," in decimals shows up any text in
        // the save that is formatted by the current culture.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { DateTimeFormat = { TimeSeparator = "." }, NumberFormat = { NumberDecimalSeparator = "," } };
        using var game = Lobby.Start();
        Directory.CreateDirectory(SaveFolder.Location);
        // With Save1.sav there and Save0.sav missing, the next saves are still 2 and 3: numbering
        // goes on after the existing file and does not fill the gap.
        File.WriteAllText(Path.Combine(SaveFolder.Location, "Save1.sav"), "older");

        // Not waited for, so the damage comes while this save may still be writing. It must hold
        // the 100 health of the moment it was asked for, and the next one 95.
        game.Saves.SaveSerializedData(allData: true);
        game.Health.ApplyDamage(5);
        game.Save();

        var (first, second) = (Read("Save2.sav"), Read("Save3.sav"));
        Assert.Equal("older", File.ReadAllText(Path.Combine(SaveFolder.Location, "Save1.sav")));
        Assert.Equal((100, 95), ((int)first["playerData"]!["playerHealth"]!, (int)second["playerData"]!["playerHealth"]!));
        Assert.Equal(
            ["scene", "levelName", "levelNameKey", "dateTime", "playerData", "itemSwitcherData", "inventoryData", "objectivesData"],
            first.Select(member => member.Key));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", (string)first["dateTime"]!);
        // An empty slot is written as the string "null" and not as a JSON null.
        Assert.Equal("null", (string)first["inventoryData"]!["slotsData"]!["inv_slot_0"]!);
    }

    [Fact]
    public void A_marked_field_that_cannot_be_read_is_skipped_alone()
    {
        using var game = Lobby.Start(stage => new SceneObject("Crate").Add(new Marked()));
        (game.Find<Marked>().count, game.Find<Marked>().tint) = (2.5f, new Color(1, 0, 0));
        game.Save();
        var save = Read(game.Saves.lastSave);
        save["saveablesData"]!.AsObject().Single(block => block.Key.StartsWith("Marked_")).Value!["count"] = "many";
        File.WriteAllText(Path.Combine(SaveFolder.Location, game.Saves.lastSave), save.ToJsonString());

        game.Retry();

        // The unreadable count stays at the 0 of a new component, while tint in the same block is
        // restored.
        Assert.Equal((0, new Color(1, 0, 0)), (game.Find<Marked>().count, game.Find<Marked>().tint));
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains("saveablesData.Marked_") && line.Contains(".count "));
    }

    /// <summary>
    /// Parses the file as plain JSON, so it serves only games started without a key.
    /// </summary>
    private static JsonObject Read(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(SaveFolder.Location, name)))!.AsObject();

    private sealed class Marked : Component
    {
        [SaveableField]
        public float count;

        /// <summary>
        /// Names its member in the attribute, whereas count is stored under the name of the field,
        /// so both ways of naming are covered.
        /// </summary>
        [SaveableField("colour")]
        public Color tint;
    }
}
