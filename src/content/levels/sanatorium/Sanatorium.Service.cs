/*
 * Furnishes the kitchen, the store and the boiler room, and leaves behind what the puzzles need.
 * Each Dress method places scenery and keeps certain pieces and empty spots in fields, which
 * WireKitchen and WireBoilerRoom later use to hang items and mechanisms on. Each also adds an
 * unlit lamp to mainsLamps for WireLamps to connect. All three must therefore run before Wire.
 */
using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// The kitchen, the store and the boiler room.
public sealed partial class Sanatorium
{
    /// <summary>
    /// Null until the Dress methods assign them. The shelves and benches are furniture that items
    /// are placed on, while the names ending in Spot are bare positions.
    /// </summary>
    private SceneObject sleeperSpot = null!, storeShelves = null!, storeBench = null!, pantrySpot = null!;
    private SceneObject valveSpot = null!, steamSpot = null!, fuseBoardSpot = null!, boilerBench = null!;

    private void DressKitchen()
    {
        // The with expression makes a shorter copy and leaves the shared window as it was. With
        // the sill at 1.8 the opening ends at 2.75.
        var high = Gap.BarredWindow with { Height = 0.95f };
        RainyWindow(kitchen, Side.South, 2.2f, high, sill: 1.8f);
        kitchen.Window(Side.South, along: -2.2f, high, sill: 1.8f);
        kitchen.Glow(1.8f, 2.1f, -1.8f, intensity: 0.4f);
        kitchen.Put(Furniture.Range, Side.South, 0);
        kitchen.Stain(Decals.Soot, Side.South, 0, 1.8f, 2.4f, 1.6f);
        // The pot and kettle stand 0.012 higher than things on the counters, to rest on top of the
        // range.
        kitchen.Put(Clutter.Pot, -0.64f, -2.5f, y: Worktop + 0.012f);
        kitchen.Put(Clutter.Kettle, 0.64f, -2.5f, yaw: 30, y: Worktop + 0.012f);
        kitchen.Put(Sink, Side.South, 2.3f);
        kitchen.Put(Clutter.Plates, 2.8f, -2.7f, y: Worktop);
        kitchen.Put(Dresser, Side.East, 0.4f);
        kitchen.Put(KitchenCounter, Side.East, -1.25f);
        kitchen.Put(Clutter.Jars, 3.7f, -1.3f, yaw: 90, y: Worktop);
        // The table and the pan rack share one position. The basin, tins and lamp below, and the
        // can in WireKitchen, are placed in room coordinates, so they do not follow if the table
        // is moved.
        kitchen.Put(KitchenTable, 0, 0.25f);
        kitchen.Put(PanRack, 0, 0.25f, y: 3.2f);
        kitchen.Put(Clutter.Basin, 0.6f, 0.3f, y: TableTop);
        kitchen.Put(Clutter.Tins, -0.2f, 0.1f, yaw: 25, y: TableTop);
        kitchen.Lamp(Fixture.OilLamp with { Intensity = 0.55f }, -0.85f, 0.5f, TableTop);
        kitchen.Hang(Joinery.ShutDoor, Side.North, -2, 0);
        kitchen.Put(KitchenCounter, Side.North, 0.2f);
        kitchen.Put(Clutter.Pot, 0, 2.65f, y: Worktop);
        kitchen.Put(StockedShelves, Side.West, 0.4f);
        kitchen.Hang(Print.Sign("STORE", letterHeight: 0.05f), Side.West, -1.9f, 1.3f, askew: 5);
        kitchen.Topple(Stool, 1.5f, -0.9f, yaw: 40, pitch: -95);
        kitchen.Hang(Clutter.WallClock, Side.West, 1.9f, 2.3f);
        // Not solid because it lies inside the crawl lesson's zone, where the player has to get
        // through on the floor.
        kitchen.Put(Clutter.Rubble, -3.4f, -2.5f, solid: false);
        kitchen.Pipes(Side.North, 2.8f);
        sleeperSpot = kitchen.Spot("Sleeper spot", -2.3f, 0, 1.5f, yaw: 120);
        kitchen.Stain(Decals.BloodPool, -2.3f, 1.5f, 2.2f, 2);
        // Unlit until the mains are restored, unlike the oil lamp above, which burns from the
        // start and is not in the list.
        mainsLamps.Add(kitchen.Lamp(Fixture.StripLight, 0, -1.2f, lit: false));
    }

    private void DressStore()
    {
        store.Beams(Side.East, count: 4, Materials.OldWood, depth: 0.2f);
        store.Window(Side.West, along: -1.5f, Gap.CellarWindow, sill: 1.8f);
        store.Put(StockedShelves, Side.East, 0);
        // These shelves are kept in a field because WireKitchen stocks them at heights 0.65 and
        // 1.15. The tins and carton below stand at 1.65 and 0.15, on the levels left free.
        storeShelves = store.Put(Shelves, Side.East, 1.7f);
        store.Put(Clutter.Tins, 1.74f, 2, yaw: 90, y: 1.65f);
        store.Put(Clutter.Carton, 1.74f, 1.4f, yaw: 85, y: 0.15f);
        storeBench = store.Put(Workbench, Side.North, -0.3f);
        store.Lamp(Fixture.Candles with { Intensity = 0.65f, Range = 6.5f }, -0.95f, 2.7f, Worktop);
        store.Put(Barrel, -1.55f, -2.5f);
        store.Put(Barrel, -0.85f, -2.6f, yaw: 70);
        store.Put(Sacks, -1.4f, -1.4f, yaw: 80);
        store.Put(Stepladder, Side.West, 1.9f, solid: false);
        pantrySpot = store.Spot("Pantry spot", Side.West, 0.5f, 0, inset: 0.4f);
        mainsLamps.Add(store.Lamp(Fixture.BareBulb, 0, 0, lit: false));
    }

    // The fuse board is at the far end of a lane between the boiler and the south wall, which the steam closes.
    private void DressBoilerRoom()
    {
        BuildBoilerPit();
        boilerRoom.Window(Side.North, along: -0.5f, Gap.CellarWindow, sill: 2.8f);
        boilerRoom.Glow(-1, 2.4f, 2.4f, intensity: 0.7f, range: 8);

        // The boiler forms one side of the lane that the steam closes. If it moves, check
        // steamSpot and the size of the barrier in AddSteam.
        var boiler = boilerRoom.Put(Boiler, -1.6f, -1.2f, yaw: 90);
        boiler.FindChild("Fire")!.Add(new Light { Color = Color.Hex(0xFF9850), Intensity = 1.1f, Range = 7.5f }).Owner.Add<Waver>();
        boiler.Loop(Sounds.Fire);
        boilerRoom.Put(Tank, -4.25f, -0.6f, yaw: 90);
        boilerRoom.Put(OilDrum, -3.45f, 0.2f);
        boilerRoom.Put(OilDrum, -4.6f, 0.4f, yaw: 100);
        boilerRoom.Put(Tank, 4.3f, -3.3f, yaw: -45);
        boilerRoom.Put(Lockers, Side.West, 2.2f);
        boilerRoom.Pillar(1.25f, 1.2f, Materials.Brick, width: 0.55f);
        boilerRoom.Put(CoalHeap, -0.5f, 2.9f);
        boilerRoom.Put(Clutter.Shovel, Side.North, 1, solid: false);
        boilerRoom.Stain(Decals.Soot, 0.2f, 1.6f, 4, 3.6f);
        boilerRoom.Stain(Decals.Puddle, -1, -3.1f, 3, 1.7f);
        boilerBench = boilerRoom.Put(Workbench, Side.North, -3.4f);
        boilerRoom.Put(Stool, -3, 2.7f);
        boilerRoom.Put(Crate, 2.5f, 3.45f, yaw: 8);
        boilerRoom.Put(Clutter.Bucket, 0.9f, -0.1f);
        boilerRoom.Hang(Print.Sign("DANGER\nLIVE STEAM", letterHeight: 0.06f, ground: 0x8C7420, ink: 0x181410), Side.South, 1.3f, 2);
        boilerRoom.Hang(Clutter.JunctionBox, Side.South, -4.3f, 1.7f);
        DrawSteamMains();
        // The valve, at 2.4, and the steam, at -1, share their positions along the wall with the
        // two upright pipes in DrawSteamMains. Coming from the valve's side, the player meets the
        // steam before the fuse board on the west wall.
        valveSpot = boilerRoom.Spot("Valve spot", Side.South, 2.4f, 1.3f, inset: 0.02f);
        steamSpot = boilerRoom.Spot("Steam spot", Side.South, -1, 1.3f, inset: 0.28f);
        fuseBoardSpot = boilerRoom.Spot("Fuse board spot", Side.West, -3, 1.4f);
        // Hangs above the fuse board and is left out of mainsLamps, so the board can be seen while
        // the power is off.
        boilerRoom.Lamp(Fixture.Emergency with { Intensity = 0.5f, Range = 5 }, Side.West, -3, y: 2.5f);
        mainsLamps.Add(boilerRoom.Lamp(Fixture.Bulkhead, Side.East, 0.5f, y: 3, lit: false));
    }

    private void BuildBoilerPit()
    {
        // The platform covers x from 3.2 to 5 and z from 1.8 to 4. The stairs start at z -0.5 and
        // run 2.3, which brings them exactly to its edge at 1.8. The first railing follows the
        // platform's open side and the second slopes down beside the stairs, so change all four
        // together.
        boilerRoom.Platform(4.1f, 2.9f, width: 1.8f, depth: 2.2f, BoilerPit, Materials.Concrete);
        boilerRoom.Stairs(4.3f, -0.5f, Side.North, width: 1.4f, BoilerPit, run: 2.3f, Materials.Concrete);
        boilerRoom.Railing(new(3.25f, BoilerPit, 3.9f), new(3.25f, BoilerPit, 1.85f), iron: true);
        boilerRoom.Railing(new(3.62f, BoilerPit, 1.8f), new(3.62f, 0.15f, -0.4f), iron: true);
        boilerRoom.Beams(Side.North, count: 4, Materials.Rust, depth: 0.24f);
        boilerRoom.Pipes(Side.South, 3.2f, count: 3, radius: 0.09f);
        boilerRoom.Pipes(Side.North, 3.85f, count: 2, radius: 0.06f);
    }

    private void DrawSteamMains()
    {
        boilerRoom.Draw(m =>
        {
            var lagged = m.With(Materials.Linen, 0xB0A898);
            lagged.Pipe(0.13f, 0.4f, new(-2, 2.2f, -1.2f), new(-2, 3.45f, -1.2f), new(-2, 3.45f, 0.4f), new(5, 3.45f, 0.4f));
            lagged.Pipe(0.1f, 0.3f, new(-1.4f, 2.1f, -1.5f), new(-1.4f, 2.75f, -1.5f), new(-1.4f, 2.75f, -4));
            m.With(Materials.Copper)
                .Pipe(0.05f, 0.2f, new(-0.8f, 3.1f, -1.2f), new(4.3f, 3.1f, -1.2f), new(4.3f, 3.1f, -3.3f), new(4.3f, 2, -3.3f));
            // One upright for the valve and one for the split main; these numbers must match the
            // positions of valveSpot and steamSpot.
            foreach (float x in (ReadOnlySpan<float>)[2.4f, -1])
            {
                // The second At is measured from the pipe, so the iron collar runs from 1.15 to
                // 1.45 and its middle is at 1.3, the height of both spots. Its profile begins and
                // ends at the pipe's radius of 0.07, which closes it against the pipe.
                m.With(Materials.Rust).At(x, 0, -3.85f).Tube(0.07f, Vector3.Zero, new(0, 3.2f, 0))
                    .With(Materials.Iron).At(0, 1.15f, 0).Lathe((0.07f, 0), (0.11f, 0.04f), (0.11f, 0.26f), (0.07f, 0.3f));
            }
        });
    }
}
