namespace Sablemoor.Content;

/// <summary>Chapter two: down through the cellars, out by the coal hole, and across the moor to the gate.</summary>
public sealed partial class Cellars
{
    /// <summary>How far the laundry's floor lies below the landing.</summary>
    private const float Sunken = 1.3f;
    private const float LadderHeight = 3.9f;
    private const float ChuteHeight = 3.4f;

    private readonly Building house = new("Cellars");
    private readonly Stage stage;
    private readonly Room landing, laundry, shaft, store, mortuary, coalHole;

    private Cellars(Stage stage)
    {
        this.stage = stage;
        landing = house.Room("Landing", new(0.5f, 0, -4.5f), 4, 7, Palette.Cellar with { Wall = Materials.PaintedBrick }, height: 4.2f);
        laundry = landing.Annex(Side.North, "Laundry", 10, 11, LaundryTiles, height: 5.2f, rise: -Sunken);
        shaft = laundry.Annex(Side.North, "Shaft", 2.6f, 2.6f, Palette.Cellar, along: -3, height: LadderHeight + 2.9f);
        store = shaft.Annex(Side.North, "Store", 7, 6, Palette.Store, rise: LadderHeight, height: 2.9f);
        mortuary = store.Annex(Side.East, "Mortuary", 11, 8, Palette.Mortuary with { Ambient = 0xC8F0E0 }, along: 1);
        coalHole = mortuary.Annex(Side.North, "Coal hole", 6, 12, Palette.Boiler, along: 2.5f, height: 6.2f, rise: -ChuteHeight);
    }

    public static void Build() => Stage.Build(stage =>
    {
        var level = new Cellars(stage);
        level.BuildLanding();
        level.BuildLaundry();
        level.BuildShaft();
        level.BuildStore();
        level.BuildMortuary();
        level.BuildCoalHole();
        level.BuildMoor();
        level.house.Finish();
        Volumes.OutOfBounds(below: -8);
    });

    /// <summary>Fills the room, so that it is entered whichever way the player comes.</summary>
    private static void Drone(Room room, SoundClip loop) =>
        Volumes.Ambience("Ambience", room.Root, Vec.Up * room.Size.Y / 2, room.Size, loop);
}
