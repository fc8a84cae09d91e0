/*
 * Stocks the store with weapons, light and ammunition, and fills it with scenery. BuildStore calls
 * DressStore first, then sets down the bench, shelves and table and lays pickups on them. Those
 * pickups are placed relative to the piece that Put returns, so they follow it when it moves.
 * Lamps and clutter use room coordinates and do not.
 */
namespace Sablemoor.Content;

// The store arms the player for what follows.
public sealed partial class Cellars
{
    private void BuildStore()
    {
        DressStore();

        var bench = store.Put(Furniture.Workbench, Side.North, 0.2f);
        // Stands on the bench, though given in room coordinates: z 2.8 is 0.2 from the north wall
        // at 3.
        store.Lamp(Fixture.Candles with { Intensity = 0.6f }, 1.05f, 2.8f, Furniture.Worktop);
        Pickups.Place(Items.Shotgun, bench, new(0.25f, Furniture.Worktop, 0.14f), yaw: 84);
        Pickups.Place(Items.Shells, bench, new(-0.5f, Furniture.Worktop, 0.12f), yaw: 20, amount: 3);

        // Goods sit on these shelves at heights 0.5 apart: 0.15, 0.65, 1.15 and 1.65. The carton
        // below, and the tins and jars in DressStore, are placed by room coordinates, so moving
        // the shelves means moving them by hand.
        var shelves = store.Put(Furniture.Shelves, Side.West, 0.4f);
        Pickups.Place(Items.StormLantern, shelves, new(0.45f, 1.15f, 0.05f));
        Pickups.Place(Items.Oil, shelves, new(0.05f, 1.15f, 0.1f), yaw: 30);
        Pickups.Place(Items.OldFlashlight, shelves, new(-0.42f, 1.15f, 0.1f), yaw: 70);
        Pickups.Place(Items.Battery, shelves, new(-0.3f, 0.65f, 0.15f));
        store.Put(Clutter.Carton, -3.25f, 0.2f, yaw: 95, y: 1.65f);

        var table = store.Put(Furniture.Table, -1, 0.3f, yaw: 80);
        Pickups.Place(Items.Candle, table, new(-0.5f, Furniture.TableTop, 0.2f));
        Pickups.Place(Items.Matches, table, new(-0.25f, Furniture.TableTop, 0.25f), yaw: 25);
        Pickups.Place(Items.Automatic, table, new(0.3f, Furniture.TableTop, 0.1f), yaw: 100);
        store.Topple(Furniture.Chair, -1.9f, -0.7f, yaw: 130);

        Crates.Breakable(store.Root, new(2.9f, 0, 2.5f), yaw: 8, ItemDatabase.DropOf(Items.AutomaticAmmo));
        Crates.Breakable(
            store.Root, new(2.05f, 0, 2.55f), yaw: -12, ItemDatabase.DropOf(Items.Shells), ItemDatabase.DropOf(Items.Medicine));
        Pickups.Place(Items.Axe, store.Root, new(1.8f, 0, -2.4f), yaw: 50);
        LooseProps.Bottle(store.Root, new(3.1f, 0, 0.1f));

        // Something rolls off the top shelf as the player comes in.
        Volumes.Spawner(
            "Falling box", store.Root, new(0, 1, -1.6f), new(3, 2, 0.6f), new(-2.8f, 2, -1.3f), ItemDatabase.DropOf(Items.Shells));
    }

    /// <summary>
    /// Runs before the bench, shelves and table exist, so nothing in here can be placed relative to
    /// them.
    /// </summary>
    private void DressStore()
    {
        store.Beams(Side.East, count: 5, Materials.OldWood, depth: 0.22f);
        store.Put(Furniture.StockedShelves, Side.West, -1.6f);
        store.Put(Furniture.Barrel, -2.9f, 2.4f);
        store.Put(Furniture.OilDrum, -2.2f, 2.55f, yaw: 50);
        store.Put(Furniture.Sacks, 2.8f, -2.3f, yaw: -40);
        store.Put(Furniture.Coffin, Side.South, -2.1f);
        store.Put(Furniture.Lockers, Side.East, -0.9f);
        store.Hang(Furniture.Antlers, Side.North, 0.2f, 2);
        store.Hang(Furniture.ToolRail, Side.North, -1.9f, 2.15f);
        store.Hang(Pictures.Noticeboard, Side.North, 2.4f, 1.7f);
        store.Put(Clutter.Tins, -3.25f, 0.7f, yaw: 90, y: 0.15f);
        store.Put(Clutter.Jars, -3.25f, 0.05f, yaw: 90, y: 0.65f);
        store.Put(Pictures.Litter, 0.9f, 0.6f);
        store.Lamp(Fixture.BareBulb with { Intensity = 0.6f }, 0, -0.4f);
    }
}
