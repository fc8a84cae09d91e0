/*
 * Furnishes the chapel's rooms, which the constructor has already laid out. Fill calls the porch,
 * nave, vestry and belfry methods directly, and the nave's calls FurnishChancel for its north end.
 * The four methods that take a Room are handed to AddAisle instead, which runs each on the aisle
 * it has just built. Positions are local to the room and measured from its centre, so a change of
 * room size in the constructor means checking the numbers here.
 */
namespace Sablemoor.Content;

public sealed partial class Chapel
{
    /// <summary>
    /// The y of whatever lies on a table or desk; AddAisle uses it for the pickups in the aisles.
    /// </summary>
    private const float Table = Furniture.TableTop;
    /// <summary>
    /// A fifth of the nave's length of 22, so bays -2 to 2 put the window centres at -8.8, -4.4, 0,
    /// 4.4 and 8.8.
    /// </summary>
    private const float Bay = 4.4f;

    private void FurnishPorch()
    {
        // The returned way carries the gap, so the surrounds on both faces of the wall take their
        // size from the one opening.
        var way = porch.DoorTo(nave, along: 0, Gap.Archway with { Style = GapStyle.Plain, Width = 2.2f, Height = 2.4f });
        porch.Hang(ChapelModels.Surround(way.Gap), Side.North, 0, 0);
        nave.Hang(ChapelModels.Surround(way.Gap), Side.South, 0, 0);
        porch.DoorTo(vestry, along: -0.6f, Gap.Door with { Width = 1.3f });
        porch.DoorTo(belfry, along: -0.6f, Gap.Door with { Width = 1.3f });
        porch.Beams(Side.North, count: 4, Materials.DarkWood);
        porch.Draw(m =>
        {
            // The south doors are only drawn on the wall. No DoorTo opens it, so the surround
            // further down gets a gap made up just for its size.
            foreach (var leaf in porch.OnWall(m, Side.South).At(0, 0, 0.05f).Scale(1.2f, 1.3f, 1).BothSides())
                leaf.At(-1, 0, 0).Add(PropModels.Door);
            var bar = porch.OnWall(m, Side.South).With(Materials.OldWood).At(0, 1.3f, 0.16f).Box(2.5f, 0.16f, 0.08f);
            foreach (var staple in bar.With(Materials.Iron).Row(4, 0.7f))
                staple.Box(0.06f, 0.22f, 0.12f);
        });
        porch.Hang(ChapelModels.Surround(Gap.Archway with { Width = 2.5f, Height = 2.5f }), Side.South, 0, 0);

        porch.Put(Furniture.Table, Side.North, -2.3f);
        porch.Lamp(Fixture.Candles, -2.8f, 2.15f, Table);
        // The flashlight and the note lie about 0.50 apart and their tap radii add up to 0.48, so
        // no tap falls within both. Moving them closer or widening a radius would make a tap
        // between them ambiguous.
        porch.Spot("Flashlight", -1.85f, Table + 0.03f, 1.9f, yaw: 120).AsFlashlight().TappedWithin(0.28f);
        porch.Spot("Verger's note", -2.35f, Table, 1.95f, yaw: 170).AsNote(
            "The doors are barred until morning.\n\nLead and steel will do for the dead. The horned ones heed nothing but the blue " +
            "beam of my torch.\n\nThe side aisles unlock as the night wears on. There is more of everything in them, good and bad.")
            .TappedWithin(0.2f);
        porch.Put(Furniture.Font, 2.4f, 1.5f);
        porch.Hang(Pictures.Noticeboard, Side.North, 2.4f, 1.9f);
        porch.Put(Furniture.Bench, Side.South, -2.4f);
        porch.Put(Pictures.Litter, 1.2f, -0.4f);
        porch.Glow(0, 2.4f, -0.5f, intensity: 0.25f);
    }

    private void FurnishNave()
    {
        nave.Beams(Side.West, count: 5, Materials.DarkWood, depth: 0.4f);
        for (int bay = -2; bay <= 2; bay++)
        {
            // A sill of 4.9 clears the side aisles, which are 4.2 high and stand against these
            // same walls. The window's top comes to 7.3, under the ceiling at 8.
            nave.Window(Side.West, bay * Bay, Gap.TallWindow with { Height = 2.4f }, sill: 4.9f);
            nave.Window(Side.East, bay * Bay, Gap.TallWindow with { Height = 2.4f }, sill: 4.9f);
        }
        // Gives z of -7.48, -3.08, 1.42 and 6.16. The piers thus miss the windows and leave the
        // aisle gates, at -5.5 and 3.3, standing between two arches. Shifting an arch or a gate
        // needs both checked.
        foreach (float z in (float[])[-1.7f * Bay, -0.7f * Bay, 0.3f * Bay + 0.1f, 1.4f * Bay])
            nave.Put(ChapelModels.Arch, 0, z, y: 0.001f, solid: true);

        // The rows in front of the gates are missing, which leaves room to fight.
        foreach (var (z, yaw) in new[] { (-7.2f, 0), (-3.6f, 8), (-2.1f, 0), (-0.6f, 0), (5.2f, -5) })
            nave.Put(Furniture.Pew, -2.05f, z, yaw);
        foreach (var (z, yaw) in new[] { (-7.2f, -6), (-3.6f, 0), (0.9f, 0), (5.2f, 0) })
            nave.Put(Furniture.Pew, 2.05f, z, yaw);
        nave.Topple(Furniture.Pew, 2.1f, -1, yaw: 12);
        nave.Put(Furniture.Rug(1.3f, 16), 0, -0.5f);
        nave.Stain(Decals.BloodSmear, 0.2f, 2, 0.9f, 4, y: 0.02f);
        nave.Put(Clutter.Rubble, -2.1f, 1, solid: false);
        Effects.Motes.Instantiate(nave.At(0, 2.5f, 0), Quaternion.Identity);
        nave.Glow(0, 4.5f, -4, intensity: 0.75f, range: 15);
        FurnishChancel();
    }

    /// <summary>
    /// The chancel is no room of its own but the north end of the nave, so these are nave
    /// coordinates, with the end wall at z 11.
    /// </summary>
    private void FurnishChancel()
    {
        nave.Hang(ChapelModels.RoseWindow, Side.North, 0, 5.4f);
        foreach (float x in (float[])[-2.9f, 2.9f])
        {
            nave.Hang(ChapelModels.Surround(Gap.Archway with { Width = 1.5f, Height = 3.3f }), Side.North, x, 0);
            nave.Hang(ChapelModels.Banner(0x5C1C1C), Side.North, x, 3.4f);
        }
        nave.Put(Furniture.Altar, 0, 9.4f, yaw: 180);
        nave.Put(ChapelModels.Cross, 0, 10.6f, yaw: 180);
        nave.Put(Furniture.Lectern, -2.6f, 7.9f, yaw: 160);
        nave.Put(Furniture.Coffin, 2.4f, 8.2f, yaw: 20);
        nave.Stain(Decals.BloodPool, 0, 8.2f, 1.8f, 1.4f);
        foreach (float x in (float[])[-1.6f, 1.6f])
        {
            nave.Put(Furniture.CandleStand, x, 9.3f);
            nave.Lamp(Fixture.Candles with { Intensity = 0.4f, Range = 6 }, x, 9.3f, y: 1.3f);
        }
        nave.Glow(0, 4.6f, 8.6f, color: 0xC05868, intensity: 0.35f, range: 9);
        // Rests on the altar at height 1, as does the ammunition, on the side facing the nave.
        Pickups.FirstAid(nave.Root, new Vector3(0.6f, 1, 9.15f), yaw: 170);
        Pickups.Place(Items.PistolAmmo, nave.Root, new Vector3(-0.6f, 1, 9.15f), yaw: 30, amount: 16);
    }

    private void FurnishVestry()
    {
        vestry.Window(Side.West);
        vestry.Put(Furniture.ShutDesk, Side.North, -0.9f);
        vestry.Lamp(Fixture.OilLamp, -1.4f, 2.15f, Table);
        vestry.Put(Furniture.Chair, -0.8f, 1.2f, yaw: 20);
        vestry.Put(Furniture.Wardrobe, Side.South, -1.2f);
        vestry.Put(Furniture.Bookcase, Side.North, 1.4f);
        vestry.Hang(ChapelModels.Banner(0x2C4830), Side.North, 0.35f, 2.85f);
        vestry.Put(Furniture.Rug(2.4f, 1.8f), 0, -0.2f);
        vestry.Hang(Clutter.Crucifix, Side.North, -0.8f, 1.9f);
        // The shut desk against the north wall serves as the table here, for the lamp and both
        // pickups.
        Pickups.Place(Items.PistolAmmo, vestry.Root, new Vector3(-0.4f, Table, 2), yaw: 10, amount: 16);
        Pickups.FirstAid(vestry.Root, new Vector3(-0.9f, Table, 2.05f), yaw: 185);
    }

    private void FurnishBelfry()
    {
        belfry.Window(Side.East, along: 0, Gap.TallWindow, sill: 3.4f);
        belfry.Beams(Side.North, count: 2, Materials.OldWood, depth: 0.35f);
        belfry.Topple(ChapelModels.Bell, 0.9f, 0.9f, yaw: 230, pitch: -68);
        belfry.Put(Clutter.Rubble, 1.4f, -0.6f, solid: false);
        belfry.Put(Furniture.Crate, 1.7f, -1.8f, yaw: 15);
        belfry.Lamp(Fixture.Candles, 1.85f, -1.95f, y: 0.7f);
        belfry.Draw(m =>
        {
            // Three ropes, at x -1.2, -0.6 and 0. Their tops at 7 meet the ceiling, so they must
            // follow the tower's height in the constructor.
            foreach (var rope in m.With(Materials.Sacking).At(-0.6f, 0, 1.3f).Row(3, 0.6f))
                rope.Tube(0.014f, new(0, 7, 0), new(0, 1.1f, 0)).With(Materials.Cloth, 0x7C2C28)
                    .Rod(new(0, 1.5f, 0), new(0, 2.1f, 0), 0.03f);
        });
        belfry.Draw(m =>
        {
            // The frame that the bell tore down as it fell.
            m.With(Materials.OldWood).Bar(new(2.3f, 0.1f, 2.2f), new(0.2f, 4.2f, 2.35f), 0.22f, 0.26f)
                .Bar(new(2.3f, 0.1f, 0.2f), new(2.35f, 3.1f, 2.3f), 0.18f, 0.2f);
        });
        belfry.Arches(Side.East, Materials.Stone, spring: 2.6f, rise: 1.9f, -2.3f, 2.3f);
        belfry.Put(Furniture.CartWheel, Side.North, -1.5f, gap: 0.2f);
        belfry.Stain(Decals.BloodPool, 0.6f, 0.6f, 1.9f, 1.7f);
        belfry.Glow(0, 4, 0);
        // Lies on the crate at height 0.7, beside the candles.
        Pickups.Place(Items.PistolAmmo, belfry.Root, new Vector3(1.55f, 0.7f, -1.65f), yaw: 40, amount: 16);
    }

    /// <summary>
    /// Like the other aisle methods, this fills the room itself and not the hidden stage group, so
    /// the furniture is there while the gate is still shut. AddAisle later puts a table at the
    /// middle of the outer wall, windows at 2 either side of it and a dweller at z 2. The large
    /// pieces therefore keep to the north and south ends.
    /// </summary>
    private static void FurnishLadyChapel(Room aisle)
    {
        aisle.Put(Furniture.Altar, Side.North, 0);
        aisle.Put(Furniture.SheetedStatue, -1.7f, 3.4f, yaw: 160);
        aisle.Lamp(Fixture.Candles, 0.4f, 3.4f, y: 1);
        aisle.Hang(Pictures.Matron, Side.North, 0, 2.2f);
        aisle.Put(ChapelModels.VotiveRack, 1.6f, 2.7f, yaw: 215);
        aisle.Put(Furniture.Rug(1.5f, 3), 0, 1.2f);
        aisle.Put(Furniture.Pew, 0, -3.3f);
        Niche(aisle, 0x2C4068);
    }

    private static void FurnishBaptistery(Room aisle)
    {
        aisle.Put(Furniture.Font, 0, 3.1f);
        aisle.Stain(Decals.BloodPool, 0, 2.8f, 2.2f, 2);
        aisle.Put(Furniture.CandleStand, 1.4f, 3.3f);
        aisle.Lamp(Fixture.Candles, 1.4f, 3.3f, y: 1.3f);
        aisle.Put(Furniture.SheetedChair, -1.3f, -3.2f, yaw: 30);
        aisle.Hang(Clutter.Crucifix, Side.North, 0, 2.2f);
        aisle.Put(ChapelModels.VotiveRack, -1.45f, 3.3f, yaw: 165);
        Niche(aisle, 0x8C8878);
    }

    /// <summary>Frames the middle of the north wall with columns and banners.</summary>
    private static void Niche(Room aisle, uint color)
    {
        aisle.Hang(ChapelModels.Surround(Gap.Archway with { Width = 1.7f, Height = 2.4f }), Side.North, 0, 0);
        // The banner's pole reaches 0.5 either way, so at 1.62 it spans 1.12 to 2.12. That fits
        // between the column foot, which ends at 1.07, and the side wall at 2.3.
        foreach (float along in (float[])[-1.62f, 1.62f])
            aisle.Hang(ChapelModels.Banner(color), Side.North, along, 3.2f);
    }

    private static void FurnishOssuary(Room aisle)
    {
        aisle.Put(ChapelModels.Charnel, Side.North, 0);
        aisle.Put(ChapelModels.Charnel, Side.South, 0);
        aisle.Stain(Print.Scrawl("AS YOU ARE WE WERE"), Side.North, 0, 2.85f, 3, 1);
        aisle.Put(Clutter.Bones, -0.9f, 2.7f, yaw: 40);
        aisle.Lamp(Fixture.Candles, 1.2f, 2.6f, y: 0);
    }

    private static void FurnishTomb(Room aisle)
    {
        // The half turn brings the tomb's long +Z side round to face down the aisle.
        aisle.Put(ChapelModels.Tomb, 0.2f, 3.25f, yaw: 180);
        aisle.Stain(Decals.BloodSmear, -0.5f, 1.4f, 0.8f, 2.6f, yaw: 190);
        Niche(aisle, 0x282830);
        // Hangs inside the arch that Niche has just framed.
        aisle.Hang(Pictures.Founder, Side.North, 0, 2.2f, askew: 5);
        aisle.Stain(Print.Scrawl("HE IS NOT HERE"), Side.South, 0, 1.9f, 2.6f, 1.3f);
        aisle.Put(Furniture.CandleStand, -1.7f, 3.3f);
        aisle.Lamp(Fixture.Candles with { Tint = 0xFF6030 }, -1.7f, 3.3f, y: 1.3f);
    }
}
