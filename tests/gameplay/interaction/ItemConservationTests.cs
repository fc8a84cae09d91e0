/*
 * Plays several games at random with a crowded inventory and checks after each action that no item
 * was lost or doubled. PlayAtRandom furnishes a storeroom and lets a Monkey act, then compares the
 * Monkey's census with the one taken at the start. The Monkey picks actions by weight, depending
 * on what is on screen, and listens to the inventory to note which menu entries were chosen and
 * which units were removed on purpose. A load brings a new inventory, so these listeners have to
 * be attached again before the next action.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class ItemConservationTests
{
    private const int Actions = 1000;

    [Fact]
    public void Random_play_with_a_crowded_inventory_neither_loses_nor_duplicates_an_item()
    {
        var entriesChosen = Enumerable.Range(1, 4).SelectMany(PlayAtRandom).ToHashSet();
        // A census that never changes proves little if the menu was hardly used, so the four seeds
        // together must have chosen each of these entries at least once.
        Assert.Superset(new HashSet<string> { "Store", "Use", "Combine", "Examine", "Shortcut", "Drop", "Remove" }, entriesChosen);
    }

    private static HashSet<string> PlayAtRandom(int seed)
    {
        using var game = Storeroom.With(
            Furnish, (Items.Candle, 5), (Items.Gauze, 9), (Items.Spirit, 7), (Items.Medicine, 2), (Items.Shells, 6), (Items.Lantern, 1));
        game.Seconds(1.2f);
        // The seed fixes the choices, so the seed and step in a failure message lead back to the
        // same run.
        var monkey = new Monkey(game, new Random(seed));
        // Taken once and never updated, so that small losses cannot creep in from step to step.
        int[] expected = monkey.Census();
        for (int step = 0; step < Actions; step++)
        {
            string action = monkey.Act();
            int[] found = monkey.Census();
            var changed = Enumerable.Range(0, found.Length).Where(item => found[item] != expected[item]).ToList();
            Assert.True(changed is [], $"Seed {seed}, step {step} ({action}) changed the count of item {string.Join(' ', changed)}.");
            // The list of shortcuts and the data in the slots record the same binding twice. A
            // binding left pointing at an emptied slot is found here, since the slot then gives
            // null.
            Assert.All(game.Inventory.Shortcuts, bound =>
                Assert.Equal(bound.shortcut, game.Inventory.ItemDataOfSlot(bound.slot)?.shortcut));
        }

        return monkey.EntriesChosen;
    }

    private static void Furnish(Stage stage)
    {
        // The player stays at full health, where no remedy may be used up.
        (int Item, int Amount)[] table =
        [
            (Items.Candle, 3), (Items.Gauze, 2), (Items.Shells, 5), (Items.Pistol, 1), (Items.Tonic, 1), (Items.Battery, 2),
            (Items.Candle, 1), (Items.Fuse, 1),
        ];
        // Four pickups go in a row, by whole-number division: index 5 is column 1 of row 1, which
        // is -0.15 across and 0.2 deep.
        foreach (var (index, (item, amount)) in table.Index())
            Pickups.Place(item, null, Storeroom.OnTable(index % 4 * 0.3f - 0.45f, index / 4 * 0.4f - 0.2f), 0, amount);

        Containers.Hamper(null, Storeroom.OnFloor(-1.5f, 0), 0, "Hamper", (Items.Candle, 2), (Items.Candle, 1), (Items.Spirit, 2));
        LooseProps.Can(null, Storeroom.OnFloor(-0.8f, 0.8f));
        Containers.Trunk(null, Storeroom.OnFloor(1.5f, 0), 90);
    }

    /// <summary>Presses, clicks and drags at random, with just enough aim to get things done.</summary>
    private sealed class Monkey(Play game, Random random)
    {
        /// <summary>
        /// Enter is listed twice to make it twice as likely as any other key.
        /// </summary>
        private static readonly Key[] Keys =
        [
            Key.Tab, Key.Enter, Key.Enter, Key.Backspace, Key.Space, Key.Digit1, Key.Digit2, Key.Q, Key.E,
            Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.Escape,
        ];

        /// <summary>
        /// Counts by item ID the units destroyed through Remove, which the census adds back.
        /// </summary>
        private readonly int[] thrownAway = new int[ItemDatabase.Kinds.Count];
        private Inventory? watched;
        private int lastSelected;

        public HashSet<string> EntriesChosen { get; } = [];

        private SceneObject AnySlot => Any(game.Inventory.Slots).Owner;

        public string Act()
        {
            Watch();
            (string Name, int Weight, Action Do)[] actions = game.Hub.isPaused ? [("resume", 100, Close)]
                : game.Hub.isInventoryShown
                ? [("key", 25, PressAnyKey), ("menu", 40, WorkMenu), ("drag", 10, Drag), ("row", 15, TakeBack), ("close", 10, Close)]
                : [("key", 10, PressAnyKey), ("take", 45, Take), ("open", 20, Open), ("search", 22, OpenContainer), ("load", 3, Reload)];
            // The weights of each list add up to 100, so a roll from 0 to 99 always finds an
            // action. With the panel open, 70 goes to 45 after "key", 5 after "menu" and -5 at
            // "drag", which is chosen. New weights must keep that sum.
            int roll = random.Next(100);
            var chosen = actions.First(action => (roll -= action.Weight) < 0);
            chosen.Do();
            return chosen.Name;
        }

        /// <summary>Units of each item wherever they are. A dressing counts as the gauze and the spirit that went into it.</summary>
        public int[] Census()
        {
            var lying = Lying().Select(item => (Id: item.inventoryID, Units: item.itemAmount));
            // A stored pistol counts as one whatever its Amount says.
            var stored = game.Inventory.FixedContainerData.Concat(game.Find<InventoryContainer>().containerItems)
                .Select(entry => (Id: entry.StoredItem.ID, Units: entry.StoredItem.ID == Items.Pistol ? 1 : entry.Amount));
            var elsewhere = lying.Concat(stored).ToLookup(place => place.Id, place => place.Units);
            int[] units = [.. thrownAway.Select((gone, id) => gone + game.Carried(id) + elsewhere[id].Sum())];
            // Done after the sum, so that dressings lying about, stored or removed are included.
            // From 9 gauze and 7 spirits, one dressing leaves 8, 6 and 1, which counts as 9 and 7
            // again.
            units[Items.Gauze] += units[Items.Dressing];
            units[Items.Spirit] += units[Items.Dressing];
            units[Items.Dressing] = 0;
            return units;
        }

        /// <summary>Backs out of whatever is going on, which must always leave the player free.</summary>
        private void Close()
        {
            // The layers are left from the top down: the pause, then the panel, then whatever is
            // in the hands, since each would keep the next from getting its key.
            if (game.Hub.isPaused)
                game.Press(Verb.Pause);

            if (game.Hub.isInventoryShown)
                game.Press(Verb.Inventory);

            if (game.Hub.isExamining || game.Hub.isHeld)
            {
                // An examination that has only just begun gets time to settle, so that the press
                // ends it.
                game.Seconds(0.35f);
                game.Press(Verb.Examine);
            }

            Assert.True(game.HasControl);
            Assert.False(game.Find<InteractManager>().inUse);
        }

        /// <summary>
        /// Hidden pickups have been taken and are counted elsewhere, and copies made for inspection
        /// are no units of their own. Counting either would look like a duplicate.
        /// </summary>
        private static List<InteractiveItem> Lying() =>
            [.. Search.All<InteractiveItem>().Where(item => !item.IsHidden && !item.Owner.Name.StartsWith("Inspect"))];

        /// <summary>
        /// Fails on an empty list, so callers whose list may be empty check it first.
        /// </summary>
        private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        /// <summary>Remove is the one entry that is meant to destroy a unit, so it is booked.</summary>
        private void Watch()
        {
            var inventory = game.Inventory;
            // Attaching twice to the same inventory would book each removal twice.
            if (inventory == watched)
                return;

            watched = inventory;
            // The selection may already be gone when the removal is heard, so the last selected
            // item is noted as the game runs and kept while nothing is selected.
            Runtime.Current.On(FramePhase.Layout, () => lastSelected = inventory.SelectedStack?.itemID ?? lastSelected);
            inventory.context.contexRemovable.OnSelect.AddListener(() => thrownAway[lastSelected]++);
            // The entries are hidden while no menu is open, so inactive ones must be included or
            // they would go unheard.
            foreach (var entry in inventory.panels.ContexPanel.GetAllInChildren<InventoryContex>(includeInactive: true))
                entry.OnSelect.AddListener(() => EntriesChosen.Add(entry.Owner.Name));
        }

        private void PressAnyKey() => game.Press(Any(Keys));

        private void Open()
        {
            Close();
            game.Press(Verb.Inventory);
        }

        private void Reload()
        {
            Close();
            game.SaveAndLoad();
        }

        private void Reach(SceneObject target, params Verb[] presses)
        {
            Close();
            // Aiming is repeated each frame because the target, such as a can just thrown, may
            // still be moving.
            for (int frame = 0; frame < 12; frame++)
            {
                game.Aim(Play.MiddleOf(target));
                game.Frames(1);
            }

            Array.ForEach(presses, verb => game.Press(verb));
        }

        private void Take()
        {
            if (Lying() is { Count: > 0 } lying)
            {
                var target = random.Next(8) == 0 ? game.Find<DraggableObject>().Owner : Any(lying).Owner;
                // Half the time the thing is simply used. Otherwise it is examined or grabbed, and
                // a second press follows at once, being Use in two cases of four.
                Reach(target, random.Next(2) == 0 ? [Verb.Use] : [Verb.Examine, Any([Verb.Use, Verb.Use, Verb.Inventory, Verb.Pause])]);
            }
        }

        private void OpenContainer() =>
            Reach(random.Next(2) == 0 ? game.Find<InventoryContainer>().Owner : game.Find<InventoryFixedContainer>().Owner, Verb.Use);

        private void TakeBack()
        {
            if (game.Inventory.ContainterItemsCache is { Count: > 0 } rows)
                ClickAt(Any(rows).Owner);
        }

        private void WorkMenu()
        {
            // While a combination is under way only some slots can be chosen, and preferring those
            // lets it succeed often enough. With none to choose, any slot is clicked.
            var slots = game.Inventory.Slots.FindAll(slot => slot.CanBeChosen);
            var chosen = slots.Count > 0 ? Any(slots).Owner : AnySlot;
            ClickAt(chosen);
            ClickAt(chosen);
            // The two clicks may not have brought up a menu, and only the entries now visible are
            // clicked.
            if (game.Inventory.isContexVisible)
                ClickAt(Any(game.Inventory.panels.ContexPanel.GetAllInChildren<InventoryContex>()).Owner);
        }

        private void ClickAt(SceneObject widget)
        {
            game.PointAt(Play.CenterOf(widget));
            game.Press(MouseButton.Left);
        }

        /// <summary>Half of the drags are interrupted by a key, which may well close the panel.</summary>
        private void Drag()
        {
            game.PointAt(Play.CenterOf(AnySlot));
            game.Holding(Verb.Fire, () =>
            {
                // The second slot is drawn independently, so a stack may also be dropped where it
                // came from.
                game.PointAt(Play.CenterOf(AnySlot));
                if (random.Next(2) == 0)
                    PressAnyKey();
            });
        }
    }
}
