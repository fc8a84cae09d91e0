/*
 * Wires the search for the fuses and the return of the mains. One fuse lies on the store shelves
 * and the other in a box in the ward; taking either reports to FindFuses, whose completion gives
 * RestorePower. The fuse board in the boiler room completes that in turn and sends the player to
 * the tape. Steam bars the way to the board until the valve is turned.
 */
using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// The two fuses, and the board they go into.
public sealed partial class Sanatorium
{
    /// <summary>
    /// Null until WireWard has run, so anything that reads it must come later in Wire.
    /// </summary>
    private InteractiveItem wardFuse = null!;

    private void WireKitchen()
    {
        LooseProps.Can(kitchen.Root, new Vector3(0.2f, TableTop, 0.5f));
        Pickups.Place(Items.Axe, storeBench, new Vector3(0.25f, Worktop, 0.12f), yaw: 80);
        // Taking the fuse arms a save at the hole in the kitchen wall, not at the shelves.
        Pickups.Place(Items.Fuse, storeShelves, new Vector3(-0.2f, 1.15f, 0.08f), yaw: 70).Completes(Objectives.FindFuses)
            .OnTaken(Checkpoint(kitchenHole, "First fuse"));
        Pickups.Place(Items.Medicine, storeShelves, new Vector3(0.35f, 1.15f, 0.08f));
        Containers.Pantry(pantrySpot, (Items.Spirit, 1), (Items.Battery, 1));
        Pickups.Note(storeShelves, new Vector3(0.1f, 0.65f, 0.05f), yaw: 160, "Cook's list", """
            Flour, lard, candles, more candles.

            Mr Harker pulled both main fuses and gave me one to hide. Sister has the other in her box, up in Ward C.

            They have boarded the ward up since, with her inside.
            """);
    }

    private void WireWard()
    {
        Doors.Dragged(wardDoor, "Ward door", DoorStyle.Ward, hingedLeft: true)
            .Boarded("It is nailed shut. The planks will have to come off.");
        LooseProps.Bottle(passage.Root, new Vector3(0.95f, 0, 5.2f));
        LooseProps.Bottle(ward.Root, new Vector3(-0.95f, 0, -2.4f));
        LooseProps.Bottle(ward.Root, new Vector3(0.95f, 0, -3.2f));

        Pickups.Place(Items.Lantern, wardDesk, new Vector3(-0.55f, TableTop, 0.1f));
        Pickups.Place(Items.Oil, wardDesk, new Vector3(-0.28f, TableTop, 0.15f));
        // Place is given no yaw here; the rotation is set on the owner afterwards to tip the
        // medicine a quarter turn about Z.
        Pickups.Place(Items.Medicine, Drawers.Dragged(wardDesk, bay: 0, "Sister's drawer").Inside(), Vector3.Zero)
            .Owner.LocalEuler = new Vector3(0, 0, 90);
        Drawers.Dragged(wardDesk, bay: 1, "Empty drawer");

        wardFuse = Pickups.JewelleryBox(wardLocker, new Vector3(0, 0.8f, 0.03f), yaw: 10, Items.Fuse)
            .Completes(Objectives.FindFuses)
            .OnTaken(Checkpoint(boilerDoor, "Second fuse"));
        // Neither fuse names a follow-up objective, so this hook gives the next one, whichever
        // fuse was taken last.
        Objectives.WhenCompleted(Objectives.FindFuses, house.Root, () => Objectives.Give(Objectives.RestorePower));
    }

    private void WireBoilerRoom()
    {
        Doors.Animated(boilerDoor, "Boiler room door", DoorStyle.Steel);
        var steam = AddSteam();
        // The jets hang from steamSpot and not from the steam object, so they are stopped
        // separately. Deactivating the steam then removes its hiss, damage, hint and barrier
        // together.
        Mechanisms.Valve(valveSpot, "Steam valve").InteractEvent.Add(() =>
        {
            SoundSource.PlayAt(Sounds.SteamStop, steamSpot.Position);
            steamSpot.GetAllInChildren<Particles>().ForEach(jet => jet.Stop());
            steam.Active = false;
        });

        power.FuseBoard(fuseBoardSpot, Items.Fuse, ItemModels.Of(Items.Fuse))
            .InteractEvent.Add(() => Objectives.Complete(Objectives.RestorePower, Objectives.WatchTape));
        Objectives.WhenCompleted(Objectives.RestorePower, house.Root, Checkpoint(boilerDoor, "Power"));

        var stool = boilerRoom.Put(Stool, -4.55f, -2.25f);
        // The height comes from the stool's own bounds, so the tape stays on the seat if the model
        // changes.
        Pickups.Place(Items.VideoTape, stool, Vec.Up * Stool.Bounds.Max.Y, yaw: 60);
        Pickups.Place(Items.Oil, boilerBench, new Vector3(0.5f, Worktop, 0.1f));
        Pickups.Note(boilerBench, new Vector3(0, Worktop, 0.12f), yaw: 175, "Engineer's log", """
            Main split again by the fuse board. Shut the red wheel before going down there.

            Harker has padlocked the security office. Sister put the number on a tape for whoever comes after.

            I have left the tape by the board. The set in the day room will play it.
            """);
    }

    /// <summary>The jet from the split main. Returns what scalds, hisses and bars the way.</summary>
    private SceneObject AddSteam()
    {
        // Five jets make a fan. Each turns sideways by a quarter of its pitch, so -32 gives -8 and
        // 36 gives 9.
        foreach (float pitch in (ReadOnlySpan<float>)[-32, -14, 2, 18, 36])
            Effects.Steam.Instantiate(steamSpot).LocalEuler = new Vector3(pitch, pitch / 4, 0);

        var steam = steamSpot.AddChild("Scalding steam", new Vector3(0, 0, 0.8f));
        steam.Loop(Sounds.Steam, reach: 14);
        // The spot is 1.3 above the floor, so a height of 2.6 reaches from the floor up. The hint
        // box below is 3.4 wide against 1.2 here, so the warning starts 1.1 before the scald on
        // either side.
        Volumes.Damage("Scald", steam, Vector3.Zero, new Vector3(1.2f, 2.6f, 2.2f), damage: 12);
        Volumes.Hint("Steam hint", steam, Vector3.Zero, new Vector3(3.4f, 2.6f, 2.2f), "Too hot to pass. There must be a valve for it.");

        // The collider stops bodies and the NavBlocker closes the route to navigation. It is only
        // 0.2 thick in the middle of the scald, so the player is hurt before being stopped.
        var barrier = steam.AddChild("Barrier");
        barrier.Add(new BoxCollider { Size = new Vector3(0.2f, 2.6f, 2.4f) });
        barrier.Add(new Body { IsKinematic = true });
        barrier.Add<NavBlocker>();
        return steam;
    }
}
