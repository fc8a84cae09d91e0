/*
 * Furnishes the corridor, passage, day room and ward. Dress calls the four room methods, and
 * DressWard hands its row of beds to LineUpBeds and its south-west part to DressSistersEnd. Floor
 * positions are measured from the middle of the room, while things set against a wall take a side
 * and a distance along it. Two things outlast the dressing: the pendants, added unlit to
 * mainsLamps, and the four fields that keep a spot or a piece of furniture for other code.
 */
using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// The patients' side of the west wing.
public sealed partial class Sanatorium
{
    /// <summary>
    /// Null until the dressing has run, whatever the types say: DressDayRoom sets televisionSpot,
    /// DressSistersEnd wardDesk, LineUpBeds wardLocker, and DressWard wardMeal. Code that reads
    /// them has to come after Dress.
    /// </summary>
    private SceneObject televisionSpot = null!, wardDesk = null!, wardLocker = null!, wardMeal = null!;

    private void DressCorridor()
    {
        corridor.Beams(Side.North, count: 4, Materials.Plaster, depth: 0.22f);
        corridor.Pipes(Side.South, 2.62f);
        // Only this window carries the rain loop; the next one is silent, so the corridor has a
        // single source of rain.
        RainyWindow(corridor, Side.North, -3.2f, Gap.BarredWindow with { Height = 1.6f }, sill: 1.05f);
        corridor.Window(Side.North, along: -5.6f, Gap.BarredWindow with { Height = 1.6f }, sill: 1.05f);
        corridor.Glow(-4.4f, 1.9f, 0.3f);
        corridor.Put(Radiator, Side.North, -3.2f);
        corridor.Put(Bench, Side.North, 4.6f);
        corridor.Hang(Pictures.Noticeboard, Side.North, 4.6f, 1.95f, askew: -2);
        corridor.Hang(Print.Sign("DAY ROOM"), Side.North, 2, 2.55f);
        corridor.Put(Gurney, -0.4f, 0.85f, yaw: 86);
        corridor.Put(DripStand, -1.7f, 0.95f);
        corridor.Hang(Clutter.Extinguisher, Side.South, 5.6f, 1.1f);

        // The kitchen's door is choked with furniture, which leaves the hole beside it.
        corridor.Hang(Joinery.ShutDoor, Side.South, -2, 0);
        corridor.Hang(Print.Sign("KITCHEN", letterHeight: 0.055f), Side.South, -0.9f, 1.8f, askew: -6);
        // The door behind this is only hung on the wall. The constructor opens the way into the
        // kitchen at 2.6, and the wardrobe and chair at about -2 to -3 stay clear of it.
        corridor.Put(Wardrobe, -2.15f, -0.9f, yaw: 4);
        corridor.Topple(Chair, -3.3f, -0.7f, yaw: 70);
        // Lies right by the kitchen hole at 2.6, so it is not solid and cannot block the way in.
        corridor.Put(Clutter.Rubble, 3.5f, -0.75f, solid: false);
        corridor.Lamp(Fixture.Candles, 1.7f, -1.05f, y: 0);
        corridor.Stain(Decals.BloodSmear, 3.6f, -0.4f, 0.8f, 2.6f, yaw: 240);
        corridor.Stain(Decals.Handprint, Side.South, 1.55f, 1.05f, 0.24f, 0.28f, askew: -12);
        corridor.Put(Pictures.Litter, 0.6f, 0, yaw: 75);
        // Starts dark and goes on the list so that it comes on with the power. A pendant left off
        // the list would be missed then.
        mainsLamps.Add(corridor.Lamp(Fixture.Pendant, 3.5f, 0, lit: false));
        mainsLamps.Add(corridor.Lamp(Fixture.Pendant, -3.5f, 0, lit: false));
    }

    private void DressPassage()
    {
        passage.Beams(Side.East, count: 4, Materials.Plaster, depth: 0.22f);
        passage.Pipes(Side.West, 2.62f, count: 3, radius: 0.04f);
        RainyWindow(passage, Side.East, 0, Gap.BarredWindow with { Height = 1.6f }, sill: 1.05f);
        passage.Window(Side.East, along: 3, Gap.BarredWindow with { Height = 1.6f }, sill: 1.05f);
        passage.Glow(0.4f, 1.9f, 2.9f, intensity: 0.45f, range: 8);
        passage.Put(Radiator, Side.East, 3);
        // The corridor joins the passage 4.7 south of its middle, so this lamp faces whoever comes
        // through the archway. It is not on mainsLamps and burns without the power, as the candles
        // do.
        passage.Lamp(Fixture.Emergency, Side.West, -4.7f, y: 2.05f);
        passage.Put(Wheelchair, -0.6f, -5.1f, yaw: 75);
        passage.Put(Lockers, Side.West, -2.2f);
        passage.Put(Hamper, 0.85f, -1.7f, yaw: 85);
        passage.Put(Clutter.Broom, Side.West, -1.3f, solid: false);
        passage.Put(Clutter.Bucket, -0.95f, -0.9f);
        // Hangs beside the boiler room door, which the constructor puts at 2.6 on this wall. The
        // furniture on this side ends at -1.3 and leaves that door free.
        passage.Hang(Print.Sign("BOILER ROOM\nSTAFF ONLY", letterHeight: 0.045f, ground: 0x5A1A16), Side.West, 1.35f, 1.8f);
        passage.Hang(Print.Sign("WARD C"), Side.North, 0, 2.55f);
        passage.Stain(Print.Scrawl("LET THEM\nSLEEP"), Side.West, 4.7f, 1.85f, 1.9f, 0.95f);
        passage.Stain(Decals.BloodSmear, 0, 4.7f, 0.9f, 2.4f, yaw: 8);
        passage.Lamp(Fixture.Candles with { Intensity = 0.35f }, 1.05f, 5.7f, y: 0);
        mainsLamps.Add(passage.Lamp(Fixture.Pendant, 0, 3, lit: false));
    }

    private void DressDayRoom()
    {
        foreach (float along in (ReadOnlySpan<float>)[-2.5f, 0, 2.5f])
        {
            var tall = Gap.Window with { Height = 2.1f };
            // Both branches return the window's Doorway, so each one gets curtains, and only the
            // middle one gets rain. The exact comparison works because 0 is one of the literals in
            // the list.
            dayRoom.Curtains(along == 0
                ? RainyWindow(dayRoom, Side.North, along, tall) : dayRoom.Window(Side.North, along, tall), 0x9C9478);
        }

        dayRoom.Glow(0, 2.1f, 2, intensity: 0.5f, range: 9);
        dayRoom.Put(Radiator, Side.North, 0);
        dayRoom.Put(Rug(3.2f, 3.6f), -1.9f, 0.2f);
        // Only the spot is made here, with nothing standing on it. The sofa is turned towards it,
        // so the two should move together.
        televisionSpot = dayRoom.Spot("Television spot", Side.West, 0.2f, 0, inset: 0.4f);
        dayRoom.Put(Sofa, -0.7f, 0.5f, yaw: -92);
        dayRoom.Put(GreenArmchair, -2.2f, 2.1f, yaw: -135);
        dayRoom.Put(Wheelchair, -2.2f, -1.3f, yaw: -55);
        dayRoom.Hang(Pictures.Moor, Side.West, 2.1f, 2, askew: 4);
        dayRoom.Hang(Clutter.WallClock, Side.West, 0.2f, 2.6f);
        dayRoom.Put(Bookcase, Side.South, -2.8f);
        dayRoom.Put(Piano, Side.East, -1.4f);
        // The height of 1.28 sets the candles on top of the piano, which stands at -1.4 on the
        // same wall.
        dayRoom.Lamp(Fixture.Candles, 3.72f, -1, y: 1.28f);
        dayRoom.Put(Stool, 2.9f, -1.5f);
        dayRoom.Hang(Pictures.Matron, Side.East, -1.4f, 2.2f, askew: -3);
        dayRoom.Put(RoundTable, 2.1f, 1.4f);
        dayRoom.Put(Clutter.Mug, 2.4f, 1.6f, y: TableTop);
        dayRoom.Put(Chair, 3, 1.9f, yaw: -115);
        dayRoom.Topple(Chair, 1.4f, 2.1f, yaw: 160);
        dayRoom.Hang(Pictures.Drawings, Side.East, 1.4f, 1.75f);
        dayRoom.Hang(Print.Sign("PATIENTS MUST BE\nIN BED BY EIGHT", letterHeight: 0.05f), Side.South, 1.6f, 1.9f, askew: 2);
        dayRoom.Put(SheetedChair, 1.9f, -2.85f, yaw: -10);
        dayRoom.Put(Clutter.DeadPlant, 3.5f, 3);
        dayRoom.Put(Clutter.Books, -1.9f, -2.9f);
        dayRoom.Put(Pictures.Litter, 1, -0.9f, yaw: 10);
        mainsLamps.Add(dayRoom.Lamp(Fixture.Pendant, 0.6f, 0, lit: false));
    }

    private void DressWard()
    {
        ward.Beams(Side.North, count: 5, Materials.OldWood);
        LineUpBeds();
        ward.Glow(0, 2.4f, 1.4f, intensity: 0.33f, range: 16);
        // The columns stand in line with the second and fourth beds, at -3.2 and 3.2. Their 3.94
        // leaves 0.26 below the ward's 4.2 ceiling.
        foreach (float x in (ReadOnlySpan<float>)[-3.2f, 3.2f])
            ward.Put(Joinery.IronColumn(3.94f), x, 0.75f);

        // The jug and the candles stand on bedside lockers that LineUpBeds places 0.9 past each
        // bed: -3.2 + 0.9 = -2.3 for the jug and 0 + 0.9 for the candles. Change the spacing of
        // the beds and these must follow.
        ward.Put(Clutter.Jug, -2.3f, 3.5f, y: 0.8f);
        ward.Lamp(Fixture.Candles, 0.9f, 3.45f, y: 0.8f);
        ward.Put(DripStand, -0.85f, 3.1f);
        ward.Hang(Clutter.Crucifix, Side.North, 1.6f, 2.3f, askew: 172);
        ward.Put(Screen, -4.8f, 2.5f, yaw: 90);
        ward.Put(Screen, 4.9f, 2.4f, yaw: 95);
        ward.Put(Screen, 1.7f, -2.3f, yaw: -80);

        ward.Put(Bed, 3.2f, -2.6f, yaw: 4);
        ward.Put(OccupiedBed, 6.2f, -2.6f, yaw: -3);
        ward.Put(DripStand, 7.1f, -3.1f);
        ward.Put(Trolley, 4.7f, -3.2f, yaw: 12);
        // Shares the trolley's position and yaw, and is raised by 0.85 to stand on it.
        ward.Put(Clutter.Phials, 4.7f, -3.2f, yaw: 12, y: 0.85f);
        ward.Hang(Pictures.Drawings, Side.South, 4.7f, 2);
        ward.Hang(Clutter.WallClock, Side.South, 0, 2.68f);
        ward.Put(Radiator, Side.East, 1.2f);
        ward.Put(Washbasin, Side.East, 0);
        ward.Hang(Pictures.Mirror, Side.East, 0, 1.85f);
        ward.Stain(Decals.Handprint, Side.East, 0.55f, 1.6f, 0.24f, 0.28f);
        // The ward walker's carrion is put exactly on this spot, and the pool of blood below
        // repeats its 5 and -0.4. Move them together.
        wardMeal = ward.Spot("Meal", 5, 0, -0.4f, yaw: 40);
        ward.Stain(Decals.BloodPool, 5, -0.4f, 2.6f, 2.2f);
        ward.Stain(Decals.BloodSmear, 2.6f, -0.6f, 0.9f, 3.6f, yaw: 265);
        DressSistersEnd();
        ward.Pipes(Side.South, 3.1f);
        ward.Stain(Print.Scrawl("IT IS NOT\nMORNING"), Side.West, 0, 2.3f, 3, 1.5f);
        ward.Put(Pictures.Litter, -2.6f, -1, yaw: 140);
        mainsLamps.Add(ward.Lamp(Fixture.Pendant, -4.8f, 0, lit: false));
        mainsLamps.Add(ward.Lamp(Fixture.Pendant, 4.8f, 0, lit: false));
    }

    private void LineUpBeds()
    {
        Model[] northBeds = [MadeBed, Bed, OccupiedBed, BareBed, MadeBed];
        foreach (var (index, bed) in northBeds.Index())
        {
            // Five beds, 3.2 apart and centred on the room: -6.4, -3.2, 0, 3.2 and 6.4. A sixth
            // would land at 9.6, beyond the east wall at 8.
            float x = index * 3.2f - 6.4f;
            var tall = Gap.BarredWindow with { Height = 2.1f };
            // The second and fourth windows get the rain, which spreads two sources along the
            // ward.
            if (index % 2 == 1)
                RainyWindow(ward, Side.North, x, tall, sill: 1.4f);
            else
                ward.Window(Side.North, x, tall, sill: 1.4f);

            // Turns the beds slightly out of line: the yaws come to 177, 180, 183, 177 and 180.
            ward.Put(bed, x, 2.6f, yaw: 180 + index % 3 * 3 - 3);
            var locker = ward.Put(BedsideLocker, Side.North, x + 0.9f);
            ward.Hang(Print.Sign($"{index + 1}", letterHeight: 0.08f, ground: 0xA8A490, ink: 0x181818), Side.North, x + 1, 1.7f);
            // Keeps the locker of the last bed, the one farthest east at 7.3. The test follows the
            // array's length, so it still picks the last if beds are added or removed.
            if (index == northBeds.Length - 1)
                wardLocker = locker;
        }
    }

    private void DressSistersEnd()
    {
        wardDesk = ward.Put(Desk, Side.South, -3);
        ward.Put(Chair, -4.3f, -2.6f, yaw: 130);
        // Lies on the desk against the south wall, so its position depends on the desk's -3.
        ward.Put(Pictures.Papers, -2.6f, -3.3f, y: TableTop);
        ward.Hang(Pictures.EyeChart, Side.South, -3, 2.05f);
        ward.Put(MedicineCabinet, Side.South, -5.4f);
        ward.Put(Bath, -7.2f, -2.3f);
        ward.Put(Wheelchair, -6.9f, 0.3f, yaw: -80);
        ward.Put(Radiator, Side.South, -1.4f);
    }
}
