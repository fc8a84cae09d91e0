/*
 * Opens the mortuary off the store, warns the player at the door, and fills the room with
 * sleepers, a patrol route and scenery. BuildMortuary runs after BuildStore, and both rooms exist
 * by then because the constructor lays out the building first. It calls DressMortuary before it
 * places the zombies. Positions are local to the room, 11 by 8 about its centre, so x runs to 5.5
 * and z to 4 either way.
 */
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Content;

// The mortuary can be fought through or crept through.
public sealed partial class Cellars
{
    private void BuildMortuary()
    {
        var door = store.DoorTo(mortuary, along: 1.2f);
        Doors.Animated(door, "Mortuary door", DoorStyle.Steel);
        store.Hang(Print.Sign("MORTUARY\nQUIET PLEASE", letterHeight: 0.05f), Side.East, 1.2f, 2.45f);
        // Lies in the store, centred 0.8 short of the east wall at x 3.5 and level with the door
        // at 1.2, so the warning comes before the door is reached.
        Volumes.Hint("Sleepers hint", store.Root, new(2.7f, 1, 1.2f), new(1, 2, 1.4f), "Sleepers wake if you come close, or make a noise.");
        // BuildStore sets no drone, so the store's sound is chosen here.
        Drone(store, Sounds.DroneCellar);
        Drone(mortuary, Sounds.DroneDread);
        DressMortuary();

        Zombies.Place(Breed.Patient, mortuary.Root, new(-2.6f, 0, -1.7f), yaw: 70, StartingSleep.StandUpBack, "Sleeper on its back");
        Zombies.Place(Breed.Patient, mortuary.Root, new(0.2f, 0, 2.6f), yaw: 250, StartingSleep.StandUpFront, "Sleeper on its face");
        Zombies.Place(Breed.Orderly, mortuary.Root, new(4.6f, 0, 1.2f), yaw: 80, StartingSleep.Idle, "Standing sleeper");
        Zombies.Route(
            mortuary.Root, "Round", new(-4, 0, -2.4f), new(-3.5f, 0, 2.4f), new(0, 0, -2.6f), new(3.8f, 0, -1.6f), new(1.2f, 0, 2.4f));
        Zombies.Carrion(mortuary.Root, new(2.6f, 0, -2.5f), yaw: 60);
    }

    private void DressMortuary()
    {
        foreach (float x in (float[])[-3.2f, -0.9f, 1.4f])
            mortuary.Put(Furniture.ColdStore, Side.South, x);
        // Things at height 0.88 lie on the slabs: the basin and bones on this one, the smear and
        // the spirit on the next. They use room coordinates, as do the two pendants overhead, so
        // they must be moved together with a slab.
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
        // Matches the 2.5 at which the constructor joins the coal hole to this wall.
        mortuary.Hang(Print.Sign("COAL", letterHeight: 0.07f), Side.North, 2.5f, 2.45f);
        mortuary.Stain(Print.Scrawl("LET US OUT"), Side.East, -1.4f, 2.3f, 2.2f, 0.6f, askew: -4);
        mortuary.Stain(Decals.BloodPool, -2.6f, -1.7f, 2, 1.8f);
        mortuary.Stain(Decals.BloodSmear, 1.2f, 2.7f, 1, 2.6f, yaw: 70);
        mortuary.Pipes(Side.North, 2.95f);
        mortuary.Beams(Side.North, count: 4, Materials.Concrete, depth: 0.22f);
        mortuary.Put(Furniture.Chains(1.1f), 1.38f, -0.5f, yaw: 70, y: 3);
        mortuary.Put(Furniture.Screen, -4.75f, -1.3f, yaw: 15);
        mortuary.Put(Clutter.Bucket, -0.5f, 0.6f, solid: false);
        mortuary.Put(Pictures.Litter, -3.6f, 0.9f);
        mortuary.Stain(Decals.BloodPool, -1.1f, 0.3f, 1.6f, 1.3f);
        mortuary.Lamp(Fixture.Pendant with { Tint = 0xD0F0D8, Intensity = 0.75f, Wavers = true }, -1.2f, 0.1f);
        mortuary.Lamp(Fixture.Pendant, 1.9f, -0.5f, lit: false);
        mortuary.Lamp(Fixture.Emergency, Side.North, 3.5f, y: 2.5f);
        // Hums from the middle one of the three cold stores, whose x it shares.
        mortuary.Spot("Compressor", -0.9f, 1.5f, -3.4f).Loop(Sounds.ElectricHum);
    }
}
