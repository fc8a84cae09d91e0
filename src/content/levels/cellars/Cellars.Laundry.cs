/*
 * Builds the flooded laundry and the ladder shaft behind it, with the puzzle that joins them.
 * Turning the valve on the east walk plays the water's animation, completes the objective and arms
 * the autosave in the shaft. BuildLaundry cuts the doorways to the landing and the shaft, then
 * calls the walks and the dressing, which in turn adds the vent and the sheets. BuildShaft is a
 * separate step that joins the shaft to the store. Sunken is the height of the quay and the
 * valve's walk, and whatever stands on them needs it as its y.
 */
namespace Sablemoor.Content;

// Nobody can crouch in the water, so the low culvert to the ladder stays shut until the laundry is drained.
public sealed partial class Cellars
{
    private const float WaterDepth = 1;
    private const float SheetLength = 1.7f;

    private static readonly Palette LaundryTiles = Palette.Kitchen with
    {
        DadoHeight = 2.9f,
        Ceiling = Materials.Brick,
        Ambient = 0xC0E0F0,
    };

    private static readonly Material WetLinen = RottenSheet();

    /// <summary>
    /// The quarter turn lays the hub's axis along z, the axis that Rotator spins it about in
    /// AddVent. The five blades stand 72 degrees apart, each pitched by 24.
    /// </summary>
    private static readonly Model FanBlades = new("Fan", m =>
    {
        foreach (var blade in m.With(Materials.Rust).Turn(90, 0, 0).Cylinder(0.08f, 0.1f).Around(5))
            blade.At(0, 0.05f, 0.28f).Turn(0, 0, 24).Box(0.2f, 0.008f, 0.42f);
    });

    /// <summary>Cloth is mapped in metres down from its top edge, so the hem of the picture lies a sheet's length below it.</summary>
    private static Material RottenSheet()
    {
        var sheet = Synthesis.Material("Rotten sheet", SheetLength, 256, (u, v) =>
        {
            // rot gains 1.5 from v 0 to v 1, so the decay changes along the sheet's length. The
            // cutout's ramp and the first stain's meet at 0.9, which puts the stain along the torn
            // edges.
            float rot = Patterns.Cloud(u * 2, v, 3) + Patterns.Swell(u * 5, 0, 4) * 0.5f + v * 1.5f;
            // v counts for little here, so the folds run lengthwise. The same value goes into the
            // texel and the mottling, which keeps the shading in step with the folds.
            float folds = Patterns.Swell(u * 3, v * 0.2f, 5);
            return new Texel(0x9C998C, 0.9f, folds * 70, Patterns.Ramp(0.86f, 0.9f, rot)).Mottled(folds, 0.35f)
                .Stained(0x706444, Patterns.Ramp(1.7f, 0.9f, rot)).Stained(0x783428, Patterns.Ramp(0.6f, 0.68f, Patterns.Cloud(u, v, 6)));
        });
        (sheet.TwoSided, sheet.Blending) = (true, Blending.Cutout);
        return sheet;
    }

    private void BuildLaundry()
    {
        landing.DoorTo(laundry, gap: Gap.Archway with { Width = 1.6f, Height = 2.3f, Style = GapStyle.Plain });
        laundry.DoorTo(shaft, gap: Gap.Crouch with { Style = GapStyle.Plain });
        BuildWalks();
        DressLaundry();

        var water = Pools.Flood(laundry.Root, new(0, WaterDepth, 1.45f), new(10, WaterDepth, 13.9f));
        var valve = Mechanisms.Valve(laundry.Spot("Valve spot", Side.East, 3.2f, Sunken + 1.3f), "Drain valve");
        // InteractEvent gathers three actions. The last is what Autosave returns, so the save box
        // in the shaft is armed by turning the valve.
        valve.InteractEvent.Add(water.PlayAnimation);
        valve.InteractEvent.Add(() => Objectives.Complete(Objectives.DrainLaundry));
        valve.InteractEvent.Add(stage.Autosave("Culvert autosave", shaft.At(0, 1, -1), new(2.6f, 2, 0.6f)));
        // Nothing ties the hint to the valve, so its words have to suit a flooded culvert as well
        // as a dry one.
        Volumes.Hint(
            "Culvert hint", laundry.Root, new(-3, 1, 4.9f), new(2, 2, 1),
            "The culvert is low. Once it is dry, press {Crouch} to duck through.");

        foreach (var (x, z, yaw) in ((float, float, float)[])[(-1.2f, -1.4f, 20), (1.9f, 0.4f, 65), (0.3f, 3.6f, 40)])
        {
            var crate = LooseProps.Place(Furniture.Crate, laundry.Root, new(x, 0.6f, z), mass: 9, Sounds.ImpactWood).Muffled();
            crate.LocalEuler = Vec.Up * yaw;
            crate.Require<DraggableObject>().density = 0.55f;
            crate.Require<DraggableObject>().dragInWater = crate.Require<DraggableObject>().angularDragInWater = 2.5f;
        }

        LooseProps.Bucket(laundry.Root, new(1.6f, Sunken, -4.6f));
    }

    /// <summary>The quay at the door, and the walk that holds the valve. Only the quay has steps.</summary>
    private void BuildWalks()
    {
        // The quay spans z -5.5 to -3.5, and the steps, with a run of 2.2 from -1.3, end at that
        // front edge.
        laundry.Platform(0, -4.5f, width: 10, depth: 2, Sunken, Materials.WetStone);
        laundry.Stairs(-4.2f, -1.3f, Side.South, width: 1.5f, Sunken, run: 2.2f, Materials.WetStone);
        laundry.Railing(new(1.2f, Sunken, -3.58f), new(4.9f, Sunken, -3.58f), iron: true);
        Pools.Bank(laundry.Root, new(-1, 1.1f, -3.4f), new(4, 2.2f, 0.2f), new(0, Sunken, -4.3f));

        laundry.Platform(4.1f, 3.4f, width: 1.8f, depth: 4.2f, Sunken, Materials.WetStone);
        // The bank is a thin box just off the walk's edge at x 4.1 - 0.9 = 3.2. It is the way up
        // out of the water here, where there are no steps.
        Pools.Bank(laundry.Root, new(3.1f, 1.1f, 3.4f), new(0.2f, 2.2f, 3.4f), new(4, Sunken, 0));
        laundry.Lamp(Fixture.Emergency with { Intensity = 0.9f, Range = 7 }, Side.East, 4.2f, y: 3.4f);
        laundry.Hang(Print.Sign("DRAIN", letterHeight: 0.09f, ground: 0x8C7420, ink: 0x181410), Side.East, 2.4f, 3);
        laundry.Put(Clutter.Toolbox, 4.6f, 4.9f, yaw: 70, y: Sunken);
        Pickups.Place(Items.Medicine, laundry.Root, new(4.6f, Sunken, 4.3f));
    }

    private void DressLaundry()
    {
        foreach (float x in (float[])[-1.9f, 1.4f])
            laundry.Pillar(x, 1.75f, Materials.Brick, width: 0.55f);
        laundry.Arches(Side.East, Materials.Brick, spring: 3.3f, rise: 1.5f, -3.3f, 1.75f, 5.3f);
        laundry.Pipes(Side.North, 3.6f, count: 3, radius: 0.1f);
        laundry.Pipes(Side.West, 2.6f, count: 2, radius: 0.07f);
        foreach (float z in (float[])[0.4f, 1.7f, 3])
            laundry.Put(Furniture.WashingMachine, Side.West, z);
        laundry.Put(Furniture.Tank, Side.North, 1.4f);
        laundry.Put(Furniture.Mangle, Side.East, -1.6f);
        laundry.Put(Furniture.Hamper, 3.9f, -4.9f, yaw: 12, y: Sunken, solid: true);
        laundry.Put(Furniture.Sacks, -2.6f, -5, yaw: 5, y: Sunken, solid: true);
        laundry.Hang(Print.Sign("TO STORE", letterHeight: 0.07f), Side.North, -3, 1.75f, askew: 2);
        laundry.Lamp(Fixture.Bulkhead with { Intensity = 0.6f, Range = 6 }, Side.North, -3, y: 2.4f);
        laundry.Lamp(Fixture.Pendant with { Range = 10, Wavers = true }, 0, -1);
        foreach (var side in Side.All)
            laundry.Stain(Decals.Mould, side, 0, WaterDepth + 0.2f, 9.5f, 1.2f);
        laundry.Stain(Decals.Puddle, 0, 1, 6, 5);
        laundry.Put(Clutter.Bones, -0.6f, 4.4f, yaw: 50);
        laundry.Spot("Drips", 0, 2, 1).Loop(Sounds.Drips, reach: 16);
        AddVent();
        HangSheets();
    }

    private void AddVent()
    {
        var vent = laundry.Window(Side.East, along: -1.4f, Gap.BarredWindow with { Height = 1.1f, Width = 1.1f }, sill: 3.5f);
        // A y of 0.55 is half the window's height of 1.1, which centres the fan in the opening.
        FanBlades.Place(vent.Anchor, new(0, 0.55f, -0.3f)).Add(new Rotator { rotateAxis = Rotator.axis.Z, rotateSpeed = 35 });
        laundry.Glow(3, 3.6f, -1.4f, intensity: 0.45f, range: 9);
    }

    private void HangSheets()
    {
        laundry.Draw(m => m.With(Materials.Iron).Rod(new(-5, 3.6f, -0.2f), new(5, 3.6f, -0.2f), 0.008f));
        // The last x, 3.4, is also that of the gauze's box below, so that sheet and the box have
        // to move together.
        foreach (float x in (float[])[-3.7f, -0.6f, 3.4f])
        {
            var sheet = laundry.Spot("Sheet", x, 3.6f, -0.2f);
            sheet.Add(new MeshView { SharedMaterial = WetLinen });
            // The cloth is 2 cm shorter than its picture, 1.68 against 1.7, so it ends before the
            // picture would start again from its top edge.
            sheet.Add(new Cloth { Size = new(1.15f, SheetLength - 0.02f), Pleats = 0.09f });
        }

        // A strip comes away from the rotten sheet as the player pushes past; the mortuary has spirit to go with it.
        Volumes.Gives("Torn sheet", laundry.Root, new(3.4f, 1.5f, -0.2f), new(1.2f, 2, 0.3f), Items.Gauze);
    }

    /// <summary>
    /// The crouch gap from the laundry is cut in BuildLaundry; this adds the gap to the store and
    /// the ladder that leads up to it.
    /// </summary>
    private void BuildShaft()
    {
        shaft.DoorTo(store, gap: new Gap(1.3f, 2.7f, GapStyle.Plain));
        Ladders.Place(shaft.Root, new(0, 0, 1.3f), yaw: 0, LadderHeight);
        shaft.Pipes(Side.West, 2.2f);
        shaft.Pipes(Side.East, 4.4f);
        shaft.Lamp(Fixture.Bulkhead with { Intensity = 0.55f }, Side.East, 0.3f, y: 3.2f);
        shaft.Stain(Decals.Handprint, Side.North, 0.6f, 1.9f, 0.25f, 0.25f, askew: 15);
        shaft.Stain(Decals.Streaks, Side.North, 0, 2.6f, 2.4f, 2.4f);
    }
}
