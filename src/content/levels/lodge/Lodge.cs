namespace Sablemoor.Content;

/// <summary>
/// The gamekeeper's lodge. Four keys lead out: the kitchen cabinet's opens the desk, the desk's the gun room, the chest's the
/// cellar passage, and the one in the hayloft the front door.
/// </summary>
public sealed partial class Lodge
{
    private const int DeskKey = 1;
    private const int GunRoomKey = 2;
    private const int PassageKey = 3;
    private const int FrontDoorKey = 4;
    private const uint Chalk = 0xC8C0B0;

    private readonly Building house = new("Lodge");
    private readonly MobileRig rig = MobileRig.Alone(new Vector3(0, 0, -3.1f));
    private readonly Room hall, parlour, kitchen, gunRoom, passage, cellar, barn;

    private bool hasSeenPassage;

    private Lodge()
    {
        house.Moon(bearing: 60);
        hall = house.Room("Hall", Vector3.Zero, 4, 9, Palette.Lodge, height: 3);
        parlour = hall.Annex(Side.West, "Parlour", 7, 6,
            Palette.Study with { Floor = Materials.Boards, Ceiling = Materials.Planks }, along: 1.5f, height: 3);
        kitchen = hall.Annex(Side.East, "Kitchen", 6, 6,
            Palette.Lodge with { Floor = Materials.QuarryTile, Dado = Materials.WallTile }, along: 1.5f, height: 3);
        gunRoom =
            parlour.Annex(Side.North, "Gun room", 6, 4.5f, Palette.Lodge with { Wall = Materials.GreenPaper }, along: -0.5f, height: 3);
        passage = kitchen.Annex(Side.North, "Passage", 2.6f, 8, Palette.Store, along: 1.7f, height: 2.7f);
        cellar = passage.Annex(Side.North, "Cellar", 6, 7, Palette.Cellar with { Ambient = 0xC0A8A8 }, along: 0, height: 4, rise: -1.4f);
        barn = passage.Annex(Side.West, "Barn", 7.5f, 7.6f,
            Palette.Store with { Floor = Materials.Cobbles, Wall = Materials.Planks }, along: 0, height: 5.2f);
    }

    public static void Build()
    {
        var lodge = new Lodge();
        lodge.FurnishHall();
        lodge.FurnishParlour();
        lodge.FurnishKitchen();
        lodge.FurnishGunRoom();
        lodge.FurnishPassage();
        lodge.FurnishCellar();
        lodge.FurnishBarn();
        lodge.AddWayOut();
        lodge.Haunt();
        lodge.house.Surround((-7, -8), (6, -7), (-15, 7), (-3, -15), (4, -17), (2, 20), (-7, 16));
        lodge.house.Finish();
    }

    private void AddWayOut()
    {
        hall.Exit(Side.South, along: 0, Gap.DoubleDoor).HangDoor("Front door", FrontDoorKey);
        new Model("Yard", m =>
        {
            m.With(Materials.Mud).At(0, -0.22f, -14.8f).Block(40, 0.2f, 20);
            m.With(Materials.Flagstone).At(0, -0.2f, -8.8f).Block(2.6f, 0.2f, 8);
            foreach (var side in m.With(Materials.Stone).BothSides())
                side.At(7.6f, 0, -12).Block(12, 1.1f, 0.45f).At(-6, 0, 0).Block(0.6f, 1.8f, 0.6f).At(0, 1.95f, 0).Sphere(0.2f);
        }).Place(house.Root);
        house.Root.AddChild("Yard ground", new Vector3(0, -0.1f, -8.8f)).Add(new BoxCollider { Size = new Vector3(12, 0.2f, 8) });
        Effects.Rain.Instantiate(new Vector3(0, 0, -9), Quaternion.Identity);
        // The way out begins at the front wall: the yard's ground stops at its sides and at the house beside the hall, so a hero
        // who stepped out and turned along the wall would walk off it.
        hall.Zone("Way out", 0, -7.2f, width: 12, depth: 4.8f).OnEntry(rig.Screen.Canvas.Click_BacktoMenu);
    }

    private void Haunt()
    {
        // The hero comes in hurt, which gives the medkit its use.
        rig.Hero.Health = 60;
        rig.Hero.FeelsDread(range: 13);
        cellar.Spot("Dread", 0, 1, 1.5f).Add<HorrorItem>();
        house.Root.LoopEverywhere(Sounds.DroneHouse, volume: 0.6f);

        var thunder = Haunting.Weather(new Vector3(-6, 9, -14));
        cellar.Zone("Held breath", 0, -2, width: 6, depth: 1).OnEntry(() => AudioManager.Instance.Play_Audio_Breathing());
        cellar.Zone("Below ground", 0, 0, width: 6, depth: 3).OnEntry(thunder.DecreaseVolume, once: false);
        passage.Zone("Above ground", 0, 0, width: 2.6f, depth: 1).OnEntry(thunder.IncreaseVolume, once: false);

        // Demons only rise in corners, and only where the hero has already been let in.
        var lairs = Demon.Spawner(period: 40, most: 2, hall.Spot("Lair", -1.4f, 0, -3.9f));
        // The first one waits for the torch to be lit, unless the hero goes on and on without it.
        lairs.AreAwake = false;
        kitchen.Zone("Wakes the demons", 0, 0, width: 3, depth: 6).OnEntry(() => lairs.AreAwake |= rig.IsLit, once: false);
        gunRoom.Zone("Wakes the demons", 0, 0, width: 5, depth: 3).OnEntry(() => lairs.AreAwake = true);
        AddGuide(lairs);
        Opens(parlour, parlour.Spot("Lair", 2.8f, 0, -2.3f));
        Opens(barn, barn.Spot("Lair", -2.8f, 0, -3));

        void Opens(Room room, SceneObject lair) =>
            room.Zone("Opens a lair", 0, 0, room.Size.X - 1, room.Size.Z - 1).OnEntry(() => lairs.Open.Add(lair));
    }

    private void AddGuide(Lairs lairs)
    {
        var hero = rig.Hero;
        rig.Screen.Guide
            .Say("Press E to put the crate down", () => hero.isHoldingBox)
            .Say("Walk with W, A, S and D. Read the note and take the flashlight: whatever glows can be used", () => !rig.HasFlashlight)
            .Say("Press F to light the flashlight", () => !rig.IsLit)
            .Say("It is close. Hold the right mouse button and keep the beam on it until it falls", lairs.IsDemonNear)
            .Say("The front door key. Get out", () => Holds(FrontDoorKey))
            .Say("Set the ladder up in the barn", () => hero.Carrying_Ladder is not null)
            .Say("The last key is in the barn's loft. The ladder was left in the cellar", () => hasSeenPassage)
            .Say("The key to the passage behind the kitchen", () => Holds(PassageKey))
            .Say("The key to the gun room, off the parlour. Try the chest there", () => Holds(GunRoomKey))
            .Say("A small key, for the desk in the parlour", () => Holds(DeskKey))
            .Say("Move the crate from the kitchen doorway, and search the cabinet", () => true);
        passage.Zone("Seen", 0, -3, width: 2, depth: 1).OnEntry(() => hasSeenPassage = true);

        bool Holds(int key) => hero.Keys_Grabbed.Contains(key);
    }
}
