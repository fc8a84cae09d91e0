/*
 * Checks how the inventory deals with space, stacks, limits, combining, shortcuts, containers and
 * dropped items, mostly by working its panel as a player does. Storeroom.With sets out the pickups
 * and fills the inventory from pairs of item and amount, and many tests depend on those amounts
 * leaving exactly as many free slots as the case needs. ChooseFor, Combine, Drag and Click then
 * act on the panel, and the outcome is read from the slots, the carried amounts and the messages
 * shown.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Gives one entry for each slot in order, null where it is empty, so tests can compare places
    /// as well as amounts.
    /// </summary>
    private static int?[] Layout(Play game) => [.. game.Inventory.Slots.Select(slot => slot.slotItem?.ID)];

    [Fact]
    public void What_does_not_fit_stays_on_the_table_or_falls_to_the_floor()
    {
        // Ten matches leave two slots free, so two of the three candles are taken and the third
        // stays on the table as the same object.
        using var game = Storeroom.With(_ => Pickups.Place(Items.Candle, null, Storeroom.OnTable(), amount: 3), (Items.Matches, 10));
        var candles = game.Find<InteractiveItem>();
        game.Use(candles.Owner);
        Assert.Equal((2, 1, false), (game.Carried(Items.Candle), candles.itemAmount, candles.IsHidden));
        Assert.True(game.Shows("No inventory space!"));

        // Nothing is free any more, so the four shells must fall as a single pickup of 4.
        game.Inventory.AddItem(Items.Shells, 4);
        Assert.Equal(4, Search.All<InteractiveItem>().Single(item => item.inventoryID == Items.Shells).itemAmount);
        // Both slots hold matches, and each needs data of its own, or a change to one would show
        // in the other.
        Assert.NotSame(game.Inventory.ItemDataOfSlot(0)!.data, game.Inventory.ItemDataOfSlot(1)!.data);
    }

    [Fact]
    public void A_limit_refuses_a_pickup_and_a_backpack_adds_slots_until_there_are_enough()
    {
        using var game = Storeroom.With(
            _ =>
            {
                Pickups.Place(Items.Battery, null, Storeroom.OnTable());
                Pickups.Backpack(null, Storeroom.OnTable(-0.5f));
                Pickups.Backpack(null, Storeroom.OnTable(0.5f));
            },
            (Items.Battery, 6));
        var things = Search.All<InteractiveItem>().ToList();
        things.ForEach(thing => game.Use(thing.Owner));

        // The things are used in the order they were placed: the battery is over its limit of 6,
        // the first backpack is taken, and the second is refused because 16 slots are enough.
        Assert.Equal([false, true, false], things.Select(thing => thing.IsHidden));
        Assert.Equal((6, 16), (game.Carried(Items.Battery), game.Inventory.Slots.Count));
        Assert.True(game.Shows("You can't take more Battery") && game.Shows("more backpacks"));
    }

    [Fact]
    public void Combining_needs_room_for_the_result_and_may_use_an_ingredient_s_slot()
    {
        // The inventory is full. Combining takes one of each ingredient, 2 becomes 1 in both
        // stacks, no slot comes free for the dressing, and so nothing may be used up.
        using var game = Storeroom.With(_ => { }, (Items.Gauze, 2), (Items.Spirit, 2), (Items.Candle, 10));
        game.Combine(Items.Gauze, Items.Spirit);
        Assert.Equal((2, 2, 0), (game.Carried(Items.Gauze), game.Carried(Items.Spirit), game.Carried(Items.Dressing)));

        game.Press(Verb.Inventory);
        game.ChooseFor(Items.Spirit, "Remove");
        game.Press(Verb.Inventory);
        game.Combine(Items.Gauze, Items.Spirit);
        // With one spirit removed, the combination uses up the last one, and the dressing moves
        // into the slot that this frees.
        Assert.Equal([Items.Gauze, Items.Dressing], Layout(game)[..2]);
        Assert.Equal(1, game.Carried(Items.Gauze));
    }

    [Fact]
    public void A_match_lights_a_candle_and_a_second_is_not_wasted_while_that_burns()
    {
        using var game = Storeroom.With(_ => { }, (Items.Matches, 1), (Items.Candle, 2));
        game.Combine(Items.Matches, Items.Candle);
        game.Seconds(2);
        // The ingredients are named the other way round this time, and the refusal has to hold in
        // that order too.
        game.Combine(Items.Candle, Items.Matches);

        Assert.Equal((int)HandItem.Candle, game.Find<ItemSwitcher>().currentItem);
        Assert.Equal(1, game.Carried(Items.Candle));
        // The description of the matches gives the strikes left, which shows whether the refused
        // attempt cost one.
        game.Click(game.SlotOf(Items.Matches));
        Assert.True(game.Shows("still strike: 5."));
    }

    [Fact]
    public void A_battery_goes_to_the_chosen_flashlight_and_only_when_that_can_take_it()
    {
        using var game = Storeroom.With(_ => { }, (Items.Flashlight, 1), (Items.OldFlashlight, 1), (Items.Battery, 1));
        game.ChooseFor(Items.OldFlashlight, "Use");
        game.Seconds(2);
        // The old flashlight is nearly empty and in use, yet the battery was meant for the other
        // one. The refusal must not send it to the one that could take it.
        game.Find<FlashlightItem_Old>().batteryPercentage = 5;
        game.Combine(Items.Battery, Items.Flashlight);
        Assert.True(game.Shows("Cannot reload item yet!"));

        game.Combine(Items.Battery, Items.OldFlashlight);
        game.Seconds(4);
        Assert.Equal(0, game.Carried(Items.Battery));
        Assert.True(game.Find<FlashlightItem_Old>().batteryPercentage > 50);
    }

    [Fact]
    public void A_shortcut_follows_its_stack_heals_without_opening_the_panel_and_ends_with_the_stack()
    {
        using var game = Storeroom.With(_ => { }, (Items.Medicine, 1), (Items.Tonic, 1));
        var health = game.Health;
        // The third binding gives Tonic the key that Medicine held, and Medicine gets Digit2 in
        // exchange, as the presses of that key below show.
        foreach (var (item, key) in ((int, Key)[])[(Items.Medicine, Key.Digit1), (Items.Tonic, Key.Digit2), (Items.Tonic, Key.Digit1)])
        {
            game.ChooseFor(item, "Shortcut");
            game.Press(key);
        }

        game.Drag(game.SlotOf(Items.Medicine), game.SlotOf(Items.Tonic));
        Assert.Equal([Items.Tonic, Items.Medicine], Layout(game)[..2]);
        game.Press(Verb.Inventory);
        game.Press(Key.Digit2);
        // At full health the key must not use up the medicine.
        Assert.Equal(1, game.Carried(Items.Medicine));

        health.Health = 20;
        game.Frames(2);
        game.Press(Key.Digit2);
        // The dressing arrives after the medicine is used up. The old key must not pass to it, so
        // health stays at 20 + 35 = 55 and the dressing is kept.
        game.Inventory.AddItem(Items.Dressing, 1);
        game.Press(Key.Digit2);
        Assert.Equal((55, 0, 1), (health.Health, game.Carried(Items.Medicine), game.Carried(Items.Dressing)));
        Assert.False(game.Hub.isInventoryShown);
    }

    [Fact]
    public void A_gamepad_alone_selects_moves_stores_and_takes_back()
    {
        using var game = Storeroom.With(_ => Containers.Trunk(null, Storeroom.OnFloor(1.5f, 0)), (Items.Oil, 2), (Items.Fuse, 1));
        game.UseGamepad();
        void Press(params Verb[] verbs) => Array.ForEach(verbs, verb => game.Press(verb));

        game.Use(game.Find<InventoryFixedContainer>().Owner);
        // The fuse starts in slot 1, Use picks it up, Down moves on by a row of 4 and Right by 1,
        // so Submit sets it down in slot 6.
        Press(Verb.Right, Verb.Right, Verb.Use, Verb.Down, Verb.Right, Verb.Submit);
        Assert.Equal(Items.Fuse, Layout(game)[6]);

        Press(Verb.Up, Verb.Submit, Verb.Cancel, Verb.Submit, Verb.Submit);
        Assert.Equal(0, game.Carried(Items.Oil));
        // The trunk counts stacks and not units: two oils stored together are one item.
        Assert.True(game.Shows("Items Count: 1"));

        Press(Verb.Left, Verb.Submit, Verb.Cancel);
        Assert.Equal(2, game.Carried(Items.Oil));
        Assert.False(game.Hub.isInventoryShown);
    }

    [Fact]
    public void A_dropped_item_is_the_object_it_came_from_and_a_dropped_weapon_leaves_the_hands()
    {
        using var game = Storeroom.With(_ =>
        {
            Pickups.Place(Items.Matches, null, Storeroom.OnTable(-0.3f));
            Pickups.Place(Items.Pistol, null, Storeroom.OnTable(0.3f));
        });
        var matches = game.Find<InteractiveItem>();
        Search.All<InteractiveItem>().ToList().ForEach(item => game.Use(item.Owner));
        game.Seconds(2);
        // The value is changed while the matches are carried, so finding 2 on the dropped object
        // shows that it got its data back from the inventory.
        game.Inventory.ItemDataOfItem(Items.Matches)!.data[Inventory.ITEM_VALUE] = 2;
        game.ChooseFor(Items.Matches, "Drop");
        game.ChooseFor(Items.Pistol, "Drop");

        Assert.Equal((false, 2), (matches.IsHidden, matches.itemData!.Get<int>(Inventory.ITEM_VALUE)));
        Assert.Equal(-1, game.Find<ItemSwitcher>().currentItem);
        Assert.False(game.Inventory.AnyItemInventroy());
    }

    [Fact]
    public void A_full_container_refuses_and_an_emptied_one_stays_empty_across_a_save()
    {
        using var game = Storeroom.With(
            _ => Containers.Hamper(null, Storeroom.OnFloor(1.5f, 0), 0, "Pantry", (Items.Oil, 1)).containerSpace =
                1, (Items.Fuse, 1), (Items.Oil, 2));
        game.Use(game.Find<InventoryContainer>().Owner);
        game.ChooseFor(Items.Fuse, "Store");
        Assert.True(game.Shows("No Container Space!") && game.Shows("Capacity 1/1"));

        game.ChooseFor(Items.Oil, "Store");
        game.Click("CoItem_LampOil");
        game.Press(Verb.Inventory);
        game.SaveAndLoad();
        // Two oils were carried and one lay in the hamper, so 3 in hand means that the click took
        // out all there was.
        Assert.Equal((3, 1), (game.Carried(Items.Oil), game.Carried(Items.Fuse)));
        // The hamper is furnished with one oil whenever the room is built, so the loaded state has
        // to replace those contents and not add to them.
        Assert.Empty(game.Find<InventoryContainer>().containerItems);
    }

    /// <summary>
    /// Halves go to the even neighbour, 62.5 to 62 and 63.5 to 64, whether the value is text or a
    /// number. Text that is no number is shown as it stands.
    /// </summary>
    [Theory]
    [InlineData("62.5", "62%")]
    [InlineData(63.5f, "64%")]
    [InlineData("half", "half%")]
    public void A_description_shows_the_value_rounded(object value, string shown) =>
        Assert.Equal(shown, new Item(0, new() { Description = "{value}%" }).Describe(new ItemData((Inventory.ITEM_VALUE, value))));

    /// <summary>
    /// Other code uses an item's ID as an index, as the census of the random play does, so a record
    /// out of place would be taken for another item.
    /// </summary>
    [Fact]
    public void Every_record_stands_at_its_id() => Assert.All(ItemDatabase.Kinds, (kind, id) => Assert.Equal(id, kind.Record.ID));
}
