/*
 * Furnishes the coal hole and hangs the door that leads in from the mortuary. BuildCoalHole is the
 * entry: it builds the chute, then the dressing with the frame of the way out, and then adds the
 * pickups, the rat and the autosave. The chute fills the south end and the way out is in the north
 * wall. The rooms and the stage have to exist before it runs.
 */
namespace Sablemoor.Content;

// The last room: down the chute, and out onto the moor.
public sealed partial class Cellars
{
    private void BuildCoalHole()
    {
        Doors.Animated(mortuary.DoorTo(coalHole), "Coal door", DoorStyle.Steel);
        BuildChute();
        DressCoalHole();
        Drone(coalHole, Sounds.DroneCellar);

        var bench = coalHole.Put(Furniture.Workbench, Side.West, 4.2f);
        coalHole.Lamp(Fixture.OilLamp with { Intensity = 0.7f }, -2.7f, 4.9f, Furniture.Worktop);
        Pickups.Place(Items.Medicine, bench, new(0.5f, Furniture.Worktop, 0.12f));
        Pickups.Place(Items.AutomaticAmmo, bench, new(0.1f, Furniture.Worktop, 0.15f), yaw: 40);
        Pickups.Place(Items.Shells, bench, new(-0.3f, Furniture.Worktop, 0.12f), yaw: -15, amount: 3);
        Scares.Rat(coalHole.Root, new(0, 1, -0.6f), new(3, 2, 1), new(1.3f, 0, 5.6f));

        // Autosave hands back an action, and "Got through" runs it as the player crosses z 1.7 to
        // 2.3. That strip lies beyond the chute's foot at -1.2 and before the save box at 5.3 to
        // 5.9.
        var arm = stage.Autosave("Coal hole autosave", coalHole.At(0, 1.2f, 5.6f), new(6, 2.4f, 0.6f));
        Volumes.Event("Got through", coalHole.Root, new(0, 1, 2), new(6, 2, 0.6f), arm);
    }

    /// <summary>Too steep for zombies and for the way back, which is the ladder beside it.</summary>
    private void BuildChute()
    {
        // Edge is the platform's front, -5 plus half its depth of 2, and the ramp drops from there
        // to its foot at -4 + 2.8 = -1.2. If the platform moves, Edge has to follow.
        const float Edge = -4, Run = 2.8f;
        coalHole.Platform(0, -5, width: 6, depth: 2, ChuteHeight, Materials.Brick);
        coalHole.Ramp(0, Edge + Run, Side.South, width: 1.8f, ChuteHeight, Run, Materials.Iron);
        coalHole.Draw(m =>
        {
            foreach (var side in m.With(Materials.Iron).BothSides())
                side.Bar(new(0.93f, ChuteHeight + 0.1f, Edge), new(0.93f, 0.1f, Edge + Run), 0.06f, 0.45f);
            // Lies on the ramp's middle, at half its height and half its run, tilted by the ramp's
            // own angle. The extra 0.006 lifts the seams and the soot off the surface, where they
            // would flicker.
            var slope = m.At(0, ChuteHeight / 2 + 0.006f, Edge + Run / 2).Turn(float.RadiansToDegrees(MathF.Atan2(ChuteHeight, Run)), 0, 0);
            foreach (var seam in slope.With(Materials.Rust).Turn(0, 90, 0).Row(5, 0.9f))
                seam.Box(0.07f, 0.02f, 1.8f);
            slope.With(Decals.Soot).Turn(-90, 0, 0).Card(1.7f, 4.4f);
        });
        // The two rails leave gaps: x -0.95 to 0.95 for the ramp, which is 1.8 wide, and from 1.6
        // on for the ladder at 2.3.
        coalHole.Railing(new(-2.95f, ChuteHeight, Edge - 0.06f), new(-0.95f, ChuteHeight, Edge - 0.06f), iron: true);
        coalHole.Railing(new(0.95f, ChuteHeight, Edge - 0.06f), new(1.6f, ChuteHeight, Edge - 0.06f), iron: true);
        Ladders.Place(coalHole.Root, new(2.3f, 0, Edge), yaw: 180, ChuteHeight);
    }

    private void DressCoalHole()
    {
        coalHole.Arches(Side.East, Materials.Brick, spring: 3.5f, rise: 2.2f, -2.1f, 1.8f, 5.8f);
        // The second At counts from the first, so the flange lies 0.09 lower, on the beam's
        // underside at 5.29, about where the chains of the next line hang.
        coalHole.Draw(m => m.With(Materials.Rust).At(1.3f, 5.38f, 1.8f).Box(0.04f, 0.18f, 8.2f).At(0, -0.09f, 0).Box(0.2f, 0.02f, 8.2f));
        coalHole.Put(Furniture.Chains(3.2f), 1.3f, 0.4f, yaw: 90, y: 5.3f);
        foreach (var (x, z, yaw) in new[] { (-2.1f, -2.6f, 90), (-2.1f, -0.6f, 70), (-2.2f, 1.6f, 100), (2.2f, 0.9f, -80) })
            coalHole.Put(Furniture.CoalHeap, x, z, yaw);
        coalHole.Pipes(Side.West, 2.7f, count: 3, radius: 0.09f);
        coalHole.Pipes(Side.North, 3.4f);
        coalHole.Put(Furniture.Stepladder, Side.East, 4, solid: false);
        coalHole.Topple(Furniture.Barrel, 2.3f, 3.3f, yaw: 15);
        coalHole.Hang(
            Print.Sign("KEEP CLEAR\nOF CHUTE", letterHeight: 0.07f, ground: 0x8C7420, ink: 0x181410), Side.East, -1, 1.9f, askew: -6);
        coalHole.Put(Clutter.Shovel, Side.East, 2.4f, solid: false);
        coalHole.Put(Furniture.Sacks, 2.3f, 5.2f, yaw: 200);
        coalHole.Hang(Furniture.ToolRail, Side.North, 1.85f, 2.15f);
        FrameWayOut();
        coalHole.Stain(Decals.Soot, 0, 0, 5, 5);
        coalHole.Stain(Decals.Soot, Side.West, -0.5f, 1, 6, 2.4f);
        coalHole.Stain(Decals.Puddle, 0, 5, 2.2f, 2);
        coalHole.Stain(Print.Scrawl("HE HAS THE KEY", ink: 0xC8C0A8), Side.North, -1.9f, 1.9f, 1.8f, 0.8f, askew: 5);
        coalHole.Lamp(Fixture.Bulkhead with { Range = 9 }, Side.East, -3.2f, y: 4.6f);
        coalHole.Lamp(Fixture.BareBulb with { Wavers = true }, -0.6f, 0.2f, y: 4);
        // The flex runs from the bulb's place up to the ceiling, so it has to move with the lamp
        // above.
        coalHole.Draw(m => m.With(Materials.Rubber).Rod(new(-0.6f, 4, 0.2f), new(-0.6f, coalHole.Size.Y, 0.2f), 0.005f));
        coalHole.Glow(0, 2, 4.6f, intensity: 0.4f);
    }

    /// <summary>
    /// Trims the opening that BuildMoor cuts in this wall, and cuts nothing itself. The jambs are
    /// 0.2 wide and centred 0.09 outside the opening, so they lap 0.01 over its edge and hide the
    /// joint.
    /// </summary>
    private void FrameWayOut()
    {
        coalHole.Draw(m =>
        {
            var frame = coalHole.OnWall(m, Side.North).With(Materials.Concrete).Shade(0.7f).At(0, 0, 0.03f);
            frame.At(0, HouseModels.DoorHeight, 0).Block(HouseModels.DoorWidth + 0.7f, 0.32f, 0.14f);
            foreach (var jamb in frame.BothSides())
                jamb.At(HouseModels.DoorWidth / 2 + 0.09f, 0, 0).Block(0.2f, HouseModels.DoorHeight, 0.1f);
        });
    }
}
