using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>Small rooms for trying one device in.</summary>
internal static class DeviceRoom
{
    /// <summary>The player faces a doorway, 1.6 m ahead.</summary>
    public static Play WithDoorway(Action<Doorway> hang) => Play.In(() => Stage.Build(stage =>
    {
        var house = new Building("House");
        var room = house.Room("Near", Stage.LoadPoint, 5, 3, Palette.Store);
        hang(room.DoorTo(room.Annex(Side.North, "Far", 5, 4, Palette.Store)));
        house.Finish();
    }));

    /// <summary>The device gets a spot in reach that faces the player.</summary>
    public static Play With(Action<SceneObject> place, float height = 1.4f, params (int Item, int Amount)[] carried) => Storeroom.With(
        _ => place(new SceneObject("Spot") { Position = Storeroom.OnFloor(-1.5f, 0) + Vec.Up * height, Euler = new Vector3(0, 90, 0) }),
        carried);

    public static DynamicObject Device(this Play game, string name) => game[name].Require<DynamicObject>();
}
