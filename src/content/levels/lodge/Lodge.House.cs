/*
 * Fills the four rooms the hero can reach before the passage opens. The constructor has already
 * laid the rooms out, so each method only adds to an existing one, and Build runs them in turn.
 * What ties the methods together is the key numbers: cabinet, desk drawer and chest each hold the
 * key that a lock in another method or room asks for. A key moved behind the lock it opens would
 * leave the hero stuck.
 */
namespace Sablemoor.Content;

// Where the keeper lived.
public sealed partial class Lodge
{
    /// <summary>
    /// Height for what stands on the side table, the desk and the kitchen table. Only the height is
    /// tied to the furniture: x and z are typed in, so a table that moves must take its things
    /// along by hand.
    /// </summary>
    private const float Table = Furniture.TableTop;

    private void FurnishHall()
    {
        // Takes no key number, since the desk behind this door must be within reach once the
        // cabinet's key is found.
        hall.DoorTo(parlour, along: 3).HangDoor("Parlour door");
        // This doorway gets a box instead of a door, as a child of the doorway's anchor. The
        // guide's line about the crate in the kitchen doorway relies on it.
        hall.DoorTo(kitchen, along: 2).Anchor.AddChild("Box", new Vector3(0, 0.01f, -0.1f)).AsBox();
        hall.Window(Side.West, along: -3.1f, sill: 0.8f);
        hall.Window(Side.East, along: -3.1f, sill: 0.8f);
        hall.Beams(Side.West, count: 6, Materials.OldWood, depth: 0.2f);

        hall.Put(Furniture.SideTable, Side.West, -0.8f);
        hall.Lamp(Fixture.OilLamp with { Intensity = 0.35f, Range = 4.5f }, -1.75f, -0.62f, Table);
        hall.Spot("Keeper's note", -1.62f, Table, -0.92f, yaw: 100).AsNote(
            "Whoever you are: I locked the front door behind you, and I am sorry.\n\n" +
            "They come up from the cellar. Shot does nothing. Only the blue glass in my torch burns them, so hold it on them " +
            "until they fall. Never let one reach you.\n\nI have hidden each key behind another. Begin with the kitchen cabinet.");
        hall.Put(Furniture.Bench, Side.East, 0);
        hall.Spot("Flashlight", 1.7f, 0.5f, -0.2f, yaw: -130).AsFlashlight();
        hall.Lamp(Fixture.Candles with { Intensity = 0.25f, Range = 3 }, 1.7f, 0.35f, y: 0.46f);

        hall.Put(Furniture.Rug(1.5f, 5), 0, 0);
        hall.Put(Furniture.CoatStand, 1.55f, -4.05f, yaw: 30);
        hall.Put(Furniture.LongcaseClock, Side.North, 1.2f);
        // The sound is its own spot at the clock's x, not part of the clock, so move the two
        // together.
        hall.Spot("Tick", 1.2f, 1.8f, 4.2f).Loop(Sounds.ClockTick, volume: 0.6f, reach: 10);
        hall.Hang(Furniture.Antlers, Side.North, -0.3f, 2);
        hall.Hang(Pictures.Moor, Side.West, 1, 1.75f, askew: 4);
        hall.Hang(Pictures.Mirror, Side.East, 0, 1.7f);
        hall.Put(Clutter.Suitcase, 1.6f, -1.6f, yaw: 75);
        hall.Stain(Decals.BloodSmear, 0.9f, 2.4f, 0.8f, 2, yaw: 60);
        hall.Stain(Decals.Handprint, Side.East, 1.15f, 1.3f, 0.28f, 0.28f);
        hall.Lamp(Fixture.Pendant with { Intensity = 0.5f, Range = 6.5f }, 0, 2.6f).Flickers();
        hall.Glow(0, 1.8f, -3, intensity: 0.2f);

        // The strip is as wide as the hall, so nobody walking north can pass beside it. The wraith
        // starts at x = -2.3, outside the west wall at -2, and 4.8 across from there is 2.5,
        // beyond the east wall at 2.
        hall.Zone("Apparition", 0, 0.6f, width: 4, depth: 0.4f).Apparition(hall.Spot("Wraith", -2.3f, 0, 3.7f, yaw: 90), metres: 4.8f);
    }

    private void FurnishParlour()
    {
        parlour.Window(Side.South, along: -1.8f, sill: 0.8f);
        parlour.Window(Side.South, along: 1.2f, sill: 0.8f);
        parlour.Beams(Side.South, count: 4, Materials.DarkWood, depth: 0.2f);
        parlour.DoorTo(gunRoom, along: -2.4f).HangDoor("Gun room door", GunRoomKey);

        // The effect and the sound hang on the fireplace's child, which must keep the name "Fire",
        // as the ! checks nothing at run time. The glow below has its own coordinates and won't
        // follow.
        var fire = parlour.Put(Furniture.Fireplace, Side.West, -0.4f).FindChild("Fire")!;
        Effects.Fire.Instantiate(fire);
        fire.Loop(Sounds.Fire, volume: 0.8f, reach: 10);
        parlour.Glow(-2.6f, 0.6f, -0.4f, color: 0xFF9448, intensity: 1, range: 7).Owner.Add<Waver>();
        parlour.Hang(Furniture.Antlers, Side.West, -0.4f, 2.1f);
        parlour.Put(Clutter.Bottle, -3.25f, 0.2f, y: 1.36f);
        parlour.Put(Furniture.Logs, Side.West, -2.1f);
        parlour.Put(Furniture.Rug(3, 2.4f), -1, -0.4f);
        parlour.Put(Furniture.Armchair, -1.5f, -1.7f, yaw: -55);
        parlour.Put(Furniture.Sofa, 0.3f, -0.7f, yaw: -90);
        parlour.Topple(Furniture.Chair, 1.3f, 0.6f, yaw: 140);
        parlour.Put(Furniture.Bookcase, Side.East, -0.6f);
        parlour.Hang(Pictures.Founder, Side.North, -0.9f, 1.85f, askew: -3);

        var desk = parlour.Put(Furniture.Desk, Side.North, 0.9f);
        // DeskKey is the lock, and the callback puts the next key inside the drawer. The second
        // drawer is a bare model with neither.
        desk.FindChild("Drawer 0")!.AsDrawer("Desk drawer", DeskKey, inside => inside.AddChild("Gun room key").AsKey(GunRoomKey));
        Furniture.Drawer.Place(desk.FindChild("Drawer 1"));
        // Table lands in the y place because yaw is given just before it. Where yaw is left out,
        // the height has to be named, as for the kitchen's jug.
        parlour.Put(Clutter.Ledgers, 0.4f, 2.65f, yaw: 170, Table);
        parlour.Put(Pictures.Papers, 0.9f, 2.55f, yaw: 10, Table);
        parlour.Lamp(Fixture.DeskLamp, 1.45f, 2.7f, Table, yaw: 200);
    }

    private void FurnishKitchen()
    {
        kitchen.Window(Side.South, along: 0.6f, Gap.Window with { Height = 1.4f }, sill: 1.15f);
        kitchen.Beams(Side.South, count: 4, Materials.OldWood, depth: 0.2f);
        kitchen.DoorTo(passage, along: 1.7f).HangDoor("Passage door", PassageKey);

        kitchen.Put(Furniture.Sink, Side.South, 0.6f);
        kitchen.Put(Furniture.Range, Side.East, -0.9f);
        kitchen.Put(Furniture.Dresser, Side.North, -1.2f);
        kitchen.Put(Furniture.KitchenTable, -0.2f, -0.5f, yaw: 90);
        kitchen.Put(Clutter.Jug, -0.3f, -1, y: Table);
        kitchen.Put(Clutter.Bones, -0.1f, -0.3f, yaw: 40, Table);
        kitchen.Put(Furniture.Sacks, -2.3f, -2.4f, yaw: 20);
        kitchen.Put(Furniture.Stool, -1.3f, -1.2f);
        kitchen.Put(Clutter.Broom, Side.West, -1.2f, solid: false);
        kitchen.Stain(Decals.BloodPool, 0.5f, 0.2f, 1.3f, 1.1f);
        kitchen.Stain(Print.Scrawl("DO NOT GO DOWN"), Side.North, 0.45f, 1.4f, 1.3f, 0.65f, askew: 4);
        kitchen.Lamp(Fixture.Pendant with { Intensity = 0.6f, Range = 6.5f }, -0.2f, -0.4f).Falters();
        kitchen.Spot("Kitchen cabinet", Side.East, 1.3f, 0, inset: 0.27f).AsCabinet(shelf => shelf.AddChild("Desk key").AsKey(DeskKey));
        kitchen.Spot("Medkit", -0.2f, Table, 0.3f, yaw: 20).AsMedKit();

        kitchen.Put(Furniture.PanRack, 1.2f, -0.6f, yaw: 90, y: 3);
        // The hall lies west of the kitchen, so a hero coming in crosses this strip at x = -1.4
        // while the pots are still 2.6 ahead at x = 1.2. The pots are placed here as arguments so
        // that the upset gets these very objects.
        kitchen.Zone("Falling pans", -1.4f, 0.5f, width: 0.4f, depth: 5).Upsets(
            EffectType.ObjectFall,
            Sounds.ImpactMetal[0],
            kitchen.Put(Clutter.Pot, 1.2f, -0.9f, y: 2.05f),
            kitchen.Put(Clutter.Kettle, 1.2f, -0.3f, y: 2.05f));
    }

    private void FurnishGunRoom()
    {
        gunRoom.Window(Side.West, along: 0.4f, Gap.BarredWindow, sill: 0.8f);
        gunRoom.Beams(Side.South, count: 3, Materials.OldWood, depth: 0.2f);
        gunRoom.Spot("Chest", Side.North, 0.6f, 0, inset: 0.5f).AsChest(inside => inside.AddChild("Passage key").AsKey(PassageKey));
        gunRoom.Put(Furniture.Cot, 2.35f, 1.1f, yaw: 180);
        gunRoom.Put(Furniture.Workbench, Side.South, 1);
        gunRoom.Put(Clutter.Toolbox, 0.6f, -1.9f, yaw: 10, Furniture.Worktop);
        gunRoom.Lamp(Fixture.Candles, 1.5f, -1.85f, Furniture.Worktop);
        gunRoom.Put(Furniture.Wardrobe, Side.North, -2.1f);
        gunRoom.Put(Furniture.Rug(2, 1.4f), 0.2f, 0.3f, yaw: 8);
        // The middle pair hangs 0.25 higher, above the chest at 0.6. The == is exact only because
        // both sides are the same literal; a computed position could miss it.
        foreach (float along in (float[])[-0.6f, 0.6f, 1.8f])
            gunRoom.Hang(Furniture.Antlers, Side.North, along, along == 0.6f ? 2.15f : 1.9f);
        gunRoom.Stain(Print.Scrawl("THE LOFT", Chalk), Side.East, -0.8f, 1.45f, 1.3f, 0.65f, askew: -6);
        gunRoom.Hang(Furniture.GunRack, Side.East, 1, 1.75f);
        gunRoom.Glow(-1.8f, 1.7f, 0.4f);
    }
}
