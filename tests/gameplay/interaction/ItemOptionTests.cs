/*
 * Each test sets one rarely used item setting, drives the game through the same keys, clicks and
 * taps a player would use, and then reads the inventory, hub or scene objects. Storeroom.With
 * builds the small room that most tests play in, while WithRecord also extends the item database
 * with a record made for the test. Saving and loading in mid-test shows which state is stored
 * rather than merely held in memory. Tests with a bool or count parameter repeat the same steps
 * for a second input device, container or amount.
 */
using Sablemoor.Content;
using ItemMapper = Vantor.Systems.InventoryScriptable.ItemMapper;

namespace Sablemoor.Tests;

/// <summary>Settings and modes of items that a way through the levels does not touch.</summary>
public sealed class ItemOptionTests
{
    /// <summary>
    /// WithRecord appends its record to the end of the database, so the new item's index equals the
    /// number of built-in kinds. This holds only while Kinds and the asset's list are equally long.
    /// </summary>
    private static readonly int Custom = ItemDatabase.Kinds.Count;

    [Fact]
    public void A_counting_item_acts_from_the_menu_only_and_at_its_limit_gives_an_item_and_is_used_out()
    {
        // The limit is 2 and the count starts at 0. Reaching it must give a candle whose own Value
        // is 40, and from then on forbid both using and combining.
        using var game = WithRecord(new()
        {
            Title = "Hand pump",
            useActionType = ItemAction.Increase,
            itemToggles = { isUsable = true, isCombinable = true, isDroppable = true, canBindShortcut = true },
            useActionSettings =
            {
                triggerValue = 2, actionAddItem = true, triggerItemID = Items.Candle, triggerCustomValue = "40",
                actionRestrictUse = true, actionRestrictCombine = true,
            },
            combineSettings = { new() { combineWithID = Items.Candle } },
        });
        game.Inventory.AddItem(Custom, 1, new ItemData(("Value", "0")), autoShortcut: true);
        // The shortcut press must not count. If it did, the Use that follows would bring the count
        // to 2 and the candle would already be carried at the check below.
        game.Press(Key.Digit1);
        game.ChooseFor(Custom, "Use");
        Assert.Equal(0, game.Carried(Items.Candle));

        // The count of 1 has to survive the load, otherwise the next Use would reach only 1 and
        // give no candle.
        game.SaveAndLoad();
        game.ChooseFor(Custom, "Use");
        Assert.Equal(40, game.Inventory.ItemDataOfItem(Items.Candle)!.data.Get<int>("Value"));

        game.Press(Verb.Inventory);
        game.ClickThrough(Custom);
        // Use and Combine have left the menu because the limit was reached, although the record
        // still marks the item usable and combinable.
        Assert.Equal(["Shortcut", "Drop"], game.Inventory.panels.ContexPanel.GetAllInChildren<InventoryContex>().Select(e => e.Owner.Name));
    }

    [Fact]
    public void An_item_with_no_entry_but_its_shortcut_opens_no_menu_and_leaves_the_others_selectable()
    {
        using var game = WithRecord(new() { Title = "Token", itemToggles = { canBindShortcut = true } }, (Items.Oil, 1));
        game.Inventory.AddItem(Custom, 1);
        game.Press(Verb.Inventory);
        game.ClickThrough(Custom);
        Assert.False(game.Inventory.isContexVisible);

        // Dropping the oil goes through the same selection, so it fails if the click on the token
        // left the panel stuck.
        game.ChooseFor(Items.Oil, "Drop");
        Assert.Equal(0, game.Carried(Items.Oil));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_device_is_offered_only_the_tagged_stack_and_nothing_once_the_panel_was_closed(bool gamepad)
    {
        // The two tapes differ only in their Tag, so the device has to tell stacks of one item
        // apart by their data and not by their ID.
        using var game = Storeroom.With(_ => { }, (Items.Oil, 1));
        game.Inventory.AddItem(Items.VideoTape, 1, new ItemData(("Tag", "Other")));
        game.Inventory.AddItem(Items.VideoTape, 1, new ItemData(("Tag", "Wanted")));
        var device = new Receiver();
        void Ask(int item) => game.Inventory.OnInventorySelect([item], ["Wanted"], device, "Pick one", "Nothing fits");
        if (gamepad)
            game.UseGamepad();

        // No fuse is carried, so the request must end in the message without opening the panel.
        Ask(Items.Fuse);
        game.Frames(2);
        Assert.True(game.Shows("Nothing fits") && !game.Hub.isInventoryShown);

        Ask(Items.VideoTape);
        // Cancelling has to drop the pending request as well. The panel is then opened by hand and
        // an item submitted; a request still alive could hand that item to the device.
        game.Press(Verb.Cancel);
        game.Press(Verb.Inventory);
        Array.ForEach([Verb.Right, Verb.Right, Verb.Right, Verb.Submit, Verb.Inventory], verb => game.Press(verb));
        Assert.Empty(device.Tags);

        Ask(Items.VideoTape);
        Array.ForEach([Verb.Right, Verb.Submit, Verb.Right, Verb.Submit], verb => game.Press(verb));
        // The list is compared whole, so a second call or one with the tag Other would fail as
        // well.
        Assert.Equal(["Wanted"], device.Tags);
        Assert.True(game.Inventory.CheckItemInventory(Items.VideoTape) && !game.Hub.isInventoryShown);

        game.Inventory.RemoveItem(Items.VideoTape);
        Assert.False(game.Inventory.CheckItemInventory(Items.VideoTape));
    }

    /// <summary>
    /// The medicine count tells whether a press worked: it stays at 2 through the scene, falls to 1
    /// by the press after it, and must not reach 0 after death.
    /// </summary>
    [Fact]
    public void Shortcuts_do_nothing_in_a_cutscene_nor_after_it_nor_when_dead()
    {
        using var game = Storeroom.With(stage => stage.Cutscene("Scene", 2));
        var health = game.Health;
        game.Inventory.AddItem(Items.Medicine, 2, null, autoShortcut: true);
        health.Health = 50;
        game.Find<CutsceneManager>().AddCutsceneQueue("Scene");
        game.Seconds(1);
        game.Press(Key.Digit1);
        // The extra second after the scene gives a remembered key press time to act, so an
        // unchanged count shows that it was dropped and not just delayed.
        game.WaitUntil(() => !game.Find<CutsceneManager>().IsPlaying);
        game.Seconds(1);
        Assert.Equal(2, game.Carried(Items.Medicine));

        game.Press(Key.Digit1);
        // The hero dies with the inventory open, so the last press is tried in that state too.
        game.Press(Verb.Inventory);
        health.InstantDeath();
        game.Frames(2);
        game.Press(Key.Digit1);
        Assert.Equal((1, 0), (game.Carried(Items.Medicine), health.Health));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_by_one_takes_single_units_but_all_rounds_and_a_stored_weapon_is_put_away(bool bag)
    {
        // Both kinds of container run the same steps under the name Box. With 4 oil and 6 shells
        // stored, one click on each must bring back 1 oil but all 6 shells, leaving 3 oil and the
        // axe inside.
        using var game = Storeroom.With(
            stage =>
            {
                stage.Inventory.settings.TakeBackOneByOne = true;
                var place = Storeroom.OnFloor(1.5f, 0);
                (bag ? Containers.Trunk(null, place).Owner : Containers.Hamper(null, place, 0, "Hamper").Owner).Name = "Box";
            },
            (Items.Oil, 4), (Items.Shells, 6), (Items.Axe, 1));
        // The axe is drawn first and given two seconds to come up, so that storing it has to put
        // away a weapon in use; currentItem is then -1.
        game.ChooseFor(Items.Axe, "Use");
        game.Seconds(2);
        game.Use("Box");
        Array.ForEach([Items.Oil, Items.Shells, Items.Axe], item => game.ChooseFor(item, "Store"));
        game.Click("CoItem_LampOil");
        game.Click("CoItem_ShotgunShells");
        game.Seconds(2);

        Assert.Equal((1, 6, -1), (game.Carried(Items.Oil), game.Carried(Items.Shells), game.Find<ItemSwitcher>().currentItem));
        Assert.Equal([(Items.Oil, 3), (Items.Axe, 1)], game.Inventory.ContainterItemsCache.Select(row => (row.item.ID, row.amount)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void A_random_container_picks_different_items_once_or_none_if_it_has_too_few(int wanted, int found)
    {
        // The hamper holds three kinds. Asking for 2 must give two different ones, while asking
        // for 4 cannot be met and gives none instead of a partial or repeated pick.
        using var game = Storeroom.With(_ =>
        {
            var hamper = Containers.Hamper(null, Storeroom.OnFloor(2, 0), 0, "Bin", (Items.Oil, 1), (Items.Gauze, 1), (Items.Tonic, 1));
            (hamper.randomItems, hamper.randomCount) = (true, wanted);
        });
        // Distinct makes repeats visible: oil picked twice would count as one item, not two. The
        // container is looked up on each call, so the second call reads the one present after the
        // load.
        int[] Stock() => [.. game.Find<InventoryContainer>().containerItems.Select(entry => entry.StoredItem.ID).Distinct()];
        game.Seconds(1);
        int[] chosen = Stock();
        // The choice must be stored, since a new draw on loading could change the contents.
        game.SaveAndLoad();

        Assert.Equal(found, chosen.Length);
        Assert.Equal(chosen, Stock());
    }

    [Fact]
    public void A_click_takes_an_item_straight_out_of_the_box_that_is_held()
    {
        using var game = Storeroom.With(_ => Pickups.JewelleryBox(null, Storeroom.OnTable(), 180, Items.Fuse).mouseClickPickup = true);
        game.OpenBoxAndClickFuse();
        game.Press(MouseButton.Left);

        // The box is still being examined after the fuse is taken, so the pickup must not end the
        // hold on its container.
        Assert.Equal((1, true), (game.Carried(Items.Fuse), game.Hub.isExamining));
    }

    [Fact]
    public void A_fixed_hold_rides_on_the_camera_through_a_pause_and_leaves_nothing_behind()
    {
        // The bottle starts below a parent called Shelf, which makes it possible to check that
        // letting go restores the old parent.
        using var game = Storeroom.With(stage =>
        {
            stage.Player.GetInChildren<DragRigidbody>(includeInactive: true)!.fixedHold = true;
            LooseProps.Bottle(new SceneObject("Shelf"), Storeroom.OnTable());
        });
        var bottle = game.Find<DraggableObject>().Owner;
        game.Use(bottle, Verb.Examine);
        // Turning to the right while holding must carry the bottle along, so after the pause it is
        // expected one unit to the right of the eye, give or take 0.2.
        game.LookAt(game.Eye.Position + Vec.Right);
        game.Press(Verb.Pause, 0.5f);
        game.Press(Verb.Pause, 1);
        Assert.Same(game.Eye, bottle.Parent);
        Assert.InRange(Vector3.Distance(bottle.Position, game.Eye.Position + Vec.Right), 0, 0.2f);

        game.Press(Verb.Examine, 2);
        Assert.Equal("Shelf", bottle.Parent!.Name);
        Assert.InRange(Vector3.Distance(bottle.Position, Storeroom.OnFloor(1, 0)), 0, 0.8f);
        // A helper object named after the bottle must be gone once the hold ends.
        Assert.Null(Search.Named(bottle.Name + " velocity"));
    }

    [Fact]
    public void After_a_load_a_dropped_pack_keeps_its_title_and_a_dropped_item_has_left_its_drawer()
    {
        using var game = Storeroom.With(
            _ => Pickups.Place(Items.Oil, new SceneObject("Drawer"), Storeroom.OnTable()), (Items.Gauze, 5));
        // Single throws if the item lies in the scene twice or not at all, so each call also rules
        // out a copy left by a load. It searches anew, as objects found before a load may no
        // longer be the current ones.
        InteractiveItem Lying(int item) => Search.All<InteractiveItem>().Single(found => found.inventoryID == item);
        game.Use(Lying(Items.Oil).Owner);
        game.ChooseFor(Items.Oil, "Drop");
        game.ChooseFor(Items.Gauze, "Drop");
        game.Press(Verb.Inventory, 2);
        game.SaveAndLoad();
        // The second round saves what the first load rebuilt, so a title or parent lost in
        // rebuilding shows up here.
        game.SaveAndLoad();

        Assert.Equal("5x Gauze", Lying(Items.Gauze).examineTitle);
        // A null parent means that the oil lies free in the scene and was not put back under the
        // drawer it came from.
        Assert.Equal((null, false), (Lying(Items.Oil).Owner.Parent, Lying(Items.Oil).IsHidden));
    }

    [Fact]
    public void A_finger_alone_opens_the_panel_examines_an_item_and_puts_it_back()
    {
        using var game = Play.In(SceneNames.Chapel);
        game.Seconds(2);
        // The button's name is read from the slot that holds the axe, so the taps do not depend on
        // where the axe sits in the grid.
        string slot = game.SlotOf(Items.Axe).Children[1].Name;
        Array.ForEach(["Inventory button", slot, slot, "Examine"], target => game.Tap(target));
        game.Seconds(1);
        Assert.True(game.Hub.isExamining);

        // The same button that opened the panel must end the examination when tapped during it,
        // and the interaction must be released too.
        game.Tap("Inventory button");
        game.Seconds(1);
        Assert.False(game.Hub.isExamining || game.Find<InteractManager>().inUse);
    }

    [Fact]
    public void Translated_texts_are_taken_in_order()
    {
        // Three texts fill four values: the first serves as both title and examine title, and the
        // rest go to the tips in order, the second being put in capitals.
        var item = new InteractiveItem { useItemTitle = true, messageTips = [new(), new() { TextUppercased = true }] };
        item.OnLocalizationUpdate(["Clef", "un", "deux"]);
        Assert.Equal(["Clef", "Clef", "un", "DEUX"], [item.titleOrMsg, item.examineTitle, .. item.messageTips.Select(tip => tip.Message)]);
    }

    /// <summary>
    /// The record goes into a new database built from the asset's entries, so the asset shared by
    /// other tests keeps its own list.
    /// </summary>
    private static Play WithRecord(ItemMapper record, params (int Item, int Amount)[] carried) => Storeroom.With(
        stage => stage.Inventory.inventoryDatabase = new() { ItemDatabase = [.. ItemDatabase.Asset.ItemDatabase, record] }, carried);

    /// <summary>
    /// Notes the tag of each stack it is handed, so that a test sees both how often it was called
    /// and with which stack.
    /// </summary>
    private sealed class Receiver : IItemSelect
    {
        public List<string?> Tags { get; } = [];

        public void OnItemSelect(int ID, ItemData data) => Tags.Add(data.Get<string>("Tag"));
    }
}
