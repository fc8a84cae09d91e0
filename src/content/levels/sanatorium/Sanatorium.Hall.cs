/*
 * Furnishes the entrance hall, reception, security room, seclusion room, office and cellar stair.
 * Each Dress method fills rooms that must already exist, and DressHall splits its work among the
 * helpers below it. Things are placed either by x and z in the room or by a side and a distance
 * along it, which is z on the east and west walls and x on the north and south. Objects, lamps and
 * empty spots that are needed again are kept in fields, and lamps that belong to the mains are
 * added to mainsLamps.
 */
using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// The entrance hall and the rooms that open off it.
public sealed partial class Sanatorium
{
    /// <summary>
    /// Null until dressed, whatever the declaration promises: cellarFoot is set by DressCellarStair
    /// and the others by DressHall and its helpers.
    /// </summary>
    private SceneObject stove = null!, trunkSpot = null!, hallTable = null!, cardReaderSpot = null!, keypadSpot = null!, cellarFoot = null!;
    /// <summary>
    /// Set by DressReception, like the switch spot below.
    /// </summary>
    private SceneObject receptionDesk = null!, receptionChest = null!, receptionCounter = null!, radioSpot = null!;
    private SceneObject receptionSwitchSpot = null!;
    /// <summary>
    /// The office desk comes from DressOffice, the others from DressSecurity.
    /// </summary>
    private SceneObject monitorSpot = null!, gunCabinetSpot = null!, securityDesk = null!, officeDesk = null!;
    /// <summary>
    /// These start unlit and are left out of mainsLamps, so each has to be switched through its own
    /// field.
    /// </summary>
    private Lamp receptionDeskLamp = null!, receptionPendant = null!, seclusionLamp = null!;

    private void DressHall()
    {
        BuildStaircase();
        BuildHallFabric();
        DressStoveSide();
        DressReceptionSide();

        hall.Put(CoatStand, 1.9f, -5.9f, yaw: -30);
        hall.Put(Clutter.Suitcase, 3.3f, -4.9f, yaw: 70);
        hall.Put(Wheelchair, -2.3f, -0.3f, yaw: 150);
        hall.Put(SheetedStatue, 1.9f, 0.7f, yaw: 200);
        hall.Put(SheetedChair, -3.6f, 5.6f, yaw: 150);
        hall.Put(Crate, -2.4f, 5.9f, yaw: 12);
        hall.Put(Clutter.DeadPlant, -1.8f, 0.9f);
        hall.Put(Pictures.Litter, 2, -2.6f);
        hall.Stain(Decals.BloodSmear, -3.3f, 0.9f, 0.8f, 2.3f, yaw: 100);
        MarkLockedDoors();
        // Starts dark and joins the list of mains lamps, as does the strip light in the security
        // room.
        mainsLamps.Add(hall.Lamp(Fixture.Sconce, Side.East, 2.8f, y: 2.2f, lit: false));
        Effects.Motes.Instantiate(hall.At(0, 2.4f, -0.5f), Quaternion.Identity, hall.Root);
    }

    private void BuildHallFabric()
    {
        // The three north windows are above the gallery, so their sills are measured from its
        // floor and move with it.
        RainyWindow(hall, Side.North, 0, new Gap(2, 2.6f, GapStyle.Window), sill: Gallery + 0.55f);
        hall.Window(Side.North, along: -2.7f, new Gap(1.2f, 2.6f, GapStyle.Window), Gallery + 0.55f);
        hall.Window(Side.North, along: 2.7f, new Gap(1.2f, 2.6f, GapStyle.Window), Gallery + 0.55f);
        RainyWindow(hall, Side.South, -2.9f, Gap.BarredWindow, sill: 1.5f);
        hall.Window(Side.South, along: 2.9f, Gap.BarredWindow, sill: 1.5f);
        hall.Hang(Joinery.FrontDoor, Side.South, 0, 0);
        hall.Beams(Side.East, count: 5, Materials.DarkWood, depth: 0.34f);
        hall.Put(Chandelier, 0, -1.6f, y: 6.1f);
        // The rod from which the chandelier hangs. It repeats the chandelier's x and z, so the two
        // must be moved together.
        hall.Draw(m => m.With(Materials.Brass).Tube(0.012f, new(0, 6, -1.6f), new(0, 7, -1.6f)));
        // The same three distances on both walls keep the pilasters in facing pairs, between the
        // doors and the furniture.
        foreach (float along in (ReadOnlySpan<float>)[-4.4f, -0.1f, 3.8f])
        {
            hall.Hang(Joinery.Pilaster(7), Side.West, along, 0);
            hall.Hang(Joinery.Pilaster(7), Side.East, along, 0);
        }

        hall.Put(Rug(1.7f, 5.6f), 0, -3);
        hall.Glow(0, 5, 4.4f, intensity: 0.7f, range: 11);
    }

    private void DressStoveSide()
    {
        stove = hall.Put(Stove, Side.West, -2.4f);
        // Needs a child named "Fire" in the stove's model. Owner leads back from the light to its
        // object, so that Waver sits beside the light it belongs with.
        stove.FindChild("Fire")!.Add(new Light { Color = Color.Hex(0xFF8A40), Intensity = 1, Range = 8 }).Owner.Add<Waver>();
        stove.Loop(Sounds.Fire, reach: 7);
        // Shares the stove's distance along the wall, so the soot stays above it.
        hall.Stain(Decals.Soot, Side.West, -2.4f, 2.3f, 1.3f, 2);
        hall.Put(Logs, Side.West, -1.45f);
        hall.Put(Armchair, -2.7f, -3.9f, yaw: -25);
        // Set by hand on top of the stove, at y = 1.05; it does not follow if the stove is moved.
        hall.Put(Clutter.Kettle, -3.95f, -2.3f, y: 1.05f);
        // An empty place rather than furniture, 0.4 m out from the wall. Keep this stretch clear.
        trunkSpot = hall.Spot("Trunk spot", Side.West, -5.3f, 0, inset: 0.4f);
        hall.Put(LongcaseClock, Side.West, 2.9f).Loop(Sounds.ClockTick, reach: 8);
        hall.Hang(Pictures.Founder, Side.West, -2.3f, 3.75f, askew: 2);
        hall.Hang(Antlers, Side.West, 1.8f, 3.7f);
        hall.Hang(Print.Sign("WARDS"), Side.West, 1, 2.6f);
    }

    private void DressReceptionSide()
    {
        hallTable = hall.Put(SideTable, Side.East, -1);
        // Stands on the side table: TableTop gives the height, but x and z are written out and
        // must match the table's place.
        hall.Lamp(Fixture.OilLamp, 4.2f, -1.2f, TableTop);
        hall.Hang(Pictures.Moor, Side.East, -1.4f, 2.1f, askew: -3);
        hall.Hang(Pictures.Matron, Side.East, 1.8f, 3.9f);
        hall.Hang(Print.Sign("RECEPTION"), Side.East, -3.4f, 2.6f);
        hall.Hang(Print.Sign("SECURITY"), Side.East, 1.4f, 2.6f);
        hall.Put(Bench, Side.East, -5.55f);
    }

    private void MarkLockedDoors()
    {
        hall.Hang(Print.Sign("CELLARS\nNO PATIENTS", letterHeight: 0.05f, ground: 0x5A1A16), Side.North, 3, 2.52f);
        // The with expression makes a dimmer copy, so other users of Fixture.Emergency keep their
        // settings.
        hall.Lamp(Fixture.Emergency with { Intensity = 0.4f, Range = 4.5f }, Side.North, 1.75f, y: 2.3f);
        cardReaderSpot = hall.Spot("Card reader spot", Side.North, 2.05f, 1.55f);
        // Up on the gallery, next to the door that the sign below names, hence the height counted
        // from Gallery.
        keypadSpot = hall.Spot("Keypad spot", Side.East, 6.25f, Gallery + 1.45f);
        hall.Hang(Print.Sign("SUPERINTENDENT", letterHeight: 0.05f), Side.East, 5.4f, Gallery + 2.5f);
    }

    private void BuildStaircase()
    {
        const float Foot = 0.1f, Head = 4.3f, HalfWidth = 1.2f;
        // The flight runs from z = 0.1 to 4.3, a run of 4.2 m, and climbs to the gallery's floor.
        hall.Stairs(0, Foot, Side.North, HalfWidth * 2, Gallery, Head - Foot, Materials.DarkWood, runner: Materials.Carpet);
        // Centred on z = 5.4 and 2.2 m deep, the gallery begins at z = 4.3, just where the stair
        // ends. If Head changes, this must change too.
        hall.Balcony(0, 5.4f, width: 9, depth: 2.2f, Gallery, Materials.Boards);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The stair's top newel is also the first of the gallery's.
            var newel = new Vector3(side * (HalfWidth - 0.06f), Gallery, Head + 0.08f);
            // The sloping rail ends at the very point where the gallery's rail begins, 6 cm in
            // from the edge of the stair.
            hall.Railing(new(newel.X, 0.14f, Foot + 0.08f), newel);
            hall.Railing(newel, new(side * 4.42f, Gallery, newel.Z));
        }
    }

    private void DressReception()
    {
        RainyWindow(reception, Side.East, 0.2f);
        // At the same z as the window, a little way into the room, so that the light seems to come
        // in through it.
        reception.Glow(1.9f, 1.9f, 0.2f);
        reception.Put(Radiator, Side.East, 0.2f);
        // Its top is at 1.08 m, the y given to the bell, books and candles below. Another counter
        // height means changing all three.
        receptionCounter = reception.Put(Counter, -0.5f, -1.15f, yaw: -90);
        reception.Put(Clutter.Bell, -0.6f, -0.3f, y: 1.08f);
        reception.Put(Clutter.Books, -0.45f, -2, y: 1.08f);
        reception.Lamp(Fixture.Candles, -0.4f, -1.55f, y: 1.08f);
        reception.Hang(Pigeonholes, Side.South, 1.3f, 1.75f);
        receptionDesk = reception.Put(Desk, Side.South, 1.4f);
        reception.Put(Clutter.Typewriter, 1.3f, -2.15f, yaw: 8, y: TableTop);
        reception.Put(Clutter.Telephone, 2, -2.2f, yaw: -20, y: TableTop);
        receptionDeskLamp = reception.Lamp(Fixture.DeskLamp, 0.8f, -2.3f, TableTop, lit: false, yaw: 20);
        reception.Topple(OfficeChair, 1.9f, -0.2f, yaw: 110, pitch: -80);
        reception.Put(FilingCabinet, Side.North, 2.6f);
        // Set 0.52 m from the first cabinet, so that the two stand side by side.
        reception.Put(FilingCabinet, Side.North, 2.08f);
        // On top of the filing cabinets, at 1.32 m.
        reception.Put(Clutter.Carton, 2.55f, 2.15f, yaw: 170, y: 1.32f);
        receptionChest = reception.Put(ChestOfDrawers, Side.North, 1.2f);
        reception.Put(Sideboard, Side.North, -0.3f);
        // On the sideboard, whose top is at 0.88 m; the ledgers use the same height.
        radioSpot = reception.Spot("Radio spot", Side.North, -0.4f, 0.88f, inset: 0.28f);
        reception.Put(Clutter.Ledgers, 0.2f, 2.28f, yaw: 180, y: 0.88f);
        reception.Hang(Pictures.Noticeboard, Side.North, -0.3f, 1.95f);
        reception.Hang(Clutter.WallClock, Side.East, -1.5f, 2.3f);
        reception.Hang(Print.Sign("VISITORS MUST\nSIGN THE BOOK", letterHeight: 0.045f), Side.South, -1.8f, 1.75f, askew: 3);
        reception.Put(Chair, -2.5f, -1.9f, yaw: 80);
        reception.Put(Clutter.DeadPlant, -2.5f, 2);
        reception.Put(Pictures.Litter, 1.1f, 0.6f, yaw: 40);
        receptionSwitchSpot = reception.Spot("Switch spot", Side.West, -0.35f, 1.35f);
        receptionPendant = reception.Lamp(Fixture.Pendant, -1.1f, 0.3f, lit: false);
    }

    /// <summary>
    /// Furnishes two rooms: the security room, and the seclusion room that its monitor shows.
    /// </summary>
    private void DressSecurity()
    {
        securityDesk = security.Put(Desk, Side.East, 0.3f);
        // Shares the desk's distance along the wall and its height, so that what is put here
        // stands on the desk.
        monitorSpot = security.Spot("Monitor spot", Side.East, 0.3f, TableTop, inset: 0.35f);
        security.Put(OfficeChair, -0.1f, -1.45f, yaw: 40);
        security.Put(Clutter.Mug, 1.7f, -0.25f, y: TableTop);
        security.Put(Clutter.Telephone, 1.95f, 0.92f, yaw: -100, y: TableTop);
        security.Hang(Clutter.JunctionBox, Side.East, -1.2f, 1.6f);
        security.Hang(Pictures.Noticeboard, Side.South, 1, 1.85f);
        security.Put(Lockers, Side.North, -0.9f);
        security.Put(FilingCabinet, Side.North, 1.95f);
        security.Put(Shelves, Side.South, -1.3f);
        // The next three items stand on the shelves at 1.65, 0.15 and 0.65 m, heights that have to
        // agree with the boards of that model.
        security.Put(Clutter.Ledgers, -1.6f, -2.05f, y: 1.65f);
        security.Put(Clutter.Carton, -1, -2.03f, y: 0.15f);
        security.Put(Clutter.Toolbox, -1.6f, -2.03f, y: 0.65f);
        gunCabinetSpot = security.Spot("Gun cabinet spot", Side.North, 0.6f, 0, inset: 0.3f);
        security.Hang(Clutter.Extinguisher, Side.West, -1, 1.1f);
        security.Put(Pictures.Litter, 0.3f, -0.7f, yaw: 200);
        security.Pipes(Side.South, 2.4f);
        security.Lamp(Fixture.Emergency with { Tint = 0x80FFB0, Intensity = 0.3f }, Side.East, 1.3f, y: 2.15f);
        mainsLamps.Add(security.Lamp(Fixture.StripLight, 0, 0, lit: false));

        // Only ever seen on the monitor. The east wall is left bare for what is written on it.
        seclusion.Hang(Joinery.ShutDoor, Side.South, -0.5f, 0);
        seclusion.Put(BareBed, 0.2f, 1.05f, yaw: 90);
        seclusion.Put(Clutter.Bucket, 1.1f, -1.2f);
        seclusion.Stain(Decals.BloodPool, 0.6f, -0.2f, 1.6f, 1.6f);
        seclusion.Stain(Decals.Handprint, Side.East, -1.2f, 1, 0.26f, 0.3f, askew: 15);
        // Unlit at first, so the room stays dark until the lamp is switched on through the field.
        seclusionLamp = seclusion.Lamp(Fixture.BareBulb with { Intensity = 0.8f }, 0, 0, lit: false);
    }

    private void DressOffice()
    {
        // RainyWindow returns the window it makes, and the curtains are hung on that, which spares
        // repeating its place.
        office.Curtains(RainyWindow(office, Side.North, -1.2f, sill: 1.05f), 0x5C2422);
        office.Curtains(office.Window(Side.North, along: 1.9f, sill: 1.05f), 0x5C2422);
        // One glow serves both windows: x = 0.3 is about midway between -1.2 and 1.9.
        office.Glow(0.3f, 2, 1.8f);
        office.Put(Rug(4, 3), 0.6f, -0.2f);
        officeDesk = office.Put(ShutDesk, 1.6f, -0.2f, yaw: 90);
        office.Put(OfficeChair, 2.7f, -0.1f, yaw: -70);
        office.Lamp(Fixture.DeskLamp, 1.5f, -0.8f, TableTop, yaw: 40);
        office.Put(Clutter.Telephone, 1.55f, 0.38f, yaw: 100, y: TableTop);
        office.Put(Pictures.Papers, 1.75f, -0.45f, y: TableTop);
        office.Put(Armchair, -0.1f, -1.1f, yaw: 70);
        // The fireplace is kept in a variable because light, flames and sound are all attached to
        // it and move with it.
        var hearth = office.Put(Fireplace, Side.South, 0.4f);
        hearth.FindChild("Fire")!.AddChild("Embers", new Vector3(0, 0.3f, 0.4f))
            .Add(new Light { Color = Color.Hex(0xFF7030), Intensity = 0.5f, Range = 5 }).Owner.Add<Waver>();
        // Made as a child of "Fire" and then shrunk to 0.6 of its size to fit the grate.
        Effects.Fire.Instantiate(hearth.FindChild("Fire")).LocalScale = new Vector3(0.6f);
        hearth.Loop(Sounds.Fire, volume: 0.6f, reach: 6);
        office.Hang(Antlers, Side.South, 0.4f, 2.1f);
        office.Put(Clutter.Bottle, 1, -2.75f, y: 1.36f);
        office.Put(Bookcase, Side.South, -1.6f);
        office.Put(Bookcase, Side.East, -2.1f);
        office.Put(Bookcase, Side.East, 1.9f);
        office.Put(Safe, Side.South, 2.3f);
        office.Put(Sofa, Side.West, -1);
        office.Hang(Pictures.Certificate, Side.West, -0.5f, 1.9f, askew: 4);
        office.Hang(Pictures.Certificate, Side.West, -1.3f, 1.95f);
        // This litter lies on the rug, which reaches from x = -1.4 to 2.6, so it is raised 12 mm
        // to show above it.
        office.Put(Pictures.Litter, -0.8f, 1.2f, yaw: 100, y: 0.012f);
        office.Stain(Decals.BloodPool, 2.8f, 0.6f, 1.3f, 1.5f);
    }

    private void DressCellarStair()
    {
        // The landing covers z = -3.25 to -1.85, at the height of the whole drop.
        cellarStair.Platform(0, -2.55f, width: 2, depth: 1.4f, CellarDrop, Materials.Flagstone);
        // Starting at z = 0.95 and running 2.8 m south, the stair ends at z = -1.85, the edge of
        // the landing. Change the run, the foot or the landing's depth only together.
        cellarStair.Stairs(0, 0.95f, Side.South, width: 2, CellarDrop, run: 2.8f, Materials.Concrete);
        cellarStair.Pipes(Side.East, 3.7f);
        cellarStair.Arches(Side.East, Materials.Brick, spring: 2.7f, rise: 0.8f, 0.6f, 2.6f);
        // A handrail 0.95 m above the steps. It follows the slope from z = -1.9 to 1, and at both
        // ends turns 0.2 m towards the west wall.
        cellarStair.Draw(m => m.With(Materials.Brass).At(-0.8f, 0.95f, 0).Pipe(0.02f, 0.08f,
            new(-0.2f, CellarDrop, -1.9f), new(0, CellarDrop, -1.9f), new(0, 0, 1), new(-0.2f, 0, 1)));
        cellarStair.Lamp(Fixture.Bulkhead with { Intensity = 0.3f, Range = 5, Wavers = true }, Side.West, -0.6f, y: 3.3f);
        cellarStair.Stain(Decals.BloodSmear, 0.1f, 2.1f, 0.7f, 2.2f);
        cellarStair.Stain(Decals.Handprint, Side.East, -0.7f, 2.3f, 0.28f, 0.28f, askew: -25);
        cellarStair.Hang(Print.Sign("STAFF ONLY", letterHeight: 0.05f), Side.North, 0, 2.3f, askew: 3);
        // Has no solid, so it cannot block the narrow foot of the stair.
        cellarStair.Put(Clutter.Bucket, 0.72f, 1.7f, solid: false);
        cellarStair.Hang(Joinery.ShutDoor, Side.North, 0, 0);
        cellarStair.Lamp(Fixture.Emergency, Side.North, 0, y: 2.7f);
        cellarStair.Stain(Decals.Puddle, 0, 2.2f, 1.9f, 2);
        // Close to the puddle, so that the dripping is heard from there.
        cellarFoot = cellarStair.Spot("Foot", 0, 0, 2);
        cellarFoot.Loop(Sounds.Drips, reach: 6);
    }
}
