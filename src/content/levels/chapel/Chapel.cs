/*
 * Lays out the chapel and runs it as a survival level. The constructor makes the porch, nave,
 * vestry and bell tower; Build then has Fill add the touch controls, the manager, furniture,
 * zombies and demon lairs. AddAisle builds each side aisle complete but keeps its dweller in an
 * inactive group, which Fill hands to the manager. Activating that group raises the gate. AddGuide
 * comes after the aisles because it reads those groups, and church.Finish closes the work.
 */
namespace Sablemoor.Content;

/// <summary>Survival for score by touch, on one flat floor. The longer the player lasts, the more side aisles open.</summary>
public sealed partial class Chapel
{
    /// <summary>
    /// Used here only to time the guide's gate lines, so changing it does not change when a gate
    /// opens.
    /// </summary>
    private const int CyclesPerStage = 4;

    // Facing the table, so that it is not under the stick, where a resting thumb would tap the note.
    private static readonly Vector3 Start = new(-1.2f, 0, -1.2f);

    // Here there is only a pistol, and no running.
    private static readonly Breed Founder = Breed.Porter with { Health = 400, RunSpeed = 2.6f };

    /// <summary>
    /// Lifts the gate by 2.35 over 2.5 seconds. The bars' points start at the threshold, so they
    /// end 2.35 above it.
    /// </summary>
    private static readonly AnimationClip GateRises = new("Rise", 2.5f, clip => clip.Move("", (0, 0, 0, 0), (2.5f, 0, 2.35f, 0)));

    private readonly Building church = new("Chapel");
    private readonly Room porch, nave, vestry, belfry;

    private Chapel()
    {
        church.Moon(bearing: 250, dip: 38);
        porch = church.Room("Porch", Vector3.Zero, 7, 5, Palette.Chapel, height: 3.6f);
        nave = porch.Annex(Side.North, "Nave", 9, 22, Palette.Chapel with { Decay = 0.6f }, height: 8);
        vestry = porch.Annex(Side.West, "Vestry", 5, 5, Palette.Office with { Wall = Materials.Plaster }, height: 3.2f);
        belfry = porch.Annex(Side.East, "Bell tower", 5, 5, Palette.Chapel, height: 7);
    }

    public static void Build() => Stage.Build(stage => new Chapel().Fill(stage), Start, touchScreen: true);

    private void Fill(Stage stage)
    {
        var rig = TouchControls.AddTo(stage, Start);
        // Faster than the founder's run of 2.6, so the player can still walk away from him.
        rig.Hero.firstPersonController.MoveSpeed = 3.2f;
        var manager = PlayManager.AddTo(stage, rig.Screen.Game);
        manager.clipTwo = Sounds.DroneChapel;
        Arm(stage.Inventory);

        FurnishPorch();
        FurnishNave();
        FurnishVestry();
        FurnishBelfry();
        AddZombies(manager);
        var lairs = Demon.Spawner(
            period: 50, most: 2, nave.Spot("Lair", -3.5f, 0, 9.6f), nave.Spot("Lair", 3.5f, 0, 9.6f), nave.Spot("Lair", 0, 0, -4));
        // The tag must stay the same for an aisle's group and its gate zone, so AddAisle gives
        // both the one string. Aisles on the same side sit at -5.5 and 3.3; being 8 long, they end
        // at -1.5 and begin at -0.7, which leaves 0.8 between them.
        manager.stageTwoObjects = AddAisle("Stage2", "Lady chapel", Side.West, -5.5f, minutes: 10, FurnishLadyChapel, Breed.Patient);
        manager.stageThreeObjects = AddAisle("Stage3", "Baptistery", Side.East, -5.5f, minutes: 20, FurnishBaptistery, Breed.Orderly);
        manager.stageFourObjects = AddAisle("Stage4", "Ossuary", Side.West, 3.3f, minutes: 30, FurnishOssuary, Breed.Orderly);
        manager.stageFiveObjects = AddAisle("Stage5", "Founder's tomb", Side.East, 3.3f, minutes: 40, FurnishTomb, Founder);
        AddGuide(rig, lairs, manager);
        Haunting.Weather(new Vector3(16, 14, 14));
        church.Surround((-14, 6), (-15, 18), (14, 9), (15, 20), (-12, -2));
        church.Finish();
    }

    private static void AddGuide(MobileRig rig, Lairs lairs, GameManager manager)
    {
        // These conditions overlap: beside the start without a flashlight, the first two both
        // hold. Read a changed condition against its neighbours, and keep the order from the
        // narrow case to the broad one.
        var guide = rig.Screen.Guide
            .Say("Drag on the left to walk (or use W, A, S and D), and on the right to look",
                () => !rig.HasFlashlight && Vector3.Distance(rig.Hero.Owner.Position, Start) < 0.8f)
            .Say("Tap the flashlight on the table in the porch to take it", () => !rig.HasFlashlight)
            .Say("Tap the Flashlight button to light it", () => !rig.IsLit)
            .Say("Bullets will not stop a demon. Face it and hold Beam until it falls", lairs.IsDemonNear)
            .Say("Stay alive. Every kill and every side room scores", () => Clock.SinceSceneLoad < 45);
        (string Name, SceneObject Group)[] aisles =
        [
            ("lady chapel", manager.stageTwoObjects!), ("baptistery", manager.stageThreeObjects!),
            ("ossuary", manager.stageFourObjects!), ("founder's tomb", manager.stageFiveObjects!),
        ];
        // The index sets the threshold, so the array must keep the order in which the gates fall
        // due. For the ossuary, index 2, the counter divided by 4 must exceed 2; a whole-number
        // counter gets there at 12. The line drops out once the group is active.
        foreach (var (index, (name, group)) in aisles.Index())
            guide.Say($"The gate of the {name} will open to you now", () => !group.Active && manager.gameCounter / CyclesPerStage > index);
    }

    private static void Arm(Inventory inventory) => inventory.startingItems.startingItems =
    [
        new() { itemID = Items.Pistol, amount = 1, autoShortcut = true },
        new() { itemID = Items.Axe, amount = 1, autoShortcut = true },
        new() { itemID = Items.PistolAmmo, amount = 30 },
    ];

    private void AddZombies(GameManager manager)
    {
        Zombies.Route(nave.Root, "Round of the nave", new(-3.7f, 0, 7), new(3.7f, 0, 7), new(3.7f, 0, -7), new(0, 0, -8),
            new(0, 0, 5), new(-3.7f, 0, -6));
        Zombies.Place(Breed.Patient, nave.Root, new Vector3(1.5f, 0, 7), yaw: 180, name: "Mourner");

        vestry.Scores(isRoomOne: true);
        belfry.Scores();
        Scares.Wraith(vestry.Root, new Vector3(1.4f, 1, -0.6f), new Vector3(0.6f, 2, 3.6f), new Vector3(-2, 0, 0));
        // Both latecomers are built now but switched off, waiting at the porch end of the nave
        // until the manager's fields are used to wake them.
        manager.roomOneZombieOne = Latecomer("First latecomer", -2.2f);
        manager.roomOneZombieTwo = Latecomer("Second latecomer", 2.2f);

        SceneObject Latecomer(string name, float x)
        {
            var zombie = Zombies.Place(Breed.Patient, nave.Root, new Vector3(x, 0, -9.6f), yaw: 180, name: name).Owner;
            zombie.Active = false;
            return zombie;
        }
    }

    /// <returns>The stage's group, whose activation raises the gate.</returns>
    private SceneObject AddAisle(string tag, string name, Side side, float along, int minutes, Action<Room> furnish, Breed dweller)
    {
        var aisle = nave.Annex(side, name, 4.6f, 8, Palette.Chapel with { Ceiling = Materials.Stone }, along, height: 4.2f);
        aisle.Window(side, along: -2, Gap.BarredWindow, sill: 1.5f);
        aisle.Window(side, along: 2, Gap.BarredWindow, sill: 1.5f);
        aisle.Arches(side, Materials.Stone, spring: 2.5f, rise: 1.4f, -3, 3);
        aisle.Scores();
        furnish(aisle);

        var way = nave.DoorTo(aisle, along, Gap.Archway with { Style = GapStyle.Plain });
        var gate = ChapelModels.Gate.Place(way.Anchor, solid: true);
        gate.Add<NavBlocker>();
        var rise = gate.Add(new ClipPlayer(GateRises));
        var grind = gate.Add(new SoundSource { Clip = Sounds.MetalDoorOpen });
        nave.Hang(ChapelModels.Surround(way.Gap), side, along, 0);
        // The sign is the only use of the minutes, so a new number changes the text and not the
        // time of opening.
        nave.Hang(Print.Sign($"{name.ToUpperInvariant()}\nOPENS AFTER {minutes} MINUTES", letterHeight: 0.06f), side, along, 2.85f);
        // Covers the floor before the gate on the nave side. For a west aisle Outward.X is -1, so
        // the centre is at x -3.9, and a width of 1.2 reaches the wall at -4.5.
        nave.Zone(name + " gate", side.Outward.X * 3.9f, along, width: 1.2f, depth: 2.4f).Tag = tag;

        var group = aisle.Spot(tag, 0, 0, 0);
        // Switched off before WhenShown and the dweller are added, so the rise, the sound and the
        // zombie wait for the activation.
        group.Active = false;
        group.Add(new WhenShown { Shown = [rise.Play, grind.Play] });
        // The last point leads out into the nave. For a west aisle it is x 6, while the aisle ends
        // at 2.3, so the dweller comes through the raised gate.
        Zombies.Route(group, "Pacing", new(0, 0, -2), new(0, 0, 2), new(-side.Outward.X * 6, 0, 0));
        Zombies.Place(dweller, group, new Vector3(0, 0, 2), yaw: 180, name: name + " dweller");
        // Belongs to the aisle and not the group, so the supplies can be seen through the bars
        // beforehand.
        Pickups.Place(Items.PistolAmmo, aisle.Root, new Vector3(side.Outward.X * 1.8f, Table, 0.3f), yaw: 20, amount: 24);
        Pickups.FirstAid(aisle.Root, new Vector3(side.Outward.X * 1.8f, Table, -0.3f), yaw: 80);
        aisle.Put(Furniture.Table, side, 0);
        return group;
    }
}
