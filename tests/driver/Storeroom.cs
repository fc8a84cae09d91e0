using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>A lit room for trying items in, with a table in reach of where the player starts and is put by a load.</summary>
public static class Storeroom
{
    /// <summary>A point on the table, from its middle.</summary>
    public static Vector3 OnTable(float x = 0, float z = 0) => Stage.LoadPoint + new Vector3(x, Furniture.TableTop, 1.4f + z);

    /// <summary>A point on the floor, from the player.</summary>
    public static Vector3 OnFloor(float x, float z) => Stage.LoadPoint + new Vector3(x, 0, z);

    public static Play With(Action<Stage> things, params (int Item, int Amount)[] carried) => Play.In(() => Stage.Build(stage =>
    {
        var house = new Building("Store");
        var room = house.Room("Storeroom", Stage.LoadPoint + Vec.Forward, 6, 6, Palette.Store);
        room.Put(Furniture.Table, 0, 0.4f);
        room.Put(Furniture.StockedShelves, Side.North, 1);
        room.Lamp(Fixture.Pendant, 0, 0, lit: true);
        house.Finish();
        stage.Inventory.startingItems.startingItems = [.. carried.Select(entry => new Inventory.StartingItem
        {
            itemID = entry.Item,
            amount = entry.Amount,
            data = ItemDatabase.Kinds[entry.Item].Data,
        })];
        things(stage);
    }));
}
