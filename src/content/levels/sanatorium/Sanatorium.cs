namespace Sablemoor.Content;

/// <summary>
/// Chapter one. The hall lies in the middle, with reception and security to the east, the superintendent's office above them,
/// and a corridor running west past the day room and the kitchen, then north past the boiler room to the ward.
/// </summary>
public sealed partial class Sanatorium
{
    /// <summary>Just inside the front door, a little behind the point where a load puts the player.</summary>
    public static readonly Vector3 Start = new(0.53f, 0, -4.4f);

    private const float Gallery = 3.06f;
    private const float BoilerPit = 1.44f;
    private const float CellarDrop = 1.8f;

    private readonly Building house = new("House");
    private readonly Stage stage;
    private readonly Mains power;

    /// <summary>The lamps that have no switch, and stay dark until the power is back.</summary>
    private readonly List<Lamp> mainsLamps = [];

    private readonly Room hall, reception, security, seclusion, office, cellarStair;
    private readonly Room corridor, dayRoom, kitchen, store, passage, boilerRoom, ward;
    private readonly Doorway receptionDoor, securityDoor, officeDoor, cellarDoor, corridorDoor, dayRoomDoor, boilerDoor, wardDoor;
    private readonly Doorway kitchenHole;

    /// <summary>Lays out the rooms and the ways between them.</summary>
    private Sanatorium(Stage stage)
    {
        (this.stage, power) = (stage, new Mains(house.Root));
        Storm.Over(house.Moon(bearing: 205), loudness: 0.5f);
        hall = house.Room("Hall", new Vector3(0.5f, 0, 0.5f), 9, 13, Palette.Hall, height: 7);
        reception = hall.Annex(Side.East, "Reception", 6, 5, Palette.Office, along: -4);
        security = hall.Annex(Side.East, "Security office", 4.6f, 4.6f, Palette.Corridor with { Dado = Materials.BluePaint }, along: 1.1f,
            Gallery - Room.Wall);
        seclusion = security.Annex(Side.East, "Seclusion", 3, 3.2f, new Palette(Materials.Concrete, Materials.WallTile, Materials.Ceiling),
            height: 2.7f);
        office = hall.Annex(Side.East, "Office", 7, 6, Palette.Study, along: 3.5f, height: 3.6f, rise: Gallery);
        cellarStair = hall.Annex(Side.North, "Cellar stair", 2, 6.5f, Palette.Cellar, along: 3, height: 4.3f, rise: -CellarDrop);
        corridor = hall.Annex(Side.West, "Corridor", 14, 2.6f, Palette.Corridor, along: 1);
        dayRoom = corridor.Annex(Side.North, "Day room", 8, 7, Palette.Parlour, along: 2.5f, height: 3.8f);
        kitchen = corridor.Annex(Side.South, "Kitchen", 8, 6, Palette.Kitchen);
        store = kitchen.Annex(Side.West, "Store", 4, 6, Palette.Store, height: 2.8f);
        passage = corridor.Annex(Side.West, "Passage", 2.6f, 12, Palette.Corridor, along: 4.7f);
        boilerRoom = passage.Annex(Side.West, "Boiler room", 10, 8, Palette.Boiler, along: 0, height: 4.2f, rise: -BoilerPit);
        ward = passage.Annex(Side.North, "Ward", 16, 7.5f, Palette.Ward, along: 0, height: 4.2f);

        receptionDoor = hall.DoorTo(reception, along: -3.4f);
        securityDoor = hall.DoorTo(security, along: 1.4f);
        officeDoor = hall.DoorTo(office, along: 5.4f);
        cellarDoor = hall.DoorTo(cellarStair);
        corridorDoor = hall.DoorTo(corridor);
        dayRoomDoor = corridor.DoorTo(dayRoom, along: 2);
        kitchenHole = corridor.DoorTo(kitchen, along: 2.6f, Gap.Crouch);
        kitchen.DoorTo(store, along: -1.9f, Gap.Crawl);
        corridor.DoorTo(passage, gap: Gap.Archway);
        boilerDoor = passage.DoorTo(boilerRoom, along: 2.6f);
        wardDoor = passage.DoorTo(ward);
    }

    public static void Build() => Stage.Build(
        stage =>
        {
            var sanatorium = new Sanatorium(stage);
            sanatorium.Dress();
            sanatorium.AddScoring();
            sanatorium.Wire();
            sanatorium.AddOpening();
            sanatorium.house.Finish();
        },
        Start);

    /// <summary>Furnishes the house, with nothing in it yet that can be used.</summary>
    private void Dress()
    {
        DressHall();
        DressReception();
        DressSecurity();
        DressOffice();
        DressCellarStair();
        DressCorridor();
        DressPassage();
        DressDayRoom();
        DressKitchen();
        DressStore();
        DressBoilerRoom();
        DressWard();
        AddAmbience();
        house.Surround((-2, 19), (4, 22), (10, 18), (19, -5), (-8, 21), (-25, 28), (-16, 29), (-4, -15), (5, -16), (-11, -14));
    }

    /// <summary>A window with the rain heard on it.</summary>
    private static Doorway RainyWindow(Room room, Side side, float along, Gap? gap = null, float sill = 0.95f)
    {
        var window = room.Window(side, along, gap, sill);
        window.Anchor.Loop(Sounds.RainIndoors);
        return window;
    }

    private void AddAmbience()
    {
        // The hall's zone leaves out the south end, where the player starts and is put by a load.
        Volumes.Ambience("Ambience", hall.Root, new Vector3(0, 3.5f, 1.6f), new Vector3(8, 7, 9.4f), Sounds.DroneHouse);
        (Room Room, SoundClip Drone)[] zones =
        [
            (reception, Sounds.DroneHouse), (corridor, Sounds.DroneHouse), (passage, Sounds.DroneWard), (ward, Sounds.DroneWard),
            (kitchen, Sounds.DroneWard), (boilerRoom, Sounds.DroneBoiler), (office, Sounds.DroneDread), (cellarStair, Sounds.DroneCellar),
        ];
        foreach (var (room, drone) in zones)
            Volumes.Ambience("Ambience", room.Root, Vec.Up * room.Size.Y / 2, room.Size - new Vector3(0.8f, 0, 0.8f), drone);
    }
}
