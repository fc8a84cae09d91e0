using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Content;

// The store arms the player; the mortuary beyond it can be fought through or crept through.
public sealed partial class Cellars
{
    private void BuildStore()
    {
        store.Beams(Side.East, 5, Materials.OldWood, 0.22f);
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

        var bench = store.Put(Furniture.Workbench, Side.North, 0.2f);
        store.Lamp(Fixture.Candles with { Intensity = 0.6f }, 1.05f, 2.8f, Furniture.Worktop);
        Pickups.Place(Items.Shotgun, bench, new(0.25f, Furniture.Worktop, 0.14f), yaw: 84);
        Pickups.Place(Items.Shells, bench, new(-0.5f, Furniture.Worktop, 0.12f), yaw: 20, amount: 3);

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

        Crates.Breakable(store.Root, new(2.9f, 0, 2.5f), 8, ItemDatabase.DropOf(Items.AutomaticAmmo));
        Crates.Breakable(store.Root, new(2.05f, 0, 2.55f), -12, ItemDatabase.DropOf(Items.Shells), ItemDatabase.DropOf(Items.Medicine));
        Pickups.Place(Items.Axe, store.Root, new(1.8f, 0, -2.4f), yaw: 50);
        LooseProps.Bottle(store.Root, new(3.1f, 0, 0.1f));

        // Something rolls off the top shelf as the player comes in.
        Volumes.Spawner(
            "Falling box", store.Root, new(0, 1, -1.6f), new(3, 2, 0.6f), new(-2.8f, 2, -1.3f), ItemDatabase.DropOf(Items.Shells));
    }

    private void BuildMortuary()
    {
        var door = store.DoorTo(mortuary, along: 1.2f);
        Doors.Animated(door, "Mortuary door", DoorStyle.Steel);
        store.Hang(Print.Sign("MORTUARY\nQUIET PLEASE", 0.05f), Side.East, 1.2f, 2.45f);
        Volumes.Hint("Sleepers hint", store.Root, new(2.7f, 1, 1.2f), new(1, 2, 1.4f), "Sleepers wake if you come close, or make a noise.");
        Drone(store, Sounds.DroneCellar);
        Drone(mortuary, Sounds.DroneDread);
        DressMortuary();

        Zombies.Place(Breed.Patient, mortuary.Root, new(-2.6f, 0, -1.7f), 70, StartingSleep.StandUpBack, "Sleeper on its back");
        Zombies.Place(Breed.Patient, mortuary.Root, new(0.2f, 0, 2.6f), 250, StartingSleep.StandUpFront, "Sleeper on its face");
        Zombies.Place(Breed.Orderly, mortuary.Root, new(4.6f, 0, 1.2f), 80, StartingSleep.Idle, "Standing sleeper");
        Zombies.Route(
            mortuary.Root, "Round", new(-4, 0, -2.4f), new(-3.5f, 0, 2.4f), new(0, 0, -2.6f), new(3.8f, 0, -1.6f), new(1.2f, 0, 2.4f));
        Zombies.Carrion(mortuary.Root, new(2.6f, 0, -2.5f), yaw: 60);
    }

    private void DressMortuary()
    {
        foreach (float x in (float[])[-3.2f, -0.9f, 1.4f])
            mortuary.Put(Furniture.ColdStore, Side.South, x);
        mortuary.Put(Furniture.Slab, -1.2f, 0.1f, yaw: 90);
        mortuary.Put(Furniture.Slab, 1.9f, -0.5f, yaw: 90);
        mortuary.Stain(Decals.BloodSmear, 1.9f, -0.5f, 1.5f, 0.6f, y: 0.88f);
        Pickups.Place(Items.Spirit, mortuary.Root, new(2.5f, 0.88f, -0.4f));
        mortuary.Put(Clutter.Basin, -1.8f, 0.1f, y: 0.88f);
        mortuary.Put(Clutter.Bones, -0.9f, 0.1f, yaw: 80, y: 0.88f);
        mortuary.Put(Furniture.ShroudedGurney, -3, 3.45f, yaw: 93);
        mortuary.Put(Furniture.ShroudedGurney, 4.9f, -2.6f, yaw: 4);
        mortuary.Put(Furniture.Sink, Side.West, -2.6f);
        mortuary.Put(Furniture.Trolley, -5, 2.8f, yaw: 80);
        mortuary.Topple(Furniture.DripStand, 3.4f, -3.5f, yaw: 80);
        mortuary.Hang(Furniture.MedicineCabinet, Side.North, -0.6f, 1.3f);
        mortuary.Hang(Clutter.Crucifix, Side.East, 1.2f, 2.1f, askew: 170);
        mortuary.Hang(Clutter.WallClock, Side.South, 3.6f, 2.4f);
        mortuary.Hang(Print.Sign("COAL", 0.07f), Side.North, 2.5f, 2.45f);
        mortuary.Stain(Print.Scrawl("LET US OUT"), Side.East, -1.4f, 2.3f, 2.2f, 0.6f, askew: -4);
        mortuary.Stain(Decals.BloodPool, -2.6f, -1.7f, 2, 1.8f);
        mortuary.Stain(Decals.BloodSmear, 1.2f, 2.7f, 1, 2.6f, yaw: 70);
        mortuary.Pipes(Side.North, 2.95f);
        mortuary.Beams(Side.North, 4, Materials.Concrete, 0.22f);
        mortuary.Put(Furniture.Chains(1.1f), 1.38f, -0.5f, yaw: 70, y: 3);
        mortuary.Put(Furniture.Screen, -4.75f, -1.3f, yaw: 15);
        mortuary.Put(Clutter.Bucket, -0.5f, 0.6f, solid: false);
        mortuary.Put(Pictures.Litter, -3.6f, 0.9f);
        mortuary.Stain(Decals.BloodPool, -1.1f, 0.3f, 1.6f, 1.3f);
        mortuary.Lamp(Fixture.Pendant with { Colour = 0xD0F0D8, Intensity = 0.75f, Wavers = true }, -1.2f, 0.1f);
        mortuary.Lamp(Fixture.Pendant, 1.9f, -0.5f, lit: false);
        mortuary.Lamp(Fixture.Emergency, Side.North, 3.5f, 2.5f);
        mortuary.Spot("Compressor", -0.9f, 1.5f, -3.4f).Loop(Sounds.ElectricHum);
    }

    /// <summary>The chute is too steep for zombies and for the way back, which is the ladder beside it.</summary>
    private void BuildCoalHole()
    {
        const float Edge = -4, Run = 2.8f;
        Doors.Animated(mortuary.DoorTo(coalHole), "Coal door", DoorStyle.Steel);
        coalHole.Platform(0, -5, 6, 2, ChuteHeight, Materials.Brick);
        coalHole.Ramp(0, Edge + Run, Side.South, 1.8f, ChuteHeight, Run, Materials.Iron);
        coalHole.Draw(m =>
        {
            foreach (var side in m.With(Materials.Iron).BothSides())
                side.Bar(new(0.93f, ChuteHeight + 0.1f, Edge), new(0.93f, 0.1f, Edge + Run), 0.06f, 0.45f);
            var slope = m.At(0, ChuteHeight / 2 + 0.006f, Edge + Run / 2).Turn(float.RadiansToDegrees(MathF.Atan2(ChuteHeight, Run)), 0, 0);
            foreach (var seam in slope.With(Materials.Rust).Turn(0, 90, 0).Row(5, 0.9f))
                seam.Box(0.07f, 0.02f, 1.8f);
            slope.With(Decals.Soot).Turn(-90, 0, 0).Card(1.7f, 4.4f);
        });
        coalHole.Railing(new(-2.95f, ChuteHeight, Edge - 0.06f), new(-0.95f, ChuteHeight, Edge - 0.06f), iron: true);
        coalHole.Railing(new(0.95f, ChuteHeight, Edge - 0.06f), new(1.6f, ChuteHeight, Edge - 0.06f), iron: true);
        Ladders.Place(coalHole.Root, new(2.3f, 0, Edge), yaw: 180, ChuteHeight);

        coalHole.Arches(Side.East, Materials.Brick, spring: 3.5f, rise: 2.2f, -2.1f, 1.8f, 5.8f);
        coalHole.Draw(m => m.With(Materials.Rust).At(1.3f, 5.38f, 1.8f).Box(0.04f, 0.18f, 8.2f).At(0, -0.09f, 0).Box(0.2f, 0.02f, 8.2f));
        coalHole.Put(Furniture.Chains(3.2f), 1.3f, 0.4f, yaw: 90, y: 5.3f);
        foreach (var (x, z, yaw) in new[] { (-2.1f, -2.6f, 90), (-2.1f, -0.6f, 70), (-2.2f, 1.6f, 100), (2.2f, 0.9f, -80) })
            coalHole.Put(Furniture.CoalHeap, x, z, yaw);
        coalHole.Pipes(Side.West, 2.7f, count: 3, radius: 0.09f);
        coalHole.Pipes(Side.North, 3.4f);
        coalHole.Put(Furniture.Stepladder, Side.East, 4, solid: false);
        coalHole.Topple(Furniture.Barrel, 2.3f, 3.3f, yaw: 15);
        coalHole.Hang(Print.Sign("KEEP CLEAR\nOF CHUTE", 0.07f, 0x8C7420, 0x181410), Side.East, -1, 1.9f, askew: -6);
        coalHole.Put(Clutter.Shovel, Side.East, 2.4f, solid: false);
        coalHole.Put(Furniture.Sacks, 2.3f, 5.2f, yaw: 200);
        coalHole.Hang(Furniture.ToolRail, Side.North, 1.85f, 2.15f);
        coalHole.Draw(m =>
        {
            var frame = coalHole.OnWall(m, Side.North).With(Materials.Concrete).Shade(0.7f).At(0, 0, 0.03f);
            frame.At(0, HouseModels.DoorHeight, 0).Block(HouseModels.DoorWidth + 0.7f, 0.32f, 0.14f);
            foreach (var jamb in frame.BothSides())
                jamb.At(HouseModels.DoorWidth / 2 + 0.09f, 0, 0).Block(0.2f, HouseModels.DoorHeight, 0.1f);
        });
        coalHole.Stain(Decals.Soot, 0, 0, 5, 5);
        coalHole.Stain(Decals.Soot, Side.West, -0.5f, 1, 6, 2.4f);
        coalHole.Stain(Decals.Puddle, 0, 5, 2.2f, 2);
        coalHole.Stain(Print.Scrawl("HE HAS THE KEY", 0xC8C0A8), Side.North, -1.9f, 1.9f, 1.8f, 0.8f, askew: 5);
        coalHole.Lamp(Fixture.Bulkhead with { Range = 9 }, Side.East, -3.2f, 4.6f);
        coalHole.Lamp(Fixture.BareBulb with { Wavers = true }, -0.6f, 0.2f, y: 4);
        coalHole.Draw(m => m.With(Materials.Rubber).Rod(new(-0.6f, 4, 0.2f), new(-0.6f, coalHole.Size.Y, 0.2f), 0.005f));
        coalHole.Glow(0, 2, 4.6f, intensity: 0.4f);
        Drone(coalHole, Sounds.DroneCellar);

        var bench = coalHole.Put(Furniture.Workbench, Side.West, 4.2f);
        coalHole.Lamp(Fixture.OilLamp with { Intensity = 0.7f }, -2.7f, 4.9f, Furniture.Worktop);
        Pickups.Place(Items.Medicine, bench, new(0.5f, Furniture.Worktop, 0.12f));
        Pickups.Place(Items.AutomaticAmmo, bench, new(0.1f, Furniture.Worktop, 0.15f), yaw: 40);
        Pickups.Place(Items.Shells, bench, new(-0.3f, Furniture.Worktop, 0.12f), yaw: -15, amount: 3);
        Scares.Rat(coalHole.Root, new(0, 1, -0.6f), new(3, 2, 1), new(1.3f, 0, 5.6f));

        var arm = stage.Autosave("Coal hole autosave", coalHole.At(0, 1.2f, 5.6f), new(6, 2.4f, 0.6f));
        Volumes.Event("Got through", coalHole.Root, new(0, 1, 2), new(6, 2, 0.6f), arm);
    }
}
