/*
 * Puts a running game through failing writes and damaged save files, then checks what is kept,
 * what is lost and what is reported. Tests of failing writes set the static delegate
 * SafeFile.BeforeStep, which throws or creates a rival file at a chosen step. Tests of damaged
 * files change the game, save, edit the file on disk and call Retry. The two table-driven ones
 * take a snapshot of the fresh level and another at the save, so that a lost value is expected to
 * match the first and a kept one the second.
 */
using System.Text.Json.Nodes;
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>Saves that cannot be written, and files that cannot be used as they are.</summary>
public sealed class SaveFaultTests
{
    [Fact]
    public void A_save_that_fails_at_any_step_is_told_and_harms_no_earlier_one()
    {
        using var game = Lobby.Start();
        game.Tolerate("The game was not saved");
        // Health is 90 at the save and 80 afterwards, so the 90 found after Retry can come only
        // from Save0.sav: the live game would give 80 and a fresh level 100.
        game.Health.ApplyDamage(10);
        game.Save();
        game.Health.ApplyDamage(10);

        // Going through the enum itself means that a step added to SafeFile later is tested too.
        foreach (var failing in Enum.GetValues<SafeFile.Step>())
        {
            // A throw expression needs a conditional around it to stand in an expression lambda,
            // which is why there is a discard and an otherwise idle 0. Paths that do not end in
            // ".sav" pass untouched.
            SafeFile.BeforeStep = (step, path) => _ = step == failing && path.EndsWith(".sav") ? throw new IOException("Disk full") : 0;
            game.Save();
            game.Seconds(0.5f);

            Assert.True(game.Shows("could not be saved"));
            // Comparing the whole folder listing catches a half-written or temporary file left
            // behind as well as an unwanted Save1.sav.
            Assert.Equal(["Save0.sav"], Directory.GetFiles(SaveFolder.Location).Select(Path.GetFileName));
            // The message has to be gone before the next step is tried, or the next check would be
            // met by the old one.
            game.WaitUntil(() => Search.First<Notification>() is null);
        }

        game.Retry();
        Assert.Equal(90, game.Health.Health);

        // Once there is room again, saving goes on as before.
        SafeFile.BeforeStep = null;
        game.Save();
        // Failed attempts use up no number: after one per step, the next save still follows
        // Save0.sav directly.
        Assert.Equal("Save1.sav", game.Saves.lastSave);
    }

    [Fact]
    public void A_name_taken_while_a_save_is_written_keeps_its_file_and_the_save_takes_the_next_number()
    {
        using var game = Lobby.Start();
        string taken = Path.Combine(SaveFolder.Location, "Save0.sav");
        // The rival file appears only at the rename, when the save has already settled on
        // Save0.sav, so looking for a free name beforehand is not enough to avoid it. The
        // File.Exists test keeps the rival from being written twice.
        SafeFile.BeforeStep = (step, path) =>
        {
            if (step == SafeFile.Step.Rename && path == taken && !File.Exists(taken))
                File.WriteAllText(taken, "another copy's game");
        };
        game.Health.ApplyDamage(10);

        game.Save();

        Assert.Equal("another copy's game", File.ReadAllText(taken));
        Assert.Equal("Save1.sav", game.Saves.lastSave);
        game.Health.ApplyDamage(10);
        // Retry has to follow lastSave to Save1.sav, written at 90 health; Save0.sav now holds
        // text that is no save at all.
        game.Retry();
        Assert.Equal(90, game.Health.Health);
    }

    [Fact]
    public void A_save_whose_every_name_is_taken_meanwhile_gives_up_and_says_so()
    {
        using var game = Lobby.Start();
        game.Tolerate("The game was not saved: Every file name is taken.");
        // Unlike a single rival, this hook fills whatever name the rename is about to use, so
        // moving on to the next number never helps. The save must end with an error instead of
        // trying on.
        SafeFile.BeforeStep = (step, path) =>
        {
            if (step == SafeFile.Step.Rename && path.EndsWith(SaveFolder.Extension))
                File.WriteAllText(path, "another copy's game");
        };

        game.Save();

        Assert.True(game.Shows("could not be saved"));
    }

    [Fact]
    public void A_missing_saveable_refuses_the_save_but_a_destroyed_runtime_object_does_not()
    {
        using var game = Lobby.Start(_ => new SceneObject("Crate").Add(new SaveObject()));
        // This object was made at run time and is gone before the save, which is ordinary play, so
        // the save has to succeed without it. The crate belongs to the level, and its absence
        // below makes the save fail.
        game.Saves.InstantiateSaveableReference(ItemDatabase.DropOf(Items.Fuse), Vec.Up, default).Destroy();
        game.Frames();
        game.Save();
        Assert.Equal("Save0.sav", game.Saves.lastSave);

        game.Tolerate("The game was not saved");
        game["Crate"].Destroy();
        game.Frames();
        game.Save();
        game.Seconds(0.5f);

        // A refused save leaves lastSave at the last good file, so a later Retry still has
        // something to load.
        Assert.Equal("Save0.sav", game.Saves.lastSave);
        Assert.True(game.Shows("could not be saved"));
    }

    /// <summary>
    /// The first row cuts the JSON off in the middle. The second has null contents, which stands
    /// for a copy of the good save placed outside the folder, so that only its name can be the
    /// reason for refusing it.
    /// </summary>
    [Theory]
    [InlineData("Save0.sav", "{ \"scene\": \"Lob")]
    [InlineData("../Outside.sav", null)]
    public void A_save_that_cannot_be_used_starts_the_level_anew_and_says_so(string name, string? contents)
    {
        using var game = Lobby.Start(stage => stage.Inventory.startingItems.startingItems.Add(new()
        {
            itemID = Items.Matches,
            amount = 1,
        }));
        game.Health.ApplyDamage(10);
        game.Save();
        File.WriteAllText(Path.Combine(SaveFolder.Location, name), contents
            ?? File.ReadAllText(Path.Combine(SaveFolder.Location, "Save0.sav")));
        game.Saves.lastSave = name;

        game.Retry();

        game.WaitUntil(() => game.Shows("could not be loaded"));
        // Health of 100 instead of the saved 90 shows that nothing of the save was applied. The
        // single stack of Matches shows that starting items are still given, and given once, when
        // a load falls back to a fresh level.
        Assert.Equal(100, game.Health.Health);
        Assert.Equal([(0, Items.Matches, 1)], game.Stacks);
    }

    /// <summary>A value of a save, cut out or replaced by one that cannot be read, and which part of the restored game it names.</summary>
    public static TheoryData<string, string, string?> DamagedValues => new()
    {
        { "playerData", "cameraRotation", null },
        { "playerData", "characterState", "\"low\"" },
        { "playerData", "playerHealth", "{}" },
        { "inventoryData", "inv_slots_count", null },
    };

    /// <summary>
    /// A null replacement only removes the key; other text is parsed as JSON and put in its place,
    /// so "\"low\"" becomes a string and "{}" an object.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_missing_or_malformed_value_is_skipped_with_a_warning_that_names_it_and_the_rest_still_loads(
        string section, string key, string? replacement)
    {
        using var game = Lobby.Start();
        (string, object)[] Restorable() =>
        [
            ("playerData.cameraRotation", ScriptManager.Instance.C<MouseLook>()!.GetRotation()),
            ("playerData.characterState", PlayerController.Instance.characterState),
            ("playerData.playerHealth", game.Health.Health),
            ("inventoryData.inv_slots_count", game.Inventory.Slots.Count),
        ];
        var fresh = Restorable();
        // All four values must move away from their fresh state before the save, or a skipped
        // value could not be told from a restored one.
        ScriptManager.Instance.C<MouseLook>()!.SetRotation(20, 30);
        PlayerController.Instance.SetPlayerState(PlayerController.CharacterState.Crouch);
        game.Health.ApplyDamage(10);
        game.Inventory.ExpandSlots(2);
        game.Save();
        var saved = Restorable();
        var path = Path.Combine(SaveFolder.Location, game.Saves.lastSave);
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        var holder = section.Split('.').Aggregate(save, (node, member) => node[member]!).AsObject();
        holder.Remove(key);
        if (replacement is not null)
            holder[key] = JsonNode.Parse(replacement);
        File.WriteAllText(path, save.ToJsonString());

        game.Retry();

        string damaged = $"{section}.{key}";
        // With playerData.playerHealth damaged, for example, the expected list takes 100 from the
        // fresh level for that entry and the saved values for the other three.
        var expected = saved.Zip(fresh, (kept, anew) => kept.Item1 == damaged ? anew : kept);
        Assert.Equal(expected, Restorable());
        Assert.Single(game.Logged(LogLevel.Warning), line => line.Contains("[SaveGameHandler]"));
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains(damaged));
    }

    /// <summary>
    /// A value inside a stack, the bag or a component's block, damaged; then what the load loses by it. "*" stands for the digits
    /// of the block's key.
    /// </summary>
    public static TheoryData<string, string?, string[]> DamagedBlockValues => new()
    {
        { "inventoryData.slotsData.inv_slot_1.itemAmount", "\"many\"", ["battery", "battery's data"] },
        { "inventoryData.slotsData.inv_slot_1.itemAmount", null, ["battery", "battery's data"] },
        { "inventoryData.slotsData.inv_slot_1.slotID", "\"one\"", ["battery", "battery's data"] },
        { "inventoryData.slotsData.inv_slot_1.itemData", "5", ["battery's data"] },
        { "inventoryData.fixedContainerData.7.item_amount", "[]", ["bag"] },
        { "saveablesData.Keyed_*.reach", "\"far\"", ["reach"] },
        { "saveablesData.Keyed_*.key", "5", ["key"] },
        { "saveablesData.Keyed_*.key", "[\"F\"]", ["key"] },
        { "saveablesData.Keyed_*.key", "\"Blank\"", ["key"] },
        { "saveablesData.SaveObject_*.position", """{"x": 1e30, "y": 0, "z": 0}""", ["crate's place"] },
        { "saveablesData.SaveObject_*.active_state.activeSelf", "\"no\"", ["crate's presence"] },
    };

    /// <summary>
    /// The third column holds names from Restorable below and must match them exactly. It shows how
    /// far damage reaches: an unreadable amount or slotID costs the whole battery stack, an
    /// unreadable itemData only the data of that stack.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedBlockValues))]
    public void A_damaged_value_of_a_stack_or_a_block_costs_only_itself_with_one_warning_that_names_it(
        string path, string? replacement, string[] lost)
    {
        using var game = Lobby.Start(_ =>
        {
            new SceneObject("Sign").Add(new Keyed());
            new SceneObject("Crate").Add(new SaveObject());
        });
        (string, object?)[] Restorable() =>
        [
            ("gauze", game.Stacks.FirstOrDefault(stack => stack.Item == Items.Gauze)),
            ("battery", game.Stacks.FirstOrDefault(stack => stack.Item == Items.Battery)),
            ("battery's data", game.Inventory.ItemDataOfItem(Items.Battery, -1)?.data[Inventory.ITEM_VALUE]),
            ("axe", game.Stacks.FirstOrDefault(stack => stack.Item == Items.Axe)),
            ("bag", string.Join(" ", game.Inventory.FixedContainerData.Select(entry => $"{entry.StoredItem.ID}x{entry.Amount}"))),
            ("reach", game.Find<Keyed>().reach),
            ("key", game.Find<Keyed>().key),
            ("tint", game.Find<Keyed>().tint),
            ("crate's place", game["Crate"].Position),
            ("crate's presence", game["Crate"].Active),
        ];
        var fresh = Restorable();
        // The order matters: gauze, battery and axe fill slots 0, 1 and 2, so the rows that damage
        // inv_slot_1 hit the battery and have an intact neighbour on either side.
        game.Inventory.AddItem(Items.Gauze, 1);
        game.Inventory.AddItem(Items.Battery, 2, new ItemData((Inventory.ITEM_VALUE, "charged")));
        game.Inventory.AddItem(Items.Axe, 1);
        game.Inventory.FixedContainerData.Add(new(game.Inventory.GetItem(Items.Oil)!, 3, null));
        (game.Find<Keyed>().reach, game.Find<Keyed>().key, game.Find<Keyed>().tint) = (2.5f, Key.F, new Color(1, 0, 0));
        game["Crate"].Position = new Vector3(-5, 0, 2);
        game["Crate"].Active = false;
        game.Save();
        var saved = Restorable();
        var file = Path.Combine(SaveFolder.Location, game.Saves.lastSave);
        var save = JsonNode.Parse(File.ReadAllText(file))!;
        string[] steps = path.Split('.');
        // Walks down to the object that holds the last step. A step such as "Keyed_*" matches by
        // the prefix "Keyed_", and Single throws on no match or several, so a changed key layout
        // fails the test instead of leaving the save undamaged.
        var holder = steps[..^1].Aggregate(save, (node, step) => node.AsObject()
            .Single(member => member.Key == step || step.EndsWith('*') && member.Key.StartsWith(step[..^1])).Value!).AsObject();
        holder.Remove(steps[^1]);
        if (replacement is not null)
            holder[steps[^1]] = JsonNode.Parse(replacement);
        File.WriteAllText(file, save.ToJsonString());

        game.Retry();

        var expected = saved.Zip(fresh, (kept, anew) => lost.Contains(kept.Item1) ? anew : kept);
        Assert.Equal(expected, Restorable());
        string warning = Assert.Single(game.Logged(LogLevel.Warning), line => line.Contains("[SaveGameHandler]"));
        // GetPath starts with "$.", which the range cuts off, and gives the real key where the row
        // has "*". The space at the end makes sure that the name in the warning stops there and is
        // not the start of a longer one.
        Assert.Contains($"{holder.GetPath()[2..]}.{steps[^1]} ", warning);
    }

    /// <summary>
    /// The first row is the control with an intact save; the others remove is_opened or give it a
    /// string.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, "\"yes\"")]
    public void In_chapter_one_the_door_that_the_ward_key_opened_stays_unlocked_though_its_opening_is_damaged(
        bool damaged, string? replacement)
    {
        using var game = Play.In(SceneNames.Sanatorium);
        var walk = new SanatoriumWalkthrough(game);
        walk.Hall();
        walk.Reception();
        walk.Corridor();
        game.Save();
        var file = Path.Combine(SaveFolder.Location, game.Saves.lastSave);
        var save = JsonNode.Parse(File.ReadAllText(file))!;
        // The key of the block is looked up through the door itself, since it is not known
        // beforehand.
        var door = game.Saves.constantSaveables.Single(block => block.Instance == game.Device("Corridor door")).BlockKey;
        var block = save["saveablesData"]![door]!.AsObject();
        if (damaged)
        {
            block.Remove("is_opened");
            if (replacement is not null)
                block["is_opened"] = JsonNode.Parse(replacement);
        }

        File.WriteAllText(file, save.ToJsonString());

        game.Hub.Retry();
        game.Arrive(SceneNames.Sanatorium);

        Assert.False(game.Device("Corridor door").isLocked);
        // The ward key is no longer carried, so a door that came back locked could not be opened
        // with it. The lock must therefore not hang on whether is_opened can be read.
        Assert.Equal(0, game.Carried(Items.WardKey));
        string[] warnings = [.. game.Logged(LogLevel.Warning).Where(line => line.Contains("[SaveGameHandler]"))];
        // Takes the fourth word of each warning as the path, so rewording the message in the game
        // can break this line.
        Assert.Equal(damaged ? [$"saveablesData.{door}.is_opened"] : [], warnings.Select(line => line.Split(' ')[3]));
        game.WalkTo(walk.In("Corridor", 4.2f, 0));
    }

    /// <summary>
    /// An exception from a component's own OnLoad must be logged as an error with its cause,
    /// because the file is intact and blaming it would mislead.
    /// </summary>
    [Fact]
    public void A_fault_of_the_game_while_a_block_is_restored_is_an_error_and_not_a_damaged_save()
    {
        using var game = Lobby.Start(_ => new SceneObject("Crate").Add(new Miswired()));
        game.Save();
        game.Tolerate("Could not restore");

        game.Retry();

        Assert.Contains(game.Logged(LogLevel.Error),
            line => line.Contains("Could not restore saveablesData.Miswired_") && line.Contains("no Body"));
        Assert.DoesNotContain(game.Logged(LogLevel.Warning), line => line.Contains("[SaveGameHandler]"));
    }

    [Fact]
    public void Numbers_out_of_range_are_skipped_and_the_rest_of_the_save_is_loaded()
    {
        using var game = Lobby.Start();
        game.Inventory.AddItem(Items.Axe, 1);
        game.Inventory.AddItem(Items.Battery, 2);
        game.Save();
        var path = Path.Combine(SaveFolder.Location, "Save0.sav");
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        save["playerData"]!["characterState"] = 7;
        save["itemSwitcherData"]!["switcherActiveItem"] = 99;
        save["inventoryData"]!["inv_slots_count"] = 100000;
        save["inventoryData"]!["slotsData"]!["inv_slot_0"]!["itemID"] = 999;
        File.WriteAllText(path, save.ToJsonString());

        game.Retry();

        Assert.Equal([(1, Items.Battery, 2)], game.Stacks);
        Assert.Equal(game.Inventory.settings.MaxSlots, game.Inventory.Slots.Count);
        // Four numbers are out of range but three are skipped: the slot count is cut down to
        // MaxSlots instead. The battery also keeps slot 1 although the stack in slot 0 is lost.
        Assert.Equal(3, game.Logged(LogLevel.Warning).Count(line => line.Contains("It is skipped")));
    }

    private sealed class Keyed : Component
    {
        [SaveableField]
        public float reach;

        [SaveableField]
        public Key key;

        /// <summary>
        /// No row damages this field, so it shows that the rest of a block loads beside a damaged
        /// member.
        /// </summary>
        [SaveableField]
        public Color tint;
    }

    /// <summary>Looks for a partner that its object lacks, as a component wired wrongly in a level would.</summary>
    private sealed class Miswired : Component, ISaveable
    {
        public Dictionary<string, object?> OnSave() => new() { ["held"] = true };

        /// <summary>
        /// The target is evaluated before the value, so Require fails on the missing Body before
        /// the token is read.
        /// </summary>
        public void OnLoad(JsonNode token) => Require<Body>().IsKinematic = SavedValues.Of(token).Read("held", false);
    }
}
